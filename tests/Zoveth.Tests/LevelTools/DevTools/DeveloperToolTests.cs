/*
 * Checks the developer tools: cheat keys, the debug panel, the scenes it opens and the test tools
 * scene. Each test makes its own host, because developer mode is an option of the host. The first
 * test runs with the mode on and off and shows that a player without it gets neither cheats nor
 * the editor.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.LevelTools;

namespace Zoveth.Tests;

public sealed class DeveloperToolTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCheatKeysAndTheEditorShortcutExistOnlyInDeveloperMode(bool devMode)
    {
        using var host = new HeadlessHost(new HeadlessOptions { DevMode = devMode }).AtHome();
        var (coins, hearts) = (Balance(ID_MONEY.COIN), Balance(ID_MONEY.HEART));
        // Key 5 goes down first and stays down while 1 is pressed; only coins may change.
        host.Engine.Input.KeyDown(Key.D5);
        host.PressKey(Key.D1);
        Assert.Equal((coins + (devMode ? 100 : 0), hearts), (Balance(ID_MONEY.COIN), Balance(ID_MONEY.HEART)));

        // In developer mode the back key opens no dialog and the editor is loaded by the next
        // step. Otherwise a dialog opens and the scene stays home.
        host.Back();
        Assert.Equal(devMode, DialogController.Instance.current == null);
        host.Step();
        Assert.Equal(devMode ? SceneNames.LevelEditor : SceneNames.Home, Scene.Name);
    }

    [Theory]
    [InlineData(SceneNames.LevelEditor)]
    [InlineData(SceneNames.WorldList)]
    [InlineData(SceneNames.StageList)]
    [InlineData(SceneNames.TestTools)]
    public void EachSceneOpensFromTheDebugPanelAndItsHomeButtonLeadsHome(string scene)
    {
        using var host = new HeadlessHost(new HeadlessOptions { DevMode = true }).AtHome();
        host.TapWhenReady("ButtonDebug");
        host.TapWhenReady($"Open {scene}");
        host.RunUntilScene(scene);
        host.TapWhenReady("Button Home");
        host.RunUntilScene(SceneNames.Home);
    }

    [Fact]
    public void TheTestToolsChangeThePlayerAndRunTheirProbes()
    {
        using var host = new HeadlessHost(new HeadlessOptions { DevMode = true });
        // The player is stored before the scene loads, so the tools start from existing progress.
        Players.StoreRegular();
        host.Load(SceneNames.TestTools);
        long hints = Balance(ID_MONEY.HINT);
        // The hint button adds one hint; the results of Set Coins and Unlock are read only after
        // Apply and a step.
        Array.ForEach(["Button Hint", "Button Pool", "Set Coins", "Unlock", "Button Apply"], host.Tap);
        host.Step();
        Assert.Equal((1000, hints + 1, 49), (Balance(ID_MONEY.COIN), Balance(ID_MONEY.HINT), Prefs.unlockedWorld));
        Assert.Single(ObjectPool.Instance.GetPoolItem(TestObjectPool.PoolName)!.poolList);

        Array.ForEach(["Wipe", "Button Apply"], host.Tap);
        host.Step();
        // After the wipe both the coin entry and the unlocked shortcut world must be gone.
        Assert.False(Preferences.HasKey("gamemoney_1") || Prefs.IsWorldUnlocked("shortcut", 1));

        host.Tap("Button Dialog");
        // The dialog may take some frames to appear, so the test waits for it.
        host.RunUntil(() => DialogController.Instance.current != null);
    }
}
