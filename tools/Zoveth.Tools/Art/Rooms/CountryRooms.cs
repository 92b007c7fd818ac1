/*
 * Builds four rooms, each with the front of its house, out of strings of drawing that are joined
 * with plus signs. In such a string a later piece covers an earlier one, so things at the back
 * come first. Each room method passes its emblem, wall, floor and standing furniture as strings,
 * then its moving things as Movers, and sets Outside from the matching facade method. The small
 * methods below them draw single props, which rooms and facades place and scale with At. Positions
 * are plain numbers that depend on one another, so a prop that carries another can't be moved
 * alone.
 */
using static Zoveth.Tools.Art.KitPaint;
using static Zoveth.Tools.Art.Rooms.Furniture;
using static Zoveth.Tools.Art.Rooms.Surfaces;
using static Zoveth.Tools.Art.Rooms.Trinkets;
using static Zoveth.Tools.Art.Rooms.WallDecor;

namespace Zoveth.Tools.Art.Rooms;

/// <summary>The rooms of the farmer, the cow, the strawberry and the bee.</summary>
static class CountryRooms
{
    public static Room[] All() => [Barley(), Moomoo(), Berry(), Bumble()];

    /// <summary>
    /// The bales are stacked by number: the lower one at 168 is 51 tall, so the upper one stands at
    /// 118. That one is scaled by 0.9 and about 46 tall, which puts its top at 72, where the Hen's
    /// Mover stands. Move all three together.
    /// </summary>
    static Room Barley() => new(5, Roof.Hipped, "#E8BC4E", MoneyIcons.Straw,
        Planked("#D9705A") + Pair(Cord("M116-200V112M120-110L200-196", Cream, 10, 3)),
        Strewn("#D9B26F", Stroke("M-9 0L8-4M-4 5L10 4", "#FBE38E", 3)),
        At(-192, -48, ArchWindow(Meadow, Cream)) + At(-200, 168, Bale()) + At(-204, 118, Bale(), 0.9) +
        At(-176, 210, Basket(Apples())) + At(194, -66, Shelf(Wood, Row(36, Jar(Red), Jar(Gold), Jar(Green)))) +
        At(246, 160, Pitchfork(), turn: -4) + At(184, 160, Potted(Scenery.Sunflower()), 1.25) +
        At(214, 210, Sack(Gold, At(0, 0, MoneyIcons.Straw, 0.38))),
        Stroke("M-7 3L7-3", "#FBE38E", 3.5),
        Mover.Hanging(0, -186, 44, Lantern()), new Mover(Motion.Swing, -204, 72, 64, Hen()))
    { Outside = BarleysHouse() };

    /// <summary>
    /// The roof piece is drawn upwards from its origin: the rod ends at -22 and the hen's feet are
    /// placed there.
    /// </summary>
    static Facade BarleysHouse() => new(Body.Wide, "#D9694E", Cladding.Boards, Opening.Barn, "#F3E2C0", Pane.Shuttered,
        Cord("M0 0V-22", Iron, 4, 3) + At(-4, -22, Hen(), 0.55),
        At(-196, 2, Scenery.Sunflower(), 1.2) + At(172, 6, Bale(), 0.6) + At(204, 6, Pitchfork(), 0.55));

    static string Apples() => Each([(-20, 0), (20, 0), (0, -6)], (x, y) => At(x, y, Fruit.Apple(), 0.48));

    /// <summary>
    /// The middle tine runs down to -130, where the shaft ends, so fork and handle join. The origin
    /// is at the foot, so a turn leans the whole tool from the ground.
    /// </summary>
    static string Pitchfork() =>
        Cord("M0 0V-130", Wood, 5, 3) + Cord("M-15-170V-144Q0-122 15-144V-170M0-172V-130", Steel, 3.5, 2.5);

