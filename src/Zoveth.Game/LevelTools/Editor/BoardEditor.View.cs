/*
 * Builds the editor's board, tool buttons and two palettes, and switches between them. The Build
 * methods fill the fields declared here, so they must run before anything opens a palette,
 * refreshes the labels or shows a theme. Open keeps the palettes exclusive and refuses without a
 * level. ShowTheme later redraws the palette cells that BuildTilePalette made, relying on their
 * order matching PaletteShapes.
 */
using Zoveth.Foundation;
using Zoveth.Stage;
using static Zoveth.LevelTools.DevScene;

namespace Zoveth.LevelTools;

public sealed partial class BoardEditor
{
    const float BoardScale = 0.8f, PaletteCellSide = 62, PalettePitch = 80, PaletteRowPitch = 70, PaletteHeight = 302;

    /// <summary>The roads and fruits must show through the hint line.</summary>
    const float HintAlpha = 0.65f;

    /// <summary>The shape, as its index in <see cref="MonoUtils.tilePs"/>, of each palette cell after the eraser.</summary>
    static readonly int[] PaletteShapes = [0, 1, 2, 3, 8, 9, 10, 11, 12, 13, 14, 16, 17, 18, 19, 20, 21, 15, 4, 5, 6, 7];

    /// <summary>
    /// The picture is looked up when a hole is built, not when the editor is made, so
    /// MonoUtils.instance need only exist by then.
    /// </summary>
    public readonly Template backTilePrefab = new(() => Node("Hole").With(new Image { Picture = MonoUtils.instance.holeSprite }));
    public readonly Template selectedTilePrefab = new(() => Sprite("Selection", "UI/highlight").Sized(Tile.FullWidth + 18));
    public SceneObject backsRegion = null!, tilesRegion = null!, hintRegion = null!;
    public SceneObject listTilesScreen = null!, listHintsScreen = null!, buttonAddStar = null!;

    /// <summary>Palette cell i is its child i.</summary>
    public SceneObject gridTiles = null!;

    /// <summary>
    /// RefreshLabels writes to both, so BuildTools has to run before the first frame or selection.
    /// </summary>
    public Text addTileText = null!, addStarText = null!;
    public Toggle toggleShortcut = null!;

    SceneObject emptyNotice = null!;
    /// <summary>
    /// Starts at 0, which is no landscape, so the first call of ShowTheme with 1 to 4 does its
    /// work.
    /// </summary>
    int theme;

    public void OpenListTileScreen() => Open(listTilesScreen);

    public void CloseListTileScreen() => listTilesScreen.SetActive(false);

    public void OpenListHintScreen() => Open(listHintsScreen);

    public void CloseListHintScreen() => listHintsScreen.SetActive(false);

    public void ClosePalettes()
    {
        CloseListTileScreen();
        CloseListHintScreen();
    }

    /// <summary>A button of the column beside the board.</summary>
    internal static SceneObject Tool(string name, Tint tint, string? key, Action onClick) =>
        Command(name, tint, key, onClick).Sized(136, 88).Do(button => button.Find<Text>("Text")!.Wrap = false);

    /// <summary>
    /// The editor itself is attached to Cells, so its Object, against which presses are turned into
    /// cells, is that region and not the whole board. The frame's image goes into the registry,
    /// where ShowTheme finds it.
    /// </summary>
    internal SceneObject BuildBoard(MonoUtils registry) =>
        Node("Board",
            Node("Frame").Sized(700, 730).With(registry.boardImage = new Image()),
            Board.Region("Cells").With(this).Holding(
                Board.Region("Backs").Keep(out backsRegion),
                Board.Region("Tiles").Keep(out tilesRegion),
                Board.Region("Hints").With(new CanvasGroup { Alpha = HintAlpha }).Keep(out hintRegion)),
            Caption("Notice", "editor_no_board", 38).Sized(480, 300).Keep(out emptyNotice)).Scaled(BoardScale);

    /// <summary>
    /// The first two buttons get no text key, since their wording depends on the selected cell;
    /// RefreshLabels fills it in.
    /// </summary>
    internal SceneObject[] BuildTools() =>
    [
        Tool("Button Tile", Tint.Blue, null, OpenListTileScreen).Do(button => addTileText = button.Find<Text>("Text")!),
        Tool("Button Star", Tint.Gold, null, AddStar).Keep(out buttonAddStar)
            .Do(button => addStarText = button.Find<Text>("Text")!),
        Tool("Button Make Hint", Tint.Blue, "editor_make_hint", GenerateHintPath),
        Tool("Button Hints", Tint.Blue, "editor_hint_cells", OpenListHintScreen),
    ];

