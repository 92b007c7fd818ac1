/*
 * Supplies the colours, motifs and moving extras of the forest stage. BoardPieces and BoardFrame
 * draw on the colours, Paving, Speck, Ornament, Home and FrameTrim, and Background strews the same
 * specks over the meadow. Animate writes its pictures through the backdrop first, because the
 * calls that move them need the returned paths.
 */
using static Zoveth.Tools.Art.Scenery;
using static Zoveth.Tools.Art.Vista;

namespace Zoveth.Tools.Art;

/// <summary>A summer clearing: turf, a sandy lane and an ivy-grown tray.</summary>
sealed class ForestBoard : BoardTheme
{
    const string Blade = "#5FB03A";

    public override string Ground => "#92DB58";
    public override string Soil => "#5E9E3A";
    public override string Stone => "#C4C0B9";
    public override string RoadColor => "#FBE3AC";
    public override string Verge => "#AB7A3E";
    public override string FrameColor => "#C98C4E";
    public override string Well => "#6B4A33";

    /// <summary>
    /// Beside the pebble in the middle lies another that changes sides with each mark and shifts by
    /// -3, 0 or 3 along the way, so the pattern repeats only after six marks.
    /// </summary>
    public override string Paving(RoadShape road) =>
        road.Marks(21.6, i => Oval(0, 0, 2.6, 3.4, "#DDB571", 0)
            + Oval(i % 2 == 0 ? 13 : -13, i % 3 * 3 - 3, 2.6, 2, "#EED095", 0));

    /// <summary>
    /// Case 2 is a clover: one leaf turned by 0, 120 and 240 degrees, with a stem.
    /// </summary>
    public override string Speck(int number) => (number % 4) switch
    {
        0 => At(0, 0, Daisy(), 0.85),
        1 => At(0, 6, Tuft(Blade)),
        2 => Times(3, i => At(0, 0, Circle(0, -5, 4.8, Blade, 0), 1, 120 * i)) + Stroke("M0 0Q0 8 3 11", Blade, 2.5),
        _ => At(-3, -4, Daisy(Pink), 0.65) + At(4, 11, Tuft(Blade), 0.65),
    };

    public override string Ornament(int variant) => variant switch
    {
        0 => At(-8, 22, Mushroom(), 0.85) + At(24, 28, Mushroom("#FFA53D"), 0.5),
        1 => At(0, 18, Stump(), 0.9),
        _ => At(0, 20, Bush(berries: Ink.White), 0.78),
    };

    /// <summary>
    /// The chimney comes first, so that the roof hides its foot. The darker strip on the wall is
    /// the shadow below the eaves, and the bushes come last, in front of the wall.
    /// </summary>
    public override string Home(bool lit) =>
        Box(16, -76, 13, 30, 2, "#C98B63", 3.5) + Shape("M-31 0V-42L0 -68L31 -42V0Z", Ink.Cream, HomeParts.Outline)
        + Shape("M-29 -30V-42L0 -66L29 -42V-30L0 -52Z", Ink.Shade(Ink.Cream, 0.13), 0)
        + Shape("M0 -82L41 -45Q45 -38 38 -35Q34 -33 30 -37L0 -60L-30 -37Q-34 -33 -38 -35Q-45 -38 -41 -45Z", Ink.Red,
            HomeParts.Outline)
        + Stroke("M-4 -72L-31 -48", Ink.Light(Ink.Red), 3.5) + HomeParts.Window(0, -42, 7, lit) + HomeParts.Door(lit)
        + Pair(Puff(Leaf, Ink.Shade(Leaf), 3, (30, -7, 8), (23, -3, 5)) + Circle(30, -9, 2.2, Pink, 0));

    public override string FrameTrim()
    {
        string leaf = Shape("M0 0Q8 -13 25 -2Q12 12 0 0Z", "#63BF4B", 3);
        // Leaves are given as x, y and turn along the cord, which starts down the left side,
        // passes the corner at the origin and runs on along the top.
        string ivy = Cord("M0 96Q-12 60 -2 30T14 0T60 -2T104 -2", "#4B9E43", 3, 2)
            + Each([(-2, 92, 110), (-6, 66, -120), (-4, 44, 135), (2, 14, -160), (14, 0, -100), (44, -4, -35), (70, 0, -140),
                (100, -2, -15)],
                (x, y, turn) => At(x, y, leaf, 1, turn))
            + At(0, 0, Daisy(), 1.25) + At(-4, 56, Daisy(Pink), 0.8);
        // Two half turns put the ivy on the top left and bottom right corners only.
        return BoardFrame.Grain(FrameColor) + Times(2, i => At(0, 0, At(-BoardFrame.Rim, -BoardFrame.Rim - 2, ivy), 1, 180 * i));
    }

