/*
 * Gives the text of four two-second clips, one for each outcome. Each passes the pig's acting to
 * Clip under short part names such as armL, then appends tracks for the fruits and effects, which
 * use full bone names and bring their own indent. A new track must go on the side that matches its
 * name.
 */
namespace Zoveth.Tools.Art.Pig;

// Reaching the goal with three, two, one or no fruit. The first fruit rides item2, the second item3 and the third item1.
static partial class GoalRig
{
    const double Arrival = 2;

    /// <summary>
    /// Item2 and item3 swing out to 80 on either side, and a full turn of 360 degrees leaves them
    /// upright, while item1 bounces overhead. The blank last line of the literal ends its final
    /// track before Sparkle's text begins.
    /// </summary>
    static string Overjoyed => Clip("goal1", Arrival, Jumps(38, 0.2, 0.75, 1.3) + """
        prop.alpha 0:0
        eyes.show 0:squeezed 0.22:starry 1.25:happy
        mouth.show 0:open 0.22:laugh
        armL.rot 0:0 0.15:20 0.4:-100:back 0.7:-65 0.95:-100 1.25:-65 1.5:-95:back
        armR.rot 0:0 0.15:-20 0.4:100:back 0.7:65 0.95:100 1.25:65 1.5:95:back
        head.rot 0.2:0 0.45:7 1:-7 1.5:4 1.9:0
        """) + """
          item*.scale 0.15:0 0.45:1:back
          item1.y 0.15:0 0.5:160:out 0.78:138 1.05:162 1.33:138 1.6:160 2:146
          item2.x 0.15:0 0.45:-80:out
          item3.x 0.15:0 0.45:80:out
          item2,item3.y 0.15:0 0.5:72:out 0.75:36:in 1.03:76:out 1.3:36:in 1.58:76:out 1.85:42:bounce
          item2.rot 0.2:0 1.8:360
          item3.rot 0.2:0 1.8:-360

        """ + PigEffects.Sparkle(0.3, 1.95);

    /// <summary>
    /// The fruits seesaw with the pig: item2 is at 40 while item3 is at 16, they change over
    /// between 0.8 and 1.1 as the arms swap 85 and 55 degrees, and both settle at 28.
    /// </summary>
    static string Pleased => Clip("goal2_1", Arrival, Jumps(20, 0.2, 0.9) + """
        prop.alpha 0:0
        eyes.show 0:open 0.22:happy
        mouth.show 0:open
        armL.rot 0:0 0.4:-85:back 0.8:-85 1.1:-55 1.5:-55 1.8:-72
        armR.rot 0:0 0.4:55:back 0.8:55 1.1:85 1.5:85 1.8:72
        body.rot 0.1:0 0.45:-5 0.8:-5 1.15:5 1.5:5 1.9:0
        head.rot 0.2:0 0.55:-5 0.85:-5 1.25:5 1.55:5 2:0
        """) + """
          item*.scale 0.1:0 0.4:1:back
          item2.x 0.1:0 0.4:-72:out
          item3.x 0.1:0 0.4:72:out
          item2.y 0.1:0 0.4:40:back 0.8:40 1.1:16 1.5:16 1.8:28
          item3.y 0.1:0 0.4:16:back 0.8:16 1.1:40 1.5:40 1.8:28

        """ + PigEffects.Sparkle(0.3, 1.6, 3);

    /// <summary>
    /// Item2 stays on the left arm's side, which leaves the right arm free to move between 92 and
    /// 108 degrees from 1.15 on, just as the sweat drop appears.
    /// </summary>
    static string Sheepish => Clip("goal2_2", Arrival, Jumps(8, 0.15) + """
        prop.alpha 0:0
        eyes.show 0:open 0.7:shut 0.8:open 1.1:happy
        mouth.show 0:smile 0.35:oh 1.1:smile
        armL.rot 0:0 0.4:-62:back
        armR.rot 0.9:0 1.15:105 1.3:92 1.45:108 1.6:92 1.75:105
        face.x 0.15:0 0.45:-6 0.95:-6 1.2:0
        head.rot 0.15:0 0.5:6 0.95:6 1.25:-7
        """) + """
          item*.scale 0.1:0 0.4:1:back
          item2.x 0.1:0 0.4:-72:out
          item2.y 0.1:0 0.4:20:back 1.2:24 2:20
          sweat.alpha 1.1:0 1.25:1
          sweat.y 1.1:6 2:-8

        """;

    /// <summary>
    /// The cloud's alpha is 1 from the start, so its scale of 0 is what hides it until 0.8. The
    /// drops wait for 1.2, when the cloud is fully open; those of Gloom would begin too early for
    /// it.
    /// </summary>
    static string Dejected => Clip("goal3", Arrival, """
        prop.alpha 0:0
        eyes.show 0:open 0.75:shut 0.9:sad
        mouth.show 0:oh 0.8:frown
        face.x 0:0 0.2:-6 0.35:-6 0.55:6 0.7:6 0.9:0
        face.y 0.8:0 1.2:-4
        armL.rot 0:0 0.2:-50 0.7:-50 1.2:20
        armR.rot 0:0 0.2:50 0.7:50 1.2:-20
        body.sy 0.6:1 0.8:1.04 1.3:0.92 1.5:0.95 1.7:0.92
        head.y 0.8:0 1.3:-4
        head.rot 0.8:0 1.4:5
        earL.rot 0.8:0 1.3:48:bounce
        earR.rot 0.9:0 1.4:-48:bounce
        tail.rot 0.8:0 1.3:35
        """) + """
          cloud.alpha 0:1
          cloud.scale 0.8:0 1.2:1:back
          tearL,tearR,rain*.alpha 1.2:0 1.35:1 1.8:1 2:0
          tearL,tearR,rain1.y 1.2:0 2:-26:in
          rain0,rain2.y 1.2:0 2:-16:in

        """;
}
