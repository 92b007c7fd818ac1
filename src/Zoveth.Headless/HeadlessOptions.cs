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

    /// <summary>Assemblies with further scenes and templates, such as a test's own.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>Runs on each start, before the first frame: the place to replace a service or to store values.</summary>
    public Action<Engine>? Configure { get; init; }
}
