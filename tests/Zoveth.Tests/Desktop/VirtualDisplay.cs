/*
 * Runs an Xvfb server for as long as the object lives, so that tests can open windows and drive
 * them with xdotool. The server picks a free display number itself and writes it to its standard
 * output, which the constructor waits for; Name is then what clients put in DISPLAY.
 */
using System.Diagnostics;

namespace Zoveth.Tests;

/// <summary>An X server of the tests' own.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x800x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    /// <summary>
    /// A server that ends without writing a number gives null here, and its error output becomes
    /// the exception's message.
    /// </summary>
    public VirtualDisplay() =>
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));

    public string Name { get; }

    /// <summary>Runs xdotool and answers what it prints.</summary>
    public string Xdotool(string arguments)
    {
        var start =
            new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd();
    }

    public void Dispose()
    {
        // Disposing a Process only lets go of its handle, so the server has to be ended first.
        GameProcess.Terminate(server);
        server.Dispose();
    }
}

/// <summary>A test that needs Xvfb.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
