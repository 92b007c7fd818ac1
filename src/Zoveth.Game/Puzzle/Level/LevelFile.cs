using System.Text.Json;
using System.Text.Json.Serialization;
using Zoveth.Foundation;

namespace Zoveth.Puzzle;

/// <summary>The stored form of levels: one JSON object a line, with enumerations by name and cells as [x, y, z].</summary>
public static partial class LevelFile
{
    static readonly LevelJson Json = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters =
        {
            new JsonStringEnumConverter<LevelMode>(allowIntegerValues: false),
            new JsonStringEnumConverter<PieceType>(allowIntegerValues: false),
            new JsonStringEnumConverter<Side>(allowIntegerValues: false),
            new CellConverter(),
        },
    });

    /// <summary>The resource path of a world's stages.</summary>
    public static string WorldPath(string levelMode, int worldIndex) => $"levels/{levelMode}/World_{worldIndex}";

    /// <summary>The resource path of the mini puzzles.</summary>
    public const string MiniGamePath = "levels/MiniGame";

    public static string Write(IEnumerable<Level> levels) =>
        string.Concat(levels.Select(level => JsonSerializer.Serialize(level, Json.Level) + "\n"));

    /// <summary>A new level from the line with this 0-based index; null when the line is missing or malformed.</summary>
    public static Level? Read(ReadOnlySpan<char> file, int index)
    {
        int current = 0;
        foreach (var line in file.Split('\n'))
        {
            if (current++ == index)
                return Parse(file[line]);
        }

        return null;
    }

    static Level? Parse(ReadOnlySpan<char> line)
    {
        try
        {
            var level = JsonSerializer.Deserialize(line, Json.Level);

            // The serializer lets null into arrays, and makes a level with no cells of any object at all.
            return level is { maps.Length: > 0 } && level.maps.All(piece => piece != null) ? level : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed class CellConverter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize(ref reader, Json.SingleArray) is [var x, var y, var z]
                ? new Vector3(x, y, z)
                : throw new JsonException("A cell is three numbers.");

        public override void Write(Utf8JsonWriter writer, Vector3 cell, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, [cell.X, cell.Y, cell.Z], Json.SingleArray);
    }

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(Level))]
    [JsonSerializable(typeof(float[]))]
    sealed partial class LevelJson : JsonSerializerContext;
}
