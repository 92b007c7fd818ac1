namespace Zoveth.Online;

/// <summary>The moment at which an interstitial is asked for.</summary>
public enum ADS_INTERSTITIAL
{
    /// <summary>The player has been idle.</summary>
    LEAVE,

    /// <summary>The application came back from the background.</summary>
    RETURN,
    CLEAR,
    STAGE_START_ON_WORLD_MAP,
    STAGE_REPLAY,
    PURCHASE_CHARACTER,
    GACHA_RESULT,
    FINISH_BUILD,
}

/// <summary>What a rewarded video is watched for.</summary>
public enum ADS_REWARD
{
    DAILYBONUS,
    STORE,
    HINT,
    GIFT,
    CLEAR,
    GACHA,
}
