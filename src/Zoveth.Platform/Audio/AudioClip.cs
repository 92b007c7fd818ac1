using System.Buffers;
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
    readonly Lazy<short[]> decoded;
    readonly long frames;

    internal AudioClip(string path, string file)
    {
        Path = path;
        this.file = file;
        decoded = new Lazy<short[]>(Decode);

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
    /// is valid until the next is asked for. An effect is decoded once and kept at 16 bits, which is all that a sound card
    /// plays and half the memory of the decoder's floats; music is decoded as it is read. A clip without samples ends even
    /// when looped.
    /// </summary>
    public IEnumerable<ReadOnlyMemory<float>> Read(bool loop = false) =>
        Length > LongestKeptSeconds ? Stream(loop) : Kept(loop);

    public override string ToString() => Path;

    // In blocks as music comes, so that whoever plays an effect need not copy all of it at once.
    IEnumerable<ReadOnlyMemory<float>> Kept(bool loop)
    {
        short[] samples = decoded.Value;
        float[] block = ArrayPool<float>.Shared.Rent(BlockFrames * Channels);
        try
        {
            do
            {
                for (int at = 0, count; at < samples.Length; at += count)
                {
                    count = Math.Min(block.Length, samples.Length - at);
                    for (int i = 0; i < count; i++)
                        block[i] = samples[at + i] * (1f / short.MaxValue);
                    yield return block.AsMemory(0, count);
                }
            }
            while (loop && samples.Length > 0);
        }
        finally
        {
            ArrayPool<float>.Shared.Return(block);
        }
    }

    // Into one array of the length that the last page tells: gathering the blocks would leave three times the samples in
    // garbage.
    short[] Decode()
    {
        using var reader = new VorbisReader(file);
        var samples = new short[frames * Channels];
        var block = new float[BlockFrames * Channels];
        int count = 0;
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var read)
        {
            // Should the last page have told too few.
            if (count + read > samples.Length)
                Array.Resize(ref samples, Math.Max(count + read, samples.Length * 3 / 2));
            for (int i = 0; i < read; i++)
                samples[count + i] = (short)MathF.Round(Math.Clamp(block[i], -1f, 1f) * short.MaxValue);
            count += read;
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
