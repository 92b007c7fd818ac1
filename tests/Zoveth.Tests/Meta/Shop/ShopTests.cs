/*
 * Buys in the shop with watched videos and checks what is paid, shown and reported. The
 * constructor runs before each test and opens the shop for a player with nine cleared stages, so a
 * test starts there unless it moves on to a stage. Most purchases go through the tiles, the video
 * and the confirmation, while the test of the trait calls the grant directly to repeat it quickly.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using static Zoveth.Foundation.ID_MONEY;

namespace Zoveth.Tests;

public sealed class ShopTests : EconomyTest
{
    public ShopTests() => host.AtHome(stagesCleared: 9).Tap("ButtonShop");

    [Fact]
    public void EveryTilePaysForAVideoWatchedToItsEnd()
    {
        // This video is broken off and must pay nothing: the sums and the event counts below have
        // room only for the four watched to the end.
        host.TapWhenReady("Product1/Button");
        host.Run(1);
        host.DismissAd();

        foreach (var tile in Scene.FindAll<ShopProduct>())
        {
            host.TapWhenReady($"{tile.Object.Name}/Button");
            host.WatchAd();
            host.TapWhenReady("Button OK");
        }

        Assert.Equal((10, 7, 6), (Balance(HEART), Balance(HINT), Balance(CASH)));
        // The hot time paid is 900 s, and up to five may have run off since the grant.
        Assert.InRange((HotTimeController.GetLocalHotTimeEndDate() - DateTimeController.Now).TotalSeconds, 895, 900);
        // Only every second event is read, at the indexes 1, 3, 5 and 7, one for each of the four
        // tiles.
        Assert.Equal([0, 1, 2, 3], host.Events("use_purchase").Where((_, i) => i % 2 == 1).Select(sent => sent["purchaseCount"]));
        Assert.Equal(1, Assert.Single(host.Events("first_purchase"))["productID"]);
    }

    [Fact]
    public void APlayerOutOfHintsGetsMoreWithoutLeavingTheStage()
    {
        host.AtStage(0, 3).AwaitBoard();
        Purse.SetGameMoney(HINT, 0);

        host.TapWhenReady("Buttons/Hint");
        host.TapWhenReady("GroupShop/ButtonOK");
        host.TapWhenReady("Product2/Button");
        host.WatchAd();
        host.TapWhenReady("Button OK");
        host.TapWhenReady("Button Close");
        host.TapWhenReady("Buttons/Hint");

        // The last tap spends one of the hints just bought, which also shows that the stage is
        // still playable.
        Assert.Equal(1, Balance(HINT));
    }

    [Fact]
    public void TheTraitsBonusPaysFiveTimesADayAndIsInTheConfirmation()
    {
        Equip(CharacterTraitType.REWARD_ADS_BONUS_FRUIT);

        // Product 3 pays 7 with the bonus five times and then its plain 6, while product 1 stays
        // at 5.
        Assert.Equal(["5", "7", "7", "7", "7", "7", "6"], [Buy(1), .. Enumerable.Repeat(3, 6).Select(Buy)]);
        Skip(TimeSpan.SecondsPerDay);
        // Five times 7, one 6 and the 7 of the new day make 48. The purchase stands first because
        // the tuple is evaluated from left to right.
        Assert.Equal(("7", 48), (Buy(3), Balance(CASH)));

        static string Buy(int id)
        {
            ShopProduct.SuccessPurchase(Data.StoreProductDictionary[id]);
            return DialogController.Instance.current!.Object.FindInAllChild<Text>("Cost/Value")!.Value;
        }
    }

    [Fact]
    public void ARefusedGrantIsNoPurchase()
    {
        // An item of this type is not granted here, so neither the count of 2 nor the total may
        // move.
        var product = Data.StoreProductDictionary[1];
        (product.storeproduct_item1_type, product.storeproduct_buyable_count) = (TYPE_ITEM.MONTHLY, 2);

        host.TapWhenReady("Product1/Button");
        host.WatchAd();

        Assert.Equal(DialogType.Shop, DialogController.Instance.current?.dialogType);
        Assert.Equal((2, 0), (product.storeproduct_buyable_count, Preferences.GetInt("TotalPurchaseCount")));
        Assert.DoesNotContain(host.Events(), sent => sent.Name.EndsWith("purchase"));
    }

    [Fact]
    public void TheGoToShopButtonReloadsHomeOnItsFirstPageOnce()
    {
        Scene.Add(Tree.Layer("Test", Layers.Overlay, Kit.PushButton("Go", Tint.Blue, null).With<GoShopButton>().At(0, 500)));
        host.Tap("Go");
        host.TapWhenReady("Button Yes");
        host.RunUntilScene(SceneNames.Home);
        host.Run(1);

        Assert.True(HomeFooterControl.Instance.toggles[HomeFooterControl.ClosetPage].IsOn);
        // The flag is static and outlives the scene, so it has to be cleared or a later visit home
        // would open the page again.
        Assert.False(GoShopButton.showShopPanel);
    }
}
