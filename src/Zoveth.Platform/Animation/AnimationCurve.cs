namespace Zoveth.Platform;

/// <summary>A value at a time. The ease shapes the way into this key from the one before.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator CurveKey((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A value over time, through at least one key in order of time. Before the first and after the last it holds.</summary>
public sealed class AnimationCurve(params CurveKey[] keys)
{
    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    public float Evaluate(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return from.Value + (to.Value - from.Value) * to.Ease.At((time - from.Time) / (to.Time - from.Time));
    }
}
