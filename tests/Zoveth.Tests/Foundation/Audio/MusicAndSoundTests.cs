/*
 * Checks music and sound effects through the clips that the headless audio reports as audible or
 * played. The class starts at home, where the music is already on, so each test first switches
 * off, clears or stops what it does not want to count.
 */
using Zoveth.Foundation;
using Zoveth.Headless;

namespace Zoveth.Tests;

public sealed class MusicAndSoundTests() : HostedTest(new HeadlessHost().AtHome())
{
    IEnumerable<string> Audible => host.Audio.Audible.Select(voice => voice.Clip.Path);

    [Fact]
    public void TheMusicSwitchWorksAtOnceAlsoWhenTheSceneBeganSilent()
    {
        Assert.Contains("music/Home", Audible);
        Music.Instance.SetEnabled(false, true);
        Assert.DoesNotContain("music/Home", Audible);

        // The switch is stored: a new run begins silent and must still be able to start the music.
        host.Restart();
        host.AtHome();
        Assert.DoesNotContain("music/Home", Audible);
        Music.Instance.SetEnabled(true, true);
        host.Run(1);
        Assert.Contains("music/Home", Audible);
    }

    [Fact]
    public void InGameTracksFollowOneAnotherWithoutRepeating()
    {
        host.Audio.Clear();
        Music.Instance.PlayIngameBGM();
        // 2400 steps of 0.25 seconds make 600 seconds, enough for several tracks to follow one
        // another.
        host.Step(2400, seconds: 0.25f);
        var tracks = host.Audio.Played.Where(path => path.StartsWith("music/Ingame")).ToList();
        Assert.InRange(tracks.Count, 6, 9);
        Assert.All(tracks.Zip(tracks.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void EveryEffectSoundsUnlessTheSwitchIsOff()
    {
        Music.Instance.Stop();
        Sound.Instance.Play(Sound.Others.GachaResult);
        Sound.Instance.SetEnabled(false);
        Sound.Instance.PlayButton(Sound.Button.Negative);
        Assert.Empty(Audible);

        host.Run(5);
        Sound.Instance.SetEnabled(true);
        foreach (var effect in Enum.GetValues<Sound.Others>())
            Sound.Instance.Play(effect);
        // Paths are counted once each, so a clip sounding twice does not raise the number.
        Assert.Equal(30, Audible.Distinct().Count());
    }
}
