using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>The widths of a nine-slice picture's edges, which keep their size when it is stretched.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>
/// A picture: shipped SVG, or decoded pixels. Loading an SVG reads only its first line; the rest waits until it is drawn, and
/// its parsed form is kept among the <see cref="ParsedPictures"/> of its folder.
/// </summary>
public sealed partial class Picture : Drawable
{
    readonly Action<SKCanvas> render;

    internal Picture(string path, string file, ParsedPictures parsed)
    {
        string tag = File.ReadLines(file).First();
        float[] box = Numbers(ViewBox(), tag) ?? throw new InvalidDataException($"{file} has no viewBox on its first line.");
        Path = path;
        Bounds = new Rect(box[0], -box[1] - box[3], box[2], box[3]);
        if (Numbers(Slice(), tag) is [var left, var top, var right, var bottom])
            Border = new Border(left, top, right, bottom);
        render = canvas => parsed.Draw(file, Size, canvas);
    }

    // Decoded anew for each raster, so that the raster cache alone holds pixels, within its bound.
    Picture(byte[] encoded, Vector2 size)
    {
        Path = "";
        Bounds = Rect.Around(Vector2.Zero, size);
        render = canvas =>
        {
            using var image = SKImage.FromEncodedData(encoded);
            if (image != null)
                canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        };
    }

    /// <summary>The resource path; empty for a decoded picture.</summary>
    public string Path { get; }

    /// <summary>The picture's extent around the SVG's own origin.</summary>
    public override Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    public Border? Border { get; }

    /// <summary>A picture from the bytes of a PNG, JPEG or WebP file; null when they are none.</summary>
    public static Picture? Decode(byte[] bytes)
    {
        using var image = bytes.Length > 0 ? SKImage.FromEncodedData(bytes) : null;
        return image == null ? null : new Picture(bytes, new Vector2(image.Width, image.Height));
    }

    /// <summary>Loads and compiles the SVG reader, which otherwise stalls the first frame that draws a picture.</summary>
    public static void WarmUp()
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        ParsedPictures.DrawOnce(
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
            <g opacity=".5" transform="scale(2)"><path d="M0 0Q4 0 4 4Z" stroke="#123456"/>
            <circle r="2"/><rect width="2" height="2"/></g>
            </svg>
            """,
            new Vector2(8), surface.Canvas);
    }

    /// <summary>The top-left part of this picture.</summary>
    public Picture Crop(Vector2 size) => new(this, size);

    public override string ToString() => Path;

    internal override void Render(SKCanvas canvas) => render(canvas);

    Picture(Picture whole, Vector2 size) => (Path, Bounds, render) = ("", Rect.Around(Vector2.Zero, size), whole.render);

    static float[]? Numbers(Regex attribute, string tag) =>
        attribute.Match(tag) is { Success: true } match
            ? [.. match.Groups[1].Value.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]
            : null;

    [GeneratedRegex("viewBox=\"([^\"]+)\"")]
    private static partial Regex ViewBox();

    [GeneratedRegex("data-slice=\"([^\"]+)\"")]
    private static partial Regex Slice();
}
