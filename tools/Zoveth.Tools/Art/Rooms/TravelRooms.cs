/*
 * Puts together three rooms, their movers and their houses out of shared furniture and drawings
 * made here. Furnishings are joined from back to front, while whatever moves is passed separately
 * and has to be placed to match the still thing it sits on: flames on brackets, a wheel on its
 * post. Drawings that stand have their origin at the foot, and those that hang, float or turn
 * mostly have it near the middle, which decides where At or a mover should put them.
 */
using static Zoveth.Tools.Art.KitPaint;
using static Zoveth.Tools.Art.Rooms.Furniture;
using static Zoveth.Tools.Art.Rooms.Surfaces;
using static Zoveth.Tools.Art.Rooms.Trinkets;
using static Zoveth.Tools.Art.Rooms.WallDecor;

namespace Zoveth.Tools.Art.Rooms;

/// <summary>The rooms of the desert explorer, the diver and the pirate.</summary>
static class TravelRooms
{
    public static Room[] All() => [Dune(), Splash(), Jolly()];

    /// <summary>
    /// Pair mirrors the two brackets at x = 124, but a mover stands in one place, so the flames are
    /// given one by one at -124 and 124. The frieze runs from y = -168 to -128, and its fourteen
    /// ornaments sit on its middle line at -148, from x = -260 to 260.
    /// </summary>
    static Room Dune() => new(6, Roof.Battlements, "#E0A25A", At(0, 30, Scenery.Pyramid(), 0.32),
        Masonry("#F5D79A", "#E3BC78", 94, 48) + Box(-290, -168, 580, 40, 0, Teal, 3) +
        Times(14, i => At(-260 + 40 * i, -148, i % 2 == 0 ? Shape("M-12 10L0-11L12 10Z", Gold, 2.5) : Circle(0, 0, 7, Red, 2.5))),
        Earth("#F2C56E"),
        At(198, -46, ArchWindow(Outlook("#FFD9A0", "#F2B95E", Circle(-20, -62, 11, White, 0) + At(4, 4, Scenery.Pyramid(), 0.28)),
            Red, barred: false)) +
        At(-206, 166, Sarcophagus()) + At(-150, 206, Urn("#D9694E")) + At(222, 158, Potted(Scenery.Cactus(), Teal), 0.8) +
        At(172, 176, Urn(Teal), 1.1) + At(226, 210, Scenery.BarrelCactus(), 0.8) +
        Pair(At(124, -60, Shape("M-12 0H12L4 40H-4Z", Gold, 3))),
        Firefly(White),
        new Mover(Motion.Flicker, -124, -58, 44, At(0, 0, Flame(), 0.68)),
        new Mover(Motion.Flicker, 124, -58, 44, At(0, 0, Flame(), 0.68)))
    { Outside = DunesHouse() };

    static Facade DunesHouse() => new(Body.Wide, "#EBC07A", Cladding.Blocks, Opening.Pointed, "#3FA9D6", Pane.Arched,
        Exterior.Pole(Shape("M0 0H30L24 9L30 18H0Z", "#3FA9D6", 3)),
        At(-186, 6, Scenery.Palm(), 0.7) + At(190, 6, Scenery.Cactus(), 0.6) + At(164, 6, Urn("#3FA9D6"), 0.7));

    /// <summary>
    /// The striped headdress is part of the body, so the face has to come after it, and the eyes
    /// and beard after the face.
    /// </summary>
    static string Sarcophagus() =>
        Shadow(0, 0, 50, 9) +
        Round("M-32 0L-52-150Q-58-240 0-240Q58-240 52-150L32 0Z", Gold,
            Stroke(Times(5, i => $"M-60 {-226 + 18 * i}H60") + "M-50-24H50M-50-44H50", "#3F8BD0", 8)) +
        Oval(0, -184, 31, 28, Light(Gold), 3) + Pair(Stroke("M8-192q7 6 14 0", width: 3)) +
        Oval(0, -175, 13, 9, Tone.Honey.Deep, 2.5) + Pair(Circle(4.5, -175, 2, Cocoa, 0)) +
        Cord("M-26-136L20-100M26-136L-20-100", Teal, 7, 3) + Star(0, -72, 13, 9, Red, 3, 2);

    /// <summary>
    /// The handles come before the body, which covers the ends where they join it.
    /// </summary>
    static string Urn(string color) =>
        Shadow(0, 0, 24, 6) + Pair(Cord("M10-56Q32-58 20-38", color, 3, 2.5)) +
        Round("M-13-66H13L9-52C36-40 24-12 11 0H-11C-24-12-36-40-9-52Z", color,
            Stroke("M-26-26l8-8 9 8 9-8 9 8 9-8 8 8", Cream, 3.5));

