/*
 * Builds costumes for the pig as SVG text. Reading a property makes a new Costume, whose drawing
 * functions run later with a View and return the markup for that view, while parts without a view
 * are plain strings. The pieces are joined with +, and SVG paints in that order, so a later piece
 * covers an earlier one. What a costume does not set keeps the default from Costume, such as pink
 * sleeves, hoof gloves and upright ears. The helpers at the end hold pieces that are drawn in more
 * than one view.
 */
using static Zoveth.Tools.Art.Pig.Brush;
using static Zoveth.Tools.Art.Pig.Garments;
using static Zoveth.Tools.Art.Pig.PigBody;

namespace Zoveth.Tools.Art.Pig;

// The characters who roam.
static partial class Wardrobe
{
    /// <summary>
    /// The colours belong to the whole partial class, so a change here can reach other groups:
    /// Berry takes Moss, while Fern and Snorkel take Orange, which is declared with the trades.
    /// </summary>
    const string Tweed = "#C79A62", Moss = "#4FA653", Lapis = "#3E7FD0", Ice = "#63B8F2", Night = "#474A6E";

    /// <summary>
    /// The flag is 28 by 21, a grid of four by three squares of 7. The column is i * 2 % 4 + i / 2
    /// % 2 and the row is i / 2, so i = 0 to 5 gives columns 0 and 2, then 1 and 3, then 0 and 2.
    /// The empty box comes last to draw the outline over the squares. The goggles are part of Hat
    /// and not of Eyewear, so they stay on the brow when the eyes move.
    /// </summary>
    static Costume Dash => new()
    {
        Hat = view => Pair(At(44, -33, Wing(Snow), 0.62, -8)) + Solid(Dome, Ink.Red, view.Pick(Racing(0), Racing(12), Racing(0)))
            + Headband(Charcoal)
            + view.OnFace(Pair(Oval(16, -35, 15, 12, Ink.Gold, 3) + Oval(16, -35, 10, 7.5, "#B5ECFF", 2))
                + Gleam("M-20-33l5-5M12-33l5-5", 3)),
        Outfit = view => Dressed(Ink.Red, Shape("M-44 14Q0 24 44 14V34H-44Z", Snow, 2.2)
            + view.Pick(Bolt(), view.OnChest(Bolt()), Bolt())),
        Cape = view => view == View.Side ? Solid("M-20-19Q-44-28-64-20L-55-13L-62-4Q-42-14-20-8Z", Ink.Gold, line: 3) : "",
        Prop = Handle(48, Steel) + Box(2, -50, 28, 21, 1, Snow, 0)
            + Times(6, i => Box(2 + 7 * (i * 2 % 4 + i / 2 % 2), -50 + 7 * (i / 2), 7, 7, 0, Charcoal, 0))
            + Box(2, -50, 28, 21, 1, Ink.None, Fine),
        Ears = EarStyle.Low,
        Gloves = Snow,
        Shoes = Ink.Red,
    };

    /// <summary>
    /// The stripes start at -42 and come every 15, which covers the hood from its top at -54 to its
    /// lower edge at 46. Hood lays the face over them, so they need no gap for it. On the chest the
    /// larger gold oval must come before the smaller one, which leaves it showing as a rim.
    /// </summary>
    static Costume Dune => new()
    {
        Head = view => Hood(view, Ink.Gold, Times(7, i => Band(-42 + 15 * i, 6.5, Lapis)),
            "M0-54C30-54 48-46 55-28L72 26Q66 44 42 46H-42Q-66 44-72 26L-55-28C-48-46-30-54 0-54Z"),
        Hat = view => view.OnFace(Cord("M-38-20Q0-38 38-20", Ink.Gold, 5, 2.6)
            + Shape("M0-54Q16-44 0-23Q-16-44 0-54Z", Ink.Gold, Fine)
            + Oval(0, -41, 3.5, 5, Ink.Red, 1.6)),
        Outfit = view => Dressed(PigHead.Pink, Shape("M-44 10Q0 18 44 10V34H-44Z", Snow, 0) + Belt(view, Ink.Gold, Lapis)
            + Oval(0, -17, 33, 21, Ink.Gold, 2.2) + Oval(0, -18, 27, 16, "#3CC6C0", 1.8)),
        Prop = Cord("M0 14V-40C0-56 20-56 19-40", Ink.Gold, 5, 2.5) + Stroke("M-1-14H1M-1-25H1M-1-36H1M9-52H10", Lapis, 4.5),
        Shoes = Ink.Gold,
    };

