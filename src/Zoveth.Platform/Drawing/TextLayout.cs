using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>Everything that decides how a text is set. An infinite side of <paramref name="Room"/> does not limit it.</summary>
readonly record struct TextRequest(
    string Text, Vector2 Room, float FontSize, bool Wrap, bool Markup, float Alignment,
    Color Color, Color OutlineColor, float OutlineWidth, SystemLanguage Language, string? Family = null);

/// <summary>
/// A text broken into lines at the largest size that fits. Its own space has the origin at the centre of the block.
/// </summary>
sealed class TextLayout : Drawable
{
    /// <summary>From one line to the next, in font sizes.</summary>
    internal const float LineHeight = 1.22f;

    const float Baseline = 0.96f, SmallestSize = 8;
    const int MostBalancedLines = 4, MostLettersOnTheStack = 256;

    readonly List<Letter> letters;
    readonly List<Line> lines = [];

    public TextLayout(TextRequest request)
    {
        Request = request;
        letters = Parse(request);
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

        Bounds = Rect.Around(Vector2.Zero, Size).Grow(request.OutlineWidth + FontSize * 0.12f);
    }

    public TextRequest Request { get; }

    public float FontSize { get; }

    /// <summary>The block of lines, without the outline.</summary>
    public Vector2 Size { get; private set; }

    public override Rect Bounds { get; }

    internal override void Render(SKCanvas canvas)
    {
        canvas.Translate((Bounds.Width - Size.X) / 2, (Bounds.Height - Size.Y) / 2);
        var pen = new Pen(FontSize);
        try
        {
            for (bool isOutline = Request.OutlineWidth > 0; ; isOutline = false)
            {
                for (int row = 0; row < lines.Count; row++)
                    RenderLine(canvas, ref pen, lines[row], (row * LineHeight + Baseline) * FontSize, isOutline);
                if (!isOutline)
                    break;
            }
        }
        finally
        {
            pen.Dispose();
        }
    }

    void RenderLine(SKCanvas canvas, ref Pen pen, Line line, float y, bool isOutline)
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
            pen.Builder.AddRun(glyphs, pen.FontOf(first.Glyph.Face));
            using var blob = pen.Builder.Build();
            var paint = pen.Paint;
            paint.StrokeWidth = Fonts.ExtraWeight(first.Glyph.Face) * FontSize + (isOutline ? 2 * Request.OutlineWidth : 0);
            paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.Color = (isOutline ? Request.OutlineColor : first.Color).ToSkia();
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
        bool BreaksWellAfter(string marks) =>
            BreakLines(limit, marks) && lines.Count == count
            && lines.Min(line => line.Width) >= ShortestShare * lines.Max(line => line.Width);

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

    static List<Letter> Parse(TextRequest request)
    {
        const string Open = "<color=", Close = "</color>";
        var letters = new List<Letter>(request.Text.Length);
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
                    letters.Add(new Letter(rune.Value, glyph, color));
                }
            }
        }

        return letters;
    }

    readonly record struct Letter(int Code, Glyph Glyph, Color Color);

    /// <summary>What draws the runs of a text: one paint and one builder for all, and the font of the face last drawn.</summary>
    ref struct Pen(float size)
    {
        SKFont? font;
        SKTypeface? face;

        public SKPaint Paint { get; } = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

        /// <summary>Made empty again by each blob that it builds.</summary>
        public SKTextBlobBuilder Builder { get; } = new();

        public SKFont FontOf(SKTypeface typeface)
        {
            if (font == null || face != typeface)
            {
                font?.Dispose();
                (font, face) = (Fonts.Create(typeface, size), typeface);
            }

            return font;
        }

        public readonly void Dispose()
        {
            font?.Dispose();
            Builder.Dispose();
            Paint.Dispose();
        }
    }

    readonly record struct Line(int Start, int End, float Width);
}
