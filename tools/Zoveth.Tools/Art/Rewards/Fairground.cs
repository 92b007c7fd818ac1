/*
 * Paints the backdrop as one string of SVG, 720 wide, in which later shapes cover earlier ones.
 * Stall therefore sets the order from back to front: sky, wheel and tents, hedge and glow, then
 * the counter, posts, prizes and awning. The helpers return drawings either in the picture's own
 * coordinates or about an origin, and Stall places the latter with At. Post and Bunting are
 * measured from the middle line, because Pair mirrors them about x = 0 before they are moved to
 * 360.
 */
using static Zoveth.Tools.Art.KitPaint;

namespace Zoveth.Tools.Art;

/// <summary>The gacha page's picture: a stall at dusk, with the fair behind it and a podium for the machine.</summary>
static class Fairground
{
    const string Dusk = "#8C7BD8", Far = "#A681CF";

    /// <summary>
    /// Wheel takes these by spoke % 4 and Bunting by the numbers 0 to 3, so the list must keep at
    /// least four colours.
    /// </summary>
    static readonly string[] Flags = [Gold, Blue, "#FF8FB4", Green];

    /// <summary>
    /// The hedge's puffs stand 80 apart from 0 to 720, with heights that step through 730, 739 and
    /// 748 so the top looks uneven.
    /// </summary>
    public static string Stall() =>
        Sky() + At(150, 500, Wheel()) + At(590, 700, Tent(), 1.15) + At(440, 700, Tent(), 0.7) +
        Scenery.Puff("#8F74C2", "#8F74C2", 0, [.. Enumerable.Range(0, 10).Select(i => (i * 80.0, 730.0 + i % 3 * 9, 56.0))]) +
        At(360, 540, Scenery.Glow(330, 330, Cream)) + Counter() + At(360, 0, Pair(Post() + Bunting())) + Prizes() + Awning();

    /// <summary>A balloon whose string ends at the origin.</summary>
    static string Balloon(string color, double length) =>
        Stroke($"M0 0Q8 {-length / 2} 0 {-length}", width: 2.5) +
        At(0, -length, Shape("M-6 4L0-6L6 4Z", color, 3) + Oval(0, -36, 27, 33, color, 4) + Gleam("M-16-42Q-14-55-4-59"));

    /// <summary>
    /// The gradient's id is looked up by url(#dusk), so both must change together. The sky ends at
    /// 780, below the counter's top edge at 742, and no gap shows between them.
    /// </summary>
    static string Sky() =>
        $"<linearGradient id=\"dusk\" x2=\"0\" y2=\"1\"><stop offset=\".25\" stop-color=\"{Dusk}\"/>" +
        "<stop offset=\".65\" stop-color=\"#F2A5C4\"/><stop offset=\"1\" stop-color=\"#FFDDA6\"/></linearGradient>" +
        Box(0, 0, 720, 780, 0, "url(#dusk)", 0) +
        Each([(110, 318, 8), (214, 290, 6), (520, 296, 7), (628, 350, 10), (572, 410, 6), (650, 450, 6)],
            (x, y, size) => Twinkle(x, y, size));

    static string Wheel() =>
        Stroke("M-70 240L0 0L70 240", Far, 12) + Stroke(Disc(135) + Disc(85), Far, 7) +
        Times(10, spoke =>
        {
            // Ten spokes stand 36 degrees apart; spoke 1 ends at about (109, 79). The cabins are
            // moved there without a turn, so they hang upright all round the wheel.
            var (sin, cos) = Math.SinCos(spoke * Math.Tau / 10);
            return Stroke($"M0 0L{135 * cos:0} {135 * sin:0}", Far, 5) + Circle(85 * cos, 85 * sin, 5, Scenery.Lamplight, 0) +
                At(135 * cos, 135 * sin, Shape("M-17 8Q0-12 17 8V22Q0 40-17 22Z", Mix(Flags[spoke % 4], Far, 0.35), 0) +
                    Box(-11, 8, 22, 10, 3, Cream, 0));
        });

