using System.Text.RegularExpressions;

namespace Zoveth.Tools.Art.Pig;

/// <summary>The strokes that the pig and its costumes are painted with.</summary>
static partial class Brush
{
    /// <summary>The outline of the pig's large shapes.</summary>
    public const double Bold = 4;

    /// <summary>The outline of details.</summary>
    public const double Fine = 2.8;

    /// <summary>An outlined shape, shaded along its lower right, with a pattern that stays inside it.</summary>
    public static string Solid(string d, string color, string pattern = "", double line = Bold, string? shade = null) =>
        Shape(d, shade ?? Ink.Shade(color, 0.17), 0)
        + Inside(d, At(-0.7 * line, -1.4 * line, Shape(d, color, 0)) + pattern)
        + Stroke(d, Ink.Cocoa, line);

    /// <summary>Clips a drawing to a path. The finished picture must go through <see cref="NumberClips"/>.</summary>
    public static string Inside(string d, string drawing) => Clip("inside", Shape(d, Ink.White, 0), drawing);

    public static string Gleam(string d, double width = 4) => Fade(0.55, Stroke(d, Ink.White, width));

    public static string Dot(double x, double y, double radius, string color) => Circle(x, y, radius, color, 0);

    /// <summary>A level stripe that sags as it would round a ball; wide enough for any shape that clips it.</summary>
    public static string Band(double y, double width, string color, double line = 0) =>
        Cord($"M-70 {y - 9}Q0 {y + 9} 70 {y - 9}", color, width, line);

    /// <summary>Overlapping balls under one outline: fur, pompoms, smoke.</summary>
    public static string Fluff(string color, double line, params (double X, double Y, double Radius)[] balls) =>
        Scenery.Puff(color, Ink.Shade(color, 0.12), line, balls);

    /// <summary>A heart about 24 units wide.</summary>
    public static string Heart(string color = "#FF5C85", double line = Fine) =>
        Shape("M0 11C-18-1-11-15 0-6C11-15 18-1 0 11Z", color, line) + Gleam("M-7-3Q-6-6-4-5", 2);

    /// <summary>A drop about 20 units tall.</summary>
    public static string Drop(string color, double line = Fine) =>
        Shape("M0-11C4-4 7-1 7 3A7 7 0 0 1-7 3C-7-1-4-4 0-11Z", color, line) + Gleam("M-3 2Q-3 5-1 6", 2);

    /// <summary>A four-pointed twinkle about 24 units wide.</summary>
    public static string Twinkle(string color, double line = 0) =>
        Shape("M0-12Q2-2 12 0Q2 2 0 12Q-2 2-12 0Q-2-2 0-12Z", color, line);

    /// <summary>A leaf 30 units long that grows up from the origin.</summary>
    public static string Leaf(string color, double line = Fine) =>
        Shape("M0 0C-13-7-10-22 0-30C10-22 13-7 0 0Z", color, line) + Stroke("M0-4V-20", Ink.Shade(color, 0.35), 1.8);

    /// <summary>Gives each clip of a picture its own id, so that shapes can be repeated and mirrored freely.</summary>
    public static string NumberClips(string picture)
    {
        // Each clip names its id twice in a row: where it is defined and where it is used.
        int mentions = 0;
        return ClipId().Replace(picture, _ => $"pig{mentions++ / 2}");
    }

    [GeneratedRegex("(?<=id=\"|#)inside")]
    private static partial Regex ClipId();
}
