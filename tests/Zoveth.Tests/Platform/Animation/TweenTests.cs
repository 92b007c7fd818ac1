/*
 * Tests tweens on an object whose parent is moved and scaled: the eases, which tweens replace each
 * other, stopping, chaining and looping. Tweens advance with the host's frames, so positions are
 * compared with room for about one frame.
 */
namespace Zoveth.Tests;

public sealed class TweenTests : HostedTest
{
    readonly SceneObject mover = Tree.Node("Mover");

    public TweenTests() => host.Show(Tree.Node("Parent", mover).At(100, 0).Scaled(2));

    [Fact]
    public void EveryEaseButStepRunsWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            // A thousandth of the time may change the value by at most 0.02, twenty times the
            // linear pace. Step is left out because it jumps by nature.
            for (int i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} at {i}");
        }
    }

    [Fact]
    public void ANewMoveReplacesTheOldOneButNotAScaling()
    {
        var completed = new List<string>();
        Tween.MoveTo(mover, new Vector2(0, 500), 0.2f, onComplete: () => completed.Add("old"));
        Tween.ScaleTo(mover, new Vector2(3), 0.2f, onComplete: () => completed.Add("scale"));
        host.Step(3);
        // The parent is at (100, 0) with scale 2, so the world point (300, 40) is (100, 20)
        // locally. The old move is replaced and never reports completion.
        Tween.MoveTo(mover, new Vector2(300, 40), 0.3f, space: Space.World, onComplete: () => completed.Add("new"));
        host.Run(1);

        Assert.Equal(["scale", "new"], completed);
        Assert.Equal((new Vector2(100, 20), new Vector2(3)), (mover.LocalPosition, mover.Scale));
    }

    [Fact]
    public void AStoppedOrOrphanedTweenNeverCompletes()
    {
        var tween = Tween.MoveBy(mover, new Vector2(60, 0), 1, Ease.Linear, onComplete: () => Assert.Fail("completed"));
        host.Run(0.5f);
        tween.Stop();
        host.Run(1);
        // Half of a 60 unit move is 30, less up to about a frame's worth of 1 unit.
        Assert.InRange(mover.LocalPosition.X, 28.9f, 30.1f);

        tween = Tween.MoveBy(mover, Vector2.One, 0.1f, onComplete: () => Assert.Fail("completed"));
        mover.Destroy();
        host.Run(1);
        Assert.False(tween.IsRunning);
    }

    [Fact]
    public void AChainOfStraightsAndBendsKeepsOnePace()
    {
        var pace = Pace.Speed(120);
        Vector2 bendStart = new(0, 51), middle = new(4, 97), bendEnd = new(50, 101), goal = new(103, 101);
        Tween.MoveTo(mover, bendStart, pace, Ease.Linear, onComplete: () =>
            Tween.MoveAlong(mover, bendStart, middle, bendEnd, pace, Ease.Linear, onComplete: () =>
                Tween.MoveTo(mover, goal, pace, Ease.Linear)));

        var trail = new List<Vector2>();
        // The loop ends on the frame that reaches the goal, which keeps that shorter last stride
        // out of the trail.
        for (host.Step(); Tween.IsMoving(mover); host.Step())
            trail.Add(mover.LocalPosition);

        // 120 units a second make 2 a frame, and a little less straight across the bend. The
        // strides over the joints must fit too, so each new tween has to use the time that the
        // finished one left over in its frame.
        Assert.All(trail.Zip(trail.Skip(1), Vector2.Distance), stride => Assert.InRange(stride, 1.97f, 2.01f));
        // Points 2 units apart leave one within about 1 unit of the middle, so the bend passes
        // through that point and does not merely lean towards it.
        Assert.Contains(trail, point => Vector2.Distance(point, middle) < 1.1f);
        Assert.Equal(goal, mover.LocalPosition);
    }

    [Theory]
    [InlineData(TweenLoop.Restart, 25)]
    [InlineData(TweenLoop.PingPong, 75)]
    public void LoopsGoRoundAgain(TweenLoop loop, float expected)
    {
        // After 1.25 rounds a restarted move is at 25, while one that turns back has come from 100
        // to 75.
        Tween.MoveBy(mover, new Vector2(100, 0), 1, Ease.Linear).Loop = loop;
        host.Run(1.25f);
        Assert.Equal(expected, mover.LocalPosition.X, tolerance: 2);
    }
}
