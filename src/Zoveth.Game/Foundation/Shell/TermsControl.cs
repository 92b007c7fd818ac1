/*
 * Shows two scrolling texts, each with a check box, and lets the player go on once both boxes are
 * ticked. Build creates the sections and keeps their texts, toggles and the button in the dialog's
 * fields, which OnFirstFrame then fills and connects. Every toggle change runs CheckToggle, and
 * OnOkClick passes control to TermsSceneController and records the consent.
 */
namespace Zoveth.Foundation;

/// <summary>The terms of use and the privacy notice, both of which must be ticked.</summary>
public sealed class TermsControl : Dialog
{
    const float TextSize = 22;
    /// <summary>
    /// The box is this many line advances high, but the well drawn behind it is a fixed 290, so a
    /// change here or to TextSize must still fit inside it.
    /// </summary>
    const int VisibleLines = 9;

    public Action? onOkClick;

    Text terms = null!, personalInfo = null!;
    Toggle termsToggle = null!, personalInfoToggle = null!;
    Button confirmButton = null!;

    /// <summary>
    /// The argument is ignored because one toggle's new state is not enough; both are read afresh.
    /// </summary>
    public void CheckToggle(bool _) => confirmButton.Interactable = termsToggle.IsOn && personalInfoToggle.IsOn;

    public void OnOkClick()
    {
        Sound.Instance.PlayButton(Sound.Button.Positive);
        onOkClick?.Invoke();
        // Chooses between the intro and the age dialog by the stored age and gender alone, so it
        // does not depend on the Terms flag written after it.
        TermsSceneController.ContinueAfterTerms();
        Prefs.Terms = true;
        Log.Info("CLOSE");
        Close();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        termsToggle.OnValueChanged.Add(CheckToggle);
        personalInfoToggle.OnValueChanged.Add(CheckToggle);
        // A text that fails to load as null leaves its box empty, and the check box still works.
        terms.Value = Resources.LoadText("TextAssets/terms")?.Trim() ?? "";
        personalInfo.Value = Resources.LoadText("TextAssets/personal")?.Trim() ?? "";
        // Sets the button's starting state, since no toggle has changed yet.
        CheckToggle(false);
        LogController.LogFirstEvent("0_terms");
    }

    [Template("Dialogs/Canvas_Terms")]
    static SceneObject Build()
    {
        var dialog = new TermsControl { enableEscape = false };
        return DialogFrame(dialog, "ui_terms_title", new Vector2(660, 1020),
            Section("Terms", "ui_terms_agree", out dialog.terms, out dialog.termsToggle).At(0, 252),
            Section("PersonalInfo", "ui_terms_agree_personal", out dialog.personalInfo, out dialog.personalInfoToggle)
                .At(0, -128),
            TextButton("Button", Tint.Green, "ui_start", dialog.OnOkClick).Sized(320, 100)
                .At(Anchor.Bottom, 0, 116).Keep(out dialog.confirmButton));
    }

    static SceneObject Section(string name, string agreeKey, out Text text, out Toggle toggle)
    {
        // The box shows whole lines and comes to rest on whole lines, and the thumb beside it says that there is more.
        float line = Text.LineAdvance(TextSize), height = VisibleLines * line;
        var list = ScrollList("Scroll View", Axis.Vertical, 0, 0,
                Label("Text", size: TextSize).Sized(516, 0).Aligned(Anchor.TopLeft).Fitted(TextFit.Height).Keep(out text))
            .Sized(516, height).At(-12, 36).Set<ScrollView>(view => view.Step = line);
        return Node(name,
            Sprite("Well", "UI/well").Sized(570, 290).At(0, 36),
            list,
            ScrollThumb.Build(list.Require<ScrollView>(), height).At(262, 36),
            CheckBox("Check", agreeKey).Sized(560, 64).At(0, -146).Keep(out toggle));
    }
}
