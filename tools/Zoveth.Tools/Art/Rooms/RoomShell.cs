/*
 * Assembles a room's still picture from the outline its roof calls for. Draw paints the wall,
 * light, floor, rug and furnishings in that order, clips them to the outline, and then lays the
 * frame, roof, base and emblem over the clipped edges.
 */
using static Zoveth.Tools.Art.KitPaint;

namespace Zoveth.Tools.Art.Rooms;

/// <summary>
/// A value added here falls into the default arms of Draw and Cover, so it gets straight walls and
/// curled eaves until it has its own.
/// </summary>
enum Roof { Hipped, Dome, Battlements, Sweeping }

/// <summary>The cut-away building around a room's furnishings.</summary>
static class RoomShell
{
    public static string Draw(Room room)
    {
        // The outline is left open at the foot, so the frame has no line there and the slab closes
        // it. Only the clip adds the Z.
        string outline = room.Roof switch
        {
            Roof.Hipped => "M-274 222V-140L-206-206H206L274-140V222",
            Roof.Dome => "M-274 222V-90C-274-190-170-210 0-210S274-190 274-90V222",
            _ => "M-274 222V-196H274V222",
        };
        // Half of the 52 wide stroke falls outside the clip, which leaves a shade 26 wide along
        // the walls.
        string inside = room.Wall + Lighting() + room.Floor + Fade(0.16, Stroke(outline, Cocoa, 52)) +
            Rug(room.Trim) + room.Furnishings;
        return Pig.Brush.Inside(outline + "Z", inside) + Cord(outline, Mix(Cream, room.Trim, 0.2), 13, 5) +
            Cover(room.Roof, room.Trim) + Slab(-294, 213, 588, 23, 10, 7, Tone.Timber, 5) + Circle(0, -210, 25, Cream) +
            At(0, -210, room.Emblem, 0.42);
    }

    /// <summary>Shade on the side walls, and a glow that sets the pig off from a wall of its costume's colour.</summary>
    static string Lighting() =>
        Fade(0.1, Pair(Box(240, -220, 40, 380, 0, Cocoa, 0))) + Fade(0.42, StageLight.Halo("glow", 0, 20, 240, Cream));

    /// <summary>
    /// The dashed ring is two half arcs, because an SVG arc that ends where it starts draws
    /// nothing.
    /// </summary>
    static string Rug(string color) =>
        Oval(0, 184, 132, 27, Light(color, 0.15), 3.5) +
        Dashed(7, 9, Stroke("M-118 184A118 19 0 1 0 118 184A118 19 0 1 0-118 184", Cream, 3));

    static string Cover(Roof roof, string color) => roof switch
    {
        Roof.Hipped => Shingles(color),
        Roof.Dome => SpottedCap(color),
        Roof.Battlements => Merlons(color),
        _ => CurledEaves(color),
    };

    static string Shingles(string color) =>
        Scenery.Solid("M-216-230H216L292-146Q298-130 284-124L268-126L200-192H-200L-268-126L-284-124Q-298-130-292-146Z", color,
            Stroke(Times(14, i => $"M{-196 + 28 * i} -212q14 18 28 0"), Shade(color, 0.3), 3) +
            Pair(Stroke("M222-206q2 18 20 16q0 20 20 19q0 20 20 20", Shade(color, 0.3), 3)) +
            Gleam("M-280-146L-212-221H-120", 4, 0.45), 5);

    static string SpottedCap(string color) =>
        Scenery.Solid("M-294-76C-304-212-180-232 0-232S304-212 294-76Q278-58 261-78" +
            "C264-180 160-194 0-194S-264-180-261-78Q-278-58-294-76Z", color,
            Pair(Each([(70, -212, 9), (138, -206, 7), (202, -190, 10), (252, -158, 7), (276, -108, 8)],
                (x, y, radius) => Circle(x, y, radius, Light(color, 0.7), 0))), 5);

    /// <summary>
    /// Seven steps of 42 + 35.15 and a last merlon of 42 make 582.05, which spans -291 to 291. The
    /// gleams use the same step of 77.15, each 9 in from its merlon's left edge.
    /// </summary>
    static string Merlons(string color) =>
        Scenery.Solid($"M-291-180{Times(7, _ => "V-232h42V-212h35.15")}V-232h42V-180Z", color,
            Box(-291, -191, 582, 11, 0, Shade(color), 0) + Times(8, i => Gleam($"M{-282 + 77.15 * i:0.#} -223h16", 4, 0.5)), 5);

    /// <summary>
    /// The lines fan out from the middle: the ninth runs straight down at x = 0, the outer ones
    /// from 192 out to 232.
    /// </summary>
    static string CurledEaves(string color) =>
        Scenery.Solid("M-200-230H200Q246-190 294-204Q292-168 250-170H-250Q-292-168-294-204Q-246-190-200-230Z", color,
            Stroke(Times(17, i => $"M{-192 + 24 * i} -226L{-232 + 29 * i} -174"), Shade(color, 0.35), 3), 5) +
        Box(-212, -235, 424, 13, 6, Light(color, 0.25), 4);
}
