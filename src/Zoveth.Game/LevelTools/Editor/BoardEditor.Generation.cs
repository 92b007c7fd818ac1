using Zoveth.Foundation;
using Zoveth.Stage;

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

    /// <summary>Undoes (<paramref name="isFront"/>) or redoes one slide of the level's recorded scramble.</summary>
    public void MoveHintPath(bool isFront)
    {
        if (level != null && generator.MoveHintPath(isFront) is { } slide)
            SwapTilePosition(slide.sour, slide.dest);
    }

    /// <summary>Exchanges what stands on two neighbouring cells, without raising the target.</summary>
    public void SwapTilePosition(int index1, int index2)
    {
        var (one, other) = (IndexToVector(index1), IndexToVector(index2));
        Carry(GetTile(one), other);
        Carry(GetTile(other), one);

        // The state changes at once, so the next step may follow before the pieces arrive.
        State.Exchange(index1, index2);
        RefreshLabels();
    }

    static void Carry(Tile? tile, Vector3 cell)
    {
        tile?.MoveTile(cell);
        tile?.SetMoveDirect(Vector3.Zero);
    }
}
