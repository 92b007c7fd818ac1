using System.Diagnostics;
using System.Reflection;
using Zoveth.Local;

namespace Zoveth.Desktop;

/// <summary>
/// Runs the game in a window, on the thread that creates it. A measuring tool calls <see cref="RunFrame"/> itself,
/// feeds <see cref="Engine.Input"/> between frames and reads <see cref="LastFrame"/>.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    // While minimised: how long a signal to quit may have to wait.
    const int IdleMilliseconds = 250;

    readonly Stack<IDisposable> owned = [];
    readonly FramePacer pacer = new();
    readonly RestPace rest = new();
    readonly QuitSignals signals;
    readonly GameWindow window;
    readonly AudioMixer? mixer;
    readonly EventPump events;
    readonly Renderer renderer;

    /// <summary>Opens the data folder and the window, and starts the engine with no scene loaded.</summary>
    /// <exception cref="StartupException"/>
    public DesktopHost(DesktopOptions options)
    {
        NativeHeap.Configure();
        try
        {
            signals = Own(new QuitSignals());
            var language = SystemLocale.Detect();
            var icon = WarmUp.Start(language);
            var data = ClaimDataFolder(options.DataFolder ?? DefaultDataFolder());
            var log = Own(new GameLog(data));
            var preferences = Task.Run(() => new PreferenceStore(data, log, syncsToDisk: true));
            window = Own(new GameWindow(log));
            if (AudioMixer.Open(log) is { } opened)
                mixer = Own(opened);

            var engine = Engine = Own(new Engine(new EngineOptions
            {
                Assemblies = [Assembly.Load("Zoveth.Game")],
                Log = log,
                Seed = options.Seed,
                Language = language,
                DevMode = options.DevMode,
            }));
            var audio = mixer ?? (IAudioOutput)new SilentOutput();
            var store = preferences.GetAwaiter().GetResult();
            LocalServices.Register(engine, new HostServices(data, store, audio, new Device(), new Network()));
            icon.ContinueWith(drawn => engine.Post(() => window.SetIcon(drawn.Result)));
            events = new EventPump(engine.Input, window);
            engine.Rasters.IsLive = true;

            // A scene load is a long frame anyway, and what the last scene freed is then worth giving back.
            engine.Scenes.BeforeLoad.Add(NativeHeap.Trim);
            renderer = Own(new Renderer(engine));
        }
        catch (Exception exception)
        {
            Dispose();
            if (exception is IOException or UnauthorizedAccessException or ArgumentException)
                throw new StartupException($"Zoveth cannot use its files: {exception.Message}");
            if (exception.GetBaseException() is DllNotFoundException missing)
                throw new StartupException($"Zoveth needs a library, such as fontconfig: {missing.Message.Split('\n')[0]}");
            throw;
        }
    }

    public Engine Engine { get; }

    /// <summary>The latest frame's work, from reading its input until its picture was in the window.</summary>
    public TimeSpan LastFrame { get; private set; }

    /// <summary>Whether the window steps and draws at the slower pace of a player who rests.</summary>
    public bool IsResting => rest.IsResting;

    /// <summary>"OpenGL" with the driver's name, or "raster".</summary>
    public string Graphics => window.Surface.Name;

    public Viewport Viewport => window.Viewport;

    /// <summary>Plays until the game, the window or a signal asks to quit.</summary>
    public void Run()
    {
        while (RunFrame())
        {
            if (Engine.FrameCount == 1)
                Log.Info($"[Host] First frame after {ProcessAge().TotalMilliseconds:0} ms.");
        }
    }

    /// <summary>
    /// Waits for the next frame's turn, runs it and shows it; while minimised it only waits.
    /// False when it is time to quit.
    /// </summary>
    /// <param name="hurriedSeconds">Runs a frame that stands for this long at once, without waiting.</param>
    public bool RunFrame(float? hurriedSeconds = null)
    {
        if (hurriedSeconds != null)
            pacer.Restart();
        float seconds = hurriedSeconds ?? pacer.WaitForTurn(rest.FrameRate(Engine.TargetFrameRate), rest.IsResting);
        long start = Stopwatch.GetTimestamp();
        events.Pump();
        if (events.IsCloseRequested || signals.IsRaised || Engine.QuitRequested)
            return false;

        bool isMinimised = window.IsMinimised;
        Engine.SetPaused(isMinimised);
        mixer?.IsPaused = isMinimised;
        if (isMinimised)
        {
            Preferences.Save();
            EventPump.WaitForEvent(IdleMilliseconds);
            pacer.Restart();
        }
        else
        {
            Engine.Step(seconds);

            // Input that reaches the game by another way than the window's events, as a script's, is the player's too: without
            // it a fling played back to back would pass for a large animation that loops by itself, and slow to the rest pace.
            bool hadInput = events.HadInput || Engine.Input.HadInput;
            bool rests = rest.IsResting && !hadInput;
            window.Surface.Show(renderer.Record(window.Viewport, rests), rests);

            // Holding the picture behind a shade or the runs of calls that stay the same, or letting them go, draws much again
            // that the player does not see: that frame tells nothing of what moves.
            var size = window.Viewport;
            bool isTelling = !renderer.HoldHasChanged;
            if (isTelling || hadInput)
            {
                rest.Follow(SDL_GetTicksNS() / 1e9, hadInput, isTelling ? window.Surface.ChangedShare : 0,
                    Engine.IsPlayingOut || Engine.Scenes.IsBusy, (long)size.Width * size.Height);
            }
        }

        LastFrame = Stopwatch.GetElapsedTime(start);
        return true;
    }

    /// <summary>Quits the game, which saves it, then closes the window and frees the data folder.</summary>
    public void Dispose()
    {
        while (owned.TryPop(out var newest))
            newest.Dispose();
    }

    static TimeSpan ProcessAge() => DateTime.Now - Process.GetCurrentProcess().StartTime;

    static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zoveth");

    DataFolder ClaimDataFolder(string path)
    {
        var data = new DataFolder(path);
        Own(data.TryLock() ?? throw new StartupException(
            $"Zoveth is already running on {data.Location}; close it, or give this copy another --data-dir."));
        return data;
    }

    T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }
}
