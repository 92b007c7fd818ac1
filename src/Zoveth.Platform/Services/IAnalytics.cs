namespace Zoveth.Platform;

public enum AnalyticsStatus
{
    Available,
    Unavailable,
}

/// <summary>A named value of an event.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A long, a double or a string.</summary>
    public object Value { get; }
}

/// <summary>A service that collects what players do.</summary>
public interface IAnalytics
{
    /// <summary>Finds out whether events can be sent. The answer comes on a worker thread, if it comes.</summary>
    void CheckDependencies(Action<AnalyticsStatus> answer);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
