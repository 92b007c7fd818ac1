using System.Text.Json.Nodes;
using Zoveth.Local;

namespace Zoveth.Headless;

/// <summary>An analytics event as it was written.</summary>
public sealed record SentEvent(string Name, JsonObject Parameters)
{
    public int this[string parameter] => (int)Parameters[parameter]!;

    /// <summary>As "name a=1 b=2", in the order sent.</summary>
    public override string ToString() => string.Join(' ', Parameters.Select(pair => $"{pair.Key}={pair.Value}").Prepend(Name));
}

public sealed partial class HeadlessHost
{
    /// <summary>
    /// The analytics events of every run on this data, or those of one name. A scene sends none before its second frame.
    /// </summary>
    public List<SentEvent> Events(string? name = null)
    {
        using var file = new StreamReader(
            new FileStream(Data.PathOf(LocalAnalytics.FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
        return
        [
            .. file.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonNode.Parse(line)!)
                .Select(line => new SentEvent((string)line["name"]!, line["params"]!.AsObject()))
                .Where(sent => name == null || sent.Name == name),
        ];
    }
}
