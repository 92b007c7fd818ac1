/*
 * Pins the order and lifetime rules of scenes, components, routines, signals and the engine's
 * frame step. Probe components write each life-cycle step to the shared list in Steps, and Take
 * returns that list and empties it, so each check sees just what happened since the one before.
 * The scenes are the builder methods at the end of the class, found because the constructor hands
 * this assembly to the host.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using static Zoveth.Platform.Tree;

namespace Zoveth.Tests;

public sealed class LifeCycleTests()
    : HostedTest(new HeadlessHost(new HeadlessOptions { Assemblies = [typeof(LifeCycleTests).Assembly] }))
{
    // Held per run, so a restart gives the probes a new, empty list.
    static readonly RunLocal<List<string>> Steps = new(() => []);

    [Fact]
    public void ASceneIsCreatedWholeAndThenStartsInTreeOrder()
    {
        host.Load("Probes");
        // Parents come before their children, and each phase runs through the whole tree before
        // the next begins. The hidden sleeper takes no step, not even its creation.
        Assert.Equal(["a created", "b created", "c created", "a first", "b first", "c first", "a frame", "b frame", "c frame"],
            Take());

        // Switching off a silences its child b too. The woken sleeper catches up on its creation
        // and first step before any frame step runs.
        Scene.Find("a")!.SetActive(false);
        Scene.Find("c")!.Find("sleeper")!.SetActive(true);
        host.Step();
        Assert.Equal(["sleeper created", "sleeper first", "c frame", "sleeper frame"], Take());
    }

    [Fact]
    public void ALoadFadesGivesNoticeAndSparesOnlySurvivors()
    {
        host.Load("Probes");
        var (survivor, victim) = (Scene.Find("c")!, Scene.Find("b")!);
        survivor.SurvivesSceneLoad = true;
        // The notice has to come while the old scene's objects still live.
        Scene.BeforeLoad.Add(() => Assert.True(victim.IsAlive));

        Scene.Load(77, fade: true);
        // Five frames into the fade the old scene is still the current one.
        host.Step(5);
        Assert.Equal("Probes", Scene.Name);
        host.RunUntilScene("Empty");
        Assert.Equal((true, false), (survivor.IsAlive, victim.IsAlive));
        // Destroying a takes its child b along, parent first, while c is spared and so notes
        // nothing.
        Assert.Equal(["a destroyed", "b destroyed"], Take().Where(step => step.EndsWith("destroyed")));
    }

    [Fact]
    public void RoutinesNestAndWaitForFramesSecondsAndLayout()
    {
        var owner = Scene.Add(Node("owner")).Add<TouchArea>();
        var frames = new List<long>();
        owner.StartRoutine(Outer());
        host.Run(1);
        // A wait of zero seconds still costs a frame, from 0 to 1. The nested 0.1 seconds ends six
        // frames later, at 7, and the end of a frame comes within that same frame.
        Assert.Equal([0, 1, 7, 7], frames);

        IEnumerator<Wait> Outer()
        {
            frames.Add(Time.FrameCount);
            yield return Wait.Seconds(0);
            frames.Add(Time.FrameCount);
            yield return owner.StartRoutine(BaseWait.WaitForSeconds(0.1f));
            frames.Add(Time.FrameCount);
            yield return Wait.EndOfFrame;
            frames.Add(Time.FrameCount);
        }
    }

    // Switching the owner off and on again ends its routine, which is why "routine" is missing
    // even from the first case, but its delay and its signal listener carry on. Destroying the
    // owner ends all three.
    [Theory]
    [InlineData(false, "delay, signal")]
    [InlineData(true, "")]
    public void WorkEndsWithItsOwner(bool destroy, string expected)
    {
        var owner = Scene.Add(Node("owner")).Add<TouchArea>();
        var ran = new List<string>();
        var signal = new Signal();
        signal.Add(owner, () => ran.Add("signal"));
        owner.Delay(0.1f, () => ran.Add("delay"));
        owner.StartRoutine(Later());

        if (destroy)
            owner.Object.Destroy();
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        host.Run(1);
        signal.Raise();
        Assert.Equal(expected, string.Join(", ", ran));

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(0.1f);
            ran.Add("routine");
        }
    }

    [Fact]
    public void ListenersComeAndGoWithoutCopyingAllTheOthers()
    {
        // As the map's blocks do when the map is left: a thousand listeners, each removed on its own.
        var signal = new Signal();
        // Each lambda captures its own n, which makes a thousand distinct delegates, created
        // before the count starts.
        Action[] handlers = [.. Enumerable.Range(0, 1000).Select(n => (Action)(() => GC.KeepAlive(n)))];
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var handler in handlers)
            signal.Add(handler);
        signal.Raise();
        foreach (var handler in handlers)
            signal.Remove(handler);

        // This allows about 100 bytes per listener. Copying the whole list at each add and remove
        // would take megabytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100_000);
    }

    [Fact]
    public void AnExceptionFailsATestButOnlyCostsAPlayerThatStep()
    {
        Scene.Add(Node("owner")).Add<TouchArea>().Delay(0, () => throw new FormatException());
        // The headless host lets the exception through to the test, whereas the engine built
        // directly below logs it and goes on to the next posted action.
        Assert.Throws<FormatException>(() => host.Step());
        host.Dispose();

        using var lenient = new Engine(new EngineOptions { Assemblies = [], Log = host.Log });
        bool wentOn = false;
        lenient.Post(() => throw new FormatException());
        lenient.Post(() => wentOn = true);
        lenient.Step(0.1f);
        Assert.True(wentOn);
        Assert.Contains(nameof(FormatException), Assert.Single(host.Log.Errors));
    }

    [Fact]
    public void ARestartDropsTheStateOfTheRun()
    {
        host.Load("Probes");
        host.Restart();
        // Take was not called after the load, so the probes' notes would still be here had the
        // list outlived the run.
        Assert.Empty(Steps.Value);

        // StaticStateTests holds that nothing else outlives a run.
    }

    [Scene("Probes")]
    static SceneObject[] BuildProbes() =>
        [Node("a", Node("b").With<Probe>()).With<Probe>(), Node("c", Node("sleeper").With<Probe>().Hidden()).With<Probe>()];

    [Scene("Empty", BuildIndex = 77)]
    static SceneObject[] BuildEmpty() => [];

    static string[] Take()
    {
        string[] taken = [.. Steps.Value];
        Steps.Value.Clear();
        return taken;
    }

    sealed class Probe : Component
    {
        protected override void OnCreated() => Note("created");

        protected override void OnFirstFrame() => Note("first");

        protected internal override void OnFrame() => Note("frame");

        protected override void OnDestroyed() => Note("destroyed");

        void Note(string step) => Steps.Value.Add($"{Object.Name} {step}");
    }
}
