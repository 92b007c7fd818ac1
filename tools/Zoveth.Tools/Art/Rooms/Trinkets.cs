/*
 * Builds drawings of small props as strings of vector markup. Joining two strings paints the
 * second over the first, so the order of a sum decides what hides what. The methods keep no state:
 * a room fetches a drawing, lines several up with Row, and places, scales or turns them with At.
 * Books and BookPile take their colours from Hue, as does the garland in WildRooms.
 */
using static Zoveth.Tools.Art.KitPaint;
using static Zoveth.Tools.Art.Rooms.Furniture;

namespace Zoveth.Tools.Art.Rooms;

/// <summary>Small things. Those that stand have their origin at their foot, the others in their middle.</summary>
static class Trinkets
{
    static readonly string[] Bindings = [Red, Teal, Gold, Violet, "#6FB85A", Cream, "#5C8FD6"];

    /// <summary>
    /// The remainder wraps round the seven bindings, so Hue(9) is Hue(2), Gold. A negative number
    /// leaves a negative remainder and throws, so seeds start at zero.
    /// </summary>
    public static string Hue(int number) => Bindings[number % Bindings.Length];

    /// <summary>A row of books, 92 x 40; another seed gives other books.</summary>
    public static string Books(int seed) =>
        Times(6, i =>
        {
            // Product before remainder: (seed + i) * 5 % 13 adds 0 to 12, so seed 0 gives heights
            // 28, 33, 38, 30, 35, 40.
            int height = 28 + (seed + i) * 5 % 13;
            // A top at minus the height stands the book on y = 0. Steps of 3 through seven colours
            // give six different ones.
            return Box(-45 + 15 * i, -height, 15, height, 2, Hue(seed + i * 3), 2.5) +
                Stroke($"M{-40 + 15 * i} {8 - height}h5", White, 2.5);
        });

    /// <summary>60 wide and 15 tall for each book.</summary>
    public static string BookPile(int count) =>
        Times(count, i => At(i * 7 % 11 - 5, -15 * i,
            Box(-28, -15, 56, 15, 4, Hue(i * 2 + count), 3) + Box(-16, -10.5, 42, 6, 2, White, 0)));

    public static string OpenBook() =>
        Box(-35, -16, 70, 40, 4, Red, 3) + Pair(Shape("M0-16Q14-26 31-20V16Q14 12 0 20Z", Cream, 3) +
            Stroke("M8-10L24-12M8-1L24-3M8 8L20 6", DarkWood, 2));

    /// <summary>28 x 38.</summary>
    public static string Jar(string contents, string lid = Cream) =>
        Box(-13, -30, 26, 30, 8, contents, 3) + Box(-7, -20, 14, 11, 3, Cream, 0) + Box(-12, -37, 24, 9, 3, lid, 3);

    /// <summary>30 x 44.</summary>
    public static string Flask(string contents) =>
        Box(-4, -43, 8, 9, 2, Wood, 2.5) + Shape("M-5-36V-26A14 14 0 1 0 5-26V-36Z", "#E4F5FF", 3) +
        Shape("M-12-14A12 12 0 0 0 12-14Z", contents, 0);

    /// <summary>Things side by side.</summary>
    public static string Row(double step, params string[] things) =>
        Times(things.Length, i => At((i - (things.Length - 1) / 2.0) * step, 0, things[i]));

    /// <summary>
    /// The handle goes first so that the cup covers its ends; the steam reaches y = -47.
    /// </summary>
    public static string Mug(string color) =>
        Cord("M10-18Q24-16 10-7", color, 3, 2.5) + Box(-12, -23, 24, 23, 6, color, 3) +
        Fade(0.7, Stroke("M-2-29q-5-5 0-9t0-9", White, 3));

    /// <summary>50 x 40.</summary>
    public static string Teapot(string color) =>
        Cord("M16-26Q36-24 18-8M-16-12Q-26-14-28-27", color, 4, 3) + Circle(0, -36, 4, color, 2.5) +
        Round("M-12 0C-30-14-18-33 0-33S30-14 12 0Z", color, Stroke("M-22-17H22", Cream, 4));

