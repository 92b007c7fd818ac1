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

    public bool Hides(Rect part) =>
        Kind == DrawKind.Copy && Color.Alpha == byte.MaxValue && Raster!.IsOpaque
        && Clip.Intersect(new Rect(Area.Left, Area.Top, Area.Width, Area.Height)) is var hidden
        && hidden.Contains(part.Min) && hidden.Contains(part.Max);
}
