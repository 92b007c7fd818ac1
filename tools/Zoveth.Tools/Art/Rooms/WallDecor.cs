using static Zoveth.Tools.Art.KitPaint;
using static Zoveth.Tools.Art.Rooms.Furniture;

namespace Zoveth.Tools.Art.Rooms;

/// <summary>What hangs on a room's walls, each centred on its origin.</summary>
static class WallDecor
{
    /// <summary>Something to see through a window: sky, a thing on the horizon, and the ground.</summary>
    public static string Outlook(string sky, string ground, string sight) =>
        Box(-60, -70, 120, 140, 0, sky, 0) + Shape("M-60 26Q-20 10 10 24T60 20V70H-60Z", ground, 0) + At(0, 34, sight);

    public static string Meadow =>
        Outlook("#AEE1FF", "#8ED565", At(-14, -54, Scenery.Cloud(), 0.32) + At(20, 2, Scenery.Tree(fruit: Red), 0.3));

    public static string Night =>
        Outlook("#39407F", "#2B2F5E", Shape("M10-72A22 22 0 1 0 28-40A19 19 0 0 1 10-72Z", Scenery.Lamplight, 0) +
            Twinkle(-24, -56, 6) + Twinkle(-16, -26, 4) + Twinkle(28, -22, 4));

    /// <summary>100 x 125.</summary>
    public static string ArchWindow(string view, string frame, bool barred = true) =>
        Glazed("M-41 52V-16A41 41 0 0 1 41-16V52Z", view, frame, barred ? "M0-56V52M-41 4H41" : "") +
        Block(-54, 50, 108, 13, 5, frame, Fine);

    /// <summary>104 across.</summary>
    public static string Porthole(string view, string frame) =>
        Glazed(Disc(44), view, frame, "") + Times(8, i => At(0, 0, Circle(0, -44, 2.2, Cocoa, 0), turn: 45 * i + 22));

    /// <summary>Curtains for an arched window.</summary>
    public static string Curtains(string color) =>
        Pair(Round("M14-66H58V50Q46 58 34 50L44 6Q18-16 14-66Z", color, Stroke("M34-60Q36-20 50 2", Shade(color), 2.5)) +
            Box(40, 2, 20, 8, 4, Gold, 2.5)) + Cord("M-62-67H62", Walnut, 5, 3);

    public static string Framed(double width, double height, string frame, string ground, string subject) =>
        Box(-width / 2, -height / 2, width, height, 6, frame, 4) +
        Box(-width / 2 + 8, -height / 2 + 8, width - 16, height - 16, 2, ground, 2.5) + subject;

    /// <summary>A board on brackets; its origin, and that of its things, is on its top.</summary>
    public static string Shelf(string color, string things, double width = 120) =>
        Pair(Shape($"M{width / 2 - 26} 8h12v20Z", Shade(color), 3)) + Block(-width / 2, 0, width, 11, 4, color, Fine) +
        At(0, -1, things);

    /// <summary>A hanging with a swallow tail, 64 x 120.</summary>
    public static string Banner(string color, string device) =>
        Round("M-30-56H30V62L0 42L-30 62Z", color, Stroke("M-30-42H30", Gold, 4)) + Cord("M-36-57H36", Gold, 5, 3) + device;

    /// <summary>Ten things on two swags of string under the ceiling, in the room's own coordinates.</summary>
    public static string Garland(Func<int, string> thing) =>
        Pair(Stroke("M0-190Q130-120 260-170", width: 3)) + Times(10, i =>
        {
            double along = (i % 5 + 1) / 6.0;
            return At((i < 5 ? -260 : 260) * along, -190 + 140 * along - 120 * along * along, thing(i));
        });

    public static string Flag(string color) => Shape("M-13 0H13L0 27Z", color, 3);

    /// <summary>A sheet of paper with a pin, 36 x 44.</summary>
    public static string Note(string drawing) => Box(-18, -22, 36, 44, 2, Cream, 2.5) + drawing + Circle(0, -20, 4, Red, 2);

    public static string Dial(double radius, string rim, string hands = "") =>
        Circle(0, 0, radius, rim, 4) + Circle(0, 0, radius * 0.76, Cream, 2.5) +
        Times(12, hour => At(0, 0, Circle(0, -radius * 0.62, radius * 0.04, Cocoa, 0), turn: 30 * hour)) +
        Stroke(hands, width: 3);

    static string Glazed(string d, string view, string frame, string bars) =>
        Pig.Brush.Inside(d, view + Gleam("M-30-8L-8-34M-28 8L-18-4", 4, 0.4)) + (bars == "" ? "" : Cord(bars, frame, 3.5, 2)) +
        Cord(d, frame, 8, Fine);
}
