using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>
/// Where a frame differs from the one shown before it, in whole pixels, for a surface that keeps its picture between frames
/// and so need draw only these. A call found in both frames, unchanged and in the same order among those found in both,
/// gives the same pixels in both; so only the calls that came, went or changed mark what they reach.
/// </summary>
sealed class ChangedAreas
{
    // Past this share of the window, drawing it whole costs less than finding and drawing the parts.
    const float WholeShare = 0.6f;

    // More areas than this are joined, the two that waste fewest pixels together first.
    const int MostAreas = 64;

    // How many calls to look past for one found in both frames, after a call found in only one.
    const int Lookahead = 24;

    readonly List<DrawCall> shown = [];
    readonly List<SKRectI> areas = [];
    Viewport viewport;
    bool isKnown;

    /// <summary>What to draw again: nothing when the frame looks as the last one did, the whole window when it is new.</summary>
    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(areas);

    public bool IsWhole { get; private set; }

    public bool IsEmpty => areas.Count == 0;

    /// <summary>Makes the next frame whole, for a surface whose pixels have been lost.</summary>
    public void Forget() => isKnown = false;

    /// <summary>Finds what <paramref name="next"/> changes, and takes it as the frame shown.</summary>
    public void Update(DrawList next)
    {
        areas.Clear();
        IsWhole = !isKnown || next.Viewport != viewport || !Compare(CollectionsMarshal.AsSpan(shown), next);
        if (IsWhole)
        {
            areas.Clear();
            areas.Add(new SKRectI(0, 0, next.Viewport.Width, next.Viewport.Height));
        }

        // A raster whose pixels are not there yet draws nothing, and must not pass for the same raster once they are.
        shown.Clear();
        foreach (var call in next.Calls)
            shown.Add(call.Raster is { Image: null } ? call with { Raster = null } : call);
        (viewport, isKnown) = (next.Viewport, true);
    }

    /// <summary>False once so much has changed that the frame is better drawn whole.</summary>
    bool Compare(ReadOnlySpan<DrawCall> before, DrawList next)
    {
        var after = CollectionsMarshal.AsSpan(next.Calls);
        long most = (long)(WholeShare * next.Viewport.Width * next.Viewport.Height), marked = 0;
        int old = 0, now = 0;
        while (old < before.Length && now < after.Length && marked <= most)
        {
            if (before[old].Equals(after[now]))
            {
                old++;
                now++;
                continue;
            }

            int added = Find(after, now + 1, before[old]), removed = Find(before, old + 1, after[now]);
            if (added >= 0 && (removed < 0 || added - now <= removed - old))
            {
                marked += Mark(after[now..added]);
                now = added;
            }
            else if (removed >= 0)
            {
                marked += Mark(before[old..removed]);
                old = removed;
            }
            else
            {
                marked += Mark(before.Slice(old++, 1)) + Mark(after.Slice(now++, 1));
            }
        }

        // Overlaps are counted twice until the areas are joined.
        marked += Mark(before[old..]) + Mark(after[now..]);
        if (marked > 2 * most)
            return false;

        Join();
        long covered = 0;
        foreach (var area in areas)
            covered += Size(area);
        return covered <= most;
    }

    static int Find(ReadOnlySpan<DrawCall> calls, int from, in DrawCall wanted)
    {
        for (int i = from; i < calls.Length && i < from + Lookahead; i++)
        {
            if (calls[i].Equals(wanted))
                return i;
        }

        return -1;
    }

    /// <summary>Adds the pixels that the calls reach, and answers how many.</summary>
    long Mark(ReadOnlySpan<DrawCall> calls)
    {
        long marked = 0;
        foreach (ref readonly var call in calls)
        {
            var pixels = Pixels(call.Reach);
            if (pixels.Width > 0 && pixels.Height > 0)
            {
                areas.Add(pixels);
                marked += Size(pixels);
            }
        }

        return marked;
    }

    // Pixels count down from the top, so a rectangle's least y is its top edge.
    SKRectI Pixels(Rect reach) => new(
        Math.Max((int)MathF.Floor(reach.X), 0), Math.Max((int)MathF.Floor(reach.Y), 0),
        Math.Min((int)MathF.Ceiling(reach.Right), viewport.Width), Math.Min((int)MathF.Ceiling(reach.Top), viewport.Height));

    /// <summary>Joins the areas that overlap or touch, so that no pixel is drawn twice, then those that waste least.</summary>
    void Join()
    {
        for (int i = 0; i < areas.Count; i++)
        {
            for (int j = i + 1; j < areas.Count; j++)
            {
                if (Touch(areas[i], areas[j]))
                {
                    areas[i] = SKRectI.Union(areas[i], areas[j]);
                    areas.RemoveAt(j);
                    j = i;
                }
            }
        }

        while (areas.Count > MostAreas)
        {
            var (first, second, waste) = (0, 1, long.MaxValue);
            for (int i = 0; i < areas.Count; i++)
            {
                for (int j = i + 1; j < areas.Count; j++)
                {
                    long extra = Size(SKRectI.Union(areas[i], areas[j])) - Size(areas[i]) - Size(areas[j]);
                    if (extra < waste)
                        (first, second, waste) = (i, j, extra);
                }
            }

            areas[first] = SKRectI.Union(areas[first], areas[second]);
            areas.RemoveAt(second);
            Join();
        }
    }

    static bool Touch(SKRectI one, SKRectI other) =>
        one.Left <= other.Right && other.Left <= one.Right && one.Top <= other.Bottom && other.Top <= one.Bottom;

    static long Size(SKRectI area) => (long)area.Width * area.Height;
}
