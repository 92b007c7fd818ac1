/*
 * Finds the smallest box for a rig piece by drawing it onto a scratch bitmap and scanning for
 * painted pixels, so that callers need not work out bounds by hand.
 */
using SkiaSharp;
using Svg.Skia;

namespace Zoveth.Tools.Art;

static class TightPiece
{
    /// <summary>
    /// The origin is moved to (256, 256) for measuring, and Piece subtracts Reach again. Paint
    /// beyond the bitmap is not measured.
    /// </summary>
    const int Reach = 256, Margin = 3;

    /// <summary>Writes a rig piece in the smallest box that holds it. It must lie within 256 units of its origin.</summary>
    public static void Piece(this ArtWriter art, string path, string body)
    {
        var box = PaintedArea(body);
        box.Inflate(Margin, Margin);
        art.Piece(path, box.Left - Reach, box.Top - Reach, box.Width, box.Height, body);
    }

    static SKRectI PaintedArea(string body)
    {
        using var svg = SKSvg.CreateFromSvg(
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{2 * Reach}\" height=\"{2 * Reach}\" " +
            $"stroke-linecap=\"round\" stroke-linejoin=\"round\">{Svg.At(Reach, Reach, body)}</svg>");
        using var bitmap = new SKBitmap(2 * Reach, 2 * Reach, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.Picture);

        var area = SKRectI.Empty;
        for (int y = 0; y < bitmap.Height; y++)
        {
            // A row in memory may be longer than the picture is wide, hence the step by RowBytes.
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.Width);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var left))
                continue;
            // Right and bottom are exclusive, hence the + 1.
            var run = new SKRectI(left, y, row.LastIndexOfAnyExcept((byte)0) + 1, y + 1);
            // The first run replaces the empty box, since a union with it could drag in the corner
            // at (0, 0).
            area = area.IsEmpty ? run : SKRectI.Union(area, run);
        }
        return area;
    }
}
