namespace Zoveth.Stage;

/// <summary>The geometry of a cell's four sides.</summary>
public static class Sides
{
    public static IReadOnlyList<Tile.Path> All { get; } = [Tile.Path.Left, Tile.Path.Right, Tile.Path.Down, Tile.Path.Up];

    /// <summary>The unit step across the side, y up. <see cref="Tile.Path.NONE"/> counts as right.</summary>
    public static Vector3 ToVector(this Tile.Path side) => side switch
    {
        Tile.Path.Up => new(0, 1, 0),
        Tile.Path.Down => new(0, -1, 0),
        Tile.Path.Left => new(-1, 0, 0),
        _ => new(1, 0, 0),
    };

    public static Tile.Path Opposite(this Tile.Path side) => Between(side.ToVector(), Vector3.Zero);

    /// <summary>The side of <paramref name="cell"/> that faces <paramref name="neighbour"/>.</summary>
    public static Tile.Path Between(Vector3 cell, Vector3 neighbour) => (int)(neighbour.X - cell.X) switch
    {
        > 0 => Tile.Path.Right,
        < 0 => Tile.Path.Left,
        _ => (int)(neighbour.Y - cell.Y) < 1 ? Tile.Path.Down : Tile.Path.Up,
    };
}
