/*
 * Turns a sequence of SheetCell into PNG contact sheets. Print pulls the cells through a lazy
 * chain: Rows makes a card of each cell and breaks the cards into rows, Paginate stacks the rows
 * into pages, and Save mounts one page at a time in the scene, renders it and writes the file.
 * Nothing is laid out before the loop in Print asks for it, so an error in a late cell surfaces
 * inside Print's try, after the finished pages before it were written.
 */
using SkiaSharp;
using Zoveth.Headless;
using static Zoveth.Platform.Tree;

namespace Zoveth.Tools.Art;

/// <summary>Lays cells out in rows on numbered pages and has the engine draw them.</summary>
sealed class SheetPrinter(HeadlessHost host, string folder)
{
    const int ScreensAcross = 2;
    const float Gap = 8, LabelHeight = 20, NarrowestCell = 110;

    static readonly Vector2 PageSize = Canvas.Size * new Vector2(ScreensAcross, 1);

    /// <summary>
    /// A picture of this size just fits on a page alone. In height, 8 + picture + 20 for the label
    /// + 8 uses up the page exactly; in width one unit is left over, so that rounding does not push
    /// the card past the limit in Rows.
    /// </summary>
    public static Vector2 LargestCell => PageSize - new Vector2(2 * Gap + 1, 2 * Gap + LabelHeight);

    /// <summary>
    /// Set when a Print fails and not cleared by a later success, so it answers for the whole run.
    /// </summary>
    public bool HasFailed { get; private set; }

    /// <summary>The width at which that many cells fill a row.</summary>
    public static float CellWidth(int inRow) => MathF.Floor((PageSize.X - Gap) / inRow - Gap - 0.5f);

    /// <summary>
    /// Writes name-1.png, name-2.png and so on. Broken content is reported and answered with false, so other sheets go
    /// on.
    /// </summary>
    public bool Print(string name, Func<IEnumerable<SheetCell>> cells)
    {
        Directory.CreateDirectory(folder);
        // Old pages go first, since a shorter sheet would otherwise leave the tail of a longer one
        // behind. The loop stops at the first missing number: with pages 1, 2 and 4 present, 4
        // stays.
        for (int page = 1; File.Exists(FileOf(name, page)); page++)
            File.Delete(FileOf(name, page));

        try
        {
            foreach (var (index, (page, height)) in Paginate(Rows(cells())).Index())
                Save(page, height, FileOf(name, index + 1));
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{name} FAILED: {exception.Message}");
            HasFailed = true;
            return false;
        }
    }

    string FileOf(string name, int page) => Path.Combine(folder, $"{name}-{page}.png");

    static IEnumerable<List<SceneObject>> Rows(IEnumerable<SheetCell> cells)
    {
        var row = new List<SceneObject>();
        float x = Gap;
        foreach (var cell in cells)
        {
            var card = Card(cell);
            // An empty row is not broken, so a card wider than the page gets a row to itself and
            // no empty row is yielded.
            if (row.Count > 0 && (cell.StartsRow || x + card.Size.X + Gap > PageSize.X))
            {
                yield return row;
                row = [];
                x = Gap;
            }

            row.Add(card.At(x, 0));
            x += card.Size.X + Gap;
        }

        if (row.Count > 0)
            yield return row;
    }

    static IEnumerable<(SceneObject Page, float Height)> Paginate(IEnumerable<List<SceneObject>> rows)
    {
        var page = Node("Page");
        float y = Gap;
        foreach (var row in rows)
        {
            float height = row.Max(card => card.Size.Y);
            // A row too tall for the page goes on one alone, by the same guard as in Rows. y
            // already includes the gap below the last row: two rows of 100 reach 8 + 108 + 108 =
            // 224, which is also the height handed to Save.
            if (page.Children.Count > 0 && y + height + Gap > PageSize.Y)
            {
                yield return (page, y);
                page = Node("Page");
                y = Gap;
            }

            page.Holding(Node("Row", [.. row]).At(0, -y));
            y += height + Gap;
        }

        if (page.Children.Count > 0)
            yield return (page, y);
    }

    /// <summary>
    /// For bounds from (-20, -10) with size 80 x 40, the subject's pivot is (0.25, 0.25) and the
    /// centre (20, 10). At zoom 2 it is shifted by (-40, 10 - 20), which centres it in the space
    /// above the label.
    /// </summary>
    static SceneObject Card(SheetCell cell)
    {
        var (label, graphic, bounds, zoom, _) = cell;
        var size = bounds.Size * zoom;

        // The object's rectangle is the graphic's bounds, so a rig's origin falls on the pivot.
        var subject = Node("Subject").With(graphic).Sized(bounds.Width, bounds.Height).Pivoted(-bounds.Min / bounds.Size)
            .Scaled(zoom).At(-bounds.Center.X * zoom, LabelHeight / 2 - bounds.Center.Y * zoom);
        float width = Math.Max(size.X, NarrowestCell);
        var caption = Node("Label")
            .With(new Text { Value = label, FontSize = 15, Wrap = false, Markup = false, Color = Color.Black })
            .Sized(width, LabelHeight).At(Anchor.Bottom, 0, LabelHeight / 2);
        return Node("Card", subject, caption).With(new Fill { Color = Color.Hex(0xA9C4C0) }).Sized(width, size.Y + LabelHeight)
            .Pivoted(Anchor.TopLeft);
    }

    // The engine draws one screen at a time, so the page slides across the canvas.
    void Save(SceneObject page, float height, string file)
    {
        var layer = Scene.Add(Layer("Sheet", 0, page).With(new Fill()));
        try
        {
            // The image is only as high as its rows need, so a last page may be short. A row
            // taller than the page is cut off at PageSize.Y.
            using var sheet = new SKBitmap((int)PageSize.X, (int)Math.Min(height, PageSize.Y));
            using var canvas = new SKCanvas(sheet);
            for (int screen = 0; screen < ScreensAcross; screen++)
            {
                page.At(Anchor.TopLeft, -screen * Canvas.Size.X, 0);
                using var part = host.Render(1);
                using var image = SKImage.FromBitmap(part);
                canvas.DrawImage(image, screen * Canvas.Size.X, 0, SKSamplingOptions.Default);
            }

            using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(file, png.ToArray());
            Console.WriteLine(Path.GetRelativePath(".", file));
        }
        finally
        {
            // Runs after a failed render as well, so this page has left the scene before another
            // one is drawn.
            layer.DestroyImmediate();
        }
    }
}
