/*
 * Defines map animals as MapDecoration values, each with a name, a length, drawn parts and a
 * script. A script line names one or more parts and a property, followed by time:value keys, some
 * with an easing. Swing, Sampled, Wander and Patrol write such lines for repeated movement and are
 * given the same length as their decoration. Script y counts upwards and a positive rotation lifts
 * the nose of an animal facing right, whereas in the drawings up is negative. The small methods at
 * the end draw body parts that several animals share.
 */
using static Zoveth.Tools.Art.MapDecoration;
using static Zoveth.Tools.Art.Scenery;

namespace Zoveth.Tools.Art;

/// <summary>The animals of the map, facing right. These are the ones of the forest and the snow.</summary>
static partial class MapAnimals
{
    /// <summary>
    /// Beak also colours the fish, the penguin's feet and the dragon's tail tip and spines, so a
    /// change reaches well beyond beaks.
    /// </summary>
    const string Beak = "#FF9A3C", Slate = "#4E5878";

    /// <summary>
    /// A property, not a field: it builds a new array at each call, after the static fields have
    /// been set. As a field written here it would be filled before the ones below and hold nulls. A
    /// new animal has to be added to this list by hand.
    /// </summary>
    public static MapDecoration[] All =>
        [Butterflies, Bees, Duck, Fish, Rabbit, Sheep, Penguin, Skater, Whale, Camel, Flamingo, Snake, Bats, Mole, Dragon];

    /// <summary>
    /// Wing beats are a narrowing to half width, 22 times for the first and 25 for the second, so
    /// the two drift out of step. Whole counts bring both back to their start when the length of 9
    /// is over.
    /// </summary>
    public static readonly MapDecoration Butterflies = new("butterflies", 9, (100, 50),
        [("bit0", Butterfly(Ink.Gold)), ("bit1", Butterfly(Rose))],
        Times(2, i => MapEffects.Wander(i, 9, 48, 22) + Swing($"bit{i}.sx", 9, 22 + 3 * i, 1, 0.5) +
            Swing($"bit{i}.rot", 9, 3 + i, -18, 18)));

    /// <summary>
    /// One drawing serves three parts, and Times writes the tracks for bit0 to bit2, so the part
    /// names and the count must agree.
    /// </summary>
    public static readonly MapDecoration Bees = new("bees", 4, default,
        [("bit0,bit1,bit2", Pair(Oval(4, -9, 4, 6, Ink.White, 2)) + Oval(0, 0, 10, 7, Ink.Gold, 2.5) +
            Stroke("M-3-6V6M3-6V6", width: 2.5))],
        Times(3, i => MapEffects.Wander(i, 4, 46, 14) + Swing($"bit{i}.sy", 4, 16, 1, 0.85)));

    /// <summary>
    /// Wake and duck are named in one Patrol call, so the ripples stay under the bird. The duckling
    /// is a separate part that bobs on its own.
    /// </summary>
    public static readonly MapDecoration Duck = new("duck", 12, default,
        [("base", At(-10, 0, MapMachines.Wake(44))), ("body", At(6, 0, Drake(Ink.White))), ("back",
            At(-36, 0, Drake("#FFE066"), 0.55))],
        Patrol("base,body", 12, 30) + Swing("body.rot", 12, 8, -3, 3) + Swing("back.y", 12, 10, -1, 2));

    /// <summary>
    /// The fish leaps from x -32 to 32 between 1 and 2, rising to 52 while its nose turns from 70
    /// to -70. It is transparent the rest of the time, which hides its way back from 3 to 4. One
    /// ring serves both splashes: it jumps to the landing side at 1.9 and back at 3.5, when its
    /// alpha is 0.
    /// </summary>
    public static readonly MapDecoration Fish = new("fish", 4, default,
        [
            ("base", Stroke("M-22 0a22 7 0 1 0 44 0a22 7 0 1 0-44 0", Ink.White, 3)),
            ("body", Shape("M-12 0L-26-10V10Z", "#FF7A5C", 3) + Oval(0, 0, 17, 11, Beak, 3) + Eye(8, -2)),
        ],
        """
        body.x linear 0:-32 1:-32 2:32 3:32 4:-32
        body.y 1:0 1.5:52:out 2:0:in
        body.rot linear 0:70 1:70 2:-70 3:-70 4:70
        body.alpha 0.98:0 1.1:1 1.9:1 2.02:0
        base.x step 0:-32 1.9:32 3.5:-32
        base.scale 0:0.3 0.95:0.3 1.8:1.3:out 1.9:0.3:step 2.9:1.4:out 4:0.3
        base.alpha 0.95:0 1.05:1 1.8:0 1.95:0 2.05:1 2.9:0
        """);

