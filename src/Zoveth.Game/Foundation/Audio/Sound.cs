namespace Zoveth.Foundation;

/// <summary>The scene's button sounds and effects.</summary>
public sealed class Sound : Singleton<Sound>
{
    const string EnabledKey = "sound_enabled";

    readonly AudioSource loopAudioSource = new();

    public enum Button
    {
        Positive,
        Negative,
    }

    public enum Others
    {
        OpenPopup, ClosePopup, ToastPopup, WorldMapNormal, WorldMapStage, StageSucsess, StageFail,
        NewSlide1, NewSlide2, NewSlide3, NewSlide4, NewSlide5, NewSlide6,
        FinishTile, GetFruits, ArrivedGoal, FruitsMoveEffect,
        BrickAdd, BrickFully, BuildStart, BuildFinished, CallCharacter, CharacterBonus, HottimeActive,
        PigWalk1, PigWalk2, GachaMixer1, GachaMixer2, GachaMixer3, GachaResult,
    }

    public ButtonSound buttonClips { get; } = new();

    public OtherSound otherClips { get; } = new();

    public bool IsEnabled() => SecurePreferences.GetBool(EnabledKey, true);

    public bool IsMuted() => !IsEnabled();

    public void SetEnabled(bool enabled)
    {
        SecurePreferences.SetBool(EnabledKey, enabled);
        UpdateSetting();
    }

    /// <summary>Applies the switch to the loop and to the effects that are playing.</summary>
    public void UpdateSetting()
    {
        bool muted = IsMuted();
        foreach (var source in Object.GetInChildren<AudioSource>())
            source.Mute = muted;
    }

    public void PlayButton(Button type) => Play(buttonClips[type]);

    /// <param name="volume">Not applied: the clips are balanced against each other as they are.</param>
    public void Play(Others type, float volume = 1) => Play(otherClips[type]);

    /// <summary>Plays one effect of the range, both ends included.</summary>
    public void PlayRandom(Others randomMin, Others randomMax) => Play((Others)Rng.Range((int)randomMin, (int)randomMax + 1));

    public void Play(AudioClip? clip)
    {
        if (clip != null && IsEnabled())
            GetInstantSound()?.Play(clip);
    }

    /// <summary>Null when the scene has no pool for them.</summary>
    public InstantSound? GetInstantSound()
    {
        var item = ObjectPool.Instance.PopFromPool(InstantSound.PoolName, Object);
        item?.SetActive(true);
        return item?.Get<InstantSound>();
    }

    public void PlayLooping(Others type, float volume = 1)
    {
        loopAudioSource.Volume = volume;
        if (otherClips[type] is { } clip)
            loopAudioSource.PlayOneShot(clip);
    }

    public void StopLooping() => loopAudioSource.Stop();

    protected override void OnCreated() => Object.Add(loopAudioSource);

    protected override void OnFirstFrame() => UpdateSetting();
}

/// <summary>One clip for each value of an enumeration, named after it.</summary>
public class ClipList<T>(string folder) where T : struct, Enum
{
    readonly AudioClip?[] audioClips = new AudioClip?[Enum.GetValues<T>().Length];

    public AudioClip? this[T type] => audioClips[Convert.ToInt32(type)] ??= Resources.Sound($"{folder}/{type}");
}

public sealed class ButtonSound() : ClipList<Sound.Button>("button");

public sealed class OtherSound() : ClipList<Sound.Others>("effect");
