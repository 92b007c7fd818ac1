/*
 * Builds work clothes and their tools as SVG text. An outfit starts from Dressed or Robe, which
 * take a colour and the pattern for the garment, and pieces that should lie over the finished
 * garment, such as collars and bows, are added after that call. Sleeves and trousers are set apart
 * from the trunk, so their colours have to be matched by hand. Props are drawn upright around the
 * grip at the origin, with negative y above the hand. Checks and Cog also serve Sleuth and Tock.
 */
using static Zoveth.Tools.Art.Pig.Brush;
using static Zoveth.Tools.Art.Pig.Garments;
using static Zoveth.Tools.Art.Pig.PigBody;

namespace Zoveth.Tools.Art.Pig;

// The characters who work for a living.
static partial class Wardrobe
{
    /// <summary>
    /// Straw and Orange reach beyond this group: the horns of Moomoo use the first, and Fern,
    /// Button, Snorkel and Ringlet the second.
    /// </summary>
    const string Straw = "#F7D577", Denim = "#5B93D6", Brick = "#D9694A", Orange = "#FF9438", Mint = "#A8E6DA";

    /// <summary>
    /// The dungarees follow the checks inside the same pattern, so they cover the lower shirt.
    /// Trousers repeats Denim to carry them on down the legs. The fork's prongs meet the handle at
    /// its top, y = -34.
    /// </summary>
    static Costume Barley => new()
    {
        Hat = view => Brim(72, Straw, Stroke("M-62-26l6-6M-50-24l5-7M62-26l-6-6M50-24l-5-7", Ink.DarkWood, 1.8))
            + Solid("M-34-33C-36-74 36-74 34-33Q0-27-34-33Z", Straw, Stroke("M-14-55h7M4-58h7M10-51h8", Ink.DarkWood, 1.8)
                + Band(-37, 8, Ink.Red, 2))
            + view.Trailing(At(25, -38, Wheat(), 0.75, 30)),
        Outfit = view => Dressed(Ink.Red, Checks("#FFB3A6") + Dungarees(view, Denim)),
        Prop = Handle(34) + Cord("M-10-56V-42Q-10-34 0-34Q10-34 10-42V-56M0-34V-58", Steel, 3, 2.3),
        Ears = EarStyle.Low,
        Sleeves = Ink.Red,
        Trousers = Denim,
        Shoes = Leather,
    };

    /// <summary>
    /// The basket is the Cape, which lies behind the pig except from the back. It is therefore
    /// moved 33 to the left in the front and side views to stick out past the trunk, and centred
    /// for the back. Its contents are painted first, so the basket hides their lower parts. Head
    /// adds the smudges to the skull, which it must draw itself.
    /// </summary>
    static Costume Nugget => new()
    {
        Hat = view => Helmet(view, "#8E82C9")
            + view.OnFace(Circle(0, -45, 14, Ink.Gold, 3.2) + Circle(0, -45, 9, "#FFFBD6", 2) + Gleam("M-4-47Q-3-50 0-50", 2.5)),
        Head = view => PigHead.Skull(view) + view.OnFace(Fade(0.35, Stroke("M-44 22l11-3M-40 27l9-3", Ink.Cocoa, 3))),
        Outfit = view => Dressed("#E9DDC4", Dungarees(view, "#7A6253")),
        Prop = Handle(46) + Solid("M-24-34Q0-62 24-34Q0-44-24-34Z", Steel, line: Fine),
        Cape = view => At(view == View.Back ? 0 : -33, 2, At(-6, -14, Star(0, 0, 11, 8, "#7DE3F4", Fine, 3))
            + Fluff(Ink.Gold, Fine, (6, -13, 6))
            + Solid("M-13-11H13Q22 16 0 17Q-22 16-13-11Z", Ink.Wood, line: 3)),
        Ears = EarStyle.Low,
        Sleeves = "#E9DDC4",
        Trousers = "#7A6253",
        Shoes = Charcoal,
    };