    /// <summary>
    /// The comb and beak come first so that the body covers their inner ends. The hen looks to the
    /// right and has its origin under its body.
    /// </summary>
    static string Hen() =>
        Scenery.Puff(Red, Red, 2.5, (12, -53, 5), (20, -54, 5)) + Shape("M28-42L39-37L28-32Z", Gold, 2.5) +
        Round("M-32-40Q-14-24 2-30Q2-52 18-50Q32-48 29-28Q32 0 0 0Q-34 0-32-40Z", White) +
        Stroke("M-16-20Q-6-6 8-18", width: 2.5) + Circle(20, -39, 2.5, Cocoa, 0);

    /// <summary>
    /// The patches lie in two rows of six, and i * 29 % 50 shifts each one down by a different
    /// amount, so the rows don't show, yet every run gives the same wall. For i = 7 the place is x
    /// = -240 + 98 = -142 and y = -140 + 110 + 3 = -27. The emblem's bottle stands on its origin
    /// and is 46 tall, or 83 at scale 1.8, so an offset of 42 centres it.
    /// </summary>
    static Room Moomoo() => new(12, Roof.Hipped, "#6EA8E0", At(0, 42, MilkBottle(), 1.8),
        Plain("#FFFBF2") + Times(12, i => At(-240 + i % 6 * 98, -140 + i / 6 * 110 + i * 29 % 50,
            Shape("M-26-6Q-28-26-6-22Q8-32 22-16Q36 0 18 10Q12 28-8 18Q-30 16-26-6Z", "#D8CCC4", 0), 1 + i % 3 * 0.15, i * 70)) +
            Wainscot("#A9D2F5"),
        Strewn("#9BD873", Scenery.Tuft()),
        At(192, -50, ArchWindow(Meadow, White) + Curtains(Blue)) +
        At(-194, -70, Shelf(Wood, Row(34, MilkBottle(), MilkBottle(Pink), MilkBottle(Walnut)))) +
        At(-220, 160, Churn(), 1.25) + At(-160, 186, Churn()) + At(-226, 208, Pail(Steel, White)) +
        At(196, 180, Table(126, Wood, At(-18, 0, Cheese()) + At(40, 0, MilkBottle()))) +
        At(210, 208, Potted(At(0, -12, Scenery.Daisy(), 1.3), Blue), 0.9),
        Pig.Brush.Drop(White, 2),
        Mover.Hanging(0, -186, 42, Cowbell()))
    { Outside = MoomoosHouse() };

    static Facade MoomoosHouse() => new(Body.Wide, White, Cladding.Patches, Opening.Barn, "#6EA8E0", Pane.Square,
        Cord("M0 0V-22", Iron, 4, 3) + At(0, -22, Cowbell(), 0.9),
        At(-210, 4, Scenery.Fence(2)) + At(176, 6, Churn(), 0.8) + At(206, 8, MilkBottle(), 0.7));

    /// <summary>
    /// The flavour is lightened by half before it fills the glass, so a strong colour such as
    /// Walnut turns out pale.
    /// </summary>
    static string MilkBottle(string flavour = White) =>
        Shape("M-6-42V-34L-12-24V-4Q-12 0-8 0H8Q12 0 12-4V-24L6-34V-42Z", Light(flavour, 0.5), 3) +
        Box(-8, -46, 16, 6, 2, Blue, 2.5) + Box(-10, -18, 20, 9, 0, Blue, 0);

    static string Churn() =>
        Shadow(0, 0, 34, 7) + Pair(Cord("M18-62Q38-66 28-46", Steel, 3, 2.5)) +
        Round("M-15-82V-70L-28-52V0H28V-52L15-70V-82Z", Steel, Box(-30, -38, 60, 17, 0, Blue, 0)) +
        Block(-20, -90, 40, 11, 5, Steel, Fine) + Gleam("M-19-48V-10", 4, 0.5);

    static string Cheese() =>
        Shape("M-32-28L14-46Q30-40 32-28Z", Light(Gold), Fine) + Box(-32, -28, 64, 28, 3, Gold, Fine) +
        Each([(-18, -13, 5), (2, -18, 4), (19, -10, 5)], (x, y, radius) => Circle(x, y, radius, Tone.Honey.Deep, 0));

