/*
 * Draws a present from three pictures, the box, the lid and one wing, and writes the rig that
 * flies it in, keeps it hovering and flies it out. Write stores the pictures, collects the sparkle
 * tracks and then composes bones, slots and clips, with the wing beats coming from Flap. The lid
 * hangs on the gift bone rather than on the box, so it can open by itself, while the wings follow
 * the box.
 */
using static Zoveth.Tools.Art.StageLight;

namespace Zoveth.Tools.Art;

/// <summary>
/// The winged present that visits a stage. It waits frozen on the first frame of "in", which therefore shows nothing, and has the
/// declared pose once it has come in, so every idle clip starts and ends in that pose.
/// </summary>
static class GiftRig
{
    /// <summary>
    /// Shared by the three idle clips, so that wait2 and wait3 run exactly as long as the bobbing
    /// and wing beats they take from wait.
    /// </summary>
    const double Idle = 2.333;
    const string Paper = "#B57BF2";

    public static void Write(ArtWriter art)
    {
        art.Centred("stage/gift/box", 72, 62,
            Box(-30, -26, 60, 52, 8, Paper, 4) + Box(-28, -24, 56, 11, 0, Ink.Shade(Paper, 0.25), 0)
                + Box(-7, -26, 14, 52, 0, Ink.Gold, 3)
            + Circle(0, 5, 15, Ink.White, 3) + Shape("M-4 -2L8 5L-4 12Z", Ink.Red, 0));
        art.Piece("stage/gift/lid", -42, -48, 84, 60,
            Pair(Shape("M0 -15C8 -46 38 -42 26 -22Q18 -13 0 -15Z", Ink.Gold, 3.5)
                + Stroke("M8 -19Q14 -27 20 -28", Ink.Shade(Ink.Gold), 3))
            + Box(-36, -14, 72, 20, 7, Ink.Light(Paper, 0.2), 4) + Box(-8, -14, 16, 20, 0, Ink.Gold, 3)
            + Circle(0, -17, 6.5, Ink.Gold, 3.5));
        // The origin lies at the root of the wing, so a rotation swings it about the place where
        // it joins the box.
        art.Piece("stage/gift/wing", -6, -34, 44, 48,
            Shape("M0 2C2 -16 18 -28 32 -29Q37 -18 28 -13Q32 -4 21 -1Q20 10 0 8Z", Ink.White, 3.2)
                + Stroke("M9 0Q13 -9 21 -15", "#C9DDF0", 2.5));

        var extras = new Troupe();
        string glitter = extras.Twinkle(SparklePicture, -42, 44, 0.3, 0.7, 0.7)
            + extras.Twinkle(SparklePicture, 42, -30, 1.2, 0.7, 0.6);
        string peek = extras.Burst(StarPicture, 5, 26, 58, 0.7, 0.8, 0.5);
        // wingL has the same picture and offset as wingR but sits under a bone with sx=-1, so one
        // angle moves both as mirror images. The lid's y=14 is the top edge of the box: its centre
        // at -12 plus 26.
        art.Rig("gift", $"""
            bone gift root
            bone box gift y=-12
            bone lid gift y=14
            bone wingR box x=26 y=-2
            bone flip box sx=-1
            bone wingL flip x=26 y=-2
            {extras.Bones}
            slot halo gift {HaloPicture} tint=#FFF3A0
            slot wingL wingL stage/gift/wing
            slot wingR wingR stage/gift/wing
            slot box box stage/gift/box
            slot lid lid stage/gift/lid
            {extras.Slots}
            clip in 1.1
              gift.x 0:190 0.8:-10:out 1.1:0
              gift.y 0:50 0.45:-12 0.8:8 1.1:0
              gift.rot 0:24 0.7:-10 1.1:0
              halo,wingL,wingR,box,lid.alpha 0.02:0 0.15:1
              {Flap(1.1, 5)}

            clip out 0.9
              gift.x 0:0 0.25:-16 0.9:190:in
              gift.y 0:0 0.25:-8 0.9:70:in
              gift.rot 0:0 0.25:8 0.6:-24
              halo,wingL,wingR,box,lid.alpha 0.7:1 0.88:0
              {Flap(0.9, 4)}

            clip wait {Idle}
              gift.y {Troupe.Sway(Idle, 2, 0, 9)}
              {Flap(Idle, 6)}
            {glitter}
            clip wait2 {Idle} like wait
              gift.rot 0.4:0 0.55:13 0.7:-13 0.85:12 1:-10 1.15:6 1.4:0
              gift.scale 0.3:1 0.6:1.12 1.1:1.12 1.5:1

            clip wait3 {Idle} like wait
              gift.sy 0.3:1 0.6:0.85 0.8:1.1:out 1.1:1
              lid.y 0.6:0 0.85:22:out 1.3:18 1.65:0:bounce
              lid.rot 0.6:0 0.9:16 1.3:10 1.55:0
            {peek}
            """);
    }

    /// <summary>
    /// The pattern wing* reaches both wings. The beats are spread over the whole length, so their
    /// number sets the tempo: 6 in 2.333 are about 2.6 a second for hovering, 5 in 1.1 about 4.5
    /// for flying in.
    /// </summary>
    static string Flap(double length, int beats) => $"wing*.rot {Troupe.Sway(length, beats, 0, -42)}";
}
