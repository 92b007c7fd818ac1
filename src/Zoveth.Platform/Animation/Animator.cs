namespace Zoveth.Platform;

/// <summary>One state of an <see cref="Animator"/>: a clip that is written as a function of time.</summary>
/// <param name="Pose">Puts things where they are that many seconds into the state, from 0 to <paramref name="Length"/>.</param>
public sealed record AnimatorState(string Name, float Length = 0, Action<float>? Pose = null)
{
    public bool Loop { get; init; }

    /// <summary>The state that follows at the end. Without one the last pose holds.</summary>
    public string? Next { get; init; }

    /// <summary>
    /// Calls at moments of the clip, in order of time. Even one at 0 comes with the next step, never on entering.
    /// </summary>
    public (float Time, Action Call)[] Events { get; init; } = [];
}

/// <summary>
/// A state machine of clips, which starts in the first of its states. A state poses as soon as it is entered, so nothing is
/// seen out of place for a frame. Time runs only while the object is active.
/// </summary>
/// <example><code>
/// new Animator(new("Idle"), new("Show", 0.3f, t => panel.Scaled(Ease.Back.At(t / 0.3f))) { Next = "Idle" })
///     .OnTrigger("show", to: "Show")
/// </code></example>
public sealed class Animator(params AnimatorState[] states) : Component
{
    readonly List<Transition> transitions = [];
    readonly HashSet<string> raised = [];
    int entries, nextEvent;
    bool isHolding;

    public AnimatorState Current { get; private set; } = states[0];

    /// <summary>Seconds into the current round of the current state.</summary>
    public float StateTime { get; private set; }

    public bool IsIn(string state) => Current.Name == state;

    public AnimatorState? FindState(string name)
    {
        // A loop, as a search's lambda would be made anew for each name: a hint button tickles every few seconds.
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    /// <summary>Declares that the trigger leads to a state: from the one named, or else from any.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null) =>
        Declare(new Transition(trigger, true, IsTrigger: true, from, to));

    /// <summary>
    /// Declares that the flag, while it has that value, leads to a state: from the one named, or else from any other.
    /// </summary>
    public Animator OnFlag(string flag, bool value, string to, string? from = null) =>
        Declare(new Transition(flag, value, IsTrigger: false, from, to));

    /// <summary>Takes effect at once, or else waits for a state from which the trigger leads somewhere.</summary>
    public void SetTrigger(string trigger) => SetFlag(trigger, true);

    public void SetFlag(string flag, bool value)
    {
        if (!IsDeclared(flag))
            Log.Fault($"The animator of {Object} has no trigger or flag \"{flag}\".");

        if (value)
            raised.Add(flag);
        else
            raised.Remove(flag);
        FollowTransition();
    }

    /// <summary>Flags start as false.</summary>
    public bool GetFlag(string flag) => raised.Contains(flag);

    /// <summary>Enters the state from its beginning, even when it is the current one.</summary>
    public void Play(string state)
    {
        if (FindState(state) is not { } found)
        {
            Log.Fault($"The animator of {Object} has no state \"{state}\".");
            isHolding = true;
            return;
        }

        entries++;
        Current = found;
        StateTime = 0;
        nextEvent = 0;
        isHolding = false;
        found.Pose?.Invoke(0);
    }

    protected override void OnCreated()
    {
        if (entries == 0)
            Play(Current.Name);
    }

    protected internal override void OnAnimate()
    {
        float seconds = Time.DeltaTime;
        while (!isHolding && RunToEnd(ref seconds))
        {
            // A state without length ends the frame's run, so a ring of such states cannot hang it.
            bool tookTime = Current.Length > 0;
            if (Current.Loop && tookTime)
                (StateTime, nextEvent) = (0, 0);
            else if (Current.Next is { } next)
                Play(next);
            else
                isHolding = true;

            if (!tookTime)
                break;
        }

        FollowTransition();
    }

    /// <summary>Spends time on the current round. True when it ended and no event left the state.</summary>
    bool RunToEnd(ref float seconds)
    {
        var (state, entry, reached) = (Current, entries, StateTime + seconds);
        StateTime = Math.Min(reached, state.Length);
        state.Pose?.Invoke(StateTime);
        while (nextEvent < state.Events.Length && state.Events[nextEvent].Time <= StateTime)
        {
            state.Events[nextEvent++].Call();
            if (entries != entry || !IsAlive)
                return false;
        }

        seconds = reached - state.Length;
        return seconds >= 0;
    }

    Animator Declare(Transition transition)
    {
        transitions.Add(transition);
        return this;
    }

    bool IsDeclared(string flag)
    {
        foreach (var transition in transitions)
        {
            if (transition.Condition == flag)
                return true;
        }

        return false;
    }

    void FollowTransition()
    {
        foreach (var (condition, value, isTrigger, from, to) in transitions)
        {
            if (raised.Contains(condition) != value || !(from == null ? isTrigger || !IsIn(to) : IsIn(from)))
                continue;

            if (isTrigger)
                raised.Remove(condition);
            Play(to);
            return;
        }
    }

    readonly record struct Transition(string Condition, bool Value, bool IsTrigger, string? From, string To);
}
