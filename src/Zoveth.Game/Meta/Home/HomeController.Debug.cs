/*
 * Builds a panel of developer shortcuts over the home canvas and holds the actions its buttons
 * run. The button from DebugButton shows and hides the panel that DebugPanel builds hidden, and
 * BuildCanvas and MainPage put the two in the scene only in developer mode. Each entry of
 * DebugActions becomes one button, followed by those from DevScene.Doors, and their number sets
 * the panel's height. PlayCustomLevel reads the panel's dropdown and input fields back by name, so
 * the names in those two methods must stay equal.
 */
using System.Globalization;
using Zoveth.Foundation;
using Zoveth.LevelTools;
using Zoveth.Online;

namespace Zoveth.Meta;

// The debug panel, which exists only in developer mode.
public sealed partial class HomeController
{
    /// <summary>
    /// Names the panel's node and begins each path by which the panel and its fields are looked up,
    /// so the value must stay a valid path segment.
    /// </summary>
    const string DebugPanelName = "DebugMode";

    /// <summary>The panel's buttons. It grows with this list.</summary>
    (string Name, string Key, Action Run)[] DebugActions =>
    [
        ("Unlock all", "dev_unlock_all", UnlockAllLevel),
        ("Unlock world 1", "dev_unlock_world", UnlockChapterOne),
        ("Clear prefs", "dev_wipe", ClearAllPrefs),
        ("Reload home", "dev_reload_home", () => Scene.Load(SceneNames.Home, fade: true)),
        ("Bonus sooner", "dev_bonus_sooner", SetDailyBonus),
        ("Reset bonus", "dev_reset_bonus", RefreshDailyBonus),
        ("Reward ad", "dev_reward_ad", () => ShowAdMobReward(0)),
        ("Mode panel", "dev_mode_panel", ToggleModePanel),
    ];

    /// <summary>Starts the typed stage, counted from 0, for free. Anything but an existing stage starts nothing.</summary>
    public void PlayCustomLevel()
    {
        // Both numbers are checked before anything is stored, so a bad entry leaves the current
        // mode, world and level as they were.
        if (Typed("InputField", ShippedLevels.WorldCount) is not { } world
            || Typed("InputField (1)", ShippedLevels.StagesPerWorld) is not { } level)
            return;

        // The dropdown's index is cast straight to LevelMode, so its options must stand in the
        // order of the enum's values.
        Prefs.currentMode = ((LevelMode)Object.Find<Dropdown>($"{DebugPanelName}/Dropdown")!.Value).ToString();
        Prefs.currentWorld = world;
        Prefs.currentLevel = level;
        NudgePlayButton();
        StageDeparture.ForFree();

        // Null stands for a missing or unusable number. With a count of 20, "0" to "19" pass,
        // while "20", "-1", "abc" and an empty field give null.
        int? Typed(string field, int count)
        {
            string text = Object.Find<InputField>($"{DebugPanelName}/{field}")!.Value;
            return int.TryParse(text, CultureInfo.InvariantCulture, out int value) && value >= 0 && value < count ? value : null;
        }
    }

    public void UnlockAllLevel()
    {
        SecurePreferences.EnableEncryption();
        DevelopmentOnly.UnlockEverything();
        // One character per stage, so the string must be exactly StageCount long. Only the Fruits
        // mode gets this clear data.
        Prefs.SetAllClearLevelData(LevelMode.Fruits, new string('3', ShippedLevels.StageCount));
    }

    public void UnlockChapterOne()
    {
        SecurePreferences.EnableEncryption();
        // Stages count from 0, so StagesPerWorld - 1 is the index of a world's last stage.
        DevelopmentOnly.Unlock(worlds: 1, ShippedLevels.StagesPerWorld - 1);
    }

    public void ClearAllPrefs() => removePrefsData.DeletePreferences();

    /// <summary>Makes the next daily bonus due half an hour sooner.</summary>
    public void SetDailyBonus() => Prefs.LastGetDailyBonus = Prefs.LastGetDailyBonus.AddMinutes(-30);

    /// <summary>
    /// A count of 0 makes HomeDailyBonus.IsCharging false whatever time is left, so the wait ends
    /// without moving the charge's start.
    /// </summary>
    public void RefreshDailyBonus() => Prefs.TodayGetDailyBonusCount = 0;

    public void ShowAdMobReward(int index) => AdMobManager.Instance?.ShowRewardAd((ADS_REWARD)index);

    /// <summary>
    /// The panel is looked up at the tap, not captured here, because BuildCanvas builds this button
    /// before the panel exists.
    /// </summary>
    SceneObject DebugButton() =>
        IconButton("ButtonDebug", Tint.Wood, "Icon/wrench", () => Toggle(Object.Find(DebugPanelName)!), side: 80);

    SceneObject DebugPanel()
    {
        const float RowHeight = 84, Head = 250;
        SceneObject[] buttons =
        [
            .. DebugActions.Select(action => DevScene.Command(action.Name, Tint.Blue, action.Key, action.Run)),
            .. DevScene.Doors(),
        ];
        Array.ForEach(buttons, button => button.Sized(256, 76));
        // Two buttons share a row, and the integer division rounds an odd number up: 9 buttons
        // give 10 / 2 = 5 rows, or 420 units, and 8 give 9 / 2 = 4 rows, or 336.
        float rows = (buttons.Length + 1) / 2 * RowHeight;
        var panel = Panel(DebugPanelName, "dev_debug", new Vector2(640, Head + rows + 56),
            Label("ModeLabel", "editor_mode", 22).At(Anchor.Top, -176, -92).Sized(170, 30),
            DevScene.ModeList("Dropdown", LevelMode.Fruits).Sized(184, 60).At(Anchor.Top, -176, -140),
            Label("StageLabel", "dev_world_and_stage", 22).At(Anchor.Top, 100, -92).Sized(320, 30),
            Field("InputField", "0").Sized(96, 60).At(Anchor.Top, -24, -140),
            Field("InputField (1)", "0").Sized(96, 60).At(Anchor.Top, 82, -140),
            TextButton("Start", Tint.Green, "dev_start", PlayCustomLevel, 26).Sized(124, 76).At(Anchor.Top, 204, -142),
            Grid("Actions", 2, RowHeight - 76, buttons).Stretched(48, Head - 40, 48, 70));
        // The close button is added afterwards because its action needs the finished panel. The
        // sort order is one above the top bar and the footer, which both lie at Layers.Screen + 1.
        return panel.Holding(Sprite("Button Close", "UI/close").At(Anchor.TopRight, -30, -4).Tappable(() => Toggle(panel)))
            .At(0, 40).Solid().With(new Canvas { SortOrder = Layers.Screen + 2 }).Hidden();
    }

    static void Toggle(SceneObject panel) => panel.SetActive(!panel.ActiveSelf);
}
