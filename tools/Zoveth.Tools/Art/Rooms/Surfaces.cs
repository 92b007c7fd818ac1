/*
 * Draws walls and floors as strings, from a plain rectangle or the Ground shape with a pattern on
 * top. Patterns are laid out from a single running index, and their irregular places come from
 * remainders rather than chance, so a drawing is the same on each run.
 */
namespace Zoveth.Tools.Art.Rooms;

/// <summary>Walls and floors. Each covers the whole room and is clipped by its shell.</summary>
static class Surfaces
{
    /// <summary>
    /// The back edge lies at y = 110. The sides reach x = 280, past the walls at about 274, so the
    /// shell's clip cuts them and no gap shows.
    /// </summary>
    const string Ground = "M-280 142L-240 110H240L280 142V230H-280Z";

    public static string Plain(string color) => Box(-280, -220, 560, 380, 0, color, 0);

    public static string Striped(string color, string stripe) =>
        Plain(color) + Times(10, i => Box(-267 + 56 * i, -220, 28, 380, 0, stripe, 0));

    /// <summary>
    /// Six rows of nine, with every other row moved half a step: motif 9 starts the second row at x
    /// = -226, y = -124.
    /// </summary>
    public static string Papered(string color, string motif) =>
        Plain(color) + Times(54, i => At(-256 + i % 9 * 60 + i / 9 % 2 * 30, -176 + i / 9 * 52, motif));

    public static string Planked(string color) =>
        Plain(color) + Stroke(Times(12, i => $"M{-264 + 48 * i} -220V160M{-242 + 48 * i} {-170 + i * 83 % 230}v26"),
            Shade(color, 0.14), 3);

    /// <summary>
    /// Logs 33 high lie 37 apart, so 4 of the darker ground shows between them.
    /// </summary>
    public static string Logs(string color) =>
        Plain(Shade(color, 0.22)) + Times(10, i => Box(-290, -216 + 37 * i, 580, 33, 16, color, 0) +
            Stroke($"M{-250 + i * 170 % 420} {-205 + 37 * i}h70", Light(color, 0.25), 3));

    public static string Masonry(string color, string mortar, double width = 70, double height = 36) =>
        Plain(color) + House.Courses(-280, -214, (int)Math.Ceiling(560 / width), (int)(380 / height), mortar, width, height);

    public static string Rocky(string color) =>
        Plain(color) + Times(28, i => At(-250 + i % 7 * 82 + i / 7 % 2 * 36, -160 + i / 7 * 76 + i * 13 % 24,
            Shape("M-30 8L-20-16L12-20L32-2L20 18L-12 20Z", i % 3 == 0 ? Light(color, 0.1) : Shade(color, 0.12), 0),
            0.7 + i % 4 * 0.14));

    /// <summary>Panelling along the foot of a wall.</summary>
    public static string Wainscot(string color) =>
        Box(-280, 44, 560, 110, 0, color, 0) + Times(10, i => Box(-272 + 56 * i, 60, 40, 40, 4, Shade(color, 0.1), 0)) +
        Box(-290, 38, 580, 10, 0, Light(color, 0.25), 3);

    public static string Boards(string color) =>
        Floor(color, Stroke(Times(11, i => $"M{(i - 5) * 46} 110L{(i - 5) * 72} 230"), Shade(color, 0.18), 3));

    public static string Checks(string light, string dark) =>
        Floor(light, Times(48, i =>
        {
            // Columns run from -6 to 5 and rows from 0 to 3. An odd negative sum leaves -1, which
            // still counts as dark when compared with 0.
            int column = i % 12 - 6, row = i / 12;
            // Tiles widen by 6 a row towards the front. Tile 1, column -5 and row 0, has its top
            // from -240 to -192 at y = 110 and its bottom from -270 to -216 at y = 138.
            string Corner(int across, int down) => $"{(column + across) * (48 + 6 * (row + down))} {110 + 28 * (row + down)}";
            return (column + row) % 2 == 0 ? "" : Shape($"M{Corner(0, 0)}L{Corner(1, 0)}L{Corner(1, 1)}L{Corner(0, 1)}Z", dark,
                0);
        }));

    public static string Strewn(string color, string mark) =>
        Floor(color, Times(17, i => At(-256 + 32 * i, 132 + i * 37 % 76, mark)));

    public static string Earth(string color) => Strewn(color, Oval(0, 0, 9, 3.5, Shade(color, 0.14), 0));

    /// <summary>
    /// The outline is drawn last so that the pattern can't cover it.
    /// </summary>
    static string Floor(string color, string pattern) =>
        Shape(Ground, color, 0) + Pig.Brush.Inside(Ground, pattern + Fade(0.12, Stroke(Ground, Cocoa, 22))) +
        Shape(Ground, None, 4);
}
