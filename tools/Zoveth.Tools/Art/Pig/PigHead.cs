using static Zoveth.Tools.Art.Pig.Brush;

namespace Zoveth.Tools.Art.Pig;

/// <summary>The pig's head, drawn around its centre.</summary>
static class PigHead
{
    public const string Pink = "#FFC6C4";
    public const string PinkShade = "#F7A9AE";
    public const string Rose = "#FF97A5";
    public const string Outline = "M0-43C32-43 52-26 55 2C58 30 32 43 0 43C-32 43-58 30-55 2C-52-26-32-43 0-43Z";

    /// <summary>Where the right ear joins the head.</summary>
    public const int EarX = 33, EarY = -29;

    /// <summary>The whole smiling face with its ears, for icons. It spans x -68..68 and y -63..46.</summary>
    public static string Portrait(bool laughing = false) => NumberClips(
        Pair(At(EarX, EarY, Ear(View.Front))) + Skull(View.Front) + PigFace.Eyes(View.Front, laughing ? Eyes.Happy : Eyes.Open)
        + PigFace.Mouth(View.Front, laughing ? Mouth.Laugh : Mouth.Open) + PigFace.Snout(View.Front));

    public static string Skull(View view) =>
        Solid(Outline, Pink, Gleam("M-38-21Q-31-31-18-34", 5.5) + Cheeks(view), shade: PinkShade);

    /// <summary>The right ear around its joint, with the tip folded forward.</summary>
    public static string Ear(View view, string color = Pink)
    {
        string shade = color == Pink ? PinkShade : Ink.Shade(color);
        const string Fold = "M5-30C16-34 29-29 32-11C20-10 9-17 5-30Z";
        string ear = Shape("M-19-4C-15-20-2-31 14-31C27-20 25 2 13 16Z", color, Bold);
        return view == View.Back
            ? Shape(Fold, shade, Bold) + ear
            : ear + Shape("M-8-4C-5-14 2-21 11-22C18-14 16-2 9 7Z", Rose, 0) + Solid(Fold, color, line: 3.5, shade: shade);
    }

    public static string Cheeks(View view) => view.Pick(Pair(Cheek(39)), Cheek(-12), "");

    static string Cheek(double x) => Fade(0.6, Oval(x, 13, 10, 7, "#FF8A9B", 0)) + Gleam($"M{x - 3} 11h.1M{x + 2} 10h.1", 2.2);
}
