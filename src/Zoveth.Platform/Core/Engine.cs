using System.Collections.Concurrent;

namespace Zoveth.Platform;

/// <summary>
/// One run of the application. A host creates it, feeds it input and calls <see cref="Step"/> once a frame. The game reaches
/// it through static facades (<see cref="App"/>, <see cref="Time"/>, <see cref="Scene"/>...), which find
/// the engine of the calling thread.
/// </summary>
public sealed class Engine : IDisposable
{
    public const float FixedStep = 0.02f;

    /// <summary>The longest frame that the game is told of, so that a stall does not skip whole animations.</summary>
    public const float MaxFrame = 1 / 3f;

    [ThreadStatic] static Engine? current;

    readonly ConcurrentQueue<Action> posted = [];
    readonly Queue<Component> awaitingFirstFrame = [];
    readonly Queue<SceneObject> doomed = [];
    float fixedTime;
    bool isPaused;

    public Engine(EngineOptions options)
    {
        if (current != null)
            throw new InvalidOperationException("This thread already runs an engine.");

        Options = options;
        Random = new Random(options.Seed);
        Catalog = new Catalog(options.Assemblies);
        Content = ContentIndex.Of(options.ContentFolder);
        Scenes = new SceneDirector(this);
        Input = new InputRouter(this);
        Rasters = new RasterCache(() => Scene.FindAll<Graphic>().ForEach(graphic => graphic.Prefetch()));
        current = this;
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public EngineOptions Options { get; }
    public ServiceRegistry Services { get; } = new();
    public InputRouter Input { get; }
    public int TargetFrameRate { get; internal set; } = 60;

    /// <summary>Whether the game plays something out for the player to watch; see <see cref="App.IsPlayingOut"/>.</summary>
    public bool IsPlayingOut { get; internal set; }
    public bool QuitRequested { get; internal set; }

    internal Random Random { get; }
    internal Catalog Catalog { get; }
    internal ContentIndex Content { get; }
    internal SceneDirector Scenes { get; }
    internal Scheduler Scheduler { get; } = new();
    internal Phases Phases { get; } = new();
    internal RasterCache Rasters { get; }
    internal CanvasStack Canvases { get; } = new();
    internal Dictionary<object, object> RunValues { get; } = new(ReferenceEqualityComparer.Instance);
    internal SceneObject Root { get; } = SceneObject.CreateRoot();
    internal float DeltaTime { get; private set; }
    internal double Elapsed { get; private set; }
    internal long FrameCount { get; private set; }

    /// <summary>Runs one frame, all but the drawing.</summary>
    public void Step(float seconds)
    {
        DeltaTime = Math.Min(seconds, MaxFrame);
        Elapsed += DeltaTime;
        FrameCount++;

        Input.Dispatch();
        RunPosted();
        Scenes.Update();
        RunFirstFrames();
        for (fixedTime += DeltaTime; fixedTime >= FixedStep; fixedTime -= FixedStep)
        {
            Phases.Run(Phase.FixedStep);
            Scheduler.Resume(WaitKind.FixedStep);
        }

        Phases.Run(Phase.Frame);
        Scheduler.Resume(WaitKind.Time);
        Phases.Run(Phase.Animate);

        // Whatever this frame created starts before it is first seen.
        RunFirstFrames();
        Phases.Run(Phase.Layout);
        Scheduler.Resume(WaitKind.EndOfFrame);
        Phases.Run(Phase.Late);
        if (awaitingFirstFrame.Count > 0)
        {
            RunFirstFrames();
            Phases.Run(Phase.Layout);
        }

        while (doomed.TryDequeue(out var next))
            next.DestroyImmediate();
    }

    /// <summary>
    /// Runs the action at the start of the next frame, along with whatever it posts in turn. The one member that any thread
    /// may call.
    /// </summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void SetPaused(bool paused)
    {
        if (paused == isPaused)
            return;

        isPaused = paused;
        Input.CancelPointer();
        TellPaused(paused);
    }

    // Apart, so that what the notice keeps of the pause is made when it changes, not in every frame that sets it.
    void TellPaused(bool paused) => Broadcast(component => component.OnPause(paused));

    /// <summary>
    /// Quits: tells every component, destroys the objects, then ends the services and drops all state of the run.
    /// </summary>
    public void Dispose()
    {
        if (current != this)
            return;

        try
        {
            Broadcast(component => component.OnQuit());
            Root.DestroyChildren();
        }
        finally
        {
            Services.Dispose();
            Rasters.Clear();
            current = null;
        }
    }

    /// <summary>An exception filter: logs the exception and answers true, unless the run is strict.</summary>
    internal static bool Survives(Exception exception)
    {
        if (Current.Options.Strict)
            return false;

        Log.Error(exception.ToString());
        return true;
    }

    /// <summary>Runs a piece of game code so that its exception ends that piece and not the frame.</summary>
    internal static void Guard<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception exception) when (Survives(exception))
        {
        }
    }

    internal void QueueFirstFrame(Component component) => awaitingFirstFrame.Enqueue(component);

    internal void QueueDestruction(SceneObject victim) => doomed.Enqueue(victim);

    void RunPosted()
    {
        while (posted.TryDequeue(out var action))
            Guard(action, static action => action());
    }

    void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    void Broadcast(Action<Component> notice)
    {
        foreach (var component in Root.GetInChildren<Component>(includeInactive: false))
        {
            if (component.IsAlive)
                Guard(component, notice);
        }
    }
}
