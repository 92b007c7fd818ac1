/*
 * Builds rig text for the pig seen from the front, as strings of bones, slots and clips. Text and
 * Speaker both start from Body, then add skins and clips. Clips are written with bare bone names,
 * and Clip passes them through Skeleton.Moves, which puts front_ before each; effect lines are
 * appended after that step and so don't get the prefix from it. Jumps and WalkingRig.Breathe
 * supply ready rows that are joined to a clip's own keys before prefixing.
 */
using static Zoveth.Tools.Art.Pig.Keys;

namespace Zoveth.Tools.Art.Pig;

/// <summary>The pig facing the player: waiting, dressing up, reaching the goal and taking its result.</summary>
static partial class GoalRig
{
    /// <summary>
    /// The item bones spell out front_pig because these lines don't pass through Moves. The sample
    /// clip refers to closet_buy_character and repeats its 1.5 s, so a new name or length in
    /// ShowOff has to be carried over here.
    /// </summary>
    public static string Text =>
        Body + "bone item1 front_pig y=44\nbone item2 front_pig y=44\nbone item3 front_pig y=44\n\ninclude pig/skins\n"
        + Wait + Happy + Closet + PauseWait + ShowOff + "\nclip \"closet_buy(sample)\" 1.5 like closet_buy_character\n"
        + Overjoyed + Pleased + Sheepish + Dejected + Cheering + Dancing + Wistful + Sobbing;

    /// <summary>The tutorial's speaker.</summary>
    public static string Speaker => Body + "include pig/skins\n" + SampleSkin + Wait + Happy;

    /// <summary>A borrowed hat, for trying out a change of skin.</summary>
    static string SampleSkin => "skin sample\n  front_hat = pig/costume1/front_hat\n";

    static string Body => Skeleton.Of(View.Front) + PigEffects.Rig;

    /// <summary>
    /// The snout hangs from the face, so its own 2 adds to the face's 4 and it slides 6 in a
    /// glance, which gives the head depth.
    /// </summary>
    static string Wait => Clip("wait", 6, WalkingRig.Breathe(6, 3) + """
        eyes.show 0:open 0.9:shut 1.02:open 3.3:shut 3.42:open 4.7:happy 5.4:open
        mouth.show 0:smile 4.7:open 5.4:smile
        face.x 1.4:0 1.7:-4 2.3:-4 2.7:4 3.2:4 3.5:0
        snout.x 1.4:0 1.7:-2 2.3:-2 2.7:2 3.2:2 3.5:0
        head.rot 1.4:0 1.8:4 2.3:4 2.8:-4 3.2:-4 3.6:0 4.6:0 4.9:5 5.3:5 5.7:0
        snout.y 3.9:0 4:1.8 4.1:0 4.2:1.8 4.3:0 4.4:1.8 4.5:0
        earL.rot 0.3:0 0.4:18 0.5:-4 0.6:12 0.8:0 4.6:0 4.8:-10:back 5.3:-10 5.7:0
        earR.rot 2.7:0 2.8:-18 2.9:4 3:-12 3.2:0 4.6:0 4.8:10:back 5.3:10 5.7:0
        """);

    /// <summary>
    /// Eight swings in 4 s tap the left leg every half second: 0:0 0.25:-16 0.5:0 and so on.
    /// </summary>
    static string PauseWait => Clip("pause_wait", 4, WalkingRig.Breathe(4, 2) + $"""
        eyes.show 0:open 1.5:shut 1.62:open 1.8:shut 1.92:open
        mouth.show 0:smile 2.3:oh 3.3:smile
        head.rot {Sway(4, 1, 6)}
        face.x {Sway(4, 1, -3)}
        face.y 2:0 2.4:3 3.2:3 3.6:0
        earL,earR.rot {Sway(4, 1, 9)}
        legL.rot {Swing(4, 8, 0, -16)}
        legL.y {Swing(4, 8, 0, 2.5)}
        """);

    /// <summary>
    /// Jumps from 0.15 and 0.65 peak at 0.33 and 0.83, about when the arms are highest. The hand
    /// hangs from armR and turns back by the same angle (80 and -80), so what it holds doesn't tilt
    /// with the arm.
    /// </summary>
    static string Happy => Clip("happy", 1.2, Jumps(22, 0.15, 0.65) + """
        eyes.show 0:happy 1.1:open
        mouth.show 0:laugh 1.1:smile
        armL.rot 0:0 0.3:-90:back 0.55:-60 0.8:-95 1.2:0
        armR.rot 0:0 0.3:80:back 0.55:55 0.8:85 1.2:0
        hand.rot 0:0 0.3:-80:back 0.55:-55 0.8:-85 1.2:0
        head.rot 0:0 0.35:6 0.85:-6 1.2:0
        """) + PigEffects.Sparkle(0.1, 1.15, 4);

