using Zoveth.Meta;
using static Zoveth.Foundation.ID_MONEY;

namespace Zoveth.Tests;

public sealed class GameMoneyTests : EconomyTest
{
    [Theory]
    [InlineData(2, 600, 1950, 5, 1800)]
    [InlineData(4, 600, 1950, 5, 1800)]
    [InlineData(2, 600, 598, 2, 0)]
    [InlineData(7, 600, 1950, 7, 0)]
    [InlineData(-4, 600, 600, 0, 600)]
    [InlineData(2, 600, -5000, 2, 0)]
    [InlineData(2, 0, 1950, 2, 0)]
    public void HeartsRefillInWholeUnits(int balance, int rate, int waited, int expected, int clockMoves)
    {
        var hearts = Purse.GetGameMoney(HEART)!;
        var start = hearts.regenBeginDate;
        (hearts.count, hearts.gameMoney.regenerate_rate) = (balance, rate);

        Skip(waited);
        host.Run(1.1f);

        Assert.Equal((expected, start.AddSeconds(clockMoves)), (hearts.count, hearts.regenBeginDate));
    }

    [Fact]
    public void TheRefillClockStartsWithTheFirstSpendAndRunsWhileTheGameIsClosed()
    {
        Skip(10_000);
        Purse.UseGameMoney(HEART, 2);
        Skip(100);
        Purse.UseGameMoney(HEART, 1);
        Skip(100);

        host.Restart();
        Reload();

        Assert.Equal((3, 159), (Balance(HEART), Purse.GetGameMoney(HEART)!.SecondsToNextUnit));
    }

    [Theory]
    [InlineData(5_000_000_000, int.MaxValue)]
    [InlineData(long.MaxValue, int.MaxValue)]
    [InlineData(-5_000_000_000, int.MinValue)]
    public void AHugeBalanceIsStoredAsTheNearestThatFits(long grant, int stored)
    {
        AssetController.AddAsset(AssetType.GAME_MONEY, (int)HINT, grant);
        Reload();

        Assert.Equal(stored, Balance(HINT));
    }

    [Fact]
    public void HeldNotificationsCatchUpOnceAndEndWithTheScene()
    {
        int raised = 0;
        Purse.OnValueChanged(COIN).Add(() => raised++);

        AssetController.FlagEventListener = false;
        Purse.AddGameMoney(COIN, 5);
        Purse.UseGameMoney(COIN, 2);
        Assert.Equal(0, raised);
        AssetController.FlagEventListener = true;
        Assert.Equal(1, raised);

        AssetController.FlagEventListener = false;
        Reload();
        Assert.True(AssetController.FlagEventListener);
    }

    [Fact]
    public void GrantsCanBeTakenBackAndOtherKindsAreRefused()
    {
        AssetStruct[] assets =
            [new(AssetType.GAME_MONEY, (int)BRICK, 3), new(AssetType.COSTUME, 2, 1), new(AssetType.HOTTIME, 0, 60)];

        Assert.All(assets, asset => Assert.True(AssetController.AddAsset(asset)));
        Assert.Equal((3, 1, true), Holdings());
        Assert.False(Characters.HasCharacter(2));

        Assert.All(assets, asset => Assert.True(AssetController.RemoveAsset(asset)));
        Assert.False(AssetController.AddAsset((AssetType)5, (int)BRICK, 1));
        Assert.Equal((0, 0, false), Holdings());

        static (long, int, bool) Holdings() =>
            (Balance(BRICK), Characters.GetHasCharacterCount(), HotTimeController.IsActivatedHotTime());
    }
}
