namespace Zoveth.Tools.Art;

/// <summary>The tray that holds the cells, about their centre.</summary>
static class BoardFrame
{
    public const double Width = 700, Height = 730;

    /// <summary>From the centre to the middle of the rim.</summary>
    public const double Rim = 311;

    public static string Draw(BoardTheme theme) =>
        Fade(0.2, Box(-330, 250, 660, 104, 40, Ink.Cocoa, 0))
        + Box(-325, -300, 650, 642, 34, Ink.Shade(theme.FrameColor, 0.38), 5) + Box(-325, -325, 650, 650, 34, theme.FrameColor, 5)
        + Stroke("M-290 -317H290", Ink.Light(theme.FrameColor), 5)
        + Box(-297, -297, 594, 594, 20, theme.Well, 5) + theme.FrameTrim();

    /// <summary>Repeats on all four sides what is drawn along the x axis for one of them.</summary>
    public static string OnEachSide(Func<int, string> side) => Times(4, i => At(0, 0, At(0, -Rim, side(i)), 1, 90 * i));

    public static string OnEachCorner(string corner) =>
        Each([-1, 1], x => Each([-1, 1], y => At(x * (Rim - 4), y * (Rim - 4), corner)));

    public static string Grain(string wood) =>
        OnEachSide(side =>
            Stroke($"M{side * 20 - 250} 3h90m24 -3h40M{40 - side * 14} 4h60m20 -4h110", Ink.Shade(wood, 0.25), 2.5));
}
