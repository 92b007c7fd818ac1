using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Zoveth.Tools.Art;

/// <summary>What a drawing covers around its origin, found by rendering it, so that no prop has to state its own size.</summary>
/// <param name="Bounds">Holds every painted pixel, shadows and glows included.</param>
/// <param name="Points">A grid of points inside the solid parts.</param>
sealed record Silhouette(SKRectI Bounds, Vector2[] Points)
{
    const int Reach = 400, Pitch = 5;
    static readonly ConcurrentDictionary<string, Silhouette> Measured = [];

    public static Silhouette Of(string drawing) => Measured.GetOrAdd(drawing, Measure);

    static Silhouette Measure(string drawing)
    {
        const int size = 2 * Reach;
        using var svg = SKSvg.CreateFromSvg($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{size}\" height=\"{size}\" " +
            $"stroke-linecap=\"round\" stroke-linejoin=\"round\">{Svg.At(Reach, Reach, drawing)}</svg>");
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.Picture);

        var pixels = bitmap.GetPixelSpan();
        int left = Reach, top = Reach, right = -Reach, bottom = -Reach;
        List<Vector2> points = [];
        for (int i = 0; i < size * size; i++)
        {
            byte alpha = pixels[4 * i + 3];
            if (alpha == 0) continue;
            int x = i % size - Reach, y = i / size - Reach;
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            if (alpha > 200 && x % Pitch == 0 && y % Pitch == 0) points.Add(new(x, y));
        }
        return new(new(left, top, right, bottom), [.. points]);
    }
}

static class FittedPieces
{
    /// <summary>Writes a rig picture in the tightest box that leaves it a clear margin, and returns its path.</summary>
    public static string FittedPiece(this ArtWriter art, string path, string body)
    {
        var box = SKRectI.Inflate(Silhouette.Of(body).Bounds, 3, 3);
        art.Piece(path, box.Left, box.Top, box.Width, box.Height, body);
        return path;
    }
}
