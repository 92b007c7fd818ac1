namespace Zoveth.Tools.Art;

static partial class Scenery
{
    /// <summary>A cottage, 170 x 160, with the mouth of its chimney at (42, -152).</summary>
    public static string Cottage(string roof = Ink.Red, string walls = Ink.Cream) =>
        Shadow(0, 0, 86, 14) + Box(31, -146, 22, 50, 3, "#C98B63") + Box(27, -154, 30, 12, 4, "#DDA67E", 4) +
        Solid("M-62 0V-76L0-132L62-76V0Z", walls,
            Shape("M-62-60V-76L0-132L62-76V-60L0-112Z", Ink.Shade(walls, 0.14), 0) +
            Box(-62, -13, 124, 13, 0, Ink.Shade(walls, 0.18), 0)) +
        Solid("M0-156Q6-156 11-151L80-84Q86-76 79-69Q72-63 63-69L0-122L-63-69Q-72-63-79-69Q-86-76-80-84L-11-151Q-6-156 0-156Z",
            roof,
            Stroke("M-66-85L-8-141", Ink.Light(roof), 5)) +
        Circle(0, -90, 11, "#BFE6FF", 3.5) + Door(Bark) + Pair(At(40, -42, Window()));

    /// <summary>A round-topped door, 34 x 52.</summary>
    public static string Door(string color) =>
        Shape("M-17 0V-35a17 17 0 0 1 34 0V0Z", color, 4) + Stroke("M-5-44V-4M6-44V-32", Ink.Shade(color, 0.35), 2.5) +
        Circle(8, -22, 2.8, Ink.Gold, 0);

    /// <summary>A lit window with four panes, 24 across, centred on the origin.</summary>
    public static string Window(string glass = Lamplight) =>
        Box(-11, -12, 22, 24, 5, glass, 3.5) + Stroke("M0-12V12M-11 0H11", width: 2.5);

    /// <summary>A picket fence, 26 wide for each picket and 44 tall.</summary>
    public static string Fence(int pickets = 5, string color = Ink.Cream) =>
        Shadow(0, 0, pickets * 14, 6) + Box(-pickets * 13, -25, pickets * 26, 9, 3, Ink.Shade(color), 3.5) +
        Times(pickets, i => At((i - (pickets - 1) / 2.0) * 26, 0, Shape("M-7 0V-33L0-42L7-33V0Z", color, 3.5)));

    /// <summary>A wooden arrow on a post, pointing right, 76 x 80.</summary>
    public static string Signpost() =>
        Shadow(0, 0, 20, 6) + Box(-5, -78, 10, 79, 4, Bark, 4) + Shape("M-32-68H24L41-53L24-38H-32Z", Ink.Wood, 4) +
        Stroke("M-19-53H18M10-60L18-53L10-46", Ink.DarkWood, 4);

    /// <summary>A lantern on a post, 40 x 112, with its flame at (0, -86).</summary>
    public static string LampPost() =>
        Shadow(0, 0, 18, 6) + At(0, -86, Glow(44, 44, Lamplight)) + Box(-4, -72, 8, 73, 3, "#7A6155", 3.5) +
        Shape("M-14-100H14L10-70H-10Z", Lamplight, 3.5) + Oval(0, -84, 4, 7, Ink.White, 0) +
        Shape("M-19-99L0-113L19-99Z", "#7A6155", 3.5);

    /// <summary>A barrel, 50 x 60.</summary>
    public static string Barrel() =>
        Shadow(0, 0, 30, 8) +
        Solid("M-19-50Q-30-25-19 0Q0 7 19 0Q30-25 19-50Z", "#C58B50",
            Stroke("M-23-35Q0-27 23-35M-23-14Q0-6 23-14", "#7A6155", 4.5), 4) +
        Oval(0, -50, 19, 7, Ink.Wood, 4);

    /// <summary>A crate, 52 x 50.</summary>
    public static string Crate() =>
        Shadow(0, 0, 34, 7) + Box(-25, -48, 50, 49, 4, Ink.Wood, 4) + Box(-16, -39, 32, 31, 1, Ink.DarkWood, 2.5) +
        Cord("M-14-10L14-37", Ink.Wood, 5, 2);
}
