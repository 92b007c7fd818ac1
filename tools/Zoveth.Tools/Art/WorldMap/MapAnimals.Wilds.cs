/*
 * Defines the desert and cave animals as decorations made of named parts and a script that moves
 * them. A part that has to turn, such as a neck or a wing, is drawn around its own joint at (0,
 * 0), and constant x and y keys then carry that joint to its place on the body, so rotation
 * happens about the joint. The scripts measure y upwards, against the drawings, where up is
 * negative. MapAnimals.All lists these animals together with those of the forest and the snow.
 */
using static Zoveth.Tools.Art.MapDecoration;
using static Zoveth.Tools.Art.Scenery;

namespace Zoveth.Tools.Art;

// The animals of the desert and the cave.
static partial class MapAnimals
{
    /// <summary>
    /// Scales colours both the snake and the dragon, so changing it recolours the two of them.
    /// </summary>
    const string Tan = "#DFA45E", Scales = "#6CCB7E", Plume = "#FF9AB5";

    /// <summary>
    /// The neck's joint is set at x 28 and 52 above the ground. It bends down to -38 by 2.8, nods
    /// three times between -38 and -32, and is back at 0 by 6, the value it starts from, so a
    /// repeat shows no jump.
    /// </summary>
    public static readonly MapDecoration Camel = new("camel", 6, (130, 120),
        [
            ("base", Shadow(0, 0, 50, 9) + Cord("M-22-2V-40M28-2V-40", Ink.Shade(Tan), 7, 3.5) +
                Cord("M-33 0V-40M16 0V-40", Tan, 7, 3.5)),
            ("back", Cord("M0 0Q24 2 24-42", Tan, 16, 4) + Oval(16, -60, 4, 7, Tan, 3) +
                Shape("M14-50Q16-64 32-61L50-54Q56-40 42-38H22Z", Tan, 4) +
                Eye(32, -52) + Stroke("M40-44H48", width: 2.2)),
            ("body", Stroke("M-42-54Q-54-48-52-32") +
                Shape("M-44-50Q-44-68-28-72Q-6-112 16-72Q38-68 38-50Q36-30 0-31Q-44-30-44-50Z", Tan, 4) +
                Solid("M-26-74Q-6-110 14-74V-50H-26Z", Ink.Red, Stroke("M-23-58H11", Ink.Gold, 5), 3.5)),
        ],
        "back.x 0:28\nback.y 0:52\nback.rot 0:0 1:5 2:0 2.8:-38 3.2:-32 3.6:-38 4:-32 4.4:-38 5.3:3 6:0\n" +
        Swing("body.y", 6, 3, 0, -1.5));

    /// <summary>
    /// The neck turns about a joint 52 above the water at x 12. It swings to -95, eases to -85 and
    /// returns to -95, which makes two dips, and rests upright from 3.7 on.
    /// </summary>
    public static readonly MapDecoration Flamingo = new("flamingo", 5, default,
        [
            ("base", MapMachines.Wake(24) + Stroke("M0 0V-40M0-38L-14-24L0-20", "#D9587F", 3.5)),
            ("back", Cord("M0 0Q16-8 6-22T10-42", Plume, 7, 3) + Shape("M17-48Q32-46 29-32L17-38Z", Ink.Cream, 2.5) +
                Circle(12, -43, 8.5, Plume, 3) + Eye(13, -45)),
            ("body", Shape("M-30-44Q-14-70 10-64Q26-54 14-40Q-4-32-30-44Z", Plume, 3.5) +
                Stroke("M-14-48Q-2-42 6-52", "#D9587F", 3)),
        ],
        "back.x 0:12\nback.y 0:52\nback.rot 1:0 1.4:8 2.2:-95 2.5:-85 2.8:-95 3.7:0\n" + Swing("body.y", 5, 2, 0, -2));

    /// <summary>
    /// The snake rises by 16 to 28 behind the basket, whose rim is 30 above the ground. Its lower
    /// end, drawn at y 0, therefore stays below the rim; a swing much beyond 28 would show the cut
    /// end.
    /// </summary>
    public static readonly MapDecoration Snake = new("snake", 3, (60, 90),
        [
            ("body", Cord("M0 0Q-14-14-2-26T0-48", Scales, 10, 3) + Stroke("M14-50H23l4-3m-4 3l4 3", Ink.Red, 2) +
                Oval(3, -53, 13, 10, Scales, 3) + Eye(6, -56)),
            ("over", Shadow(0, 0, 30, 6) +
                Solid("M-22-30Q-34-10-20 0H20Q34-10 22-30Z", Ink.Wood, Stroke("M-25-19H25M-24-9H24", Ink.DarkWood, 3), 4)),
        ],
        Swing("body.y", 3, 1, 16, 28) + Swing("body.rot", 3, 2, -10, 10));

