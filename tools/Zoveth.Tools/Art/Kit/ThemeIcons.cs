/*
 * Builds the theme icons by passing sky, ground and landmark to Porthole; the array is created
 * anew whenever All is read.
 */
using static Zoveth.Tools.Art.KitPaint;

namespace Zoveth.Tools.Art;

/// <summary>A round view of each theme, 44 units in radius.</summary>
static class ThemeIcons
{
    /// <summary>Forest, snow, desert and cave.</summary>
    public static string[] All =>
    [
        Porthole("#AEE4FF", Green, At(0, 29, Scenery.Tree(fruit: Red), 0.37)),
        Porthole("#8FC3F0", White, At(0, 30, Scenery.Snowman(), 0.47)),
        Porthole("#FFE9B0", "#F2BE5C", At(0, 30, Scenery.Cactus(), 0.45)),
        Porthole("#4D4178", "#8F7FC4", At(0, 26, Scenery.Crystals(), 0.56)),
    ];

    /// <summary>
    /// The clip keeps the wide ground and the landmark within a radius of 37, and the closing ring
    /// covers the cut edge. All icons use the clip id "view", with the same disc behind it.
    /// </summary>
    static string Porthole(string sky, string ground, string landmark) =>
        Circle(0, 0, 43, Cream, 4) + Clip("view", Shape(Disc(37), sky, 0), Shape(Disc(37), sky, 0) +
            Oval(0, 42, 60, 30, ground, 0) + landmark) +
        Circle(0, 0, 37, None, 2.5);
}
