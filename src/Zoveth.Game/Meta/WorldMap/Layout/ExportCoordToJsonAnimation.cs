using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>A block's animated decorations. A block without a layout file has none.</summary>
public sealed class ExportCoordToJsonAnimation : BlockLayout
{
    static readonly RunLocal<Rect> FirstRect = new();

    /// <summary>The records of the last export.</summary>
    public CoordAnim[] coords = [];

    /// <inheritdoc cref="ExportCoordToJson.parentRect"/>
    public static Rect parentRect => FirstRect.Value;

    string[] Fields => JsonCoordPreLoader.animCoord.GetValueOrDefault((world, block), []);

    public void Import(int world, int block)
    {
        (this.world, this.block) = (world, block);
        Populate(Fields.Length);
        SetPosition();
        if (parentRect == default)
            FirstRect.Value = Object.Rect;
    }

    /// <summary>Places the decorations and starts their clips afresh.</summary>
    public void SetPosition()
    {
        foreach (var (decoration, field) in Object.Children.Zip(Fields))
        {
            var (record, graphic) = (Parse<CoordAnim>(field), decoration.Require<RigGraphic>());
            decoration.LocalPosition = PointAt(record.GetPosition());
            graphic.StartingClip = record.anim;
            graphic.StartingLoop = record.loop;
            MyUtility.SetSpineGraphicAnimation(graphic, record.anim, record.loop, record.flip);
        }
    }

    /// <summary>Writes the layout file of the decorations as they lie.</summary>
    public void Export(string root = ExportRoot)
    {
        coords = [.. Object.Children.Select(Describe)];
        Write(root, JsonCoordPreLoader.DecorationFolder, coords.Select(Format));
    }

    CoordAnim Describe(SceneObject decoration)
    {
        var (graphic, place) = (decoration.Require<RigGraphic>(), FractionOf(decoration));
        var part = decoration.Children is [var first, ..] ? FractionOf(first) : Vector2.Zero;
        return new CoordAnim(graphic.StartingClip ?? "", graphic.FlipX, graphic.StartingLoop, place.X, place.Y, part.X, part.Y);
    }
}
