/*
 * Builds one dialog layout in two variants, which differ in message and emblem, and handles its
 * two buttons. Both buttons go through Answer, which runs the given action, if there is one, and
 * then closes the dialog.
 */
using Zoveth.Foundation;

namespace Zoveth.Online;

/// <summary>Invites the player to sign in to the game services.</summary>
public class SignInDialog : Dialog
{
    public Action? onOkClick;

    public virtual void OnOkClick() => Answer(GPGSController.Instance.Login);

    public virtual void OnCancelClick() => Answer(null);

    [Template("Dialogs/SignInDialog")]
    static SceneObject BuildForLogin() => Build("popup_signin_message", Icon("Image", "UI/ui_main_button1", 130));

    [Template("Dialogs/SignInDialog2")]
    static SceneObject BuildForSave() => Build("popup_signin_save_message", Icon("Image", "Icon/cloud_save", 130));

    static SceneObject Build(string message, SceneObject emblem)
    {
        // Created before the frame, because the buttons below bind to this instance's handlers.
        var dialog = new SignInDialog();
        return DialogFrame(dialog, "popup_signin_title", new Vector2(600, 600),
            Rays(emblem).Sized(230).At(0, 120),
            Label("TextField", message, 32).Sized(490, 130).At(0, -50),
            Row("Buttons", 20,
                TextButton("Button Cancel", Tint.Blue, "ui_later", dialog.OnCancelClick).Sized(230, 100),
                TextButton("Button OK", Tint.Green, "popup_signin_title", dialog.OnOkClick).Sized(230, 100))
                .At(Anchor.Bottom, 0, 116));
    }

    /// <summary>
    /// A null action just closes. Login only starts signing in, so the dialog closes without
    /// waiting for the outcome.
    /// </summary>
    void Answer(Action? action)
    {
        Sound.Instance.PlayButton(Sound.Button.Positive);
        action?.Invoke();
        Sound.Instance.PlayButton(Sound.Button.Positive);
        Close();
    }
}
