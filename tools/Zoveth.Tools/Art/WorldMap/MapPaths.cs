namespace Zoveth.Tools.Art;

/// <summary>SVG path data from points.</summary>
static class MapPaths
{
    public static string Text(this Vector2 point) => $"{point.X:0.#} {point.Y:0.#}";

    /// <summary>
    /// One path that repeats a figure, given in relative commands, at each point. It loads far faster than a shape for each.
    /// </summary>
    public static string Stamp(IEnumerable<Vector2> points, string figure) =>
        Svg.Each(points, point => $"M{point.Text()}{figure}");

    public static string Polyline(IEnumerable<Vector2> points) => "M" + string.Join('L', points.Select(Text));

    /// <summary>An open curve that rounds every corner between the first point and the last.</summary>
    public static string Curve(Vector2[] points) =>
        $"M{points[0].Text()}" + Svg.Times(points.Length - 2, i => Corner(points[i + 1], points[i + 2])) +
        $"L{points[^1].Text()}";

    /// <summary>A closed curve that rounds every corner.</summary>
    public static string Loop(Vector2[] points) =>
        $"M{((points[^1] + points[0]) / 2).Text()}" +
        Svg.Times(points.Length, i => Corner(points[i], points[(i + 1) % points.Length])) + "Z";

    /// <summary>
    /// Makes shapes see-through one by one, which unlike <see cref="Svg.Fade"/> needs no layer when it is drawn.
    /// </summary>
    public static string Tinted(double opacity, string body) =>
        $"<g fill-opacity=\"{opacity}\" stroke-opacity=\"{opacity}\">{body}</g>";

    public static Vector2[] Shift(this Vector2[] points, float x, float y) =>
        [.. points.Select(point => point + new Vector2(x, y))];

    static string Corner(Vector2 corner, Vector2 next) => $"Q{corner.Text()} {((corner + next) / 2).Text()}";
}
