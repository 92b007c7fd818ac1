/*
 * Holds the shared palette as "#RRGGBB" text and derives darker and lighter tones from it, with
 * Shade and Light both going through Mix.
 */
namespace Zoveth.Tools.Art;

/// <summary>The colours that every family shares.</summary>
static class Ink
{
    public const string Cocoa = "#513A30";
    public const string Cream = "#FFF6E0";
    public const string Wood = "#DFB878";
    public const string DarkWood = "#B0834A";
    public const string Green = "#7ED348";
    public const string Blue = "#6EBEFF";
    public const string Gold = "#FFC83D";
    public const string Red = "#F0594B";
    public const string Grey = "#CFCAC2";
    public const string White = "#FFFFFF";
    public const string None = "none";

    /// <summary>The one shade of a base colour.</summary>
    public static string Shade(string color, double amount = 0.2) => Mix(color, Cocoa, amount);

    /// <summary>The one highlight of a base colour.</summary>
    public static string Light(string color, double amount = 0.35) => Mix(color, White, amount);

    /// <summary>
    /// Moves each colour channel the given share of the way from one colour to the other: white
    /// shaded by 0.2 towards Cocoa gives #DCD8D6. Both colours need the leading "#" and whole hex
    /// pairs, so None throws here. An amount from 0 to 1 keeps the result between the two.
    /// </summary>
    public static string Mix(string from, string to, double amount)
    {
        byte[] a = Convert.FromHexString(from[1..]), b = Convert.FromHexString(to[1..]);
        return "#" + Convert.ToHexString([.. a.Zip(b, (x, y) => (byte)Math.Round(x + (y - x) * amount))]);
    }
}
