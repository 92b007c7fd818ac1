using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zoveth.Tests;

/// <summary>How a test frame's thing is drawn; each is one of the painter's kinds of call.</summary>
enum Look
{
    /// <summary>An opaque chequered picture, stretched: it hides what lies under its middle.</summary>
    Picture,

    /// <summary>A round picture whose edge fades out, so that it hides nothing.</summary>
    Dot,

    /// <summary>A picture large enough to be copied pixel for pixel, at the size of its own.</summary>
    Backdrop,

    Fill,
    Rounded,

    /// <summary>A fill with a rounded hole in its middle.</summary>
    Hole,

    /// <summary>An opaque nine-slice panel.</summary>
    Panel,

    /// <summary>A small chequered picture drawn at any size: past four times its size, its raster is stretched.</summary>
    Blot,

    /// <summary>The chequered picture turned by a twelfth of a turn about its corner.</summary>
    Turned,

    /// <summary>The chequered picture with only the left half of its area open.</summary>
    Clipped,

    /// <summary>
    /// The chequered picture turned by an eighth of a turn and then stretched to its area, its corners on the middles of the
    /// area's sides: stretched about its middle one way, it keeps two opposite corners where they were.
    /// </summary>
    Tilted,

    /// <summary>The chequered picture, 24 pixels square at the area's corner, open only within the area.</summary>
    Revealed,
}

/// <summary>One thing that a test frame draws, over pixels counted from the window's top-left corner, y down.</summary>
readonly record struct Item(Look Look, float X, float Y, float Width = 24, float Height = 24, float Alpha = 1, int Hue = 0)
{
    public override string ToString() => $"{Look}({X:0.###}, {Y:0.###}, {Width:0.###}x{Height:0.###}, a{Alpha:0.##}, h{Hue})";
}

/// <summary>What a frame drawn by <see cref="KeptFrames"/> got wrong; all zero when it is right.</summary>
/// <param name="Uncovered">Pixels that the frame drawn whole changes from the last one drawn whole, outside the areas.</param>
/// <param name="Misdrawn">Pixels that the areas, drawn from the calls that they see, draw otherwise than all calls do.</param>
/// <param name="Strayed">Pixels outside the areas that drawing them changed.</param>
/// <param name="Stale">
/// Pixels of the frame shown, drawn whole, that the frame given, drawn whole, has nowhere within a pixel of them, to within
/// what a move under the least move shades: a picture left where it was drawn that has moved further than that.
/// </param>
readonly record struct Faults(int Uncovered, int Misdrawn, int Strayed, int Stale)
{
    public static readonly Faults None = new(0, 0, 0, 0);

    public bool IsNone => this == None;
}

/// <summary>
/// Draws frames as a window that keeps its picture does, only the changed areas of each over the picture of the last one, and
/// checks the areas against the same frames drawn whole.
/// </summary>
/// <remarks>
/// Where the edge of an area cuts a resampled picture, Skia may shade the pixels near it a little otherwise than the whole
/// frame does, so the kept picture is not held to the whole one pixel for pixel. What is: the whole frame changes no pixel
/// from the last outside the areas; the areas, drawn from the calls that they see, draw what all the calls draw there with
/// the same edges; and drawing them changes no pixel outside them.
/// </remarks>
sealed class KeptFrames : IDisposable
{
    /// <summary>A small window, 8 canvas units to a pixel: pictures are made for it at the size they are drawn.</summary>
    public static readonly Viewport Small = new(90, 160);

    /// <summary>Where nothing has drawn. A frame drawn whole leaves none of it.</summary>
    static readonly SKColor Undrawn = SKColors.Magenta;

    static readonly Color Backdrop = Color.Hex(0x3D2C25);
    static readonly uint[] Hues = [0x3D6B8A, 0xE8B04A, 0x7A3B2E, 0xF4EEDC];
    static readonly Chequers Checks = new(24, 24, rim: 2);
    static readonly Chequers Tiny = new(4, 4, rim: 0.5f);
    static readonly Chequers Round = new(24, 24, rim: 0, isRound: true);

