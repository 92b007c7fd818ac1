/*
 * Bounds the garbage made by loading a level text, counted as the bytes this thread allocates less
 * the two bytes per character of the string itself.
 */
using Zoveth.Headless;

namespace Zoveth.Tests;

public sealed class ResourcesTests
{
    [Fact]
    public void AWorldsLevelsAreReadWithLittleMoreGarbageThanTheirText()
    {
        using var host = new HeadlessHost();
        const string World = "levels/fruits/World_41";
        long fileBytes = new FileInfo(host.Engine.Content.Locate(World + ".jsonl")!).Length;
        // A first load keeps one-time allocations out of the measured one.
        Resources.LoadText(World);

        long before = GC.GetAllocatedBytesForCurrentThread();
        string text = Resources.LoadText(World)!;
        long garbage = GC.GetAllocatedBytesForCurrentThread() - before - text.Length * sizeof(char);

        // The file's bytes, read whole once.
        Assert.InRange(garbage, 0, fileBytes * 3 / 2);
    }
}
