using Zoveth.LevelTools;
using Zoveth.Puzzle;

namespace Zoveth.Tools.Levels;

/// <summary>
/// Makes the shipped stages. A batch soon pushes start and goal into opposite corners and climbs steeply, so only the openings of
/// batches are used: the lessons come from one, and every other stage is the first level of a batch drawn for its plan.
/// </summary>
static class StageMaker
{
    const int FirstSeed = 7_000;
    const int BatchesPerStage = 20_000;

    /// <summary>Shortcuts longer than this are not looked for: the search gets dear and a player rarely finds them.</summary>
    const int LongestShortcut = 8;

    /// <summary>The world's stages, which depend on no other world; too few when no level meets a plan.</summary>
    public static List<Level> MakeWorld(int world)
    {
        var random = new Random(FirstSeed + world);
        var generator = new LevelGenerator(random);
        List<Level> levels = world == 0 ? MakeLessons(generator) : [];
        foreach (var plan in WorldPlan.For(world, random))
        {
            var stage = Enumerable.Range(0, BatchesPerStage)
                .SelectMany(_ => generator.GenerateRandomLevel(plan.DrawBatch(random)).Take(1))
                .FirstOrDefault(level => levels.TakeLast(2).All(earlier => HasOtherEnds(level, earlier))
                    && (!plan.HasMoveLimit || LeavesSlidesOver(level, plan.Slides))
                    && IsFit(level, plan.Slides));
            if (stage == null)
                break;

            stage.flagShortcut = plan.HasMoveLimit;
            levels.Add(stage);
        }

        return levels;
    }

    static List<Level> MakeLessons(LevelGenerator generator) =>
    [
        .. generator.GenerateRandomLevel(
            WorldPlan.Lessons,
            (stage, level) => SuitsANewcomer(stage, level) && IsFit(level, level.targetMove)).Take(WorldPlan.LessonCount),
    ];

    static bool IsFit(Level level, int slides) => LevelAudit.IsProvenStage(level) && !HasShortcut(level, slides);

    /// <summary>Whether three stars take fewer slides than these, or the stage could be ended by a chance slide or two.</summary>
    static bool HasShortcut(Level level, int slides) =>
        Solve(level, fruits: 0, Math.Min(slides - 1, 2)) != null
        || Solve(level, Level.FruitCount, Math.Min(slides - 1, LongestShortcut)) != null;

    /// <summary>Whether these slides earn three stars along the hint path, so that the hint costs no spare slide.</summary>
    static bool LeavesSlidesOver(Level level, int slides)
    {
        if (Solve(level, Level.FruitCount, slides) is not { } solution)
            return false;

        var solved = new BoardState(level);
        return solution.All(slide => solved.TrySlide(slide.sour, slide.dest))
            && solved.Walk().Cells.SequenceEqual(level.hintPath);
    }

    static IndexPair[]? Solve(Level level, int fruits, int maxSlides) =>
        LevelSolver.Solve(level, level.hintPath[^1], fruits, maxSlides);

    static bool HasOtherEnds(Level level, Level other) =>
        level.hintPath[0] != other.hintPath[0] && level.hintPath[^1] != other.hintPath[^1];

    /// <summary>The first stages are uncluttered, and fixed pieces wait until sliding has been learnt.</summary>
    static bool SuitsANewcomer(int stage, Level level) =>
        level.maps.Count(piece => piece.type == PieceType.None) >= 5
        && (stage > 6 || level.maps.All(piece => piece.type != PieceType.Fixed))
        && (stage > 0 || IsTutorial(level));

    /// <summary>The tutorial lets only the piece at (2, 0) move: it carries a fruit, and up is the one way it can go.</summary>
    static bool IsTutorial(Level level)
    {
        int piece = level.IndexOf(new(2, 0, 0)), above = level.IndexOf(new(2, 1, 0));
        return level.hintMoveList.SequenceEqual([new IndexPair(above, piece)])
            && level.maps[piece].hasStar
            && level.NeighboursOf(piece).Count(near => level.maps[near].type == PieceType.None) == 1;
    }
}