    /// <summary>
    /// The case hangs from the hand: its handle passes through the origin and the box reaches from
    /// 5 to 26 below it. The cross is centred on the box at y = 15.5. The lapels are added after
    /// Robe so that they lie over the apron and its edge.
    /// </summary>
    static Costume Patch => new()
    {
        Hat = view => Solid("M-31-29L-39-56Q0-74 39-56L31-29Q0-37-31-29Z", Snow, Stroke("M-40-49Q0-66 40-49", Mint, 4))
            + view.OnChest(At(0, -46, Heart(Ink.Red, 0), 0.95)),
        Outfit = view => Robe(Mint,
            view.OnChest(Shape("M-13-20H13V2L22 32H-22L-13 2Z", Snow, 2.2) + At(0, 14, Heart(Ink.Red, 0), 0.6)))
            + view.OnChest(Pair(Shape("M0-16Q4-1 14-5Q24-8 24-18Z", Snow, Fine))) + view.OnBack(At(0, 2, BowTie(Snow), 1.2)),
        Prop = At(6, 0, Cord("M-6 6V0H6V6", Snow, 2.5, 2) + Box(-15, 5, 30, 21, 5, Snow, Fine)
            + Stroke("M-5 15.5H5M0 10.5V20.5", "#3DBB8F", 4), turn: -20),
        Sleeves = Mint,
        Trousers = Snow,
        Shoes = Snow,
    };

    /// <summary>
    /// Two bricks lie side by side from -14 to 14 at y = 13, and the third, 8 higher, starts at -7
    /// so that it bridges the joint at 0. Peak returns nothing from behind, which leaves the bare
    /// brick cap.
    /// </summary>
    static Costume Mason => new()
    {
        Hat = view => Solid("M-48-23C-64-44-30-63 4-61C40-60 62-42 48-23Q0-34-48-23Z", Brick,
                Stroke("M-60-38Q0-48 60-38M-50-50Q0-58 50-50M-26-41V-52M0-43V-54M26-41V-52"
                    + "M-13-42V-28M13-42V-28M-39-39V-26M39-39V-26", "#F6C7A8", 2))
            + Peak(view, "#A94F38"),
        Outfit = view => Dressed("#7FA7B8", view.OnBack(Band(6, 3, Brick, 1.8))
            + view.OnChest(Shape("M-14-20H14L16 0L26 4V32H-26V4L-16 0Z", Ink.Cream, 2.4)
            + Box(-14, 13, 14, 8, 1, Brick, 1.8) + Box(0, 13, 14, 8, 1, Brick, 1.8) + Box(-7, 5, 14, 8, 1, Brick, 1.8))),
        Prop = Stroke("M0-8V-22") + Handle(10, Brick)
            + Solid("M0-17L-14-23Q-10-40 0-52Q10-40 14-23Z", Steel, Gleam("M-6-27L-2-40", 2.5), Fine),
        Ears = EarStyle.Low,
        Sleeves = "#7FA7B8",
        Trousers = "#5F7480",
        Shoes = Leather,
    };

    /// <summary>
    /// Belt has a fixed height of 13, so it is wrapped in At to sit 5 lower, at 18. The wrench's
    /// jaw is a notch in the outline, 10 wide and 12 deep, rather than a piece painted on top.
    /// </summary>
    static Costume Rivet => new()
    {
        Hat = view => Helmet(view, Ink.Gold) + view.OnChest(At(0, -45, Cog(10, Steel))),
        Outfit = view => Dressed(Orange, Stroke("M-17-20V30M17-20V30", "#FFF7A8", 6) + Band(4, 6, "#FFF7A8")
            + view.OnChest(Stroke("M0-16V28", width: 2.2)) + At(0, 5, Belt(view, Leather, Steel))),
        Prop = Handle(26, Steel) + Solid("M-5-50V-38H5V-50C19-44 15-24 0-24C-15-24-19-44-5-50Z", Steel, line: Fine),
        Ears = EarStyle.Low,
        Sleeves = "#4F78B5",
        Gloves = Ink.Gold,
        Trousers = "#4F78B5",
        Shoes = Leather,
    };

