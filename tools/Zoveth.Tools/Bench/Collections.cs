using System.Diagnostics;

namespace Zoveth.Tools.Bench;

/// <summary>
/// The garbage collections met while frames were timed, and their pauses: what the size of the young generation trades
/// against memory. A frame meets a collection when one ran during it or in the wait before it.
/// </summary>
sealed class Collections
{
    const double Megabyte = 1_000_000;

    readonly long allocated = GC.GetTotalAllocatedBytes(), started = Stopwatch.GetTimestamp();
    readonly TimeSpan paused = GC.GetTotalPauseDuration();
    readonly int young = GC.CollectionCount(0), older = GC.CollectionCount(1);
    readonly List<double> frames = [];
    int seen = GC.CollectionCount(0), frameCount;
    double longest;

    /// <summary>After each frame, with the milliseconds of its work.</summary>
    public void Count(double milliseconds)
    {
        frameCount++;
        if (GC.CollectionCount(0) == seen)
            return;

        seen = GC.CollectionCount(0);
        frames.Add(milliseconds);
        longest = Math.Max(longest, GC.GetGCMemoryInfo(GCKind.Any).PauseDurations[0].TotalMilliseconds);
    }

    public string Describe()
    {
        frames.Sort();
        string met = frames is [] ? "" : $"; the frames that met one took {frames[frames.Count / 2]:0.0} ms at the median, "
            + $"{frames[^1]:0.0} at worst";
        double megabytes = (GC.GetTotalAllocatedBytes() - allocated) / Megabyte;
        return $"{megabytes:0} MB allocated in {frameCount} frames, "
            + $"{megabytes / Stopwatch.GetElapsedTime(started).TotalSeconds:0.0} MB a second, "
            + $"{GC.CollectionCount(0) - young} collections ({GC.CollectionCount(1) - older} of them older generations too), "
            + $"{(GC.GetTotalPauseDuration() - paused).TotalMilliseconds:0} ms paused in all, the longest {longest:0.0} ms{met}";
    }
}
