namespace Zoveth.Stage;

public partial class Tile
{
    /// <summary>What stands on a cell. Only <see cref="Normal"/> pieces slide; <see cref="None"/> is an empty cell.</summary>
    public enum Type { Start, Goal, Fixed, Normal, None }

    /// <summary>A side of a cell that a piece's path segment touches.</summary>
    public enum Path { Up, Down, Left, Right, NONE }
}
