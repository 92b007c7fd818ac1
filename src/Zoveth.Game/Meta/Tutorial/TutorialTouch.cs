using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>The controls that the tutorial points at. A screen marks its own with <see cref="TutorialScript.Marked"/>.</summary>
public enum TutorialTarget
{
    Mailbox,
    TakeGift,
    CloseMailbox,
    Play,
    Menu,
    ClosetTab,
    FirstFriend,
    Bricks,
    Build,
    Timer,
    FinishNow,
    Call,
    SecondFriend,
    Info,
    GachaTab,
    Draw,
    KeepPrizes,
}

/// <summary>One line of <see cref="TutorialScript"/>.</summary>
/// <param name="Message">The localization key of what Pipi says.</param>
public sealed record TutorialTouch(TutorialTarget Target, string Message)
{
    public string SceneName { get; init; } = SceneNames.Home;

    /// <summary>The dialog that holds the target. Any other is an interruption, which the player may deal with first.</summary>
    public DialogType? Dialog { get; init; }

    /// <summary>Whether its effect already holds. The touches before it in its step then count as done too.</summary>
    public Func<bool>? IsDone { get; init; }

    /// <summary>Brings about the page, the selection and the means that it needs.</summary>
    public Action? Prepare { get; init; }

    public Action? OnTouched { get; init; }

    /// <summary>How long the player gets to look at what the touch before has done.</summary>
    public float PauseSeconds { get; init; } = 0.35f;

    /// <summary>The name of what the message speaks of, which stays lit together with the target.</summary>
    public string? Subject { get; init; }

    /// <summary>A present flies in first.</summary>
    public bool BringsGift { get; init; }

    /// <summary>The target is held down, and stays highlighted until the next one is there.</summary>
    public bool IsHeld { get; init; }

    /// <summary>The player has the run of the game until the target turns up.</summary>
    public bool FollowsFreePlay { get; init; }
}
