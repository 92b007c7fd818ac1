/*
 * Checks the rules that balances keep: refilling over time, staying within their limits, saving,
 * notifying listeners and being granted or taken back as assets. The tests change money through
 * Purse, AssetController or the stored preferences, and often reload before reading, so that the
 * saved value is checked as well as the one in memory. The changes table names each way to alter a
 * balance; Changes pairs those names with starts and amounts, and the theory looks the action up
 * again by its name.
 */
using Zoveth.Foundation;
using Zoveth.Meta;
using static Zoveth.Foundation.ID_MONEY;

namespace Zoveth.Tests;

public sealed class GameMoneyTests : EconomyTest
{
    /// <summary>
    /// With 600 s a unit, 1950 s hold three units, so the clock moves 1800 s and keeps 150 s
    /// towards the next, even where the cap of 5 cuts the gain. A balance of 7 is above the cap and
    /// stays, clock included. From -4 one unit gives -3, which is raised to 0. A rate of 0 refills
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 600, 1950, 5, 1800)]
    [InlineData(4, 600, 1950, 5, 1800)]
    [InlineData(2, 600, 598, 2, 0)]
    [InlineData(7, 600, 1950, 7, 0)]
    [InlineData(-4, 600, 600, 0, 600)]
    [InlineData(2, 600, -5000, 2, -5000)]
    [InlineData(2, 0, 1950, 2, 0)]
    public void HeartsRefillInWholeUnits(int balance, int rate, int waited, int expected, int clockMoves)
    {
        var hearts = Purse.GetGameMoney(HEART)!;
        var start = hearts.regenBeginDate;
        (hearts.count, hearts.gameMoney.regenerate_rate) = (balance, rate);

        // The run that follows takes about another second, so the case of 598 s still ends short
        // of a whole unit.
        Skip(waited);
        host.Run(1.1f);

        // A clock set back behind the refill clock takes it along to the moment the purse next looks, within the second run.
        Assert.Equal(expected, hearts.count);
        Assert.Equal(start.AddSeconds(clockMoves), hearts.regenBeginDate, TimeSpan.FromSeconds(1.5));
    }

    [Fact]
    public void TheRefillClockStartsWithTheFirstSpendAndRunsWhileTheGameIsClosed()
    {
        // Time spent with full hearts must not count towards a refill.
        Skip(10_000);
        Purse.UseGameMoney(HEART, 2);
        Skip(100);
        // A second spend must not restart the clock: 200 s pass from the first one. At 180 s a
        // heart, 5 - 3 + 1 makes 3, and 20 s of the next have run, which leaves just under 160.
        Purse.UseGameMoney(HEART, 1);
        Skip(100);

        host.Restart();
        Reload();

        Assert.Equal((3, 159), (Balance(HEART), Purse.GetGameMoney(HEART)!.SecondsToNextUnit));
    }

    /// <summary>Each way in which a balance changes, from a start, by an amount that may be hostile.</summary>
    static readonly Dictionary<string, Action<ID_MONEY, long>> changes = new()
    {
        ["grant"] = (money, amount) => AssetController.AddAsset(AssetType.GAME_MONEY, (int)money, amount),
        ["take back"] = (money, amount) => AssetController.RemoveAsset(AssetType.GAME_MONEY, (int)money, -amount),
        ["add"] = (money, amount) => Purse.AddGameMoney(money, amount),
        ["set"] = (money, amount) => Purse.SetGameMoney(money, int.CreateSaturating(Purse.GetGameMoneyCount(money) + amount)),
        ["spend"] = (money, amount) => Purse.UseGameMoney(money, int.CreateSaturating(-amount), showMoneyLackPopup: false),
        ["stored"] = (money, amount) => Preferences.SetInt(UserGameMoney.PREFIX_GAMEMONEY_COUNT + (int)money,
            int.CreateSaturating(Purse.GetGameMoneyCount(money) + amount)),
    };

    /// <summary>
    /// The change, the balance before it, and the amount that it adds. A spend of more than the balance is refused, so a spend
    /// adds only what a negative price would.
    /// </summary>
    public static TheoryData<string, long, long> Changes()
    {
        var data = new TheoryData<string, long, long>();
        foreach (string change in changes.Keys)
        {
            // The pairs cross the upper limit, the 32-bit range and zero; half of long.MaxValue
            // still leaves room to add a balance without wrapping.
            foreach (var (start, amount) in (ReadOnlySpan<(long, long)>)
                     [(999_990, 50), (10, 5_000_000_000), (10, long.MaxValue / 2), (10, -50), (10, -5_000_000_000)])
            {
                if (change != "spend" || amount > 0)
                    data.Add(change, start, amount);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryBalanceStaysWithinZeroAndItsMostWhateverChangesIt(string change, long start, long amount)
    {
        ID_MONEY[] kinds = [COIN, HINT, CASH, BRICK, HEART, STRAW, BRANCH];
        foreach (var money in kinds)
        {
            // Where a kind's most is below the start, this already cuts it. The expected sum still
            // holds, because 999,990 is paired only with a gain and the losses exceed their start
            // of 10.
            Purse.SetGameMoney(money, (int)start);
            changes[change](money, amount);
        }

        // Needed for the "stored" change, which writes past the purse and is seen only when the
        // save is read again.
        Reload();
        Assert.All(kinds, money =>
        {
            long most = Data.MoneyDictionary[(int)money].value_max;
            // Int128 keeps the expected sum from wrapping. For example, 10 - 50 = -40 becomes 0,
            // and 999,990 + 50 is cut to the kind's most.
            Assert.Equal((long)Int128.Clamp(start + (Int128)amount, 0, most), Balance(money));
            Assert.Equal(Balance(money), Preferences.GetInt(UserGameMoney.PREFIX_GAMEMONEY_COUNT + (int)money));
        });
    }

    /// <summary>A sheet may set no most, and the store holds 32 bits.</summary>
    [Theory]
    [InlineData(5_000_000_000, int.MaxValue)]
    [InlineData(long.MaxValue, int.MaxValue)]
    [InlineData(-5_000_000_000, 0)]
    public void AHugeBalanceIsStoredAsTheNearestThatFits(long grant, int stored)
    {
        // A most of 0 means no upper limit, so the 32-bit store alone bounds the result. Adding
        // long.MaxValue to hints already held would wrap in plain arithmetic, so the sum has to
        // saturate.
        Purse.GetGameMoney(HINT)!.gameMoney.value_max = 0;
        AssetController.AddAsset(AssetType.GAME_MONEY, (int)HINT, grant);

        Assert.Equal(stored, Preferences.GetInt(UserGameMoney.PREFIX_GAMEMONEY_COUNT + (int)HINT));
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
        // Two changes were held back, yet releasing the flag notifies once.
        Assert.Equal(1, raised);

        // Leaving a scene while notifications are held must not silence the next one, so the
        // reload turns the flag on again.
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
        // The costume's id is not a character's id: costume 2 raised the count, but character 2 is
        // still not owned.
        Assert.False(Characters.HasCharacter(2));

        Assert.All(assets, asset => Assert.True(AssetController.RemoveAsset(asset)));
        // The id is that of bricks, so the holdings checked next also show that a refused kind
        // adds none.
        Assert.False(AssetController.AddAsset((AssetType)5, (int)BRICK, 1));
        Assert.Equal((0, 0, false), Holdings());

        static (long, int, bool) Holdings() =>
            (Balance(BRICK), Characters.GetHasCharacterCount(), HotTimeController.IsActivatedHotTime());
    }
}
