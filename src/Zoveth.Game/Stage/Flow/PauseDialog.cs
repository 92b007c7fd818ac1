/*
 * Shows the pause menu with the player's current character, sound and music switches, and three
 * ways on. Home and Restart go through the stage's controller, while Resume only closes the
 * dialog.
 */
using Zoveth.Foundation;

namespace Zoveth.Stage;

public sealed class PauseDialog : Dialog
{
    SceneObject? characterSpine;

    /// <summary>
    /// Looked up at each click rather than kept. It is used unchecked, so the dialog needs a live
    /// stage scene.
    /// </summary>
    static MainController Stage => MainController.instance!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        MyUtility.SetSpineGraphicSkin(characterSpine, DataLoader.Instance.CurrentCharacter?.character_spine);
        MyUtility.SetSpineGraphicAnimation(characterSpine, "pause_wait", loop: true);
    }

    [Template("Dialogs/PauseDialog")]
    static SceneObject Build()
    {
        var dialog = new PauseDialog();
        // Restart hands over this dialog because the controller closes it itself, after the next
        // scene's load has been requested; if no heart can be used, the dialog stays open.
        return DialogFrame(dialog, "ui_pause_title", new Vector2(600, 740),
            Pig("Character").At(0, -40).Scaled(1.75f).Keep(out dialog.characterSpine),
            SwitchTile("Sound", "Icon/sound", 92).At(-200, 16).With<ToggleSound>(),
            SwitchTile("Music", "Icon/music", 92).At(200, 16).With<ToggleMusic>(),
            IconTextButton("Home", Tint.Blue, "Icon/home", "ui_pause_home", () => Stage.Leave(), size: 30)
                .Sized(236, 100).At(-124, -120).Clicky(),
            IconTextButton("Restart", Tint.Blue, "Icon/replay", "ui_pause_restart", () => Stage.Restart(dialog), size: 30)
                .Sized(236, 100).At(124, -120).Clicky().Holding(WinDialog.HeartPrice()),
            IconTextButton("Resume", Tint.Green, "Icon/play", "ui_pause_resume", dialog.Close, size: 40)
                .Sized(484, 112).At(Anchor.Bottom, 0, 124).Clicky());
    }
}