    internal SceneObject BuildTilePalette()
    {
        // Rows go down from the top: column 0 of row 0 lies at (-186, 105) and of row 3 at (-186,
        // -105).
        static Vector2 Spot(int column, int row) => new(-186 + PalettePitch * column, PaletteRowPitch * (1.5f - row));

        // Places a cell by its shape, not by its number. Each arm counts on the ones above having
        // taken the lower shapes. Cell 5 has shape 8, so it lands in column 0 of row 3; cell 18
        // has shape 15 and opens row 2. The eraser stands at the end of the row of starts.
        static Vector2 SpotOf(int cell) => PaletteShape(cell) switch
        {
            null => Spot(5, 0),
            < 4 and int start => Spot(start, 0),
            < 8 and int goal => Spot(goal - 4, 1),
            < 15 and int stuck => Spot(stuck - 8, 3),
            int sliding => Spot(sliding - 15, 2),
        };

        // The eraser must stay first and the others in the order of PaletteShapes, because the
        // cell number passed to OnTileSelected is also the child index that ShowTheme counts on.
        var cells = Enumerable.Range(0, PaletteShapes.Length + 1).Select(cell =>
            (cell == EraserCell
                ? IconButton("Eraser", Tint.Red, "Icon/trash", () => OnTileSelected(cell), PaletteRowPitch)
                : Node($"Cell {cell}", Icon("Image", null)).Sized(PaletteCellSide).Tappable(() => OnTileSelected(cell)))
            .At(SpotOf(cell).X, SpotOf(cell).Y).Clicky());
        var titles = ((string[])["editor_start", "editor_goal", "editor_sliding", "editor_fixed"])
            .Select((key, row) => Label(key, key, 22).Sized(104, 60).At(-282, Spot(0, row).Y));
        // The titles are placed beside the grid and not in it, so that they don't shift the child
        // indices of the cells.
        return Drawer("Tile Palette", CloseListTileScreen, [Node("Grid", [.. cells]).Keep(out gridTiles), .. titles])
            .Keep(out listTilesScreen);
    }

    internal SceneObject BuildHintPalette() =>
        Drawer("Hint Palette", CloseListHintScreen,
            Label("Text", "editor_hint_help", 24).Sized(520, 120).At(0, 56),
            Row("Buttons", 24,
                IconTextButton("Button Add", Tint.Green, "Icon/plus", "editor_add_hint", AddHint, 28).Clicky(),
                IconTextButton("Button Remove", Tint.Red, "Icon/minus", "editor_del_hint", RemoveHint, 28).Clicky()).At(0, -84))
            .Keep(out listHintsScreen);

    protected override void OnFirstFrame() => RefreshLabels();

    /// <summary>Null for the eraser.</summary>
    static int? PaletteShape(int cell) => cell == EraserCell ? null : PaletteShapes[cell - 1];

    /// <summary>A card over the lowest fields, which leaves the board and the generator in view and in reach.</summary>
    static SceneObject Drawer(string name, Action close, params ReadOnlySpan<SceneObject?> children) =>
        Card(name, children).Sized(704, PaletteHeight).At(Anchor.Bottom, 0, 2 + PaletteHeight / 2).Solid().With<PopIn>()
            .Holding(Sprite("Button Close", "UI/close").At(Anchor.TopRight, -50, -50).Tappable(close)
                .Clicky(Sound.Button.Negative))
            .Hidden();

    /// <summary>
    /// Shows one palette and hides the other. Without a level both stay as they are.
    /// </summary>
    void Open(SceneObject palette)
    {
        if (!RequireLevel())
            return;

        listTilesScreen.SetActive(palette == listTilesScreen);
        listHintsScreen.SetActive(palette == listHintsScreen);
        // The hint cells being picked must be visible, even if the hint was hidden before, as a
        // drag does.
        if (palette == listHintsScreen)
            ShowHint();
    }

    /// <summary>Dresses the scene and the palette in a landscape, 1 to 4.</summary>
    void ShowTheme(int wanted)
    {
        if (wanted == theme)
            return;

        theme = wanted;
        var registry = MonoUtils.instance;
        ThemeController.ChangeWorldTiles(theme);
        ThemeController.ChangeWorldBoard(registry.boardImage!, theme);
        ThemeController.ChangeWorldBackground(registry.backgroundImage!, theme);
        // Skipping the eraser pairs child 1 with the first shape, child 2 with the second, and so
        // on.
        foreach (var (cell, shape) in gridTiles.Children.Skip(1).Zip(PaletteShapes))
        {
            var image = cell.Find<Image>("Image")!;
            image.Picture = registry.tileSprites[MonoUtils.DrawSlot(shape)];
            // One factor for both sides keeps the proportions: a picture as wide as
            // Tile.PictureWidth becomes 62 wide, and a narrower one stays narrower in the same
            // ratio.
            image.Object.Size = image.Picture!.Size * PaletteCellSide / Tile.PictureWidth;
        }
    }
}
