using SkiaSharp;

namespace Zoveth.Desktop;

/// <summary>
/// Draws a frame into memory with several threads. Each takes the next horizontal stripe that is still undone, so one that is
/// slow to wake holds nobody up.
/// </summary>
sealed class StripeCrew : IDisposable
{
    const int Stripes = 16, MostThreads = 6;

    // Fewer pixels than this, as a screen changes while the player looks on, are drawn by one thread: the others would cost more
    // to wake.
    const int AlonePixels = 1 << 17;

    // While the player rests a frame may take longer, and the others are not woken below this: waking them and waiting for
    // them costs more in all than the drawing that they share, as a turning sunburst's box is drawn again at each frame.
    const int RestingAlonePixels = 1 << 20;

    readonly Hand[] hands;
    readonly SemaphoreSlim wake = new(0);
    readonly CountdownEvent undone = new(0);
    readonly SKRectI[] whole = new SKRectI[1];
    DrawList frame = null!;
    SKRectI[] parts = [];
    int partCount, untaken;
    volatile bool isClosed;

    public StripeCrew(SKBitmap target)
    {
        hands = [.. Enumerable.Range(0, Math.Min(Environment.ProcessorCount, MostThreads)).Select(_ => new Hand(target))];
        foreach (var hand in hands[1..])
        {
            hand.Thread = new Thread(() => Serve(hand)) { Name = "Drawing", IsBackground = true };
            hand.Thread.Start();
        }
    }

    /// <summary>Returns when the whole frame is drawn. The calling thread takes part.</summary>
    public void Draw(DrawList list)
    {
        whole[0] = new SKRectI(0, 0, list.Viewport.Width, list.Viewport.Height);
        Draw(list, whole);
    }

    /// <summary>Draws those parts of the frame, and leaves all other pixels alone.</summary>
    /// <param name="rests">The player rests, so the frame is drawn by fewer threads for less work in all.</param>
    public void Draw(DrawList list, ReadOnlySpan<SKRectI> areas, bool rests = false)
    {
        long pixels = 0;
        foreach (var area in areas)
            pixels += (long)area.Width * area.Height;
        if (pixels < (rests ? RestingAlonePixels : AlonePixels))
        {
            foreach (var area in areas)
                hands[0].Player.Play(list, hands[0].Canvas, area);
            return;
        }

        if (parts.Length < areas.Length)
            parts = new SKRectI[areas.Length];
        areas.CopyTo(parts);
        (frame, partCount) = (list, areas.Length);
        undone.Reset(Stripes);
        Volatile.Write(ref untaken, Stripes);
        WakeHelpers();
        DrawStripes(hands[0]);
        undone.Wait();
    }

    public void Dispose()
    {
        isClosed = true;
        WakeHelpers();
        foreach (var hand in hands)
        {
            hand.Thread?.Join();
            hand.Player.Dispose();
            hand.Canvas.Dispose();
        }
    }

    void WakeHelpers()
    {
        if (hands.Length > 1)
            wake.Release(hands.Length - 1);
    }

    void Serve(Hand hand)
    {
        for (wake.Wait(); !isClosed; wake.Wait())
            DrawStripes(hand);
    }

    void DrawStripes(Hand hand)
    {
        while (Interlocked.Decrement(ref untaken) is >= 0 and var stripe)
        {
            var (width, height) = frame.Viewport;
            var band = new SKRectI(0, height * stripe / Stripes, width, height * (stripe + 1) / Stripes);
            for (int i = 0; i < partCount; i++)
            {
                if (SKRectI.Intersect(band, parts[i]) is { IsEmpty: false } part)
                    hand.Player.Play(frame, hand.Canvas, part);
            }

            undone.Signal();
        }
    }

    sealed class Hand(SKBitmap target)
    {
        public SKCanvas Canvas { get; } = new(target);
        public DrawListPlayer Player { get; } = new();
        public Thread? Thread { get; set; }
    }
}
