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

    readonly int[] pieceOn;
    readonly List<TileP?> records = [];
    readonly List<int> cellOf = [];
    readonly List<Slide> slides = [];

    /// <summary>An empty board.</summary>
    public BoardState(int size)
    {
        Size = size;
        pieceOn = new int[size * size];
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

    public int Size { get; }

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

    public bool Contains(Vector3 cell) => cell.X >= 0 && cell.X < Size && cell.Y >= 0 && cell.Y < Size;

    public int IndexOf(Vector3 cell) => (int)cell.X + (Size * (int)cell.Y);

    public Vector3 CellAt(int index) => new(index % Size, index / Size, 0);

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
        && Math.Abs((from % Size) - (to % Size)) + Math.Abs((from / Size) - (to / Size)) == 1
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
    /// board, so it is no slide.
    /// </summary>
    public int Put(Vector3 cell, TileP record)
    {
        if (PieceOn(cell) is { } piece)
        {
            records[piece] = record;
            return piece;
        }

        records.Add(record);
        cellOf.Add(IndexOf(cell));
        return pieceOn[IndexOf(cell)] = records.Count - 1;
    }

    /// <summary>Takes the piece off a cell; false when the cell is empty.</summary>
    public bool Remove(Vector3 cell, out int piece)
    {
        if (PieceOn(cell) is not { } found)
        {
            piece = Nobody;
            return false;
        }

        (piece, cellOf[found], records[found], pieceOn[IndexOf(cell)]) = (found, Nobody, null, Nobody);
        return true;
    }

    /// <summary>Exchanges whatever stands on two cells, pieces or nothing. This edits the board, so it is no slide.</summary>
    public void Exchange(int one, int other)
    {
        (pieceOn[one], pieceOn[other]) = (pieceOn[other], pieceOn[one]);
        if (pieceOn[one] != Nobody)
            cellOf[pieceOn[one]] = one;
        if (pieceOn[other] != Nobody)
            cellOf[pieceOn[other]] = other;
    }

    /// <summary>Every slide that the move rule allows, in the order of the empty cells and of their neighbours.</summary>
    public IEnumerable<IndexPair> LegalSlides()
    {
        for (int hole = 0; hole < CellCount; hole++)
        {
            if (pieceOn[hole] != Nobody)
                continue;

            foreach (int near in Level.NeighboursOf(hole, Size))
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
