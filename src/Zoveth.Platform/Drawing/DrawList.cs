using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>
/// One frame's picture, back to front, with nothing left to ask of the scene. It is good until the next is recorded, and
/// several threads may play it at once.
/// </summary>
sealed class DrawList
{
    public Viewport Viewport { get; set; }

    public List<DrawCall> Calls { get; } = [];

    /// <summary>The least move drawn that changes no pixel by more than a shade or two.</summary>
    public const float Finest = 1f / 128;

    /// <summary>
    /// Moves smaller than this share of a pixel are not drawn on a surface that keeps its picture: a picture stays where it was
    /// drawn until its moves add up.
    /// </summary>
    public float LeastMove { get; set; } = Finest;

    /// <summary>The last call that shades all before it, as a dialog's dimmed screen does; -1 when there is none.</summary>
    public int Shade { get; set; } = -1;

    /// <summary>
    /// The calls that hide what lies behind them, in order, with the whole pixels that they hide; found once the frame is
    /// recorded. Those that hide too little to matter are left out.
    /// </summary>
    public List<(int Index, SKRectI Hidden)> Hiders { get; } = [];

    /// <summary>The calls from the last one on that hides all before it in <paramref name="part"/>.</summary>
    public ReadOnlySpan<DrawCall> CallsSeenIn(Rect part)
    {
        var calls = CollectionsMarshal.AsSpan(Calls);
        var edges = part.ToSkia();
        for (int i = Hiders.Count - 1; i >= 0; i--)
        {
            var (index, hidden) = Hiders[i];
            if (hidden.Left <= edges.Left && hidden.Right >= edges.Right
                && hidden.Top <= edges.Top && hidden.Bottom >= edges.Bottom)
                return calls[index..];
        }

        return calls;
    }

    /// <summary>Finds <see cref="Hiders"/>, once the calls are all there.</summary>
    public void FindHiders()
    {
        const int FewestPixels = 256;
        Hiders.Clear();
        var calls = CollectionsMarshal.AsSpan(Calls);
        for (int i = 0; i < calls.Length; i++)
        {
            if (calls[i].Hidden()?.ToSkia() is not { } hidden)
                continue;

            var inside = new SKRectI((int)MathF.Ceiling(hidden.Left), (int)MathF.Ceiling(hidden.Top),
                (int)MathF.Floor(hidden.Right), (int)MathF.Floor(hidden.Bottom));
            if (inside.Width > 0 && inside.Height > 0 && inside.Width * inside.Height >= FewestPixels)
                Hiders.Add((i, inside));
        }
    }
}

enum DrawKind
{
    /// <summary>A raster, pixel for pixel.</summary>
    Copy,
    Stretch,
    NineSlice,
    Fill,
    FillAround,
}

