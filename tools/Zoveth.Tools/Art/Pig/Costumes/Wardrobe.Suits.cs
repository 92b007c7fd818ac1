/*
 * Builds costumes that turn the pig into something else, mostly by replacing the head. Hood paints
 * an outline with its pattern and then lays the bare face over both through Window, so a pattern
 * may run across the whole head. From behind Window adds nothing and the pattern shows in full,
 * which is why some patterns gain extra marks there. Hats are drawn later, over head and ears. The
 * helpers at the end draw around their own origin or from a given height, and the costumes place
 * them.
 */
using static Zoveth.Tools.Art.Pig.Brush;
using static Zoveth.Tools.Art.Pig.Garments;
using static Zoveth.Tools.Art.Pig.PigBody;

namespace Zoveth.Tools.Art.Pig;

// The characters who dress up as something else.
static partial class Wardrobe
{
    const string Fire = "#FF6B35", Strawberry = "#F5475C", Honey = "#FFD23F";

    /// <summary>
    /// One closed outline serves as hood, as inner flames and as the flame of the torch. Those
    /// copies are scaled around the origin, so moving the path shifts them against each other.
    /// </summary>
    const string FlameHood = "M0 46C-36 46-63 32-62 0C-62-14-68-24-64-42Q-54-36-48-36Q-50-56-34-70Q-32-56-22-54Q-20-78 8-90"
        + "Q2-70 20-56Q30-60 34-72Q50-56 48-36Q56-38 62-46C70-26 62-14 62 0C63 32 36 46 0 46Z";

    /// <summary>
    /// The two inner flames are the hood's own outline at 0.82 and 0.6, so their tips fall from -90
    /// to about -74 and -56. The torch flame is drawn with a line of 11 because it is shrunk to
    /// 0.24, which leaves about 2.6. The gold box comes last and hides the flame's base.
    /// </summary>
    static Costume Ember => new()
    {
        Head = view => Hood(view, Fire, At(0, 0, Shape(FlameHood, "#FFA535", 0), 0.82)
            + At(0, -2, Shape(FlameHood, "#FFE266", 0), 0.6), FlameHood),
        Outfit = view => Dressed(Fire, Shape("M-40 30V8L-28 18L-20 2L-10 14L0-6L10 14L20 2L28 18L40 8V30Z", "#FFA535", 0)
            + view.OnChest(At(0, 16, Drop("#FFE266", 0)))),
        Prop = Handle(16) + At(0, -30, Shape(FlameHood, Fire, 11) + At(0, 14, Shape(FlameHood, "#FFE266", 0), 0.55), 0.24)
            + Box(-8, -21, 16, 7, 3, Ink.Gold, 2.4),
        Ears = EarStyle.Hidden,
        Sleeves = Fire,
        Gloves = Honey,
        Trousers = Fire,
        Shoes = Honey,
    };

    /// <summary>
    /// The cream underside comes first and the red cap covers its upper part, leaving a rim below.
    /// The lumps of the collar are listed from the outside in, ending with the middle one.
    /// </summary>
    static Costume Button => new()
    {
        Hat = view => Solid("M-64-22Q0-40 64-22Q58-10 48-15Q0-34-48-15Q-58-10-64-22Z", Ink.Cream, line: 3)
            + Solid("M-68-27C-68-60-36-78 0-78C36-78 68-60 68-27Q67-17 54-21Q0-37-54-21Q-67-17-68-27Z", Ink.Red, view.Trailing(
                Oval(-32, -52, 12, 10, Snow, 0) + Oval(8, -66, 11, 7, Snow, 0) + Oval(40, -46, 10, 10, Snow, 0)
                    + Dot(4, -43, 6.5, Snow) + Dot(-58, -33, 6, Snow))),
        Outfit = _ => Robe(Ink.Cream, Stroke("M-18 8L-22 26M0 10V28M18 8L22 26", Ink.Wood, 2))
            + Fluff(Snow, 2.6, (-23, -12, 7), (23, -12, 7), (-12, -8, 7), (12, -8, 7), (0, -7, 7)),
        Prop = Cord("M0 8V-20", Ink.Cream, 7, 2.5)
            + Solid("M-16-19C-16-42 16-42 16-19Z", Orange, Dot(-6, -28, 3, Snow) + Dot(6, -26, 2.5, Snow), Fine),
        Ears = EarStyle.Hidden,
        Sleeves = Ink.Cream,
        Shoes = Leather,
    };

