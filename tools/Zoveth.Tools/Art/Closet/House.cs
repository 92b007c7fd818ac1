using static Zoveth.Tools.Art.Ink;
using static Zoveth.Tools.Art.KitPaint;
using static Zoveth.Tools.Art.Svg;

namespace Zoveth.Tools.Art;

/// <summary>A character's house in each of its states, all drawn up from the middle of its foot.</summary>
static class House
{
    /// <summary>How far below the middle of its pictures the house stands.</summary>
    public const int Foot = 192;

    const string Walls = "M-158 0V-180L0-310L158-180V0Z";
    const string Roof = "M0-378Q12-378 22-369L204-196Q216-182 204-168Q190-156 174-168L0-300" +
        "L-174-168Q-190-156-204-168Q-216-182-204-196L-22-369Q-12-378 0-378Z";
    const string Chimney = "M88-280V-352H80V-374H144V-352H136V-240Z";
    const string HalfBuilt = "M-158 0V-160H-80V-140H-60V-160H60V-140H80V-120H120V-100H158V0Z";
    const string Doorway = "M-42-14V-102A42 42 0 0 1 42-102V-14Z";
    const string Brick = "#E0805A", Glass = "#BFE6FF", Teal = "#5DB7C0";

    static readonly string[] Masses = [Chimney, Walls, Roof];

    public static void Write(ArtWriter art)
    {
        art.Centred("closet/house", 440, 420, At(0, Foot, Finished()));
        art.Centred("closet/house_silhouette", 440, 420, At(0, Foot, Silhouette()));
        art.Centred("closet/house_bricks", 440, 420, At(0, Foot, Bricked()));
        art.Piece("closet/house_shell", -214, -330, 428, 350, Shell());
        art.Piece("closet/house_scaffold", -220, -280, 440, 294, Scaffold());
        art.Piece("closet/house_door", -4, -150, 94, 142, At(42, 0, Door()));
        art.Piece("closet/house_doorway", -48, -150, 96, 142, Shape(Doorway, "#FFF3B8") + Oval(0, -72, 26, 46, White, 0));
        art.Piece("closet/house_lit", -140, -262, 280, 200, Panes(Scenery.Lamplight));
        art.Piece("closet/hammer", -34, -90, 68, 100, Hammer());
        art.Piece("closet/hoist", -36, -4, 72, 122,
            Stroke("M0 0V60M-26 102L0 60L26 102", width: 3) + At(0, 88, MoneyIcons.Bricks, 0.55) +
            Box(-31, 102, 62, 10, 3, Wood, 3.5));
        art.Centred("closet/dust", 92, 72, Scenery.Puff(White, "#EADCC4", 0, (-20, 8, 21), (20, 10, 19), (0, -8, 25)));
    }

    /// <summary>A claw hammer that stands on the end of its handle, 76 tall.</summary>
    public static string Hammer() =>
        Box(-6, -66, 12, 70, 5, Wood, 4) + Shape("M-28-82H6Q24-80 29-60Q18-68 8-66V-58H-28Z", "#AEB8C4", 4) +
        Gleam("M-21-75H0", 3);

    /// <summary>Courses of bricks as lines, from a top-left corner.</summary>
    public static string Courses(double x, double y, int columns, int rows, string color, double width = 40,
        double height = 20) =>
        Stroke(Times(rows, row => $"M{x} {y + row * height}h{columns * width}" +
            Times(columns - 1 + row % 2, column => $"M{x + width * (column + 1 - row % 2 * 0.5)} {y + row * height}v{height}")),
            color, 2.5);

