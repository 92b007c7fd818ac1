/*
 * Exercises the home screen, where swipeable pages lie over a world map that can take over the
 * display. Many tests send the pages away or bring them back and tap in mid-movement, then read
 * the page, the lit tab and the hearts, since starting a stage costs a heart. Others move the
 * host's clock to check the daily bonus, the heart refills and the title. Timing matters
 * throughout: host.Run lets animations and countdowns advance, and a tap made without it lands on
 * the very state the last action left.
 */
using System.Globalization;
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;

namespace Zoveth.Tests;

public sealed class HomeTests : HostedTest
{
    /// <summary>
    /// Tests rely on a tap here hitting neither a control nor a stage button.
    /// </summary>
    static readonly Vector2 OpenGround = new(-300, 60);

    static HomeController Home => HomeController.Instance!;

    static ScrollView Map => WorldMapController.Instance!.scrollRect;

    static long Hearts => Balance(ID_MONEY.HEART);

    int Page => host.Find("Horizontal Scroll Snap").Require<PagedView>().CurrentPage;

    /// <summary>
    /// Gives -1 when no tab is lit, which is the state while the map has taken over.
    /// </summary>
    static int TabOn => Array.FindIndex(HomeFooterControl.Instance.toggles, toggle => toggle.IsOn);

    [Theory]
    [InlineData(9, "1 - 10", "1 - 11", "1-11")]
    [InlineData(59, "1 - 60", "2 - 1", "2-1")]
    public void TheMainRoadLeadsBackToAMapThatShowsTheWin(int cleared, string before, string after, string nextButton)
    {
        host.AtHome(cleared);
        Assert.Equal(before, host.TextOf("Play/Frontier"));

        // Coordinates have their origin at the centre of a screen 1280 high with y upward, so a
        // point 965 below the top becomes 640 - 965 = -325.
        host.Tap(new Vector2(0, 640 - 965));
        // The heart is spent and touches are blocked at once, although the scene does not begin to
        // load for more than a second. That stops a second tap from spending another heart.
        Assert.Equal((4, true), (Hearts, TouchBlockController.Instance.GetActive()));
        host.Run(1.4f);
        Assert.False(Scene.IsLoading);
        host.RunUntilScene(SceneNames.Main);
        Assert.Equal(cleared, Prefs.CurrentLevelTotal);

        host.WinStage();
        host.Run(2);
        host.DismissAd();
        DialogController.Instance.CloseDialog(DialogType.Review);
        host.TapWhenReady("Buttons/Menu");
        // The condition also dismisses ads, so one that opens on the way home cannot stall the
        // wait.
        host.RunUntil(() => !host.DismissAd() && Scene.Name == SceneNames.Home);
        host.Run(1.5f);

        var map = WorldMapController.Instance!;
        var frontier = map.GetCurrentLevelButton()!;
        Assert.Equal((after, nextButton), (host.TextOf("Play/Frontier"), frontier.levelName.Value));
        // The label counts stages from 1 while cleared counts finished ones: after 9 and one more
        // win, the next stage is the 11th.
        Assert.StartsWith($"{cleared + 2}<", host.TextOf("LabelStage"));
        Assert.Equal(ResourcesKey.level_stars[3], map.GetLevelButton(0, cleared)!.stars.Picture!.Path);
        Assert.True(frontier.Object.WorldRect.Contains(host.Find("Marker").WorldPosition));
    }

    [Theory]
    [InlineData("drag")]
    [InlineData("wheel")]
    [InlineData("tap")]
    public void TheMapTakesOverInOneGestureAndTheBackKeyUndoesIt(string gesture)
    {
        host.AtHome(25);
        float start = Map.Offset;
        if (gesture == "drag")
            host.Drag(OpenGround, new Vector2(0, -300));
        else if (gesture == "wheel")
            host.Wheel(OpenGround, 2);
        else
            host.Tap(OpenGround);
        host.Run(1);

        // A drag or wheel turn must move the map in the same gesture that dismisses the pages,
        // whereas a tap only dismisses them.
        Assert.Equal(gesture != "tap", Map.Offset < start - 250);
        // Five hearts show that the gesture started no stage.
        Assert.Equal((false, -1, false, 5), (Home.IsHomeCanvasActivated(), TabOn, host.CanTouch("Play"), Hearts));

        host.Back();
        host.Run(0.6f);
        Assert.Equal((1, true, true), (TabOn, host.CanTouch("Play"), host.CanTouch("ButtonSetting")));
        Assert.Equal([1], host.Events("collect_state").Select(sent => sent["state"]));
    }

