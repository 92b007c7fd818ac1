namespace Zoveth.Foundation;

/// <summary>
/// The scene's game-data tables, filled on its first frame. Put it in a scene ahead of whatever reads them; the balances and
/// the characters' state follow it on its object.
/// </summary>
public sealed class DataLoader : Singleton<DataLoader>
{
    public const string PATH_DB_JSON = "json/Zoveth_DB";

    readonly Dictionary<(LevelMode, int World, int Stage), FirstClearReward> firstClearRewardDictionarySeperated = [];

    public Dictionary<int, GameMoney> MoneyDictionary { get; private set; } = [];
    public Dictionary<int, Character> CharacterDictionary { get; private set; } = [];
    public Dictionary<int, FirstClearReward> FirstClearRewardDictionary { get; private set; } = [];
    public Dictionary<int, StoreProduct> StoreProductDictionary { get; private set; } = [];
    public Dictionary<int, DailyBonusProduct> DailyBonusProductDictionary { get; private set; } = [];
    public Dictionary<int, RandomReward> RandomRewardDictionary { get; private set; } = [];
    public Dictionary<int, ConstantInt> ConstantIntDictionary { get; private set; } = [];
    public IReadOnlyDictionary<string, LocalizationText> LocalizationTextDictionary => GameDataFile.Shipped.Texts;

    /// <summary>The equipped character's row; null only while there are no characters.</summary>
    public Character? CurrentCharacter => CharacterDictionary.GetValueOrDefault(Prefs.CurrentCostumeId);

    public void Inittialize()
    {
        var file = GameDataFile.Shipped;
        if (file.Exists)
            LoadTables(file);
        else
            Log.Error($"Failed to load Json : {PATH_DB_JSON}");
    }

    /// <summary>The reward shown on a stage, whose world and number count from 1 here.</summary>
    public FirstClearReward? GetFirstClearReward(LevelMode mode, int world, int stage) =>
        firstClearRewardDictionarySeperated.GetValueOrDefault((mode, world, stage));

    /// <summary>The value of the first constant with that key, or 0.</summary>
    public int GetConstantInt(string key) => ConstantIntDictionary.Values.FirstOrDefault(row => row.key == key)?.value ?? 0;

    protected override void OnFirstFrame() => Inittialize();

    void LoadTables(GameDataFile file)
    {
        MoneyDictionary = Read<GameMoney>("moneyDictionary", row => row.id);
        CharacterDictionary = Read<Character>("characterDictionary", row => row.id);
        FirstClearRewardDictionary = Read<FirstClearReward>("firstClearRewardDictionary", row => row.firstclear_id);
        StoreProductDictionary = Read<StoreProduct>("storeProductDictionary", row => row.storeproduct_id);
        DailyBonusProductDictionary = Read<DailyBonusProduct>("dailyBonusProductDictionary", row => row.dailybonus_id);
        RandomRewardDictionary = Read<RandomReward>("randomRewardDictionary", row => row.id);
        ConstantIntDictionary = Read<ConstantInt>("constantIntDictionary", row => row.id);
        LogLoaded("localizationTextDictionary", file.Texts.Count);

        firstClearRewardDictionarySeperated.Clear();
        foreach (var row in FirstClearRewardDictionary.Values)
            firstClearRewardDictionarySeperated.TryAdd((row.Mode, row.firstclear_world, row.firstclear_level), row);

        Dictionary<int, TRow> Read<TRow>(string name, Func<TRow, int> keyOf)
        {
            var table = file.ReadSheet(keyOf);
            LogLoaded(name, table.Count);
            return table;
        }
    }

    static void LogLoaded(string name, int size) => Log.Info($"Success Load {name} - size : {size}");
}
