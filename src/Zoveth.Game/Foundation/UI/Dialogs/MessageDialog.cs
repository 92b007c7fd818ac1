namespace Zoveth.Foundation;

/// <summary>A dialog with a title and a message, either of which its template may leave out.</summary>
public abstract class MessageDialog : Dialog
{
    public Text? title, message;

    /// <summary>Both are localization keys or finished texts. A null title keeps the template's.</summary>
    public void SetTexts(string? titleKey, string messageKey)
    {
        if (titleKey != null)
            title?.Value = LocalizationManager.GetByKey(titleKey);
        message?.Value = LocalizationManager.GetByKey(messageKey);
    }

    /// <summary>The usual layout: a message, an amount of money that can be switched off, and a row of buttons.</summary>
    protected SceneObject BuildFrame(bool closable, params ReadOnlySpan<SceneObject?> buttons)
    {
        var frame = DialogFrame(this, title: null, new Vector2(600, 480),
            Label("TextField", size: 32).Sized(490, 110).At(0, 106).Keep(out Text text),
            Amount("Cost", "Icon/coin").At(0, 4),
            Row("Buttons", 20, buttons).At(Anchor.Bottom, 0, 116),
            closable ? CloseButton(this) : null);
        title = frame.Find<Text>("Content/Background/Title/Text");
        message = text;
        return frame;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();

        // Without an amount the message has the room of both.
        if (Object.Find("Content/Background/Cost") is { ActiveSelf: false })
            message?.Object.Sized(490, 210).At(0, 46);
    }
}

public class OkDialog : MessageDialog
{
    public Action? onOkClick;

    public virtual void OnOkClick()
    {
        Sound.Instance.PlayButton(Sound.Button.Positive);
        onOkClick?.Invoke();
        Sound.Instance.PlayButton(Sound.Button.Positive);
        Close();
    }

    [Template("Dialogs/ConfirmDialog")]
    static SceneObject Build()
    {
        var dialog = new OkDialog();
        return dialog.BuildFrame(closable: false, TextButton("Button OK", Tint.Green, "ui_ok", dialog.OnOkClick));
    }
}

public class YesNoDialog : MessageDialog
{
    public Action? onYesClick, onNoClick;

    public virtual void OnYesClick() => Answer(onYesClick);

    public virtual void OnNoClick() => Answer(onNoClick);

    [Template("Dialogs/YesNoDialog")]
    static SceneObject Build() => new YesNoDialog().BuildFrame();

    SceneObject BuildFrame() =>
        BuildFrame(closable: true,
            TextButton("Button No", Tint.Blue, "ui_no", OnNoClick).Sized(230, 100),
            TextButton("Button Yes", Tint.Green, "ui_yes", OnYesClick).Sized(230, 100));

    void Answer(Action? action)
    {
        action?.Invoke();
        Sound.Instance.PlayButton(Sound.Button.Positive);
        Close();
    }
}
