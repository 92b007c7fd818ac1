/*
 * Defines the clips of things that move as a whole. Parts that must move differently sit in
 * separate slots on separate bones: a wake follows its boat without rocking, and wheels spin under
 * a cart that does not. Full turns and whole numbers of swings make the loops join. Travel,
 * rotation and claimed room depend on each other, so change them together.
 */
using static Zoveth.Tools.Art.MapDecoration;
using static Zoveth.Tools.Art.Scenery;

namespace Zoveth.Tools.Art;

/// <summary>The things on the map that turn, roll and float.</summary>
static class MapMachines
{
    public static readonly MapDecoration Sails = new("sails", 10, default,
        [("body", Times(4, i => At(0, 0, Sail(), turn: i * 90 + 45)) + Circle(0, 0, 11, Ink.Gold, 4))],
            "body.rot linear 0:0 10:-360");

    /// <summary>
    /// The foam sits in the slot "over", so it stays at the wheel's foot and pulses while the body
    /// turns.
    /// </summary>
    public static readonly MapDecoration WaterWheel = new("waterwheel", 7, default,
        [
            ("body", Times(8, i =>
                At(0, 0, Cord("M0 0V-44", Ink.Wood, 5, 3) + Box(-9, -56, 18, 14, 3, Ink.Wood, 3.5), turn: i * 45)) +
                Cord("M-38 0a38 38 0 1 0 76 0a38 38 0 1 0-76 0", Bark, 7, 3.5) + Circle(0, 0, 10, Bark, 4)),
            ("over", Puff(Ink.White, "#D5F0FF", 0, (-26, 2, 10), (-9, 0, 13), (10, 1, 12), (27, 3, 9))),
        ],
        "body.rot linear 0:0 7:360\nover.y 0:-52\n" + Swing("over.scale", 7, 8, 0.92, 1.08));

    public static readonly MapDecoration Sailboat = new("sailboat", 16, default,
        [
            ("base", Wake(54)),
            ("body", Cord("M0-20V-112", Bark, 4, 3) + Shape("M6-106Q50-74 50-34H6Z", Ink.Cream, 4) +
                Shape("M-6-92L-40-34H-6Z", Ink.Gold, 4) +
                Solid("M-52-24H56Q46 2 26 2H-30Q-48-2-52-24Z", Ink.Red, Stroke("M-45-15H48", Ink.Cream, 4))),
        ],
        Swing("base,body.x", 16, 1, -50, 50) + Swing("body.rot", 16, 5, -4, 4) + Swing("base.sx", 16, 5, 1, 1.12));

    public static readonly MapDecoration Balloon = new("balloon", 12, default,
        [
            ("body", Stroke("M-20-48L-12-18M20-48L12-18", width: 2.5) + Box(-16, -20, 32, 22, 5, Ink.Wood, 4) +
                Solid("M-20-48C-92-110-50-172 0-172S92-110 20-48Z", Ink.Red,
                    Shape("M-11-48C-52-110-30-172 0-172S52-110 11-48Z", Ink.Cream, 0) +
                    Shape("M-4-48C-18-110-12-172 0-172S18-110 4-48Z", DesertLandmarks.Teal, 0)) +
                    Box(-22, -52, 44, 9, 4, Ink.Gold, 3.5)),
        ],
        Swing("body.x", 12, 1, -24, 24) + Swing("body.y", 12, 2, 0, 20) + Swing("body.rot", 12, 3, -2, 2));

    /// <summary>
    /// The room of 220 fits the travel of 85 each way plus a hoop of at most 24, which makes 109 of
    /// the 110 on either side.
    /// </summary>
    public static readonly MapDecoration Tumbleweed = new("tumbleweed", 6, (220, 50),
        [
            ("base", Shadow(0, 0, 20, 5)),
            ("body", Cord(Times(5, Twig), "#D9B26A", 2.5, 1.8)),
        ],
        Swing("base,body.x", 6, 1, -85, 85) + Swing("body.rot", 6, 1, 0, -480) +
        Sampled("body.y", 6, t => 20 + 20 * Math.Abs(Math.Sin(3 * Math.Tau * t) * Math.Sin(Math.Tau * t)), 48));

    public static readonly MapDecoration Cart = new("cart", 7, default,
        [
            ("body", Puff(Ink.Gold, "#E9A42B", 3.5, (-20, -56, 13), (18, -56, 14), (0, -62, 15)) +
                At(12, -56, Crystal(), 0.36, 16) +
                Shape("M-38-52H38L30-12H-30Z", "#C9705A") + Box(-43, -57, 86, 11, 5, CaveLandmarks.Iron, 4) +
                Stroke("M-22-34h.1M0-34h.1M22-34h.1", width: 5)),
            ("bit0,bit1", Circle(0, 0, 11, CaveLandmarks.Iron, 4) + Stroke("M-9 0H9M0-9V9", width: 2.5)),
        ],
        Swing("body.x", 7, 1, -100, 100) + Swing("bit0.x", 7, 1, -120, 80) + Swing("bit1.x", 7, 1, -80, 120) +
        "bit0,bit1.y 0:8\n" +
        Swing("bit0,bit1.rot", 7, 1, 0, -900) + Swing("body.y", 7, 14, 0, 1.5));

    public static readonly MapDecoration[] All = [Sails, WaterWheel, Sailboat, Balloon, Tumbleweed, Cart];

    /// <summary>The ring on the water around what floats.</summary>
    public static string Wake(double radius) => Fade(0.55, Oval(0, 0, radius, radius * 0.24, Ink.White, 0));

    /// <summary>One of the hoops, each at its own angle, that make up a tumbleweed.</summary>
    static string Twig(int index)
    {
        // Hoops lie 36 degrees apart, and the two arcs between end and -end close one ellipse. Odd
        // hoops reach 24, more than the arc radius of 20; SVG then enlarges both radii until the
        // arc fits.
        var end = new Vector2(float.CosPi(index / 5f), float.SinPi(index / 5f)) * (20 + index % 2 * 4);
        string arc = $"A20 {9 + index * 2} {index * 36} 0 1 ";
        return $"M{end.Text()}{arc}{(-end).Text()}{arc}{end.Text()}";
    }

    static string Sail() =>
        Solid("M2-30H32V-116H2Z", Ink.Cream, Stroke("M2-52H32M2-73H32M2-94H32M17-30V-116", Ink.Wood, 3), 4) +
        Cord("M0 0V-120", Bark, 5, 3);
}
