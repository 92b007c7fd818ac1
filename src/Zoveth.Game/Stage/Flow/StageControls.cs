using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Stage;

public sealed class ButtonPause : MyButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        DialogController.Instance.ShowDialog(DialogType.Pause, DialogShow.REPLACE_CURRENT);
    }
}

/// <summary>A play button that only clicks.</summary>
public sealed class ButtonPlay : MyButton
{
    public int gotoIndex = 1;
    public bool useScreenFader;
}

/// <summary>Hides the skip button of a stage that has no stars yet.</summary>
public sealed class SkipLevelControl : Component
{
    protected override void OnCreated() =>
        Object.SetActive(
            MainController.instance is { IsTrial: false } && Prefs.GetNumStar(Prefs.currentWorld, Prefs.currentLevel) > 0);
}

/// <summary>Lifts the stage's bottom panel clear of the banner.</summary>
public sealed class InGameBannerSizeControl : Component
{
    const float Growth = 150;

    protected override void OnFirstFrame()
    {
        if (AdMobManager.Instance is { } ads)
            Log.Info($"HomeBannerSize : {ads.bannerHeight}");
        Object.Size += new Vector2(0, Growth);
    }
}
