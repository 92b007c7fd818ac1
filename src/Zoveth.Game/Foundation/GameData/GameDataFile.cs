namespace Zoveth.Foundation;

/// <summary>
/// The game-data file. Its texts are most of it and never change, so they are parsed once and shared; the other sheets
/// are cut afresh for each scene, which may change its rows.
/// </summary>
public sealed class GameDataFile
{
    static readonly GameDataFile Missing = new("");

    readonly string json;

    public GameDataFile(string json)
    {
        this.json = json;
        Texts = ReadSheet((LocalizationText row) => row.keycode);
    }

    /// <summary>The file that ships with the game; an empty one when it is missing.</summary>
    public static GameDataFile Shipped =>
        Resources.LoadJson(DataLoader.PATH_DB_JSON, static json => new GameDataFile(json)) ?? Missing;

    public bool Exists => this != Missing;

    public IReadOnlyDictionary<string, LocalizationText> Texts { get; }

    /// <summary>New rows of the sheet named after their type, in file order. Of rows with one key, the first wins.</summary>
    public Dictionary<TKey, TRow> ReadSheet<TKey, TRow>(Func<TRow, TKey> keyOf) where TKey : notnull
    {
        var table = new Dictionary<TKey, TRow>();
        foreach (var row in JsonParser<TRow>.FromJson(json, typeof(TRow).Name) ?? [])
            table.TryAdd(keyOf(row), row);
        return table;
    }
}
