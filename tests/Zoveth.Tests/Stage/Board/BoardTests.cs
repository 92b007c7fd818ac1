/*
 * Drives a real board through simulated pointer input and checks what the pieces, the pig, the
 * fruits and the hint do. Play starts a drawn level as a trial and waits for the main scene; after
 * that the tests drag, tap and run frames through the host. AssertSound is the common check that
 * board and pieces agree once movement has settled. The board is reached through a static
 * instance, so it must be read again after each scene change.
 */
using CsCheck;
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using Zoveth.Puzzle;
using Zoveth.Stage;

namespace Zoveth.Tests;

public sealed class BoardTests : HostedTest
{
    // The piece on (1, 1) can go left, right or down; the path can never close.
    const string Yard = "Sr . F Gl / N F N N / . Nlr* . N / N . N .";

    static readonly Vector3 Middle = new(1, 1, 0), Right = new(2, 1, 0);

    /// <summary>
    /// Looked up on each use, because a new Play replaces the instance.
    /// </summary>
    static Board Board => Board.instance!;

    /// <summary>
    /// The first three rows slide: far but slow, one very long pull that still moves one cell, and
    /// short but quick. The next two are too short for their time or too short altogether. The pull
    /// upwards meets the fixed piece, and the diagonal one takes the open way down.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 60, 2, 1)]
    [InlineData(900, 0, 1, 2, 1)]
    [InlineData(-20, 0, 2, 0, 1)]
    [InlineData(20, 0, 60, 1, 1)]
    [InlineData(3, 0, 1, 1, 1)]
    [InlineData(0, 90, 4, 1, 1)]
    [InlineData(40, -40, 1, 1, 0)]
    public void AFarOrQuickPullSlidesOneCellAndAnyOtherReturns(float dx, float dy, int frames, int x, int y)
    {
        var piece = Play(Yard).GetTile(Middle)!;
        host.Drag(StageDriver.PointOf(Middle), new Vector2(dx, dy), frames);
        // The piece needs a moment to glide to its cell; positions are compared only after that.
        host.Run(0.1f);
        Assert.Equal(new Vector3(x, y, 0), piece.position);
        AssertSound();
    }

    [Theory]
    [InlineData("swing")]
    [InlineData("focus")]
    public void APieceFollowsFromTheFirstPixelAndGoesHomeWhenItsDragComesToNothing(string ending)
    {
        // The piece is fetched before the press so that its drawn position can be followed through
        // the whole drag.
        var piece = Play(Yard).GetTile(Middle)!;
        var start = StageDriver.PointOf(Middle);
        host.Press(start);
        // One pixel is enough to move the piece, so there is no dead zone before a drag begins.
        foreach (float x in (float[])[1, 25])
        {
            host.MoveTo(start + new Vector2(x, 0));
            Assert.Equal(start.X + x, piece.Object.WorldPosition.X, 0.01);
        }

        // The swing ends more upwards than sideways, where the fixed piece blocks the way. Losing
        // focus ends the drag without a swing, and the release that follows must not turn into a
        // slide.
        if (ending == "swing")
            host.MoveTo(start + new Vector2(25, 60));
        else
            host.Engine.Input.FocusLost();
        host.Release();
        host.Run(0.1f);

        Assert.Equal(0, Board.currentMove);
        AssertSound();
    }

    [Fact]
    public void ADragHeldAtASceneChangeLeavesAPieceOfTheNextBoardFreeToSlide()
    {
        Play(Yard);
        // The press is never released on this board. The dragging flag is static and outlives the
        // scene, so the new board must not inherit it as set.
        host.Press(StageDriver.PointOf(Middle));
        host.MoveTo(StageDriver.PointOf(Middle) + new Vector2(10, 0));
        Play(Yard);
        host.Slide(Middle, Right);
    }

