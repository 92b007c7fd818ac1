using SkiaSharp;

namespace Zoveth.Desktop;

/// <summary>
/// Draws with the processor, for a system without a graphics card. The picture stays in memory between frames, so only what
/// changed is drawn again and sent to the window.
/// </summary>
sealed unsafe class RasterSurface : IWindowSurface
{
    readonly SDL_Window* window;
    readonly ChangedAreas changes = new();
    readonly DisjointParts disjoint = new();
    SKBitmap? bitmap;
    StripeCrew? crew;
    SDL_Surface* pixels;
    SDL_Surface* shownOn;

    public RasterSurface(SDL_Window* window)
    {
        this.window = window;

        // SDL would try to show the pixels through OpenGL, which has just been turned down.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public string Name => "raster";

    public void Show(DrawList frame, bool rests = false)
    {
        var size = frame.Viewport;
        if (bitmap?.Width != size.Width || bitmap.Height != size.Height)
            Resize(size);
        changes.Update(frame);
        var areas = disjoint.Of(changes.Areas);
        crew!.Draw(changes.Shown, areas, rests);

        // The window's own pixels are new after it is resized, and may have been lost while it was covered.
        var target = SDL_GetWindowSurface(window);
        if (target != shownOn)
        {
            shownOn = target;
            if (SDL_BlitSurface(pixels, null, target, null))
                SDL_UpdateWindowSurface(window);
            return;
        }

        var rects = stackalloc SDL_Rect[areas.Length];
        int count = 0;
        foreach (var area in areas)
        {
            var rect = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
            if (SDL_BlitSurface(pixels, &rect, target, &rect))
                rects[count++] = rect;
        }

        // The copy converts to whatever pixel format the display has.
        if (count > 0)
            SDL_UpdateWindowSurfaceRects(window, rects, count);
    }

    public float ChangedShare => changes.Share;

    public void Invalidate() => shownOn = null;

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
        changes.Forget();
        shownOn = null;
    }
}
