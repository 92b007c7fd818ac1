/*
 * Composes three rooms and the houses around them from shared furniture and a few drawings of
 * their own. Each room's method passes its wall, floor, furnishings and mote as strings, painted
 * in the order they are joined, and its moving parts as movers. A mover that belongs to something
 * still, like the hand of the runner's clock, is tied to it only by having matching coordinates.
 */
using static Zoveth.Tools.Art.KitPaint;
using static Zoveth.Tools.Art.Rooms.Furniture;
using static Zoveth.Tools.Art.Rooms.Surfaces;
using static Zoveth.Tools.Art.Rooms.Trinkets;
using static Zoveth.Tools.Art.Rooms.WallDecor;

namespace Zoveth.Tools.Art.Rooms;

/// <summary>The rooms of the runner, the detective and the nurse.</summary>
static class TownRooms
{
    public static Room[] All() => [Dash(), Sleuth(), Patch()];

    /// <summary>
    /// The clock's hand turns at (194, -62), the same point as its dial, and its length of 27 fits
    /// the reach of 32. The flag's origin at (236, 58) lies against the pole at x = 238, so it
    /// flickers from the pole. The wall's three bands are 20 apart and 15 wide, which leaves 5
    /// between them where they run level.
    /// </summary>
    static Room Dash() => new(2, Roof.Hipped, "#3F8BD0", Bolt(),
        Plain("#DDF0FF") + Each([(0, Red), (20, Gold), (40, Blue)],
            (y, color) => Stroke($"M-280 {y + 30}H-60L60 {y - 20}H280", color, 15)),
        Strewn("#E0785A", "") + Stroke("M-258 138H258M-280 168H280M-280 202H280", Cream, 3.5),
        Garland(i => Flag(Hue(i))) + At(-194, -58, Shelf(White,
            Row(52, At(0, -28, MenuIcons.Cup, 0.68), At(0, -22, MenuIcons.Medal, 0.52)))) +
        At(194, -62, Box(-8, -58, 16, 16, 4, Red, 3) + Dial(46, Steel)) + At(-196, 166, Podium()) + At(-180, 208, Dumbbell()) +
        At(238, 150, Cord("M0 0V-136", Wood, 5, 3)) + At(192, 176, Hurdle()) + At(178, 208, Trainer()) + At(230, 210, Trainer()),
        Stroke("M-10-3H8M-4 4H11", White, 3),
        new Mover(Motion.Spin, 194, -62, 32, Stroke("M0 6V-27", Red, 3.5) + Circle(0, 0, 4, Gold, 2)),
        new Mover(Motion.Flicker, 236, 58, 70, ChequeredFlag()))
    { Outside = DashsHouse() };

    /// <summary>
    /// At half size the flag runs from x = 3 to 33 and from y = -44 to -23, so its top is level
    /// with the top of the pole and it flies to the right.
    /// </summary>
    static Facade DashsHouse() => new(Body.Narrow, "#FFD36B", Cladding.Plaster, Opening.Square, Red, Pane.Square,
        Cord("M0 0V-44", Steel, 4, 3) + At(33, -23, ChequeredFlag(), 0.5),
        At(-170, 6, Hurdle(), 0.8) + At(172, 6, Podium(), 0.6));

    static string Bolt() => Shape("M10-42L-26 8H-4L-10 42L26-10H4Z", Gold, 6);

    /// <summary>
    /// The middle step comes last and stands highest. Each star sits 16 below the top of its step:
    /// a height of 46 puts it at y = -30.
    /// </summary>
    static string Podium() =>
        Shadow(0, 0, 72, 9) + Each([(-44, 46, Steel), (44, 32, "#E0905A"), (0, 68, Gold)],
            (x, height, color) => Block(x - 22, -height, 44, height, 4, White) + Star(x, 16 - height, 11, 5.5, color, 2)) +
            At(0, -106, MenuIcons.Cup, 0.9);

    static string Dumbbell() => Cord("M-34-15H34", Steel, 5, 3) + Pair(Block(16, -30, 14, 30, 5, Violet, Fine));

    /// <summary>
    /// The red boxes start at -44, -8 and 28, which leaves 10 of the bar free at both ends.
    /// </summary>
    static string Hurdle() =>
        Shadow(0, 0, 58, 7) + Pair(Cord("M42-64V-2M32-2H52", Steel, 5, 3)) + Box(-54, -76, 108, 18, 3, White, Fine) +
        Times(3, i => Box(-44 + 36 * i, -74, 16, 14, 0, Red, 0));

    static string Trainer() =>
        Round("M-22-4V-28Q-10-20-2-28Q6-16 20-14Q26-10 24-4Z", Green, Stroke("M-6-16l6-5M1-11l5-5", White, 2.5)) +
        Box(-24, -7, 50, 8, 4, White, 3);

    /// <summary>
    /// The origin is the lower right corner, so the flag stretches to the left of its pole. Adding
    /// i / 4 shifts the pattern by one in each row; with four squares in a row, i % 2 alone would
    /// give upright stripes.
    /// </summary>
    static string ChequeredFlag() =>
        Box(-60, -42, 60, 42, 0, White, 0) + Times(12,
            i => (i + i / 4) % 2 == 0 ? Box(-60 + i % 4 * 15, -42 + i / 4 * 14, 15, 14, 0, Cocoa, 0) : "") +
        Frame(-60, -42, 60, 42, 2, Cocoa, 3);

