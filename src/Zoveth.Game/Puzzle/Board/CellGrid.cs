namespace Zoveth.Puzzle;

/// <summary>
/// The cells of a square board of side <see cref="Size"/>: a cell is (x, y, 0), column from the left and row from the bottom,
/// and its index is x + Size * y. Levels, board states and the tools all count cells by this one rule.
/// </summary>
public readonly record struct CellGrid(int Size)
{
    public int CellCount => Size * Size;

    public bool Contains(Vector3 cell) => cell.X >= 0 && cell.X < Size && cell.Y >= 0 && cell.Y < Size;

    public int IndexOf(Vector3 cell) => (int)cell.X + (Size * (int)cell.Y);

    public Vector3 CellAt(int index) => new(index % Size, index / Size, 0);

    /// <summary>Whether the two indexes name cells side by side.</summary>
    public bool AreNeighbours(int one, int other) =>
        Math.Abs((one % Size) - (other % Size)) + Math.Abs((one / Size) - (other / Size)) == 1;

    /// <summary>The indexes of a cell's neighbours: left, right, below, above.</summary>
    public IEnumerable<int> NeighboursOf(int index)
    {
        if (index % Size > 0)
            yield return index - 1;
        if (index % Size < Size - 1)
            yield return index + 1;
        if (index / Size > 0)
            yield return index - Size;
        if (index / Size < Size - 1)
            yield return index + Size;
    }
}
