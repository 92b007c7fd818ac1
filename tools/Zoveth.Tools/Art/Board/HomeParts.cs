namespace Zoveth.Tools.Art;

/// <summary>What the houses at the goal have in common. A lit house has its door open and its lamps on.</summary>
static class HomeParts
{
    public const double Outline = 4;

    const string Lamplight = "#FFE45C";

    public static string Door(bool lit, string color = "#A9713F") =>
        Shape("M-11 0V-17A11 11 0 0 1 11 -17V0Z", lit ? Lamplight : color, 3.5)
        + (lit ? Shape("M-5 -2V-15A5 5 0 0 1 5 -15V-2Z", Ink.White, 0) : Circle(5, -12, 1.9, Ink.Gold, 0));

    public static string Window(double x, double y, double radius, bool lit) =>
        Circle(x, y, radius, lit ? Lamplight : "#A6DCFF", 3) + Circle(x - radius / 4, y - radius / 4, radius / 4, Ink.White, 0);

    public static string Pennant(double x, double y) =>
        At(x, y, Stroke("M0 0V-20", Ink.Cocoa, 3) + Shape("M0 -21L17 -15L0 -9Z", Ink.Gold, 2.6));
}
