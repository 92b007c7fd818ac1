using static Zoveth.Tools.Art.Scenery;

namespace Zoveth.Tools.Art.Pig;

/// <summary>The intro's still pictures, drawn around the centre of the canvas.</summary>
static class IntroScenery
{
    const string Sky = """
        <linearGradient id="sky" x2="0" y2="1">
        <stop stop-color="#74CBFF"/><stop offset="1" stop-color="#E9F9FF"/></linearGradient>
        """;

    /// <summary>Sky, hills and meadow, and an empty tray for four by two cells whose centre is at the given depth.</summary>
    public static string Meadow(double trayY) =>
        Sky + Box(-360, -640, 720, 600, 0, "url(#sky)", 0) + At(262, -540, Sun())
        + Shape("M-360-120Q-230-210-90-130Q10-175 120-135Q250-215 360-140V100H-360Z", "#B9E6C4", 0)
        + Shape("M-360-70Q-180-140 20-80Q200-130 360-85V200H-360Z", "#A2DE78", 0)
        + At(-70, -78, Poplar(), 0.5) + At(130, -88, Fir(), 0.5) + At(180, -80, Fir(), 0.62) + At(-190, -84, Fence(), 0.7)
        + Shape("M-360 0Q-120-60 100-20Q240 0 360-30V640H-360Z", "#8FD466", 0)
        + At(-305, 0, Tree(fruit: Ink.Red), 1.15) + At(312, -4, Tree("#6CBE4A", "#FF9F2E"), 1.05)
        + At(40, -8, Bush(berries: Ink.White), 0.7)
        + Shape("M-360 420Q-140 370 80 420T360 400V640H-360Z", "#80C85A", 0)
        + Each<(int X, int Y)>([(-170, 0), (190, 12), (-180, 440), (20, 428), (190, 446)], at => At(at.X, at.Y, Tuft()))
        + At(-320, 446, Mushroom()) + At(322, 452, Tulip()) + At(0, 470, Daisy()) + At(0, trayY, Tray());

    /// <summary>The bushes along the bottom edge, with their feet at the origin.</summary>
    public static string Hedge() =>
        Puff("#4FAE4A", "#3F9645", Line, [.. Enumerable.Range(0, 13).Select(i => (60.0 * i - 360, -8.0 - i * 7 % 3 * 5, 46.0))])
        + Times(6, i => At(126 * i - 318, -14 - i % 2 * 12, Daisy(i % 2 == 0 ? Ink.White : "#FFB3C6")));

    /// <summary>The head and shoulders of a laughing character, around the centre of the head.</summary>
    public static string Friend(Costume costume) =>
        At(0, 59, costume.Outfit(View.Front)) + Pair(At(PigHead.EarX, PigHead.EarY, costume.Ear(View.Front)))
        + costume.Head(View.Front)
        + PigFace.Eyes(View.Front, Eyes.Happy) + PigFace.Mouth(View.Front, Mouth.Laugh) + costume.Eyewear
        + PigFace.Snout(View.Front)
        + costume.Hat(View.Front) + Pair(At(36, 50, PigBody.Arm(costume.Sleeves, costume.Gloves), turn: -128));

    static string Tray() =>
        Fade(0.18, Box(-332, -150, 664, 356, 40, Ink.Cocoa, 0)) + Box(-326, -164, 652, 358, 36, "#9E6B3F")
        + Box(-326, -180, 652, 360, 36, "#C98D4E")
        + Stroke("M-292-169H292", "#E0AC6E", 5) + Box(-299, -153, 598, 306, 20, "#6B4A33");
}
