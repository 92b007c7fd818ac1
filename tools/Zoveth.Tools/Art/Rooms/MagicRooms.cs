/*
 * Builds four rooms and their house fronts from strings of drawing, where a later piece covers an
 * earlier one. Each room method gives the wall, the floor and the still furniture as strings, then
 * lists what moves as Movers, and sets Outside from its facade method. Many Movers belong to a
 * still prop, such as the hand of a clock or the bubbles over a cauldron, and are tied to it only
 * by their numbers. Whoever moves such a prop must work out the Mover's place again. The remaining
 * methods draw single props, some of them used both indoors and outdoors.
 */
using static Zoveth.Tools.Art.KitPaint;
using static Zoveth.Tools.Art.Rooms.Furniture;
using static Zoveth.Tools.Art.Rooms.Surfaces;
using static Zoveth.Tools.Art.Rooms.Trinkets;
using static Zoveth.Tools.Art.Rooms.WallDecor;

namespace Zoveth.Tools.Art.Rooms;

/// <summary>The rooms of the clockmaker, the magician, the scholar and the witch.</summary>
static class MagicRooms
{
    public static Room[] All() => [Tock(), Trixie(), Sage(), Hazel()];

    /// <summary>
    /// The tall clock stands at 172 and its dial is 234 higher, so the turning hand sits at 172 -
    /// 234 = -62. The pendulum hangs from 0, just under the top of the case's window at -2, and its
    /// weight ends at 101, above the window's lower edge at 118. The gold gear of size 46 is about
    /// 77 from the one of size 34 and 68 from the one of size 25, slightly less than the sums of
    /// their sizes, so the teeth mesh; that is why both neighbours turn the other way.
    /// </summary>
    static Room Tock() => new(3, Roof.Dome, "#D9A441", Dial(44, Gold, "M0-24V0L16 10"),
        Papered("#6FB5B0", Stroke(Disc(8), "#86C6C0", 4)) + Wainscot(Walnut), Boards("#C99A5E"),
        At(-200, 172, LongcaseClock()) + At(-100, -146, Dial(24, Red, "M0-12V0H9")) +
        At(212, 6, Dial(26, Violet, "M-10-8L0 0L10-10")) + At(194, 182, Drawers(3, Walnut, At(-36, 0, Hourglass()))) +
        At(-142, 204, At(0, -18, Gear(20, Steel))),
        Spark(),
        new Mover(Motion.Spin, 186, -98, 52, Gear(46, Gold)), new Mover(Motion.SpinBack, 120, -138, 40, Gear(34, "#E0905A")),
        new Mover(Motion.SpinBack, 144, -44, 30, Gear(25, Steel)),
        new Mover(Motion.Spin, -200, -62, 28, Stroke("M0 4V-23", Red, 3) + Circle(0, 0, 4, Gold, 2)),
        new Mover(Motion.Swing, -200, 0, 106, Cord("M0 4V84", Gold, 3, 2) + Circle(0, 88, 13, Gold, 3)))
    { Outside = TocksHouse() };

    /// <summary>
    /// The post ends at -26, and the gear of size 18 around -40 reaches down to about -22, so it
    /// covers the tip.
    /// </summary>
    static Facade TocksHouse() => new(Body.Narrow, "#9FD8D0", Cladding.Stone, Opening.Arched, "#9A6540", Pane.Round,
        Cord("M0 0V-26", Gold, 4, 3) + At(0, -40, Gear(18, Gold)),
        At(174, 4, Hourglass(), 1.3) + At(-172, -200, Gear(26, Steel)) + At(-150, -232, Gear(16, Gold)));

    /// <summary>
    /// The dial has just one fixed hand, because Tock lays the moving one over it, along with the
    /// pendulum in the dark window. Changes to the height of either must be carried over to those
    /// two Movers.
    /// </summary>
    static string LongcaseClock() =>
        Shadow(0, 0, 58, 9) + Block(-42, -190, 84, 160, 4, Walnut) + Box(-31, -174, 62, 120, 14, "#5A3C34", 3) +
        Block(-50, -40, 100, 41, 5, Walnut) + Round("M-52-186V-246Q-46-288 0-288Q46-288 52-246V-186Z", Walnut) +
        At(0, -234, Dial(41, Gold, "M0 0L15 8")) + Circle(0, -292, 8, Gold, 3);

