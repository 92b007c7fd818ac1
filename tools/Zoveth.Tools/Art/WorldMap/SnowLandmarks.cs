/*
 * Builds the snowfield's props as SVG text. Each method joins fragments with +, and later ones
 * paint over earlier ones, so shadows and glows come first and the order of terms matters. Heights
 * are negative y, and colour parameters let a block vary a prop without new paths. Cabin, Sled,
 * Mountain and FestiveFir are put together partly from the smaller props here or in Scenery.
 */
using static Zoveth.Tools.Art.Scenery;

namespace Zoveth.Tools.Art;

/// <summary>The snowfield's landmarks, with the origin at the foot.</summary>
static class SnowLandmarks
{
    /// <summary>
    /// Ice is the lit face, DeepIce its shaded side, underside and joints.
    /// </summary>
    const string Ice = "#CDEEFF", DeepIce = "#9AD0F2";

    /// <summary>The cottage in logs, with snow on its roof.</summary>
    public static string Cabin(string logs = "#C98B55") =>
        Cottage(Snow, logs) + Pair(Stroke("M22-14H60M22-24H60M12-64H56", Ink.Shade(logs, 0.35), 2.5) +
            Shape("M50-80L54-56L60-71L65-52L70-66", Ice, 2.5)) + At(-58, 12, Drift(), 0.55) + At(60, 12, Drift(), 0.45);

    /// <summary>
    /// The presents stand on the box's top edge at y -26. Their scales keep them apart: the first
    /// ends near x 1, the second starts near x 5.
    /// </summary>
    public static string Sled() =>
        Shadow(0, 0, 50, 7) + Cord("M-42-2H34Q52-2 48-20M-24-2V-16M18-2V-16", Ink.Gold, 4, 3) +
        Box(-42, -26, 78, 12, 5, Ink.Red, 4) +
        At(-14, -26, Present(Ink.Green), 0.9) + At(16, -26, Present(Ink.Blue), 0.65);

    /// <summary>
    /// The box stands on y 0 and is centred on x 0, so a caller can set it on any surface by that
    /// surface's height.
    /// </summary>
    public static string Present(string paper) =>
        Box(-17, -30, 34, 30, 4, paper, 3.5) + Stroke("M0-27V-3M-14-16H14", Ink.Cream, 5) +
        Pair(Shape("M0-31Q16-46 14-31Z", Ink.Cream, 3));

    /// <summary>
    /// The shade and highlight are mixed from the rock colour, so one argument recolours the whole
    /// slope. Outline, shade and snowcap repeat the same summit points and must be changed
    /// together.
    /// </summary>
    public static string Mountain(string rock = "#9FB4D2") =>
        Solid("M-140 0L-70-112L-50-98L-8-196Q0-208 8-196L72-84L88-92L140 0Q0 22-140 0Z", rock,
            Shape("M4-200L72-84L88-92L140 0L34 10L46-56L14-110Z", Ink.Mix(rock, "#4A5C8C", 0.3), 0) +
            Shape("M-42-118L-8-196Q0-208 8-196L52-120L32-128L20-102L0-128L-22-104L-28-124Z", Snow, 3) +
            Stroke("M-70-70L-86-40M-20-62L-30-34", Ink.Light(rock), 5)) + At(-76, 16, Drift()) + At(70, 18, Mirror(Drift()), 1.1);

