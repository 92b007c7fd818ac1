namespace Zoveth.Foundation;

/// <summary>A pooled object that plays one effect and then returns to its pool.</summary>
public sealed class InstantSound : Component
{
    public const string PoolName = "InstantSound";

    Routine? playback;

    public static PooledObject Pool() =>
        new(PoolName, new Template(() => Node(PoolName).With<AudioSource>().With<InstantSound>()), 4);

    public void Play(AudioClip clip)
    {
        playback?.Stop();
        playback = StartRoutine(CoPlay(clip));
    }

    IEnumerator<Wait> CoPlay(AudioClip clip)
    {
        var source = Object.Require<AudioSource>();

        // It may have been muted during an earlier effect and gone back to the pool that way.
        source.Mute = false;
        source.PlayOneShot(clip);
        yield return Wait.Seconds(clip.Length);
        ObjectPool.Instance.PushToPool(PoolName, Object);
    }
}
