using Zoveth.Foundation;
using Zoveth.Meta;
using Zoveth.Puzzle;
using static Zoveth.Puzzle.Side;

namespace Zoveth.Stage;

/// <summary>Where a scene's board takes its templates and pictures from. Put it in the scene ahead of the board.</summary>
public sealed class MonoUtils : Component
{
    /// <summary>How many slots after a goal's picture its lit one lies.</summary>
    public const int LitGoalOffset = 32;

    const int FirstGoal = 4, FirstFixed = 8, FirstNormal = 15, Variants = 3;

    static readonly RunLocal<MonoUtils> Current = new();
    static readonly Side[][] Ends = [[Up], [Down], [Left], [Right]];
    static readonly Side[][] Roads = [[Up, Right], [Up, Down], [Up, Left], [Right, Down], [Right, Left], [Down, Left]];

    public readonly Template tilePrefab = new(Tile.Build);
    public readonly Template tileHintPrefab = new(() => TileHint.Build("stage/hint/up"));

    /// <summary>A hint cell that is placed by hand and has no shape.</summary>
    public readonly Template tileHintPrefab2 = new(() => TileHint.Build("stage/touch"));

    /// <summary>Four starts, four goals, seven fixed shapes, three variants of seven sliding shapes, four lit goals.</summary>
    public readonly Picture?[] tileSprites = new Picture?[40];

    /// <summary>Every shape of piece: the starts, goals, fixed and sliding ones, in the order of their pictures.</summary>
    public readonly TileP[] tilePs =
    [
        .. Shapes(PieceType.Start, Ends), .. Shapes(PieceType.Goal, Ends),
        .. Shapes(PieceType.Fixed, [[], .. Roads]), .. Shapes(PieceType.Normal, [[], .. Roads]),
    ];

    public readonly Picture?[] hintSprites =
        [.. Ends.Concat(Roads).Select(sides => Resources.Picture($"stage/hint/{string.Join('_', sides).ToLowerInvariant()}"))];

    /// <summary>The shape that each of <see cref="hintSprites"/> draws.</summary>
    public readonly Vector3Array[] hintPaths =
        [.. Ends.Concat(Roads).Select(sides => new Vector3Array { array = [.. sides.Select(Sides.ToVector)] })];

    public readonly Template ballPrefab = new(PigController.BuildForBoard);
    public readonly Template starPrefab = new(FruitsController.Build);
    public Image? backgroundImage, boardImage;
    public RigGraphic? backGraphic;

    /// <summary>The look that is loaded at creation: 1 to 4, or that of the current world.</summary>
    public int theme = ThemeController.CurrentWorld;

    /// <summary>The registry that was created last.</summary>
    public static MonoUtils instance => Current.Value;

    /// <summary>The floor of an empty cell.</summary>
    public Picture? holeSprite { get; set; }

    public static bool IsGoalSlot(int slot) => slot is >= FirstGoal and < FirstFixed or >= FirstGoal + LitGoalOffset;

    /// <summary>The slot of a picture for the shape with that index: for a sliding shape, any of its variants.</summary>
    public static int DrawSlot(int shape) =>
        shape < FirstNormal ? shape : FirstNormal + (shape - FirstNormal) * Variants + Rng.Range(0, Variants);

    /// <summary>Where the piece's shape is in <see cref="tilePs"/>; past its end for a shape that does not exist.</summary>
    public int IndexOfShape(TileP piece) =>
        tilePs.TakeWhile(shape => shape.type != piece.type || shape.SideSet() != piece.SideSet()).Count();

    protected override void OnCreated()
    {
        Current.Value = this;
        ThemeController.ChangeWorldTiles(theme);
        if (backgroundImage != null)
            ThemeController.ChangeWorldBackground(backgroundImage, theme);
        if (boardImage != null)
            ThemeController.ChangeWorldBoard(boardImage, theme);
    }

    protected override void OnFirstFrame()
    {
        if (backGraphic != null && Scene.Name != SceneNames.LevelEditor)
            MyUtility.SetSpineGraphicAnimation(backGraphic, $"{Prefs.currentTheme + 1}_sample", loop: true);
    }

    static IEnumerable<TileP> Shapes(PieceType type, Side[][] shapes) =>
        shapes.Select(sides => new TileP { type = type, paths = [.. sides] });
}
