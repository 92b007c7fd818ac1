using Zoveth.Stage;

namespace Zoveth.LevelTools;

/// <summary>Proves generated levels: a scramble may close the path on its way, and such a level must not ship.</summary>
public static class LevelAudit
{
    /// <summary>
    /// Plays the recorded scramble backwards, leaving the level as it is. Gives the closed path and its fruits when every slide
    /// is legal and the path is open until the last one; otherwise null.
    /// </summary>
    public static (PathWalk Walk, int Fruits)? Replay(Level level)
    {
        var board = new Level { size = level.size, maps = [.. level.maps] };
        foreach (var move in Enumerable.Reverse(level.hintMoveList))
        {
            if (PathCheck.Walk(board).IsClosed || !CanSlide(board, move.dest, move.sour))
                return null;
            board.Swap(move);
        }

        var walk = PathCheck.Walk(board);
        return walk.IsClosed && level.hintMoveList.Length > 0 ? (walk, CountFruits(board, walk)) : null;
    }

    /// <summary>Whether the recorded solution earns three stars along the hint path, within the target.</summary>
    public static bool IsProvenStage(Level level) =>
        level.IsPlayable()
        && level.hintMoveList.Length <= level.targetMove
        && Replay(level) is (var walk, Level.FruitCount)
        && walk.Cells.SequenceEqual(level.hintPath);

    /// <summary>A text that two levels share exactly when their boards look the same.</summary>
    public static string BoardKey(Level level) => string.Create(level.maps.Length, level.maps, static (key, pieces) =>
    {
        for (int index = 0; index < key.Length; index++)
            key[index] = (char)((int)pieces[index].type << 6 | (pieces[index].hasStar ? 1 << 5 : 0) | pieces[index].SideSet());
    });

    internal static int CountFruits(Level board, PathWalk walk) => walk.Cells.Count(cell => board.PieceAt(cell)!.hasStar);

    static bool CanSlide(Level board, int from, int to) =>
        board.maps.ElementAtOrDefault(from)?.type == Tile.Type.Normal
        && board.maps.ElementAtOrDefault(to)?.type == Tile.Type.None
        && board.NeighboursOf(from).Contains(to);
}
