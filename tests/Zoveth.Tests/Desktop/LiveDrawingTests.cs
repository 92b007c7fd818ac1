using SkiaSharp;
using Zoveth.Desktop;
using Zoveth.Headless;

namespace Zoveth.Tests;

public sealed class LiveDrawingTests
{
    [Fact]
    public void AFrameDrawnInStripesHasNoSeams()
    {
        using var host = new HeadlessHost().AtStage(0, 3, stagesCleared: 20);
        host.WinStage();
        using var whole = host.Render();
        using var striped = new SKBitmap(whole.Info);
        using var crew = new StripeCrew(striped);
        using var renderer = new Renderer(host.Engine);

        crew.Draw(renderer.Record(new Viewport(whole.Width, whole.Height)));

        int largestDifference = whole.Bytes.Zip(striped.Bytes, (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(largestDifference, 0, 16);
    }

    [Fact]
    public void RastersAreKeptWhileTheWindowIsResizedAndMadeAgainOnceItRests()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer(host.Engine);
        host.Engine.Rasters.IsLive = true;
        host.Show(Tree.Node("Logo").Sized(300).With(new Image { Picture = Resources.Picture("Icon/star") }));
        Raster DrawnAt(int width) => renderer.Record(new Viewport(width, 2000)).Calls[^1].Raster!;

        var first = DrawnAt(360);
        Assert.All(Enumerable.Range(361, 360), width => Assert.Same(first, DrawnAt(width)));

        var rested = Enumerable.Repeat(720, 60).Select(DrawnAt).ToList()[^1];
        Assert.Equal(2 * first.Width, rested.Width, tolerance: 1f);
        Assert.NotNull(rested.Image);
    }
}
