using System.Diagnostics;

namespace Zoveth.Tools.Bench;

/// <summary>
/// The garbage collections met while frames were timed, and their pauses: what the size of the young generation trades
/// against memory. A frame meets a collection when one ran during it or in the wait before it. Also the pace of the frames,
/// which should be the full rate throughout: a frame at the pace at rest is drawn otherwise than one the player watches.
/// </summary>
sealed class Collections
{
    const double Megabyte = 1_000_000;

    readonly long allocated = GC.GetTotalAllocatedBytes(), started = Stopwatch.GetTimestamp();
    readonly TimeSpan paused = GC.GetTotalPauseDuration();
    readonly int young = GC.CollectionCount(0), older = GC.CollectionCount(1);
    readonly List<double> frames = [];
    int seen = GC.CollectionCount(0), frameCount, restingFrames;
    double longest;

    /// <summary>After each frame, with the milliseconds of its work and whether it came at the pace at rest.</summary>
    public void Count(double milliseconds, bool rests)
    {
        frameCount++;
        restingFrames += rests ? 1 : 0;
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
        double seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        return $"{frameCount} frames, {frameCount / seconds:0} a second, {restingFrames} of them at the pace at rest; "
            + $"{megabytes:0} MB allocated, {megabytes / seconds:0.0} MB a second, "
            + $"{GC.CollectionCount(0) - young} collections ({GC.CollectionCount(1) - older} of them older generations too), "
            + $"{(GC.GetTotalPauseDuration() - paused).TotalMilliseconds:0} ms paused in all, the longest {longest:0.0} ms{met}";
    }
}