    /// <summary>
    /// The cap has a peak at each end. From the side the rear one is drawn before the dome, which
    /// hides its root; it is shifted by -6 and then mirrored, so its tip at 72 lands at -66. Peak
    /// returns nothing for the back view, so that view asks for the front shape instead.
    /// </summary>
    static Costume Sleuth => new()
    {
        Hat = view => (view == View.Side ? Mirror(At(-6, 0, Peak(view, Leather))) : "")
            + Solid(Dome, Tweed, Checks("#80552F")) + Peak(view == View.Back ? View.Front : view, Leather)
            + At(0, -64, BowTie(Leather), 0.95),
        Outfit = view => Robe(Tweed, Belt(view, Leather) + view.OnChest(Stroke("M0 18V30", width: 2.2)))
            + Solid("M-27-22H27L38 0Q18 8 0 2Q-18 8-38 0Z", Tweed, Checks("#80552F"), 3)
            + view.OnChest(At(0, -9, BowTie("#3E9B62"), 0.8)),
        Prop = Handle(18, Leather) + Circle(0, -34, 16, Ink.Gold, Fine) + Circle(0, -34, 11.5, "#CFF1FF", 2)
            + Stroke("M-6-35Q-5-40 0-41", Ink.White, 3),
        Ears = EarStyle.Low,
        Sleeves = Tweed,
        Trousers = Leather,
        Shoes = Charcoal,
    };

    /// <summary>
    /// The leaves run from the outermost pair to the middle one, so the middle leaf lies on top.
    /// Their height follows a curve: i = 3 sits at 39, -32.5 and i = 0 at 0, -46. The test i % 2 ==
    /// 0 also holds for negative i, since -3 % 2 is -1 in C#. The trunk has its own outline for the
    /// ragged hem, so neither Dressed nor Robe is used.
    /// </summary>
    static Costume Fern => new()
    {
        Hat = view => view.Trailing(At(20, -42, Leaf(Orange, 2), 1.45, 32))
            + Solid("M-50-24Q-32-60 0-72Q32-60 50-24Q0-36-50-24Z", Moss, Gleam("M-24-46Q-16-58-6-63"))
            + Each<int>([-3, 3, -2, 2, -1, 1, 0],
                i => At(13 * i, -46 + 1.5 * i * i, Leaf(i % 2 == 0 ? Ink.Green : "#A5DE5C"), 0.82, 180 - 15 * i)),
        Outfit = view => Solid("M0-28C24-28 33-10 39 24L26 21L19 30L9 24L0 31L-9 24L-19 30L-26 21L-39 24C-33-10-24-28 0-28Z",
            Moss,
            Cord("M-26-16L24 12", Leather, 4, 1.8) + Belt(view, Leather)) + Sepals("#A5DE5C"),
        Prop = At(0, -34, Leaf(Ink.Green, 3.4), 0.65, 60) + Handle(44) + Oval(0, -50, 7, 9, "#E3A65C", 2.5)
            + Shape("M-9-46Q0-34 9-46Q0-50-9-46Z", Leather, 2.5),
        Ears = EarStyle.Low,
        Sleeves = Moss,
        Trousers = Tweed,
        Shoes = Leather,
    };

