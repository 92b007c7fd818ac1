using Zoveth.Foundation;

namespace Zoveth.Online;

/// <summary>Ad-unit ids for serving ads without mediation; nothing reads them.</summary>
public sealed record Admob(
    string androidInterstitial = "", string iosInterstitial = "", string androidBanner = "", string iosBanner = "",
    string androidRewarded = "", string iosRewarded = "");

/// <summary>Takes no part in rewards, which <see cref="AdvertisementManager"/> hands out.</summary>
public sealed class RewardedVideoCallBack : Component
{
    public const string ACTION_NAME = "rewarded_video";

    protected override void OnFirstFrame() => Delay(0.1f, static () => { });
}

/// <summary>The place of a second ad service; there is none.</summary>
public sealed class SecondaryAdsManager : Singleton<SecondaryAdsManager>
{
    public void Initialize() { }

    public void ShowRewardedVideo() { }
}
