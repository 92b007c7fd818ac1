namespace Zoveth.Puzzle;

/// <summary>A slide of one piece to a neighbouring cell, by cell index. Undoing it slides the piece back.</summary>
/// <param name="Piece">The piece's number in its <see cref="BoardState"/>.</param>
public readonly record struct Slide(int Piece, int From, int To)
{
    public IndexPair Cells => new(From, To);
}

/// <summary>
/// A board in play as plain data: what stands on each cell, the slides made and those that can be redone, and the one slide
/// that may be on its way. The move rule lives here, so the stage board, the editor board, the solver and the level tools all
/// keep one of these and agree; the pieces on screen only draw it.
/// </summary>
/// <remarks>
/// A piece is numbered by the index of the cell that it stood on when the state was made, so the number names it wherever it
/// slides; a piece put down later takes the next unused number. The records are the level's own objects, not copies.
/// </remarks>
public sealed class BoardState
{
    const int Nobody = -1;

    readonly CellGrid grid;
    readonly int[] pieceOn;
    readonly List<TileP?> records = [];
    readonly List<int> cellOf = [];
    readonly List<Slide> slides = [];

    /// <summary>An empty board.</summary>
    public BoardState(int size)
    {
        grid = new CellGrid(size);
        pieceOn = new int[grid.CellCount];
        Array.Fill(pieceOn, Nobody);
    }

    /// <summary>The level's starting arrangement. Cells past the end of its <see cref="Level.maps"/> are empty.</summary>
    public BoardState(Level level) : this(level.size)
    {
        for (int index = 0; index < pieceOn.Length; index++)
        {
            bool isPiece = index < level.maps.Length && level.maps[index].type != PieceType.None;
            records.Add(isPiece ? level.maps[index] : null);
            cellOf.Add(isPiece ? index : Nobody);
            pieceOn[index] = isPiece ? index : Nobody;
        }
    }

    /// <summary>
    /// The level's cells, with its recorded scramble as the slides that led to them, of which the first
    /// <paramref name="applied"/> are made: undoing those solves the level, and the others can be redone. The pieces are numbered
    /// as by the constructor. A scramble that the move rule does not allow from there leaves a state without slides.
    /// <paramref name="slides"/>, when given, stand in for the recorded scramble: those of a board that was turned, say.
    /// </summary>
    public static BoardState WithScramble(Level level, int applied, IndexPair[]? slides = null)
    {
        var state = new BoardState(level);
        slides ??= level.hintMoveList;
        return state.TryTake(slides, Math.Clamp(applied, 0, slides.Length)) ? state : new(level);
    }

    public int Size => grid.Size;

    public int CellCount => pieceOn.Length;

    /// <summary>The pieces by number, in that order.</summary>
    public IEnumerable<int> Pieces => Enumerable.Range(0, cellOf.Count).Where(piece => cellOf[piece] != Nobody);

    /// <summary>The slides made, and after <see cref="Cursor"/> those that were undone and can be redone.</summary>
    public IReadOnlyList<Slide> Slides => slides;

    /// <summary>The index in <see cref="Slides"/> of the last slide that is applied; -1 when none is.</summary>
    public int Cursor { get; private set; } = Nobody;

    public bool CanUndo => Cursor >= 0 && InFlight == null;

    public bool CanRedo => Cursor < slides.Count - 1 && InFlight == null;

    /// <summary>The slide on its way. Its piece still stands on its old cell, and its new cell is kept for it.</summary>
    public Slide? InFlight { get; private set; }

    public bool Contains(Vector3 cell) => grid.Contains(cell);

    public int IndexOf(Vector3 cell) => grid.IndexOf(cell);

    public Vector3 CellAt(int index) => grid.CellAt(index);

    /// <summary>The number of the piece on a cell; null for an empty cell and for one off the board.</summary>
    public int? PieceOn(Vector3 cell) => Contains(cell) && pieceOn[IndexOf(cell)] is var piece and not Nobody ? piece : null;

    /// <summary>The record of the piece on a cell; null for an empty cell and for one off the board.</summary>
    public TileP? PieceAt(Vector3 cell) => PieceOn(cell) is { } piece ? records[piece] : null;

    public TileP? PieceAt(int index) => pieceOn[index] is var piece and not Nobody ? records[piece] : null;

    public TileP RecordOf(int piece) => records[piece]!;

    public Vector3 CellOf(int piece) => CellAt(cellOf[piece]);

    /// <summary>Whether the cell is the one that the slide on its way will take.</summary>
    public bool IsReserved(Vector3 cell) => InFlight is { } flight && Contains(cell) && IndexOf(cell) == flight.To;

    /// <summary>The path from the start piece on <paramref name="start"/>.</summary>
    public PathWalk Walk(Vector3 start) => PathCheck.Walk(start, PieceAt);

    /// <summary>The path from the first start piece in cell order; open and without cells when there is none.</summary>
    public PathWalk Walk()
    {
        int start = Array.FindIndex(pieceOn, piece => piece != Nobody && records[piece]!.type == PieceType.Start);
        return start < 0 ? new(false, []) : Walk(CellAt(start));
    }

    /// <summary>The fruits on the cells of a walk over this board.</summary>
    public int FruitsOn(PathWalk walk) => walk.Cells.Count(cell => PieceAt(cell)!.hasStar);

