/*
 * Composes the cave's landmarks as SVG text, by joining shapes in painting order: what comes later
 * covers what came before, so a glow or shadow leads and details follow. Since y points down, the
 * parts of a landmark above its foot have negative y, and a block can set it on the ground by one
 * point and scale it from there. The entrance and the falls both stand on Mound, while most others
 * are built straight from shapes, crystals and rocks. The desert blocks also use the pickaxe and
 * the arch, passing in their own rock colour.
 */
using static Zoveth.Tools.Art.Scenery;

namespace Zoveth.Tools.Art;

/// <summary>The cave's landmarks, with the origin at the foot.</summary>
static class CaveLandmarks
{
    /// <summary>
    /// Iron colours the lamp's hook, the rails, the pick's head and the anvil. PaleRock is the
    /// default for the pickaxe's boulder and is used for the geode and the cliff of the falls, so a
    /// change shows in several landmarks.
    /// </summary>
    public const string Iron = "#9AA3B8", PaleRock = "#9484C4";
    /// <summary>
    /// Fills the hollows of the entrance, the geode and the falls, and is also mixed into the
    /// shaded side of Mound.
    /// </summary>
    const string Dark = "#2E2550";

    /// <summary>
    /// The opening is 84 wide and reaches up to -84. The posts, 20 wide with their outline and
    /// centred on 46, cover its sides, and the beam from -104 to -84 closes the top. The lamp's
    /// hook starts at -62 - 22 = -84, so it hangs from the underside of the beam. Change these
    /// heights together.
    /// </summary>
    public static string MineEntrance() =>
        Mound(CaveRock) + Shape("M-42 4V-84H42V4Z", Dark, 0) + Cord("M-46 2V-86M46 2V-86", Bark, 12, 4) +
        Box(-64, -104, 128, 20, 4, "#C58B50") +
        At(0, -62, Glow(46, 46, Lamplight) + Stroke("M0-22V-10", Iron, 3) + Box(-8, -11, 16, 21, 5, Lamplight, 3)) +
        At(-92, -50, Crystal(Ink.Gold), 0.4, -30) + At(86, -64, Crystal(Ink.Gold), 0.36, 28);

    /// <summary>A level stretch of track with a buffer at each end, centred on the origin.</summary>
    public static string Track(int sleepers) =>
        Cord(Times(sleepers, i => $"M{(i - (sleepers - 1) / 2.0) * 26 + 2} -15l-4 30"), Bark, 8, 3) +
        Cord($"M{-sleepers * 13} -8H{sleepers * 13}M{-sleepers * 13} 8H{sleepers * 13}", Iron, 3.5, 2.5) +
        Pair(Box(sleepers * 13 - 4, -28, 13, 44, 4, Ink.Red, 3.5));

    /// <summary>
    /// The tool is drawn before the rock, which therefore hides the lower end of the handle and
    /// makes it look stuck in. The gold specks have fixed places on the boulder, so only its colour
    /// can be varied.
    /// </summary>
    public static string Pickaxe(string rock = PaleRock) =>
        At(12, -34, Cord("M0 8V-52", Ink.Wood, 6, 3) + Shape("M-36-38Q0-72 36-38Q0-52-36-38Z", Iron, 3.5), turn: 24) +
        Rock(rock) +
        Circle(-12, -22, 5, Ink.Gold, 2) + Circle(8, -32, 4, Ink.Gold, 2) + Circle(16, -12, 5, Ink.Gold, 2);

    /// <summary>A crown of giant crystals.</summary>
    public static string GreatCrystal(string color, string second) =>
        At(0, -70, Glow(200, 170, color)) + Shadow(0, 4, 116, 18) +
        Pair(At(52, -2, Crystal(second, 4), 1.1, 42) + At(26, -4, Crystal(color, 3), 1.6, 20)) +
        At(0, 0, Crystal(Ink.Light(color, 0.2), 2.2), 2.2) +
        At(-50, 16, Rock(CaveRock), 0.8) + At(44, 18, Mirror(Rock(PaleRock)), 0.85) + At(-4, 22, Crystal(second), 0.7, -6);

    /// <summary>A boulder split open on a lining of crystals.</summary>
    public static string Geode(string color) =>
        At(0, -48, Glow(110, 90, color)) + Shadow(0, 0, 72, 11) +
        Solid("M-60 0L-70-40L-52-86L-14-108L34-102L64-66L68-22L54 2Q0 10-60 0Z", PaleRock,
            Stroke("M-59-44L-45-78", Ink.Light(PaleRock), 5)) +
        Cord("M-42-14L-49-42L-35-74L-10-88L26-84L46-60L49-28L38-14Z", Ink.Light(color, 0.6), 5, 2) +
        Shape("M-40-16L-46-42L-33-72L-10-85L25-81L43-59L46-28L36-16Z", Dark, 0) +
        Pair(At(16, -14, Crystal(color, 6), 0.48, 26)) + At(0, -12, Crystal(color, 5), 0.66);

