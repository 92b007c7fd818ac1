using Zoveth.Foundation;

namespace Zoveth.Local;

/// <summary>An ad service that advertises only the game itself: its ads are tips, told by the pig in its costumes.</summary>
public sealed class LocalAds : IAds
{
    public const string BannerName = "AdBanner", InterstitialName = "AdInterstitial", VideoName = "AdVideo";

    /// <summary>How long a video runs before it pays and closes.</summary>
    public const float VideoSeconds = 5;

    readonly AdRotation rotation = new();
    readonly List<string?> placements = [];
    AdUnit[] units = [];
    string appKey = "";
    SceneObject? banner;
    bool isInterstitialLoaded, isBannerLoaded;

    public Signal<bool> VideoAvailabilityChanged { get; } = new();

    public Signal<RewardedVideoEvent> RewardedVideo { get; } = new();

    public Signal<InterstitialEvent> Interstitial { get; } = new();

    /// <summary>What becomes of loading an interstitial or a banner.</summary>
    public Outcome Loading { get; set; }

    /// <summary>What becomes of showing an interstitial or a video.</summary>
    public Outcome Showing { get; set; }

    public bool HasVideo
    {
        get;
        set
        {
            field = value;
            AnnounceVideo();
        }
    } = true;

    /// <summary>An interstitial or a video is on the screen.</summary>
    public bool IsShowing { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>The placement of every interstitial shown in this run; null where it had none.</summary>
    public IReadOnlyList<string?> Placements => placements;

    public bool IsInterstitialReady => isInterstitialLoaded && !IsShowing;

    public void Start(string appKey, params AdUnit[] units)
    {
        this.appKey = appKey;
        this.units = units;
        AnnounceVideo();
    }

    public void ValidateIntegration()
    {
        if (appKey.Length != 8 || !appKey.All(char.IsAsciiHexDigitLower))
            Log.Warning("[LocalAds] The app key must be 8 lowercase hexadecimal digits.");
    }

    public void LoadInterstitial()
    {
        isInterstitialLoaded = false;
        Loading.Answer(success =>
        {
            isInterstitialLoaded = success && units.Contains(AdUnit.Interstitial);
            Interstitial.Raise(isInterstitialLoaded ? InterstitialEvent.Ready : InterstitialEvent.LoadFailed);
        });
    }

    public void ShowInterstitial(string? placement = null)
    {
        if (!BeginShow(IsInterstitialReady, () => Interstitial.Raise(InterstitialEvent.ShowFailed)))
            return;

        isInterstitialLoaded = false;
        placements.Add(placement);
        AdCard.OpenInterstitial(rotation, onClosed: () =>
        {
            IsShowing = false;
            Interstitial.Raise(InterstitialEvent.Closed);
        });
        Interstitial.Raise(InterstitialEvent.Opened);
        Interstitial.Raise(InterstitialEvent.ShowSucceeded);
    }

    public void ShowRewardedVideo()
    {
        if (!BeginShow(HasVideo && !IsShowing, () => RewardedVideo.Raise(RewardedVideoEvent.ShowFailed)))
            return;

        AdCard.OpenVideo(
            rotation,
            onWatched: () =>
            {
                RewardedVideo.Raise(RewardedVideoEvent.Ended);
                RewardedVideo.Raise(RewardedVideoEvent.Rewarded);
            },
            onClosed: () =>
            {
                IsShowing = false;
                RewardedVideo.Raise(RewardedVideoEvent.Closed);
            });
        RewardedVideo.Raise(RewardedVideoEvent.Opened);
        RewardedVideo.Raise(RewardedVideoEvent.Started);
    }

    public void LoadBanner() => isBannerLoaded = Loading == Outcome.Succeeds && units.Contains(AdUnit.Banner);

    /// <summary>The banner ends with the scene, and appears only in those that leave room for it.</summary>
    public void DisplayBanner()
    {
        if (isBannerLoaded && banner is not { IsAlive: true } && Scene.Name is SceneNames.Home or SceneNames.Main)
            banner = Scene.Add(TipBanner.Build(rotation));
    }

    public void HideBanner() => banner?.DestroyImmediate();

    // The cards run on the frame clock, which stands still by itself.
    public void SetPaused(bool paused) => IsPaused = paused;

    void AnnounceVideo() =>
        Engine.Current.Post(() => VideoAvailabilityChanged.Raise(HasVideo && units.Contains(AdUnit.RewardedVideo)));

    bool BeginShow(bool isReady, Action fail)
    {
        var outcome = isReady ? Showing : Outcome.Fails;
        if (outcome == Outcome.Succeeds)
        {
            IsShowing = true;
            return true;
        }

        outcome.Answer(_ => fail());
        return false;
    }
}