    [Fact]
    public void ATapOnAStageInViewStartsIt()
    {
        host.AtHome(25);
        var stage = WorldMapController.Instance!.GetCurrentLevelButton()!;
        // The pages cover the button, so it cannot be touched directly; the tap below must be
        // handed through to the map at that position.
        Assert.False(host.CanTouch(stage.Object));

        host.Tap(stage.Object.WorldPosition);
        host.RunUntilScene(SceneNames.Main);
        Assert.Equal((25, 4), (Prefs.CurrentLevelTotal, Hearts));
    }

    [Fact]
    public void ATabBringsItsPageBackAndNoTapFallsThroughToAStageMeanwhile()
    {
        host.AtHome(25).Tap(OpenGround);
        host.Tap("TabGacha");
        // Stops partway through the pages' return, when the stage button may still be in view
        // under the finger.
        host.Run(0.3f);
        host.Tap(WorldMapController.Instance!.GetCurrentLevelButton()!.Object.WorldPosition);
        host.Run(0.3f);
        Assert.Equal((2, 2, true, 5), (Page, TabOn, Home.IsHomeCanvasActivated(), Hearts));
    }

    [Fact]
    public void AGlideThatEndsWhileThePagesReturnLetsNoTapThrough()
    {
        host.AtHome(25).Tap(OpenGround);
        host.Run(1);
        host.PressKey(Key.Space);
        // The Back key comes while the glide from the key press is under way and the tap 0.3
        // seconds later. If the glide's end gave input back to the map, that tap would start a
        // stage and cost a heart.
        host.Run(0.8f);
        host.Back();
        host.Run(0.3f);
        host.Tap(WorldMapController.Instance!.GetCurrentLevelButton()!.Object.WorldPosition);
        Assert.Equal(5, Hearts);
    }

    [Fact]
    public void TheMainPageHandsNothingOverWhileItSlidesAway()
    {
        host.AtHome(25).Tap("TabGacha");
        // No time passes between the two taps, so the main page is still under this point. Handing
        // the tap to the map would dismiss the page that is sliding in.
        host.Tap(OpenGround);
        host.Run(1);
        Assert.Equal((2, 2, true), (Page, TabOn, host.CanTouch("NormalGroup/ButtonGacha")));
    }

    [Fact]
    public void PagesSwipeAndEndAtTheBanner()
    {
        host.AtHome().Drag(OpenGround, new Vector2(420, 30));
        host.Run(1);
        Assert.Equal((0, 0, true), (Page, TabOn, Home.IsHomeCanvasActivated()));
        Assert.Equal(0, host.Find("LevelPanel").Require<CanvasGroup>().Alpha);

        // The bottom edge rises by the banner's height and the height shrinks by the same amount,
        // so the top edge stays at 640.
        var aboveBanner = new Rect(-360, -640 + Layers.BannerHeight, 720, 1280 - Layers.BannerHeight);
        Assert.Equal(aboveBanner, host.Find("Horizontal Scroll Snap").WorldRect);
        Assert.Equal(aboveBanner, Map.Viewport.WorldRect);
    }

    [Theory]
    [InlineData(TutorialFlag.STEP_3, 1)]
    [InlineData(TutorialFlag.STEP_4, 0)]
    [InlineData(TutorialFlag.STEP_6, 0)]
    [InlineData(TutorialFlag.STEP_7, 2)]
    public void TheTutorialOpensItsPage(TutorialFlag step, int page)
    {
        Players.StoreRegular(1);
        TutorialController.Flag = step;
        host.Load(SceneNames.Home);
        // Two frames are too few for a slide, so the page has to be open from the start.
        host.Step(2);
        Assert.Equal((page, page), (Page, TabOn));
    }

