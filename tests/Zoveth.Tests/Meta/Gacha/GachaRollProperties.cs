/*
 * Generates random reward tables and compares GachaRoll.Roll with a simpler reckoning of the same
 * result. Scripted replaces chance, so a test picks the ticket, which selects the row, and whether
 * the amount is the lowest or highest on offer. Rolling twice with the same script isolates the
 * effect of a trait. Print turns a failing table into readable text.
 */
using CsCheck;
using Zoveth.Foundation;
using Zoveth.Meta;
using static Zoveth.Foundation.CharacterTraitType;
using static Zoveth.Foundation.ID_MONEY;

namespace Zoveth.Tests;

/// <summary>One roll of the gacha over random tables, with a source of chance that the test controls.</summary>
public sealed class GachaRollProperties
{
    /// <summary>
    /// The ranges overlap on purpose: a maximum can lie below its minimum, and a weight can be 0,
    /// so a row may be impossible to draw.
    /// </summary>
    static readonly Gen<RandomReward> Row =
        from type in Gen.Enum<AssetType>()
        from money in Gen.Enum<ID_MONEY>()
        from min in Gen.Int[0, 5]
        from max in Gen.Int[-1, 6]
        from weight in Gen.Int[0, 4]
        select new RandomReward
        {
            asset_type = (int)type,
            asset_id = (int)money,
            asset_count_min = min,
            asset_count_max = max,
            weight = weight,
        };

    /// <summary>Rows with ids from 1.</summary>
    static readonly Gen<RandomReward[]> Table = Row.Array[0, 6].Select(rows =>
    {
        // Tables can be empty, in which case nothing is numbered and the total weight is 0.
        foreach (var (index, row) in rows.Index())
            row.id = index + 1;
        return rows;
    });

    /// <summary>
    /// Picked by name prefix, so a new trait named this way joins the trait property without a
    /// change here.
    /// </summary>
    static readonly CharacterTraitType[] GachaTraits =
        [.. Enum.GetValues<CharacterTraitType>().Where(trait => trait.ToString().StartsWith("GACHA_"))];

    [Fact]
    public void EachRowIsDrawnByAsManyTicketsAsItsWeight() =>
        Table.Sample(table =>
        {
            // Trying each ticket from 0 to the total less one gives exact counts, with no
            // statistics needed.
            int total = table.Sum(row => row.weight);
            var drawn = Enumerable.Range(0, total)
                .Select(ticket => GachaRoll.Roll(table, NONE, new Scripted(ticket, high: false))!.Value.Prize)
                .CountBy(prize => prize.assetID);
            // Rows may share an asset id, so their weights are added before comparing: two COIN
            // rows of weight 1 and 3 expect 4 draws.
            var expected = table.Where(row => row.weight > 0).GroupBy(row => (long)row.asset_id)
                .Select(rows => new KeyValuePair<long, int>(rows.Key, rows.Sum(row => row.weight)));

            Assert.Equal(expected.OrderBy(pair => pair.Key), drawn.OrderBy(pair => pair.Key));
            if (total == 0)
                Assert.Null(GachaRoll.Roll(table, NONE, new Scripted(0, high: false)));
        }, print: Print);

    [Fact]
    public void TheAmountSpansTheRowsRangeBothEndsIncluded() =>
        Table.Where(table => table.Sum(row => row.weight) > 0).Select(Gen.Int[0, 20]).Sample((table, ticket) =>
        {
            // Brings the ticket into the range the table can answer; the filter above rules out a
            // total of 0, which would make this a division by zero.
            ticket %= table.Sum(row => row.weight);
            int left = ticket;
            // Takes weights off the ticket until it falls below zero. With weights 2, 0, 3 and
            // ticket 2, what is left goes 0, 0, -3, so the third row is drawn. The lambda changes
            // left, so it must run once per row, in order.
            var row = table.First(row => (left -= row.weight) < 0);
            var (lowest, highest) = (Amount(table, ticket, high: false), Amount(table, ticket, high: true));

            // A maximum below the minimum counts as the minimum: a row of 4..2 pays 4 either way.
            Assert.Equal((row.asset_count_min, Math.Max(row.asset_count_min, row.asset_count_max)), (lowest, highest));
        }, print: sample => Print(sample.Item1));

