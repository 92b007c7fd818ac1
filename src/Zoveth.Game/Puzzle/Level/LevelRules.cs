using Zoveth.Foundation;

namespace Zoveth.Puzzle;

/// <summary>What a level must satisfy before a board may be built from it.</summary>
public static class LevelRules
{
    public static bool IsPlayable(this Level level) => FindFault(level) == null;

    /// <summary>
    /// Why the level cannot be played, for the log; null when it can. This checks the form, not that a solution exists.
    /// Surplus fruits and a short <see cref="Level.maps"/> pass, because the board copes with both.
    /// </summary>
    public static string? FindFault(Level level)
    {
        if (level.size is < 1 or > Level.MaxSize || level.maps.Length > level.size * level.size)
            return $"{level.maps.Length} cells do not make a board of side {level.size}";
        if (level.targetMove < 0)
            return "the target is negative";
        if (level.maps.Count(piece => piece.type == PieceType.Start) != 1)
            return "there must be exactly one start";
        if (level.maps.FirstOrDefault(piece => !IsWellShaped(piece)) is { } misshapen)
            return $"no such piece exists: {misshapen}";
        if (level.hintPath.Length == 0 || !level.hintPath.All(cell => IsCellOf(level, cell)))
            return "the hint path is empty or leaves the board";

        return level.mode == LevelMode.MiniGame ? FindBoxFault(level) : FindSolutionFault(level);
    }

    static bool IsWellShaped(TileP piece) => piece.paths.All(Sides.All.Contains) && piece.type switch
    {
        PieceType.Start or PieceType.Goal => piece.paths.Length == 1,
        PieceType.Normal or PieceType.Fixed => piece.paths is [] || piece.paths is [var one, var other] && one != other,
        PieceType.None => true,
        _ => false,
    };

    static bool IsCellOf(Level level, Vector3 cell) => level.Contains(cell) && level.CellAt(level.IndexOf(cell)) == cell;

    static string? FindBoxFault(Level level)
    {
        var boxes = level.hintPath.Take(2).ToList();
        return boxes.All(cell => level.PieceAt(cell)?.type == PieceType.Goal) && boxes.Distinct().Count() == boxes.Count
            ? null
            : "each reward box must stand on a goal of its own";
    }

    static string? FindSolutionFault(Level level)
    {
        var path = level.hintPath;
        if (level.PieceAt(path[0])?.type != PieceType.Start || level.PieceAt(path[^1])?.type != PieceType.Goal)
            return "the hint path does not run from the start to a goal";

        bool joined = path.Zip(path.Skip(1), Vector3.DistanceSquared).All(distance => distance == 1);
        return joined && path.Distinct().Count() == path.Length ? null : "the hint path jumps or crosses itself";
    }
}
