using Zoveth.Foundation;
using Zoveth.Puzzle;

namespace Zoveth.Stage;

/// <summary>One piece of a board: it draws a cell of the level and slides when it is dragged.</summary>
public partial class Tile : Component
{
    /// <summary>The cell width that the pictures of the pieces are drawn for.</summary>
    public const float PictureWidth = 130;

    /// <summary>The cell width at which the character, the fruit and the markers have their own size.</summary>
    public const float FullWidth = 146;

    const float Gap = 2.5f, SinkDepth = 5, SinkSeconds = 0.1f;

    /// <summary>The index of the piece's shape in <see cref="MonoUtils.tilePs"/>.</summary>
    public int currTileIndex;

    /// <summary>
    /// The piece's number in its board's state: on a stage, the index of the cell that it was created on. It identifies the
    /// piece wherever it slides.
    /// </summary>
    public int instanceIndex;

    public float width;

    public Image image = null!;

    /// <summary>The fruit that rides on the piece.</summary>
    public SceneObject? star;

    /// <summary>Told the new cell when a slide has landed, while <see cref="position"/> is still the old one.</summary>
    public Action<Tile, Vector3>? onTileMoveComplete;

    public bool isAbleToMoveOnBoardUntouchableState;

    /// <summary>The board that made the piece, of which the last made is the board in play.</summary>
    static readonly RunLocal<ITileBoard?> inPlay = new();

    ITileBoard board = null!;

    /// <summary>What the piece draws and where: its board's state when it was made, which a cleared board drops.</summary>
    BoardState state = null!;

    /// <summary>The level cell that the piece draws.</summary>
    public TileP p => state.RecordOf(instanceIndex);

    /// <summary>The cell that the piece stands on.</summary>
    public Vector3 position => state.CellOf(instanceIndex);

    /// <summary>The centre of the piece's cell, from the board's bottom-left corner.</summary>
    public Vector2 localPosition => GetLocalPosition(position);

    SceneObject Visual => Object.Children[0];

    bool IsGoalShape => MonoUtils.IsGoalSlot(currTileIndex);

    public static SceneObject Build() =>
        Node("Tile",
                Node("Visual",
                    Node("Image").With(new Image(), out var image).With<UIContrast>(),
                    Sprite("Additive", "stage/touch").Stretched().Hidden()).Stretched())
            .With(new Tile { image = image });

    /// <summary>Draws a piece of the board's state in <paramref name="region"/>, whose pivot is its bottom-left corner.</summary>
    public static Tile Create(SceneObject region, ITileBoard board, int piece, float width)
    {
        var tile = MonoUtils.instance.tilePrefab.Instantiate(region).Sized(width).Require<Tile>();
        (tile.board, tile.state, tile.instanceIndex, tile.width) = (board, board.State, piece, width);
        inPlay.Value = board;
        tile.Object.LocalPosition = tile.localPosition;
        return tile;
    }

    public static Vector2 CentreOf(Vector3 cell, float width) => (cell.AsVector2() + new Vector2(0.5f)) * width;

    public Vector2 GetLocalPosition(Vector3 cell) => CentreOf(cell, width);

    /// <summary>Puts a new fruit on the piece's road, as its <see cref="star"/>.</summary>
    public FruitsController AddFruit()
    {
        star = MonoUtils.instance.starPrefab.Instantiate(Object).Scaled(width / FullWidth);
        Board.SetStarPosition(this, star);
        return star.Require<FruitsController>();
    }

    /// <summary>Shows the picture of the piece's shape; of a sliding piece, any of its variants.</summary>
    public void UpdateUI()
    {
        var registry = MonoUtils.instance;
        currTileIndex = registry.IndexOfShape(p);
        image.Object.Sized(width - Gap);
        image.Picture = registry.tileSprites[MonoUtils.DrawSlot(currTileIndex)];
        if (!IsGoalShape)
            return;

        // The house reaches past its cell, over the neighbours.
        float pictureWidth = registry.tileSprites[^1]!.Size.X;
        image.Object.Size *= pictureWidth / PictureWidth;
        Object.SetAsLastSibling();
        Log.Info($"TileImage size : {pictureWidth}");
    }

    public void SetContrastActive(UIContrastType type) => image.Object.Get<UIContrast>()?.Load(type);

    public void SetTouchImageActive(bool active) => Object.FindInAllChild("Additive")?.SetActive(active);

    public void SetTouchImageScale(float scale) => Object.Scaled(scale);

    /// <summary>A sliding piece gives a little under the character's weight.</summary>
    public void CheckCurrentPigPos()
    {
        if (instanceIndex != Board.instance?.ballController.CurrentTileIndex)
        {
            if (Visual.LocalPosition != Vector2.Zero)
                Tween.MoveTo(Visual, Vector2.Zero, SinkSeconds, Ease.Linear);
        }
        else if (p.type == PieceType.Normal)
        {
            Tween.MoveTo(Visual, new Vector2(0, -SinkDepth), SinkSeconds, Ease.Linear);
            Object.SetAsFirstSibling();
        }
    }

    protected override void OnFirstFrame() => UpdateUI();
}
