namespace Zoveth.Online;

/// <summary>
/// What the server client and the services ask of the game that stands on them. This layer knows nothing of the tutorial or
/// of Hot Time, so the composition hands the game's own answers down before it builds each scene.
/// </summary>
public sealed class OnlineHooks
{
    static readonly RunLocal<OnlineHooks> current = new(() => new OnlineHooks());

    /// <summary>The answers of this run. Until the composition has given them, every moment is ad-free.</summary>
    public static OnlineHooks Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    /// <summary>Whether interstitials keep away at this moment.</summary>
    public Func<bool> IsAdFree { get; init; } = () => true;
}
