/*
 * Plays the music through one audio source, with the on/off switch kept in the secure preferences.
 * PlayByScene picks the home track or the in-game sequence by scene name, and both go through
 * Play, which starts a routine that fades out the old track and then swaps the clip. The type of
 * the current track changes only at that swap, and the early returns depend on it.
 */
namespace Zoveth.Foundation;

/// <summary>The scene's music: the looping home track, or in-game tracks one after another.</summary>
public sealed class Music : Singleton<Music>
{
    const string EnabledKey = "music_enabled";

    public float volume = 0.7f;

    readonly AudioSource audioSource = new();
    readonly ClipList<Type> musicClips = new("music");
    Routine? sequence, change;

    /// <summary>
    /// The values index the clip list and the names are its resource names. The in-game tracks must
    /// stay together at the end, since PlayIngameBGM compares with Ingame1.
    /// </summary>
    public enum Type
    {
        None,
        Home,
        Ingame1,
        Ingame2,
        Ingame3,
        Ingame4,
        Ingame5,
    }

    /// <summary>The track last started.</summary>
    public Type currentType { get; private set; }

    public bool IsEnabled() => SecurePreferences.GetBool(EnabledKey, true);

    public bool IsMuted() => !IsEnabled();

    /// <param name="updateMusic">Applies the switch at once, where otherwise it is only stored.</param>
    public void SetEnabled(bool enabled, bool updateMusic)
    {
        // Stored first, because UpdateSetting reads the switch back.
        SecurePreferences.SetBool(EnabledKey, enabled);
        if (updateMusic)
            UpdateSetting();
        if (!enabled)
            currentType = Type.None;
    }

    public void UpdateSetting()
    {
        if (IsMuted())
        {
            Stop();
            return;
        }

        // A track chosen while the music was off was never started.
        if (!audioSource.IsPlaying)
            currentType = Type.None;
        PlayByScene();
    }

    public void PlayByScene()
    {
        if (Scene.Name is SceneNames.Home or SceneNames.Intro)
            PlayHomeBGM();
        else if (Scene.Name == SceneNames.Main)
            PlayIngameBGM();
    }

    public void PlayHomeBGM()
    {
        if (currentType == Type.Home)
            return;

        Play(Type.Home, true);
        // Otherwise the in-game sequence would start its next track over the home music.
        sequence?.Stop();
    }

    public void PlayIngameBGM()
    {
        if (currentType >= Type.Ingame1)
            return;

        sequence?.Stop();
        sequence = StartRoutine(CoPlayIngame());
    }

    public void Play(bool loop) => Play(currentType, loop);

    public void Play(Type type, bool loop)
    {
        if (type == Type.None || (type == currentType && audioSource.IsPlaying))
            return;

        // Two fades must not run on the source at once; the new one goes on from the volume
        // reached.
        change?.Stop();
        change = StartRoutine(CoChangeTrack(type, loop));
    }

    public void Stop() => audioSource.Stop();

    /// <summary>Any in-game track but the current one.</summary>
    public Type GetRandomIngameBgmType()
    {
        var type = Draw();
        for (int retries = 0; type == currentType && retries < 100; retries++)
            type = Draw();
        return type;

        static Type Draw() => (Type)Rng.Range((int)Type.Ingame1, (int)Type.Ingame5 + 1);
    }

    protected override void OnCreated() => Object.Add(audioSource).Volume = volume;

    IEnumerator<Wait> CoChangeTrack(Type type, bool loop)
    {
        // From 0.7 the volume goes through 0.5, 0.3 and 0.1 to 0, about 0.4 seconds in four steps.
        while (audioSource.Volume >= 0.09f)
        {
            audioSource.Volume = Math.Max(audioSource.Volume - 0.2f, 0);
            yield return Wait.Seconds(0.1f);
        }

        audioSource.Stop();
        currentType = type;
        audioSource.Clip = musicClips[type];
        audioSource.Loop = loop;
        audioSource.Volume = volume;
        if (IsEnabled())
            audioSource.Play();
    }

    IEnumerator<Wait> CoPlayIngame()
    {
        while (true)
        {
            Play(GetRandomIngameBgmType(), false);
            // Gives the fade time to end and the new track time to start, before silence is taken
            // as its end.
            yield return Wait.Seconds(3);
            while (audioSource.IsPlaying)
                yield return Wait.Frame;
        }
    }
}
