namespace Zoveth.Headless;

/// <summary>An audio output that only notes what it was asked to play.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    readonly List<RecordedVoice> voices = [];

    /// <summary>The resource path of every clip started, oldest first.</summary>
    public IEnumerable<string> Played => voices.Select(voice => voice.Clip.Path);

    /// <summary>What a player would hear now.</summary>
    public IEnumerable<RecordedVoice> Audible => voices.Where(voice => voice is { IsPlaying: true, Gain: > 0 });

    public IVoice Play(AudioClip clip, bool loop, float gain)
    {
        voices.Add(new RecordedVoice(clip, loop) { Gain = gain });
        return voices[^1];
    }

    public void Clear() => voices.Clear();
}

public sealed class RecordedVoice(AudioClip clip, bool loop) : IVoice
{
    readonly Engine engine = Engine.Current;
    double endTime = loop ? double.PositiveInfinity : Time.Elapsed + clip.Length;

    public AudioClip Clip => clip;

    public bool Loop => loop;

    public float Gain { get; set; }

    public bool IsPlaying => engine == Engine.Current && Time.Elapsed < endTime;

    public void Stop() => endTime = 0;
}
