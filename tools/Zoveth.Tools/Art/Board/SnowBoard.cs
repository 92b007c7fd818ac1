/*
 * Draws the winter look of the board as SVG fragments and palette colours, through the members
 * that BoardTheme has it override. Fragments are joined by concatenation, so whatever comes later
 * in a sum is painted over what came before. The class holds no state: each drawing follows from
 * its arguments and constants, while Animate hands small pictures to the backdrop for the moving
 * snow.
 */
using static Zoveth.Tools.Art.Scenery;
using static Zoveth.Tools.Art.Vista;

namespace Zoveth.Tools.Art;

/// <summary>A mountain valley in winter: snow, a frozen stream and a tray hung with icicles.</summary>
sealed class SnowBoard : BoardTheme
{
    const string Frost = "#AFCFEC";

    public override string Ground => "#EFF7FF";
    public override string Soil => "#A5C6E6";
    public override string Stone => "#9EA6B4";
    public override string RoadColor => "#92D8F8";
    public override string Verge => "#4C9BD4";
    public override string FrameColor => "#7FA9D6";
    public override string Well => "#3F5678";

    /// <summary>
    /// Marks rounds road length over 43, so a stub (65) gets 2 scratches, a straight (130) 3 and a
    /// bend (about 102) 2, alternating between two patterns.
    /// </summary>
    public override string Paving(RoadShape road) =>
        road.Lane("#B4E7FC", 20)
        + road.Marks(43, i => Stroke(i % 2 == 0 ? "M-9 3L1 -7M-2 6L8 -4" : "M-4 4L5 -5", Ink.White, 3.2));

    /// <summary>
    /// Case 2 is a pair of prints whose three toes sit at heights -3.8, -5.3 and -3.8, the middle
    /// one raised by i % 2.
    /// </summary>
    public override string Speck(int number) => (number % 4) switch
    {
        0 => Flake(Frost, 2.2),
        1 => Stroke("M-11 5Q-4 -5 4 2Q8 -1 11 5", Frost, 3),
        2 => Each([(-5, 5), (5, -5)], (x, y) =>
            At(x, y, Oval(0, 1, 3.4, 3, Frost, 0) + Times(3, i => Circle(3.6 * i - 3.6, i % 2 * -1.5 - 3.8, 1.4, Frost, 0)))),
        _ => Circle(-4, -3, 4.5, SnowShade, 0) + Circle(6, 5, 3, Frost, 0),
    };

    public override string Ornament(int variant) => variant switch
    {
        0 => At(0, 36, Snowman(), 0.58),
        1 => At(0, 38, SnowyFir(), 0.5),
        _ => At(0, 22, SnowyRock(), 0.75),
    };

    /// <summary>
    /// The chimney comes first so that walls and snow hide its foot, and the drifts come last to
    /// bury the corners of the walls.
    /// </summary>
    public override string Home(bool lit) =>
        Box(15, -76, 14, 30, 2, "#9EA6B4", 3.5) + Box(12, -81, 20, 9, 4.5, Snow, 3)
        + Solid("M-32 0V-42L0 -68L32 -42V0Z", "#C65F4A", Stroke("M-31 -11H31M-31 -22H31M-31 -33H31M-28 -44H28", "#9E4638", 2.4),
            HomeParts.Outline)
        + Shape("M0 -82Q8 -80 41 -47Q47 -36 37 -34Q30 -32 27 -41Q17 -40 15 -51Q5 -50 0 -59"
            + "Q-5 -50 -15 -51Q-17 -40 -27 -41Q-30 -32 -37 -34Q-47 -36 -41 -47Q-8 -80 0 -82Z", Snow, HomeParts.Outline)
        + Stroke("M9 -67L35 -43", SnowShade, 4) + HomeParts.Window(0, -41, 7, lit) + HomeParts.Door(lit, "#3F9A86")
        + Pair(Shape("M17 1Q20 -10 29 -9Q39 -12 41 1Z", Snow, 3));

