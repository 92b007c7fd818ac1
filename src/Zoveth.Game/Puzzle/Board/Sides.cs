namespace Zoveth.Puzzle;

/// <summary>The geometry of a cell's four sides.</summary>
public static class Sides
{
    public static IReadOnlyList<Side> All { get; } = [Side.Left, Side.Right, Side.Down, Side.Up];

    /// <summary>The unit step across the side, y up. <see cref="Side.NONE"/> counts as right.</summary>
    public static Vector3 ToVector(this Side side) => side switch
    {
        Side.Up => new(0, 1, 0),
        Side.Down => new(0, -1, 0),
        Side.Left => new(-1, 0, 0),
        _ => new(1, 0, 0),
    };

    public static Side Opposite(this Side side) => Between(side.ToVector(), Vector3.Zero);

    /// <summary>The side of <paramref name="cell"/> that faces <paramref name="neighbour"/>.</summary>
    public static Side Between(Vector3 cell, Vector3 neighbour) => (int)(neighbour.X - cell.X) switch
    {
        > 0 => Side.Right,
        < 0 => Side.Left,
        _ => (int)(neighbour.Y - cell.Y) < 1 ? Side.Down : Side.Up,
    };
}
