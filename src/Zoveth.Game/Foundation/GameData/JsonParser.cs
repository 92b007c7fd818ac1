using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zoveth.Foundation;

/// <summary>
/// Reads one sheet of the game-data file without parsing the others. That relies on the file's form: sheets are arrays of
/// flat records, and no value holds a bracket or a brace.
/// </summary>
public static class JsonParser<T>
{
    static readonly JsonTypeInfo<T> Record = (JsonTypeInfo<T>)SheetRecords.Default.GetTypeInfo(typeof(T))!;

    /// <summary>The records of the first array whose heading contains <paramref name="key"/>; null when there is none.</summary>
    public static List<T>? FromJson(object json, string key)
    {
        var text = json.ToString().AsSpan();
        for (var parts = text.SplitAny("[]"); parts.MoveNext();)
        {
            bool wanted = text[parts.Current].Contains(key, StringComparison.Ordinal);
            if (parts.MoveNext() && wanted)
                return GetListsFromJson(text[parts.Current]);
        }

        return null;
    }

    /// <summary>
    /// A record for each innermost pair of braces in the text. A record with a value of the wrong type is a fault of the
    /// shipped file, which fails a test; a player's game logs it, with the sheet, the row and the field, and goes on
    /// without that row.
    /// </summary>
    public static List<T> GetListsFromJson(ReadOnlySpan<char> json)
    {
        var records = new List<T>();
        int row = 0;
        for (int close; (close = json.IndexOf('}')) >= 0; json = json[(close + 1)..])
        {
            if (json[..close].LastIndexOf('{') is not (>= 0 and int open))
                continue;

            row++;
            try
            {
                records.Add(JsonSerializer.Deserialize(json[open..(close + 1)], Record)!);
            }
            catch (JsonException exception)
            {
                string field = exception.Path?.TrimStart('$', '.') ?? "?";
                Log.Fault($"[GameData] Row {row} of the sheet {typeof(T).Name} is left out: its field \"{field}\" "
                    + $"does not read. {exception.Message.Split(" Path:")[0]}");
            }
        }

        return records;
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(GameMoney))]
[JsonSerializable(typeof(Character))]
[JsonSerializable(typeof(FirstClearReward))]
[JsonSerializable(typeof(StoreProduct))]
[JsonSerializable(typeof(DailyBonusProduct))]
[JsonSerializable(typeof(RandomReward))]
[JsonSerializable(typeof(ConstantInt))]
[JsonSerializable(typeof(LocalizationText))]
sealed partial class SheetRecords : JsonSerializerContext;
