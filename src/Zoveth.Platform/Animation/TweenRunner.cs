namespace Zoveth.Platform;

/// <summary>Steps its object's tweens, and is enabled only while there are any.</summary>
sealed class TweenRunner : Component
{
    public Tween? Move, Scaling;

    public static TweenRunner Of(SceneObject subject)
    {
        var runner = subject.Get<TweenRunner>() ?? subject.Add<TweenRunner>();
        runner.Enabled = true;
        return runner;
    }

    protected internal override void OnAnimate()
    {
        Run(ref Move);
        Run(ref Scaling);
        Enabled = Move?.IsRunning == true || Scaling?.IsRunning == true;
    }

    // By reference, since a completion may put a successor in the tween's place.
    void Run(ref Tween? tween)
    {
        for (float seconds = Time.DeltaTime; seconds > 0 && IsActiveAndEnabled && tween is { IsRunning: true };)
            seconds = tween.Advance(seconds);
    }
}
