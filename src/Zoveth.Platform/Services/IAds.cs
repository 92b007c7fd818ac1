namespace Zoveth.Platform;

public enum AdUnit
{
    RewardedVideo,
    Interstitial,
    Banner,
}

public enum RewardedVideoEvent
{
    Opened,
    Started,
    Clicked,
    Ended,
    Rewarded,
    Closed,
    ShowFailed,
}

public enum InterstitialEvent
{
    Ready,
    LoadFailed,
    Opened,
    ShowSucceeded,
    Clicked,
    Closed,
    ShowFailed,
}

/// <summary>A service that shows ads. Its signals are raised on the main loop.</summary>
public interface IAds
{
    /// <summary>Whether a video can be shown: raised in a frame after each <see cref="Start"/>, and on every change.</summary>
    Signal<bool> VideoAvailabilityChanged { get; }

    Signal<RewardedVideoEvent> RewardedVideo { get; }

    Signal<InterstitialEvent> Interstitial { get; }

    bool IsInterstitialReady { get; }

    void Start(string appKey, params AdUnit[] units);

    /// <summary>Logs whatever is wrong with the set-up.</summary>
    void ValidateIntegration();

    /// <summary>Each load is good for one show.</summary>
    void LoadInterstitial();

    void ShowInterstitial(string? placement = null);

    void ShowRewardedVideo();

    /// <summary>Loads a banner for the bottom of the screen, as wide as the screen.</summary>
    void LoadBanner();

    void DisplayBanner();

    void HideBanner();

    void SetPaused(bool paused);
}
