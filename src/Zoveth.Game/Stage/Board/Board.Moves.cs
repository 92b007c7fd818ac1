namespace Zoveth.Stage;

/// <summary>One recorded slide.</summary>
public sealed record AMove(Tile tile, Vector3 fromPosition, Vector3 toPosition);

// Slides, their history and the path check.
public sealed partial class Board
{
    const float UndoSeconds = 0.08f;

    readonly List<AMove> moves = [];

    /// <summary>The index of the last slide that is applied; those after it can be redone.</summary>
    int moveCursor = -1;

    List<Tile> pathTiles = [];

    bool CanUndo => moveCursor >= 0;

    bool CanRedo => moveCursor < moves.Count - 1;

    /// <summary>Whether the neighbouring cell is on the board and empty. The piece knows whether it may slide at all.</summary>
    public bool CanMove(Tile tile, Vector3 direct) =>
        level.Contains(tile.position + direct) && !tiles.ContainsKey(tile.position + direct);

    public void OnMoveTileComplete(Tile tile, Vector3 newPosition)
    {
        moveCursor++;
        moves.RemoveRange(moveCursor, moves.Count - moveCursor);
        moves.Add(new AMove(tile, tile.position, newPosition));
        CountMove(tile, newPosition, +1);
        if (CheckComplete())
            OnStageComplete();
    }

    public void UndoMove() => AfterLanding(() =>
    {
        if (CanUndo)
            Replay(moves[moveCursor].tile, moves[moveCursor].fromPosition, -1);
    });

    public void RedoMove() => AfterLanding(() =>
    {
        if (CanRedo)
            Replay(moves[moveCursor + 1].tile, moves[moveCursor + 1].toPosition, +1);
    });

    /// <summary>Runs the step once no slide is on its way, unless the stage is over by then.</summary>
    void AfterLanding(Action step)
    {
        if (Tile.IsAnySliding)
            Delay(0, () => AfterLanding(step));
        else if (!isComplete && MainController.instance is not { isComplete: true })
            step();
    }

    void Replay(Tile tile, Vector3 cell, int step)
    {
        moveCursor += step;
        CountMove(tile, cell, step);
        Tween.MoveTo(tile.Object, tile.localPosition, UndoSeconds);
        Tile.PlaySlideSound();
    }

    void CountMove(Tile tile, Vector3 cell, int step)
    {
        tiles.Remove(tile.position);
        tile.position = cell;
        tiles.Add(cell, tile);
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
        var walk = PathCheck.Walk(startTile.position, cell => GetTile(cell)?.p);
        pathTiles = [.. walk.Cells.Select(cell => tiles[cell])];
        if (!walk.IsClosed)
            return false;

        goalTile = pathTiles[^1];
        Log.Info($"goalTile.position : {goalTile.position}");
        if (rewardDictionary.TryGetValue(goalTile.position, out int reward))
            MiniGameControl.Instance.rewardID = reward;
        return true;
    }
}
