using static Zoveth.Tools.Art.KitPaint;

namespace Zoveth.Tools.Art;

/// <summary>
/// Each character's house, and the tools and the scaffold that every build shares, all drawn up from the middle of the foot.
/// </summary>
static class House
{
    /// <summary>How far below the middle of its pictures the house stands.</summary>
    public const int Foot = 192;

    public static void Write(ArtWriter art)
    {
        foreach (var room in Rooms.RoomFamily.All().OrderBy(room => room.Id))
            new Exterior(room).Write(art);
        art.Piece("closet/house_scaffold", -220, -280, 440, 294, Scaffold());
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
        Stroke(CourseLines(x, y, columns, rows, width, height), color, 2.5);

    /// <summary>The path of the lines of <see cref="Courses"/>.</summary>
    public static string CourseLines(double x, double y, int columns, int rows, double width, double height) =>
        Times(rows, row => $"M{x} {y + row * height}h{columns * width}" +
            Times(columns - 1 + row % 2, column => $"M{x + width * (column + 1 - row % 2 * 0.5)} {y + row * height}v{height}"));

    static string Scaffold() =>
        Cord("M-196-10L-120-110M196-10L120-110", DarkWood, 6, 3.5) + Pair(Cord("M196 4V-250M120 4V-130", Wood, 9, 4)) +
        Cord("M210-244H96", Wood, 8, 4) + Pair(Slab(100, -124, 114, 16, 4, 5, Tone.Timber, 4)) +
        Shape("M-196-268L-150-254L-196-238Z", Red, 3.5) + Cord("M-196-270V-240", Wood, 5, 3.5) +
        At(-160, -146, MoneyIcons.Bricks, 0.55) +
        Cord(Times(5, rung => $"M{-104 - 3 * rung} {-16 - 24 * rung}h32") + "M-102 4L-118-132M-70 4L-86-132", Gold, 5, 3);
}
