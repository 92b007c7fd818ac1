namespace Zoveth.Puzzle;

// The level files spell these values by name, so the names are kept as they are stored.

/// <summary>What stands on a cell. Only <see cref="Normal"/> pieces slide; <see cref="None"/> is an empty cell.</summary>
public enum PieceType { Start, Goal, Fixed, Normal, None }

/// <summary>A side of a cell that a piece's path segment touches.</summary>
public enum Side { Up, Down, Left, Right, NONE }
