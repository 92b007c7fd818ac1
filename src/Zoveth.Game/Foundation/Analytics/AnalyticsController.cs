namespace Zoveth.Foundation;

/// <summary>
/// The scene's wait for the analytics service, which it asks on its first frame. It comes ahead of the game services, as
/// the first to ask.
/// </summary>
public sealed class AnalyticsController : Singleton<AnalyticsController>
{
    /// <summary>The sends that wait for the analytics service.</summary>
    public Signal onAnalyticsInitialized { get; } = new();

    public bool IsAnalyticsInitialized { get; private set; }

    protected override void OnFirstFrame() => InitializeAnalytics();

    void InitializeAnalytics()
    {
        // The answer comes on a worker thread, which has no engine of its own.
        var engine = Engine.Current;
        App.Service<IAnalytics>().CheckDependencies(status => engine.Post(() => OnAnalyticsChecked(status)));
    }

    void OnAnalyticsChecked(AnalyticsStatus status)
    {
        if (!IsAlive)
            return;

        if (status != AnalyticsStatus.Available)
        {
            Log.Error($"[GPGS] Analytics cannot start : {status}");
            return;
        }

        Log.Info("[GPGS] Analytics is ready");
        IsAnalyticsInitialized = true;
        onAnalyticsInitialized.Raise();
        onAnalyticsInitialized.Clear();
    }
}
