/*
 * Composes three rooms and the facades set in their Outside. Walls are built up in layers within a
 * single argument, furnishings follow as one sum painted from back to front, and movers come last
 * with coordinates of their own. Where a mover belongs to a piece of furniture, such as the steam
 * over the pot, the two positions are tied by their numbers alone and have to be changed together.
 */
using static Zoveth.Tools.Art.KitPaint;
using static Zoveth.Tools.Art.Rooms.Furniture;
using static Zoveth.Tools.Art.Rooms.Surfaces;
using static Zoveth.Tools.Art.Rooms.Trinkets;
using static Zoveth.Tools.Art.Rooms.WallDecor;

namespace Zoveth.Tools.Art.Rooms;

/// <summary>The rooms of the bricklayer, the engineer and the chef.</summary>
static class Workshops
{
    public static Room[] All() => [Mason(), Rivet(), Basil()];

    /// <summary>
    /// The pale patch is painted over the masonry, leaving bare brick around its ragged edge. The
    /// gold triangle hangs point down from its own cord, beside the lamp.
    /// </summary>
    static Room Mason() => new(21, Roof.Battlements, "#D9694E", MoneyIcons.Bricks,
        Masonry("#E8A07C", "#F8D9BE", 56, 28) + Shape("M-280-200H-40Q-30-140-100-120Q-110-30-170-10Q-200 40-280 30Z", "#FBEFD9",
            0), Checks("#D8D2C8", "#C4BDB2"),
        At(-196, -92, Framed(112, 100, Wood, "#4F86C6", Stroke("M-24 30V-4H24V30ZM-33 0L0-30L33 0M-7 30V12H7V30", White, 3))) +
        At(194, -66, Shelf(Walnut, SpiritLevel())) + At(164, -16, Trowel()) + At(222, 22, House.Hammer(), 0.75) +
        At(-202, 160, BrickStack()) + At(-170, 208, Pail(Blue, Grey)) + At(200, 196, Wheelbarrow()),
        Firefly(Cream),
        Mover.Hanging(-76, -180, 52, Shape("M-11-10H11L0 22Z", Gold, 3)), Mover.Hanging(70, -180, 42, Lampshade(Teal)))
    { Outside = MasonsHouse() };

    /// <summary>
    /// The flag starts at x = 0, so its straight edge meets the pole.
    /// </summary>
    static Facade MasonsHouse() => new(Body.Cottage, "#E0805A", Cladding.Brick, Opening.Square, "#8A6A55", Pane.Square,
        Exterior.Pole(Shape("M0 0H30L24 9L30 18H0Z", Gold, 3)),
        At(-188, 6, BrickStack(), 0.8) + At(180, 6, Wheelbarrow(), 0.6));

    static string SpiritLevel() =>
        Block(-50, -22, 100, 22, 4, Gold, Fine) + Box(-15, -18, 30, 10, 5, "#B6F57A", 2.5) + Circle(2, -13, 3, White, 0);

    /// <summary>
    /// The origin is at the neck, not the foot: the handle rises to y = -22 and the blade hangs to
    /// 52.
    /// </summary>
    static string Trowel() => Cord("M0-22V-4", Red, 7, 3) + Round("M0 2L18 14L0 52L-18 14Z", Steel);

    /// <summary>
    /// Pairs are row and brick count. A row is centred by -20 * count, and odd rows shift 4 to the
    /// right, so row 1 starts its bricks at -56, -16 and 24. Five rows of 22 make 110, hence the
    /// mug at -111; another row means raising it by 22. The parity of i + row alternates the two
    /// reds.
    /// </summary>
    static string BrickStack() =>
        Shadow(0, 0, 68, 9) + Each([(0, 3), (1, 3), (2, 2), (3, 2), (4, 1)], (row, count) =>
            Times(count, i => Block(-20 * count + 40 * i + row % 2 * 4, -22 - 22 * row, 40, 22, 4,
                (i + row) % 2 == 0 ? "#D9573F" : "#E8744F", Fine))) +
        At(0, -111, Mug(Cream));

    /// <summary>
    /// The load precedes the tub, which hides its lower part. A wheel of radius 19 centred at y =
    /// -19 touches the ground at 0.
    /// </summary>
    static string Wheelbarrow() =>
        Shadow(0, 0, 62, 8) + At(-2, -86, MoneyIcons.Bricks, 0.85) + Cord("M62-66L-34-18M26-44L34-2", Wood, 6, 3) +
        Round("M-58-76H48L30-34H-32Z", "#5FAE6A") + Circle(-36, -19, 19, Iron, 4) + Circle(-36, -19, 7, Gold, 2.5);

