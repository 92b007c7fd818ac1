namespace Zoveth.Tools.Art;

// The seeded scatter that fills what the landmarks leave free.
sealed partial class MapBlock
{
    const int Attempts = 500;

    /// <summary>The room that growth leaves around a landmark, so that the landmark stands out.</summary>
    static readonly Vector2[] Elbows = [new(-24, 0), new(24, 0), new(0, -16), new(0, 24)];

    readonly List<Vector2> grown = [];

    /// <summary>Crowds the edges with trees, and sprinkles bushes, stones and marks over the open ground.</summary>
    public void Grow()
    {
        Scatter(theme => theme.Tall, count: 17, gap: 78, () => random.Next(2) == 0 ? Between(-14, 64) : Width - Between(-14, 64));
        Scatter(theme => theme.Tall, count: 1, gap: 150, () => Between(60, Width - 60));
        Scatter(theme => theme.Small, count: 8, gap: 96, () => Between(30, Width - 30));
        SprinkleMarks();
    }

    void Scatter(Func<MapTheme, string[]> props, int count, float gap, Func<float> nextX)
    {
        for (int attempt = 0; attempt < Attempts && count > 0; attempt++)
        {
            var foot = new Vector2(MathF.Round(nextX()), MathF.Round(Between(10, Height - 6)));
            string[] choice = props(ThemeAt(foot.Y));
            string prop = choice[(grown.Count + attempt / 40) % choice.Length];
            float scale = MathF.Round(Between(0.78f, 1.08f), 2);
            if (grown.Any(other => Vector2.Distance(other, foot) < gap) || !Fits(prop, foot, scale)) continue;

            grown.Add(foot);
            Mark(Covered(prop, foot, scale), Use.Growth);
            Add(Layer.Standing, foot, prop, scale);
            count--;
        }
    }

    bool Fits(string prop, Vector2 foot, float scale)
    {
        // The block above shows only one of a block's two versions, so neither may reach into it.
        if (plan.HasTwoVersions && foot.Y + Silhouette.Of(prop).Bounds.Top * scale < 0) return false;

        Vector2[] points = [.. Covered(prop, foot, scale * 1.12f), foot + new Vector2(0, 14)];
        return !points.Any(point => IsUsed(point, Use.Built) || Elbows.Any(elbow => IsUsed(point + elbow, Use.Landmark))) &&
            points.Count(point => IsUsed(point, Use.Growth)) < points.Length * 0.3;
    }

    void SprinkleMarks()
    {
        List<Vector2> marks = [];
        for (int attempt = 0; attempt < Attempts && marks.Count < 48; attempt++)
        {
            var point = new Vector2(MathF.Round(Between(14, Width - 14)), MathF.Round(Between(18, Height - 18)));
            bool isClear = !Area(point - new Vector2(24, 20), new(52, 42)).Any(near => IsUsed(near, ~Use.Button));
            if (isClear && marks.All(other => Vector2.Distance(other, point) > 52)) marks.Add(point);
        }
        foreach (var kind in marks.Index().GroupBy(mark => Kind(ThemeAt(mark.Item.Y).Marks, mark.Index), mark => mark.Item))
            items.Add(new(Layer.Marks, 1, 1, Height - 1, kind.Key([.. kind])));

        static T Kind<T>(T[] kinds, int index) => kinds[index % kinds.Length];
    }
}
