/*
 * Draws the capsules, whole for the heap and the prize, and as separate cups and caps in gold and
 * blue. Cup and Cap are the lower and upper half of a ball of radius 33 about the origin, so they
 * fit together without being moved. Cap must be drawn after Cup, as its band covers the seam.
 */
using static Zoveth.Tools.Art.KitPaint;

namespace Zoveth.Tools.Art;

/// <summary>The balls that prizes come in: a coloured cap on a paler cup.</summary>
static class Capsule
{
    public const string Prize = "gacha/capsule_prize";

    static readonly string[] Colors = ["#FF9A4D", Gold, Blue, Green, "#B088EE", "#FF8FB4"];

    /// <summary>One of the small capsules in the machine; their colours repeat.</summary>
    public static string Picture(int number) => $"gacha/capsule{number % Colors.Length}";

    public static void Write(ArtWriter art)
    {
        // Names come from Picture, so the files written are the ones it hands out: number 7 gives
        // gacha/capsule1, drawn here as the second colour.
        for (int i = 0; i < Colors.Length; i++)
            art.Centred(Picture(i), 78, 78, Cup(Colors[i]) + Cap(Colors[i]));
        // The thinner lines allow for the enlargement: 2.6 at 1.8 times comes out near 4.7, close
        // to the small capsules' 4.
        art.Centred(Prize, 234, 234, At(0, 0, Cup(Gold, 2.5) + Cap(Gold, 2.5) + Star(0, 1, 13, 7, Red, 2.2), 3));
        art.Centred("gacha/cup_grand", 140, 140, At(0, 0, Cup(Gold, 2.6), 1.8));
        art.Centred("gacha/cup_modest", 140, 140, At(0, 0, Cup(Blue, 2.6), 1.8));
        art.Centred("gacha/cap_grand", 140, 140, At(0, 0, Cap(Gold, 2.6) + Star(3, -16, 10, 5, Red, 1.8), 1.8));
        art.Centred("gacha/cap_modest", 140, 140, At(0, 0, Cap(Blue, 2.6), 1.8));
    }

    static string Cup(string color, double line = 4) =>
        Scenery.Solid("M-33 0A33 33 0 0 0 33 0Z", Light(color, 0.7),
            Shape("M33 0A33 33 0 0 1-22 24Q18 28 24 0Z", Light(color, 0.45), 0), line);

    static string Cap(string color, double line = 4) =>
        Shape("M-33 0A33 33 0 0 1 33 0Z", color, line) + Box(-35, -4, 70, 8, 4, Shade(color, 0.15), line * 0.8) +
        Gleam("M-22-14Q-18-23-9-26", 4.5);
}
