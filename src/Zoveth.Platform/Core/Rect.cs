namespace Zoveth.Platform;

/// <summary>
/// An axis-aligned rectangle, y up: (X, Y) is the bottom-left corner. A rectangle of pixels, whose y points down, has its
/// <see cref="Bottom"/> on the screen's top: it meets Skia's rectangles only through <see cref="PixelRects"/>.
/// </summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Rect other) => other.Left < Right && other.Right > Left && other.Bottom < Top && other.Top > Bottom;

    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest rectangle that holds this one and the other, if there is one.</summary>
    public Rect Union(Rect? other)
    {
        var min = Vector2.Min(Min, other?.Min ?? Min);
        return new Rect(min, Vector2.Max(Max, other?.Max ?? Max) - min);
    }

    /// <summary>The smallest rectangle that holds this one after the transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var size = new Vector2(
            MathF.Abs(Width * matrix.M11) + MathF.Abs(Height * matrix.M21),
            MathF.Abs(Width * matrix.M12) + MathF.Abs(Height * matrix.M22));
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
