using Zoveth.Tools.Art.Rooms;
using static Zoveth.Tools.Art.KitPaint;

namespace Zoveth.Tools.Art;

/// <summary>
/// The outside of a character's house in each state of its build, from its room's roof, trim and emblem and from its facade.
/// Everything is drawn up from the middle of the house's foot, y down. The walls and the roof, which are what the plan and
/// the brickwork show, reach <see cref="Top"/> high in every house; a topper stands above them.
/// </summary>
sealed class Exterior(Room room)
{
    public const double Top = 336;

    /// <summary>The door's way in, 84 wide, from the doorstep up.</summary>
    const string Arched = "M-42-14V-90A42 42 0 0 1 42-90V-14Z", Square = "M-42-14V-126Q-42-132-36-132H36Q42-132 42-126V-14Z",
        Pointed = "M-42-14V-92Q-42-118 0-138Q42-118 42-92V-14Z";

    const string Glass = "#BFE6FF", Blueprint = "#7FA6D4", Brick = "#E0805A";
    const double Roofing = 40, Overhang = 34, Parapet = 30;

    /// <summary>How far down from their top the walls of a house being built are still bare brick.</summary>
    const double Bare = 32;

    /// <summary>Half the width of a castle's keep, which holds the door.</summary>
    const double Keep = 64;

    readonly Facade look = room.Outside;

    /// <summary>Half the width of the walls.</summary>
    double W => look.Body switch { Body.Cottage => 150, Body.Wide => 178, _ => 116 };

    /// <summary>The height of the walls, at the eaves.</summary>
    double E => look.Body switch { Body.Cottage => 190, Body.Wide => 176, _ => 206 };

    /// <summary>How steeply a gable roof climbs.</summary>
    double Pitch => (Top - Roofing - E) / W;

    /// <summary>The height of a gable roof's underside where its eaves end, beyond the walls.</summary>
    double EaveY => -E + Pitch * Overhang;

    string Door => look.Door switch { Opening.Arched => Arched, Opening.Pointed => Pointed, _ => Square };

    double WindowX => (W + 56) / 2;

    double WindowY => -E * 0.52;

    string Walls => room.Roof switch
    {
        Roof.Hipped => $"M{-W} 0V{-E}L0 {Roofing - Top}L{W} {-E}V0Z",
        Roof.Battlements => Crenellated(W, -E, 5),
        _ => $"M{-W} 0V{-E - 14}H{W}V0Z",
    };

    /// <summary>The roof, or a castle's keep.</summary>
    string Cover => room.Roof switch
    {
        Roof.Hipped => Gable(),
        Roof.Dome => Cap(),
        Roof.Battlements => Crenellated(Keep, Parapet - Top, 3),
        _ => Eaves(),
    };

    string Gable()
    {
        double tip = W + Overhang, end = EaveY - Roofing / 2;
        return $"M0 {-Top}L{tip} {EaveY - Roofing:0.#}Q{tip + 12} {end:0.#} {tip} {EaveY:0.#}L0 {Roofing - Top}" +
            $"L{-tip} {EaveY:0.#}Q{-tip - 12} {end:0.#} {-tip} {EaveY - Roofing:0.#}Z";
    }

    /// <summary>A dome whose top is at <see cref="Top"/>, over a lip that curls under at the eaves.</summary>
    string Cap()
    {
        double side = W + 30, bottom = -E + 14, control = (-4 * Top - bottom) / 3;
        return $"M{-side} {bottom}C{-side} {control:0.#} {side} {control:0.#} {side} {bottom}" +
            $"Q{W + 24} {-E + 32} {W + 6} {-E + 26}Q0 {-E + 10} {-W - 6} {-E + 26}Q{-W - 24} {-E + 32} {-side} {bottom}Z";
    }

