using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>
/// The one way between a <see cref="Rect"/> of pixels and Skia's rectangles. A <see cref="Rect"/> is y up, but pixels count
/// down from the top of the screen, so in a <see cref="Rect"/> of pixels <see cref="Rect.Bottom"/> is the edge on the screen's
/// top and <see cref="Rect.Top"/> the one on its bottom, while Skia's Top is the edge on the screen's top. Comparing the edges
/// of the two by name is wrong; convert through these and compare Skia's with Skia's.
/// </summary>
static class PixelRects
{
    public static SKRect ToSkia(this Rect pixels) => new(pixels.Left, pixels.Min.Y, pixels.Right, pixels.Max.Y);

    public static Rect ToRect(this SKRectI pixels) => new(pixels.Left, pixels.Top, pixels.Width, pixels.Height);
}
