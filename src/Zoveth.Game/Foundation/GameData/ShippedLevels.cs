namespace Zoveth.Foundation;

/// <summary>How many levels <c>./tool levels</c> writes.</summary>
public static class ShippedLevels
{
    public const int WorldCount = 50;
    public const int StagesPerWorld = 60;
    public const int StageCount = WorldCount * StagesPerWorld;
    public const int MiniPuzzleCount = 60;

    /// <summary>The fruits of a stage, one for each star.</summary>
    public const int FruitsPerStage = 3;
}
