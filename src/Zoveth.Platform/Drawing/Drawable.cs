using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>
/// Vector content, rasterised once and then drawn as pixels. It does not change while a raster of it is being made, so any
/// thread may render it.
/// </summary>
public abstract class Drawable
{
    // Until this has run, Skia draws with the oldest vector instructions that it knows, whatever the processor has.
    static Drawable() => SKGraphics.Init();

    /// <summary>What it covers in its own space, y up.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Big enough that resampling it would be felt in a frame.</summary>
    internal bool IsLarge => Bounds.Width * Bounds.Height >= 200_000;

    /// <summary>Draws in units, y down, with the top-left corner of <see cref="Bounds"/> at the origin.</summary>
    internal abstract void Render(SKCanvas canvas);
}

/// <summary>How an image's colours are changed as it is drawn; the defaults change nothing.</summary>
public sealed record Material(float Contrast = 1, float Saturation = 1, float Brightness = 0);
