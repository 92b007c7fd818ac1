/*
 * Checks the sliding rules and the undo history of a board, first by random play and then by
 * single cases on one drawn board. In random play Try carries out each step, the Arrangement
 * before and after is held against the rules, and UndoAll and RedoAll then run the history to both
 * ends. These two change the state they are given and answer the same object. In the single cases
 * cells are numbered row by row from the bottom left: on the 4 by 4 Yard, 5 is (1, 1), 6 is to its
 * right and 1 is below it.
 */
using CsCheck;
using Zoveth.Puzzle;

namespace Zoveth.Tests;

public sealed class BoardStateTests
{
    // The piece on (1, 1) can go left, right or down; (0, 1) and (2, 1) are empty, and so is (1, 0) below it.
    const string Yard = "Sr . F Gl / N F N N / . Nlr* . N / N . N .";

    static readonly Vector3 Middle = new(1, 1, 0), Left = new(-1, 0, 0), Right = new(1, 0, 0), Down = new(0, -1, 0);

    enum Act { Slide, Begin, Land, Undo, Redo }

    /// <summary>The steps that a try may take: the four sides, and some that no slide may.</summary>
    static readonly Vector3[] Reaches = [.. Sides.All.Select(side => side.ToVector()), new(1, 1, 0), new(-2, 0, 0), new(0, 2, 0)];

    /// <summary>A try at something on a board; the cell and the reach are only read by slides and their beginnings.</summary>
    readonly record struct Step(Act Act, int Cell, int Reach)
    {
        public override string ToString() => Act is Act.Slide or Act.Begin ? $"{Act} {Cell} by {Reaches[Reach]}" : $"{Act}";
    }

    static readonly Gen<Level> Boards =
        from size in Gen.Int[2, 5]
        from kinds in Gen.Frequency((5, Gen.Const(PieceType.Normal)), (4, Gen.Const(PieceType.None)),
            (1, Gen.OneOf(PieceType.Fixed, PieceType.Start, PieceType.Goal))).Array[size * size]
        select new Level
        {
            size = size,
            maps = [.. kinds.Select(kind => new TileP { type = kind, paths = kind == PieceType.None ? [] : [Side.Up] })],
        };

    static readonly Gen<Act> Acts = Gen.Frequency(
        (6, Gen.Const(Act.Slide)), (2, Gen.Const(Act.Begin)), (2, Gen.Const(Act.Land)), (3, Gen.Const(Act.Undo)),
        (2, Gen.Const(Act.Redo)));

    /// <summary>
    /// Cells up to 24 cover the largest board of 5 by 5; Try wraps them round on smaller ones.
    /// </summary>
    static readonly Gen<Step[]> Plays =
        Gen.Select(Acts, Gen.Int[0, 24], Gen.Int[0, Reaches.Length - 1], (act, cell, reach) => new Step(act, cell, reach))
            .Array[0, 60];

    [Fact]
    public void NoPlayLosesAPieceOrMovesOneAgainstTheRulesAndUndoingItAllSetsTheBoardBack() =>
        Gen.Select(Boards, Plays).Sample((level, play) =>
        {
            var state = new BoardState(level);
            var start = Arrangement(state);
            foreach (var step in play)
            {
                var before = Arrangement(state);
                var (cursor, flight) = (state.Cursor, state.InFlight);
                bool done = Try(state, step);

                var after = Arrangement(state);
                Assert.Equal(start.Keys.Order(), after.Keys.Order());
                Assert.All(after, piece => Assert.Equal(piece.Key, state.PieceOn(state.CellAt(piece.Value))));
                Assert.All(after.Where(piece => state.RecordOf(piece.Key).type != PieceType.Normal),
                    piece => Assert.Equal(start[piece.Key], piece.Value));
                var moved = after.Where(piece => before[piece.Key] != piece.Value).ToList();
                // A refused step changes nothing, and a slide that has only begun leaves its piece
                // and the cursor where they were until it lands.
                if (!done || step.Act == Act.Begin)
                {
                    Assert.Empty(moved);
                    Assert.Equal(cursor, state.Cursor);
                    Assert.True(done || state.InFlight == flight);
                }
                else
                {
                    // Exactly one piece goes to a neighbouring cell that was empty.
                    var (piece, cell) = Assert.Single(moved);
                    // A squared distance of 1 means a shared side; a diagonal would give 2 and a
                    // jump over a cell 4.
                    Assert.Equal(1, Vector3.DistanceSquared(state.CellAt(before[piece]), state.CellAt(cell)));
                    Assert.DoesNotContain(cell, before.Values);
                }

                if (state.InFlight is { } slide)
                    Assert.Null(state.PieceOn(state.CellAt(slide.To)));
            }

            // Whatever was undone last can still be redone, so the furthest arrangement is the one after every recorded slide.
            if (state.InFlight != null)
                state.Land();
            // Undo answers null while a slide is in flight, so without landing it first UndoAll
            // would stop at once and miss the start.
            var furthest = Arrangement(RedoAll(state));
            Assert.Equal(start, Arrangement(UndoAll(state)));
            Assert.Equal(furthest, Arrangement(RedoAll(state)));
        }, iter: 2000, print: sample => $"{LevelSketch.Draw(sample.Item1)}: {string.Join(", ", sample.Item2)}");

