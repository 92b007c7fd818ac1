using System.Diagnostics;
using Zoveth.Foundation;
using Zoveth.Headless;
using static SDL.SDL3;

namespace Zoveth.Tools.Bench;

/// <summary>
/// The rest on every screen and dialog that a player may leave open, in each world's look, at the size at which the window
/// opens on a display of 1280 x 1200 and then at that whole size: what a player pays who walks away from the game.
/// </summary>
sealed partial class BenchSession
{
    /// <summary>The display on which the window opens at <see cref="OpeningSize"/>; the second size fills it.</summary>
    public const int RestScreenWidth = 1280, RestScreenHeight = 1200;

    // The pace at rest begins two seconds after the last touch, or later where a large animation goes on by itself; then the
    // runs of calls that stay the same are watched for a while and held as pictures, which is not rest yet.
    const float LeastSettleSeconds = 4, MostSettleSeconds = 10, RestingSeconds = 5;

    static readonly Viewport OpeningSize = new(621, 1104), WholeSize = new(RestScreenWidth, RestScreenHeight);
    static readonly string[] Themes = ["forest", "snow", "desert", "cave"];

    readonly List<(string Screen, double Cpu, long Allocated)> rests = [];
    string sizeSuffix = "";

    /// <summary>Measures the rest on each screen, at both sizes, and prints the worst of them all.</summary>
    public static void MeasureEveryRest(string dataFolder)
    {
        using var host = new WindowHost(dataFolder);
        if (host.Viewport != OpeningSize)
            throw new InvalidOperationException($"The window opened as {host.Viewport}.");

        var session = new BenchSession(host);
        foreach (var size in (Viewport[])[OpeningSize, WholeSize])
        {
            session.sizeSuffix = size == OpeningSize ? "" : $"_{size.Width}x{size.Height}";
            session.ResizeTo(size);
            Figures.Note($"{size.Width} x {size.Height}, {host.Graphics}: % of one core over {RestingSeconds} s at rest");
            session.RestOnEachScreen();
        }

        var (screen, worst, _) = session.rests.MaxBy(rest => rest.Cpu);
        Figures.Print("idle_cpu_worst", worst, $"% {screen}");
        var (allocating, _, most) = session.rests.MaxBy(rest => rest.Allocated);
        Figures.Print("idle_alloc_worst", most, $"B {allocating}");
    }

    void RestOnEachScreen()
    {
        // As on the first start, where the questions come after the terms.
        (Prefs.Terms, Prefs.Age, Prefs.Gender) = (false, PRIVACY_AGE_GROUP.NONE, PRIVACY_GENDER_GROUP.NONE);
        host.Hurries = true;
        Scene.Load(SceneNames.Consent);
        host.RunUntilScene(SceneNames.Consent);
        DialogController.Instance.ShowTermsDialog(null, DialogShow.REPLACE_CURRENT);
        Rest("terms");
        Players.StoreRegular();

        for (int world = 0; world < Themes.Length; world++)
        {
            string theme = Themes[world];
            ReturnWith(stagesCleared: world * ShippedLevels.StagesPerWorld + 30);
            Rest($"home_{theme}");
            RestOnHomePages(world == 0 ? "" : $"_{theme}");

            EnterStage();
            Rest($"stage_{theme}");
            Tap("TopBar/Pause");
            Rest($"pause_{theme}");
            Tap("Home");
            AwaitScene(SceneNames.Home);
        }

        for (int world = 0; world < Themes.Length; world++)
        {
            ReturnWith(stagesCleared: world * ShippedLevels.StagesPerWorld + 30);
            EnterStage();
            host.WinStage();
            host.RunUntil(() => host.CanTouch("Buttons/Next"));
            Rest(world == 0 ? "win" : $"win_{Themes[world]}");
        }

        ReturnWith(AllStages);
        host.Drag(new Vector2(0, -200), new Vector2(0, 560), frames: 4);
        Rest("worldmap");
    }

    /// <summary>
    /// The pages under the home's tabs, and the dialogs that its buttons open, over the home of the world reached. Those of the
    /// first world keep their plain names (<paramref name="look"/> empty).
    /// </summary>
    void RestOnHomePages(string look)
    {
        Tap("TabCloset");
        Rest("closet" + look);
        Tap("TabGacha");
        Rest("gacha" + look);
        Tap("TabHome");
        host.Run(1);
        foreach (var (button, screen) in (ReadOnlySpan<(string, string)>)
                 [("ButtonShop", "shop"), ("ButtonPost", "mailbox"), ("ButtonSetting", "settings")])
        {
            Tap(button);
            Rest(screen + look);
            host.Back();
            host.Run(1);
        }
    }

    /// <summary>Lets the screen come to rest untouched, then takes the process's share of one core, in real time.</summary>
    void Rest(string screen)
    {
        host.InRealTime(() =>
        {
            // The pictures of a screen just entered are made on workers, which is not rest.
            var rasters = host.Engine.Rasters;
            var settling = Stopwatch.StartNew();
            bool IsSettled() => host.IsResting && rasters.MadeBytes == rasters.Bytes;
            while (settling.Elapsed.TotalSeconds < LeastSettleSeconds
                   || (!IsSettled() && settling.Elapsed.TotalSeconds < MostSettleSeconds))
                host.Step();
            if (!host.IsResting)
                Figures.Note($"{screen}{sizeSuffix}: the window did not slow to the pace at rest");

            var (cpu, clock) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            int frames = 0, resting = 0;
            for (; clock.Elapsed.TotalSeconds < RestingSeconds; frames++)
            {
                host.Step();
                resting += host.IsResting ? 1 : 0;
            }

            double share = 100 * (Environment.CpuUsage.TotalTime - cpu) / clock.Elapsed;
            allocated = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Math.Max(frames, 1);
            rests.Add((screen + sizeSuffix, share, allocated));
            Figures.Print($"idle_cpu_{screen}{sizeSuffix}", share, "%");
            Figures.Note($"{frames / clock.Elapsed.TotalSeconds:0} frames a second, {resting} of {frames} at rest; the last "
                + $"frame drew {rasters.LatestBytes / 1e6:0.0} MB of rasters, of {rasters.Bytes / 1e6:0.0} MB held within a "
                + $"bound of {RasterCache.BoundFor(host.Viewport.Scale) / 1e6:0.0} MB; "
                + $"{allocated} B allocated a frame on the frame's thread");
        });
    }

    /// <summary>Sizes the window, which at its largest fills the display, and waits until its pictures are sharp.</summary>
    unsafe void ResizeTo(Viewport size)
    {
        if (host.Viewport == size)
            return;

        using var windows = SDL_GetWindows();
        if (windows == null || windows.Count != 1)
            throw new InvalidOperationException("The game's window was not found.");
        SDL_SetWindowSize(windows[0], size.Width, size.Height);
        SDL_SyncWindow(windows[0]);
        host.RunUntil(() => host.Viewport == size, description: $"a window of {size.Width} x {size.Height}");
        host.Run(1);
    }
}