    /// <summary>Eaves that sweep up at their ends from a short ridge.</summary>
    string Eaves()
    {
        double reach = W + 58, ridge = W * 0.36, bend = W * 0.5;
        return $"M{-ridge:0.#} {-Top}H{ridge:0.#}Q{bend} {-E - 6} {reach} {-E - 24}Q{reach - 4} {-E + 14} {W + 24} {-E + 20}" +
            $"H{-W - 24}Q{4 - reach} {-E + 14} {-reach} {-E - 24}Q{-bend} {-E - 6} {-ridge:0.#} {-Top}Z";
    }

    string[] Masses => [Walls, Cover];

    /// <summary>The middle of the round plaque that carries the emblem.</summary>
    double PlaqueY => room.Roof switch
    {
        Roof.Hipped => -E - (Top - Roofing - E) * 0.42,
        Roof.Battlements => -(E + Top - Parapet) / 2 - 12,
        _ => -(E + Top) / 2 - 4,
    };

    /// <summary>A chimney <paramref name="x"/> from the top of the roof, with what rises from it, as a topper.</summary>
    public static string Chimney(double x, string color, string rising = "") =>
        At(x, 0, Box(-17, -22, 34, 140, 3, color, 4.5) + House.Courses(-17, -22, 1, 7, Shade(color, 0.25), 17, 20) +
            Box(-22, -30, 44, 14, 4, Light(color, 0.15), 4.5) + At(0, -30, rising));

    /// <summary>A flag or a sign on a pole, as a topper. The thing hangs from the top of the pole by its left edge.</summary>
    public static string Pole(string flag) =>
        Cord("M0 0V-48", Ink.Wood, 5, 3) + At(3, -46, flag) + Circle(0, -50, 5, Gold, 3);

    /// <summary>The house's pictures, under "house/cos{id}": the finished house and the stages of its build.</summary>
    public void Write(ArtWriter art)
    {
        string folder = $"house/cos{room.Id}";
        void Frame(string name, string body) =>
            art.Centred($"{folder}/{name}", 440, 420, Pig.Brush.NumberClips(At(0, House.Foot, body)));
        Frame("house", Finished());
        Frame("plan", Plan());
        Frame("bricks", Bricked());
        Frame("shell", Shell());
        Frame("lit", Windows(Scenery.Lamplight, dressed: false));
        Frame("doorway", Shape(Door, "#FFF3B8") + Oval(0, -72, 26, 46, White, 0));
        art.Piece($"{folder}/door", -4, -150, 94, 142, At(42, 0, Leaf()));
    }

    string Finished() =>
        Shadow(0, 0, W + 56, 16) + At(0, -Top, look.Topper) +
        Scenery.Solid(Walls, look.Walls, Pig.Brush.Inside(Walls, Cladded() + Trim()), 5.5) + Covering() +
        Windows(Glass, dressed: true) + Cord(Door, Grey, 14, 4.5) + Leaf() + Slab(-66, -15, 132, 22, 8, 7, Tone.Stone) +
        Circle(0, PlaqueY, 37, Cream, 4.5) + At(0, PlaqueY, room.Emblem, 0.56) + look.Props;

    /// <summary>The roof as it is painted. A castle's keep wears the walls and the trim.</summary>
    string Covering() => room.Roof switch
    {
        Roof.Hipped => Scenery.Solid(Cover, room.Trim, Shingles(), 5.5),
        Roof.Dome => Scenery.Solid(Cover, room.Trim, Spots(), 5.5),
        Roof.Battlements => Scenery.Solid(Cover, look.Walls, Pig.Brush.Inside(Cover, Cladded() + Band(Keep, Parapet - Top)), 5.5),
        _ => Scenery.Solid(Cover, room.Trim, Pig.Brush.Inside(Cover, Battens()), 5.5) +
            Box(-W * 0.36 - 10, -Top - 10, W * 0.72 + 20, 16, 7, Light(room.Trim, 0.3), 4),
    };

    string Shingles() =>
        Pair(Times(5, i =>
        {
            double x = (i + 1) * (W + Overhang) / 6;
            return Stroke($"M{x:0.#} {Roofing - Top + Pitch * x - 32:0.#}l-5 26", Shade(room.Trim, 0.3), 3.5);
        })) + Gleam($"M{-W - 10} {EaveY - Roofing - 4:0.#}L-14 {-Top + 14}", 6, 0.4);

