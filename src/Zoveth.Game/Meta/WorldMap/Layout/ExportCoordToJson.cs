using System.Globalization;
using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>A block's background, its size and the slots of its stage buttons.</summary>
public sealed class ExportCoordToJson : BlockLayout
{
    static readonly RunLocal<Rect> FirstRect = new();

    public int realWorldIndex;
    public int firstLevel;

    /// <summary>The records of the last export.</summary>
    public Coord[] coords = [];

    /// <summary>The rectangle of the run's first imported block.</summary>
    public static Rect parentRect => FirstRect.Value;

    string[] Fields => JsonCoordPreLoader.coord[(world, block)];

    /// <summary>The background and the size alone. False, with a logged error, when the picture or layout is missing.</summary>
    public bool ImportBackground(int realWorldIndex, int world, int block)
    {
        this.realWorldIndex = realWorldIndex;
        this.world = world;
        this.block = block;
        bool followsCave = world == 0 && block == 0 && realWorldIndex > 0;
        string path = $"WorldMap/worldmap{world + 1}_{block + 1}{(followsCave ? "_connect" : "")}";
        var picture = JsonCoordPreLoader.coord.ContainsKey((world, block)) ? Resources.LoadPicture(path) : null;
        if (picture == null)
            Log.Error($"[WorldMap] Block {realWorldIndex}_{block} lacks its button layout or \"{path}\".");

        var root = Object.Parent!;
        root.Find<Image>("Background")!.Picture = picture;
        root.Size = picture == null ? Canvas.Size : picture.Size * (Canvas.Size.X / picture.Size.X);
        root.Set<LayoutElement>(element => (element.PreferredWidth, element.PreferredHeight) = (root.Size.X, root.Size.Y));
        return picture != null;
    }

    public void Import(int realWorldIndex, int world, int block)
    {
        if (!ImportBackground(realWorldIndex, world, block))
        {
            Populate(0);
            return;
        }

        firstLevel = int.Parse(Fields[0], CultureInfo.InvariantCulture);
        Populate(Fields.Length - 1);
        SetPosition();
        if (parentRect == default)
            FirstRect.Value = Object.Rect;
    }

    public void SetPosition()
    {
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].LocalPosition = PointAt(Parse<Coord>(Fields[i + 1]).GetPosition());
    }

    /// <summary>Writes the layout file of the slots as they lie.</summary>
    public void Export(string root = ExportRoot)
    {
        coords = [.. Object.Children.Select(FractionOf).Select((place, index) => new Coord(index, place.X, place.Y))];
        string first = firstLevel.ToString(CultureInfo.InvariantCulture);
        Write(root, JsonCoordPreLoader.ButtonFolder, [first, .. coords.Select(Format)]);
    }
}
