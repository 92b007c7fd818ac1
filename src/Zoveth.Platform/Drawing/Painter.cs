using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>What a <see cref="Graphic"/> draws with. Coordinates are in the space of the graphic's object.</summary>
public sealed class Painter : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Exact = new(SKFilterMode.Nearest);

    readonly SKPaint imagePaint = new(), shapePaint = new() { IsAntialias = true };
    readonly SKRoundRect outerShape = new(), innerShape = new();
    readonly ColorFilters filters = new();
    SKCanvas canvas = null!;
    RasterCache rasters = null!;

    /// <summary>From the current object's space to pixels.</summary>
    internal Matrix3x2 Matrix { get; set; }

    /// <summary>The product of the group alphas above the current object.</summary>
    internal float Alpha { get; set; }

    /// <summary>The pixels that can still be seen.</summary>
    internal Rect Clip { get; private set; }

    /// <summary>Draws <paramref name="source"/> stretched over <paramref name="area"/>.</summary>
    public void Draw(Drawable source, Rect area, Color tint, Material? material = null)
    {
        var scale = area.Size / source.Bounds.Size;
        var placement = Matrix3x2.CreateScale(scale) with { Translation = area.Min - source.Bounds.Min * scale };
        Draw(source, placement, tint, material);
    }

    /// <summary>Draws <paramref name="source"/> with its own space mapped by <paramref name="placement"/>.</summary>
    public void Draw(Drawable source, in Matrix3x2 placement, Color tint, Material? material = null)
    {
        var matrix = placement * Matrix;
        var pixels = source.Bounds.Transform(matrix);
        if (Prepare(source, matrix, pixels, tint, material) is not { } image)
            return;

        // Text must stay crisp and backgrounds are cheapest when copied. Small pictures move more smoothly between pixels.
        bool isUpright = matrix is { M11: > 0, M12: 0, M21: 0, M22: < 0 };
        if (isUpright && (source.IsLarge || source is TextLayout) && Math.Abs(pixels.Width - image.Width) < 1 && Math.Abs(pixels.Height - image.Height) < 1)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Round(pixels.X), MathF.Round(pixels.Y), Exact, imagePaint);
            return;
        }

        SetMatrix(matrix);
        canvas.DrawImage(image, Flip(source.Bounds), Smooth, imagePaint);
    }

    /// <summary>Draws a nine-slice picture over <paramref name="area"/>: its corners keep their size and its middle stretches.</summary>
    public void DrawSliced(Picture picture, Border border, Rect area, Color tint, Material? material = null)
    {
        if (Prepare(picture, Matrix, area.Transform(Matrix), tint, material) is not { } image)
            return;

        var density = new Vector2(image.Width, image.Height) / picture.Size;
        int left = (int)(border.Left * density.X), top = (int)(border.Top * density.Y);
        var middle = new SKRectI(left, top,
            Math.Max(image.Width - (int)(border.Right * density.X), left + 1), Math.Max(image.Height - (int)(border.Bottom * density.Y), top + 1));
        SetMatrix(Matrix3x2.CreateScale(Vector2.One / density) * Matrix);
        canvas.DrawImageNinePatch(image, middle, Flip(new Rect(area.Min * density, area.Size * density)), SKFilterMode.Linear, imagePaint);
    }

    public void Fill(Rect area, Color color, float cornerRadius = 0)
    {
        if (PrepareShape(area, color, smooth: cornerRadius > 0))
            canvas.DrawRoundRect(Flip(area), cornerRadius, cornerRadius, shapePaint);
    }

    /// <summary>Fills <paramref name="area"/> but for a rounded hole.</summary>
    public void FillAround(Rect area, Rect hole, float holeRadius, Color color)
    {
        if (!PrepareShape(area, color, smooth: true))
            return;

        // The outer shape must contain the inner one, so it is drawn too large and clipped.
        var outside = PushClip(area);
        SetMatrix(Matrix);
        outerShape.SetRect(SKRect.Union(Flip(area), Flip(hole.Grow(1))));
        innerShape.SetRect(Flip(hole), holeRadius, holeRadius);
        canvas.DrawRoundRectDifference(outerShape, innerShape, shapePaint);
        PopClip(outside);
    }

    /// <summary>Confines drawing to <paramref name="area"/> until <see cref="PopClip"/> is given the result.</summary>
    public Rect PushClip(Rect area)
    {
        var outside = Clip;
        Clip = Clip.Intersect(area.Transform(Matrix));
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(new SKRect(Clip.X, Clip.Y, Clip.Max.X, Clip.Max.Y));
        return outside;
    }

    public void PopClip(Rect outside)
    {
        canvas.Restore();
        Clip = outside;
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        shapePaint.Dispose();
        outerShape.Dispose();
        innerShape.Dispose();
        filters.Dispose();
    }

    internal void Begin(SKCanvas target, RasterCache cache, Rect pixels, in Matrix3x2 matrix) =>
        (canvas, rasters, Clip, Matrix, Alpha) = (target, cache, pixels, matrix, 1);

    SKImage? Prepare(Drawable source, in Matrix3x2 matrix, Rect pixels, Color tint, Material? material)
    {
        float alpha = tint.A * Alpha;
        if (alpha < 0.004f || pixels.Width < 0.5f || pixels.Height < 0.5f || !pixels.Overlaps(Clip))
            return null;

        imagePaint.Color = Color.White.WithAlpha(alpha).ToSkia();
        imagePaint.ColorFilter = filters.For(tint, material);
        float scale = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        return rasters.Get(source, RasterCache.LevelFor(scale / rasters.PixelScale));
    }

    bool PrepareShape(Rect area, Color color, bool smooth)
    {
        if (color.A * Alpha < 0.004f || !area.Transform(Matrix).Overlaps(Clip))
            return false;

        shapePaint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        shapePaint.IsAntialias = smooth;
        SetMatrix(Matrix);
        return true;
    }

    // Skia's y points down, so rectangles are flipped on the way in and the matrix flips them back.
    void SetMatrix(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));

    static SKRect Flip(Rect area) => new(area.Left, -area.Top, area.Right, -area.Bottom);
}
