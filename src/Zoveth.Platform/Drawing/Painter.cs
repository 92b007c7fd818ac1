using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>What a <see cref="Graphic"/> draws with. Coordinates are in the space of the graphic's object.</summary>
public sealed class Painter : IDisposable
{
    const float Invisible = 0.004f;

    /// <summary>
    /// How far past its exact pixels a call's <see cref="DrawCall.Reach"/> goes. A copy lies on the nearest whole pixel, with a
    /// raster up to a pixel larger than its exact size, so it may cover pixels that begin up to half a pixel past its exact edge;
    /// smoothing and antialiased edges stay within the pixels that the exact edge touches. Half a pixel would do: the rest is
    /// slack, which costs a band of pixels round each change.
    /// </summary>
    const float ReachMargin = 2;

    readonly ColorFilters filters = new();
    readonly RasterCache rasters;
    readonly DrawList list = new();

    internal Painter(RasterCache rasters) => this.rasters = rasters;

    /// <summary>From the current object's space to pixels.</summary>
    internal Matrix3x2 Matrix { get; set; }

    /// <summary>The product of the group alphas above the current object.</summary>
    internal float Alpha { get; set; }

    /// <summary>The calls of this frame so far.</summary>
    internal int CallCount => list.Calls.Count;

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
        if (RasterOf(source, matrix, pixels, tint) is not { } raster)
            return;

        // Text must stay crisp and backgrounds are cheapest when copied. Small pictures move more smoothly between pixels.
        bool isCopied = (source.IsLarge || source is TextLayout) && matrix is { M11: > 0, M12: 0, M21: 0, M22: < 0 }
            && Math.Abs(pixels.Width - raster.Width) < 1 && Math.Abs(pixels.Height - raster.Height) < 1;
        var wholePixels = SKRect.Create(MathF.Round(pixels.X), MathF.Round(pixels.Y), raster.Width, raster.Height);
        var call = isCopied
            ? new DrawCall(DrawKind.Copy, SKMatrix.Identity, wholePixels, Opacity(tint))
            : new DrawCall(DrawKind.Stretch, Flip(matrix), Flip(source.Bounds), Opacity(tint));
        Add(call with { Raster = raster, Filter = filters.For(tint, material) }, pixels);
    }

    /// <summary>Draws a nine-slice picture over <paramref name="area"/>: its corners keep their size.</summary>
    public void DrawSliced(Picture picture, Border border, Rect area, Color tint, Material? material = null)
    {
        var pixels = area.Transform(Matrix);
        if (RasterOf(picture, Matrix, pixels, tint) is not { } raster)
            return;

        var density = new Vector2(raster.Width, raster.Height) / picture.Size;
        int left = (int)(border.Left * density.X), right = raster.Width - (int)(border.Right * density.X);
        int top = (int)(border.Top * density.Y), bottom = raster.Height - (int)(border.Bottom * density.Y);
        var matrix = Matrix3x2.CreateScale(Vector2.One / density) * Matrix;
        var stretched = new Rect(area.Min * density, area.Size * density);
        var call = new DrawCall(DrawKind.NineSlice, Flip(matrix), Flip(stretched), Opacity(tint))
        {
            Raster = raster,
            Filter = filters.For(tint, material),
            Inner = new SKRect(left, top, Math.Max(right, left + 1), Math.Max(bottom, top + 1)),
        };
        Add(call, pixels);
    }

    public void Fill(Rect area, Color color, float cornerRadius = 0) =>
        AddShape(DrawKind.Fill, area, default, cornerRadius, color);

    /// <summary>Fills <paramref name="area"/> as a shade, behind which a host may hold the picture still.</summary>
    public void Shade(Rect area, Color color)
    {
        int count = list.Calls.Count;
        Fill(area, color);
        if (list.Calls.Count > count)
            list.Shade = count;
    }

    /// <summary>Fills <paramref name="area"/> but for a rounded hole.</summary>
    public void FillAround(Rect area, Rect hole, float holeRadius, Color color)
    {
        // The outer shape must contain the inner one, so it is drawn too large and clipped.
        var outside = PushClip(area);
        AddShape(DrawKind.FillAround, area.Union(hole.Grow(1)), hole, holeRadius, color);
        PopClip(outside);
    }

    /// <summary>Confines drawing to <paramref name="area"/> until <see cref="PopClip"/> is given the result.</summary>
    public Rect PushClip(Rect area)
    {
        var outside = Clip;
        Clip = Clip.Intersect(area.Transform(Matrix));
        return outside;
    }

    public void PopClip(Rect outside) => Clip = outside;

    public void Dispose() => filters.Dispose();

    /// <summary>Starts a frame in one colour, in world space.</summary>
    internal void Begin(Viewport viewport, Color background)
    {
        rasters.BeginFrame(viewport.Scale);
        filters.Trim();
        list.Calls.Clear();
        list.Shade = -1;
        (list.Viewport, Clip, Matrix, Alpha) = (viewport, viewport.Pixels, Matrix3x2.Identity, 1);
        Fill(viewport.Pixels, background);
        Matrix = viewport.Matrix;
    }

    internal DrawList End()
    {
        rasters.EndFrame();
        list.FindHiders();
        return list;
    }

    // Skia's y points down, so rectangles are flipped on the way in and the matrix flips them back.
    static SKMatrix Flip(in Matrix3x2 m) => new(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);

    static SKRect Flip(Rect area) => new(area.Left, -area.Top, area.Right, -area.Bottom);

    /// <summary>Null when none of it would show.</summary>
    Raster? RasterOf(Drawable source, in Matrix3x2 matrix, Rect pixels, Color tint)
    {
        if (tint.A * Alpha < Invisible || pixels.Width < 0.5f || pixels.Height < 0.5f || !pixels.Overlaps(Clip))
            return null;

        float scale = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        return rasters.Get(source, scale);
    }

    SKColor Opacity(Color tint) => Color.White.WithAlpha(tint.A * Alpha).ToSkia();

    void AddShape(DrawKind kind, Rect area, Rect hole, float radius, Color color)
    {
        var pixels = area.Transform(Matrix);
        if (color.A * Alpha < Invisible || !pixels.Overlaps(Clip))
            return;

        var call = new DrawCall(kind, Flip(Matrix), Flip(area), color.WithAlpha(color.A * Alpha).ToSkia());
        Add(call with { Inner = Flip(hole), CornerRadius = radius }, pixels);
    }

    void Add(in DrawCall call, Rect pixels) =>
        list.Calls.Add(call with { Clip = Clip, Reach = pixels.Intersect(Clip).Grow(ReachMargin) });
}
