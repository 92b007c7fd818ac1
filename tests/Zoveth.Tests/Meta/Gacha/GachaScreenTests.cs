/*
 * Plays the gacha page through the headless host, by taps and waits, and compares what the screen
 * shows with the balances behind it. Prizes are credited as soon as the draw starts, while the
 * reveal and the balance labels follow later, and several tests look inside that gap. The
 * constructor opens the page with 30 CASH and a table that pays 10 coins a roll; tests replace
 * either where they need to.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using static Zoveth.Foundation.CharacterTraitType;
using static Zoveth.Foundation.ID_MONEY;

namespace Zoveth.Tests;

public sealed class GachaScreenTests : EconomyTest
{
    public GachaScreenTests()
    {
        host.AtHome(stagesCleared: 9).Tap("TabGacha");
        // Gives the page time to slide in before a test taps on it.
        host.Run(0.6f);
        Purse.SetGameMoney(CASH, 30);
        OnlyPrize(COIN, 10, 10);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 3)]
    [InlineData(2, 5)]
    [InlineData(3, 7)]
    [InlineData(4, 9)]
    [InlineData(5, 1)]
    public void ADrawShowsEveryPrizeBeforeTheBalancesDo(int taps, int rolls)
    {
        // Each tap steps the count through 1, 3, 5, 7 and 9, and a fifth returns it to 1.
        for (int i = 0; i < taps; i++)
            host.Tap("BottomPanel");
        Assert.Equal(($"Rolls: {rolls}", $"{3 * rolls}"), (host.TextOf("BottomPanel"), host.TextOf("LabelFruits")));

        host.Tap("NormalGroup/ButtonGacha");
        Assert.False(host.CanTouch("TabHome"));
        host.AwaitPrizes();
        Assert.Equal(Enumerable.Repeat("x10 Coins", rolls), ShownPrizes());
        // The coins are already in the purse here, but the label must not reveal them until the
        // result is closed.
        Assert.Equal("0", host.TextOf("Balances/Coins"));

        host.Tap("ButtonOK");
        host.Run(1);
        // At 9 rolls this reads 90 coins and 3 fruit, from 9 times 10 and 30 less 27.
        Assert.Equal(($"{10 * rolls}", $"{30 - 3 * rolls}"), (host.TextOf("Balances/Coins"), host.TextOf("Balances/Fruit")));
        Assert.Equal(["gacha_result"], host.Ads.Placements);
        Assert.False(TouchBlockController.Instance.GetActive());
    }

    [Theory]
    [InlineData(false, "Recharge")]
    [InlineData(true, "labelRemain")]
    public void TheCountdownsGoOnDuringADrawAndGiveNoPrizeAway(bool hotTime, string countdown)
    {
        OnlyPrize(HEART, 2, 2);
        // Leaves 3 of 5 hearts, so the recharge countdown runs and the 2 hearts drawn fill them
        // exactly.
        Purse.UseGameMoney(HEART, 2);
        if (hotTime)
            HotTimeController.AddHotTime(600);
        host.Run(1.1f);
        var start = (Seconds: Countdown(), At: DateTimeController.Now);

        host.Tap("NormalGroup/ButtonGacha");
        host.Run(2.5f);
        host.AwaitPrizes();
        host.Run(2.5f);
        int passed = (int)(DateTimeController.Now - start.At).TotalSeconds;
        // The countdown must have lost as many seconds as the clock gained, give or take one for
        // rounding.
        Assert.InRange(start.Seconds - Countdown(), passed - 1, passed + 1);
        // Guards against a pass in which hardly any time went by and a frozen countdown would go
        // unnoticed.
        Assert.True(passed > 4);
        Assert.Equal(hotTime ? null : "3/5", hotTime ? null : host.TextOf("Normal/Heart"));

        host.Tap("ButtonOK");
        host.Run(1.1f);
        Assert.Equal(!hotTime, host.Sees("Fully"));

        // Folds the parts from the left, so 02:05 becomes 60 * 2 + 5 = 125 seconds.
        int Countdown() =>
            host.TextOf(countdown).Split(':').Select(int.Parse).Aggregate((minutes, seconds) => 60 * minutes + seconds);
    }

    [Fact]
    public void TheTutorialsDrawIsNineRollsForFree()
    {
        Purse.SetGameMoney(CASH, 0);
        // The page is left and entered again so that it opens with the tutorial step already set.
        host.Tap("TabHome");
        TutorialController.Flag = TutorialFlag.STEP_7;
        host.Tap("TabGacha");
        host.Run(0.6f);
        Assert.Equal(("Rolls: 9", "Free"), (host.TextOf("BottomPanel"), host.TextOf("LabelFruits")));

        host.Tap("NormalGroup/ButtonGacha");

        // Read straight after the tap: nine rolls of 10 coins are paid at once, and no CASH was
        // needed.
        Assert.Equal((90, 0), (Balance(COIN), Balance(CASH)));
    }

    [Fact]
    public void TheVideoDrawKeepsItsPrizeSecretAndRunsOut()
    {
        OnlyPrize(HEART);
        // Four of the day's five video draws are marked as used, so the one below is the last and
        // its button must go.
        PrefsController.SetIntRelatedDay(PrefsKey.KEY_SHOW_ADS_GACHA, 4);
        host.Tap("NormalGroup/ButtonGacha");
        host.TapWhenReady("GroupAds/ButtonGacha");
        host.WatchAd();
        host.Run(1);
        host.AwaitPrizes();

        // The paid draw brought the hearts to 6 and the video draw to 7, yet the label stays at
        // 6/5 until the result closes.
        Assert.Equal(("6/5", 7, 27), (host.TextOf("Fully/Heart"), Balance(HEART), Balance(CASH)));
        Assert.False(host.Sees("GroupAds"));
        host.Back();
        host.Run(1);
        Assert.Equal("7/5", host.TextOf("Fully/Heart"));
    }

    [Fact]
    public void TheRewindTakesBackWhatWasPaidAndDrawsTheChosenCount()
    {
        Equip(GACHA_CHANGE_STRAW_TO_HINT);
        OnlyPrize(STRAW);
        host.Tap("BottomPanel");
        host.Tap("NormalGroup/ButtonGacha");
        // Worn only after the paid draw, so that draw still swaps STRAW for HINT while its result
        // screen can offer the redraw.
        Equip(GACHA_REWIND, 1);
        OnlyPrize(COIN, 10, 10);
        host.AwaitPrizes();
        host.Run(1);
        Assert.Equal(["Hints", "Hints", "Hints"], ShownPrizes());
        Assert.Equal(8, Balance(HINT));

        host.Tap("ButtonBonus");
        host.Run(1);
        host.AwaitPrizes();

        // The three hints paid are taken back, from 8 to 5, and not the STRAW that was drawn. The
        // redraw uses the chosen count of 3, gives 30 coins and costs nothing, leaving CASH at 21.
        Assert.Equal((5, 0, 30, 21), (Balance(HINT), Balance(STRAW), Balance(COIN), Balance(CASH)));
        Assert.Equal(3, GachaController.TotalGachaCount);
        Assert.False(host.Sees("ButtonBonus"));
    }

    /// <summary>
    /// A tile counts as revealed once its prize has grown to nearly full size; inactive labels are
    /// left out of the text.
    /// </summary>
    static IEnumerable<string> ShownPrizes() =>
        Scene.FindAll<GachaResultItemDrawer>().Select(tile => tile.Object.Find("Prize")!).Where(prize => prize.Scale.X > 0.9f)
            .Select(prize => string.Join(' ', prize.GetInChildren<Text>(includeInactive: false).Select(label => label.Value)));
}
