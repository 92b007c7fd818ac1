/*
 * Asks whether to quit: No closes the dialog, Yes ends the application.
 */
namespace Zoveth.Foundation;

public sealed class QuitGameDialog : Dialog
{
    public void Quit() => App.Quit();

    [Template("Dialogs/QuitDialog")]
    static SceneObject Build()
    {
        // Created before the frame, since the button callbacks and the frame must share this one
        // instance.
        var dialog = new QuitGameDialog();
        return DialogFrame(dialog, "popup_quit_title", new Vector2(600, 420),
            Label("TextField", "popup_quit_message", 32).Sized(490, 150).At(0, 46),
            Row("Buttons", 20,
                TextButton("Button No", Tint.Blue, "ui_no", dialog.Close).Sized(230, 100).Clicky(Sound.Button.Negative),
                TextButton("Button Yes", Tint.Green, "ui_yes", dialog.Quit).Sized(230, 100)).At(Anchor.Bottom, 0, 116));
    }
}
