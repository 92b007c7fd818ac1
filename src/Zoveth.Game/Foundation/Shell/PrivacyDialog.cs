/*
 * Asks for an age group and a gender through two sets of toggles and stores both answers together.
 * Build lays out the nodes and keeps the confirm button in the dialog; on the first frame
 * Initialize connects that button and the toggles. A toggle turned on writes the age or gender
 * field, and CheckButtonEnable then opens the button only when neither field is NONE.
 * OnButtonClick copies the fields to Prefs, saves, logs them, loads the intro and closes.
 */
namespace Zoveth.Foundation;

/// <summary>Asks once for the player's age group and gender.</summary>
public sealed class PrivacyDialog : Dialog
{
    /// <summary>
    /// Pairs by position with the enum's values and with DIC_AGE_MAX: the third value spans 14 to
    /// 19. A new age group needs a number in both lists.
    /// </summary>
    public static readonly IReadOnlyDictionary<PRIVACY_AGE_GROUP, int> DIC_AGE_MIN = ByGroup(0, 0, 14, 20, 26, 31, 41, 51, 61);
    public static readonly IReadOnlyDictionary<PRIVACY_AGE_GROUP, int> DIC_AGE_MAX = ByGroup(0, 13, 19, 25, 30, 40, 50, 60, 99);

    PRIVACY_AGE_GROUP age;
    PRIVACY_GENDER_GROUP gender;
    Button buttonConfirm = null!;

    bool IsAnswered => age != PRIVACY_AGE_GROUP.NONE && gender != PRIVACY_GENDER_GROUP.NONE;

    public void OnButtonClick()
    {
        // A stored NONE would make ContinueAfterTerms ask again, so nothing is written until both
        // answers exist.
        if (!IsAnswered)
            return;

        (Prefs.Age, Prefs.Gender) = (age, gender);
        Preferences.Save();
        LogController.LogFirstEvent("1_age_group",
            [new("AgeNumber", (int)age), new("AgeMin", DIC_AGE_MIN[age]), new("AgeMax", DIC_AGE_MAX[age])]);
        LogController.LogFirstEvent("2_gender", [new("GenderNumber", (int)gender)]);
        Scene.Load(SceneNames.Intro, fade: true);
        Close();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Initialize();
    }

    [Template("Dialogs/PrivacyDialog")]
    static SceneObject Build()
    {
        var dialog = new PrivacyDialog { enableEscape = false };
        var ages = Enum.GetValues<PRIVACY_AGE_GROUP>()[1..];
        return DialogFrame(dialog, "ui_privacy_title", new Vector2(660, 960),
            Pig("Pipi", "wait").At(-196, 232).Scaled(1.1f),
            Label("TextField", "ui_privacy_message", 28).Sized(390, 170).At(84, 316).Aligned(Anchor.Left),
            Heading("ui_privacy_age").At(0, 186),
            Grid("ToggleGroupAge", 4, 8, [.. ages.Select(AgeChoice)]).At(0, 66).With<ToggleGroup>(),
            Heading("ui_privacy_gender").At(0, -70),
            Row("ToggleGroupGender", 8, GenderChoice("Male", "ui_privacy_male"), GenderChoice("Female", "ui_privacy_female"))
                .At(0, -142).With<ToggleGroup>(),
            Label("Note", "ui_privacy_note", 22).Colored(Palette.SoftCocoa).Sized(550, 84).At(0, -248),
            TextButton("ButtonConfirm", Tint.Green, "ui_start").Sized(320, 100)
                .At(Anchor.Bottom, 0, 116).Clicky().Keep(out dialog.buttonConfirm));
    }

    static SceneObject Heading(string key) => Label("Heading", key, 30).Sized(550, 44);

    static SceneObject AgeChoice(PRIVACY_AGE_GROUP group) =>
        Choice(group.ToString(),
                Label("Text", size: 28).Reads(Years(group)).Inset(12))
            .Sized(136, 88);

    static SceneObject GenderChoice(string name, string key) => Choice(name, Label("Text", key).Inset(12)).Sized(280, 88);

    /// <summary>
    /// A maximum of 99 marks the open-ended group: 61 and 99 read as "61+", while 14 and 19 read as
    /// "14-19".
    /// </summary>
    static string Years(PRIVACY_AGE_GROUP group) =>
        DIC_AGE_MAX[group] == 99 ? $"{DIC_AGE_MIN[group]}+" : $"{DIC_AGE_MIN[group]}-{DIC_AGE_MAX[group]}";

    /// <summary>
    /// Zip stops at the shorter list, so a group without a year gets no entry and looking it up
    /// throws.
    /// </summary>
    static Dictionary<PRIVACY_AGE_GROUP, int> ByGroup(params int[] years) =>
        Enum.GetValues<PRIVACY_AGE_GROUP>().Zip(years).ToDictionary();

    void Initialize()
    {
        buttonConfirm.OnClick.Add(OnButtonClick);
        Bind("ToggleGroupAge", number => age = (PRIVACY_AGE_GROUP)number);
        Bind("ToggleGroupGender", number => gender = (PRIVACY_GENDER_GROUP)number);
        CheckButtonEnable();
    }

    void Bind(string group, Action<int> choose)
    {
        foreach (var toggle in Object.FindInAllChild(group)!.GetInChildren<Toggle>())
        {
            toggle.OnValueChanged.Add(isOn =>
            {
                // Sibling indexes start at 0, so the first toggle gives 1; the order of the
                // toggles must therefore follow the enum's numbers. A toggle going off leaves the
                // earlier choice in its field.
                if (isOn)
                    choose(toggle.Object.SiblingIndex + 1);
                CheckButtonEnable();
            });
        }
    }

    void CheckButtonEnable() => buttonConfirm.Interactable = IsAnswered;
}
