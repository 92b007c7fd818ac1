/*
 * Tests reward videos, interstitials and the banner against the host's local ads, which record the
 * placements shown and can be told to fail or to have no video. Each test starts on the home
 * scene. RequestVideo asks for a video whose callback raises the paid counter, so a missing or
 * double payment shows in its value. Shows runs an action, closes the ad it may have brought and
 * tells whether there was one, which leaves the screen free for the next trigger.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Local;
using Zoveth.Meta;
using Zoveth.Online;

namespace Zoveth.Tests;

public sealed class AdTests() : HostedTest(new HeadlessHost().AtHome())
{
    /// <summary>
    /// Rises by one for each reward of RequestVideo; the test framework makes a new instance for
    /// each test, so it starts at 0.
    /// </summary>
    int paid;

    static AdvertisementManager Manager => AdvertisementManager.Instance;

    [Fact]
    public void AVideoPaysOnceAfterFiveSecondsAndIsCounted()
    {
        // One short of ten, so that this video reaches the achievement. The event carries the
        // count from before the video, 9, while the stored total becomes 10.
        AdvertisementManager.TotalRewardShownCount = 9;
        RequestVideo();
        host.Run(4.9f);
        Assert.Equal((0, "Reward in 1"), (paid, host.TextOf("Countdown")));
        // 5.1 seconds in total: the reward is paid when the time is up, not when the card is
        // closed.
        host.Run(0.2f);
        Assert.Equal(1, paid);

        host.WatchAd();
        Assert.Equal((1, 10), (paid, AdvertisementManager.TotalRewardShownCount));
        Assert.Equal(9, Assert.Single(host.Events("count_adsview"))["showCount"]);
        Assert.Contains(AchievementID.achievement_ads_view_10, host.GameServices.Progress.Keys);
    }

    [Theory]
    [InlineData("closed at the last moment")]
    [InlineData("replaced by a request without a callback")]
    [InlineData("asked for by an earlier scene")]
    [InlineData("failed")]
    [InlineData("unavailable")]
    public void AVideoPaysNothingWhen(string mishap)
    {
        host.Ads.Showing = mishap == "failed" ? Outcome.Fails : Outcome.Succeeds;
        host.Ads.HasVideo = mishap != "unavailable";
        // Lets the changed availability take hold before the video is asked for.
        host.Step();
        RequestVideo();
        switch (mishap)
        {
            case "closed at the last moment":
                host.Run(4.9f);
                host.DismissAd();
                break;
            case "replaced by a request without a callback":
                host.DismissAd();
                // Without a callback of its own, this request must not inherit the one from the
                // video just closed.
                Manager.ShowReward(ADS_REWARD.GIFT);
                break;
            case "asked for by an earlier scene":
                host.Load(SceneNames.Home);
                break;
        }

        // Longer than the five seconds of a video, so a late payment would still be caught.
        host.Run(6);
        Assert.Equal((0, 0, false), (paid, AdvertisementManager.TotalRewardShownCount, host.Ads.IsShowing));
        Assert.Equal(mishap == "unavailable", PopupManager.Instance.OpenPopup != null);
    }

    [Fact]
    public void EachNewSceneHearsOfTheVideoAndPaysOnlyItsOwnCaller()
    {
        RequestVideo();
        host.WatchAd();
        host.Load(SceneNames.Home);
        host.Step();
        Manager.ShowReward(ADS_REWARD.GACHA, () => paid += 10);
        host.WatchAd();
        // 1 from the first scene and 10 from the second. Were the first callback kept and run
        // again, the sum would be 12.
        Assert.Equal((11, 2), (paid, AdvertisementManager.TotalRewardShownCount));
    }

    [Fact]
    public void ACardTakesAllInputAndTheBackKeyClosesNothingElse()
    {
        var dialog = DialogController.Instance.ShowDialog(DialogType.QuitGame);
        host.Run(0.5f);
        host.Press("Button Yes");
        Manager.ShowInterstitial(ADS_INTERSTITIAL.RETURN);
        // The card takes the press away from the button, so releasing the pointer afterwards must
        // not count as a click on Yes.
        Assert.Equal(ControlState.Normal, host.Find("Button Yes").Require<Button>().State);
        host.Release();
        Assert.False(host.CanTouch("Button Yes"));

        host.Back();
        host.Back();
        host.Run(0.5f);
        // Of two quick presses the first closes the card and the second does nothing. The dialog
        // goes only with the third, after half a second.
        Assert.Equal((false, false, dialog), (host.Engine.QuitRequested, host.Ads.IsShowing, DialogController.Instance.current));

        host.Back();
        host.Run(0.5f);
        Assert.Null(DialogController.Instance.current);
    }

    [Fact]
    public void AnInterstitialStaysInViewThroughASceneLoad()
    {
        Manager.ShowInterstitial(ADS_INTERSTITIAL.STAGE_START_ON_WORLD_MAP);
        host.Run(0.5f);
        // A point on the card; a fade drawn over the card would change its colour.
        var before = host.ColorAt(-170, -490);
        Scene.Load(SceneNames.Home, fade: true);
        host.Run(0.2f);
        Assert.Equal(before, host.ColorAt(-170, -490));

        host.Run(1);
        // Asked for while the first card is still open, so it is dropped and missing from the
        // placements below.
        Manager.ShowInterstitial(ADS_INTERSTITIAL.GACHA_RESULT);
        host.Tap("Button Continue");
        host.Run(0.5f);
        Manager.ShowInterstitial(ADS_INTERSTITIAL.FINISH_BUILD);
        Assert.Equal(["stage_start_on_world_map", "finish_build"], host.Ads.Placements);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTutorialAndLocalHotTimeShowAndCountNothing(bool isTutorial)
    {
        if (isTutorial)
            TutorialController.Flag = TutorialFlag.STEP_7;
        else
            HotTimeController.AddHotTime(60);
        Manager.ShowInterstitial(ADS_INTERSTITIAL.CLEAR);
        // Two clears that must not count. Had they done so, the two added below would make four
        // and pass the limit of three.
        AdvertisementManager.AddInterstitialCount(2);

        TutorialController.Flag = TutorialFlag.FINISHED;
        // Takes the clock past the end of the hot time, so that only the count can hold the ad
        // back.
        host.Clock.Advance(TimeSpan.FromMinutes(2));
        AdvertisementManager.AddInterstitialCount(2);
        Assert.Empty(host.Ads.Placements);
    }

    [Fact]
    public void ABlockEndsFiveSecondsAfterTheRequestThatItRefused()
    {
        Manager.blockInterstitial = true;
        // Six seconds alone do not lift the block, because its time starts with the first refused
        // request. Requests at 0 and 4.9 seconds are refused and the one at 5.1 is shown, so the
        // second refusal does not start the time again.
        host.Run(6);
        foreach (float wait in (float[])[4.9f, 0.2f])
        {
            Assert.False(Shows(() => Manager.ShowInterstitial(ADS_INTERSTITIAL.CLEAR)));
            host.Run(wait);
        }

        Assert.True(Shows(() => Manager.ShowInterstitial(ADS_INTERSTITIAL.CLEAR)));
    }

    [Fact]
    public void EveryThirdClearOfARunAndEveryFifthStoredOneBringAnInterstitial()
    {
        Assert.Equal([3, 6], Enumerable.Range(1, 7).Where(_ => Shows(() => AdvertisementManager.AddInterstitialCount(1))));
        // Eight clears bring one ad at the fifth and leave three stored, which the two after the
        // restart complete. The run's own count stood one past its last ad, so two more would have
        // brought one if it had survived.
        Assert.Equal([5], Enumerable.Range(1, 8).Where(_ => Shows(() => AdMobManager.Instance!.CheckInterstitialClear++)));

        host.Restart();
        host.AtHome();
        Assert.False(Shows(() => AdvertisementManager.AddInterstitialCount(2)));
        Assert.True(Shows(() => AdMobManager.Instance!.CheckInterstitialClear += 2));
        Assert.Equal(0, Prefs.Interstitial_Clear);
    }

    [Fact]
    public void ReturningBringsAnInterstitialAndIdlingOnlyWithALowerThreshold()
    {
        Assert.False(Shows(() => host.Engine.SetPaused(true)));
        Assert.True(Shows(() => host.Engine.SetPaused(false)));
        Assert.False(Shows(() => host.Step(frames: 200, seconds: 1)));

        // The tap counts as input and starts the idle time afresh, so the 200 seconds before it do
        // not matter. The ad comes only once the threshold is exceeded, at 31 seconds and not at
        // 30.
        host.Tap("AdBanner/Strip");
        AdMobManager.Instance!.duration_interstitial_leave_Sec = 30;
        Assert.False(Shows(() => host.Step(frames: 30, seconds: 1)));
        Assert.True(Shows(() => host.Step(seconds: 1)));
        Assert.Equal([null, null], host.Ads.Placements);
    }

    [Fact]
    public void TheBannerShowsAtHomeAndOnTheStageButNotOverTheIntro()
    {
        string first = host.TextOf(LocalAds.BannerName);
        host.GameServices.SignOut();
        host.Load(SceneNames.Intro);
        host.Run(1);
        // The manager exists, so the missing banner is a matter of the scene and not of ads that
        // have yet to start.
        Assert.Equal((true, false), (AdvertisementManager.Existing != null, host.Sees(LocalAds.BannerName)));

        host.RunUntilScene(SceneNames.Home);
        Assert.NotEqual(first, host.TextOf(LocalAds.BannerName));
        host.Load(SceneNames.Main);
        Assert.True(host.Sees(LocalAds.BannerName));
    }

    [Fact]
    public void EveryTipAndEveryCharacterMakesAReadableCard()
    {
        // The entry is not used: the dictionary only sets how many cards are asked for, one after
        // another.
        foreach (var _ in DataLoader.Instance.CharacterDictionary)
        {
            RequestVideo();
            host.Step();
            Assert.Empty(LabelCheck.FindFaults());
            host.DismissAd();
        }
    }

    void RequestVideo() => Manager.ShowReward(ADS_REWARD.STORE, () => paid++);

    bool Shows(Action trigger)
    {
        trigger();
        // Read before the step, which lets the closing take effect ahead of the next trigger.
        bool wasShown = host.DismissAd();
        host.Step();
        return wasShown;
    }
}