    /// <summary>A plant in a pot, 40 wide.</summary>
    public static string Potted(string plant, string pot = "#E0805A") =>
        At(0, -24, plant) + Shape("M-16-24H16L12 0H-12Z", pot, Fine) + Box(-19, -30, 38, 10, 3, Light(pot, 0.2), Fine);

    public static string Fronds(string color = Scenery.Leaf) =>
        Each([-56, 56, -26, 26, 0], turn => At(0, 0, Pig.Brush.Leaf(color, 2), 1.6, turn));

    /// <summary>44 x 58.</summary>
    public static string Flame() =>
        Shape("M0 0C-26 0-26-24-14-38Q-12-30-7-28Q-10-46 4-58Q4-42 15-32C28-18 22 0 0 0Z", "#FF8A3C", 3) +
        Shape("M0-3C-14-3-13-18-1-31Q2-22 7-18C12-11 10-3 0-3Z", Scenery.Lamplight, 0);

    /// <summary>20 x 50.</summary>
    public static string Candle() =>
        At(0, -40, Scenery.Glow(28, 28, Scenery.Lamplight)) + Box(-6, -30, 12, 27, 3, Cream, 3) +
        Box(-13, -6, 26, 6, 3, Gold, 2.5) + Shape("M0-33Q-9-38 0-51Q9-38 0-33Z", Gold, 2);

    /// <summary>
    /// The origin is near the middle and the base reaches y = 22, so Fern raises it by 23 to stand
    /// it on a table.
    /// </summary>
    public static string Lantern(string metal = Iron) =>
        Scenery.Glow(42, 42, Scenery.Lamplight) + Box(-13, -15, 26, 32, 7, Scenery.Lamplight, Fine) + Oval(0, 2, 5, 8, White, 0) +
        Shape("M-17-13L-6-25H6L17-13Z", metal, 3) + Box(-15, 15, 30, 7, 3, metal, 3);

    public static string Lampshade(string color) =>
        At(0, 10, Scenery.Glow(42, 32, Scenery.Lamplight)) + Circle(0, 10, 10, "#FFFBD0", 3) +
        Round("M-30 8Q-28-18 0-18Q28-18 30 8Z", color);

    public static string Gear(double radius, string color)
    {
        string Teeth(string fill, double line) =>
            Times(8, i => At(0, 0, Box(-radius * 0.17, -radius, radius * 0.34, radius * 0.5, 2, fill, line), turn: 45 * i));
        // Outlined teeth lie beneath the disc. The second set, without outline, paints over the
        // disc's rim where they meet, so that the gear reads as one piece.
        return Teeth(Cocoa, 6) + Circle(0, 0, radius * 0.76, color, 5) + Teeth(color, 0) +
            Circle(0, 0, radius * 0.5, Shade(color, 0.15), 0) + Circle(0, 0, radius * 0.2, Cream, 3);
    }

    /// <summary>A pail, 48 x 60.</summary>
    public static string Pail(string color, string contents) =>
        Shadow(0, 0, 26, 6) + Stroke("M-21-36Q0-76 21-36", width: 3) + Round("M-22-36H22L17 0H-17Z", color) +
        Oval(0, -36, 22, 7, contents, Fine);

    public static string Heart(double scale, string color = "#FF5C85", double line = 3) =>
        At(0, 0, Pig.Brush.Heart(color, line / scale), scale);

    public static string Spark(string color = Scenery.Lamplight) => Twinkle(0, 0, 10, color);

    public static string Firefly(string color = Scenery.Lamplight) =>
        Fade(0.35, Circle(0, 0, 10, color, 0)) + Circle(0, 0, 4, color, 0);

    /// <summary>
    /// Fade wraps the fill alone, which keeps the rim crisp.
    /// </summary>
    public static string Bubble() =>
        Fade(0.4, Circle(0, 0, 10, White, 0)) + Stroke(Disc(10), White, 2) + Circle(-4, -4, 2.5, White, 0);
}
