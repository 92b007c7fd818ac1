using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>
/// While the player rests, the runs of calls that stay the same between those that keep changing, each drawn once into a
/// picture that then stands for the run: an area that a turning sunburst or a breathing character changes is then drawn from
/// a copy of what lies behind it, the calls that change and a copy of what lies over them, rather than from every call in it.
/// A run's picture holds as long as the run is found again, call for call; a frame in which one is not draws its pictures
/// anew, with the calls that changed left out of them, but for those drawn from the same calls as one let go, which is kept.
/// </summary>
sealed class StillLayers : IDisposable
{
    // Those runs are held that have the most calls, within these bounds; the pixels are counted in windows.
    const int MostLayers = 6;
    const int MostPixels = 2;

    // How long the calls are watched for those that change, some of which rest a while between their moves.
    const int WatchedFrames = 20;

    // Pictures that had to be drawn again this soon are drawn again only after this many frames, and twice that after the
    // next time: what keeps changing in new places is cheaper drawn as it is.
    const int ShortestLife = 15, LongestWait = 1000;

    // How many calls to look past for one found in both frames, after a call found in only one.
    const int Lookahead = 24;

    // The runs that stand as pictures, and what they hold, in lists that all share and keep for the next pictures; for each
    // picture, where the calls that it was drawn from stand in drawnFrom, which holds where each stands in its run.
    readonly List<Layer> layers = [];
    readonly List<DrawCall> heldCalls = [], beside = [];
    readonly List<DrawCall> pictures = [];
    readonly List<Part> sources = [];
    List<int> drawnFrom = [];

    // The pictures let go in this frame as a run was not found, of the runs that stand in it still call for call, each with
    // where its run's first call stands in the frame: a group drawn again from the same calls takes its picture back rather
    // than drawing it anew, so that where a label changes the other runs are held again as they were. What no group takes
    // back goes at the end of the frame.
    readonly List<(DrawCall Picture, int At, Part Source)> spares = [];
    List<int> spareDrawnFrom = [];

    // The calls recorded for the last frame, before any run was taken into a picture; for each, where it stands as it was first
    // seen among those that have crept since, or -1 where it is as first seen, and whether it has changed since the watch
    // began; the same for this frame. Most calls stay as they are, so few are kept twice, and of those only where they were:
    // a call that crept is as it was first seen but for its matrix and reach.
    readonly List<DrawCall> last = [];
    List<int> seenAt = [], nextSeenAt = [];
    List<(SKMatrix Matrix, Rect Reach)> crept = [], nextCrept = [];
    List<bool> hasChanged = [], isChanging = [];
    readonly List<(int First, int End, SKRectI Box)> runs = [];

    // The groups of the run being drawn into pictures: for each call of the run the group that holds it, or -1 where it lies
    // beside what changes, and the next call of that group; kept for the next run.
    readonly List<int> groupOf = [], nextInGroup = [];
    readonly List<Group> groups = [];

    // Where the calls of a picture are gathered, laid out and drawn while it is made.
    readonly DrawList drawing = new();
    readonly DrawListPlayer player = new();
    long frame, watchedSince, builtAt, waitUntil;
    int wait = ShortestLife;

    /// <summary>Whether the last frame's pictures were drawn anew or let go: what it changed tells nothing of what moves.
    /// </summary>
    public bool HaveChanged { get; private set; }

    /// <summary>How many runs stand as pictures in the last frame.</summary>
    public int Count => layers.Count;

