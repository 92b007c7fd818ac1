using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zoveth.Local;

/// <summary>An analytics service that sends nothing anywhere: it appends each event to a file in the data folder.</summary>
public sealed class LocalAnalytics(DataFolder data) : IAnalytics, IDisposable
{
    public const string FileName = "analytics.jsonl";

    const int MaxBytes = 1 << 20;

    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly BoundedFile file = new(data, FileName, MaxBytes);

    /// <summary>What a readiness check is told; with null it is never answered.</summary>
    public AnalyticsStatus? Status { get; set; } = AnalyticsStatus.Available;

    public void CheckDependencies(Action<AnalyticsStatus> answer)
    {
        if (Status is not { } status)
            return;

        // The answer is immediate, and waiting for it makes the frame in which it arrives the same on every run.
        var worker = new Thread(() => answer(status));
        worker.Start();
        worker.Join();
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var values = new JsonObject();
        foreach (var parameter in parameters)
        {
            values[parameter.Name] = parameter.Value switch
            {
                long whole => whole,
                double real when double.IsFinite(real) => real,
                var other => other?.ToString(),
            };
        }

        file.Append(new JsonObject { ["name"] = name, ["params"] = values }.ToJsonString(Readable));
    }

    public void Dispose() => file.Dispose();
}
