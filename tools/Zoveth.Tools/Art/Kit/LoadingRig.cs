/*
 * Writes a face piece and a bead piece, then a rig script that places ten beads in a ring and
 * animates them in one clip. Times repeats BeadSetup for the bones and slots and BeadKeys for the
 * animation, so both must use the same bead names.
 */
namespace Zoveth.Tools.Art;

/// <summary>The rig "loading": the pig nods inside a ring of beads that swell in turn.</summary>
static class LoadingRig
{
    const int Beads = 10;
    /// <summary>
    /// The face's keys below are written out up to 1.2 and do not follow this value, while the bead
    /// keys do.
    /// </summary>
    const double Length = 1.2;

    public static void Write(ArtWriter art)
    {
        art.Piece("overlay/face", -58, -56, 116, 98, At(0, 0, Pig.PigHead.Portrait(laughing: true), 0.8));
        art.Piece("overlay/bead", -14, -14, 28, 28, KitPaint.Plump(KitPaint.Disc(11), Tone.Honey, 3.5));
        art.Rig("loading", $"""
            bone face root y=-8
            slot face face overlay/face
            {Times(Beads, BeadSetup)}
            clip wait {Length}
              face.y 0:-3 0.3:6:out 0.6:-3:in 0.9:6:out 1.2:-3:in
              face.sy 0:0.94 0.2:1.03 0.45:1.02 0.6:0.94 0.8:1.03 1.05:1.02 1.2:0.94
              face.rot 0:0 0.3:7:out 0.9:-7 1.2:0:in
            {Times(Beads, BeadKeys)}
            """);
    }

    static string BeadSetup(int bead)
    {
        // Spaces the beads evenly, 36 degrees apart, starting on the y axis: bead 0 sits at (0,
        // 84) and bead 1 at (49.4, 68).
        var (sin, cos) = Math.SinCos(bead * Math.Tau / Beads);
        return $"bone bead{bead} root x={84 * sin:0.#} y={84 * cos:0.#}\nslot bead{bead} bead{bead} overlay/bead\n";
    }

    /// <summary>
    /// One key more than there are beads, so that the last key repeats the first and the loop has
    /// no jump.
    /// </summary>
    static string BeadKeys(int bead) => $"  bead{bead}.scale linear" + Times(Beads + 1, step =>
    {
        // Counts the steps since this bead was largest; adding Beads keeps it from going negative.
        // Bead 9 at step 0 has age 1 and scale 1.11, and from age 6 on the scale rests at 0.45.
        int age = (step - bead + Beads) % Beads;
        return $" {step * Length / Beads:0.##}:{Math.Max(0.45, 1.25 - 0.14 * age):0.##}";
    }) + "\n";
}
