using Zoveth.Foundation;
using Zoveth.Puzzle;

namespace Zoveth.LevelTools;

public sealed partial class LevelGenerator
{
    /// <summary>The attempts that one level of a batch gets before the batch stops.</summary>
    public const int MaxAttempts = 20_000;

    /// <summary>Whether a batch may start with these values; the first broken rule is logged as an error.</summary>
    public bool GenerateException(BatchParameters batch)
    {
        if (batch.FindBrokenRule() is not { } message)
            return true;

        log?.Error(message);
        return false;
    }

    /// <summary>
    /// The levels of one world, in rising difficulty. Each is made when it is asked for, so a routine can take one a frame.
    /// The board grows by one for the second half and <see cref="size"/> stays so. After a broken rule or a level that used up
    /// its attempts, an error is logged and the sequence ends short of <see cref="ShippedLevels.StagesPerWorld"/>.
    /// </summary>
    /// <param name="batch">The values to start from.</param>
    /// <param name="accept">Is given each new level with its index; a level it refuses is drawn again.</param>
    public IEnumerable<Level> GenerateRandomLevel(BatchParameters batch, Func<int, Level, bool>? accept = null)
    {
        if (!GenerateException(batch))
            yield break;

        size = batch.Size;
        mode = batch.Mode;
        for (int index = 0; index < ShippedLevels.StagesPerWorld; index++)
        {
            if (!TryGenerateLevel(batch, index, accept))
            {
                log?.Error($"Gave up on Map {batch.World}-{index} after {MaxAttempts} attempts");
                yield break;
            }

            log?.Warning($"Success to Generate Map {batch.World}-{index}");
            if (index + 1 == ShippedLevels.StagesPerWorld / 2)
                size++;
            yield return level;
        }
    }

    /// <summary>Whether the level at this index of a batch is a peak: a step harder than the five that follow it.</summary>
    public static bool IsPeak(int index) => (index + 1) % 6 == 0;

    bool TryGenerateLevel(BatchParameters batch, int index, Func<int, Level, bool>? accept)
    {
        int step = (index + 1) / 6 + (IsPeak(index) ? 1 : 0);
        for (int attempt = 0; attempt < MaxAttempts; attempt++)
        {
            minPath = Math.Min(batch.MinimumPathMin + step, 2 * size - 1);
            complex = batch.ComplexMin + random.Next(step);
            shuffle = batch.ShuffleMin + step;
            empty = random.Next(batch.EmptyMin, batch.EmptyMax);
            stuck = random.Next(batch.StuckMin, batch.StuckMax);
            if (GenerateMap() && (accept == null || accept(index, level)))
                return true;

            log?.Warning($"Failed to Generate Map {batch.World}-{index}, Retry it.");
        }

        return false;
    }
}
