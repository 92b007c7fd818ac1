using SkiaSharp;

namespace Zoveth.Desktop;

/// <summary>
/// Draws a frame into memory with several threads. Each takes the next horizontal stripe that is still undone, so one that is
/// slow to wake holds nobody up.
/// </summary>
sealed class StripeCrew : IDisposable
{
    const int Stripes = 16, MostThreads = 6;

    readonly Hand[] hands;
    readonly SemaphoreSlim wake = new(0);
    readonly CountdownEvent undone = new(0);
    DrawList frame = null!;
    int untaken;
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
        frame = list;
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
            int top = height * stripe / Stripes, bottom = height * (stripe + 1) / Stripes;
            hand.Player.Play(frame, hand.Canvas, new Rect(0, top, width, bottom - top));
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