    /// <summary>
    /// The waist at -33 is halfway between the glass's ends at -62 and -4, and the two plates are
    /// drawn last to cover those ends.
    /// </summary>
    static string Hourglass() =>
        Shape("M-16-62Q-16-40-3-33Q-16-26-16-4H16Q16-26 3-33Q16-40 16-62Z", "#E4F5FF", 3) +
        Shape("M-12-6L0-22L12-6ZM-10-48H10L0-36Z", Gold, 0) + Box(-21, -8, 42, 8, 3, Wood, 3) + Box(-21, -66, 42, 8, 3, Wood, 3);

    /// <summary>
    /// The rabbit is listed before the hat, so the hat hides its lower half; the hat doesn't move,
    /// but is a Mover to keep that order. It stands at 116, the top of the table at 190, which is
    /// left empty for it. The ten half discs are 56 wide and 56 apart, so they join into one
    /// valance from -280 to 280. The cards form a fan, as each is lifted 40 from a shared pivot and
    /// then turned about it.
    /// </summary>
    static Room Trixie() => new(10, Roof.Sweeping, "#8359CB", At(0, 34, TopHat()),
        Papered("#413C80", Star(0, 0, 8, 4, "#635CB0", 0)) + Fade(0.16, Shape("M-40-200H40L150 140H-150Z", Cream, 0)),
        Boards("#C98B5A"),
        Pair(StageCurtain()) + Times(10, i => At(-252 + 56 * i, -172, Shape("M-28 0A28 26 0 0 0 28 0Z", Tone.Berry.Deep, Fine))) +
        At(-192, 190, Table(112, Violet, "")) + At(198, 194, TrickCabinet()),
        Spark(),
        new Mover(Motion.Bob, -192, 62, 62, Rabbit()), new Mover(Motion.Still, -192, 116, 64, TopHat()),
        new Mover(Motion.Bob, -164, -72, 52, Each([-28, 0, 28], turn => At(0, 34, At(0, -40, PlayingCard(turn)), turn: turn))),
        new Mover(Motion.Bob, 170, -70, 50, At(0, 0, Wand(), turn: 30)))
    { Outside = TrixiesHouse() };

    static Facade TrixiesHouse() => new(Body.Cottage, "#F4E4F8", Cladding.Plaster, Opening.Square, "#8359CB", Pane.Round,
        Cord("M0 0V-30", Cocoa, 3, 2) + Star(0, -40, 16, 7, Gold, 3),
        At(-190, -240, Star(0, 0, 14, 6, Gold, 3)) + At(188, -200, Star(0, 0, 10, 4, White, 3)) +
        At(184, 6, TrickCabinet(), 0.6));

    static string Wand() => Cord("M0 30V-20", Cream, 6, 2.5) + Star(0, -26, 17, 8, Gold, 3);

    /// <summary>
    /// Draws the right-hand curtain alone, from 120 outwards, so it has to be wrapped in Pair to
    /// get the left one.
    /// </summary>
    static string StageCurtain() =>
        Round("M120-190H284V146H222Q226 70 246 20Q150-40 120-190Z", Red,
            Stroke("M170-180Q186-60 256 10M222-180Q226-70 264 6M260 34L250 140", Tone.Berry.Deep, 4)) +
        Cord("M244 20H280", Gold, 7, 3);

    /// <summary>
    /// The hat is upside down: the crown rests on the origin and the brim is at the top, 58 up,
    /// where the rabbit looks out.
    /// </summary>
    static string TopHat() =>
        Shape("M-28-52H28L24 0H-24Z", "#3B3550", 4) + Box(-27, -44, 54, 11, 0, Red, 0) +
        Box(-42, -58, 84, 11, 5.5, "#554D70", 4) + Gleam("M-16-26V-8", 3, 0.4);

    /// <summary>
    /// The body is a plain box with no feet, since the hat covers it. Each ear is turned before
    /// Pair mirrors it, so the two lean apart.
    /// </summary>
    static string Rabbit() =>
        Pair(At(10, -24, Oval(0, -14, 8, 20, White, 3) + Oval(0, -13, 3, 12, Scenery.Pink, 0), turn: 10)) +
        Box(-15, 0, 30, 22, 4, White, 3) + Oval(0, -13, 22, 18, White, 3) + Pair(Circle(8, -16, 2.6, Cocoa, 0)) +
        Oval(0, -10, 3.5, 2.5, Pink, 0);

