/*
 * Queues log lines in arrival order; Lines and Errors read the live queue, so copy them before a
 * write or clear during enumeration.
 */
namespace Zoveth.Headless;

/// <summary>The latest lines of the developer log.</summary>
public sealed class MemoryLog : ILogSink
{
    const int Limit = 20_000;

    readonly Queue<(LogLevel Level, string Message)> lines = [];

    public IEnumerable<string> Lines => lines.Select(line => line.Message);

    public IEnumerable<string> Errors => lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public void Write(LogLevel level, string message)
    {
        // Drops the oldest line first, so the count stays within Limit.
        if (lines.Count == Limit)
            lines.Dequeue();
        lines.Enqueue((level, message));
    }

    public void Clear() => lines.Clear();
}