    [Fact]
    public void TheDailyBonusRechargesInHalfAnHourAndEndsAfterFive()
    {
        const string Offer = "Watch Ads and get a DailyBonus?";
        host.AtHome();
        // The tuple is evaluated from left to right, so the label and countdown are read before
        // Ask opens its dialog.
        Assert.Equal(("5", false, Offer), (Left(), host.Sees("ButtonDailyBonus/Duration"), Ask()));

        // Setting the count also starts the half-hour wait, so ten minutes later 20:00 remains.
        Prefs.TodayGetDailyBonusCount = 2;
        host.Clock.Advance(TimeSpan.FromMinutes(10));
        host.Step();
        Assert.Equal(("3", "20:00"), (Left(), host.TextOf("ButtonDailyBonus/Duration")));
        Assert.Equal("Daily Bonus has not yet been charged.", Ask());

        host.Clock.Advance(TimeSpan.FromMinutes(20));
        host.Step();
        Assert.Equal((false, Offer), (host.Sees("ButtonDailyBonus/Duration"), Ask()));

        host.Clock.Advance(TimeSpan.FromDays(1));
        host.Step();
        Assert.Equal("5", Left());

        Prefs.TodayGetDailyBonusCount = 5;
        // No frame runs in between: reaching the limit must hide the button immediately.
        Assert.False(host.Sees("ButtonDailyBonus"));

        string Left() => host.TextOf("ButtonDailyBonus/RemainQuantity");

        string Ask()
        {
            host.Tap("ButtonDailyBonus");
            host.Run(0.5f);
            string message = host.TextOf("TextField");
            DialogController.Instance.CloseCurrentDialog();
            // Lets the dialog leave, so that it does not cover the button at the next call.
            host.Run(0.5f);
            return message;
        }
    }

    /// <summary>
    /// Two daily bonuses are taken and two of five hearts spent at the first time; then the clock is set to each of the
    /// others in turn, with the home open or while the game is closed. Then what the home shows: the bonuses left and the
    /// hearts; and the seconds after the last move at which the next bonus and the next heart come, null when none is awaited.
    /// A clock set back behind a refill's start starts its wait again, a whole period from then.
    /// </summary>
    public static TheoryData<string, int, string, int?, int?, bool> ClockMoves
    {
        get
        {
            var moves = new TheoryData<string, int, string, int?, int?, bool>();
            foreach (bool isClosed in (bool[])[true, false])
            {
                // The clock goes back a day. An earlier date is not a new day, so the bonuses stay
                // at 3 and both waits restart in full.
                moves.Add("2027-05-10T12:00 2027-05-09T12:00", 3, "3/5", 1800, 180, isClosed);
                // The same across a month's end, where the day number rises from 1 to 31 although
                // the date goes back; the next row does it across a year's end.
                moves.Add("2027-02-01T00:10 2027-01-31T23:00", 3, "3/5", 1800, 180, isClosed);
                moves.Add("2027-01-01T00:10 2026-12-31T23:00", 3, "3/5", 1800, 180, isClosed);
                // Twenty minutes cover both 180-second heart refills, while the bonus still has
                // 1800 - 1200 = 600 seconds to go.
                moves.Add("2027-05-10T12:00 2027-05-10T12:20", 3, "5/5", 600, null, isClosed);
                // A later day renews all five bonuses, so no refill of either kind is awaited.
                moves.Add("2027-05-10T12:00 2027-05-12T12:00", 5, "5/5", null, null, isClosed);
                moves.Add("2027-05-10T12:00 2027-05-10T12:04 2027-05-09T12:04", 3, "4/5", 1800, 180, isClosed);
                // The bonus wait began at 12:00, so at 12:02 it has 1800 - 120 = 1680 seconds
                // left. The first heart came at 12:03, so the wait for the second began after
                // 12:02 and starts again at 180.
                moves.Add("2027-05-10T12:00 2027-05-10T12:04 2027-05-10T12:02", 3, "4/5", 1680, 180, isClosed);
                // One minute after the restart caused by going back, 60 seconds are gone from each
                // wait: 1740 and 120.
                moves.Add("2027-05-10T12:00 2027-05-09T12:00 2027-05-09T12:01", 3, "3/5", 1740, 120, isClosed);
            }

            return moves;
        }
    }