    static string Tent() =>
        Box(-80, -90, 160, 110, 0, "#F7D9E4", 0) + Times(4, i => Box(-80 + 46 * i, -90, 22, 110, 0, "#D985B4", 0)) +
        Shape("M-95-86Q-30-115 0-170Q30-115 95-86Z", "#C874B0", 0) + Shape("M-30-86Q-8-120 0-170Q8-120 30-86Z", "#F7D9E4", 0) +
        Shape("M-2-165V-200L28-190L2-181V-165Z", Scenery.Lamplight, 0) + Shape("M-24 20L0-62L24 20Z", Scenery.Lamplight, 0);

    /// <summary>
    /// The podium's side is drawn before its top, whose oval (360 ± 244) covers the side's upper
    /// edge. Twelve scallops, each 60 wide, fill the 720 exactly.
    /// </summary>
    static string Counter() =>
        Box(0, 880, 720, 300, 0, "#4FA9B4", 0) + Times(6, i => Box(30 + 120 * i, 880, 60, 300, 0, "#5DB7C0", 0)) +
        Fade(0.2, Box(0, 880, 720, 44, 0, Cocoa, 0)) +
        Times(12, i => At(30 + 60 * i, 884, Shape("M-30 0A30 26 0 0 0 30 0Z", i % 2 == 0 ? Cream : Red, 4))) +
        Box(-10, 742, 740, 126, 0, "#EBC88C") + Stroke("M0 778H720M0 820H720M130 744V778M600 778V820M70 820V862", Wood, 3.5) +
        Slab(-10, 862, 740, 26, 0, 8, new(Wood, DarkWood)) + Shadow(360, 832, 262, 28) +
        Shape("M116 802V820A244 36 0 0 0 604 820V802Z", Tone.Plum.Deep) + Oval(360, 802, 244, 36, Tone.Plum.Face) +
        Dashed(1, 16, Stroke("M134 802A226 28 0 0 0 586 802", Cream, 5));

    static string Post() =>
        Box(322, 150, 30, 604, 0, Cream, 0) + Times(10, i => Shape($"M322 {190 + 58 * i}l30-22v26l-30 22Z", Red, 0)) +
        Box(322, 150, 30, 604, 0, None) + Slab(314, 738, 46, 26, 8, 7, Tone.Honey);

    /// <summary>
    /// The flags sit on the string's curve and turn by 38, 26, 14 and 2 degrees, as the string
    /// levels off toward the post.
    /// </summary>
    static string Bunting() =>
        Stroke("M110 200Q210 300 324 286", width: 3) +
        Each([(0, 146, 231), (1, 192, 261), (2, 242, 280), (3, 292, 287)],
            (flag, x, y) => At(x, y, Shape("M-18 0H18L0 38Z", Flags[flag], 3.5), turn: 38 - flag * 12));

    /// <summary>
    /// The three balloons share one origin, where their strings end, so the turns fan them out from
    /// a single knot. The present comes later and covers it.
    /// </summary>
    static string Prizes() =>
        At(650, 760, At(0, 0, Balloon(Blue, 170), turn: -7) + At(0, 0, Balloon(Gold, 128), turn: 7) +
            At(0, 0, Balloon(Red, 92), turn: -14)) +
        Shadow(656, 812, 44, 9) + At(656, 776, MenuIcons.Present, 0.95) + Shadow(66, 818, 50, 9) + At(64, 778, MenuIcons.Cup) +
        At(44, 836, MoneyIcons.Coin, 0.45) + At(96, 834, Fruit.Apple(), 0.6);

    /// <summary>
    /// The shadows reach down to 236, 20 below the scallops' 216, and so show beneath them.
    /// </summary>
    static string Awning() =>
        Fade(0.18, Times(9, i => Oval(40 + 80 * i, 190, 42, 46, Cocoa, 0))) +
        Times(9, i =>
        {
            // A stripe is 80 wide at the bottom and 70 at the top, which makes the awning lean
            // away: the first runs from 0–80 up to 45–115. The cream pieces below fill the corners
            // this leaves.
            string color = i % 2 == 0 ? Red : Cream;
            return Shape($"M{80 * i} 150L{45 + 70 * i}-10h70L{80 * i + 80} 150Z", color, 0) +
                Shape($"M{80 * i} 150h80v26a40 40 0 0 1-80 0Z", Shade(color, 0.1));
        }) +
        Shape("M0 150V-10H46ZM720 150V-10H674Z", Cream, 0) + Slab(-10, 136, 740, 26, 0, 7, Tone.Honey) +
        Times(18, i => Circle(20 + 40 * i, 147, 6, White, 2.5));
}
