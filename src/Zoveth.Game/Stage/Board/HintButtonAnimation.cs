using Zoveth.Foundation;
using Zoveth.Meta;

namespace Zoveth.Stage;

/// <summary>Has the hint button call for attention now and then, if the player owned a hint when the stage began.</summary>
public sealed class HintButtonAnimation : Component
{
    const string Tickle = "Tickle";
    const float TickleSeconds = 0.7f;

    static readonly Vector2 EffectOffset = new(0, 40);

    /// <summary>From this <see cref="HintNudge.RestartCount"/> on, the button tickles as soon as it appears.</summary>
    public int MaxRestartCount = 4;
    public float RepeatDelay = 5;

    Animator anim => Object.Require<Animator>();

    /// <summary>The animator that goes beside this component: it wobbles <paramref name="glyph"/>.</summary>
    public static Animator Wobble(SceneObject glyph) =>
        new Animator(
                new("Idle"),
                new(Tickle, TickleSeconds, seconds =>
                {
                    float t = seconds / TickleSeconds, swell = MathF.Sin(t * MathF.PI);
                    glyph.Scaled(1 + 0.2f * swell).Turned(16 * swell * MathF.Sin(t * 3 * MathF.Tau));
                })
                { Next = "Idle" })
            .OnTrigger(Tickle, to: Tickle);

    // Not at creation, when the balances have yet to be loaded.
    protected override void OnFirstFrame()
    {
        if (HintNudge.RestartCount >= MaxRestartCount)
            anim.SetTrigger(Tickle);
        if (GameMoneyController.Instance.GetGameMoneyCount(ID_MONEY.HINT) > 0)
            StartRoutine(CoTickle());
    }

    IEnumerator<Wait> CoTickle()
    {
        while (true)
        {
            yield return Wait.Seconds(RepeatDelay);

            // Beneath the count, which stays readable.
            if (Object.FindInAllChild("HintCount") is { } count)
                SpineEffectController.Instance.ShowBeneath("ui_common", "hint", count, Object.ToWorld(EffectOffset));
            else if (SpineEffectController.Instance.ShowAnimation("ui_common", "hint", Object) is { Object: var effect })
                effect.WorldPosition = Object.ToWorld(EffectOffset);

            anim.SetTrigger(Tickle);
        }
    }
}
