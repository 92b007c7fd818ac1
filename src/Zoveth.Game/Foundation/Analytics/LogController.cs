using System.Runtime.CompilerServices;

namespace Zoveth.Foundation;

/// <summary>
/// Sends analytics events, each led by the player's age group and gender. Until the service is ready they wait, in order,
/// on the scene's <see cref="AnalyticsController"/>, and are lost if the scene ends first.
/// </summary>
public static class LogController
{
    const string SentKeyPrefix = "first_event_";

    static readonly RunLocal<HashSet<string>> dicFirstEvent = new(() => []);

    public static void LogEvent(string name, params LogParam[] parameters) => WhenReady(() => Send(name, parameters));

    /// <summary>Sends the event once for each install.</summary>
    public static void LogFirstEvent(string name, params LogParam[] parameters) => WhenReady(() =>
    {
        if (PrefsController.GetBool(SentKeyPrefix + name))
            return;

        PrefsController.SaveInt(SentKeyPrefix + name, 1);
        Send(name, parameters);
    });

    /// <summary>Sends the event once for each run.</summary>
    public static void LogEventOnce(string name, params LogParam[] parameters) => WhenReady(() =>
    {
        if (dicFirstEvent.Value.Add(name))
            Send(name, parameters);
    });

    /// <summary>Passes the event to the service as it is, ready or not.</summary>
    [OverloadResolutionPriority(-1)]
    public static void LogEvent(string name, AnalyticsParameter[] parameters) =>
        App.Service<IAnalytics>().LogEvent(name, parameters);

    /// <inheritdoc cref="LogEvent(string, AnalyticsParameter[])"/>
    public static void LogEvent(string name, string parameterName, long value) =>
        LogEvent(name, [new AnalyticsParameter(parameterName, value)]);

    /// <inheritdoc cref="LogEvent(string, AnalyticsParameter[])"/>
    public static void LogEvent(string name, string parameterName, double value) =>
        LogEvent(name, [new AnalyticsParameter(parameterName, value)]);

    /// <inheritdoc cref="LogEvent(string, AnalyticsParameter[])"/>
    public static void LogEvent(string name, string parameterName, string value) =>
        LogEvent(name, [new AnalyticsParameter(parameterName, value)]);

    static void WhenReady(Action send)
    {
        var analytics = AnalyticsController.Instance;
        if (analytics.IsAnalyticsInitialized)
            send();
        else
            analytics.onAnalyticsInitialized.Add(send);
    }

    static void Send(string name, LogParam[] parameters)
    {
        LogParam[] all = [new("Age", (int)Prefs.Age), new("Gender", (int)Prefs.Gender), .. parameters];
        LogEvent(name, Array.ConvertAll(all, parameter => parameter.GetParameter()));
    }
}
