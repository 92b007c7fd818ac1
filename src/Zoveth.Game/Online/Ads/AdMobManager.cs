using Zoveth.Foundation;

namespace Zoveth.Online;

/// <summary>Asks for interstitials after idling, on return from the background, and after a stored number of clears.</summary>
public sealed partial class AdMobManager : Component
{
    static readonly RunLocal<AdMobManager?> sInstance = new();

    /// <summary>Compared with the idle time's seconds, not its minutes: with 59 nobody is interrupted in thought.</summary>
    public int duration_interstitial_leave_Sec = 59;

    public int count_interstitial_clear = 5;
    public float bannerHeight = Layers.BannerHeight;

    DateTime lastTouchTime;
    bool bPause;

    /// <summary>Null in a scene without ads.</summary>
    public static AdMobManager? Instance => sInstance.Value is { IsAlive: true } live ? live : null;

    /// <summary>The stored count of clears. A write that reaches the limit wraps round and asks for an interstitial.</summary>
    public int CheckInterstitialClear
    {
        get => Prefs.Interstitial_Clear;
        set
        {
            bool isDue = value >= count_interstitial_clear;
            Prefs.Interstitial_Clear = isDue ? value - count_interstitial_clear : value;
            if (isDue)
                AdvertisementManager.Instance.ShowInterstitial(ADS_INTERSTITIAL.CLEAR);
        }
    }

    protected override void OnCreated()
    {
        if (Instance != null)
        {
            Object.DestroyImmediate();
            return;
        }

        sInstance.Value = this;
        lastTouchTime = DateTimeController.Now;
    }

    protected override void OnFrame()
    {
        var now = DateTimeController.Now;
        if (Input.PointerHeld || !Input.Presses.IsEmpty)
            lastTouchTime = now;
        if ((now - lastTouchTime).Seconds <= duration_interstitial_leave_Sec)
            return;

        lastTouchTime = now;
        AdvertisementManager.Instance.ShowInterstitial(ADS_INTERSTITIAL.LEAVE);
    }

    protected override void OnPause(bool paused)
    {
        bool hasReturned = bPause && !paused;
        bPause = paused;
        if (!hasReturned)
            return;

        Log.Info("CheckInterstitialReturn");
        AdvertisementManager.Instance.ShowInterstitial(ADS_INTERSTITIAL.RETURN);
    }
}
