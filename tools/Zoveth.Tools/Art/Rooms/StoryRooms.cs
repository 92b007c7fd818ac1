/*
 * Builds four rooms, each with the facade of its house, by joining drawings into strings. What is
 * joined later covers what came before, so the order of the furnishings is their depth. Moving
 * parts are left out of the furnishings and passed as movers with places of their own, which have
 * to be kept in step with the furniture they belong to. Small drawings such as the harp, the crown
 * and the throwing star are shared between a room, its emblem or movers, and its house.
 */
using static Zoveth.Tools.Art.KitPaint;
using static Zoveth.Tools.Art.Rooms.Furniture;
using static Zoveth.Tools.Art.Rooms.Surfaces;
using static Zoveth.Tools.Art.Rooms.Trinkets;
using static Zoveth.Tools.Art.Rooms.WallDecor;

namespace Zoveth.Tools.Art.Rooms;

/// <summary>The rooms of the cupid, the fire spirit, the king and the ninja.</summary>
static class StoryRooms
{
    public static Room[] All() => [Cupid(), Ember(), Midas(), Ninja()];

    /// <summary>
    /// The curtains are joined to the window inside one At, so they move with it. The harp stands
    /// lower than the table and comes after it, which puts it in front.
    /// </summary>
    static Room Cupid() => new(1, Roof.Dome, Pink, MoneyIcons.Heart,
        Papered("#FFDDE6", Heart(0.7, "#FFC4D6", 0)), Strewn("#F4F0FF", At(0, 6, Scenery.Cloud(White, "#DDD6F5"), 0.3)),
        At(-188, -52, ArchWindow(Outlook("#BFE6FF", White, Rainbow()), White, barred: false) + Curtains(Pink)) +
        At(-194, 186, Bed(Gold, Pink, Heart(1.2, White))) + At(194, -56, HeartTarget()) +
        At(194, 160, Table(120, White, At(-24, -20, MenuIcons.Letter, 0.55, -8) +
            At(34, 0, Potted(Scenery.Tulip(), Blue), 0.85))) +
        At(212, 206, Harp()),
        Heart(0.7, line: 0),
        Mover.Hanging(-88, -192, 50, Heart(1.4)), Mover.Hanging(88, -192, 38, Heart(1.1, Gold)))
    { Outside = CupidsHouse() };

    /// <summary>
    /// The cloud sits at y = -250 because the pig hides the left side below y = -140.
    /// </summary>
    static Facade CupidsHouse() => new(Body.Cottage, "#FFE1EA", Cladding.Plaster, Opening.Arched, "#F27A9E", Pane.Round,
        Exterior.Pole(Heart(1.9, Red)),
        At(-178, -250, Scenery.Cloud(), 0.5) + At(188, 4, Scenery.Bush(berries: Pink), 0.7) + At(170, 10, Harp(), 0.9));

    /// <summary>
    /// Each arc is a half circle of radius r about (0, -6). The radii differ by 8, which is also
    /// the width of the stroke, so the bands touch without a gap.
    /// </summary>
    static string Rainbow() =>
        Each([(46, Red), (38, Gold), (30, Green), (22, Blue)],
            (r, color) => Stroke($"M{-r}-6a{r} {r} 0 0 1 {2 * r} 0", color, 8));

    static string HeartTarget() =>
        Heart(4) + Heart(2.7, White, 0) + Heart(1.4, Red, 0) + Cord("M0 0L44-40", Gold, 4, 2.5) +
        Shape("M34-32L36-50L48-58V-44L60-42L50-32Z", White, 3);

    /// <summary>
    /// The strings come first so that the frame covers their ends. The origin is at the foot, so
    /// the point given to At is where the harp stands.
    /// </summary>
    static string Harp() =>
        Shadow(0, 0, 30, 6) + Stroke("M-10-66V-14M0-64V-18M10-60V-30", DarkWood, 2) +
        Cord("M-20-6V-70Q-4-78 6-62Q16-54 28-62Q24-24-6-6Z", Gold, 6, 3) + Block(-28, -8, 40, 10, 4, Gold, 3);

    /// <summary>
    /// The fire is a mover, because it flickers while the hearth stays still. It burns 16 above the
    /// hearth's origin at (-190, 142), so moving the hearth means moving the fire as well.
    /// </summary>
    static Room Ember() => new(4, Roof.Hipped, "#F0703C", At(0, 42, Flame(), 1.45),
        Striped("#FFCF9C", "#FFC288") + Wainscot("#C9674A"), Boards("#A9683F"),
        At(-190, 142, Hearth("#D9694E", Row(42, Candle(), Teapot(Gold), Candle()))) + At(-206, 208, Woodpile()) +
        At(192, -62, Framed(112, 96, Gold, "#FFE3B0", Volcano())) +
        At(196, 186, Armchair(Red, At(0, 0, MoneyIcons.HotTime, 0.55))) + At(118, 138, Stool(Wood, Mug(Cream))) +
        Garland(i => Chilli(i % 2 == 0 ? Red : Gold)),
        Firefly("#FF8A3C"),
        new Mover(Motion.Flicker, -190, 126, 72, At(0, 0, Flame(), 1.15)), Mover.Hanging(0, -186, 44, Lantern(Red)))
    { Outside = EmbersHouse() };

