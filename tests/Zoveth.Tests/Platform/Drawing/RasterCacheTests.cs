using SkiaSharp;

namespace Zoveth.Tests;

public sealed class RasterCacheTests
{
    // At this scale the bound is its least, 24 MiB, and a blank's raster is 1024 pixels square, 4 MiB.
    const float Scale = 0.5f;
    const int Side = 2048, RasterBytes = 4 << 20, Frames = 10;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ATrimDropsTheLeastRecentlyDrawnDownToThreeQuartersOfTheBoundAndFreesTheirPixels(bool isLive)
    {
        // Seven rasters, one drawn in each of the first frames, pass the bound; the oldest three go, which leaves 16 MiB,
        // within 18.
        var cache = new RasterCache(() => { }) { IsLive = isLive };
        var drawn = new List<(Raster Raster, SKImage Pixels)>();
        for (int frame = 1; frame <= Frames; frame++)
        {
            cache.BeginFrame(Scale);
            if (frame <= 7)
            {
                var raster = cache.Get(new Blank(), Scale);
                cache.EndFrame();
                drawn.Add((raster, raster.Image!));
            }
            else
            {
                cache.EndFrame();
            }
        }

        Assert.Equal(24 << 20, RasterCache.BoundFor(Scale));
        Assert.Equal(4 * RasterBytes, cache.Bytes);
        Assert.Equal([true, true, true, false, false, false, false], drawn.Select(made => made.Raster.Image == null));
        Assert.Equal(4 * RasterBytes, cache.MadeBytes);
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        while (drawn.Take(3).Any(made => made.Pixels.Handle != 0))
            await Task.Delay(10, timeout.Token);
        Assert.All(drawn.Skip(3), made => Assert.NotEqual(0, made.Pixels.Handle));
    }

    [Fact]
    public void ALiveCacheThatAllItsSceneDrawsKeepsOverTheBoundTrimsAgainOnlyOnceItHoldsMore()
    {
        // Seven rasters drawn in every frame are over the bound, and a trim frees none of them; an eighth from frame 41 on is
        // more than the first trim left, so the next frame that may trim does. Each trim has the scene prefetched first.
        long frame = 0;
        var walked = new List<long>();
        var cache = new RasterCache(() => walked.Add(frame)) { IsLive = true };
        Blank[] pictures = [.. Enumerable.Range(0, 8).Select(_ => new Blank())];
        for (frame = 1; frame <= 60; frame++)
        {
            cache.BeginFrame(Scale);
            foreach (var picture in pictures.Take(frame <= 40 ? 7 : 8))
                cache.Get(picture, Scale);
            cache.EndFrame();
        }

        Assert.Equal([1, 10, 42], walked);
        Assert.Equal(8 * RasterBytes, cache.Bytes);
    }

    sealed class Blank : Drawable
    {
        public override Rect Bounds => new(0, 0, Side, Side);

        internal override void Render(SKCanvas canvas) { }
    }
}
