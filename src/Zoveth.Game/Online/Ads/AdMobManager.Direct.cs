/*
 * Gives the ad component its ad-unit id fields and a set of public request, show and
 * event-handling methods. Their bodies are empty or write one log line, so calling them neither
 * loads nor shows an ad. The reward handlers share LogNotice, which names the handler that called
 * it. CoInterstitialDelay is the one routine that changes state: it runs interstitialDelay down to
 * zero.
 */
using System.Runtime.CompilerServices;

namespace Zoveth.Online;

// The entry points for serving ads without mediation. All ads go through AdvertisementManager, so these at most log.
public sealed partial class AdMobManager
{
    public string android_interstitial_leave_id = "", android_interstitial_return_id = "", android_interstitial_clear_id = "";
    public string ios_interstitial_leave_id = "", ios_interstitial_return_id = "", ios_interstitial_clear_id = "";
    public string android_banner_id = "", ios_banner_id = "";
    public string android_reward_dailybonus_id = "", android_reward_store_id = "", android_reward_hint_id = "";
    public string android_reward_gift_id = "", android_reward_clear_id = "";
    public string ios_reward_dailybonus_id = "", ios_reward_store_id = "", ios_reward_hint_id = "";
    public string ios_reward_gift_id = "", ios_reward_clear_id = "";
    /// <summary>
    /// The time left, in the unit of Time.DeltaTime. CoInterstitialDelay lowers it each frame, and
    /// at zero or below that routine ends at once.
    /// </summary>
    public float interstitialDelay;

    public void Initialize() { }

    public void RequestBannerAd() { }

    public void RequestRewardAd(ADS_REWARD mode) { }

    public void RequestInterstitialAd(ADS_INTERSTITIAL mode) { }

    public void ShowInterstitialAd(ADS_INTERSTITIAL mode) { }

    public void ShowRewardAd(ADS_REWARD mode) => Log.Info($"ShowRewardAd : {mode}");

    public void ShowBannerAd() => Log.Info(nameof(ShowBannerAd));

    public void HideBannerAd() => Log.Info(nameof(HideBannerAd));

    public void HandleOnInterstitialLeaveClosed(object? sender, EventArgs args) { }

    public void HandleOnInterstitialReturnClosed(object? sender, EventArgs args) { }

    public void HandleOnInterstitialClearClosed(object? sender, EventArgs args) { }

    public void HandleOnRewardStart(object? sender, EventArgs args) => LogNotice(sender, args);

    public void HandleOnRewardOpening(object? sender, EventArgs args) => LogNotice(sender, args);

    public void HandleOnRewardSkipped(object? sender, EventArgs args) => LogNotice(sender, args);

    public void HandleOnRewardFailed(object? sender, EventArgs args) => LogNotice(sender, args);

    public void HandleOnRewarded(object? sender, EventArgs args) => LogNotice(sender, args);

    public void HandleOnRewardLoaded(object? sender, EventArgs args) => LogNotice(sender, args);

    public void HandleOnRewardClosed(object? sender, EventArgs args) => LogNotice(sender, args);

    /// <summary>
    /// Must be stepped once per frame. Two copies running together would both subtract from the one
    /// field and end the delay early.
    /// </summary>
    public IEnumerator<Wait> CoInterstitialDelay()
    {
        while (interstitialDelay > 0)
        {
            yield return Wait.Frame;
            // Subtracting after the wait charges the frame just waited for, and Max stops at 0:
            // 0.05 with frames of 0.02 goes 0.03, 0.01, 0.
            interstitialDelay = Math.Max(interstitialDelay - Time.DeltaTime, 0);
        }
    }

    /// <summary>
    /// The compiler fills in the calling method's name, so handlers leave out the third argument,
    /// and renaming one changes its log text.
    /// </summary>
    static void LogNotice(object? sender, EventArgs args, [CallerMemberName] string handler = "") =>
        Log.Info($"{handler} : {sender} {args}");
}