    [Fact]
    public void ASlideOnItsWayKeepsItsCellUntilItLands()
    {
        var state = new BoardState(LevelSketch.Parse(Yard));
        var hole = Middle + Right;
        Assert.True(state.TryBegin(Middle, Right));
        Assert.True(state.IsReserved(hole));

        // The piece on the right of the hole, any other slide, and undo must all wait.
        Assert.False(state.CanSlide(hole + Right, Left));
        Assert.False(state.TryBegin(Middle, Down));
        Assert.Null(state.Undo());
        Assert.Equal(Middle, state.CellOf(state.PieceOn(Middle)!.Value));

        var slide = state.Land();
        Assert.Equal((hole, false), (state.CellOf(slide.Piece), state.IsReserved(hole)));
        // The landed piece now fills the hole itself; undoing the slide frees it for the piece at
        // (3, 1).
        Assert.False(state.CanSlide(hole + Right, Left));
        state.Undo();
        Assert.True(state.CanSlide(hole + Right, Left));
    }

    /// <summary>
    /// The kept count includes slides that were undone. In the first play 6&gt;5 replaces the
    /// undone 7&gt;3, so two remain and nothing can be redone; in the second both are kept although
    /// one is in force. Undos and redos beyond either end do nothing.
    /// </summary>
    [Theory]
    [InlineData("5>6, 7>3, undo, 6>5", 2, false)]
    [InlineData("5>6, 7>3, undo, undo, redo", 2, true)]
    [InlineData("5>6, undo", 1, true)]
    [InlineData("5>6, undo, 5>1", 1, false)]
    [InlineData("5>6, undo, undo, redo, redo", 1, false)]
    [InlineData("undo, redo", 0, false)]
    public void ASlideAfterAnUndoDropsWhatCouldBeRedone(string play, int kept, bool canRedo)
    {
        var state = new BoardState(LevelSketch.Parse(Yard));
        foreach (string step in play.Split(", "))
        {
            if (step == "undo")
                state.Undo();
            else if (step == "redo")
                state.Redo();
            else
                Assert.True(state.TrySlide(int.Parse(step.Split('>')[0]), int.Parse(step.Split('>')[1])));
        }

        Assert.Equal((kept, canRedo), (state.Slides.Count, state.CanRedo));
    }

    /// <summary>
    /// The refused moves are, in turn: onto a fixed piece, by a fixed piece, by the start, from an
    /// empty cell, two cells along, diagonally, onto the same cell, and off the board.
    /// </summary>
    [Theory]
    [InlineData(5, 6, true)]
    [InlineData(5, 1, true)]
    [InlineData(7, 3, true)]
    [InlineData(5, 9, false)]
    [InlineData(9, 13, false)]
    [InlineData(12, 13, false)]
    [InlineData(1, 0, false)]
    [InlineData(5, 7, false)]
    [InlineData(10, 13, false)]
    [InlineData(6, 6, false)]
    [InlineData(0, -1, false)]
    public void OnlyASlidingPieceMovesAndOnlyOneCellIntoAnEmptyOne(int from, int to, bool allowed)
    {
        var state = new BoardState(LevelSketch.Parse(Yard));
        string before = state.Key();
        Assert.Equal(allowed, state.TrySlide(from, to));
        Assert.Equal(allowed, state.Key() != before);
    }

