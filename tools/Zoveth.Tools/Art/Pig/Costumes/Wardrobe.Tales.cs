/*
 * Builds costumes that mostly rely on what hangs behind the pig. Cape is painted behind the trunk
 * in the front and side views but over it from behind, so the wings, the key and the cloaks are
 * placed or coloured differently for each case. Hat and Outfit follow the usual order, with later
 * pieces covering earlier ones. The small helpers at the end are drawn around an origin or at a
 * given height so that several places can use them, and Wing also serves the cap of Dash.
 */
using static Zoveth.Tools.Art.Pig.Brush;
using static Zoveth.Tools.Art.Pig.Garments;
using static Zoveth.Tools.Art.Pig.PigBody;

namespace Zoveth.Tools.Art.Pig;

// The characters out of fairy tales.
static partial class Wardrobe
{
    /// <summary>
    /// These colours are used by this group, while the orange of Ringlet comes from the trades.
    /// </summary>
    const string Teal = "#35A8A4", Plum = "#8358C4", Velvet = "#D63F52", Curls = "#FFDB6E";

    /// <summary>
    /// The halo is two half ellipses, because an SVG arc that ends where it starts draws nothing.
    /// The wings start 30 from the centre in front, to show beside the trunk, and 5 from it in the
    /// back view, where they lie on top. The heart on the arrow is turned by 180 so that its point
    /// leads.
    /// </summary>
    static Costume Cupid => new()
    {
        Hat = _ => Fluff(Curls, 3, (-19, -38, 9), (19, -38, 9), (-7, -43, 11), (8, -42, 11), (0, -33, 8))
            + Stroke("M-2-42q6-5 9 1q0 5-5 3", Ink.DarkWood, 2)
            + Cord("M-23-68A23 6.5 0 1 0 23-68A23 6.5 0 1 0-23-68Z", "#FFE96B", 4, 2.4),
        Outfit = view => Dressed(Snow, Cord("M-30-16Q-6 10 36 14", "#FF8FB1", 7, 2)) + view.OnChest(At(0, 4, Heart(), 0.8)),
        Cape = view => view.Pick(Pair(At(30, -4, Wing(Snow), 1.05, 12)), Mirror(At(26, -4, Wing(Snow), 1.1, 14)),
            Pair(At(5, 2, Wing(Snow), turn: 14))),
        Prop = Shape("M0 6L7 13V21L0 15L-7 21V13Z", "#FF8FB1", 2.2) + Handle(34, Ink.Gold) + At(0, -42, Heart(), 1.1, 180),
        Shoes = Ink.Gold,
    };

    /// <summary>
    /// The bells come before the round clock case, which covers their inner edges. The front and
    /// side show a dial, the latter smaller and shifted by 4, and the back a cog instead. Turned by
    /// 90 and scaled by 0.7 from 0, 30, the key's shaft stands upright on the back, from about y =
    /// 9 to -5.
    /// </summary>
    static Costume Tock => new()
    {
        Hat = view => Pair(At(25, -70, Shape("M-13 4A13 13 0 0 1 13 4Z", Ink.Gold, 3)
            + Circle(0, -11, 2.5, Ink.Gold, 2), turn: 38))
            + Headband(Teal) + Circle(0, -52, 27, Teal, Bold)
            + view.OnBack(At(0, -52, Cog(15, Ink.Gold))) + view.Pick(At(0, -52, Dial(20)), At(4, -52, Dial(19)), ""),
        Eyewear = Cord("M12-6A13 13 0 1 0 38-6A13 13 0 1 0 12-6Z", Ink.Gold, 2, 1.5)
            + Stroke("M37 1Q50 16 42 28", Ink.DarkWood, 1.8),
        Outfit = view => Dressed(Teal,
            view.OnChest(ShirtFront(Snow) + At(0, 5, Buttons(0, Ink.Gold)) + Stroke("M11 8Q18 18 27 7", Ink.Gold, 2.5)))
            + view.OnChest(At(0, -8, BowTie(Ink.Gold), 0.8)),
        Cape = view => view.Pick(WindingKey(), WindingKey(), At(0, 30, WindingKey(), 0.7, 90)),
        Prop = At(2, -22, Shape("M-10-15H10Q10-4 2 0Q10 4 10 15H-10Q-10 4-2 0Q-10-4-10-15Z", "#D8F3FF", 2.4)
            + Shape("M-8 14Q0 1 8 14ZM-5-7H5L0-1Z", Ink.Gold, 0) + Cord("M-12-16H12M-12 16H12", Ink.DarkWood, 3, 2.2)),
        Sleeves = Snow,
        Trousers = Leather,
        Shoes = Charcoal,
    };

