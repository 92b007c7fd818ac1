using Zoveth.Foundation;

namespace Zoveth.Meta;

public sealed partial class ShopProduct
{
    const string PurchaseCountKey = "TotalPurchaseCount";
    const int TraitBonusesPerDay = 5;

    /// <summary>
    /// Grants a paid product and reports the purchase. False, with neither, when it is refused. The grant, the day's bonus
    /// and the count of purchases are saved as one.
    /// </summary>
    public static bool SuccessPurchase(StoreProduct? product) => Preferences.Together(() =>
    {
        PopupManager.Instance.Loading(false);
        if (product == null || !GetProductReward((AssetType)product.storeproduct_item1_type, product.storeproduct_item1_id,
                product.storeproduct_item1_quantity, product.storeproduct_price_type))
        {
            return false;
        }

        var productID = new LogParam("productID", product.storeproduct_id);
        PlayerEvents.Log("use_purchase", productID, new LogParam("priceTier", product.storeproduct_price_tier));
        PlayerEvents.Log("use_purchase", new("purchaseCount", Preferences.GetInt(PurchaseCountKey)));
        PrefsController.AddInt(PurchaseCountKey, 1);
        LogController.LogFirstEvent("first_purchase", [productID, .. PlayerEvents.Standing]);
        return true;
    });

    /// <summary>Grants an asset, with any bonus of the equipped trait, and tells the player. False when it is refused.</summary>
    public static bool GetProductReward(AssetType assetType, long assetID, int assetCount, ID_PURCHASE_MONEY_TYPE priceType)
    {
        int earn = assetCount;
        if (assetType == AssetType.GAME_MONEY && priceType == ID_PURCHASE_MONEY_TYPE.ADS && TakeTraitBonus((ID_MONEY)assetID))
            earn++;

        if (!AssetController.AddAsset(assetType, assetID, earn))
        {
            Log.Warning($"[ShopProduct] Failed to add asset : {assetType}, {assetID}, {earn}");
            return false;
        }

        if (assetType == AssetType.GAME_MONEY)
            DialogController.Instance.ShowConfirmGetMoneyDialog((ID_MONEY)assetID, earn, null, DialogShow.OVER_CURRENT);
        else if (assetType == AssetType.HOTTIME)
            DialogController.Instance.ShowOkDialog("notice", "popup_purchase_message_hottime", null, DialogShow.OVER_CURRENT);
        return true;
    }

    /// <summary>Uses up one of today's bonuses, if the equipped trait has one for that money.</summary>
    static bool TakeTraitBonus(ID_MONEY money)
    {
        string? counter = (EquippedTrait.Type, money) switch
        {
            (CharacterTraitType.REWARD_ADS_BONUS_FRUIT, ID_MONEY.CASH) => "reward_ads_bonus_fruit",
            (CharacterTraitType.REWARD_ADS_BONUS_HEART, ID_MONEY.HEART) => "reward_ads_bonus_heart",
            _ => null,
        };
        if (counter == null || PrefsController.GetIntRelatedDay(counter) >= TraitBonusesPerDay)
            return false;

        PrefsController.CountToday(counter);
        EquippedTrait.Announce(BonusPlacement.Shop);
        PlayerEvents.Log("use_adsview", new("reward", (int)money));
        return true;
    }
}
