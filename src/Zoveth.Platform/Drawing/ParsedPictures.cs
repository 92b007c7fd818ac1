using System.Collections.Concurrent;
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
/// <remarks>
/// Where the build has recorded the pictures ahead (<see cref="Record"/>), a picture is read from its recording file, and
/// the SVG reader, whose code and types take some megabytes once loaded, is never loaded at all. A recording older than its
/// SVG file, or one that does not read back, is passed over and the file parsed and kept as before.
/// </remarks>
/// <param name="bound">The most bytes of recordings kept in memory.</param>
/// <param name="recordings">The folder of recordings that mirrors <paramref name="content"/>, if there is one.</param>
sealed class ParsedPictures(long bound = ParsedPictures.Bound, string? content = null, string? recordings = null)
{
    // The recordings of all that a long evening at the game shows take some 3.5 MB, of all the art 5.6 MB.
    public const long Bound = 4L << 20;

    const string Extension = ".skp";

    readonly Lock guard = new();
    readonly Dictionary<string, LinkedListNode<(string File, byte[] Recording)>> kept = [];
    readonly LinkedList<(string File, byte[] Recording)> leastRecentFirst = [];
    readonly ConcurrentDictionary<string, string?> recordedAhead = [];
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

    /// <summary>Whether pictures are read from recordings made ahead, so that the SVG reader need not be warmed.</summary>
    public bool IsRecordedAhead { get; } = recordings != null && Directory.Exists(recordings);

    /// <summary>Draws the picture of that SVG file scaled to the size, parsing it unless it is kept or recorded ahead.</summary>
    public void Draw(string file, Vector2 size, SKCanvas canvas)
    {
        using var picture = Recorded(file) is { } recording ? SKPicture.Deserialize(recording) : ReadAhead(file) ?? Parse(file);
        if (picture != null)
            Draw(picture, size, canvas);
    }

    /// <summary>
    /// Parses every SVG file under <paramref name="content"/> and writes its recording to the same place under
    /// <paramref name="recordings"/>, as <see cref="ParsedPictures"/> reads it back. Answers how many were written.
    /// </summary>
    public static int Record(string content, string recordings)
    {
        var files = Directory.GetFiles(content, "*.svg", SearchOption.AllDirectories);
        int written = 0;
        Parallel.ForEach(files, file =>
        {
            if (Recording(file) is not { } recording)
                return;

            string path = RecordingOf(file, content, recordings);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, recording);
            Interlocked.Increment(ref written);
        });
        return written;
    }

    static string RecordingOf(string file, string content, string recordings) =>
        Path.Combine(recordings, Path.GetRelativePath(content, file) + Extension);

    /// <summary>
    /// The picture from the file's recording made ahead; null where there is none. The recording is read from its file each
    /// time, which the system keeps cached, rather than kept in this process's memory.
    /// </summary>
    SKPicture? ReadAhead(string file)
    {
        if (!IsRecordedAhead || recordedAhead.GetOrAdd(file, FreshRecording) is not { } path)
            return null;

        using var data = SKData.Create(path);
        return data == null ? null : SKPicture.Deserialize(data);
    }

    /// <summary>The file's recording made ahead, unless there is none or it is older than the file.</summary>
    string? FreshRecording(string file)
    {
        string path = RecordingOf(file, content!, recordings!);
        return File.Exists(path) && File.GetLastWriteTimeUtc(path) >= File.GetLastWriteTimeUtc(file) ? path : null;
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
        if (Recording(file) is not { } recording)
            return null;

        Keep(file, recording);
        return SKPicture.Deserialize(recording);
    }

    /// <summary>What the SVG file parses to, serialised; null for a file that the reader makes nothing of.</summary>
    static byte[]? Recording(string file)
    {
        // The reader frees its own recording with itself.
        using var svg = new SKSvg();
        using var stream = File.OpenRead(file);

        // Read from the file rather than a string, which for the map's pictures would go to the large object heap.
        if (svg.Load(stream) is not { } parsed)
            return null;

        using var data = parsed.Serialize();
        return data.ToArray();
    }

    void Keep(string file, byte[] recording)
    {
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
    }
}
