/*
 * Draws trees, flowers and other plants as markup strings, standing on the origin except for
 * Daisy, which is centred on it. Trees start with a shadow and a trunk, so that the foliage
 * painted next hides the trunk's top. Tree and Bush build their leaves from circles given as x, y
 * and radius; a null fruit gives Tree small leaf marks instead, and null berries add nothing to
 * Bush. Daisy and Sunflower space their petals by sine and cosine. Fir leaves its shape to
 * Conifer, which stacks one bough three times.
 */
namespace Zoveth.Tools.Art;

static partial class Scenery
{
    /// <summary>A round broadleaf tree, 140 x 170, with fruit or blossom of the given colour.</summary>
    public static string Tree(string leaves = Leaf, string? fruit = null) =>
        Shadow(0, 0, 52, 12) + Trunk() +
        Puff(leaves, Ink.Shade(leaves), Line,
            (-36, -82, 31), (36, -82, 31), (0, -74, 30), (0, -98, 24), (-24, -116, 33), (26, -114, 32), (0, -132, 33)) +
        Oval(-20, -130, 18, 14, Ink.Light(leaves, 0.25), 0) + Circle(-42, -108, 6, Ink.Light(leaves, 0.25), 0) +
        (fruit is null
            ? Stroke("M12-104q7 8 15 0M-34-82q7 8 15 0M24-78q6 7 13 0", Ink.Shade(leaves, 0.25), 3.5)
            : Each([(24, -122), (-8, -100), (38, -86), (-38, -80), (6, -68)], spot =>
                At(spot.Item1, spot.Item2, Circle(0, 0, 7.5, fruit, 3) + Circle(-2, -2.5, 1.8, Ink.White, 0))));

    /// <summary>A slim oval tree, 70 x 170.</summary>
    public static string Poplar(string leaves = "#79BF45") =>
        Shadow(0, 0, 32, 9) + At(0, 0, Trunk(), 0.75) +
        Solid("M0-168C24-160 36-104 34-70C32-42 18-32 0-32C-18-32-32-42-34-70C-36-104-24-160 0-168Z", leaves,
            Shape("M8-163C26-146 36-100 34-70C32-42 18-32 0-32Q-20-32-28-48C14-34 28-90 8-163Z", Ink.Shade(leaves), 0) +
            Stroke("M-19-104Q-17-128-8-144", Ink.Light(leaves), 6));

    /// <summary>A fir, 110 x 160.</summary>
    public static string Fir(string needles = Needle) => Conifer(needles, "");

    /// <summary>A bush, 90 x 52, with berries of the given colour.</summary>
    public static string Bush(string leaves = "#5FBC4C", string? berries = null) =>
        Shadow(0, 0, 48, 9) + Puff(leaves, Ink.Shade(leaves), 4, (-24, -16, 17), (24, -16, 17), (0, -24, 25)) +
        Oval(-8, -36, 9, 6, Ink.Light(leaves, 0.3), 0) +
        (berries is null
            ? ""
            : Each([(-24, -17), (-3, -16), (10, -32), (25, -15)], spot => Circle(spot.Item1, spot.Item2, 4.5, berries, 2.2)));

    /// <summary>A flower head lying in the grass, 24 across, centred on the origin.</summary>
    public static string Daisy(string petals = Ink.White) =>
        Times(5, i => Circle(7 * Math.Sin(i * Math.Tau / 5), -7 * Math.Cos(i * Math.Tau / 5), 5, petals, 0)) +
        Circle(0, 0, 4, Ink.Gold, 0);

    /// <summary>A flower on its stem, 30 x 46.</summary>
    public static string Tulip(string petals = Ink.Red) =>
        Stroke("M0 0V-24", "#3F8F3A", 4) + Pair(Shape("M0 0Q2-14 14-16Q13-3 0 0Z", Leaf, 0)) +
        Shape("M-10-42L-4-37L0-44L4-37L10-42Q13-22 0-22Q-13-22-10-42Z", petals, 3);

