using System.Diagnostics.Tracing;

namespace Zoveth.Tools.Bench;

/// <summary>
/// What the garbage of a timed series is made of: the runtime reports a type about every 100 KB allocated, which is counted
/// against the allocation it stands for. The events cost some time, so only a run that asks for it listens.
/// </summary>
sealed class AllocationSampler : EventListener
{
    /// <summary>The environment variable that asks for the types that a timed series allocates most.</summary>
    public const string Variable = "ZOVETH_BENCH_ALLOCATIONS";

    const long GarbageCollectionKeyword = 0x1;
    const int AllocationTick = 10, Shown = 8;
    const double Megabyte = 1_000_000;

    readonly Dictionary<string, long> bytesByType = [];
    readonly Lock guard = new();

    public static AllocationSampler? StartIfAsked() =>
        Environment.GetEnvironmentVariable(Variable) == "1" ? new AllocationSampler() : null;

    public string Describe()
    {
        lock (guard)
        {
            return "allocated most: " + string.Join(", ", bytesByType.OrderByDescending(pair => pair.Value).Take(Shown)
                .Select(pair => $"{pair.Key} {pair.Value / Megabyte:0.0} MB"));
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)GarbageCollectionKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventId != AllocationTick || written.Payload is not { } payload)
            return;

        int typeAt = written.PayloadNames!.IndexOf("TypeName"), amountAt = written.PayloadNames.IndexOf("AllocationAmount64");
        if (typeAt < 0 || amountAt < 0)
            return;

        // The runtime may report before this object's fields are set.
        if (bytesByType == null)
            return;

        string type = payload[typeAt] as string ?? "?";
        long amount = Convert.ToInt64(payload[amountAt]);
        lock (guard)
            bytesByType[type] = bytesByType.GetValueOrDefault(type) + amount;
    }
}
