namespace Zoveth.Tools.Art;

/// <summary>
/// The props that landscapes are dressed with. Each has its origin at its foot, brings its own ground shadow and holds no
/// ids, so it can be placed any number of times with <see cref="Svg.At"/>. Sizes are width x height.
/// </summary>
static partial class Scenery
{
    public const string Leaf = "#4FAE4A";
    public const string Needle = "#3E9B63";
    public const string Bark = "#A9713F";
    public const string Stone = "#BDB8B0";
    public const string Snow = "#FFFFFF";
    public const string SnowShade = "#D3E6F7";
    public const string Pink = "#FFB3C6";
    public const string Lamplight = "#FFE58A";

    /// <summary>Overlapping balls under one outline, shaded along the bottom: crowns, bushes, clouds.</summary>
    public static string Puff(string color, string shade, double line, params (double X, double Y, double Radius)[] balls) =>
        (line > 0 ? Shape(Discs(balls.Select(ball => ball with { Radius = ball.Radius + line })), Ink.Cocoa, 0) : "") +
        Shape(Discs(balls), shade, 0) +
        Shape(Discs(balls.Select(ball =>
            (ball.X - ball.Radius * 0.06, ball.Y - ball.Radius * 0.15, ball.Radius * 0.83))), color, 0);

    /// <summary>Circles as the data of one path: a landscape holds hundreds, and every element costs time to load.</summary>
    public static string Discs(IEnumerable<(double X, double Y, double Radius)> discs) => Each(discs, disc =>
        $"M{disc.X - disc.Radius:0.#} {disc.Y:0.#}a1 1 0 0 0 {2 * disc.Radius:0.#} 0a1 1 0 0 0 {-2 * disc.Radius:0.#} 0");

    /// <summary>An outlined shape whose <paramref name="details"/> lie between its fill and its outline.</summary>
    public static string Solid(string d, string color, string details, double line = Line) =>
        Shape(d, color, 0) + details + Shape(d, Ink.None, line);

    /// <summary>A soft pool of light, centred on the origin.</summary>
    public static string Glow(double radiusX, double radiusY, string color) =>
        Times(4, ring => $"<ellipse rx=\"{radiusX * (1 - ring * 0.2):0.#}\" ry=\"{radiusY * (1 - ring * 0.2):0.#}\" " +
            $"fill=\"{color}\" fill-opacity=\"0.11\"/>");

    /// <summary>A four-pointed glint, centred on the origin.</summary>
    public static string Glint(double radius, string color = Ink.White) =>
        At(0, 0, Shape("M0-10Q1.5-1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5-10 0Q-1.5-1.5 0-10Z", color, 0), radius / 10);

    /// <summary>A fair-weather cloud, 150 x 70.</summary>
    public static string Cloud(string color = Ink.White, string shade = "#DDEFFB") =>
        Box(-52, -26, 104, 26, 8, shade, 0) + Puff(color, shade, 0, (-52, -22, 22), (52, -20, 20), (-18, -37, 35), (22, -30, 29));

    /// <summary>A smiling sun, 150 across, centred on the origin.</summary>
    public static string Sun() =>
        Times(12, ray => At(0, 0, Stroke("M0-58V-72", "#FFE27A", 9), turn: ray * 30)) + Circle(0, 0, 45, "#FFD84F", 0) +
        Pair(Circle(15, -5, 4, Ink.Cocoa, 0) + Oval(26, 8, 7, 5, "#FFAE62", 0)) + Stroke("M-9 9Q0 18 9 9", width: 3.5);

    /// <summary>A boulder, 84 x 54.</summary>
    public static string Rock(string color = Stone) =>
        Shadow(0, 0, 48, 10) +
        Solid("M-36 0Q-43-4-39-17L-29-39Q-26-45-18-47L5-52Q14-53 20-47L37-26Q44-8 37 0Q0 7-36 0Z", color,
            Shape("M20-47L37-26Q44-8 37 0Q0 7-36 0L-39-7Q0-2 15-17Z", Ink.Shade(color), 0) +
            Stroke("M-27-25L-21-37L-5-41", Ink.Light(color, 0.5), 5));

    /// <summary>A boulder with two small ones, 130 x 62.</summary>
    public static string Rocks(string color = Stone) =>
        Rock(color) + At(44, 8, Pebble(color), 1.15) + At(-44, 7, Pebble(Ink.Light(color, 0.15)), 0.85);

    /// <summary>A small stone, 36 x 22.</summary>
    public static string Pebble(string color = Stone) =>
        Shape("M-16 0Q-20-18-2-20Q18-20 17 0Q0 5-16 0Z", color, 3.8) + Stroke("M-9-9Q-7-14-1-14", Ink.Light(color, 0.5), 3.5);
}
