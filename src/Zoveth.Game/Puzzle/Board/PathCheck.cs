namespace Zoveth.Puzzle;

/// <summary>How far the path from the start leads.</summary>
/// <param name="IsClosed">The last of <paramref name="Cells"/> is a goal that the path enters.</param>
/// <param name="Cells">The cells walked, start first. An open path may end on a piece that does not face it.</param>
public readonly record struct PathWalk(bool IsClosed, IReadOnlyList<Vector3> Cells);

/// <summary>The rule that decides whether a board is solved.</summary>
public static class PathCheck
{
    /// <summary>Follows the path from the level's start piece; a level without one is open and has no cells.</summary>
    public static PathWalk Walk(Level level)
    {
        int start = Array.FindIndex(level.maps, piece => piece.type == PieceType.Start);
        return start < 0 || level.size < 1 ? new(false, []) : Walk(level.CellAt(start), level.PieceAt);
    }

    /// <summary>Follows the path from <paramref name="start"/> until it enters a goal, breaks off or meets itself.</summary>
    /// <param name="start">The cell of the start piece, which is left by its first path.</param>
    /// <param name="pieceAt">The piece on a cell; null for an empty cell and for one off the board.</param>
    public static PathWalk Walk(Vector3 start, Func<Vector3, TileP?> pieceAt)
    {
        List<Vector3> cells = [start];
        if (pieceAt(start) is not { paths: [var heading, ..] })
            return new(false, cells);

        while (true)
        {
            var cell = cells[^1] + heading.ToVector();
            if (pieceAt(cell) is not { paths.Length: > 0 } piece)
                return new(false, cells);

            // Only pieces with three or more paths can lead in a circle, but the walk must end on those too.
            bool metItself = cells.Contains(cell);
            cells.Add(cell);
            if (metItself || !TryCross(piece, ref heading))
                return new(false, cells);
            if (piece.type == PieceType.Goal)
                return new(true, cells);
        }
    }

    /// <summary>Whether the piece faces a walk with this heading, which becomes the heading the walk leaves with.</summary>
    static bool TryCross(TileP piece, ref Side heading)
    {
        var entry = -heading.ToVector();
        bool linked = false;
        heading = Side.Down;
        foreach (var side in piece.paths)
        {
            if (side.ToVector() == entry)
                linked = true;
            else
                heading = side;
        }

        return linked;
    }
}
