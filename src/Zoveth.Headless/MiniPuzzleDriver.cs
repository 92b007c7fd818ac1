using Zoveth.Puzzle;
using Zoveth.Stage;

namespace Zoveth.Headless;

/// <summary>Plays the daily bonus by pointer.</summary>
public static class MiniPuzzleDriver
{
    /// <summary>From the home screen's main page, with a bonus due.</summary>
    public static HeadlessHost OpenMiniPuzzle(this HeadlessHost host)
    {
        host.TapWhenReady("ButtonDailyBonus");
        host.TapWhenReady("Button Yes");
        host.Run(0.5f);
        return host;
    }

    /// <summary>Closes the path to box 0 or 1. The walk has then just begun.</summary>
    public static void SolveMiniPuzzle(this HeadlessHost host, int box = 0)
    {
        var level = Board.instance!.Level!;
        foreach (var slide in LevelSolver.Solve(level, level.hintPath[box], fruits: 0, level.targetMove)!)
            host.Slide(level.CellAt(slide.sour), level.CellAt(slide.dest));
    }
}
