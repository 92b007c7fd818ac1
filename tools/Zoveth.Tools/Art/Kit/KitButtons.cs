/*
 * Paints one button per listed colour, at rest and pressed, plus a round close button, and hands
 * the pictures to the ArtWriter. Both states come from Button and share one size and slice, so
 * they can be swapped without a new layout.
 */
using static Zoveth.Tools.Art.KitPaint;

namespace Zoveth.Tools.Art;

/// <summary>The buttons, each at rest and pressed.</summary>
static class KitButtons
{
    /// <summary>
    /// Must stay below Lip, because a pressed button keeps a lip of Lip - Travel, here 6 units.
    /// </summary>
    const int Travel = 6;
    const int Lip = 12;

    static readonly (string Name, Tone Tone)[] Colors =
    [
        ("green", Tone.Leaf), ("blue", Tone.Sky), ("gold", Tone.Honey), ("red", Tone.Berry),
        ("wood", Tone.Timber), ("grey", Tone.Stone), ("white", Tone.Snow),
    ];

    public static void Write(ArtWriter art)
    {
        // The borders add up to 72 both ways, which is the smallest button.
        var slice = (35, 35, 35, 37);
        foreach (var (name, tone) in Colors)
        {
            var dimmed = tone with { Face = Mix(tone.Face, tone.Deep, 0.2) };
            art.Picture($"UI/button_{name}", 96, 96, Button(tone, 0), slice);
            art.Picture($"UI/button_{name}_down", 96, 96, Button(dimmed, Travel), slice);
        }
        art.Picture("UI/close", 80, 80, At(40, 40, Close()));
    }

    /// <summary>
    /// Sinking moves the top down and shortens the lip equally, so the bottom edge stays put. At
    /// rest the slab spans 3 to 93 with a face 78 high; sunk by 6 it spans 9 to 93 and the face is
    /// still 78 high.
    /// </summary>
    static string Button(Tone tone, int sunk) => At(0, sunk,
        Slab(3, 3, 90, 90 - sunk, 26, Lip - sunk, tone) +
        Shape("M9 28Q9 9 29 9H67Q87 9 87 28Q79 24 67 24H29Q17 24 9 28Z", Light(tone.Face, 0.36), 0) +
        Gleam("M14 21Q17 14.5 25 13.5", 4, 0.9));

    static string Close() =>
        Plump(Disc(35), Tone.Berry) + Gleam("M-26-11Q-21-23-9-27", 4.5, 0.6) +
        Cord("M-11-11L11 11M11-11L-11 11", White, 8.5, 3.5);
}
