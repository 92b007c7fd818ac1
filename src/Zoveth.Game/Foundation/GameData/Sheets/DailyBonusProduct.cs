namespace Zoveth.Foundation;

/// <summary>A prize of the daily bonus. The ids run from 1 without a gap, and only coins and hints can be paid.</summary>
public sealed class DailyBonusProduct
{
    public int dailybonus_id;
    public TYPE_ITEM dailybonus_item_type;
    public ID_MONEY dailybonus_item_id;
    public int dailybonus_item_quantity;

    public override string ToString() =>
        string.Join(", ", dailybonus_id, dailybonus_item_type, dailybonus_item_id, dailybonus_item_quantity);
}
