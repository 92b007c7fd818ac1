/*
 * Builds still drawings of desert scenery as strings of path data, by joining the results of the
 * Scenery helpers. What is joined later is painted over what came earlier, so a shadow goes ahead
 * of the thing that stands on it. In these coordinates y grows downwards, so a landmark stands on
 * y 0 and rises into negative values. Pair repeats a piece mirrored about x 0, which is why many
 * pieces give one side alone. Arch cuts the round-topped openings for Adobe and Palace, and Temple
 * stands on three calls of Column.
 */
using static Zoveth.Tools.Art.Scenery;

namespace Zoveth.Tools.Art;

/// <summary>The desert's landmarks, with the origin at the foot.</summary>
static class DesertLandmarks
{
    public const string Teal = "#3FB8B8";
    const string Limestone = "#F3DCAE", Carved = "#C9A26A", Doorway = "#7A4E33";

    /// <summary>
    /// The wheel is centred 22 above the ground with a radius of 22, so its rim touches y 0, and
    /// Pair adds the second wheel at x -40. A new radius needs a new centre height as well.
    /// </summary>
    public static string Wagon() =>
        Shadow(0, 0, 88, 11) + Cord("M60-34L108-8", Bark, 5, 3) +
        Solid("M-62-54Q-88-122-56-130Q0-116 56-130Q88-122 62-54Z", Ink.Cream,
            Stroke("M-30-56L-36-122M0-56V-120M30-56L36-122", "#DCC9A2", 4)) +
        Shape("M-70-58H70L62-26H-62Z", "#C58B50") + Stroke("M-60-42H60", Bark, 3) +
        Pair(At(40, -22, Circle(0, 0, 22, Ink.Wood) + Stroke("M-20 0H20M0-20V20M-14-14L14 14M14-14L-14 14", width: 2.5) +
            Circle(0, 0, 5, Ink.Red, 2.5)));

    /// <summary>
    /// The roof's lower edge is five scallops of 30.4, which lead from x 76 back to -76 (5 x 30.4 =
    /// 152) before the path closes. The cream stripe ends at x 45 and 15 because the second scallop
    /// runs from 45.6 to 15.2, so number, width and stripe change together.
    /// </summary>
    public static string Pavilion(string stripe) =>
        Shadow(0, 0, 86, 12) +
        Solid("M-62-62L-70 0Q0 10 70 0L62-62Z", Ink.Cream, Stroke("M-46-56L-52-4M46-56L52-4", stripe, 13)) +
        Shape("M-28 4Q-6-22 0-60Q6-22 28 4Z", Doorway, 4) + Shape("M0-124V-154L24-146L0-137", Ink.Gold, 3) +
        Solid("M-76-62Q-24-84 0-128Q24-84 76-62" + Times(5, _ => "q-15.2 18-30.4 0") + "Z", stripe,
            Pair(Shape("M0-126Q14-86 45-62Q30-46 15-62Z", Ink.Cream, 0)));

    /// <summary>A stone pig in a striped headdress, seen from the front.</summary>
    public static string Sphinx() =>
        Shadow(0, 0, 100, 13) + Box(-88, -22, 176, 24, 5, Sandstone) + Shape("M-70-22Q-76-84-30-86H30Q76-84 70-22Z", "#F0C27A") +
        Solid("M-44-62L-68-84Q-62-170 0-170T68-84L44-62Z", Ink.Gold,
            Pair(Stroke("M44-92H63M42-112H59M36-132H51M14-152V-164", Teal, 9))) +
        Pair(Shape("M16-148Q30-180 48-176Q52-152 38-132Z", "#F6CB8A", 4) + Box(16, -48, 40, 28, 13, "#F6CB8A") +
            Stroke("M36-32V-21", width: 3)) +
        Oval(0, -110, 44, 40, "#F6CB8A") + Oval(0, -100, 17, 12, Sandstone, 3.5) +
        Pair(Oval(6, -100, 2.5, 4, Ink.Cocoa, 0) + Stroke("M15-120q7 6 14 0", width: 3.5)) + Stroke("M-8-82q8 5 16 0", width: 3);

    /// <summary>
    /// The gold tip reuses the shaft's top corners (-13,-124), (0,-144) and (13,-124) and is
    /// painted over them. A new height has to be entered in the shaft, its shaded side and the tip
    /// alike.
    /// </summary>
    public static string Obelisk() =>
        Shadow(0, 0, 34, 8) +
        Solid("M-19-12L-13-124L0-144L13-124L19-12Z", Limestone, Shape("M0-144L13-124L19-12H8L6-124Z", "#DFC08A", 0)) +
        Shape("M-13-124L0-144L13-124Z", Ink.Gold, 4) + Stroke("M-7-104h8M-3-92v10M-8-68l5-5l5 5M-8-52h10M-3-40v10", Carved, 3) +
        Box(-27, -15, 54, 16, 3, Sandstone, 4);

    /// <summary>
    /// The upper storey is painted first and reaches down to y -54, while the front walls rise to
    /// -78, so its lower edge stays hidden. The five beam ends are strokes only 0.1 long, at x -48,
    /// -23, 2, 27 and 52.
    /// </summary>
    public static string Adobe(string walls, string trim) =>
        Shadow(0, 0, 86, 12) + Box(-4, -124, 66, 70, 9, Ink.Light(walls, 0.2)) + Arch(29, -88, 9, Doorway) +
        Solid("M-68 0V-68q0-10 10-10H60q10 0 10 10V0Z", walls, Box(-68, -14, 138, 14, 0, Ink.Shade(walls, 0.14), 0)) +
        Stroke(Times(5, i => $"M{-48 + i * 25}-64h.1"), Bark, 8) + At(-28, 0, Door(trim), 0.95) + Arch(30, -24, 11, Doorway) +
        Box(13, -25, 34, 7, 3, trim, 3);

