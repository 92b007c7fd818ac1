using static Zoveth.Tools.Art.Pig.Brush;

namespace Zoveth.Tools.Art.Pig;

/// <summary>Cuts of clothing that several costumes share.</summary>
static class Garments
{
    public const string Leather = "#9A6440";
    public const string Steel = "#C4CED8";
    public const string Charcoal = "#514C66";
    public const string Snow = "#FFFDF8";

    /// <summary>A close cap that ends above the eyes.</summary>
    public const string Dome = "M-47-22C-48-50-26-62 0-62C26-62 48-50 47-22Q0-34-47-22Z";

    public const string RoundHood = "M0-49C35-49 58-29 60 2C62 32 34 46 0 46C-34 46-62 32-60 2C-58-29-35-49 0-49Z";

    public static string Collar(string color, string pattern = "") => Solid("M-28-22H28L31-12Q0 0-31-12Z", color, pattern, 3.2);

    public static string Neckerchief(View view, string color) =>
        Collar(color)
        + view.OnChest(Solid("M-24-14Q0-18 24-14Q14 0 0 8Q-14 0-24-14Z", color,
            Dot(-9, -7, 1.8, Snow) + Dot(0, 0, 1.8, Snow) + Dot(9, -7, 1.8, Snow), 3.2))
        + view.Pick("", At(-30, -12, Knot(color), turn: 60), At(0, -7, Knot(color)));

    /// <summary>A knot with two loose ends that hang down.</summary>
    public static string Knot(string color) =>
        Pair(Shape("M0 0Q14 0 15 14Q2 13 0 0Z", color, Fine)) + Circle(0, 0, 4.5, color, Fine);

    public static string BowTie(string color) =>
        Pair(Shape("M0 0L12-6Q15 0 12 7Z", color, Fine)) + Circle(0, 0, 3.5, color, Fine);

    public static string Belt(View view, string color, string buckle = Ink.Gold) =>
        Band(13, 5, color, 2) + view.OnChest(Box(-5.5, 8.5, 11, 9, 2, buckle, 2.2));

    /// <summary>A column of two buttons.</summary>
    public static string Buttons(double x, string color) => Circle(x, 1, 2.6, color, 1.6) + Circle(x, 12, 2.6, color, 1.6);

    /// <summary>The shirt that shows between the fronts of an open coat.</summary>
    public static string ShirtFront(string color) => Shape("M-15-22H15L9 32H-9Z", color, 2.4);

    public static string Dungarees(View view, string color) =>
        Shape("M-44 8Q0 16 44 8V34H-44Z", color, 2.4)
        + view.OnBack(Cord("M-16-18L13 11M16-18L-13 11", color, 5, 2))
        + view.OnChest(Pair(Cord("M17-20L13-2", color, 5, 2)) + Shape("M-18 13V-4H18V13", color, 2.4)
            + Box(-16.5, 9, 33, 7, 0, color, 0)
            + Shape("M-8 5H8V10Q0 19-8 10Z", Ink.Light(color, 0.25), 1.8) + Pair(Circle(13, 0, 2.4, Ink.Gold, 1.4)));

    /// <summary>A garment that flares to a hem above the feet, in place of the trunk.</summary>
    public static string Robe(string color, string pattern = "") =>
        Solid("M0-28C24-28 32-10 41 22Q22 30 0 30Q-22 30-41 22C-32-10-24-28 0-28Z", color, pattern);

    /// <summary>A ruff of leaves.</summary>
    public static string Sepals(string color) =>
        Each<int>([-2, 2, -1, 1, 0], i => At(9 * i, -18, Leaf(color, 3.4), 0.62, 180 - 20 * i));

    public static string Cloak(View view, string color, string pattern = "") => Solid(view.Pick(
        "M-26-22H26Q46 0 52 26Q0 36-52 26Q-46 0-26-22Z",
        "M-22-22H10V24Q-34 36-60 18Q-42 2-22-22Z",
        "M-26-22H26Q40-2 45 23Q0 34-45 23Q-40-2-26-22Z"), color, pattern);

    /// <summary>A hood with the face looking out of it.</summary>
    public static string Hood(View view, string color, string pattern = "", string outline = RoundHood) =>
        Solid(outline, color, pattern + Gleam("M-43-25Q-35-36-22-40")) + Window(view, view.Pick(
            "M0-27C28-27 48-15 49 8C50 31 28 42 0 42C-28 42-50 31-49 8C-48-15-28-27 0-27Z",
            "M18-27C42-27 54-15 55 6C56 30 36 42 14 42C-10 42-27 30-26 8C-25-15-6-27 18-27Z", ""));

    /// <summary>An opening that shows the bare face.</summary>
    public static string Window(View view, string d) =>
        view == View.Back ? "" : Shape(d, PigHead.Pink, 0) + Inside(d, PigHead.Cheeks(view)) + Stroke(d, width: 3.2);

    /// <summary>A brim all round the head; the crown of the hat is drawn over it.</summary>
    public static string Brim(double reach, string color, string pattern = "") =>
        Solid($"M{-reach}-28C{-reach}-50 {reach}-50 {reach}-28C{reach}-17 30-23 0-23C-30-23 {-reach}-17 {-reach}-28Z", color,
            pattern);

    /// <summary>The peak of a cap, which points the way the pig looks.</summary>
    public static string Peak(View view, string color) => view == View.Back ? "" : Solid(
        view == View.Side ? "M2-29Q40-42 72-25Q60-16 36-21Q20-26 2-29Z"
        : "M-41-25Q0-44 41-25Q36-18 0-21Q-36-18-41-25Z", color, line: 3.4);

    /// <summary>A strap round the head at the height of the brow.</summary>
    public static string Headband(string color, string pattern = "") =>
        Solid("M-44-31Q0-43 44-31L51-18Q0-30-51-18Z", color, pattern, 3.2);

    public static string Helmet(View view, string color) =>
        Solid(Dome, color, Gleam("M-34-38Q-29-50-18-53")) + view.Pick(Ridge(color), At(10, 0, Ridge(color)), Ridge(color))
        + Cord(view == View.Side ? "M-50-22Q4-35 64-23" : "M-52-21Q0-35 52-21", Ink.Shade(color, 0.1), 5, 3.2);

    /// <summary>A straight handle through the hand.</summary>
    public static string Handle(double length, string color = Ink.DarkWood) => Cord($"M0 12V{-length}", color, 4, 2.5);

    static string Ridge(string color) => Box(-8, -66, 16, 38, 6, Ink.Light(color, 0.25), 3);
}
