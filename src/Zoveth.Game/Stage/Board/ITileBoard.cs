using Zoveth.Puzzle;

namespace Zoveth.Stage;

/// <summary>
/// What a piece asks of the board that made it, the stage's or the editor's: the state that it draws, and the answers to its
/// presses and drags, which the two boards give in their own ways.
/// </summary>
public interface ITileBoard
{
    /// <summary>The state that the piece draws, and whose move rule its slides follow.</summary>
    BoardState State { get; }

    /// <summary>Whether the piece may slide to the neighbouring cell in this direction now.</summary>
    bool CanMove(Tile tile, Vector3 direction);

    /// <summary>Whether the piece ignores a drag now, as a stage does once it is over.</summary>
    bool RefusesDrag(Tile tile);

    /// <summary>A drag begins on one of the pieces.</summary>
    void OnPieceDragBegun();

    /// <summary>A finger goes down on the piece.</summary>
    void OnPiecePressed(Tile tile, PointerEvent pointer);

    /// <summary>The finger that went down on the piece is lifted.</summary>
    void OnPieceReleased(Tile tile);
}
