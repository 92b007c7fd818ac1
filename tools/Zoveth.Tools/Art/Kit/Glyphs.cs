/*
 * Draws the button symbols as white figures with a dark outline. Glyph does the joining: it takes
 * filled paths and thick lines and paints them all dark and wide, then all white and narrower.
 * Detail and small Cocoa shapes are added after it, since the white would cover them. All pairs
 * each figure with the name that IconFamily uses for its file, and figures that differ by a mirror
 * or a turn share one drawing.
 */
namespace Zoveth.Tools.Art;

/// <summary>The action glyphs: white with one outline around the whole, within 30 units of the origin.</summary>
static class Glyphs
{
    /// <summary>
    /// A stroke spreads to both sides of its path, so Glyph adds twice this to the width to show
    /// 3.6 all round.
    /// </summary>
    const double Outline = 3.6;
    /// <summary>
    /// The white stroke around solids makes them 2 larger on each side. With the outline, a solid
    /// reaches 5.6 beyond its path, so a point at x 24 ends at 29.6, inside the limit of 30.
    /// </summary>
    const double Rounding = 4;

    /// <summary>
    /// The list is built anew each time it is read. Names become file names, so they must stay
    /// unique.
    /// </summary>
    public static (string Name, string Glyph)[] All =>
    [
        ("home", Glyph("M0-23L24-1H17V21H-17V-1H-24Z") + Shape("M-6 24V11A6 6 0 0 1 6 11V24Z", Cocoa, 0)),
        ("pause", Glyph("M-16-19H-8V19H-16ZM8-19H16V19H8Z")),
        ("play", Glyph("M-14-21L21 0L-14 21Z")),
        ("undo", Undo),
        ("redo", Mirror(Undo)),
        ("replay", Glyph("M22-21V-3H4Z", "M13-12A18 18 0 1 0 16 9", 9)),
        ("skip", Glyph("M-23-15L-4 0L-23 15ZM-2-15L17 0L-2 15Z", "M21-14V14", 7)),
        ("settings", Gear),
        ("mail", Glyph("M-22-15H22V16H-22Z") + Detail("M-23-15L0 4L23-15")),
        ("close", Glyph(lines: "M-15-15L15 15M15-15L-15 15", width: 11)),
        ("check", Glyph(lines: "M-19 2L-6 15L19-14", width: 11)),
        ("plus", Glyph(lines: "M-18 0H18M0-18V18", width: 11)),
        ("minus", Glyph(lines: "M-18 0H18", width: 11)),
        ("info", Glyph(Dot(0, -19, 4), "M-6-2H1V20M-8 20H9", 9)),
        ("sound", Glyph("M-24-7H-15L-3-18V18L-15 7H-24Z", "M8-7Q12 0 8 7M16-16Q30 0 16 16", 5)),
        ("music", Glyph(Dot(-15, 16, 6) + Dot(12, 12, 6) + "M-9-18L18-23V-16L-9-11Z", "M-9.5 16V-17M17.5 12V-22", 5)),
        ("bell", Glyph("M-20 13Q-14 7-14-4C-14-24 14-24 14-4Q14 7 20 13Z" + Dot(0, 19, 4) + Dot(0, -22, 1.5)) +
            Detail("M-9 17H9")),
        ("slash", Cord("M-22 22L22-22", Red, 7, 3.2)),
        ("video", Glyph("M-19-10H19Q23-10 23-6V17Q23 21 19 21H-19Q-23 21-23 17V-6Q-23-10-19-10Z", "M-10-23L0-13L10-23", 3.5) +
            Shape("M-6-2L9 5.5L-6 13Z", Cocoa, 3)),
        ("lock", Glyph("M-17-2H17V22H-17Z", "M-11-2V-11A11 11 0 0 1 11-11V-2", 6) + Circle(0, 7, 4.5, Cocoa, 0) +
            Detail("M0 8V15", 4)),
        ("clock", Glyph(Dot(0, 0, 22)) + Detail("M0-14V1L10 7", 4.5)),
        ("hammer", At(-1, 3, Glyph("M-17-22H11Q19-20 21-9H-17Z", "M0-8V24", 9) + Detail("M-5-5.5H5", 3), 1, 38)),
        ("trophy", Glyph("M-12-21H12V-6C12 10-12 10-12-6ZM-11 19H11V22H-11Z",
            "M0 6V18M-13-16H-23Q-24-2-11 0M13-16H23Q24-2 11 0", 4.5) + Star(0, -9, 7.5, 3.5, Cocoa, 0)),
        ("rank", Glyph("M-24 0H-8V-18H8V7H24V20H-24Z") + Detail("M-9 0V22M9 6V22", 3) + Star(0, -7, 6, 2.8, Cocoa, 0)),
        ("up", Chevron(0)),
        ("down", Chevron(180)),
        ("left", Chevron(-90)),
        ("right", Chevron(90)),
        ("wrench", At(0, 0, Glyph("M-7-25V-13L0-9L7-13V-25C20-17 15-1 0-1C-15-1-20-17-7-25Z", "M0-2V23", 11) +
            Circle(0, 22, 2.3, Cocoa, 0), 1, 45)),
        ("cloud_save", Cloud + At(0, 2, SmallArrow)),
        ("cloud_load", Cloud + At(0, 2, SmallArrow, 1, 180)),
        ("rotate_left", Mirror(Rotate)),
        ("rotate_right", Rotate),
        ("flip_h", Flip),
        ("flip_v", At(0, 0, Flip, 1, 90)),
        ("dice", At(0, 0, Glyph("M-13-19H13Q19-19 19-13V13Q19 19 13 19H-13Q-19 19-19 13V-13Q-19-19-13-19Z") +
            Shape(Dot(0, 0, 4) + Dot(-10, -10, 4) + Dot(10, -10, 4) + Dot(-10, 10, 4) + Dot(10, 10, 4), Cocoa, 0), 1, 10)),
        ("save", Glyph("M-20-20H12L20-12V20H-20Z") + Detail("M-11-22V-8H9V-22M3-18V-14M-12 22V4H12V22M-5 12H5", 3.2)),
        ("trash", Glyph("M-15-9H15L12 22H-12Z", "M-19-15H19M-5-16V-22H5V-16", 5.5) + Detail("M-17-10H17M-5-1V15M5-1V15", 3.2)),
    ];

