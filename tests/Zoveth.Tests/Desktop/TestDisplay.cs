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

    /// <summary>The id of a window of that title, or null; also of one that xdotool's search passes over.</summary>
    public string? WindowNamed(string title)
    {
        var start = new ProcessStartInfo("xwininfo", ["-root", "-tree"])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var tool = Process.Start(start)!;
        string tree = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tree.Split('\n').Select(line => line.Trim().Split(' ', 2))
            .FirstOrDefault(words => words.Length == 2 && words[1].StartsWith($"\"{title}\"", StringComparison.Ordinal))?[0];
    }
}

/// <summary>A test that needs Xvfb.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
