/*
 * Writes the pictures and the rig text for three short effects that share one rig. Write saves the
 * pieces first, then fills the rig with a bone and slot for each scrap, the two bursts, and the
 * clips. The scraps' fall is computed in Confetti, while the hint and heart clips are written by
 * hand around the bursts' keys. Slots start at alpha 0, so a clip has to raise what it shows.
 */
namespace Zoveth.Tools.Art;

/// <summary>The rig "ui_common": confetti, the nudge over the hint button, and a heart being spent.</summary>
static class CommonEffects
{
    const int Scraps = 48;
    const double ConfettiLength = 3;

    static readonly string[] ScrapColors = [Red, Gold, Green, Blue, Tone.Plum.Face, "#FF8FB1", "#FF9A2E"];
    /// <summary>
    /// Scraps are drawn in white and greys because the slot's tint gives them their colour; the
    /// greys stay as darker tones of it.
    /// </summary>
    static readonly string[] ScrapShapes =
    [
        Box(-14, -8, 28, 16, 3, White, 0) + Box(-14, 3, 28, 5, 2, "#D8D8D8", 0),
        Stroke("M-17 5Q-11-12-5 0T6 0T17-5", White, 7),
        Star(0, 0, 17, 9, White, 0),
        Times(5, petal => At(0, 0, Circle(0, -9, 6.5, White, 0), 1, 72 * petal)) + Circle(0, 0, 4.5, "#C4C4C4", 0),
    ];

    public static void Write(ArtWriter art)
    {
        for (int shape = 0; shape < ScrapShapes.Length; shape++)
            art.Piece($"overlay/scrap{shape}", -22, -18, 44, 36, ScrapShapes[shape]);
        art.Piece("overlay/bulb", -48, -48, 96, 96, MoneyIcons.Bulb);
        art.Piece("overlay/heart", -92, -84, 184, 170, At(0, 0, MoneyIcons.Heart, 2));
        // Each burst hangs from the bone named last, which the rig has to declare before the
        // burst's Setup. The glints follow the idea bone, the little hearts the root.
        Burst glints = new("glint", "overlay/sparkle", 8, 92, 0.8, "idea"), hearts = new("little", "overlay/heart", 10, 200, 0.3);
        // The heart's ring and little hearts start at 0.64, while the heart swells for the last
        // time and just before it fades out at 0.75.
        art.Rig("ui_common", $"""
            bone idea root y=44
            bone bulb idea
            bone halo idea
            bone heart root
            bone wave root
            slot halo halo overlay/rays scale=0.36 alpha=0
            {glints.Setup}{hearts.Setup}
            slot bulb bulb overlay/bulb scale=0.8 alpha=0
            slot wave wave overlay/ring tint=#FFB3C6 alpha=0
            slot heart heart overlay/heart alpha=0
            {Times(Scraps, ScrapSetup)}
            clip paper_flower {ConfettiLength}
            {Confetti()}
            clip hint 1.4
              bulb.y 0:-44 0.35:0:back 1.1:5 1.4:22:in
              bulb.scale 0:0.2 0.35:1:back 1.1:1 1.4:0.5:anticipate
              bulb.rot 0.3:0 0.45:14 0.6:-12 0.75:8 0.9:-4 1.05:0
              bulb.alpha 0:0 0.1:1 1.25:1 1.4:0
              halo.rot linear 0:0 1.4:-50
              halo.scale 0.15:0.3 0.5:1:out
              halo.alpha 0.15:0 0.4:1 1:1 1.35:0
            {glints.Keys(0.25, 1.05)}
            clip use_heart 1.2
              heart.scale 0:0.1 0.24:1:back 0.36:1.16:out 0.48:1 0.6:0.84 0.74:1.4:out
              heart.sx 0.48:1 0.6:1.16 0.7:0.95
              heart.y 0:-50 0.26:0:out 0.48:4 0.6:-10 0.74:10:out
              heart.alpha 0:0 0.08:1 0.66:1 0.75:0
              wave.scale 0.64:1.2 1.05:3.4:out
              wave.alpha 0.63:0 0.68:0.9 1.05:0
            {hearts.Keys(0.64, 1.2)}
            """);
    }

    /// <summary>
    /// Four shapes and seven colours have no common factor, so a pairing comes back only after 28
    /// scraps. Scales run through 1.1, 1.25 and 1.4.
    /// </summary>
    static string ScrapSetup(int i) =>
        $"bone scrap{i} root scale={1.1 + 0.15 * (i % 3):0.##}\n" +
        $"slot scrap{i} scrap{i} overlay/scrap{i % ScrapShapes.Length} tint={ScrapColors[i % ScrapColors.Length]} alpha=0\n";

    /// <summary>Each scrap is thrown from the centre to a place of its own, then sways and tumbles down.</summary>
    static string Confetti()
    {
        // The fixed seed gives the same confetti on each run. The numbers are drawn in sequence,
        // so adding, removing or moving a Between call changes the scraps that follow.
        var random = new Random(7);
        double Between(double low, double high) => low + (high - low) * random.NextDouble();
        return Times(Scraps, i =>
        {
            double start = Between(0, 0.14), top = start + Between(0.45, 0.65);
            double end = Between(ConfettiLength - 0.6, ConfettiLength);
            // Landing places are spread evenly from -335 to 335, and only the height is random;
            // neighbouring scraps sway in opposite directions.
            double x = -335 + 670.0 * i / (Scraps - 1), y = Between(20, 600), sway = Between(14, 34) * (i % 2 == 0 ? 1 : -1);
            double turnOver = Between(0.16, 0.28), floor = y - Between(560, 760);
            // Three keys split the fall into thirds: with top 0.6 and end 2.7 they stand at 1.3, 2
            // and 2.7, on alternate sides of x.
            string swaying = Times(3, k => $" {top + (end - top) * (k + 1) / 3:0.##}:{x + (k % 2 == 0 ? sway : -sway):0}");
            // The height flips between 1 and 0.3 at each turnOver. An end of 2.7 with a turnOver
            // of 0.2 gives 14 keys, the last at 2.6, so none passes the end.
            string tumbling = Times((int)(end / turnOver) + 1, k => $" {k * turnOver:0.##}:{(k % 2 == 0 ? 1 : 0.3)}");
            return $"""
                  scrap{i}.x {start:0.##}:0 {top:0.##}:{x:0}:out{swaying}
                  scrap{i}.y {start:0.##}:0 {top:0.##}:{y:0}:out {top + 0.4:0.##}:{y - 60:0}:in {end:0.##}:{floor:0}:linear
                  scrap{i}.rot linear 0:{Between(0, 180):0} {end:0.##}:{sway * 18:0}
                  scrap{i}.sy{tumbling}
                  scrap{i}.alpha {start:0.##}:0 {start + 0.06:0.##}:1 {end - 0.4:0.##}:1 {end:0.##}:0

                """;
        });
    }
}
