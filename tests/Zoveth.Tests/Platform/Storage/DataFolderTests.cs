/*
 * Checks the files under the data folder: settings merged from an override and a shipped file, a
 * line file with a size bound, and the replacing of a file in a way that survives a power cut.
 * Most tests borrow a headless host for its folder and log. The last one watches the real system
 * calls with strace, because the order of flush and rename can't be seen in the finished file.
 */
using System.Diagnostics;
using Zoveth.Headless;

namespace Zoveth.Tests;

public sealed class DataFolderTests
{
    /// <summary>
    /// Each row gives the override text, the url and tries expected, and whether an error is
    /// logged. A trailing comma is accepted. A value of the wrong type, such as 1.5 for an integer,
    /// falls back to the shipped one for that key without a report, while text that is cut off or
    /// not an object is dropped whole and reported.
    /// </summary>
    public static TheoryData<string, string, int, bool> Overrides => new()
    {
        { """{ "url": "mine", "tries": 5, }""", "mine", 5, false },
        { """{ "url": 3, "tries": 1.5 }""", "shipped", 2, false },
        { """{ "url": """, "shipped", 2, true },
        { "[]", "shipped", 2, true },

        // Sound, but past the bound that keeps a runaway file from filling the memory.
        { $$"""{ "url": "mine", "padding": "{{new string(' ', 1 << 20)}}" }""", "shipped", 2, true },
    };

    [Theory]
    [MemberData(nameof(Overrides))]
    public void SoundOverridesWinOverTheShippedSettings(string overrides, string url, int tries, bool isReported)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Settings = overrides });
        string shipped = Directory.CreateDirectory(host.Data.PathOf("shipped")).FullName;
        File.WriteAllText(Path.Combine(shipped, "settings.json"), """{ "url": "shipped", "tries": 2, "on": true }""");
        host.Engine.Services.Add(new SettingsStore(host.Data.Location, shipped));

        // Only the shipped file sets "on", so reading it as true shows that overrides are merged
        // key by key and don't replace the file.
        Assert.Equal((url, tries, true), (Settings.GetString("url"), Settings.GetInt("tries"), Settings.GetBool("on")));
        Assert.Equal(isReported, host.Log.Errors.Any());
    }

    [LinuxFact]
    public void ASettingsFileThatIsAPipeIsPassedOverWithoutWaitingForAWriter()
    {
        using var host = new HeadlessHost();
        string folder = Directory.CreateDirectory(host.Data.PathOf("piped")).FullName;
        string pipe = Path.Combine(folder, SettingsStore.FileName);
        using (var make = Process.Start("mkfifo", [pipe]))
            make.WaitForExit();

        // Should the game open the pipe, a writer lets it go on after a while, so that the test can say that it waited.
        int isRead = 0;
        _ = Task.Delay(TimeSpan.FromSeconds(5)).ContinueWith(_ =>
        {
            // Opening a pipe blocks until its other end is opened as well. The flag keeps this
            // writer from blocking in its turn once the settings have been read.
            if (Volatile.Read(ref isRead) == 0)
                new FileStream(pipe, FileMode.Open, FileAccess.Write).Dispose();
        }, TaskScheduler.Default);

        var clock = Stopwatch.StartNew();
        host.Engine.Services.Add(new SettingsStore(folder));
        Assert.Equal("none", Settings.GetString("url", "none"));
        Volatile.Write(ref isRead, 1);

        // Two seconds is well under the five after which the writer steps in, so a store that
        // waited fails here instead of hanging.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 2);
        Assert.Contains(host.Log.Errors, line => line.Contains("not a regular file", StringComparison.Ordinal));
    }

    [Fact]
    public void ABoundedFileKeepsItsNewestLinesWhole()
    {
        using var host = new HeadlessHost();
        string[] written = [.. Enumerable.Range(0, 500).Select(n => $"line {n}")];
        // The 500 lines come to about 4,400 bytes, so the file has to drop old lines several times
        // to stay within 1000.
        using (var file = new BoundedFile(host.Data, "lines", 1000))
            Assert.All(written, line => Assert.True(file.Append(line)));

        string[] kept = File.ReadAllLines(host.Data.PathOf("lines"));
        // The lower limit catches a trim that throws away far more than it must.
        Assert.InRange(new FileInfo(host.Data.PathOf("lines")).Length, 450, 1000);
        // What is kept must equal the last lines written, which also rules out a first line cut in
        // half.
        Assert.Equal(written[^kept.Length..], kept);
    }

    [Fact]
    public void AReplacedFileIsOnDiskBeforeItTakesTheOldOnesName()
    {
        using var host = new HeadlessHost();
        var folder = new DataFolder(host.Data.PathOf("durable"));
        // This write puts the file in place, so that the traced one replaces it.
        folder.Write("server.json", "{}"u8);

        var calls = SystemCalls(() => folder.Write("server.json", "{\"Accounts\":[]}"u8));

        // With -y strace prints the path behind a descriptor, which ends in ">", while rename
        // shows its paths in quotes. FindIndex gives -1 for a missing call, and the comparison
        // below fails if either is missing.
        int flushed = calls.FindIndex(call => call.StartsWith("fsync(") && call.Contains("/server.json.new>"));
        int renamed = calls.FindIndex(call => call.StartsWith("rename") && call.Contains("/server.json.new\""));
        Assert.True(flushed >= 0 && flushed < renamed, string.Join('\n', calls));
    }

    /// <summary>
    /// The calls that flush or rename files, which one thread makes while it runs <paramref name="action"/>. Only that thread
    /// is traced, so the others run on at full speed.
    /// </summary>
    static List<string> SystemCalls(Action action)
    {
        string output = Path.GetTempFileName();
        using var ready = new ManualResetEventSlim();
        using var traced = new ManualResetEventSlim();
        string thread = "";
        var worker = new Thread(() =>
        {
            // The link's target ends in the kernel's id of this thread, which strace needs and
            // which differs from the managed thread id. Setting ready afterwards makes the id
            // visible to the waiting test.
            thread = Path.GetFileName(new FileInfo("/proc/thread-self").LinkTarget!);
            ready.Set();
            traced.Wait();
            action();
        });
        worker.Start();
        ready.Wait();

        string[] arguments =
            ["-y", "-e", "trace=fsync,fdatasync,sync_file_range,rename,renameat,renameat2", "-o", output, "-p", thread];
        using var strace = Process.Start(new ProcessStartInfo("strace", arguments) { RedirectStandardError = true })!;
        try
        {
            // Its first line says that it has attached.
            Assert.Contains("attached", strace.StandardError.ReadLine());
            // The worker is held until strace has attached, or its first calls would go
            // unrecorded.
            traced.Set();
            worker.Join();
        }
        finally
        {
            // If attaching failed, the worker is still waiting and would keep the process alive.
            // Setting the event a second time does nothing.
            traced.Set();
            // An interrupt makes strace detach and end. Its exit is awaited so that the output is
            // complete when it is read.
            using var stop = Process.Start("kill", ["-INT", $"{strace.Id}"]);
            stop.WaitForExit();
            strace.WaitForExit();
        }

        var calls = File.ReadAllLines(output).ToList();
        File.Delete(output);
        return calls;
    }
}