    /// <summary>
    /// Buttons gives one column of two; Pair mirrors it to make columns at -10 and 10, and the
    /// shift of 6 puts the buttons at 7 and 18, below the collar. The puffs of the hat come before
    /// its band, which gathers them. In the pan the egg white must follow the dark base, and the
    /// yolk the white.
    /// </summary>
    static Costume Basil => new()
    {
        Hat = view => Fluff(Snow, 3.8, (-27, -63, 16), (27, -63, 16), (0, -70, 20))
            + Solid("M-31-29L-29-53Q0-59 29-53L31-29Q0-36-31-29Z", Snow, Stroke("M-15-51V-42M0-52V-43M15-51V-42", Ink.Grey, 2.2),
                3.6)
            + view.Trailing(At(25, -35, Leaf("#5DBB4E", 2.2), 0.7, 15) + At(25, -35, Leaf(Ink.Green, 2.2), 0.6, 70)),
        Outfit = view => Dressed(Snow, view.OnChest(At(0, 6, Pair(Buttons(10, Charcoal)))))
            + Collar("#5DBB4E") + view.OnChest(At(0, -8, Knot("#5DBB4E"), 0.75)),
        Prop = Handle(22, Charcoal) + Circle(0, -37, 17, Charcoal, Fine) + Dot(0, -37, 12.5, "#736E88")
            + Shape("M-9-38Q-8-47 1-46Q11-44 9-35Q5-26-3-29Q-10-31-9-38Z", Snow, 0) + Dot(0, -37, 4.2, Ink.Gold),
        Sleeves = Snow,
        Trousers = Charcoal,
        Shoes = Leather,
    };

    /// <summary>
    /// The button on the board comes last to cover the start of the tassel's cord at 0, -57. The
    /// lenses have no fill, so the eyes stay visible. The book is a white box with a red one over
    /// it, moved 3 up and ending 3 further left, which leaves pages showing at the right and below.
    /// </summary>
    static Costume Sage => new()
    {
        Hat = view => Solid("M-33-29V-50H33V-29Q0-36-33-29Z", "#44508A") + Solid("M0-72L58-55L0-41L-58-55Z", "#5565AB")
            + view.Trailing(Cord("M0-57L46-52V-36", Ink.Gold, 2.2, 1.8) + Shape("M46-39L52-22H40Z", Ink.Gold, 2.4))
            + Circle(0, -57, 3.5, Ink.Gold, 2),
        Eyewear = Pair(Circle(25, -6, 14.5, Ink.None, 3) + Stroke("M40-8L46-11", width: 3))
            + Stroke("M-10-9Q0-14 10-9", width: 3),
        Outfit = view => Robe("#5565AB",
            view.OnChest(ShirtFront(Snow) + Pair(Cord("M16-20L12 32", Ink.Gold, 5, 1.8)) + At(0, -8, BowTie(Ink.Red), 0.7))
            + view.OnBack(Cord("M-24-16L0 6L24-16", Ink.Gold, 5, 1.8))),
        Prop = Box(-5, -27, 27, 34, 3, Snow, Fine) + Box(-7, -30, 26, 34, 3, "#D4504C", Fine)
            + At(7, -15, Twinkle(Ink.Gold), 0.65),
        Sleeves = "#5565AB",
        Shoes = Charcoal,
    };

    /// <summary>
    /// Three pairs of grains sit at -28, -20 and -12 on the stalk. Pair mirrors the leaf after its
    /// turn of 40, so the two lean apart, and a single upright grain closes the top.
    /// </summary>
    static string Wheat() =>
        Cord("M0 0V-30", Ink.Gold, 2, 1.8) + Times(3, i => At(0, -28 + 8 * i, Pair(At(0, 0, Leaf(Ink.Gold, 4.5), 0.45, 40))))
        + At(0, -29, Leaf(Ink.Gold, 4.5), 0.45);

    /// <summary>
    /// One grid fits both heads and trunks: the upright lines stand at -36 to 36 and run from -70
    /// to 40. The level lines go from -60 to 12 only, which is enough for the cap and shoulder cape
    /// of Sleuth, and for Barley, whose dungarees take over at about that height.
    /// </summary>
    static string Checks(string color) =>
        Fade(0.6, Times(7, i => Stroke($"M{12 * i - 36}-70V40M-60 {12 * i - 60}H60", color, 3)));

    /// <summary>
    /// The gaps between the eight teeth and the hole scale with the radius, so 10 gives 7.6 and 3,
    /// but the line widths stay fixed. The hole is a cream disc painted on top, so what lies behind
    /// the cog does not show through.
    /// </summary>
    static string Cog(double radius, string color) =>
        Star(0, 0, radius, 0.76 * radius, color, 2.2, 8) + Circle(0, 0, 0.3 * radius, Ink.Cream, 1.8);
}
