namespace Zoveth.Platform;

/// <summary>Which coordinates a point is given in.</summary>
public enum Space
{
    /// <summary>Those of the object's parent, like <see cref="SceneObject.LocalPosition"/>.</summary>
    Local,
    World,
}

public enum TweenLoop
{
    None,
    Restart,
    PingPong,
}

/// <summary>How long a move takes: a plain number is seconds, and <see cref="Speed"/> leaves it to the distance.</summary>
public readonly struct Pace
{
    readonly float seconds, speed;

    Pace(float seconds, float speed) => (this.seconds, this.speed) = (seconds, speed);

    public static implicit operator Pace(float seconds) => new(seconds, 0);

    /// <summary>Units a second, in the move's own <see cref="Space"/>.</summary>
    public static Pace Speed(float unitsPerSecond) => new(0, unitsPerSecond);

    internal float SecondsFor(float distance) => speed > 0 ? distance / speed : seconds;
}

/// <summary>
/// A running change of an object's position or scale. An object has at most one of each: a new one replaces the old, which
/// then never completes. A tween waits while its object is inactive and ends with it.
/// </summary>
public sealed class Tween
{
    readonly SceneObject subject;
    readonly float duration;
    readonly Ease ease;
    readonly Action<float> apply;
    readonly Action? onComplete;
    float elapsed;
    bool hasEnded;

    Tween(SceneObject subject, float duration, Ease ease, Action? onComplete, Action<float> apply)
    {
        this.subject = subject;
        this.duration = duration;
        this.ease = ease;
        this.onComplete = onComplete;
        this.apply = apply;
    }

    public bool IsRunning => !hasEnded && subject.IsAlive;

    /// <summary>A tween that loops never completes.</summary>
    public TweenLoop Loop { get; set; }

    /// <summary>
    /// A move that <paramref name="onComplete"/> starts gets the rest of the frame's time, so a chain of moves never
    /// stutters.
    /// </summary>
    public static Tween MoveTo(
        SceneObject subject, Vector2 target, Pace pace, Ease ease = Ease.ExpoOut, Space space = Space.Local,
        Action? onComplete = null)
    {
        var start = PositionOf(subject, space);
        float seconds = pace.SecondsFor(Vector2.Distance(start, target));
        return Move(subject, seconds, ease, space, onComplete, t => Vector2.Lerp(start, target, t));
    }

    /// <inheritdoc cref="MoveTo"/>
    public static Tween MoveBy(
        SceneObject subject, Vector2 offset, Pace pace, Ease ease = Ease.ExpoOut, Space space = Space.Local,
        Action? onComplete = null) =>
        MoveTo(subject, PositionOf(subject, space) + offset, pace, ease, space, onComplete);

    /// <summary>
    /// Moves along the curve through three points, starting at the first. With <see cref="Ease.Linear"/> its pace is
    /// even.
    /// </summary>
    public static Tween MoveAlong(
        SceneObject subject, Vector2 start, Vector2 through, Vector2 end, Pace pace,
        Ease ease = Ease.ExpoOut, Space space = Space.Local, Action? onComplete = null)
    {
        var path = new CurvedPath(start, through, end);
        return Move(subject, pace.SecondsFor(path.Length), ease, space, onComplete, path.PointAt);
    }

    public static Tween ScaleTo(
        SceneObject subject, Vector2 target, float seconds, Ease ease = Ease.ExpoOut, Action? onComplete = null)
    {
        var start = subject.Scale;
        var tween = new Tween(subject, seconds, ease, onComplete, t => subject.Scale = Vector2.Lerp(start, target, t));
        return Replace(ref TweenRunner.Of(subject).Scaling, tween);
    }

    public static bool IsMoving(SceneObject subject) => subject.Get<TweenRunner>()?.Move?.IsRunning == true;

    /// <summary>Stops the object's tweens where they are.</summary>
    public static void StopAll(SceneObject subject)
    {
        var runner = subject.Get<TweenRunner>();
        runner?.Move?.Stop();
        runner?.Scaling?.Stop();
    }

    /// <summary>Leaves the object where it is, without completing.</summary>
    public void Stop() => hasEnded = true;

    /// <summary>Returns the seconds that a successor may use.</summary>
    internal float Advance(float seconds)
    {
        elapsed += seconds;
        if (Loop != TweenLoop.None && duration > 0)
        {
            elapsed %= 2 * duration;
            float rounds = elapsed / duration;
            apply(ease.At(Loop == TweenLoop.Restart ? rounds % 1 : 1 - Math.Abs(1 - rounds)));
            return 0;
        }

        hasEnded = elapsed >= duration;
        apply(hasEnded ? 1 : ease.At(elapsed / duration));
        if (!hasEnded)
            return 0;

        onComplete?.Invoke();

        // An instant tween hands on nothing, or an endless chain of them would hang the frame.
        return duration > 0 ? elapsed - duration : 0;
    }

    static Vector2 PositionOf(SceneObject subject, Space space) =>
        space == Space.World ? subject.WorldPosition : subject.LocalPosition;

    static Tween Move(
        SceneObject subject, float seconds, Ease ease, Space space, Action? onComplete, Func<float, Vector2> pointAt)
    {
        Action<float> apply = space == Space.World
            ? t => subject.WorldPosition = pointAt(t)
            : t => subject.LocalPosition = pointAt(t);
        return Replace(ref TweenRunner.Of(subject).Move, new Tween(subject, seconds, ease, onComplete, apply));
    }

    static Tween Replace(ref Tween? running, Tween next)
    {
        running?.Stop();
        running = next;
        return next;
    }
}
