using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>
/// While the player rests, the runs of calls that stay the same between those that keep changing, each drawn once into a
/// picture that then stands for the run: an area that a turning sunburst or a breathing character changes is then drawn from
/// a copy of what lies behind it, the calls that change and a copy of what lies over them, rather than from every call in it.
/// A run's picture holds as long as the run is found again, call for call; a frame in which one is not draws its pictures
/// anew, with the calls that changed left out of them.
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

    readonly List<Layer> layers = [];

    // The calls recorded for the last frame, before any run was taken into a picture, each as it was first seen, and which of
    // them have changed since the watch began; the same for this frame.
    List<DrawCall> last = [], next = [], seen = [], nextSeen = [];
    List<bool> hasChanged = [], isChanging = [];
    readonly List<(int First, int End, SKRectI Box)> runs = [];
    readonly List<DrawCall> near = [], far = [];
    readonly DrawList drawing = new();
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
            Let();
        }

        if (layers.Count == 0 && frame >= waitUntil && frame - watchedSince >= WatchedFrames && changed != null)
            Build(list, changed.Value);
        if (layers.Count == 0)
            return;

        for (int i = layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[i];
            list.Calls.RemoveRange(layer.At, layer.Calls.Length);
            list.Calls.InsertRange(layer.At, layer.Beside);
            list.Calls.InsertRange(layer.At, layer.Pictures);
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
        last.Clear();
        seen.Clear();
        hasChanged.Clear();
        (waitUntil, wait) = (0, ShortestLife);
    }

    public void Dispose() => Release();

    void Let()
    {
        foreach (var picture in layers.SelectMany(layer => layer.Pictures))
            picture.Raster!.Dispose();
        layers.Clear();
        HaveChanged = true;
    }

    /// <summary>Finds each run again, in order, and notes where; false when one is not there as it was.</summary>
    bool FindAll(DrawList list)
    {
        var calls = CollectionsMarshal.AsSpan(list.Calls);
        int from = 0;
        foreach (var layer in layers)
        {
            if (list.Viewport != layer.Viewport)
                return false;

            int at = FindRun(calls, from, layer.At, layer.Calls, list.LeastMove);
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
    static int FindRun(ReadOnlySpan<DrawCall> calls, int from, int was, DrawCall[] run, float leastMove)
    {
        bool IsAt(ReadOnlySpan<DrawCall> calls, int at)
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

        if (was >= from && IsAt(calls, was))
            return was;
        for (int at = from; at + run.Length <= calls.Length; at++)
        {
            if (IsAt(calls, at))
                return at;
        }

        return -1;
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
            var pictures = new List<DrawCall>();
            far.Clear();
            foreach (var (group, groupBox) in Groups(run, box, window))
            {
                bool isWorth = group.Count > 1 || run[group[0]].Kind != DrawKind.Copy;
                if (isWorth && (pixels + (long)groupBox.Width * groupBox.Height) <= most)
                {
                    pixels += (long)groupBox.Width * groupBox.Height;
                    near.Clear();
                    foreach (int i in group)
                        near.Add(run[i]);
                    pictures.Add(HeldFrame.Draw(CollectionsMarshal.AsSpan(near), list.Viewport, groupBox, drawing));
                }
                else
                {
                    foreach (int i in group)
                        far.Add(run[i]);
                }
            }

            if (pictures.Count == 0)
                continue;

            // The calls beside the pictures keep their own order.
            for (int i = 0; i < run.Length; i++)
            {
                if (!IsNear(run[i], box, window))
                    far.Add(run[i]);
            }

            layers.Add(new Layer
            {
                Calls = run.ToArray(),
                Pictures = [.. pictures],
                Beside = [.. far],
                At = first,
                Viewport = list.Viewport,
            });
        }

        layers.Sort((one, other) => one.At.CompareTo(other.At));
        if (layers.Count > 0)
            (builtAt, HaveChanged) = (frame, true);
    }

    /// <summary>
    /// The calls of a run within <paramref name="box"/>, in groups of those that reach common pixels, each in order and with the
    /// pixels that it reaches.
    /// </summary>
    static List<(List<int> Group, SKRectI Box)> Groups(ReadOnlySpan<DrawCall> run, SKRectI box, SKRectI window)
    {
        var groups = new List<(List<int> Group, SKRectI Box)>();
        for (int i = 0; i < run.Length; i++)
        {
            var pixels = Pixels(run[i].Reach, window);
            if (!IsNear(run[i], box, window))
                continue;

            // The call joins every group that it crosses, and they become one.
            var joined = (Group: new List<int>(), Box: pixels);
            for (int g = groups.Count - 1; g >= 0; g--)
            {
                if (!groups[g].Box.IntersectsWith(pixels) || !Crosses(run, groups[g].Group, pixels, window))
                    continue;
                joined.Group.AddRange(groups[g].Group);
                joined.Box = SKRectI.Union(joined.Box, groups[g].Box);
                groups.RemoveAt(g);
            }

            joined.Group.Sort();
            joined.Group.Add(i);
            groups.Add(joined);
        }

        groups.Sort((one, other) => one.Group[0].CompareTo(other.Group[0]));
        return groups;
    }

    static bool Crosses(ReadOnlySpan<DrawCall> run, List<int> group, SKRectI pixels, SKRectI window)
    {
        foreach (int i in group)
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
        nextSeen.Clear();
        foreach (var call in now)
        {
            isChanging.Add(before.Length > 0);
            nextSeen.Add(call);
        }

        Rect? box = null;
        int old = 0, following = 0;
        while (old < before.Length && following < now.Length)
        {
            if (before[old].Equals(now[following]))
            {
                Follow(old++, following++, now, list.LeastMove, ref box);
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
                Follow(old++, following++, now, list.LeastMove, ref box);
            }
        }

        for (; old < before.Length; old++)
            Add(ref box, before[old]);
        for (; following < now.Length; following++)
            Add(ref box, now[following]);

        next.Clear();
        next.AddRange(list.Calls);
        (last, next) = (next, last);
        (seen, nextSeen) = (nextSeen, seen);
        (hasChanged, isChanging) = (isChanging, hasChanged);
        return box;
    }

    /// <summary>Takes the call of the last frame at <paramref name="old"/> to be the one at <paramref name="at"/> now.</summary>
    void Follow(int old, int at, ReadOnlySpan<DrawCall> now, float leastMove, ref Rect? box)
    {
        if (seen[old].IsNear(now[at], leastMove))
        {
            (isChanging[at], nextSeen[at]) = (hasChanged[old], seen[old]);
            return;
        }

        isChanging[at] = true;
        Add(ref box, seen[old]);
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

    sealed class Layer
    {
        public required DrawCall[] Calls { get; init; }

        /// <summary>The pictures that stand for the calls of the run near what changes, which reach no common pixel.</summary>
        public required DrawCall[] Pictures { get; init; }

        /// <summary>The calls of the run that lie beside the picture, and are drawn after it.</summary>
        public required DrawCall[] Beside { get; init; }

        public required Viewport Viewport { get; init; }

        public int At { get; set; }
    }
}
