using System.Text;
using System.Text.Json;

namespace Zoveth.Platform;

/// <summary>
/// Shipped content by resource path: case-sensitive, without extension. The <c>Load</c> methods answer null for what does not
/// exist; the others are for what must exist, and report a <see cref="Log.Fault"/>.
/// </summary>
public static partial class Resources
{
    static readonly string[] TextExtensions = [".json", ".jsonl", ".txt"];

    // The byte-order marks that a text may start with; UTF-32's little-endian mark begins with UTF-16's.
    static readonly Encoding[] MarkedEncodings =
        [Encoding.UTF32, Encoding.Unicode, Encoding.BigEndianUnicode, Encoding.UTF8, new UTF32Encoding(bigEndian: true, true)];

    static ContentIndex Content => Engine.Current.Content;

    public static Picture? LoadPicture(string path) => Content.LoadPicture(path);

    public static Picture? Picture(string path) => Required(LoadPicture(path), "picture", path);

    public static Template? LoadTemplate(string path) => Engine.Current.Catalog.Templates.GetValueOrDefault(path);

    public static Material? Material(string path) =>
        Required(
            Content.Load("", path, ".json", static (_, file) => JsonSerializer.Deserialize<Material>(File.ReadAllText(file))!),
            "material", path);

    /// <summary>
    /// What <paramref name="parse"/> makes of a JSON file. It is made once and shared, so nobody may change it.
    /// </summary>
    public static T? LoadJson<T>(string path, Func<string, T> parse) where T : class =>
        Content.Load("", path, ".json", (_, file) => parse(File.ReadAllText(file)));

    /// <summary>A text file's contents, decoded by its byte-order mark or else as UTF-8.</summary>
    public static string? LoadText(string path)
    {
        foreach (string extension in TextExtensions)
        {
            if (Content.Locate(path + extension) is { } file)
                return Decode(File.ReadAllBytes(file));
        }

        return null;
    }

    // Whole rather than through a reader's growing buffers, which leave twice as much garbage: a stage's start reads the 130 KB
    // of its world's levels.
    static string Decode(ReadOnlySpan<byte> bytes)
    {
        foreach (var encoding in MarkedEncodings)
        {
            if (bytes.StartsWith(encoding.Preamble))
                return encoding.GetString(bytes[encoding.Preamble.Length..]);
        }

        return Encoding.UTF8.GetString(bytes);
    }

    static T? Required<T>(T? resource, string kind, string path) where T : class
    {
        if (resource == null)
            Log.Fault($"There is no {kind} \"{path}\".");
        return resource;
    }
}
