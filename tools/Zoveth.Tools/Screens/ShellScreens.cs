/*
 * Pictures the first scenes, the consent dialogs, the notices about stored progress and the
 * general dialogs. OverHome is the common recipe for a dialog over the home scene, and other sets
 * use it too. The notices about damaged or unwritable progress need a changed data folder, so
 * RestartOn spoils it between two runs of the same host, and the screen then loads its scene.
 */
using Zoveth.Composition;
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;

namespace Zoveth.Tools.Screens;

sealed class ShellScreens : IScreenSet
{
    static DialogController Dialogs => DialogController.Instance;

    public IEnumerable<Screen> Screens =>
    [
        InScene("shell_logo", SceneNames.Logo, 1),
        InScene("shell_intro", SceneNames.Intro, 2.9f),
        new("shell_terms", host =>
        {
            host.Load(SceneNames.Consent);
            Dialogs.ShowTermsDialog(null, DialogShow.REPLACE_CURRENT);
            host.Run(0.5f);
            host.Tap("Terms/Check");
            host.Run(0.5f);
        }),
        new("shell_privacy", host =>
        {
            // Set before the load, so that the consent scene starts with the terms already
            // accepted.
            Prefs.Terms = true;
            host.Load(SceneNames.Consent);
            host.Run(0.5f);
            host.Tap("AGE_26_TO_30");
            host.Run(0.5f);
        }),
        new("notice_damaged_progress", host =>
        {
            // Puts 4,096 zero bytes where the stored preferences belong, so the file exists but
            // holds no progress.
            RestartOn(host, data => File.WriteAllBytes(data.PathOf(PreferenceStore.FileName), new byte[4096]));
            host.Load(SceneNames.Consent);
            host.Run(0.5f);
        }),
        new("notice_treasure_earlier", host =>
        {
            Players.StoreRegular(130);
            // One character to a stage, so the length must match the 130 stages stored above.
            Prefs.SetAllFirstClearData(LevelMode.Fruits, new string('0', 130));
            host.Load(SceneNames.Home);
            host.Run(1.5f);
        }),
        new("notice_save_failing", host =>
        {
            // A folder takes the place of the preference file, so a file of that name can't be
            // written.
            RestartOn(host, data => Directory.CreateDirectory(data.PathOf(PreferenceStore.FileName)));
            host.AtHome(stagesCleared: 9);
            host.Run(1.5f);
        }),
        OverHome("dialog_quit", () => GameMaster.OnBackButtonHome()),
        OverHome("dialog_got_money", () => Dialogs.ShowConfirmGetMoneyDialog(ID_MONEY.HEART, 5, null, DialogShow.OVER_CURRENT)),
        OverHome("dialog_daily_bonus", () =>
            Dialogs.ShowConfirmDailyBonusDialog("Earn Daily Bonus ", ID_MONEY.COIN, 30, 0, null, DialogShow.OVER_CURRENT)),
        OverHome("dialog_quit_template", () => Dialogs.ShowDialog(DialogType.QuitGame)),
        OverHome("dialog_go_shop", () => Dialogs.ShowYesNoDialog("Shop", "popup_go_shop_message", null, null, DialogShow.STACK)),
        OverHome("dialog_confirm_popup", () => PopupManager.Instance.OpenConfirmPopup("PostData not exist", "Error")),
        OverHome("dialog_toast", () => Toast.Show("popup_ads_not_ready")),
        OverHome("dialog_loading", () => PopupManager.Instance.Loading(true)),
    ];

    /// <summary>A screen that <paramref name="open"/> puts over the home scene.</summary>
    public static Screen OverHome(string name, Action open) => new(name, host =>
    {
        // The action gets no host, so it has to work through the game's own static controllers. It
        // runs after home is up, and the 1.3 seconds let the dialog come in.
        host.AtHome(stagesCleared: 9);
        open();
        host.Run(1.3f);
    });

    /// <summary>Starts the run again on a data folder that <paramref name="damage"/> has spoiled.</summary>
    static void RestartOn(HeadlessHost host, Action<DataFolder> damage)
    {
        // The order matters: the engine stops first, so that the old run is over before its files
        // change. The pattern also deletes files that only begin with the preference name, so no
        // copy beside it is left to load from. Only then is the damage done and the host started
        // again.
        host.Engine.Dispose();
        foreach (string file in Directory.GetFiles(host.Data.Location, PreferenceStore.FileName + "*"))
            File.Delete(file);
        damage(host.Data);
        host.Restart();
    }

    static Screen InScene(string name, string scene, float seconds) => new(name, host =>
    {
        host.Load(scene);
        host.Run(seconds);
    });
}
