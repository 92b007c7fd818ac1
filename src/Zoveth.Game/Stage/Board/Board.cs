using Zoveth.Foundation;
using Zoveth.Meta;
using Zoveth.Puzzle;

namespace Zoveth.Stage;

/// <summary>
/// A level in play: its pieces by cell, the slides made, and the walk once the path closes. The object's rectangle is the
/// square of cells, with its pivot at the bottom-left corner.
/// </summary>
public sealed partial class Board : Component, ITileBoard
{
    static readonly RunLocal<Board?> Current = new();

    public Text? currentMoveText, targetMoveText, bestMoveText, worldNameText;
    public Button? undoButton, redoButton;
    public RigGraphic? resultSpine, basketSpine;
    public SceneObject holeRegion = null!, hintRegion = null!, ballRegion = null!, starFlyingRegion = null!;
    public SceneObject? boardEffectRegion;

    /// <summary>The mini puzzle's reward id for each goal cell that holds a box.</summary>
    public readonly Dictionary<Vector3, int> rewardDictionary = [];

    /// <summary>The pieces on screen, by their number in <see cref="State"/>.</summary>
    readonly Dictionary<int, Tile> tiles = [];

    int size = 4;
    Level level = null!;
    SceneObject ball = null!;

    /// <summary>Null when the scene has no board.</summary>
    public static Board? instance => Current.Value is { IsAlive: true } board ? board : null;

    /// <summary>The level as it was at the start; null until one is loaded.</summary>
    public Level? Level => level;

    /// <summary>Where the pieces stand and the slides made; empty until a level is loaded. The pieces draw it.</summary>
    public BoardState State { get; private set; } = new(0);

    /// <summary>Only pieces with <see cref="Tile.isAbleToMoveOnBoardUntouchableState"/> may be dragged.</summary>
    public bool Untouchable { get; set; }

    /// <summary>The path has closed.</summary>
    public bool isComplete { get; private set; }

    public Tile startTile { get; private set; } = null!;

    /// <summary>Once the path has closed, the goal that it reached.</summary>
    public Tile goalTile { get; private set; } = null!;

    public PigController ballController { get; private set; } = null!;

    public int currentMove { get; set => Show(currentMoveText, field = value, blank: null); }

    public int targetMove { get; set => Show(targetMoveText, field = value, blank: 0); }

    public int bestMove { get; set => Show(bestMoveText, field = value, blank: -1); }

    /// <summary>Negative once the target is passed, which stops no slide.</summary>
    public int RemainMoveCount => targetMove - currentMove;

    float CellWidth => Object.Size.X / size;

    /// <summary>The piece on a cell; null for an empty one.</summary>
    public Tile? GetTile(Vector3 position) => State.PieceOn(position) is { } piece ? tiles[piece] : null;

    public static Vector3 GetPathVector(Side path) => path.ToVector();

    /// <summary>Builds the stage. The level must be <see cref="LevelRules.IsPlayable">playable</see>.</summary>
    public void LoadLevel(Level level)
    {
        PlacePieces(level);
        PlaceFruits();
        TileHint.CreateLine(hintRegion, level.hintPath, CellWidth);
        HideHint();
        PlaceCharacter();
        ballController.ShowSpineArrow(startTile.p.paths[0]);
    }

    public void SkipLevel()
    {
    }

    protected override void OnCreated()
    {
        Current.Value = this;
        collectFruitImgIndex.Clear();
        missedFruitImgIndex.Clear();
    }

    protected override void OnFirstFrame()
    {
        if (MainController.instance is not { } stage)
            Log.Info("미니게임 START");
        else if (Level != null)
            BeginStage(stage);

        basketSpine?.Play("basket_wait", loop: true);
    }

    static void Show(Text? label, int number, int? blank) => label?.Value = number == blank ? "-" : number.ToString();

    void BeginStage(MainController stage)
    {
        currentMove = 0;
        targetMove = level.targetMove;
        bestMove = stage.IsTrial ? -1 : Prefs.bestMove;
        worldNameText?.Value = stage.IsTrial
            ? LocalizationManager.GetByKey("ui_stage_trial")
            : $"{ThemeController.NameOf((NAME_WORLD)Prefs.currentTheme)} - {Prefs.currentLevel + 1}";
        UpdateUndoRedoButton();
        IngameTopPanel.Existing?.Play();
        if (!level.flagShortcut)
            return;

        var notice = DialogController.Instance.ShowDialog(DialogType.IngameShortCut, DialogShow.REPLACE_CURRENT);
        (notice as IngameShortcutDialog)?.SetData(targetMove);
    }

    /// <summary>Takes the level and lays out its floor and pieces.</summary>
    void PlacePieces(Level loaded)
    {
        level = loaded;
        size = loaded.size;
        State = new BoardState(loaded);
        for (int index = 0; index < size * size; index++)
        {
            var cell = level.CellAt(index);
            var hole = Node("Hole").Sized(CellWidth).With(new Image { Picture = MonoUtils.instance.holeSprite });
            hole.SetParent(holeRegion);
            hole.LocalPosition = Tile.CentreOf(cell, CellWidth);
            if (State.PieceOn(cell) is not { } piece)
                continue;

            var tile = tiles[piece] = Tile.Create(Object, this, piece, CellWidth);
            tile.onTileMoveComplete = OnMoveTileComplete;
            if (tile.p.type == PieceType.Start)
                startTile = tile;
            else if (tile.p.type == PieceType.Goal)
                goalTile = tile;
        }
    }

    /// <summary>Stands the character on the start piece, and paces its walk to the cells.</summary>
    void PlaceCharacter()
    {
        ball = MonoUtils.instance.ballPrefab.Instantiate(ballRegion).Scaled(CellWidth / Tile.FullWidth);
        ball.LocalPosition = startTile.localPosition;
        ballController = ball.GetInChildren<PigController>()[0];
        CharacterFade.UnderPress = () => instance is { isComplete: false };
        foreach (var tile in tiles.Values)
            ballController.OnCurrentTileIndexChanged.Add(tile.CheckCurrentPigPos);
        moveSpeedRate = CellWidth / CellSeconds / FullSpeed;
    }
}