    public static string IceCastle()
    {
        // The roof, flag and window hang from the wall's top, so they follow any height. The
        // window reaches 48 below it, so a tower must be taller than that. The shaded strip runs
        // from 0.4 of the half width to the edge: 12.8 to 32 for the middle tower.
        static string Tower(double height, double half) =>
            Solid($"M{-half} 0V{-height}H{half}V0Z", Ice, Box(half * 0.4, -height, half * 0.6, height, 0, DeepIce, 0)) +
            At(0, -height, Shape("M0-70V-98L24-90L0-81", Rose, 3) +
                Solid($"M{-half - 9} 0Q-10-34 0-74Q10-34 {half + 9} 0Q0 10 {-half - 9} 0Z", "#7FA8F0",
                    Stroke("M-15-12L-4-38", "#BFD6FF", 5)) +
                Shape("M-8 48V30a8 8 0 0 1 16 0V48Z", Lamplight, 3.5));
        // The battlements must span the wall exactly: 4 × (22 + 22.5) + 22 = 200, from -100 to
        // 100. The outer towers come after the wall and cover its ends, since they reach from 86
        // to 138.
        return Shadow(0, 0, 156, 18) + At(0, -20, Tower(170, 32)) + Pair(At(56, -14, Tower(120, 20))) +
            Solid("M-100 0V-92" + Times(4, _ => "h22v14h22.5v-14") + "h22V0Z", "#E6F6FF",
                Stroke("M-100-52H100M-100-26H100M-60-52V-26M60-52V-26M-44-26V0M44-26V0", DeepIce, 3)) +
            Pair(At(112, 6, Tower(104, 26))) + Shape("M-28 2V-38a28 28 0 0 1 56 0V2Z", "#6C93DD") + Stroke("M0-64V0", width: 3);
    }

    /// <summary>A great fir hung with baubles, with presents under it.</summary>
    public static string FestiveFir()
    {
        string[] colors = [Ink.Red, Ink.Gold, Ink.Blue, Rose];
        (double X, double Y)[] baubles =
            [(-56, -58), (-12, -48), (40, -54), (-38, -118), (6, -112), (42, -120), (-20, -178), (20, -176)];
        // Garland, baubles and star are given at final size, not inside the 1.55 scale, so
        // resizing the fir means moving them too.
        return At(0, -110, Glow(140, 140, Lamplight)) + At(0, 0, Fir("#35966A"), 1.55) +
            Stroke("M-54-74Q0-56 44-92M-42-134Q0-122 32-154", Ink.Cream, 5) +
            Times(baubles.Length, i => Circle(baubles[i].X, baubles[i].Y, 8, colors[i % 4], 3)) +
            Star(0, -244, 23, 11, Ink.Gold) +
            At(-46, 10, Present(Ink.Red)) + At(42, 12, Present(Ink.Blue), 1.15) + At(76, 8, Present(Ink.Gold), 0.8);
    }

    /// <summary>A hole in the ice with a rod leaning over it.</summary>
    public static string FishingHole() =>
        Oval(0, 0, 36, 17, Snow, 0) + Oval(0, 0, 27, 12, "#3F8BD0", 3.5) + Stroke("M4-62V-2", width: 2) +
        Circle(4, -4, 4.5, Ink.Red, 2) +
        Cord("M58 2Q44-48 4-62", Bark, 3, 2.5) + Shape("M48-14H78L74 14H52Z", Ink.Red, 3.5);

    /// <summary>
    /// Unlike the standing props it lies around its origin, from y -17 to 15, so it is placed by
    /// its middle.
    /// </summary>
    public static string Floe() =>
        Shape("M-30-4V4L-12 15L22 13L32 2V-6Z", DeepIce, 3.5) + Shape("M-30-4L-16-16L18-17L32-6L22 5L-12 7Z", Snow, 3.5);

    /// <summary>
    /// The red bands follow the tower's taper, from 44 at the foot to 26 at height 160: at height
    /// 80 the half width is 44 - 18 × 80 / 160 = 35. The gallery is drawn late to cover the joint
    /// between tower and lantern.
    /// </summary>
    public static string Lighthouse() =>
        Shadow(0, 0, 62, 12) + At(0, -186, Glow(76, 66, Lamplight)) +
        Solid("M-44 0L-26-160H26L44 0Q0 12-44 0Z", Snow,
            Shape("M-39-44L-35-80Q0-70 35-80L39-44Q0-32-39-44ZM-31-114L-27-148Q0-140 27-148L31-114Q0-104-31-114Z", Ink.Red, 0)) +
        At(0, 6, Door(Ink.Blue), 0.75) + Box(-20, -204, 40, 40, 3, Lamplight) + Circle(0, -186, 8, Ink.White, 0) +
        Box(-36, -169, 72, 12, 5, "#5B6482", 4) + Shape("M-28-203Q0-246 28-203Z", Ink.Red);
}