    [Fact]
    public void ASlideAfterAnUndoDropsWhatCouldBeRedone()
    {
        var piece = Play(Yard).GetTile(Middle)!;
        host.Slide(Middle, Right);
        host.Tap("Undo");
        // The second tap finds no history left and must change nothing: the count stays 0.
        host.Tap("Undo");
        Assert.Equal((Middle, "0"), (piece.position, host.TextOf("Moves")));
        host.Tap("Redo");
        Assert.Equal((Right, "1"), (piece.position, host.TextOf("Moves")));

        host.Tap("Undo");
        // The undo has to finish gliding before the next drag can take hold of the piece.
        host.Run(0.1f);
        host.Slide(Middle, new Vector3(0, 1, 0));
        // The slide to the right was dropped by the slide to the left, so this tap does nothing
        // and the count stays 1.
        host.Tap("Redo");
        Assert.Equal((new Vector3(0, 1, 0), "1"), (piece.position, host.TextOf("Moves")));
    }

    /// <summary>
    /// Plays bursts of random presses on a fresh board each time: drags from any cell, taps on undo and redo, some let go in the
    /// same frame. A failure is shrunk to the fewest and plainest presses that still break the board.
    /// </summary>
    [Fact]
    public void NoBurstOfDragsUndosAndRedosLosesOrMisplacesAPiece()
    {
        int mostMoves = 0;
        // Each sample has 10 to 30 bursts of 25 presses. One thread is required, since the samples
        // share one host and the static board.
        Presses.Array[25].Array[10, 30].Sample(bursts =>
        {
            // Counted on the new board, so that a piece lost later shows up as a smaller number.
            int pieces = Play(Yard).Object.Children.Count;
            foreach (var burst in bursts)
            {
                Array.ForEach(burst, Perform);
                host.Run(0.2f);
                AssertSound();
                // AssertSound checks the pieces that exist; this counts the filled cells of the 4
                // x 4 board, which also finds a piece that has vanished or shares a cell.
                Assert.Equal(pieces, Enumerable.Range(0, 16).Count(index => Board.GetTile(Board.Level!.CellAt(index)) != null));
                mostMoves = Math.Max(mostMoves, Board.currentMove);
            }
        }, iter: 10, threads: 1, print: bursts => string.Join(" / ", bursts.Select(burst => string.Join(", ", burst))));

        // Each board starts fresh, so that a failure shrinks; the presses must still slide often enough to stack up history.
        Assert.True(mostMoves > 10, $"At most {mostMoves} slides were standing at once.");
    }

    /// <summary>
    /// The same route is drawn on boards of two sizes, because the pace depends on the cell's
    /// width.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void ThePigFacesItsWayAndKeepsOnePaceThroughBends(int size)
    {
        // Size 6 adds two empty columns on the right and takes all six rows. The two extra rows
        // lie at the bottom, so the route is lifted by size - 4.
        string padding = string.Concat(Enumerable.Repeat(" .", size - 4));
        string[] rows = ["Nrd* Nlr Nld .", ". Nud Gu .", "Nur* Nlr Nld .", ". . Su .", ". . . .", ". . . ."];
        var level = LevelSketch.Parse(string.Join('/', rows.Take(size).Select(row => row + padding)));
        (int X, int Y)[] route = [(2, 0), (2, 1), (1, 1), (0, 1), (0, 2), (0, 3), (1, 3), (2, 3), (2, 2)];
        level.hintPath = [.. route.Select(cell => new Vector3(cell.X, cell.Y + size - 4, 0))];
        Play(level);
        // Moves the straight piece into the gap on the left side, which closes the path and starts
        // the walk.
        host.Slide(new Vector3(1, size - 2, 0), new Vector3(0, size - 2, 0));

        var pig = Board.ballController;
        List<string> clips = [];
        List<float> strides = [];
        // The position is taken before each frame, so each entry is the distance covered in
        // exactly one frame.
        for (var last = pig.Object.WorldPosition; pig.isMoving; last = pig.Object.WorldPosition)
        {
            host.Step();
            strides.Add(Vector2.Distance(last, pig.Object.WorldPosition));
            string clip = pig.graphic.CurrentClip + (pig.graphic.FlipX ? " left" : "");
            // Repeated frames of one clip count once, and the resting clip is left out, so the
            // list holds only the changes of direction.
            if (clip != "wait" && clip != clips.LastOrDefault())
                clips.Add(clip);
        }

        Assert.Equal(["back_walk", "side_walk left", "back_walk", "side_walk", "front_walk", "goal2_1"], clips);
        // A cell is Side / size wide and takes 0.35 seconds, which gives the distance for one
        // frame. The last step is left out below, as the pig may arrive partway through a frame.
        float stride = Board.Side / size / 0.35f * HeadlessHost.FrameSeconds;
        Assert.All(strides[..^1], each => Assert.InRange(each, stride * 0.95f, stride * 1.05f));

        host.Run(0.3f);
        Assert.All(Board.Object.Children, piece => Assert.Equal(Vector2.Zero, piece.Children[0].LocalPosition));
        Assert.EndsWith("b_goal01_1", Board.goalTile.image.Picture!.Path);
    }

