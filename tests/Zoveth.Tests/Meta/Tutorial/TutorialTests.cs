/*
 * Follows the tutorial as a newcomer and checks what is highlighted, what can be touched and when
 * the tutorial moves on. The host is made for each test and passed to the base class, and
 * TutorialDriver supplies the expected touches, the current position and the highlighted widget.
 * FollowTutorialTo plays up to a given touch and leaves it undone, so the test acts from there.
 * Between touches the highlight can be gone for a while, which is why tests wait for it before
 * they read it.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using Zoveth.Stage;
using static Zoveth.Foundation.TutorialFlag;
using static Zoveth.Headless.TutorialDriver;

namespace Zoveth.Tests;

public sealed class TutorialTests() : HostedTest(new HeadlessHost().AsNewcomer())
{
    [Fact]
    public void EveryTouchIsShownClearlyAndNothingElseCanBeTouchedOnTheWay()
    {
        // The fixed seed gives the same points in each run, so a failure can be repeated.
        var random = new Random(1);
        foreach (var touch in Touches)
        {
            // The first stages are free play without a highlight, so the loop below would run out
            // of rounds here. The driver plays them instead.
            if (touch == (STEP_2, 1))
                host.FollowTutorialTo(STEP_2, 1);
            for (int frames = 0; Highlighted == null; frames++)
            {
                Assert.True(frames < 1000, $"Nothing is highlighted at {touch}.");
                var point = Canvas.Bounds.Min + Canvas.Size * new Vector2(random.NextSingle(), random.NextSingle());
                // While nothing is highlighted, whatever a random point hits must lie on the
                // highlight's layer or above, or the player could stray from the path. Hits during
                // a scene load are left out.
                if (Input.HitTest(point) is { } hit && !Scene.IsLoading)
                    Assert.True(hit.GetInParents<Canvas>()!.SortOrder >= Layers.Highlight, $"{hit} is open before {touch}.");
                host.Back();
            }

            host.Run(0.5f);
            var target = Highlighted!;
            var (area, message) = (target.WorldRect, host.Find("MessageGroup/Body").WorldRect);
            Assert.False(message.Overlaps(area), $"The message covers {target}.");
            var fingertip = host.Find("Highlight/Group/Hand").WorldPosition;
            // The hand may lie over its target but its fingertip must not hide the words on it.
            Assert.DoesNotContain(target.GetInChildren<Text>(includeInactive: false), text => WordsOf(text).Contains(fingertip));

            // The closet's own words stay readable around the message.
            var balloon = host.Find("MessageGroup/Body/Balloon").WorldRect;
            foreach (string label in (string[])["ButtonBrick/Text", "BalloonGroup/Text"])
            {
                if (host.Sees(label))
                    Assert.False(balloon.Overlaps(WordsOf(host.Find(label).Require<Text>())), $"{touch} hides {label}.");
            }
            // The message has to stay on the canvas and clear of the strip at the bottom that is
            // kept for the banner.
            Assert.True(message.Top <= Canvas.Bounds.Top && message.Bottom >= Canvas.Bounds.Bottom + Layers.BannerHeight);
            Assert.Empty(LabelCheck.FindFaults());
            string[] covered = [.. host.FindCovered()];
            Assert.True(covered.Length == 0, $"At {touch}: {string.Join("; ", covered)}");

            // The tap lands 300 units from the target, towards the middle, so that it stays on the
            // canvas: down from a target in the upper half, up from one in the lower.
            host.Tap(area.Center + new Vector2(0, area.Center.Y > 0 ? -300 : 300));
            host.Wheel(area.Center, 3);
            if (target.Get<UIButton>() == null)
            {
                host.Drag(area.Center, new Vector2(0, area.Center.Y > 0 ? -400 : 400));
                host.Drag(area.Center, new Vector2(area.Center.X > 0 ? -400 : 400, 0));
            }

            host.Run(0.3f);
            // Taps beside the target, the wheel and drags must change neither step nor target.
            // Only the touch that follows moves the tutorial on.
            Assert.Equal((touch.Step, target), (Position.Step, Highlighted));
            host.TouchHighlight();
        }

        host.Run(0.5f);
        Assert.Equal(FINISHED, TutorialController.Flag);
        Assert.False(host.Ads.IsShowing);
        host.Drag(Vector2.Zero, new Vector2(340, 0));
        Assert.Equal(HomeFooterControl.MainPage, HomeFooterControl.Instance.CurrentPage);
    }

    /// <summary>
    /// The two corners are sorted after the change to world space, as a mirrored object swaps them:
    /// (5, 0) and (2, 1) give the corner (2, 0) and the size (3, 1).
    /// </summary>
    static Rect WordsOf(Text text)
    {
        var (a, b) = (text.Object.ToWorld(text.TextRect.Min), text.Object.ToWorld(text.TextRect.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    [Fact]
    public void TheBrickButtonStaysHighlightedUntilTheLastBrickIsIn()
    {
        host.FollowTutorialTo(STEP_4, 2);

        // The highlight must hold for all six bricks and move to the building only after the last.
        for (int brick = 0; brick < 6; brick++)
        {
            Assert.Equal("ButtonBrick", Highlighted?.Name);
            host.Tap("ButtonBrick");
            host.Run(1);
        }

        Assert.Equal("ButtonBuilding", Highlighted?.Name);
    }

    [Theory]
    [InlineData(STEP_1, 1, "ButtonPost")]
    [InlineData(STEP_4, 2, "ButtonBrick")]
    [InlineData(STEP_4, 5, "ButtonProgress")]
    [InlineData(STEP_5, 2, "ButtonCallCharacter")]
    public void ANoticeCanBeAnsweredAndTheTutorialGoesOn(TutorialFlag step, int index, string next)
    {
        host.FollowTutorialTo(step, index);

        // The notice takes the place of an open dialog, so after the answer the tutorial has to
        // find a button from which the step can go on. The case names that button.
        DialogController.Instance.ShowOkDialog("notice", "ui_stage_missing", null, DialogShow.REPLACE_CURRENT);
        host.Run(0.5f);
        host.Tap("Button OK");
        host.RunUntil(() => Highlighted != null);

        Assert.Equal(next, Highlighted!.Name);
        host.FinishTutorial();
    }

    [Fact]
    public void TheFirstStagesAreFreePlayButForTheLockedTabsAndTheBackKey()
    {
        host.FollowTutorialTo(STEP_2);
        host.TouchHighlight();
        host.RunUntilScene(SceneNames.Main);
        host.WinStage();
        host.TapWhenReady("Buttons/Next");
        // Waits for the load to begin first, so that the board awaited next is the new stage's and
        // not the one just won.
        host.RunUntil(() => Scene.IsLoading);
        host.AwaitBoard();

        // The back key must not open a dialog on the board, though the pause button works.
        host.Back();
        Assert.False(DialogController.Instance.IsDialogShowing());
        host.TapWhenReady("Pause");
        host.TapWhenReady("Background/Home");
        host.RunUntilScene(SceneNames.Home);
        host.Run(2);
        Assert.Null(Highlighted);

        host.Tap("TabCloset");
        host.Tap("TabGacha");
        // A locked tab answers with a toast and leaves the page as it was.
        Assert.Equal((true, HomeFooterControl.MainPage), (host.Sees("Toast"), HomeFooterControl.Instance.CurrentPage));

        host.OpenMiniPuzzle().SolveMiniPuzzle();
        host.TapWhenReady("Button OK");
        host.Run(1);
        Assert.Equal(1, Prefs.TodayGetDailyBonusCount);

        host.Wheel(Vector2.Zero, 2);
        host.Run(1);
        host.Tap("TabHome");
        // Without hearts, Play opens a dialog instead of the stage. After an hour hearts have come
        // back, and the same button starts it.
        GameMoneyController.Instance.SetGameMoney(ID_MONEY.HEART, 0);
        host.Run(1);
        host.Tap("Main/Play");
        host.TapWhenReady("Button Close");
        host.Clock.Advance(TimeSpan.FromHours(1));
        host.Run(1.5f);
        host.TapWhenReady("Main/Play");
        host.RunUntilScene(SceneNames.Main);
        Assert.Equal((STEP_2, 1), Position);
    }

    [Fact]
    public void AFailedTenthStageDoesNotEndTheFirstStages()
    {
        host.FollowTutorialTo(STEP_2);
        // Nine stored stages make the tenth the next to play, the one whose end the tutorial is
        // waiting for.
        Players.StoreStages(9);
        host.Load(SceneNames.Main);

        MainController.instance!.SkipToResult();
        host.AwaitResult();
        // Four seconds give a wrong highlight time to appear before its absence is checked.
        host.Run(4);
        Assert.Null(Highlighted);
        host.Tap("Buttons/Menu");
        host.RunUntilScene(SceneNames.Home);

        Assert.Equal(STEP_2, TutorialController.Flag);
    }

    [Fact]
    public void TheReviewPromptComesBeforeTheMenuIsShown()
    {
        host.FollowTutorialTo(STEP_2);
        // With 14 stages stored, the win below is the fifteenth, after which the review prompt
        // comes up. It has to be answered before the menu is highlighted.
        Players.StoreStages(14);
        Prefs.FirstTutorial = true;
        host.Load(SceneNames.Main);

        host.WinStage();
        host.TapWhenReady("Button No");
        host.RunUntil(() => Highlighted != null);

        Assert.Equal("Menu", Highlighted!.Name);
        // Once Menu is highlighted, it must be the only way on, so Next is out of reach.
        Assert.False(host.CanTouch("Buttons/Next"));
    }
}