    // Not a whole number of pixels, so that its raster is larger than it is and reaches past its edge once it is copied.
    static readonly Chequers Large = new(63.4f, 55.7f, rim: 0);

    // A panel of 32 pixels at the window's scale, with corners of 8 that keep their size.
    static readonly Picture Panel = PanelPicture();
    static readonly Border PanelBorder = new(64, 64, 64, 64);

    readonly RasterCache rasters = new(() => { });
    readonly Painter painter;
    readonly DrawListPlayer player = new();

    // The picture kept by drawing the areas from the calls that they see, the same from all the calls, the frame shown drawn
    // whole, with the last one, and the frame given drawn whole.
    SKBitmap kept = new(), keptFromAll = new(), whole = new(), lastWhole = new(), lastKept = new(), given = new();

    public KeptFrames() => painter = new Painter(rasters);

    public ChangedAreas Changes { get; } = new();

    /// <summary>Records one frame, finds its changed areas, draws them, and answers what they got wrong.</summary>
    public Faults Draw(IEnumerable<Item> items, Viewport? size = null, float leastMove = DrawList.Finest)
    {
        var viewport = size ?? Small;
        painter.Begin(viewport, Backdrop);
        painter.Matrix = new Matrix3x2(viewport.Scale, 0, 0, -viewport.Scale, 0, viewport.Height);
        foreach (var item in items)
            Draw(item, viewport);
        var list = painter.End();
        list.LeastMove = leastMove;
        Changes.Update(list);

        bool isNewSize = kept.Width != viewport.Width || kept.Height != viewport.Height;
        if (isNewSize)
        {
            DisposeBitmaps();
            (kept, keptFromAll) = (Blank(viewport), Blank(viewport));
            (whole, lastWhole, lastKept, given) = (Blank(viewport), Blank(viewport), Blank(viewport), Blank(viewport));
        }

        var shown = Changes.Shown;
        var seeingAll = new DrawList { Viewport = shown.Viewport };
        seeingAll.Calls.AddRange(shown.Calls);
        lastKept.Dispose();
        lastKept = kept.Copy();
        DrawAreas(shown, kept);
        DrawAreas(seeingAll, keptFromAll);
        (whole, lastWhole) = (lastWhole, whole);
        DrawWhole(shown, whole);
        DrawWhole(list, given);

        var (uncovered, strayed) = (0, 0);
        for (int y = 0; y < viewport.Height && !isNewSize; y++)
        {
            for (int x = 0; x < viewport.Width; x++)
            {
                if (IsInAreas(x, y))
                    continue;

                uncovered += whole.GetPixel(x, y) != lastWhole.GetPixel(x, y) ? 1 : 0;
                strayed += kept.GetPixel(x, y) != lastKept.GetPixel(x, y) ? 1 : 0;
            }
        }

        return new Faults(uncovered, Differences(kept, keptFromAll), strayed, Stale(whole, given, viewport, leastMove));
    }

    public void Dispose()
    {
        DisposeBitmaps();
        player.Dispose();
        painter.Dispose();
        rasters.Clear();
    }

    void DisposeBitmaps()
    {
        foreach (var bitmap in new[] { kept, keptFromAll, whole, lastWhole, lastKept, given })
            bitmap.Dispose();
    }

    static SKBitmap Blank(Viewport viewport)
    {
        var bitmap = new SKBitmap(viewport.Width, viewport.Height);
        bitmap.Erase(Undrawn);
        return bitmap;
    }

    void DrawAreas(DrawList list, SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        foreach (var area in Changes.Areas)
            player.Play(list, canvas, area);
    }

    void DrawWhole(DrawList list, SKBitmap bitmap)
    {
        bitmap.Erase(Undrawn);
        using var canvas = new SKCanvas(bitmap);
        player.Play(list, canvas);
    }

