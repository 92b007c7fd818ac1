/*
 * Pictures the developer scenes, with the host in developer mode. In loads a scene for a player
 * with stored progress, and Editing builds on it to open a given level in the editor and press
 * buttons there.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.LevelTools;

namespace Zoveth.Tools.Screens;

sealed class DeveloperScreens : IScreenSet
{
    public IEnumerable<Screen> Screens =>
    [
        In(SceneNames.WorldList, "dev_world_list"),
        In(SceneNames.StageList, "dev_stage_list"),
        In(SceneNames.TestTools, "dev_test_tools", host => host.PressKey(Key.Enter)),
        In(SceneNames.LevelEditor, "dev_editor_empty", host => host.Tap("Button Save")),
        Editing("dev_editor_stage", new(LevelMode.Fruits, 1, 44), "Button Make Hint"),
        Editing("dev_editor_mini", new(LevelMode.MiniGame, 0, 3), "Button Hints"),
        Editing("dev_editor_palette", new(LevelMode.Fruits, 0, 20), "Button Tile"),
        Editing("dev_editor_batch", new(LevelMode.Fruits, 2, 5), "Button Batch"),
        Editing("dev_editor_confirm", new(LevelMode.Fruits, 3, 5), "Button Batch", "Button Start"),
    ];

    /// <summary>
    /// The progress is stored before the scene loads, so that it is there when the scene starts.
    /// The half second before the optional action lets the scene come up first.
    /// </summary>
    static Screen In(string scene, string name, Action<HeadlessHost>? use = null) => new(name, DevMode: true, Reach: host =>
    {
        Players.StoreRegular(stagesCleared: 143);
        host.Load(scene);
        host.Run(0.5f);
        use?.Invoke(host);
        host.Run(1);
    });

    static Screen Editing(string name, LevelSlot slot, params string[] buttons) => In(SceneNames.LevelEditor, name, host =>
    {
        // The slot must be set before the tap, because the load button takes no level of its own.
        LevelEditorController.instance!.Slot = slot;
        host.Tap("Button Load");
        Array.ForEach(buttons, host.TapWhenReady);
    });
}
