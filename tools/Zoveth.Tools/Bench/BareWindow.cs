/*
 * Gives the game's figures a baseline: opens a plain SDL window, draws a fixed scene into it
 * through Skia on the processor, and prints frame times, processor share and memory. Measure
 * constructs the window, whose pictures are painted once, and then calls RunFrame with a rising
 * frame number and afterwards with a fixed one. RunFrame keeps the pace by a due time carried from
 * frame to frame, and has Draw fill the window's pixels. SDL runs from the constructor to Dispose,
 * so no frame may be drawn outside that span.
 */
using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zoveth.Tools.Bench;

/// <summary>
/// What the game is measured against: a window of the same size on the same libraries, which draws 120 sprites and 20
/// labels over a backdrop as a plain loop does, everything in every frame, into the window's own pixels.
/// </summary>
sealed unsafe class BareWindow : IDisposable
{
    public const int Width = 540, Height = 960;

    /// <summary>
    /// Draw lays the sprites out in 10 columns and 12 rows written into its arithmetic, so another
    /// number of sprites needs another grid there.
    /// </summary>
    const int Sprites = 120, Labels = 20, SpriteSide = 72, Kinds = 6;
    const int FramesPerSecond = 60, MovingFrames = 600, RestingFrames = 600;
    const double Percentile = 0.99, Megabyte = 1_000_000;

    /// <summary>
    /// The backdrop is drawn pixel for pixel and needs no blending; the sprites are turned and
    /// scaled, and do.
    /// </summary>
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Exact = new(SKFilterMode.Nearest);

    readonly SDL_Window* window;
    readonly SKImage backdrop;
    readonly SKImage[] sprites;
    readonly SKFont font = new(SKTypeface.Default, 28);
    readonly SKPaint paint = new();
    /// <summary>
    /// Made once, so that no frame pays for formatting text. The 28th reads "Label 28: 36 points",
    /// as 28 * 37 = 1036.
    /// </summary>
    readonly string[] labels = [.. Enumerable.Range(1, Labels).Select(n => $"Label {n}: {n * 37 % 1000} points")];
    /// <summary>
    /// The earliest start of the next frame, in nanoseconds of SDL's clock; zero lets the first
    /// frame start at once.
    /// </summary>
    ulong due;

    BareWindow()
    {
        // As the game does: until then Skia keeps to the oldest vector instructions.
        SKGraphics.Init();
        // As the game does where there is no graphics card: SDL would show the pixels through a software OpenGL.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException($"No display: {SDL_GetError()}");
        window = SDL_CreateWindow("Bare", Width, Height, 0);
        if (window == null)
            throw new InvalidOperationException($"No window: {SDL_GetError()}");
        backdrop = Paint(Width, Height, DrawBackdrop);
        sprites = [.. Enumerable.Range(0, Kinds).Select(kind => Paint(SpriteSide, SpriteSide, c => DrawSprite(c, kind)))];
    }

    /// <summary>Prints the figures that the game's are set beside, in the form that <see cref="Figures"/> prints.</summary>
    public static void Measure()
    {
        using var bare = new BareWindow();
        var frames = new List<double>();
        for (int frame = 0; frame < MovingFrames; frame++)
            frames.Add(bare.RunFrame(frame));
        Figures.Report("bare_frame_p99", "ms", frames, Percentile);

        // Processor time is summed over all threads of the process, so the share is of one core
        // and can pass 100: 1.5 s used in 10 s gives 15 %.
        var (cpu, clock) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        // The frame number stands still, so the picture does too, yet each frame is drawn in full.
        for (int frame = 0; frame < RestingFrames; frame++)
            bare.RunFrame(MovingFrames);
        Figures.Print("bare_idle_cpu", 100 * (Environment.CpuUsage.TotalTime - cpu) / clock.Elapsed, "%");
        Figures.Print("bare_peak_memory", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, "MB");
        var heap = GC.GetGCMemoryInfo();
        Figures.Note($"drawn by the processor and shown without OpenGL, as the game is where it finds no graphics card; at the "
            + $"end, {Memory.Resident():0} MB resident; the .NET heap {heap.HeapSizeBytes / Megabyte:0} of "
            + $"{heap.TotalCommittedBytes / Megabyte:0} committed; by mapping: {Memory.DescribeMappings()}");
    }

