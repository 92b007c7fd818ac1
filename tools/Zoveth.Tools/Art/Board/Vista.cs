namespace Zoveth.Tools.Art;

/// <summary>
/// What the backgrounds are built from. The board hides their middle, so the scenery gathers above and below it.
/// </summary>
static class Vista
{
    public const double Width = 720, Height = 1280;

    public static string Sky(string zenith, string horizon) =>
        $"<linearGradient id=\"sky\" x2=\"0\" y2=\".22\">"
        + $"<stop stop-color=\"{zenith}\"/><stop offset=\"1\" stop-color=\"{horizon}\"/></linearGradient>"
        + Box(0, 0, Width, Height, 0, "url(#sky)", 0);

    /// <summary>Rolling ground through evenly spaced heights, filled to the bottom of the canvas.</summary>
    public static string Land(string color, params int[] heights)
    {
        double step = Width / (heights.Length - 1);
        string skyline = Times(heights.Length - 1, i =>
            $"C{(i + 0.5) * step} {heights[i]} {(i + 0.5) * step} {heights[i + 1]} {(i + 1) * step} {heights[i + 1]}");
        return Shape($"M0 {heights[0]}{skyline}V{Height}H0Z", color, 0);
    }

    /// <summary>Strews marks down both sides of the board and over the ground below it.</summary>
    public static string Strew(Func<int, string> mark) =>
        Times(14, i => At(i % 2 == 0 ? 14 + i % 3 * 3 : 706 - i % 3 * 3, 470 + 39 * i, mark(i)))
        + Times(12, i => At(112 + 45 * i, (i % 2 == 0 ? 1042 : 1160) + i * 7 % 12, mark(i + 1)));

    /// <summary>Copies of a prop at several places and scales.</summary>
    public static string Stand(string prop, params (double X, double Y, double Scale)[] places) =>
        Each(places, (x, y, scale) => At(x, y, prop, scale));
}
