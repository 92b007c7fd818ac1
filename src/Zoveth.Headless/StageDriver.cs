using Zoveth.Foundation;
using Zoveth.Puzzle;
using Zoveth.Stage;

namespace Zoveth.Headless;

/// <summary>Plays the scene's board as a player does, by pointer drags alone.</summary>
public static class StageDriver
{
    static Board Board => Board.instance ?? throw new InvalidOperationException($"Scene \"{Scene.Name}\" has no board.");

    /// <summary>Opens a stage as a regular player who has cleared all before it, or else that many.</summary>
    public static HeadlessHost AtStage(this HeadlessHost host, int world, int stage, int? stagesCleared = null)
    {
        Players.StoreRegular(stagesCleared ?? world * ShippedLevels.StagesPerWorld + stage);
        (Prefs.currentWorld, Prefs.currentLevel) = (world, stage);
        host.Load(SceneNames.Main);
        return host;
    }

    /// <summary>The first shipped stage that suits, in any theme or in the one given.</summary>
    public static (int World, int Stage) FindStage(Predicate<Level> suits, NAME_WORLD? theme = null) =>
        (from world in Enumerable.Range(0, ShippedLevels.WorldCount)
         where theme == null || world % 4 == (int)theme
         from stage in Enumerable.Range(0, ShippedLevels.StagesPerWorld)
         where suits(Utils.GetLevel(Prefs.currentMode, world, stage)!)
         select (world, stage)).First();

    /// <summary>The middle of a cell on the canvas.</summary>
    public static Vector2 PointOf(Vector3 cell) => Board.Object.ToWorld(Board.startTile.GetLocalPosition(cell));

    /// <summary>The slides that solve the level from its starting arrangement.</summary>
    public static List<(Vector3 From, Vector3 To)> Solution(Level level) =>
        [.. Enumerable.Reverse(level.hintMoveList).Select(move => (level.CellAt(move.dest), level.CellAt(move.sour)))];

    /// <summary>Dismisses a move-limit notice, and waits until the board takes touches.</summary>
    public static void AwaitBoard(this ScriptedHost host)
    {
        host.RunUntil(() => !Scene.IsLoading);
        while (DialogController.Instance.IsDialogShowing(DialogType.IngameShortCut))
            host.Tap(Vector2.Zero);

        host.RunUntil(() => !Board.Untouchable
            || Board.Object.GetInChildren<Tile>().Exists(tile => tile.isAbleToMoveOnBoardUntouchableState));
    }

    /// <summary>Drags the piece on a cell to its neighbour, and throws when it does not get there.</summary>
    public static void Slide(this ScriptedHost host, Vector3 from, Vector3 to)
    {
        var piece = Board.GetTile(from);
        host.Drag(PointOf(from), PointOf(to) - PointOf(from), frames: 4);
        host.RunUntil(() => !Tile.IsAnySliding);
        if (piece == null || Board.GetTile(to) != piece)
            throw new InvalidOperationException($"No piece slid from {from} to {to}.");
    }

    /// <summary>Slides the untouched board's pieces until the path closes. The walk has then just begun.</summary>
    public static void SolveBoard(this ScriptedHost host)
    {
        host.AwaitBoard();
        foreach (var (from, to) in Solution(Board.Level!).TakeWhile(_ => !Board.isComplete))
            host.Slide(from, to);
        if (!Board.isComplete)
            throw new InvalidOperationException("The level's own solution left the path open.");
    }

    /// <summary>Solves the stage and waits until the win dialog has opened.</summary>
    public static void WinStage(this ScriptedHost host)
    {
        host.SolveBoard();
        host.AwaitResult();
    }

    public static void AwaitResult(this ScriptedHost host) =>
        host.RunUntil(() => DialogController.Instance.dialogs.Any(dialog => dialog is WinDialog && dialog.IsIdle()));
}
