/*
 * Lays a block's bands of ground and its cliffs, and supplies the waves and blobs that the water
 * reuses. Terrace runs while the plan composes and leaves its height in bands; LayGround comes
 * after and reads that list to keep its own bands clear. Drawings go to items, which Draw sorts by
 * layer and foot. The shapes use the block's seeded random, so one more draw, or another order of
 * calls, changes whatever random comes later.
 */
using static Zoveth.Tools.Art.MapPaths;

namespace Zoveth.Tools.Art;

// The rolling bands of ground and the terraces between them.
sealed partial class MapBlock
{
    const float BandDepth = 800, CliffHeight = 66, WaveStep = 60;

    static readonly float[] BandHeights = [130, 560, 980];

    readonly List<float> bands = [];

    /// <summary>Raises the ground above a cliff near <paramref name="y"/>, with a flight of steps for the road.</summary>
    public void Terrace(float y)
    {
        float crossing = CrossingNear(y);
        // The wave passes half a cliff above the crossing, so the face runs from 33 above the
        // road's crossing to 33 below it, and the steps sit in its middle.
        var edge = Wave(road.At(crossing) - new Vector2(0, CliffHeight / 2), 16);
        MapTheme upper = ThemeAt(y - 120), lower = ThemeAt(y + 120);
        AddBand(y, edge, lower.Fringe[0]);

        var foot = edge.Shift(0, CliffHeight);
        string face = Curve(edge) + "L" + Curve([.. foot.Reverse()])[1..] + "Z";
        // Runs right along the raised top, then back left in scallops. Control points hang 26
        // below the midpoints, so a scallop sags by 13. The last L marks where the way back
        // begins, which lets the stroke outline the scallops alone.
        string lip = Curve(edge.Shift(0, -10)) + $"L{edge[^1].Text()}" +
            Each(edge.Zip(edge.Skip(1)).Reverse(), pair =>
                $"Q{((pair.First + pair.Second) / 2 + new Vector2(0, 26)).Text()} {pair.First.Text()}");
        string cracks = Each(foot, point =>
            $"M{(point + new Vector2(Between(-14, 14), -4)).Text()}l{Between(-4, 4):0} {Between(-34, -16):0}");
        AddTerrain(edge, 20, CliffHeight + 24,
            Tinted(0.14, Stroke(Curve(foot.Shift(0, 6)), Ink.Cocoa, 24)) +
            Scenery.Solid(face, lower.Cliff, Stroke(Curve(edge.Shift(0, 14)), Ink.Shade(lower.Cliff, 0.25), 24) +
                Stroke(cracks, Ink.Shade(lower.Cliff, 0.4), 4)) +
            Shape(lip, upper.Ground[0], 0) + Stroke("M" + lip[(lip.LastIndexOf('L') + 1)..]));
        Deck(crossing, 48, "#DDD6CC", "#A9A19A");
    }

    void LayGround()
    {
        if (plan.Border is var (border, lower, _))
        {
            // A terrace brings the border's own band; a river hides a straight one.
            if (bands.Count == 0) AddBand(border, Wave(new(0, border), 0), lower.Fringe[0]);
            AddBand(border + 140, Wave(new(Between(0, Width), border + 140), 22), lower.Fringe[1]);
            AddBand(border + 235, Wave(new(Between(0, Width), border + 235), 30), lower.Ground[0]);
        }
        // With a border at 130 and no terrace or other band, bands lie at 130, 270 and 365: height
        // 130 is then skipped, while 560 is 195 away and gets tone 1.
        foreach (var (tone, y) in BandHeights.Index())
        {
            if (bands.All(other => Math.Abs(other - y) > 160))
                AddBand(y, Wave(new(Between(0, Width), y), 44), ThemeAt(y).Ground[tone]);
        }
        for (int i = 0; i < 6; i++) AddDapple(new(Between(0, Width), Between(70, Height - 70)), Between(60, 120));
    }

    void AddBand(float y, Vector2[] edge, string color)
    {
        bands.Add(y);
        // The fill reaches 800 below y, and bands with a larger y paint over it. A band at 980 in
        // the block above lands at -300 here and covers the ground down to 500.
        items.Add(new(Layer.Ground, y, y - 100, y + BandDepth, Shape($"{Curve(edge)}V{y + BandDepth}H{edge[0].X}Z", color, 0)));
    }

    void AddDapple(Vector2 centre, float radius) =>
        items.Add(new(Layer.Marks, 0, centre.Y - radius * 0.55f, centre.Y + radius * 0.55f,
            Tinted(0.06, Shape(Loop(Blob(centre, new(radius, radius * 0.42f))), Ink.White, 0))));

    /// <summary>Adds a drawing that follows a line across the map, and keeps growth off it.</summary>
    void AddTerrain(Vector2[] line, float above, float below, string drawing)
    {
        Mark(line.SelectMany(point => Area(point - new Vector2(WaveStep / 2, above), new(WaveStep, above + below))), Use.Terrain);
        float top = line.Min(point => point.Y) - above, bottom = line.Max(point => point.Y) + below;
        items.Add(new(Layer.Terrain, top, top - 20, bottom + 20, drawing));
    }

    /// <summary>A gently waving line across the whole map that passes through a point.</summary>
    Vector2[] Wave(Vector2 through, float amplitude)
    {
        // The sine is zero at the given point, and the samples run from x -60 to 780, past both
        // sides of the map.
        float length = Between(80, 120), swing = random.Next(2) == 0 ? amplitude : -amplitude;
        return [.. Enumerable.Range(-1, (int)(Width / WaveStep) + 3)
            .Select(i => new Vector2(i * WaveStep, through.Y + swing * MathF.Sin((i * WaveStep - through.X) / length)))];
    }

    /// <summary>The corners of an uneven oval, for <see cref="Loop"/>.</summary>
    Vector2[] Blob(Vector2 centre, Vector2 radius)
    {
        float twist = Between(0, 2);
        return [.. from i in Enumerable.Range(0, 14)
                   let turn = i / 7f
                   let bulge = Between(0.96f, 1.06f) + 0.09f * float.SinPi(3 * turn + twist)
                   select centre + radius * new Vector2(float.CosPi(turn), float.SinPi(turn)) * bulge];
    }
}