    /// <summary>
    /// The velvet cap is painted first so that it shows between the points of the crown. The white
    /// rim then covers the foot of the crown, and its dark flecks have to follow the rim. Trunk and
    /// collar are still drawn in the back view, but the cloak then goes over them.
    /// </summary>
    static Costume Midas => new()
    {
        Hat = view => Solid("M-26-44C-28-72 28-72 26-44Z", Velvet, line: 3)
            + Solid("M-30-32L-37-66L-17-50L0-74L17-50L37-66L30-32Z", Ink.Gold, Gleam("M-28-54L-25-43", 3), 3.6)
            + Pair(Circle(37, -67, 4.5, Snow, 2.4)) + Circle(0, -76, 5, Snow, 2.4)
            + view.OnChest(Star(0, -50, 7.5, 5, "#55D1F0", 2, 2))
            + Cord("M-31-32Q0-38 31-32", Snow, 7, 3) + Ermine(-35),
        Outfit = view => Dressed(Plum, Belt(view, Ink.Gold, Velvet)) + Collar(Snow, Ermine(-9))
            + view.OnChest(Circle(0, -2, 7.5, Ink.Gold, 2.4) + Stroke("M0-5V1", Ink.DarkWood, 2.2)),
        Cape = view => Cloak(view, Velvet, Band(27, 9, Snow, 2) + view.OnBack(Star(0, 5, 10, 5, Ink.Gold, 2))),
        Prop = Handle(30, Ink.Gold) + Circle(0, -40, 13, Ink.Gold, Fine) + Star(0, -40, 8, 4, "#FFF3B0", 1.4),
        Sleeves = Plum,
        Gloves = Snow,
        Trousers = Snow,
        Shoes = Ink.Gold,
    };

    /// <summary>
    /// Brim, crown and star sit inside one At, so the whole hat tilts by -5 together. From the
    /// front we look at the inside of the cloak, hence the pink there and the dark colour in the
    /// other views.
    /// </summary>
    static Costume Trixie => new()
    {
        Hat = view => At(0, -2, Brim(50, Charcoal) + Solid("M-27-33L-33-78Q0-88 33-78L27-33Q0-28-27-33Z", Charcoal,
            Band(-40, 11, "#F0548F", 2) + Gleam("M-23-73L-21-54")) + view.OnChest(Star(0, -42, 9, 4.5, Ink.Gold, 2)), turn: -5),
        Outfit = view => Dressed(Charcoal, view.OnChest(ShirtFront(Snow) + At(0, 6, Buttons(0, Charcoal))))
            + view.OnChest(At(0, -7, BowTie("#F0548F"))),
        Cape = view => Cloak(view, view == View.Front ? "#F0548F" : Charcoal, Band(29, 6, "#F0548F")
            + view.OnBack(At(0, 4, Twinkle(Ink.Gold), 0.9))),
        Prop = Handle(38, Charcoal) + Stroke("M0-30V-38", Snow, 4) + At(6, -53, Twinkle(Ink.Gold, 2), 0.85)
            + At(16, -37, Twinkle("#FF9EC4", 2.6), 0.5),
        Sleeves = Charcoal,
        Gloves = Snow,
        Trousers = Charcoal,
        Shoes = Snow,
    };

