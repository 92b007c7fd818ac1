/*
 * Starts the game as a separate process on a virtual display and judges it from outside: by its
 * windows, log, stored files, exit code and error output. The tests share one display through the
 * class fixture, while each has its own data folder, deleted afterwards. AssertRefused holds the
 * checks common to the starts that must fail.
 */
using System.Runtime.Versioning;

namespace Zoveth.Tests;

[Trait("Category", "Window")]
// Every test here is a LinuxFact, which does not run elsewhere.
[SupportedOSPlatform("linux")]
public sealed class WindowTests(TestDisplay display) : IClassFixture<TestDisplay>, IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's files.
    /// </summary>
    readonly string data = Directory.CreateTempSubdirectory("zoveth-").FullName;

    [LinuxFact]
    public void TheWindowFitsTheDisplayKeepsASecondCopyOutAndSavesOnASignal()
    {
        using var game = new GameProcess(data, display.Name, ("LIBGL_ALWAYS_SOFTWARE", "1"));
        game.WaitForFirstFrame();
        Assert.Contains("414x736", display.Xdotool("search --onlyvisible --name ^Zoveth$ getwindowgeometry"));
        Assert.Contains("OpenGL (", game.Log);

        // It is given the same data folder while the first copy still runs, which is what gets it
        // refused.
        using var second = new GameProcess(data, display.Name);
        AssertRefused(second, "already running", inAWindow: true);

        Assert.Equal((0, ""), game.Terminate());
        Assert.Equal("1.0.0", StoredRows.Value(data, "android_version"));
        // The file's name is in both tuples only so that a failure tells which file has other
        // permissions.
        foreach (string file in Directory.GetFiles(data))
            Assert.Equal((file, UnixFileMode.UserRead | UnixFileMode.UserWrite), (file, File.GetUnixFileMode(file)));
    }

    [LinuxFact]
    public void ItRunsWithoutOpenGLOrASoundCardAndAgainAfterAKill()
    {
        using (var killed = new GameProcess(data, display.Name))
            killed.WaitForFirstFrame();
        // With the first run's log gone, the lines looked for below can only come from the second
        // run.
        File.Delete(Path.Combine(data, "game.log"));

        using var game = new GameProcess(data, display.Name, ("SDL_OPENGL_LIBRARY", "none.so"), ("SDL_AUDIO_DRIVER", "none"));
        game.WaitForFirstFrame();

        Assert.Equal((0, ""), game.Terminate());
        Assert.Contains("raster", game.Log);
        Assert.Contains("No sound card", game.Log);
    }

    [LinuxFact]
    public void WithoutADisplayItSaysHowToGetOne()
    {
        using var game = new GameProcess(data, display: "");

        AssertRefused(game, "xvfb-run -a ./play", inAWindow: false);
    }

    [LinuxFact]
    public void ADataFolderWhosePathIsTooLongIsRefusedInAWindowThatSaysSo()
    {
        string folder = data;
        // Only the text of the path is built; no folder is made. From 18 characters, seven names
        // of 60 with their separators give 445, and a last name of 54 gives 500.
        while (folder.Length < 500)
            folder = Path.Combine(folder, new string('d', Math.Min(60, 500 - folder.Length - 1)));

        using var game = new GameProcess(folder, display.Name);
        AssertRefused(game, "path of its data folder is too long: 500 characters", inAWindow: true);
    }

    public void Dispose() => Directory.Delete(data, recursive: true);

    /// <summary>
    /// The game refuses to start, with one line on the terminal and, where there is a display, the same in a window that
    /// it waits on until the player closes it.
    /// </summary>
    void AssertRefused(GameProcess game, string advice, bool inAWindow)
    {
        if (inAWindow)
        {
            game.WaitUntil(() => display.WindowNamed(Desktop.Refusal.Title) != null);
            // The process must still be waiting on its window; Return then closes it, and only
            // after that can the exit code be read.
            Assert.False(game.HasExited);
            display.Xdotool($"windowfocus --sync {display.WindowNamed(Desktop.Refusal.Title)} key Return");
        }

        var (code, errors) = game.Exit();
        Assert.Equal(1, code);
        // Single also fails if the game wrote more than one line of errors.
        Assert.Contains(advice, Assert.Single(errors.Split('\n')));
    }
}