    /// <summary>
    /// The clapper is drawn first, so the bell hides all of it but the part below the rim at 20.
    /// The origin is in the middle of the bell, not at a foot.
    /// </summary>
    static string Cowbell() =>
        Circle(0, 22, 7, Walnut, 3) + Round("M-13-18H13L22 20H-22Z", Gold) + Pair(Shape("M0-20L18-30V-10Z", Red, 3)) +
        Circle(0, -20, 5, Red, 3);

    /// <summary>
    /// The case's four shelves are listed from the top down. They make it 4 * 56 + 12 = 236 tall,
    /// and 244 with its top board, so from 164 it reaches up to -80; a fifth shelf would add 56.
    /// </summary>
    static Room Berry() => new(19, Roof.Dome, "#F0506A", At(0, 0, Fruit.Strawberry(), 1.2),
        Papered("#FFC2C8", Oval(0, 0, 4, 7, "#FFEFC2", 0)) + Wainscot("#9BD873"), Checks(White, "#FFB3BC"),
        Garland(i => i % 2 == 0 ? At(0, 16, Fruit.Strawberry(), 0.45) : At(0, 4, Scenery.Daisy())) +
        At(-190, -46, Porthole(Meadow, Green)) + At(-194, 172, Table(126, White, Shortcake())) +
        At(198, 164, Case(Cream, Row(31, Jar(Red, Pink), Jar(Violet, Pink), Jar(Red, Pink)), Row(46, Teapot(Pink), Mug(Green)),
            Row(31, Jar("#FF9A4D"), Jar(Red), Jar(Pink)), Row(31, Jar(Red, Green), Jar(Red, Green), Jar(Violet, Green)))) +
        At(-190, 212, Basket(Each([(-20, 0), (20, 0), (0, -5)], (x, y) => At(x, y, Fruit.Strawberry(), 0.5))), 0.9),
        At(0, 0, Scenery.Daisy(), 0.7),
        Mover.Hanging(0, -186, 48, At(0, 0, Fruit.Strawberry(), 0.8)))
    { Outside = BerrysHouse() };

    static Facade BerrysHouse() => new(Body.Wide, "#FFE4E8", Cladding.Boards, Opening.Arched, "#6FB85A", Pane.Shuttered,
        Pair(At(12, 4, Pig.Brush.Leaf("#6FB85A"), 1.4, 40)) + At(0, 2, Pig.Brush.Leaf("#6FB85A"), 1.5),
        At(184, 4, Shortcake(), 0.55) + Each([(-196, 4), (200, -70)], (x, y) => At(x, y, Fruit.Strawberry(), 0.55)));

    /// <summary>
    /// Built from the plate upwards, each layer starting where the one below ends: 6, 36, then 60,
    /// with the cream along that last edge and the strawberry on it.
    /// </summary>
    static string Shortcake() =>
        Box(-50, -6, 100, 6, 3, Blue, 3) + Block(-42, -36, 84, 30, 6, "#FFE2A8", Fine) + Stroke("M-39-20H39", Red, 5) +
        Block(-28, -60, 56, 24, 6, Pink, Fine) +
        Scenery.Puff(White, White, 2.5, (-20, -60, 8), (-7, -60, 8), (7, -60, 8), (20, -60, 8)) +
        At(0, -76, Fruit.Strawberry(), 0.42);

