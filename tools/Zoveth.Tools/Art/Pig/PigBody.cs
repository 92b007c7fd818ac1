using static Zoveth.Tools.Art.Pig.Brush;

namespace Zoveth.Tools.Art.Pig;

/// <summary>
/// The pig below the neck. The trunk is drawn around its centre, where the chin hides all above y = -16; limbs hang from
/// their joints.
/// </summary>
static class PigBody
{
    public const string Outline = "M0-28C22-28 33-14 36 4C38 21 20 27 0 27C-20 27-38 21-36 4C-33-14-22-28 0-28Z";
    public const string Hoof = "#C9737F";

    public static string Bare(View view) =>
        Solid(Outline, PigHead.Pink, view.OnChest(Oval(0, 8, 21, 14, "#FFE3DE", 0)), shade: PigHead.PinkShade);

    public static string Dressed(string color, string pattern = "") => Solid(Outline, color, pattern);

    public static string Arm(string sleeve, string hand) =>
        Limb("M0-6C7-6 9.5 8 9.5 17C9.5 31-9.5 31-9.5 17C-9.5 8-7-6 0-6Z", sleeve, Oval(0, 27, 13, 8, hand, 0)
            + Stroke("M0 23V28", width: 2.2));

    public static string Leg(View view, string trousers, string shoe) => view == View.Side
        ? Limb("M-9-2A9 9 0 0 1 9-2V7Q14 10 13 15Q12 18 7 18H-4Q-9 18-9 12Z", trousers, Box(-12, 10, 28, 12, 0, shoe, 0))
        : Limb("M-10-2A10 10 0 0 1 10-2V11Q10 18 4 18H-4Q-10 18-10 11Z", trousers,
            Box(-12, 10.5, 24, 12, 0, shoe, 0) + view.OnFace(Stroke("M0 13.5V18", width: 2.2)));

    /// <summary>The curl, growing to the left.</summary>
    public static string Tail() => Cord("M2 2C-10 7-27 3-27-9C-27-20-11-21-11-11Q-11-6-17-7", PigHead.Pink, 4.2, 2.4);

    static string Limb(string d, string color, string tip) => Shape(d, color, 0) + Inside(d, tip) + Stroke(d, width: 3.6);
}