    static Facade EmbersHouse() => new(Body.Cottage, "#D9A27A", Cladding.Stone, Opening.Arched, "#8E4B36", Pane.Square,
        Exterior.Chimney(78, "#C9674A", At(0, -4, Flame(), 0.6)),
        At(184, 2, Woodpile(), 0.8) + At(-190, -170, Garland(i => Chilli(i % 2 == 0 ? Red : Gold)), 0));

    /// <summary>
    /// The logs have a radius of 13 and lie 26 apart, so they touch. The upper two sit half a step
    /// across and 23 higher, which is about 26 times the sine of 60 degrees, and so rest in the
    /// hollows.
    /// </summary>
    static string Woodpile() => Each([(-26, -13), (0, -13), (26, -13), (-13, -36), (13, -36)],
        (x, y) => Circle(x, y, 13, Wood, Fine) + At(x, y, Stroke(Disc(5), DarkWood, 2.5)));

    static string Volcano() =>
        Shape("M-42 39L-13-8H13L42 39Z", Walnut, 3) + Shape("M-13-8H13L22 8L10 4L3 16L-6 5L-21 8Z", Red, 2.5) +
        At(0, -10, Flame(), 0.46);

    static string Chilli(string color) => Shape("M-6 6Q-10 28 8 36Q2 22 7 6Z", color, 3) + Shape("M-7 7Q0-4 8 7Z", Green, 2.5);

    /// <summary>
    /// The chandelier is a mover of its own rather than a Hanging one, as its drawing already holds
    /// the chain, which starts at the origin and swings from there.
    /// </summary>
    static Room Midas() => new(9, Roof.Battlements, Gold, Crown(),
        Papered("#8E62C4", Star(0, 0, 10, 4, "#A47BD6", 0, 4)) + Wainscot("#F3E2C0"), Checks(Cream, "#E5B96A"),
        Pair(At(128, 0, Column())) + Pair(At(204, -96, Banner(Red, At(0, -4, Crown(), 0.55)))) + At(-198, 184, Throne()) +
        At(222, 140, CoinStacks()) + At(196, 200, Treasure(Red)),
        Spark(),
        new Mover(Motion.Swing, 0, -186, 84, Chandelier()), new Mover(Motion.Bob, 204, 18, 30, At(0, 0, MoneyIcons.Coin, 0.55)))
    { Outside = MidassHouse() };

    static Facade MidassHouse() => new(Body.Wide, "#B58AD8", Cladding.Stone, Opening.Arched, Red, Pane.Arched,
        Exterior.Pole(Shape("M0 0H34L26 10L34 20H0Z", Red, 3)),
        Pair(At(160, -146, Banner(Red, At(0, -4, Crown(), 0.45)), 0.5)) + At(178, 4, CoinStacks(), 0.75));

    static string Crown() =>
        Round("M-32 26L-40-20L-18 0L0-30L18 0L40-20L32 26Z", Gold) +
        Row(19, Circle(0, 14, 4, Blue, 0), Circle(0, 12, 6, Red, 0), Circle(0, 14, 4, Blue, 0));

    /// <summary>
    /// Its y values are those of the room, from under the roof at -190 to just past the floor's
    /// back edge at 110, so it has to be placed at y = 0.
    /// </summary>
    static string Column() =>
        Box(-15, -190, 30, 306, 0, Cream, Fine) + Stroke("M-5-170V100M5-170V100", "#E5D0A4", 3) +
        Block(-22, 102, 44, 18, 4, Gold) + Block(-22, -180, 44, 18, 4, Gold);

    /// <summary>
    /// The high back is drawn before the armchair, which covers its lower part.
    /// </summary>
    static string Throne() =>
        Round("M-56-40V-150Q-30-146 0-186Q30-146 56-150V-40Z", Gold) + Pair(Circle(56, -156, 9, Gold, Fine)) +
        Star(0, -156, 11, 8, Blue, 3, 2) + Armchair(Red, At(0, 0, Crown(), 0.5));

