using Zoveth.Headless;

namespace Zoveth.Tests;

public sealed class DataFolderTests
{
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

        Assert.Equal((url, tries, true), (Settings.GetString("url"), Settings.GetInt("tries"), Settings.GetBool("on")));
        Assert.Equal(isReported, host.Log.Errors.Any());
    }

    [Fact]
    public void ABoundedFileKeepsItsNewestLinesWhole()
    {
        using var host = new HeadlessHost();
        string[] written = [.. Enumerable.Range(0, 500).Select(n => $"line {n}")];
        using (var file = new BoundedFile(host.Data, "lines", 1000))
            Assert.All(written, line => Assert.True(file.Append(line)));

        string[] kept = File.ReadAllLines(host.Data.PathOf("lines"));
        Assert.InRange(new FileInfo(host.Data.PathOf("lines")).Length, 450, 1000);
        Assert.Equal(written[^kept.Length..], kept);
    }
}