    /// <summary>
    /// Setting Head replaces the default skull, so each view has to draw PigHead.Skull itself. In
    /// front the locks come before it and hang behind the face; from the side and behind they come
    /// after it and cover it. The back has seven locks, painted from the outer pair to the middle
    /// one.
    /// </summary>
    static Costume Hazel => new()
    {
        Head = view => view.Pick(
            Pair(Ringlet(54, 0.9)) + PigHead.Skull(view),
            PigHead.Skull(view) + Ringlet(-52, 0.9) + Ringlet(-36, 1),
            PigHead.Skull(view) + Pair(Ringlet(50, 0.9) + Ringlet(34, 1.1) + Ringlet(17, 1.2)) + Ringlet(0, 1.25)),
        Hat = view => Brim(70, Plum)
            + view.Trailing(Solid("M-33-33Q-24-66-4-84Q16-98 42-74Q24-78 18-70Q24-52 33-33Q0-27-33-33Z", Plum,
            Band(-38, 9, Ink.Green, 2) + At(-2, -62, Twinkle(Ink.Gold), 0.55)))
                + view.OnChest(Box(-7, -45, 14, 13, 2, Ink.Gold, 2.2)),
        Outfit = view => Robe(Plum, Belt(view, Ink.Green) + At(-22, 22, Twinkle(Ink.Gold), 0.35)
            + At(20, 23, Twinkle(Ink.Gold), 0.35)) + Collar("#5E3D96"),
        Prop = At(8, -29, Leaf(Ink.Green, 4), 0.5, 60) + Cord("M0 12L-1-14L3-24L0-42M3-24L9-30", Leather, 3.5, 2.4)
            + Star(0, -50, 10, 5, "#FFE96B", 2.4),
        Ears = EarStyle.Hidden,
        Sleeves = Plum,
        Trousers = Ink.Green,
        Shoes = Charcoal,
    };

    /// <summary>A feathered wing that spreads to the right.</summary>
    static string Wing(string color) => Solid("M0 0C4-20 22-28 44-30Q48-18 38-13Q42-3 29 0Q30 10 17 9Q8 15 0 0Z", color,
        Stroke("M38-13L24-10M29 0L17-1", Ink.Shade(color, 0.35), 2), 3.4, "#D9E8F7");

    /// <summary>A lock of hair that hangs from under a hat.</summary>
    static string Ringlet(double x, double size) => At(x, -26, Fluff(Orange, 2.6, (0, 10, 12), (0, 26, 11), (0, 40, 9)), size);

    /// <summary>
    /// The twelve marks are one dot at 4 - radius, turned by 30 for each hour, with larger dots at
    /// every third: a radius of 20 puts them 16 from the centre. The hands do not scale. The longer
    /// one is almost 13 long, so a radius below 17 would let it run past the marks.
    /// </summary>
    static string Dial(double radius) =>
        Circle(0, 0, radius, Ink.Cream, 2.4)
        + Times(12, hour => At(0, 0, Dot(0, 4 - radius, hour % 3 == 0 ? 1.7 : 0.9, Ink.Cocoa), turn: 30 * hour))
        + Stroke("M-7-5L0 0L9-9", width: 2.8) + Dot(0, 0, 2.4, Ink.Red);

    /// <summary>
    /// The key lies to the left of the trunk's centre, and its shaft starts at -30 so that the
    /// trunk hides the root when Cape is painted behind it. The dark dots stand for holes and must
    /// follow the gold.
    /// </summary>
    static string WindingKey() => Cord("M-30-4H-50", Ink.Gold, 5, 2.5) + Fluff(Ink.Gold, 2.6, (-56, -12, 8), (-56, 4, 8))
        + Dot(-56, -13, 3, Ink.Cocoa) + Dot(-56, 5, 3, Ink.Cocoa);

    /// <summary>
    /// Four flecks at -21, -7, 7 and 21. The inner two sit 1 lower, which gives the row a slight
    /// sag.
    /// </summary>
    static string Ermine(double y) => Times(4, i => Oval(14 * i - 21, y + (i is 0 or 3 ? 0 : 1), 1.4, 2.2, Ink.Cocoa, 0));
}
