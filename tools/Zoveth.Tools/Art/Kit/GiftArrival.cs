/*
 * Writes the pictures and the rig for a letter that flies in on wings, lands, opens and gives up a
 * present. WritePieces saves the letter as separate layers, so the box can be placed between its
 * inside and its pocket and seem to rise out of it. Write then ties the layers to bones and times
 * one clip, in which the letter drops away while the present stays, to vanish in a puff at the
 * end.
 */
namespace Zoveth.Tools.Art;

/// <summary>The rig "ui_get_gift": a winged letter lands, opens and lets out a present.</summary>
static class GiftArrival
{
    public static void Write(ArtWriter art)
    {
        WritePieces(art);
        Burst sparks = new("spark", "overlay/sparkle", 12, 290, 1.3, "rays");
        // The puff hangs from the present bone and not from the box bone, so it follows the
        // present's height but isn't shrunk when the box scales down to 0.1.
        Burst puff = new("puff", "overlay/sparkle", 6, 120, 0.9, "present");
        // The opening is a swap at 1.24: the flap folds up to 0.05 of its height and is hidden in
        // one step, while the lid appears at the same 0.05 and unfolds upwards. Both bones sit at
        // y 70, the hinge, so their places and these times must stay equal.
        art.Rig("ui_get_gift", $"""
            bone rays root y=70
            bone letter root y=-30
            bone wingL letter x=-104 y=10
            bone wingR letter x=104 y=10
            bone flap letter y=70
            bone lid letter y=70
            bone present root y=-30
            bone box present
            slot rays rays overlay/rays alpha=0
            {sparks.Setup}
            slot wingL wingL overlay/wing_left alpha=0
            slot wingR wingR overlay/wing_right alpha=0
            slot lid lid overlay/letter_lid alpha=0
            slot inside letter overlay/letter_inside alpha=0
            slot box box overlay/present alpha=0
            slot pocket letter overlay/letter_pocket alpha=0
            slot flap flap overlay/letter_flap alpha=0
            {puff.Setup}
            clip get_gift 3.03
              letter.x 0:-330 0.45:60:out 0.8:0
              letter.y 0:440 0.45:90 0.8:0 1.35:0 1.5:-26:out 1.95:-50 2.35:-170:in
              letter.rot 0:-28 0.45:14 0.8:0 0.9:5 1:-5 1.1:4 1.2:0
              letter.scale 0:0.35 0.8:1:out
              letter.sy 0.72:1 0.84:0.88 1:1:back 1.2:1 1.34:0.88 1.55:1:back
              inside,pocket,wingL,wingR.alpha 0:0 0.12:1 2.1:1 2.35:0
              wingL.rot{Flapping(-1)}
              wingR.rot{Flapping(1)}
              flap.sy 1.12:1 1.24:0.05:in
              flap.alpha 0:0 0.12:1 1.24:0:step
              lid.sy 1.24:0.05 1.4:1:back
              lid.alpha 0:0 1.24:1:step 2.1:1 2.35:0
              present.y 1.34:0 1.72:190:out 2.2:100 2.45:108 2.7:100
              box.scale 1.34:0.45 1.8:1:back 2.5:1 2.62:1.14 2.8:0.1:in
              box.rot 1.6:0 1.8:-9 2:7 2.2:-4 2.4:0
              box.alpha 0:0 1.34:1:step 2.74:1 2.8:0
              rays.scale 1.34:0.2 1.8:1.15:back 2.55:1.15 2.95:0.4:in
              rays.rot linear 1.34:0 3.03:-70
              rays.alpha 1.34:0 1.55:1 2.6:1 2.95:0
            {sparks.Keys(1.4, 2.4)}{puff.Keys(2.68, 3.03)}
            """);
    }

    /// <summary>
    /// Seventeen keys 0.15 apart reach 2.4, just past the letter's fade at 2.35. From beat 6, at
    /// 0.9 and after the landing, the swing falls to 0.4, so 22 becomes 9 and -20 becomes -8. The
    /// side mirrors the angle for the other wing.
    /// </summary>
    static string Flapping(int side) =>
        Times(17, beat => $" {0.15 * beat:0.##}:{side * (beat % 2 == 0 ? 22 : -20) * (beat < 6 ? 1 : 0.4):0}");

    static void WritePieces(ArtWriter art)
    {
        // The wing is drawn outwards from its joint at the origin, which lets it turn about the
        // letter's edge. The left wing's frame, -104 to 6, is this one's mirrored.
        string wing = Shape("M0 8C4-34 48-62 96-58Q102-40 82-30Q90-14 66-8Q68 10 44 10Q34 26 0 8Z", White, 5) +
            Stroke("M80-30Q62-26 48-27M64-8Q48-6 36-10M42 9Q30 8 22 3", "#B9D7F0", 4);
        art.Piece("overlay/wing_right", -6, -66, 110, 92, wing);
        art.Piece("overlay/wing_left", -104, -66, 110, 92, Mirror(wing));
        art.Piece("overlay/letter_inside", -116, -76, 232, 152, Box(-110, -70, 220, 140, 14, "#E9A0A4", 5));
        art.Piece("overlay/letter_pocket", -116, -76, 232, 152,
            Shape("M-110-60L0 12L110-60V56Q110 70 96 70H-96Q-110 70-110 56Z", White, 5) +
            Shape("M-102 67L-12 6Q0-2 12 6L102 67Z", Cream, 3.5));
        art.Piece("overlay/letter_flap", -112, -6, 224, 124,
            Shape("M-104 0H104Q108 6 100 12L12 86Q0 95-12 86L-100 12Q-108 6-104 0Z", Cream, 5) +
            At(0, 82, MoneyIcons.Heart, 0.68));
        // The lid rises from its hinge line at y 0 while the flap hangs down from it, with the
        // same width of 208, so the one can take over from the other.
        art.Piece("overlay/letter_lid", -112, -84, 224, 90, Shape("M-104 0L-12-73Q0-82 12-73L104 0Z", "#FFCFD0", 5));
        art.Piece("overlay/present", -86, -92, 172, 184, At(0, 0, MenuIcons.Present, 2));
    }
}
