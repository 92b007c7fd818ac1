/*
 * Tests sign-in, the leaderboard and cloud saves through GPGSController, with the host's local
 * services set to succeed, fail or stall. Tests that need a signed-out player log out after
 * reaching the home scene. Operations are asynchronous, so a step or a short run must pass before
 * their result can be read. Cloud results arrive through the controller's events, and the saved
 * record lies in a file that the tests read or overwrite directly.
 */
using System.Text;
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Local;
using Zoveth.Meta;
using Zoveth.Online;

namespace Zoveth.Tests;

public sealed class GameServicesTests : HostedTest
{
    /// <summary>
    /// Distinctive enough that finding it in the file or in the log can only mean that the record
    /// leaked.
    /// </summary>
    const string Token = "a-very-secret-token";

    static GPGSController Services => GPGSController.Instance;

    [Theory]
    [InlineData(Outcome.Succeeds, true, false)]
    [InlineData(Outcome.Fails, false, false)]
    [InlineData(Outcome.Stalls, false, true)]
    public void TheLeaderboardOnlySignsInAPlayerWhoIsOut(Outcome signIn, bool isSignedIn, bool blocksAds)
    {
        host.AtHome();
        Services.LogOut();
        host.GameServices.SigningIn = signIn;
        // From the signed-out state this call only tries to sign in, so the leaderboard stays
        // closed even when that succeeds.
        Services.ShowLeaderboard();
        host.Run(0.5f);
        Assert.False(host.Sees(LocalGameServices.LeaderboardName));
        Assert.Equal((isSignedIn, isSignedIn), (GPGSController.IsSignedIn, Prefs.LastGoogleLogin));
        // Ads are blocked while signing in. Success and failure both lift the block, and an
        // attempt that never ends keeps it.
        Assert.Equal(blocksAds, AdvertisementManager.Instance.blockInterstitial);
    }

    [Fact]
    public void TheServicesButtonSignsInFirstAndThenOpensTheLeaderboard()
    {
        host.AtHome();
        Services.LogOut();
        var button = Kit.IconButton("Services", Tint.Blue, "Icon/star").With<GPGSButton>();
        Scene.Add(Tree.Layer("Canvas", Layers.Dialog, button));
        host.Step();
        Assert.Equal("UI/ui_main_button1", button.Find<Image>("Image")!.Picture!.Path);

        // The first tap finds the player signed out and only signs in; the second finds them
        // signed in and opens the leaderboard.
        foreach (bool opens in (bool[])[false, true])
        {
            host.Tap(button);
            host.Run(0.5f);
            Assert.Equal((true, opens), (GPGSController.IsSignedIn, host.Sees(LocalGameServices.LeaderboardName)));
        }
    }

    [Fact]
    public void ACloudSaveComesBackInALaterRunAndIsNeverInTheClear()
    {
        host.AtHome();
        var record = new SAVEDATA { token = Token, totalGachaCount = 7 };
        Services.SaveToCloud(record);
        // Comes while the first save is still under way and must be ignored, or the empty record
        // would replace the count of 7 that is loaded below.
        Services.SaveToCloud(new SAVEDATA());
        Assert.True(PopupManager.Instance.IsLoading());
        host.Step();
        string stored = File.ReadAllText(host.Data.PathOf("save.saved"));
        // The stored text is searched as it stands and decoded from Base64, since a record that
        // was merely encoded would look unreadable in the file.
        string everything =
            string.Join('\n', [stored, Encoding.UTF8.GetString(Convert.FromBase64String(stored)), .. host.Log.Lines]);

        host.Restart();
        host.AtHome();
        // Keeps the controller from before the load, because a successful load replaces it, and
        // the check on IsAlive below relies on that.
        var (before, loaded) = (Services, default(SAVEDATA));
        Services.OnSucceedLoadFromCloud.Add(() => loaded = PlayerData.Savedata);
        Services.LoadFromCloud();
        host.Step(2);
        Assert.Equal((Token, 7, false), (loaded?.token, loaded?.totalGachaCount, before.IsAlive));
        Assert.All([Token, RecordText.ToBase64(record)], secret => Assert.DoesNotContain(secret, everything));
    }

    [Theory]
    [InlineData(false, Outcome.Succeeds, Outcome.Succeeds, "")]
    [InlineData(true, Outcome.Fails, Outcome.Succeeds, "")]
    [InlineData(true, Outcome.Succeeds, Outcome.Fails, "")]
    [InlineData(true, Outcome.Succeeds, Outcome.Succeeds, "undecodable saved")]
    public void EveryCloudOperationEndsWithTheIndicatorOff(
        bool isSignedIn, Outcome opening, Outcome transferring, string expected)
    {
        host.AtHome();
        (host.GameServices.IsSignedIn, host.GameServices.Opening, host.GameServices.Transferring) =
            (isSignedIn, opening, transferring);
        // Not a valid save, so a load that gets as far as reading it must report failure through
        // its event, not by an exception.
        File.WriteAllText(host.Data.PathOf("save.saved"), "tampered with");
        List<string> raised = [];
        Services.OnSucceedLoadFromCloud.Add(() => raised.Add("loaded"));
        Services.OnFailedLoadFromCloud.Add(() => raised.Add("undecodable"));
        Services.OnSucceedSaveToCloud.Add(() => raised.Add("saved"));
        // Loading comes first, since the save would replace the broken file. When the services
        // fail or the player is signed out neither raises an event, yet the indicator must go off
        // all the same.
        foreach (var operation in (Action[])[Services.LoadFromCloud, () => Services.SaveToCloud(new SAVEDATA())])
        {
            operation();
            host.Step();
            Assert.False(PopupManager.Instance.IsLoading());
        }

        Assert.Equal(expected, string.Join(' ', raised));
    }

    [Theory]
    [InlineData(DialogController.SIGNIN_MODE.LOGIN, "Button OK", true)]
    [InlineData(DialogController.SIGNIN_MODE.SAVE, "Button Cancel", false)]
    public void TheSignInDialogSignsInOnlyWhenAgreedTo(DialogController.SIGNIN_MODE mode, string button, bool isSignedIn)
    {
        host.AtHome();
        // Signs the player out, so that being signed in at the end can only come from the dialog.
        Services.LogOut();
        DialogController.Instance.ShowSignInDialog(mode, DialogShow.STACK);
        host.Run(0.5f);
        host.Tap(button);
        host.Run(0.5f);
        Assert.Equal((isSignedIn, false), (GPGSController.IsSignedIn, DialogController.Instance.IsDialogShowing()));
    }
}
