namespace Zoveth.Tools.Art.Pig;

/// <summary>Rows of keys for motions that repeat a whole number of times in a clip, and so end as they start.</summary>
static class Keys
{
    /// <summary>From one value to the other and back.</summary>
    public static string Swing(double length, int times, double from, double to) =>
        Repeat(length, times, from, (0.5, to, ""), (1, from, ""));

    /// <summary>From zero to either side: a quarter turn behind <see cref="Swing"/>, which suits whatever trails.</summary>
    public static string Sway(double length, int times, double reach) =>
        Repeat(length, times, 0, (0.25, reach, ":out"), (0.75, -reach, ""), (1, 0, ":in"));

    /// <summary>Up and down under gravity.</summary>
    public static string Hop(double length, int times, double height) =>
        Repeat(length, times, 0, (0.5, height, ":out"), (1, 0, ":in"));

    static string Repeat(double length, int times, double start, params (double Phase, double Value, string Ease)[] cycle) =>
        $"0:{start}" + Svg.Times(times,
            turn => Svg.Each(cycle, key => $" {(turn + key.Phase) * length / times:0.###}:{key.Value}{key.Ease}"));
}
