using Zoveth.Foundation;

namespace Zoveth.LevelTools;

/// <summary>
/// What a batch of levels starts from. Path, detours and scramble rise from their minimum and their maximum is only
/// validated; empty cells and fixed pieces are drawn from their range, the maximum excluded.
/// </summary>
public sealed record BatchParameters(
    LevelMode Mode, int World, int Size,
    int MinimumPathMin, int MinimumPathMax,
    int ComplexMin, int ComplexMax,
    int ShuffleMin, int ShuffleMax,
    int EmptyMin, int EmptyMax,
    int StuckMin, int StuckMax)
{
    /// <summary>The message of the first rule that the values break; null when they break none.</summary>
    public string? FindBrokenRule()
    {
        // Wide arithmetic, because the values are typed into the editor.
        long cells = (long)Size * Size, pathCells = (long)MinimumPathMax + ComplexMax;
        (bool Broken, string Message)[] rules =
        [
            (Size <= 1, "Board Size must be above 2"),
            (MinimumPathMax < MinimumPathMin, "minimumPathMin Count must larger than minimumPathMax Count!"),
            (ComplexMax < ComplexMin, "complexMin Count must larger than complexMax Count!"),
            (ShuffleMax < ShuffleMin, "shuffleMin Count must larger than shuffleMax Count!"),
            (EmptyMax < EmptyMin, "emptyMin Count must larger than emptyMax Count!"),
            (StuckMax < StuckMin, "stuckMin Count must larger than stuckMax Count!"),
            (MinimumPathMax > 2L * Size - 1, "Maximum Path Length Can't over (size - 1) * 2 + 1"),
            (pathCells > cells, "minimumPathMax + complexMax Length Can't over size * size"),
            (EmptyMax > cells - pathCells, "emptyMax Can't over (size * size) - (minimumPathMax + complexMax)"),
            (StuckMax > cells - EmptyMax - 2, "stuckMax Can't over size * size - emptyMax - 2"),
            (Mode == LevelMode.Fruits && MinimumPathMin <= 4, "MinimumPath is too short! it must be over 5 on Fruits Mode"),
        ];
        return rules.FirstOrDefault(rule => rule.Broken).Message;
    }
}
