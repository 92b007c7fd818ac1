/*
 * Paints the intro's own pictures and writes one rig with a single 3.2-second clip. Write joins
 * Stage, which declares the bones and slots, with Puzzle, Trot and Finale, which add tracks to the
 * clip under the names that Stage gave, so a renamed bone must change in both. Position values in
 * the tracks are offsets from the place where Stage sets the bone. The walk, the fruits' leaps and
 * the swap between the two pig skeletons take their times from SetOff and Arrive.
 */
namespace Zoveth.Tools.Art.Pig;

/// <summary>The game in three seconds: two pieces slide, the pig trots home gathering fruit, and the title drops in.</summary>
static class IntroRig
{
    /// <summary>
    /// TrayY counts upwards, as the rig does, while Meadow takes a depth counted downwards, hence
    /// the change of sign in Write.
    /// </summary>
    const int Cell = 146, TrayY = -205;
    /// <summary>
    /// The walk starts after the last piece has settled at 0.67 and ends before the fruits begin to
    /// bob at 2.35.
    /// </summary>
    const double Length = 3.2, SetOff = 0.75, Arrive = 2.05;

    /// <summary>The characters who pop out of the hedge at the end, by id.</summary>
    static readonly int[] Friends = [20, 9, 19, 24];

    public static void Write(ArtWriter art)
    {
        art.Piece("intro/meadow", -360, -640, 720, 1280, IntroScenery.Meadow(-TrayY));
        art.Piece("intro/hedge", -360, -72, 720, 72, IntroScenery.Hedge());
        art.Piece("intro/cloud", Scenery.Cloud());
        foreach (int id in Friends)
            art.Piece($"intro/friend{id}", Brush.NumberClips(IntroScenery.Friend(Wardrobe.All[id])));
        art.Rig("intro", $"{Stage}\ninclude pig/skins\n\nclip intro {Length}\n{Puzzle}{Trot}{Finale}");
    }

    static string Stage => $"""
        bone cloud0 x=-230 y=530
        bone cloud1 x=60 y=550 scale=0.6
        bone title y=350 scale=1.15
        bone tray y={TrayY}
        bone walker tray scale=0.95
        bone trotting walker
        bone standing walker
        slot meadow root intro/meadow
        slot cloud0 cloud0 intro/cloud
        slot cloud1 cloud1 intro/cloud
        slot title title UI/title_logo x=-280 y=120
        {Place("holeA", 0, 1, "hole")}{Place("holeB", 1, 1, "hole")}{Place("holeC", 2, 1, "hole")}{Place("holeD", 2, 0, "hole")}
        {Place("start", 0, 0, "tile/b_start01")}{Place("bend", 1, 0, "tile/b_lock03")}{Place("garden", 3, 0, "tile/b_normal00_1")}
        {Place("corner", 1, 1, "tile/b_normal04_1")}{Place("straight", 2, 1, "tile/b_normal05_2")}
        {Place("home", 3, 1, "tile/b_goal02")}
        {Times(3, i => $"bone fruit{i} tray\nslot fruit{i} fruit{i} item/bigsize/item0{i + 1} scale=0.85\n")}
        {Skeleton.Of(View.Side, "trotting")}
        {Skeleton.Of(View.Front, "standing")}
        {Each(Friends.Index(), friend => $"bone friend{friend.Index} x={170 * friend.Index - 255} y=-508\n"
            + $"slot friend{friend.Index} friend{friend.Index} intro/friend{friend.Item}\n")}
        slot hedge root intro/hedge y=-640
        """;

    /// <summary>
    /// The corner slides in from column 0 and the straight piece up from row 0. Fruits 1 and 2 get
    /// the same shift and start time as these pieces and so ride on them; fruit 0 has no shift,
    /// since the bend beneath it stays put.
    /// </summary>
    static string Puzzle => $"""
          corner.x 0.15:{-Cell} 0.42:0:back
          straight.y 0.4:{-Cell} 0.67:0:back
          home.show 0:stage1/tile/b_goal02 0.65:stage1/tile/b_goal02_1
          home.scale 0.62:1 0.72:1.08 0.9:1
        {Fruit(0, new(-88, -48), 0.25, Vector2.Zero, 0, new(80, 240))}
        {Fruit(1, new(-52, 66), 0.44, new(-Cell, 0), 0.15, new(160, 290))}
        {Fruit(2, new(73, 88), 0.74, new(0, -Cell), 0.4, new(240, 240))}

        """;

