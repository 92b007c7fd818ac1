/*
 * Hooks its object's button on the first frame, so that a click plays a sound and opens the chosen
 * dialog in place of the current one.
 */
namespace Zoveth.Foundation;

/// <summary>Makes the button on its object open a dialog.</summary>
public sealed class DialogShowButton : Component
{
    const int ShopState = 16;

    public DialogType dialogType;

    public void OnClickButton()
    {
        Sound.Instance.PlayButton(Sound.Button.Positive);
        // Only the shop's opening is logged as a touch.
        if (dialogType == DialogType.Shop)
            PlayerEvents.LogTouch(ShopState);
        DialogController.Instance.ShowDialog(dialogType, DialogShow.REPLACE_CURRENT);
    }

    protected override void OnFirstFrame() => Object.Get<Button>()?.OnClick.Add(OnClickButton);
}
