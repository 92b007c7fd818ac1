using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>
/// Drawables as pixels. Each is rasterised at the window's pixel scale times a power of two (its level), so that it is sharp
/// at any size while an animated scale reuses one raster. The least recently drawn go when the memory bound is passed.
/// </summary>
/// <param name="prefetchScene">Calls <see cref="Prefetch"/> for all that the scene may show at any moment.</param>
sealed class RasterCache(Action prefetchScene)
{
    const int MinLevel = -2, MaxLevel = 2;

    // Room for about thirteen full screens: three times what the busiest screen draws at once, so that home, a stage and their
    // dialogs stay made between visits. More only stays resident.
    const long BytesAtUnitScale = 48L << 20;

    // While the window's edge is dragged the rasters are stretched. They are made again once it has rested this long.
    const int SettlingFrames = 20;

    // What grows into view or shrinks away is through a level this soon, and makes do with a sharper raster.
    const int PassingFrames = 8;

    // A scene that needs more than the bound would otherwise be walked in every frame.
    const int FramesBetweenTrims = 10;

    readonly Dictionary<Drawable, Raster?[]> levels = [];
    readonly List<Raster> awaited = [];
    readonly List<SKImage> dropped = [];
    readonly List<(long LastUsed, int Order, Drawable Source, int Level)> unused = [];
    float rasterScale, windowScale;
    long bytes, frame, resizedAt, trimmedAt, heldAfterTrim;

    /// <summary>
    /// Set by a host that shows frames as they come. Rasters are then made ahead on workers, and a frame makes do with one
    /// of another size rather than wait. Otherwise a picture never depends on timing.
    /// </summary>
    public bool IsLive { get; set; }

    /// <summary>The pixels of all rasters held, made or still to be made. The bound is on these.</summary>
    public long Bytes => bytes;

    /// <summary>The pixels of the rasters that the latest frame drew or prefetched.</summary>
    public long LatestBytes =>
        levels.Values.SelectMany(slots => slots).Sum(raster => raster?.LastUsed >= frame ? raster.Bytes : 0);

    /// <summary>The pixels of the rasters that have been made.</summary>
    public long MadeBytes => levels.Values.SelectMany(slots => slots).Sum(raster => raster?.Image != null ? raster.Bytes : 0);

    /// <param name="pixelScale">Pixels to a canvas unit.</param>
    public void BeginFrame(float pixelScale)
    {
        frame++;
        if (pixelScale != windowScale)
            (windowScale, resizedAt) = (pixelScale, frame);
        if (rasterScale != windowScale && (!IsLive || levels.Count == 0 || frame - resizedAt >= SettlingFrames))
        {
            Clear();
            rasterScale = windowScale;
            prefetchScene();
        }

        long bound = BoundFor(rasterScale);
        // Where a scene draws more than the bound in every frame, a trim frees nothing and only walks the scene and the cache:
        // a live host tries again once the cache holds more than that trim left it with, or has been within the bound since.
        if (bytes <= bound)
            heldAfterTrim = 0;
        else if (!IsLive || (frame - trimmedAt >= FramesBetweenTrims && bytes > heldAfterTrim))
        {
            // A page that lies out of sight is worth more than what has scrolled away since it was last drawn.
            prefetchScene();
            Trim(bound * 3 / 4);
            (trimmedAt, heldAfterTrim) = (frame, bytes);
            FreeDropped();
        }
    }

    /// <summary>The bytes of pixels that may be kept for a window with that many pixels to a canvas unit.</summary>
    public static long BoundFor(float pixelScale) => (long)(BytesAtUnitScale * Math.Max(pixelScale * pixelScale, 0.5f));

    /// <summary>The raster to draw with that many pixels to a unit of the source. It has its pixels by the frame's end.</summary>
    public Raster Get(Drawable source, float pixelsPerUnit)
    {
        // A slight enlargement keeps its level.
        int level = Math.Clamp((int)MathF.Ceiling(MathF.Log2(pixelsPerUnit / windowScale) - 0.2f), MinLevel, MaxLevel);
        var raster = Touch(source, level);
        if (raster.Image != null)
            return raster;

        if (IsLive && Nearest(source, level) is { } standIn)
        {
            if (standIn.Width < raster.Width || ++raster.FramesMissed > PassingFrames)
                raster.MakeSoon();
            standIn.LastUsed = frame;
            return standIn;
        }

        awaited.Add(raster);
        return raster;
    }

    /// <summary>Makes, side by side, the rasters that this frame cannot do without.</summary>
    public void EndFrame()
    {
        // The workers start at one end and this thread at the other.
        for (int i = awaited.Count - 1; i > 0 && IsLive; i--)
            awaited[i].MakeSoon();
        try
        {
            foreach (var raster in awaited)
                Engine.Guard(raster, static raster => raster.Make());
        }
        finally
        {
            awaited.Clear();
        }
    }

