using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>
/// The calls of a frame up to and with a shade, drawn once into one opaque picture of the whole window, which then stands for
/// them: what lies behind a dialog's shade while the player rests.
/// </summary>
sealed class HeldFrame : Drawable
{
    readonly DrawList calls = new();

    HeldFrame(DrawList frame, int last)
    {
        calls.Viewport = frame.Viewport;
        calls.Calls.AddRange(frame.Calls.GetRange(0, last + 1));
        calls.FindHiders();
        Bounds = new Rect(0, 0, frame.Viewport.Width, frame.Viewport.Height);
    }

    public override Rect Bounds { get; }

    /// <summary>The call that copies the calls of <paramref name="frame"/> up to <paramref name="last"/>, drawn now.</summary>
    public static DrawCall Draw(DrawList frame, int last)
    {
        var raster = new Raster(new HeldFrame(frame, last), 1);
        raster.Make();
        var pixels = frame.Viewport.Pixels;
        return new DrawCall(DrawKind.Copy, SKMatrix.Identity, SKRect.Create(pixels.Width, pixels.Height), SKColors.White)
        {
            Raster = raster,
            Clip = pixels,
            Reach = pixels,
        };
    }

    internal override void Render(SKCanvas canvas)
    {
        using var player = new DrawListPlayer();
        player.Play(calls, canvas);
    }
}
