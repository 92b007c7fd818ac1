namespace Zoveth.Foundation;

/// <summary>The consent scene: it asks what has not been answered yet, and otherwise passes straight on to the intro.</summary>
public sealed class TermsSceneController : Singleton<TermsSceneController>
{
    static readonly RunLocal<bool> hasToldOfDamage = new();

    /// <summary>Goes on to the intro, or first asks for the player's age and gender.</summary>
    public static void ContinueAfterTerms()
    {
        if (Prefs.Age != PRIVACY_AGE_GROUP.NONE && Prefs.Gender != PRIVACY_GENDER_GROUP.NONE)
            Scene.Load(SceneNames.Intro);
        else
            DialogController.Instance.ShowDialog(DialogType.Privacy, DialogShow.REPLACE_CURRENT);
    }

    protected override void OnFirstFrame()
    {
        if (!TellOfDamagedProgress())
            AskForConsent();
    }

    void AskForConsent()
    {
        if (!Prefs.Terms && LocalizationManager.Language == LanguageType.KOREAN)
            DialogController.Instance.ShowDialog(DialogType.Terms, DialogShow.REPLACE_CURRENT);
        else
            ContinueAfterTerms();
    }

    /// <summary>
    /// The store that this run found was damaged and was put aside, so the game has started over: this is the first screen,
    /// and the player is told once, with the file's name, before anything is asked. False when there is nothing to tell.
    /// </summary>
    bool TellOfDamagedProgress()
    {
        if (Preferences.KeptAside is not { } file || hasToldOfDamage.Value)
            return false;

        hasToldOfDamage.Value = true;
        var dialogs = DialogController.Instance;
        dialogs.ShowOkDialog("notice", LocalizationManager.Format("ui_progress_damaged", file), null, DialogShow.REPLACE_CURRENT);
        dialogs.current?.onDialogClosed.Add(this, _ => AskForConsent());
        return true;
    }

    /// <summary>The scene's own objects.</summary>
    public static SceneObject[] BuildScene() =>
    [
        Layer("Canvas", Layers.Screen, Sprite("Background", "stage1/background_stage1")),
        Node("Consent").With<GameMode>().With<TermsSceneController>(),
    ];
}
