namespace Zoveth.Puzzle;

/// <summary>A slide from cell index <see cref="sour"/> to <see cref="dest"/>; outside levels, a (world, stage) pair.</summary>
public record struct IndexPair
{
    public int sour;
    public int dest;

    public IndexPair(int val1, int val2) => (sour, dest) = (val1, val2);

    public override readonly string ToString() => $"({sour} -> {dest})";
}

/// <summary>A cell: column from the left, row from the bottom.</summary>
public record struct TILE_COORDINATE
{
    public int _x;
    public int _y;

    public TILE_COORDINATE(int x, int y) => (_x, _y) = (x, y);

    /// <summary>The number of cells on a shortest path between the two, both ends included.</summary>
    public static int Magnitude(TILE_COORDINATE sour, TILE_COORDINATE dest) =>
        Math.Abs(sour._x - dest._x) + Math.Abs(sour._y - dest._y) + 1;

    public readonly Vector3 ToVector() => new(_x, _y, 0);

    public override readonly string ToString() => $"({_x}, {_y})";
}

/// <summary>One shape of a hint cell: the unit steps to its neighbours on the path.</summary>
public sealed class Vector3Array
{
    public Vector3[] array = [];
}