    public override string FrameTrim()
    {
        // The steps are relative and must span the tray exactly: four of -86 and four of -72 make
        // -632, from 316 to -316, each ending at the height it began.
        string drips = Times(8, i => i % 2 == 0 ? "q-18 12 -42 2t-44 -2" : "q-16 9 -36 1t-36 -1");
        // Icicle length varies with position, from 22 to 34: x = -266 gives 22 and x = -286 gives
        // 34.
        return BoardFrame.Grain(FrameColor)
            + Each([-286, -266, -244, -130, -110, 40, 128, 148, 246, 268, 288],
                x => At(x, 326, Shape($"M-10 0L0 {22 + Math.Abs(x) % 7 * 2}L10 0Z", "#DDF4FF", 3)))
            + Shape($"M-329 -296Q-334 -334 -290 -334Q-220 -344 -150 -334T0 -335T150 -334T290 -334"
                + $"Q334 -334 329 -296Q322 -284 316 -309{drips}Q-322 -284 -329 -296Z", Snow, 4)
            + Pair(At(BoardFrame.Rim - 3, BoardFrame.Rim - 3, Circle(0, 0, 15, "#5E8BC0", 3) + Flake(Snow, 2.2)));
    }

    /// <summary>
    /// Painted from far to near. Land fills down to the canvas bottom, so a prop must follow the
    /// ground it stands on or be covered.
    /// </summary>
    public override string Background() =>
        Sky("#8FA8EE", "#FFE4EC")
        + Stand(Peak("#A9B8EA"), (250, 300, 1.15), (690, 300, 0.9)) + Stand(Peak("#8EA3DE"), (30, 310, 0.95), (520, 310, 1))
        + Land("#DCE9FA", 275, 300, 262, 290) + Land("#F4F9FF", 340, 315, 338, 320)
        + Stand(SnowyFir("#6FB1B0"), (110, 332, 0.5), (330, 330, 0.4))
        + Stand(Igloo(), (220, 346, 0.5)) + Stand(SnowyFir(), (428, 346, 0.7), (16, 385, 1.35), (708, 392, 1.2))
        + Land("#E6F1FD", 700, 660, 720) + Land("#F8FCFF", 1050, 1075, 1035, 1060)
        + Oval(360, 1150, 250, 58, "#C9E8FA", 0) + Stroke("M170 1168h60M470 1170h44", Snow, 4) + Strew(Speck)
        + Stand(Drift(), (30, 1060, 1), (680, 1062, 1)) + Stand(Snowman(), (58, 1170, 0.88))
        + Stand(SnowyFir(), (700, 1160, 0.75)) + Stand(SnowyRock(), (650, 1174, 0.6));

    public override void Animate(Backdrop backdrop)
    {
        // The wider Frost strokes show as a rim of 1.2 round the Snow ones.
        backdrop.Shower(backdrop.Picture("flake", 30, 30, Flake(Frost, 5) + Flake(Snow, 2.6)), 15, 3);
        backdrop.Shower(backdrop.Picture("snow", 18, 18, Circle(0, 0.8, 6.5, SnowShade, 0) + Circle(0, 0, 5.5, Snow, 0)), 18, 1);
        foreach (var (i, (x, y)) in new[] { (520, 108), (250, 70), (124, 1150) }.Index())
            backdrop.Twinkle(x, y, i);
    }

    static string Flake(string color, double width) =>
        Times(6, i => At(0, 0, Stroke("M0 0V-10.5M-3 -9L0 -6L3 -9", color, width), 1, 60 * i));

    /// <summary>
    /// The foot lies on y = 0. The cap's lower corners (±78, -132) sit on the rock's slopes, so
    /// reshaping one means moving the other.
    /// </summary>
    static string Peak(string rock) =>
        Shape("M-210 0L-14 -196Q0 -208 14 -196L210 0Z", rock, 0)
        + Shape("M-78 -132L-14 -196Q0 -208 14 -196L78 -132L44 -140L26 -116L0 -140L-30 -118L-44 -142Z", Snow, 0)
        + Fade(0.16, Shape("M0 -202Q8 -202 14 -196L210 0H40L8 -70L26 -116Z", "#3F4E9A", 0));
}
