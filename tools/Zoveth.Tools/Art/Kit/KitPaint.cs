namespace Zoveth.Tools.Art;

/// <summary>A base colour with the shade that goes under it.</summary>
readonly record struct Tone(string Face, string Deep)
{
    public static readonly Tone Leaf = new(Green, "#4C9E2F");
    public static readonly Tone Sky = new(Blue, "#3F8BD0");
    public static readonly Tone Honey = new(Gold, "#E2921F");
    public static readonly Tone Berry = new(Red, "#C13C36");
    public static readonly Tone Timber = new(Wood, DarkWood);
    public static readonly Tone Stone = new(Grey, "#A09990");
    public static readonly Tone Snow = new(White, "#C4C0BC");
    public static readonly Tone Paper = new(Cream, "#EBD5A7");
    public static readonly Tone Rose = new("#FF5F7E", "#DB3A62");
    public static readonly Tone Plum = new("#B088EE", "#8359CB");
}

/// <summary>The finishing touches that the kit's pictures share. Shapes are drawn around their own middle.</summary>
static class KitPaint
{
    /// <summary>An outlined shape lit from the upper left, with a crescent of shade along its lower right.</summary>
    public static string Plump(string d, Tone tone, double line = Line) =>
        Shape(d, tone.Deep, 0) + At(-2, -3, Shape(d, tone.Face, 0), 0.89) + Shape(d, None, line);

    public static string Gleam(string d, double width = 5, double opacity = 0.75) => Fade(opacity, Stroke(d, White, width));

    public static string Twinkle(double x, double y, double radius, string color = White) =>
        At(x, y, Scenery.Glint(radius, color));

    /// <summary>A leaf, 28 units long, that grows to the right from the origin.</summary>
    public static string Leaflet(double line = 3.5) =>
        Shape("M0 0Q10-15 28-3Q15 12 0 0Z", Green, line) + Stroke("M5 0Q12-3 19-2.5", Tone.Leaf.Deep, 2);

    public static string Disc(double radius) =>
        $"M{-radius} 0A{radius} {radius} 0 1 0 {radius} 0A{radius} {radius} 0 1 0 {-radius} 0Z";

    /// <summary>An outlined face on a darker lip. The face ends <paramref name="lip"/> units above the bottom.</summary>
    public static string Slab(double x, double y, double width, double height, double corner, double lip, Tone tone,
        double line = Line) =>
        Box(x, y, width, height, corner, tone.Deep, 0) + Box(x, y, width, height - lip, corner, tone.Face, 0) +
        Box(x, y, width, height, corner, None, line);

    /// <summary>An outlined hollow whose upper edge casts a shadow inside.</summary>
    public static string Hollow(double x, double y, double width, double height, double corner, Tone tone, double line = Line) =>
        Box(x, y, width, height, corner, tone.Deep, 0) + Box(x, y + 7, width, height - 7, corner, tone.Face, 0) +
        Box(x, y, width, height, corner, None, line);

    public static string Frame(double x, double y, double width, double height, double corner, string color, double thickness) =>
        $"<rect x=\"{x}\" y=\"{y}\" width=\"{width}\" height=\"{height}\" rx=\"{corner}\" " +
        $"fill=\"none\" stroke=\"{color}\" stroke-width=\"{thickness}\"/>";
}
