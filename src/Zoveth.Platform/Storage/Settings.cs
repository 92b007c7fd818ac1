using System.Text;
using System.Text.Json;

namespace Zoveth.Platform;

/// <summary>
/// The values of the shipped settings.json, each of which the data folder's settings.json may override.
/// A value of the wrong type is passed over.
/// </summary>
public static class Settings
{
    public static string GetString(string key, string fallback = "") =>
        Find(key, value => value.ValueKind == JsonValueKind.String)?.GetString() ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        Find(key, value => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _))?.GetInt32() ?? fallback;

    public static bool GetBool(string key, bool fallback = false) =>
        Find(key, value => value.ValueKind is JsonValueKind.True or JsonValueKind.False)?.GetBoolean() ?? fallback;

    static JsonElement? Find(string key, Predicate<JsonElement> fits) => App.Service<SettingsStore>().Find(key, fits);
}

/// <summary>
/// The service behind <see cref="Settings"/>. A file that is not a JSON object, or is longer than a megabyte, is logged and
/// ignored.
/// </summary>
/// <param name="folders">Where to look for the file; the first that has a value wins.</param>
public sealed class SettingsStore(params string[] folders)
{
    public const string FileName = "settings.json";

    const int MaxBytes = 1 << 20;

    static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    JsonElement[]? layers;

    internal JsonElement? Find(string key, Predicate<JsonElement> fits)
    {
        layers ??= [.. folders.Select(folder => Read(Path.Combine(folder, FileName))).OfType<JsonElement>()];
        foreach (var layer in layers)
        {
            if (layer.TryGetProperty(key, out var value) && fits(value))
                return value;
        }

        return null;
    }

    static JsonElement? Read(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            // A pipe would hold the start in its opening for ever.
            if (!FileKind.IsRegularFile(file))
                throw new IOException("It is not a regular file.");

            var root = JsonElement.Parse(ReadBounded(file), Lenient);

            // Half of a surrogate pair parses, and would throw only when its text is asked for.
            _ = JsonSerializer.SerializeToUtf8Bytes(root);
            return root.ValueKind == JsonValueKind.Object ? root : throw new JsonException("It must hold one JSON object.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Settings] {file} is ignored. {exception.Message}");
            return null;
        }
    }

    // Settings are a few lines, so a longer file is a mistake that must not take the memory or the time of the start.
    static string ReadBounded(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        byte[] contents = new byte[MaxBytes + 1];
        int size = stream.ReadAtLeast(contents, contents.Length, throwOnEndOfStream: false);
        if (size > MaxBytes)
            throw new IOException($"It is longer than {MaxBytes >> 20} MB.");
        return Encoding.UTF8.GetString(contents, 0, size).TrimStart('\uFEFF');
    }
}
