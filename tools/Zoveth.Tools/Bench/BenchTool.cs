using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Zoveth.Headless;

namespace Zoveth.Tools.Bench;

/// <summary>Measures what <c>./play</c> runs, on a display of its own.</summary>
sealed partial class BenchTool : ITool
{
    // The screen on which the window opens at the size to be measured.
    const int ScreenWidth = 1280, ScreenHeight = 1044;
    const int Starts = 5;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public Command CreateCommand()
    {
        var restOnly = new Option<bool>("--rest")
        {
            Description = "Measures only the rest on each screen and dialog, at two sizes of the window.",
        };
        var sessionOnly = new Option<bool>("--session")
        {
            Description = "Measures only the start, the bare window and a sitting at the game, not the rest on each screen.",
        };
        var command = new Command("bench", "Measures the real window under Xvfb and prints one `name value unit` a line.")
        {
            restOnly,
            sessionOnly,
        };
        command.SetAction(result => Measure(result.GetValue(restOnly), result.GetValue(sessionOnly)));
        return command;
    }

    static int Measure(bool restOnly, bool sessionOnly)
    {
        using (var build = Process.Start(Play("--version"))!)
        {
            build.WaitForExit();
            if (build.ExitCode != 0)
                return build.ExitCode;
        }

        var folder = Directory.CreateTempSubdirectory("zoveth-bench-");
        try
        {
            int code = restOnly ? 0 : MeasureSession(folder.FullName);
            if (code != 0 || sessionOnly)
                return code;

            using var restDisplay = new VirtualDisplay(BenchSession.RestScreenWidth, BenchSession.RestScreenHeight);
            var rest = Hooked(restDisplay, Path.Combine(folder.FullName, "rest"));
            rest.Environment[StartupHook.RestVariable] = "1";
            return Relay(rest, (_, _) => { });
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The start, the bare window and a sitting at the game.</summary>
    static int MeasureSession(string folder)
    {
        using var display = new VirtualDisplay(ScreenWidth, ScreenHeight);
        var starts = Enumerable.Range(0, Starts).Select(n => TimeStart(display, Path.Combine(folder, $"start{n}")));
        Figures.Report("first_frame", "ms", [.. starts]);

        var bare = Hooked(display, Path.Combine(folder, "bare"));
        bare.Environment[StartupHook.BareVariable] = "1";
        var bareFigures = new Dictionary<string, double>();
        int code = Relay(bare, (name, value) => bareFigures[name] = value);
        if (code != 0)
            return code;

        return Relay(Hooked(display, Path.Combine(folder, "session")), (name, value) =>
        {
            if (bareFigures.GetValueOrDefault(BareName(name)) is > 0 and var bareValue)
                Figures.PrintRatio(name + "_vs_bare", value, bareValue);
        });
    }

    /// <summary>Runs a process that prints figures, passes them on and hands each to <paramref name="read"/>.</summary>
    static int Relay(ProcessStartInfo start, Action<string, double> read)
    {
        using var process = Process.Start(start)!;
        for (string? line; (line = process.StandardOutput.ReadLine()) != null;)
        {
            System.Console.WriteLine(line);
            if (line.Split(' ') is [var name, var value, _] && double.TryParse(value, CultureInfo.InvariantCulture, out var x))
                read(name, x);
        }

        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>The bare window's figure for one of the game's: frame_p99_stage is set beside bare_frame_p99.</summary>
    static string BareName(string figure) => "bare_" + SceneSuffix().Replace(figure, "");

    /// <summary>The milliseconds from starting the script to the first frame on the screen, by the game's own log.</summary>
    static double TimeStart(VirtualDisplay display, string dataFolder)
    {
        string log = Path.Combine(dataFolder, "game.log");
        using var game = Process.Start(PlayOn(display, dataFolder))!;
        try
        {
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience && !game.WaitForExit(100);)
            {
                if (File.Exists(log) && FirstFrame().Match(File.ReadAllText(log)) is { Success: true } line)
                    return double.Parse(line.Groups[1].Value);
            }

            throw new InvalidOperationException("The game showed no frame.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    static ProcessStartInfo Play(params string[] arguments) =>
        new(Path.Combine(ContentFolder.Locate(), "..", "play"), arguments) { RedirectStandardOutput = true };

    // With the dummy driver the sound is decoded and mixed as it is for a sound card.
    static ProcessStartInfo PlayOn(VirtualDisplay display, string dataFolder)
    {
        var start = Play("--data-dir", dataFolder);
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return start;
    }

    /// <summary>The game's process, taken over by <see cref="StartupHook"/> before the game starts.</summary>
    static ProcessStartInfo Hooked(VirtualDisplay display, string dataFolder)
    {
        var start = PlayOn(display, dataFolder);
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        return start;
    }

    [GeneratedRegex("_(home|stage|map|gacha)$")]
    private static partial Regex SceneSuffix();

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrame();
}
