/*
 * Checks gacha draws from a single weighted roll up to paid, free, video and bonus draws made
 * through GachaController. Each test fixes the prize table, the worn trait or the purse first,
 * then draws, then compares balances, counters and sent events. Where the table holds one row, the
 * prize is certain and only its amount can vary.
 */
using Zoveth.Foundation;
using Zoveth.Meta;
using static Zoveth.Foundation.CharacterTraitType;
using static Zoveth.Foundation.ID_MONEY;

namespace Zoveth.Tests;

public sealed class GachaDrawTests : EconomyTest
{
    [Fact]
    public void ARowsChanceIsItsWeightOverTheTotal()
    {
        // Rows of weight 0 stand first and in the middle, so the edge tickets 0 and 5 would land
        // on them if the comparison were off by one. Tickets 0 to 4 fall to COIN and 5 to 9 to
        // BRICK.
        RandomReward[] table = [Prize(HINT, weight: 0), Prize(COIN, weight: 5), Prize(HEART, weight: 0), Prize(BRICK, weight: 5)];

        var drawn = Enumerable.Range(0, 10)
            .CountBy(ticket => (ID_MONEY)GachaRoll.Roll(table, NONE, new Fixed(ticket))!.Value.Prize.assetID);

        Assert.Equal([new(COIN, 5), new(BRICK, 5)], drawn);
    }

    [Theory]
    [InlineData(GACHA_CHANGE_STRAW_TO_FRUIT, STRAW, CASH, false)]
    [InlineData(GACHA_CHANGE_STRAW_TO_HINT, STRAW, HINT, false)]
    [InlineData(GACHA_CHANGE_BRANCH_TO_FRUIT, BRANCH, CASH, false)]
    [InlineData(GACHA_CHANGE_BRANCH_TO_HINT, BRANCH, HINT, false)]
    [InlineData(GACHA_CHANGE_BRANCH_TO_HINT, STRAW, STRAW, false)]
    [InlineData(GACHA_COIN_MAX, COIN, COIN, true)]
    [InlineData(GACHA_HINT_MAX, HINT, HINT, true)]
    [InlineData(GACHA_BRICK_MAX, BRICK, BRICK, true)]
    [InlineData(GACHA_BRICK_MAX, COIN, COIN, false)]
    public void TraitsChangeTheirOwnPrize(CharacterTraitType trait, ID_MONEY drawn, ID_MONEY paid, bool alwaysMaximum)
    {
        OnlyPrize(drawn, min: 1, max: 2);
        Equip(trait);
        long before = Balance(paid);
        List<AssetStruct> prizes = [];

        // Thirty draws make it nearly certain that both 1 and 2 turn up when the amount is left to
        // chance.
        GachaController.StartFreeGacha(30, result => prizes = result);

        Assert.All(prizes, prize => Assert.Equal(((long)drawn, (long)paid), (prize.assetID, prize.PaidAssetID)));
        Assert.Equal(alwaysMaximum ? [2] : [1, 2], prizes.Select(prize => prize.assetCount).Distinct().Order());
        Assert.Equal(before + prizes.Sum(prize => prize.assetCount), Balance(paid));
        // One event is due for each draw the trait touched, whether it swapped the money or raised
        // the amount, and none when the trait belongs to another prize.
        Assert.Equal(alwaysMaximum || paid != drawn ? 30 : 0, host.Events("character_bonus").Count);
    }

    [Fact]
    public void APaidDrawChargesCountsAndHoldsTheNotifications()
    {
        OnlyPrize(COIN, min: 0, max: 0);
        Equip(GACHA_DISCOUNT, 0.25);
        Purse.SetGameMoney(CASH, 30);

        Assert.True(GachaController.StartGacha(10, Assert.Empty));

        // Ten rolls at 3 cost 30, a quarter off leaves 22.5, and 23 is charged, so 7 remain. The
        // row pays 0 of its prize, which is why the callback gets an empty list.
        Assert.Equal((7, 10, false), (Balance(CASH), GachaController.TotalGachaCount, AssetController.FlagEventListener));
        Assert.Equal(
            ["character_bonus", "use_roulette", "count_roulette", "first_roulette"], host.Events().Select(sent => sent.Name));
    }

    [Fact]
    public void AFailedDrawCostsNothing()
    {
        // With a total weight of 0 no row can be drawn, so the draw has to fail before it charges,
        // counts or holds anything.
        OnlyPrize(COIN, weight: 0);
        Purse.SetGameMoney(CASH, 30);

        Assert.False(GachaController.StartGacha(2, _ => Assert.Fail("There is no result.")));

        Assert.Equal((30, 0, true), (Balance(CASH), GachaController.TotalGachaCount, AssetController.FlagEventListener));
    }

    [Fact]
    public void ARewindNearTheMostABalanceHoldsTakesBackOnlyWhatWasGiven()
    {
        OnlyPrize(COIN, min: 50, max: 50);
        Purse.SetGameMoney(COIN, 999_990);
        List<AssetStruct> prizes = [];
        GachaController.StartFreeGacha(1, result => prizes = result);
        // Only 9 of the 50 coins fit under 999,999, and the prize records those 9. Taking back 50
        // would leave 999,949.
        Assert.Equal((999_999, 9), (Balance(COIN), Assert.Single(prizes).assetCount));

        OnlyPrize(HINT);
        GachaController.StartBonusGacha(1, prizes, null);

        Assert.Equal(999_990, Balance(COIN));
    }

    [Fact]
    public void VideoDrawsAndRedrawsAreLimitedForEachDay()
    {
        Assert.False(GachaController.availableBonusGacha());
        Equip(GACHA_REWIND, 2);
        // Skipping a day after each pass shows that both limits start afresh; ten attempts are
        // made at each, more than either allows.
        for (int day = 0; day < 2; day++, Skip(TimeSpan.SecondsPerDay))
        {
            Assert.Equal(5, Times(() => GachaController.availableAdsGacha() && GachaController.StartAdsGacha(null)));
            Assert.Equal(2, Times(() => GachaController.availableBonusGacha() && GachaController.StartBonusGacha(3, null)));
        }

        static int Times(Func<bool> draw) => Enumerable.Range(0, 10).Count(_ => draw());
    }

    sealed class Fixed(int ticket) : Random
    {
        public override int Next(int maxValue) => ticket;
    }
}
