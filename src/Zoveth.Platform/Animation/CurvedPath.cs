namespace Zoveth.Platform;

/// <summary>The parabola through three points, measured so that it can be travelled at an even pace.</summary>
sealed class CurvedPath
{
    const int Segments = 48;

    readonly Vector2[] points = new Vector2[Segments + 1];
    readonly float[] distances = new float[Segments + 1];

    public CurvedPath(Vector2 start, Vector2 through, Vector2 end)
    {
        var control = 2 * through - (start + end) / 2;
        points[0] = start;
        for (int i = 1; i <= Segments; i++)
        {
            float t = (float)i / Segments;
            points[i] = Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public float Length => distances[^1];

    /// <summary>The point at that fraction of the length. Beyond either end the path goes straight on.</summary>
    public Vector2 PointAt(float fraction)
    {
        float distance = fraction * Length;
        int next = 1;
        while (next < Segments && distances[next] < distance)
            next++;

        float span = distances[next] - distances[next - 1];
        return Vector2.Lerp(points[next - 1], points[next], span > 0 ? (distance - distances[next - 1]) / span : 1);
    }
}
