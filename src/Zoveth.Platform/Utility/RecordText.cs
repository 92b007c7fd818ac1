using System.Text.Json;

namespace Zoveth.Platform;

/// <summary>
/// A record's public fields and properties as Base64 text.
/// The text names no types, so it cannot choose what is created.
/// </summary>
public static class RecordText
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string ToBase64<T>(T record) => Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(record, Options));

    /// <summary>Null when the text is not such a record.</summary>
    public static T? FromBase64<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Convert.FromBase64String(text), Options);
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            return null;
        }
    }
}
