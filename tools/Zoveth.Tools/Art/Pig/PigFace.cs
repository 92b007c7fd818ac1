/*
 * Draws eyes, mouth and snout as separate pictures, so that a clip can change one without the
 * others. Eyes and Mouth place a drawing for the view, moved to the right in the side view, and
 * Eye, Pupil and Gape supply the shapes. PigPieces saves them under the enum names in lower case,
 * the spelling that the show tracks of the rigs use.
 */
using static Zoveth.Tools.Art.Pig.Brush;

namespace Zoveth.Tools.Art.Pig;

/// <summary>
/// Open has no case of its own in Eye and falls through to the plain pupil, as a new value would
/// until it is given one.
/// </summary>
enum Eyes { Open, Shut, Happy, Wink, Starry, Sad, Squeezed }

enum Mouth { Smile, Open, Laugh, Oh, Frown }

/// <summary>The pig's features in each of its moods, drawn around the centre of the head.</summary>
static class PigFace
{
    const string Throat = "#9C3F48";
    const string SideSnout = "M44 1C55 1 61 6 61 14C61 22 54 26 44 26C33 26 26 21 26 14C26 6 33 1 44 1Z";

    public static string Eyes(View view, Eyes mood)
    {
        var (left, right, height) = view == View.Side ? (1, 37, -9) : (-25, 25, -6);
        // A wink closes the right eye alone, so the left is drawn open. Inward is 1 on the left
        // and -1 on the right, which mirrors the squeezed and sad strokes.
        return At(left, height, Eye(mood == Pig.Eyes.Wink ? Pig.Eyes.Open : mood, 1)) + At(right, height, Eye(mood, -1));
    }

    /// <summary>
    /// The side outline is stroked after the fill and the rosy disc, which would otherwise cover
    /// part of it.
    /// </summary>
    public static string Snout(View view) => view == View.Side
        ? Shape(SideSnout, "#FFB3B8", 0)
            + Oval(48, 13.5, 13, 12, PigHead.Rose, 0) + Stroke(SideSnout, width: 3.5)
            + Oval(43, 13.5, 2.6, 4.2, Ink.Cocoa, 0) + Oval(53, 13.5, 2.3, 4, Ink.Cocoa, 0)
        : Solid("M0-3C12-3 19 3 19 11C19 19 10 22 0 22C-10 22-19 19-19 11C-19 3-12-3 0-3Z", PigHead.Rose,
            Gleam("M-9 2.5Q-4 .5 2 1", 2.5),
            3.5, "#F27F92") + Pair(Oval(6.5, 10.5, 2.8, 4.4, Ink.Cocoa, 0));

    public static string Mouth(View view, Mouth mood) => At(view == View.Side ? 17 : 0, 0, mood switch
    {
        Pig.Mouth.Open => Gape("M-8 27Q0 29 8 27Q7 37 0 37Q-7 37-8 27Z", 37),
        Pig.Mouth.Laugh => Gape("M-14 23Q0 28 14 23Q12 39 0 39Q-12 39-14 23Z", 38),
        Pig.Mouth.Oh => Oval(0, 31.5, 4, 4.5, Throat, Fine),
        Pig.Mouth.Frown => Stroke("M-8 34Q0 26 8 34", width: 3.2),
        _ => Stroke("M-8 28Q0 35 8 28", width: 3.2),
    });

    /// <summary>One eye; <paramref name="inward"/> is the sign of the way to the snout.</summary>
    static string Eye(Eyes mood, int inward) => mood switch
    {
        Pig.Eyes.Shut => Stroke("M-8 1Q0 7 8 1", width: 3.8),
        Pig.Eyes.Happy or Pig.Eyes.Wink => Stroke("M-8 3Q0-10 8 3", width: 4.2),
        Pig.Eyes.Squeezed => Stroke($"M{-7 * inward}-6L{6 * inward} 0L{-7 * inward} 5", width: 4.2),
        Pig.Eyes.Starry => Oval(0, 0, 8.5, 10, Ink.Cocoa, 0) + At(-0.5, -1, Twinkle("#FFF3B0"), 0.62) + Dot(4, 5, 1.4, Ink.White),
        Pig.Eyes.Sad => At(0, 2, Pupil()) + Stroke($"M{-9 * inward}-8Q0-9 {7 * inward}-14", width: 3)
            + Stroke("M-6 10Q0 13 6 10", "#9ADCFF", 3.5),
        _ => Pupil(),
    };

    static string Pupil() =>
        Oval(0, 0, 7, 9, Ink.Cocoa, 0) + Oval(0, 4.6, 4, 2.6, "#8A5A48", 0) + Dot(-2.2, -3.6, 2.9, Ink.White)
        + Dot(2.8, 2, 1.3, Ink.White);

    /// <summary>
    /// The tongue reaches lower than the mouth, to 42.5 where the open mouth ends at 37, so it is
    /// cut to the shape, and the outline comes last to cover the cut.
    /// </summary>
    static string Gape(string d, double tongueY) =>
        Shape(d, Throat, 0) + Inside(d, Oval(0, tongueY, 8, 5.5, "#FF8494", 0)) + Stroke(d, width: Fine);
}
