using Zoveth.Foundation;

namespace Zoveth.Online;

/// <summary>Makes the button on its object open the leaderboard, or sign the player in first.</summary>
public sealed class GPGSButton : Component
{
    public void OnClickButton()
    {
        CAnalytics.LogEvent("leaderboard", "button_click");
        GPGSController.Instance.ShowLeaderboard();
    }

    protected override void OnCreated()
    {
        Object.Require<Button>().OnClick.Add(OnClickButton);

        // A skinned button's own picture is its face, and its glyph is a child.
        (Object.Find("Image") ?? Object).Get<Image>()?.Picture = Resources.Picture("UI/ui_main_button1");
    }
}
