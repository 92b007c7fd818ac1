namespace Zoveth.Puzzle;

/// <summary>
/// Rules out hopeless arrangements for <see cref="LevelSolver"/>. It lets pieces pass through one another, so that a route costs
/// only the distances its pieces travel; a real solution can never be shorter than that.
/// </summary>
sealed class RouteBound(BoardState board, Vector3 start, Vector3 goal, int fruits)
{
    readonly bool[] onRoute = new bool[board.CellCount];
    readonly bool[] pieceUsed = new bool[board.CellCount];

    /// <summary>By side, the sliding pieces that touch it.</summary>
    readonly List<Candidate>[] touching = [[], [], [], []];

    readonly record struct Candidate(int Index, Vector3 Cell, Side Exit, int Fruits);

    /// <summary>False when the board as it stands surely needs more than this many slides.</summary>
    public bool Allows(int slides)
    {
        foreach (var candidates in touching)
            candidates.Clear();
        for (int index = 0; index < board.CellCount; index++)
        {
            if (board.PieceAt(index) is { type: PieceType.Normal, paths: [var one, var other] } piece)
            {
                touching[(int)one].Add(new(index, board.CellAt(index), other, piece.hasStar ? 1 : 0));
                touching[(int)other].Add(new(index, board.CellAt(index), one, piece.hasStar ? 1 : 0));
            }
        }

        return Leave(start, board.PieceAt(start)!.paths[0], slides, fruits);
    }

    bool Leave(Vector3 from, Side heading, int slides, int fruitsWanted)
    {
        var cell = from + heading.ToVector();
        if (!board.Contains(cell) || onRoute[board.IndexOf(cell)])
            return false;

        int index = board.IndexOf(cell);
        var piece = board.PieceAt(index);
        var entry = heading.Opposite();
        onRoute[index] = true;
        bool arrives = piece switch
        {
            null or { type: PieceType.Normal } => BringPiece(cell, entry, slides, fruitsWanted),
            _ when !piece.paths.Contains(entry) => false,
            { type: PieceType.Fixed } =>
                Leave(cell, piece.paths[piece.paths[0] == entry ? 1 : 0], slides, fruitsWanted - (piece.hasStar ? 1 : 0)),
            _ => cell == goal && fruitsWanted <= 0,
        };
        onRoute[index] = false;
        return arrives;
    }

    bool BringPiece(Vector3 cell, Side entry, int slides, int fruitsWanted)
    {
        foreach (var piece in touching[(int)entry])
        {
            int distance = (int)(MathF.Abs(piece.Cell.X - cell.X) + MathF.Abs(piece.Cell.Y - cell.Y));
            if (distance > slides || pieceUsed[piece.Index])
                continue;

            pieceUsed[piece.Index] = true;
            bool arrives = Leave(cell, piece.Exit, slides - distance, fruitsWanted - piece.Fruits);
            pieceUsed[piece.Index] = false;
            if (arrives)
                return true;
        }

        return false;
    }
}
