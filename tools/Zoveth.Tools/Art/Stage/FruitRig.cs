/*
 * Writes the shadow picture and the rig whose clips move a fruit while it waits, slides, is
 * collected and arrives. Write first gets sparkle tracks from a Troupe and then splices each group
 * into the rig text under its own clip, along with the four slide clips from Jolt. The shadow
 * hangs on a bone beside the fruit's, not below it, so the fruit can rise and turn without
 * carrying it along.
 */
using static Zoveth.Tools.Art.StageLight;

namespace Zoveth.Tools.Art;

/// <summary>A fruit's motion, shadow and sparkles. The game hangs the fruit's own picture on the bone "fruit".</summary>
static class FruitRig
{
    public static void Write(ArtWriter art)
    {
        art.Centred("stage/fruit/shadow", 60, 22, Fade(0.25, Oval(0, 0, 27, 8, Ink.Cocoa, 0)));

        var extras = new Troupe();
        string idle = extras.Twinkle(SparklePicture, 37, 30, 0.2, 0.7, 0.7)
            + extras.Twinkle(SparklePicture, -39, -8, 1.4, 0.7, 0.55);
        string picked = extras.Ripple(0, 0.1, 0.45, 1.3) + extras.Burst(SparklePicture, 6, 60, 115, 0.35, 0.6);
        // Three sparkles at x = -40, -6 and 28, with the middle one lower, at y = -40 against -18.
        // Each comes 0.2 after the one before, so they trail below the fruit.
        string flying = Times(3, i => extras.Twinkle(SparklePicture, 34 * i - 40, i % 2 * -22 - 18, 0.1 + 0.2 * i, 0.45));
        string landed = extras.Burst(StarPicture, 5, 0, 88, 0, 0.48, 0.6);
        // The end of get is the start of get2: y 64, scale 1.15, no shadow, full halo. Change both
        // together, or the fruit jumps between them. In get the step to 360 looks like no turn at
        // all, and the way back to 0 is the full spin. In wait the shadow shrinks on the same two
        // beats as the fruit's bob, as if the fruit left the ground.
        art.Rig("fruit", $"""
            bone shadow root y=-35
            bone fruit root
            {extras.Bones}
            slot shadow shadow stage/fruit/shadow
            slot halo fruit {HaloPicture} alpha=0 scale=1.25 tint=#FFF3A0
            {extras.Slots}
            clip wait 2.4
              fruit.y {Troupe.Sway(2.4, 2, 0, 6)}
              fruit.rot 0:0 0.6:4:out 1.8:-4 2.4:0:in
              shadow.scale {Troupe.Sway(2.4, 2, 1, 0.85)}
            {idle}
            {Jolt("left", "x", 1)}
            {Jolt("right", "x", -1)}
            {Jolt("up", "y", -1)}
            {Jolt("down", "y", 1)}
            clip get 1
              fruit.y 0:0 0.1:-6 0.45:74:out 0.75:58 1:64
              fruit.sx 0:1 0.1:1.2 0.25:0.85 0.5:1.25 1:1.15
              fruit.sy 0:1 0.1:0.78 0.25:1.25 0.5:1.25 1:1.15
              fruit.rot 0:0 0.15:360:step 0.75:0:out # ends at 0, or the blend into get2 would unwind it
              shadow.alpha 0.1:1 0.35:0
              halo.alpha 0.1:0 0.45:1
            {picked}
            clip get2 1
              fruit.y 0:64 0.55:84 1:0:in
              fruit.scale 0:1.15 1:1
              fruit.rot 0:0 0.35:-16 0.75:10 1:0
              shadow.alpha 0:0
              halo.alpha 0.5:1 1:0
            {flying}
            clip arrive 0.5
              fruit.y 0:0 0.08:-8:out 0.25:12 0.42:0
              fruit.sx 0:1 0.08:1.22:out 0.25:0.92 0.42:1
              fruit.sy 0:1 0.08:0.78:out 0.25:1.1 0.42:1
              shadow.alpha 0:0
            {landed}
            """);
    }

    /// <summary>
    /// The fruit lags behind its sliding piece, towards <paramref name="lag"/> on the axis, then wobbles to rest.
    /// </summary>
    static string Jolt(string clip, string axis, int lag) => $"""
        clip {clip} 0.5
          fruit.{axis} 0:0 0.07:{20 * lag}:out 0.2:{-10 * lag} 0.33:{4 * lag} 0.5:0
          fruit.s{axis} 0:1 0.07:1.15:out 0.2:0.88 0.33:1.04 0.5:1
          fruit.rot 0:0 0.07:{-14 * lag}:out 0.2:{11 * lag} 0.35:{-4 * lag} 0.5:0

        """;
}
