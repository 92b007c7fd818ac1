using System.Buffers.Binary;
using NVorbis;

namespace Zoveth.Platform;

/// <summary>
/// An Ogg Vorbis sound. Loading reads only its format and length;
/// decoding is left to the output that plays it.
/// </summary>
public sealed class AudioClip
{
    const float LongestKeptSeconds = 10;
    const int BlockFrames = 2048;

    // Offsets in an Ogg page, and in the first page of a Vorbis stream.
    const int PositionAt = 6, ChannelsAt = 39, SampleRateAt = 40, LargestPage = 65_307;

    readonly string file;
    readonly Lazy<float[]> decoded;

    internal AudioClip(string path, string file)
    {
        Path = path;
        this.file = file;
        decoded = new Lazy<float[]>(() => [.. Stream().SelectMany(block => block.ToArray())]);

        // The decoder would walk the whole file to learn what its two ends tell.
        using var handle = File.OpenHandle(file);
        long size = RandomAccess.GetLength(handle);
        Span<byte> bytes = new byte[Math.Min(size, LargestPage)];
        RandomAccess.Read(handle, bytes, 0);
        Channels = bytes[ChannelsAt];
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(bytes[SampleRateAt..]);
        RandomAccess.Read(handle, bytes, size - bytes.Length);
        var lastPage = bytes[bytes.LastIndexOf("OggS\0"u8)..];
        Length = (float)BinaryPrimitives.ReadInt64LittleEndian(lastPage[PositionAt..]) / SampleRate;
    }

    /// <summary>The resource path.</summary>
    public string Path { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>
    /// The interleaved samples from start to end, for any thread; a block is valid until the next is asked for.
    /// An effect is decoded once and kept, music as it is read.
    /// </summary>
    public IEnumerable<ReadOnlyMemory<float>> Read() => Length > LongestKeptSeconds ? Stream() : [decoded.Value];

    public override string ToString() => Path;

    IEnumerable<ReadOnlyMemory<float>> Stream()
    {
        using var reader = new VorbisReader(file);
        float[] block = new float[BlockFrames * Channels];
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
            yield return block.AsMemory(0, count);
    }
}

public static partial class Resources
{
    public static AudioClip? LoadSound(string path) =>
        Content.Load("audio/", path, ".ogg", static (path, file) => new AudioClip(path, file));

    public static AudioClip? Sound(string path) => Required(LoadSound(path), "sound", path);
}
