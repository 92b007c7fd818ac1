/*
 * Draws the parts of two boxes and writes one rig that plays either of them. The slots start with
 * the present's pictures, and the B clips swap in the chest's with show keys, so both share the
 * same bones. WritePieces draws each part around its own origin, and the bones' offsets in Write
 * put the parts together, so a change of size in one needs a look at the other. A single Troupe
 * supplies the sparkles as well as the bones and slots they play on.
 */
using static Zoveth.Tools.Art.KitPaint;

namespace Zoveth.Tools.Art;

/// <summary>The rig "reward_box": A is a red present with a bow, B a blue chest with a round lid.</summary>
static class RewardBoxes
{
    public static void Write(ArtWriter art)
    {
        WritePieces(art);
        Troupe extras = new();
        // The same lines go into both wait clips, which is why those clips share the length 1.6
        // that these times have to fit.
        string glints = extras.Twinkle(StageLight.SparklePicture, 44, 40, 0.9, 0.6, 0.6) +
            extras.Twinkle(StageLight.SparklePicture, -48, 6, 0.1, 0.6, 0.45);
        string burst = extras.Burst(StageLight.StarPicture, 8, 22, 100, 0.5, 0.65, 0.55);
        // The shadow hangs on ground and not on box, so it stays put while the box hops. The step
        // key keeps the hoard hidden until 0.5, just after the lid leaves at 0.48, where a plain
        // key would fade it in from 0. B_open takes over A_open and sets lid.x, lid.y and lid.rot
        // back to 0, since its lid must not fly off: it is squashed to 0.2 by 0.54, swapped there
        // for chest_open on the same bone, and stretched back to 1.
        art.Rig("reward_box", $"""
            bone ground root y=-46
            bone box ground
            bone lid box y=52
            bone rays root y=16
            bone hoard box y=50
            {extras.Bones}
            slot rays rays overlay/rays alpha=0
            slot shadow ground reward_box/shadow
            slot back lid -
            slot hoard hoard reward_box/hoard alpha=0
            slot body box reward_box/present
            slot lid lid reward_box/present_lid
            {extras.Slots}
            clip A_wait 1.6
              box.y 0:0 0.2:0 0.4:9:out 0.6:0:in
              box.sy 0:1 0.18:0.9 0.34:1.06 0.6:1 0.68:0.92 0.95:1:back
              box.sx 0:1 0.18:1.06 0.34:0.97 0.6:1 0.68:1.05 0.95:1:back
              lid.y 0:0 0.35:0 0.52:5 0.7:0
            {glints}
            clip B_wait 1.6
              body.show 0:reward_box/chest
              lid.show 0:reward_box/chest_lid
              box.rot 0:0 0.7:0 0.82:6 0.96:-6 1.1:4 1.24:-2 1.4:0
              box.sy 0:1 0.4:1.03 0.8:1
              lid.y 0:0 0.75:0 0.9:5 1.02:0 1.12:3 1.25:0
            {glints}
            clip A_open 1.2
              lid.y 0.48:0 0.75:62:out 1.2:46
              lid.x 0.48:0 0.9:40:out
              lid.rot 0.48:0 0.95:-32:back
              box.rot 0:0 0.08:6 0.16:-7 0.24:7 0.34:0
              box.sy 0.28:1 0.46:0.78 0.58:1.14:out 0.9:1:back
              box.sx 0.28:1 0.46:1.14 0.58:0.93:out 0.9:1:back
              hoard.alpha 0:0 0.5:1:step
              hoard.scale 0.5:0.3 0.85:1:back
              rays.alpha 0.48:0 0.62:1
              rays.scale 0.48:0.1 0.9:0.5:back
              rays.rot 0.48:0 1.2:-40:out
            {burst}
            clip B_open 1.2 like A_open
              body.show 0:reward_box/chest
              lid.show 0:reward_box/chest_lid 0.54:-
              back.show 0:- 0.54:reward_box/chest_open
              lid.sy 0.46:1 0.54:0.2:in 0.85:1:back
              lid.x 0:0
              lid.y 0:0
              lid.rot 0:0
            """);
    }

    static void WritePieces(ArtWriter art)
    {
        art.Centred("reward_box/shadow", 116, 24, Shadow(0, 0, 55, 10));
        art.Piece("reward_box/present", -46, -60, 92, 66,
            Slab(-40, -54, 80, 55, 8, 9, Tone.Berry, 4) + Pair(Circle(27, -36, 4, Cream, 0) + Circle(22, -19, 4, Cream, 0)) +
            Box(-9, -54, 18, 55, 0, Gold, 3));
        // The lid bone is 52 above the box's foot, so this slab, which reaches 5 below its origin,
        // ends at 47 and overlaps the present's top at 54 by 7.
        art.Piece("reward_box/present_lid", -53, -52, 106, 62,
            Pair(Shape("M0-18C8-50 42-50 35-28Q30-16 0-18Z", Gold, 3.5) + Stroke("M10-23Q17-31 24-32", Tone.Honey.Deep, 3)) +
            Slab(-47, -18, 94, 23, 7, 6, Tone.Berry, 4) + Box(-10, -18, 20, 23, 0, Gold, 3) + Gleam("M-39-11H-22", 3) +
            Circle(0, -22, 8, Gold, 3.5));
        // The gold bands run from 25 to 38 on each side, as do the feet of the bands on chest_lid,
        // so the two must be moved together.
        art.Piece("reward_box/chest", -55, -58, 110, 64,
            Slab(-48, -52, 96, 53, 8, 10, Tone.Sky, 4) + Stroke("M-46-28H46", Tone.Sky.Deep, 2.5) +
            Pair(Box(25, -52, 13, 53, 2, Gold, 3)) + Shape("M-12-52H12V-32Q0-18-12-32Z", Gold, 3) +
            Circle(0, -40, 3.5, Cocoa, 0) + Stroke("M0-40V-33", width: 3));
        art.Piece("reward_box/chest_lid", -57, -48, 114, 56,
            Shape("M-49 0Q-52-41-22-41H22Q52-41 49 0Z", Blue, 4) + Pair(Shape("M25 0Q27-28 17-41H26Q40-32 38 0Z", Gold, 3)) +
            Gleam("M-12-33H6", 3.5) + Box(-52, -7, 104, 10, 5, Gold, 3.5) + Star(0, -15, 10, 5.5, Cream, 2.5));
        // Its origin is on the lower edge, so scaling the lid bone makes it rise from the hinge
        // and not from its middle.
        art.Piece("reward_box/chest_open", -58, -60, 116, 66,
            Shape("M-47 0L-53-38Q-52-54-30-54H30Q52-54 53-38L47 0Z", Gold, 4) +
            Shape("M-38 0L-43-36Q-42-45-28-45H28Q42-45 43-36L38 0Z", "#35679F", 3));
        // The puffs reach 6 below the origin. With the hoard bone at 50 that is 44 above the box's
        // foot, below the rim of either box, so no gap shows under the heap.
        art.Piece("reward_box/hoard", -46, -42, 92, 52,
            Scenery.Puff("#FFF3B8", Gold, 3, (-24, -5, 11), (24, -5, 11), (-10, -9, 14), (10, -9, 14)) +
            Star(0, -20, 17, 9, Gold, 3) + Twinkle(-28, -26, 8) + Twinkle(29, -23, 6));
    }
}
