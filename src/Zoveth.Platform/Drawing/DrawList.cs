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

    /// <summary>The calls from the last one on that hides all before it in <paramref name="part"/>.</summary>
    public ReadOnlySpan<DrawCall> CallsSeenIn(Rect part)
    {
        var calls = CollectionsMarshal.AsSpan(Calls);
        int first = calls.Length - 1;
        while (first > 0 && !calls[first].Hides(part))
            first--;
        return calls[first..];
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

    public bool Hides(Rect part) => Hidden() is { } hidden && hidden.Contains(part.Min) && hidden.Contains(part.Max);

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
        if (Kind != DrawKind.Stretch || Matrix.SkewX != 0 || Matrix.SkewY != 0)
            return null;

        float perX = Area.Width / raster.Width, perY = Area.Height / raster.Height;
        var opaqueArea = new SKRect(Area.Left + opaque.Left * perX, Area.Top + opaque.Top * perY,
            Area.Left + opaque.Right * perX, Area.Top + opaque.Bottom * perY);
        return Covered(opaqueArea, Edge);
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