    /// <summary>
    /// Both bats share one drawing, but each gets its own tracks. The narrowing to 0.62 that stands
    /// for a wing beat happens 17 times for one and 19 for the other, so they don't beat together.
    /// The count given to Times has to match the bit names.
    /// </summary>
    public static readonly MapDecoration Bats = new("bats", 7, (130, 50),
        [
            ("bit0,bit1", Pair(Shape("M6-4Q20-20 36-4Q28-4 26 5Q19-1 15 8L6 5Z", "#C58AD8", 3) +
                Shape("M2-9L9-19L10-5Z", "#D9C6F5", 2.5)) +
                Circle(0, 0, 11, "#D9C6F5", 3) + Pair(Eye(4.5, -1))),
        ],
        Times(2, i => MapEffects.Wander(i, 7, 56, 20) + Swing($"bit{i}.sx", 7, 17 + 2 * i, 1, 0.62) +
            Swing($"bit{i}.rot", 7, 2, -12, 12)));

    /// <summary>
    /// Height is scaled from 0 to 1, with an overshoot, so the mole grows out of the hole instead
    /// of sliding up, and it shrinks back to 0 by 4.3. It leans to 12 and then -12 in between,
    /// while fully up. The stones are a separate part that covers its foot.
    /// </summary>
    public static readonly MapDecoration Mole = new("mole", 5, (90, 70),
        [
            ("base", Oval(0, -10, 30, 11, "#2E2550", 4)),
            ("body", Shape("M-21 0V-24a21 21 0 0 1 42 0V0Z", "#9A7B6A", 3.5) + Shape("M-24-34Q0-70 24-34Z", Ink.Gold, 3.5) +
                Circle(0, -45, 6, Ink.White, 2.5) + Pair(Eye(9, -26)) + Oval(0, -19, 6, 4.5, Rose, 2)),
            ("over", Puff("#A08CC8", CaveRock, 3.5, (-29, -3, 10), (29, -3, 10), (-11, 1, 12), (11, 1, 12))),
        ],
        "body.y 0:6\nbody.sy 0.3:0 0.8:1:back 3.8:1 4:1.1 4.3:0\nbody.rot 1.2:0 1.6:12 2.2:12 2.7:-12 3.3:-12 3.7:0");

    /// <summary>
    /// Chest, wing, head and bubble each swing once in the length of 4, so they keep to one breath;
    /// changing one count would break that. The spines follow the back by formula, at x -4, 20, 44
    /// and 68, dropping by 4.5 i² and turning by 17 degrees more each time.
    /// </summary>
    public static readonly MapDecoration Dragon = new("dragon", 4, default,
        [
            ("back", Shape("M0 0Q-4-52 44-66Q40-46 62-40Q46-28 58-12Q30-16 22 4Z", "#FFB067") +
                Stroke("M6-4L42-60M10-4L56-38", "#D9803C", 3)),
            ("body", Shape("M98-12L126-38L124 0Z", Beak, 4) +
                Times(4, i => At(-4 + i * 24, -80 + i * i * 4.5, Shape("M-11 6L0-16L11 6Z", Beak, 4), turn: i * 17)) +
                Solid("M-60 0C-70-104 96-112 90-10Q104-8 112-12Q110 22 40 18Z", Scales,
                    Stroke("M10-52q7 8 14 0M40-46q7 8 14 0M26-30q7 8 14 0", Ink.Shade(Scales, 0.3), 3.5)) +
                Oval(48, 4, 24, 14, Scales) + Stroke("M32 4V14M42 6V16", width: 3)),
            ("over", Pair(Shape("M14-54L30-80L32-46Z", Ink.Cream, 4) + Oval(36, 12, 16, 10, Scales, 4)) +
                Oval(0, -26, 43, 36, Scales) +
                Oval(0, -4, 31, 19, Ink.Light(Scales, 0.4), 4) +
                Pair(Stroke("M11-34q9 8 18 0", width: 3.5) + Eye(10, -8) + Oval(33, -22, 6, 4, Pink, 0))),
            ("bit0", Circle(0, 0, 13, "#DDF6FF", 2.5) + Circle(-4, -4, 3, Ink.White, 0)),
        ],
        "back.x 0:14\nback.y 0:62\nover.x 0:-52\nbit0.x 0:-66 2:-76 4:-66\nbit0.y 0:8\n" + Swing("body.sy", 4, 1, 1, 1.07) +
        Swing("back.rot", 4, 1, -6, 6) + Swing("over.rot", 4, 1, 6, 2) + Swing("bit0.scale", 4, 1, 0.2, 1.2));
}
