using System.Diagnostics;
using Zoveth.Desktop;
using Zoveth.Headless;

namespace Zoveth.Tools.Bench;

/// <summary>The real window, played by a script and timed.</summary>
sealed class WindowHost : ScriptedHost, IDisposable
{
    const float HurriedSeconds = 1 / 12f;

    readonly DesktopHost window;
    List<double>? frames;
    Collections? collections;

    public WindowHost(string dataFolder)
    {
        window = new DesktopHost(new DesktopOptions { DataFolder = dataFolder, Seed = 1 });
        Engine = window.Engine;
    }

    public string Graphics => window.Graphics;

    public Viewport Viewport => window.Viewport;

    public bool IsResting => window.IsResting;

    /// <summary>Notes where the memory lies whenever it reaches a new height in a hurried frame.</summary>
    public bool WatchesMemory { get; set; }

    /// <summary>Runs and shows long frames back to back, to get through what is not being timed.</summary>
    public bool Hurries { get; set; }

    /// <summary>The milliseconds of work in each frame of <paramref name="play"/>, which runs in real time.</summary>
    public List<double> TimeFrames(Action play)
    {
        var timed = frames = [];
        var met = collections = new Collections();
        using (var sampler = AllocationSampler.StartIfAsked())
        {
            InRealTime(play);
            if (sampler != null)
                Figures.Note(sampler.Describe());
        }

        (frames, collections) = (null, null);
        Figures.Note(met.Describe());
        return timed;
    }

    /// <summary>
    /// For a scene that has been asked for: the milliseconds from the start of the frame that builds it until the first frame
    /// that shows any of it is on the screen.
    /// </summary>
    public double TimeEntry(string scene)
    {
        RunUntil(() => Engine.Scenes.Cover == 1);
        long start = Stopwatch.GetTimestamp();
        InRealTime(() => RunUntil(() => Scene.Name == scene && Engine.Scenes.Cover < 1));
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void InRealTime(Action play)
    {
        bool hurried = Hurries;
        Hurries = false;
        play();
        Hurries = hurried;
    }

    public void Dispose() => window.Dispose();

    protected override void RunFrame(float seconds)
    {
        if (!window.RunFrame(Hurries ? HurriedSeconds : null))
            throw new OperationCanceledException("The game quit.");
        if (Hurries && WatchesMemory)
            Memory.Watch();
        frames?.Add(window.LastFrame.TotalMilliseconds);
        collections?.Count(window.LastFrame.TotalMilliseconds, window.IsResting);
    }
}
