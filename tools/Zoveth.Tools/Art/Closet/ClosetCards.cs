/*
 * Draws the closet list's plain and selected cards and the ropes between them; Write stores each
 * as a centred picture, and both cards share one layout that differs only in colours and shine.
 */
using static Zoveth.Tools.Art.KitPaint;

namespace Zoveth.Tools.Art;

/// <summary>The cards of the list of characters and the ropes that string them together.</summary>
static class ClosetCards
{
    public static void Write(ArtWriter art)
    {
        art.Centred("closet/card", 140, 170, Card(Tone.Timber, Cream, "#D9EDB5", ""));
        // Ten wedges, 36 degrees apart and 110 long, outreach the view's farthest corner (about
        // 90), so the clip trims their ends.
        art.Centred("closet/card_selected", 140, 170, Card(Tone.Honey, "#FFE9A3", "#A9E07A",
            Times(10, ray => At(0, 0, Shape("M0 0L-17-110H17Z", "#FFFBEA", 0), turn: ray * 36))));
        art.Centred("closet/ropes", 48, 170, Rope(-48) + Rope(40));
    }

    static string Card(Tone frame, string sky, string grass, string shine) =>
        Slab(-67, -82, 134, 164, 22, 8, frame) +
        Clip("view", Box(-56, -71, 112, 135, 13, White, 0),
            Box(-56, -71, 112, 135, 0, sky, 0) + shine + Oval(0, 70, 84, 32, grass, 0)) +
        Frame(-56, -71, 112, 135, 13, Cocoa, 3) + Gleam("M-44-76.5H-16", 3);

    /// <summary>
    /// The cord sags by 5, half its control point's depth.
    /// </summary>
    static string Rope(double y) =>
        At(0, y, Cord("M-16 0Q0 10 16 0", "#F3DDAE", 5, 2.5) + Stroke("M-6 2l2 4M4 2l2 4", DarkWood, 1.8) +
            Pair(Circle(17, 0, 4.5, DarkWood, 2.5)));
}
