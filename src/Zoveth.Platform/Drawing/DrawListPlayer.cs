using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>Draws a <see cref="DrawList"/> with Skia. Each thread that draws needs its own.</summary>
sealed class DrawListPlayer : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Exact = new(SKFilterMode.Nearest);

    readonly SKPaint paint = new();
    readonly SKRoundRect outerShape = new(), innerShape = new();

    public void Play(DrawList list, SKCanvas canvas) => Play(list, canvas, list.Viewport.Pixels);

    public void Play(DrawList list, SKCanvas canvas, SKRectI pixels) =>
        Play(list, canvas, pixels.ToRect());

    /// <summary>Draws what falls in <paramref name="part"/>, and leaves all other pixels alone.</summary>
    public void Play(DrawList list, SKCanvas canvas, Rect part)
    {
        Rect? clip = null;
        var edges = part.ToSkia();
        canvas.Save();
        foreach (ref readonly var call in list.CallsSeenIn(part))
        {
            if (!call.Reach.Overlaps(part))
                continue;

            if (call.Clip != clip)
            {
                clip = call.Clip;
                var open = call.Clip.Intersect(part);
                canvas.Restore();
                canvas.Save();
                canvas.ClipRect(open.ToSkia());
            }

            Draw(call, canvas, edges);
        }

        canvas.Restore();
    }

    /// <summary>Draws one call alone, with the pixel <paramref name="origin"/> at the canvas's corner.</summary>
    /// <param name="isClipped">False draws what the call's clip, the edge of the picture among others, would cut off.</param>
    public void PlayOne(DrawList list, int index, SKCanvas canvas, SKPointI origin, bool isClipped = true)
    {
        var call = list.Calls[index];
        call.Raster?.Make();
        var shift = SKMatrix.CreateTranslation(-origin.X, -origin.Y);
        canvas.Save();
        if (isClipped)
        {
            canvas.ClipRect(new SKRect(call.Clip.X - origin.X, call.Clip.Y - origin.Y, call.Clip.Max.X - origin.X,
                call.Clip.Max.Y - origin.Y));
        }

        Draw(call with { Matrix = shift.PreConcat(call.Matrix) }, canvas, SKRect.Empty);
        canvas.Restore();
    }

    /// <summary>
    /// Whether a copy puts only opaque pixels into <paramref name="part"/>, where it then hides what lies behind, which is not
    /// worth reading: a held picture of all behind a dialog's shade, drawn under each area that changes, then costs a plain
    /// copy of its pixels.
    /// </summary>
    static bool IsOpaqueIn(in DrawCall call, SKRect part)
    {
        if (call is not { Kind: DrawKind.Copy, Filter: null, Raster.OpaqueArea: { IsEmpty: false } opaque }
            || call.Color.Alpha != byte.MaxValue || part.IsEmpty)
            return false;

        var drawn = SKRect.Intersect(SKRect.Intersect(part, call.Clip.ToSkia()), call.Area);
        var covered = SKRect.Create(call.Area.Left + opaque.Left, call.Area.Top + opaque.Top, opaque.Width, opaque.Height);
        return drawn.IsEmpty || covered.Contains(drawn);
    }

    /// <summary>Draws the pieces of a nine-slice one by one, so that those outside the clip cost nothing.</summary>
    void DrawSliced(SKCanvas canvas, SKImage image, SKRectI middle, SKRect area)
    {
        Span<float> fromX = stackalloc float[4], toX = stackalloc float[4];
        Span<float> fromY = stackalloc float[4], toY = stackalloc float[4];
        DrawCall.SliceStops(area.Left, area.Right, middle.Left, middle.Right, image.Width, fromX, toX);
        DrawCall.SliceStops(area.Top, area.Bottom, middle.Top, middle.Bottom, image.Height, fromY, toY);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                if (to.Width > 0 && to.Height > 0 && !canvas.QuickReject(to))
                {
                    var from = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                    canvas.DrawImage(image, from, to, Smooth, paint);
                }
            }
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        outerShape.Dispose();
        innerShape.Dispose();
    }

    /// <param name="part">The pixels of the window being drawn, or empty where that is not known.</param>
    void Draw(in DrawCall call, SKCanvas canvas, SKRect part)
    {
        canvas.SetMatrix(call.Matrix);
        paint.Color = call.Color;
        paint.ColorFilter = call.Filter;
        paint.IsAntialias = call.CornerRadius > 0;
        paint.BlendMode = IsOpaqueIn(call, part) ? SKBlendMode.Src : SKBlendMode.SrcOver;
        switch (call.Kind)
        {
            case DrawKind.Copy or DrawKind.Stretch when call.Raster!.Image is { } image:
                canvas.DrawImage(image, call.Area, call.Kind == DrawKind.Copy ? Exact : Smooth, paint);
                break;
            case DrawKind.NineSlice when call.Raster!.Image is { } image:
                DrawSliced(canvas, image, SKRectI.Round(call.Inner), call.Area);
                break;
            case DrawKind.Fill:
                canvas.DrawRoundRect(call.Area, call.CornerRadius, call.CornerRadius, paint);
                break;
            case DrawKind.FillAround:
                outerShape.SetRect(call.Area);
                innerShape.SetRect(call.Inner, call.CornerRadius, call.CornerRadius);
                canvas.DrawRoundRectDifference(outerShape, innerShape, paint);
                break;
        }
    }
}
