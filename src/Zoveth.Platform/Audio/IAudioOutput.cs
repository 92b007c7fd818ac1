namespace Zoveth.Platform;

/// <summary>Where the host sends sound.</summary>
public interface IAudioOutput
{
    IVoice Play(AudioClip clip, bool loop, float gain);
}

/// <summary>One sounding clip. It frees itself at its end, after which its members do nothing.</summary>
public interface IVoice
{
    float Gain { set; }

    void Stop();
}

/// <summary>The output of a device with no sound card.</summary>
public sealed class SilentOutput : IAudioOutput, IVoice
{
    float IVoice.Gain { set { } }

    public IVoice Play(AudioClip clip, bool loop, float gain) => this;

    void IVoice.Stop() { }
}
