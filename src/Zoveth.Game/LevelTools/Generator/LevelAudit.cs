using Zoveth.Puzzle;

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
        var board = new BoardState(level);
        foreach (var move in Enumerable.Reverse(level.hintMoveList))
        {
            if (board.Walk().IsClosed || !board.TrySlide(move.dest, move.sour))
                return null;
        }

        var walk = board.Walk();
        return walk.IsClosed && level.hintMoveList.Length > 0 ? (walk, board.FruitsOn(walk)) : null;
    }

    /// <summary>Whether the recorded solution earns three stars along the hint path, within the target.</summary>
    public static bool IsProvenStage(Level level) =>
        level.IsPlayable()
        && level.hintMoveList.Length <= level.targetMove
        && Replay(level) is (var walk, Level.FruitCount)
        && walk.Cells.SequenceEqual(level.hintPath);

    /// <summary>A text that two levels share exactly when their starting boards look the same.</summary>
    public static string BoardKey(Level level) => new BoardState(level).Key();
}
