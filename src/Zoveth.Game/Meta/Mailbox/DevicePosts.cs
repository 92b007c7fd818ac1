using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Meta;

/// <summary>Reward 1 or 2 of a monthly-reward product, which the mailbox offers once on each calendar day.</summary>
public readonly record struct MonthlyReward(StoreProduct Product, int Index)
{
    public int Quantity => Item.Quantity;

    (TYPE_ITEM Type, int Id, int Quantity) Item => Index == 1
        ? (Product.storeproduct_item1_type, Product.storeproduct_item1_id, Product.storeproduct_item1_quantity)
        : (Product.storeproduct_item2_type, Product.storeproduct_item2_id, Product.storeproduct_item2_quantity);

    /// <summary>The rewards that have not been taken today, in the order of the store's table.</summary>
    public static IEnumerable<MonthlyReward> DueToday() =>
        from product in DataLoader.Instance.StoreProductDictionary.Values
        from index in Enumerable.Range(1, 2)
        where !product.IsReceivedMonthlyToday(index)
        select new MonthlyReward(product, index);

    public UserPost ToPost() =>
        DevicePosts.Create((AssetType)Item.Type, Item.Id, Quantity, "monthly_post_title", "monthly_post_message");

    public void MarkTaken() => Product.SetMonthlyReceivedDate(DateTimeController.Now, Index);
}

/// <summary>The posts that the device makes itself. They have no id, and the server never hears of them.</summary>
static class DevicePosts
{
    const int FirstCalledCharacter = 1, FallbackPrice = 30;

    public static UserPost Create(AssetType type, long id, long count, string titleKey, string messageKey) => new()
    {
        AssetType = type,
        AssetId = id,
        AssetCount = count,
        Title = LocalizationManager.GetByKey(titleKey),
        Message = LocalizationManager.GetByKey(messageKey),
    };

    /// <summary>The gift of a tutorial step, which pays for what the next step teaches; null for a step without one.</summary>
    public static UserPost? OfTutorial(TutorialFlag flag) => flag switch
    {
        TutorialFlag.STEP_1 => TutorialGift(1, ID_MONEY.HEART, 20),
        TutorialFlag.STEP_3 => TutorialGift(2, ID_MONEY.BRICK, 6),
        TutorialFlag.STEP_5 => TutorialGift(3, ID_MONEY.COIN,
            DataLoader.Instance.CharacterDictionary.GetValueOrDefault(FirstCalledCharacter)?.GetPrice() ?? FallbackPrice),
        _ => null,
    };

    static UserPost TutorialGift(int number, ID_MONEY money, int count) =>
        Create(
            AssetType.GAME_MONEY, (long)money, count, $"ui_tutorial_post_title_{number}", $"ui_tutorial_post_message_{number}");
}
