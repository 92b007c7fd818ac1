/*
 * Plays a scripted sitting in the game's real window and prints what it costs: frame times, scene
 * entries, processor share at rest, allocations and memory. Run opens the window and Play goes
 * through the steps in a fixed order, each relying on the screen where the one before it ended,
 * home, stage or map. EnterStage and LeaveStage are the two halves of a trip and must alternate.
 * All taps on named buttons that may meet a loading scene or an ad go through Tap, and AwaitScene
 * does the same for a change of scene.
 */
using System.Diagnostics;
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;

namespace Zoveth.Tools.Bench;

/// <summary>One sitting at the game, from the logo on. Frames are timed when first seen, with nothing warmed for them.</summary>
sealed partial class BenchSession(WindowHost host)
{
    const double Percentile = 0.99;
    const int AllStages = ShippedLevels.WorldCount * ShippedLevels.StagesPerWorld;
    const int Stages = 3, Flings = 12, IdleFrames = 300, TimedTrips = 5, Trips = 200;
    const float RestSeconds = 10;

    static readonly Viewport Size = new(540, 960);

    /// <summary>
    /// Filled by both calls of TimeTrips, early and late in the sitting, so each report rests on
    /// ten entries.
    /// </summary>
    readonly List<double> homeEntries = [], stageEntries = [];

    public static void Run(string dataFolder)
    {
        using var host = new WindowHost(dataFolder);
        // The cost of a frame depends on its pixels, so figures from another size could not be
        // compared and the run stops.
        if (host.Viewport != Size)
            throw new InvalidOperationException($"The window opened as {host.Viewport}.");

        Figures.Note($"{Size.Width} x {Size.Height}, {host.Graphics}");
        new BenchSession(host).Play();
    }

    void Play()
    {
        Players.StoreRegular();
        Scene.Load(0);
        host.RunUntilScene(SceneNames.Home);
        host.Hurries = true;
        TimeTrips();
        MeasureRest("idle_cpu_home");

        // A later world has larger boards, and a look that this run has not drawn yet.
        ReturnWith(stagesCleared: 21 * ShippedLevels.StagesPerWorld + 30);
        EnterStage();
        Figures.Report("frame_p99_stage", "ms", host.TimeFrames(PlayStages), Percentile);
        MeasureIdling();
        MeasureRest("idle_cpu_stage");
        LeaveStage();

        ReturnWith(AllStages);
        Figures.Report("frame_p99_map", "ms", host.TimeFrames(FlingMap), Percentile);
        MeasureRest("idle_cpu_map");
        // Leaves the map for the home, where the draw begins; the cash is given first and the wait
        // ends once the home can be touched.
        host.Back();
        GameMoneyController.Instance.SetGameMoney(ID_MONEY.CASH, 1000);
        host.RunUntil(() => host.CanTouch("Main/Play"));
        Figures.Report("frame_p99_gacha", "ms", host.TimeFrames(DrawPrizes), Percentile);

        ReturnWith(AllStages);
        TimeTrips();
        Figures.Report("enter_home", "ms", homeEntries);
        Figures.Report("enter_stage", "ms", stageEntries);

        // Taken after the timed trips, so what home and stage load once is already held, and the
        // difference shows what 200 more trips leave behind.
        double warm = Memory.Settled();
        for (int trip = 0; trip < Trips; trip++)
            MakeTrip();
        Figures.Print("memory_growth", Memory.Settled() - warm, "MB");
        PlayEvening();
        Figures.Print("peak_memory", Memory.Peak(), "MB");
        Figures.Note($"at the most resident seen in the evening: {Memory.AtHighest}");
    }

    /// <summary>
    /// Progress is stored before the home is loaded, so that the home comes up with it.
    /// </summary>
    void ReturnWith(int stagesCleared)
    {
        Players.StoreStages(stagesCleared);
        Scene.Load(SceneNames.Home, fade: true);
        host.RunUntilScene(SceneNames.Home);
    }

    /// <summary>Drags, the walk and the win dialog, and on to the next stage.</summary>
    void PlayStages()
    {
        // Each pass ends in the next stage, not yet played, so LeaveStage can follow directly.
        for (int stage = 0; stage < Stages; stage++)
        {
            host.WinStage();
            host.Run(1.5f);
            Tap("Buttons/Next");
            AwaitScene(SceneNames.Main);
        }
    }

