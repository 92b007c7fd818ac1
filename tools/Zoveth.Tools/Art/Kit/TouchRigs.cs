/*
 * Writes two rigs, a short ripple for touches and a pointing hand with a tap clip and a hold clip.
 * Their scripts refer to pieces by name: the ring, dot and sparkle come from OverlayFamily, and
 * only the glove is made here. The glove's origin is its fingertip, so moving the hand to 0, 0
 * puts the tip at the ring's centre.
 */
namespace Zoveth.Tools.Art;

/// <summary>The ripple under a finger, and the gloved hand that shows where to put one.</summary>
static class TouchRigs
{
    public static void Write(ArtWriter art)
    {
        // Supplies text for two places in the script: its setup has to stand before the clip and
        // its keys inside it.
        Burst drops = new("drop", "overlay/sparkle", 6, 54, 0.42);
        // The core and ring start with alpha 0, so nothing of them shows until the clip runs, and
        // both have faded out again by its end.
        art.Rig("touch", $"""
            bone ring root
            bone core root
            slot core core overlay/dot alpha=0
            slot ring ring overlay/ring alpha=0
            {drops.Setup}
            clip touch 0.4
              core.scale 0:1 0.25:2.2:out
              core.alpha 0:0.7 0.25:0
              ring.scale 0:0.25 0.4:0.85:out
              ring.alpha 0:0.95 0.4:0:in
            {drops.Keys(0, 0.4)}
            """);
        art.Piece("overlay/glove", -36, -7, 114, 146, Glove());
        // In the touch clip the hand lands at 0.38, when the ring appears and starts to grow. In
        // the hold clip it stays down from 0.3 to 1.9, the same times as the two events, while
        // three ripples start at 0.3, 0.85 and 1.4. The ring is reset by step keys while it is
        // invisible. The hand's first and last keys agree, so both clips can repeat without a
        // jump.
        art.Rig("pointer", """
            bone ring root
            bone hand root rot=32
            slot ring ring overlay/ring tint=#FFE27A alpha=0
            slot hand hand overlay/glove

            clip touch 1.1
              hand.x 0:18 0.15:22 0.38:0:in 0.55:0 1.1:18
              hand.y 0:-24 0.15:-30 0.38:0:in 0.55:0 1.1:-24
              hand.rot 0:-4 0.15:-7 0.38:2:in 1.1:-4
              hand.scale 0:1 0.15:1.04 0.38:0.9:in 0.55:0.92 1.1:1
              ring.scale 0:0.2 0.38:0.2 0.95:1.25:out 1.1:0.2:step
              ring.alpha 0:0 0.38:1:step 0.95:0:in

            clip hold 2.4
              hand.x 0:18 0.3:0:in 1.9:0 2.4:18
              hand.y 0:-24 0.3:0:in 1.9:0 2.4:-24
              hand.rot 0:-4 0.3:2:in 0.7:0 1.1:2 1.5:0 1.9:2 2.4:-4
              hand.scale 0:1 0.3:0.88:in 1.9:0.86 2.4:1
              ring.scale 0:0.2 0.3:0.2 0.8:1.2:out 0.85:0.2:step 1.35:1.2:out 1.4:0.2:step 1.9:1.2:out 2.4:0.2:step
              ring.alpha 0:0 0.3:1:step 0.8:0:in 0.85:1:step 1.35:0:in 1.4:1:step 1.9:0:in
              event appear 0.3
              event disappear 1.9
            """);
    }

    /// <summary>Points up, with its fingertip on the origin.</summary>
    static string Glove()
    {
        const string Hand =
            "M-13 12C-13-5 13-5 13 12V44C18 35 33 37 34 48C40 41 53 44 53 55C60 50 71 55 71 66C72 92 66 104 56 114H6" +
            "C-6 104-18 92-28 76C-35 63-22 54-13 68Z";
        // The shading has no line of its own and goes under the outline, which covers its outer
        // edge. The cuff is last and hides the bottom of the hand.
        return Shape(Hand, White, 0) + Shape("M71 66C72 92 66 104 56 114H6L-4 104Q56 112 62 56Z", "#D9E2EE", 0) +
            Shape(Hand, None, 5) +
            Stroke("M13 44V58M34 48V61M53 55V65M-13 68V78", Cocoa, 4) +
            Stroke("M18 81L20 96M32 81V96M46 81L44 96", "#B4C1D4", 3.5) +
            KitPaint.Slab(-2, 110, 66, 23, 11, 6, Tone.Berry, 5);
    }
}
