/*
 * Draws the two prize frames and a smoke puff, then writes one rig of three clips as text. Write
 * first asks a single Troupe for the key lines of its ripples, bursts and twinkles, then places
 * them in the clips and the same object's Bones and Slots among the rig's own. Crack supplies the
 * lines of the opening capsule to the two item_get clips, shifted to the time it is given.
 */
using static Zoveth.Tools.Art.KitPaint;

namespace Zoveth.Tools.Art;

/// <summary>The frames of the gacha's prizes and the rig "gacha_effect", which plays over them.</summary>
static class PrizeTile
{
    public static void Write(ArtWriter art)
    {
        art.Centred("gacha/frame", 140, 140, GoldFrame());
        art.Centred("gacha/frame_cheap", 140, 140, WoodFrame());
        Troupe extras = new();
        // The 0.4 in the ripple and the burst is the time passed to Crack in item_get1, so a
        // change to one needs the same change to the other.
        string grand = extras.Ripple(0, 0.4, 0.5, 2.4, Gold) + extras.Burst(StageLight.StarPicture, 8, 0, 125, 0.4, 0.65, 0.8) +
            extras.Twinkle(StageLight.SparklePicture, -48, 46, 0.65, 0.4) +
            extras.Twinkle(StageLight.SparklePicture, 52, -36, 0.75, 0.35);
        string modest = extras.Burst(StageLight.SparklePicture, 6, 0, 85, 0.3, 0.42, 0.6);
        string change = extras.Ripple(0, 0, 0.45, 2.2, "#C9A6FF") + extras.Ripple(0, 0.14, 0.45, 1.8) +
            extras.Burst("gacha/smoke", 8, 0, 76, 0, 0.55, 1.2) +
            extras.Burst(StageLight.SparklePicture, 6, 0, 130, 0.2, 0.6, 0.8);
        art.Centred("gacha/smoke", 76, 64, Scenery.Puff("#F3E9FF", "#CDB2F7", 3, (-14, 6, 17), (14, 7, 16), (0, -8, 19)));
        // Both capsule slots start at alpha 0 and only Crack raises them, so item_change plays
        // without a capsule. Crack(0.4) starts the squeeze at 0.28, parts the halves at 0.4 and
        // has faded them by 0.68, well inside the clip's 1.1. Its text ends in a line break, so
        // the Troupe's lines can follow it directly.
        art.Rig("gacha_effect", $"""
            bone rays root
            bone flash root
            bone ball root
            bone cap ball
            bone cup ball
            {extras.Bones}
            slot rays rays overlay/rays alpha=0
            slot flash flash {StageLight.HaloPicture} alpha=0
            slot cup cup gacha/cup_grand alpha=0
            slot cap cap gacha/cap_grand alpha=0
            {extras.Slots}
            clip item_get1 1.1
              ball.rot 0:0 0.08:14 0.16:-14 0.24:10 0.32:0
              rays.scale 0.4:0.2 0.9:0.75:out
              rays.rot linear 0.4:0 1:-50
              rays.alpha 0.38:0 0.44:0.9 0.95:0
            {Crack(0.4)}{grand}
            clip item_get2 0.75
              cap.show 0:gacha/cap_modest
              cup.show 0:gacha/cup_modest
              ball.rot 0:0 0.1:9 0.2:0
            {Crack(0.3)}{modest}
            clip item_change 0.8
              flash.scale 0:1.8 0.5:1.2
              flash.alpha 0:1 0.12:1 0.5:0
            {change}
            """);
    }

    /// <summary>The capsule that hides the prize is squeezed, then flies apart in a flash.</summary>
    static string Crack(double time) => $"""
          ball.sy {time - 0.12:0.##}:1 {time}:0.82 {time + 0.08:0.##}:1:out
          cap.y {time}:0 {time + 0.3:0.##}:70:out
          cap.rot {time}:0 {time + 0.3:0.##}:35:out
          cup.y {time}:0 {time + 0.3:0.##}:-55:out
          cup.rot {time}:0 {time + 0.3:0.##}:-20:out
          cap,cup.alpha 0:1 {time + 0.1:0.##}:1 {time + 0.28:0.##}:0
          flash.scale {time}:0.9 {time + 0.3:0.##}:1.7:out
          flash.alpha {time - 0.03:0.##}:0 {time + 0.03:0.##}:1 {time + 0.35:0.##}:0

        """;

    /// <summary>
    /// Ten rays, 36 degrees apart, go round the full circle. Each is 90 long, while a corner of the
    /// field is about 76 from the centre, so the clip trims them and no ray stops short of the
    /// edge.
    /// </summary>
    static string GoldFrame() =>
        Slab(-65, -65, 130, 131, 28, 7, Tone.Honey) +
        Clip("field", Box(-53, -54, 106, 104, 18, White, 0),
            Box(-53, -54, 106, 104, 0, "#FFE9A3", 0) +
            Times(10, ray => At(0, 0, Shape("M0 0L-14-90H14Z", Cream, 0), turn: ray * 36))) +
        Frame(-53, -54, 106, 104, 18, Cocoa, 3) + Gleam("M-22-59.5H10", 3) +
        Pair(Star(52, -52, 14, 8, Red, 3) + Circle(52, 49, 6, Blue, 3));

    static string WoodFrame() =>
        Slab(-63, -63, 126, 127, 22, 7, Tone.Timber) + Hollow(-51, -52, 102, 100, 13, new("#F3E7CF", "#DECBA6"), 3) +
        Pair(Circle(54, -54, 2.6, Cocoa, 0) + Circle(54, 50, 2.6, Cocoa, 0));
}
