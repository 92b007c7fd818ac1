/*
 * Composes four rooms, each with the facade of its house in Outside. A room method hands Room its
 * roof and emblem, a wall, a floor, one long sum of furnishings, a small drawing centred on its
 * origin, and then the movers, which are placed separately from the furnishings. Private helpers
 * draw the props that belong to one owner, and several serve both the room and its house, so a
 * change to one shows in both places.
 */
using static Zoveth.Tools.Art.KitPaint;
using static Zoveth.Tools.Art.Rooms.Furniture;
using static Zoveth.Tools.Art.Rooms.Surfaces;
using static Zoveth.Tools.Art.Rooms.Trinkets;
using static Zoveth.Tools.Art.Rooms.WallDecor;

namespace Zoveth.Tools.Art.Rooms;

/// <summary>The rooms of the mushroom, the ranger, the miner and the snow lover.</summary>
static class WildRooms
{
    public static Room[] All() => [Button(), Fern(), Nugget(), Flurry()];

    /// <summary>
    /// The 17 wall lines are joined into one path and fan out from the ceiling like gills: i = 0
    /// runs from x = -64 to -280, i = 8 falls straight, and i = 16 mirrors the first. The three
    /// white circles on the bed are set at -32, 0 and 32 by Row.
    /// </summary>
    static Room Button() => new(7, Roof.Dome, Red, At(0, 36, Scenery.Mushroom(), 1.45),
        Plain("#FBEBCB") + Stroke(Times(17, i => $"M{(i - 8) * 8} -210Q{(i - 8) * 40} -170 {(i - 8) * 35} 140"), "#EED7AC", 4),
        Strewn("#8CC96A", Scenery.Tuft()),
        At(-190, -58, Porthole(Meadow, Wood)) + At(-194, 184,
            Bed(Wood, Red, Row(32, Circle(0, 4, 9, White, 0), Circle(0, -4, 11, White, 0), Circle(0, 6, 8, White, 0)))) +
        At(194, -56, Shelf(Wood, Row(38, Toadstool(Violet), Toadstool(Gold), Toadstool(Blue)))) +
        At(196, 172, Scenery.Mushroom("#FF9A4D"), 2.1) + At(184, 72, Teapot(Teal)) + At(222, 84, Mug(Cream), 0.8) +
        At(160, 208, Scenery.Mushroom(), 0.95) + At(238, 208, Scenery.Mushroom(Violet), 0.7),
        Firefly("#FFC83D"),
        Mover.Hanging(-76, -192, 50, Lampshade(Red) + Pair(Circle(12, -5, 4, White, 0))),
        Mover.Hanging(80, -192, 36, At(0, 0, Lampshade(Violet), 0.75)))
    { Outside = ButtonsHouse() };

    /// <summary>
    /// Shares its wall colour with the room's Plain wall; change the two together to keep them
    /// matched.
    /// </summary>
    static Facade ButtonsHouse() => new(Body.Narrow, "#FBEBCB", Cladding.Plaster, Opening.Arched, "#B0834A", Pane.Round,
        "",
        At(170, 4, Scenery.Mushroom("#FF9A4D"), 1.4) + At(198, 8, Scenery.Mushroom(Violet), 0.8) +
        At(-166, 4, Scenery.Mushroom(), 1.2) + At(-150, -214, Firefly("#FFC83D"), 1.4));

    /// <summary>
    /// At 0.62 the 56 wide mushroom comes to about 35, which fits the pot's 38 wide rim.
    /// </summary>
    static string Toadstool(string cap) => Potted(At(0, 0, Scenery.Mushroom(cap), 0.62));