    /// <summary>
    /// The rivets use the masonry's 112 and 82 as steps, with odd rows shifted by half a plate: i =
    /// 7 is column 2 of row 1, at (12, -38). The pipe must precede the boiler, whose top at y = -4
    /// hides the pipe's end at 20. The spinning red wheel and the gold gear sit on that pipe, at x
    /// = -206 and y = -150.
    /// </summary>
    static Room Rivet() => new(23, Roof.Hipped, "#F2B02E", Gear(40, Steel),
        Masonry("#9DB4C9", "#869DB5", 112, 82) + Times(20,
            i => Circle(-268 + i % 5 * 112 + i / 5 % 2 * 56, -120 + i / 5 * 82, 3, "#6F879F", 0)) +
        Box(-280, 84, 560, 60, 0, Gold, 0) + Times(14, i => Shape($"M{-280 + 42 * i} 84h20l-40 60h-20Z", "#5A5560", 0)) +
        Stroke("M-280 84H280", width: 3),
        Checks("#8A929E", "#7C8490"),
        Cord("M-206 20V-120Q-206-150-176-150H280", "#E0905A", 15, 4) +
        Each([-130, -40, 130], x => Box(x, -164, 11, 28, 3, Gold, 3)) + At(-206, 168, Boiler()) +
        At(194, -58, Framed(128, 104, Walnut, "#E8CFA0",
            At(-34, 34, House.Hammer(), 0.72) + At(6, 0, Spanner()) + At(36, 6, Spanner(), 0.75))) +
        At(196, 182, Drawers(2, Red, "")) + At(-150, 208,
            Shape("M-5-54H5L19-6H-19Z", "#FF8A3C", Fine) + Stroke("M-9-28H9", White, 7) + Box(-25, -7, 50, 8, 3, "#FF8A3C", 3)),
        Fade(0.7, Circle(0, 0, 9, White, 0)),
        new Mover(Motion.Spin, -206, -70, 30, Cord(Disc(20) + "M-20 0H20M0-20V20", Red, 5, 2.5)),
        new Mover(Motion.Swing, 196, 110, 100, Robot()),
        new Mover(Motion.Spin, -92, -150, 34, Gear(28, Gold)), Mover.Hanging(70, -140, 26, Lampshade(Gold)))
    { Outside = RivetsHouse() };

    static Facade RivetsHouse() => new(Body.Wide, "#8FA3B8", Cladding.Boards, Opening.Square, "#5C6B7A", Pane.Porthole,
        Exterior.Chimney(90, Steel, Scenery.Puff(White, "#E4E4E4", 3, (0, -10, 9), (-8, -24, 11))),
        At(-188, -190, Gear(26, Gold)) + At(190, 6, Robot(), 0.65) + At(-190, 4, Spanner(), 0.9));

    /// <summary>
    /// The dial's hand is about 15 long, inside the face's radius of 26 * 0.76, or 19.8.
    /// </summary>
    static string Boiler() =>
        Shadow(0, 0, 58, 9) + Pair(Box(24, -16, 16, 17, 3, Iron, Fine)) +
        Round("M-50-12V-130Q-50-172 0-172Q50-172 50-130V-12Z", Teal,
            Stroke("M-52-88H52M-52-22H52", Shade(Teal, 0.3), 7) + Gleam("M-36-104V-134", 5, 0.5)) +
        At(0, -126, Dial(26, Gold, "M0 0L11-10")) + Box(-26, -72, 52, 38, 8, "#FF9A4D", Fine) +
        Stroke("M-12-70V-36M0-70V-36M12-70V-36", width: 3);

    static string Spanner() => Cord("M0 30V-12M-9-32Q-16-12 0-12Q16-12 9-32", Steel, 7, 2.5);

    /// <summary>
    /// Limbs and aerial go first so that body, head and ball cover their ends. One arm points down
    /// and the other up, so the arms are written out rather than mirrored with Pair.
    /// </summary>
    static string Robot() =>
        Cord("M-10-2V-16M10-2V-16M-18-36L-32-22M18-36L32-50M0-72V-84", Steel, 5, 2.5) + Block(-20, -44, 40, 32, 6, Blue, Fine) +
        At(0, -30, Heart(0.6, Red, 2)) + Block(-23, -76, 46, 32, 9, Steel, Fine) + Pair(Circle(10, -63, 5.5, Gold, 2.5)) +
        Circle(0, -88, 5, Red, 2.5);

