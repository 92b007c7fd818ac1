/*
 * Drives the developer panel on the home screen, which exists here because the host is built with
 * DevMode on. The constructor opens the panel, and the tests use it to start a stage by number or
 * to unlock stages, then read the saved progress.
 */
using Zoveth.Foundation;
using Zoveth.Headless;

namespace Zoveth.Tests;

public sealed class DebugPanelTests : HostedTest
{
    public DebugPanelTests() : base(new HeadlessHost(new HeadlessOptions { DevMode = true })) =>
        host.AtHome().Tap("ButtonDebug");

    [Fact]
    public void OnlyAStageThatExistsStarts()
    {
        // Worlds run from 0 to 49 and stages from 0 to 59, so 50 and 60 are the first values too
        // high. Empty, non-numeric, negative and fractional text must be refused too.
        foreach (var (world, stage) in new[] { ("", "0"), ("1", "x"), ("50", "0"), ("0", "60"), ("-1", "0"), ("1.5", "0") })
        {
            Start(world, stage);
            Assert.Equal((false, 0), (Scene.IsLoading, Prefs.CurrentLevelTotal));
        }

        Start("49", "59");
        host.RunUntilScene(SceneNames.Main);
        Assert.Equal((49, 59), (Prefs.currentWorld, Prefs.currentLevel));

        void Start(string world, string stage)
        {
            host.Find("DebugMode/InputField").Require<InputField>().Value = world;
            host.Find("DebugMode/InputField (1)").Require<InputField>().Value = stage;
            host.Tap("DebugMode/Start");
        }
    }

    [Theory]
    [InlineData("Unlock all", 2999)]
    [InlineData("Unlock world 1", 59)]
    public void UnlockingMovesTheFrontierOfBothModes(string action, int frontier)
    {
        host.Tap(action);
        host.Tap("Mode panel");
        // The frontier is a zero-based stage index: 50 worlds of 60 stages end at 2999, and the
        // first world ends at 59.
        Assert.Equal(frontier, Prefs.UnlockedLevelTotal);
        Assert.Equal([frontier / 3000f, frontier / 3000f], host.Find("Modes").GetInChildren<Slider>().Select(bar => bar.Value));
    }
}
