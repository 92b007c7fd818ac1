/*
 * Tests sound clips and the sources that play them. The clip tests read the samples in blocks and
 * check their length, looping, precision and memory use. The source tests run the host's clock and
 * look at IsPlaying or at the voices that the headless audio reports as audible, so no sound card
 * is needed.
 */
using Zoveth.Headless;

namespace Zoveth.Tests;

public sealed class AudioSourceTests
{
    const string Effect = "effect/StageFail", Music = "music/Home";

    [Theory]
    [InlineData(Effect)]
    [InlineData(Music)]
    public void AClipsLengthIsThatOfItsSamples(string path)
    {
        using var host = new HeadlessHost();
        var clip = Resources.Sound(path)!;

        // Samples of all channels are counted together, so the count is divided by the channels
        // before the rate gives seconds.
        Assert.Equal(clip.Length, (float)clip.Read().Sum(block => block.Length) / clip.Channels / clip.SampleRate, 0.005f);
    }

    [Theory]
    [InlineData(Effect)]
    [InlineData(Music)]
    public void ALoopedClipStartsAgainWithTheSameSamplesAfterEachEnd(string path)
    {
        using var host = new HeadlessHost();
        var clip = Resources.Sound(path)!;
        float[] once = [.. clip.Read().SelectMany(block => block.ToArray())];

        long read = 0, differing = 0;
        foreach (var block in clip.Read(loop: true))
        {
            foreach (float sample in block.Span)
                differing += sample == once[read++ % once.Length] ? 0 : 1;
            // A looped read does not end by itself. Two full rounds cover the seam between end and
            // start, also where a block spans it.
            if (read > 2 * once.Length)
                break;
        }

        Assert.Equal((true, 0), (read > 2 * once.Length, differing));
    }

    [Fact]
    public void AnEffectIsKeptAtSixteenBitsDecodedStraightIntoTheSamples()
    {
        using var host = new HeadlessHost();
        var clip = Resources.Sound("effect/GachaMixer1")!;

        // Both buffers are made before the measurement starts, so they do not count as garbage.
        var (kept, decoded) = (new float[2 << 20], new float[2 << 20]);
        int length = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var block in clip.Read())
        {
            block.Span.CopyTo(kept.AsSpan(length));
            length += block.Length;
        }

        // The decoder itself leaves about as much as the samples as floats, and its tables once for each file.
        long garbage = GC.GetAllocatedBytesForCurrentThread() - before - length * sizeof(short);
        // This allows 6 bytes a sample, one and a half times a float, and 1 MiB on top. The lower
        // bound fails if reading allocates less than the 2 bytes a sample that were taken off.
        Assert.InRange(garbage, 0, length * sizeof(float) * 3 / 2 + (1 << 20));

        // As the decoder gives them, to the nearest of 16 bits.
        using var reader = new NVorbis.VorbisReader(Path.Combine(ContentFolder.Locate(), "audio", "effect", "GachaMixer1.ogg"));
        int count = 0;
        // The reader may give fewer samples than asked for, so it is called until it gives none.
        while (reader.ReadSamples(decoded, count, decoded.Length - count) is > 0 and var read)
            count += read;
        float worst = 0;
        for (int i = 0; i < length; i++)
            worst = MathF.Max(worst, MathF.Abs(kept[i] - decoded[i]));
        // Some samples must be louder than 0.1, since two silent buffers would agree as well.
        Assert.Equal((count, true), (length, kept.AsSpan(0, length).ContainsAnyExceptInRange(-0.1f, 0.1f)));
        // Rounding to 16 bits is off by at most half a step, about 0.000015; the rest is for float
        // arithmetic.
        Assert.InRange(worst, 0, 0.5f / short.MaxValue + 1e-7f);
    }

    [Fact]
    public void WithoutASoundCardASourcePlaysForItsDelayAndItsClipsLength()
    {
        using var host = new HeadlessHost();
        host.Engine.Services.Add<IAudioOutput>(new SilentOutput());
        var source = NewSource(host, Effect);

        source.PlayDelayed(1);
        // The source counts as playing during its delay too, up to a tenth of a second before the
        // end, and has stopped a tenth after it.
        host.Run(1 + source.Clip!.Length - 0.1f);
        Assert.True(source.IsPlaying);
        host.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void VolumeAndMuteReachWhatIsSoundingAndPlayReplacesOnlyTheClip()
    {
        using var host = new HeadlessHost();
        var source = NewSource(host, Music);
        source.Play();
        source.PlayOneShot(Resources.Sound(Effect));
        // The second Play ends the first music voice and starts a new one, which is why the effect
        // now comes first. The one-shot plays on.
        source.Play();

        source.Volume = 0.5f;
        Assert.Equal([(Effect, 0.5f), (Music, 0.5f)], host.Audio.Audible.Select(voice => (voice.Clip.Path, voice.Gain)));
        source.Mute = true;
        Assert.Empty(host.Audio.Audible);
    }

    [Fact]
    public void ALoopAndAPendingStartEndWithTheirObject()
    {
        using var host = new HeadlessHost();
        var (looping, pending) = (NewSource(host, Effect), NewSource(host, Music));
        looping.Loop = true;
        looping.Play();
        host.Run(5);
        Assert.Single(host.Audio.Audible);

        pending.PlayDelayed(1);
        looping.Object.Destroy();
        // Switching the source off cancels its pending start, and switching it on does not bring
        // it back. The 2 seconds that follow go well past the delay.
        pending.Enabled = false;
        pending.Enabled = true;
        host.Run(2);

        Assert.Empty(host.Audio.Audible);
    }

    static AudioSource NewSource(HeadlessHost host, string clip) =>
        host.Show(Tree.Node("Speaker")).Add(new AudioSource { Clip = Resources.Sound(clip) });
}