    /// <summary>
    /// Two hops carry it from -26 to 26, it turns round by flipping sx at 3, and two more bring it
    /// back before it turns again at 5.9. The x and y keys of a hop share start and end times and
    /// have to be shifted together. The shadow follows x but not y, so it stays on the ground. Line
    /// breaks matter: the literal before Swing ends with one, while Swing supplies its own.
    /// </summary>
    public static readonly MapDecoration Rabbit = new("rabbit", 6, (100, 60),
        [
            ("base", Shadow(0, 0, 22, 5)),
            ("back", At(-4, 0, Ear(), turn: -18) + At(4, 0, Ear(), turn: 10)),
            ("body", Circle(-21, -12, 7, Ink.White, 3) + Puff(Ink.Cream, "#EBDDBE", 3.5, (-4, -16, 15), (11, -30, 12)) +
                Eye(15, -32) +
                Circle(23, -28, 2.5, Rose, 0)),
        ],
        "back.x 0:9\nback.y 0:38\n" + Swing("back.rot", 6, 5, -6, 10) + """
        base,body.x 0.5:-26 0.9:0 1:0 1.4:26 3.5:26 3.9:0 4:0 4.4:-26
        base,body.sx 2.8:1 3:-1 5.7:-1 5.9:1
        body.y 0.5:0 0.7:18:out 0.9:0:in 1:0 1.2:18:out 1.4:0:in 3.5:0 3.7:18:out 3.9:0:in 4:0 4.2:18:out 4.4:0:in
        body.sy 0.2:1 0.45:0.85 0.6:1.08 1.35:1 1.5:0.88 1.7:1 3.2:1 3.45:0.85 3.6:1.08 4.35:1 4.5:0.88 4.7:1
        """);

    /// <summary>
    /// The head sinks from 36 to 22 to graze, and between 2 and 3.2 it rocks between -30 and -42 as
    /// if nibbling. Both tracks are back at their first values by 4.2.
    /// </summary>
    public static readonly MapDecoration Sheep = new("sheep", 5, (90, 60),
        [
            ("base", Shadow(0, 0, 34, 7) + Stroke("M-16 0V-16M-5 2V-16M8 2V-16M17 0V-16", width: 6)),
            ("body", Puff(Ink.White, "#E6E0D8", 3.5, (-20, -30, 14), (18, -30, 14), (-8, -41, 14), (9, -41, 13), (0, -25, 15))),
            ("front", Oval(-1, -3, 8, 4, "#8A7468", 3) + Oval(13, 2, 13, 11, "#B09A8C", 3.5) + Circle(9, -9, 7, Ink.White, 3) +
                Eye(17, 1)),
        ],
        "front.x 0:22\nfront.y 0:36 1:36 1.6:22 3.6:22 4.2:36\nfront.rot 1:0 1.6:-40 2:-30 2.4:-42 2.8:-30 3.2:-42 4.2:0\n" +
        Swing("body.sy", 5, 2, 1, 1.04));

    /// <summary>
    /// Waddles until 1.3, crouches at 1.8, then hops 12 high and lands at 2.3. The negative sy
    /// turns the flippers over so that they point up during the hop.
    /// </summary>
    public static readonly MapDecoration Penguin = new("penguin", 3, (60, 66),
        [("base", Shadow(0, 0, 22, 5)), ("back", Flippers()), ("body", PenguinBody(Ink.Red))],
        "body.rot 0:0 0.25:8 0.6:-8 0.95:8 1.3:0\nbody.y 1.8:0 2.05:12:out 2.3:0:in\n" +
        "body.sy 1.5:1 1.8:0.88 2:1.06 2.35:0.92 2.6:1\n" +
        "back.y 0:32\nback.sy 1.6:1 1.9:-0.6 2.1:0.8 2.25:-0.6 2.6:1");

