namespace Zoveth.Platform;

enum WaitKind
{
    Time,
    FixedStep,
    EndOfFrame,
}

/// <summary>
/// What a routine yields to say when it goes on. Yielding a <see cref="Routine"/> waits until that one has ended.
/// </summary>
public readonly struct Wait
{
    internal WaitKind Kind { get; private init; }
    internal float Duration { get; private init; }
    internal Routine? Other { get; private init; }

    public static Wait Frame => default;

    public static Wait FixedStep => new() { Kind = WaitKind.FixedStep };

    /// <summary>Until this frame's layout is done.</summary>
    public static Wait EndOfFrame => new() { Kind = WaitKind.EndOfFrame };

    /// <summary>At least one frame, even for 0.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static implicit operator Wait(Routine other) => new() { Other = other };
}

/// <summary>
/// The handle of a running routine or a pending delayed call. Handles are never reused, so a stale one is harmless.
/// </summary>
public sealed class Routine
{
    // Frame times are sums of floats, so a wait of 0.1 s must not need a seventh frame of 1/60 s.
    const double Tolerance = 1e-4;

    readonly Component owner;
    readonly int? epoch;
    IEnumerator<Wait>? body;
    bool isStopped;
    Routine? waiter;
    Wait wait;
    double dueTime;
    long waitFrame;

    internal Routine(Component owner, IEnumerator<Wait> body, bool endsWhenInactive)
    {
        this.owner = owner;
        this.body = body;
        epoch = endsWhenInactive ? owner.RoutineEpoch : null;
    }

    public bool IsRunning => !isStopped && owner.IsAlive && (epoch == null || epoch == owner.RoutineEpoch);

    public void Stop() => isStopped = true;

    /// <summary>Runs the pending <c>finally</c> blocks of a routine that has ended. Never from inside a routine.</summary>
    internal void Release()
    {
        var ended = body;
        body = null;
        Engine.Guard(ended, static ended => ended?.Dispose());
    }

    internal bool IsReleased => body == null;

    internal bool IsDue(WaitKind kind, Engine engine) =>
        IsRunning && wait.Kind == kind && (kind != WaitKind.Time
            || (wait.Other is { } other
                ? !other.IsRunning
                : engine.FrameCount > waitFrame && engine.Elapsed + Tolerance >= dueTime));

    internal void Advance(Engine engine)
    {
        // A routine that has already ended is not worth a frame's wait.
        do
        {
            if (!MoveNext())
            {
                Stop();
                if (waiter is { IsRunning: true } && waiter.wait.Other == this)
                    waiter.Advance(engine);
                return;
            }
        }
        while (wait.Other is { IsRunning: false });

        wait.Other?.waiter = this;
        waitFrame = engine.FrameCount;
        dueTime = engine.Elapsed + wait.Duration;
    }

    bool MoveNext()
    {
        wait = default;
        try
        {
            if (!IsRunning || !body!.MoveNext())
                return false;

            wait = body.Current;
            return true;
        }
        catch (Exception exception) when (Engine.Survives(exception))
        {
            return false;
        }
    }
}
