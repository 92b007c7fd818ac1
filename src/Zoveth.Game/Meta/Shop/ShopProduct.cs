/*
 * Runs a shop tile: on the first frame it looks up the product by id and the tile's children by
 * name, then fills in the labels. A tap on a product paid by video asks for a rewarded
 * advertisement, and its callback grants the product and lowers the remaining count. The grant
 * itself is the static SuccessPurchase, which needs no tile.
 */
using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Meta;

/// <summary>The colour of a tile's price, by how the product is paid.</summary>
public static class ITEM_BUTTON_COLOR
{
    public static Color blue => Palette.Blue;

    public static Color brown => Palette.Wood;
}

/// <summary>A tile that sells one <see cref="StoreProduct"/>. With an id that the game data lacks it does nothing.</summary>
public sealed partial class ShopProduct : Component
{
    public int productId;

    /// <summary>
    /// The game data's own entry, not a copy, so a changed count is seen by whoever reads that
    /// entry. Null until the first frame, and after it for an unknown id.
    /// </summary>
    StoreProduct? product;
    SceneObject? labelBest, labelHot;
    Button? purchaseButton;

    public void RefreshInfo()
    {
        if (product == null || purchaseButton?.Object is not { } button)
            return;

        labelBest?.SetActive(product.storeproduct_mode == STOREPRODUCT_MODE.BEST);
        labelHot?.SetActive(product.storeproduct_mode == STOREPRODUCT_MODE.HOT);
        button.FindInAllChild<Text>("Price")?.Value = product.GetPriceString();
        button.Find<Image>("Bg")?.Color = IsPaidByVideo(product) ? ITEM_BUTTON_COLOR.blue : ITEM_BUTTON_COLOR.brown;
        button.Find("RemainQuantity")?.SetActive(product.storeproduct_buyable_count > 0);
        button.Find<Text>("RemainQuantity/Text")?.Value = product.storeproduct_buyable_count.ToString();
        // Hot time is divided by 60 in whole numbers: 1800 reads as 30 minutes, and 90 as 1.
        button.Find<Text>("Quantity")?.Value = product.storeproduct_item1_type == TYPE_ITEM.HOTTIME
            ? LocalizationManager.Format("ui_shop_minutes", product.storeproduct_item1_quantity / 60)
            : $"x{product.storeproduct_item1_quantity}";
    }

    /// <summary>
    /// A tap on a product with another price type buys nothing.
    /// </summary>
    public void OnButtonClick()
    {
        if (product != null && IsPaidByVideo(product))
            AdvertisementManager.Instance.ShowReward(ADS_REWARD.STORE, OnVideoWatched);
    }

    /// <summary>Grants this tile's product.</summary>
    public bool SuccessPurchase() => SuccessPurchase(product);

    protected override void OnFirstFrame()
    {
        if (!DataLoader.Instance.StoreProductDictionary.TryGetValue(productId, out product))
            return;

        labelBest = Object.FindInAllChild("Icon_Best");
        labelHot = Object.FindInAllChild("Icon_Hot");
        purchaseButton = Object.FindInAllChild<Button>("Button");
        purchaseButton?.OnClick.Add(OnButtonClick);
        purchaseButton?.OnClick.Add(RefreshInfo);
        RefreshInfo();
    }

    static bool IsPaidByVideo(StoreProduct product) => product.storeproduct_price_type == ID_PURCHASE_MONEY_TYPE.ADS;

    void OnVideoWatched()
    {
        // Counts down only after a grant. A null product makes SuccessPurchase false, so it is
        // never dereferenced here.
        if (SuccessPurchase())
            product!.storeproduct_buyable_count--;
    }
}
