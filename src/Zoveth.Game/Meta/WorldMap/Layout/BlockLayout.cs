using System.Text;
using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>Lays out its object's children from a layout file, and writes such a file. The object fills its block.</summary>
public abstract class BlockLayout : Component
{
    protected const string ExportRoot = "Assets/Resources";

    /// <summary>The map design, 0 to 3.</summary>
    public int world;

    public int block;

    /// <summary>What each child is made from.</summary>
    public required Template Template { get; init; }

    protected static T Parse<T>(string field) => JsonUtility.Deserialize<T>(field)!;

    protected static string Format<T>(T record) => JsonUtility.Serialize(record)!.ToJsonString();

    /// <summary>Replaces the children with that many new ones.</summary>
    protected void Populate(int count)
    {
        Object.DestroyChildren();
        for (int i = 0; i < count; i++)
            Template.Instantiate(Object);
    }

    protected Vector2 PointAt(Vector2 fraction) => Object.Rect.Min + fraction * Object.Size;

    protected Vector2 FractionOf(SceneObject descendant)
    {
        var fraction = (Object.ToLocal(descendant.WorldPosition) - Object.Rect.Min) / Object.Size;
        Log.Info($"{descendant.Name} : {fraction}");
        return fraction;
    }

    /// <summary>Replaces the layout file with one line of fields, in UTF-16 with a byte-order mark.</summary>
    protected void Write(string root, string folder, IEnumerable<string> fields)
    {
        var rect = Object.Rect;
        Log.Info($"{rect} : left {rect.Left}, right {rect.Right}, width {rect.Width}, " +
            $"bottom {rect.Bottom}, top {rect.Top}, height {rect.Height}");
        Directory.CreateDirectory(Path.Combine(root, folder));
        string file = Path.Combine(root, JsonCoordPreLoader.PathOf(folder, world, block) + ".json");
        File.WriteAllText(file, string.Join(JsonCoordPreLoader.Separator, fields) + "\r\n", Encoding.Unicode);
    }
}
