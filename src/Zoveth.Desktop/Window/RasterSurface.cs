using SkiaSharp;

namespace Zoveth.Desktop;

/// <summary>Draws with the processor, for a system without OpenGL.</summary>
sealed unsafe class RasterSurface : IWindowSurface
{
    readonly SDL_Window* window;
    SKBitmap? bitmap;
    SKCanvas? canvas;
    SDL_Surface* frame;

    public RasterSurface(SDL_Window* window)
    {
        this.window = window;

        // SDL would try to show the pixels through OpenGL, which has just failed.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public string Name => "raster";

    public SKCanvas? Begin(Viewport size)
    {
        if (bitmap?.Width == size.Width && bitmap.Height == size.Height)
            return canvas;

        Dispose();
        bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        frame = SDL_CreateSurfaceFrom(
            size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        return canvas = new SKCanvas(bitmap);
    }

    // The copy converts to whatever pixel format the display has.
    public void Present()
    {
        if (SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        SDL_DestroySurface(frame);
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
