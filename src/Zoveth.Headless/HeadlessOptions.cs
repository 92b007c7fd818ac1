using System.Reflection;

namespace Zoveth.Headless;

/// <summary>The device that a headless run pretends to be.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    public SystemLanguage Language { get; init; }

    public bool DevMode { get; init; }

    /// <summary>The local time at which the run starts.</summary>
    public DateTime StartTime { get; init; } = new(2026, 3, 10, 9, 0, 0);

    public string ContentFolder { get; init; } = Platform.ContentFolder.Locate();

    /// <summary>A data folder to use and leave behind. Without one the host makes a temporary folder, deleted with it.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Saves as the window does: on a worker, and safe from a power cut.</summary>
    public bool SavesLikeTheWindow { get; init; }

    /// <summary>Asked before each lasting write into the data folder; see <see cref="Platform.DataFolder.WriteGate"/>.</summary>
    public Func<string, bool>? WriteGate { get; init; }

    /// <summary>The text of the data folder's settings.json.</summary>
    public string? Settings { get; init; }

    /// <summary>What answers web requests, usually a <see cref="FakeNetwork"/>. Without one every request fails.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <summary>Assemblies with further scenes and templates, such as a test's own.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>Runs on each start, before the first frame: the place to replace a service or to store values.</summary>
    public Action<Engine>? Configure { get; init; }
}
