/*
 * Returns the collectable and spendable things as drawing strings around the origin, for other
 * pictures to scale and combine. Parts are listed from back to front, so swapping terms changes
 * what covers what. HeartOutline is shared: Heart uses it at full size, while HotTime sets it into
 * a flame at 0.64 with a line of 6, which comes out near 3.8.
 */
using static Zoveth.Tools.Art.KitPaint;

namespace Zoveth.Tools.Art;

/// <summary>What the player collects and spends, each within 46 units of the origin.</summary>
static class MoneyIcons
{
    /// <summary>
    /// A closed path, mirrored about x = 0, so a heart placed at the origin needs no sideways
    /// correction.
    /// </summary>
    public const string HeartOutline =
        "M0-21C-9-41-41-38-41-11C-41 11-17 27-3 37Q0 39 3 37C17 27 41 11 41-11C41-38 9-41 0-21Z";

    public static string Heart =>
        Plump(HeartOutline, Tone.Rose) + Gleam("M-31-11Q-31-23-20-25", 6) + Fade(0.75, Circle(-28, 0, 2.8, White, 0));

    /// <summary>A gold piece struck with a snout.</summary>
    public static string Coin =>
        Plump(Disc(40), Tone.Honey) + Circle(-1, -1, 28, "#EFA526", 0) + Circle(0, 1, 26, "#FFD95E", 0) +
        Oval(0, 3, 19, 14.5, "#D98A1B", 0) + Oval(0, 0, 19, 14, "#FFB92E", 0) + Pair(Oval(7, 0, 3.6, 6, "#A8611A", 0)) +
        Gleam("M-32-11Q-27-27-11-32", 4, 0.85) + Twinkle(27, -28, 11);

    /// <summary>
    /// Built from the cap upward: the neck overlaps the cap from 32 to 37, and the glass overlaps
    /// the neck by 2 units, so no gap shows between them.
    /// </summary>
    public static string Bulb =>
        Cord("M-40-13H-37M40-13H37M-33-37L-30-34M33-37L30-34", Gold, 4, 2.5) +
        Box(-8, 32, 16, 11, 5, "#8C8784", 4) + Box(-14, 19, 28, 18, 6, "#D5D9DE", 4) + Stroke("M-7 29H7", "#9AA0A8", 3) +
        Plump("M-13 21C-13 10-28 5-28-14C-28-31-15-42 0-42C15-42 28-31 28-14C28 5 13 10 13 21Z", new("#FFEB6E", "#FFC22E")) +
        Stroke("M-4 17V4Q-13-3-9-8Q-4-11 0-4Q4-11 9-8Q13-3 4 4V17", "#EE9420", 3.2) + Gleam("M-19-17Q-18-30-6-33", 5.5, 0.95);

    public static string Apple => At(0, 1, Fruit.Apple(), 1.13);

    /// <summary>
    /// The lower bricks are 44 wide but only 40 apart. They overlap by 4, the width of their
    /// outline, so the joint looks like a single line. The third is drawn last because its lower
    /// edge reaches over theirs.
    /// </summary>
    public static string Bricks => Brick(-20, 19) + Brick(20, 19) + At(0, -13, Brick(0, 0), 1.08, -6);

    /// <summary>
    /// The red band comes after the stalk lines and is wider than the waist, 30 units against 22,
    /// so it wraps the whole sheaf. The outer At then tilts everything together.
    /// </summary>
    public static string Straw =>
        At(0, 0, Plump("M-11 4L-33-27L-21-25L-21-38L-9-30L0-43L9-30L21-38L21-25L33-27" +
                "L11 4L26 36L13 33L8 41L0 35L-8 41L-13 33L-26 36Z",
                new("#FFDE6B", "#E9B23C"), 4) +
            Stroke("M-6-2L-16-22M0-2V-28M6-2L16-22M-5 15L-12 28M0 16V28M5 15L12 28", "#CF9129", 2.6) +
            Box(-15, 0, 30, 12, 5, Red, 4), 1, 18);

    /// <summary>
    /// The side twigs are painted in two passes around the main branch. Their dark stroke of 15
    /// goes under it and their brown stroke of 7 over it, which leaves an edge of 4 and no dark
    /// seam where they join. A twig painted whole after the branch would cut across it with its
    /// outline.
    /// </summary>
    public static string Branch =>
        At(17, 8, Leaflet(), 0.95, 12) + At(-13, -17, Leaflet(), 0.95, -112) +
        Stroke("M-3 5L-13-17M-8 13L17 8", Cocoa, 15) + Cord("M-30 33Q-4 10 27-30", "#B07C48", 13, 4) +
        Stroke("M-3 5L-13-17M-8 13L17 8", "#B07C48", 7) + Stroke("M-27 26L-16 16M7-11L19-25", "#D6A56C", 3) +
        At(28, -31, Oval(0, 0, 9, 5.5, "#F3D9A4", 3.5), 1, 38);

    /// <summary>A burning heart marked with the sign for "endless".</summary>
    public static string HotTime =>
        Plump("M0 43C-25 43-40 27-39 5C-38-7-33-15-29-26Q-21-21-19-14C-17-28-7-37 5-44Q4-29 16-19Q22-23 25-31C33-20 39-9 39 5" +
            "C40 27 25 43 0 43Z", new("#FF9A2E", "#F26A2B")) +
        Shape("M0 36C-20 36-31 24-30 6Q-24-6-14-4Q-11-19-2-26Q2-12 14-7Q22-9 25-13C37 14 26 36 0 36Z", "#FFDA55", 0) +
        At(0, 14, Plump(HeartOutline, Tone.Rose, 6), 0.64) +
        Stroke("M0 11C-7 1-15 5-15 11C-15 17-7 21 0 11C7 1 15 5 15 11C15 17 7 21 0 11Z", White, 4);

    /// <summary>A little coat on a hanger.</summary>
    public static string Costume =>
        Cord("M0-22V-28Q8-30 7-36Q5-42-1-41Q-6-40-6-36", Wood, 3, 2.8) +
        Plump("M-13-22Q0-14 13-22Q30-18 42 2L28 13L23 6L26 37Q0 44-26 37L-23 6L-28 13L-42 2Q-30-18-13-22Z", Tone.Plum) +
        Pair(Shape("M0-15L13-23L19-17L10-5Z", White, 3.5)) + Star(0, 17, 14, 7, Gold, 3) + Gleam("M-33-1Q-29-8-24-12", 4, 0.55);

    /// <summary>
    /// The light and dark bands mark the upper and lower edges, and the outline is repeated last
    /// because the bands would otherwise cover its inner half.
    /// </summary>
    static string Brick(double x, double y) => At(x, y,
        Box(-22, -17, 44, 33, 6, "#E2724A", 0) + Box(-22, -17, 44, 11, 5, "#F7A076", 0) + Box(-22, 9, 44, 7, 3, "#C25637", 0) +
        Circle(-10, 1, 1.8, "#B64E32", 0) + Circle(9, 3, 1.5, "#B64E32", 0) + Circle(13, -1, 1.2, "#B64E32", 0) +
        Box(-22, -17, 44, 33, 6, None, 4));
}
