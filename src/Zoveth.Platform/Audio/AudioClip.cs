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
    readonly long frames;

    internal AudioClip(string path, string file)
    {
        Path = path;
        this.file = file;
        decoded = new Lazy<float[]>(Decode);

        // The decoder would walk the whole file to learn what its two ends tell.
        using var handle = File.OpenHandle(file);
        long size = RandomAccess.GetLength(handle);
        Span<byte> bytes = new byte[Math.Min(size, LargestPage)];
        RandomAccess.Read(handle, bytes, 0);
        Channels = bytes[ChannelsAt];
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(bytes[SampleRateAt..]);
        RandomAccess.Read(handle, bytes, size - bytes.Length);
        var lastPage = bytes[bytes.LastIndexOf("OggS\0"u8)..];
        frames = BinaryPrimitives.ReadInt64LittleEndian(lastPage[PositionAt..]);
        Length = (float)frames / SampleRate;
    }

    /// <summary>The resource path.</summary>
    public string Path { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>
    /// The interleaved samples from start to end, for any thread, and when looped from the start again after each end; a block
    /// is valid until the next is asked for. An effect is decoded once and kept, music as it is read. A clip without samples
    /// ends even when looped.
    /// </summary>
    public IEnumerable<ReadOnlyMemory<float>> Read(bool loop = false) =>
        Length > LongestKeptSeconds ? Stream(loop) : Kept(loop);

    public override string ToString() => Path;

    IEnumerable<ReadOnlyMemory<float>> Kept(bool loop)
    {
        do
            yield return decoded.Value;
        while (loop && decoded.Value.Length > 0);
    }

    // Straight into one array of the length that the last page tells: gathering the blocks would leave three times the samples
    // in garbage.
    float[] Decode()
    {
        using var reader = new VorbisReader(file);
        var samples = new float[frames * Channels];
        int count = 0;
        while (count < samples.Length && reader.ReadSamples(samples, count, samples.Length - count) is > 0 and var read)
            count += read;

        // Should the last page have told too few.
        for (var more = new float[BlockFrames * Channels]; reader.ReadSamples(more, 0, more.Length) is > 0 and var extra;)
        {
            Array.Resize(ref samples, count + extra);
            more.AsSpan(0, extra).CopyTo(samples.AsSpan(count));
            count += extra;
        }

        return count == samples.Length ? samples : samples[..count];
    }

    IEnumerable<ReadOnlyMemory<float>> Stream(bool loop)
    {
        // Opening a decoder reads the file's tables anew, leaving some 0.8 MB of garbage; a loop seeks back to the start.
        using var reader = new VorbisReader(file);
        float[] block = new float[BlockFrames * Channels];
        for (bool isEmpty = false; !isEmpty; reader.SeekTo(0))
        {
            isEmpty = true;
            while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
            {
                isEmpty = false;
                yield return block.AsMemory(0, count);
            }

            if (!loop)
                yield break;
        }
    }
}

public static partial class Resources
{
    public static AudioClip? LoadSound(string path) =>
        Content.Load("audio/", path, ".ogg", static (path, file) => new AudioClip(path, file));

    public static AudioClip? Sound(string path) => Required(LoadSound(path), "sound", path);
}