    bool IsInAreas(int x, int y)
    {
        foreach (var area in Changes.Areas)
        {
            if (area.Contains(x, y))
                return true;
        }

        return false;
    }

    void Draw(Item item, Viewport viewport)
    {
        float scale = viewport.Scale;
        var area = new Rect(item.X / scale, (viewport.Height - item.Y - item.Height) / scale, item.Width / scale,
            item.Height / scale);
        var color = Color.Hex(Hues[item.Hue % Hues.Length]).WithAlpha(item.Alpha);
        var tint = Color.White.WithAlpha(item.Alpha);
        switch (item.Look)
        {
            case Look.Picture:
                painter.Draw(Checks, area, tint);
                break;
            case Look.Blot:
                painter.Draw(Tiny, area, tint);
                break;
            case Look.Dot:
                painter.Draw(Round, area, tint);
                break;
            case Look.Backdrop:
                painter.Draw(Large, Large.Bounds with { X = area.X, Y = area.Top - Large.Bounds.Height }, tint);
                break;
            case Look.Fill:
                painter.Fill(area, color);
                break;
            case Look.Rounded:
                painter.Fill(area, color, cornerRadius: 6 / scale);
                break;
            case Look.Hole:
                painter.FillAround(area, Rect.Around(area.Center, area.Size / 2), 3 / scale, color);
                break;
            case Look.Panel:
                painter.DrawSliced(Panel, PanelBorder, area, tint);
                break;
            case Look.Turned:
                var placement = Matrix3x2.CreateScale(area.Size / Checks.Bounds.Size)
                    * Matrix3x2.CreateRotation(MathF.PI / 6) * Matrix3x2.CreateTranslation(area.Min);
                painter.Draw(Checks, placement, tint);
                break;
            case Look.Tilted:
                var size = Checks.Bounds.Size;
                var tilt = Matrix3x2.CreateTranslation(-size / 2) * Matrix3x2.CreateRotation(MathF.PI / 4)
                    * Matrix3x2.CreateScale(area.Size / (size * MathF.Sqrt(2))) * Matrix3x2.CreateTranslation(area.Center);
                painter.Draw(Checks, tilt, tint);
                break;
            case Look.Revealed:
                var around = painter.PushClip(area);
                painter.Draw(Checks, Checks.Bounds with { X = area.X, Y = area.Top - Checks.Bounds.Height }, tint);
                painter.PopClip(around);
                break;
            case Look.Clipped:
                var outside = painter.PushClip(area with { Width = area.Width / 2 });
                painter.Draw(Checks, area, tint);
                painter.PopClip(outside);
                break;
        }
    }

    /// <summary>The pixels that differ.</summary>
    static int Differences(SKBitmap one, SKBitmap other)
    {
        int pixels = 0;
        ReadOnlySpan<uint> first = MemoryMarshal.Cast<byte, uint>(one.GetPixelSpan());
        ReadOnlySpan<uint> second = MemoryMarshal.Cast<byte, uint>(other.GetPixelSpan());
        for (int i = 0; i < first.Length; i++)
            pixels += first[i] != second[i] ? 1 : 0;
        return pixels;
    }

    /// <summary>
    /// The pixels of <paramref name="shown"/> that <paramref name="given"/> has nowhere within a pixel of them. A move under
    /// <paramref name="leastMove"/> shades a pixel by at most that share of the step between two neighbours along each axis,
    /// and a sixteenth more, as Skia weighs the pixels that a smoothed picture blends in sixteenths; and it may take an edge
    /// that is not smoothed across the middle of a pixel, which then takes its neighbour's colour.
    /// </summary>
    static int Stale(SKBitmap shown, SKBitmap given, Viewport viewport, float leastMove)
    {
        int most = (int)(byte.MaxValue * (2 * leastMove + 1f / 16)) + 2, stale = 0;
        ReadOnlySpan<uint> seen = MemoryMarshal.Cast<byte, uint>(shown.GetPixelSpan());
        ReadOnlySpan<uint> wanted = MemoryMarshal.Cast<byte, uint>(given.GetPixelSpan());
        for (int y = 0; y < viewport.Height; y++)
        {
            for (int x = 0; x < viewport.Width; x++)
            {
                var pixel = seen[y * viewport.Width + x];
                bool isAround = false;
                for (int near = Math.Max(y - 1, 0); near <= Math.Min(y + 1, viewport.Height - 1) && !isAround; near++)
                {
                    for (int across = Math.Max(x - 1, 0); across <= Math.Min(x + 1, viewport.Width - 1) && !isAround; across++)
                        isAround = IsNear(pixel, wanted[near * viewport.Width + across], most);
                }

                stale += isAround ? 0 : 1;
            }
        }

        return stale;
    }