    /// <summary>
    /// The horns are painted before the hood, which hides their roots. The clapper likewise comes
    /// before the bell, so that only its lower edge shows. EarColor repeats the colour written in
    /// Blot, and the two should change together.
    /// </summary>
    static Costume Moomoo => new()
    {
        Head = view => Pair(Solid("M14-44Q16-60 29-68Q36-54 31-38Z", Straw, line: 3.2))
            + Hood(view, Snow, Blot(-38, -34, 1.2) + Blot(30, -42, 0.9) + Blot(-58, 22, 0.8) + view.OnBack(Blot(14, 8, 1.4))),
        Outfit = view => Dressed(Snow, Blot(-24, 12, 0.8) + Blot(26, 18, 0.7) + view.OnBack(Blot(10, -6, 0.6))) + Collar(Ink.Red)
            + view.OnChest(Circle(0, 9, 2.6, Ink.DarkWood, 2) + Solid("M-9 7Q-8-8 0-8Q8-8 9 7Z", Ink.Gold, line: 2.5)),
        Prop = Solid("M-5-36H7V-29Q13-24 13-18V4Q1 8-11 4V-18Q-11-24-5-29Z", Snow, Band(-11, 10, Ink.Blue), Fine)
            + Box(-7, -41, 16, 7, 2, Ink.Blue, 2.4),
        Ears = EarStyle.Low,
        EarColor = "#6A6379",
        Sleeves = Snow,
        Gloves = Charcoal,
        Trousers = Snow,
        Shoes = Charcoal,
    };

    /// <summary>
    /// Seven rows of seeds from -44 reach down to 34 and fill the hood; the trunk needs two, at 4
    /// and 17. The stalk lies under the leaves, and the smaller middle leaf comes last.
    /// </summary>
    static Costume Berry => new()
    {
        Head = view => Hood(view, Strawberry, Seeds(-44, 7),
            "M0-58C30-58 60-34 61 2C62 32 34 46 0 46C-34 46-62 32-61 2C-60-34-30-58 0-58Z"),
        Hat = _ => Cord("M0-58Q-1-70 7-76", Moss, 5, Fine) + Each<int>([-2, 2, -1, 1, 0],
            i => At(0, -59, Leaf(i % 2 == 0 ? Moss : Ink.Green), i == 0 ? 0.85 : 1.05, 180 + 40 * i)),
        Outfit = _ => Dressed(Strawberry, Seeds(4, 2)) + Sepals(Ink.Green),
        Prop = Handle(24, Moss) + At(0, -33, Fluff(Snow, 2.4, (0, -8, 6), (8, -2, 6), (5, 7, 6), (-5, 7, 6), (-8, -2, 6))
            + Circle(0, 0, 4.5, Ink.Gold, 2)),
        Sleeves = Strawberry,
        Trousers = Ink.Green,
        Shoes = Moss,
    };

    /// <summary>
    /// Cape lies behind the pig except in the back view. The wings therefore start 28 from the
    /// centre in front, where the trunk would hide them, but only 2 from it behind. The side view
    /// shows one wing, mirrored to point backwards.
    /// </summary>
    static Costume Bumble => new()
    {
        Head = view => Hood(view, Honey, Stroke("M-64-8Q0-70 64-8", Charcoal, 9)
            + view.OnBack(Band(4, 10, Charcoal) + Band(28, 10, Charcoal))),
        Hat = _ => Pair(Stroke("M12-47Q13-64 23-71") + Circle(25, -73, 6.5, Honey, 3)),
        Outfit = _ => Dressed(Honey, Band(3, 7, Charcoal) + Band(18, 7, Charcoal))
            + Fluff(Ink.Cream, 2.4, (-22, -13, 6), (22, -13, 6), (-11, -11, 6), (11, -11, 6), (0, -10, 6)),
        Cape = view => view.Pick(Pair(At(28, -2, BeeWing())), Mirror(At(26, -2, BeeWing())), Pair(At(2, 0, BeeWing(), 0.9))),
        Prop = Handle(24, Ink.Wood) + At(13, -17, Drop("#FFAE1F", 3), 0.6) + Box(-10, -45, 20, 22, 8, "#FFAE1F", Fine)
            + Stroke("M-9-38H9M-9-30H9", width: 2),
        Sleeves = Charcoal,
        Gloves = Honey,
        Trousers = Charcoal,
        Shoes = Honey,
    };

    /// <summary>
    /// The patch has no outline, so its size can change without making a line thicker or thinner.
    /// </summary>
    static string Blot(double x, double y, double size) =>
        At(x, y, Shape("M-16-4C-18-16-2-18 4-12C18-16 22 2 12 7C10 18-8 18-10 8Q-18 6-16-4Z", "#6A6379", 0), size);

    /// <summary>
    /// Eight seeds stand 18 apart, from -63 to 63, and each odd row moves 9 to the right, to run
    /// from -54 to 72. Rows are 13 apart, counted down from top.
    /// </summary>
    static string Seeds(double top, int rows) =>
        Times(rows, row => Times(8, i => Oval(18 * i - 63 + row % 2 * 9, top + 13 * row, 1.7, 2.8, "#FFE9A0", 0)));

    /// <summary>
    /// Both halves grow from a root near the origin towards the right, the lower one first so that
    /// the upper one overlaps it. Callers mirror it for the left.
    /// </summary>
    static string BeeWing() =>
        Shape("M0 2C14 0 34 4 30 16C24 26 6 14 0 2Z", "#DDF4FF", Fine)
        + Shape("M0 0C8-18 36-28 41-13C42 2 16 4 0 0Z", "#DDF4FF", Fine)
        + Stroke("M8-3L30-13", "#9CCFEA", 2);
}
