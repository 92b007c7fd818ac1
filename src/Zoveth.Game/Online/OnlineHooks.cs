namespace Zoveth.Online;

/// <summary>
/// What the server client and the services ask of the game that stands on them, and what they tell it. This layer knows
/// nothing of the tutorial, Hot Time, the mailbox or the achievements, so the composition hands the game's own answers down
/// before it builds each scene.
/// </summary>
public sealed class OnlineHooks
{
    static readonly RunLocal<OnlineHooks> current = new(() => new OnlineHooks());

    /// <summary>The answers of this run. Until the composition gives them, every moment is ad-free and no one is told.</summary>
    public static OnlineHooks Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    /// <summary>Whether interstitials keep away at this moment.</summary>
    public Func<bool> IsAdFree { get; init; } = () => true;

    /// <summary>A connection has brought the server's count of the account's waiting posts.</summary>
    public Action<int> PostsWaiting { get; init; } = _ => { };

    /// <summary>The player has signed in to the game services.</summary>
    public Action SignedIn { get; init; } = () => { };

    /// <summary>The stored count of videos that paid has been written.</summary>
    public Action VideosCounted { get; init; } = () => { };
}
