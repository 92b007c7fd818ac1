using Zoveth.Local;

namespace Zoveth.Headless;

public abstract partial class ScriptedHost
{
    // FramesToClose is longer than a card takes to fade out.
    const int MostTaps = 5, FramesToClose = 30;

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

        // A scene that starts to leave behind the card cancels the touch that is on it then, and the card stays: tap again.
        string card = Sees(LocalAds.VideoName) ? LocalAds.VideoName : LocalAds.InterstitialName;
        for (int tap = 0; Sees(card); tap++)
        {
            if (tap == MostTaps)
                throw new TimeoutException($"\"{card}\" stayed through {MostTaps} taps on its close button.");

            TapWhenReady($"{card}/Button Close");
            for (int frame = 0; frame < FramesToClose && Sees(card); frame++)
                Step();
        }

        return true;
    }
}