    /// <summary>A small volcano with its crater at (0, -136).</summary>
    public static string Vent() =>
        At(0, -110, Glow(140, 120, "#FF8A34")) + Shadow(0, 0, 124, 16) +
        Solid("M-116 0Q-58-56-40-136H40Q58-56 116 0Q0 24-116 0Z", "#7B6398",
            Shape("M18-136H40Q58-56 116 0L56 9Q26-60 18-136Z", "#634E82", 0) +
            Shape("M-40-136L-48-104Q-38-88-30-106Q-28-52-14-58Q-6-62-6-100Q4-84 14-102Q20-70 32-80Q36-90 46-110L40-136Z",
                "#FF8A34", 3.5)) +
        Oval(0, -136, 40, 12, "#FFD24A");

    /// <summary>
    /// The iron's base is at -30, where it rests on the stump drawn beneath it. Its highlight at
    /// -59 lies just inside the flat top at -64.
    /// </summary>
    public static string Anvil() =>
        Stump() + Shape("M-16-30L-9-44Q-30-46-42-64H32V-52Q14-52 11-44L18-30Z", Iron, 4) +
        Stroke("M-26-59H24", Ink.Light(Iron, 0.5), 3);

    /// <summary>A heap of gold, as a bed for the dragon.</summary>
    public static string Hoard() =>
        At(0, -30, Glow(210, 130, Ink.Gold)) +
        Puff(Ink.Gold, "#E9A42B", Line,
            (-122, -4, 24), (-84, -14, 38), (-30, -24, 50), (32, -24, 50), (86, -14, 38), (124, -4, 24)) +
        Stroke(Times(13, i => $"M{i * 20 - 128} {4 - i * 7 % 3 * 11}q8 7 16 0"), "#C9831F", 3) +
        Each([(-128, 26), (-92, 38), (70, 38), (122, 28)], coin => Oval(coin.Item1, coin.Item2, 11, 7, Ink.Gold, 3)) +
        At(-112, -14, Crystal(Ink.Red), 0.36, -20) + At(116, -10, Crystal(Aqua), 0.36, 18);

    /// <summary>A cliff with a sheet of luminous water falling from it, to stand at the back of a pool.</summary>
    public static string Falls() =>
        Mound(PaleRock) + Shape("M-34-116Q0-146 34-116Z", Dark, 4) +
        Solid("M-32-118H32Q42-70 40 14H-40Q-42-70-32-118Z", "#66EAE2",
            Stroke("M-20-104V-60M2-88V-30M22-106V-74M-24-40V-8M24-50V-12", "#E4FFFC", 4), 4) +
        Puff(Ink.White, "#CFFAF6", 0, (-38, 14, 14), (-14, 16, 17), (14, 17, 16), (38, 14, 13));

    /// <summary>A gateway of piled rock, wide enough for the road.</summary>
    public static string RockArch(string rock) =>
        Solid("M-112 0Q-126-70-92-116Q-60-166 0-166T92-116Q126-70 112 0Q84 10 58 0Q66-106 0-106T-58 0Q-84 10-112 0Z", rock,
            Pair(Stroke("M60-40L114-48M46-86L88-118M16-106L26-162", Ink.Shade(rock, 0.4), 3.5)) +
            Stroke("M-98-66Q-94-90-82-102M-64-124Q-54-138-38-144", Ink.Light(rock), 6)) +
        Shape("M-14-106L-6-84L0-106M18-103L26-88L31-97", rock, 3.5) + At(0, -160, Crystal(), 0.42);

    /// <summary>
    /// The shaded side repeats the right-hand curve of the outline, from (40, -152) to (132, 0), so
    /// an edit to that curve must be made in both paths. Shade and highlight are derived from the
    /// rock colour, which lets one argument recolour the whole cliff.
    /// </summary>
    static string Mound(string rock) =>
        Shadow(0, 0, 140, 16) +
        Solid("M-132 0Q-136-52-104-78Q-98-132-52-144Q-10-184 40-152Q96-146 104-88Q138-58 132 0Q0 16-132 0Z", rock,
            Shape("M40-152Q96-146 104-88Q138-58 132 0L84 5Q92-90 40-152Z", Ink.Mix(rock, Dark, 0.25), 0) +
            Stroke("M-112-30Q-110-52-96-62M-82-96Q-74-122-50-128M-24-150Q-6-158 10-152", Ink.Light(rock, 0.3), 6));
}
