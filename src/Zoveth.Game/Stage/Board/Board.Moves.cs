using Zoveth.Puzzle;

namespace Zoveth.Stage;

// Slides, their history and the path check, over the board's state.
public sealed partial class Board
{
    const float UndoSeconds = 0.08f;

    List<Tile> pathTiles = [];

    bool CanUndo => State.Cursor >= 0;

    bool CanRedo => State.Cursor < State.Slides.Count - 1;

    /// <summary>Whether the piece may slide to the neighbouring cell, by the rule of <see cref="BoardState"/>.</summary>
    public bool CanMove(Tile tile, Vector3 direct) => State.CanSlide(tile.position, direct);

    /// <summary>A stage that is over takes no drags, and an untouchable board only those of the pieces that allow it.</summary>
    bool ITileBoard.RefusesDrag(Tile tile) =>
        MainController.instance is { isComplete: true }
        || isComplete
        || (Untouchable && !tile.isAbleToMoveOnBoardUntouchableState);

    void ITileBoard.OnPieceDragBegun()
    {
        if (hintShowing)
            HideHint();
    }

    // A piece shows that it is pressed only while a stage is being played.
    void ITileBoard.OnPiecePressed(Tile tile, PointerEvent pointer)
    {
        if (MainController.instance is { isComplete: false })
            tile.ShowPressed(true);
    }

    void ITileBoard.OnPieceReleased(Tile tile) => tile.ShowPressed(false);

    /// <summary>Records the slide on its way when its piece lands, and sees whether the path has closed.</summary>
    public void OnMoveTileComplete(Tile tile, Vector3 newPosition)
    {
        if (State.InFlight?.Piece != tile.instanceIndex)
            return;

        State.Land();
        CountMove(+1);
        if (CheckComplete())
            OnStageComplete();
    }

    public void UndoMove() => AfterLanding(() =>
    {
        if (State.Undo() is { } slide)
            Replay(tiles[slide.Piece], -1);
    });

    public void RedoMove() => AfterLanding(() =>
    {
        if (State.Redo() is { } slide)
            Replay(tiles[slide.Piece], +1);
    });

    /// <summary>Runs the step once no slide is on its way, unless the stage is over by then.</summary>
    void AfterLanding(Action step)
    {
        if (State.InFlight != null)
            Delay(0, () => AfterLanding(step));
        else if (!isComplete && MainController.instance is not { isComplete: true })
            step();
    }

    void Replay(Tile tile, int step)
    {
        CountMove(step);
        Tween.MoveTo(tile.Object, tile.localPosition, UndoSeconds);
        Tile.PlaySlideSound();
    }

    void CountMove(int step)
    {
        currentMove += step;
        UpdateUndoRedoButton();
        IngameTopPanel.Existing?.RefreshRemainCount();
    }

    void UpdateUndoRedoButton()
    {
        undoButton?.Interactable = CanUndo;
        redoButton?.Interactable = CanRedo;
    }

    bool CheckComplete()
    {
        var walk = State.Walk(startTile.position);
        pathTiles = [.. walk.Cells.Select(cell => GetTile(cell)!)];
        if (!walk.IsClosed)
            return false;

        goalTile = pathTiles[^1];
        Log.Info($"goalTile.position : {goalTile.position}");
        if (rewardDictionary.TryGetValue(goalTile.position, out int reward))
            MiniGameControl.Instance.rewardID = reward;
        return true;
    }
}
