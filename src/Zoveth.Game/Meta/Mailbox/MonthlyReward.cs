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

    /// <summary>The rewards due today that give anything: those that the mailbox offers and its badge counts.</summary>
    public static IEnumerable<MonthlyReward> Offered() => DueToday().Where(reward => PostGrants.Payable(reward.ToPost()) > 0);

    public UserPost ToPost() =>
        DevicePosts.Create((AssetType)Item.Type, Item.Id, Quantity, "monthly_post_title", "monthly_post_message");

    public void MarkTaken() => Product.SetMonthlyReceivedDate(DateTimeController.Now, Index);
}
