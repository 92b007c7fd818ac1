using System.Text.RegularExpressions;

namespace Zoveth.Tools.Art.Pig;

/// <summary>
/// The pig's bones and slots. Each view has its own set, with the view's name before each name ("side_head"), so that one rig
/// can hold several. "L" and "R" are the left and right of the screen.
/// </summary>
static partial class Skeleton
{
    /// <summary>
    /// One view's bones and slots, standing on the given bone. The back view is mirrored to keep the prop in its hand.
    /// </summary>
    public static string Of(View view, string parent = "root", bool hidden = false)
    {
        string v = view.Name(), alpha = hidden ? " alpha=0" : "";
        bool side = view == View.Side;
        int hip = side ? 10 : 15, spread = side ? 0 : 38;
        return $"""
            bone {v}_ground {parent}
            bone {v}_pig {parent}{view.OnBack(" sx=-1")}
            bone {v}_legL {v}_pig x={-hip} y=18
            bone {v}_legR {v}_pig x={hip} y=18
            bone {v}_body {v}_pig y=14
            bone {v}_tail {v}_body {view.Pick("x=-30 y=2 rot=18 scale=0.8", "x=-33 y=11 scale=0.85", "x=9 y=3 scale=0.7")}
            bone {v}_cape {v}_body y=43
            bone {v}_armL {v}_body {(side ? "x=-9 y=31" : "x=-29 y=32")} rot={-spread}
            bone {v}_armR {v}_body {(side ? "x=25 y=30 rot=62" : "x=29 y=32 rot=38")}
            bone {v}_hand {v}_armR x=4 y=-23 rot={(side ? -100 : -62)}
            bone {v}_head {v}_body y=44
            bone {v}_skull {v}_head y=38
            bone {v}_earL {v}_skull x={(side ? 5 : 0) - PigHead.EarX} y={-PigHead.EarY} sx=-1
            bone {v}_earR {v}_skull x={PigHead.EarX - (side ? 7 : 0)} y={-PigHead.EarY}
            bone {v}_hat {v}_skull
            bone {v}_face {v}_skull
            bone {v}_snout {v}_face
            {Svg.Each(DrawOrder(view).Split(' '), slot => $"slot {v}_{slot} {v}_{Hanging(slot, v)}{alpha}\n")}
            """;
    }

    /// <summary>
    /// Turns clip lines written with bare names ("earL,earR.rot") into lines for one view. A face's moods are written bare as
    /// well: "eyes.show 0:happy".
    /// </summary>
    public static string Moves(this View view, string lines) =>
        Svg.Each(lines.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Prefixed(view, line));

    static string Prefixed(View view, string line)
    {
        string[] halves = line.Trim().Split('.', 2);
        string targets = string.Join(',', halves[0].Split(',').Select(name => $"{view.Name()}_{name}"));
        string keys = halves[0] is "eyes" or "mouth" ? Mood().Replace(halves[1], $"pig/{view.Name()}/{halves[0]}_$0") : halves[1];
        return $"  {targets}.{keys}\n";
    }

    static string DrawOrder(View view) => view.Pick(
        "shadow cape tail legL legR outfit earL earR head eyes mouth eyewear snout hat prop armL armR",
        "shadow cape tail prop armR legR legL outfit earR earL head eyes mouth eyewear snout hat armL",
        "shadow prop armL armR legL legR outfit tail cape earL earR head hat");

    /// <summary>A slot's bone, attachment and offset.</summary>
    static string Hanging(string slot, string view) => slot switch
    {
        "shadow" => "ground pig/shadow",
        "tail" => "tail pig/tail",
        "cape" => $"cape {view}_cape y=-20",
        "outfit" => $"body {view}_outfit y=23",
        "legL" or "legR" => $"{slot} {view}_leg",
        "earL" or "earR" => $"{slot} {view}_ear",
        "armL" or "armR" => $"{slot} arm",
        "prop" => "hand prop",
        "head" => $"skull {view}_head",
        "eyes" => $"face pig/{view}/eyes_open",
        "mouth" => $"face pig/{view}/mouth_smile",
        "snout" => $"snout pig/{view}/snout",
        "eyewear" => $"face {view}_eyewear",
        _ => $"hat {view}_hat",
    };

    [GeneratedRegex("(?<=:)[a-z]+")]
    private static partial Regex Mood();
}