    /// <summary>Puts the pictures in the place of the runs that they stand for, drawing them anew where one is not found.
    /// </summary>
    public void Hold(DrawList list)
    {
        frame++;
        HaveChanged = false;
        var changed = Watch(list);
        if (layers.Count > 0 && !FindAll(list))
        {
            // What changed so soon after the pictures were drawn may go on changing: wait a while, then try again.
            if (frame - builtAt < ShortestLife)
                (waitUntil, wait) = (frame + wait, Math.Min(wait * 2, LongestWait));
            Let(list);
        }

        if (layers.Count == 0 && frame >= waitUntil && frame - watchedSince >= WatchedFrames && changed != null)
            Build(list, changed.Value);
        DropSpares();
        if (layers.Count == 0)
            return;

        for (int i = layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[i];
            list.Calls.RemoveRange(layer.At, layer.Calls.Length);
            list.Calls.InsertRange(layer.At, layer.Beside.Of(beside));
            list.Calls.InsertRange(layer.At, layer.Pictures.Of(pictures));
            if (list.Shade >= layer.At + layer.Calls.Length)
                list.Shade += layer.Beside.Length + layer.Pictures.Length - layer.Calls.Length;
            else if (list.Shade >= layer.At)
                list.Shade = -1;
        }

        list.FindHiders();
    }

    /// <summary>Lets all pictures go, as the rest ends.</summary>
    public void Release()
    {
        HaveChanged = false;
        if (layers.Count > 0)
            Let();
        DropSpares();
        last.Clear();
        seenAt.Clear();
        crept.Clear();
        hasChanged.Clear();
        (waitUntil, wait) = (0, ShortestLife);
    }

    public void Dispose()
    {
        Release();
        player.Dispose();
    }

    /// <param name="list">The frame in which the runs were not all found, whose runs that stand in it as they were drawn keep
    /// their pictures as spares for the pictures drawn next in it; none without.</param>
    void Let(DrawList? list = null)
    {
        DropSpares();
        var calls = list == null ? default : CollectionsMarshal.AsSpan(list.Calls);
        int from = 0;
        foreach (var layer in layers)
        {
            int at = list == null || list.Viewport != layer.Viewport
                ? -1
                : FindRun(calls, from, layer.At, layer.Calls.Of(heldCalls), leastMove: 0);
            from = at < 0 ? from : at + layer.Calls.Length;
            for (int p = layer.Pictures.Start; p < layer.Pictures.Start + layer.Pictures.Length; p++)
            {
                if (at < 0)
                    pictures[p].Raster!.Dispose();
                else
                    spares.Add((pictures[p], at, sources[p]));
            }
        }

        (spareDrawnFrom, drawnFrom) = (drawnFrom, spareDrawnFrom);
        layers.Clear();
        heldCalls.Clear();
        pictures.Clear();
        sources.Clear();
        drawnFrom.Clear();
        beside.Clear();
        HaveChanged = true;
    }

    void DropSpares()
    {
        foreach (var (picture, _, _) in spares)
            picture.Raster?.Dispose();
        spares.Clear();
        spareDrawnFrom.Clear();
    }

    /// <summary>
    /// The picture let go in this frame that was drawn from the same calls of the frame, into the same box, as the group of
    /// the run at <paramref name="first"/> whose calls <paramref name="source"/> tells, taken back; null where there is none.
    /// </summary>
    DrawCall? TakeSpare(int first, Part source, SKRectI box)
    {
        var area = SKRect.Create(box.Left, box.Top, box.Width, box.Height);
        for (int i = 0; i < spares.Count; i++)
        {
            var (picture, at, (start, length)) = spares[i];
            if (picture.Raster == null || picture.Area != area || length != source.Length)
                continue;

            int same = 0;
            while (same < length && at + spareDrawnFrom[start + same] == first + drawnFrom[source.Start + same])
                same++;
            if (same < length)
                continue;

            spares[i] = default;
            return picture;
        }

        return null;
    }

    /// <summary>Finds each run again, in order, and notes where; false when one is not there as it was.</summary>
    bool FindAll(DrawList list)
    {
        var calls = CollectionsMarshal.AsSpan(list.Calls);
        int from = 0;
        foreach (ref var layer in CollectionsMarshal.AsSpan(layers))
        {
            if (list.Viewport != layer.Viewport)
                return false;

            int at = FindRun(calls, from, layer.At, layer.Calls.Of(heldCalls), list.LeastMove);
            if (at < 0)
                return false;
            layer.At = at;
            from = at + layer.Calls.Length;
        }

        return true;
    }

