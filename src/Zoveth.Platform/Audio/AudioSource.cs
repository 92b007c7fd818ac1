namespace Zoveth.Platform;

/// <summary>
/// Plays clips, and falls silent when it is disabled or its object goes. It keeps time by the frame clock,
/// so the game behaves the same with and without a sound card.
/// </summary>
public sealed class AudioSource : Component
{
    readonly List<Playback> playbacks = [];
    Routine? delayedStart;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats its clip until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Clamped to 0..1. Like <see cref="Mute"/>, it also changes what is already sounding.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyGain();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    }

    /// <summary>The clip or a one-shot is sounding, even if muted, or a delayed start is pending.</summary>
    public bool IsPlaying => delayedStart is { IsRunning: true } || playbacks.Exists(static playback => !playback.HasEnded);

    float Gain => Mute ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what an earlier call began. One-shots go on.</summary>
    public void Play()
    {
        Stop(oneShotsToo: false);
        Start(Clip, Loop, isOneShot: false);
    }

    public void PlayDelayed(float seconds)
    {
        Stop(oneShotsToo: false);
        delayedStart = Delay(seconds, Play);
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip? clip) => Start(clip, loop: false, isOneShot: true);

    public void Stop() => Stop(oneShotsToo: true);

    protected override void OnDisabled() => Stop();

    void Start(AudioClip? clip, bool loop, bool isOneShot)
    {
        if (clip == null || !IsActiveAndEnabled)
            return;

        playbacks.RemoveAll(static playback => playback.HasEnded);
        var voice = App.Service<IAudioOutput>().Play(clip, loop, Gain);
        playbacks.Add(new Playback(voice, loop ? double.PositiveInfinity : Time.Elapsed + clip.Length, isOneShot));
    }

    void Stop(bool oneShotsToo)
    {
        delayedStart?.Stop();
        for (int i = playbacks.Count - 1; i >= 0; i--)
        {
            if (playbacks[i].IsOneShot && !oneShotsToo)
                continue;

            // The sound card runs a little behind the frame clock: a clip whose time is up may ring out.
            if (!playbacks[i].HasEnded)
                playbacks[i].Voice.Stop();
            playbacks.RemoveAt(i);
        }
    }

    void ApplyGain()
    {
        foreach (var playback in playbacks)
            playback.Voice.Gain = Gain;
    }

    readonly record struct Playback(IVoice Voice, double EndTime, bool IsOneShot)
    {
        public bool HasEnded => Time.Elapsed >= EndTime;
    }
}
