/*
 * Generates levels in three ways: one from the editor's fields, a batch from the ranges on the
 * batch panel, and a replacement for each stage of the first worlds. The single one runs to its
 * end within the call, while the other two run as routines. The shuffle drives the single one slot
 * by slot and saves each result. The routine handles keep a second run of the same kind from
 * starting, and OnBackButton ignores the back key while either runs.
 */
using Zoveth.Foundation;

namespace Zoveth.LevelTools;

public sealed partial class LevelEditorController
{
    const int SingleLevelAttempts = 50, ShuffledWorlds = 4;

    public SceneObject advancedGenerator = null!, advancedGeneratorAcceptPopup = null!, loadingObject = null!;
    public InputField advancedWorld = null!, advancedSize = null!;
    public InputField advancedMinPathMin = null!, advancedMinPathMax = null!;
    public InputField advancedComplexMin = null!, advancedComplexMax = null!;
    public InputField advancedShuffleMin = null!, advancedShuffleMax = null!;
    public InputField advancedEmptyMin = null!, advancedEmptyMax = null!;
    public InputField advancedStuckMin = null!, advancedStuckMax = null!;
    public Dropdown advancedModeDropdown = null!;

    Routine? batch, shuffleAll;

    /// <summary>The failed attempts of the single-level generation that is under way.</summary>
    public int MakeCount { get; private set; }

    public bool isShuffle => shuffleAll is { IsRunning: true };

    /// <summary>The batch panel lies over the board.</summary>
    public bool IsBoardCovered => advancedGenerator.ActiveSelf;

    /// <summary>Generates a level from the fields, in the mode that the list shows. A failure leaves the board cleared.</summary>
    public void GenerateLevelOnBoard()
    {
        // GenerateMap takes no arguments, so the board's own values have to be set first;
        // LoadLevel overwrites the same ones with those of the level that it shows.
        board.mode = levelmode;
        board.size = boardSize;
        board.minPath = minimumPathValue;
        board.complex = complexValue;
        board.empty = emptyValue;
        board.stuck = fixedValue;
        board.shuffle = targetMove;
        // Success on the fourth try leaves MakeCount at 3, and success on the last leaves it at
        // 49, so 50 can only mean that each try failed.
        while (MakeCount < SingleLevelAttempts && !board.GenerateMap())
            MakeCount++;

        bool hasFailed = MakeCount == SingleLevelAttempts;
        // Without the reset, the call after a failure would start at 50 and give up without
        // trying.
        MakeCount = 0;
        ShowStatus(hasFailed ? "editor_no_level_fits" : "", hasFailed);
        if (hasFailed)
            UpdateLoadLevelText();
        else
            board.LoadGeneratedLevel();
    }

    /// <summary>Generates a world from the batch panel's values, unless a batch is already running.</summary>
    public void GenerateLevelClick()
    {
        if (batch is { IsRunning: true })
            return;

        var parameters = new BatchParameters(
            (LevelMode)advancedModeDropdown.Value, advancedWorld.Number, advancedSize.Number,
            advancedMinPathMin.Number, advancedMinPathMax.Number, advancedComplexMin.Number, advancedComplexMax.Number,
            advancedShuffleMin.Number, advancedShuffleMax.Number, advancedEmptyMin.Number, advancedEmptyMax.Number,
            advancedStuckMin.Number, advancedStuckMax.Number);
        batch = StartRoutine(board.GenerateRandomLevel(parameters, () =>
        {
            // Both calls flip a panel rather than close it, so they count on the two being open,
            // as they were at the click on Yes.
            ToggleAdvancedGeneratorClick();
            ToggleAdvancedGeneratorAcceptClick();
            ShowStatus("editor_batch_done");
        }));
    }

    public void ToggleAdvancedGeneratorClick() => advancedGenerator.SetActive(!advancedGenerator.ActiveSelf);

    public void ToggleAdvancedGeneratorAcceptClick() =>
        advancedGeneratorAcceptPopup.SetActive(!advancedGeneratorAcceptPopup.ActiveSelf);

    public void ShowLoading(bool v) => loadingObject.SetActive(v && level != null);

    /// <summary>Generates anew, one a frame, every stage of the first worlds in both stage modes.</summary>
    public void ShuffleAllWorldLevel()
    {
        if (!isShuffle)
            shuffleAll = StartRoutine(ShuffleAll());
    }

    IEnumerator<Wait> ShuffleAll()
    {
        var slots =
            from mode in (LevelMode[])[LevelMode.Shortcut, LevelMode.Fruits]
            from world in Enumerable.Range(0, ShuffledWorlds)
            from index in Enumerable.Range(0, ShippedLevels.StagesPerWorld)
            select new LevelSlot(mode, world, index);
        foreach (var slot in slots)
        {
            Slot = slot;
            // Loading a stage writes its size, path, complexity and other values into the fields
            // that the generation reads next, so the new level takes the measures of the one it
            // replaces. An empty slot leaves those fields as they were.
            OnLoadClick();
            GenerateLevelOnBoard();
            yield return Wait.Frame;
            board.SaveLevel();
        }
    }
}