/// <summary>One picture or shape over <paramref name="Area"/>, which <paramref name="Matrix"/> maps to pixels.</summary>
readonly record struct DrawCall(DrawKind Kind, SKMatrix Matrix, SKRect Area, SKColor Color)
{
    /// <summary>The pixels that it may change.</summary>
    public Rect Clip { get; init; }

    /// <summary>The pixels that it reaches, roughly.</summary>
    public Rect Reach { get; init; }

    public Raster? Raster { get; init; }

    public SKColorFilter? Filter { get; init; }

    /// <summary>The middle of a nine-slice, or the hole in a fill.</summary>
    public SKRect Inner { get; init; }

    public float CornerRadius { get; init; }

    /// <summary>
    /// Whether it gives the pixels of <paramref name="other"/>, or as good as: the same but placed so that no corner of its area
    /// lies <paramref name="leastMove"/> of a pixel or more from where the other's does.
    /// </summary>
    public bool IsNear(in DrawCall other, float leastMove)
    {
        if (Equals(other))
            return true;
        if (!(this with { Matrix = other.Matrix, Reach = other.Reach }).Equals(other))
            return false;

        var (from, to, area) = (Matrix, other.Matrix, other.Area);
        return CornerIsNear(area.Left, area.Top) && CornerIsNear(area.Right, area.Top)
            && CornerIsNear(area.Left, area.Bottom) && CornerIsNear(area.Right, area.Bottom);

        bool CornerIsNear(float x, float y) =>
            Math.Abs((from.ScaleX - to.ScaleX) * x + (from.SkewX - to.SkewX) * y + from.TransX - to.TransX) < leastMove
            && Math.Abs((from.SkewY - to.SkewY) * x + (from.ScaleY - to.ScaleY) * y + from.TransY - to.TransY) < leastMove;
    }

    /// <summary>The pixels that it covers with opaque ones, where that is known.</summary>
    public Rect? Hidden()
    {
        // Smoothing blends the edge of a stretched picture with what lies outside the part that is opaque.
        const float Edge = 2;
        if (Color.Alpha != byte.MaxValue)
            return null;
        if (Kind == DrawKind.Fill && CornerRadius == 0 && Matrix.SkewX == 0 && Matrix.SkewY == 0)
            return Covered(Area, 1);
        if (Raster is not { Image: not null, OpaqueArea: { IsEmpty: false } opaque } raster)
            return null;
        if (Kind == DrawKind.Copy)
            return Clip.Intersect(new Rect(Area.Left + opaque.Left, Area.Top + opaque.Top, opaque.Width, opaque.Height));
        if (Kind is not (DrawKind.Stretch or DrawKind.NineSlice) || Matrix.SkewX != 0 || Matrix.SkewY != 0)
            return null;

        Span<float> fromX = stackalloc float[4], toX = stackalloc float[4];
        Span<float> fromY = stackalloc float[4], toY = stackalloc float[4];
        var middle = Kind == DrawKind.NineSlice ? SKRectI.Round(Inner) : new SKRectI(0, 0, raster.Width, raster.Height);
        SliceStops(Area.Left, Area.Right, middle.Left, middle.Right, raster.Width, fromX, toX);
        SliceStops(Area.Top, Area.Bottom, middle.Top, middle.Bottom, raster.Height, fromY, toY);
        var opaqueArea = new SKRect(Place(opaque.Left, fromX, toX), Place(opaque.Top, fromY, toY),
            Place(opaque.Right, fromX, toX), Place(opaque.Bottom, fromY, toY));
        return Covered(opaqueArea, Edge);
    }

    /// <summary>
    /// Where the edges of a nine-slice's pieces lie along one side, in its picture and in its area. The corners keep their
    /// size, the middle stretches; where the area is too small for the corners they shrink together.
    /// </summary>
    public static void SliceStops(float start, float end, int first, int last, int size, Span<float> from, Span<float> to)
    {
        (from[0], from[1], from[2], from[3]) = (0, first, last, size);
        float ends = first + size - last, shrink = Math.Min((end - start) / Math.Max(ends, 1), 1);
        (to[0], to[1], to[2], to[3]) = (start, start + first * shrink, end - (size - last) * shrink, end);
    }

    /// <summary>Where a point of the picture lands in the area, by the stops of <see cref="SliceStops"/>.</summary>
    static float Place(float at, ReadOnlySpan<float> from, ReadOnlySpan<float> to)
    {
        int piece = at <= from[1] ? 0 : at <= from[2] ? 1 : 2;
        float length = from[piece + 1] - from[piece];
        return length <= 0 ? to[piece] : to[piece] + (at - from[piece]) / length * (to[piece + 1] - to[piece]);
    }

    /// <summary>The pixels that <paramref name="area"/> maps to, less a margin, in the clip; the matrix must not turn.</summary>
    Rect? Covered(SKRect area, float margin)
    {
        float left = area.Left * Matrix.ScaleX + Matrix.TransX, right = area.Right * Matrix.ScaleX + Matrix.TransX;
        float top = area.Top * Matrix.ScaleY + Matrix.TransY, bottom = area.Bottom * Matrix.ScaleY + Matrix.TransY;
        var mapped = new Rect(Math.Min(left, right) + margin, Math.Min(top, bottom) + margin,
            Math.Abs(right - left) - 2 * margin, Math.Abs(bottom - top) - 2 * margin);
        return mapped.Width > 0 && mapped.Height > 0 ? Clip.Intersect(mapped) : null;
    }
}
