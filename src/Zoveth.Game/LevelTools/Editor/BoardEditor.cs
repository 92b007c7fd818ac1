using Zoveth.Foundation;
using Zoveth.Puzzle;
using Zoveth.Stage;
using static Zoveth.Puzzle.Level;

namespace Zoveth.LevelTools;

/// <summary>
/// The editor's board. Its <see cref="State"/> and hint cells are what is being edited, and the pieces draw that state;
/// <see cref="level"/> takes them on a save. The object's rectangle is the square of cells, with its pivot at the bottom-left
/// corner.
/// </summary>
public sealed partial class BoardEditor : Component, ITileBoard
{
    static readonly RunLocal<BoardEditor?> latest = new();

    public readonly Dictionary<Vector3, TileHint> hints = [];

    public Tile? startTile, goalTile;
    public int numStarLoaded;

    /// <summary>A level has been added, or loaded, in this scene.</summary>
    public bool addLevel, loadLevel;

    readonly LevelEditorController controller;

    /// <summary>The pieces on screen, by their number in <see cref="State"/>.</summary>
    readonly Dictionary<int, Tile> pieces = [];

    public BoardEditor(LevelEditorController controller)
    {
        this.controller = controller;
        generator = new LevelGenerator(Rng.Source, new GeneratorLog(Log.Info, Log.Warning, controller.Refuse));
    }

    /// <summary>Null outside the editor scene.</summary>
    public static BoardEditor? instance => latest.Value is { IsAlive: true } board ? board : null;

    /// <summary>The level that is being edited; null until one is added or loaded, and while the board is cleared.</summary>
    public Level? level => selectedTile == null ? null : generator.level;

    public float tileWidth => Object.Size.X / size;

    /// <summary>What stands where on the board, edited or slid; empty while the board is cleared.</summary>
    public BoardState State { get; private set; } = new(0);

    /// <summary>The pieces by the cell that they stand on.</summary>
    public IReadOnlyDictionary<Vector3, Tile> tiles => pieces.Values.ToDictionary(tile => tile.position);

    bool IsMiniGameChosen => controller.levelmode == LevelMode.MiniGame;

    /// <summary>The mode's name in the player's language.</summary>
    public static string NameOf(LevelMode mode) => LocalizationManager.GetByKey($"editor_mode_{mode}");

    public Vector2 GetLocalPosition(Vector3 cell) => Tile.CentreOf(cell, tileWidth);

    public Tile? GetTile(Vector3 cell) => State.PieceOn(cell) is { } piece ? pieces[piece] : null;

    /// <summary>Starts an empty level of the board's size and mode.</summary>
    public void AddLevel()
    {
        ResetVariables();
        generator.level = CreateEmpty(mode, size);
        State = new BoardState(generator.level);
        LoadBaseBoard();
        addLevel = true;
    }

    /// <summary>
    /// Shows the level, which is then edited in place, and fills the controller's fields with its values. The board's slides are
    /// the level's recorded scramble, all made.
    /// </summary>
    public void LoadLevel(Level level) => LoadLevel(level, level.hintMoveList.Length);

    /// <summary>
    /// Turns or mirrors what is on the board, saved or not, and keeps the place in its slides. Those are the board's own, the
    /// ones made by hand among them, which turn with the recorded scramble: the recorded ones alone would not lead to a board
    /// that a hand has changed.
    /// </summary>
    public void Transform(Action<Level> change)
    {
        var edited = generator.level;
        int made = State.Cursor + 1, recorded = edited.hintMoveList.Length;
        WriteToLevel();
        edited.hintMoveList = [.. edited.hintMoveList, .. State.Slides.Select(slide => slide.Cells)];
        change(edited);
        IndexPair[] turned = edited.hintMoveList;
        edited.hintMoveList = turned[..recorded];
        LoadLevel(edited, made, turned[recorded..]);
    }

