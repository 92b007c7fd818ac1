/*
 * Exercises the building blocks that the rest of the game rests on: singletons and their
 * lifetimes, routines that wait for others, the object pool, text animations, JSON reading and
 * string helpers. Time passes only through the host, so a routine is examined at a chosen moment
 * by running the host up to it.
 */
using System.Text.Json;
using Zoveth.Foundation;
using Zoveth.Headless;
using static Zoveth.Platform.Tree;

namespace Zoveth.Tests;

public sealed class CoreTests : HostedTest
{
    // A service asked for while its scene is still being built is made anew, and then hides the one that the scene carries.
    [Theory]
    [InlineData(SceneNames.Consent)]
    [InlineData(SceneNames.Intro)]
    [InlineData(SceneNames.Home)]
    [InlineData(SceneNames.Main)]
    public void NoSceneHasAServiceTwice(string scene)
    {
        Players.StoreRegular(stagesCleared: 5);
        host.Load(scene);
        // Only direct children of Singleton<> are checked. Names are compared because a closed
        // generic type is not equal to its open definition, though both have the same Name.
        Assert.DoesNotContain(
            Scene.FindAll<Component>().CountBy(component => component.GetType()),
            kind => kind.Value > 1 && kind.Key.BaseType!.Name == typeof(Singleton<>).Name);
    }

    [Fact]
    public void ASingletonIsTheScenesOwnOrMadeOnFirstUseAndEndsWithTheScene()
    {
        var made = EventManager.Instance;
        Assert.Equal(("Zoveth.Foundation.EventManager", made), (made.Object.Name, EventManager.Instance));

        // The load ends the instance made above, so the first of the two added here takes its
        // place and the second is only reported.
        host.Load(SceneNames.Logo);
        Scene.Add(Node("Two").With(new EventManager(), out var first).With<EventManager>());
        Assert.Same(first, EventManager.Instance);
        Assert.Equal("There is more than one EventManager in the scene.", Assert.Single(host.Log.Errors));
    }

    [Fact]
    public void APersistentSingletonOutlivesScenesAndRivals()
    {
        var kept = Keeper.Instance;
        host.Load(SceneNames.Logo);
        var rival = Scene.Add(Node("Rival").With<Keeper>());
        // The step lets the rival be removed; the instance that came first stays.
        host.Step();
        Assert.Equal((kept, true, false), (Keeper.Instance, kept.IsAlive, rival.IsAlive));
    }

    [Fact]
    public void WaitersEndWithTheLastOrTheFirstRoutine()
    {
        var owner = EventManager.Instance;
        var all = WaitForAnd.Wait(owner, BaseWait.WaitForSeconds(1), BaseWait.WaitForSeconds(3));
        var any = WaitForOr.Wait(owner, BaseWait.WaitForSeconds(1), BaseWait.WaitForSeconds(3));
        // At 1.1 seconds the one-second wait is over, which ends "any" but not "all"; at 3.1
        // seconds both waits are over.
        host.Run(1.1f);
        Assert.Equal((true, false), (all.IsRunning, any.IsRunning));
        host.Run(2);
        Assert.False(all.IsRunning);
    }

    [Fact]
    public void APoolHandsOutItsOldestAndGrowsFromItsTemplate()
    {
        var pool = ObjectPool.Instance;
        Assert.Null(pool.PopFromPool("Spark"));

        var template = new Template(() => Node("Any", Node("Glow")));
        var (first, second) = (template.Instantiate(), template.Instantiate());
        foreach (var item in (SceneObject[])[first, second, first])
            pool.PushToPool("Spark", item);
        Assert.Equal([first, second], [pool.PopFromPool("Spark"), pool.PopFromPool("Spark")]);

        // With both instances handed out, the next one is inactive and bears the pool's name
        // instead of the template's "Any", but has the template's child.
        var third = pool.PopFromPool("Spark")!;
        Assert.Equal(("Spark", false, "Glow"), (third.Name, third.ActiveSelf, third.Children[0].Name));
    }

    [Fact]
    public void ANewFadeReplacesTheRunningOneAndEndsExactly()
    {
        var text = host.Show(Kit.Label("Text")).Require<Text>();
        text.SetAlpha(0.9f, 5);
        text.SetAlpha(0, 0.5f);
        text.StartRoutine(text.SetNumberAnimation(0, 100, 0.7f));
        // Halfway through the second fade alpha is 0.5. The three long steps then overshoot both
        // ends, at 0.5 and 0.7 seconds, and the values must still land on exactly 0 and 100.
        host.Run(0.25f);
        Assert.Equal(0.5, text.Alpha, 0.01);
        host.Step(3, seconds: 0.3f);
        Assert.Equal((0, "100"), (text.Alpha, text.Value));
    }

    [Fact]
    public void JsonCannotNameATypeOutsideOurRecords()
    {
        // The "$type" entry stays plain data: the result is a JsonElement and no FileInfo is
        // created.
        var read = JsonUtility.Deserialize<object>("""{"$type": "System.IO.FileInfo, System.Runtime", "fileName": "x"}""");
        Assert.IsType<JsonElement>(read);
    }

    /// <summary>
    /// The limit does not count the dots: "01234" is cut to four characters and then gets three
    /// more, while "0123" just fits.
    /// </summary>
    [Fact]
    public void PascalCaseJoinsTheWordsAndAnEllipsisCutsOnlyALongerText() => Assert.Equal(
        ["HelloWorld2x", "0123...", "0123"],
        ["hello world-2x".ToPascalCase(), "01234".Ellipsis(4), "0123".Ellipsis(4)]);

    sealed class Keeper : PersistentSingleton<Keeper>;
}