    string Spots() =>
        Pair(Each([(0.2, 0.82, 10), (0.5, 0.66, 8), (0.78, 0.4, 11), (0.4, 0.3, 7)],
            (x, y, radius) => Circle(x * W, -E - y * (Top - E), radius, Light(room.Trim, 0.8), 0))) +
        Gleam($"M{-W * 0.8:0.#} {-E - 20}Q{-W * 0.7:0.#} {-Top + 30} -20 {-Top + 12}", 6, 0.4);

    string Battens() =>
        Stroke(Times(13, i => $"M{(i - 6) * W * 0.06:0.#} {-Top + 4}L{(i - 6) * (W + 40) / 6:0.#} {-E + 14}"),
            Shade(room.Trim, 0.3), 3);

    /// <summary>The trim along the top of a castle's wall, whose merlons rise from <paramref name="top"/>.</summary>
    string Band(double half, double top) =>
        Box(-half, top - Parapet, 2 * half, 2 * Parapet, 0, room.Trim, 0) +
        Stroke($"M{-half} {top + Parapet}H{half}", width: 3.5);

    /// <summary>What lies under the trim of the walls: a castle's parapet, or a plinth.</summary>
    string Trim() => room.Roof == Roof.Battlements
        ? Band(W, -E)
        : Box(-W, -34, 2 * W, 34, 0, Shade(look.Walls, 0.22), 0) + Stroke($"M{-W} -34H{W}", width: 3.5);

    string Cladded()
    {
        string color = look.Walls, line = Shade(color, 0.16);
        return look.Cladding switch
        {
            Cladding.Boards => Stroke(Times(16, i => $"M-240 {-24 * i - 20}H240"), line, 3),
            Cladding.Logs => Box(-240, -Top, 480, Top, 0, Shade(color, 0.2), 0) +
                Times(13, i => Box(-250, -28 * i - 28, 500, 25, 12, color, 0)),
            Cladding.Stone => Times(60, i => At(-200 + i % 8 * 56 + i / 8 % 2 * 28, -24 - i / 8 * 44 + i * 7 % 11,
                Oval(0, 0, 22 + i * 5 % 7, 15, i % 3 == 0 ? Light(color, 0.12) : Shade(color, 0.08), 0))),
            Cladding.Brick => House.Courses(-240, -Top, 12, 18, line, 40, 20),
            Cladding.Blocks => House.Courses(-250, -Top, 7, 9, Light(color, 0.6), 72, 40),
            Cladding.Lattice => Stroke(Times(12, i => $"M{-220 + 40 * i} {-Top}V0M-240 {-30 - 40 * i}H240"), Shade(color, 0.2),
                3.5),
            Cladding.Patches => Each(Patches, (x, y, size) => At(x * W, -y * E, Patch, size / 22)),
            _ => Fade(0.5, Stroke($"M{-W} {-E * 0.62:0.#}H{W}", Light(color, 0.5), 8)),
        };
    }

    /// <summary>A cow's patches, by their place on the walls (in shares of the width and the height) and their size.</summary>
    static readonly (double X, double Y, double Size)[] Patches =
    [
        (-0.92, 0.5, 34), (0.94, 0.8, 34), (-0.58, 0.94, 30), (0.52, 0.98, 26), (-0.22, 1.08, 22), (0.9, 0.25, 28),
        (-0.7, 0.22, 22),
    ];

    static readonly string Patch = Shape("M-20-14Q0-26 18-12Q30 4 14 16Q-2 24-18 12Q-30-2-20-14Z", Cocoa, 0);

