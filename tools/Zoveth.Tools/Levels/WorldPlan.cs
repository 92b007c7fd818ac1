using Zoveth.Foundation;
using Zoveth.LevelTools;

namespace Zoveth.Tools.Levels;

/// <summary>The difficulty curve: each world rises from a gentle opening to a hard end in a saw-tooth of six stages.</summary>
static class WorldPlan
{
    /// <summary>The stages that open the game. They are the start of <see cref="Lessons"/> and not on the curve.</summary>
    public const int LessonCount = 10;

    public static readonly BatchParameters Lessons = new(
        LevelMode.Fruits, World: 0, Size: 4, MinimumPathMin: 5, MinimumPathMax: 5, ComplexMin: 0, ComplexMax: 0,
        ShuffleMin: 1, ShuffleMax: 1, EmptyMin: 4, EmptyMax: 7, StuckMin: 0, StuckMax: 2);

    const int StagesPerMoveLimit = 10;
    const int FirstStageOnMiddleBoard = 24, FirstWorldWithLargeBoard = 2, FirstWorldWithTightLimits = 5;

    /// <summary>The share of the world's trend that each of six stages gets: a breather first, a peak last.</summary>
    static readonly double[] Tooth = [0.65, 0.8, 0.9, 0.75, 0.9, 1];

    /// <summary>The plans of the world's stages, the lessons left out.</summary>
    public static List<StagePlan> For(int world, Random random)
    {
        int first = world == 0 ? LessonCount : 0;
        int[] limited = [.. ChooseMoveLimits(first, random)];
        List<StagePlan> plans = [];
        for (int stage = first; stage < ShippedLevels.StagesPerWorld; stage++)
        {
            int slides = SlidesAt(world, stage);
            var plan = new StagePlan(world, stage, ChooseSize(world, stage, slides, random), slides, Spare: 0);
            plans.Add(limited.Contains(stage) ? WithMoveLimit(plan, random) : plan);
        }

        return plans;
    }

    /// <summary>A move-limit stage must be thought through before the first slide, so it stays small and short.</summary>
    static StagePlan WithMoveLimit(StagePlan plan, Random random) => plan with
    {
        Size = Math.Min(plan.Size, 5),
        Slides = Math.Clamp(plan.Slides, 3, 8),
        Spare = plan.World < FirstWorldWithTightLimits ? 2 : random.Next(1, 3),
    };

    static int SlidesAt(int world, int stage)
    {
        // The root puts most of the growth into the early worlds, where a player learns fastest.
        double progress = Math.Sqrt(world / (ShippedLevels.WorldCount - 1.0));
        double opening = 3 + 6 * progress, ending = 7 + 11 * progress;
        double trend = opening + (ending - opening) * stage / (ShippedLevels.StagesPerWorld - 1);
        return (int)Math.Round(trend * Tooth[stage % Tooth.Length]);
    }

    /// <summary>Any side on which the scramble neither lacks room nor gets lost.</summary>
    static int ChooseSize(int world, int stage, int slides, Random random)
    {
        var (smallest, largest) = slides switch
        {
            <= 3 => (4, 4),
            <= 6 => (4, 5),
            <= 11 => (5, 6),
            _ => (6, 6),
        };
        int introduced = world >= FirstWorldWithLargeBoard ? 6 : world > 0 || stage >= FirstStageOnMiddleBoard ? 5 : 4;
        return Math.Min(random.Next(smallest, largest + 1), introduced);
    }

    /// <summary>
    /// One stage in every ten gets a move limit. It can bar the player's way, so it never falls on a peak, and it keeps off the
    /// ends of its ten so that two never come close together.
    /// </summary>
    static IEnumerable<int> ChooseMoveLimits(int first, Random random)
    {
        foreach (int[] ten in Enumerable.Range(first, ShippedLevels.StagesPerWorld - first).Chunk(StagesPerMoveLimit))
        {
            int[] choices = [.. ten[2..^2].Where(stage => !LevelGenerator.IsPeak(stage))];
            yield return choices[random.Next(choices.Length)];
        }
    }
}