    /// <summary>
    /// Garland leaves turn 165, 180 or 195 degrees, so they hang down, and i = 0, 3, 6 and 9 are
    /// gold. The owl is a mover of its own, set at (214, -18) because the branch passes there at
    /// about y = -13; move one and the other must follow.
    /// </summary>
    static Room Fern() => new(11, Roof.Hipped, "#4FAE4A", At(0, 44, Scenery.Fir(), 0.55),
        Logs("#C9965C"), Boards("#94693F"),
        Garland(i => At(0, 0, Pig.Brush.Leaf(i % 3 == 0 ? Gold : Green, 2.5), 1.05, 165 + i % 3 * 15)) +
        At(-192, -46, ArchWindow(Outlook("#C9F0E0", "#6DBF4F",
            Row(34, At(0, 6, Scenery.Fir(), 0.4), At(0, 12, Scenery.Fir(), 0.52))), "#4E8B4A")) +
        At(-208, 164, Scenery.Stump(), 1.7) + At(-208, 104, Potted(Fronds())) + At(-176, 208, Rucksack()) +
        Cord("M276-16Q220-6 150-24M190-16L172 2", Scenery.Bark, 9, Fine) + At(152, -24, Pig.Brush.Leaf(Green, 2.5), turn: -60) +
        At(204, 164, Table(110, Scenery.Bark, Row(50, At(0, -23, Lantern("#4E8B4A")), Mug(Red)))) +
        At(206, 210, Potted(Fronds("#7CC653")), 1.1),
        At(0, 10, Pig.Brush.Leaf(Green, 2.5), 0.65),
        new Mover(Motion.Swing, 214, -18, 84, Owl()))
    { Outside = FernsHouse() };

    static Facade FernsHouse() => new(Body.Narrow, "#C9965C", Cladding.Logs, Opening.Square, "#4E8B4A", Pane.Shuttered,
        Exterior.Chimney(40, "#A8A39A", Scenery.Puff(White, "#E4E4E4", 3, (0, -10, 8), (8, -22, 10))),
        At(-176, 6, Scenery.Fir(), 0.9) + At(186, 6, Scenery.Fir(), 0.75) + At(150, 8, Rucksack(), 0.9));

    /// <summary>
    /// The straps come last, so they seem to hold the roll, which juts 7 beyond the bag on both
    /// sides.
    /// </summary>
    static string Rucksack() =>
        Shadow(0, 0, 36, 7) + Block(-28, -56, 56, 56, 14, "#6F9B4A") + Box(-16, -28, 32, 20, 5, "#8DBF5A", 3) +
        Block(-35, -72, 70, 20, 10, "#FF9A4D", Fine) + Pair(Stroke("M18-71V-40", Walnut, 4));

    /// <summary>
    /// The feet are at the origin, which lets the mover's position be the perch.
    /// </summary>
    static string Owl() =>
        Round("M-26-74L-12-66H12L26-74Q36-10 14-2H-14Q-36-10-26-74Z", "#A98262", Oval(0, -14, 17, 20, Cream, 0)) +
        Pair(Circle(12, -48, 11, White, 2.5) + Circle(11, -48, 5, Cocoa, 0) + Oval(9, -1, 6, 3.5, Gold, 2)) +
        Shape("M-5-40H5L0-31Z", Gold, 2);

    /// <summary>
    /// Each nugget's x serves as its turn in degrees as well, so moving one also turns it. The
    /// lantern hangs from y = -120, the lower edge of the beam, and the bolts at x = 127 are
    /// centred on the posts. The cart follows the sleepers and rail so that its wheels cover them.
    /// </summary>
    static Room Nugget() => new(15, Roof.Dome, "#857AA8", At(0, 44, Scenery.Crystal(), 0.9),
        Rocky("#6B6096"), Earth("#8C7A8F"),
        Each([(-238, -60), (-164, -4), (-222, 14), (60, -150), (-70, -156)], (x, y) => At(x, y, Scenery.Pebble(Gold), 0.75, x)) +
        Pair(Box(116, -200, 22, 318, 3, Walnut, 4)) + Block(-290, -140, 580, 20, 0, Walnut) +
        Pair(Circle(127, -131, 3.5, Steel, 2)) + At(204, -58, At(0, 0, Pickaxe(), turn: 35) + At(0, 0, Pickaxe(), turn: -35)) +
        Times(5, i => Box(-268 + 32 * i, 176, 16, 22, 3, Walnut, 3)) + Cord("M-280 182H-130", Steel, 4, 3) +
        At(-200, 180, MineCart()) + At(214, 150, Scenery.Crystals(), 1.15) + At(170, 204, Scenery.Crystals(Pink), 0.7) +
        At(238, 210, Scenery.Crate(), 0.9),
        Spark("#9FF3F0"),
        Mover.Hanging(-190, -120, 44, Lantern()))
    { Outside = NuggetsHouse() };

