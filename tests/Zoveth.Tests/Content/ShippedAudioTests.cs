/*
 * Makes a test case of every shipped Ogg file, decodes it whole and checks its duration, its peak
 * level and how it starts and ends.
 */
using NVorbis;

namespace Zoveth.Tests;

public class ShippedAudioTests
{
    static readonly string Folder = Path.Combine(ContentFolder.Locate(), "audio");

    public static TheoryData<string> Clips =>
    [
        .. Directory.GetFiles(Folder, "*.ogg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/')),
    ];

    [Theory, MemberData(nameof(Clips))]
    public void ClipHasItsLengthAndNeitherClipsNorClicks(string clip)
    {
        using var reader = new VorbisReader(Path.Combine(Folder, clip));
        // `TotalSamples` counts per channel, while the decoded samples of all channels are
        // interleaved in one array.
        var samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));

        // The first matching arm wins, so the named effects must stand before the general case.
        var (shortest, longest) = clip switch
        {
            _ when clip.StartsWith("music/") => (40, 120),
            _ when clip.StartsWith("effect/GachaMixer") => (2.5, 3),
            _ when clip.StartsWith("effect/NewSlide") => (0.1, 0.25),
            _ => (0.1, 2.5),
        };
        Assert.InRange(reader.TotalTime.TotalSeconds, shortest, longest);

        float peak = 0;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        // Decibels relative to full scale: the peak must lie between about 0.063 and 0.891.
        // Silence gives negative infinity and fails.
        Assert.InRange(20 * Math.Log10(peak), -24, -1);

        for (int channel = 0; channel < reader.Channels; channel++)
        {
            // In stereo, the last sample of channel 0 is `samples[^2]` and that of channel 1 is
            // `samples[^1]`.
            float first = samples[channel], last = samples[^(reader.Channels - channel)];
            // For this one clip only the step from its end back to its start matters; the others
            // must both begin and end near zero.
            float jump = clip == "music/Home.ogg" ? Math.Abs(first - last) : Math.Max(Math.Abs(first), Math.Abs(last));
            Assert.InRange(jump, 0, 0.01);
        }
    }
}
