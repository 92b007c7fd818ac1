/*
 * Paints the effect pictures, declares the bones and slots that carry them, and makes the track
 * text that plays them. Write and Rig meet in the picture names under pig/effects, and Rig and the
 * track makers in bone names such as spark0 and rain2, so these must change together. The slots
 * start at alpha 0: Sparkle, Smoke and Gloom raise it themselves, and a clip that keys the sweat
 * or the cloud by hand must do the same.
 */
using static Zoveth.Tools.Art.Pig.Brush;

namespace Zoveth.Tools.Art.Pig;

/// <summary>The little signs of feeling round the pig: twinkles, hearts, smoke, tears and a rain cloud.</summary>
static class PigEffects
{
    const string Water = "#9ADCFF";

    static readonly (int X, int Y)[] Sparks = [(-76, 140), (80, 128), (-88, 84), (90, 66), (-44, 178), (50, 176)];
    /// <summary>
    /// These are the points where the puffs end. They start together at 0, 20, which is why Smoke
    /// takes 20 from Y.
    /// </summary>
    static readonly (int X, int Y)[] Puffs = [(-58, 14), (58, 14), (-42, 56), (44, 60), (0, 8)];

    /// <summary>Bones and slots, all unseen until a clip calls on them. They follow the front skeleton.</summary>
    public static string Rig =>
        Each(Sparks.Index(), spark => Hidden($"spark{spark.Index}", "root", spark.Item, spark.Index is 1 or 2 ? "heart"
            : "twinkle"))
        + Each(Puffs.Index(), puff => Hidden($"puff{puff.Index}", "root", (0, 20), "puff"))
        + Hidden("tearL", "front_face", (-29, -9), "drop") + Hidden("tearR", "front_face", (29, -9), "drop")
        + Hidden("sweat", "front_skull", (46, 20), "drop")
        + Hidden("cloud", "root", (66, 176), "cloud") + Times(3, i => Hidden($"rain{i}", "cloud", (15 * i - 15, -20), "drop"));

    public static void Write(ArtWriter art)
    {
        art.PigPiece("effects/twinkle", Twinkle("#FFE266", 2.2));
        art.PigPiece("effects/heart", At(0, 0, Heart(), 0.85));
        art.PigPiece("effects/drop", At(0, 0, Drop(Water, 3), 0.7));
        art.PigPiece("effects/puff", Fluff(Ink.White, 2.5, (-12, 3, 12), (12, 3, 12), (0, -7, 14), (0, 7, 11)));
        art.PigPiece("effects/cloud",
            Fluff("#AEB9CF", 3, (-20, 3, 10), (20, 3, 10), (-7, -6, 13), (10, -4, 11), (-6, 5, 9), (8, 5, 9)));
    }

    /// <summary>Twinkles and hearts that flare one after another between two times.</summary>
    public static string Sparkle(double from, double to, int count = 6) => Times(count, i =>
    {
        // Starts are spread so that the last flare ends at the closing time: from 0.3 to 1.6 with
        // three flares of 0.7 s, they are 0.3, 0.6 and 0.9. Count must be at least 2 for the
        // division and at most 6, the number of spark bones.
        double life = Math.Min(0.7, to - from), start = from + (to - from - life) * i / (count - 1);
        return $"""
              spark{i}.alpha 0:1
              spark{i}.scale {start:0.###}:0 {start + 0.4 * life:0.###}:1.1:back {start + life:0.###}:0:in
              spark{i}.y {start:0.###}:-8 {start + life:0.###}:10:out

            """;
    });

    /// <summary>A burst of smoke at the feet.</summary>
    public static string Smoke(double at) => Each(Puffs.Index(), puff => $"""
          puff{puff.Index}.x {at}:0 {at + 0.45:0.##}:{puff.Item.X}:out
          puff{puff.Index}.y {at}:0 {at + 0.45:0.##}:{puff.Item.Y - 20}:out

        """) + $"""
          puff*.alpha 0:1
          puff*.scale {at}:0 {at + 0.14:0.##}:1.25:out {at + 0.5:0.##}:0:in
        """;

    /// <summary>Tears, and a cloud that drizzles, through a clip of the given length.</summary>
    public static string Gloom(double length) =>
        "  cloud.alpha 0:1\n" + $"  cloud.x {Keys.Sway(length, 1, 5)}\n"
        + Drip("tearL", length, 0.1, 26) + Drip("tearR", length, 0.35, 26)
        + Times(3, i => Drip($"rain{i}", length, 0.2 * (i * 2 % 3), 34));

    /// <summary>
    /// The drop falls twice in a clip, half a length apart. The second fall ends at delay + length
    /// / 2 + 0.55, which must not pass the length: for 2.4 s and a delay of 0.4 it is 2.15.
    /// </summary>
    static string Drip(string name, double length, double delay, double fall)
    {
        double[] starts = [delay, delay + length / 2];
        // The step puts the drop back at the top while its alpha is 0, so the jump is not seen.
        return $"  {name}.y{Each(starts, start => $" {start:0.##}:0:step {start + 0.55:0.##}:{-fall}:in")}\n"
            + $"  {name}.alpha{Each(starts, t => $" {t:0.##}:0 {t + 0.1:0.##}:1 {t + 0.45:0.##}:1 {t + 0.55:0.##}:0")}\n";
    }

    static string Hidden(string name, string parent, (int X, int Y) at, string picture) =>
        $"bone {name} {parent} x={at.X} y={at.Y}\nslot {name} {name} pig/effects/{picture} alpha=0\n";
}
