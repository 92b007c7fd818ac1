namespace Zoveth.Foundation;

/// <summary>Times the scene from its first frame, to report how long a level took.</summary>
public sealed class AnalyticsChecker : Singleton<AnalyticsChecker>
{
    public double clearTime;

    public void Clear(int level) => LogController.LogEvent($"{level}", "clearTime", clearTime);

    protected override void OnFirstFrame() => clearTime = 0;

    protected override void OnFrame() => clearTime += Time.DeltaTime;
}
