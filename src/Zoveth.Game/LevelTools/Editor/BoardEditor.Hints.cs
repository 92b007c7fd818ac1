using Zoveth.Foundation;
using Zoveth.Stage;

namespace Zoveth.LevelTools;

public sealed partial class BoardEditor
{
    /// <summary>The pieces that the latest connection check went through, from the start.</summary>
    public List<Tile> pathTiles = [];

    public bool hintGenerated;

    public bool hintShowing => hintRegion.ActiveSelf;

    public void ShowHint() => hintRegion.SetActive(true);

    public void HideHint() => hintRegion.SetActive(false);

    /// <summary>Appends the selected cell to the hint path, unless it is on it.</summary>
    public void AddHint()
    {
        if (!RequireLevel())
            return;

        if (!hints.ContainsKey(selectedPosition))
            Register(TileHint.Create(MonoUtils.instance.tileHintPrefab2, hintRegion, selectedPosition, tileWidth));
        ShowHint();
    }

    public void RemoveHint()
    {
        if (hints.Remove(selectedPosition, out var hint))
            hint.Object.DestroyImmediate();
    }

    /// <summary>Replaces the hint cells with the road from the start to the goal, when there is one.</summary>
    public void GenerateHintPath()
    {
        if (!RequireLevel())
            return;

        if (!CheckConnected())
        {
            string reason = startTile == null ? "there is no start tile"
                : goalTile == null ? "there is no goal tile"
                : "tiles are not connected";
            controller.Refuse($"Can not generate hint path because {reason}");
            return;
        }

        DrawHints([.. pathTiles.Select(tile => tile.position)]);
        hintGenerated = true;
        controller.ShowStatus("");
    }

    public bool CheckConnected()
    {
        pathTiles = [];
        if (startTile == null || goalTile == null)
            return false;

        var walk = State.Walk(startTile.position);
        pathTiles = [.. walk.Cells.Select(cell => GetTile(cell)!)];
        return walk.IsClosed && pathTiles[^1] == goalTile;
    }

    void LoadHints(Vector3[] path)
    {
        if (IsMiniGameChosen)
        {
            // The two boxes, which no line joins even when they are neighbours.
            foreach (var box in path.Length < 2 ? [] : path[..2])
                Register(TileHint.Create(MonoUtils.instance.tileHintPrefab, hintRegion, box, tileWidth));
            ShowHint();
            return;
        }

        Log.Info($"LoadHintPathLength : {path.Length}");
        DrawHints(path);
        Log.Info($"Loaded Hint Paths : {hints.Count}");
    }

    void DrawHints(Vector3[] line)
    {
        ClearHints();
        TileHint.CreateLine(hintRegion, line, tileWidth).ForEach(Register);
        ShowHint();
    }

    void Register(TileHint hint)
    {
        hints[hint.position] = hint;

        // A cell placed by hand or apart from its neighbours has no piece of the line to show, so it is framed in red.
        if (hint.paths is [] || hint.image.Picture == null)
        {
            hint.image.Picture = Resources.Picture("stage/touch");
            hint.image.Color = Palette.Red;
        }
    }

    void ClearHints()
    {
        hintRegion.DestroyChildren();
        hints.Clear();
    }
}