    /// <summary>
    /// The glass is a faint fill, so the eyes show through it, and the frame follows the same path.
    /// Mirrored and moved by 22, the snorkel's tube goes from 59 to -37 in the side view, behind
    /// the face. The swim ring is added after Dressed so that it lies over the striped shirt.
    /// </summary>
    static Costume Splash => new()
    {
        Hat = view => Solid(Dome, "#35C2D1", Stroke("M-50-38q8-9 17 0t17 0t17 0t17 0t17 0t17 0", Snow, 4))
            + view.Pick(Snorkel(), At(22, 0, Mirror(Snorkel())), Cord("M-53-8Q0 4 53-8", Ink.Gold, 5, 2) + Snorkel()),
        Eyewear = Fade(0.2, Shape(DivingMask, "#9FE6FF", 0)) + Cord(DivingMask, Ink.Gold, 3, 2) + Gleam("M-38-10l6-6", 3),
        Outfit = _ => Dressed(Snow, Times(3, i => Band(-12 + 10 * i, 5, Lapis)))
            + Solid("M-34-1Q0 12 34-1C54-1 54 22 32 25Q0 31-32 25C-54 22-54-1-34-1Z", Ink.Red,
                Stroke("M-26 0L-31 28M0 4V32M26 0L31 28", Snow, 12) + Gleam("M-42 7Q-38 4-34 5", 3), 3.6),
        Ears = EarStyle.Low,
        Shoes = "#35C2D1",
    };

    /// <summary>
    /// The loose scarf end must come before the scarf itself, which hides where it starts. It hangs
    /// on the left from the front, is mirrored from behind because it is the same end, and is
    /// turned by 60 in the side view to trail behind. The ribs of the cuff stand 11 apart, from -44
    /// to 44.
    /// </summary>
    static Costume Flurry => new()
    {
        Hat = view => Solid("M-45-28C-46-56-24-66 0-66C24-66 46-56 45-28Z", Ice,
            Stroke("M-48-42l8-8 8 6 8-9 8 7 8-8 8 7 8-7 8 8 8-7 8 9 8-6 8 8", Snow, 3))
            + Solid("M-47-36Q0-46 47-36Q56-28 51-18Q0-29-51-18Q-56-28-47-36Z", Snow,
                Times(9, i => Stroke($"M{11 * i - 44}-44V-18", "#CFE3F0", 2)), 3.4)
            + Fluff(Snow, 3, (-6, -71, 7), (6, -71, 7), (0, -78, 7), (0, -68, 7)),
        Outfit = view => Dressed(Ice, Band(22, 7, Snow, 2) + view.OnBack(At(0, 7, Twinkle(Snow), 0.7))
            + view.OnChest(Buttons(8, Snow)))
            + view.Pick(ScarfEnd(), At(-22, -6, ScarfEnd(), turn: 60), Mirror(ScarfEnd()))
            + Solid("M-30-22H30Q38-14 31-8Q0 4-31-8Q-38-14-30-22Z", Ink.Red, Stroke("M-18-20V0M0-20V2M18-20V0", Snow, 5), 3.2),
        Prop = Handle(24, "#D8F3FF") + At(0, -38, Cord(Snowflake, "#D8F3FF", 3, 2.2)),
        Ears = EarStyle.Low,
        Sleeves = Ice,
        Gloves = Ink.Red,
        Trousers = Lapis,
        Shoes = Snow,
    };

    /// <summary>
    /// Head calls Window directly because Hood has a fixed face opening and this one is narrower.
    /// Window returns nothing from behind, so the third shape can be empty. The side knots come
    /// before the headband, which covers their roots, but the knot for the back is added after it
    /// and sits on top.
    /// </summary>
    static Costume Shadow => new()
    {
        Head = view => Solid(RoundHood, Night, Gleam("M-40-30Q-33-38-22-41")) + Window(view, view.Pick(
            "M-36-20H36Q50-18 48 4Q44 20 26 24Q18 41 0 41Q-18 41-26 24Q-44 20-48 4Q-50-18-36-20Z",
            "M-10-20H46Q57-16 56 6Q52 38 24 41Q8 40 2 24Q-20 20-22 2Q-24-18-10-20Z", "")),
        Hat = view => view.Pick(At(54, -24, Knot(Ink.Red), 1.5, -70), At(-54, -24, Knot(Ink.Red), 1.5, 80), "")
            + Solid("M-47-34Q0-42 47-34L55-20Q0-28-55-20Z", Ink.Red, line: 3.2) + view.OnBack(At(0, -28, Knot(Ink.Red), 1.5))
            + view.OnFace(Box(-14, -38, 28, 14, 4, Steel, 2.4) + At(0, -31, Twinkle(Night), 0.45)),
        Outfit = view => Dressed(Night, view.OnChest(Stroke("M-18-18L6 10M18-18L0 2", "#8388B8", 3)) + Band(13, 6, Ink.Red, 2))
            + view.OnChest(At(-10, 13, Knot(Ink.Red), 0.7)),
        Prop = At(4, -16, Star(0, 0, 18, 7, Steel, Fine, 4) + Circle(0, 0, 3, Night, 1.5), turn: 20),
        EarColor = Night,
        Sleeves = Night,
        Trousers = Night,
        Shoes = "#8388B8",
    };

