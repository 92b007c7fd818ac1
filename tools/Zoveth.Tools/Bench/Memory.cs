using System.Runtime;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Zoveth.Tools.Bench;

/// <summary>The process's memory as the system counts it, and where it lies: the .NET heap, the C heap and the rasters.</summary>
static partial class Memory
{
    const double Megabyte = 1_000_000;

    /// <summary>Resident megabytes once nothing unreachable is left waiting for a collection or its finalizer.</summary>
    public static double Settled()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Resident();
    }

    public static double Resident() => Status("VmRSS:");

    public static double Peak() => Status("VmHWM:");

    public static string Describe()
    {
        var heap = GC.GetGCMemoryInfo();
        string malloc = OperatingSystem.IsLinux() && mallinfo2() is var c
            ? $", the C heap {Mega(c.uordblks + c.hblkhd)} ({Mega(c.hblkhd)} in blocks of their own) and {Mega(c.fordblks)} free"
            : "";
        var (rasters, parsed) = (Engine.Current.Rasters, Engine.Current.Content.Parsed);
        var generations = heap.GenerationInfo;
        return $"{Resident():0} MB resident, {Status("RssAnon:"):0} anonymous; the .NET heap {Mega(heap.HeapSizeBytes)} "
            + $"({Mega(heap.FragmentedBytes)} of it free; by generation {Mega(generations[0].SizeAfterBytes)}, "
            + $"{Mega(generations[1].SizeAfterBytes)}, {Mega(generations[2].SizeAfterBytes)}, large "
            + $"{Mega(generations[3].SizeAfterBytes)}, pinned {Mega(generations[4].SizeAfterBytes)}) of "
            + $"{Mega(heap.TotalCommittedBytes)} committed{malloc}; {JitInfo.GetCompiledMethodCount():N0} methods compiled "
            + $"while running; "
            + $"rasters {Mega(rasters.MadeBytes)} made of {Mega(rasters.Bytes)} ({Mega(rasters.LatestBytes)} drawn by the latest "
            + "frame), "
            + $"Skia's caches {Mega(SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed())}, "
            + $"pictures parsed {parsed.Parses} times and {parsed.Bytes / Megabyte:0.0} MB of their recordings kept";
    }

    /// <summary>
    /// Notes where the memory lies each time the resident size has grown a step past the most seen, so that what the peak is
    /// made of can be told afterwards. Then it reads the system's tables, so it is for frames that are not timed.
    /// </summary>
    public static void Watch()
    {
        const double Step = 2;
        if (!OperatingSystem.IsLinux() || ResidentPages() * Environment.SystemPageSize / Megabyte is var resident
            && resident < highest + Step)
            return;

        highest = resident;
        AtHighest = $"in {Scene.Name}, {Describe()}; by mapping: {DescribeMappings()}";
    }

    /// <summary>What <see cref="Watch"/> saw at the most resident.</summary>
    public static string AtHighest { get; private set; } = "";

    static double highest;
    static SafeFileHandle? statm;

    /// <summary>The second number in /proc/self/statm, read without garbage, since it is read between frames.</summary>
    static long ResidentPages()
    {
        statm ??= File.OpenHandle("/proc/self/statm");
        Span<byte> text = stackalloc byte[128];
        text = text[..RandomAccess.Read(statm, text, 0)];
        text = text[(text.IndexOf((byte)' ') + 1)..];
        long pages = 0;
        foreach (byte digit in text[..text.IndexOf((byte)' ')])
            pages = pages * 10 + digit - '0';
        return pages;
    }

    /// <summary>The resident megabytes of /proc/self/smaps by what is mapped: libraries, assemblies, other files...</summary>
    public static string DescribeMappings()
    {
        var byFile = new Dictionary<string, long>();
        string name = "";
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.Split(' ', 2)[0] is var first && first.Contains('-') && !first.EndsWith(':'))
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                name = fields.Length > 5 ? fields[5] : "anonymous";
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                long kilobytes = long.Parse(line[4..].Trim().Split(' ')[0]);
                byFile[name] = byFile.GetValueOrDefault(name) + kilobytes * 1024;
            }
        }

        static string Kind(string file) =>
            file.Contains(".so") ? "libraries" : file.EndsWith(".dll", StringComparison.Ordinal) ? "assemblies"
            : file.StartsWith('/') ? "other files" : file;
        static string List(IEnumerable<(string Name, long Bytes)> parts) =>
            string.Join(", ", parts.OrderByDescending(part => part.Bytes).Take(8)
                .Select(part => $"{part.Name} {Mega(part.Bytes)}"));
        var kinds = byFile.GroupBy(pair => Kind(pair.Key)).Select(group => (group.Key, group.Sum(pair => pair.Value)));
        var files = byFile.Where(pair => pair.Key.StartsWith('/')).Select(pair => (Path.GetFileName(pair.Key), pair.Value));
        return $"{List(kinds)} (the largest files {List(files)})";
    }

    static string Mega(long bytes) => $"{bytes / Megabyte:0}";

    static string Mega(nuint bytes) => Mega((long)bytes);

    /// <summary>Megabytes from /proc/self/status, or the working set elsewhere.</summary>
    static double Status(string key)
    {
        if (!OperatingSystem.IsLinux())
            return Environment.WorkingSet / Megabyte;

        string line = File.ReadLines("/proc/self/status").First(line => line.StartsWith(key, StringComparison.Ordinal));
        return long.Parse(line[key.Length..].TrimStart().Split(' ')[0]) * 1024 / Megabyte;
    }

    [LibraryImport("libc")]
    private static partial MallocInfo mallinfo2();

    /// <summary>glibc's totals over all its arenas.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct MallocInfo
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }
}
