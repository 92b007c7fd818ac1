using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>Everything that decides how a text is set. An infinite side of <paramref name="Room"/> does not limit it.</summary>
readonly record struct TextRequest(
    string Text, Vector2 Room, float FontSize, bool Wrap, bool Markup, float Alignment,
    Color Color, Color OutlineColor, float OutlineWidth, SystemLanguage Language, string? Family = null);

/// <summary>
/// A text broken into lines at the largest size that fits. Its own space has the origin at the centre of the block. A label
/// whose text changes sets its layout again in the same lists, once the rasters of the text before are let go
/// (<see cref="RasterCache.Renew"/>): what it was never changes while a raster of it is being made.
/// </summary>
sealed class TextLayout : Drawable, IDisposable
{
    /// <summary>From one line to the next, in font sizes.</summary>
    internal const float LineHeight = 1.22f;

    const float Baseline = 0.96f, SmallestSize = 8;
    const int MostBalancedLines = 4, MostLettersOnTheStack = 256;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];

    // What draws the runs: made for each raster until the text is set again, then kept for the next, as such a label's
    // rasters are made again and again. Rasters of one layout are made one at a time.
    readonly Lock rendering = new();
    Pen? keptPen;
    bool keepsPen;
    Rect bounds;

    public TextLayout(TextRequest request) => Lay(request);

    public TextRequest Request { get; private set; }

    public float FontSize { get; private set; }

    /// <summary>The block of lines, without the outline.</summary>
    public Vector2 Size { get; private set; }

    public override Rect Bounds => bounds;

    /// <summary>Lays out another text in the same lists; only once no raster of the one before is being made.</summary>
    public void Set(TextRequest request)
    {
        keepsPen = true;
        Lay(request);
    }

    public void Dispose()
    {
        lock (rendering)
        {
            keptPen?.Dispose();
            (keptPen, keepsPen) = (null, false);
        }
    }

    void Lay(TextRequest request)
    {
        Request = request;
        Parse(request, letters);
        for (FontSize = request.FontSize; ; FontSize--)
        {
            // A word is cut in two only when even the smallest size cannot hold it.
            bool wordsAreWhole = BreakLines(request.Wrap ? request.Room.X / FontSize : float.PositiveInfinity);
            bool fits = Size.X <= request.Room.X + 0.5f && Size.Y - (LineHeight - 1) * FontSize <= request.Room.Y + 0.5f;
            if ((fits && wordsAreWhole) || FontSize <= SmallestSize)
                break;
        }

        if (lines.Count <= MostBalancedLines && lines.Count > 1 + request.Text.Count('\n'))
            Balance(request.Room.X / FontSize);

        bounds = Rect.Around(Vector2.Zero, Size).Grow(request.OutlineWidth + FontSize * 0.12f);
    }

    internal override void Render(SKCanvas canvas)
    {
        lock (rendering)
        {
            var pen = keptPen ?? new Pen();
            try
            {
                canvas.Translate((Bounds.Width - Size.X) / 2, (Bounds.Height - Size.Y) / 2);
                for (bool isOutline = Request.OutlineWidth > 0; ; isOutline = false)
                {
                    for (int row = 0; row < lines.Count; row++)
                        RenderLine(canvas, pen, lines[row], (row * LineHeight + Baseline) * FontSize, isOutline);
                    if (!isOutline)
                        break;
                }
            }
            finally
            {
                if (keepsPen)
                    keptPen = pen;
                else
                    pen.Dispose();
            }
        }
    }

    void RenderLine(SKCanvas canvas, Pen pen, Line line, float y, bool isOutline)
    {
        float x = (Size.X - line.Width * FontSize) * Request.Alignment;
        Span<ushort> onStack = stackalloc ushort[MostLettersOnTheStack];
        for (int start = line.Start, end; start < line.End; start = end)
        {
            var first = letters[start];
            for (end = start; end < line.End && letters[end].Glyph.Face == first.Glyph.Face && letters[end].Color == first.Color;)
                end++;

            var run = CollectionsMarshal.AsSpan(letters)[start..end];
            var glyphs = run.Length <= onStack.Length ? onStack[..run.Length] : new ushort[run.Length];
            for (int i = 0; i < run.Length; i++)
                glyphs[i] = run[i].Glyph.Id;
            pen.Builder.AddRun(glyphs, pen.FontOf(first.Glyph.Face, FontSize));
            using var blob = pen.Builder.Build();
            var paint = pen.Paint;
            paint.StrokeWidth = Fonts.ExtraWeight(first.Glyph.Face) * FontSize + (isOutline ? 2 * Request.OutlineWidth : 0);
            paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.Color = isOutline ? Request.OutlineColor.ToSkia() : first.Color;
            canvas.DrawText(blob, x, y, paint);
            x += Advance(run) * FontSize;
        }
    }

    /// <summary>
    /// Breaks the same number of lines again so that none is left with a scrap: at punctuation where it can, else evenly.
    /// </summary>
    void Balance(float limit)
    {
        const float Step = 0.5f, ShortestShare = 0.3f;
        int count = lines.Count;
        bool BreaksWellAfter(string marks)
        {
            if (!BreakLines(limit, marks) || lines.Count != count)
                return false;

            float shortest = float.PositiveInfinity, longest = 0;
            foreach (var line in lines)
                (shortest, longest) = (Math.Min(shortest, line.Width), Math.Max(longest, line.Width));
            return shortest >= ShortestShare * longest;
        }

        if (BreaksWellAfter(LineBreaks.SentenceEnds) || BreaksWellAfter(LineBreaks.ClauseEnds))
            return;

        while (limit > Step && BreakLines(limit - Step) && lines.Count == count)
            limit -= Step;
        BreakLines(limit);
    }

    /// <summary>Sets the lines and their size for a width in font sizes; false when it had to cut a word or clause.</summary>
    bool BreakLines(float limit, string? onlyAfter = null)
    {
        lines.Clear();
        bool wordsAreWhole = true;
        int start = 0, lastBreak = 0;
        float width = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            if (letters[i].Code == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && LineBreaks.Allows(letters[i - 1].Code, letters[i].Code, Request.Language)
                && (onlyAfter == null || onlyAfter.Contains(MarkBefore(i))))
                lastBreak = i;
            width += letters[i].Glyph.Advance;
            if (width <= limit || i == start || letters[i].Code == ' ')
                continue;

            wordsAreWhole &= lastBreak > start;
            int next = lastBreak > start ? lastBreak : i;
            AddLine(start, next);
            (start, width, i) = (next, 0, next - 1);
        }

        AddLine(start, letters.Count);
        float widest = 0;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        Size = new Vector2(widest, lines.Count * LineHeight) * FontSize;
        return wordsAreWhole;
    }

    char MarkBefore(int index) => (char)letters[index > 1 && letters[index - 1].Code == ' ' ? index - 2 : index - 1].Code;

    void AddLine(int start, int end)
    {
        while (Request.Wrap && end > start && letters[end - 1].Code == ' ')
            end--;
        lines.Add(new Line(start, end, Advance(CollectionsMarshal.AsSpan(letters)[start..end])));
    }

    /// <summary>The width of letters side by side, in font sizes, summed in doubles as the lines were always measured.</summary>
    static float Advance(ReadOnlySpan<Letter> run)
    {
        double advance = 0;
        foreach (var letter in run)
            advance += letter.Glyph.Advance;
        return (float)advance;
    }

    static void Parse(TextRequest request, List<Letter> letters)
    {
        const string Open = "<color=", Close = "</color>";
        letters.Clear();
        letters.EnsureCapacity(request.Text.Length);
        // The colour of the letters, and those of the tags that it is nested in; a text without them needs no stack.
        var color = request.Color;
        Stack<Color>? outer = null;
        for (var rest = request.Text.AsSpan(); !rest.IsEmpty;)
        {
            if (request.Markup && rest.StartsWith(Open) && rest.IndexOf('>') is > 0 and var end
                && Color.TryParse(rest[Open.Length..end], out var tagged))
            {
                (outer ??= new()).Push(color);
                color = tagged;
                rest = rest[(end + 1)..];
            }
            else if (outer is { Count: > 0 } && rest.StartsWith(Close))
            {
                color = outer.Pop();
                rest = rest[Close.Length..];
            }
            else
            {
                Rune.DecodeFromUtf16(rest, out var rune, out int length);
                rest = rest[length..];
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                {
                    var glyph = rune.Value == '\n' ? default : Fonts.Find(rune.Value, request.Language, request.Family);
                    letters.Add(new Letter(rune.Value, glyph, color.ToSkia()));
                }
            }
        }
    }

    // The colour as it is drawn, which takes a quarter of the room of the one asked for.
    readonly record struct Letter(int Code, Glyph Glyph, SKColor Color);

    /// <summary>What draws the runs of a text: one paint, one builder and one font for all.</summary>
    sealed class Pen : IDisposable
    {
        readonly SKFont font = Fonts.Create(SKTypeface.Default, 1);

        public SKPaint Paint { get; } = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

        /// <summary>Made empty again by each blob that it builds.</summary>
        public SKTextBlobBuilder Builder { get; } = new();

        public SKFont FontOf(SKTypeface typeface, float size)
        {
            font.Typeface = typeface;
            font.Size = size;
            return font;
        }

        public void Dispose()
        {
            font.Dispose();
            Builder.Dispose();
            Paint.Dispose();
        }
    }

    readonly record struct Line(int Start, int End, float Width);
}
