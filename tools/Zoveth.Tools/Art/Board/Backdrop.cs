using System.Text;

namespace Zoveth.Tools.Art;

/// <summary>
/// The rig that brings the backgrounds to life, one looping clip for each theme. Places are given as in a background, from the
/// canvas's top-left corner; the rig's origin is the canvas's centre.
/// </summary>
sealed class Backdrop(ArtWriter art)
{
    public const double Length = 36;

    readonly Troupe extras = new();
    readonly StringBuilder clips = new();

    public void BeginClip(string name) => clips.Append($"\nclip {name} {Length}\n");

    public void Write() => art.Rig("backdrop", $"{extras.Bones}\n{extras.Slots}{clips}");

    /// <summary>Writes a picture that is drawn about its centre and returns its path.</summary>
    public string Picture(string name, double width, double height, string body)
    {
        string path = $"stage/backdrop/{name}";
        art.Centred(path, width, height, body);
        return path;
    }

    public void Add(string picture, double x, double y, double scale, params string[] channels) =>
        clips.Append(extras.Add(picture, $"root x={x - Vista.Width / 2} y={Vista.Height / 2 - y} scale={scale:0.##}", channels));

    /// <summary>
    /// Sends a picture across the canvas, to the right, already <paramref name="phase"/> of the way when the clip begins.
    /// </summary>
    public void Cross(string picture, double y, double scale, int laps, double phase, params string[] channels) =>
        Add(picture, 0, y, scale, [$"x {Laps(-100, Vista.Width + 100, laps, phase)}", .. channels]);

    /// <summary>Lets a picture wander about a place, on a path that differs with <paramref name="number"/>.</summary>
    public void Wander(string picture, double x, double y, double scale, double reach, int number, params string[] channels)
    {
        double side = number % 2 == 0 ? reach : -reach;
        Add(picture, x, y, scale,
            [$"x {Sway(3 + number % 3, -side, side)}", $"y {Sway(7 + number % 5, side / 2, -side / 2)}", .. channels]);
    }

    /// <summary>Lets things fall through the whole height of the canvas, spread over its width.</summary>
    public void Shower(string picture, int count, int swings)
    {
        var random = new Random(count);
        for (int i = 0; i < count; i++)
            Add(picture, 16 + 688 * i / (count - 1), 0, 0.65 + i * 3 % 4 * 0.14,
                $"y {Laps(30, -Vista.Height - 30, 2 + i % 2, random.Next(3, 97) / 100.0)}",
                $"x {Sway(6 + i % 4, -18, 18)}", $"rot {Sway(swings + i % 3, -70, 70)}");
    }

    public void Twinkle(double x, double y, int number) =>
        Add(StageLight.SparklePicture, x, y, 0.6,
            $"scale {(number % 2 == 0 ? Sway(11 + number, 0, 1) : Sway(11 + number, 1, 0))}");

    public static string Sway(int cycles, double from, double to) => Troupe.Sway(Length, cycles, from, to);

    /// <summary>Keys that run steadily from one value to another and jump back, a whole number of times.</summary>
    public static string Laps(double from, double to, int laps, double phase)
    {
        double first = from + (to - from) * phase;
        string jumps = Svg.Times(laps, lap =>
        {
            double time = Length * (lap + 1 - phase) / laps;
            return $" {time:0.###}:{to} {time + 0.002:0.###}:{from}:step";
        });
        return $"linear 0:{first:0.#}{jumps} {Length}:{first:0.#}";
    }
}
