namespace Zoveth.Tools.Art;

/// <summary>
/// A point that the road passes, heading straight up the map unless <paramref name="Heading"/> turns it clockwise.
/// </summary>
readonly record struct MapBend(float X, float Y, float Heading = 0)
{
    public Vector2 Point => new(X, Y);

    public Vector2 Direction => new(float.SinPi(Heading / 180), -float.CosPi(Heading / 180));
}

/// <summary>A smooth road through its bends, measured by the distance walked from the first.</summary>
sealed class MapRoad
{
    public const float Width = 66;
    const int StepsPerCurve = 120;
    const float DotSpacing = 24;

    readonly List<Vector2> points = [];
    readonly List<float> distances = [];

    public MapRoad(MapBend[] bends)
    {
        Path = $"M{bends[0].Point.Text()}";
        foreach (var (from, to) in bends.Zip(bends.Skip(1)))
        {
            var span = Vector2.Abs(to.Point - from.Point);
            float pull = 0.46f * span.Y + 0.15f * span.X;
            Vector2 leave = from.Point + from.Direction * pull, arrive = to.Point - to.Direction * pull;
            Path += $"C{leave.Text()} {arrive.Text()} {to.Point.Text()}";
            AddCurve(from.Point, leave, arrive, to.Point);
        }
    }

    /// <summary>The centre line as SVG path data.</summary>
    public string Path { get; }

    public IReadOnlyList<Vector2> Points => points;

    /// <summary>
    /// The dotted centre line. Each curve spaces its own dots, so two blocks agree on the curve that they share.
    /// </summary>
    public List<Vector2> Dots { get; } = [];

    public Vector2 At(float distance)
    {
        int found = distances.BinarySearch(distance);
        if (found >= 0) return points[found];
        int next = Math.Clamp(~found, 1, points.Count - 1);
        return Vector2.Lerp(points[next - 1], points[next],
            (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    /// <summary>The point <paramref name="offset"/> units to the walker's right.</summary>
    public Vector2 Beside(float distance, float offset)
    {
        var ahead = Vector2.Normalize(At(distance + 4) - At(distance - 4));
        return At(distance) + new Vector2(-ahead.Y, ahead.X) * offset;
    }

    /// <summary>How far one walks before first reaching the height <paramref name="y"/>.</summary>
    public float DistanceTo(float y) => distances[points.FindIndex(point => point.Y <= y)];

    void AddCurve(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float start = distances.LastOrDefault();
        for (int step = points.Count == 0 ? 0 : 1; step <= StepsPerCurve; step++)
        {
            float t = (float)step / StepsPerCurve, u = 1 - t;
            var point = u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
            distances.Add(points.Count == 0 ? 0 : distances[^1] + Vector2.Distance(points[^1], point));
            points.Add(point);
        }
        float length = distances[^1] - start;
        int dots = (int)(length / DotSpacing);
        Dots.AddRange(Enumerable.Range(0, dots).Select(i => At(start + length * i / dots)));
    }
}
