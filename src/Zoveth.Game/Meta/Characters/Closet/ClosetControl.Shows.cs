using Zoveth.Foundation;

namespace Zoveth.Meta;

// The house's two shows. No redraw cuts one short; only selecting another character does.
public sealed partial class ClosetControl
{
    const string ConstructionClip = "house construction", CompleteClip = "house_complete", OpenClip = "house_open";

    /// <summary>The clip of the show that is running, if any.</summary>
    string? show;

    public bool IsShowRunning => show != null;

    /// <summary>The selected character's house, just finished, rises out of its scaffold.</summary>
    public void OnBuildFinished()
    {
        StartShow(CompleteClip, Sound.Others.BuildFinished);
        UpdateCostume();
        Perform("happy");
    }

    void OpenHouse()
    {
        StartShow(OpenClip, Sound.Others.CallCharacter);
        ShowOnlyButtonOf(null);
        trBalloonGroup.SetActive(false);
        graphic.Object.SetActive(false);
        homecoming.Begin(graphic, spineBuilding.State.Current!);
    }

    void StartShow(string clip, Sound.Others sound)
    {
        show = clip;
        infoButton.Active = false;
        spineBuilding.Object.SetActive(true);
        imageBuilding.SetActive(false);
        MyUtility.SetSpineGraphicAnimation(spineBuilding, clip, loop: false);
        Sound.Instance.Play(sound);
    }

    void StopShow()
    {
        show = null;
        homecoming.End();
    }

    /// <summary>Either show may come with an interstitial, and must not play out unseen behind it.</summary>
    void WaitForAd(InterstitialEvent notice)
    {
        if (notice is InterstitialEvent.Opened or InterstitialEvent.Closed)
            spineBuilding.Frozen = notice == InterstitialEvent.Opened;
    }

    void OnHouseClipCompleted(RigPlayback completed)
    {
        if (completed.Name != show)
            return;

        StopShow();
        UpdateCostume();
        if (completed.Name != OpenClip)
            return;

        Perform("closet");

        // Behind the room's balloon and button and the name sign, so that the confetti crosses no text.
        SpineEffectController.Instance.ShowBehind("ui_common", "paper_flower", spineInterior2.Object);
    }

    /// <summary>The large pig plays the clip once and comes to rest.</summary>
    void Perform(string clip)
    {
        MyUtility.SetSpineGraphicAnimation(graphic, clip, loop: false);
        MyUtility.AddSpineGraphicAnimation(graphic, RestingClip, loop: true);
    }
}
