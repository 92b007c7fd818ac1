using SkiaSharp;
using Svg.Skia;

namespace Zoveth.Platform;

/// <summary>
/// What the SVG files drawn lately were parsed to, for every thread and engine that draws from one content folder. Parsing a
/// file leaves about a hundred times its size in garbage; so a picture rasterised again, at another scale or after the raster
/// cache let it go, is read back from its recording instead, which costs a hundredth of the time and next to no garbage. The
/// recordings are kept serialised, in a third of the memory that they take as pictures, which no thread shares: so any
/// thread may draw while another lets one go. The least recently drawn go once the bound is passed. What is kept changes
/// how soon a raster is made, never its pixels.
/// </summary>
sealed class ParsedPictures(long bound = ParsedPictures.Bound)
{
    // The recordings of all that a long evening at the game shows take some 3.5 MB, of all the art 5.6 MB.
    public const long Bound = 4L << 20;

    readonly Lock guard = new();
    readonly Dictionary<string, LinkedListNode<(string File, byte[] Recording)>> kept = [];
    readonly LinkedList<(string File, byte[] Recording)> leastRecentFirst = [];
    long bytes, parses;

    /// <summary>The bytes of the recordings kept.</summary>
    public long Bytes
    {
        get
        {
            lock (guard)
                return bytes;
        }
    }

    /// <summary>How many times a file has been parsed.</summary>
    public long Parses => Interlocked.Read(ref parses);

    /// <summary>Draws the picture of that SVG file scaled to the size, parsing it unless it is kept.</summary>
    public void Draw(string file, Vector2 size, SKCanvas canvas)
    {
        using var picture = Recorded(file) is { } recording ? SKPicture.Deserialize(recording) : Parse(file);
        if (picture != null)
            Draw(picture, size, canvas);
    }

    /// <summary>Parses and draws an SVG document, keeping nothing.</summary>
    public static void DrawOnce(string text, Vector2 size, SKCanvas canvas)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(text) is { } picture)
            Draw(picture, size, canvas);
    }

    static void Draw(SKPicture picture, Vector2 size, SKCanvas canvas)
    {
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    byte[]? Recorded(string file)
    {
        lock (guard)
        {
            if (!kept.TryGetValue(file, out var node))
                return null;

            leastRecentFirst.Remove(node);
            leastRecentFirst.AddLast(node);
            return node.Value.Recording;
        }
    }

    /// <summary>Null for a file that the reader makes nothing of, which is not kept.</summary>
    SKPicture? Parse(string file)
    {
        // Outside the lock, so that other threads draw on meanwhile. Two that parse one file at once keep one recording.
        Interlocked.Increment(ref parses);
        using var svg = new SKSvg();
        using var stream = File.OpenRead(file);

        // Read from the file rather than a string, which for the map's pictures would go to the large object heap.
        if (svg.Load(stream) is not { } parsed)
            return null;

        byte[] recording;
        using (var data = parsed.Serialize())
            recording = data.ToArray();
        lock (guard)
        {
            if (!kept.ContainsKey(file) && recording.Length <= bound)
            {
                kept[file] = leastRecentFirst.AddLast((file, recording));
                for (bytes += recording.Length; bytes > bound; leastRecentFirst.RemoveFirst())
                {
                    var (oldest, dropped) = leastRecentFirst.First!.Value;
                    kept.Remove(oldest);
                    bytes -= dropped.Length;
                }
            }
        }

        // The reader frees its own recording with itself.
        return SKPicture.Deserialize(recording);
    }
}
