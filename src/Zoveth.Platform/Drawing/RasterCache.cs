using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>
/// Drawables as pixels. Each is rasterised at the window's pixel scale times a power of two (its level), so that it is sharp
/// at any size while an animated scale reuses one raster. The least recently drawn go when the memory bound is passed.
/// </summary>
sealed class RasterCache
{
    const int MinLevel = -2, MaxLevel = 2;
    const int MaxSide = 4096;

    // Room for about a dozen full screens.
    const long BytesAtUnitScale = 56L << 20;

    readonly Dictionary<(Drawable Source, int Level), Entry> entries = [];
    long bytes, frame;

    /// <summary>Pixels to a canvas unit; 0 until something has been drawn.</summary>
    public float PixelScale { get; private set; }

    /// <summary>The level for something drawn at <paramref name="scale"/> times its own size. A slight enlargement keeps its level.</summary>
    public static int LevelFor(float scale) => Math.Clamp((int)MathF.Ceiling(MathF.Log2(scale) - 0.2f), MinLevel, MaxLevel);

    public void BeginFrame(float pixelScale)
    {
        if (pixelScale != PixelScale)
            Clear();
        PixelScale = pixelScale;
        frame++;

        long bound = (long)(BytesAtUnitScale * Math.Max(pixelScale * pixelScale, 0.5f));
        if (bytes > bound)
            Trim(bound * 7 / 8);
    }

    public SKImage Get(Drawable source, int level)
    {
        // Something that grows into view or shrinks away makes do with the raster that it has at rest.
        if (level >= 0 || entries.ContainsKey((source, level)) || !entries.TryGetValue((source, level + 1), out var entry))
            entry = Touch(source, level);
        entry.LastUsed = frame;
        return entry.Image.Value;
    }

    /// <summary>Starts rasterising on a worker thread something that will soon be drawn at its own size.</summary>
    public void Prefetch(Drawable source)
    {
        if (PixelScale > 0 && Touch(source, 0).Image is { IsValueCreated: false } image)
            _ = Task.Run(() => image.Value);
    }

    /// <summary>Frees the rasters of something that will not be drawn again.</summary>
    public void Forget(Drawable source)
    {
        for (int level = MinLevel; level <= MaxLevel; level++)
            Remove((source, level));
    }

    public void Clear() => Trim(-1);

    Entry Touch(Drawable source, int level)
    {
        if (!entries.TryGetValue((source, level), out var entry))
        {
            entries[(source, level)] = entry = new Entry(source, MathF.ScaleB(PixelScale, level));
            bytes += entry.Bytes;
        }

        entry.LastUsed = frame;
        return entry;
    }

    void Trim(long target)
    {
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            // What the last frame drew stays even over the bound: dropping it would only have it rasterised again.
            if (target >= 0 && (bytes <= target || entry.LastUsed >= frame - 1))
                break;
            Remove(key);
        }
    }

    void Remove((Drawable, int) key)
    {
        if (!entries.Remove(key, out var entry))
            return;

        bytes -= entry.Bytes;
        if (entry.Image.IsValueCreated)
            entry.Image.Value.Dispose();
    }

    sealed class Entry
    {
        public Entry(Drawable source, float scale)
        {
            var size = source.Bounds.Size;
            var info = new SKImageInfo(Side(size.X * scale), Side(size.Y * scale), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            Bytes = info.BytesSize;
            Image = new Lazy<SKImage>(() =>
            {
                using var surface = SKSurface.Create(info);
                surface.Canvas.Clear();
                surface.Canvas.Scale(info.Width / size.X, info.Height / size.Y);
                source.Render(surface.Canvas);
                return surface.Snapshot();
            });
        }

        public Lazy<SKImage> Image { get; }
        public int Bytes { get; }
        public long LastUsed { get; set; }

        static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 1, MaxSide);
    }
}