    /// <summary>
    /// Coin i lies 9 above the one below it, the lowest resting on y = 0. i * 5 % 4 shifts the
    /// coins by 0, 1, 2, 3 and then 0 again, so that a stack looks uneven yet comes out the same
    /// each time.
    /// </summary>
    static string CoinStacks() => Each([(-34, 4), (22, 6), (-6, 9)], (x, coins) =>
        Times(coins, i => Box(x - 15 + i * 5 % 4, -9 - 9 * i, 30, 9, 4, i % 2 == 0 ? Gold : Light(Gold), 2.5)));

    static string Chandelier() =>
        Cord("M0 0V62M-54 52Q-50 78 0 62Q50 78 54 52", Gold, 4, 2.5) +
        Pair(At(54, 54, Candle(), 0.8) + At(24, 64, Candle(), 0.7)) + Circle(0, 68, 7, Blue, 2.5);

    /// <summary>
    /// The fourteen cross lines run on to y = 392, far below the room. The floor is painted over
    /// the wall and the shell clips the rest, so only the upper ones show. The posts and the beam
    /// are joined after the lines to cover them.
    /// </summary>
    static Room Ninja() => new(18, Roof.Sweeping, "#56608F", ThrowingStar(42),
        Plain("#FBF0D8") + Stroke(Times(14, i => $"M{-260 + 40 * i} -200V140M-280 {-180 + 44 * i}H280"), "#E0C9A0", 3) +
        Pair(Box(112, -200, 14, 314, 0, Walnut, Fine)) + Box(-290, -152, 580, 12, 0, Walnut, Fine), Checks("#CFD696", "#BFC883"),
        At(-194, -60, Porthole(Night, Walnut), 1.05) + At(-194, 186, Drawers(2, "#7A4B44", Potted(Bonsai(), Teal))) +
        At(196, -58, Framed(70, 130, Red, Cream, Stroke("M-16 36L-2 6L6 20L12 12L20 36", Iron, 4) + Circle(4, -26, 13, Red, 0))) +
        At(200, 160, Dummy()) + At(160, 208, Stool(Red, Teapot("#6FB85A")), 0.85),
        Oval(0, 0, 8, 5, Scenery.Pink, 0),
        Mover.Hanging(-72, -170, 46, PaperLantern()), Mover.Hanging(72, -170, 46, PaperLantern()),
        new Mover(Motion.Spin, 156, 30, 24, ThrowingStar(19)))
    { Outside = NinjasHouse() };

    static Facade NinjasHouse() => new(Body.Cottage, "#FBF0D8", Cladding.Lattice, Opening.Square, "#7A4B44", Pane.Square,
        Cord("M0 0V-40", Gold, 5, 3) + Circle(0, -44, 8, Gold, 3),
        Pair(At(120, -160, Cord("M0 -30V-10", Iron, 3, 2) + PaperLantern(), 0.9)) + At(180, 4, Potted(Bonsai(), Teal), 0.85));

    /// <summary>
    /// The measures are shares of the radius, so one drawing serves as emblem and as mover: 42
    /// gives an inner radius of about 16 and a hub of about 5.9. The mover's star of 19 fits its
    /// reach of 24.
    /// </summary>
    static string ThrowingStar(double radius) =>
        Star(0, 0, radius, radius * 0.38, Steel, radius / 7, 4) + Circle(0, 0, radius * 0.14, Cocoa, 0);

    /// <summary>
    /// The puffs come after the branches and hide their tips: the one at (32, -36) covers the
    /// branch that ends at (26, -30).
    /// </summary>
    static string Bonsai() =>
        Cord("M0 0Q-16-18 4-30Q10-40-2-48M2-28L26-30", Walnut, 6, 3) +
        Scenery.Puff(Scenery.Pink, Pink, 3, (-18, -52, 14), (2, -58, 17), (32, -36, 13));

    /// <summary>
    /// The foot is drawn last to cover the end of the post, and the body covers the post's middle.
    /// </summary>
    static string Dummy() =>
        Shadow(0, 0, 34, 7) + Cord("M0 0V-90M-42-78H42", Walnut, 8, Fine) + Block(-24, -92, 48, 64, 16, "#F7D566") +
        Circle(0, -108, 19, "#F7D566", 4) + Stroke("M-18-114H18", Red, 6) + Circle(0, -62, 14, White, 2.5) +
        Circle(0, -62, 6, Red, 0) + Block(-24, -8, 48, 10, 4, Walnut, 3);

    /// <summary>
    /// The iron box is 54 high and the red oval over it 44, so 5 of the box shows at each end as a
    /// cap. Centred on its origin, as Hanging expects.
    /// </summary>
    static string PaperLantern() =>
        Scenery.Glow(40, 40, "#FFB36B") + Box(-10, -27, 20, 54, 3, Iron, 3) + Oval(0, 0, 23, 22, Red, Fine) +
        Stroke("M-19-9H19M-21 0H21M-19 9H19", "#FF9A7A", 2);
}
