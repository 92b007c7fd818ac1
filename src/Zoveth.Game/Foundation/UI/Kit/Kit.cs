namespace Zoveth.Foundation;

/// <summary>
/// The styled widgets that every scene and template is built from. A <c>key</c> is a localization key; a widget given none is
/// filled in by code. Each comes at a sensible size, which <c>Sized</c> changes.
/// </summary>
public static partial class Kit
{
    /// <summary>A picture at its own size. One with a border stretches as a nine-slice.</summary>
    public static SceneObject Sprite(string name, string path, params ReadOnlySpan<SceneObject?> children) =>
        Node(name, children).With(new Image { Picture = Resources.Picture(path) }).Set<Image>(image => image.SetNativeSize());

    /// <summary>A picture fitted into a square.</summary>
    public static SceneObject Icon(string name, string? path, float side = 64) =>
        Node(name).Sized(side).With(new Image { Picture = path == null ? null : Resources.Picture(path), PreserveAspect = true });

    /// <summary>A rig with its origin at the object, looping <paramref name="clip"/> when one is given.</summary>
    public static SceneObject Skeleton(
        string name, string rig, string? clip = null, params ReadOnlySpan<SceneObject?> children) =>
        Node(name, children).With(new RigGraphic { Rig = Resources.Rig(rig), StartingClip = clip, StartingLoop = true });

    /// <summary>The rig of the pig facing the player.</summary>
    public const string PigRig = "pig/goal";

    /// <summary>The pig facing the player, as dialogs and the closet show it.</summary>
    public static SceneObject Pig(string name, string? clip = null, params ReadOnlySpan<SceneObject?> children) =>
        Skeleton(name, PigRig, clip, children);

    /// <summary>The sunburst behind a prize.</summary>
    public static SceneObject Rays(params ReadOnlySpan<SceneObject?> children) => Sprite("Rays", "UI/rays", children);

    /// <summary>The plate under a list item or a group of controls.</summary>
    public static SceneObject Card(string name, params ReadOnlySpan<SceneObject?> children) => Sprite(name, "UI/card", children);

    /// <summary>A plain colour over the whole parent.</summary>
    public static SceneObject Wash(string name, Color color) => Node(name).Stretched().With(new Fill { Color = color });

    /// <summary>The dimmed screen under a dialog, behind which the window holds still while the player rests.</summary>
    public static SceneObject Dim() => Node("Dim").Stretched().With(new Fill { Color = Palette.Shade, Shades = true });

    /// <summary>Cocoa text, for cream grounds.</summary>
    public static SceneObject Label(string name, string? key = null, float size = 30) =>
        Lettering(name, key, new Text { FontSize = size, Color = Palette.Cocoa });

    /// <summary>White text with a cocoa outline, for coloured grounds.</summary>
    public static SceneObject Caption(string name, string? key = null, float size = 36) =>
        Lettering(name, key, new Text { FontSize = size, OutlineColor = Palette.Cocoa, OutlineWidth = 1.5f + size * 0.075f });

    public static SceneObject Row(string name, float gap, params ReadOnlySpan<SceneObject?> children) =>
        Node(name, children).With(new LayoutGroup { Axis = Axis.Horizontal, Spacing = gap });

    public static SceneObject Column(string name, float gap, params ReadOnlySpan<SceneObject?> children) =>
        Node(name, children).With(new LayoutGroup { Axis = Axis.Vertical, Spacing = gap });

    public static SceneObject Grid(string name, int columns, float gap, params ReadOnlySpan<SceneObject?> children) =>
        Node(name, children).With(new LayoutGroup { Axis = Axis.Horizontal, Spacing = gap, PerLine = columns });

    /// <summary>A red count; its label is the child "Text".</summary>
    public static SceneObject Badge(string name) =>
        Sprite(name, "UI/badge", Label("Text", size: 24).Colored(Color.White).Stretched(6, 0, 6, 0)).Sized(44, 40);

    /// <summary>A speech balloon whose tail points down, <paramref name="tailX"/> from its middle.</summary>
    public static SceneObject Balloon(string name, float tailX, params ReadOnlySpan<SceneObject?> children) =>
        Sprite(name, "UI/balloon", Sprite("Tail", "UI/balloon_tail").At(Anchor.Bottom, tailX, -10)).Holding(children).Overlaid();

    /// <summary>A scrolling list. Its items go under "Viewport/Content", which lines them up and grows with them.</summary>
    public static SceneObject ScrollList(
        string name, Axis axis, float gap, float padding, params ReadOnlySpan<SceneObject?> items) =>
        Node(name,
                Node("Viewport",
                    Node("Content", items).Keep(out var content).With(new LayoutGroup
                    {
                        Axis = axis,
                        Spacing = gap,
                        Padding = new Border(padding, padding, padding, padding),
                        FitsContent = true,
                    })).Stretched().Clipped())
            .With(new ScrollView(content, axis));

    extension(SceneObject node)
    {
        public SceneObject Colored(Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

        /// <summary>Gives a label a text that is the same in every language.</summary>
        public SceneObject Reads(string text) => node.Set<Text>(label => label.Value = text);

        /// <summary>Where a label's text sits in its rectangle.</summary>
        public SceneObject Aligned(Vector2 anchor) => node.Set<Text>(label => label.Alignment = anchor);

        /// <summary>Makes a label's rectangle follow its text, as in a row.</summary>
        public SceneObject Fitted(TextFit fit = TextFit.Width) => node.Set<Text>(label => label.Fit = fit);

        /// <summary>Keeps touches from reaching whatever is behind the object.</summary>
        public SceneObject Solid() => node.With<TouchArea>();
    }

    static SceneObject Lettering(string name, string? key, Text text)
    {
        var label = Node(name).Sized(300, text.FontSize * 1.3f).With(text);
        return key == null ? label : label.With(new LocalizationTextRefresher { keycode = key });
    }
}
