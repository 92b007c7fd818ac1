namespace Zoveth.Foundation;

/// <summary>The badge on a product's tile.</summary>
public enum STOREPRODUCT_MODE { NONE, HOT, BEST }

public enum STOREPRODUCT_TYPE { COMMON, MONTHLY_REWARD }

/// <summary>The kind of a product's reward; the numbers are those of <see cref="AssetType"/>.</summary>
public enum TYPE_ITEM { NONE = 0, GAMEMONEY = 1, COSTUME = 2, HOTTIME = 4, MONTHLY = 5 }

public enum ID_PURCHASE_MONEY_TYPE { MONEY = 1, ADS = 2 }

/// <summary>A game-data row: a product of the shop, or a pair of rewards that the mailbox delivers every day.</summary>
public sealed class StoreProduct
{
    public const string KEY_LAST_MONTHLY_RECEIVED_DATE = "key_last_monthly_received";

    public int storeproduct_id;
    public STOREPRODUCT_MODE storeproduct_mode;
    public STOREPRODUCT_TYPE storeproduct_type;
    public TYPE_ITEM storeproduct_item1_type;
    public int storeproduct_item1_id;
    public int storeproduct_item1_quantity;
    public TYPE_ITEM storeproduct_item2_type;
    public int storeproduct_item2_id;
    public int storeproduct_item2_quantity;
    public ID_PURCHASE_MONEY_TYPE storeproduct_price_type;
    public int storeproduct_price_tier;

    /// <summary>How many the tile says are left in this scene; 0 or less shows no count.</summary>
    public int storeproduct_buyable_count;

    public string GetPriceString() =>
        storeproduct_price_type == ID_PURCHASE_MONEY_TYPE.ADS ? LocalizationManager.GetByKey("adsview") : "";

    /// <summary>When reward 1 or 2 was last taken; the earliest date when it never was.</summary>
    public DateTime GetMonthlyReceivedDate(int rewardIndex) =>
        PrefsController.GetDate(ReceivedKey(rewardIndex)) ?? DateTimeController.Min;

    /// <summary>Stamps reward 1 or 2 as taken, and saves.</summary>
    public void SetMonthlyReceivedDate(DateTime dateTime, int rewardIndex) =>
        PrefsController.SaveDate(ReceivedKey(rewardIndex), dateTime);

    /// <summary>False only while a monthly-reward product still owes that reward today.</summary>
    public bool IsReceivedMonthlyToday(int rewardIndex) =>
        storeproduct_type != STOREPRODUCT_TYPE.MONTHLY_REWARD
        || !DateTimeController.IsElapsedOneDay(GetMonthlyReceivedDate(rewardIndex));

    public override string ToString() => string.Join(", ", storeproduct_id, storeproduct_mode,
        storeproduct_item1_type, storeproduct_item1_id, storeproduct_item1_quantity,
        storeproduct_item2_type, storeproduct_item2_id, storeproduct_item2_quantity,
        storeproduct_price_type, storeproduct_price_tier, storeproduct_buyable_count);

    string ReceivedKey(int rewardIndex) => $"{KEY_LAST_MONTHLY_RECEIVED_DATE}_{storeproduct_id}_{rewardIndex}";
}
