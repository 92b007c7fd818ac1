using Zoveth.Stage;

namespace Zoveth.LevelTools;

/// <summary>Finds shortest solutions of playable levels. The work grows steeply with the bound; about ten is practical.</summary>
public sealed class LevelSolver
{
    readonly Level board;
    readonly Vector3 start;
    readonly Vector3 goal;
    readonly int fruits;
    readonly RouteBound bound;
    readonly List<IndexPair> slides = [];

    /// <summary>For each arrangement met, the most slides with which it has been searched in vain.</summary>
    readonly Dictionary<string, int> searched = [];

    LevelSolver(Level level, Vector3 goal, int fruits)
    {
        board = Level.CreateEmpty(level.mode, level.size);
        level.maps.CopyTo(board.maps, 0);
        start = PathCheck.Walk(board).Cells[0];
        this.goal = goal;
        this.fruits = fruits;
        bound = new RouteBound(board, start, goal, fruits);
    }

    /// <summary>
    /// The fewest slides that close the path into <paramref name="goal"/> over at least <paramref name="fruits"/> fruits without
    /// closing it earlier, which would end the game. Null when more than <paramref name="maxSlides"/> are needed.
    /// </summary>
    public static IndexPair[]? Solve(Level level, Vector3 goal, int fruits, int maxSlides)
    {
        var solver = new LevelSolver(level, goal, fruits);
        for (int depth = 0; depth <= maxSlides; depth++)
        {
            if (solver.Search(depth))
                return [.. solver.slides];
        }

        return null;
    }

    bool Search(int slidesLeft)
    {
        var walk = PathCheck.Walk(start, board.PieceAt);
        if (walk.IsClosed)
            return walk.Cells[^1] == goal && LevelAudit.CountFruits(board, walk) >= fruits;
        if (slidesLeft == 0)
            return false;

        string arrangement = LevelAudit.BoardKey(board);
        if (searched.GetValueOrDefault(arrangement) >= slidesLeft)
            return false;

        searched[arrangement] = slidesLeft;
        return bound.Allows(slidesLeft) && LegalSlides().Any(slide => SearchAfter(slide, slidesLeft - 1));
    }

    bool SearchAfter(IndexPair slide, int slidesLeft)
    {
        board.Swap(slide);
        slides.Add(slide);
        if (Search(slidesLeft))
            return true;

        slides.RemoveAt(slides.Count - 1);
        board.Swap(slide);
        return false;
    }

    IEnumerable<IndexPair> LegalSlides() =>
        from hole in Enumerable.Range(0, board.maps.Length)
        where board.maps[hole].type == Tile.Type.None
        from near in board.NeighboursOf(hole)
        where board.maps[near].type == Tile.Type.Normal
        select new IndexPair(near, hole);
}
