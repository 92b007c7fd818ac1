/*
 * Streams one clip's decoded blocks to the sound card. Setting the gain or stopping stores a
 * volatile field and sets the shared event, which wakes the feeder to call TopUp. That opens the
 * stream on its first call, then queues blocks; once it returns false, the mixer disposes the
 * voice.
 */
namespace Zoveth.Desktop;

/// <summary>
/// One clip on one SDL stream. The game only leaves its wishes here;
/// the feeder thread alone touches the stream.
/// </summary>
sealed unsafe class Voice(AudioClip clip, bool loop, float gain, EventWaitHandle changed) : IVoice, IDisposable
{
    const float SecondsAhead = 0.5f;

    volatile float gain = gain;
    volatile bool isStopped;
    SDL_AudioStream* stream;
    IEnumerator<ReadOnlyMemory<float>>? blocks;
    bool isRead;

    public AudioClip Clip => clip;

    public float Gain
    {
        set
        {
            gain = value;
            changed.Set();
        }
    }

    public void Stop()
    {
        isStopped = true;
        changed.Set();
    }

    /// <summary>Keeps the stream filled. False once there is nothing more to hear.</summary>
    public bool TopUp(SDL_AudioDeviceID device)
    {
        if (isStopped)
            return false;

        if (stream == null)
            Open(device);
        SDL_SetAudioStreamGain(stream, gain);
        // SDL counts the queue in bytes: for stereo at 48,000 Hz, half a second is 0.5 * 48,000 *
        // 2 * 4 = 192,000. The feeder may sleep 100 ms between calls, so the queue must outlast
        // that.
        while (!isRead && SDL_GetAudioStreamQueued(stream) < SecondsAhead * clip.SampleRate * clip.Channels * sizeof(float))
            PutBlock();
        // After the last block the voice lives on until its queue has drained; disposing it sooner
        // would cut off the ending.
        return !isRead || SDL_GetAudioStreamAvailable(stream) > 0;
    }

    public void Dispose()
    {
        blocks?.Dispose();
        SDL_DestroyAudioStream(stream);
    }

    void Open(SDL_AudioDeviceID device)
    {
        var format =
            new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = clip.Channels, freq = clip.SampleRate };
        stream = SDL_CreateAudioStream(&format, &format);
        if (!SDL_BindAudioStream(device, stream))
            throw new InvalidOperationException(SDL_GetError());
    }

    void PutBlock()
    {
        blocks ??= clip.Read(loop).GetEnumerator();
        if (blocks.MoveNext())
        {
            fixed (float* samples = blocks.Current.Span)
            {
                if (!SDL_PutAudioStreamData(stream, (nint)samples, blocks.Current.Length * sizeof(float)))
                    throw new InvalidOperationException(SDL_GetError());
            }
        }
        else
        {
            isRead = true;
            SDL_FlushAudioStream(stream);
        }
    }
}
