namespace Zoveth.Tools.Levels;

/// <summary>Makes the shipped stages: it runs the generator's batch and has every unfit level drawn again.</summary>
sealed class StageMaker
{
    const int FirstSeed = 7_000;
    const int LessonCount = 10;
    const int StagesPerMoveLimit = 10;

    /// <summary>Shortcuts longer than this are not looked for: the search gets dear and a player rarely finds them.</summary>
    const int LongestShortcut = 8;

    readonly HashSet<string> boards = [];

    /// <summary>The world's stages, each with a board not made before; too few when the batch stalls.</summary>
    public List<Level> MakeWorld(int world)
    {
        var random = new Random(FirstSeed + world);
        List<Level> levels = [.. new LevelGenerator(random).GenerateRandomLevel(WorldPlan.For(world), Accept)];
        MarkMoveLimits(levels, world, random);
        return levels;

        bool Accept(int stage, Level level) =>
            (world > 0 || stage >= LessonCount || SuitsANewcomer(stage, level))
            && LevelAudit.IsProvenStage(level)
            && !HasShortcut(level)
            && boards.Add(LevelAudit.BoardKey(level));
    }

    /// <summary>Whether the stage is much easier than its target says, or could be ended by a chance slide or two.</summary>
    static bool HasShortcut(Level level)
    {
        var goal = level.hintPath[^1];
        int tooFewForThreeStars = Math.Min((3 * level.targetMove - 1) / 4, LongestShortcut);
        return LevelSolver.Solve(level, goal, fruits: 0, Math.Min(level.targetMove - 1, 2)) != null
            || LevelSolver.Solve(level, goal, Level.FruitCount, tooFewForThreeStars) != null;
    }

    /// <summary>The first stages are uncluttered, and fixed pieces wait until sliding has been learnt.</summary>
    static bool SuitsANewcomer(int stage, Level level) =>
        level.maps.Count(piece => piece.type == Tile.Type.None) >= 5
        && (stage > 6 || level.maps.All(piece => piece.type != Tile.Type.Fixed))
        && (stage > 0 || IsTutorial(level));

    /// <summary>The tutorial lets only the piece at (2, 0) move: it carries a fruit, and up is the one way it can go.</summary>
    static bool IsTutorial(Level level)
    {
        int piece = level.IndexOf(new(2, 0, 0)), above = level.IndexOf(new(2, 1, 0));
        return level.hintMoveList.SequenceEqual([new IndexPair(above, piece)])
            && level.maps[piece].hasStar
            && level.NeighboursOf(piece).Count(near => level.maps[near].type == Tile.Type.None) == 1;
    }

    /// <summary>
    /// One stage in every ten gets a move limit. It can bar the player's way, so it never falls on a lesson or a peak, and it
    /// keeps off the ends of its ten so that two never come close together.
    /// </summary>
    static void MarkMoveLimits(List<Level> levels, int world, Random random)
    {
        for (int first = world == 0 ? LessonCount : 0; first + StagesPerMoveLimit <= levels.Count; first += StagesPerMoveLimit)
        {
            var middle = Enumerable.Range(first + 2, StagesPerMoveLimit - 4);
            int[] choices = [.. middle.Where(stage => !LevelGenerator.IsPeak(stage))];
            levels[choices[random.Next(choices.Length)]].flagShortcut = true;
        }
    }
}
