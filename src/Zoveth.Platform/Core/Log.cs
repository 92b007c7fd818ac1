namespace Zoveth.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where the host keeps the developer log.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The developer log.</summary>
public static class Log
{
    public static void Info(string message) => Engine.Current.Options.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Engine.Current.Options.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Engine.Current.Options.Log.Write(LogLevel.Error, message);

    /// <summary>A mistake of ours, such as a missing picture: an error line for a player, a failure in a test.</summary>
    public static void Fault(string message)
    {
        if (Engine.Current.Options.Strict)
            throw new InvalidOperationException(message);
        Error(message);
    }
}