    /// <summary>
    /// The turn only chooses the face, a star for 0 and a heart for any other value. The caller
    /// does the turning.
    /// </summary>
    static string PlayingCard(int turn) =>
        Box(-15, -22, 30, 44, 4, White, 3) + (turn == 0 ? Star(0, 0, 9, 5, Cocoa, 0, 2) : Heart(0.65, Red, 0));

    /// <summary>
    /// Three boxes of 56 are stacked to 168, and the middle one is pushed 16 to the right of the
    /// others, as in the trick with the sawn cabinet.
    /// </summary>
    static string TrickCabinet() =>
        Shadow(0, 0, 56, 9) + Times(3, i => At(i == 1 ? 14 : -2, -56 * i,
            Block(-42, -56, 84, 56, 6, Hue(i + 1)) + Star(0, -30, 17, 8, Cream, 3) + Circle(31, -30, 3, Cocoa, 0)));

    /// <summary>
    /// Five shelves make the bookcase 5 * 56 + 12 = 292 tall, or 300 with its top board, so from
    /// 152 it reaches up to -148.
    /// </summary>
    static Room Sage() => new(13, Roof.Battlements, "#5C8FD6", MoneyIcons.Bulb,
        Striped("#F3E3BC", "#EDD9AA") + Wainscot("#7C9A78"), Boards("#B98552"),
        At(-198, 152, Case(Walnut, Books(0), Row(32, Flask(Green), Jar(Blue), Flask(Pink)), Books(2), Books(4), Books(8))) +
        At(-160, 208, BookPile(3)) + At(186, -84, Framed(140, 104, Wood, "#3F6B5A", Diagram())) +
        At(196, 180, Table(132, Walnut, At(22, 0, Globe()) + At(-40, 0, Candle()))) + At(216, 208, BookPile(2)),
        Spark(Gold),
        Mover.Hanging(0, -184, 44, Lampshade("#4E9B6E")), new Mover(Motion.Bob, -92, -132, 44, OpenBook()))
    { Outside = SagesHouse() };

    static Facade SagesHouse() => new(Body.Narrow, "#E8DCC4", Cladding.Stone, Opening.Pointed, "#9A6540", Pane.Arched,
        Exterior.Pole(Star(0, 0, 13, 6, Gold, 3, 4) + Cord("M0 14V0", Gold, 3, 2)),
        At(170, 4, BookPile(4), 0.9) + At(-166, -150, Globe(), 0.9));

    /// <summary>
    /// Disc gives path data, so the radius can be added to the same path. It ends at (12, -12),
    /// which is 17 from the centre and so on the rim of the disc.
    /// </summary>
    static string Diagram() =>
        Stroke("M-50 24H-4L-50-22ZM-50 14h10v10M8-24h14M15-31v14M32-27h16M32-20h16", White, 2.5) +
        At(28, 14, Stroke(Disc(17) + "M0 0L12-12", Gold, 2.5));

    /// <summary>
    /// The stand's arc has a radius of 33 around the globe's centre at (0, -48), which keeps it 7
    /// outside the ball of radius 26. Moving or resizing the ball means redrawing the arc.
    /// </summary>
    static string Globe() =>
        Cord("M0-4V-16M-22-22A33 33 0 0 0 24-70", Gold, 4, 2.5) + Box(-17, -7, 34, 7, 3, Gold, 3) +
        At(0, -48, Round(Disc(26), Blue, Shape("M-24-14Q-6-26 0-12Q-10-6-6 6Q-22 8-24-14ZM6 2Q22-10 26 6Q16 24 8 16Z", Green,
            0)));

