/*
 * Tells the player about the hot time that is running, using one of two labels. Build lays both on
 * the same spot, and the first frame leaves one of them on show.
 */
using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>Explains the hot time that runs. Only the local kind also keeps interstitials away.</summary>
public sealed class HotTimeDialog : Dialog
{
    SceneObject groupNormal = null!, groupNoAds = null!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The hot time can run out between the tap that opens this dialog and its first frame.
        if (!HotTimeController.IsActivatedHotTime())
            Close();

        // Local hot time decides, so when both kinds run the no-ads text shows.
        bool isLocal = HotTimeController.IsActivatedHotTimeLocal();
        groupNoAds.SetActive(isLocal);
        groupNormal.SetActive(!isLocal);
    }

    [Template("Dialogs/HotTimeDialog")]
    static SceneObject Build()
    {
        var dialog = new HotTimeDialog();
        return DialogFrame(dialog, "ui_hottime_title", new Vector2(600, 660),
            Rays().Sized(260).At(0, 140),
            Icon("Icon", "Icon/ui_icon_hottime", 170).At(0, 140).With<PopIn>(),
            Label("GroupNormal", "ui_hottime_normal").Sized(480, 160).At(0, -60).Keep(out dialog.groupNormal),
            Label("GroupNoAds", "ui_hottime_no_ads").Sized(480, 160).At(0, -60).Keep(out dialog.groupNoAds),
            TextButton("ButtonOK", Tint.Green, "ui_ok", dialog.Close).At(Anchor.Bottom, 0, 116).Clicky());
    }
}