    /// <summary>
    /// The headband is painted first so that just its lower part shows under the hat. The gold trim
    /// strokes the same path as the hat, so it follows any change of shape. The eye patch is drawn
    /// for the front alone; Costume.EyewearFrom moves it for the side and drops it from behind.
    /// </summary>
    static Costume Jolly => new()
    {
        Hat = view => Headband(Ink.Red) + view.Trailing(At(47, -21, Knot(Ink.Red), 1, -50))
            + Solid(CaptainsHat, Charcoal, Stroke(CaptainsHat, Ink.Gold, 11))
            + view.OnChest(At(0, -51, Stroke("M-14-8L14 9M14-8L-14 9", Snow, 4) + Oval(0, -1, 11, 9.5, Snow, 1.6)
                + Pair(Dot(4.5, -4, 1.9, Charcoal)) + Oval(0, 2.5, 4.5, 3, PigHead.Rose, 1.2))),
        Eyewear = Stroke("M-46 4L-6-26", width: 3) + Shape("M-37-12Q-25-20-13-14Q-11 7-25 7Q-38 6-37-12Z", Charcoal, 2.4),
        Outfit = view => Robe("#CF4444", view.OnChest(ShirtFront(Snow) + Stroke("M-11-7H11M-10 2H10", Lapis, 3.5)
            + Pair(Stroke("M18-20L12 32", Ink.Gold, 3.5)))
            + Belt(view, Charcoal)),
        Prop = Solid("M-4-8Q-8-36 8-54Q16-32 5-8Z", Steel, Gleam("M-1-16Q-1-32 5-43", 2), Fine) + Handle(6, Leather)
            + Cord("M-9-9H10", Ink.Gold, 4, 2.4),
        Ears = EarStyle.Low,
        Sleeves = "#CF4444",
        Trousers = Snow,
        Shoes = Charcoal,
    };

    const string CaptainsHat = "M-66-34Q-56-56-38-54Q-24-78 0-78Q24-78 38-54Q56-56 66-34Q40-25 0-31Q-40-25-66-34Z";
    /// <summary>
    /// The lower edge rises in the middle, from 7 under the eyes to about -5 between them. Fill and
    /// frame share the path.
    /// </summary>
    const string DivingMask = "M-32-21H32Q45-21 45-7Q45 7 30 7Q20 7 15-1Q0-9-15-1Q-20 7-30 7Q-45 7-45-7Q-45-21-32-21Z";
    /// <summary>
    /// Three open lines that cross at the origin and make six arms of about 16. They enclose no
    /// area, so the path has to be stroked.
    /// </summary>
    const string Snowflake = "M0-16V16M-14-8L14 8M14-8L-14 8";

    /// <summary>
    /// Two stripes, 6 to either side of x. The path has no space before -70, as the minus sign
    /// parts the numbers: x = 12 gives M6-70 and M18-70.
    /// </summary>
    static string Racing(double x) => Stroke($"M{x - 6}-70V-20M{x + 6}-70V-20", Snow, 6);

    static string Bolt() => Shape("M4-13L-9 4H-1L-4 17L10-2H2L7-13Z", Ink.Gold, 2);

    /// <summary>
    /// The mouthpiece end lies at 40, 28 and the tube rises at x = 59. The box is centred on that
    /// line and reaches down to -45, so it covers the tube's end at -48.
    /// </summary>
    static string Snorkel() => Cord("M40 28Q59 26 59 6V-48", Orange, 6, 2.8) + Box(53, -58, 12, 13, 3, Ink.Gold, Fine);

    /// <summary>
    /// The top edge at -10 is meant to lie under the scarf, so this has to be painted first.
    /// </summary>
    static string ScarfEnd() => Solid("M-22-10H-7L-8 18H-24Z", Ink.Red, Stroke("M-26 3H0M-26 12H0", Snow, 4), 3);
}
