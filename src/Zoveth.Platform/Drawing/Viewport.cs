namespace Zoveth.Platform;

/// <summary>Where the canvas lies, letterboxed, in a surface of pixels. Drawing and pointers share this one transform.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => Math.Max(Math.Min(Width / Canvas.Size.X, Height / Canvas.Size.Y), 0.01f);

    public Rect Pixels => new(0, 0, Width, Height);

    /// <summary>From world space to pixels, whose y points down.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            // The canvas starts on a whole pixel, so full-screen pictures are copied rather than resampled.
            var half = Canvas.Size * Scale / 2;
            var corner = Vector2.Round(new Vector2(Width, Height) / 2 - half);
            return new Matrix3x2(Scale, 0, 0, -Scale, corner.X + half.X, corner.Y + half.Y);
        }
    }

    public Vector2 ToWorld(Vector2 pixel) => (pixel - Matrix.Translation) / new Vector2(Scale, -Scale);
}
