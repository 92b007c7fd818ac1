using Zoveth.Foundation;
using Zoveth.Puzzle;
using static Zoveth.Puzzle.Level;

namespace Zoveth.LevelTools;

/// <summary>The editor scene's fields and buttons: it finds the chosen level and hands it to the board.</summary>
public sealed partial class LevelEditorController : Component
{
    const string WorldKey = "level_editor_world_index", LevelKey = "level_editor_level_index";
    const string SizeKey = "level_editor_board_size", ModeKey = "level_editor_level_mode";

    static readonly RunLocal<LevelEditorController?> latest = new();
    static readonly RunLocal<LevelSlot?> slotToReopen = new();

    public int boardSize = 4;
    public InputField worldInput = null!, levelInput = null!, boardsizeInput = null!, targetMoveInput = null!;
    public InputField minimumPathInput = null!, complexInput = null!, emptyInput = null!, fixedInput = null!;
    public Dropdown modeDropdown = null!;
    public Text loadLevelText = null!, infoText = null!;
    public int worldIndex, levelIndex, targetMove, minimumPathValue, complexValue, emptyValue, fixedValue;
    public LevelMode levelmode;

    /// <summary>The level that exists in the chosen <see cref="Slot"/>, if any.</summary>
    public Level? level;

    readonly BoardEditor board;
    Text statusText = null!;

    LevelEditorController() => board = new BoardEditor(this);

    public static LevelEditorController? instance => latest.Value;

    /// <summary>What is loaded from and saved to. Setting it fills in the fields.</summary>
    public LevelSlot Slot
    {
        get => new(levelmode, worldIndex, levelIndex);
        set
        {
            modeDropdown.Value = (int)value.Mode;
            worldInput.Number = value.World;
            levelInput.Number = value.Index;
        }
    }

    /// <summary>Reads the fields. One that is empty leaves its value as it was.</summary>
    public void OnInputValueChanged()
    {
        foreach (var input in (InputField[])[worldInput, levelInput, targetMoveInput, boardsizeInput])
        {
            if (input.Value == "-" || (input == boardsizeInput && input.Value == "0"))
                input.Value = "";
        }

        Read(worldInput, ref worldIndex);
        Read(levelInput, ref levelIndex);
        Read(boardsizeInput, ref boardSize);
        Read(minimumPathInput, ref minimumPathValue);
        Read(complexInput, ref complexValue);
        Read(emptyInput, ref emptyValue);
        Read(fixedInput, ref fixedValue);
        Read(targetMoveInput, ref targetMove);
        UpdateLoadLevelText();
    }

    public void OnModeValueChanged()
    {
        levelmode = (LevelMode)modeDropdown.Value;
        Preferences.SetInt(ModeKey, modeDropdown.Value);
        UpdateLoadLevelText();
    }

    /// <summary>Looks up the chosen level, and renews the info text a frame later, when the board has caught up.</summary>
    public void UpdateLoadLevelText()
    {
        level = LevelDrafts.Find(Slot);
        loadLevelText.Value = LocalizationManager.GetByKey(level == null ? "editor_add" : "editor_load");
        Delay(0, () => infoText.Value = board.GetCurrentLevelInfo());
    }

    /// <summary>Puts the chosen level on the board, or an empty one of the chosen size when there is none.</summary>
    public void OnLoadClick()
    {
        ShowStatus("");

        // The board edits in place, so a second load needs a copy of its own.
        UpdateLoadLevelText();
        if (level == null)
        {
            board.size = Math.Clamp(boardSize, 2, MaxSize);
            board.mode = levelmode;
            board.AddLevel();
        }
        else
        {
            board.LoadLevel(level);
        }

        Preferences.SetInt(WorldKey, worldIndex);
        Preferences.SetInt(LevelKey, levelIndex);
        Preferences.SetInt(SizeKey, boardSize);
    }

    public void ShowNextLevel() => Step(levelInput, 1);

    public void ShowBeforeLevel() => Step(levelInput, -1);

    public void ShowNextWorld() => Step(worldInput, 1);

    public void ShowBeforeWorld() => Step(worldInput, -1);

    public void RotateBoardClockwise() => Transform(edited => edited.RotateBoard(clockwise: true));

    public void RotateBoardCounterClockwise() => Transform(edited => edited.RotateBoard(clockwise: false));

    public void FlipBoardVertical() => Transform(edited => edited.FlipBoard(isVertical: true));

    public void FlipBoardHorizontal() => Transform(edited => edited.FlipBoard(isVertical: false));

    public void HintPathMoveForward() => board.MoveHintPath(isFront: true);

    public void HintPathMoveBackward() => board.MoveHintPath(isFront: false);

    /// <summary>
    /// The back key closes the frontmost of what lies over the board, one a press: an open list, the batch's confirmation, the
    /// batch panel, a palette. A running batch closes its panels itself when it is done.
    /// </summary>
    public void OnBackButton()
    {
        if (batch is { IsRunning: true } || isShuffle)
            return;

        if (((Dropdown[])[advancedModeDropdown, modeDropdown]).FirstOrDefault(list => list.IsOpen) is { } open)
            open.Close();
        else if (advancedGeneratorAcceptPopup.ActiveSelf)
            ToggleAdvancedGeneratorAcceptClick();
        else if (advancedGenerator.ActiveSelf)
            ToggleAdvancedGeneratorClick();
        else
            board.ClosePalettes();
    }

    /// <summary>Logs why something was not done, and shows it until the next message.</summary>
    public void Refuse(string message)
    {
        Log.Error(message);
        ShowStatus(message, isBadNews: true);
    }

    public void ShowStatus(string message, bool isBadNews = false)
    {
        statusText.Value = LocalizationManager.GetByKey(message);
        statusText.Color = isBadNews ? Color.Lerp(Palette.Red, Color.White, 0.4f) : Palette.Green;

        // It springs up each time, so a message that repeats the last one is noticed too.
        statusText.Object.SetActive(false);
        statusText.Object.SetActive(true);
    }

    /// <summary>Has the next visit to the editor open with the level that is chosen now.</summary>
    public void ReopenOnReturn() => slotToReopen.Value = Slot;

    protected override void OnCreated() => latest.Value = this;

    protected override void OnFirstFrame()
    {
        App.Service<IAds>().HideBanner();
        // Until a mode is chosen, the editor opens on the one of the game's stages.
        var mode = (LevelMode)Preferences.GetInt(ModeKey, (int)LevelMode.Fruits);
        Slot = slotToReopen.Value ?? new LevelSlot(mode, Preferences.GetInt(WorldKey), Preferences.GetInt(LevelKey));
        levelmode = (LevelMode)modeDropdown.Value;
        boardsizeInput.Number = Preferences.GetInt(SizeKey, boardSize);
        targetMoveInput.Number = targetMove;
        OnInputValueChanged();
        if (slotToReopen.Value != null)
            OnLoadClick();
        slotToReopen.Value = null;
    }

    static void Read(InputField input, ref int value)
    {
        if (input.Value != "")
            value = input.Number;
    }

    void Step(InputField input, int by)
    {
        if (input.Value == "" || (by < 0 && input.Number <= 0))
            return;

        input.Number += by;
        OnLoadClick();
    }

    void Transform(Action<Level> change)
    {
        if (board.level == null)
            Refuse("[LevelEditorController] Not exist level");
        else
            board.Transform(change);
    }
}
