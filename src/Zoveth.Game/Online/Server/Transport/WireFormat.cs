using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zoveth.Online;

/// <summary>The two text encodings of a request. The server expects them to the byte, and the base library's differ.</summary>
public static class WireFormat
{
    const string Reserved = " &;:<>=?'/\\!#%+$,{}|^[]@\"`";

    /// <summary>Compact JSON whose texts escape only what JSON demands.</summary>
    public static string Serialize(JsonNode? node) => node switch
    {
        null => "null",
        JsonObject members =>
            $"{{{string.Join(',', members.Select(member => $"{Quote(member.Key)}:{Serialize(member.Value)}"))}}}",
        JsonArray items => $"[{string.Join(',', items.Select(Serialize))}]",
        JsonValue value when value.TryGetValue(out string? text) => Quote(text),
        _ => node.ToJsonString(),
    };

    /// <summary>Percent-encodes, in lower case, every byte that is reserved or is not printable ASCII.</summary>
    public static string FormEncode(string text) =>
        string.Concat(Encoding.UTF8.GetBytes(text).Select(code =>
            code is < 32 or > 126 || Reserved.Contains((char)code) ? $"%{code:x2}" : $"{(char)code}"));

    static string Quote(string text) => $"\"{string.Concat(text.Select(Escape))}\"";

    static string Escape(char letter) =>
        letter is < ' ' or '"' or '\\'
            ? JsonEncodedText.Encode([letter], JavaScriptEncoder.UnsafeRelaxedJsonEscaping).Value
            : $"{letter}";
}
