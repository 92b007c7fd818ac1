using Zoveth.Foundation;

namespace Zoveth.Online;

/// <summary>
/// The scene's link to the game services. Each scene connects afresh. Its first frame replaces
/// the success signals, so listeners join a frame later.
/// </summary>
public sealed partial class GPGSController : Singleton<GPGSController>
{
    const float AutoLoginSeconds = 0.1f;

    public static bool IsSignedIn => Services.IsSignedIn;

    public Signal OnSucceedLogin { get; set; } = new();

    public Signal OnSucceedLogout { get; set; } = new();

    static IGameServices Services => App.Service<IGameServices>();

    public void Login()
    {
        if (IsSignedIn)
            return;

        BlockInterstitial(true);
        Services.Authenticate(OnAuthenticated);
    }

    public void LogOut()
    {
        Services.SignOut();
        OnSucceedLogout.Raise();
        Prefs.LastGoogleLogin = false;
    }

    /// <summary>Signs in instead when the player is signed out.</summary>
    public void ShowLeaderboard() => ShowScreen("leaderboard", () => Services.ShowLeaderboards(() => BlockInterstitial(false)));

    /// <inheritdoc cref="ShowLeaderboard"/>
    public void ShowAchieve() => ShowScreen("achieve", Services.ShowAchievements);

    protected override void OnFirstFrame()
    {
        OnSucceedSaveToCloud = new();
        OnReadFromCloud = new();
        OnSucceedLoadFromCloud = new();
        OnSucceedLogin = new();
        OnSucceedLogout = new();
        OnSucceedLoadFromCloud.Add(() => Scene.Load(Scene.Name));
        Services.Activate(savedGames: true, debugLog: true);
        Log.Info("GPGS Initialize Finished");
        Delay(AutoLoginSeconds, Login);
    }

    // The services' own screens may send the game to the background, and coming back from those is no moment for an ad.
    static void BlockInterstitial(bool block) => AdvertisementManager.Instance.blockInterstitial = block;

    void ShowScreen(string name, Action show)
    {
        if (!IsSignedIn)
        {
            Login();
            return;
        }

        BlockInterstitial(true);
        CAnalytics.LogEvent(name, "show");
        show();
    }

    void OnAuthenticated(bool success)
    {
        if (success)
        {
            OnSucceedLogin.Raise();
            OnlineHooks.Current.SignedIn();
            Prefs.LastGoogleLogin = true;
        }
        else
        {
            Log.Error("[GPGS] Social Login Failed");
        }

        BlockInterstitial(false);
    }
}
