using Zoveth.Foundation;
using Zoveth.Puzzle;

namespace Zoveth.LevelTools;

/// <summary>Where a <see cref="LevelGenerator"/> writes its diagnostic lines.</summary>
public sealed record GeneratorLog(Action<string> Info, Action<string> Warning, Action<string> Error);

/// <summary>
/// Builds random levels: it lays out a solved board and scrambles it by recorded legal slides, so undoing them solves it.
/// Set the parameter fields, call <see cref="GenerateMap"/> and take <see cref="level"/>.
/// </summary>
public sealed partial class LevelGenerator(Random random, GeneratorLog? log = null)
{
    const int FailureBudget = 100;

    public LevelMode mode = LevelMode.Fruits;
    public int size = 4;

    /// <summary>The cells on a shortest path from the start to the goal, both included.</summary>
    public int minPath = 4;

    /// <summary>The number of two-cell detours in the solution.</summary>
    public int complex;

    /// <summary>The number of scramble slides, which becomes the level's target.</summary>
    public int shuffle;

    /// <summary>The number of cells off the solution that stay empty.</summary>
    public int empty;

    /// <summary>The number of pieces that become fixed.</summary>
    public int stuck;

    /// <summary>The level being built. After a failed <see cref="GenerateMap"/> it is not playable.</summary>
    public Level level = new();

    /// <summary>The solution's cell indexes, in path order.</summary>
    public List<int> pathTileIndex = [];

    bool ParametersFitTheBoard =>
        size is >= 2 and <= Level.MaxSize
        && minPath >= 2 && minPath <= 2 * size - 1
        && complex >= 0 && minPath + 2L * complex <= size * size
        && shuffle >= 0 && empty >= 0 && stuck >= 0;

    /// <summary>Makes one attempt at a new <see cref="level"/>. False after bad luck and for values that fit no board.</summary>
    public bool GenerateMap()
    {
        pathTileIndex = [];
        if (!ParametersFitTheBoard)
        {
            level = new Level { mode = mode };
            return false;
        }

        level = Level.CreateEmpty(mode, size);
        level.targetMove = shuffle;
        return CalculateStartGoalPosition(size, minPath, out var start, out var goal)
            && CalculateShortestPath(start, goal, complex)
            && MakeRandomTiles()
            && MakeStuckTiles()
            && (mode != LevelMode.Fruits || MakeFruits())
            && ShuffleMap();
    }

    bool Coin() => random.Next(2) == 1;

    T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    int[] Shuffled(IEnumerable<int> indexes)
    {
        int[] shuffled = [.. indexes];
        random.Shuffle(shuffled);
        return shuffled;
    }
}