    [Fact]
    public void ThePigFadesOncePressesAddUpToASecondButNeverOnItsWalk()
    {
        host.AtStage(0, 5);
        var pig = Board.ballController.graphic;
        // Reads the opacity while the press is still held, then lets go and waits until the pig is
        // solid again, so each call starts from the same look.
        float Hold(float seconds)
        {
            host.Press(StageDriver.PointOf(Board.startTile.position));
            host.Run(seconds);
            float alpha = pig.Alpha;
            host.Release();
            host.Run(0.4f);
            Assert.Equal(1, pig.Alpha);
            return alpha;
        }

        // The holds add up: 0.6 seconds is not enough, 0.6 + 0.8 passes one second and fades the
        // pig, and the count then starts over, so another 0.6 leaves it solid.
        Assert.Equal([1, 0.3f, 1], [Hold(0.6f), Hold(0.8f), Hold(0.6f)]);
        host.SolveBoard();
        // This hold alone is longer than a second, but the pig is walking.
        Assert.Equal(1, Hold(1.5f));
    }

    [Fact]
    public void AFruitSitsOnTheRoadOfABendAndOfAStraight()
    {
        // The straight piece has its fruit in the centre. The bend joins up and right, so its
        // fruit is shifted both ways by 0.13 of a cell, and a cell is a quarter of the board's
        // side.
        Play("Sr . F Gl / . . . . / . Nlr* . . / Nur* . . .");
        Assert.Equal(Vector2.Zero, Board.GetTile(Middle)!.star!.LocalPosition);
        Assert.Equal(new Vector2(0.13f * Board.Side / 4), Board.GetTile(Vector3.Zero)!.star!.LocalPosition);
    }

    [Fact]
    public void OnlyThreeFruitsArePlacedAndAllDiffer()
    {
        // Fruits are drawn on cells 3, 4, 5 and 7. Cells are taken in index order, so the one on 7
        // is dropped, from the level's data as well.
        var level = Play("Sr N* Gl / N* N* N* / . . N", 6, 7, 8).Level!;
        Assert.Equal([3, 4, 5], level.maps.Index().Where(cell => cell.Item.hasStar).Select(cell => cell.Index));
        Assert.Equal(3, Scene.FindAll<FruitsController>().DistinctBy(fruit => fruit.textureIndex).Count());
    }

    [Fact]
    public void AHintIsPaidOnceAStageAndADragHidesIt()
    {
        host.AtStage(0, 5);
        var purse = GameMoneyController.Instance;
        // With nothing to pay, the tap must open the dialog for lacking money and show no hint.
        purse.SetGameMoney(ID_MONEY.HINT, 0);
        host.Tap("Hint");
        Assert.True(DialogController.Instance.IsDialogShowing(DialogType.MoneyLack));
        Assert.False(host.Sees("TileHint"));
        host.TapWhenReady("Button Close");

        purse.SetGameMoney(ID_MONEY.HINT, 2);
        host.TapWhenReady("Hint");
        // A second tap while the hint is on its way must not charge again. Together with the later
        // one, three taps cost a single hint, and 2 becomes 1.
        host.Tap("Hint");
        host.RunUntil(() => Board.hintShowing);
        // One marker with a picture is expected for each cell of the path; other markers may exist
        // without one.
        Assert.Equal(Board.Level!.hintPath.Length, Scene.FindAll<TileHint>().Count(cell => cell.image.Picture != null));

        var (from, to) = StageDriver.Solution(Board.Level)[0];
        host.Slide(from, to);
        Assert.False(host.Sees("TileHint"));
        host.Tap("Hint");
        Assert.True(host.Sees("TileHint"));
        Assert.Equal("1", host.TextOf("HintCount"));
    }

