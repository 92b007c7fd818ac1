/*
 * Paints the panels, cards, ribbons and other backgrounds of the screens, mostly by layering
 * slabs, hollows and strokes. Write gives all but the glow and the balloon tail a set of border
 * widths along with their size. Those widths depend on the insets, corner radii and lips used in
 * the drawing, so a change to one of these needs a check of the other.
 */
using static Zoveth.Tools.Art.KitPaint;

namespace Zoveth.Tools.Art;

/// <summary>The stretchable grounds that other things sit on. All detail keeps to the corners, which never stretch.</summary>
static class KitSurfaces
{
    const string Ivory = "#FFFDF5";

    public static void Write(ArtWriter art)
    {
        art.Picture("UI/panel", 200, 210, Panel(), (84, 84, 84, 96));
        // The ribbon is drawn around x = 0 and moved to 160. The band is straight from -44 to 44,
        // which lands on 116 to 204, exactly the part between the two borders of 116.
        art.Picture("UI/ribbon", 320, 120, At(160, 0, Ribbon()), (116, 0, 116, 0));
        // The lower border is larger because the face's corners sit above the lip: 3 of margin, 8
        // of lip and 20 of radius make 31, just under 32.
        art.Picture("UI/card", 96, 96, Slab(3, 3, 90, 90, 20, 8, new(Ivory, Tone.Paper.Deep), 4), (28, 28, 28, 32));
        // Uses the plain card's size and borders, so selecting a card does not shift its contents.
        art.Picture("UI/card_selected", 96, 96, SelectedCard(), (28, 28, 28, 32));
        art.Picture("UI/well", 96, 96, Hollow(1, 1, 94, 94, 22, new("#F1DFB6", "#DFC592"), 0), (28, 32, 28, 28));
        // The upper border has to clear the 7 units of shadow that Hollow adds: 3 + 7 + 16 is 26,
        // within 27.
        art.Picture("UI/field", 96, 64, Hollow(3, 3, 90, 58, 16, new(White, "#E9E0CF"), 4), (22, 27, 22, 21));
        // The radius of 21.5 is half the height of 43, which makes the ends full half circles.
        art.Picture("UI/pill", 96, 48, Hollow(2.5, 2.5, 91, 43, 21.5, Tone.Paper, 4), (26, 0, 26, 0));
        art.Picture("UI/plank", 140, 96, Plank(), (48, 32, 48, 38));
        art.Picture("UI/footer", 720, 120, Footer(), (0, 24, 0, 4));
        art.Picture("UI/home_glow", 720, 300, Glow());
        art.Picture("UI/tab", 120, 120, Tab(), (44, 44, 44, 48));
        art.Picture("UI/balloon", 112, 96, Slab(3, 3, 106, 90, 28, 0, new(White, White)), (34, 34, 34, 34));
        art.Picture("UI/balloon_tail", 48, 36, BalloonTail());
        art.Picture("UI/toast", 112, 72, Toast(), (35, 35, 35, 35));
        art.Picture("UI/highlight", 112, 112, Highlight(), (44, 44, 44, 44));
    }

    /// <summary>
    /// The gradient runs from clear at the top to solid ivory at the bottom. The id and the url in
    /// the fill must match.
    /// </summary>
    static string Glow() =>
        $"<linearGradient id=\"glow\" x2=\"0\" y2=\"1\"><stop stop-color=\"{Ivory}\" stop-opacity=\"0\"/>" +
        $"<stop offset=\"1\" stop-color=\"{Ivory}\"/></linearGradient>" + Box(0, 0, 720, 300, 0, "url(#glow)", 0);

    /// <summary>
    /// The shadow box ends at 210 and the slab at 202, so 8 units of shadow show below. The nails
    /// and grain are drawn for the right half around x = 0, and Pair supplies the left half before
    /// the move to 100.
    /// </summary>
    static string Panel() =>
        Fade(0.22, Box(3, 20, 194, 190, 48, Cocoa, 0)) +
        Slab(3, 3, 194, 199, 46, 13, Tone.Timber, 5) +
        Gleam("M11 52Q11 11 52 11H148Q189 11 189 52", 4, 0.4) +
        Hollow(23, 23, 154, 146, 30, new(Cream, "#F3E1B9"), 4) +
        At(100, 0, Pair(Nail(76, 24) + Nail(76, 168) + Stroke("M20 179H44M88 62V76M88 118V132", Shade(Wood, 0.16), 2.5)));

