namespace Zoveth.Platform;

/// <summary>The pace at which a change runs from its start to its end.</summary>
public enum Ease
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Covers most of the way at once and glides to rest.</summary>
    ExpoOut,

    /// <summary>Overshoots and settles.</summary>
    Back,

    /// <summary>Draws back before it sets off.</summary>
    Anticipate,
    Bounce,
    Elastic,

    /// <summary>Holds the start and jumps at the end.</summary>
    Step,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>
    /// How much of the way is covered after that fraction of the time: exactly 0 up to the start and 1 from the end.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.ExpoOut => (1 - float.Exp2(-10 * t)) / (1 - float.Exp2(-10)),
        Ease.Back => 1 - Ease.Anticipate.At(1 - t),
        Ease.Anticipate => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.Bounce => Bounce(t * 2.75f),
        Ease.Elastic => 1 - float.Exp2(-10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.Step => 0,
        _ => t,
    };

    // A fall and three hops, each half as long as the one before.
    static float Bounce(float t) => t switch
    {
        < 1 => t * t,
        < 2 => 1 + (t - 1) * (t - 2),
        < 2.5f => 1 + (t - 2) * (t - 2.5f),
        _ => 1 + (t - 2.5f) * (t - 2.75f),
    };
}
