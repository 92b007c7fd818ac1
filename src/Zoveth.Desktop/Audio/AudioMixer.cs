using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Zoveth.Desktop;

/// <summary>
/// The sound card. SDL mixes one stream for each voice; a thread of our own decodes and feeds them,
/// so that decoding costs no frame time and a long frame leaves no gap in the music.
/// </summary>
sealed unsafe class AudioMixer : IAudioOutput, IDisposable
{
    const int FeedMilliseconds = 100;

    readonly SDL_AudioDeviceID device;
    readonly ILogSink log;
    readonly ConcurrentQueue<Voice> starting = [];
    readonly AutoResetEvent changed = new(false);
    readonly Thread feeder;
    volatile bool isClosed;

    AudioMixer(SDL_AudioDeviceID device, ILogSink log)
    {
        (this.device, this.log) = (device, log);
        feeder = new Thread(Feed) { Name = "Audio feeder", IsBackground = true };
        feeder.Start();
    }

    public bool IsPaused
    {
        get;
        set
        {
            if (value != field)
                _ = value ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
            field = value;
        }
    }

    /// <summary>Null when there is no sound card.</summary>
    public static AudioMixer? Open(ILogSink log)
    {
        SilenceAlsa();
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        if (device != 0)
            return new AudioMixer(device, log);

        log.Write(LogLevel.Warning, $"[Host] No sound card; playing silently. {SDL_GetError()}");
        return null;
    }

    public IVoice Play(AudioClip clip, bool loop, float gain)
    {
        var voice = new Voice(clip, loop, gain, changed);
        starting.Enqueue(voice);
        changed.Set();
        return voice;
    }

    public void Dispose()
    {
        if (isClosed)
            return;

        isClosed = true;
        changed.Set();
        feeder.Join();
        SDL_CloseAudioDevice(device);
    }

    // Looking for a card that is not there, ALSA fills the terminal with its complaints.
    static void SilenceAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            return;

        nint export = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)export;
        setHandler(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    static void IgnoreComplaint() { }

    void Feed()
    {
        List<Voice> voices = [];
        while (!isClosed)
        {
            while (starting.TryDequeue(out var voice))
                voices.Add(voice);

            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!TopUp(voices[i]))
                {
                    voices[i].Dispose();
                    voices.RemoveAt(i);
                }
            }

            changed.WaitOne(voices.Count > 0 ? FeedMilliseconds : Timeout.Infinite);
        }

        voices.ForEach(voice => voice.Dispose());
    }

    // An exception on this thread would end the process: a broken file costs only its own sound.
    bool TopUp(Voice voice)
    {
        try
        {
            return voice.TopUp(device);
        }
        catch (Exception exception)
        {
            log.Write(LogLevel.Error, $"[Host] Cannot play \"{voice.Clip}\". {exception.Message}");
            return false;
        }
    }
}
