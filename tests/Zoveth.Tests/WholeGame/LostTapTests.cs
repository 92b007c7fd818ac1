/*
 * Checks that taps made during animations and scene changes are not lost. Three of the tests sweep
 * a transition: a first run counts its frames, then the transition is set up again for each frame
 * number, stepped that far and tapped. This relies on the repeats taking as many frames as the
 * measured run. The other test walks through the tutorial once and taps targets as soon as they
 * show. Begin, ReturnToThePages and CloseGachaResult bring the game to the point from which frames
 * are counted.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using Zoveth.Stage;
using static Zoveth.Foundation.TutorialFlag;
using static Zoveth.Headless.TutorialDriver;

namespace Zoveth.Tests;

/// <summary>A tap on a control in sight counts, at whatever frame of a transition it comes.</summary>
public sealed class LostTapTests
{
    public enum Transition
    {
        /// <summary>The welcome present flies to the mailbox.</summary>
        WelcomeEnvelope,

        /// <summary>The gift of the tenth stage flies to the win dialog's way home.</summary>
        TenthStageGift,
    }

    [Theory]
    [InlineData(Transition.WelcomeEnvelope, "ButtonPost")]
    [InlineData(Transition.TenthStageGift, "Buttons/Menu")]
    public void ATapOnTheTutorialsNextTargetMovesItOnAtAnyFrameBeforeTheHandPointsAtIt(Transition transition, string target)
    {
        using var host = new HeadlessHost();
        var next = Begin(host, transition);
        int frames = 0;
        // This pass only measures. If the highlight appears after 40 steps, the loop below taps at
        // frames 0 to 39, all of them before it.
        for (; Highlighted == null; frames++)
            host.Step();

        for (int frame = 0; frame < frames; frame++)
        {
            // The tap of the previous round moved the tutorial on, so the flag and the scene must
            // be set back each time.
            Begin(host, transition);
            host.Step(frame);
            // Taps the place at once; TapWhenReady would wait for the control and so hide a lost
            // tap.
            host.QuickTap(host.Find(target).WorldRect.Center);
            host.RunUntil(() => Position == next, limitSeconds: 6,
                description: $"the tap at frame {frame} of {frames} counted");
        }
    }

    [Fact]
    public void ATapOnEachTargetOfTheTutorialCountsFromTheFrameItShows()
    {
        using var host = new HeadlessHost().AsNewcomer();
        foreach (var touch in Touches)
        {
            // Touches of this step are left to the tutorial driver and get no early tap.
            if (touch.Step == STEP_2)
            {
                host.FollowTutorialTo(touch.Step, touch.Index);
                host.TouchHighlight();
                continue;
            }

            // Positions compare by step first, then by index, so (STEP_3, 0) comes after (STEP_1,
            // 1). The tutorial may pass a touch before its target is seen; the wait then ends as
            // well and the touch is skipped.
            host.RunUntil(() => Position.CompareTo(touch) > 0 || (Position == touch && ShownTarget(touch) != null));
            if (Position.CompareTo(touch) > 0)
                continue;

            var target = ShownTarget(touch)!;
            // A target that is a UIButton is touched once it is highlighted; only the other
            // targets are tapped in the first frame they show.
            if (target.Get<UIButton>() != null)
            {
                host.RunUntil(() => Highlighted != null);
                host.TouchHighlight();
                continue;
            }

            host.QuickTap(target.WorldRect.Center);
            host.RunUntil(() => Position.CompareTo(touch) > 0, limitSeconds: 6, description: $"the first tap on {touch} counted");
        }

        host.Run(0.5f);
        Assert.Equal(FINISHED, TutorialController.Flag);
    }

    /// <summary>The control of that touch, once it is on screen.</summary>
    static SceneObject? ShownTarget((TutorialFlag Step, int Index) touch) =>
        !Scene.IsLoading && TutorialController.Instance.GetHandler(touch.Step, touch.Index) is { } handler
        && (handler.GetTargetGraphic()?.Object ?? handler.Object) is { ActiveInHierarchy: true } target
        && Canvas.Bounds.Contains(target.WorldRect.Center)
            ? target
            : null;

    /// <summary>Brings the tutorial to the start of the transition, and tells the touch that follows the target's.</summary>
    static (TutorialFlag, int) Begin(HeadlessHost host, Transition transition)
    {
        Players.StoreConsent();
        if (transition == Transition.WelcomeEnvelope)
        {
            TutorialController.Flag = STEP_1;
            host.Load(SceneNames.Home);
            host.RunUntil(() => !Scene.IsLoading);
            return (STEP_1, 1);
        }

        // Sets up a player on the last of the first stages, with the level counted from zero, and
        // skips to its result. Frame 0 of the sweep is then the moment the win dialog is showing.
        TutorialController.Flag = STEP_2;
        Prefs.FirstTutorial = true;
        Players.StoreStages(TutorialScript.FirstStages);
        (Prefs.currentWorld, Prefs.currentLevel) = (0, TutorialScript.FirstStages - 1);
        host.Load(SceneNames.Main);
        host.AwaitBoard();
        MainController.instance!.SkipToResult();
        host.RunUntil(() => DialogController.Instance.IsDialogShowing(DialogType.Win));
        return (STEP_3, 0);
    }

    [Fact]
    public void ATapOnPlayCountsWhileThePagesComeBackOverTheMap()
    {
        int returning = 0;
        using (var host = ReturnToThePages())
        {
            for (; !host.CanTouch("Main/Play"); returning++)
                host.Step();
        }

        // The bound is included, so the last round taps in the first frame where Play can be
        // touched: a count of 12 gives 13 rounds.
        for (int frame = 0; frame <= returning; frame++)
        {
            using var host = ReturnToThePages();
            host.Step(frame);
            host.QuickTap(host.Find("Main/Play").WorldRect.Center);
            host.Run(0.5f);
            Assert.True(
                GameMoneyController.Instance.GetGameMoneyCount(ID_MONEY.HEART) == 4, $"The tap at frame {frame} of {returning}.");
        }
    }

    /// <summary>Hands the screen to the map, and takes it back with the home tab.</summary>
    static HeadlessHost ReturnToThePages()
    {
        var host = new HeadlessHost().AtHome(stagesCleared: 12);
        host.Tap(new Vector2(-300, 60));
        host.Run(1);
        // Makes sure that the pages are really gone; otherwise the home tab would start no
        // transition and the sweep would prove nothing.
        Assert.False(HomeController.Instance!.IsHomeCanvasActivated());
        host.Tap("TabHome");
        return host;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapOnAHomeTabCountsWhileTheGachaResultOrTheAdAfterItCloses(bool withAd)
    {
        int closing = 0;
        using (var host = CloseGachaResult(withAd, out _))
        {
            // The ad may follow the dialog, so the closing is over only when neither is left.
            for (; DialogController.Instance.dialogs.Count > 0 || host.Ads.IsShowing; closing++)
                host.Step();
        }

        // A second tap on the vanishing OK, which lies over the draw button, draws nothing.
        for (int frame = 0; frame <= closing; frame++)
        {
            using var host = CloseGachaResult(withAd, out var ok);
            host.Step(frame);
            // At the last frame the dialog is gone, and the same tap would reach the draw button
            // beneath and pay for another draw.
            if (frame < closing && !withAd)
                host.QuickTap(ok);
            host.QuickTap(host.Find("TabHome").WorldRect.Center);
            host.Run(0.5f);
            Assert.True(
                HomeFooterControl.Instance.CurrentPage == HomeFooterControl.MainPage, $"The tap at frame {frame} of {closing}.");
            // One draw takes the 30 set at the start down to 27; a second at the same price would
            // leave 24.
            Assert.Equal(27, GameMoneyController.Instance.GetGameMoneyCount(ID_MONEY.CASH));
        }
    }

    /// <summary>Draws once on the gacha page and taps OK on the prizes; then Continue on the ad, when one follows.</summary>
    static HeadlessHost CloseGachaResult(bool withAd, out Vector2 ok)
    {
        // Not disposed here: the host goes to the caller, whose using statement ends it.
        var host = new HeadlessHost();
        Players.StoreConsent();
        // Set before the game starts, so that no ad is loaded that could follow the prizes.
        if (!withAd)
            host.Ads.Loading = Local.Outcome.Fails;
        host.AtHome(stagesCleared: 9);
        GameMoneyController.Instance.SetGameMoney(ID_MONEY.CASH, 30);
        host.RollGacha(1);
        host.Run(1);
        // The place is noted while the button is there, since callers tap it again as the dialog
        // vanishes.
        ok = host.Find("ButtonOK").WorldRect.Center;
        host.Tap(ok);
        if (withAd)
            host.TapWhenReady($"{Local.LocalAds.InterstitialName}/Button Continue");
        return host;
    }
}
