/*
 * Draws the pictures of a wicker basket and writes the rig that animates them. Write stores the
 * pieces first and then composes the rig text, whose slots refer to them by path. The basket is
 * split into a back and a front, with three place markers between them in slot order. Pictures
 * count y downwards from the foot, hence the negative values, while the rig counts it upwards.
 */
using static Zoveth.Tools.Art.StageLight;

namespace Zoveth.Tools.Art;

/// <summary>The wicker basket, standing on the origin: small and animated over the board, large in the win dialog.</summary>
static class BasketArt
{
    const string Wicker = "#E3A75A";
    const double WinScale = 1.2;

    public static void Write(ArtWriter art)
    {
        art.Piece("stage/basket/back", -112, -184, 224, 196, Shadow(0, 1, 96, 8) + Handle() + Inside() + Napkin());
        art.Piece("stage/basket/front", -116, -70, 232, 76, Front());
        art.Centred("stage/basket/place", 62, 62, Place());
        // Both win pictures share one offset and scale, so the halves line up when laid over each
        // other. The foot lands at y = 42 in a picture that reaches from -60 to 60, and the 222 of
        // the rim become 266 of the 280 available.
        art.Centred("stage/win/basket_back", 280, 120, At(0, 42, Shadow(0, 2, 100, 10) + Inside(), WinScale));
        art.Centred("stage/win/basket_front", 280, 120, At(0, 42, Front(), WinScale));

        // The twinkles are requested before the rig text reads extras.Bones and extras.Slots,
        // which have to declare what the tracks in caught move.
        var extras = new Troupe();
        string caught = extras.Twinkle(SparklePicture, -108, 104, 0.05, 0.4) + extras.Twinkle(SparklePicture, 106, 120, 0.1, 0.4);
        // The places stand at x = -62, 0 and 62, the middle one 4 higher. In basket_wait each
        // pulses 0.3 after the one before, so place1 gets the keys 0.3:1, 0.65:1.1 and 1.1:1. The
        // tracks in caught must stay under basket_get, the clip they belong to.
        art.Rig("basket", $"""
            bone basket root
            {Times(3, i => $"bone place{i} basket x={62 * (i - 1)} y={(i == 1 ? 92 : 88)}\n")}{extras.Bones}
            slot back basket stage/basket/back
            {Times(3, i => $"slot place{i} place{i} stage/basket/place\n")}slot front basket stage/basket/front
            {extras.Slots}
            clip basket_wait 3
              basket.sy {Troupe.Sway(3, 1, 1, 1.025)}
            {Times(3, i => $"  place{i}.scale {0.3 * i:0.#}:1 {0.3 * i + 0.35:0.##}:1.1 {0.3 * i + 0.8:0.#}:1\n")}
            clip basket_stay 0.6
              basket.rot 0:0 0.15:1.5 0.35:-1.5 0.6:0
              place*.alpha 0:0.35

            clip basket_get 0.5
              basket.sy 0:1 0.08:0.86:out 0.25:1.08 0.38:0.98 0.5:1
              basket.sx 0:1 0.08:1.07:out 0.25:0.96 0.5:1
              place*.alpha 0:0.35
            {caught}
            """);
    }

    static string Handle()
    {
        const string Arch = "M-98 -62C-112 -206 112 -206 98 -62";
        return Cord(Arch, Wicker, 10, 4) + Dashed(5, 12, Stroke(Arch, Ink.Shade(Wicker, 0.25), 4));
    }

    /// <summary>A plain ground for the fruit, whatever scenery lies behind the basket.</summary>
    static string Napkin() =>
        Shape("M-98 -58C-112 -116 -70 -138 -36 -119Q0 -142 36 -119C70 -138 112 -116 98 -58Z", Ink.Cream, 4);

    static string Inside() => Oval(0, -62, 103, 15, Ink.Shade(Wicker, 0.55));

    static string Front()
    {
        const string Bowl = "M-101 -54H101L89 -14Q85 0 68 0H-68Q-85 0 -89 -14Z";
        const string Cloth = "M-42 -63H42L35 -42Q14 -32 0 -20Q-14 -32 -35 -42Z";
        // Bricks 22 wide at steps of 26 leave gaps of 4 where the dark bowl shows through, and the
        // middle row is moved by 13, half a step. The rows overrun the bowl, from x = -120 to 123,
        // and are clipped to it.
        string weave = Times(3, row => Times(9, column =>
            Box(26 * column - 120 + row % 2 * 13, 15 * row - 46, 22, 12, 5, row == 2 ? Ink.Shade(Wicker, 0.1) : Wicker, 0)));
        // Each stripe is faded by itself, so the red deepens where two of them cross.
        string checks = Times(5, i => Fade(0.55, Box(18 * i - 40.5, -66, 9, 50, 0, Ink.Red, 0)))
            + Times(3, i => Fade(0.55, Box(-44, 18 * i - 67, 88, 9, 0, Ink.Red, 0)));
        // The outlines follow the clipped patterns, which would otherwise cover the inner half of
        // the line.
        return Shape(Bowl, Ink.Shade(Wicker, 0.35), 0) + Clip("bowl", Shape(Bowl, Ink.White, 0), weave) + Shape(Bowl, Ink.None)
            + Box(-111, -63, 222, 18, 9, Ink.Light(Wicker, 0.25))
            + Times(13, i => Stroke($"M{16 * i - 99} -49l6 -10", Ink.Shade(Wicker), 2.5))
            + Shape(Cloth, Ink.White, 0) + Clip("cloth", Shape(Cloth, Ink.White, 0), checks) + Shape(Cloth, Ink.None, 3.5);
    }

    /// <summary>
    /// The dashes close without a seam: the circle is 2 x pi x 25 = 157.08 long, and 12 steps of 5
    /// + 8.09 make 157.08.
    /// </summary>
    static string Place() =>
        Circle(0, 0, 25, "#F3E2BD", 0)
        + Fade(0.6, Dashed(5, 8.09, Circle(0, 0, 25, Ink.None, 2.5)))
        + Star(0, 0, 13, 7, Ink.Wood, 0);
}