    /// <summary>
    /// Ten waves of 56 make the full 560 from wall to wall. Each band of water reaches down to y =
    /// 160, so the bands must go from the highest to the lowest, or the first would cover the
    /// others. The fish bobs in front of the porthole and the duck above the bathtub, so each has
    /// to be moved along with it. The seaweed's origin is at its root, which makes it sway from the
    /// sand.
    /// </summary>
    static Room Splash() => new(14, Roof.Dome, "#3FA9D6", LifeRing(),
        Plain("#A5E6F0") + Each([(-90, "#8ADAEB"), (-10, "#6FCBE6"), (60, "#5ABBE0")],
            (y, color) => Shape($"M-280 {y}{Times(10, _ => "q28 22 56 0")}V160H-280Z", color, 0)), Earth("#FBE6B0"),
        At(-190, -62, Porthole(Box(-50, -50, 100, 100, 0, "#3272B8", 0) + At(-22, 50, Seaweed(), 0.5), Gold), 1.2) +
        At(196, -72, LifeRing(), 1.05) + At(-192, 190, Bathtub()) + At(226, 164, Surfboard(), turn: 4) + At(178, 204, Clam()) +
        At(240, 198, Star(0, 0, 17, 8, "#FF9A4D", 3), turn: 14),
        Bubble(),
        new Mover(Motion.Bob, -184, -66, 34, Fish("#FF9A4D")), new Mover(Motion.Bob, -190, 86, 34, Duck()),
        new Mover(Motion.Swing, 160, 138, 100, Seaweed()),
        Mover.Hanging(-72, -192, 44, Fish(Pink)), Mover.Hanging(80, -192, 52, Mirror(Fish(Gold))))
    { Outside = SplashsHouse() };

    static Facade SplashsHouse() => new(Body.Narrow, "#F3F8FF", Cladding.Boards, Opening.Square, "#F0594B", Pane.Porthole,
        Exterior.Pole(Shape("M0 0H32L0 20Z", "#F0594B", 3)),
        At(-166, -150, LifeRing(), 0.8) + At(176, 6, Surfboard(), 0.9) + At(150, 8, Duck(), 0.8));

    /// <summary>
    /// The white ring has a radius of 31 and a width of 19, so it lies between 21.5 and 40.5 from
    /// the middle. Each red patch spans about the same and is turned to 45, 135, 225 or 315
    /// degrees.
    /// </summary>
    static string LifeRing() =>
        Cord(Disc(31), White, 19, 4) + Times(4, i =>
            At(0, 0, Shape("M-13-38Q0-43 13-38L7-21Q0-23-7-21Z", Red, 0), turn: 45 + 90 * i));

    static string Seaweed() => Cord("M0 0Q-16-22 0-44T0-88M10 0Q30-18 18-36T24-62", "#4FC08A", 7, 3);

    /// <summary>
    /// It looks to the right, and the body covers the point of the tail. Mirror turns it for a fish
    /// that should look left.
    /// </summary>
    static string Fish(string color) =>
        Shape("M-12 0L-28-12V12Z", color, 3) + Round("M-18 0Q4-26 26 0Q4 26-18 0Z", color, Stroke("M0-14V14", White, 5)) +
        Circle(14, -2, 2.5, Cocoa, 0);

    static string Duck() =>
        Shape("M20-16L32-12L20-7Z", "#FF8A3C", 2.5) +
        Round("M-24-6Q-10 2-1-3Q-4-26 11-25Q26-22 19-2Q28 20-2 20Q-26 20-24-6Z", "#FFE04F") + Circle(13, -15, 2.3, Cocoa, 0);

    /// <summary>
    /// The foam comes before the tub and its rim, which hide the lower half of the bubbles so that
    /// they seem to rise from inside.
    /// </summary>
    static string Bathtub() =>
        Shadow(0, 0, 66, 9) + Cord("M-54-76V-126Q-54-142-38-140V-132", Steel, 6, 3) + Pair(Cord("M38-16L46-2", Gold, 7, 3)) +
        Scenery.Puff(White, "#D3EEFB", 3, (-36, -78, 15), (-10, -76, 13), (18, -76, 13), (42, -82, 17)) +
        Round("M-62-68H62Q62-12 30-12H-30Q-62-12-62-68Z", White) + Block(-68, -76, 136, 14, 7, White);

    /// <summary>
    /// A white stroke of 4 over a red one of 13 leaves a red stripe of 4.5 on both sides.
    /// </summary>
    static string Surfboard() =>
        Round("M-14 0Q-46-100 0-176Q46-100 14 0Z", Gold, Stroke("M0 0V-176", Red, 13) + Stroke("M0 0V-176", White, 4));

