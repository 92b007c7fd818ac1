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

    /// <summary>Whether it hides all that lies behind it. Known, once it has been made, for large ones only.</summary>
    public bool IsOpaque { get; private set; }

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

    public void Dispose()
    {
        lock (keeping)
        {
            isDisposed = true;
            image?.Dispose();
            image = null;
        }
    }

    static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 1, MaxSide);

    SKImage Render()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        surface.Canvas.Clear();
        surface.Canvas.Scale(Width / source.Bounds.Width, Height / source.Bounds.Height);
        source.Render(surface.Canvas);
        using (var made = surface.PeekPixels())
            IsOpaque = source.IsLarge && made.ComputeIsOpaque();
        return surface.Snapshot();
    }
}
