using Zoveth.Foundation;
using static Zoveth.Foundation.CharacterTraitType;

namespace Zoveth.Meta;

/// <summary>The outcome of one roll of the gacha.</summary>
/// <param name="Prize">Its amount may be below 1, and is then no prize.</param>
/// <param name="TraitApplied">The trait swapped the prize or raised it to its maximum.</param>
public readonly record struct GachaRoll(AssetStruct Prize, bool TraitApplied)
{
    /// <summary>Rolls once; null when the table has nothing to draw or the drawn row has no id.</summary>
    public static GachaRoll? Roll(IReadOnlyCollection<RandomReward> table, CharacterTraitType trait, Random random)
    {
        if (Pick(table, random) is not { id: not 0 } row)
            return null;

        var (type, money) = ((AssetType)row.asset_type, (ID_MONEY)row.asset_id);
        ID_MONEY? replacement = type != AssetType.GAME_MONEY ? null : (money, trait) switch
        {
            (ID_MONEY.STRAW, GACHA_CHANGE_STRAW_TO_FRUIT) or (ID_MONEY.BRANCH, GACHA_CHANGE_BRANCH_TO_FRUIT) => ID_MONEY.CASH,
            (ID_MONEY.STRAW, GACHA_CHANGE_STRAW_TO_HINT) or (ID_MONEY.BRANCH, GACHA_CHANGE_BRANCH_TO_HINT) => ID_MONEY.HINT,
            _ => null,
        };
        bool paysMaximum = row.asset_count_max >= 1
            && (money, trait) is
                (ID_MONEY.COIN, GACHA_COIN_MAX) or (ID_MONEY.HINT, GACHA_HINT_MAX) or (ID_MONEY.BRICK, GACHA_BRICK_MAX);
        int count = paysMaximum
            ? row.asset_count_max
            : random.Next(row.asset_count_min, Math.Max(row.asset_count_max + 1, row.asset_count_min));

        return new GachaRoll(
            new AssetStruct(type, row.asset_id, count, (long)(replacement ?? 0)), paysMaximum || replacement != null);
    }

    static RandomReward? Pick(IReadOnlyCollection<RandomReward> table, Random random)
    {
        int total = table.Sum(row => row.weight);
        if (total < 1)
            return null;

        int ticket = random.Next(total);
        foreach (var row in table)
        {
            ticket -= row.weight;
            if (ticket < 0)
                return row;
        }

        return null;
    }
}
