using Zoveth.Foundation;
using Zoveth.LevelTools;
using Zoveth.Puzzle;

namespace Zoveth.Tools.Levels;

/// <summary>Makes the daily-bonus puzzles: a generated level gets a second goal, and both must be about equally near.</summary>
static class MiniPuzzleMaker
{
    const int Seed = 9_000;
    const int FewestSlides = 3;
    const int MostSlides = 5;

    public static List<Level> MakeAll()
    {
        var random = new Random(Seed);
        var generator = new LevelGenerator(random) { mode = LevelMode.MiniGame, size = 4 };
        HashSet<string> boards = [];
        List<Level> puzzles = [];
        while (puzzles.Count < ShippedLevels.MiniPuzzleCount)
        {
            generator.minPath = random.Next(5, 8);
            generator.shuffle = random.Next(FewestSlides, MostSlides + 1);
            generator.empty = random.Next(4, 6);
            generator.stuck = random.Next(2);
            if (generator.GenerateMap()
                && TryAddSecondGoal(generator.level, random)
                && TryProveBothBoxes(generator.level)
                && boards.Add(LevelAudit.BoardKey(generator.level)))
            {
                puzzles.Add(generator.level);
            }
        }

        return puzzles;
    }

    /// <summary>Turns a random piece off the solution, well away from the start and the first goal, into a goal.</summary>
    static bool TryAddSecondGoal(Level level, Random random)
    {
        int index = random.Next(level.maps.Length);
        Vector3 cell = level.CellAt(index), start = level.hintPath[0], firstGoal = level.hintPath[^1];
        if (level.PieceAt(cell) == null || level.hintPath.Contains(cell)
            || Vector3.Distance(cell, start) <= 2 || Vector3.Distance(cell, firstGoal) < 2)
        {
            return false;
        }

        level.maps[index] = new TileP { type = PieceType.Goal, paths = [Sides.All[random.Next(Sides.All.Count)]] };
        level.hintPath = [firstGoal, cell];
        return true;
    }

    /// <summary>On success the level records a shortest way to the first box, and a target that suffices for either.</summary>
    static bool TryProveBothBoxes(Level level)
    {
        if (Solve(level.hintPath[1]) is not { Length: >= FewestSlides } toSecond
            || Solve(level.hintPath[0]) is not { Length: >= FewestSlides } toFirst)
        {
            return false;
        }

        level.targetMove = Math.Max(toFirst.Length, toSecond.Length);
        level.hintMoveList = [.. Enumerable.Reverse(toFirst).Select(slide => new IndexPair(slide.dest, slide.sour))];
        return true;

        IndexPair[]? Solve(Vector3 box) => LevelSolver.Solve(level, box, fruits: 0, MostSlides);
    }
}