    /// <summary>
    /// Kept out of All because IconFamily saves it under a path of its own.
    /// </summary>
    public static string Profile => Glyph(Dot(0, -12, 9) + "M-19 21C-19 1 19 1 19 21Z");

    static string Undo => Glyph("M-23-7L-8-21V7Z", "M-8-7H6A13.5 13.5 0 0 1 6 20H-5", 9);

    /// <summary>
    /// Serves both directions: rotate_right uses it as drawn and rotate_left mirrors it.
    /// </summary>
    static string Rotate => Glyph("M7-5H25L16 7ZM-20 7H-6V21H-20Z", "M-17-9C-10-26 14-24 16-5", 7);

    static string Flip => Glyph("M-11-14V14H-25ZM11-14V14H25Z", "M0-22V22", 3.5);

    static string Cloud => Glyph("M-14 17C-28 17-28-2-16-3C-16-22 10-25 14-7C29-7 29 17 14 17Z");

    /// <summary>
    /// Points up for cloud_save; cloud_load turns the same arrow by 180 degrees.
    /// </summary>
    static string SmallArrow => Detail("M0 9V-9M-8-2L0-10L8-2", 4.5);

    /// <summary>
    /// The teeth are eight thick lines from the centre, 45 degrees apart and 20 long; tooth 1 ends
    /// at 14.14, 14.14. The disc of radius 15 merges with them, and the dark circle on top makes
    /// the hole.
    /// </summary>
    static string Gear =>
        Glyph(Dot(0, 0, 15), Times(8, tooth =>
        {
            var (sin, cos) = Math.SinCos(tooth * Math.PI / 4);
            return $"M0 0L{20 * sin:0.##} {20 * cos:0.##}";
        }), 9.5) + Circle(0, 0, 7, Cocoa, 0);

    /// <summary>
    /// The drawing points up, and turns are clockwise, so 90 gives right and -90 gives left.
    /// </summary>
    static string Chevron(double turn) => At(0, 0, Glyph(lines: "M-17 9L0-9L17 9", width: 11), 1, turn);

    /// <summary>Joins filled shapes and thick lines into one figure, by drawing every outline before any white.</summary>
    static string Glyph(string solids = "", string lines = "", double width = 0)
    {
        // A part left empty adds no shape, so a glyph can be made of solids alone or of lines
        // alone.
        string Coat(string color, double extra) =>
            (solids == "" ? "" : Shape(solids, color, 0) + Stroke(solids, color, Rounding + extra)) +
            (lines == "" ? "" : Stroke(lines, color, width + extra));
        // The whole dark coat must come before the white one. Outlining each part in turn would
        // leave dark seams where solids and lines meet.
        return Coat(Cocoa, 2 * Outline) + Coat(White, 0);
    }

    static string Detail(string d, double width = Outline) => Stroke(d, Cocoa, width);

    /// <summary>
    /// Written as a path of two half arcs, not as a circle shape, so it can be joined to other
    /// outlines in one string and share their outline.
    /// </summary>
    static string Dot(double x, double y, double radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 1 {2 * radius} 0a{radius} {radius} 0 1 1 {-2 * radius} 0Z";
}
