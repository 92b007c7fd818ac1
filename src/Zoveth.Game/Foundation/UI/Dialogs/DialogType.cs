namespace Zoveth.Foundation;

public enum DialogType
{
    PromoteQuit,
    PromotePopup,
    QuitGame,
    Pause,
    Settings,
    YesNo,
    Ok,
    Shop,
    InviteFriends,
    RateGame,
    Win,
    Reserved,
    SkipLevel,
    Terms,
    DailyBonusResult,
    MiniGame,
    SignIn,
    SignIn2,
    Post,
    BuildingImmediately,
    GachaResult,
    MoneyLack,
    IngameShortCut,
    HotTime,
    Privacy,
    Review,
}

/// <summary>How a new dialog meets the current one.</summary>
public enum DialogShow
{
    /// <summary>The new one is discarded.</summary>
    DONT_SHOW_IF_OTHERS_SHOWING,

    /// <summary>The current one closes.</summary>
    REPLACE_CURRENT,

    /// <summary>The current one is hidden until the new one closes.</summary>
    STACK,

    /// <summary>The new one is already on the stack and comes back.</summary>
    SHOW_PREVIOUS,

    /// <summary>The current one stays visible underneath.</summary>
    OVER_CURRENT,
}
