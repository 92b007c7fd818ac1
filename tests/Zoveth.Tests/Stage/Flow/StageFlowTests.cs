/*
 * Plays whole stages through the host and checks what a result pays, stores, reports and opens
 * next, including replays, skips, trials and the dialogs around them. A typical test enters with
 * AtStage, which can set how many stages count as cleared, then wins with WinStage and reads the
 * saved values, balances and sent events. AwaitNextScene must follow a tap that leaves the stage,
 * before the new board is used. A stage's overall number is world * 60 + stage, both counted from
 * zero.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using Zoveth.Puzzle;
using Zoveth.Stage;

namespace Zoveth.Tests;

public sealed class StageFlowTests : HostedTest
{
    static Board Board => Board.instance!;

    /// <summary>
    /// The stage chosen for play, which differs from the furthest unlocked one during a replay.
    /// </summary>
    static (int World, int Stage) Current => (Prefs.currentWorld, Prefs.currentLevel);

    /// <summary>
    /// Without a limit the fruits alone count, even after 99 moves. With a limit of 8, the eighth
    /// move still keeps the fruits' stars and the ninth loses them all. In Shortcut mode only moves
    /// count: 8 gives three stars, 10 gives two and 11 gives one.
    /// </summary>
    [Theory]
    [InlineData(LevelMode.Fruits, false, 2, 99, 2)]
    [InlineData(LevelMode.Fruits, true, 3, 8, 3)]
    [InlineData(LevelMode.Fruits, true, 3, 9, 0)]
    [InlineData(LevelMode.Shortcut, false, 0, 8, 3)]
    [InlineData(LevelMode.Shortcut, false, 0, 10, 2)]
    [InlineData(LevelMode.Shortcut, false, 3, 11, 1)]
    public void StarsComeFromFruitsOrMoves(LevelMode mode, bool limited, int fruits, int moves, int stars) =>
        Assert.Equal(stars, StageResult.CountStars(
            new Level { mode = mode, targetMove = 8, flagShortcut = limited }, fruits, moves));

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void AFirstClearPaysUnlocksReportsAndLeadsOn(int size)
    {
        // The stage is looked up by its properties, so the test does not depend on where the
        // content places it. A target above one leaves out stages solved by a single slide.
        var (world, stage) = StageDriver.FindStage(level => level.size == size && level.targetMove > 1);
        int total = world * 60 + stage;
        host.AtStage(world, stage).WinStage();

        // A first clear with three stars pays one cash for each and moves the frontier on by one.
        Assert.Equal((3, 3, total + 1), (Prefs.GetNumStar(world, stage), Balance(ID_MONEY.CASH), Prefs.UnlockedLevelTotal));
        Assert.Equal(Board.currentMove, Prefs.bestMove);
        Assert.Equal(total, Assert.Single(host.Events("stage_play"))["stage"]);
        // Play time and stage type vary with the run and the stage, so only their form is checked;
        // the rest must match to the end of the text.
        Assert.Matches($@"stage={total} playTime=\d+ character=0 stageType=\d stageResult=Clear starCount=3$", LastResult());
        Assert.Equal(
            Board.collectFruitImgIndex.Select(number => $"item/bigsize/item{number:00}"), Pictures("Spine_Character/Basket"));

        host.TapWhenReady("Next");
        AwaitNextScene();
        // Entering the next stage costs one of the five hearts.
        Assert.Equal((total + 1, 4, 0), (Prefs.CurrentLevelTotal, Balance(ID_MONEY.HEART), Board.currentMove));
        Assert.Equal(1, Prefs.Interstitial_Clear);
    }

    /// <summary>
    /// After world 3 the next stage is 4 * 60 = 240 and costs a heart. World 49 is the last: no
    /// opening is reported, the way leads home, the numbers stay at 49 * 60 + 59 = 2999, and no
    /// heart is spent.
    /// </summary>
    [Theory]
    [InlineData(3, "worldmap_open 4, worldmap_clear 3", SceneNames.Main, 240, 4)]
    [InlineData(49, "worldmap_clear 49", SceneNames.Home, 2999, 5)]
    public void TheLastStageOfAWorldOpensTheNextIfThereIsOne(int world, string events, string scene, int total, int hearts)
    {
        host.AtStage(world, 59).WinStage();
        var sent = host.Events().Where(each => each.Name.StartsWith("worldmap"));
        Assert.Equal(events, string.Join(", ", sent.Select(each => $"{each.Name} {each["worldmap"]}")));

        // The review dialog lies over the result here and must be closed before Next can be
        // tapped.
        Assert.True(DialogController.Instance.IsDialogShowing(DialogType.Review));
        host.Back();
        host.TapWhenReady("Next");
        AwaitNextScene();
        Assert.Equal((scene, total, total), (Scene.Name, Prefs.CurrentLevelTotal, Prefs.UnlockedLevelTotal));
        Assert.Equal(hearts, Balance(ID_MONEY.HEART));
    }

    /// <summary>
    /// With 5 stages cleared world 1 is still locked, so the result opens it and moves to its first
    /// stage. With 125 cleared the frontier is already in world 2, and nothing moves.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 0)]
    [InlineData(125, 2, 59)]
    public void QuittingAtAWorldsLastResultOpensTheNextWorldOnlyIfItIsLocked(int stagesCleared, int unlockedWorld, int stage)
    {
        host.AtStage(0, 59, stagesCleared);
        Prefs.SetNumStar(0, 59, 2);
        MainController.instance!.SkipLevel();
        host.AwaitResult();
        // Quits while the result is showing, without tapping Next, so what is checked must already
        // have been stored.
        host.Restart();
        Assert.Equal((unlockedWorld, stage), (Prefs.unlockedWorld, Prefs.currentLevel));
    }

    [Fact]
    public void AWalkerWhoOutrunsThePickUpStillScoresEveryFruit()
    {
        host.AtStage(0, 1);
        // So large a value makes the pig finish its walk within 0.3 seconds, before the fruits'
        // own pick-up is over; the stars must not depend on that animation.
        var character = UserCharacterController.Instance.GetCurrentUserCharacter()!.character;
        (character.trait_type, character.trait_value) = ((int)CharacterTraitType.STAGE_FAST_RUN, 100);
        host.SolveBoard();
        host.RunUntil(() => !Board.ballController.isMoving, limitSeconds: 0.3f);
        host.AwaitResult();
        Assert.Equal(3, Prefs.GetNumStar(0, 1));
    }

    [Fact]
    public void AReplayPaysOnlyForNewStarsAndMovesNoFrontier()
    {
        host.AtStage(0, 5, stagesCleared: 62);
        // One star is stored, so the first win pays two cash for the two new ones and the second
        // win pays nothing.
        Prefs.SetNumStar(0, 5, 1, forcedOverwrite: true);
        host.WinStage();
        host.TapWhenReady("Replay");
        AwaitNextScene();
        host.WinStage();

        Assert.Equal((2, 4, 62), (Balance(ID_MONEY.CASH), Balance(ID_MONEY.HEART), Prefs.UnlockedLevelTotal));
        // A replay that brings no new star is reported as failed with no stars, although the board
        // was solved.
        Assert.EndsWith("stageResult=Failed starCount=0", LastResult());
        host.Tap("Menu");
        host.RunUntilScene(SceneNames.Home);
        // The choice has moved to the stage after the replayed one, not to the frontier at 62.
        Assert.Equal((0, 6), Current);
    }

    [Fact]
    public void PassingTheMoveLimitFailsAndLeavesTheMenuAsTheWayOut()
    {
        var (world, stage) = StageDriver.FindStage(level => level.flagShortcut);
        host.AtStage(world, stage).AwaitBoard();
        var (from, to) = StageDriver.Solution(Board.Level!)[0];
        host.Slide(from, to);
        // Sliding a piece out and back spends two moves and leaves the board as it was, so the
        // solution ends exactly two over the limit.
        host.Slide(to, from);
        host.WinStage();

        Assert.Equal("-2", host.TextOf("LabelRemainCount"));
        Assert.Equal((0, 0, stage), (Prefs.GetNumStar(world, stage), Balance(ID_MONEY.CASH), Prefs.unlockedLevel));
        Assert.False(host.Find("Next").Require<Button>().Interactable);
        // Back must not close the result, since Menu is still tapped on it afterwards.
        host.Back();
        host.Run(1);
        host.Tap("Menu");
        host.RunUntilScene(SceneNames.Home);
    }

    [Fact]
    public void AReplayOverTheMoveLimitShowsItsOwnFailureAndKeepsTheBest()
    {
        var (world, stage) = StageDriver.FindStage(level => level.flagShortcut);
        // One more than this stage's number, so the stage counts as cleared and the one after it
        // is open.
        host.AtStage(world, stage, stagesCleared: world * 60 + stage + 1);
        Prefs.SetNumStar(world, stage, 3, forcedOverwrite: true);
        host.AwaitBoard();
        var (from, to) = StageDriver.Solution(Board.Level!)[0];
        host.Slide(from, to);
        host.Slide(to, from);
        host.WinStage();
        host.Run(1);

        // The failure has its own text and pig clip and shows neither stars nor balloon, even
        // though three stars stay stored.
        Assert.Equal(LocalizationManager.GetByKey("ui_win_fail"), host.TextOf("ResultBanner/Text"));
        Assert.Equal("result_3", host.Find("Spine_Character/Pig").Require<RigGraphic>().CurrentClip);
        Assert.False(host.Sees("Spine_Character/Stars") || host.Sees("ImageBalloon"));
        Assert.Equal(3, Prefs.GetNumStar(world, stage));

        // The stage was cleared before, so the next one is open.
        host.TapWhenReady("Next");
        AwaitNextScene();
        Assert.Equal(world * 60 + stage + 1, Prefs.CurrentLevelTotal);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AReplayThatPicksUpFewerFruitsShowsTheStoredStars(int fruits)
    {
        host.AtStage(0, 5, stagesCleared: 62);
        Prefs.SetNumStar(0, 5, 3, forcedOverwrite: true);
        host.AwaitBoard();
        // Takes the fruits off all but the first one or two pieces. The reference is cleared as
        // well, or the walk would still find a fruit that no longer exists.
        foreach (var tile in Board.Object.GetInChildren<Tile>().Where(tile => tile.star != null).Skip(fruits))
        {
            tile.star!.Destroy();
            tile.star = null;
        }

        host.WinStage();
        host.Run(1);

        Assert.Equal(fruits, Board.Stars);
        Assert.Equal(LocalizationManager.GetByKey("ui_win_complete"), host.TextOf("ResultBanner/Text"));
        Assert.Equal("result1", host.Find("Spine_Character/Pig").Require<RigGraphic>().CurrentClip);
        // The basket shows the three stored stars and not the one or two fruits just picked up; no
        // star is missing, so the balloon stays away.
        Assert.Equal((3, false), (Pictures("Spine_Character/Basket").Count, host.Sees("Spine_Character/Balloon")));
        Assert.True(host.Sees("ImageBalloon"));
        Assert.Equal((3, 0), (Prefs.GetNumStar(0, 5), Balance(ID_MONEY.CASH)));
    }

    /// <summary>
    /// Only the first row meets both conditions and pays 3 + 1 = 4. World 1 pays its three stars
    /// alone, and a stage with two stored stars pays only the one that is new.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 2, 0)]
    public void TheClearBonusNeedsItsOwnLandscapeAndAFirstClear(int world, int storedStars, int bonus)
    {
        Prefs.CurrentCostumeId = 11;
        host.AtStage(world, 1);
        Prefs.SetNumStar(world, 1, storedStars, forcedOverwrite: true);
        // The trait's value is the size of the bonus, set to 1 so that it shows up as one extra
        // cash.
        UserCharacterController.Instance.GetCurrentUserCharacter()!.character.trait_value = 1;
        host.WinStage();
        Assert.Equal((3 - storedStars + bonus, bonus), (Balance(ID_MONEY.CASH), host.Events("character_bonus").Count));
    }

    [Fact]
    public void WithoutAHeartTheResultStaysOpen()
    {
        host.AtStage(0, 1).WinStage();
        // Emptied only after the win, as entering the stage needs a heart.
        GameMoneyController.Instance.SetGameMoney(ID_MONEY.HEART, 0);
        foreach (string button in (string[])["Next", "Replay"])
        {
            host.TapWhenReady(button);
            host.TapWhenReady("Button Close");
            // Leaves time for a wrongly started scene change to show itself before the checks.
            host.Run(2);
            Assert.True(DialogController.Instance.IsDialogShowing(DialogType.Win));
            Assert.Equal((0, 1), Current);
        }
    }

    [Fact]
    public void ASkipAtTheFrontiersNumberCostsCoinsAndShowsTheStoredStars()
    {
        // With 63 cleared the frontier is stage 3 of world 1. Its number within the world equals
        // this stage's, so comparing that number alone would mistake the replay for the frontier.
        host.AtStage(0, 3, stagesCleared: 63);
        Prefs.SetNumStar(0, 3, 2, forcedOverwrite: true);
        host.Tap("Skip");
        // The first attempt lacks the coins: a toast appears, the dialog stays, and the stage is
        // not completed.
        host.TapWhenReady("Button Yes");
        host.Run(0.5f);
        var toast = host.Find("Toast/Plate").WorldRect;
        // The toast must not cover a button of the open dialogs, or the player could not go on.
        Assert.DoesNotContain(Scene.FindAll<Button>(), button =>
            button.Object.GetInParents<Dialog>() != null && button.Object.WorldRect.Overlaps(toast));
        host.TapWhenReady("Button Close");
        Assert.False(MainController.instance!.isComplete);

        GameMoneyController.Instance.SetGameMoney(ID_MONEY.COIN, 25);
        host.TapWhenReady("Button Yes");
        host.AwaitResult();
        // The skip costs 20 of the 25 coins, pays no cash and leaves the two stored stars as they
        // were.
        Assert.Equal((5, 0, 2), (Balance(ID_MONEY.COIN), Balance(ID_MONEY.CASH), Prefs.GetNumStar(0, 3)));
        // Basket and balloon together show three different fruits, so none appears in both while
        // another is missing.
        Assert.Equal(3, Pictures("Spine_Character/Basket").Union(Pictures("Spine_Character/Balloon")).Count());
        Assert.True(host.CanTouch("Next"));
    }

    [Fact]
    public void ThePauseDialogSwitchesSoundRestartsAndLeaves()
    {
        host.AtStage(0, 5);
        Assert.False(host.Sees("Skip"));
        host.Tap("Pause");
        host.TapWhenReady("Background/Sound");
        Assert.False(Sound.Instance.IsEnabled());
        // Restart loads the stage anew and costs a heart.
        host.Tap("Restart");
        AwaitNextScene();
        Assert.Equal(((0, 5), 4), (Current, Balance(ID_MONEY.HEART)));

        // Back opens the pause dialog when none is showing.
        host.Back();
        host.TapWhenReady("Background/Home");
        host.RunUntilScene(SceneNames.Home);
    }

    [Fact]
    public void AnEffectIsDrawnWithWhatItPlaysOverAndUnderADialogThatOpensLater()
    {
        host.AtStage(0, 20).AwaitBoard();
        var effects = SpineEffectController.Instance;
        // Three effects are started: one for the whole screen, one placed by a button, and one
        // while a dialog is open. The first two began before the dialog and must stay below its
        // layer.
        var onScreen = effects.ShowAnimation("ui_get_gift", "get_gift")!.Object;
        var byHint = effects.ShowAnimation("ui_common", "hint", host.Find("Hint"))!.Object;
        host.Tap("Pause");
        host.Run(0.5f);
        var inDialog = effects.ShowAnimation("ui_common", "paper_flower")!.Object;

        var dialog = host.Find("PauseDialog");
        Assert.True(SortOrderOf(onScreen) < Layers.Dialog && SortOrderOf(byHint) < Layers.Dialog);
        // The effect started last belongs to the dialog and is its last child, so it is drawn over
        // the rest of it and goes away with it.
        Assert.Equal((dialog, dialog.Children[^1]), (inDialog.Parent, inDialog));

        static int SortOrderOf(SceneObject member) => member.GetInParents<Canvas>()!.SortOrder;
    }

    [Fact]
    public void ThePigSaysANewLineAfterEachPerfectStageInARow()
    {
        host.AtStage(0, 20);
        // Each Next costs a heart, so six stages in a row need more than the usual five.
        GameMoneyController.Instance.AddGameMoney(ID_MONEY.HEART, 5);
        string? said = null;
        for (int win = 0; win < 6; win++)
        {
            host.WinStage();
            string line = host.TextOf("ImageBalloon/LabelMessage");
            // Only neighbouring wins are compared; a line may come back later.
            Assert.NotEqual(said, line);
            said = line;
            // An advert may come up after the result or after the next stage has loaded, so both
            // places clear it.
            host.DismissAd();
            host.TapWhenReady("Next");
            AwaitNextScene();
            host.DismissAd();
        }
    }

    [Fact]
    public void TheWinDialogsConfettiFallsBehindEveryText()
    {
        host.AtStage(0, 5).WinStage();
        var drawn = host.Find("WinDialog").GetInChildren<Graphic>(includeInactive: false);
        // The list is in drawing order, so a smaller index lies further behind. A missing confetti
        // gives -1, which the range starting at 0 refuses.
        int confetti = drawn.FindIndex(graphic => graphic.Object.Get<SpineEffectObject>() != null);

        Assert.True(host.Sees("ImageBalloon/LabelMessage"));
        Assert.InRange(confetti, 0, drawn.FindIndex(graphic => graphic is Text) - 1);
    }

    [Fact]
    public void TheGiftPaysAHintForAVideoAndComesBack()
    {
        host.AtStage(0, 5);
        long hints = Balance(ID_MONEY.HINT);
        var button = host.Find("Gift/Button").Require<Button>();
        // The gift must not be offered within the first 59 seconds.
        host.Run(59);
        Assert.False(button.Interactable);

        host.TapWhenReady("Gift/Button");
        host.TapWhenReady("Button Yes");
        host.WatchAd();
        host.TapWhenReady("Button OK");
        Assert.Equal((hints + 1, false), (Balance(ID_MONEY.HINT), button.Interactable));
        // Once taken, the gift returns in about a minute; left alone, it withdraws again within 11
        // seconds.
        host.RunUntil(() => button.Interactable, limitSeconds: 63);
        host.RunUntil(() => !button.Interactable, limitSeconds: 11);
    }

    [Fact]
    public void TheFirstStageLetsOnlyTheTaughtPieceMoveAndOnlyOnce()
    {
        // The taught slide goes up into this hole from (2, 0). The piece on (1, 1) borders the
        // same hole, so only the tutorial can keep it from moving.
        var (other, hole) = (new Vector3(1, 1, 0), new Vector3(2, 1, 0));
        host.Load(SceneNames.Main);
        host.AwaitBoard();
        // The host's Slide throws when the piece does not arrive, which is how a refused slide
        // shows here.
        Assert.Throws<InvalidOperationException>(() => host.Slide(other, hole));
        host.WinStage();
        Assert.False(host.Sees("Tutorial"));

        host.TapWhenReady("Replay");
        AwaitNextScene();
        // The same slide is legal on the replay, so the lock ended with the first win.
        host.Slide(other, hole);
    }

    [Fact]
    public void ATrialStoresNothingAndReturnsWhereItCameFrom()
    {
        // A known progress is stored first, so that a change made by the trial would show.
        Players.StoreRegular(stagesCleared: 14);
        MainController.PlayTrial(Utils.GetLevel("fruits", 0, 3)!, SceneNames.Home);
        host.RunUntilScene(SceneNames.Main);
        host.WinStage();
        // A second round checks that the replay of a trial is a trial too, and neither costs a
        // heart nor pays cash.
        host.TapWhenReady("Replay");
        AwaitNextScene();
        host.WinStage();
        Assert.Equal(3, Pictures("Spine_Character/Basket").Count);
        host.Tap("Next");
        host.RunUntilScene(SceneNames.Home);

        Assert.Equal((14, 14), (Prefs.CurrentLevelTotal, Prefs.UnlockedLevelTotal));
        Assert.Equal((0, -1), (Prefs.GetNumStar(0, 14), Prefs.bestMove));
        Assert.Equal((0, 5), (Balance(ID_MONEY.CASH), Balance(ID_MONEY.HEART)));
        Assert.DoesNotContain(host.Events(), sent => sent.Name.StartsWith("stage_"));
    }

    [Fact]
    public void AMalformedLevelEndsInAMessageWhoseOkLeadsBackWhereTheTrialCameFrom()
    {
        // The drawing has two starts and its path ends on one of them, so the rules refuse it.
        MainController.PlayTrial(LevelSketch.Parse("Sr Sr / . Gl", 2, 3), SceneNames.Home);
        host.TapWhenReady("Button OK");
        host.RunUntilScene(SceneNames.Home);
    }

    /// <summary>
    /// Takes the newest event, because a replay sends one for each result; it fails if none was
    /// sent.
    /// </summary>
    string LastResult() => host.Events("stage_played")[^1].ToString();

    /// <summary>
    /// Counts only the images showing under the holder, each of which must have its picture by
    /// then.
    /// </summary>
    List<string> Pictures(string holder) =>
        host.Find(holder).GetInChildren<Image>(includeInactive: false).ConvertAll(image => image.Picture!.Path);

    /// <summary>
    /// Replay and Next load the same scene again, so waiting for a scene name would end at once.
    /// Call it right after the tap: the board taken here must still be the old one, or the wait
    /// would be for the end of the new board.
    /// </summary>
    void AwaitNextScene()
    {
        var old = Board;
        host.RunUntil(() => !old.IsAlive && !Scene.IsLoading);
    }
}