    /// <summary>
    /// The footprints step 30 to the right and lie 12 higher on every second one: (-246, 204),
    /// (-216, 192), (-186, 204), (-156, 192).
    /// </summary>
    static Room Sleuth() => new(8, Roof.Hipped, "#8A6A55", Magnifier(),
        Striped("#7FA088", "#74957E") + Wainscot("#7A5340"), Boards("#A9784C"),
        At(-188, -58, Framed(136, 126, Walnut, "#D9B07A", Clues())) +
        At(192, -54, ArchWindow(Night, Wood) + Curtains("#B8443E")) +
        At(-196, 176, Drawers(3, "#8E9AA6", At(-18, 0, BookPile(2)) + At(36, 0, Mug(White)))) +
        At(198, 186, Armchair("#B8623E", At(0, 0, Magnifier(), 0.7))) +
        Times(4, i => At(-246 + 30 * i, 204 - i % 2 * 12,
            Fade(0.5, Oval(0, -3, 7, 2.5, Cocoa, 0) + Oval(0, 3, 7, 2.5, Cocoa, 0)))),
        Stroke("M-5-5Q-4-11 1-11Q8-10 5-4L0 1V3M0 9v.1", Cream, 3),
        Mover.Hanging(0, -186, 46, Lampshade(Gold)))
    { Outside = SleuthsHouse() };

    static Facade SleuthsHouse() => new(Body.Narrow, "#B5654A", Cladding.Brick, Opening.Square, "#3E5A46", Pane.Square,
        Exterior.Chimney(50, "#8A6A55", Scenery.Puff(White, "#E4E4E4", 3, (0, -10, 8), (8, -22, 10))),
        At(176, 6, Scenery.LampPost(), 1.1) + Times(4, i => At(-150 + 26 * i, 4 - i % 2 * 8,
            Fade(0.5, Oval(0, -3, 7, 2.5, Cocoa, 0) + Oval(0, 3, 7, 2.5, Cocoa, 0)))));

    /// <summary>
    /// The handle comes first, so the rim covers the end that meets it. The gold disc of 27 shows
    /// as a rim 8 wide around the glass of 19.
    /// </summary>
    static string Magnifier() =>
        Cord("M10 10L32 32", Walnut, 9, Fine) + Circle(-8, -8, 27, Gold, 4) + Circle(-8, -8, 19, "#D6F0FF", 3) +
        Gleam("M-19-10Q-18-18-10-20", 4, 1);

    /// <summary>
    /// The thread comes after the notes so that it runs across them, and it ends at the pin at (44,
    /// 34) by way of its corners.
    /// </summary>
    static string Clues() =>
        At(-36, -26, Note(At(0, 2, Fruit.Apple(), 0.33)), turn: -6) +
        At(34, -24, Note(At(0, 4, Pig.PigHead.Portrait(), 0.22)), turn: 7) +
        At(-4, 28, Note(Stroke("M-10-6H10M-10 2H10M-10 10H2", DarkWood, 2.5)), turn: 3) +
        Stroke("M-38-46L-3 8L36-44L44 34L-3 8", Red, 2.5) + Circle(44, 34, 4, Gold, 2);

    /// <summary>
    /// The balloon's string is part of the mover, drawn before the heart so that the heart covers
    /// its upper end. The bobbing therefore carries both.
    /// </summary>
    static Room Patch() => new(17, Roof.Hipped, "#5FCBB4", Plus(38, "#3FB59C"),
        Papered("#F2FCF8", Plus(8, "#D2F0E6", 0)) + Wainscot("#A5E3D4"), Checks(White, "#CFE9F7"),
        At(-192, -66, Framed(120, 88, White, "#35566B", Stroke("M-46 4H-24L-16-18L-4 24L6-6L12 4H46", "#8CF5C4", 3.5))) +
        At(-194, 186, Bed(Steel, "#8FD3FF", Plus(15, White))) +
        At(196, 160, Case(White, Row(31, Flask(Pink), Flask(Green), Flask(Blue)),
            Row(31, Jar(Gold, Red), Jar(Pink, White), Jar(Teal, White)), Books(1))) +
        At(196, -29, Row(56, Potted(Scenery.Tulip(Pink), Blue), Teapot(Teal))) + At(176, 210, DoctorsBag()),
        Heart(0.6, Pink, 0),
        new Mover(Motion.Bob, 104, -132, 44, Stroke("M0 12q7 14 0 28", width: 2.5) + Heart(1.9)),
        Mover.Hanging(-60, -192, 44, Lampshade("#5FCBB4")))
    { Outside = PatchsHouse() };

    /// <summary>
    /// The flag measures 34 by 24, so the cross at (17, 12) is in its middle.
    /// </summary>
    static Facade PatchsHouse() => new(Body.Cottage, "#EAF8F4", Cladding.Plaster, Opening.Square, "#5FCBB4", Pane.Square,
        Exterior.Pole(Box(0, 0, 34, 24, 2, White, 3) + At(17, 12, Plus(8, Red, 2))),
        At(192, 6, DoctorsBag(), 0.9) + At(-194, 6, Potted(Scenery.Tulip(Pink), Blue), 1.2));

    /// <summary>
    /// The shape is drawn with a radius of 10 and scaled by radius / 10, so the line is divided by
    /// the same factor to keep its width: for a radius of 8, 3 becomes 3.75 and is scaled back to
    /// 3. The radius must not be 0.
    /// </summary>
    static string Plus(double radius, string color, double line = 3) =>
        At(0, 0, Shape("M-4-10H4V-4H10V4H4V10H-4V4H-10V-4H-4Z", color, line * 10 / radius), radius / 10);

    /// <summary>
    /// The handle ends at y = -42, just below the bag's top at -44, so the bag, drawn after it,
    /// hides the ends.
    /// </summary>
    static string DoctorsBag() =>
        Shadow(0, 0, 40, 7) + Cord("M-13-42V-54H13V-42", Cream, 4, 3) + Block(-34, -44, 68, 44, 9, Pink) +
        At(0, -24, Heart(1, White, 2.5));
}
