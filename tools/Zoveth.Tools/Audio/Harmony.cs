using System.Text.RegularExpressions;

namespace Zoveth.Tools.Audio;

static partial class Pitch
{
    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    /// <summary>The MIDI number of a name such as <c>c4</c>, <c>f#5</c> or <c>bb3</c>.</summary>
    public static int Parse(string name) =>
        NoteName().IsMatch(name)
            ? ClassOf(name[..^1]) + 12 * (name[^1] - '0' + 1)
            : throw new FormatException($"'{name}' is no note");

    /// <summary>Semitones above C of a letter with an optional sharp or flat.</summary>
    public static int ClassOf(string name) =>
        "c d ef g a b".IndexOf(char.ToLowerInvariant(name[0])) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    [GeneratedRegex("^[a-g][#b]?[0-9]$")]
    private static partial Regex NoteName();
}

sealed record Chord(string Name, int Root, int[] Intervals)
{
    public static Chord Parse(string name)
    {
        int rootLength = name is [_, '#' or 'b', ..] ? 2 : 1;
        int[] intervals = (name[0], name[rootLength..]) switch
        {
            ( < 'A' or > 'G', _) => throw new FormatException($"'{name}' is no chord"),
            (_, "") => [0, 4, 7],
            (_, "m") => [0, 3, 7],
            (_, "7") => [0, 4, 7, 10],
            (_, "m7") => [0, 3, 7, 10],
            _ => throw new FormatException($"'{name}' is an unknown kind of chord"),
        };
        return new Chord(name, Pitch.ClassOf(name[..rootLength]), intervals);
    }

    /// <summary>The lowest root (0), third (1) or fifth (2) at or above <paramref name="floor"/>.</summary>
    public int Member(int index, int floor) => floor + Wrap(Root + Intervals[index] - floor);

    /// <summary>Counts the chord's tones up from <paramref name="floor"/>, so figures move little between chords.</summary>
    public int Tone(int index, int floor) => Enumerable.Range(floor, 48).Where(Contains).ElementAt(index);

    /// <summary>Whether a pitch lies a semitone above a chord tone, which sounds like a mistake when it is held.</summary>
    public bool Clashes(int pitch) => !Contains(pitch) && Contains(pitch - 1);

    bool Contains(int pitch) => Intervals.Contains(Wrap(pitch - Root));

    static int Wrap(int semitones) => (semitones % 12 + 12) % 12;
}