    /// <summary>
    /// Painted from the sky forward, with lower and larger things later. The distant treetops stand
    /// 52 apart, and the remainder gives them the heights 250, 271, 264 and 257 in turn, which
    /// hides the regular spacing.
    /// </summary>
    public override string Background() =>
        Sky("#7FD0FF", "#E2F7FF") + At(668, 140, Sun(), 0.62)
        + Land("#B5E3C0", 190, 150, 215, 185, 225)
        + Times(15, i => Circle(52 * i, 250 + i * 7 % 4 * 7, 44, "#8FD29A", 0))
        + Land("#A6E07A", 262, 290, 268, 285) + Land("#8FD466", 345, 318, 340, 322)
        + Stand(Fir(), (468, 292, 0.7), (92, 335, 0.6)) + Stand(Poplar(), (424, 318, 0.6))
        + Stand(Fence(), (250, 345, 0.7)) + Stand(Bush(berries: Pink), (160, 350, 0.7), (372, 352, 0.75))
        + Stand(Tree(fruit: Ink.Red), (14, 372, 1.25)) + Stand(Fir(), (708, 392, 1.2))
        + Land("#82CB5A", 700, 660, 720) + Land("#76C250", 1050, 1075, 1035, 1060)
        + Strew(Speck) + Stand(Bush(berries: Ink.Red), (14, 1078, 1.1), (716, 1066, 1))
        + Stand(Mushroom(), (46, 1158, 1), (88, 1170, 0.6)) + Stand(Tulip(), (650, 1168, 0.9))
        + Stand(Sunflower(), (692, 1174, 0.95));

    public override void Animate(Backdrop backdrop)
    {
        string cloud = backdrop.Picture("cloud", 156, 80, At(0, 36, Cloud()));
        // The three clouds share one picture and one lap each, so they never catch up with one
        // another. The phases 0.05, 0.35 and 0.72 spread them fairly evenly over the sky.
        backdrop.Cross(cloud, 62, 0.9, 1, 0.35);
        backdrop.Cross(cloud, 118, 0.7, 1, 0.72);
        backdrop.Cross(cloud, 30, 0.55, 1, 0.05);

        string[] butterflies = [backdrop.Picture("butterfly_pink", 40, 36, Butterfly(Pink)),
            backdrop.Picture("butterfly_gold", 40, 36, Butterfly(Ink.Gold))];
        // The wings beat by narrowing the whole picture in width, 80, 85 and 90 times in the loop.
        // The remainder gives pink, gold and pink again.
        foreach (var (i, (x, y)) in new[] { (66, 1076), (500, 150), (662, 1062) }.Index())
            backdrop.Wander(butterflies[i % 2], x, y, 1, 40, i, $"sx {Backdrop.Sway(80 + 5 * i, 1, 0.35)}",
                $"rot {Backdrop.Sway(6, -20, 20)}");
        // Five leaves fall at x = 16, 188, 360, 532 and 704. Shower divides by the count less one,
        // so it needs at least two, and it seeds its random phases with the count, so a rebuild
        // gives the same fall.
        backdrop.Shower(backdrop.Picture("leaf", 26, 18, Shape("M-10 0Q-2 -10 10 0Q0 9 -10 0Z", "#9BDB55", 2.4)), 5, 9);
    }

    /// <summary>
    /// The hind wing lies under the fore wing, and the body is drawn last over the line where the
    /// two sides meet.
    /// </summary>
    static string Butterfly(string wings) =>
        Pair(Shape("M0 1C14 -1 16 14 7 13Q2 12 0 1Z", Ink.Light(wings), 2.2)
            + Shape("M0 0C2 -18 22 -16 16 -4Q12 3 0 0Z", wings, 2.2)
            + Circle(10, -7, 2.2, Ink.White, 0)) + Stroke("M0 -6V8", Ink.Cocoa, 4);
}
