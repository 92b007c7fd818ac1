namespace Zoveth.Foundation;

/// <summary>A game-data row: one prize of the gacha.</summary>
public sealed class RandomReward
{
    /// <summary>Never 0.</summary>
    public int id;

    public string description = "";

    /// <summary>An <see cref="AssetType"/> number.</summary>
    public int asset_type;

    public int asset_id;

    /// <summary>With <see cref="asset_count_max"/>, the range of the amount, both ends included.</summary>
    public int asset_count_min;

    public int asset_count_max;

    /// <summary>The row's chance is this over the total of all rows.</summary>
    public int weight;

    public override string ToString() => $"{id}";
}
