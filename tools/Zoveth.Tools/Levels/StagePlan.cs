using Zoveth.Foundation;
using Zoveth.LevelTools;

namespace Zoveth.Tools.Levels;

/// <summary>What one stage shall be like.</summary>
/// <param name="Slides">The slides that three stars shall take.</param>
/// <param name="Spare">The slides that its move limit leaves over; 0 for a stage without a limit.</param>
sealed record StagePlan(int World, int Stage, int Size, int Slides, int Spare)
{
    const int ShortestSpan = 5;

    public bool HasMoveLimit => Spare > 0;

    /// <summary>Values for a batch that opens with such a stage. Each draw gives its road another shape.</summary>
    public BatchParameters DrawBatch(Random random)
    {
        // Each landscape has a character of its own.
        var (winding, empty, stuck) = (World % 4) switch
        {
            0 => (0, 4..7, 0..2), // Forest: open ground.
            1 => (2, 3..6, 0..3), // Snow: winding trails.
            2 => (0, 4..7, 2..4), // Desert: rocks in the way.
            _ => (0, 3..5, 1..3), // Cave: little room.
        };

        // The widest span always runs from corner to corner, so it is kept for the peaks.
        int widestSpan = 2 * Size - (LevelGenerator.IsPeak(Stage) ? 1 : 2);
        int span = random.Next(ShortestSpan, widestSpan + 1);

        // A long scramble needs a long road; detours make up what the span lacks, as far as the board has room.
        int shuffle = Slides + Spare, road = 4 + 2 * shuffle / 3 + winding + random.Next(3);
        int detours = Math.Clamp((road - span + 1) / 2, 0, Size - 2);

        int room = Size - 4;
        return new BatchParameters(
            LevelMode.Fruits, World, Size, span, span, detours, detours, shuffle, shuffle,
            empty.Start.Value + room, empty.End.Value + room, stuck.Start.Value, stuck.End.Value + room);
    }
}