    /// <summary>
    /// Traces a figure of eight: y runs through two waves while x runs through one, giving (0, 0)
    /// at the start, (78, 26) at an eighth and (110, 0) at a quarter. Both also move the shadow,
    /// since this is travel over the ice and not a jump. The lean shares the wave of x and is
    /// strongest at the outer turns.
    /// </summary>
    public static readonly MapDecoration Skater = new("skater", 7, default,
        [("base", Shadow(0, 0, 22, 5)), ("back", Flippers()), ("body", Pair(Stroke("M3 5H18", Slate, 3)) +
            PenguinBody(Ink.Green))],
        Sampled("base,body.x", 7, t => 110 * Math.Sin(Math.Tau * t), 40) +
        Sampled("base,body.y", 7, t => 26 * Math.Sin(2 * Math.Tau * t), 40) +
        Sampled("body.rot", 7, t => 16 * Math.Sin(Math.Tau * t)) + "back.y 0:32\n" + Swing("back.sy", 7, 4, 0.6, -0.3));

    /// <summary>
    /// The spout is scaled about its foot, which the keys place 44 up at x 14 on the whale's head.
    /// It stays at 0 until 1, shoots up past full size and is gone by 2.9.
    /// </summary>
    public static readonly MapDecoration Whale = new("whale", 4, default,
        [
            ("base", MapMachines.Wake(66)),
            ("back", Cord("M0 0V-22", "#CDEEFF", 5, 2.5) +
                Puff(Ink.White, "#CDEEFF", 2.5, (-11, -24, 8), (11, -24, 8), (0, -31, 9))),
            ("body", Solid("M-44 0Q-56-14-54-30L-68-42Q-54-46-49-38Q-44-48-32-46L-43-30Q-38-16-26-22C-10-62 54-58 54 0Q0 7-44 0Z",
                "#7C9BE0", Shape("M8 3Q24-16 53-12L54 0Z", "#E6F0FF", 0), 4) + Eye(24, -24) + Circle(15, -16, 4, Pink, 0)),
        ],
        "back.x 0:14\nback.y 0:44\nback.scale 1:0 1.5:1.1:back 2.4:1 2.9:0\n" + Swing("body.rot", 4, 1, -3, 3) +
        Swing("base.sx", 4, 2, 1, 1.08));

    static string Eye(double x, double y) => Circle(x, y, 2.6, Ink.Cocoa, 0);

    /// <summary>
    /// Drawn upwards from its root at the origin, so that turning it tilts the ear about the root.
    /// </summary>
    static string Ear() => Oval(0, -13, 5.5, 14, Ink.Cream, 3) + Oval(0, -13, 2, 8, Pink, 0);

    /// <summary>
    /// The wings mirror each other about x 0, so narrowing the drawing folds both towards the body.
    /// </summary>
    static string Butterfly(string color) =>
        Pair(Oval(7, 6, 6, 6, Ink.Light(color), 2.5) + Oval(9, -5, 8, 9, color, 2.5)) + Stroke("M0-8V9", width: 4);

    /// <summary>
    /// A duck in profile, used white at full size for the parent and yellow at 0.55 for the
    /// duckling.
    /// </summary>
    static string Drake(string color) =>
        Shape("M-24-22Q-12-14 2-18L20-14Q26 2 6 2H-6Q-24 0-24-22Z", color, 3.5) + Shape("M21-32L34-27L21-23Z", Beak, 2.5) +
        Circle(12, -28, 11, color, 3.5) + Eye(15, -30) + Stroke("M-11-10Q-3-3 5-9", width: 2.5);

    /// <summary>
    /// Kept apart from PenguinBody because Penguin and Skater flap it as a part of its own, with
    /// its origin level with the shoulders.
    /// </summary>
    static string Flippers() => Pair(Shape("M14-6Q32 2 32 18Q20 16 14 8Z", Slate, 3.5));

    /// <summary>
    /// Faces the viewer, so feet, cheeks and eyes are mirrored pairs. The feet come first, so that
    /// the body covers their upper edge, and the beak last.
    /// </summary>
    static string PenguinBody(string scarf) =>
        Pair(Oval(9, -1, 8, 4, Beak, 2.5)) + Shape("M0-62C22-62 30-2 0-2S-22-62 0-62Z", Slate, 3.5) +
        Oval(0, -19, 13, 14, Ink.White, 0) +
        Pair(Circle(6, -46, 7.5, Ink.White, 0)) + Pair(Eye(6, -47)) + Cord("M-15-34Q0-28 15-34M9-31L11-21", scarf, 4.5, 2) +
        Shape("M-4-43H4L0-37Z", Beak, 2);
}
