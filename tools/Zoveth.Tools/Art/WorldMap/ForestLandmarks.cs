/*
 * Draws the forest's buildings, crops and small props as strings, using the Scenery helpers for
 * shapes, shadows, doors and trees. Later pieces cover earlier ones, and many joints rely on that
 * overlap. Field sets out a crop drawing in cells 36 wide and 34 deep around its centre: three
 * columns and two rows put the crops at x -36, 0 and 36 and y -10 and 24. It fills the rows from
 * back to front, so nearer plants cover those behind. Any drawing with its origin at the foot can
 * serve as the crop.
 */
using static Zoveth.Tools.Art.Scenery;

namespace Zoveth.Tools.Art;

/// <summary>The forest's landmarks, with the origin at the foot, or at the centre for those that lie flat.</summary>
static class ForestLandmarks
{
    /// <summary>
    /// Used for the haystack, the wheat, the scarecrow's hat and the barn's round emblem, so a new
    /// colour shows in all four.
    /// </summary>
    const string Straw = "#F5CE5A";

    /// <summary>The tower alone; its sails turn at (0, -168).</summary>
    public static string Windmill() =>
        Shadow(0, 0, 84, 15) +
        Solid("M-62 0L-40-156H40L62 0Q0 14-62 0Z", Ink.Cream,
            Shape("M20-156H40L62 0L34 5Z", "#EBDDBE", 0) + Shape("M-62 0L-58-28Q0-16 58-28L62 0Q0 14-62 0Z", Stone, 3)) +
        Solid("M-52-150Q-46-206 0-222Q46-206 52-150Q0-138-52-150Z", Ink.Red,
            Stroke("M-36-166Q-32-192-14-204", Ink.Light(Ink.Red), 6)) +
        At(0, 7, Door(Bark)) + At(0, -88, Window("#BFE6FF"));

    /// <summary>A tilled plot with rows of one crop.</summary>
    public static string Field(int columns, int rows, string soil, string crop) =>
        Box(-columns * 18 - 10, -rows * 17 - 4, columns * 36 + 20, rows * 34 + 16, 18, Ink.Shade(soil, 0.25), 4) +
        Stroke(Times(rows, row => $"M{-columns * 18 + 8} {row * 34 - rows * 17 + 21}h{columns * 36 - 16}"), soil, 24) +
        Times(columns * rows, i => At((i % columns - (columns - 1) / 2.0) * 36, i / columns * 34 - rows * 17 + 24, crop));

    /// <summary>
    /// The leaves start at y -8 and the root reaches up to -11, so the root, painted second, hides
    /// where they meet. It is kept small enough for one 36 by 34 cell of Field.
    /// </summary>
    public static string Carrot() =>
        Stroke("M0-8L-7-22M0-8V-26M0-8L7-22", Leaf, 5) + Shape("M-8 0Q-9-11 0-11T8 0Z", "#FF9A3C", 2.5);

    /// <summary>
    /// The body reaches from y -20 to 2, with its stalk rising from the top edge at -20.
    /// </summary>
    public static string Pumpkin() =>
        Oval(0, -9, 14, 11, "#FF9A3C", 3) + Stroke("M-4-18Q-8-9-4 0M4-18Q8-9 4 0M0-20L3-25", width: 2.2);

    /// <summary>A field of ripe wheat.</summary>
    public static string Wheat() =>
        Box(-118, -52, 236, 112, 26, "#E0AC3F", 4) + Times(3, row =>
            Puff(Straw, "#E9B947", 0, [.. Enumerable.Range(0, 8).Select(i => (i * 27 - 94.5, row * 33 - 32.0, 19.0))]) +
            Stroke(Times(8, i => $"M{i * 27 - 94} {row * 33 - 22}v-22m-5 5l5 5l5-5m-10 8l5 5l5-5"), "#C98F2E", 2.5));

