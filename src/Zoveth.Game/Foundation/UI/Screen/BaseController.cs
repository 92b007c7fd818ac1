namespace Zoveth.Foundation;

/// <summary>
/// The base of a scene's controller: it counts the visit, and saves on entering and on pausing. Overrides call the base first.
/// </summary>
public abstract class BaseController : Component
{
    public string sceneName { get; private set; } = "";

    /// <summary>How many times this scene has been entered, this time included.</summary>
    public int numofEnterScene { get; private set; }

    protected override void OnCreated()
    {
        SecurePreferences.EnableEncryption();
        sceneName = Scene.Name;
        numofEnterScene = AppRecords.CountSceneEntry(sceneName);
    }

    protected override void OnFirstFrame()
    {
        Preferences.Save();
        JobWorker.Existing?.onEnterScene.Raise(sceneName);
    }

    protected override void OnPause(bool paused)
    {
        Log.Info("On Application Pause");
        Preferences.Save();
    }
}

/// <summary>Notices of the scene for whoever wants to listen.</summary>
public sealed class JobWorker : Singleton<JobWorker>
{
    public readonly Signal<string> onEnterScene = new();
    public readonly Signal onLink2Store = new(), onDailyGiftReceived = new();
    public readonly Signal onShowBanner = new(), onCloseBanner = new(), onShowFixedBanner = new(), onShowInterstitial = new();
}
