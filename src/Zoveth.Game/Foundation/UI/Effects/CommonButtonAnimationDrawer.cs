namespace Zoveth.Foundation;

/// <summary>Makes the button on its object pulse now and then, to draw attention.</summary>
public sealed class CommonButtonAnimationDrawer : Component
{
    public const float WAIT_ANIMATION_TERM = 10;

    const int Pulses = 2;
    const float PulseFactor = 0.8f, PulseDuration = 0.8f;

    /// <summary>A tap puts the scale back to one.</summary>
    public bool flagShowScaleAnimation;

    public bool flagShowWaitAnimation;

    float timer;
    Button? button;

    /// <summary>The scale that the running pulse will return to.</summary>
    float? restScale;

    public void OnButtonClick()
    {
        if (flagShowScaleAnimation)
            Object.Scale = Vector2.One;
    }

    protected override void OnFirstFrame()
    {
        button = Object.Get<Button>();
        button?.OnClick.Add(this, OnButtonClick);
    }

    protected override void OnFrame()
    {
        if (!flagShowWaitAnimation)
            return;

        timer += Time.DeltaTime;
        if (timer < WAIT_ANIMATION_TERM)
            return;

        timer -= WAIT_ANIMATION_TERM;
        StartRoutine(Pulse());
    }

    // A button hidden in mid-pulse would otherwise come back shrunken, and stay so.
    protected override void OnDisabled()
    {
        StopAllRoutines();
        if (restScale is { } scale)
            Object.Scaled(scale);
        restScale = null;
    }

    IEnumerator<Wait> Pulse()
    {
        const float stroke = PulseDuration / (2 * Pulses);
        for (int i = 0; i < Pulses; i++)
        {
            restScale = Object.Scale.X;
            yield return StartRoutine(Object.SetScale(restScale.Value * PulseFactor, stroke));
            yield return StartRoutine(Object.SetScale(restScale.Value, stroke));
        }

        restScale = null;
    }
}
