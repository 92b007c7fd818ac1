using SkiaSharp;

namespace Zoveth.Desktop;

/// <summary>
/// Draws with OpenGL. The picture is kept in a texture, where only what changed is drawn again; the back buffer, which
/// swapping leaves undefined, is then filled from it. A frame that changes nothing is not swapped in.
/// </summary>
sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const uint GlRenderer = 0x1F01, GlRgba8 = 0x8058;

    // For what Skia draws besides the rasters: glyphs, shapes and the window's own buffers.
    const long TexturesBeyondRasters = 32 << 20;

    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "GDI Generic"];
    static readonly string[] CardDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    readonly DrawListPlayer player = new();
    readonly ChangedAreas changes = new();
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    SKSurface? surface, kept;
    SKCanvas? canvas;
    Viewport size;
    bool isLost = true;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        Name = $"OpenGL ({DriverName()})";
        SDL_GL_SetSwapInterval(1);
    }

    public string Name { get; }

    public float ChangedShare { get; private set; }

    /// <summary>False where OpenGL could only be a driver's imitation, which is slow even to load.</summary>
    public static bool IsWorthTrying => AcceptsSoftware || !OperatingSystem.IsLinux() || CardDevices.Any(Path.Exists);

    // A software driver is slower than the raster surface, and stalls to compile each new kind of drawing.
    static bool AcceptsSoftware => Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true";

    /// <summary>To be called before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>Null when no graphics card offers a context that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // GLX answers every name with some address, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions != null && (AcceptsSoftware || !IsSoftware(DriverName())) && GRContext.CreateGl(functions) is { } skia)
            return new GlSurface(window, context, skia);

        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Show(DrawList frame, bool rests = false)
    {
        if (frame.Viewport != size)
            Resize(frame.Viewport);
        if (canvas == null)
            return;

        // Without room on the card for a second picture, every frame is drawn whole, straight into the back buffer.
        if (kept == null)
        {
            player.Play(frame, canvas);
            ChangedShare = 1;
        }
        else
        {
            changes.Update(frame);
            ChangedShare = changes.Share;
            if (changes.IsEmpty && !isLost)
                return;

            foreach (var area in changes.Areas)
                player.Play(changes.Shown, kept.Canvas, area);
            kept.Draw(canvas, 0, 0, copy);
        }

        skia.Flush();
        SDL_GL_SwapWindow(window);
        isLost = false;
    }

    public void Invalidate() => isLost = true;

    public void Dispose()
    {
        surface?.Dispose();
        kept?.Dispose();
        copy.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        player.Dispose();
        SDL_GL_DestroyContext(context);
    }

    static string DriverName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return PtrToStringUTF8(getString(GlRenderer)) ?? "";
    }

    static bool IsSoftware(string driver) => SoftwareDrivers.Any(driver.Contains);

    void Resize(Viewport wanted)
    {
        // Skia keeps a texture for each raster that it has drawn, up to a quarter of a gigabyte unless told otherwise.
        size = wanted;
        skia.SetResourceCacheLimit(RasterCache.BoundFor(size.Scale) + TexturesBeyondRasters);
        surface?.Dispose();
        kept?.Dispose();
        using var target = new GRBackendRenderTarget(
            size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        canvas = surface?.Canvas;
        kept = SKSurface.Create(skia, budgeted: true, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        changes.Forget();
        isLost = true;
    }
}
