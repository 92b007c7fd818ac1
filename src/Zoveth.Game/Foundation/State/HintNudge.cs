namespace Zoveth.Foundation;

/// <summary>
/// The count of restarts that the hint button reads: from its <c>MaxRestartCount</c> on, it tickles as soon as it appears. A
/// cleared stage, home and the map set it back to 0. It lasts for the run, and lives here because both the stage and the
/// screens around the stages use it.
/// </summary>
public static class HintNudge
{
    static readonly RunLocal<int> restarts = new();

    public static int RestartCount { get => restarts.Value; set => restarts.Value = value; }
}
