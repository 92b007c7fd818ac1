/*
 * Runs the game as a child process and watches it from outside, through its log file, exit code
 * and error output. The constructor starts it, the waiting methods poll, and `Exit` or `Terminate`
 * collects the outcome; `Dispose` ends whatever still runs.
 */
using System.Diagnostics;

namespace Zoveth.Tests;

/// <summary>The real program, started as a player starts it.</summary>
sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> errors;
    readonly string logFile;

    public GameProcess(string dataFolder, string display, params (string Name, string Value)[] environment)
    {
        logFile = Path.Combine(dataFolder, "game.log");
        var start = new ProcessStartInfo("dotnet", [typeof(Desktop.DesktopHost).Assembly.Location, "--data-dir", dataFolder])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        // Applied after the defaults above, so a caller's value replaces them.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        // Reading begins at once, because a full pipe would block the game.
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>
    /// Empty until the game has created its log, so polling can start right away.
    /// </summary>
    public string Log => File.Exists(logFile) ? File.ReadAllText(logFile) : "";

    public bool HasExited => process.HasExited;

    public void WaitUntil(Func<bool> condition)
    {
        // The condition is tested first, so one that holds passes even if the game has already
        // ended.
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            // The error text is complete only once the process has ended; asking for it earlier
            // would block.
            if (process.HasExited || clock.Elapsed > Patience)
                Assert.Fail($"The game did not get there.\n{Log}\n{(process.HasExited ? errors.Result : "")}");
        }
    }

    public void WaitForFirstFrame() => WaitUntil(() => Log.Contains("First frame"));

    /// <summary>Waits for the end; <c>Errors</c> is what the terminal showed.</summary>
    public (int Code, string Errors) Exit()
    {
        Assert.True(process.WaitForExit(Patience));
        return (process.ExitCode, errors.Result.TrimEnd());
    }

    public (int Code, string Errors) Terminate()
    {
        // Sends the signal that a program can handle and shut down on, unlike the forced `Kill` in
        // `Dispose`.
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        return Exit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
