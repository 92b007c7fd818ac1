namespace Zoveth.Stage;

/// <summary>One cell of the line that shows a stage's solution.</summary>
public sealed class TileHint : Component
{
    public float width;
    public Vector3 position;
    public Image image = null!;

    /// <summary>The unit steps from this cell to its neighbours on the line.</summary>
    public Vector3[] paths = [];

    public Vector2 localPosition => GetLocalPosition(position);

    /// <summary>A hint cell that shows <paramref name="picture"/> until it is given a shape.</summary>
    public static SceneObject Build(string picture) =>
        Sprite("TileHint", picture).Keep(out Image image).With(new TileHint { image = image });

    /// <summary>A new hint cell on a cell of <paramref name="region"/>, whose pivot is its bottom-left corner.</summary>
    public static TileHint Create(Template template, SceneObject region, Vector3 cell, float width)
    {
        var hint = template.Instantiate(region).Require<TileHint>();
        hint.position = cell;
        hint.width = width;
        hint.Object.LocalPosition = hint.localPosition;
        return hint;
    }

    /// <summary>The hint cells of a whole line, in its order.</summary>
    public static List<TileHint> CreateLine(SceneObject region, IReadOnlyList<Vector3> line, float width)
    {
        List<TileHint> hints = [];
        for (int i = 0; i < line.Count; i++)
        {
            var hint = Create(MonoUtils.instance.tileHintPrefab, region, line[i], width);
            hint.paths = [.. ((int[])[i - 1, i + 1]).Where(k => k >= 0 && k < line.Count).Select(k => line[k] - hint.position)];
            hint.UpdateUI();
            hints.Add(hint);
        }

        return hints;
    }

    public Vector2 GetLocalPosition(Vector3 cell) => Tile.CentreOf(cell, width);

    public void UpdateUI()
    {
        var registry = MonoUtils.instance;
        int shape = Array.FindIndex(registry.hintPaths, set => set.array.Length == paths.Length && paths.All(set.array.Contains));
        image.Picture = registry.hintSprites.ElementAtOrDefault(shape);
    }

    // The extra unit hides the seams between cells.
    protected override void OnFirstFrame() => image.Object.Sized(width + 1);
}