    /// <summary>
    /// The number made says how many recorded moves the level already has behind it; the rest of a
    /// valid record stays as slides to redo. With 5&gt;6, 7&gt;3 and one made, two slides are kept
    /// and the cursor is 0. One bad move drops the whole record: after 5&gt;6 cell 5 is empty, so
    /// 5&gt;9 has no piece to move, and 16 is off a board whose last cell is 15.
    /// </summary>
    [Theory]
    [InlineData("5>6, 7>3", 2, 2)]
    [InlineData("5>6, 7>3", 1, 2)]
    [InlineData("5>6, 7>3", 0, 2)]
    [InlineData("5>6, 5>9", 1, 0)]
    [InlineData("5>9", 0, 0)]
    [InlineData("5>16", 0, 0)]
    public void ARecordedScrambleBecomesTheSlidesOnlyWhereTheMoveRuleAllowsIt(string scramble, int made, int kept)
    {
        var level = LevelSketch.Parse(Yard);
        string solved = new BoardState(level).Key();
        level.hintMoveList = [.. scramble.Split(", ").Select(move => move.Split('>'))
            .Select(cells => new IndexPair(int.Parse(cells[0]), int.Parse(cells[1])))];
        // The level is brought into its scrambled arrangement first, because WithScramble has to
        // take the board as it stands and not play the made moves again.
        foreach (var move in level.hintMoveList.Take(made))
            level.Swap(move);

        var state = BoardState.WithScramble(level, made);

        Assert.Equal(new BoardState(level).Key(), state.Key());
        Assert.Equal((kept, kept == 0 ? -1 : made - 1), (state.Slides.Count, state.Cursor));
        if (kept > 0)
            Assert.Equal(solved, UndoAll(state).Key());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PuttingDownOrTakingAwayAPieceDropsTheSlidesThatCouldCrossItsCell(bool takeAway)
    {
        var state = new BoardState(LevelSketch.Parse(Yard));
        Assert.True(state.TrySlide(5, 6));
        Assert.True(state.TrySlide(7, 3));
        // One slide is now left to undo and one to redo, so the edit has to clear both directions.
        state.Undo();

        // Undoing the first slide would bring its piece back to the cell now filled, or move the piece taken away.
        if (takeAway)
            Assert.True(state.Remove(state.CellAt(6), out _));
        else
            state.Put(state.CellAt(5), new TileP { type = PieceType.Normal });
        string edited = state.Key();

        Assert.Equal((0, false, false), (state.Slides.Count, state.CanUndo, state.CanRedo));
        Assert.Null(state.Undo());
        Assert.Equal(edited, state.Key());
    }

    /// <summary>
    /// Maps each piece to its cell index in a new dictionary, which keeps its values when the state
    /// moves on.
    /// </summary>
    static Dictionary<int, int> Arrangement(BoardState state) =>
        state.Pieces.ToDictionary(piece => piece, piece => state.IndexOf(state.CellOf(piece)));

    static BoardState UndoAll(BoardState state)
    {
        while (state.Undo() != null)
        {
        }

        return state;
    }

    static BoardState RedoAll(BoardState state)
    {
        while (state.Redo() != null)
        {
        }

        return state;
    }

    /// <summary>
    /// Answers whether the step did something, which decides what the random test may expect of the
    /// arrangement.
    /// </summary>
    static bool Try(BoardState state, Step step)
    {
        var (from, reach) = (state.CellAt(step.Cell % state.CellCount), Reaches[step.Reach]);
        switch (step.Act)
        {
            case Act.Slide:
                // Contains comes first because a cell off the side has no index of its own:
                // counted row by row, (4, 0) on a 4-wide board would get the number of (0, 1).
                // TryBegin is given such reaches unchecked and must refuse them itself.
                return state.Contains(from + reach) && state.TrySlide(state.IndexOf(from), state.IndexOf(from + reach));
            case Act.Begin:
                return state.TryBegin(from, reach);
            case Act.Land when state.InFlight != null:
                state.Land();
                return true;
            case Act.Land:
                return false;
            case Act.Undo:
                return state.Undo() != null;
            default:
                return state.Redo() != null;
        }
    }
}