    [Fact]
    public void AnIdleStageAllocatesNothing()
    {
        // The stage settles for a few seconds first, so that loading and opening animations are
        // not measured.
        host.AtStage(0, 5).Run(3.1f);
        // The counter covers this thread only, so work on other threads does not disturb the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A press on a cell, on undo (16) or on redo (17), swung up to twice, each swing 0 or 1 frames long.</summary>
    readonly record struct Press(int On, (int X, int Y, int Frames)[] Swings, int FramesAfter)
    {
        /// <summary>
        /// Printed for a failing sample, in the order in which the press is performed.
        /// </summary>
        public override string ToString() => string.Join(' ', [On < 16 ? $"cell {On}" : On == 16 ? "undo" : "redo",
            .. Swings.Select(swing => $"{swing}"), $"{FramesAfter}"]);
    }

    /// <summary>
    /// Of 16 presses on average 14 hit a cell, one undo and one redo. Swings stay within 45 pixels
    /// each way, and zero frames let several events fall into one frame.
    /// </summary>
    static readonly Gen<Press> Presses =
        from target in Gen.Frequency((14, Gen.Int[0, 15]), (1, Gen.Const(16)), (1, Gen.Const(17)))
        from swings in Gen.Select(Gen.Int[-45, 45], Gen.Int[-45, 45], Gen.Int[0, 1]).Array[0, 2]
        from after in Gen.Int[0, 1]
        select new Press(target, swings, after);

    /// <summary>
    /// Sends raw pointer events instead of the host's Drag and Tap, because those would not let
    /// events of two presses meet in one frame.
    /// </summary>
    void Perform(Press press)
    {
        var input = host.Engine.Input;
        var from = press.On switch
        {
            16 => host.Find("Undo").WorldPosition,
            17 => host.Find("Redo").WorldPosition,
            _ => StageDriver.PointOf(Board.Level!.CellAt(press.On)),
        };
        // Follows the pointer, so that the release happens where the last swing ended; without
        // swings the press is a plain tap.
        var to = from;
        input.PointerDown(from);
        foreach (var (x, y, frames) in press.Swings)
        {
            // Swings are measured from the press and not from each other, so a second swing can
            // bring the piece back.
            input.PointerMove(to = from + new Vector2(x, y));
            host.Step(frames, seconds: 0.008f);
        }

        input.PointerUp(to);
        host.Step(press.FramesAfter, seconds: 0.008f);
    }

    /// <summary>
    /// Holds only at rest: while a piece glides, its drawn place differs from its cell. The board's
    /// lookup and the piece's own position must name each other, and a piece that is not Normal
    /// must still be on the cell it was made for.
    /// </summary>
    static void AssertSound()
    {
        Assert.False(Tile.isDragging);
        foreach (var piece in Board.Object.GetInChildren<Tile>())
        {
            Assert.Same(piece, Board.GetTile(piece.position));
            Assert.True(Vector2.Distance(piece.localPosition, piece.Object.LocalPosition) < 0.01f);
            Assert.Equal(Vector2.One, piece.Object.Scale);
            if (piece.p.type != PieceType.Normal)
                Assert.Equal(piece.instanceIndex, Board.Level!.IndexOf(piece.position));
        }
    }

    /// <summary>
    /// Without a path the top row of a 4 x 4 board is used, cells 12 to 15, which joins the start
    /// and goal of Yard. Boards of another shape must pass their own path.
    /// </summary>
    Board Play(string drawing, params int[] hintPath) =>
        Play(LevelSketch.Parse(drawing, hintPath is [] ? [12, 13, 14, 15] : hintPath));

    /// <summary>
    /// Played as a trial, so the level need not be in the content files. The board is read only
    /// after the scene has loaded.
    /// </summary>
    Board Play(Level level)
    {
        MainController.PlayTrial(level);
        host.RunUntilScene(SceneNames.Main);
        return Board;
    }
}