    /// <summary>A sunflower, 56 x 96.</summary>
    public static string Sunflower() =>
        Shadow(0, 0, 16, 5) + Cord("M0 0V-56", Leaf, 4, 2.5) + Pair(Shape("M2-14Q6-34 24-32Q20-14 2-14Z", Leaf, 3)) +
        Puff(Ink.Gold, "#F5A92E", 3,
            [.. Enumerable.Range(0, 9).Select(i =>
                (17 * Math.Sin(i * Math.Tau / 9), -68 + 17 * Math.Cos(i * Math.Tau / 9), 8.0))]) +
        Circle(0, -68, 11, "#8A5A35", 3);

    /// <summary>Three blades of grass, 24 x 14.</summary>
    public static string Tuft(string color = "#5FA838") => Stroke("M-8 0L-11-9M0 0V-13M8 0L11-9", color, 3.5);

    /// <summary>Bulrushes, 44 x 66.</summary>
    public static string Reeds() =>
        Stroke("M-6 0Q-8-24-14-40M2 0V-50M8 0Q10-18 20-32M-10 0Q-14-12-22-20", "#3F8F3A", 4) +
        Cord("M-13-38L-17-50M2-48V-62", Bark, 5, 2.5);

    /// <summary>A spotted toadstool, 56 x 52.</summary>
    public static string Mushroom(string cap = Ink.Red) =>
        Shadow(0, 0, 20, 6) + Shape("M-8-24Q-12-2-8 0Q0 3 8 0Q12-2 8-24Z", Ink.Cream, 4) +
        Solid("M-26-24C-26-58 26-58 26-24Q0-15-26-24Z", cap,
            Circle(-12, -32, 4.5, Ink.White, 0) + Circle(3, -41, 4, Ink.White, 0) + Circle(14, -29, 3.5, Ink.White, 0), 4);

    /// <summary>A tree stump, 64 x 44.</summary>
    public static string Stump() =>
        Shadow(0, 0, 36, 9) + Shape("M-22-30Q-21-10-30 0Q0 9 30 0Q21-10 22-30Z", Bark, 4) +
        Stroke("M-8-14V-3M10-16V-7", Ink.Shade(Bark, 0.4), 3) +
        Oval(0, -30, 22, 10, "#F0D09A", 4) + Stroke("M-9-30a9 4 0 1 1 9 4", Ink.DarkWood, 2.5);

    /// <summary>
    /// Shared by Tree at full size and Poplar at 0.75. It has no shadow, since both callers draw
    /// their own first. The top at y = -56 must stay under the leaves: Poplar's comes to -42, above
    /// the lower edge of its foliage at -32. The darker part spans the whole top and then runs down
    /// the right side.
    /// </summary>
    static string Trunk() =>
        Solid("M-11-56Q-10-14-18 0Q0 6 18 0Q10-14 11-56Z", Bark,
            Shape("M-11-56H11Q10-14 18 0L6 3Q3-20 3-32L-11-36Z", Ink.Shade(Bark, 0.3), 0));

    /// <summary>Three tiers of boughs, each wearing <paramref name="cover"/>, which is drawn for the widest tier.</summary>
    static string Conifer(string needles, string cover) =>
        Shadow(0, 0, 44, 10) + Box(-9, -30, 18, 31, 4, Bark) + Times(3, tier =>
        {
            // Gives 1, 0.8 and 0.6 from the lowest tier up. It has to stay above zero, because the
            // outline is divided by it.
            double scale = 1 - tier * 0.2;
            // The bough is always drawn at full size, 106 wide with its tip at y = -76, and shrunk
            // afterwards. Dividing Line by the scale cancels that shrinking, so the three outlines
            // come out equally thick, while the highlight of 5 thins to 4 and 3. The cover goes in
            // with the shading, on top of it, and therefore shrinks along with its tier.
            string bough = Solid("M0-76Q-22-36-53-6Q-38 4-24-1Q-12 7 0 2Q12 7 24-1Q38 4 53-6Q22-36 0-76Z", needles,
                Shape("M0-76Q22-36 53-6Q38 4 24-1Q16-40 0-76Z", Ink.Shade(needles, 0.25), 0) +
                Stroke("M-32-14L-22-26", Ink.Light(needles, 0.3), 5) + cover, Line / scale);
            // Tiers sit at y = -26, -68 and -110. The widest is painted first, with its tip at
            // -102, so the next one's hem at -68 overlaps it; the topmost tip comes to -110 - 76 *
            // 0.6, about -156.
            return At(0, -26 - tier * 42, bough, scale);
        });
}