    /// <summary>For something that may soon be drawn: keeps the rasters that it has, or else starts one on a worker.</summary>
    public void Prefetch(Drawable? source)
    {
        if (!IsLive || rasterScale == 0 || source == null)
            return;

        if (!levels.TryGetValue(source, out var slots))
            Touch(source, 0).MakeAhead();
        foreach (var raster in slots ?? [])
            raster?.LastUsed = frame;
    }

    /// <summary>Frees the rasters of something that will not be drawn again.</summary>
    public void Forget(Drawable source)
    {
        Drop(source);
        FreeDropped();
    }

    /// <summary>
    /// Frees the rasters of something that is about to change, once any that a worker is making is done, so that it may then
    /// change: it gets new ones as it is drawn, in the slots that the old ones had.
    /// </summary>
    public void Renew(Drawable source)
    {
        if (!levels.TryGetValue(source, out var slots))
            return;

        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i] is not { } raster)
                continue;

            bytes -= raster.Bytes;
            raster.DisposeOnceMade();
            slots[i] = null;
        }
    }

    public void Clear()
    {
        foreach (var source in levels.Keys)
            Drop(source);
        FreeDropped();
    }

    Raster? Slot(Drawable source, int level) =>
        level is >= MinLevel and <= MaxLevel ? levels.GetValueOrDefault(source)?[level - MinLevel] : null;

    /// <summary>A finished raster that passes for that level for a few frames: any sharper one, or the next coarser.</summary>
    Raster? Nearest(Drawable source, int level)
    {
        for (int other = level + 1; other <= MaxLevel; other++)
        {
            if (Slot(source, other) is { Image: not null } sharper)
                return sharper;
        }

        return Slot(source, level - 1) is { Image: not null } coarser ? coarser : null;
    }

    Raster Touch(Drawable source, int level)
    {
        if (!levels.TryGetValue(source, out var slots))
            levels[source] = slots = new Raster?[MaxLevel - MinLevel + 1];
        if (slots[level - MinLevel] is not { } raster)
        {
            slots[level - MinLevel] = raster = new Raster(source, MathF.ScaleB(rasterScale, level));
            bytes += raster.Bytes;
        }

        raster.LastUsed = frame;
        return raster;
    }

    void Trim(long target)
    {
        // What the last frame drew stays even over the bound: dropping it would only have it rasterised again. Of those drawn
        // as long ago, the first seen go first.
        foreach (var (source, slots) in levels)
        {
            for (int i = 0; i < slots.Length; i++)
            {
                if (slots[i] is { } raster && raster.LastUsed < frame - 1)
                    unused.Add((raster.LastUsed, unused.Count, source, i + MinLevel));
            }
        }

        unused.Sort(static (a, b) => a.LastUsed != b.LastUsed ? a.LastUsed.CompareTo(b.LastUsed) : a.Order.CompareTo(b.Order));
        foreach (var (_, _, source, level) in unused)
        {
            if (bytes <= target)
                break;
            Remove(source, level);
        }

        unused.Clear();
    }

    void Drop(Drawable source)
    {
        if (!levels.Remove(source, out var slots))
            return;

        foreach (var raster in slots)
        {
            if (raster != null)
                LetGo(raster);
        }
    }

    void Remove(Drawable source, int level)
    {
        var slots = levels[source];
        if (slots[level - MinLevel] is not { } raster)
            return;

        LetGo(raster);
        slots[level - MinLevel] = null;
        if (Array.TrueForAll(slots, static slot => slot == null))
            levels.Remove(source);
    }

    void LetGo(Raster raster)
    {
        bytes -= raster.Bytes;
        if (raster.Release() is { } pixels)
            dropped.Add(pixels);
    }

    // Giving a large raster's pages back to the system takes some tens of microseconds, and a trim frees dozens at once: on
    // the frame's thread that made the frames of a fling that trim 0.9 to 2.3 ms longer. A live host has a worker free them, in
    // the order in which the workers take the rasters to be made. They leave the bound at once and the memory moments later.
    void FreeDropped()
    {
        if (dropped is [])
            return;

        if (!IsLive)
        {
            dropped.ForEach(static pixels => pixels.Dispose());
            dropped.Clear();
            return;
        }

        SKImage[] batch = [.. dropped];
        dropped.Clear();
        ThreadPool.UnsafeQueueUserWorkItem(static batch => Array.ForEach(batch, static pixels => pixels.Dispose()), batch, false);
    }
}