    static string Finished() =>
        Shadow(0, 0, 208, 16) + Scenery.Solid(Chimney, Brick,
            Courses(88, -352, 2, 5, Shade(Brick), 24, 16) + Stroke("M88-352H136"), 5) +
        Scenery.Solid(Walls, Cream,
            Shape("M-158-150V-180L0-310L158-180V-150L0-272Z", "#EBD5A7", 0) + Box(-158, -40, 316, 40, 0, Brick, 0) +
            Courses(-158, -40, 8, 2, Shade(Brick), 39.5) + Stroke("M-158-40H158", width: 3.5) +
            Pair(Box(144, -180, 14, 140, 0, DarkWood, 3)) + Box(-158, -178, 316, 13, 0, DarkWood, 3), 5.5) +
        Scenery.Solid(Roof, Red, Pair(Times(6, i =>
            Stroke($"M{24 + 28 * i} {-330 + 24.5 * i}q16 2 17-14", Tone.Berry.Deep, 3.5))) +
            Gleam("M-186-194L-14-358", 6, 0.4), 5.5) +
        Circle(0, -228, 35, Wood, 4.5) + Pair(Box(62, -140, 78, 58, 6, Teal, 4)) + Panes(Glass) +
        Pair(At(101, -70, Each([(-22, Red), (0, Gold), (22, "#FF8FB4")], (x, petals) => At(x, 12, Scenery.Tulip(petals), 0.62)) +
            Slab(-38, -4, 76, 19, 5, 5, Tone.Timber, 4))) +
        Shape("M-53-10V-102A53 53 0 0 1 53-102V-10Z", Grey, 4.5) + Door() + Slab(-66, -15, 132, 22, 8, 7, Tone.Stone) +
        Pair(At(166, 6, Scenery.Bush(berries: Scenery.Pink), 0.92));

    static string Panes(string glass) =>
        Circle(0, -228, 25, glass, 3.5) + Stroke("M0-253V-203M-25-228H25", width: 3.5) +
        Pair(Shape("M78-92V-126Q78-146 101-146Q124-146 124-126V-92Z", glass, 4) + Stroke("M101-146V-92M78-119H124", width: 3));

    static string Door() =>
        Scenery.Solid(Doorway, Teal, Stroke("M-21-136V-16M0-142V-16M21-136V-16", Shade(Teal), 2.5)) +
        At(0, -102, MoneyIcons.Heart, 0.36) + Circle(27, -64, 6.5, Gold, 3);

    static string Silhouette() =>
        Each(Masses, d => Stroke(d, White, 10)) + Each(Masses, d => Shape(d, "#7FA6D4", 0)) + Markings();

    /// <summary>The silhouette in brick, which the closet uncovers over it from the ground up.</summary>
    static string Bricked() =>
        Each(Masses, d => Stroke(d, Cocoa, 10)) +
        Clip("bricks", Each(Masses, d => Shape(d, White, 0)),
            Box(-220, -384, 440, 384, 0, Brick, 0) + Courses(-240, -384, 10, 16, "#F0AE88", 48, 24)) +
        Markings();

    static string Markings() =>
        Dashed(10, 11, Stroke(Doorway + "M-158-180L0-300L158-180", White, 4) + At(0, -228, Stroke(Disc(30), White, 4)) +
            Pair(Frame(76, -144, 50, 58, 12, White, 4))) +
        Stroke("M-186-14Q0 6 186-14", Cream, 3) + Pair(Box(180, -34, 11, 42, 3, Wood, 3.5)) +
        At(-140, -18, MoneyIcons.Bricks, 0.8) + At(146, 8, Scenery.Crate(), 0.9);

    static string Shell() =>
        Shadow(0, 0, 208, 16) + Cord("M-146-100V-186M146-100V-186M0-186V-310M-76-186L0-250L76-186", DarkWood, 11, 4) +
        Cord("M-176-168L0-314L176-168M-152-184H152", Wood, 13, 4) +
        Clip("bricks", Shape(HalfBuilt, White, 0), Box(-158, -160, 316, 160, 0, Brick, 0) +
            Courses(-160, -160, 8, 8, "#F6C9A8")) +
        Shape(HalfBuilt, None, 5) + Shape(Doorway, "#6B4E40") + Slab(-66, -15, 132, 22, 8, 7, Tone.Stone);

    static string Scaffold() =>
        Cord("M-196-10L-120-110M196-10L120-110", DarkWood, 6, 3.5) + Pair(Cord("M196 4V-250M120 4V-130", Wood, 9, 4)) +
        Cord("M210-244H96", Wood, 8, 4) + Pair(Slab(100, -124, 114, 16, 4, 5, Tone.Timber, 4)) +
        Shape("M-196-268L-150-254L-196-238Z", Red, 3.5) + Cord("M-196-270V-240", Wood, 5, 3.5) +
        At(-160, -146, MoneyIcons.Bricks, 0.55) +
        Cord(Times(5, rung => $"M{-104 - 3 * rung} {-16 - 24 * rung}h32") + "M-102 4L-118-132M-70 4L-86-132", Gold, 5, 3);
}
