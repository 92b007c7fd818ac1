/*
 * Assembles the shop's pictures from the icons of MoneyIcons and Fruit. For the goods, Write joins
 * a Heap of three items with a Tray, and Goods adds the shadow and sparkles and names the picture.
 * Sparkle and Rays are also used as overlay pieces, so changing them alters both places.
 */
using static Zoveth.Tools.Art.KitPaint;

namespace Zoveth.Tools.Art;

/// <summary>The goods on the shop's tiles, their tags, and the shine behind rewards.</summary>
static class ShopPictures
{
    public static void Write(ArtWriter art)
    {
        // The tray is added after the heap so that its front hides the lower parts of the goods.
        Goods(art, "heart", Heap(MoneyIcons.Heart, MoneyIcons.Heart, MoneyIcons.Heart) + Tray(Tone.Sky));
        Goods(art, "hint", Heap(MoneyIcons.Bulb, MoneyIcons.Bulb, MoneyIcons.Bulb) + Tray(Tone.Plum));
        Goods(art, "fruit", Heap(Fruit.Pear(), MoneyIcons.Apple, Fruit.Grapes()) + Tray(Tone.Timber));
        Goods(art, "hottime", Heap(MoneyIcons.Heart, At(0, -6, MoneyIcons.HotTime, 1.15), MoneyIcons.Heart) + Tray(Tone.Honey));
        art.Picture("UI/tag_hot", 96, 96, At(48, 48, Rosette(Tone.Berry, 12, 36)));
        art.Picture("UI/tag_best", 96, 96, At(48, 48, Rosette(Tone.Plum, 16, 39)));
        // The beams' gradient turns clear at the given radius, here the edge of the picture. Each
        // beam fills about 16 of its 30 degrees, so gaps remain between them.
        art.Picture("UI/rays", 400, 400, At(200, 200, Rays(200)));
    }

    public static string Sparkle => Shape("M0-22Q5-5 22 0Q5 5 0 22Q-5 5-22 0Q-5-5 0-22Z", "#FFD23F", 0) + Twinkle(0, 0, 12);

    /// <summary>Golden beams that fade towards their ends.</summary>
    public static string Rays(double radius) =>
        $"<radialGradient id=\"beam\" gradientUnits=\"userSpaceOnUse\" cx=\"0\" cy=\"0\" r=\"{radius}\">" +
        "<stop stop-color=\"#FFF3B0\"/><stop offset=\"0.55\" stop-color=\"#FFD95E\" stop-opacity=\"0.7\"/>" +
        "<stop offset=\"1\" stop-color=\"#FFD95E\" stop-opacity=\"0\"/></radialGradient>" +
        Fade(0.35, Circle(0, 0, radius, "url(#beam)", 0)) +
        Times(12, beam =>
            At(0, 0, Shape($"M0 0L{-radius * 0.14:0.#} {-radius}H{radius * 0.14:0.#}Z", "url(#beam)", 0), 1, 30 * beam));

    /// <summary>
    /// The heap passed in already includes its tray. The picture's origin is moved to (90, 80), and
    /// the shadow is painted first to lie beneath everything.
    /// </summary>
    static void Goods(ArtWriter art, string name, string heap) =>
        art.Picture($"UI/shop_{name}", 180, 150,
            At(90, 80, Shadow(0, 59, 72, 9) + heap + At(-68, -48, Sparkle, 0.55) + At(62, -58, Sparkle, 0.4) +
                At(77, -36, Sparkle, 0.25)));

    /// <summary>
    /// The side items are smaller and lean outward; the middle one is drawn last, at full size, and
    /// overlaps both.
    /// </summary>
    static string Heap(string left, string middle, string right) =>
        At(-44, 0, left, 0.76, -18) + At(44, 0, right, 0.76, 18) + At(0, -17, middle);

    /// <summary>
    /// The rim comes after the slats and covers their meeting point with the wall's upper edge.
    /// </summary>
    static string Tray(Tone tone) =>
        Shape("M-64 26H64L57 54Q55 61 47 61H-47Q-55 61-57 54Z", tone.Deep) +
        Stroke("M-36 44V53M-12 44V54M12 44V54M36 44V53", tone.Face, 5) +
        Box(-72, 19, 144, 18, 9, tone.Face) + Gleam("M-60 26H-24", 3.5, 0.6);

    /// <summary>
    /// The inner radius sets both the depth of the notches and the disc, which stays 4 units inside
    /// them to leave a darker rim.
    /// </summary>
    static string Rosette(Tone tone, int points, double inner) =>
        Star(0, 0, 44, inner, tone.Deep, 4, points) + Circle(0, 0, inner - 4, tone.Face, 0) +
        Gleam("M-22-16Q-16-25-6-27", 3.5, 0.55);
}
