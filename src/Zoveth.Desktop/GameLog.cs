namespace Zoveth.Desktop;

/// <summary>Writes the developer log to game.log, and its errors to the terminal as well. Any thread may write.</summary>
sealed class GameLog(DataFolder data) : ILogSink, IDisposable
{
    const int MaxBytes = 1 << 20;
    const int RememberedErrors = 256;

    readonly BoundedFile file = new(data, "game.log", MaxBytes);
    readonly HashSet<string> shown = [];

    public void Write(LogLevel level, string message)
    {
        file.Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}");
        if (level == LogLevel.Error && IsNew(message))
            Console.Error.WriteLine(message);
    }

    public void Dispose() => file.Dispose();

    // An error in a frame's step comes sixty times a second.
    bool IsNew(string message)
    {
        lock (shown)
        {
            if (shown.Count == RememberedErrors)
                shown.Clear();
            return shown.Add(message);
        }
    }
}
