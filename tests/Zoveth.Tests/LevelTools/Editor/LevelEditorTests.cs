/*
 * Drives the level editor's scene in a headless host by taps, drags, keys and typed text, and
 * checks the board, the status line and the error log that result. The constructor stores a player
 * and loads the scene, so each test starts in a freshly loaded editor. Controller holds the chosen
 * slot and the values of the fields, while Editor holds the level and the pieces on the board.
 * AddEmpty and Load choose a slot and press the load button, which puts a level on the board;
 * PointOf then turns its cells into pointer positions.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.LevelTools;
using Zoveth.Meta;
using Zoveth.Puzzle;
using Zoveth.Stage;

namespace Zoveth.Tests;

public sealed class LevelEditorTests : HostedTest
{
    // Palette cells.
    const int StartRight = 4, UpDown = 13, UpLeft = 14, RightLeft = 16, GoalDown = 20;

    /// <summary>
    /// Stage indices start at 0, so this is the first one past world 0's stages. No level is there
    /// at first, and the load button adds an empty board instead.
    /// </summary>
    static readonly LevelSlot EmptySlot = new(LevelMode.Fruits, 0, ShippedLevels.StagesPerWorld);

    public LevelEditorTests() : base(new HeadlessHost(new HeadlessOptions { DevMode = true }))
    {
        Players.StoreRegular();
        host.Load(SceneNames.LevelEditor);
    }

    /// <summary>
    /// The scene is loaded again when a test comes back from play, so the instance is looked up at
    /// each use instead of being kept.
    /// </summary>
    static BoardEditor Editor => BoardEditor.instance!;

    static LevelEditorController Controller => LevelEditorController.instance!;

    /// <summary>
    /// The path runs right from (0, 0) to (2, 0) and then up to (2, 2), with a star on each of the
    /// three pieces between start and goal.
    /// </summary>
    [Fact]
    public void ALevelBuiltByPointerIsSavedTurnedAndPlayedToThreeStars()
    {
        AddEmpty();
        Place((0, 0, StartRight), (1, 0, RightLeft), (2, 0, UpLeft), (2, 1, UpDown), (2, 2, GoalDown));
        foreach (var (x, y) in ((int, int)[])[(1, 0), (2, 0), (2, 1)])
        {
            host.Tap(PointOf(x, y));
            host.Tap("Button Star");
        }

        host.Tap("Button Make Hint");
        // Done after the hint is made, so the hint keeps the solved path and this slide becomes
        // the scramble: the one move that the player must take back.
        host.Drag(PointOf(2, 1), PointOf(3, 1) - PointOf(2, 1));
        host.Run(0.1f);
        host.Tap("Button Save");
        Assert.Equal("SAVED", host.TextOf("Status"));
        Assert.Equal("load", host.TextOf("Button Load"));

        host.Tap("Button Turn Right");
        host.Tap("Button Play");
        host.RunUntilScene(SceneNames.Main);
        Assert.Equal(1, Board.instance!.targetMove);
        host.AwaitBoard();
        // The turn takes cell (x, y) of this 4 by 4 board to (y, 3 - x), so the piece moved to (3,
        // 1) now lies at (1, 0) and its gap at (1, 1).
        host.Slide(new(1, 0, 0), new(1, 1, 0));
        host.AwaitResult();
        Assert.Equal(3, Board.collectFruitImgIndex.Count);
        // Stars won while trying out a level from the editor must not enter the player's record.
        Assert.Equal(0, Prefs.GetNumStar(0, EmptySlot.Index));

        host.Back();
        host.RunUntilScene(SceneNames.LevelEditor);
        // The turn took the start from (0, 0) to (0, 3) and was made after saving, so coming back
        // must restore the edited board and not the saved one.
        Assert.Equal(new Vector3(0, 3, 0), Editor.startTile!.position);
        Assert.Empty(host.Log.Errors);
    }

    /// <summary>
    /// The order matters, as each refusal needs the board that the steps before it left: no level,
    /// an empty board, a start alone, then a start and a goal that nothing joins.
    /// </summary>
    [Fact]
    public void RefusalsAreLoggedAndShown()
    {
        Refused("You need to add or load level first", () => host.Tap("Button Tile"));
        Refused("You need to add or load level first", () => host.PressKey(Key.Space));
        Refused("[LevelEditorController] Not exist level", () => host.Tap("Button Turn Left"));
        AddEmpty();
        Refused("Can not generate hint path because there is no start tile", () => host.Tap("Button Make Hint"));
        Refused("Start tile already exists", () => Place((0, 0, StartRight), (1, 1, StartRight)));
        Refused("Can not generate hint path because there is no goal tile", () => host.Tap("Button Make Hint"));
        Refused("Goal tile already exists", () => Place((3, 3, GoalDown), (2, 2, GoalDown)));
        Refused("Can not generate hint path because tiles are not connected", () => host.Tap("Button Make Hint"));
        Refused("You need to generate hints", () => host.Tap("Button Save"));
        // H acts on the cell tapped last on the board, here (2, 2). One hint fails the check of
        // the path on saving. With (0, 0) added, saving gets as far as the missing stars, while
        // playing is still refused because the two cells join nothing.
        host.PressKey(Key.H);
        Refused("Something wrong with hint path", () => host.Tap("Button Save"));
        host.Tap(PointOf(0, 0));
        host.PressKey(Key.H);
        Refused("We need 3 stars in Star mode", () => host.Tap("Button Save"));
        Refused("Can not play the level: the hint path does not run from the start to a goal", () => host.Tap("Button Play"));
        // The start at (0, 0) and the goal at (3, 3): neither refused duplicate left a piece
        // behind.
        Assert.Equal(2, Controller.level!.maps.Count(piece => piece.type != PieceType.None));

        Load(LevelMode.Fruits, 0, 20);
        host.Tap(Editor.startTile!.Object);
        Refused("The maximum number of star is 3", () => host.PressKey(Key.S));
    }

    /// <summary>
    /// Forward takes the scramble back one slide at a time and Backward puts it on again, so the
    /// two ends are the solved board and the board as loaded.
    /// </summary>
    [Fact]
    public void SteppingThroughTheScrambleKeepsPiecesOnTheirCellsAndTheTargetAsItIs()
    {
        var level = Load(LevelMode.Fruits, 2, 30);
        var solved = new BoardState(level);
        // The list holds the slides that scrambled the board, in order. Undoing them takes the
        // last first and runs each from dest back to sour.
        Assert.All(level.hintMoveList.Reverse(), move => Assert.True(solved.TrySlide(move.dest, move.sour)));
        (string, bool, string)[] steps =
            [("Button Forward", true, solved.Key()), ("Button Backward", false, LevelAudit.BoardKey(level))];
        foreach (var (button, isSolved, board) in steps)
        {
            // Two presses more than there are slides, to show that stepping stops at either end.
            for (int press = 0; press < level.hintMoveList.Length + 2; press++)
                host.Tap(button);
            host.Run(0.1f);

            Assert.Equal(isSolved, Editor.CheckConnected());
            Assert.Equal(board, Editor.State.Key());
            Assert.Equal(level.targetMove, Controller.targetMove);
            Assert.All(Editor.tiles, entry =>
                Assert.True(Vector2.Distance(Editor.GetLocalPosition(entry.Key), entry.Value.Object.LocalPosition) < 0.01f));
        }
    }

    [Fact]
    public void ATurnHalfwayThroughTheScrambleKeepsThePlaceInIt()
    {
        var level = Load(LevelMode.Fruits, 2, 30);
        host.Tap("Button Forward");
        host.Tap("Button Turn Right");
        // One slide was taken back before the turn, so these presses cover the rest with one to
        // spare. A turn that lost the place, or kept the slides in their old directions, would not
        // end on a connected board.
        for (int press = 0; press < level.hintMoveList.Length; press++)
            host.Tap("Button Forward");

        Assert.True(Editor.CheckConnected());
    }

    [Fact]
    public void ATurnAfterASlideByHandStillStepsThroughTheBoardsSlides()
    {
        var level = Load(LevelMode.Fruits, 2, 30);
        host.Tap("Button Forward");
        Vector3[] sides = [new(1, 0, 0), new(-1, 0, 0), new(0, 1, 0), new(0, -1, 0)];
        // Takes the first piece that can slide and a side it can slide to, so the test does not
        // depend on the layout of the shipped level. First throws if nothing can move.
        var (cell, side) = Editor.tiles.SelectMany(entry => sides.Where(entry.Value.CanMove).Select(side => (entry.Key, side)))
            .First();
        var from = PointOf((int)cell.X, (int)cell.Y);
        host.Drag(from, PointOf((int)(cell.X + side.X), (int)(cell.Y + side.Y)) - from);
        host.Run(0.1f);
        // A slide by hand adds to the scramble and counts as one more move, unlike a step by the
        // buttons.
        Assert.Equal(level.targetMove + 1, Controller.targetMove);
        host.Tap("Button Turn Right");
        string turned = Editor.State.Key();

        for (int press = 0; press <= level.hintMoveList.Length; press++)
            host.Tap("Button Forward");
        Assert.True(Editor.CheckConnected());

        // Stepping back ends at the board as it stood at the turn, not at the loaded scramble: the
        // press of Forward made before the slide by hand is no longer among the steps.
        for (int press = 0; press <= level.hintMoveList.Length; press++)
            host.Tap("Button Backward");
        Assert.Equal(turned, Editor.State.Key());
    }

    /// <summary>
    /// The deleted piece is still missing after the flip, so flipping works on the board being
    /// edited. Loading reads the stored level again and brings the piece back.
    /// </summary>
    [Fact]
    public void UnsavedEditsSurviveATurnButNotALoad()
    {
        Load(LevelMode.Fruits, 0, 20);
        int pieces = Editor.tiles.Count;
        host.Tap(Editor.startTile!.Object);
        host.PressKey(Key.D);
        host.Tap("Button Flip Vertical");
        Assert.Equal(pieces - 1, Editor.tiles.Count);

        host.Tap("Button Load");
        Assert.Equal(pieces, Editor.tiles.Count);
    }

    [Fact]
    public void LoadingDropsAFourthFruitAndDerivesTheGeneratorValues()
    {
        var level = LevelDrafts.Find(new(LevelMode.Fruits, 3, 40))!;
        // Gives a star to a piece that has none, which makes four. LoadLevel gets this same
        // object, so the count below shows that the surplus star is taken off in place.
        level.maps.Last(piece => piece is { hasStar: false, paths.Length: > 0 }).hasStar = true;
        Editor.LoadLevel(level);

        Assert.Equal(3, level.maps.Count(piece => piece.hasStar));
        // The fields are worked out backwards from the level: the path is the minimum path plus
        // two cells for each step of complexity, and the empty value counts the cells without a
        // piece.
        Assert.Equal(level.hintPath.Length, Controller.minimumPathValue + 2 * Controller.complexValue);
        Assert.Equal(level.maps.Length - Editor.tiles.Count, Controller.emptyValue);
    }

    [Fact]
    public void FieldsStepAndForgiveWhatIsTypedAndKeepTheKeysToThemselves()
    {
        Load(LevelMode.Fruits, 0, 0);
        host.Tap("Level/Before");
        Assert.Equal(0, Controller.levelIndex);

        Enter("Level/InputField", "59");
        Enter("Size", "6");
        // A size of 0 is ignored, and the 6 typed before it stays.
        Enter("Size", "0");
        host.Tap("Level/Next");
        Assert.Equal(("add", 6, 0), (host.TextOf("Button Load"), Editor.size, Editor.tiles.Count));
        Assert.Equal(60, Preferences.GetInt("level_editor_level_index"));

        Enter("World/InputField", "7");
        // Text that is no number sets the world to 0 instead of keeping 7. The field still has the
        // focus, so the B pressed next must leave the board alone.
        Enter("World/InputField", "b");
        host.PressKey(Key.B);
        Assert.Equal((0, 0), (Controller.worldIndex, Editor.tiles.Count));
    }

    [Fact]
    public void OneLevelIsGeneratedFromTheFieldsOrTheBoardIsLeftCleared()
    {
        Enter("Target Move", "3");
        host.Tap("Button Generate");
        Assert.True(Editor.level!.IsPlayable());
        Assert.Equal(3, Editor.level!.hintMoveList.Length);

        // The number fits an int, but its square, the count of cells, does not. Generating has to
        // give up and leave no level, as the refused save shows.
        Enter("Size", "2000000000");
        host.Tap("Button Generate");
        Assert.Equal((0, 0), (Editor.tiles.Count, Controller.MakeCount));
        Refused("You need to add or load level first", () => host.Tap("Button Save"));
    }

    [Fact]
    public void ABatchChecksItsValuesAndThenFillsAWorld()
    {
        // With no level in the chosen slot no loading plate shows, so that a second press can be tried.
        Controller.Slot = EmptySlot;
        host.Tap("Button Batch");
        Enter("Input_World/InputField", "70");
        Enter("Input_Size/InputField", "1");
        host.Tap("Button Start");
        Refused("Board Size must be above 2", () => host.Tap("Button Yes"));

        host.Tap("Button No");
        Enter("Input_Size/InputField", "5");
        host.Tap("Button Start");
        host.Tap("Button Yes");
        host.Tap("Button Yes");
        host.RunUntil(() => !host.Sees("AdvancedGenerator"));
        host.Run(0.2f);

        Assert.True(host.CanTouch("Button Load"));
        // The board grows halfway through: levels 0 to 29 have the size asked for, and 30 to 59
        // are one larger.
        Assert.All(Enumerable.Range(0, 60), index =>
            Assert.Equal(index < 30 ? 5 : 6, LevelDrafts.Find(new(LevelMode.Fruits, 70, index))!.size));
    }

    [Fact]
    public void ShuffleAllRemakesFourWorldsOfBothModes()
    {
        // Worlds 0 to 3 are remade, so world 3 is the last that must change and world 4 the first
        // that must not.
        LevelSlot remade = new(LevelMode.Fruits, 3, 30), kept = new(LevelMode.Fruits, 4, 0);
        string[] before = [Stored(remade), Stored(kept)];
        host.Tap("Button Shuffle All");
        host.RunUntil(() => !Controller.isShuffle);

        Assert.True(LevelDrafts.Find(new(LevelMode.Shortcut, 3, 59))!.IsPlayable());
        Assert.Equal((false, true), (Stored(remade) == before[0], Stored(kept) == before[1]));

        static string Stored(LevelSlot slot) => LevelFile.Write([LevelDrafts.Find(slot)!]);
    }

    [Fact]
    public void AMiniPuzzleTakesASecondGoalAndSavesWithoutHints()
    {
        // One past the shipped mini puzzles, so the editor starts a new one. This mode accepts a
        // second goal and a save without hints, both of which are refused in Fruits.
        Load(LevelMode.MiniGame, 0, ShippedLevels.MiniPuzzleCount);
        Place((0, 3, GoalDown), (3, 3, GoalDown));
        host.Tap("Button Save");
        Assert.Equal(2, Controller.level!.maps.Count(piece => piece.type == PieceType.Goal));
    }

    [Fact]
    public void AClickOnAnEmptyCellOpensThePaletteAndOneOnAPieceSelectsIt()
    {
        Load(LevelMode.Fruits, 0, 0);
        var (piece, empty) = (Editor.startTile!.position, FirstEmptyCell());
        host.Tap(PointOf((int)piece.X, (int)piece.Y));
        host.Run(0.4f);
        Assert.Equal((piece, false), (Editor.selectedPosition, host.Sees("Tile Palette")));

        host.Tap(PointOf((int)empty.X, (int)empty.Y));
        host.TapWhenReady($"Cell {UpDown}");
        Assert.Equal(PieceType.Normal, Editor.GetTile(empty)!.p.type);

        // Picking the cells of a hint path leaves the hint palette in front.
        host.Tap("Button Hints");
        var next = FirstEmptyCell();
        host.Tap(PointOf((int)next.X, (int)next.Y));
        host.TapWhenReady("Button Add");
        Assert.Equal((false, true), (host.Sees("Tile Palette"), Editor.hints.ContainsKey(next)));
    }

    [Fact]
    public void EachEscapeClosesTheFrontmostThingOverTheBoardAndNoMore()
    {
        // The editor is a press of the key away from a first start, whose tutorial is still ahead.
        TutorialController.Flag = TutorialFlag.STEP_1;
        host.Tap("Button Load");
        foreach (var (opening, open) in ((string[], string[])[])
            [
                (["Button Tile", "Button Batch", "Button Start"], ["AcceptPopup", "AdvancedGenerator", "Tile Palette"]),
                (["Button Hints", "ModeDropdown"], ["DropdownList", "Hint Palette"]),
            ])
        {
            Array.ForEach(opening, host.TapWhenReady);
            // The names are listed from front to back, so after a number of presses that many are
            // gone from the head of the list. The last round finds nothing open and still presses
            // Back, which must not leave the editor.
            for (int shut = 0; shut <= open.Length; shut++)
            {
                host.Run(0.4f);
                Assert.Equal(open[shut..], open.Where(host.Sees));
                host.Back();
            }
        }

        host.Step();
        Assert.Equal((SceneNames.LevelEditor, null), (Scene.Name, DialogController.Instance.current));
    }

    [Fact]
    public void GenerateStaysInReachOfThePaletteAndMakesALevelOfTheModeThatTheBoxShows()
    {
        Assert.Equal("Fruits", host.TextOf("ModeDropdown"));
        host.Tap("Button Load");
        foreach (var mode in (LevelMode[])[LevelMode.Shortcut, LevelMode.Fruits])
        {
            host.Tap("Button Tile");
            host.Run(0.4f);
            host.Tap("ModeDropdown");
            host.Tap($"DropdownList/{mode}");
            host.Tap("Button Generate");
            host.Step();

            Assert.Equal((mode, $"{mode}", false), (Editor.level!.mode, host.TextOf("ModeDropdown"), host.Sees("Tile Palette")));
            Assert.Contains($"Mode <color=#FFFF00>{mode}</color>", host.TextOf("Info"));
        }
    }

    /// <summary>
    /// Goes through the cells in the board's own order and passes over those with a hint as well as
    /// those with a piece. Throws when none is left.
    /// </summary>
    static Vector3 FirstEmptyCell() => Enumerable.Range(0, Editor.State.CellCount).Select(Editor.State.CellAt)
        .First(cell => Editor.GetTile(cell) == null && !Editor.hints.ContainsKey(cell));

    static Vector2 PointOf(int x, int y) => Editor.Object.ToWorld(Editor.GetLocalPosition(new(x, y, 0)));

    void AddEmpty()
    {
        Controller.Slot = EmptySlot;
        host.Tap("Button Load");
    }

    Level Load(LevelMode mode, int world, int index)
    {
        Controller.Slot = new(mode, world, index);
        host.Tap("Button Load");
        return Editor.level!;
    }

    /// <summary>
    /// Taps the cell before opening the palette, because the chosen piece goes to the selected
    /// cell. The wait lets the palette open before one of its cells is tapped.
    /// </summary>
    void Place(params (int X, int Y, int PaletteCell)[] pieces)
    {
        foreach (var (x, y, cell) in pieces)
        {
            host.Tap(PointOf(x, y));
            host.Tap("Button Tile");
            host.Run(0.4f);
            host.Tap($"Cell {cell}");
        }
    }

    void Enter(string field, string text)
    {
        host.Run(0.4f);
        host.Tap(field);
        host.Type(text);
    }

    /// <summary>
    /// Clears the log first, so the last error can come only from this attempt. If nothing is
    /// logged, Last throws and the test fails.
    /// </summary>
    void Refused(string message, Action attempt)
    {
        host.Log.Clear();
        attempt();
        Assert.Equal(message, host.Log.Errors.Last());
        Assert.Equal(message, host.TextOf("Status"));
    }
}
