/*
 * Drives a small state machine with triggers, flags and direct plays, and checks the state it is
 * in, the pose it last applied and how many timed events it raised. The constructor puts the
 * animator on a shown panel, as its time passes only when the host steps.
 */
namespace Zoveth.Tests;

public sealed class AnimatorTests : HostedTest
{
    readonly Animator animator;
    float shown = -1;
    int calls;

    public AnimatorTests()
    {
        animator = new Animator(
                new("Idle"),
                new("Show", 0.5f, time => shown = time) { Next = "Idle", Events = [(0.5f, () => calls++)] },
                new("Hide", 0.5f, time => shown = 0.5f - time),
                new("Spin", 0.1f) { Loop = true, Events = [(0.05f, () => calls++)] })
            .OnTrigger("show", to: "Show").OnTrigger("hide", to: "Hide", from: "Idle")
            .OnFlag("On", true, to: "Spin").OnFlag("On", false, to: "Idle", from: "Spin");
        host.Show(Tree.Node("Panel").With(animator));
    }

    [Fact]
    public void ATriggerPosesAtOnceOrWaitsForItsState()
    {
        animator.SetTrigger("show");
        Assert.Equal(("Show", 0), (animator.Current.Name, shown));

        // "hide" is allowed only from Idle, so it waits while Show runs. Show ends at 0.5 seconds,
        // raising its event, and passes to Idle, where the waiting trigger starts Hide.
        animator.SetTrigger("hide");
        host.Run(0.4f);
        Assert.Equal(("Show", 0), (animator.Current.Name, calls));
        host.Run(2);
        Assert.Equal(("Hide", 0, 1), (animator.Current.Name, shown, calls));

        animator.Play("Idle");
        // The trigger was used up by its transition; otherwise Idle would go to Hide again here.
        host.Step();
        Assert.True(animator.IsIn("Idle"));
    }

    [Fact]
    public void AFlagHoldsALoopWhoseEventsSurviveALongFrame()
    {
        animator.SetFlag("On", true);
        // Two frames make 0.62 seconds of a 0.1 second loop, so its event falls due at 0.05, 0.15
        // and so on to 0.55, six times.
        host.Step(frames: 2, seconds: 0.31f);
        Assert.Equal(("Spin", 6), (animator.Current.Name, calls));

        animator.SetFlag("On", false);
        Assert.True(animator.IsIn("Idle"));
        Assert.Throws<InvalidOperationException>(() => animator.SetTrigger("shwo"));
        Assert.Throws<InvalidOperationException>(() => animator.Play("idle"));
    }
}