    /// <summary>Whether no channel of the two pixels differs by more than <paramref name="most"/>.</summary>
    static bool IsNear(uint one, uint other, int most)
    {
        for (int shift = 0; shift < 32; shift += 8)
        {
            if (Math.Abs((int)(one >> shift & 0xFF) - (int)(other >> shift & 0xFF)) > most)
                return false;
        }

        return true;
    }

    /// <summary>A dark panel with a light middle and clear round corners, 256 units square.</summary>
    static Picture PanelPicture()
    {
        using var bitmap = new SKBitmap(256, 256);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { Color = new SKColor(0x5A, 0x3A, 0x22), IsAntialias = true };
            canvas.DrawRoundRect(0, 0, 256, 256, 48, 48, paint);
            paint.Color = new SKColor(0xF4, 0xEE, 0xDC);
            canvas.DrawRect(64, 64, 128, 128, paint);
            paint.Color = new SKColor(0x22, 0x16, 0x10);
            canvas.DrawRect(64, 112, 128, 32, paint);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Picture.Decode(png.ToArray())!;
    }

    /// <summary>
    /// A chequered picture with a dark edge and a clear rim, in cells of four pixels at the window's scale, so that a pixel
    /// left over shows; or a round one that fades out to its edge.
    /// </summary>
    sealed class Chequers(float width, float height, float rim, bool isRound = false) : Drawable
    {
        public override Rect Bounds { get; } = new(0, 0, width / Small.Scale, height / Small.Scale);

        internal override void Render(SKCanvas canvas)
        {
            float cell = Math.Min(4, width / 2 - rim) / Small.Scale;
            using var paint = new SKPaint { IsAntialias = true };
            if (isRound)
            {
                var center = new SKPoint(Bounds.Width / 2, Bounds.Height / 2);
                float radius = Math.Min(Bounds.Width, Bounds.Height) / 2;
                paint.Shader = SKShader.CreateRadialGradient(center, radius, [new SKColor(0xE8, 0xB0, 0x4A),
                    new SKColor(0xE8, 0xB0, 0x4A, 0)], SKShaderTileMode.Clamp);
                canvas.DrawCircle(center, radius, paint);
                return;
            }

            // A clear rim, then a dark edge, round the cells.
            float clear = rim / Small.Scale, edge = 2 * clear;
            paint.Color = new SKColor(0x22, 0x16, 0x10);
            canvas.DrawRect(clear, clear, Bounds.Width - 2 * clear, Bounds.Height - 2 * clear, paint);
            paint.IsAntialias = false;
            for (float y = edge; y < Bounds.Height - edge; y += cell)
            {
                for (float x = edge; x < Bounds.Width - edge; x += cell)
                {
                    bool isLight = ((int)(x / cell) + (int)(y / cell)) % 2 == 0;
                    paint.Color = isLight ? new SKColor(0xF4, 0xEE, 0xDC) : new SKColor(0x3D, 0x6B, 0x8A);
                    float across = Math.Min(cell, Bounds.Width - edge - x), down = Math.Min(cell, Bounds.Height - edge - y);
                    canvas.DrawRect(x, y, across, down, paint);
                }
            }
        }
    }
}