    public void Dispose()
    {
        Array.ForEach(sprites, sprite => sprite.Dispose());
        backdrop.Dispose();
        font.Dispose();
        paint.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// Starts from transparent pixels, so the backdrop shows around a sprite's disc. The snapshot
    /// outlives the surface, and the caller disposes it.
    /// </summary>
    static SKImage Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear();
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    static void DrawBackdrop(SKCanvas canvas)
    {
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0), new SKPoint(0, Height), [new SKColor(0x7F, 0xC8, 0xF0), new SKColor(0x9A, 0xD9, 0x6B)],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, Width, Height, sky);
    }

    static void DrawSprite(SKCanvas canvas, int kind)
    {
        using var body = new SKPaint { IsAntialias = true, Color = SKColor.FromHsv(kind * 360f / Kinds, 60, 95) };
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = SKColors.Black };
        // Half is 36 and the radius 32; the outline, 4 wide, reaches 34, which leaves 2 pixels for
        // smooth edges.
        float half = SpriteSide / 2f;
        canvas.DrawCircle(half, half, half - 4, body);
        canvas.DrawCircle(half, half, half - 4, edge);
        body.Color = SKColors.White;
        canvas.DrawCircle(half - 12, half - 8, 8, body);
        canvas.DrawCircle(half + 12, half - 8, 8, body);
    }

    /// <summary>Draws the scene as it stands <paramref name="time"/> frames in, and answers the milliseconds of work.</summary>
    double RunFrame(int time)
    {
        ulong period = 1_000_000_000 / FramesPerSecond, now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);
        // A frame on time is followed one period after its due time, so oversleeping does not add
        // up. A late one counts from now: due at 100 ms but begun at 130, the next is due at about
        // 146.7, with no burst to catch up.
        due = Math.Max(due, now) + period;

        // The clock starts after the wait, so only events, drawing and showing are counted.
        long start = Stopwatch.GetTimestamp();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
        }

        var target = SDL_GetWindowSurface(window);
        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        // Skia draws straight into the window's memory, with the window's own row length. The
        // surface is closed before the window is updated, so all drawing is done by then.
        using (var surface = SKSurface.Create(info, target->pixels, target->pitch))
            Draw(surface.Canvas, time);
        SDL_UpdateWindowSurface(window);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    void Draw(SKCanvas canvas, int time)
    {
        canvas.DrawImage(backdrop, 0, 0, Exact);
        for (int i = 0; i < Sprites; i++)
        {
            float angle = time * 0.02f + i * 0.7f;
            // Sprite 37 stands in column 7 and row 3, so it circles (405, 280) at a distance of
            // 20.
            float x = (i % 10 + 0.5f) * Width / 10 + 20 * MathF.Cos(angle);
            float y = (i / 10 + 0.5f) * Height / 12 + 20 * MathF.Sin(angle);
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateRadians(angle);
            // Runs between 0.6 and 1, so a sprite is never enlarged beyond the size it was painted
            // at.
            canvas.Scale(0.8f + 0.2f * MathF.Sin(angle * 1.3f));
            canvas.DrawImage(sprites[i % Kinds], -SpriteSide / 2f, -SpriteSide / 2f, Smooth, paint);
            canvas.Restore();
        }

        paint.Color = SKColors.Black;
        // Labels alternate between x = 20 and x = 290, each 45 lower than the last: label index 3
        // is at (290, 175).
        for (int i = 0; i < Labels; i++)
            canvas.DrawText(labels[i], 20 + i % 2 * Width / 2, 40 + i * (Height - 60) / Labels, SKTextAlign.Left, font, paint);
        paint.Color = SKColors.White;
    }
}