    /// <summary>
    /// The move rule: a sliding piece may go to a neighbouring cell on the board that is empty and not kept for a slide on its
    /// way, and no slide starts while one is on its way.
    /// </summary>
    public bool CanSlide(int from, int to) =>
        InFlight == null
        && from >= 0 && from < CellCount && to >= 0 && to < CellCount
        && grid.AreNeighbours(from, to)
        && PieceAt(from) is { type: PieceType.Normal }
        && pieceOn[to] == Nobody;

    /// <summary>The move rule, for a unit step from a cell.</summary>
    public bool CanSlide(Vector3 from, Vector3 step) =>
        Contains(from) && Contains(from + step) && CanSlide(IndexOf(from), IndexOf(from + step));

    /// <summary>Sets the slide on its way and keeps its cell, when the move rule allows it.</summary>
    public bool TryBegin(Vector3 from, Vector3 step)
    {
        if (!CanSlide(from, step))
            return false;

        InFlight = new Slide(pieceOn[IndexOf(from)], IndexOf(from), IndexOf(from + step));
        return true;
    }

    /// <summary>Ends the slide on its way: its piece stands on the new cell, and the slide is recorded.</summary>
    public Slide Land()
    {
        var slide = InFlight ?? throw new InvalidOperationException("No slide is on its way.");
        InFlight = null;
        Record(slide);
        return slide;
    }

    /// <summary>Makes a slide at once, when the move rule allows it, and records it.</summary>
    public bool TrySlide(int from, int to)
    {
        if (!CanSlide(from, to))
            return false;

        Record(new Slide(pieceOn[from], from, to));
        return true;
    }

    /// <summary>Slides the last applied slide's piece back; null when there is none, or a slide is on its way.</summary>
    public Slide? Undo()
    {
        if (!CanUndo)
            return null;

        var slide = slides[Cursor--];
        Move(slide.Piece, slide.From);
        return slide;
    }

    /// <summary>Makes the first undone slide again; null when there is none or a slide is on its way.</summary>
    public Slide? Redo()
    {
        if (!CanRedo)
            return null;

        var slide = slides[++Cursor];
        Move(slide.Piece, slide.To);
        return slide;
    }

    /// <summary>
    /// Puts a record on a cell: the piece there takes it, or a new piece is put down. Gives the piece's number. This edits the
    /// board, so it is no slide; a piece put down drops the slides made and undone, which could cross its cell.
    /// </summary>
    public int Put(Vector3 cell, TileP record)
    {
        if (PieceOn(cell) is { } piece)
        {
            records[piece] = record;
            return piece;
        }

        ForgetSlides();
        records.Add(record);
        cellOf.Add(IndexOf(cell));
        return pieceOn[IndexOf(cell)] = records.Count - 1;
    }

    /// <summary>Takes the piece off a cell, and drops the slides, which could move it; false when the cell is empty.</summary>
    public bool Remove(Vector3 cell, out int piece)
    {
        if (PieceOn(cell) is not { } found)
        {
            piece = Nobody;
            return false;
        }

        ForgetSlides();
        (piece, cellOf[found], records[found], pieceOn[IndexOf(cell)]) = (found, Nobody, null, Nobody);
        return true;
    }

    /// <summary>Every slide that the move rule allows, in the order of the empty cells and of their neighbours.</summary>
    public IEnumerable<IndexPair> LegalSlides()
    {
        for (int hole = 0; hole < CellCount; hole++)
        {
            if (pieceOn[hole] != Nobody)
                continue;

            foreach (int near in grid.NeighboursOf(hole))
            {
                if (CanSlide(near, hole))
                    yield return new IndexPair(near, hole);
            }
        }
    }

    /// <summary>A text that two states share exactly when their boards look the same, whichever piece stands where.</summary>
    public string Key() => string.Create(CellCount, this, static (key, state) =>
    {
        for (int index = 0; index < key.Length; index++)
        {
            key[index] = state.PieceAt(index) is { } piece
                ? (char)((int)piece.type << 6 | (piece.hasStar ? 1 << 5 : 0) | piece.SideSet())
                : (char)((int)PieceType.None << 6);
        }
    });

    /// <summary>Takes the slides, the first <paramref name="applied"/> as made: walks those back, then makes all.</summary>
    bool TryTake(IndexPair[] moves, int applied)
    {
        for (int move = applied - 1; move >= 0; move--)
        {
            var (from, to) = (moves[move].sour, moves[move].dest);
            if (from < 0 || from >= CellCount || to < 0 || to >= CellCount || pieceOn[to] == Nobody || pieceOn[from] != Nobody)
                return false;

            Move(pieceOn[to], from);
        }

        if (!moves.All(move => TrySlide(move.sour, move.dest)))
            return false;

        while (Cursor >= applied)
            Undo();
        return true;
    }

    void ForgetSlides()
    {
        slides.Clear();
        Cursor = Nobody;
    }

    void Record(Slide slide)
    {
        Cursor++;
        slides.RemoveRange(Cursor, slides.Count - Cursor);
        slides.Add(slide);
        Move(slide.Piece, slide.To);
    }

    void Move(int piece, int to)
    {
        pieceOn[cellOf[piece]] = Nobody;
        pieceOn[to] = piece;
        cellOf[piece] = to;
    }
}
