namespace Zoveth.Tools.Levels;

/// <summary>The difficulty curve across the worlds. Within a world, the generator's batch does the rising.</summary>
static class WorldPlan
{
    /// <summary>The worlds at which the opening scramble grows by one slide.</summary>
    static readonly int[] LongerScrambleFrom = [1, 4, 9, 16, 24, 33, 42];

    const int ShortestPath = 5;

    /// <summary>A longer scramble hardly ever fits on the small board.</summary>
    const int LongestSmallOpening = 6;

    public static BatchParameters For(int world)
    {
        int shuffle = 1 + LongerScrambleFrom.Count(first => world >= first);

        // Small boards teach the game, and come back in every third world as a change from the large ones.
        bool small = world < 6 || world % 3 == 0;
        int size = small ? 4 : 5;
        if (small)
            shuffle = Math.Min(shuffle, LongestSmallOpening);

        // Each landscape has a character of its own.
        var (detours, empty, stuck) = (world % 4) switch
        {
            0 => (0, 4..7, 0..2), // Forest: open ground.
            1 => (1, 3..6, 0..3), // Snow: winding trails.
            2 => (0, 4..7, 2..4), // Desert: rocks in the way.
            _ => (0, 3..5, 1..3), // Cave: little room.
        };

        // The shortest path has too few pieces to take a long opening scramble.
        if (shuffle > size)
            detours = 1;

        int room = small ? 0 : 1;
        return new BatchParameters(
            Level.LevelMode.Fruits, world, size, ShortestPath, ShortestPath, detours, detours, shuffle, shuffle,
            empty.Start.Value + room, empty.End.Value + room, stuck.Start.Value, stuck.End.Value + room);
    }
}