    /// <summary>The windows either side of the door; <paramref name="dressed"/> adds what surrounds the glass.</summary>
    string Windows(string glass, bool dressed)
    {
        string pane = look.Windows switch
        {
            Pane.Arched => Shape("M-23 28V-6Q-23-30 0-30Q23-30 23-6V28Z", glass, 4) + Stroke("M0-30V28M-23 4H23", width: 3),
            Pane.Round => Circle(0, 0, 27, glass, 4) + Stroke("M0-27V27M-27 0H27", width: 3),
            Pane.Porthole => Circle(0, 0, 20, glass, 3.5),
            _ => Box(-24, -27, 48, 54, 5, glass, 4) + Stroke("M0-27V27M-24 0H24", width: 3),
        };
        string dress = !dressed ? "" : look.Windows switch
        {
            Pane.Shuttered => Pair(Box(26, -29, 22, 58, 4, room.Trim, 3.5) +
                Stroke("M31-16H43M31 0H43M31 16H43", Shade(room.Trim, 0.3), 2.5)),
            Pane.Porthole => Circle(0, 0, 31, Rooms.Furniture.Steel, 4) +
                Times(6, i => At(0, 0, Circle(0, -25, 2.6, Cocoa, 0), turn: 60 * i)),
            Pane.Round => "",
            _ => Box(-31, 27, 62, 9, 3, Wood, 3.5),
        };
        return Pair(At(WindowX, WindowY, dress + pane));
    }

    /// <summary>The door itself, closed: planks, panels, strapped planks or a braced barn door.</summary>
    string Leaf()
    {
        string color = look.DoorColor, line = Shade(color, 0.3);
        string face = look.Door switch
        {
            Opening.Square => Box(-29, -122, 58, 46, 5, Shade(color, 0.1), 3) + Box(-29, -68, 58, 46, 5, Shade(color, 0.1), 3),
            Opening.Pointed => Stroke("M-21-120V-16M0-136V-16M21-120V-16", line, 2.5) +
                Stroke("M-42-108H10M-42-40H10", Iron, 6),
            Opening.Barn => Box(-42, -132, 84, 118, 0, Light(color, 0.15), 0) +
                Cord("M-34-124L34-22M34-124L-34-22", color, 8, 3) + Stroke("M-42-126H42M-42-20H42M0-132V-14", Cocoa, 3),
            _ => Stroke("M-21-130V-16M0-132V-16M21-130V-16", line, 2.5),
        };
        return Scenery.Solid(Door, color, Pig.Brush.Inside(Door, face)) + Circle(27, -62, 6.5, Gold, 3);
    }

    const string Iron = Rooms.Furniture.Iron;

    /// <summary>
    /// The empty plan that the bricks fill: the house's own outline with its roof edged in the roof's colour, and its roof line,
    /// cladding, door, windows and emblem, with a ghost of what will stand on its roof.
    /// </summary>
    string Plan() =>
        Fade(0.5, At(0, -Top, look.Topper)) + Stroke(Walls, White, 10) + Stroke(Cover, Light(room.Trim, 0.2), 12) +
        Shape(Walls, Blueprint, 0) + Shape(Cover, Shade(Blueprint, 0.14), 0) +
        Fade(0.3, Pig.Brush.Inside(Walls, Sketch(CladdingLines())) + Pig.Brush.Inside(Cover, Sketch(RoofLines()))) +
        Markings();

    /// <summary>The plan in brick, which the closet uncovers over it from the ground up. The roof is laid in tiles.</summary>
    string Bricked()
    {
        string tiles = Mix(Brick, room.Trim, 0.5);
        return Each(Masses, d => Stroke(d, Cocoa, 10)) +
            Clip("bricks", Shape(Walls, White, 0),
                Box(-240, -Top - 20, 480, Top + 20, 0, Brick, 0) + House.Courses(-240, -Top - 24, 10, 16, "#F0AE88", 48, 24)) +
            Pig.Brush.Inside(Cover, Box(-240, -Top - 20, 480, Top + 20, 0, tiles, 0) +
                House.Courses(-240, -Top - 24, 10, 16, Light(tiles, 0.35), 48, 24)) +
            Markings();
    }

