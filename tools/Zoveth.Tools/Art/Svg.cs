namespace Zoveth.Tools.Art;

/// <summary>
/// The shapes that all pictures are made of, as SVG text (y down). <c>line</c> is the width of the cocoa outline; 0 has none.
/// </summary>
static class Svg
{
    /// <summary>The outline of anything drawn at its size on screen.</summary>
    public const double Line = 4.5;

    public static string Shape(string d, string fill, double line = Line) => $"<path d=\"{d}\"{Paint(fill, line)}/>";

    /// <summary>An open, unfilled line.</summary>
    public static string Stroke(string d, string color = Ink.Cocoa, double width = Line) =>
        $"<path d=\"{d}\" fill=\"none\" stroke=\"{color}\" stroke-width=\"{width:0.##}\"/>";

    /// <summary>A thick coloured line with an outline: stems, handles, ropes, glyphs.</summary>
    public static string Cord(string d, string color, double width, double line = Line) =>
        Stroke(d, Ink.Cocoa, width + 2 * line) + Stroke(d, color, width);

    public static string Circle(double x, double y, double radius, string fill, double line = Line) =>
        $"<circle cx=\"{x:0.##}\" cy=\"{y:0.##}\" r=\"{radius:0.##}\"{Paint(fill, line)}/>";

    public static string Oval(double x, double y, double radiusX, double radiusY, string fill, double line = Line) =>
        $"<ellipse cx=\"{x:0.##}\" cy=\"{y:0.##}\" rx=\"{radiusX:0.##}\" ry=\"{radiusY:0.##}\"{Paint(fill, line)}/>";

    public static string Box(double x, double y, double width, double height, double corner, string fill, double line = Line) =>
        $"<rect x=\"{x:0.##}\" y=\"{y:0.##}\" width=\"{width:0.##}\" height=\"{height:0.##}\" " +
        $"rx=\"{corner:0.##}\"{Paint(fill, line)}/>";

    public static string Star(double x, double y, double outer, double inner, string fill, double line = Line, int points = 5)
    {
        var corners = Enumerable.Range(0, 2 * points).Select(i =>
        {
            var (sin, cos) = Math.SinCos(i * Math.PI / points);
            double radius = i % 2 == 0 ? outer : inner;
            return $"{x + radius * sin:0.##} {y - radius * cos:0.##}";
        });
        return Shape($"M{string.Join('L', corners)}Z", fill, line);
    }

    /// <summary>The soft shadow under whatever stands on the ground.</summary>
    public static string Shadow(double x, double y, double radiusX, double radiusY) =>
        Fade(0.18, Oval(x, y, radiusX, radiusY, Ink.Cocoa, 0));

    /// <summary>Moves, then scales and turns (degrees, clockwise) a drawing about its own origin.</summary>
    public static string At(double x, double y, string body, double scale = 1, double turn = 0) =>
        $"<g transform=\"translate({x:0.##} {y:0.##}){(turn == 0 ? "" : $" rotate({turn:0.##})")}" +
        $"{(scale == 1 ? "" : $" scale({scale:0.###})")}\">{body}</g>";

    public static string Mirror(string body) => $"<g transform=\"scale(-1 1)\">{body}</g>";

    /// <summary>A drawing together with its mirror image.</summary>
    public static string Pair(string body) => body + Mirror(body);

    public static string Fade(double opacity, string body) => $"<g opacity=\"{opacity:0.##}\">{body}</g>";

    /// <summary>Breaks every line of a drawing into dashes.</summary>
    public static string Dashed(double dash, double gap, string body) => $"<g stroke-dasharray=\"{dash} {gap}\">{body}</g>";

    /// <summary>Shows only what lies inside <paramref name="shape"/>. The id must be unique within the picture.</summary>
    public static string Clip(string id, string shape, string body) =>
        $"<clipPath id=\"{id}\">{shape}</clipPath><g clip-path=\"url(#{id})\">{body}</g>";

    public static string Each<T>(IEnumerable<T> items, Func<T, string> draw) => string.Concat(items.Select(draw));

    public static string Each<T1, T2>(IEnumerable<(T1, T2)> items, Func<T1, T2, string> draw) =>
        Each(items, item => draw(item.Item1, item.Item2));

    public static string Each<T1, T2, T3>(IEnumerable<(T1, T2, T3)> items, Func<T1, T2, T3, string> draw) =>
        Each(items, item => draw(item.Item1, item.Item2, item.Item3));

    public static string Times(int count, Func<int, string> draw) => Each(Enumerable.Range(0, count), draw);

    static string Paint(string fill, double line) =>
        line > 0 ? $" fill=\"{fill}\" stroke=\"{Ink.Cocoa}\" stroke-width=\"{line:0.##}\"" : $" fill=\"{fill}\"";
}
