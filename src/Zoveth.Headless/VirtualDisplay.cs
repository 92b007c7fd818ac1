using System.Diagnostics;

namespace Zoveth.Headless;

/// <summary>An X server on a free display, for the real window where there is no screen.</summary>
public class VirtualDisplay : IDisposable
{
    readonly Process server;

    public VirtualDisplay(int width, int height)
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    // Killed outright, the server would leave its socket behind.
    public void Dispose()
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {server.Id}"]);
        server.WaitForExit();
        server.Dispose();
    }
}