    /// <summary>
    /// What the plan and the brickwork share: where the door, the windows and the emblem go, the site's tools, and a ghost of
    /// what will stand around the house.
    /// </summary>
    string Markings() =>
        Dashed(10, 11, Stroke(Door + Underside(), White, 4) + At(0, PlaqueY, Stroke(Disc(32), White, 4)) +
            Pair(At(WindowX, WindowY, Stroke(PaneOutline, White, 4)))) +
        Fade(0.4, Circle(0, PlaqueY, 32, White, 0)) + Fade(0.8, At(0, PlaqueY, room.Emblem, 0.5)) +
        Stroke($"M{-W - 36} -14Q0 6 {W + 36} -14", Cream, 3) + Pair(Box(W + 22, -34, 11, 42, 3, Wood, 3.5)) +
        At(-W + 10, -18, MoneyIcons.Bricks, 0.8) + At(W - 4, 8, Scenery.Crate(), 0.9) + Fade(0.55, look.Props);

    /// <summary>The outline of a window and of what surrounds its glass.</summary>
    string PaneOutline => look.Windows switch
    {
        Pane.Arched => "M-23 28V-6Q-23-30 0-30Q23-30 23-6V28ZM-31 36H31",
        Pane.Round => Disc(27),
        Pane.Porthole => Disc(31) + Disc(20),
        Pane.Shuttered => "M-24-27H24V27H-24ZM26-29H48V29H26ZM-26-29H-48V29H-26Z",
        _ => "M-24-27H24V27H-24ZM-31 36H31",
    };

    /// <summary>A pattern's lines as the blueprint draws them.</summary>
    static string Sketch(string d) => Stroke(d, White, 3);

    /// <summary>The lines of the walls' cladding.</summary>
    string CladdingLines() => look.Cladding switch
    {
        Cladding.Boards => Times(16, i => $"M-240 {-24 * i - 20}H240"),
        Cladding.Logs => Times(13, i => $"M-250 {-28 * i - 28}H250"),
        Cladding.Stone => Times(60, i => Ring(-200 + i % 8 * 56 + i / 8 % 2 * 28, -24 - i / 8 * 44 + i * 7 % 11,
            22 + i * 5 % 7, 15)),
        Cladding.Brick => House.CourseLines(-240, -Top, 12, 18, 40, 20),
        Cladding.Blocks => House.CourseLines(-250, -Top, 7, 9, 72, 40),
        Cladding.Lattice => Times(12, i => $"M{-220 + 40 * i} {-Top}V0M-240 {-30 - 40 * i}H240"),
        Cladding.Patches => Each(Patches, (x, y, size) => Ring(x * W, -y * E, size * 0.9, size * 0.6)),
        _ => $"M{-W} {-E * 0.62:0.#}H{W}",
    };

    /// <summary>The lines of the roof: shingles, spots or battens, or the keep's walls.</summary>
    string RoofLines() => room.Roof switch
    {
        Roof.Hipped => Times(10, i =>
        {
            double x = (i % 5 + 1) * (W + Overhang) / 6 * (i < 5 ? 1 : -1);
            return $"M{x:0.#} {Roofing - Top + Pitch * Math.Abs(x) - 32:0.#}l{(i < 5 ? -5 : 5)} 26";
        }),
        Roof.Dome => Each([(0.2, 0.82, 10), (0.5, 0.66, 8), (0.78, 0.4, 11), (0.4, 0.3, 7)],
            (x, y, radius) => Ring(x * W, -E - y * (Top - E), radius, radius) + Ring(-x * W, -E - y * (Top - E), radius, radius)),
        Roof.Battlements => CladdingLines(),
        _ => Times(13, i => $"M{(i - 6) * W * 0.06:0.#} {-Top + 4}L{(i - 6) * (W + 40) / 6:0.#} {-E + 14}"),
    };

    static string Ring(double x, double y, double radiusX, double radiusY) =>
        $"M{x - radiusX:0.#} {y:0.#}a{radiusX:0.#} {radiusY:0.#} 0 1 0 {2 * radiusX:0.#} 0" +
        $"a{radiusX:0.#} {radiusY:0.#} 0 1 0 {-2 * radiusX:0.#} 0Z";