    /// <summary>
    /// The three pans hang from y = -166, the height of the rail, and within its ends at -104 and
    /// 104. The pot on the range has its rim at 172 - 103 - 38 = 31, so the steam starts at 28
    /// above the same x.
    /// </summary>
    static Room Basil() => new(25, Roof.Hipped, "#5FAE6A", At(0, 26, Stockpot(), 1.05),
        Striped("#FFF3D6", "#FCE9C0") + Box(-280, -4, 560, 160, 0, "#CDEBE0", 0) + House.Courses(-280, -4, 16, 6, White, 35, 24) +
        Stroke("M-280-4H280", width: 3),
        Checks(Cream, "#E0805A"),
        Shape("M-226-200H-162V-110L-132-66H-256L-226-110Z", Steel, 4) + Block(-260, -70, 132, 15, 4, "#E0905A") +
        At(-194, 172, Range()) + Cord("M-104-166H104", Walnut, 5, 3) +
        At(194, -74,
            Shelf(Wood, Row(38, Jar(Red), Potted(At(0, 0, Fronds(), 0.6)), Jar(Gold)))) +
        At(196, 176, Drawers(3, "#7CBF8A", At(-20, 0, Pie()) + At(36, -20, Fruit.Pear(), 0.55))) +
        At(228, 212, Sack(White, At(0, 0, MoneyIcons.Straw, 0.36)), 0.8),
        Fade(0.8, Stroke("M0 10q-7-5 0-10t0-10", White, 4)),
        new Mover(Motion.Flicker, -194, 28, 42, Fade(0.9,
            Scenery.Puff(White, "#E4ECF2", 0, (-12, -10, 11), (10, -12, 13), (0, -26, 10)))),
        Mover.Hanging(-76, -166, 38, Pan(19, "#E0905A")), Mover.Hanging(76, -166, 42, Pan(22, Iron)),
        Mover.Hanging(30, -166, 30, Pan(11, Steel)))
    { Outside = BasilsHouse() };

    static Facade BasilsHouse() => new(Body.Cottage, "#FFE3A3", Cladding.Plaster, Opening.Square, "#D9694E", Pane.Shuttered,
        Exterior.Chimney(-70, "#C9B8A0", Scenery.Puff(White, "#E4E4E4", 3, (0, -10, 8), (8, -22, 10))),
        At(184, 6, Potted(Fronds("#7CC653"))) + At(-184, 6, Potted(Fronds()), 1.1) + At(160, 6, Pie(), 0.7));

    /// <summary>
    /// The disc covers the handle's lower part and leaves 16 showing. Basil's hanging numbers
    /// exceed radius + 16 by 3 or 4, such as 38 for radius 19, so a larger pan needs a larger one.
    /// </summary>
    static string Pan(double radius, string color) =>
        Cord($"M0 0V{-radius - 16}", Walnut, 5, 2.5) + Circle(0, 0, radius, color, Fine) +
        Circle(0, 0, radius * 0.66, Light(color, 0.2), 0);

    /// <summary>
    /// The lid comes after the knob and hides its underside; the bar behind the pot shows 8 at
    /// either end as handles.
    /// </summary>
    static string Stockpot() =>
        Cord("M-38-28H38", Iron, 4, 2.5) + Block(-30, -38, 60, 38, 8, Red) + Circle(0, -52, 5, Iron, 2.5) +
        Shape("M-32-38Q0-60 32-38Z", Light(Red, 0.2), Fine);

    /// <summary>
    /// The pot stands at -103, just above the hob's top edge at -102.
    /// </summary>
    static string Range() =>
        Shadow(0, 0, 68, 9) + Block(-58, -96, 116, 97, 7, Cream) + Box(-44, -64, 88, 48, 8, "#FFB35C", Fine) +
        At(0, -20, Pie(), 0.8) + Times(4, i => Circle(-36 + 24 * i, -78, 5.5, Red, 2.5)) + Block(-62, -102, 124, 12, 4, Iron) +
        At(0, -103, Stockpot());

    /// <summary>
    /// The dish is painted last, over the crust's flat base.
    /// </summary>
    static string Pie() =>
        Round("M-30-14Q0-46 30-14Z", "#F2BE6B", Stroke("M-11-26l-3 6M0-28v7M11-26l3 6", Red, 3)) +
        Shape("M-33-15H33L26 0H-26Z", Blue, 3);
}
