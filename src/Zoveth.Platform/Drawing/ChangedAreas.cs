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

    // Two areas are drawn as one where that draws fewer pixels than this that neither needs: a few more pixels cost less than
    // drawing again the calls under a second area.
    const int JoinedWaste = 1024;

    // How many times the most the pixels of the changed calls may add up to before the frame is drawn whole without joining
    // them: a breathing character's parts add up to twice the pixels they cover, or more, and a scroll's to far more.
    const int Overlaps = 3;

    // How many calls to look past for one found in both frames, after a call found in only one.
    const int Lookahead = 24;

    // The frame shown as it was drawn, and a list to build the next in.
    DrawList shown = new(), drawn = new();

    // Pairs of a call of the next frame and a call of the frame shown that moved too little to be drawn again.
    readonly List<(int Next, int Shown)> unmoved = [];
    readonly List<SKRectI> areas = [];

    // The parts of one call's pixels that no later call hides.
    readonly List<SKRectI> seen = [];
    Viewport viewport;
    float leastMove;
    bool isKnown;

    /// <summary>What to draw again: nothing when the frame looks as the last one did, the whole window when it is new.</summary>
    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(areas);

    public bool IsWhole { get; private set; }

    public bool IsEmpty => areas.Count == 0;

    /// <summary>The share of the window that the areas cover, counting twice where they overlap.</summary>
    public float Share { get; private set; }

    /// <summary>
    /// The frame as the surface is to draw the areas from, and shows once it has: the last one given, but for the pictures that
    /// moved too little to be drawn again, which stay where they were drawn, also where an area is drawn over them.
    /// </summary>
    public DrawList Shown => shown;

    /// <summary>Makes the next frame whole, for a surface whose pixels have been lost.</summary>
    public void Forget() => isKnown = false;

    /// <summary>Finds what <paramref name="next"/> changes, and takes it as the frame shown.</summary>
    public void Update(DrawList next)
    {
        areas.Clear();
        unmoved.Clear();
        leastMove = next.LeastMove;
        // A surface that lost its pixels, or has a new size, keeps nothing that could be drawn over.
        IsWhole = !isKnown || next.Viewport != viewport;
        if (!IsWhole)
        {
            bool isFew = MarkChanges(CollectionsMarshal.AsSpan(shown.Calls), next);
            IsWhole = !isFew;
        }

        if (IsWhole)
        {
            areas.Clear();
            areas.Add(new SKRectI(0, 0, next.Viewport.Width, next.Viewport.Height));
        }

        Share = (float)CoveredPixels() / Math.Max((long)next.Viewport.Width * next.Viewport.Height, 1);

        // A raster whose pixels are not there yet draws nothing, and must not pass for the same raster once they are. A call
        // that moved too little stays as it was drawn, so that small moves add up until they show.
        drawn.Calls.Clear();
        foreach (var call in next.Calls)
            drawn.Calls.Add(call.Raster is { Image: null } ? call with { Raster = null } : call);
        if (!IsWhole)
        {
            foreach (var (now, old) in unmoved)
                drawn.Calls[now] = shown.Calls[old];
        }

        // A picture left behind hides a little more or less than it would have, but within the margin that covers have.
        drawn.Viewport = next.Viewport;
        drawn.Hiders.Clear();
        drawn.Hiders.AddRange(next.Hiders);
        (shown, drawn) = (drawn, shown);
        (viewport, isKnown) = (next.Viewport, true);
    }

    /// <summary>
    /// Adds to the areas the pixels of the calls that came, went or changed, and notes the calls that moved too little to be
    /// drawn again; false once so much has changed that the frame is better drawn whole, when the areas are left unfinished.
    /// </summary>
    bool MarkChanges(ReadOnlySpan<DrawCall> before, DrawList next)
    {
        var after = CollectionsMarshal.AsSpan(next.Calls);
        long most = (long)(WholeShare * next.Viewport.Width * next.Viewport.Height), marked = 0;

        // A call that moved is counted where it was and where it is, and the parts of a character overlap one another: their
        // sum may pass the most by far while the pixels that they cover together do not, which are counted at the end.
        bool IsTooMuch(long more) => (marked += more) > Overlaps * most;

        int old = 0, now = 0;
        while (old < before.Length && now < after.Length)
        {
            if (before[old].IsNear(after[now], LeastMoveOf(after[now])))
            {
                if (!before[old].Equals(after[now]))
                    unmoved.Add((now, old));
                old++;
                now++;
                continue;
            }

            int added = Find(after, now + 1, before[old]), removed = Find(before, old + 1, after[now]);
            long more;
            if (added >= 0 && (removed < 0 || added - now <= removed - old))
            {
                more = Mark(after, now, added, next.Hiders);
                now = added;
            }
            else if (removed >= 0)
            {
                more = Mark(before, old, removed, shown.Hiders);
                old = removed;
            }
            else
            {
                more = Mark(before, old, ++old, shown.Hiders) + Mark(after, now, ++now, next.Hiders);
            }

            if (IsTooMuch(more))
                return false;
        }

        for (; old < before.Length; old++)
        {
            if (IsTooMuch(Mark(before, old, old + 1, shown.Hiders)))
                return false;
        }

        for (; now < after.Length; now++)
        {
            if (IsTooMuch(Mark(after, now, now + 1, next.Hiders)))
                return false;
        }

        return Joined() <= most;
    }

    /// <summary>
    /// How little a call may move and stay where it was drawn. A picture squashed to less than half of its raster's pixels
    /// along a side is read a pixel of the raster for each of the window's, skipping the rest: moved by a share of a pixel, a
    /// thin line in it may come or go, which no picture left behind could stand for.
    /// </summary>
    float LeastMoveOf(in DrawCall call)
    {
        const float MostShrink = 2;
        if (call is not { Kind: DrawKind.Stretch, Raster: { } raster } || leastMove <= DrawList.Finest)
            return leastMove;

        var m = call.Matrix;
        float across = call.Area.Width * MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
        float down = call.Area.Height * MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY);
        bool isShrunk = raster.Width > MostShrink * across || raster.Height > MostShrink * down;
        return isShrunk ? DrawList.Finest : leastMove;
    }

    /// <summary>Joins the areas, and answers how many pixels they then cover.</summary>
    long Joined()
    {
        Join();
        return CoveredPixels();
    }

    long CoveredPixels()
    {
        long covered = 0;
        foreach (var area in areas)
            covered += Size(area);
        return covered;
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

    /// <summary>
    /// Adds the pixels that the calls from <paramref name="first"/> up to <paramref name="end"/> reach, but for those hidden
    /// behind a later call of the same frame, and answers how many. Hidden pixels need no drawing whichever way their cover
    /// went: a cover found in both frames hides them in both, and one that changed marks all that it covers.
    /// </summary>
    long Mark(ReadOnlySpan<DrawCall> calls, int first, int end, List<(int Index, SKRectI Hidden)> hiders)
    {
        long marked = 0;
        for (int i = first; i < end; i++)
        {
            var pixels = Pixels(calls[i].Reach);
            if (pixels.Width <= 0 || pixels.Height <= 0)
                continue;

            seen.Clear();
            seen.Add(pixels);
            foreach (var (hider, hidden) in hiders)
            {
                if (hider > i)
                    Uncover(hidden);
            }

            foreach (var part in seen)
            {
                areas.Add(part);
                marked += Size(part);
            }
        }

        return marked;
    }

    /// <summary>Takes what <paramref name="hidden"/> covers out of the parts seen, where what is left is rectangles.</summary>
    void Uncover(SKRectI hidden)
    {
        for (int i = seen.Count - 1; i >= 0; i--)
        {
            var part = seen[i];
            if (!part.IntersectsWith(hidden))
                continue;

            bool isAcross = hidden.Left <= part.Left && hidden.Right >= part.Right;
            bool isAlong = hidden.Top <= part.Top && hidden.Bottom >= part.Bottom;
            if (!isAcross && !isAlong)
                continue;

            seen.RemoveAt(i);
            if (isAcross)
            {
                AddSeen(new SKRectI(part.Left, part.Top, part.Right, hidden.Top));
                AddSeen(new SKRectI(part.Left, hidden.Bottom, part.Right, part.Bottom));
            }
            else
            {
                AddSeen(new SKRectI(part.Left, part.Top, hidden.Left, part.Bottom));
                AddSeen(new SKRectI(hidden.Right, part.Top, part.Right, part.Bottom));
            }
        }
    }

    void AddSeen(SKRectI part)
    {
        if (part.Width > 0 && part.Height > 0)
            seen.Add(part);
    }

    /// <summary>The whole pixels that <paramref name="reach"/> touches, in the window.</summary>
    SKRectI Pixels(Rect reach)
    {
        var edges = reach.ToSkia();
        return new SKRectI(
            Math.Max((int)MathF.Floor(edges.Left), 0), Math.Max((int)MathF.Floor(edges.Top), 0),
            Math.Min((int)MathF.Ceiling(edges.Right), viewport.Width),
            Math.Min((int)MathF.Ceiling(edges.Bottom), viewport.Height));
    }

    /// <summary>
    /// Joins the areas that overlap or touch where the rectangle round both covers few pixels that neither does, then, past the
    /// most, those that waste least. Areas may overlap: each is drawn from a call that covers it whole.
    /// </summary>
    void Join()
    {
        for (int i = 0; i < areas.Count; i++)
        {
            for (int j = i + 1; j < areas.Count; j++)
            {
                if (Touch(areas[i], areas[j]) && Waste(areas[i], areas[j]) <= JoinedWaste)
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

    static long Waste(SKRectI one, SKRectI other) =>
        Size(SKRectI.Union(one, other)) - Size(one) - Size(other) + Size(SKRectI.Intersect(one, other));

    static bool Touch(SKRectI one, SKRectI other) =>
        one.Left <= other.Right && other.Left <= one.Right && one.Top <= other.Bottom && other.Top <= one.Bottom;

    static long Size(SKRectI area) => (long)area.Width * area.Height;
}
