namespace Zoveth;

/// <summary>The scene's link to the game services and the analytics service. Each scene connects afresh.</summary>
public sealed partial class GPGSController : Singleton<GPGSController>
{
    protected override void OnFirstFrame() => InitializeAnalytics();
}