    static Facade NuggetsHouse() => new(Body.Wide, "#A79BB8", Cladding.Stone, Opening.Barn, "#6B4E40", Pane.Round,
        At(0, 8, Scenery.Crystals(), 0.7),
        At(-188, -150, Pickaxe(), 0.8) + At(178, 6, MineCart(), 0.6) + At(-192, 6, Scenery.Crystals(Pink), 0.7));

    /// <summary>
    /// The head spans y = -44 to -33 at its middle and so hides the handle's end at -40. The origin
    /// lies on the handle, where Nugget crosses two of them.
    /// </summary>
    static string Pickaxe() => Cord("M0 48V-40", Wood, 6, 3) + Shape("M-36-24Q0-64 36-24Q0-42-36-24Z", Steel, Fine);

    /// <summary>
    /// The gold goes first, and the tub and its rim then hide the lower nuggets' undersides.
    /// </summary>
    static string MineCart() =>
        Each([(-32, -76), (32, -76), (0, -78), (-16, -94), (18, -96)], (x, y) => At(x, y, Scenery.Pebble(Gold), 1.15)) +
        Twinkle(-30, -116, 10) + Round("M-56-74H56L44-16H-44Z", "#8FA0B5") + Block(-62, -82, 124, 14, 5, Steel) +
        Times(4, i => Circle(-36 + 24 * i, -56, 2.5, Cocoa, 0)) +
        Pair(Circle(27, -15, 15, Iron, 4) + Circle(27, -15, 4, Steel, 2));

    /// <summary>
    /// Even garland places take mittens in Hue(0) to Hue(4), odd ones white balls. The skis stand
    /// 84 apart and lean 32 degrees towards each other, so they cross.
    /// </summary>
    static Room Flurry() => new(22, Roof.Dome, "#A9D8F7", Snowflake(38, "#3F8BD0"),
        Masonry("#DDF0FD", "#B5D8F2", 80, 46), Strewn(White, Stroke("M-10 0Q0-6 10 0", Scenery.SnowShade, 3)),
        Garland(i => i % 2 == 0 ? Mitten(Hue(i / 2)) : Circle(0, 7, 7, White, 2.5)) +
        At(190, -42, ArchWindow(Outlook("#7FA6E0", White, At(4, 8, Scenery.SnowyFir(), 0.5)), Wood, barred: false)) +
        At(-236, 16, Ski(Gold), 0.7, 32) + At(-152, 16, Ski(Teal), 0.7, -32) + At(-192, 196, Scenery.Snowman(), 1.15) +
        At(198, 184, Armchair("#5C8FD6", Snowflake(19, White))) + At(150, 210, Stool(Wood, Mug(Red)), 0.8),
        Snowflake(9, "#8CC4F0"),
        Mover.Hanging(0, -186, 48, Snowflake(26, "#5FA8E8")))
    { Outside = FlurrysHouse() };

    static Facade FlurrysHouse() => new(Body.Wide, "#EAF6FF", Cladding.Blocks, Opening.Arched, "#3F8BD0", Pane.Round,
        At(0, -26, Snowflake(20, "#3F8BD0")) + Cord("M0 0V-8", "#3F8BD0", 3, 2),
        At(-192, 6, Scenery.SnowyFir(), 0.7) + At(190, 6, Scenery.Snowman(), 0.7));

    /// <summary>
    /// Drawn with arms of 20 and scaled by radius / 20, so the line grows with the radius: 6.1 wide
    /// at radius 38, 1.4 at radius 9.
    /// </summary>
    static string Snowflake(double radius, string color) =>
        At(0, 0, Times(6, arm => At(0, 0, Stroke("M0 0V-20M-6-17L0-11L6-17", color, 3.2), turn: 60 * arm)), radius / 20);

    /// <summary>
    /// Hangs from y = 0, the top of the cuff, which is painted last to cover the hand's upper edge.
    /// </summary>
    static string Mitten(string color) =>
        Oval(-10, 17, 5, 7, color, 2.5) + Box(-9, 4, 19, 29, 9, color, 3) + Box(-10, 0, 21, 9, 3, White, 2.5);

    /// <summary>
    /// The foot is at the origin and the tip at y = -216, so At turns the ski about its foot.
    /// </summary>
    static string Ski(string color) =>
        Round("M-11 0V-196Q0-236 11-196V0Z", color, Stroke("M-11-180H11M-11-168H11M-11-24H11", White, 5));
}