    static string Trot
    {
        get
        {
            // The 25 keys, both ends included, stand 1.3 / 24 or about 0.054 s apart, close enough
            // for linear steps to follow the bends.
            const int Samples = 24;
            string Row(Func<Vector2, float> axis) =>
                Times(Samples + 1, i => $" {TimeAt((double)i / Samples):0.###}:{axis(Road((float)i / Samples)):0.#}");
            // Both skeletons hang from the walker, and the step scales show one at a time:
            // standing until 0.75, trotting until 2.05, then standing again.
            return $"  walker.x linear{Row(point => point.X)}\n  walker.y linear{Row(point => point.Y - 14)}\n"
                + $"  trotting.scale step 0:0 {SetOff}:1 {Arrive}:0\n  standing.scale step 0:1 {SetOff}:0 {Arrive}:1\n"
                + View.Side.Moves(WalkingRig.Walk(View.Side, 8, Length))
                + View.Front.Moves(GoalRig.Jumps(30, Arrive + 0.05, Arrive + 0.55) + $"""
                    face.x 0.05:0 0.3:6 {SetOff}:6 {Arrive}:0
                    eyes.show 0:open 0.55:starry {Arrive}:happy
                    mouth.show 0:oh 0.55:laugh
                    armL.rot {Arrive}:0 2.3:-95:back 2.55:-60 2.8:-92
                    armR.rot {Arrive}:0 2.3:95:back 2.55:60 2.8:92
                    """);
        }
    }

    /// <summary>
    /// The friends start 235 below their places, at -743 and so under the picture's lower edge at
    /// -640, and rise 0.13 s apart, the last from 1.89 to 2.24.
    /// </summary>
    static string Finale => $"""
          cloud0.x linear 0:0 {Length}:36
          cloud1.x linear 0:0 {Length}:-24
          title.y 0.5:460 0.9:0:in 1.1:34:out 1.3:0:in 2.2:0 2.45:14 2.8:0
          title.sy 0.85:1.08 0.95:0.86:out 1.12:1.04 1.32:0.96 1.5:1
          title.sx 0.85:0.95 0.95:1.07:out 1.12:0.98 1.32:1.02 1.5:1
        {Times(Friends.Length, i => $"  friend{i}.y {1.5 + 0.13 * i:0.##}:-235 {1.85 + 0.13 * i:0.##}:0:back\n"
            + $"  friend{i}.rot {Keys.Sway(Length, 4, i % 2 == 0 ? 7 : -7)}\n")}
        """;

    /// <summary>
    /// Cells count from the lower left and are centred on the tray: column 0, row 0 lands at -219,
    /// -73 and column 3, row 1 at 219, 73.
    /// </summary>
    static string Place(string name, int column, int row, string picture) =>
        $"bone {name} tray x={(column - 1.5) * Cell} y={(row - 0.5) * Cell}\n"
        + $"slot {name} {name} stage1/{picture} scale={Cell / 130.0:0.###}\n";

    /// <summary>
    /// A fruit rides its piece into place, leaps when the pig reaches it, and comes to hang over the pig's home.
    /// </summary>
    static string Fruit(int i, Vector2 place, double alongRoad, Vector2 slide, double slideTime, Vector2 end)
    {
        // The leap starts 0.14 s before the pig gets there: at 0.25 of the road that is 0.75 +
        // 0.25 * 1.3 - 0.14 = 0.935.
        double picked = TimeAt(alongRoad) - 0.14;
        string bob = $"2.35:{end.Y + 22} 2.6:{end.Y} 2.85:{end.Y + 22} {Length}:{end.Y}";
        var start = place + slide;
        // The slide lasts 0.27 s, like the pieces' own, and the repeated last value holds the
        // fruit still until it is picked.
        string Slide(float from, float to) => $"{slideTime}:{from} {slideTime + 0.27:0.##}:{to}:back {picked:0.##}:{to}";
        return $"""
              fruit{i}.x {Slide(start.X, place.X)} {picked + 0.6:0.##}:{end.X}
              fruit{i}.y {Slide(start.Y, place.Y)} {picked + 0.45:0.##}:{end.Y}:out {bob}
              fruit{i}.rot {picked:0.##}:0 {picked + 0.6:0.##}:-360:out
            """;
    }

    static double TimeAt(double alongRoad) => SetOff + alongRoad * (Arrive - SetOff);

    /// <summary>
    /// The point of the road, from the tray's centre, at a fraction of the walk: straight, an S of two bends, straight.
    /// </summary>
    static Vector2 Road(float fraction)
    {
        // The whole road is 73 + 2 * 114.7 + 160 = 462.3 long. Distance is negative on the first
        // 73, so that 0 falls where the first bend starts.
        const float Radius = Cell / 2f, Bend = Radius * MathF.PI / 2, LastStretch = 160;
        float distance = fraction * (Radius + 2 * Bend + LastStretch) - Radius;
        var (sin, cos) = MathF.SinCos(distance / Radius);
        // The stretches meet end to end, at -146, -73, then -73, 0 between the bends, then 0, 73.
        // The walk ends at 160, 73, short of the centre of home at 219.
        return distance switch
        {
            < 0 => new(distance - Cell, -Radius),
            < Bend => new(Radius * sin - Cell, -Radius * cos),
            < 2 * Bend => new(-Radius * sin, -Radius * cos),
            _ => new(distance - 2 * Bend, Radius),
        };
    }
}