    /// <summary>With the saves and the clock's label, which come once a second.</summary>
    void MeasureIdling()
    {
        host.AwaitBoard();
        host.Run(1);
        // The first counter covers every thread, the second this one alone, so their difference
        // belongs to the others. Over 300 frames, 150,000 B in all with 60,000 B of its own prints
        // 200 B, and notes 300 B more.
        long all = GC.GetTotalAllocatedBytes(precise: true), own = GC.GetAllocatedBytesForCurrentThread();
        host.InRealTime(() => host.Step(IdleFrames));
        (own, all) = (GC.GetAllocatedBytesForCurrentThread() - own, GC.GetTotalAllocatedBytes(precise: true) - all);
        Figures.Print("idle_alloc", (double)own / IdleFrames, "B");
        Figures.Note($"on the frame's thread; {(all - own) / IdleFrames} B more on others, which decode the music");
    }

    /// <summary>The share of one core that the whole process takes while nothing is touched, once all has settled.</summary>
    void MeasureRest(string figure)
    {
        // This second lets the screen settle and is left out, as both the processor time and the
        // clock are read after it.
        host.InRealTime(() => host.Run(1));
        var (cpu, clock) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        host.InRealTime(() => host.Run(RestSeconds));
        Figures.Print(figure, 100 * (Environment.CpuUsage.TotalTime - cpu) / clock.Elapsed, "%");
    }

    /// <summary>Down from the last stage, so every block is new.</summary>
    void FlingMap()
    {
        int first = DinamicScrollView.Instance!.CurrentBlockIndex;
        for (int fling = 0; fling < Flings; fling++)
        {
            // A drag of 760 in four frames sets the map moving, and the run after it lets the map
            // coast, so those frames are timed too.
            host.Drag(new Vector2(0, -200), new Vector2(0, 560), frames: 4);
            host.Run(0.65f);
        }

        Figures.Note($"flung through {DinamicScrollView.Instance.CurrentBlockIndex - first} blocks");
    }

    void DrawPrizes()
    {
        host.RollGacha(9);
        // Without this check, a draw that failed to open would be timed as a cheap one.
        if (Scene.FindAll<GachaResultControl>() is [])
            throw new InvalidOperationException("The draw showed no prizes.");

        host.Run(1);
        host.Tap("ButtonOK");
        host.Run(0.5f);
    }

    void TimeTrips()
    {
        // One trip goes untimed, so that the costs of a first visit stay out of the entries.
        MakeTrip();
        for (int trip = 0; trip < TimedTrips; trip++)
        {
            stageEntries.Add(EnterStage());
            homeEntries.Add(LeaveStage());
        }
    }

    void MakeTrip()
    {
        EnterStage();
        LeaveStage();
    }

    /// <summary>
    /// Starts from the home. Hearts are set to one more than the stages that PlayStages wins,
    /// enough for this entry and each stage it goes on to. The wait for the board comes after the
    /// timing and is not part of the answer.
    /// </summary>
    double EnterStage()
    {
        GameMoneyController.Instance.SetGameMoney(ID_MONEY.HEART, Stages + 1);
        Tap("Main/Play");
        double entry = host.TimeEntry(SceneNames.Main);
        host.AwaitBoard();
        return entry;
    }

    double LeaveStage()
    {
        Tap("TopBar/Pause");
        Tap("Home");
        return host.TimeEntry(SceneNames.Home);
    }

    void AwaitScene(string scene)
    {
        // Waits for the change to begin, because Next leads from Main to Main and the name alone
        // cannot tell the new scene from the old.
        host.RunUntil(() => Scene.IsLoading || host.Ads.IsShowing);
        host.DismissAd();
        host.RunUntilScene(scene);
    }

    void Tap(string path)
    {
        // An ad ends the wait too, since it may cover the button; once it is dismissed, the tap
        // waits for the button again. The path also names the wait.
        host.RunUntil(() => host.Ads.IsShowing || (!Scene.IsLoading && host.CanTouch(path)), description: path);
        host.DismissAd();
        host.TapWhenReady(path);
    }
}