    static string Nail(double x, double y) => Circle(x, y, 4.5, "#8A6238", 0) + Circle(x - 1.2, y - 1.2, 1.6, Light(Wood), 0);

    /// <summary>
    /// The tails are painted first so that the band hides their inner ends, and the band's outline
    /// comes last to cover the ends of the trim.
    /// </summary>
    static string Ribbon()
    {
        const string Band = "M-44 4H44Q80 4 107 12Q112 55 105 98Q80 92 44 92H-44Q-80 92-105 98Q-112 55-107 12Q-80 4-44 4Z";
        const string Trim = "M-107 21Q-80 13-44 13H44Q80 13 107 21M-106 89Q-80 83-44 83H44Q80 83 106 89";
        string tail = Shape("M76 32Q120 32 156 42L135 74L152 113Q116 107 76 110Z", Tone.Berry.Deep, 5) +
            Shape("M76 110V92L105 98Z", "#8E2B2B", 5) + Stroke("M108 43Q124 44 139 48", Red, 4);
        return Pair(tail) + Shape(Band, Red, 0) + Stroke(Trim, "#FFC56E", 3) + Shape(Band, None, 5);
    }

    /// <summary>
    /// The pale box starts 8 units inside the slab's sides, and the honey face left around it forms
    /// the frame.
    /// </summary>
    static string SelectedCard() =>
        Slab(3, 3, 90, 90, 20, 6, Tone.Honey, 4) + Box(11, 11, 74, 70, 13, "#FFF3BD", 0);

    static string Plank() =>
        Slab(3, 3, 134, 90, 20, 11, Tone.Timber) + Gleam("M24 10H116", 3.5, 0.4) +
        Stroke("M30 20H44M97 66H111M104 72H110", Shade(Wood, 0.14), 2.5) + At(70, 0, Pair(Nail(53, 18) + Nail(53, 69)));

    static string Footer() =>
        Box(0, 3, 720, 117, 0, Wood, 0) + Box(0, 3, 720, 11, 0, Light(Wood), 0) + Box(0, 14, 720, 4, 0, Shade(Wood, 0.12), 0) +
        Stroke("M14 44Q50 38 92 44M30 92H74M196 58Q226 52 262 58M214 100H290M330 40H392M440 94Q480 100 520 94M468 48H512" +
            "M636 40H700M650 84Q680 78 712 84", Shade(Wood, 0.1), 3) +
        Stroke("M0 3H720", Cocoa, 5);

    static string Tab() => Slab(3, 3, 114, 114, 34, 10, Tone.Paper, 5) + Gleam("M13 36Q14 14 36 13", 5, 1);

    /// <summary>Its top 8 units lie over the balloon's edge and hide the outline there.</summary>
    static string BalloonTail() => Shape("M6 0H42V5Q32 10 24 32Q16 10 6 5Z", White, 0) + Stroke("M4 5Q16 6 24 32Q32 6 44 5");

    static string Toast() => Fade(0.94, Box(1, 1, 110, 70, 32, Cocoa, 0)) + Fade(0.35, Frame(6, 6, 100, 60, 27, Cream, 2));

    /// <summary>
    /// All the frames follow one rectangle and differ in stroke width. The gold line of 8 over the
    /// dark one of 14 leaves a dark edge of 3 on both sides, and the faint line of 23 spreads
    /// beyond them as a glow.
    /// </summary>
    static string Highlight() =>
        Fade(0.3, Frame(12, 12, 88, 88, 28, Gold, 23)) + Frame(12, 12, 88, 88, 28, Cocoa, 14) +
        Frame(12, 12, 88, 88, 28, Gold, 8) +
        Gleam("M12 38Q13 13 38 12", 3, 0.9);
}
