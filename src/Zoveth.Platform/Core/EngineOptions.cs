using System.Reflection;

namespace Zoveth.Platform;

/// <summary>What a host decides for a run.</summary>
public sealed record EngineOptions
{
    /// <summary>
    /// The assemblies whose <see cref="SceneAttribute"/> and <see cref="TemplateAttribute"/> methods the run can use.
    /// </summary>
    public required IReadOnlyList<Assembly> Assemblies { get; init; }

    public required ILogSink Log { get; init; }

    public string ContentFolder { get; init; } = Platform.ContentFolder.Locate();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    public SystemLanguage Language { get; init; }

    public bool DevMode { get; init; }

    /// <summary>
    /// Exceptions and <see cref="Platform.Log.Fault"/> escape from the frame, where otherwise they are
    /// logged and the frame goes on.
    /// </summary>
    public bool Strict { get; init; }
}
