using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>
/// Calls of a frame drawn once into one picture of the pixels that they reach, which then stands for them while the player
/// rests: all up to and with a dialog's shade, opaque over the whole window, or a run that stays the same between calls that
/// keep changing.
/// </summary>
sealed class HeldFrame : Drawable
{
    // The calls, shifted to the picture's corner, and what plays them, only while its pixels are made: a raster is made
    // once, and the caller's list and player serve again for the next picture, so that holding a run of calls leaves no
    // copy of them behind.
    DrawList? calls;
    DrawListPlayer? player;

    /// <param name="box">The pixels of the window that the picture holds; its corner is the picture's.</param>
    HeldFrame(ReadOnlySpan<DrawCall> run, Viewport viewport, SKRectI box, DrawList into, DrawListPlayer player)
    {
        into.Viewport = viewport;
        into.Calls.Clear();
        var shift = SKMatrix.CreateTranslation(-box.Left, -box.Top);
        Rect Shifted(Rect pixels) => pixels with { X = pixels.X - box.Left, Y = pixels.Y - box.Top };
        foreach (var call in run)
        {
            // A copy's pixels are placed by its area alone.
            var moved = call with { Clip = Shifted(call.Clip), Reach = Shifted(call.Reach) };
            if (call.Kind == DrawKind.Copy)
            {
                var area = call.Area;
                area.Offset(-box.Left, -box.Top);
                moved = moved with { Area = area };
            }
            else
            {
                moved = moved with { Matrix = shift.PreConcat(call.Matrix) };
            }

            into.Calls.Add(moved);
        }

        into.FindHiders();
        (calls, this.player) = (into, player);
        Bounds = new Rect(0, 0, box.Width, box.Height);
    }

    public override Rect Bounds { get; }

    /// <summary>
    /// The call that copies the calls of <paramref name="frame"/> up to <paramref name="last"/>, drawn now;
    /// <paramref name="into"/> is a list of the caller's that the calls are laid out in while they are drawn, and
    /// <paramref name="player"/> the caller's that plays them.
    /// </summary>
    public static DrawCall Draw(DrawList frame, int last, DrawList into, DrawListPlayer player) => Draw(
        CollectionsMarshal.AsSpan(frame.Calls)[..(last + 1)], frame.Viewport,
        new SKRectI(0, 0, frame.Viewport.Width, frame.Viewport.Height), into, player);

    /// <summary>
    /// The call that copies <paramref name="run"/> within <paramref name="box"/>, drawn now over clear pixels: drawn over what
    /// lies behind them, it gives what they would, but for rounding. <paramref name="into"/> is a list of the caller's that the
    /// calls are laid out in while they are drawn, and <paramref name="player"/> the caller's that plays them; both are free
    /// again on return.
    /// </summary>
    public static DrawCall Draw(ReadOnlySpan<DrawCall> run, Viewport viewport, SKRectI box, DrawList into, DrawListPlayer player)
    {
        var frame = new HeldFrame(run, viewport, box, into, player);
        var raster = new Raster(frame, 1);
        raster.Make();
        (frame.calls, frame.player) = (null, null);
        into.Calls.Clear();
        var pixels = new Rect(box.Left, box.Top, box.Width, box.Height);
        return new DrawCall(DrawKind.Copy, SKMatrix.Identity, SKRect.Create(box.Left, box.Top, box.Width, box.Height),
            SKColors.White)
        {
            Raster = raster,
            Clip = pixels,
            Reach = pixels,
        };
    }

    internal override void Render(SKCanvas canvas)
    {
        if (calls != null)
            player!.Play(calls, canvas);
    }
}
