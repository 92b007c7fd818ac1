namespace Zoveth.Platform;

/// <summary>One playing, or one place in the queue, of a clip.</summary>
public sealed class RigPlayback
{
    internal RigPlayback(RigClip clip, bool loop, float delay = 0) => (Clip, Loop, Delay) = (clip, loop, delay);

    public RigClip Clip { get; }

    public string Name => Clip.Name;

    public bool Loop { get; }

    /// <summary>Seconds into the current round of the clip.</summary>
    public float Time { get; internal set; }

    /// <summary>A clip that does not loop has reached its end and holds its last pose.</summary>
    public bool IsFinished { get; internal set; }

    /// <summary>Seconds still to wait, once the clip before it has completed.</summary>
    internal float Delay { get; set; }

    internal int NextEvent { get; set; }
}

/// <summary>Which clip a rig plays and which follow. Listeners may play and queue from inside any signal.</summary>
public sealed class RigState
{
    readonly Rig? rig;
    readonly Queue<RigPlayback> queue = [];
    float fadeLeft, fadeLength;

    internal RigState(Rig? rig) => this.rig = rig;

    /// <summary>A clip has become the current one.</summary>
    public Signal<RigPlayback> Started => field ??= new();

    /// <summary>The current clip has been replaced or cleared, whether or not it had completed.</summary>
    public Signal<RigPlayback> Ended => field ??= new();

    /// <summary>The current clip has reached its end; for a loop, each time round.</summary>
    public Signal<RigPlayback> Completed => field ??= new();

    /// <summary>The current clip has passed one of its events.</summary>
    public Signal<RigEvent> Event => field ??= new();

    /// <summary>Null before anything has played and after <see cref="Clear"/>. A finished clip stays current.</summary>
    public RigPlayback? Current { get; private set; }

    /// <summary>The pose that the current clip is still blending from.</summary>
    internal RigPlayback? Fading { get; private set; }

    internal float FadeProgress => Ease.Smooth.At(1 - fadeLeft / fadeLength);

    /// <summary>How long the next change of clip blends: 0 until the current pose has been on screen.</summary>
    internal float NextFade { get; set; }

    /// <summary>Starts the clip now and drops the queue. Null when the rig has no such clip.</summary>
    public RigPlayback? Play(string clip, bool loop = false)
    {
        if (Find(clip) is not { } found)
            return null;

        queue.Clear();
        return SwitchTo(new RigPlayback(found, loop));
    }

    /// <summary>
    /// Plays the clip <paramref name="delay"/> seconds after the one before it completes (a loop, after its current round),
    /// or at once when nothing plays. Null when the rig has no such clip.
    /// </summary>
    public RigPlayback? Queue(string clip, bool loop = false, float delay = 0)
    {
        if (Current == null)
            return Play(clip, loop);
        if (Find(clip) is not { } found)
            return null;

        var playback = new RigPlayback(found, loop, delay);
        queue.Enqueue(playback);
        return playback;
    }

    /// <summary>Queues a return to the declared pose.</summary>
    public void QueueEmpty(float delay = 0) => Queue(RigClip.Empty.Name, loop: false, delay);

    /// <summary>Stops, drops the queue and shows the declared pose.</summary>
    public void Clear()
    {
        queue.Clear();
        SwitchTo(null);
    }

    /// <summary>
    /// Runs the clips on, raising every signal on the way. Time left over from one clip goes to the next in the queue.
    /// </summary>
    public void Advance(float seconds)
    {
        fadeLeft -= seconds;
        if (fadeLeft <= 0)
            Fading = null;

        while (Current is { } playing)
        {
            if (!playing.IsFinished && !RunToEnd(playing, ref seconds))
                return;

            if (queue.TryPeek(out var next))
                next.Delay -= playing.IsFinished ? seconds : playing.Clip.Length;

            if (next is { Delay: <= 0 })
            {
                if (playing.IsFinished)
                    seconds = -next.Delay;
                SwitchTo(queue.Dequeue());
            }
            else if (playing.IsFinished)
            {
                return;
            }
            else
            {
                playing.Time = 0;
                playing.NextEvent = 0;
            }
        }
    }

    internal void ForgetShownPose()
    {
        Fading = null;
        NextFade = 0;
    }

    /// <summary>
    /// Spends time on the clip's current round. True when the round completed and no listener replaced the clip.
    /// </summary>
    bool RunToEnd(RigPlayback playing, ref float seconds)
    {
        var clip = playing.Clip;
        float reached = playing.Time + seconds;
        playing.Time = Math.Min(reached, clip.Length);
        while (playing.NextEvent < clip.Events.Count && clip.Events[playing.NextEvent].Time <= playing.Time)
        {
            Event.Raise(clip.Events[playing.NextEvent++]);
            if (Current != playing)
                return false;
        }

        if (reached < clip.Length)
            return false;

        seconds = reached - clip.Length;
        playing.IsFinished = !playing.Loop || clip.Length == 0;
        Completed.Raise(playing);
        return Current == playing;
    }

    RigPlayback? SwitchTo(RigPlayback? next)
    {
        var previous = Current;
        Current = next;

        // A second change before anything is drawn keeps blending from the pose that was last seen.
        if (NextFade > 0)
        {
            Fading = previous;
            fadeLeft = NextFade;
            fadeLength = NextFade;
            NextFade = 0;
        }

        // The empty clip usually stands for "hidden", which nothing should slide into or out of.
        if (next == null || next.Clip == RigClip.Empty || Fading?.Clip == RigClip.Empty)
            Fading = null;

        if (previous != null)
            Ended.Raise(previous);
        if (next != null && Current == next)
            Started.Raise(next);
        return next;
    }

    RigClip? Find(string name)
    {
        var clip = rig?.FindClip(name);
        if (clip == null)
            Log.Fault($"The rig \"{rig}\" has no clip \"{name}\".");
        return clip;
    }
}
