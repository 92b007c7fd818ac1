using static Zoveth.Tools.Art.KitPaint;

namespace Zoveth.Tools.Art.Rooms;

/// <summary>What stands on a room's floor, each with its origin at its foot. Its <c>things</c> stand on its top.</summary>
static class Furniture
{
    public const double Fine = 3.5;
    public const string Iron = "#6F6C7C", Steel = "#B9C3CF", Walnut = "#9A6540", Pink = "#FF8FB4", Violet = "#A67BE8",
        Teal = "#5DB7C0";

    /// <summary>A box in one colour with its shade along the bottom.</summary>
    public static string Block(double x, double y, double width, double height, double corner, string color, double line = 4) =>
        Slab(x, y, width, height, corner, Math.Min(9, Math.Round(height / 3)), new(color, Shade(color)), line);

    /// <summary>A rounded shape in one colour with a crescent of shade.</summary>
    public static string Round(string d, string color, string pattern = "") => Pig.Brush.Solid(d, color, pattern, 4);

    /// <summary>72 tall.</summary>
    public static string Table(double width, string color, string things) =>
        Shadow(0, 0, width / 2 + 4, 9) + Pair(Box(width / 2 - 22, -60, 12, 61, 4, Shade(color, 0.15), 4)) +
        Box(-width / 2 + 12, -62, width - 24, 19, 3, Shade(color, 0.15), Fine) + Block(-width / 2, -72, width, 15, 6, color) +
        At(0, -73, things);

    /// <summary>A chest of drawers, 116 wide and 14 taller than 28 for each drawer.</summary>
    public static string Drawers(int count, string color, string things) =>
        Shadow(0, 0, 66, 9) + Block(-52, -8 - 28 * count, 104, 28 * count + 8, 5, color) +
        Times(count, i => Box(-42, -31 - 27 * i, 84, 21, 4, Light(color, 0.25), 2.5) +
            Pair(Circle(20, -20 - 27 * i, 3.5, Gold, 2))) +
        Block(-58, -15 - 28 * count, 116, 12, 5, color) + At(0, -16 - 28 * count, things);

    /// <summary>Open shelves, 120 wide and 56 tall for each, listed from the top down.</summary>
    public static string Case(string color, params string[] shelves)
    {
        int height = 56 * shelves.Length + 12;
        return Shadow(0, 0, 68, 9) + Block(-58, -height, 116, height, 5, color) +
            Times(shelves.Length, i => At(0, -height + 56 * (i + 1),
                Box(-49, -46, 98, 46, 3, Shade(color, 0.55), 3) + shelves[i])) +
            Block(-63, -height - 8, 126, 13, 5, color);
    }

    /// <summary>130 x 135.</summary>
    public static string Armchair(string color, string cushion) =>
        Shadow(0, 0, 68, 10) + Pair(Box(34, -16, 13, 17, 4, Walnut, Fine)) +
        Round("M-48-40V-100Q-48-134 0-134Q48-134 48-100V-40Z", color, Pair(Circle(18, -106, 3, Shade(color, 0.4), 0))) +
        At(0, -74, cushion) + Block(-50, -34, 100, 24, 6, color) + Block(-42, -52, 84, 22, 10, Light(color, 0.25)) +
        Pair(Block(38, -72, 26, 60, 13, color));

    /// <summary>A bed seen from its foot, 130 x 150.</summary>
    public static string Bed(string frame, string quilt, string motif) =>
        Shadow(0, 0, 72, 10) + Round("M-52-50V-122Q0-170 52-122V-50Z", frame) + Box(-50, -98, 100, 40, 8, White, Fine) +
        Block(-34, -116, 68, 30, 14, Cream, Fine) + Round("M-53-84H53L62-14H-62Z", quilt) +
        Box(-55, -88, 110, 15, 7, White, Fine) + At(0, -50, motif) + Block(-60, -28, 120, 20, 4, frame) +
        Pair(Box(54, -44, 12, 45, 5, frame, 4) + Circle(60, -48, 8, frame, Fine));

    /// <summary>A fireplace with its chimney breast, 140 wide. The fire burns at (0, -14) and the mantel is at 124.</summary>
    public static string Hearth(string color, string things) =>
        Shadow(0, 0, 78, 10) + Box(-44, -400, 88, 290, 0, Shade(color, 0.08), 4) +
        House.Courses(-44, -396, 2, 12, Shade(color, 0.3), 44, 24) + Box(-62, -114, 124, 114, 3, color, 4) +
        House.Courses(-62, -114, 4, 6, Shade(color, 0.3), 31, 19) + Shape("M-42-6V-52A42 40 0 0 1 42-52V-6Z", "#4A3038", 4) +
        At(0, -36, Scenery.Glow(42, 40, "#FF9A4D")) + Cord("M-26-12L26-20M-26-20L26-12", Walnut, 7, 3) +
        Block(-68, -8, 136, 13, 4, Grey) + Block(-70, -124, 140, 15, 5, Walnut) + At(0, -125, things);

    /// <summary>40 tall.</summary>
    public static string Stool(string color, string things = "") =>
        Shadow(0, 0, 32, 7) + Cord("M-14-30L-21-2M14-30L21-2", Wood, 6, Fine) + Block(-28, -41, 56, 14, 7, color) +
        At(0, -42, things);

    /// <summary>An open sack, 64 x 70, with a picture on its front.</summary>
    public static string Sack(string contents, string mark) =>
        Shadow(0, 0, 38, 8) + Oval(0, -58, 23, 14, contents, Fine) + Round("M-24-52Q-40-4-24 0H24Q40-4 24-52Z", "#E8D2A6") +
        Box(-28, -59, 56, 12, 6, "#F5E6C4", Fine) + At(0, -24, mark);

    /// <summary>80 x 36, with its things peeping over the rim.</summary>
    public static string Basket(string things) =>
        Shadow(0, 0, 42, 8) + At(0, -40, things) + Shape("M-36-30H36L28 0H-28Z", "#DDA45E", 4) +
        Stroke("M-30-14H30M-18-28L-15-2M0-28V-2M18-28L15-2", DarkWood, 2.5) + Box(-40, -37, 80, 11, 5.5, Wood, Fine);

    /// <summary>An open chest heaped with gold, 100 x 100.</summary>
    public static string Treasure(string color) =>
        Shadow(0, 0, 58, 9) + Round("M-44-46L-50-84Q0-112 50-84L44-46Z", color) +
        Shape("M-36-46L-40-79Q0-100 40-79L36-46Z", Shade(color, 0.5), 0) +
        Scenery.Puff(Gold, Tone.Honey.Deep, 3, (-26, -48, 16), (26, -48, 16), (0, -56, 22)) + At(-18, -60, MoneyIcons.Coin, 0.3) +
        Star(20, -60, 9, 7, Red, 2.5, 3) + Block(-47, -46, 94, 47, 6, color) + Pair(Box(26, -46, 11, 47, 2, Gold, 3)) +
        Box(-9, -46, 18, 22, 5, Gold, 3) + Twinkle(4, -78, 9);

    /// <summary>A bale of straw, 96 x 52.</summary>
    public static string Bale() =>
        Shadow(0, 0, 54, 8) + Block(-47, -51, 94, 52, 11, "#F7D566") +
        Stroke("M-38-38h10M-12-30h20M30-38h8M-38-20h8M-6-42h14M30-20h9M-12-18h12", "#D9A93C", 2.5) +
        Pair(Stroke("M21-50V-1", Walnut, 4));
}
