using System.Text;

namespace Zoveth.Tools.Art;

/// <summary>
/// Rig text for extras that appear in one clip only, such as sparks and drops. Each has a bone and a slot of its own name and is
/// hidden in every other clip.
/// </summary>
sealed class Troupe
{
    readonly StringBuilder bones = new(), slots = new();
    int count;

    public string Bones => bones.ToString();

    public string Slots => slots.ToString();

    /// <summary>Declares an extra and returns its lines for the clip.</summary>
    /// <param name="pose">What follows the bone's name: its parent and place.</param>
    /// <param name="channels">Clip lines without their target, such as <c>"x 0:0 1:40"</c>.</param>
    public string Add(string picture, string pose, params string[] channels)
    {
        string name = $"{picture[(picture.LastIndexOf('/') + 1)..]}{++count}";
        bones.Append($"bone {name} {pose}\n");
        slots.Append($"slot {name} {name} -\n");
        return Svg.Each([$"show 0:{picture}", .. channels], channel => $"  {name}.{channel}\n");
    }

    /// <summary>An extra that swells, turns and is gone again.</summary>
    public string Twinkle(string picture, double x, double y, double start, double life, double scale = 1) =>
        Add(picture, $"root x={x:0.#} y={y:0.#} scale={scale:0.##}",
            $"scale {start:0.##}:0 {start + life * 0.4:0.##}:1:out {start + life:0.##}:0:in",
            $"rot linear {start:0.##}:-30 {start + life:0.##}:45", Visible(start, life));

    /// <summary>Extras that fly outwards from a point, all around it.</summary>
    public string Burst(string picture, int extras, double y, double reach, double start, double life, double scale = 1) =>
        Svg.Times(extras, i =>
        {
            var (sin, cos) = Math.SinCos((i + 0.25) * Math.Tau / extras);
            double distance = reach * (i % 2 == 0 ? 1 : 0.75), end = start + life;
            return Add(picture, $"root y={y:0.#} scale={scale:0.##}",
                $"x {start:0.##}:0 {end:0.##}:{distance * cos:0.#}:out", $"y {start:0.##}:0 {end:0.##}:{distance * sin:0.#}:out",
                $"scale {start:0.##}:0.3 {start + life * 0.4:0.##}:1 {end:0.##}:0.2", $"rot linear {start:0.##}:0 {end:0.##}:120",
                Visible(start, life));
        });

    /// <summary>A ring that spreads and fades.</summary>
    public string Ripple(double y, double start, double life, double scale, string color = Ink.White) =>
        Add(StageLight.RingPicture, $"root y={y:0.#} scale={scale:0.##}",
            $"scale {start:0.##}:0.2 {start + life:0.##}:1:out", $"tint 0:{color}", Visible(start, life, 0.3));

    /// <summary>The alpha line of something that appears at once and begins to fade after a fraction of its life.</summary>
    public static string Visible(double start, double life, double hold = 0.75) =>
        $"alpha linear {start:0.##}:0 {start + 0.03:0.##}:1 {start + life * hold:0.##}:1 {start + life:0.##}:0";

    /// <summary>Keys that go from one value to another and back a whole number of times.</summary>
    public static string Sway(double length, int cycles, double from, double to) =>
        string.Join(' ', Enumerable.Range(0, 2 * cycles + 1).Select(i =>
            $"{length * i / (2 * cycles):0.###}:{(i % 2 == 0 ? from : to):0.##}"));
}
