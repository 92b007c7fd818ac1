/*
 * Draws the fruits as strings of vector shapes that are painted in the order they are joined, so
 * stalks set behind a body come before it and shine comes last. Most bodies go through Plump,
 * which fills the outline in a darker mix, lays a copy at 0.88 scale towards the upper left, and
 * strokes the outline on top. Ball feeds it a circle, while Leaf and Gloss add the small parts.
 * All gathers the results for FruitFamily, which numbers them by position.
 */
namespace Zoveth.Tools.Art;

/// <summary>
/// The twelve fruits, each with its own outline and colour. Each is centred on the origin and fits <see cref="Size"/>.
/// </summary>
static class Fruit
{
    /// <summary>
    /// FruitFamily divides the wanted size by this, so a fruit drawn larger than 84 would overrun
    /// its picture at both sizes.
    /// </summary>
    public const double Size = 84;

    const string LeafGreen = "#5DBB46";
    const string Twig = "#9A6B3F";
    const double Fine = 3.5;

    /// <summary>In the order of their picture numbers.</summary>
    public static string[] All() =>
        [Apple(), Orange(), Grapes(), Banana(), Strawberry(), Pear(), Cherries(), Watermelon(), Pineapple(), Peach(), Blueberry(),
            Kiwi()];

    public static string Apple() =>
        Plump("M0 -18C12 -28 33 -23 33 2C33 22 19 37 9 36Q0 33 -9 36C-19 37 -33 22 -33 2C-33 -23 -12 -28 0 -18Z", "#F4503F")
        + Cord("M0 -16Q-1 -27 -5 -33", Twig, 2.5, 2.2) + Leaf(1, -25, -22) + Gloss(-18, -5, 25);

    /// <summary>
    /// The ball sits 5 lower, from y -27 to 37, to leave room for the leaves. The small twig circle
    /// comes after them and hides the point where they meet.
    /// </summary>
    public static string Orange() =>
        At(0, 5, Ball(32, "#FFA028")) + Each([(13, 17), (20, 9), (6, 23), (11, 8)], (x, y) => Circle(x, y, 1.5, "#D9741C", 0))
        + Leaf(0, -24, -160, 0.85) + Leaf(0, -24, -22) + Circle(0, -24, 3.5, Twig, 3) + Gloss(-17, -5, 35);

    /// <summary>
    /// Berries overlap in list order, so the one at (0, -1) comes last and lies on top of its
    /// neighbours.
    /// </summary>
    public static string Grapes() =>
        Cord("M0 -20Q0 -30 -7 -35", Twig, 2.5, 2.2) + Leaf(1, -27, -14)
        + Each([(0, 27), (-11, 14), (11, 14), (-22, -3), (22, -3), (-10, -16), (11, -15), (0, -1)],
            (x, y) => At(x, y, Ball(11.5, "#A263E6", Fine) + Circle(-4, -4, 2.8, "#E3CBFF", 0)));

    /// <summary>
    /// The peel is painted twice, first as a plain fill and last as a bare outline, so that the
    /// shade and the highlight in between can't cover its line.
    /// </summary>
    public static string Banana()
    {
        const string Peel = "M17 -27C21 -4 2 13 -31 9L-37 13L-35 20C-14 42 27 36 35 2C38 -10 34 -22 27 -29Z";
        return Shape("M17 -25L16 -36L26 -37L28 -26Z", "#9CB84A", Fine) + Shape(Peel, "#FFE14D", 0)
            + Shape("M-35 18C-8 32 33 18 27 -27C46 -2 28 34 -5 33Q-24 32 -35 18Z", "#F2B82E", 0)
            + Stroke("M-16 16Q4 15 15 3", "#FFF8C4", 3.5) + Shape(Peel, Ink.None) + Oval(-34, 15, 3, 5, Ink.Cocoa, 0);
    }

    public static string Strawberry() =>
        Plump("M0 -22C17 -28 32 -19 30 -2C28 16 11 37 0 37C-11 37 -28 16 -30 -2C-32 -19 -17 -28 0 -22Z", "#FF4F6E")
        + Each([(-18, 0), (-6, 2), (7, 2), (19, 0), (-12, 14), (0, 15), (12, 14), (-5, 26), (5, 26)],
            (x, y) => Oval(x, y, 1.8, 2.8, "#FFF0B0", 0))
        + Cord("M0 -26Q0 -33 4 -36", LeafGreen, 2.5, 2.2)
        + Shape("M0 -28Q14 -34 25 -22L14 -20L16 -9L5 -15L0 -6L-5 -15L-16 -9L-14 -20L-25 -22Q-14 -34 0 -28Z", LeafGreen, Fine);

    public static string Pear() =>
        Cord("M0 -25Q0 -32 -4 -36", Twig, 2.5, 2.2)
        + At(0, 12, Plump("M0 -39C14 -39 13 -22 21 -14C38 4 26 26 0 26C-26 26 -38 4 -21 -14C-13 -22 -14 -39 0 -39Z", "#C8E04C"))
        + Fade(0.5, Oval(12, 17, 9, 8, "#FFB050", 0)) + Leaf(2, -29, -8, 0.9) + Gloss(-15, 9, 25);

