using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>
/// A drawable as pixels at one scale. Its size is known at once; the first thread to need the pixels makes them. Once
/// disposed it has no pixels, even when a worker was still making them.
/// </summary>
sealed class Raster : IDisposable
{
    const int MaxSide = 4096;

    // Few enough to leave the frame its cores.
    static readonly TaskScheduler Background = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler;

    readonly Drawable source;
    readonly Lock making = new(), keeping = new();
    volatile SKImage? image;
    volatile bool isDisposed;
    bool isRequested, hasFailed;

    public Raster(Drawable source, float scale)
    {
        this.source = source;
        (Width, Height) = (Side(source.Bounds.Width * scale), Side(source.Bounds.Height * scale));
    }

    public int Width { get; }

    public int Height { get; }

    public int Bytes => Width * Height * 4;

    /// <summary>Null until it has been made.</summary>
    public SKImage? Image => image;

    /// <summary>
    /// A rectangle of its pixels, about its middle, that hides all that lies behind it; empty until it has been made, and for
    /// one that is clear in the middle or too small to hide much.
    /// </summary>
    public SKRectI OpaqueArea { get; private set; }

    /// <summary>The number of the last frame that wanted it.</summary>
    public long LastUsed { get; set; }

    /// <summary>How often another raster has been drawn in its place.</summary>
    public int FramesMissed { get; set; }

    /// <summary>
    /// Makes the pixels now, or waits for the thread that is making them. A drawable that fails is not tried again.
    /// </summary>
    public void Make()
    {
        lock (making)
        {
            if (image != null || isDisposed || hasFailed)
                return;

            hasFailed = true;
            var made = Render();
            hasFailed = false;
            lock (keeping)
            {
                if (isDisposed)
                    made.Dispose();
                else
                    image = made;
            }
        }
    }

    /// <summary>Has a worker make the pixels as soon as it can.</summary>
    public void MakeSoon()
    {
        if (!isRequested)
            Task.Run(Make);
        isRequested = true;
    }

    /// <summary>Queues it behind the others that no frame has needed yet.</summary>
    public void MakeAhead() => new Task(Make).Start(Background);

    /// <summary>Disposes it once no thread is making it: its drawable may then change.</summary>
    public void DisposeOnceMade()
    {
        lock (making)
            Dispose();
    }

    public void Dispose() => Release()?.Dispose();

    /// <summary>
    /// Disposes of it but for its pixels, which the caller is to dispose of instead, at its own moment and on its own thread.
    /// Null when it had none.
    /// </summary>
    public SKImage? Release()
    {
        lock (keeping)
        {
            isDisposed = true;
            var made = image;
            image = null;
            return made;
        }
    }

    static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 1, MaxSide);

    // Drawn into a bitmap that the image then shares: a surface's canvas would cost its own table of owned objects in garbage
    // for each raster, more than all else that making one leaves.
    SKImage Render()
    {
        using var pixels = new SKBitmap(new SKImageInfo(Width, Height));
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            canvas.Scale(Width / source.Bounds.Width, Height / source.Bounds.Height);
            source.Render(canvas);
        }

        OpaqueArea = FindOpaqueArea(pixels);
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    /// <summary>
    /// The widest opaque run through the middle row with as many rows above and below as are opaque all along it, or the same
    /// with columns, whichever is larger. A rounded panel gives all but the height of its corners.
    /// </summary>
    static SKRectI FindOpaqueArea(SKBitmap pixels)
    {
        const int Smallest = 16;
        if (pixels.Width < Smallest || pixels.Height < Smallest || pixels.BytesPerPixel != 4)
            return SKRectI.Empty;

        var alpha = new Alpha(pixels.GetPixelSpan(), pixels.RowBytes);
        int width = pixels.Width, height = pixels.Height, middleX = width / 2, middleY = height / 2;
        if (!alpha.IsOpaque(middleX, middleY, middleX + 1, middleY + 1))
            return SKRectI.Empty;

        var byRows = new SKRectI(middleX, middleY, middleX + 1, middleY + 1);
        while (byRows.Left > 0 && alpha.IsOpaque(byRows.Left - 1, middleY, byRows.Left, middleY + 1))
            byRows.Left--;
        while (byRows.Right < width && alpha.IsOpaque(byRows.Right, middleY, byRows.Right + 1, middleY + 1))
            byRows.Right++;
        while (byRows.Top > 0 && alpha.IsOpaque(byRows.Left, byRows.Top - 1, byRows.Right, byRows.Top))
            byRows.Top--;
        while (byRows.Bottom < height && alpha.IsOpaque(byRows.Left, byRows.Bottom, byRows.Right, byRows.Bottom + 1))
            byRows.Bottom++;

        var byColumns = new SKRectI(middleX, middleY, middleX + 1, middleY + 1);
        while (byColumns.Top > 0 && alpha.IsOpaque(middleX, byColumns.Top - 1, middleX + 1, byColumns.Top))
            byColumns.Top--;
        while (byColumns.Bottom < height && alpha.IsOpaque(middleX, byColumns.Bottom, middleX + 1, byColumns.Bottom + 1))
            byColumns.Bottom++;
        while (byColumns.Left > 0 && alpha.IsOpaque(byColumns.Left - 1, byColumns.Top, byColumns.Left, byColumns.Bottom))
            byColumns.Left--;
        while (byColumns.Right < width && alpha.IsOpaque(byColumns.Right, byColumns.Top, byColumns.Right + 1, byColumns.Bottom))
            byColumns.Right++;

        return (long)byRows.Width * byRows.Height >= (long)byColumns.Width * byColumns.Height ? byRows : byColumns;
    }

    /// <summary>The alpha of premultiplied 32-bit pixels, red first or blue first: the fourth byte of each.</summary>
    readonly ref struct Alpha(ReadOnlySpan<byte> bytes, int rowBytes)
    {
        readonly ReadOnlySpan<byte> bytes = bytes;

        /// <summary>Whether every pixel from the first corner up to the second, which lies outside, is opaque.</summary>
        public bool IsOpaque(int left, int top, int right, int bottom)
        {
            for (int y = top; y < bottom; y++)
            {
                for (int x = left; x < right; x++)
                {
                    if (bytes[y * rowBytes + x * 4 + 3] != byte.MaxValue)
                        return false;
                }
            }

            return true;
        }
    }
}