    [Theory]
    [MemberData(nameof(ClockMoves))]
    public void MovingTheClockRenewsNoBonusAndEveryRefillComesNoLaterThanItsPeriod(
        string times, int bonusesLeft, string hearts, int? nextBonus, int? nextHeart, bool isClosed)
    {
        var moves = times.Split(' ').Select(time => DateTime.Parse(time, CultureInfo.InvariantCulture)).ToList();
        host.AtHome();
        // Must come before the bonuses and hearts are spent, because their waits are measured from
        // this time.
        host.Clock.Now = moves[0];
        Prefs.TodayGetDailyBonusCount = 2;
        GameMoneyController.Instance.UseGameMoney(ID_MONEY.HEART, 2);
        host.Run(1.1f);
        foreach (var time in moves.Skip(1))
        {
            // Moved before the restart, so that a closed game meets the new time only when it
            // opens again.
            host.Clock.Now = time;
            if (isClosed)
            {
                host.Restart();
                host.AtHome();
            }

            host.Run(1.1f);
        }

        Assert.Equal(bonusesLeft.ToString(CultureInfo.InvariantCulture), host.TextOf("ButtonDailyBonus/RemainQuantity"));
        Assert.Equal(hearts, HeartsShown());
        AssertCountdown(nextBonus, "ButtonDailyBonus/Duration", period: 1800);
        AssertCountdown(nextHeart, "Normal/Recharge", period: 180);

        // Each refill is still awaited a few seconds before it is due, and has come a few seconds after.
        var due = new[] { (nextBonus, IsBonus: true), (nextHeart, IsBonus: false) }.Where(refill => refill.Item1 != null);
        // Earliest first, because moving the clock back between two refills could restart a wait.
        foreach (var (seconds, isBonus) in due.OrderBy(refill => refill.Item1))
        {
            string waiting = isBonus ? "charging" : HeartsShown();
            // A heart refill adds one to the leading digit, so 3/5 becomes 4/5.
            string come = isBonus ? "charged" : $"{int.Parse(waiting[..1], CultureInfo.InvariantCulture) + 1}/5";
            // Three seconds early and not one, because the run that follows moves the clock on by
            // about 1.1 seconds.
            host.Clock.Now = moves[^1].AddSeconds(seconds!.Value - 3);
            host.Run(1.1f);
            Assert.Equal(waiting, Refill(isBonus));
            host.Clock.Now = moves[^1].AddSeconds(seconds.Value + 2);
            host.Run(1.1f);
            Assert.Equal(come, Refill(isBonus));
        }

        string Refill(bool isBonus) =>
            !isBonus ? HeartsShown() : host.Sees("ButtonDailyBonus/Duration") ? "charging" : "charged";

        string HeartsShown() => host.TextOf(host.Sees("Normal/Heart") ? "Normal/Heart" : "Fully/Heart");

        // The frames since the clock was last set have moved it on a little.
        void AssertCountdown(int? seconds, string path, int period)
        {
            Assert.Equal(seconds.HasValue, host.Sees(path));
            if (seconds is not { } expected)
                return;

            double since = (DateTimeController.Now - moves[^1]).TotalSeconds;
            double shown = TimeSpan.ParseExact(host.TextOf(path), @"mm\:ss", CultureInfo.InvariantCulture).TotalSeconds;
            // The label may lag by up to two seconds beyond the time that has run since, but may
            // not show more than the expected wait.
            Assert.InRange(shown, expected - since - 2, Math.Min(expected, period));
        }
    }

    [Fact]
    public void PlayersHaveNoDebugPanel() => Assert.Null(host.AtHome().Find("Canvas").Find("DebugMode"));

    /// <summary>
    /// A missing title or canvas group gives null, which compares as not showing.
    /// </summary>
    static bool TitleShows => TitleLogoButton.Existing?.Object.Get<CanvasGroup>()?.TakesInput == true;

    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    [InlineData(17)]
    [InlineData(32)]
    [InlineData(104)]
    public void TheTitleCoversNoStageButtonWhileItShows(int cleared)
    {
        host.AtHome(cleared);
        int shown = 0;
        for (float seconds = 0; seconds < 4; seconds += 0.1f)
        {
            host.Run(0.1f);
            // Skips the first moments, while the title and map may still be settling, and samples
            // in which the title is hidden.
            if (!TitleShows || seconds < 0.6f)
                continue;

            shown++;
            var title = host.Find("TitleLogo/Logo").WorldRect;
            Assert.DoesNotContain(Scene.FindAll<LevelButton>(), stage => stage.Object.WorldRect.Overlaps(title));
        }

        // With no stage cleared the title must have been sampled at least once, or the overlap
        // check would pass without testing anything. With progress it may stay hidden.
        Assert.True(cleared > 0 || shown > 0, "The title never showed.");
    }

    [Fact]
    public void TheTitleComesBackWhenTheDailyBonusCloses()
    {
        host.AtHome();
        // Long enough for the title to have left by itself, so that seeing it later proves it came
        // back.
        host.Run(4.5f);
        Assert.False(TitleShows);

        host.OpenMiniPuzzle();
        host.TapWhenReady("Button Close");
        host.Run(1);
        Assert.True(TitleShows);
        host.Run(4.5f);
        Assert.False(TitleShows);
    }
}