    /// <summary>
    /// One cord makes both stalks, rising from the left cherry to the leaf and falling to the right
    /// one; the cherries then cover its ends.
    /// </summary>
    public static string Cherries() =>
        Cord("M-19 4Q-13 -20 3 -31Q6 -10 18 8", LeafGreen, 2.5, 2.2) + Leaf(3, -30, 2)
        + Each([(-19, 15), (18, 19)], (x, y) => At(x, y, Ball(18, "#D9254A") + At(-7, -5, Gloss(0, 0, 35), 0.65)));

    public static string Watermelon()
    {
        // The rind, the pale layer and the flesh are wedges with the same tip at (0, -35), ending
        // at 22, 16 and 11 down the sides, so each leaves a band of the one before. Seeds turn by
        // -2 * x: the one at x -12 turns 24 degrees, which leans its top towards the tip.
        const string Slice = "M0 -35L37 22Q0 50 -37 22Z";
        return At(0, 0, Shape(Slice, "#3FA54A", 0) + Shape("M0 -35L33 16Q0 40 -33 16Z", "#F2FFD2", 0)
            + Shape("M0 -35L30 11Q0 33 -30 11Z", "#FF6670", 0) + Shape(Slice, Ink.None)
            + Each([(0, -9), (-12, 7), (12, 7), (0, 11)], (x, y) => At(x, y, Oval(0, 0, 2.2, 3.6, Ink.Cocoa, 0), 1, -2 * x))
            + Stroke("M-4 -19L-12 -6", "#FFB9BC", 3.5), 1, 6);
    }

    /// <summary>
    /// The crown's base is at y -10 and the body's top at -14, so the body, painted second, hides
    /// the join.
    /// </summary>
    public static string Pineapple() =>
        Shape("M-9 -10L-23 -25L-12 -24L-15 -36L-5 -29L0 -39L5 -29L15 -36L12 -24L23 -25L9 -10Z", "#3FA860", Fine)
        + At(0, 12, Plump("M0 -26C17 -26 25 -14 25 2C25 18 16 26 0 26C-16 26 -25 18 -25 2C-25 -14 -17 -26 0 -26Z", "#FFC530")
            + Pair(Stroke("M-15 -17L19 14M-21 -4L6 21M2 -22L21 -4", "#CF861F", 2.4)));

    public static string Peach() =>
        Plump("M0 -32C10 -22 33 -19 33 6C33 24 18 33 0 32C-18 33 -33 24 -33 6C-33 -19 -12 -21 0 -32Z", "#FFB4A0")
        + Fade(0.55, Oval(14, 2, 12, 16, "#FF7E8E", 0)) + Stroke("M0 -29Q-13 -4 -3 20", "#D9706A", 3)
        + Leaf(0, 32, -10, 1.1) + Leaf(0, 32, -170, 1.1) + Gloss(-20, -2, 20);

    public static string Blueberry() =>
        Leaf(-6, -16, -135) + Leaf(-2, -18, -60, 0.85) + At(17, -3, Ball(20, "#4468CF"))
        + At(-8, 11, Ball(26, "#5B8AF0") + Star(5, -8, 9, 5, "#2F3F8F", 2.5) + At(-14, 0, Gloss(0, 0, 10), 0.8));

    /// <summary>
    /// Each seed is drawn 16 above the centre, between the pale core and the edge of the flesh,
    /// then turned about the centre in steps of 36 degrees, from 0 to 324.
    /// </summary>
    public static string Kiwi() =>
        Oval(2, 3, 34, 33, "#A87848") + Circle(-3, -2, 30, "#6FC23A", Fine)
        + At(-3, -2, Circle(0, 0, 21, "#A9E262", 0) + Oval(0, 0, 9, 10, "#FBFFD8", 0)
            + Times(10, i => At(0, 0, Oval(0, -16, 1.7, 3, Ink.Cocoa, 0), 1, 36 * i)));

    /// <summary>A rounded body about the origin, shaded towards the lower right.</summary>
    static string Plump(string outline, string color, double line = Line) =>
        Shape(outline, Ink.Mix(color, "#7A2438", 0.22), 0) + At(-line / 2, -line / 1.6, Shape(outline, color, 0), 0.88)
        + Shape(outline, Ink.None, line);

    /// <summary>
    /// The circle is written as two half arcs from its leftmost point because Plump takes a path:
    /// radius 18 goes 36 to the right and 36 back.
    /// </summary>
    static string Ball(double radius, string color, double line = Line) =>
        Plump($"M{-radius} 0a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z", color, line);

    /// <summary>
    /// The leaf's foot is at the origin and its tip points right, so the turn swings it about the
    /// foot: -22 points up to the right, -160 up to the left.
    /// </summary>
    static string Leaf(double x, double y, double turn, double scale = 1) =>
        At(x, y, Shape("M0 0Q11 -13 26 -1Q12 11 0 0Z", LeafGreen, Fine)
            + Stroke("M7 -1H16", Ink.Light(LeafGreen), 2), scale, turn);

    static string Gloss(double x, double y, double turn) => At(x, y, Fade(0.7, Oval(0, 0, 4.5, 9, Ink.White, 0)), 1, turn);
}
