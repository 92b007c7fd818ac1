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

    /// <param name="calls">The calls to hold, which are shifted to the picture's corner where they are.</param>
    /// <param name="box">The pixels of the window that the picture holds; its corner is the picture's.</param>
    HeldFrame(DrawList calls, SKRectI box, DrawListPlayer player)
    {
        var shift = SKMatrix.CreateTranslation(-box.Left, -box.Top);
        Rect Shifted(Rect pixels) => pixels with { X = pixels.X - box.Left, Y = pixels.Y - box.Top };
        foreach (ref var call in CollectionsMarshal.AsSpan(calls.Calls))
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

            call = moved;
        }

        calls.FindHiders();
        (this.calls, this.player) = (calls, player);
        Bounds = new Rect(0, 0, box.Width, box.Height);
    }

    public override Rect Bounds { get; }

    /// <summary>
    /// The call that copies the calls of <paramref name="frame"/> up to <paramref name="last"/>, drawn now;
    /// <paramref name="into"/> is a list of the caller's that the calls are laid out in while they are drawn, and
    /// <paramref name="player"/> the caller's that plays them.
    /// </summary>
    public static DrawCall Draw(DrawList frame, int last, DrawList into, DrawListPlayer player)
    {
        into.Viewport = frame.Viewport;
        into.Calls.AddRange(CollectionsMarshal.AsSpan(frame.Calls)[..(last + 1)]);
        return Draw(into, new SKRectI(0, 0, frame.Viewport.Width, frame.Viewport.Height), player);
    }

    /// <summary>
    /// The call that copies the calls of <paramref name="run"/> within <paramref name="box"/>, drawn now over clear pixels:
    /// drawn over what lies behind them, it gives what they would, but for rounding. The run is a list of the caller's that the
    /// calls are laid out in while they are drawn, and <paramref name="player"/> the caller's that plays them; the list is
    /// empty and both are free again on return.
    /// </summary>
    public static DrawCall Draw(DrawList run, SKRectI box, DrawListPlayer player)
    {
        var frame = new HeldFrame(run, box, player);
        var raster = new Raster(frame, 1);
        raster.Make();
        (frame.calls, frame.player) = (null, null);
        run.Calls.Clear();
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
