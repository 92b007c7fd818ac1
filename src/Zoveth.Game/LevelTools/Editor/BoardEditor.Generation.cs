using Zoveth.Foundation;

namespace Zoveth.LevelTools;

// Generating levels onto the board, and stepping through their scramble.
public sealed partial class BoardEditor
{
    public void ShowLoading(bool v) => controller.ShowLoading(v);

    /// <summary>Clears the board and makes one attempt at a level, which is not shown until it is loaded.</summary>
    public bool GenerateMap()
    {
        ResetVariables();
        return generator.GenerateMap();
    }

    /// <summary>Shows the level that <see cref="GenerateMap"/> has just made.</summary>
    public void LoadGeneratedLevel() => LoadLevel(generator.level);

    /// <summary>Generates and saves a world, one level a frame. The callback runs only when all of them have been made.</summary>
    public IEnumerator<Wait> GenerateRandomLevel(BatchParameters batch, Action? callback = null)
    {
        if (!GenerateException(batch))
            yield break;

        ShowLoading(true);
        ResetVariables();
        controller.UpdateLoadLevelText();
        int made = 0;
        foreach (var _ in generator.GenerateRandomLevel(batch))
        {
            controller.Slot = new LevelSlot(batch.Mode, batch.World, made++);
            SaveToAsset();
            yield return Wait.Frame;
        }

        ShowLoading(false);
        if (made == ShippedLevels.StagesPerWorld)
            callback?.Invoke();
    }

    /// <summary>
    /// Undoes (<paramref name="isFront"/>) or redoes one slide of the board's, which start as the level's recorded scramble, so
    /// stepping forward solves it. The target stays as it is.
    /// </summary>
    public void MoveHintPath(bool isFront)
    {
        if (level == null || !(isFront ? State.CanUndo : State.CanRedo))
            return;

        var slide = State.Slides[isFront ? State.Cursor : State.Cursor + 1];
        var tile = pieces[slide.Piece];
        tile.MoveTile(State.CellAt(isFront ? slide.From : slide.To));
        tile.SetMoveDirect(Vector3.Zero);

        // The state changes at once, so the next step may follow before the piece arrives.
        _ = isFront ? State.Undo() : State.Redo();
        RefreshLabels();
    }
}
