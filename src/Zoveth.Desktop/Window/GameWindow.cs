using SkiaSharp;

namespace Zoveth.Desktop;

/// <summary>The window and the surface that draws into it. SDL lives as long as this does.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Zoveth";

    // Of the display's free height; the rest is for the title bar and a margin.
    const float LargestShare = 0.92f;
    const int AspectWidth = 9, AspectHeight = 16, SmallestUnit = 20;

    readonly SDL_Window* handle;

    /// <exception cref="StartupException"/>
    public GameWindow(ILogSink log)
    {
        StartVideo();
        GlSurface.RequestFormat();
        handle = GlSurface.IsWorthTrying ? Create(SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        if (handle != null && GlSurface.TryCreate(handle) is { } accelerated)
        {
            Surface = accelerated;
        }
        else
        {
            log.Write(LogLevel.Info, $"[Host] No graphics card with OpenGL. {SDL_GetError()}".TrimEnd());
            SDL_DestroyWindow(handle);
            handle = Create(0);
            if (handle == null)
                throw new StartupException($"Zoveth cannot open its window: {SDL_GetError()}");
            Surface = new RasterSurface(handle);
        }

        SDL_SetWindowMinimumSize(handle, AspectWidth * SmallestUnit, AspectHeight * SmallestUnit);
        SDL_ShowWindow(handle);
        log.Write(LogLevel.Info, $"[Host] {Title} {App.Version}, {Viewport.Width} x {Viewport.Height} pixels, {Surface.Name}.");
    }

    public IWindowSurface Surface { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>In pixels, which on a dense display are smaller than the points that sizes and pointers are given in.</summary>
    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>Whether keys are turned into text, through the system's input method.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(handle);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    /// <summary>The largest exact 9:16 size that the display has room for, up to the size of the canvas.</summary>
    public static (int Width, int Height) FitInto(int freeWidth, int freeHeight, float displayScale)
    {
        float room = Math.Min((float)freeWidth / AspectWidth, freeHeight * LargestShare / AspectHeight);
        int unit = Math.Max((int)Math.Min(room, Canvas.Size.Y * displayScale / AspectHeight), SmallestUnit);
        return (AspectWidth * unit, AspectHeight * unit);
    }

    public Vector2 ToWorld(float x, float y) => Viewport.ToWorld(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));

    /// <summary>Takes over a bitmap of unpremultiplied BGRA pixels.</summary>
    public void SetIcon(SKBitmap icon)
    {
        using (icon)
        {
            var pixels = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
            SDL_SetWindowIcon(handle, pixels);
            SDL_DestroySurface(pixels);
        }
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, App.Version, "zoveth");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With XInput2 a quick click arrives twice under window managers that grab and replay clicks.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself SDL falls back on drivers that show nothing, and the game would seem to hang.
        bool hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException("Zoveth found no display: start it from a desktop, or run `xvfb-run -a ./play`.");
    }

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect free;
        SDL_GetDisplayUsableBounds(display, &free);
        var (width, height) = FitInto(free.w, free.h, Math.Max(SDL_GetDisplayContentScale(display), 1));
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }
}
