using System.Runtime.InteropServices;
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
            ? $", the C heap {Mega(c.uordblks + c.hblkhd)} and {Mega(c.fordblks)} free" : "";
        var (rasters, parsed) = (Engine.Current.Rasters, Engine.Current.Content.Parsed);
        return $"{Resident():0} MB resident, {Status("RssAnon:"):0} anonymous; the .NET heap {Mega(heap.HeapSizeBytes)} "
            + $"({Mega(heap.FragmentedBytes)} of it free) of {Mega(heap.TotalCommittedBytes)} committed{malloc}; "
            + $"rasters {Mega(rasters.MadeBytes)} made of {Mega(rasters.Bytes)}, "
            + $"Skia's caches {Mega(SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed())}, "
            + $"pictures parsed {parsed.Parses} times and {parsed.Bytes / Megabyte:0.0} MB of their recordings kept";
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
