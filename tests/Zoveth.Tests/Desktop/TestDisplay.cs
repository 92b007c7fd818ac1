using System.Diagnostics;
using Zoveth.Headless;

namespace Zoveth.Tests;

/// <summary>An X server of the tests' own.</summary>
public sealed class TestDisplay() : VirtualDisplay(1280, 800)
{
    /// <summary>Runs xdotool and answers what it prints.</summary>
    public string Xdotool(string arguments)
    {
        var start =
            new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd();
    }
}

/// <summary>A test that needs Xvfb.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
