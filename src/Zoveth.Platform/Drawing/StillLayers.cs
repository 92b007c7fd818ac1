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
    const int ShortestLife = 15;

    // How many calls to look past for one found in both frames, after a call found in only one.
    const int Lookahead = 24;

    readonly List<Layer> layers = [];

    // The calls recorded for the last frame, before any run was taken into a picture, and which of them have changed since
    // the watch began; the same for this frame.
    List<DrawCall> last = [], next = [];
    List<bool> hasChanged = [], isChanging = [];
    readonly List<(int First, int End, SKRectI Box)> runs = [];
    readonly List<DrawCall> near = [], far = [];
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
                (waitUntil, wait) = (frame + wait, wait * 2);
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
            list.Calls.Insert(layer.At, layer.Call);
            if (list.Shade >= layer.At + layer.Calls.Length)
                list.Shade += layer.Beside.Length + 1 - layer.Calls.Length;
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
        hasChanged.Clear();
        (waitUntil, wait) = (0, ShortestLife);
    }

    public void Dispose() => Release();

    void Let()
    {
        foreach (var layer in layers)
            layer.Call.Raster!.Dispose();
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

            int at = FindRun(calls, from, layer.At, layer.Calls);
            if (at < 0)
                return false;
            layer.At = at;
            from = at + layer.Calls.Length;
        }

        return true;
    }

    /// <summary>Where <paramref name="run"/> stands whole in the calls from <paramref name="from"/> on; first looked for where it
    /// was.</summary>
    static int FindRun(ReadOnlySpan<DrawCall> calls, int from, int was, DrawCall[] run)
    {
        bool IsAt(ReadOnlySpan<DrawCall> calls, int at) =>
            at + run.Length <= calls.Length && calls.Slice(at, run.Length).SequenceEqual(run);
        if (was >= from && IsAt(calls, was))
            return was;
        for (int at = from; at + run.Length <= calls.Length; at++)
        {
            if (calls[at].Equals(run[0]) && IsAt(calls, at))
                return at;
        }

        return -1;
    }

    /// <summary>
    /// Draws the runs worth holding of the calls that have not changed while they were watched. Of each run only the calls near
    /// what changes go into its picture, and those beside it are left as they are, after the picture: calls that reach no
    /// common pixel give the same pixels in either order.
    /// </summary>
    void Build(DrawList list, Rect changed)
    {
        // What changes now and then is as near as what changed in this frame.
        var calls = CollectionsMarshal.AsSpan(list.Calls);
        for (int i = 0; i < calls.Length; i++)
            changed = hasChanged[i] ? changed.Union(calls[i].Reach) : changed;
        var window = new SKRectI(0, 0, list.Viewport.Width, list.Viewport.Height);
        runs.Clear();
        long pixels = 0, most = MostPixels * (long)list.Viewport.Width * list.Viewport.Height;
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
        foreach (var (first, end, box) in runs)
        {
            if (layers.Count == MostLayers || (pixels += (long)box.Width * box.Height) > most)
                break;

            near.Clear();
            far.Clear();
            for (int i = first; i < end; i++)
                (IsNear(calls[i], box, window) ? near : far).Add(calls[i]);
            layers.Add(new Layer
            {
                Calls = calls[first..end].ToArray(),
                Call = HeldFrame.Draw(CollectionsMarshal.AsSpan(near), list.Viewport, box),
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
    /// The whole pixels that the calls of a run reach near what changed, and those that they reach across them in turn; null
    /// where holding them saves nothing, as for one copy alone, or where a picture is not there yet.
    /// </summary>
    SKRectI? Near(ReadOnlySpan<DrawCall> run, Rect changed, SKRectI window)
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

        int count = 0;
        bool isWorth = false;
        foreach (ref readonly var call in run)
        {
            if (!IsNear(call, box, window))
                continue;
            if (call.Raster is { Image: null })
                return null;
            isWorth |= ++count > 1 || call.Kind != DrawKind.Copy;
        }

        return isWorth ? box : null;
    }

    static bool IsNear(in DrawCall call, SKRectI box, SKRectI window) =>
        Pixels(call.Reach, window) is { IsEmpty: false } pixels && box.IntersectsWith(pixels);

    static SKRectI Pixels(Rect reach, SKRectI window) => SKRectI.Intersect(window, new SKRectI((int)MathF.Floor(reach.X),
        (int)MathF.Floor(reach.Y), (int)MathF.Ceiling(reach.X + reach.Width), (int)MathF.Ceiling(reach.Y + reach.Height)));

    /// <summary>
    /// Matches the calls of the frame with those of the last, in order, and notes which have changed since the watch began:
    /// those of the last frame that changed, and those not found in it. Answers the box round the calls that changed in this
    /// frame, where they were and where they are, or null when none did.
    /// </summary>
    Rect? Watch(DrawList list)
    {
        ReadOnlySpan<DrawCall> before = CollectionsMarshal.AsSpan(last), now = CollectionsMarshal.AsSpan(list.Calls);
        if (before.Length == 0)
            watchedSince = frame;
        isChanging.Clear();
        for (int i = 0; i < now.Length; i++)
            isChanging.Add(before.Length > 0);

        Rect? box = null;
        void Add(in DrawCall call) => box = box?.Union(call.Reach) ?? call.Reach;
        int old = 0, following = 0;
        while (old < before.Length && following < now.Length)
        {
            if (before[old].Equals(now[following]))
            {
                isChanging[following++] = hasChanged[old++];
                continue;
            }

            int added = Find(now, following + 1, before[old]), removed = Find(before, old + 1, now[following]);
            if (added >= 0 && (removed < 0 || added - following <= removed - old))
            {
                for (; following < added; following++)
                    Add(now[following]);
            }
            else if (removed >= 0)
            {
                for (; old < removed; old++)
                    Add(before[old]);
            }
            else
            {
                Add(before[old++]);
                Add(now[following++]);
            }
        }

        for (; old < before.Length; old++)
            Add(before[old]);
        for (; following < now.Length; following++)
            Add(now[following]);

        next.Clear();
        next.AddRange(list.Calls);
        (last, next) = (next, last);
        (hasChanged, isChanging) = (isChanging, hasChanged);
        return box;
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

    sealed class Layer
    {
        public required DrawCall[] Calls { get; init; }

        public required DrawCall Call { get; init; }

        /// <summary>The calls of the run that lie beside the picture, and are drawn after it.</summary>
        public required DrawCall[] Beside { get; init; }

        public required Viewport Viewport { get; init; }

        public int At { get; set; }
    }
}