    /// <summary>
    /// Where <paramref name="run"/> stands whole in the calls from <paramref name="from"/> on, each call within the least move
    /// of where it was drawn; first looked for where it was.
    /// </summary>
    static int FindRun(ReadOnlySpan<DrawCall> calls, int from, int was, ReadOnlySpan<DrawCall> run, float leastMove)
    {
        if (was >= from && IsAt(calls, was, run, leastMove))
            return was;
        for (int at = from; at + run.Length <= calls.Length; at++)
        {
            if (IsAt(calls, at, run, leastMove))
                return at;
        }

        return -1;

        static bool IsAt(ReadOnlySpan<DrawCall> calls, int at, ReadOnlySpan<DrawCall> run, float leastMove)
        {
            if (at + run.Length > calls.Length)
                return false;
            for (int i = 0; i < run.Length; i++)
            {
                if (!run[i].IsNear(calls[at + i], leastMove))
                    return false;
            }

            return true;
        }
    }

    /// <summary>
    /// Draws the runs worth holding of the calls that have not changed while they were watched. Of each run only the calls near
    /// what changes go into its pictures, one for each group of them that reach common pixels, and those beside them are left
    /// as they are, after the pictures: calls that reach no common pixel give the same pixels in either order.
    /// </summary>
    void Build(DrawList list, Rect changed)
    {
        // What changes now and then is as near as what changed in this frame.
        var calls = CollectionsMarshal.AsSpan(list.Calls);
        for (int i = 0; i < calls.Length; i++)
            changed = hasChanged[i] ? changed.Union(calls[i].Reach) : changed;
        var window = new SKRectI(0, 0, list.Viewport.Width, list.Viewport.Height);
        runs.Clear();
        for (int first = 0; first < calls.Length;)
        {
            int end = first;
            while (end < calls.Length && !hasChanged[end])
                end++;
            if (end > first && Near(calls[first..end], changed, window) is { } box)
                runs.Add((first, end, box));
            first = end + 1;
        }

        // Those with the most calls first, as they save the most.
        runs.Sort((one, other) => (other.End - other.First).CompareTo(one.End - one.First));
        long pixels = 0, most = MostPixels * (long)list.Viewport.Width * list.Viewport.Height;
        foreach (var (first, end, box) in runs)
        {
            if (layers.Count == MostLayers)
                break;

            var run = calls[first..end];
            int firstPicture = pictures.Count, firstBeside = beside.Count;
            Gather(run, box, window);
            for (int i = 0; i < run.Length; i++)
            {
                // Each group in the order of its first call, and its calls in their own.
                if (groupOf[i] is var g && (g < 0 || groups[g].Least != i))
                    continue;

                var group = groups[g];
                long area = (long)group.Box.Width * group.Box.Height;
                bool isHeld = (group.Count > 1 || run[i].Kind != DrawKind.Copy) && pixels + area <= most;
                var into = isHeld ? drawing.Calls : beside;
                into.EnsureCapacity(into.Count + group.Count);
                var source = new Part(drawnFrom.Count, isHeld ? group.Count : 0);
                for (int j = i; j < run.Length; j++)
                {
                    if (groupOf[j] != g)
                        continue;
                    into.Add(run[j]);
                    if (isHeld)
                        drawnFrom.Add(j);
                }

                if (!isHeld)
                    continue;
                pixels += area;
                drawing.Viewport = list.Viewport;
                sources.Add(source);
                if (TakeSpare(first, source, group.Box) is { } spare)
                {
                    drawing.Calls.Clear();
                    pictures.Add(spare);
                }
                else
                {
                    pictures.Add(HeldFrame.Draw(drawing, group.Box, player));
                }
            }

            if (pictures.Count == firstPicture)
            {
                beside.RemoveRange(firstBeside, beside.Count - firstBeside);
                continue;
            }

            // The calls beside the pictures keep their own order.
            foreach (ref readonly var call in run)
            {
                if (!IsNear(call, box, window))
                    beside.Add(call);
            }

            layers.Add(new Layer
            {
                At = first,
                Viewport = list.Viewport,
                Calls = new(heldCalls.Count, run.Length),
                Pictures = new(firstPicture, pictures.Count - firstPicture),
                Beside = new(firstBeside, beside.Count - firstBeside),
            });
            heldCalls.AddRange(run);
        }

        layers.Sort((one, other) => one.At.CompareTo(other.At));
        if (layers.Count > 0)
            (builtAt, HaveChanged) = (frame, true);
    }

