using System.Globalization;
using static Zoveth.Level;

namespace Zoveth;

// The debug panel, which exists only in developer mode.
public sealed partial class HomeController
{
    const string DebugPanelName = "DebugMode";

    static readonly LevelMode[] Modes = [LevelMode.Shortcut, LevelMode.Fruits];

    /// <summary>The panel's buttons. It grows with this list.</summary>
    (string Label, Action Run)[] DebugActions =>
    [
        ("Unlock all", UnlockAllLevel),
        ("Unlock world 1", UnlockChapterOne),
        ("Clear prefs", ClearAllPrefs),
        ("Reload home", () => Scene.Load(SceneNames.Home, fade: true)),
        ("Bonus sooner", SetDailyBonus),
        ("Reset bonus", RefreshDailyBonus),
        ("Reward ad", () => ShowAdMobReward(0)),
        ("Mode panel", ToggleModePanel),
    ];

    /// <summary>Starts the typed stage, counted from 0, for free. Anything but an existing stage starts nothing.</summary>
    public void PlayCustomLevel()
    {
        if (Typed("InputField", ShippedLevels.WorldCount) is not { } world
            || Typed("InputField (1)", ShippedLevels.StagesPerWorld) is not { } level)
            return;

        var modes = Object.Find<Dropdown>($"{DebugPanelName}/Dropdown")!;
        Prefs.currentMode = modes.Options[modes.Value];
        Prefs.currentWorld = world;
        Prefs.currentLevel = level;
        NudgePlayButton();
        LoadStage();

        int? Typed(string field, int count)
        {
            string text = Object.Find<InputField>($"{DebugPanelName}/{field}")!.Value;
            return int.TryParse(text, CultureInfo.InvariantCulture, out int value) && value >= 0 && value < count ? value : null;
        }
    }

    public void UnlockAllLevel()
    {
        Unlock(ShippedLevels.WorldCount, ShippedLevels.StagesPerWorld);
        Prefs.SetAllClearLevelData(LevelMode.Fruits, new string('3', ShippedLevels.StageCount));
    }

    public void UnlockChapterOne() => Unlock(worlds: 1, ShippedLevels.StagesPerWorld - 1);

    public void ClearAllPrefs()
    {
        Preferences.DeleteAll();
        Preferences.Save();
    }

    /// <summary>Makes the next daily bonus due half an hour sooner.</summary>
    public void SetDailyBonus() => Prefs.LastGetDailyBonus = Prefs.LastGetDailyBonus.AddMinutes(-30);

    public void RefreshDailyBonus() => Prefs.TodayGetDailyBonusCount = 0;

    public void ShowAdMobReward(int index) => AdMobManager.Instance?.ShowRewardAd((ADS_REWARD)index);

    static void Unlock(int worlds, int level)
    {
        SecurePreferences.EnableEncryption();
        foreach (string mode in Modes.Select(Prefs.ModeWord))
        {
            for (int world = 0; world < worlds; world++)
            {
                Prefs.UnlockWorld(mode, world);
                Prefs.SetUnlockedLevel(mode, world, level);
            }
        }
    }

    SceneObject DebugButton() =>
        IconButton("ButtonDebug", Tint.Wood, "Icon/wrench", () => Toggle(Object.Find(DebugPanelName)!), side: 80);

    SceneObject DebugPanel()
    {
        const float RowHeight = 84, Head = 250;
        SceneObject[] buttons =
        [
            .. DebugActions.Select(action => DebugAction(action.Label, Tint.Blue, action.Run).Sized(256, 76)),
            .. DevScene.Doors().Select(door => door.Sized(256, 76)),
        ];
        float rows = (buttons.Length + 1) / 2 * RowHeight;
        var panel = Panel(DebugPanelName, null, new Vector2(640, Head + rows + 56),
            Label("ModeLabel", size: 22).Reads("Mode").At(Anchor.Top, -176, -92).Sized(170, 30),
            DropdownList("Dropdown", Enum.GetNames<LevelMode>(), size: 24).Sized(184, 60).At(Anchor.Top, -176, -140),
            Label("StageLabel", size: 22).Reads("World and stage, from 0").At(Anchor.Top, 100, -92).Sized(320, 30),
            Field("InputField", "0").Sized(96, 60).At(Anchor.Top, -24, -140),
            Field("InputField (1)", "0").Sized(96, 60).At(Anchor.Top, 82, -140),
            DebugAction("Start", Tint.Green, PlayCustomLevel).Sized(124, 76).At(Anchor.Top, 204, -142),
            Grid("Actions", 2, RowHeight - 76, buttons).Stretched(48, Head - 40, 48, 70));
        panel.Find("Title/Text")!.Reads("Debug");
        return panel.Holding(Sprite("Button Close", "UI/close").At(Anchor.TopRight, -30, -4).Tappable(() => Toggle(panel)))
            .At(0, 40).Solid().With(new Canvas { SortOrder = Layers.Screen + 2 }).Hidden();
    }

    static SceneObject DebugAction(string label, Tint tint, Action run) =>
        TextButton(label, tint, null, run, size: 26).Do(button => button.Find("Text")!.Reads(label));

    static void Toggle(SceneObject panel) => panel.SetActive(!panel.ActiveSelf);
}