    /// <summary>A trait swaps or raises only its own kind of money, and whatever it leaves alone is the plain roll.</summary>
    [Fact]
    public void ATraitChangesOnlyItsOwnPrize() =>
        Table.Where(table => table.Sum(row => row.weight) > 0)
            .Select(Gen.Frequency((1, Gen.Enum<CharacterTraitType>()), (2, Gen.OneOf(GachaTraits))), Gen.Int[0, 20], Gen.Bool)
            .Sample((table, trait, ticket, high) =>
            {
                // Both rolls below use this ticket and the same end of the range, so a difference
                // between them can only come from the trait.
                ticket %= table.Sum(row => row.weight);
                var plain = GachaRoll.Roll(table, NONE, new Scripted(ticket, high))!.Value;
                var worn = GachaRoll.Roll(table, trait, new Scripted(ticket, high))!.Value;
                Assert.False(plain.TraitApplied);

                var prize = plain.Prize;
                ID_MONEY? swap = (trait, (ID_MONEY)prize.assetID) switch
                {
                    (GACHA_CHANGE_STRAW_TO_FRUIT, STRAW) or (GACHA_CHANGE_BRANCH_TO_FRUIT, BRANCH) => CASH,
                    (GACHA_CHANGE_STRAW_TO_HINT, STRAW) or (GACHA_CHANGE_BRANCH_TO_HINT, BRANCH) => HINT,
                    _ => null,
                };
                int left = ticket;
                var row = table.First(row => (left -= row.weight) < 0);
                // A raise looks at the asset id and a maximum of at least 1, whereas a swap also
                // needs the GAME_MONEY type.
                bool raised = row.asset_count_max >= 1 && (trait, (ID_MONEY)prize.assetID) is
                    (GACHA_COIN_MAX, COIN) or (GACHA_HINT_MAX, HINT) or (GACHA_BRICK_MAX, BRICK);
                // A swap keeps the drawn id and the amount, and records what is paid in
                // replaceAssetID.
                if (prize.assetType == AssetType.GAME_MONEY && swap is { } paid)
                    Assert.Equal(prize with { replaceAssetID = (long)paid }, worn.Prize);
                else if (raised)
                    Assert.Equal(prize with { assetCount = row.asset_count_max }, worn.Prize);
                else
                    Assert.Equal(plain, worn);
                // A raise counts as applied even when it changes nothing: on a row of 1..5 that
                // already rolled 5, the prizes are equal and the flag is still set.
                Assert.Equal(worn.Prize != prize || raised, worn.TraitApplied);
            }, iter: 3000, print: sample => $"{sample.Item2} on {Print(sample.Item1)}");

    static int Amount(RandomReward[] table, int ticket, bool high) =>
        GachaRoll.Roll(table, NONE, new Scripted(ticket, high))!.Value.Prize.assetCount;

    static string Print(RandomReward[] table) => string.Join("; ", table.Select(row =>
        $"{(AssetType)row.asset_type} {(ID_MONEY)row.asset_id} {row.asset_count_min}..{row.asset_count_max} x{row.weight}"));

    /// <summary>Draws the given ticket, and the lowest or highest amount that it is offered.</summary>
    sealed class Scripted(int ticket, bool high) : Random
    {
        /// <summary>
        /// Ignores the bound, so callers must pass a ticket below the table's total weight.
        /// </summary>
        public override int Next(int maxValue) => ticket;

        /// <summary>
        /// The upper bound is exclusive, so the highest result is one below it: Next(2, 6) gives 5.
        /// Max keeps an empty range at its minimum.
        /// </summary>
        public override int Next(int minValue, int maxValue) => high ? Math.Max(minValue, maxValue - 1) : minValue;
    }
}