    /// <summary>
    /// Width and height change in opposite ways to keep the pig's bulk about even, as 0.85 by 1.18
    /// in the stretch. It lands at 0.54, just before the squash at 0.6.
    /// </summary>
    static string Closet => Clip("closet", 1.1, """
        pig.sx 0:0 0.2:0.85:out 0.4:1 0.52:1 0.6:1.16:out 0.85:1:back
        pig.sy 0:0 0.2:1.18:out 0.4:1 0.52:1.04 0.6:0.82:out 0.85:1:back
        pig.y 0.05:0 0.3:40:out 0.54:0:in
        ground.scale 0:0 0.3:0.7 0.54:1
        armL.rot 0.1:0 0.3:-95 0.55:-95 0.9:0
        armR.rot 0.1:0 0.3:85 0.55:85 0.9:0
        hand.rot 0.1:0 0.3:-85 0.55:-85 0.9:0
        earL.rot 0:30 0.5:-16 0.65:22 1.1:0:elastic
        earR.rot 0:-30 0.5:16 0.65:-22 1.1:0:elastic
        hat.y 0.3:0 0.52:7 0.64:-2 0.8:0
        eyes.show 0:squeezed 0.25:happy 0.9:open
        mouth.show 0:laugh 0.9:smile
        """) + PigEffects.Smoke(0) + "\n" + PigEffects.Sparkle(0.15, 1);

    /// <summary>
    /// The single jump lands at 0.2 + 0.36 = 0.56, so the pose that begins at 0.6 is struck on the
    /// ground.
    /// </summary>
    static string ShowOff => Clip("closet_buy_character", 1.5, Jumps(36, 0.2) + """
        body.rot 0.6:0 0.8:-7:back 1.2:-7 1.5:0
        head.rot 0.6:0 0.8:-6:back 1.2:-6 1.5:0
        armL.rot 0:0 0.15:15 0.35:-70 0.6:-50 0.8:-100:back 1.2:-100 1.5:0
        armR.rot 0:0 0.15:-15 0.35:70 0.8:25 1.2:25 1.5:0
        hand.rot 0:0 0.35:-70 0.8:-25 1.2:-25 1.5:0
        eyes.show 0:squeezed 0.25:starry 0.75:wink 1.35:open
        mouth.show 0:smile 0.2:laugh 1.35:smile
        """) + PigEffects.Smoke(0.18) + "\n" + PigEffects.Sparkle(0.4, 1.45);

    /// <summary>
    /// Clip lines for jumps of 0.36 s that leave the ground at the given times, with crouch, stretch and flying ears.
    /// </summary>
    public static string Jumps(double height, params double[] starts)
    {
        // Needs at least one start, in rising order. The first must not come before 0.02, since
        // the crouch begins 0.02 ahead of the jump, and starts must lie at least 0.47 apart, the
        // length of a flap, or keys run out of order.
        return Line("pig.y", (0, 0, ""), (0.18, height, ":out"), (0.36, 0, ":in"))
            + Line("ground.scale", (0, 1, ""), (0.18, 0.7, ":out"), (0.36, 1, ":in"))
            + Squash("pig.sy", 0.89, 1.07) + Squash("pig.sx", 1.07, 0.95)
            + Line("hat.y", (0.16, 0, ""), (0.34, 4, ""), (0.44, 0, ""))
            + Flap("earL", 20) + Flap("earR", -20) + Flap("tail", 24)
            + Line("legL.rot", (0, 0, ""), (0.18, -24, ""), (0.36, 0, ""))
            + Line("legR.rot", (0, 0, ""), (0.18, 24, ""), (0.36, 0, ""));

        string Line(string channel, params (double Delay, double Value, string Ease)[] keys) =>
            channel + Svg.Each(starts, start => Svg.Each(keys, key => $" {start + key.Delay:0.###}:{key.Value}{key.Ease}"))
                + "\n";

        // TrimEnd drops the line break so that the closing key stays on the same row. It falls
        // 0.55 after the last start: 0.65 gives 1.2, the very end of Happy.
        string Squash(string channel, double crouched, double stretched) =>
            Line($"{channel} 0:1", (-0.02, crouched, ""), (0.08, stretched, ""), (0.33, 1, ""),
                (0.41, crouched, ":out")).TrimEnd()
            + $" {starts[^1] + 0.55:0.###}:1\n";

        string Flap(string bone, double turn) =>
            Line($"{bone}.rot", (0, 0, ""), (0.12, turn, ""), (0.33, -0.7 * turn, ""), (0.47, 0, ""));
    }

    /// <summary>
    /// Moves cuts a line at its first dot and skips empty ones, so a line needs a channel after its
    /// bone names: "head.rot 0:0" becomes "front_head.rot 0:0".
    /// </summary>
    static string Clip(string name, double length, string lines) => $"\nclip {name} {length}\n{View.Front.Moves(lines)}";
}
