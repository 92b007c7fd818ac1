/*
 * Builds one rig that holds the pig's three views at once, with a walk and an idle clip for each.
 * Only the front view's slots start visible; the clips of the other views swap the alphas, hiding
 * the front and showing their own. Walk and Breathe return lines with bare bone names, which Clip
 * prefixes for its view, so GoalRig can reuse the breathing for clips of its own. The rows come
 * mostly from the helpers in Keys, which end on their starting value, so the clips can loop
 * without a jump.
 */
using static Zoveth.Tools.Art.Pig.Keys;

namespace Zoveth.Tools.Art.Pig;

/// <summary>The pig on the road: a walk and an idle for each view.</summary>
static class WalkingRig
{
    /// <summary>Two steps. At the walk's time scale of 1.5 that is one cell of the board.</summary>
    const double Stride = 0.52;

    const double IdleLength = 3.2;

    public static string Text
    {
        get
        {
            // The skeletons come first, since the clips name their bones and slots. The front
            // stays visible because its own clips write no alpha.
            var views = Enum.GetValues<View>();
            return Each(views, view => Skeleton.Of(view, hidden: view != View.Front) + "\n") + "include pig/skins\n"
                + Each(views, view => Clip(view, "walk", Stride, Walk(view, 1, Stride))
                    + Clip(view, "active", IdleLength, Idle(view)));
        }
    }

    /// <summary>Clip lines for a number of strides that together take the given time.</summary>
    public static string Walk(View view, int strides, double length)
    {
        // A stride is one step with each leg, so the bounce runs twice as often as the legs. One
        // stride of 0.52 s gives pig.y 0:0 0.13:7:out 0.26:0:in 0.39:7:out 0.52:0:in.
        int steps = 2 * strides;
        // The back view has no mouth slot, so its row is left empty, and Moves drops empty lines.
        // The blank last line ends the text with a line break, ready for the rows added below.
        string bounce = $"""
            pig.y {Hop(length, steps, 7)}
            body.y 0:3
            body.sy {Swing(length, steps, 0.95, 1.03)}
            body.sx {Swing(length, steps, 1.03, 0.98)}
            ground.scale {Swing(length, steps, 1, 0.86)}
            head.y {Sway(length, steps, -1.8)}
            hat.y {Sway(length, steps, -1.2)}
            earL.rot {Sway(length, steps, 13)}
            earR.rot {Sway(length, steps, -13)}
            tail.rot {Sway(length, steps, 18)}
            {(view == View.Back ? "" : "mouth.show 0:open")}

            """;
        // From the side the legs swing fore and aft, with armL moving against legL. From front and
        // back they lift in turn instead: legL.y is at -1 when legR.y is at 9.
        return bounce + (view == View.Side ? $"""
            legL.rot {Swing(length, strides, 42, -42)}
            legR.rot {Swing(length, strides, -42, 42)}
            legL.x {Swing(length, strides, 20, -4)}
            legR.x {Swing(length, strides, -20, 4)}
            legL.y {Sway(length, strides, -3)}
            legR.y {Sway(length, strides, 3)}
            armL.rot {Swing(length, strides, -55, 50)}
            armR.rot {Swing(length, strides, 14, -22)}
            hand.rot {Swing(length, strides, -10, 12)}
            body.rot {Swing(length, steps, -6, -3)}
            head.rot {Swing(length, steps, 2, 5)}
            cape.rot {Swing(length, steps, -4, -14)}
            """ : $"""
            legL.y {Swing(length, strides, -1, 9)}
            legR.y {Swing(length, strides, 9, -1)}
            legL.rot {Swing(length, strides, 3, -10)}
            legR.rot {Swing(length, strides, 10, -3)}
            armL.rot {Swing(length, strides, -28, 14)}
            armR.rot {Swing(length, strides, -10, 22)}
            hand.rot {Swing(length, strides, 6, -16)}
            body.rot {Swing(length, strides, 4, -4)}
            head.rot {Sway(length, strides, 3)}
            cape.rot {Sway(length, strides, 7)}
            """);
    }

    /// <summary>Clip lines for breathing on the spot.</summary>
    public static string Breathe(double length, int breaths) => $"""
        body.sy {Swing(length, breaths, 1, 1.03)}
        body.sx {Swing(length, breaths, 1, 0.99)}
        head.y {Sway(length, breaths, -0.8)}
        armL.rot {Swing(length, breaths, 0, -7)}
        armR.rot {Swing(length, breaths, 0, 7)}
        cape.sx {Swing(length, breaths, 1, 1.06)}
        tail.rot {Sway(length, 2 * breaths, 12)}

        """;

    static string Idle(View view) => Breathe(IdleLength, 2) + $"""
        head.rot {Sway(IdleLength, 1, 2.5)}
        earL.rot 1:0 1.1:18 1.2:-4 1.3:12 1.5:0
        earR.rot {Sway(IdleLength, 2, 4)}
        {(view == View.Back ? "" : "eyes.show 0:open 2.2:shut 2.32:open")}
        """;

    /// <summary>
    /// For the side view the two extra lines read front_*.alpha 0:0 and side_*.alpha 0:1. They
    /// stand ahead of the motion rows and hold from the first key.
    /// </summary>
    static string Clip(View view, string name, double length, string lines) =>
        $"\nclip {view.Name()}_{name} {length}\n"
        + (view == View.Front ? "" : View.Front.Moves("*.alpha 0:0") + view.Moves("*.alpha 0:1")) + view.Moves(lines);
}
