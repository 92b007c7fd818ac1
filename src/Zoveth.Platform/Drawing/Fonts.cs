using System.Collections.Concurrent;
using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>
/// One character in the first installed face that has it. <paramref name="Advance"/> is its width at font size 1.
/// </summary>
readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>Finds glyphs. Skia has no font fallback of its own, so each character is matched here.</summary>
static class Fonts
{
    const float MeasuringSize = 256;

    static readonly string[] Families = ["Quicksand", "Nunito", "Arial Rounded MT Bold", "Segoe UI"];
    static readonly Lazy<SKTypeface> Main = new(FindMain);
    static readonly ConcurrentDictionary<(int, SystemLanguage, string?), Glyph> Glyphs = [];
    static readonly ConcurrentDictionary<SystemLanguage, SKTypeface> Fallbacks = [];

    // A face's name is read from Skia as a new string each time; the faces are few.
    static readonly ConcurrentDictionary<SKTypeface, float> ExtraWeights = [];

    public static Glyph Find(int codePoint, SystemLanguage language, string? family = null) =>
        Glyphs.GetOrAdd((codePoint, language, family), static key => Match(key.Item1, key.Item2, key.Item3));

    public static SKFont Create(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>
    /// How much to thicken a face's strokes, in font sizes. The preferred face's bold is light beside the game's outlines.
    /// </summary>
    public static float ExtraWeight(SKTypeface face) =>
        ExtraWeights.GetOrAdd(face, static face => face.FamilyName == Families[0] ? 0.03f : 0);

    static Glyph Match(int codePoint, SystemLanguage language, string? family)
    {
        var preferred = family == null ? null : SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
        if (Measure(preferred ?? Main.Value, codePoint) is { Id: not 0 } glyph)
            return glyph;

        // Asking the system takes milliseconds, and the language's own face has nearly every character that the main one lacks.
        // That face is the one for a character of the language's script, so what draws a character never depends on what was
        // drawn before it, in this engine or in another.
        if (Measure(FallbackOf(language), codePoint) is { Id: not 0 } common)
            return common;

        return Measure(Ask(language, codePoint), codePoint);
    }

    static SKTypeface FallbackOf(SystemLanguage language) =>
        Fallbacks.GetOrAdd(language, static language => Ask(language, Sample(language)));

    static SKTypeface Ask(SystemLanguage language, int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [Tag(language)], codePoint) ?? Main.Value;

    static Glyph Measure(SKTypeface face, int codePoint)
    {
        using var font = Create(face, MeasuringSize);
        ushort id = font.GetGlyph(codePoint);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    static SKTypeface FindMain() =>
        Families.Select(family => (family, face: SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)))
            .FirstOrDefault(match => match.face?.FamilyName == match.family).face
        ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold)
        ?? SKTypeface.Default;

    // A character that only the language's script has.
    static int Sample(SystemLanguage language) => language switch
    {
        SystemLanguage.Japanese => 'あ',
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => '们',
        SystemLanguage.ChineseTraditional => '們',
        _ => '한',
    };

    // The same character has different shapes in these languages.
    static string Tag(SystemLanguage language) => language switch
    {
        SystemLanguage.Japanese => "ja",
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => "zh-CN",
        SystemLanguage.ChineseTraditional => "zh-TW",
        _ => "ko",
    };
}