    /// <summary>
    /// The daisies are set by hand at points chosen for the crown that Tree draws, between y -124
    /// and -70. If that crown changes shape, these points need checking.
    /// </summary>
    public static string CherryTree() =>
        Tree(Pink) + Each([(26, -124), (-10, -102), (40, -92), (-42, -90), (4, -70)], spot =>
            At(spot.Item1, spot.Item2, Daisy(), 0.72));

    /// <summary>
    /// The outline's control points lie at y -84, but such a curve climbs only three quarters of
    /// the way, to -63. That is where the tuft's strokes begin, so a taller stack needs a new tuft
    /// height as well.
    /// </summary>
    public static string Haystack() =>
        Shadow(0, 0, 46, 9) +
        Solid("M-40 0C-42-84 42-84 40 0Q0 9-40 0Z", Straw,
            Stroke("M-24-10l3-14M-2-6v-14M22-10l-3-14M-12-36l3-11M12-36l-3-11", "#C98F2E", 3)) +
        Stroke("M0-63V-74M-4-63L-10-71M4-63L10-71", width: 3);

    /// <summary>
    /// The wooden cross goes first and its arms reach x 42 on both sides, while the jacket painted
    /// over it ends at 32, which leaves 10 of bare wood showing as hands.
    /// </summary>
    public static string Scarecrow() =>
        Shadow(0, 0, 22, 6) + Cord("M0 0V-60M-42-62H42", Bark, 5, 3) +
        Shape("M-32-71H32V-53H16L19-24H-19L-16-53H-32Z", Ink.Blue, 4) +
        Box(2, -46, 11, 11, 2, Ink.Red, 2) + Circle(0, -86, 17, "#F7DFA6", 4) + Pair(Circle(6, -86, 2.2, Ink.Cocoa, 0)) +
        Stroke("M-5-79Q0-75 5-79", width: 2.2) + Shape("M-28-94Q0-101 28-94L14-102Q0-126-14-102Z", Straw, 4);

    /// <summary>
    /// The silo comes first, because it starts at x 62 and the barn's wall runs to 76, so the wall
    /// has to cover the overlap. The roof line is painted after the walls to hide their upper edge.
    /// </summary>
    public static string Barn() =>
        Shadow(0, 0, 108, 15) + Box(62, -146, 52, 146, 4, "#D8DEE6") + Stroke("M66-104H112M66-64H112M66-28H112", "#A9B3C0", 3.5) +
        Shape("M58-144a30 30 0 0 1 60 0Z", Ink.Blue) +
        Solid("M-76 0V-84L-52-128L0-152L52-128L76-84V0Z", "#E2544A",
            Stroke("M-56-2V-110M56-2V-110M-30-80V-134M30-80V-134", "#C8413A", 3)) +
        Cord("M-84-78L-56-132L0-158L56-132L84-78", "#8A6A5A", 11) + Box(-38, -68, 76, 68, 2, "#C8413A") +
        Stroke("M-32-62H32V-6H-32ZL32-6M32-62L-32-6M0-62V-6", Ink.Cream, 5) + Circle(0, -106, 15, Straw, 4);

    /// <summary>
    /// Stacks four rounded tiers whose width shrinks with the square of i: 56, 52.6, 42.4 and 25.4.
    /// The left edge moves in by half of what the width loses, which keeps each tier centred. Tiers
    /// are 17 high but only 13 apart, so they overlap by 4. The formula leaves little room to grow:
    /// a fifth tier would be 1.6 wide and a sixth negative.
    /// </summary>
    public static string Beehive() =>
        Shadow(0, 0, 30, 7) + Cord("M-16 0V-14M16 0V-14", Bark, 5, 3) +
        Times(4, i => Box(-28 + i * i * 1.7, -30 - i * 13, 56 - i * i * 3.4, 17, 8.5, Ink.Gold, 3.5)) +
        Circle(0, -24, 6, Ink.Cocoa, 0);

