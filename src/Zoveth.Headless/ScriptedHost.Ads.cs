using Zoveth.Local;

namespace Zoveth.Headless;

public abstract partial class ScriptedHost
{
    /// <summary>The ad service, to see what it has shown or to make it fail.</summary>
    public LocalAds Ads => Engine.Services.Get<LocalAds>();

    public LocalGameServices GameServices => Engine.Services.Get<LocalGameServices>();

    public LocalMessaging Messaging => Engine.Services.Get<LocalMessaging>();

    /// <summary>Sits through the video that is showing, until it has paid and gone.</summary>
    public void WatchAd()
    {
        Find(LocalAds.VideoName);
        RunUntil(() => !Sees(LocalAds.VideoName));
    }

    /// <summary>Taps an interstitial or video shut and waits until it has gone; false when none is showing.</summary>
    public bool DismissAd()
    {
        if (!Ads.IsShowing)
            return false;

        string card = Sees(LocalAds.VideoName) ? LocalAds.VideoName : LocalAds.InterstitialName;
        TapWhenReady($"{card}/Button Close");
        RunUntil(() => !Sees(card));
        return true;
    }
}
