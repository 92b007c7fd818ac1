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
            if (read > 2 * once.Length)
                break;
        }

        Assert.Equal((true, 0), (read > 2 * once.Length, differing));
    }

    [Fact]
    public void AnEffectIsDecodedStraightIntoTheSamplesKept()
    {
        using var host = new HeadlessHost();
        var clip = Resources.Sound("effect/GachaMixer1")!;

        long before = GC.GetAllocatedBytesForCurrentThread();
        var samples = clip.Read().First();
        long garbage = GC.GetAllocatedBytesForCurrentThread() - before - samples.Length * sizeof(float);

        // The decoder itself leaves about as much as the samples, and its tables once for each file.
        Assert.InRange(garbage, 0, samples.Length * sizeof(float) * 3 / 2 + (1 << 20));
    }

    [Fact]
    public void WithoutASoundCardASourcePlaysForItsDelayAndItsClipsLength()
    {
        using var host = new HeadlessHost();
        host.Engine.Services.Add<IAudioOutput>(new SilentOutput());
        var source = NewSource(host, Effect);

        source.PlayDelayed(1);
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
        pending.Enabled = false;
        pending.Enabled = true;
        host.Run(2);

        Assert.Empty(host.Audio.Audible);
    }

    static AudioSource NewSource(HeadlessHost host, string clip) =>
        host.Show(Tree.Node("Speaker")).Add(new AudioSource { Clip = Resources.Sound(clip) });
}
