namespace Zoveth.Desktop;

public sealed record DesktopOptions
{
    /// <summary>Null for "Zoveth" in the user's application-data folder.</summary>
    public string? DataFolder { get; init; }

    public bool DevMode { get; init; }

    public int Seed { get; init; } = Random.Shared.Next();
}

/// <summary>The game cannot start here. The message is one line for the player that says what to do.</summary>
public sealed class StartupException(string message) : Exception(message);