    /// <summary>
    /// Sorts the calls of a run within <paramref name="box"/> into groups of those that reach common pixels, each with the
    /// pixels that it reaches: a call joins every group that it crosses, and they become one.
    /// </summary>
    void Gather(ReadOnlySpan<DrawCall> run, SKRectI box, SKRectI window)
    {
        groups.Clear();
        groupOf.Clear();
        nextInGroup.Clear();
        for (int i = 0; i < run.Length; i++)
        {
            groupOf.Add(-1);
            nextInGroup.Add(-1);
            if (!IsNear(run[i], box, window))
                continue;

            var pixels = Pixels(run[i].Reach, window);
            var joined = new Group(i, i, i, 1, pixels);
            int id = groups.Count;
            for (int g = 0; g < groups.Count; g++)
            {
                var group = groups[g];
                if (group.Count == 0 || !group.Box.IntersectsWith(pixels) || !Crosses(run, group.First, pixels, window))
                    continue;

                for (int j = group.First; j >= 0; j = nextInGroup[j])
                    groupOf[j] = id;
                nextInGroup[group.Last] = joined.First;
                joined = new Group(group.First, joined.Last, Math.Min(group.Least, joined.Least), group.Count + joined.Count,
                    SKRectI.Union(joined.Box, group.Box));
                groups[g] = default;
            }

            groupOf[i] = id;
            groups.Add(joined);
        }
    }

