/*
 * Plays the mini puzzle through a headless host, from the opened dialog to the prize and back to
 * the home screen. The constructor opens the puzzle, so each test starts with it on show. The
 * tests then solve, press or close it, run the host so that the game catches up, and read
 * balances, Prefs and widgets; a touchable Play button shows that the home screen takes input
 * again.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using Zoveth.Stage;

namespace Zoveth.Tests;

public sealed class MiniGameTests : EconomyTest
{
    /// <summary>
    /// Nine cleared stages make 9 the unlocked level, which the prize test expects to find
    /// unchanged.
    /// </summary>
    public MiniGameTests() => host.AtHome(stagesCleared: 9).OpenMiniPuzzle();

    static MiniGameControl Puzzle => MiniGameControl.Instance;

    [Fact]
    public void EachBoxStandsOnAPieceDrawnAsAGoal()
    {
        host.Run(0.5f);
        var boxes = host.Find("MiniGameBoard").GetInChildren<Tile>(includeInactive: false)
            .Where(tile => tile.Object.Find("Box") != null).ToList();
        var pictures = boxes.Select(tile => tile.image.Picture).ToList();

        Assert.Equal(2, boxes.Count);
        Assert.All(boxes, tile => Assert.True(MonoUtils.IsGoalSlot(tile.currTileIndex)));
        Assert.All(pictures, picture => Assert.Contains("/tile/b_goal", picture!.Path));
    }

    [Theory]
    [InlineData(0, "A_open")]
    [InlineData(1, "B_open")]
    public void TheBoxThatIsReachedPaysAndNoStageIsScored(int box, string opening)
    {
        // Reopens the puzzle until the two rewards differ, as equal ids could not show which box
        // paid.
        while (Puzzle.reward_1_Id == Puzzle.reward_2_Id)
        {
            host.Back();
            host.OpenMiniPuzzle();
        }

        var prize = Data.DailyBonusProductDictionary[box == 0 ? Puzzle.reward_1_Id : Puzzle.reward_2_Id];
        long before = Balance(prize.dailybonus_item_id);

        host.SolveMiniPuzzle(box);
        host.RunUntil(() => host.CanTouch("Button OK"));
        // Back is pressed while the prize waits; the count and balance checked next must still be
        // the old ones, so the payment comes from the tap on OK.
        host.Back();
        host.Run(0.5f);
        Assert.Equal(opening, host.Find("Background/Spine").Require<RigGraphic>().CurrentClip);
        Assert.Equal((0, before), (Prefs.TodayGetDailyBonusCount, Balance(prize.dailybonus_item_id)));

        host.Tap("Button OK");
        host.Run(0.5f);
        Assert.Equal((1, before + prize.dailybonus_item_quantity),
            (Prefs.TodayGetDailyBonusCount, Balance(prize.dailybonus_item_id)));
        Assert.Equal((0, -1, 9, 0), (Prefs.GetNumStar(0, 9), Prefs.bestMove, Prefs.unlockedLevel, Balance(ID_MONEY.CASH)));
        Assert.True(host.CanTouch("Play"));
    }

    /// <summary>
    /// While a board is in play a finger held a second fades every character, so that the pieces behind them show: the
    /// puzzle's own and the map's marker behind its dialog alike. Letting go brings them back.
    /// </summary>
    [Fact]
    public void AHeldPressOnThePuzzleFadesItsCharacterAndTheMapsMarkerAndLettingGoBringsThemBack()
    {
        host.Run(0.5f);
        var characters = Scene.FindAll<PigController>();
        Assert.True(characters.Count >= 2, $"{characters.Count} characters in the scene");
        // Without a character outside the board, the checks on all of them would pass without
        // testing the map's marker.
        Assert.Contains(characters, pig => !pig.Object.IsWithin(host.Find("MiniGameBoard")));

        host.Press(host.Find("MiniGameBoard").WorldRect.Center);
        host.Run(2);
        Assert.All(characters, pig => Assert.Equal(pig.minFadeValue, pig.graphic.Alpha, 3));

        host.Release();
        host.Run(1);
        Assert.All(characters, pig => Assert.Equal(1, pig.graphic.Alpha));
    }

    [Fact]
    public void ABoxWithoutAProductCountsNothingAndLeavesThePuzzleClosable()
    {
        // Emptied only after the constructor has opened the puzzle, so the product is missing when
        // the box is reached.
        Data.DailyBonusProductDictionary.Clear();

        host.SolveMiniPuzzle();
        host.TapWhenReady("Button Close");
        host.Run(0.5f);

        Assert.Equal(0, Prefs.TodayGetDailyBonusCount);
        Assert.True(host.CanTouch("Play"));
    }

    [Fact]
    public void APathThatClosesWhileTheDialogLeavesDoesNotLockTheScreen()
    {
        host.SolveMiniPuzzle();
        // Closes right after solving, without running the host in between, so that the solved path
        // and the closing dialog overlap.
        Puzzle.CloseMiniGame();
        host.Run(0.5f);

        Assert.True(host.CanTouch("Play"));
    }
}
