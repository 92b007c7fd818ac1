/*
 * Draws the machine as separate pictures, which GachaRig hangs on bones and moves. Things that
 * must show through or move apart are kept apart: the globe's back and its glass enclose the
 * capsules, and the lit bulbs lie over unlit ones painted on the cabinet. Pictures have y pointing
 * down while the rig's y points up, so the cabinet's bulbs at -228 and snout at -146 match bones
 * at 228 and 146. A shift in one place has to be repeated in the other.
 */
using static Zoveth.Tools.Art.KitPaint;

namespace Zoveth.Tools.Art;

/// <summary>The capsule machine's pieces. Its cabinet is a pig's face: the snout is the crank, the mouth the chute.</summary>
static class GachaMachine
{
    /// <summary>
    /// These are radii, measured from the middle: the globe is 372 by 300 across, and its canvas of
    /// 384 by 312 leaves 6 all round for the outline. GachaRig sizes the capsules' orbits by them.
    /// </summary>
    public const int GlobeWidth = 186, GlobeHeight = 150;

    /// <summary>How far the handle hangs below level when the snout is upright, in degrees.</summary>
    public const int CrankRest = 42;

    const string Pink = Pig.PigHead.Pink;

    public static void Write(ArtWriter art)
    {
        art.Centred("gacha/shadow", 430, 56, Shadow(0, 0, 212, 26));
        art.Piece("gacha/cabinet", -186, -252, 372, 258, Cabinet());
        art.Centred("gacha/globe", 384, 312, Globe("#B5E3FA", 0) + Oval(-8, -14, 164, 128, "#DDF4FF", 0));
        art.Centred("gacha/glass", 384, 312, Glass());
        art.Piece("gacha/lid", -120, -78, 240, 98, Lid());
        art.Centred("gacha/ear_right", 136, 120, At(0, 14, Pig.PigHead.Ear(Pig.View.Front), 1.9));
        art.Centred("gacha/ear_left", 136, 120, Mirror(At(0, 14, Pig.PigHead.Ear(Pig.View.Front), 1.9)));
        art.Centred("gacha/crank", 180, 96, Crank());
        // The flap is drawn wholly below the canvas's middle, so its top edge sits on the bone and
        // the rig's flap.sy folds it upward like a hinge.
        art.Centred("gacha/flap", 92, 112, Shape("M-38 50V24Q-38 0 0 0Q38 0 38 24V50Z", "#FF8A9B", 4) +
            Star(0, 28, 14, 7, Cream, 0));
        // The glints lie 4 to the left of both eyes (-74 - 4 and 74 - 4), so they can't be part of
        // the mirrored pair. The three eye pictures share one size and can replace each other
        // without a jump.
        art.Centred("gacha/eyes_open", 200, 44, Pair(Oval(74, 0, 12, 15, Cocoa, 0)) +
            Each([-78, 70], x => Circle(x, -6, 4.5, White, 0)));
        art.Centred("gacha/eyes_happy", 200, 44, Pair(Stroke("M60 5Q74-15 88 5", width: 7)));
        art.Centred("gacha/eyes_tight", 200, 44, Pair(Stroke("M86-11L63 0L86 11", width: 7)));
        // Set 0 lights bulbs 0, 2, 4 and 6, set 1 the odd ones, so the rig can make them blink by
        // turns.
        for (int set = 0; set < 2; set++)
            art.Centred($"gacha/lights{set}", 330, 48, Times(4, i => At(BulbX(2 * i + set), 0, LitBulb())));
    }

    /// <summary>
    /// Eight bulbs run from -133 to 133, even about the middle. Cabinet uses the same spacing,
    /// which keeps the lit ones on top of the unlit.
    /// </summary>
    static double BulbX(int bulb) => -133 + 38 * bulb;

    static string LitBulb() => Fade(0.45, Circle(0, 0, 18, "#FFFBD0", 0)) + Circle(0, 0, 9, White, 3);

    static string Globe(string fill, double line) => Oval(0, 0, GlobeWidth, GlobeHeight, fill, line);

    static string Glass() =>
        Fade(0.22, Shape("M150-82Q205 30 92 122Q180 30 150-82Z", White, 0)) + Gleam("M-158-28Q-146-82-92-110", 15, 0.85) +
        Gleam("M-162 4v.1", 14, 0.85) + Twinkle(116, -78, 17) + Globe(None, 6);

    static string Cabinet() =>
        Pair(Slab(92, -30, 62, 30, 13, 8, Tone.Timber, 5)) +
        Scenery.Solid("M-142-216H142Q166-130 166-44H-166Q-166-130-142-216Z", Red,
            Shape("M-142-216H142Q166-130 166-44H146Q146-130 128-196H-147Z", Tone.Berry.Deep, 0) +
            Gleam("M-138-176Q-148-130-149-92", 7, 0.4), 6) +
        Scenery.Solid("M0-196C84-196 128-166 128-116Q128-62 92-44H-92Q-128-62-128-116C-128-166-84-196 0-196Z", Pink,
            Pair(Oval(94, -112, 19, 13, "#FF9DAA", 0)) + Gleam("M-104-156Q-92-175-66-181", 6), 5) +
        Circle(0, -146, 43, Tone.Honey.Deep, 4.5) + Shape("M-42-40V-68Q-42-96 0-96Q42-96 42-68V-40Z", "#5A2F36", 5) +
        Slab(-178, -50, 356, 32, 15, 10, Tone.Honey, 5.5) + Gleam("M-160-40H-84", 4) +
        Shape("M-58-46H58Q56-12 30-12H-30Q-56-12-58-46Z", "#FF8A9B", 5) + Gleam("M-42-35H-14", 4) +
        Slab(-162, -246, 324, 42, 20, 9, Tone.Honey, 5.5) + Times(8, i => Circle(BulbX(i), -228, 9, "#F08A3C", 3));

    static string Lid() =>
        Shape("M-98 0Q-84-44 0-44Q84-44 98 0Z", Red, 5.5) + Gleam("M-68-18Q-54-31-28-33", 6, 0.5) +
        Slab(-112, -8, 224, 23, 11, 7, Tone.Honey, 5) + Star(0, -46, 27, 15, Gold, 5) + Circle(-5, -52, 4, Cream, 0);

    /// <summary>
    /// The handle is drawn level and the rig's bone rests turned by -CrankRest. The nostrils are
    /// turned against that here, so they stand upright when the handle hangs at rest.
    /// </summary>
    static string Crank() =>
        Cord("M0 0H60", Gold, 12) + Circle(0, 0, 35, Pig.PigHead.Rose, 5) +
        At(0, 0, Pair(Oval(12, 1, 6.5, 11, "#A84A5C", 0)) + Gleam("M-23-13Q-17-24-5-26", 4.5), turn: -CrankRest) +
        Star(66, 0, 19, 11, Gold, 4);
}
