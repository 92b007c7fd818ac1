namespace Zoveth.Tools.Art.Rooms;

/// <summary>
/// A character's home, drawn around its middle. The walls stand at x = -270 and 270 and meet the floor at y = 110;
/// the pig hides what lies within 120 of the middle below y = -100.
/// </summary>
/// <param name="Id">The character's number.</param>
/// <param name="Trim">The colour of the roof and the rug.</param>
/// <param name="Emblem">The badge on the roof, drawn at the size of an icon.</param>
/// <param name="Mote">What drifts through the air, about 20 across.</param>
sealed record Room(
    int Id, Roof Roof, string Trim, string Emblem, string Wall, string Floor, string Furnishings, string Mote,
        params Mover[] Movers)
{
    /// <summary>The house around the room, which shares its roof, its trim and its emblem.</summary>
    public required Facade Outside { get; init; }
}

/// <summary>How a room's house looks from the lane, drawn up from the middle of its foot (y down).</summary>
/// <param name="Topper">Stands on the top of the roof, drawn behind it: a chimney, a vane, a flag.</param>
/// <param name="Props">
/// What stands around the house, in front of it, within x = -216 and 216. The pig hides what lies left of x = -170 below
/// y = -140.
/// </param>
sealed record Facade(
    Body Body, string Walls, Cladding Cladding, Opening Door, string DoorColor, Pane Windows, string Topper, string Props);

/// <summary>The width and the height of the walls.</summary>
enum Body { Cottage, Wide, Narrow }

enum Cladding { Plaster, Boards, Logs, Stone, Brick, Blocks, Lattice, Patches }

/// <summary>The shape of the door, which is always 84 wide in the middle of the house.</summary>
enum Opening { Arched, Square, Pointed, Barn }

enum Pane { Arched, Square, Round, Porthole, Shuttered }

/// <summary>A still part is one that has to be drawn in front of a moving one.</summary>
enum Motion { Still, Swing, Spin, SpinBack, Bob, Flicker }

/// <summary>Something that moves about its origin, at (X, Y) in the room. It is drawn within Reach of that origin.</summary>
sealed record Mover(Motion Motion, double X, double Y, double Reach, string Drawing)
{
    /// <summary>Something centred on the end of a string.</summary>
    public static Mover Hanging(double x, double y, double length, string drawing) =>
        new(Motion.Swing, x, y, length + 44, Svg.Stroke($"M0 0V{length}", width: 3) + Svg.At(0, length, drawing));
}
