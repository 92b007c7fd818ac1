using Zoveth.Foundation;
using Zoveth.Puzzle;
using Zoveth.Stage;

namespace Zoveth.LevelTools;

// Selecting, placing and sliding pieces, and their fruits.
public sealed partial class BoardEditor : IPressHandler
{
    const int EraserCell = 0, FirstSlidingCell = 12, BlankCell = 18;
    const float PaletteDelay = 0.1f;

    /// <summary>The marker of the selected cell; null while the board is cleared.</summary>
    public SceneObject? selectedTile;

    public Vector3 selectedPosition;

    /// <summary>
    /// Selects the pressed cell, and on an empty one opens the palette to put a piece there, unless the cells of a hint path are
    /// being picked. The pieces pass their presses on to it.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        SelectAt(pointer.Position);
        if (level != null && GetTile(selectedPosition) == null && !listHintsScreen.ActiveSelf)
            OpenListTileScreen();
    }

    /// <summary>Puts the piece of palette cell <paramref name="i"/> on the selected cell, or erases what is there.</summary>
    public void OnTileSelected(int i)
    {
        CloseListTileScreen();
        if (!RequireLevel())
            return;

        if (PaletteShape(i) is { } shape)
            Place(MonoUtils.instance.tilePs[shape]);
        else
            Erase();
        RefreshLabels();
    }

    /// <summary>Puts a fruit on the selected piece, if that has a road, or takes its fruit away.</summary>
    public void AddStar()
    {
        if (!RequireLevel())
            return;

        HideHint();
        if (GetTile(selectedPosition) is not { } tile || tile.p is { hasStar: false, paths: [] })
            return;

        if (!tile.p.hasStar && StarCount >= Level.FruitCount)
        {
            controller.Refuse("The maximum number of star is 3");
            return;
        }

        tile.p.hasStar = !tile.p.hasStar;
        ShowFruit(tile);
        RefreshLabels();
    }

    /// <summary>Whether the piece may slide to the neighbouring cell, by the rule of <see cref="BoardState"/>.</summary>
    public bool CanMove(Tile tile, Vector3 direction) => State.CanSlide(tile.position, direction);

    // Every piece may be dragged, and a press selects its cell rather than showing the piece pressed.
    bool ITileBoard.RefusesDrag(Tile tile) => false;

    void ITileBoard.OnPieceDragBegun() => HideHint();

    void ITileBoard.OnPiecePressed(Tile tile, PointerEvent pointer) => OnPointerDown(pointer);

    void ITileBoard.OnPieceReleased(Tile tile)
    {
    }

    protected override void OnFrame()
    {
        if (controller.IsBoardCovered)
            return;

        if (Input.KeyDown(Key.B))
            OnTileSelected(BlankCell);
        else if (Input.KeyDown(Key.D) || Input.KeyDown(Key.Backspace))
            OnTileSelected(EraserCell);
        else if (Input.KeyDown(Key.Space))
            OnTileSelected(Rng.Range(FirstSlidingCell, BlankCell + 1));
        else if (Input.KeyDown(Key.H))
            AddHint();
        else if (Input.KeyDown(Key.R))
            RemoveHint();
        else if (Input.KeyDown(Key.S))
            AddStar();

        if (!Input.KeyDown(Key.RightMouse))
            return;

        if (Object.WorldRect.Contains(Input.PointerPosition))
            SelectAt(Input.PointerPosition);
        Delay(PaletteDelay, OpenListTileScreen);
    }

    int StarCount => State.Pieces.Count(piece => State.RecordOf(piece).hasStar);

    /// <summary>Makes the piece's fruit match its record, on the road that it has now.</summary>
    static void ShowFruit(Tile tile)
    {
        if (!tile.p.hasStar)
        {
            tile.star?.DestroyImmediate();
            tile.star = null;
        }
        else if (tile.star == null)
        {
            tile.AddFruit();
        }
        else
        {
            SetStarPosition(tile);
        }
    }

    static void SetStarPosition(Tile tile) => Board.SetStarPosition(tile, tile.star!);

    void SelectAt(Vector2 worldPoint)
    {
        if (level == null)
            return;

        var cell = Vector2.Clamp(Vector2.Truncate(Object.ToLocal(worldPoint) / tileWidth), Vector2.Zero, new Vector2(size - 1));
        Select(new Vector3(cell, 0));
    }

    void Select(Vector3 cell)
    {
        (selectedPosition, selectedTile!.LocalPosition) = (cell, GetLocalPosition(cell));
        RefreshLabels();
    }

    void RefreshLabels()
    {
        var tile = GetTile(selectedPosition);
        addTileText.Value = LocalizationManager.GetByKey(tile == null ? "editor_add_tile" : "editor_edit_tile");
        addStarText.Value = LocalizationManager.GetByKey(tile is { p.hasStar: true } ? "editor_del_star" : "editor_add_star");
    }

    void Place(TileP template)
    {
        var tile = GetTile(selectedPosition);
        if (template.type == PieceType.Start && startTile != null && startTile != tile)
        {
            controller.Refuse("Start tile already exists");
            return;
        }

        if (template.type == PieceType.Goal && goalTile != null && goalTile != tile && !IsMiniGameChosen)
        {
            controller.Refuse("Goal tile already exists");
            return;
        }

        var record = new TileP { type = template.type, paths = [.. template.paths], hasStar = (tile?.p ?? template).hasStar };
        int piece = State.Put(selectedPosition, record);
        tile ??= CreateTile(piece);
        ForgetEnd(tile);
        tile.UpdateUI();
        ShowFruit(tile);
        NoteEnd(tile);
    }

    void Erase()
    {
        if (!State.Remove(selectedPosition, out int piece) || !pieces.Remove(piece, out var tile))
            return;

        ForgetEnd(tile);
        tile.Object.DestroyImmediate();
    }

    Tile CreateTile(int piece)
    {
        var tile = pieces[piece] = Tile.Create(tilesRegion, this, piece, tileWidth);
        tile.onTileMoveComplete = OnMoveTileComplete;
        tile.UpdateUI();
        return tile;
    }

    void NoteEnd(Tile tile)
    {
        if (tile.p.type == PieceType.Start)
            startTile = tile;
        else if (tile.p.type == PieceType.Goal)
            goalTile = tile;
    }

    void ForgetEnd(Tile tile)
    {
        if (startTile == tile)
            startTile = null;
        if (goalTile == tile)
            goalTile = null;
    }

    /// <summary>Each slide by hand scrambles the level further, so it raises the target. A carried piece slid nothing.</summary>
    void OnMoveTileComplete(Tile tile, Vector3 cell)
    {
        if (State.InFlight?.Piece != tile.instanceIndex)
            return;

        State.Land();
        RefreshLabels();
        controller.targetMoveInput.Number = controller.targetMove + 1;
    }
}
