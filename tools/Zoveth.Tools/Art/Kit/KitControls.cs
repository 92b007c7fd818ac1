/*
 * Composes small controls from the shared slab and hollow shapes and writes them as pictures, some
 * with borders for stretching.
 */
using static Zoveth.Tools.Art.KitPaint;

namespace Zoveth.Tools.Art;

/// <summary>Toggles, gauges and badges.</summary>
static class KitControls
{
    public static void Write(ArtWriter art)
    {
        // Both check pictures start from this same string, so only the tick differs between them.
        string box = Hollow(6, 8, 50, 50, 14, new(White, "#E9E0CF"), 4);
        art.Picture("UI/check_off", 64, 64, box);
        art.Picture("UI/check_on", 64, 64, box + Cord("M18 31L29 43L54 12", Green, 9, 3.5));
        // The side borders are the inset plus the corner radius, 2 + 18 here and 2 + 14 for the
        // bar, which keeps the round ends out of the stretched middle.
        art.Picture("UI/badge", 48, 40, Slab(2, 2, 44, 36, 18, 5, Tone.Berry, 3.5), (20, 0, 20, 0));
        art.Picture("UI/bar", 64, 32, Hollow(2, 2, 60, 28, 14, new("#8A6A4E", "#6E513D"), 4), (16, 0, 16, 0));
        art.Picture("UI/bar_fill", 48, 22, BarFill(), (11, 0, 11, 0));
    }

    static string BarFill() =>
        Box(0, 0, 48, 22, 11, "#CCCCCC", 0) + Box(0, 0, 48, 17, 9, "#F0F0F0", 0) + Stroke("M10 6H38", White, 4);
}