    /// <summary>
    /// The garland repeats every four places: green fronds, star, lilac fronds, star. The cauldron
    /// stands at 190 with its brew 87 higher, at 103, and the lowest bubble ends at 94, so the
    /// bubbles float just over the surface. The flames use the cauldron's x of -194 too, and sit at
    /// its feet.
    /// </summary>
    static Room Hazel() => new(16, Roof.Hipped, "#7A56B8", MoneyIcons.Branch,
        Masonry("#5C8590", "#4C727D"), Boards("#7D5C4C"),
        Garland(i => i % 2 == 0 ? At(0, 0, Fronds(i % 4 == 0 ? "#8DBF5A" : "#C9A6FF"), 0.6, 180) : Star(0, 10, 10, 5, Gold,
            2.5)) +
        At(-192, -48, ArchWindow(Night, Walnut, barred: false)) + At(-194, 190, Cauldron()) +
        At(194, -62, Shelf(Walnut, Row(36, Flask(Green), Flask(Pink), Flask(Blue)))) +
        At(194, 8, Shelf(Walnut, Row(36, Jar(Violet), Candle(), Jar("#FF9A4D")))) + At(244, 168, Broom(), turn: -7) +
        At(186, 168, Cat()) + At(206, 210, Pumpkin()),
        Firefly("#B6F57A"),
        new Mover(Motion.Bob, -194, 76, 40, Each([(-18, 8, 10), (14, 2, 13), (-4, -22, 7)],
            (x, y, radius) => Circle(x, y, radius, "#B6F57A", 3))),
        new Mover(Motion.Flicker, -194, 194, 40, Row(18, At(0, 0, Flame(), 0.45), At(0, 0, Flame(), 0.6),
            At(0, 0, Flame(), 0.45))))
    { Outside = HazelsHouse() };

    static Facade HazelsHouse() => new(Body.Narrow, "#6F6285", Cladding.Boards, Opening.Pointed, "#5FA838", Pane.Round,
        Exterior.Chimney(-52, "#5E5270", At(0, -4, Scenery.Puff("#B8F28A", "#8FD46A", 3, (0, -10, 9), (10, -24, 11)), 1)),
        At(-172, 2, Broom(), 1.2) + At(160, 4, Cauldron(), 0.75) + At(196, 6, Pumpkin(), 0.7));

    /// <summary>
    /// Painted from back to front: glow, legs, pot, rim, brew. The pot's belly ends at -12 and the
    /// legs go on to 0, which leaves room for the fire that Hazel puts beneath. The brew is 41 wide
    /// to each side inside a rim of 52, so a ring of iron stays visible.
    /// </summary>
    static string Cauldron() =>
        Shadow(0, 0, 60, 10) + At(0, -96, Scenery.Glow(70, 56, "#B6F57A")) + Cord("M-32-20L-42 0M32-20L42 0", Iron, 7, Fine) +
        Round("M-44-84C-78-40-44-12 0-12S78-40 44-84Z", "#4F4A63", Gleam("M-44-60Q-48-46-38-36", 5, 0.3)) +
        Oval(0, -86, 52, 15, Iron, 4) + Oval(0, -87, 41, 9, "#9BE85C", 2.5);

    /// <summary>
    /// The stick reaches down to -40, inside the bristles that start at -48, and the band is drawn
    /// last to hide the join.
    /// </summary>
    static string Broom() =>
        Cord("M0-40V-146", Walnut, 5, 3) + Round("M-7-48H7Q22-22 20 0H-20Q-22-22-7-48Z", "#F7D566") +
        Box(-10, -50, 20, 8, 3, Violet, 2.5);

    /// <summary>
    /// The head overlaps the body by 6 and has the same colour. The tail comes first, so that the
    /// body covers its root.
    /// </summary>
    static string Cat() =>
        Cord("M-14-6Q-44-8-36-40", "#3B3550", 6, 2.5) + Shape("M-20 0Q-26-40 0-48Q26-40 20 0Z", "#3B3550", 3) +
        Shape("M-20-58L-20-86L-7-75H7L20-86V-58Q18-42 0-42Q-18-42-20-58Z", "#3B3550", 3) +
        Pair(Oval(9, -61, 5, 6, Gold, 0) + Oval(9, -61, 1.6, 4.5, Cocoa, 0)) + Circle(0, -52, 2, Pink, 0);

    /// <summary>
    /// The middle lobe is drawn after the two side ones and covers the place where they meet.
    /// </summary>
    static string Pumpkin() =>
        Cord("M0-40q0-8 6-10", Green, 4, 2.5) + Pair(Oval(13, -20, 18, 20, "#F28A30", Fine)) +
        Oval(0, -20, 13, 21, "#FFA24D", Fine);
}