    /// <summary>A checked blanket with a basket and a pie.</summary>
    public static string Picnic() =>
        Solid("M-52-30H52L68 30H-68Z", Ink.White,
            Stroke("M-33-24L-42 24M0-24V24M33-24L42 24M-49-16H49M-57 14H57", "#FF9A8E", 12), 4) +
        Cord("M-38-14C-38-46-4-46-4-14", Ink.DarkWood, 3, 2.5) + Shape("M-44-18H2L-3 8H-39Z", Ink.Wood, 3.5) +
        Oval(30, 8, 19, 11, "#F2B661", 3) + Stroke("M20 4l14 9M28 1l13 8M36 2l-14 10", Ink.Red, 2.5);

    /// <summary>
    /// The post reaches up to y -40 and the box down to -38, so the box, painted later, covers the
    /// post's top. The red flag stands up on the right.
    /// </summary>
    public static string Postbox() =>
        Shadow(0, 0, 16, 5) + Box(-4, -40, 8, 41, 2, Bark, 3.5) +
        Shape("M-20-38V-52a14 14 0 0 1 14-14H8a14 14 0 0 1 14 14V-38Z", Ink.Blue, 4) +
        Stroke("M-11-51H3", width: 3) + Shape("M13-50V-78H27V-68H13", Ink.Red, 3);

    /// <summary>Two poles with a string of flags between them, 170 apart.</summary>
    public static string Bunting()
    {
        // One colour for each flag, read by index below, so more flags than colours would run past
        // the end of the array.
        string[] colors = [Ink.Red, Ink.Gold, Ink.Blue, Pink, Ink.White];
        // The flags hang on the string without measuring it: the curve sags to y -82 in the
        // middle, and its height at x 29 and 58 is -84 and -90, which is what -82 - 2(i - 2)²
        // gives. The turn runs from 16 to -16 degrees to follow the slope. If the sag or the
        // spacing of 29 changes, the formula has to be fitted again.
        return Pair(At(85, 0, Shadow(0, 0, 14, 5) + Cord("M0 0V-104", Ink.Wood, 6, 3.5) + Circle(0, -108, 7, Ink.Gold, 3.5))) +
            Stroke("M-82-98Q0-66 82-98", width: 3) +
            Times(5, i => At((i - 2) * 29, -82 - (i - 2) * (i - 2) * 2,
                Shape("M-11 0H11L0 23Z", colors[i], 3), turn: (2 - i) * 8));
    }

    /// <summary>
    /// Pieces run from back to front: wall, rim, water, posts, rope and bucket, then the roof. The
    /// posts reach y -88 and the rope -84, both above the roof's lower edge at -82, so the roof has
    /// to come last to hide their ends.
    /// </summary>
    public static string Well(string roof = Ink.Red) =>
        Shadow(0, 0, 48, 10) +
        Solid("M-36-34V-4Q0 12 36-4V-34Z", Stone,
            Stroke("M-36-18Q0-4 36-18M-14-12V2M16-12V2M0-24V-11", Ink.Shade(Stone, 0.35), 3)) +
        Oval(0, -35, 36, 13, Ink.Light(Stone)) + Oval(0, -35, 24, 7, "#4FA9DC", 3) + Cord("M-31-36V-88M31-36V-88", Bark, 5, 3) +
        Stroke("M0-84V-64", width: 3) + Shape("M-9-66H9L7-51H-7Z", Ink.Wood, 3) + Shape("M-48-82L-32-112H32L48-82Z", roof);

    /// <summary>
    /// The shaded side and the lit front share the edge from (-26, -92) to (24, 4), so moving one
    /// of these corners means editing both shapes. The flag stands on the same peak, and the ropes
    /// go first so that the canvas covers their upper ends.
    /// </summary>
    public static string Tent(string canvas = "#FF9A3C") =>
        Shadow(6, 0, 92, 13) + Stroke("M-26-92L-92 2M46-98L100-8", width: 2.5) +
        Shape("M-26-92L46-100L86-12L24 4Z", Ink.Shade(canvas, 0.12)) +
        Shape("M-76 0L-26-92L24 4Z", Ink.Light(canvas, 0.2)) + Shape("M-46 1Q-30-24-26-58Q-22-24-6 3Z", "#7A4E33", 3.5) +
        Shape("M-26-92V-122L-4-114L-26-106", Ink.Red, 3);

