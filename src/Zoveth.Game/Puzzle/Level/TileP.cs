namespace Zoveth.Puzzle;

/// <summary>The content of one cell of a <see cref="Level"/>: a piece, or nothing.</summary>
public sealed class TileP
{
    public PieceType type = PieceType.None;

    /// <summary>The sides that the piece's path segment touches; none on a blank piece.</summary>
    public Side[] paths = [];

    /// <summary>A fruit lies on the piece and moves with it.</summary>
    public bool hasStar;

    public void AddPath(Side path) => paths = [.. paths, path];

    public void ClearPath() => paths = [];

    public void RotateTile(bool clockwise) => MapSides(step => clockwise ? new(step.Y, -step.X, 0) : new(-step.Y, step.X, 0));

    public void FlipTile(bool isVertical) => MapSides(step => isVertical ? step with { Y = -step.Y } : step with { X = -step.X });

    /// <summary>One bit for each side that the piece touches, so equal shapes give equal sets.</summary>
    public int SideSet()
    {
        int set = 0;
        foreach (var side in paths)
            set |= 1 << (int)side;
        return set;
    }

    public override string ToString() =>
        $"Type : {type}, Paths : {string.Concat(paths.Select(path => $"{path}, "))} HasStar : {hasStar}";

    // A new array, because a piece may share its old one with the template it was made from.
    void MapSides(Func<Vector3, Vector3> map) =>
        paths = [.. paths.Select(side => side == Side.NONE ? side : Sides.Between(Vector3.Zero, map(side.ToVector())))];
}
