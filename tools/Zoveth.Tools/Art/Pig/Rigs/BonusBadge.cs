/*
 * Writes the rig and the 1.5-second clip of the medal. The pictures are saved while the rig text
 * is being built, since each PigPiece call returns the path that its slot needs. Rays, medal, pig
 * and ribbon hang from the badge bone, whose scale and y tracks bring them in and out together,
 * while the twinkles have bones of their own outside it.
 */
using static Zoveth.Tools.Art.Pig.Brush;

namespace Zoveth.Tools.Art.Pig;

/// <summary>The medal in which a character pops up when its trait takes effect.</summary>
static class BonusBadge
{
    const int Twinkles = 8;

    public static void Write(ArtWriter art) => art.Rig("ui_character_bonus", $"""
        bone badge
        bone rays badge
        bone stand badge y=-78 scale=0.95
        bone ribbon badge y=-84
        slot rays rays {art.PigPiece("bonus/rays", Rays())}
        slot medal badge {art.PigPiece("bonus/medal", Medal())}
        {Skeleton.Of(View.Front, "stand")}
        slot ribbon ribbon {art.PigPiece("bonus/ribbon", Ribbon())}
        {Times(Twinkles, Spoke)}
        include pig/skins

        clip character_bonus 1.5
          badge.scale 0:0 0.28:1:back 1.2:1 1.3:1.1 1.5:0:in
          badge.y 0:-20 0.28:0:out 1.2:8 1.5:40:in
          rays.rot linear 0:0 1.5:-50
          stand.scale 0.08:0 0.36:1:back
          ribbon.sx 0.1:0 0.4:1:back
          twinkle*.x 0.15:70 0.9:160:out
          twinkle*.scale 0.15:0 0.4:1.5:out 1.1:0:in
          twinkle*.rot 0.15:0 1.1:120
        {View.Front.Moves(GoalRig.Jumps(14, 0.35) + """
            eyes.show 0:happy 0.8:wink
            mouth.show 0:laugh
            armL.rot 0.2:0 0.5:-95:back 0.7:-70 0.9:-98 1.1:-75 1.3:-95
            armR.rot 0.2:0 0.5:50:back
            hand.rot 0.2:0 0.5:-50:back
            head.rot 0.6:0 0.9:-7:back
            """)}
        """);

    /// <summary>
    /// Each way bone is turned to its own direction, 20, 65 and so on to 335 degrees, so that one
    /// shared twinkle*.x track sends all eight outwards.
    /// </summary>
    static string Spoke(int i) => $"""
        bone way{i} rot={360 * i / Twinkles + 20}
        bone twinkle{i} way{i}
        slot twinkle{i} twinkle{i} pig/effects/twinkle

        """;

    /// <summary>
    /// Twelve wedges at 30 degrees close the circle, so a new count needs a new angle.
    /// </summary>
    static string Rays() => Fade(0.7, Times(12, i => At(0, 0, Shape("M0 0L-17-146Q0-154 17-146Z", "#FFEFA0", 0), turn: 30 * i)));

    static string Medal() =>
        Star(0, 0, 112, 100, Ink.Gold, Line, 20) + Circle(0, 0, 90, "#BFE8FF", 3.5) + Dot(0, 0, 72, "#E2F7FF")
        + Gleam("M-88-38A96 96 0 0 1-38-88");

    /// <summary>
    /// The tails are drawn first, so that the band covers their inner ends.
    /// </summary>
    static string Ribbon() =>
        Pair(Shape("M66-10L118-16L106 4L120 22L66 26Z", Ink.Shade(Ink.Red), Bold))
        + Solid("M-86-22Q0-4 86-22V14Q0 32-86 14Z", Ink.Red)
        + Star(0, 6, 19, 10, Ink.Gold, 3) + Pair(Star(42, 3, 12, 6.5, Ink.Gold, 2.5));
}