    public static string Palace()
    {
        // Draws a dome with its foot at y 0 and scales the whole group. Outline widths are divided
        // by the scale first, so that they come out equal on large and small domes: at 0.52 the
        // pole is drawn 4 / 0.52 = 7.7 wide and shrinks back to 4. The highlight's width of 7 is
        // left to scale with the dome.
        static string Dome(double scale, string color) =>
            At(0, 0, Stroke("M0-84V-104", width: 4 / scale) + Circle(0, -104, 6, Ink.Gold, 3 / scale) +
                Solid("M-36 0C-72-44-14-62 0-88C14-62 72-44 36 0Z", color,
                    Stroke("M-32-18Q-34-38-14-52", Ink.Light(color, 0.5), 7), Line / scale), scale);
        // The middle drum and its dome come before the main wall, which covers them below y -92.
        // Each dome sits 2 below the top of what carries it (-120 on -122, -138 on -140), which
        // closes the joint.
        return Shadow(0, 0, 146, 16) + Box(-38, -122, 76, 40, 3, Limestone) + At(0, -120, Dome(1.1, Teal)) +
            Box(-96, -92, 192, 92, 4, Ink.Cream) + Stroke("M-92-78H92", Ink.Gold, 8) +
            Pair(At(108, 4, Box(-17, -140, 34, 140, 3, Limestone) + Box(-24, -108, 48, 11, 4, Teal, 3.5) +
                Arch(0, -56, 7, Doorway) + At(0, -138, Dome(0.52, Ink.Gold))) + Arch(60, -24, 12, Teal)) +
            Shape("M-26 0V-34Q-26-54 0-68Q26-54 26-34V0Z", Doorway);
    }

    /// <summary>A market stall under a striped awning.</summary>
    public static string Stall(string stripe, string goods) =>
        Shadow(0, 0, 62, 9) + Cord("M-46 0V-80M46 0V-80", Bark, 5, 3) +
        Times(5, i => Circle(i * 17 - 34, -38 - i % 2 * 5, 10, goods, 3)) +
        Box(-52, -34, 104, 34, 4, Ink.Wood, 4) + Stroke("M-48-17H48", Ink.DarkWood, 3) +
        Solid("M-46-110H46L60-78" + Times(5, _ => "q-12 16-24 0") + "Z", stripe,
            Pair(Shape("M9-110H28L36-78Q24-62 12-78Z", Ink.Cream, 0)), 4);

    public static string Urn(string clay = "#D9774A") =>
        Shadow(0, 0, 22, 6) + Solid("M-11 0C-34-26-14-36-9-42L-14-52H14L9-42C14-36 34-26 11 0Z", clay,
            Stroke("M-17-21l7-5l7 5l7-5l7 5l6-4", Ink.Cream, 3), 4);

    /// <summary>The bones of a great beast, half buried.</summary>
    public static string Fossil()
    {
        const string bone = "#FFF9EC";
        // The tops of the ribs lie along the curve of the spine, at y -75 near the middle and -64
        // at x -38, so bending the spine means moving them too.
        return Shadow(0, 0, 136, 14) + Cord("M-62-44Q0-108 66-48Q96-16 132-22", bone, 9, 4) +
            Cord("M-38-64Q-52-30-36-2M-12-75Q-26-36-10 0M14-75Q2-36 16 0M40-66Q30-34 42-2M64-48Q58-26 66-6", bone, 8, 4) +
            Shape("M-62-62Q-98-78-112-52L-140-42Q-150-22-132-18L-124-10L-116-18L-108-10L-100-18L-68-14Q-48-34-62-62Z", bone) +
            Circle(-86, -46, 9, Ink.Cocoa, 0) + Circle(-132, -33, 3, Ink.Cocoa, 0);
    }

    /// <summary>A fluted column, whole or broken off at a height.</summary>
    public static string Column(double height = 130, bool broken = false) =>
        Shadow(0, 0, 34, 8) +
        Solid($"M-18-10V{-height}{(broken ? "l11 9l10-13l15 16" : "H18")}V-10Z", Limestone,
            Stroke($"M-6-16V{20 - height}M7-16V{20 - height}", Carved, 3)) +
        Box(-26, -14, 52, 15, 3, Limestone, 4) + (broken ? "" : Box(-26, -height - 10, 52, 15, 5, Limestone, 4));

    /// <summary>
    /// Columns of height 104 stand at x -70, 0 and 70 on y -14. Their capitals add 10, so they top
    /// out at -128, just above the gable's lower edge at -126, and the gable, painted later, covers
    /// the joint.
    /// </summary>
    public static string Temple() =>
        Box(-104, -16, 208, 22, 4, Sandstone) + Times(3, i => At(i * 70 - 70, -14, Column(104))) +
        Solid("M-102-126V-146L0-190L56-166L48-154L72-148L66-126Z", Limestone, Stroke("M-100-146H66", Carved, 3.5)) +
        Circle(0, -164, 9, Teal, 3);

    /// <summary>
    /// Draws an opening from its foot at (x, y), with straight sides of 1.4 times the half width
    /// under a half circle, 2.4 half widths in all. For (30, -24, 11) the path is M19 -24v-15.4a11
    /// 11 0 0 1 22 0V-24Z. The format trims the product to one decimal, and the absolute V brings
    /// the path back to y whatever was rounded.
    /// </summary>
    static string Arch(double x, double y, double half, string color) =>
        Shape($"M{x - half} {y}v{-1.4 * half:0.#}a{half} {half} 0 0 1 {2 * half} 0V{y}Z", color, 3.5);
}