    /// <summary>Where the walls meet the roof.</summary>
    string Underside() => room.Roof switch
    {
        Roof.Hipped => $"M{-W - Overhang} {EaveY:0.#}L0 {Roofing - Top}L{W + Overhang} {EaveY:0.#}",
        Roof.Dome => $"M{-W - 6} {-E + 26}Q0 {-E + 10} {W + 6} {-E + 26}",
        Roof.Battlements => $"M{-W} {Parapet - E}H{W}M{-Keep} {2 * Parapet - Top}H{Keep}",
        _ => $"M{-W - 24} {-E + 20}H{W + 24}",
    };

    /// <summary>
    /// Half its walls, clad below and bare brick where they still rise, round the frames of its windows; the timbers of its roof
    /// with its emblem nailed on; and a pennant in the roof's colour: the house while it is being built.
    /// </summary>
    string Shell()
    {
        double half = E * 0.55;
        string courses = $"M{-W} 0V{-half:0.#}H{-W * 0.5:0.#}V{22 - half:0.#}H{W * 0.4:0.#}V{44 - half:0.#}H{W}V0Z";
        return Shadow(0, 0, W + 56, 16) + At(0, 8 - Top, Pole(Shape("M0 0H36L26 11L36 22H0Z", room.Trim, 3))) +
            Cord(Timbers(), DarkWood, 11, 4) +
            Cord($"M{-W + 10} {-half:0.#}V{-E}M{W - 10} {-half:0.#}V{-E}M{-W - 10} {-E}H{W + 10}", Wood, 13, 4) +
            Circle(0, PlaqueY, 37, Cream, 4.5) + At(0, PlaqueY, room.Emblem, 0.56) +
            Pig.Brush.Inside(courses, Box(-W, -half, 2 * W, half, 0, Brick, 0) +
                House.Courses(-W - 2, -half, 12, 9, "#F6C9A8") +
                At(0, Bare, Pig.Brush.Inside(courses, At(0, -Bare, Box(-W, -half, 2 * W, half, 0, look.Walls, 0) + Cladded())) +
                    Shape(courses, None, 3.5))) +
            Shape(courses, None, 5) + Windows(Glass, dressed: true) + Shape(Door, "#6B4E40") +
            Slab(-66, -15, 132, 22, 8, 7, Tone.Stone);
    }

    /// <summary>The frame of the roof, or of a castle's keep.</summary>
    string Timbers()
    {
        double high = 8 - Top, middle = -E - (Top - E) * 0.5, bow = (-4 * Top + E) / 3 + 20, strut = W * 0.55;
        return room.Roof switch
        {
            Roof.Hipped => $"M{-W - 20} {EaveY - 10:0.#}L0 {high}L{W + 20} {EaveY - 10:0.#}M0 {-E}V{high}" +
                $"M{-W * 0.5:0.#} {-E}L0 {middle:0.#}L{W * 0.5:0.#} {-E}",
            Roof.Dome => $"M{-W - 20} {-E + 10}C{-W - 20} {bow:0.#} {W + 20} {bow:0.#} {W + 20} {-E + 10}" +
                $"M0 {-E}V{high}M{-strut:0.#} {-E}L0 {high}L{strut:0.#} {-E}",
            Roof.Battlements => $"M{-Keep} {-E}V{high}H{Keep}V{-E}M{-Keep} {-Top * 0.72:0.#}H{Keep}M{-Keep} {-E}L{Keep} {high}",
            _ => $"M{-W - 50} {-E - 10}L{-W * 0.36:0.#} {high}H{W * 0.36:0.#}L{W + 50} {-E - 10}M0 {-E}V{high}",
        };
    }

    /// <summary>Walls whose top is a row of merlons.</summary>
    static string Crenellated(double half, double top, int merlons)
    {
        double width = 2 * half / (merlons + 0.8 * (merlons - 1)), gap = 0.8 * width;
        return $"M{-half} 0V{top - Parapet}" + Times(merlons, i =>
            $"H{-half + i * (width + gap) + width:0.#}" +
            (i < merlons - 1 ? $"V{top}H{-half + (i + 1) * (width + gap):0.#}V{top - Parapet}" : "")) + "V0Z";
    }
}
