/*
 * Draws pools and rivers and carries the road over them. Pool goes through Lay and so claims its
 * ground as a landmark; River goes through AddTerrain and then lays a Deck at the same crossing.
 * CrossingNear and Deck measure along the road, not in picture height, and Terrace uses both for
 * its steps.
 */
using static Zoveth.Tools.Art.MapPaths;

namespace Zoveth.Tools.Art;

// Pools, rivers, and the road's way across.
sealed partial class MapBlock
{
    /// <summary>Digs a pool around (x, y).</summary>
    public void Pool(float x, float y, float radiusX, float radiusY, MapLiquid liquid)
    {
        var shore = Blob(Vector2.Zero, new(radiusX, radiusY));
        // Shrinks the shore and lowers it by 8, so that the wall shows along the far side. With
        // radiusY 80 the top moves from -80 to -64, while the bottom stays at 80. The radius must
        // be larger than 8.
        var surface = shore.Select(point => point * new Vector2(0.985f, 1 - 8 / radiusY) + new Vector2(0, 8));
        var ripples = shore.Where((_, i) => i % (radiusY > 100 ? 2 : 5) == 1).Select(point =>
            point * Between(0.45f, 0.7f) + new Vector2(0, 8));
        Lay(x, y, Stroke(Loop(shore), liquid.Bank, 26) + Scenery.Solid(Loop(shore), liquid.Wall,
            Shape(Loop([.. surface]), liquid.Surface, 0) +
            Shape(Loop([.. shore.Select(point => point * 0.66f + new Vector2(0, 8))]),
                Ink.Mix(liquid.Surface, liquid.Ripple, 0.2), 0) +
            Stroke(Stamp(ripples, liquid.Mark), liquid.Ripple, 3.5)));
    }

    /// <summary>Runs a river across the map near <paramref name="y"/> and bridges it. Returns its height at any x.</summary>
    public Func<float, float> River(float y, MapLiquid liquid, string bridge = Ink.Wood, float wall = 14)
    {
        const float width = 92;
        float crossing = CrossingNear(y);
        var line = Wave(road.At(crossing), 22);
        string course = Curve(line);
        var ripples = line.Select((point, i) =>
            point + new Vector2(Between(-12, 12), wall / 2 + (i % 2 == 0 ? -1 : 1) * Between(6, 22 - wall / 3)));
        // The surface is narrower than the wall by its thickness and sits half of that lower, so
        // both share their lower edge and the wall shows along the upper one.
        AddTerrain(line, width / 2 + 12, width / 2 + 12,
            Stroke(course, liquid.Bank, width + 34) + Cord(course, liquid.Wall, width) +
            Stroke(Curve(line.Shift(0, wall / 2)), liquid.Surface, width - wall) +
            Stroke(Stamp(ripples, liquid.Mark), liquid.Ripple, 3.5));
        Deck(crossing, 70, bridge, Ink.Shade(bridge, 0.35));
        // Takes the height of the nearest sample without interpolating: x 100 gets the height at x
        // 120.
        return x => line.MinBy(point => Math.Abs(point.X - x)).Y;
    }

    /// <summary>Where the road should cross something near a height: between two buttons, or anywhere past them.</summary>
    float CrossingNear(float y)
    {
        float wanted = road.DistanceTo(y);
        // Relies on the distances rising from button to button. With buttons at 0, 100 and 200, a
        // wish for 130 gives 150, the nearer midpoint.
        return wanted < buttonDistances[0] || wanted > buttonDistances[^1]
            ? wanted
            : buttonDistances.Zip(buttonDistances.Skip(1), (a, b) => (a + b) / 2).MinBy(gap => Math.Abs(gap - wanted));
    }

    /// <summary>Planks or steps between two rails, along the road.</summary>
    void Deck(float middle, float reach, string color, string railColor)
    {
        const float half = MapRoad.Width / 2 + 6;
        // A reach of 70 gives 8 planks, each 17.5 long; a terrace's 48 gives 6 steps of 16. The
        // reach must be at least 8, since the count is a divisor below.
        int planks = (int)(reach / 8);
        Vector2[] Side(float offset) =>
            [.. Enumerable.Range(0, planks + 1).Select(i => road.Beside(middle - reach + 2 * reach * i / planks, offset))];
        Vector2[] left = Side(-half), right = Side(half);
        Vector2[] posts = [left[0], left[planks / 2], left[^1], right[0], right[planks / 2], right[^1]];

        float y = road.At(middle).Y;
        items.Add(new(Layer.Crossing, y, y - reach - half, y + reach + half,
            Scenery.Solid(Polyline([.. left, .. right.Reverse()]) + "Z", color,
                Stroke(Each(left.Zip(right), ends => Polyline([ends.First, ends.Second])), Ink.Shade(color, 0.35), 3.5)) +
            Cord(Curve(left.Shift(0, -7)) + Curve(right.Shift(0, -7)), railColor, 7, 3.5) +
            Cord(Stamp(posts, "v-14"), Ink.Light(railColor, 0.2), 10, 3.5)));
    }
}
