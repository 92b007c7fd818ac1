using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>
/// The treasure boxes on the map: a stage with a first-clear row pays its reward once, on its first clear, and its
/// first-clear flag records that it has paid. The map opens the box of every stage behind the frontier.
/// </summary>
public static class TreasureBoxes
{
    /// <summary>Grants the row's reward. False for a kind of reward that cannot be granted, or an amount below one.</summary>
    public static bool GetItem(this FirstClearReward row) =>
        row.firstclear_item_quantity > 0
        && AssetController.AddAsset((AssetType)row.firstclear_item_type, row.firstclear_item_id, row.firstclear_item_quantity);

    /// <summary>
    /// Pays the box of a cleared stage, unless it has none or has paid already, and sets its flag; the caller saves both
    /// with the stage's result. The row that paid, or null.
    /// </summary>
    public static FirstClearReward? Open(int world, int stage)
    {
        if (DataLoader.Existing?.GetFirstClearReward(LevelMode.Fruits, world + 1, stage + 1) is not { } row
            || Prefs.GetFirstClearReward(LevelMode.Fruits, world, stage) || !row.GetItem())
            return null;

        Prefs.SetFirstClearReward(LevelMode.Fruits, world, stage, 1);
        return row;
    }

    /// <summary>
    /// Pays, as one save, the boxes that the map shows open but that never paid: those of a save from before boxes paid.
    /// The rows that paid.
    /// </summary>
    public static List<FirstClearReward> OpenPassed() => Preferences.Together(() =>
    {
        var rows = DataLoader.Existing?.FirstClearRewardDictionary.Values.ToList() ?? [];
        return rows.Where(row => row.Mode == LevelMode.Fruits && IsPassed(row.firstclear_world - 1, row.firstclear_level - 1))
            .Select(row => Open(row.firstclear_world - 1, row.firstclear_level - 1))
            .OfType<FirstClearReward>()
            .ToList();
    });

    /// <summary>Whether the stage lies behind the frontier, as its button shows it.</summary>
    public static bool IsPassed(int world, int stage) =>
        world < Prefs.unlockedWorld || stage < Prefs.GetUnlockedLevel(LevelMode.Fruits, world);
}
