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
}
