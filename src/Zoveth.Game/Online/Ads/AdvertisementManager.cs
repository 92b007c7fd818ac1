using Zoveth.Foundation;

namespace Zoveth.Online;

/// <summary>The scene's link to the ad service: it decides on interstitials and hands out the videos' rewards.</summary>
public sealed class AdvertisementManager : Singleton<AdvertisementManager>
{
    public const int INTERSTITIAL_TERM = 3;

    const string RewardCountKey = "TotalRewardShownCount";
    const float UnblockSeconds = 5;

    /// <summary>A moment that is not listed has no placement name.</summary>
    public static readonly IReadOnlyDictionary<ADS_INTERSTITIAL, string> DIC_INTERSTITIAL_PLACEMENT =
        new Dictionary<ADS_INTERSTITIAL, string>
        {
            [ADS_INTERSTITIAL.CLEAR] = "stage_clear",
            [ADS_INTERSTITIAL.STAGE_START_ON_WORLD_MAP] = "stage_start_on_world_map",
            [ADS_INTERSTITIAL.STAGE_REPLAY] = "stage_replay",
            [ADS_INTERSTITIAL.PURCHASE_CHARACTER] = "purchase_character",
            [ADS_INTERSTITIAL.GACHA_RESULT] = "gacha_result",
            [ADS_INTERSTITIAL.FINISH_BUILD] = "finish_build",
        };

    static readonly RunLocal<int> interstitialCount = new();

    /// <summary>Refuses interstitials around the game services' screens. A refused request clears it 5 s later.</summary>
    public bool blockInterstitial;

    Action? onRewardAdsRewarded;
    bool isAvailableReward;

    /// <summary>The videos that have paid out. A write saves, and tells the game, which checks its achievements.</summary>
    public static int TotalRewardShownCount
    {
        get => Preferences.GetInt(RewardCountKey);
        set
        {
            PrefsController.SaveInt(RewardCountKey, value);
            OnlineHooks.Current.VideosCounted();
        }
    }

    static IAds Ads => App.Service<IAds>();

    static bool IsAdFreeTime => OnlineHooks.Current.IsAdFree();

    /// <summary>Counts clears in this run, and asks for an interstitial at every <see cref="INTERSTITIAL_TERM"/>.</summary>
    public static void AddInterstitialCount(int value)
    {
        if (IsAdFreeTime)
            return;

        interstitialCount.Value += value;
        if (interstitialCount.Value < INTERSTITIAL_TERM)
            return;

        interstitialCount.Value -= INTERSTITIAL_TERM;
        Instance.ShowInterstitial(ADS_INTERSTITIAL.CLEAR);
    }

    /// <summary>Shows nothing while the game is ad-free, while blocked, or when no ad is ready.</summary>
    public void ShowInterstitial(ADS_INTERSTITIAL type)
    {
        if (IsAdFreeTime)
            return;

        if (blockInterstitial)
            Delay(UnblockSeconds, () => blockInterstitial = false);
        else if (Ads.IsInterstitialReady)
            Ads.ShowInterstitial(DIC_INTERSTITIAL_PLACEMENT.GetValueOrDefault(type));
        else
            Log.Info("[AdvertisementManager] Interstitial not Ready");
    }

    /// <summary>Shows a video, or tells the player that none is ready.</summary>
    /// <param name="callback">Runs when the video pays, unless the scene has ended. Without one the video is not counted.</param>
    public void ShowReward(ADS_REWARD type, Action? callback = null)
    {
        if (!isAvailableReward)
        {
            PopupManager.Instance.OpenConfirmPopup("popup_ads_not_ready");
            return;
        }

        onRewardAdsRewarded = callback;
        Ads.ShowRewardedVideo();
    }

    public void ShowBanner() => Ads.DisplayBanner();

    public void HideBanner() => Ads.HideBanner();

    protected override void OnFirstFrame()
    {
        Ads.Start(Settings.GetString("adAppKey"), AdUnit.RewardedVideo, AdUnit.Interstitial, AdUnit.Banner);
        Ads.ValidateIntegration();
        Ads.VideoAvailabilityChanged.Add(this, isAvailable => isAvailableReward = isAvailable);
        Ads.RewardedVideo.Add(this, OnRewardedVideoEvent);
        Ads.Interstitial.Add(this, OnInterstitialEvent);
        Ads.LoadInterstitial();
        Ads.LoadBanner();
        ShowBanner();
    }

    protected override void OnPause(bool paused) => Ads.SetPaused(paused);

    static void OnInterstitialEvent(InterstitialEvent notice)
    {
        if (notice == InterstitialEvent.Closed)
            Ads.LoadInterstitial();
    }

    void OnRewardedVideoEvent(RewardedVideoEvent notice)
    {
        if (notice != RewardedVideoEvent.Rewarded || onRewardAdsRewarded == null)
            return;

        onRewardAdsRewarded();
        PlayerEvents.Log("count_adsview", new LogParam("showCount", TotalRewardShownCount));
        TotalRewardShownCount++;
    }
}
