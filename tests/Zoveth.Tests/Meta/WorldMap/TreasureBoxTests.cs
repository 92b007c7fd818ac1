using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Stage;
using static Zoveth.Foundation.ID_MONEY;
using static Zoveth.Foundation.LevelMode;

namespace Zoveth.Tests;

public sealed class TreasureBoxTests : HostedTest
{
    /// <summary>The shipped box of every world's last stage.</summary>
    const int BoxCoins = 50;

    [Theory]
    [InlineData(0, StageResult.LastStage, BoxCoins)]
    [InlineData(1, StageResult.LastStage, BoxCoins)]
    [InlineData(StageResult.LastWorld, StageResult.LastStage, BoxCoins)]
    [InlineData(0, 12, 0)]
    public void AFirstClearPaysItsBoxOnceAndNeverAgain(int world, int stage, int paid)
    {
        int frontier = world * ShippedLevels.StagesPerWorld + stage;
        PlayAt(world, stage, frontier);
        Assert.Equal((paid, paid > 0), (Balance(COIN), host.Sees("Treasure")));
        if (paid > 0)
            Assert.Equal($"x{paid}", host.TextOf("Treasure/Reward/Value"));

        // Started again as after a kill, the home screen finds nothing owed, and a replay from the frontier pays nothing.
        host.KillAndRestart();
        host.Load(SceneNames.Home);
        host.Run(1.5f);
        Assert.Equal((paid, false), (Balance(COIN), host.Sees("TextField")));
        PlayAt(world, stage, frontier);
        Assert.Equal((paid, false), (Balance(COIN), host.Sees("Treasure")));
    }

    [Fact]
    public void ASaveFromBeforeBoxesPaidGetsThoseThatTheMapShowsOpenOnce()
    {
        // Stage 60 of the first two worlds lies behind the frontier, and that of the third is the next but ten.
        const int Cleared = 2 * ShippedLevels.StagesPerWorld + 49;
        Players.StoreRegular(Cleared);
        Prefs.SetAllFirstClearData(Fruits, new string('0', Cleared));
        host.Load(SceneNames.Home);
        host.Run(1.5f);
        Assert.Equal(2 * BoxCoins, Balance(COIN));
        Assert.EndsWith($"x{2 * BoxCoins}", host.TextOf("TextField"));
        Assert.Equal([true, true, false], new[] { 0, 1, 2 }.Select(world => Prefs.GetFirstClearReward(Fruits, world, 59)));

        host.KillAndRestart();
        host.AtHome(Cleared);
        Assert.Equal((2 * BoxCoins, false), (Balance(COIN), host.Sees("TextField")));
    }

    /// <summary>Wins the stage as a player who has cleared every stage before the frontier, and been paid for them.</summary>
    void PlayAt(int world, int stage, int frontier)
    {
        host.AtStage(world, stage, frontier);
        host.WinStage();
        DialogController.Instance.CloseDialog(DialogType.Review);
        host.Run(2);
    }
}
