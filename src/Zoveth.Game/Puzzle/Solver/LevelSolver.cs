namespace Zoveth.Puzzle;

/// <summary>Finds shortest solutions of playable levels. The work grows steeply with the bound; about ten is practical.</summary>
public sealed class LevelSolver
{
    /// <summary>The board being searched; its applied slides are the ones being tried.</summary>
    readonly BoardState board;

    readonly Vector3 start;
    readonly Vector3 goal;
    readonly int fruits;
    readonly RouteBound bound;

    /// <summary>For each arrangement met, the most slides with which it has been searched in vain.</summary>
    readonly Dictionary<string, int> searched = [];

    LevelSolver(Level level, Vector3 goal, int fruits)
    {
        board = new BoardState(level);
        start = board.Walk().Cells[0];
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
                return [.. solver.board.Slides.Take(solver.board.Cursor + 1).Select(slide => slide.Cells)];
        }

        return null;
    }

    bool Search(int slidesLeft)
    {
        var walk = board.Walk(start);
        if (walk.IsClosed)
            return walk.Cells[^1] == goal && board.FruitsOn(walk) >= fruits;
        if (slidesLeft == 0)
            return false;

        string arrangement = board.Key();
        if (searched.GetValueOrDefault(arrangement) >= slidesLeft)
            return false;

        searched[arrangement] = slidesLeft;
        return bound.Allows(slidesLeft) && board.LegalSlides().Any(slide => SearchAfter(slide, slidesLeft - 1));
    }

    bool SearchAfter(IndexPair slide, int slidesLeft)
    {
        board.TrySlide(slide.sour, slide.dest);
        if (Search(slidesLeft))
            return true;

        board.Undo();
        return false;
    }
}
