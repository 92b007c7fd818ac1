namespace Zoveth.Tools.Art;

static partial class Scenery
{
    public const string CaveRock = "#8573B8";
    public const string Aqua = "#6FE8E0";
    public const string Rose = "#FF8FD0";

    /// <summary>One upright crystal, 40 x 96, without a shadow.</summary>
    public static string Crystal(string color = Aqua, double line = Line) =>
        Solid("M-12 0L-19-68L0-94L19-68L12 0Z", color,
            Shape("M0-94L19-68L12 0H4L6-64Z", Ink.Mix(color, "#4A3C8C", 0.3), 0) +
            Shape("M0-94L-19-68L-7-64Z", Ink.Light(color, 0.65), 0) +
            Stroke("M-9-54L-6-24", Ink.Light(color, 0.65), 3.5), line);

    /// <summary>A glowing cluster of crystals, 110 x 100.</summary>
    public static string Crystals(string color = Aqua) =>
        At(0, -28, Glow(84, 66, color)) + Shadow(0, 2, 46, 9) +
        At(-14, 0, Crystal(color), 0.72, -28) + At(14, 0, Crystal(color), 0.8, 25) + Crystal(color) +
        At(-20, 7, Pebble(CaveRock), 0.9) + At(16, 8, Pebble(CaveRock));

    /// <summary>
    /// A stalagmite with two small ones, 110 x 130. Turned by 180 degrees, <see cref="Spike"/> hangs from a roof.
    /// </summary>
    public static string Stalagmite(string color = CaveRock) =>
        Shadow(0, 2, 60, 11) + At(-30, -2, Spike(color), 0.66) + Spike(color) + At(32, 6, Spike(color), 0.5);

    /// <summary>One cone of dripstone, 64 x 128, without a shadow.</summary>
    public static string Spike(string color = CaveRock) =>
        Solid("M-31 0Q-20-30-17-58Q-11-80-7-118Q0-134 7-118Q11-84 18-62Q20-30 31 0Q0 9-31 0Z", color,
            Shape("M2-125Q8-122 9-104Q12-80 18-62Q20-30 31 0L12 4Q8-60 2-125Z", Ink.Mix(color, "#352A5C", 0.3), 0) +
            Stroke("M-16-18L-11-44M-7-66L-4-86", Ink.Light(color, 0.3), 4.5));

    /// <summary>Three glowing toadstools, 100 x 80.</summary>
    public static string GlowCaps(string color = Aqua) =>
        At(0, -30, Glow(72, 58, color)) + At(0, 0, Mushroom(color), 1.3) + At(-34, 8, Mushroom(color), 0.75, -10) +
        At(32, 10, Mushroom(color), 0.62, 12);
}
