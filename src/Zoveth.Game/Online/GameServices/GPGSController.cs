namespace Zoveth;

/// <summary>The scene's link to the game services and the analytics service. Each scene connects afresh.</summary>
public sealed partial class GPGSController : Singleton<GPGSController>
{
    /// <summary>Raised after a cloud save has been read and decoded.</summary>
    public Signal OnSucceedLoadFromCloud { get; } = new();

    protected override void OnFirstFrame() => InitializeAnalytics();
}
