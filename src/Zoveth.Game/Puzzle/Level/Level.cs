using Zoveth.Foundation;

namespace Zoveth.Puzzle;

/// <summary>
/// One puzzle. Its cells are counted by <see cref="CellGrid"/>: a cell is (x, y, 0), column from the left and row from the
/// bottom, and its index is x + size * y.
/// </summary>
public sealed class Level
{
    /// <summary>The longest side a board may have.</summary>
    public const int MaxSize = 12;

    /// <summary>The fruits of a stage, one for each star.</summary>
    public const int FruitCount = ShippedLevels.FruitsPerStage;

    public LevelMode mode;
    public int size = 4;

    /// <summary>The slides that are known to suffice, and the limit of a move-limit stage; 0 for none.</summary>
    public int targetMove;

    /// <summary>The starting arrangement by cell index. Cells past its end are empty.</summary>
    public TileP[] maps = [];

    /// <summary>The solution's cells from start to goal. A mini puzzle lists its two goal cells instead.</summary>
    public Vector3[] hintPath = [];

    /// <summary>The slides that scrambled the solved board, in order; undoing them from the last solves the level.</summary>
    public IndexPair[] hintMoveList = [];

    /// <summary>A move-limit stage: more than <see cref="targetMove"/> slides earn no star.</summary>
    public bool flagShortcut;

    /// <summary>A level whose cells are all empty.</summary>
    public static Level CreateEmpty(LevelMode mode, int size)
    {
        var level = new Level { mode = mode, size = size, maps = new TileP[size * size] };
        for (int index = 0; index < level.maps.Length; index++)
            level.maps[index] = new TileP();
        return level;
    }

    CellGrid Grid => new(size);

    public bool Contains(Vector3 cell) => Grid.Contains(cell);

    public int IndexOf(Vector3 cell) => Grid.IndexOf(cell);

    public Vector3 CellAt(int index) => Grid.CellAt(index);

    /// <summary>The piece on a cell; null for an empty cell and for one off the board.</summary>
    public TileP? PieceAt(Vector3 cell) =>
        Contains(cell) && IndexOf(cell) < maps.Length && maps[IndexOf(cell)] is { type: not PieceType.None } piece ? piece : null;

    /// <summary>The indexes of a cell's neighbours on the board: left, right, below, above.</summary>
    public IEnumerable<int> NeighboursOf(int index) => Grid.NeighboursOf(index);

    /// <summary>The record on the first cell of <see cref="hintPath"/>, which must not be empty.</summary>
    public TileP GetStartTile() => maps[IndexOf(hintPath[0])];

    /// <summary>The record on the last cell of <see cref="hintPath"/>; null when that is empty.</summary>
    public TileP? GetGoalTile() => hintPath.Length == 0 ? null : maps[IndexOf(hintPath[^1])];

    /// <summary>Adds to each solution cell the segment toward the next cell, then the one toward the previous.</summary>
    public void LinkPathWithHintPath()
    {
        for (int step = 0; step < hintPath.Length; step++)
        {
            var piece = maps[IndexOf(hintPath[step])];
            if (step < hintPath.Length - 1)
                piece.AddPath(Sides.Between(hintPath[step], hintPath[step + 1]));
            if (step > 0)
                piece.AddPath(Sides.Between(hintPath[step], hintPath[step - 1]));
        }
    }

    /// <summary>Exchanges the contents of two cells, which both makes and undoes a slide.</summary>
    public void Swap(IndexPair cells) => (maps[cells.sour], maps[cells.dest]) = (maps[cells.dest], maps[cells.sour]);

    /// <summary>Turns the pieces, the solution and the recorded scramble a quarter turn.</summary>
    public void RotateBoard(bool clockwise) => MapBoard(
        cell => clockwise ? new(cell.Y, size - 1 - cell.X, cell.Z) : new(size - 1 - cell.Y, cell.X, cell.Z),
        piece => piece.RotateTile(clockwise));

    /// <summary>Mirrors the pieces, the solution and the recorded scramble; vertical exchanges top and bottom.</summary>
    public void FlipBoard(bool isVertical) => MapBoard(
        cell => isVertical ? cell with { Y = size - 1 - cell.Y } : cell with { X = size - 1 - cell.X },
        piece => piece.FlipTile(isVertical));

    void MapBoard(Func<Vector3, Vector3> mapCell, Action<TileP> mapPiece)
    {
        int MapIndex(int index) => IndexOf(mapCell(CellAt(index)));

        var moved = new TileP[size * size];
        for (int index = 0; index < moved.Length; index++)
        {
            var piece = index < maps.Length ? maps[index] : new TileP();
            mapPiece(piece);
            moved[MapIndex(index)] = piece;
        }

        maps = moved;
        hintPath = [.. hintPath.Select(mapCell)];
        hintMoveList = [.. hintMoveList.Select(move => new IndexPair(MapIndex(move.sour), MapIndex(move.dest)))];
    }
}
