/*
 * Shows the money labels, the heart gauge and the dialog for a short balance, and checks them
 * against the purse. The widget tests build a small tree with host.Show, while the route tests
 * start from the home page. Changes go through Purse or HotTimeController, and host.Run then gives
 * labels and dialogs the frames they need before they are read.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using static Zoveth.Foundation.ID_MONEY;
using static Zoveth.Foundation.Kit;
using static Zoveth.Platform.Tree;

namespace Zoveth.Tests;

public sealed class MoneyWidgetTests : EconomyTest
{
    /// <summary>
    /// Read anew at each use, so it reflects the dialogs open at that moment.
    /// </summary>
    static IEnumerable<DialogType> OpenDialogs => DialogController.Instance.dialogs.Select(dialog => dialog.dialogType);

    [Fact]
    public void LabelsFollowTheirBalancesAndTheRefill()
    {
        host.Show(Node("Bar",
            MoneyWidgets.BalancePill("Pill", HEART), Label("Hints").With<CurrencyHint>(), HeartDrawer.Build(),
            Label("Countdown").With(new RagenerableMoneyTimeDrawer { id = HEART })));
        Assert.Equal(["5/5", "5", "5/5"], Texts("Bar/Pill", "Hints", "Fully"));

        Purse.UseGameMoney(HEART, 2);
        Purse.UseGameMoney(HINT, 1);
        Assert.Equal(["3/5", "4", "3/5"], Texts("Bar/Pill", "Hints", "Normal"));
        // Three of five hearts fill 0.6 of the gauge.
        Assert.Equal(0.6f, host.Find("Gauge").Require<Image>().FillAmount);

        // With the run this makes 234.6 s. One heart comes at 180 s, and 54.6 s of the next have
        // passed, so about 125 s are left, shown as 02:05.
        Skip(233.5);
        host.Run(1.1f);
        Assert.Equal(["4/5", "4/5", "02:05", "02:05"], Texts("Bar/Pill", "Normal", "Recharge", "Countdown"));

        IEnumerable<string> Texts(params string[] paths) => paths.Select(host.TextOf);
    }

    [Fact]
    public void HotTimeTakesTheHeartsPlaceAndExplainsItself()
    {
        // Minutes are not turned into hours: just under 7501 s shows as 125:00. The odd second
        // keeps the label from dropping to 124:59 by the time it is read.
        HotTimeController.AddHotTime(7501);
        host.Show(HeartDrawer.Build());
        Assert.Equal(("125:00", false), (host.TextOf("labelRemain"), host.Sees("NormalGroup")));

        host.Tap("HotTimeGroup/Gauge");
        host.Run(0.5f);
        Assert.Equal((true, false), (host.Sees("GroupNoAds"), host.Sees("GroupNormal")));
        host.Tap("ButtonOK");

        // Together with the two short runs this passes 7501 s, so the normal group must come back
        // by itself.
        Skip(7500);
        host.Run(1);
        Assert.Empty(OpenDialogs);
        Assert.Equal((true, false), (host.Sees("NormalGroup"), host.Sees("HotTimeGroup")));
    }

    [Theory]
    [InlineData(HEART, "GroupShop", "Hearts")]
    [InlineData(HINT, "GroupShop", "Hints")]
    [InlineData(CASH, "GroupFruits", "Fruit")]
    [InlineData(COIN, "GroupGacha", "Coins")]
    [InlineData(BRICK, "GroupGacha", "Bricks")]
    public void AShortBalanceOpensOneDialogWithOneRoute(ID_MONEY money, string group, string name)
    {
        long before = Balance(money);
        // Both spends run because the first is refused, and still only one dialog may open.
        Assert.False(Purse.UseGameMoney(money, 99) || Purse.UseGameMoney(money, 99));
        host.Run(0.5f);

        Assert.Equal([DialogType.MoneyLack], OpenDialogs);
        // Of the three groups exactly the expected one may be visible, so a dialog that offers two
        // routes fails.
        Assert.Equal([group], new[] { "GroupShop", "GroupFruits", "GroupGacha" }.Where(host.Sees));
        Assert.Equal(($"     Not Enough {name}!", before), (host.TextOf("TextField"), Balance(money)));

        host.Tap("Button Close");
        host.Run(0.5f);
        Assert.Empty(OpenDialogs);
    }

    [Theory]
    [InlineData(5, 4)]
    [InlineData(0, 0)]
    public void TheFruitRoutePaysForAStageAndOpensNoSecondDialog(int hearts, int heartsLeft)
    {
        host.AtHome(stagesCleared: 9);
        Purse.SetGameMoney(HEART, hearts);
        // More fruit than is held, so the spend is refused and opens the dialog whose button is
        // tapped next.
        Purse.UseGameMoney(CASH, 999);
        host.Run(0.5f);

        host.Tap("GroupFruits/ButtonOK");
        host.Run(0.5f);

        // With no hearts the route cannot pay for a stage, and it must not answer with a dialog
        // about hearts either.
        Assert.Empty(OpenDialogs);
        Assert.Equal(heartsLeft, Balance(HEART));
    }

    [Fact]
    public void TheCoinRouteTurnsToTheGachaPage()
    {
        host.AtHome(stagesCleared: 9);
        Purse.UseGameMoney(COIN, 999);
        host.Run(0.5f);

        host.Tap("GroupGacha/ButtonOK");
        // Gives the page time to turn before its toggle is read.
        host.Run(1);

        Assert.Empty(OpenDialogs);
        Assert.True(HomeFooterControl.Instance.toggles[HomeFooterControl.GachaPage].IsOn);
    }

    /// <summary>
    /// Straw has no route to offer, so no dialog opens even when asked for. Coins have one, but the
    /// caller's false suppresses it; the spend is refused in both cases.
    /// </summary>
    [Theory]
    [InlineData(STRAW, true)]
    [InlineData(COIN, false)]
    public void NoDialogStaysForMoneyWithoutASourceOrWhenNotAskedFor(ID_MONEY money, bool asked)
    {
        Assert.False(Purse.UseGameMoney(money, 99, asked));
        host.Run(0.5f);

        Assert.Empty(OpenDialogs);
    }
}