    /// <summary>A ring of stones and logs for the flame decoration.</summary>
    public static string Hearth() =>
        At(0, -8, Glow(72, 44, "#FFD24A")) + Oval(0, -2, 28, 12, "#7A6155", 0) +
        Cord("M-19-8L19 4M19-8L-19 4", Bark, 7, 3) +
        Times(5, i => At((i - 2) * 16, 18 - (i - 2) * (i - 2) * 3.5, Pebble(), 0.55));

    /// <summary>
    /// The pale cut face is painted last, over the rounded right end of the trunk, and turns a
    /// plain box into a log seen at a slant.
    /// </summary>
    public static string Log() =>
        Shadow(0, 0, 52, 8) + Box(-44, -28, 84, 28, 13, Bark, 4) + Stroke("M-30-19H0M-14-9H14", Ink.Shade(Bark, 0.4), 3) +
        Oval(34, -14, 11, 14, "#F0D09A", 4);

    /// <summary>A landing stage that runs to the left.</summary>
    public static string Jetty() =>
        Cord("M-84 8V26M-30 8V26", Bark, 8, 3.5) +
        Solid("M-96-20H14V14H-96Z", Ink.Wood, Stroke(Times(5, i => $"M{-78 + i * 18}-20v34"), Ink.DarkWood, 3), 4);

    /// <summary>
    /// The path leaves the centre, takes the long way round the ellipse and returns, so a wedge
    /// stays open on the right as the leaf's notch.
    /// </summary>
    public static string LilyPad() => Shape("M0 0L17-6A19 11 0 1 0 18 4Z", "#6CC24A", 3) + At(-4, -6, Daisy(Pink), 0.8);

    /// <summary>A house in a giant toadstool.</summary>
    public static string MushroomHouse(string cap) =>
        Shadow(0, 0, 70, 13) +
        Solid("M-38-96Q-58-30-46 0Q0 12 46 0Q58-30 38-96Z", Ink.Cream, Shape("M-38-96H38L44-70Q0-58-44-70Z", "#E6D5B4", 0)) +
        At(-10, 5, Door(Bark)) + Circle(29, -42, 10, Lamplight, 3.5) +
        Solid("M-92-96C-88-204 88-204 92-96Q0-62-92-96Z", cap,
            Shape("M90-112L92-96Q0-62-92-96L-90-108Q10-78 90-112Z", Ink.Shade(cap), 0) + Oval(-48, -124, 17, 14, Ink.White, 0) +
            Oval(-4, -154, 16, 11, Ink.White, 0) + Oval(12, -112, 13, 11, Ink.White, 0) + Oval(54, -128, 13, 14, Ink.White, 0));

    /// <summary>An old oak with a door in its trunk and a swing.</summary>
    public static string GreatOak() =>
        Shadow(0, 0, 112, 18) + Stroke("M68-130V-40M98-130V-40", width: 3) + Box(60, -43, 46, 9, 4, Ink.Wood, 3.5) +
        Solid("M-36-130Q-30-30-62 0Q0 14 62 0Q30-30 36-130Z", Bark,
            Stroke("M-24-96V-66M26-92V-60M34-22L42-8", Ink.Shade(Bark, 0.35), 3.5)) +
        At(0, 6, Door(Ink.Blue)) + Circle(0, -76, 10, Lamplight, 3.5) +
        Puff(Leaf, Ink.Shade(Leaf), Line,
            (-84, -152, 42), (84, -152, 42), (-30, -144, 40), (32, -144, 40), (-58, -202, 46), (58, -202, 46), (0, -224, 48),
                (0, -180, 40)) +
        Oval(-50, -218, 24, 16, Ink.Light(Leaf, 0.25), 0) +
        Stroke("M20-200q9 10 19 0M-44-162q9 10 19 0M62-160q9 10 19 0M-96-150q8 9 16 0M8-148q8 9 16 0", Ink.Shade(Leaf, 0.25), 4);
}