    bool Crosses(ReadOnlySpan<DrawCall> run, int first, SKRectI pixels, SKRectI window)
    {
        for (int i = first; i >= 0; i = nextInGroup[i])
        {
            if (Pixels(run[i].Reach, window).IntersectsWith(pixels))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The whole pixels that the calls of a run reach near what changed, and those that they reach across them in turn; null
    /// where none is near, or where a picture near is not there yet.
    /// </summary>
    static SKRectI? Near(ReadOnlySpan<DrawCall> run, Rect changed, SKRectI window)
    {
        var box = SKRectI.Empty;
        for (bool grew = true; grew;)
        {
            grew = false;
            foreach (ref readonly var call in run)
            {
                var pixels = Pixels(call.Reach, window);
                if (pixels.IsEmpty || box.Contains(pixels) || !(call.Reach.Overlaps(changed) || box.IntersectsWith(pixels)))
                    continue;
                box = box.IsEmpty ? pixels : SKRectI.Union(box, pixels);
                grew = true;
            }
        }

        foreach (ref readonly var call in run)
        {
            if (call.Raster is { Image: null } && IsNear(call, box, window))
                return null;
        }

        return box.IsEmpty ? null : box;
    }

    static bool IsNear(in DrawCall call, SKRectI box, SKRectI window) =>
        Pixels(call.Reach, window) is { IsEmpty: false } pixels && box.IntersectsWith(pixels);

    static SKRectI Pixels(Rect reach, SKRectI window) => SKRectI.Intersect(window, new SKRectI((int)MathF.Floor(reach.X),
        (int)MathF.Floor(reach.Y), (int)MathF.Ceiling(reach.X + reach.Width), (int)MathF.Ceiling(reach.Y + reach.Height)));

    /// <summary>
    /// Matches the calls of the frame with those of the last, in order, and notes which have changed since the watch began:
    /// those not found in the last frame, and those that moved by the least move drawn or more from where they were first
    /// seen, as a character that breathes does over a few frames. Answers the box round the calls that changed in this frame,
    /// where they were and where they are, or null when none did.
    /// </summary>
    Rect? Watch(DrawList list)
    {
        ReadOnlySpan<DrawCall> before = CollectionsMarshal.AsSpan(last), now = CollectionsMarshal.AsSpan(list.Calls);
        if (before.Length == 0)
            watchedSince = frame;
        isChanging.Clear();
        nextSeenAt.Clear();
        nextCrept.Clear();
        for (int i = 0; i < now.Length; i++)
        {
            isChanging.Add(before.Length > 0);
            nextSeenAt.Add(-1);
        }

        Rect? box = null;
        int old = 0, following = 0;
        while (old < before.Length && following < now.Length)
        {
            if (before[old].Equals(now[following]))
            {
                // What is as it was first seen stays so.
                if (seenAt[old] < 0)
                    isChanging[following] = hasChanged[old];
                else
                    Follow(old, following, before, now, list.LeastMove, ref box);
                (old, following) = (old + 1, following + 1);
                continue;
            }

            int added = Find(now, following + 1, before[old]), removed = Find(before, old + 1, now[following]);
            if (added >= 0 && (removed < 0 || added - following <= removed - old))
            {
                for (; following < added; following++)
                    Add(ref box, now[following]);
            }
            else if (removed >= 0)
            {
                for (; old < removed; old++)
                    Add(ref box, before[old]);
            }
            else
            {
                Follow(old++, following++, before, now, list.LeastMove, ref box);
            }
        }

        for (; old < before.Length; old++)
            Add(ref box, before[old]);
        for (; following < now.Length; following++)
            Add(ref box, now[following]);

        last.Clear();
        last.AddRange(CollectionsMarshal.AsSpan(list.Calls));
        (seenAt, nextSeenAt) = (nextSeenAt, seenAt);
        (crept, nextCrept) = (nextCrept, crept);
        (hasChanged, isChanging) = (isChanging, hasChanged);
        return box;
    }

    /// <summary>Takes the call of the last frame at <paramref name="old"/> to be the one at <paramref name="at"/> now.</summary>
    void Follow(int old, int at, ReadOnlySpan<DrawCall> before, ReadOnlySpan<DrawCall> now, float leastMove, ref Rect? box)
    {
        var first = seenAt[old] < 0 ? before[old] : before[old] with
        {
            Matrix = crept[seenAt[old]].Matrix,
            Reach = crept[seenAt[old]].Reach,
        };
        if (first.IsNear(now[at], leastMove))
        {
            isChanging[at] = hasChanged[old];
            if (!first.Equals(now[at]))
            {
                nextSeenAt[at] = nextCrept.Count;
                nextCrept.Add((first.Matrix, first.Reach));
            }

            return;
        }

        isChanging[at] = true;
        Add(ref box, first);
        Add(ref box, now[at]);
    }

    static void Add(ref Rect? box, in DrawCall call) => box = box?.Union(call.Reach) ?? call.Reach;

    static int Find(ReadOnlySpan<DrawCall> calls, int from, in DrawCall wanted)
    {
        for (int i = from; i < calls.Length && i < from + Lookahead; i++)
        {
            if (calls[i].Equals(wanted))
                return i;
        }

        return -1;
    }

    /// <summary>A run that stands as pictures, where it stands among the frame's calls, and what it holds.</summary>
    struct Layer
    {
        public int At;
        public Viewport Viewport;

        /// <summary>The calls of the run, as they were drawn.</summary>
        public Part Calls;

        /// <summary>The pictures that stand for the calls of the run near what changes, which reach no common pixel.</summary>
        public Part Pictures;

        /// <summary>The calls of the run that lie beside the pictures, and are drawn after them.</summary>
        public Part Beside;
    }

    /// <summary>Where a layer's calls stand in a list that the layers share.</summary>
    readonly record struct Part(int Start, int Length)
    {
        public ReadOnlySpan<DrawCall> Of(List<DrawCall> calls) => CollectionsMarshal.AsSpan(calls).Slice(Start, Length);
    }

    /// <summary>
    /// Calls of a run that reach common pixels: the first and last of its chain through <see cref="nextInGroup"/>, the least,
    /// how many, and the pixels that they reach. One taken into another has none.
    /// </summary>
    readonly record struct Group(int First, int Last, int Least, int Count, SKRectI Box);
}
