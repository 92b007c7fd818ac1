using Zoveth.Foundation;
using Zoveth.Puzzle;
using Zoveth.Stage;
using static Zoveth.Puzzle.Level;

namespace Zoveth.LevelTools;

// Saving and playing. Neither writes a file.
public sealed partial class BoardEditor
{
    /// <summary>Saves the board to the controller's slot. A wrong number of fruits is reported, but saved all the same.</summary>
    public void SaveLevel() => TrySave();

    /// <summary>Keeps the level last edited or generated in the controller's slot, for the rest of the run.</summary>
    public void SaveToAsset()
    {
        LevelDrafts.Save(controller.Slot, generator.level);
        controller.UpdateLoadLevelText();
    }

    /// <summary>Does nothing: the game's content cannot be written while it runs.</summary>
    public static void CreateOrReplaceAsset<T>(T asset, string path)
    {
    }

    /// <summary>Saves the board and plays it.</summary>
    public void PlayCustomLevel()
    {
        if (TrySave())
            Play(generator.level.mode, controller.worldIndex, controller.levelIndex, LevelDrafts.Find(controller.Slot));
    }

    /// <summary>Plays the level that the editor would load from there.</summary>
    public void PlayCustomLevel(LevelMode mode, int world, int level) =>
        Play(mode, world, level, LevelDrafts.Find(new LevelSlot(mode, world, level)));

    /// <summary>Makes the level what the board and the fields show, whether or not that is fit to save.</summary>
    void WriteToLevel()
    {
        var edited = generator.level;
        edited.size = size;
        edited.targetMove = controller.targetMove;
        edited.flagShortcut = toggleShortcut.IsOn;
        edited.hintPath = [.. hintRegion.GetInChildren<TileHint>().Select(hint => hint.position)];
        edited.maps = [.. Enumerable.Range(0, size * size).Select(index => State.PieceAt(edited.CellAt(index)) ?? new())];
    }

    bool TrySave()
    {
        if (!RequireLevel())
            return false;

        if (!IsMiniGameChosen && hints.Count < 2)
        {
            controller.Refuse(hints.Count == 0 ? "You need to generate hints" : "Something wrong with hint path");
            return false;
        }

        WriteToLevel();
        shuffle = level.targetMove;
        SaveToAsset();
        if (level.mode == LevelMode.Shortcut && StarCount > 0)
        {
            controller.Refuse("No need star in Classic mode");
        }
        else if (level.mode == LevelMode.Fruits && StarCount != FruitCount)
        {
            controller.Refuse("We need 3 stars in Star mode");
        }
        else
        {
            Log.Info("SAVED");
            controller.ShowStatus("SAVED");
        }

        return true;
    }

    void Play(LevelMode mode, int world, int index, Level? played)
    {
        if ((played == null ? "there is none" : LevelRules.FindFault(played)) is { } fault)
        {
            controller.Refuse($"Can not play the level: {fault}");
            return;
        }

        Prefs.currentMode = mode.ToString();
        Prefs.currentWorld = world;
        Prefs.currentLevel = index;
        controller.ReopenOnReturn();
        MainController.PlayTrial(played!);
        Sound.Instance.PlayButton(Sound.Button.Positive);
    }
}