    void LoadLevel(Level level, int slidesMade, IndexPair[]? slides = null)
    {
        ResetVariables();
        generator.level = level;
        size = level.size;
        mode = level.mode;
        toggleShortcut.IsOn = level.flagShortcut;
        LoadBaseBoard();
        State = BoardState.WithScramble(level, slidesMade, slides);
        LoadPieces();
        LoadHints(level.hintPath);
        RefreshLabels();
        loadLevel = true;

        empty = level.maps.Count(piece => piece.type == PieceType.None);
        stuck = level.maps.Count(piece => piece.type == PieceType.Fixed);
        minPath = TILE_COORDINATE.Magnitude(CellOf(startTile), CellOf(goalTile));
        complex = (level.hintPath.Length - minPath) / 2;
        shuffle = level.targetMove;
        controller.boardsizeInput.Number = size;
        controller.targetMoveInput.Number = shuffle;
        controller.minimumPathInput.Number = minPath;
        controller.complexInput.Number = complex;
        controller.emptyInput.Number = empty;
        controller.fixedInput.Number = stuck;
        controller.OnInputValueChanged();
        Log.Info($"MoveList : {string.Concat(level.hintMoveList.Select(move => $"{move}, "))}");
    }

    /// <summary>Clears the board, its floor included, and closes the palettes, which act on the selected cell.</summary>
    public void ResetVariables()
    {
        ClosePalettes();
        selectedTile?.DestroyImmediate();
        tilesRegion.DestroyChildren();
        ClearHints();
        backsRegion.DestroyChildren();
        selectedTile = null;
        pathTiles = [];
        startTile = null;
        goalTile = null;
        numStarLoaded = 0;
        pieces.Clear();
        State = new BoardState(0);
        emptyNotice.SetActive(true);
        RefreshLabels();
    }

    /// <summary>The values of the level, as marked-up text; empty until it has a hint path.</summary>
    public string GetCurrentLevelInfo()
    {
        static string Entry(string key, object value) => $"{LocalizationManager.GetByKey(key)} <color=#FFFF00>{value}</color>";

        return level is not { hintPath.Length: > 0 } ? "" :
            $"{Entry("editor_world", controller.worldIndex)}, {Entry("editor_level", controller.levelIndex)}, " +
            $"{Entry("editor_mode", NameOf(mode))}\n" +
            $"{Entry("editor_minimum_path", minPath)}, {Entry("editor_real_path", level.hintPath.Length)}\n" +
            $"{Entry("editor_target_move", shuffle)}, {Entry("editor_empty", empty)}, {Entry("editor_fixed", stuck)}";
    }

    protected override void OnCreated() => latest.Value = this;

    static TILE_COORDINATE CellOf(Tile? tile) => tile == null ? default : new((int)tile.position.X, (int)tile.position.Y);

    /// <summary>Whether there is a level to edit; when there is none, says so.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(level))]
    bool RequireLevel()
    {
        if ((addLevel || loadLevel) && level != null)
            return true;

        controller.Refuse("You need to add or load level first");
        return false;
    }

    void LoadBaseBoard()
    {
        ShowTheme(int.Abs(controller.worldIndex % 4) + 1);
        for (int index = 0; index < size * size; index++)
        {
            var back = backTilePrefab.Instantiate(backsRegion).Sized(tileWidth);
            back.LocalPosition = GetLocalPosition(generator.level.CellAt(index));
        }

        selectedTile = selectedTilePrefab.Instantiate(Object).Scaled(tileWidth / Tile.FullWidth);
        Select(Vector3.Zero);
        buttonAddStar.SetActive(generator.level.mode != LevelMode.Shortcut);
        emptyNotice.SetActive(false);
    }

    void LoadPieces()
    {
        foreach (int piece in State.Pieces)
        {
            var tile = CreateTile(piece);
            NoteEnd(tile);
            if (tile.p.hasStar && numStarLoaded < FruitCount)
                numStarLoaded++;
            else
                tile.p.hasStar = false;
            ShowFruit(tile);
        }
    }
}
