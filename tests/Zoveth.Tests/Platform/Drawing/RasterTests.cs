/*
 * Checks how a raster turns a drawable into pixels: one disposed in mid-render must end without an
 * image, and a decoded picture must fill the raster at its scaled size. The first test runs two
 * threads in step through HeldDrawable, whose Render signals that it has begun and then blocks
 * until the test releases it.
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
        Assert.True(drawable.IsRendering.Wait(TimeSpan.FromSeconds(10)));

        // The worker is inside Render at this point, so it finishes drawing for a raster that is
        // already disposed.
        raster.Dispose();
        drawable.MayFinish.Set();
        await making;
        raster.Make();

        Assert.Null(raster.Image);
        Assert.Equal(1, drawable.Renders);
    }

    [Fact]
    public void ADecodedPictureIsDrawnFromItsBytesAtTheRastersSize()
    {
        using var bitmap = new SKBitmap(8, 4);
        bitmap.Erase(SKColors.Red);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var picture = Picture.Decode(png.ToArray())!;
        using var raster = new Raster(picture, scale: 2);

        raster.Make();

        using var pixels = SKBitmap.FromImage(raster.Image!);
        // An 8 by 4 picture at scale 2 gives 16 by 8 pixels, so (15, 7) is the far corner.
        Assert.Equal((new Vector2(8, 4), 16, 8), (picture.Size, pixels.Width, pixels.Height));
        Assert.Equal(SKColors.Red, pixels.GetPixel(15, 7));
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
