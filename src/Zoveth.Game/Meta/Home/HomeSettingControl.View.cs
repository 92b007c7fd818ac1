/*
 * Builds the settings dialog: three switches, an account section, the version label and a close
 * button. Build creates the HomeSettingControl first, lets the helpers store the controls it needs
 * in its private fields, and attaches it to the finished tree, so the rest of the class can use
 * those fields without searching for them.
 */
using Zoveth.Foundation;

namespace Zoveth.Meta;

public sealed partial class HomeSettingControl
{
    /// <summary>
    /// The account entries are 40 narrower than this, at 440, and the well behind them 20 wider, at
    /// 500.
    /// </summary>
    const float RowWidth = 480;

    [Template("Dialogs/Setting")]
    static SceneObject Build()
    {
        // Both exist before the tree because the close button needs the dialog, and the out
        // arguments write into the panel's fields.
        var dialog = new Dialog();
        var panel = new HomeSettingControl();
        return DialogRoot(dialog,
            Node("Setting",
                Panel("BG", "ui_setting_title", new Vector2(600, 790),
                    Row("Toggles", 40,
                        Switch("ToggleSound", "sound", out panel.toggleSound, out panel.graphicSound).With<ToggleSound>(),
                        Switch("ToggleMusic", "music", out panel.toggleMusic, out panel.graphicMusic).With<ToggleMusic>(),
                        Switch("ToggleNotice", "bell", out panel.toggleNotice, out panel.graphicNotice)).At(Anchor.Top, 0, -152),
                    panel.BuildAccount().At(0, -92),
                    Label("TextVersion", size: 24).Colored(Palette.SoftCocoa).At(Anchor.Bottom, 0, 74)
                        .Keep(out panel.versionLabel),
                    CloseButton(dialog))).With(panel));
    }

    /// <summary>
    /// One word picks both resources: "sound" gives the picture "Icon/sound" and the text key
    /// "ui_setting_sound", so a new switch needs both. The graphic handed back is the toggle's
    /// checkmark, which the OnToggle methods show or hide.
    /// </summary>
    static SceneObject Switch(string name, string icon, out Toggle toggle, out SceneObject graphic)
    {
        var tile = SwitchTile(name, $"Icon/{icon}", 124).Keep(out toggle);
        graphic = toggle.Checkmark!;
        return tile.Holding(Label("Text", $"ui_setting_{icon}", 28).Sized(160, 38).At(Anchor.Bottom, 0, -26));
    }

    /// <summary>
    /// The key may be null, as for the Google button, whose text SetSigninButtonText sets once the
    /// sign-in state is known.
    /// </summary>
    static SceneObject Entry(string name, Tint tint, string icon, string? key, Action onClick, out Button button) =>
        IconTextButton(name, tint, icon, key, onClick, 32).Sized(RowWidth - 40, 96).Clicky().Keep(out button);

    /// <summary>
    /// Load and Save start hidden but are still built and kept, because ShowSignedIn sets all four
    /// game-service buttons without a null check.
    /// </summary>
    SceneObject BuildAccount() =>
        Sprite("Inner", "UI/well",
            Column("Buttons", 14,
                Entry("ButtonAchieve", Tint.Gold, "Icon/trophy", "ui_achievements", OnClickAchieve, out buttonAchieve),
                Entry("ButtonRank", Tint.Gold, "Icon/rank", "ui_leaderboard", OnClickRank, out buttonRank),
                Entry("ButtonLoad", Tint.Blue, "Icon/cloud_load", "Load", OnClickLoad, out buttonLoad).Hidden(),
                Entry("ButtonSave", Tint.Blue, "Icon/cloud_save", "Save", OnClickSave, out buttonSave).Hidden()).At(0, 55),
            Entry("ButtonSignGoogle", Tint.Blue, "UI/ui_login3", null, OnClickSignGoogle, out buttonSignInGoogle)
                .At(0, -110).Holding(
                    Label("TextSaveDate", size: 22).Sized(RowWidth - 40, 30).At(Anchor.Bottom, 0, -16).Keep(out lastSaveDate)))
            .Sized(RowWidth + 20, 386);
}
