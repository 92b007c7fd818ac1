namespace Zoveth.Foundation;

public static partial class Kit
{
    /// <summary>A box to tick, with its label beside it; the whole row takes the tap.</summary>
    public static SceneObject CheckBox(string name, string? key, float size = 28) =>
        Node(name,
                Icon("Box", "UI/check_off", 56).At(Anchor.Left, 28, 0)
                    .Holding(Icon("Checkmark", "UI/check_on", 56).Keep(out var mark)),
                Label("Text", key, size).Aligned(Anchor.Left).Stretched(left: 68))
            .Sized(320, 64).With(new Toggle { Checkmark = mark }).Clicky();

    /// <summary>
    /// A card that lights up while it is chosen. Under a <see cref="ToggleGroup"/> it is one choice of several.
    /// </summary>
    public static SceneObject Choice(string name, params ReadOnlySpan<SceneObject?> children) =>
        Card(name, Sprite("Checkmark", "UI/card_selected").Stretched().Keep(out var mark)).Holding(children)
            .With(new Toggle { Checkmark = mark }).With<SqueezeSkin>().Clicky();

    /// <summary>A grey, struck-out tile, which its green "toggleGraphic" covers while it is on.</summary>
    public static SceneObject SwitchTile(string name, string icon, float side)
    {
        SceneObject Glyph(string glyphName, string path) => Icon(glyphName, path, side * 0.61f).At(0, FaceLift);

        var lit = Sprite("toggleGraphic", "UI/button_green", Glyph("Image", icon)).Stretched();
        return Sprite(name, "UI/button_grey", Glyph("Image", icon), Glyph("Slash", "Icon/slash"), lit)
            .Sized(side).With(new Toggle { Checkmark = lit }).With<SqueezeSkin>().Clicky();
    }

    public static SceneObject Field(string name, string value = "", float size = 28) =>
        Sprite(name, "UI/field",
                Label("Text", size: size).Reads(value).Stretched(16, 6, 16, 4).Keep(out Text label).Holding(
                    Node("Caret").With(new Fill { Color = Palette.Cocoa }, out var caret)))
            .Sized(160, 60).With(new InputField { Label = label, Caret = caret });

    public static SceneObject DropdownList(string name, IReadOnlyList<string> options, float size = 26) =>
        Sprite(name, "UI/field",
                Label("Text", size: size).Stretched(16, 6, 48, 4).Keep(out Text caption),
                Icon("Arrow", "Icon/down", 32).At(Anchor.Right, -30, 0))
            .Sized(240, 60).Clicky().With(new Dropdown
            {
                Options = options,
                Caption = caption,
                BuildRow = (option, isChosen) =>
                    Sprite(option, isChosen ? "UI/card_selected" : "UI/card", Label("Text", size: size).Reads(option).Inset(8)),
            });

    /// <summary>A gauge: a <see cref="Slider"/> that only code moves.</summary>
    public static SceneObject ProgressBar(string name, Color color) =>
        Sprite(name, "UI/bar", Sprite("Fill", "UI/bar_fill").Colored(color).Inset(5).Keep(out Image bar))
            .Sized(300, 32).With(new Slider { Bar = bar, Interactable = false });
}
