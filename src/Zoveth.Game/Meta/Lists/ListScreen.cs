using Zoveth.Foundation;
using Zoveth.LevelTools;

namespace Zoveth.Meta;

/// <summary>The look that the world list and the stage list share.</summary>
static class ListScreen
{
    /// <summary>The scrolling list, between the title bar and the banner.</summary>
    public static SceneObject List(IEnumerable<SceneObject> items, out ScrollView view) =>
        ScrollList("List", Axis.Vertical, 10, 12, [.. items])
            .Stretched(top: DevScene.HeaderHeight, bottom: Layers.BannerHeight).Keep(out view);

    /// <summary>A row that shows a world's landscape and a title; the children go at its right end.</summary>
    public static SceneObject Item(string name, int world, string title, params ReadOnlySpan<SceneObject?> children) =>
        Card(name,
                Icon("Landscape", StageLabel.EmblemOf(world), 84).At(Anchor.Left, 64, 2),
                Label("Title", size: 36).Reads(title).Aligned(Anchor.Left).At(Anchor.Left, 276, 2))
            .Sized(640, 116).Holding(children);

    /// <summary>What lies over an item that is locked.</summary>
    public static SceneObject Lock() =>
        Node("Locked", Icon("Image", "Icon/lock").At(Anchor.Right, -70, 0))
            .Stretched(4, 4, 4, 8).With(new Fill { Color = Palette.Grey.WithAlpha(0.6f), CornerRadius = 22 });
}
