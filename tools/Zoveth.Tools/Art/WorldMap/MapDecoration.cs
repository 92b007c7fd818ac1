namespace Zoveth.Tools.Art;

/// <summary>One looping clip of the rig "WorldMap/decoration".</summary>
/// <param name="Room">The ground that it needs, centred above its origin; none for what sits on a landmark or on water.</param>
/// <param name="Pictures">What each slot shows, as the slot's name (or several, as in a clip's line) and a drawing.</param>
/// <param name="Motion">The clip's lines.</param>
sealed record MapDecoration(string Name, double Seconds, (float Width, float Height) Room,
    (string Slots, string Drawing)[] Pictures, string Motion)
{
    /// <summary>How many loose bones, named "bit0" onwards, a clip has for particles and flocks.</summary>
    public const int Bits = 5;

    /// <summary>
    /// Every clip borrows the same few bones, so that a decoration on the map stays cheap however many kinds there are.
    /// </summary>
    public static void WriteRig(ArtWriter art, MapDecoration[] decorations) =>
        art.Rig("WorldMap/decoration", """
            bone base
            bone body
            bone back body
            bone front body
            bone over

            slot base base -
            slot back back -
            slot body body -
            slot front front -
            slot over over -

            """ + Svg.Times(Bits, i => $"bone bit{i}\nslot bit{i} bit{i} -\n") +
            Svg.Each(decorations, decoration => decoration.Clip(art)));

    /// <summary>
    /// A line that samples a motion over one loop; <paramref name="value"/> takes the fraction of the loop gone by.
    /// </summary>
    public static string Sampled(string channel, double seconds, Func<double, double> value, int steps = 24) =>
        $"{channel} linear{Svg.Times(steps + 1, i => Key(seconds * i / steps, value((double)i / steps)))}\n";

    /// <summary>A line that swings from one value to another and back, a number of times in the loop.</summary>
    public static string Swing(string channel, double seconds, int times, double from, double to) =>
        $"{channel}{Svg.Times(2 * times + 1, i => Key(seconds * i / (2 * times), i % 2 == 0 ? from : to))}\n";

    /// <summary>Lines that carry the body to the right and back, turning it round at each end.</summary>
    public static string Patrol(string bones, double seconds, double reach) =>
        Swing($"{bones}.x", seconds, 1, -reach, reach) +
        $"{bones}.sx 0:1 {seconds / 2 - 0.25:0.##}:1 {seconds / 2:0.##}:-1 {seconds - 0.25:0.##}:-1 {seconds:0.##}:1\n";

    // Adding zero turns a rounded -0 into 0.
    static string Key(double time, double value) => $" {time:0.###}:{Math.Round(value, 2) + 0:0.##}";

    string Clip(ArtWriter art)
    {
        string shows = Svg.Each(Pictures, picture =>
        {
            string part = picture.Slots.Split(',')[0].TrimEnd('*');
            return $"{picture.Slots}.show 0:{art.FittedPiece($"WorldMap/decoration/{Name}_{part}", picture.Drawing)}\n";
        });
        return $"\nclip {Name} {Seconds}\n" +
            Svg.Each((shows + Motion).Split('\n', StringSplitOptions.RemoveEmptyEntries), line => $"  {line}\n");
    }
}