    /// <summary>
    /// A star of three points with equal radii is a hexagon, so this wall is a honeycomb of 7 rows
    /// of 11. Odd rows shift by 27, half the column step of 54, and the row step of 47 is 54 times
    /// 0.87, which keeps the gaps even. For i = 12 the cell is at x = -270 + 54 + 27 = -189 and y =
    /// -143. The test i * 7 % 5 picks every fifth cell, and as a row has 11, the darker cells run
    /// in slanting lines. Bees on the right are mirrored to face inwards.
    /// </summary>
    static Room Bumble() => new(20, Roof.Dome, "#F2A922", At(0, 4, Bee(), 1.7),
        Plain("#F2B63C") + Times(77, i => At(-270 + i % 11 * 54 + i / 11 % 2 * 27, -190 + i / 11 * 47,
            Star(0, 0, 28, 28, i * 7 % 5 == 0 ? "#FFC94F" : "#FFDF85", 0, 3))),
        Boards("#D9973F"),
        At(190, -56, Porthole(Outlook("#AEE1FF", "#8ED565", At(0, 14, Scenery.Sunflower(), 0.85)), Walnut)) +
        At(-194, -56, Shelf(Walnut, Row(36, Jar("#F28A30"), Jar(Gold, Red), Jar("#F28A30")))) +
        At(-196, 164, Stool(Walnut, Skep()), 1.3) + At(226, 140, Potted(Scenery.Tulip(Pink), Teal), 1.4) +
        At(186, 200, HoneyPot()) + At(-164, 210, HoneyPot(), 0.55),
        Firefly(White),
        new Mover(Motion.Bob, -106, -138, 32, Bee()), new Mover(Motion.Bob, 104, -146, 32, Mirror(At(0, 0, Bee(), 0.8))),
        new Mover(Motion.Bob, 160, 44, 32, Mirror(Bee())))
    { Outside = BumblesHouse() };

    /// <summary>
    /// The thread ends at (-6, -30) and the bee's belly at about -27, so they touch; a new scale
    /// for the bee needs a new height.
    /// </summary>
    static Facade BumblesHouse() => new(Body.Cottage, "#F7C948", Cladding.Logs, Opening.Arched, "#9A6540", Pane.Round,
        Cord("M0 0Q6-20-6-30", Cocoa, 2, 1) + At(-6, -40, Bee(), 0.9),
        At(-190, 2, Scenery.Sunflower(), 1.2) + At(184, 4, HoneyPot(), 0.7) + At(188, -236, Bee(), 0.8));

    /// <summary>
    /// The wings come before the body, which covers their roots. The origin is the middle of the
    /// body, and the bee faces right, so Mirror is needed for one that flies left.
    /// </summary>
    static string Bee() =>
        Oval(-7, -16, 7, 10, "#E4F5FF", 2.5) + Oval(5, -17, 7, 10, White, 2.5) +
        Round("M-20 0A20 14 0 1 0 20 0A20 14 0 1 0-20 0Z", Gold, Stroke("M-10-14V14M1-14V14", width: 5)) +
        Circle(12, -2, 2.3, Cocoa, 0);

    /// <summary>
    /// Each pair is a ring and half its width. Rings are 19 tall but only 17 apart, so they overlap
    /// by 2 and leave no gaps; four of them make 3 * 17 + 19 = 70. The corner of 9.5 is half the
    /// height, which rounds the ends fully.
    /// </summary>
    static string Skep() =>
        Each([(0, 42), (1, 40), (2, 32), (3, 19)], (ring, half) =>
            Block(-half, -19 - 17 * ring, 2 * half, 19, 9.5, "#F5D27A", 3)) + Shape("M-10-1V-12a10 10 0 0 1 20 0V-1Z", Cocoa, 0);

    /// <summary>
    /// The stick comes before the pot and the honey, so its lower end seems to sink in. The label
    /// is a hexagon, a star of three points with equal radii.
    /// </summary>
    static string HoneyPot() =>
        Shadow(0, 0, 44, 8) + Cord("M8-64L30-100", Wood, 5, 3) +
        Round("M-26-64C-56-40-44 0-22 0H22C44 0 56-40 26-64Z", "#C9774A") + Star(0, -24, 14, 14, Cream, 3, 3) +
        Shape("M-30-70H30Q38-60 28-56V-46Q22-38 17-46V-54H-8V-48Q-14-40-19-48V-55Q-38-56-30-70Z", Gold, Fine);
}
