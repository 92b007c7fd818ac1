/*
 * Builds the cards of a developer scene: a live read-out, a form for the player's state, and
 * buttons that try out single facilities. BuildScene stacks them in one column inside the common
 * frame. Tools come in two kinds: some are attached to an object of the scene and stay with it,
 * while others are made at a press and handed to RunOnce, which gives them a short-lived object.
 * The form's controls are captured by the handler of its Apply button, so they are read at the
 * press and not while the scene is built.
 */
using Zoveth.Foundation;
using Zoveth.Meta;
using static Zoveth.LevelTools.DevScene;

namespace Zoveth.LevelTools;

/// <summary>The scene that carries the cheats and the probes.</summary>
static class TestToolsScene
{
    const float CardWidth = 690;

    /// <summary>The scene's own objects.</summary>
    public static SceneObject[] BuildScene() =>
    [
        Node("Progress").With<ProgressController>(),
        Frame(Column("Cards", 10, ReadOut(), PlayerState(), Probes()).Stretched(top: HeaderHeight, bottom: Layers.BannerHeight)),
    ];

    static SceneObject ReadOut() =>
        Sprite("Read-out", "UI/toast",
                Label("Balances", size: 20).Colored(Palette.Cream).Aligned(Anchor.TopLeft).Stretched(28, 18, 20, 44)
                    .With<TestDebuggingScript>(),
                Label("Keys", "dev_cheat_keys", 20).Colored(Palette.Gold).Sized(640, 56).At(Anchor.Bottom, 0, 40))
            .Sized(CardWidth, 460);

    static SceneObject PlayerState()
    {
        // One instance serves both buttons below and is also attached to the card at the end, so
        // its methods run on a component that belongs to the scene.
        var wiper = new remover();
        var setCoins = CheckBox("Set Coins", "dev_set_coins", 24).Sized(230, 60).At(-210, 66).Keep(out Toggle setBalance);
        var coins = NumberField("Coins", "1000", out var ruby).Sized(130, 54).At(-20, 66);
        var unlock = CheckBox("Unlock", "dev_unlock_all", 24).Sized(230, 60).At(-210, 4).Keep(out Toggle unlockAll);
        var wipe = CheckBox("Wipe", "dev_wipe", 24).Sized(210, 60).At(20, 4).Keep(out Toggle clearAll);
        // Each press makes a new tool from what the controls hold at that moment. A coin field
        // that is not a whole number gives 0.
        return Section("Player", "dev_player", 320, setCoins, coins, unlock, wipe,
            Command("Button Apply", Tint.Green, "dev_apply", () => RunOnce(new DevelopmentOnly
            {
                setBalance = setBalance.IsOn,
                ruby = ruby.Number,
                unlockAllLevels = unlockAll.IsOn,
                clearAllPrefs = clearAll.IsOn,
            })).Sized(180, 90).At(232, 36),
            Row("Buttons", 8,
                Command("Button Hint", Tint.Gold, "dev_add_hint").Sized(157, 96).With<TestHintCredit>(),
                Command("Button Unlock", Tint.Blue, "dev_unlock_all").Sized(157, 96).With<TestUnlockAllLevelButton>(),
                Command("Button Open", Tint.Blue, "dev_open_worlds", wiper.Open).Sized(157, 96),
                Command("Button Remove", Tint.Red, "dev_wipe", wiper.Remove).Sized(157, 96)).At(0, -88)).With(wiper);
    }

    static SceneObject Probes()
    {
        var pad = Sprite("Drag Pad", "UI/well", Label("Text", "dev_drag_here", 22).Inset(12)).Sized(210, 76).With<Test3D>();
        // The tracker needs the pad as its target, so the pad is made first. It starts disabled
        // and logs only while the Track box is ticked; what it logs is the position of that box as
        // seen from the pad.
        var tracker = new TestInverseTransformPoint { target = pad, Enabled = false };
        // The template holds a recipe, so each press of the pool button builds a coin of its own.
        var pooled = new Template(() => Icon("Coin", "Icon/coin"));
        return Section("Probes", "dev_probes", 275,
            Grid("Buttons", 2, 6,
                Command("Button Interstitial", Tint.Blue, "dev_interstitial").With<TestAdmobInterstitial>(),
                Command("Button Dialog", Tint.Blue, "dev_dialog", () => RunOnce(new TestWorkbenchControl())),
                Command("Button Pool", Tint.Blue, "dev_pool", () => RunOnce(new TestObjectPool { Prefab = pooled })),
                pad).At(-112, 8),
            CheckBox("Track", "dev_track", 22).Sized(420, 50).At(-112, -98).With(tracker)
                .Set<Toggle>(toggle => toggle.OnValueChanged.Add(isOn => tracker.Enabled = isOn)),
            Skeleton("Pig", "pipi", "wait").Scaled(0.9f).At(222, -58).With<testSkin>(),
            Label("Skin", "dev_skin_key", 20).Sized(210, 52).At(222, -92)).With<TestCompression>();
    }

    static SceneObject Section(string name, string title, float height, params ReadOnlySpan<SceneObject?> children) =>
        Card(name,
                Label("Title", title, 24).Colored(Palette.SoftCocoa).Aligned(Anchor.Left).At(Anchor.TopLeft, 174, -30))
            .Sized(CardWidth, height).Holding(children);

    /// <summary>Gives a tool that works on its first frame an object of its own, for that frame.</summary>
    static void RunOnce(Component tool)
    {
        var host = Scene.Add(Node(tool.GetType().Name).With(tool));
        // The delay of 0 puts off the destruction instead of doing it here, because the tool does
        // its work in OnFirstFrame, which must still run.
        tool.Delay(0, host.Destroy);
    }
}
