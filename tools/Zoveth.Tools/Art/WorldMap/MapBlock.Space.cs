/*
 * Keeps a grid of flags that tells what occupies each patch of ground, so that landmarks, terrain
 * and growth stay out of each other's way. The road and buttons are marked on construction, which
 * is why Claim can report a landmark that lies on a button. Queries also look into Above and
 * Below, so the blocks must be linked before they are composed.
 */
namespace Zoveth.Tools.Art;

// Who uses which ground, on a coarse grid.
sealed partial class MapBlock
{
    const int Cell = 8;

    /// <summary>A button's face with its stars, and its treasure box, as corner and size around the button's centre.</summary>
    static readonly (Vector2 Corner, Vector2 Size)[] ButtonAreas = [(new(-50, -40), new(100, 102)), (new(50, -26), new(54, 50))];

    readonly Dictionary<(int X, int Y), Use> uses = [];

    [Flags]
    enum Use { Road = 1, Button = 2, Landmark = 4, Terrain = 8, Growth = 16, Built = Road | Button | Landmark | Terrain }

    void ClaimRoadAndButtons()
    {
        var half = new Vector2(MapRoad.Width / 2 - 4);
        Mark(road.Points.SelectMany(point => Area(point - half, 2 * half)), Use.Road);
        Mark(Buttons.SelectMany(ButtonArea), Use.Button);
    }

    void CheckButtons()
    {
        Vector2[] all = [.. Buttons, .. Above!.Buttons.Shift(0, -Height)];
        for (int i = 0; i < ButtonCount; i++)
        {
            if (all.Skip(i + 1).Any(other => Touch(all[i], other))) Faults.Add($"button {i} touches another");
        }
    }

    static bool Touch(Vector2 button, Vector2 other) => ButtonAreas.Any(a => ButtonAreas.Any(b =>
        Vector2.LessThanAll(button + a.Corner, other + b.Corner + b.Size) &&
        Vector2.LessThanAll(other + b.Corner, button + a.Corner + a.Size)));

    /// <summary>
    /// The area is copied first because it is walked twice. A fault is only recorded; the
    /// landmark's ground is marked all the same.
    /// </summary>
    void Claim(IEnumerable<Vector2> area, string what)
    {
        Vector2[] points = [.. area];
        if (points.Any(point => IsUsed(point, Use.Button))) Faults.Add($"{what} lies under a button");
        Mark(points, Use.Landmark);
    }

    void Mark(IEnumerable<Vector2> points, Use use)
    {
        foreach (var cell in points.Select(CellOf)) uses[cell] = uses.GetValueOrDefault(cell) | use;
    }

    /// <summary>
    /// Looks up the same spot in three blocks: y -10 here is y 1270 in the block above. This also
    /// finds what a neighbour hangs over the border.
    /// </summary>
    bool IsUsed(Vector2 point, Use by)
    {
        var block = new Vector2(0, Height);
        return ((UseAt(point) | (Above?.UseAt(point + block) ?? 0) | (Below?.UseAt(point - block) ?? 0)) & by) != 0;
    }

    Use UseAt(Vector2 point) => uses.GetValueOrDefault(CellOf(point));

    /// <summary>
    /// Floor keeps cells even across zero: x -3 belongs to cell -1, where a bare cast would put it
    /// in cell 0.
    /// </summary>
    static (int X, int Y) CellOf(Vector2 point) => ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell));

    static IEnumerable<Vector2> ButtonArea(Vector2 button) =>
        ButtonAreas.SelectMany(area => Area(button + area.Corner, area.Size));

    static IEnumerable<Vector2> Covered(string prop, Vector2 foot, float scale) =>
        Silhouette.Of(prop).Points.Select(point => foot + point * scale);

    /// <summary>
    /// Yields one point per cell width, beginning at the corner. A size of zero yields nothing, so
    /// decorations without a room claim no ground.
    /// </summary>
    static IEnumerable<Vector2> Area(Vector2 corner, Vector2 size)
    {
        for (float y = 0; y < size.Y; y += Cell)
            for (float x = 0; x < size.X; x += Cell)
                yield return corner + new Vector2(x, y);
    }
}
