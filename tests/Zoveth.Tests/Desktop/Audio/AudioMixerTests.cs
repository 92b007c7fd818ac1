/*
 * Plays a looped clip through the real `AudioMixer` while SDL's disk driver writes the output to a
 * file instead of a sound card. The file's length then proves the looping, and its peak the gain.
 */
using System.Runtime.InteropServices;
using SDL;
using Zoveth.Desktop;
using Zoveth.Headless;

namespace Zoveth.Tests;

[Trait("Category", "Window")]
public sealed class AudioMixerTests
{
    [Fact]
    public void ALoopedClipReachesTheSoundCardAgainAndAgainAtItsGain()
    {
        using var host = new HeadlessHost();
        var clip = Resources.Sound("effect/BrickAdd")!;
        // The highest positive sample, measured the same way in the output below.
        float peak = clip.Read().Max(block => block.ToArray().Max());
        string file = host.Data.PathOf("mix.raw");
        // SDL chooses its driver when audio starts, so the hints must be set before the mixer is
        // opened.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
        SDL3.SDL_SetLogPriorities(SDL_LogPriority.SDL_LOG_PRIORITY_COUNT);

        using (var mixer = AudioMixer.Open(host.Log)!)
        {
            mixer.Play(clip, loop: true, gain: 0.5f);
            // Three rounds of two channels: a clip of 0.5 seconds at 44,100 Hz would need more
            // than 132,300 samples.
            float threeRounds = 3 * 2 * clip.Length * clip.SampleRate;
            Assert.True(SpinWait.SpinUntil(() => Sounding(file).Length > threeRounds, TimeSpan.FromSeconds(30)));
        }

        // Read after the mixer is disposed. Dividing by `short.MaxValue` brings the 16-bit samples
        // to the clip's scale, where a gain of 0.5 halves the peak.
        Assert.Equal(peak / 2, (float)Sounding(file).Max() / short.MaxValue, 0.01f);
    }

    // The disk driver writes 16-bit stereo.
    static short[] Sounding(string file) => MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file)).Trim((short)0).ToArray();
}
