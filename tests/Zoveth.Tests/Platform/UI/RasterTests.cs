/*
 * Checks that disposing a raster while a worker thread renders it leaves no image and stops later
 * renders. HeldDrawable makes the timing certain: Render signals IsRendering, then blocks until
 * the test sets MayFinish.
 */
using SkiaSharp;

namespace Zoveth.Tests;

public sealed class RasterTests
{
    [Fact]
    public async Task ARasterDisposedWhileAWorkerMakesItKeepsNoPixelsAndIsNotMadeAgain()
    {
        using var drawable = new HeldDrawable();
        var raster = new Raster(drawable, scale: 1);
        var making = Task.Run(raster.Make);
        // The wait makes sure that Dispose comes in mid-render; its limit turns a worker that
        // never renders into a failure rather than a hang.
        Assert.True(drawable.IsRendering.Wait(TimeSpan.FromSeconds(10)));

        raster.Dispose();
        drawable.MayFinish.Set();
        await making;
        raster.Make();

        Assert.Null(raster.Image);
        Assert.Equal(1, drawable.Renders);
    }

    /// <summary>Renders only when let.</summary>
    sealed class HeldDrawable : Drawable, IDisposable
    {
        public ManualResetEventSlim IsRendering { get; } = new();

        public ManualResetEventSlim MayFinish { get; } = new();

        public int Renders { get; private set; }

        public override Rect Bounds => new(0, 0, 8, 8);

        public void Dispose()
        {
            IsRendering.Dispose();
            MayFinish.Dispose();
        }

        internal override void Render(SKCanvas canvas)
        {
            Renders++;
            IsRendering.Set();
            MayFinish.Wait();
        }
    }
}
