/*
 * Exercises calls that change the scene tree while the engine is in the middle of walking or
 * destroying it. Hooks lets a test run its own code from a component's first-frame or destruction
 * step, and routines supply the late and the interrupted cases.
 */
using Zoveth.Foundation;
using static Zoveth.Foundation.Kit;
using static Zoveth.Platform.Tree;

namespace Zoveth.Tests;

/// <summary>Steps that change the tree that they are called from.</summary>
public sealed class ReentrancyTests : HostedTest
{
    [Fact]
    public void ADestructionStepMayClearItsOwnParent()
    {
        var list = Scene.Add(Node("List", Node("a").Keep(out var a), Node("b")));
        // While a is being destroyed, its hook destroys all the children of the list, a among
        // them, so destruction has to bear being entered again.
        a.Add(new Hooks { Destroyed = list.DestroyChildren });
        a.DestroyImmediate();
        Assert.Empty(list.Children);
    }

    [Fact]
    public void TheDeadNeitherReturnToTheTreeNorTakeChildren()
    {
        var (dead, orphan) = (Scene.Add(Node("Dead")), Scene.Add(Node("Orphan")));
        dead.DestroyImmediate();
        Scene.Add(dead);
        orphan.SetParent(dead);
        // Adding a dead object leaves it out of the tree, and an object given a dead parent dies
        // too.
        Assert.Equal((false, false), (host.Sees("Dead"), orphan.IsAlive));
        host.Load(SceneNames.Logo);
    }

    [Fact]
    public void WhatTheEndOfAFrameCreatesIsStartedAndArrangedBeforeItIsDrawn()
    {
        bool started = false;
        var row = Row("Row", 0, Node("a").Sized(100).Keep(out var a), Node("b").Sized(100));
        Scene.Add(Node("Owner")).Add<Hooks>().StartRoutine(Late());
        host.Step();
        // One step must cover creation, start and layout. Two nodes 100 wide, side by side about
        // the centre, put the middle of the first at -50.
        Assert.Equal((true, -50), (started, a.WorldPosition.X));

        IEnumerator<Wait> Late()
        {
            yield return Wait.EndOfFrame;
            Scene.Add(row.With(new Hooks { Started = () => started = true }));
        }
    }

    [Fact]
    public void ARoutineThatIsCutShortReleasesWhatItHolds()
    {
        var owner = Scene.Add(Node("Owner")).Add<Hooks>();
        var held = new MemoryStream();
        owner.StartRoutine(Hold());
        owner.Object.DestroyImmediate();
        host.Step();
        // A disposed stream can't be read, so this shows that the using block was left long before
        // its ten seconds were up.
        Assert.False(held.CanRead);

        IEnumerator<Wait> Hold()
        {
            using (held)
                yield return Wait.Seconds(10);
        }
    }

    sealed class Hooks : Component
    {
        public Action? Started, Destroyed;

        protected override void OnFirstFrame() => Started?.Invoke();

        protected override void OnDestroyed() => Destroyed?.Invoke();
    }
}