    /// <summary>
    /// The pearl is drawn between the two shells, so the lower one overlaps it and it seems to lie
    /// inside.
    /// </summary>
    static string Clam() =>
        Round("M-14-12L-34-36Q-26-60 0-60Q26-60 34-36L14-12Z", Scenery.Pink,
            Stroke("M0-12V-58M-6-14L-20-52M6-14L20-52", Pink, 2.5)) + Circle(0, -22, 11, White, 3) +
        Round("M-34-16H34Q26 2 0 2Q-26 2-34-16Z", Scenery.Pink);

    /// <summary>
    /// The wheel turns at x = -196, the middle of its post, which is 18 wide from -205. The parrot
    /// shares x = 224 with the large barrel beneath it. Neither mover follows when the post or the
    /// barrel is moved.
    /// </summary>
    static Room Jolly() => new(24, Roof.Sweeping, "#B8443E", Anchor(),
        Logs("#9A6845") + Pair(Cord("M128-200Q112-40 128 112", "#7A5036", 14, Fine)), Boards("#D1A468"),
        At(-198, -92, Porthole(Outlook("#AEE1FF", "#3F9BDC",
            At(0, -6, Oval(0, 2, 26, 7, "#FBE6B0", 0) + At(-4, 0, Scenery.Palm(), 0.28))), Gold)) +
        At(198, -96, SeaChart(), turn: 4) + Box(-205, 60, 18, 100, 3, Walnut, 4) + Block(-228, 150, 64, 14, 4, Walnut) +
        At(224, 142, Scenery.Barrel(), 1.4) + At(184, 206, Treasure(Walnut)) + At(-226, 210, Scenery.Barrel(), 0.85) +
        At(-160, 184, Anchor(), 0.65, 20),
        Spark(Gold),
        new Mover(Motion.Swing, -196, 50, 70, ShipsWheel()), Mover.Hanging(0, -170, 36, Lantern(Gold)),
        new Mover(Motion.Swing, 224, 72, 84, Parrot()))
    { Outside = JollysHouse() };

    static Facade JollysHouse() => new(Body.Narrow, "#A9683F", Cladding.Boards, Opening.Square, "#6B4E40", Pane.Porthole,
        Exterior.Pole(Box(0, 0, 40, 28, 2, Cocoa, 3) + Circle(20, 12, 6, White, 0) +
            Stroke("M13 22L27 18M13 18L27 22", White, 2.5)),
        At(170, 6, Scenery.Barrel(), 0.9) + At(172, -66, Parrot(), 0.8) + At(-168, -140, Anchor(), 0.9));

    /// <summary>
    /// The ring is made of two half arcs of radius 8, out and back, since a single arc can't close
    /// a circle.
    /// </summary>
    static string Anchor() =>
        Cord("M0-22V34M-16-10H16M-30 12Q-24 36 0 36Q24 36 30 12M-8-30a8 8 0 1 0 16 0a8 8 0 1 0-16 0", Steel, 6, Fine);

    /// <summary>
    /// The dashed route comes after the island and the red cross last, so that neither is covered.
    /// </summary>
    static string SeaChart() =>
        Shape("M-52-42L-10-38L52-43L48 0L53 42L0 38L-52 43L-48 4Z", "#F5E2B0", Fine) +
        Shape("M-34 6Q-36-28-4-22Q36-34 36 0Q32 30 0 22Q-28 32-34 6Z", "#B5D98A", 2) +
        Dashed(3, 6, Stroke("M-24 10Q-10-16 0 4T16-4", width: 2.5)) + Stroke("M16-16l12 12m0-12l-12 12", Red, 4);

    static string ShipsWheel() =>
        Cord(Times(4, spoke => $"M{58 * Math.Cos(spoke * Math.PI / 4):0} {58 * Math.Sin(spoke * Math.PI / 4):0}" +
            $"L{-58 * Math.Cos(spoke * Math.PI / 4):0} {-58 * Math.Sin(spoke * Math.PI / 4):0}") + Disc(39), Wood, 8, Fine) +
            Circle(0, 0, 12, Gold, Fine);

    /// <summary>
    /// The origin is at the feet, so as a mover the parrot rocks on its perch. The tail comes
    /// before the body, and the wing after it.
    /// </summary>
    static string Parrot() =>
        Shape("M6-20L30 6L14 4L2-8Z", Blue, 3) + Round("M-16-56Q-16-76 2-74Q18-70 16-46Q22-6 0-2Q-22-8-16-56Z", Red) +
        Round("M2-44Q24-40 18-10Q0-16 2-44Z", Green) + Shape("M-13-64Q-32-62-26-44Q-20-52-13-50Z", Gold, 2.5) +
        Circle(-4, -61, 5.5, White, 0) + Circle(-5, -61, 2.5, Cocoa, 0);
}
