/*
 * Gives the text of four clips that repeat, so a track written out by hand must end on the value
 * it begins with, as Wistful's left ear does with 26. The acting goes through Clip, and the effect
 * tracks are appended after it.
 */
using static Zoveth.Tools.Art.Pig.Keys;

namespace Zoveth.Tools.Art.Pig;

// The win dialog's loops. A basket hides the feet there, so the acting is all in the arms and face.
static partial class GoalRig
{
    /// <summary>
    /// Wistful and Sobbing also write 2.4 out as a key time, so a new length must be carried into
    /// their tracks.
    /// </summary>
    const double Result = 2.4;

    /// <summary>
    /// The sparks start every 0.34 s from 0 to 1.7 and the last is gone at 2.4, so none is cut off
    /// at the repeat.
    /// </summary>
    static string Cheering => Clip("result1", Result, Jumps(20, 0.15, 0.75, 1.35) + $"""
        eyes.show 0:happy 1.35:starry 2.25:happy
        mouth.show 0:laugh
        armL.rot {Swing(Result, 4, -62, -98)}
        armR.rot {Swing(Result, 4, 62, 92)}
        hand.rot {Swing(Result, 4, -66, -90)}
        head.rot {Sway(Result, 2, 5)}
        cape.sx {Swing(Result, 4, 1, 1.15)}
        """) + PigEffects.Sparkle(0, Result);

    static string Dancing => Clip("result2_1", Result, $"""
        eyes.show 0:happy 1.2:open 1.8:wink 2.3:happy
        mouth.show 0:open
        body.rot {Sway(Result, 2, 5)}
        body.sy {Swing(Result, 4, 0.96, 1.03)}
        head.rot {Swing(Result, 2, -4, 4)}
        earL,earR.rot {Sway(Result, 2, -12)}
        armL.rot {Swing(Result, 2, -92, -40)}
        armR.rot {Swing(Result, 2, 35, 85)}
        hand.rot {Swing(Result, 2, -40, -80)}
        tail.rot {Sway(Result, 4, 18)}
        """) + PigEffects.Sparkle(0.1, Result, 3);

    /// <summary>
    /// The sweat drop has faded out by 2.4, so its return from -10 to 6 is not seen.
    /// </summary>
    static string Wistful => Clip("result2_2", Result, WalkingRig.Breathe(Result, 1) + """
        eyes.show 0:open 1.25:shut 1.37:open 1.6:happy 2.25:open
        mouth.show 0:smile 0.4:oh 1.3:smile
        face.x 0.1:0 0.5:5 1.1:5 1.5:0
        face.y 0.1:0 0.5:4 1.1:4 1.5:0
        head.rot 0.1:0 0.5:5 1.1:5 1.7:-5 2.1:-5 2.4:0
        earL.rot 0:26 0.5:8 1.1:8 1.7:32 2.4:26
        earR.rot 0:-4 0.5:8 1.1:8 1.7:-16 2.4:-4
        """) + "  sweat.alpha 1.4:0 1.55:1 2.2:1 2.4:0\n  sweat.y 1.4:6 2.4:-10\n";

    /// <summary>
    /// Body and snout jerk together at 1.35 and 1.65 while the eyes are squeezed, which makes two
    /// sobs. A single key, such as face.y at -3, holds its pose through the clip.
    /// </summary>
    static string Sobbing => Clip("result_3", Result, $"""
        prop.alpha 0:0
        eyes.show 0:sad 1.3:squeezed 1.95:sad
        mouth.show 0:frown
        body.sy 0:0.94 1.2:0.92 1.35:0.98 1.5:0.94 1.65:0.99 2.1:0.92 2.4:0.94
        snout.y 1.2:0 1.35:2 1.5:0 1.65:2 1.9:0
        face.y 0:-3
        head.y 0:-3
        head.rot {Sway(Result, 1, 3)}
        earL.rot {Swing(Result, 1, 50, 42)}
        earR.rot {Swing(Result, 1, -50, -42)}
        armL.rot {Swing(Result, 1, 20, 14)}
        armR.rot {Swing(Result, 1, -20, -14)}
        tail.rot 0:35
        """) + PigEffects.Gloom(Result);
}
