using SkiaSharp;

namespace Zoveth.Desktop;

/// <summary>Draws with the processor, for a system without a graphics card.</summary>
sealed unsafe class RasterSurface : IWindowSurface
{
    readonly SDL_Window* window;
    SKBitmap? bitmap;
    StripeCrew? crew;
    SDL_Surface* pixels;

    public RasterSurface(SDL_Window* window)
    {
        this.window = window;

        // SDL would try to show the pixels through OpenGL, which has just been turned down.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public string Name => "raster";

    public void Show(DrawList frame)
    {
        var size = frame.Viewport;
        if (bitmap?.Width != size.Width || bitmap.Height != size.Height)
            Resize(size);
        crew!.Draw(frame);

        // The copy converts to whatever pixel format the display has.
        if (SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        SDL_DestroySurface(pixels);
        crew?.Dispose();
        bitmap?.Dispose();
    }

    void Resize(Viewport size)
    {
        Dispose();
        bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        crew = new StripeCrew(bitmap);
        pixels = SDL_CreateSurfaceFrom(
            size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes);
    }
}
