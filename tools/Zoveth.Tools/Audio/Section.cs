/*
 * Collects the chords and voice lines of a section, and turns them into timed notes whenever it is
 * played. AppendTo walks each line step by step, NotesOf splits a token into notes, and PitchOf
 * finds each pitch, from the chord if need be. The score's step count grows only after all lines
 * are done, so they start together.
 */
namespace Zoveth.Tools.Audio;

/// <summary>A stretch of a piece: one chord and one token of each voice for every step. Shorter lines repeat.</summary>
sealed class Section
{
    const int UnpitchedNote = 72;

    public List<Chord> Chords { get; private init; } = [];
    public Dictionary<string, string[]> Lines { get; private init; } = [];

    /// <summary>
    /// The token arrays stay shared, which works because lines are replaced and not edited in
    /// place.
    /// </summary>
    public Section Copy() => new() { Chords = [.. Chords], Lines = new(Lines) };

    /// <summary>Adds this section's notes to the end of <paramref name="score"/>.</summary>
    public void AppendTo(Score score, Func<string, Voice> voiceNamed)
    {
        if (Lines.Count == 0)
            throw new FormatException("a section without notes is played");
        // Chords set the length if there are any, otherwise the longest line does. Every line must
        // divide it evenly.
        int steps = Chords.Count > 0 ? Chords.Count : Lines.Values.Max(line => line.Length);
        foreach (var (name, line) in Lines)
        {
            if (steps % line.Length != 0)
                throw new FormatException($"the {line.Length} steps of '{name}' don't fill the section's {steps}");
            var voice = voiceNamed(name);
            for (int step = 0; step < steps; step++)
            {
                // Counts the "-" tokens that follow, even where a short line starts over, but
                // stops at the section's end.
                int held = 0;
                while (step + held + 1 < steps && line[(step + held + 1) % line.Length] == "-")
                    held++;
                var chord = Chords.ElementAtOrDefault(step);
                foreach (var note in NotesOf(line[step % line.Length], score.Steps + step, held, voice, chord))
                {
                    if (note.Length >= 2 && chord?.Clashes(note.Pitch) == true)
                        throw new FormatException($"'{name}' holds a note against {chord.Name} at step {step + 1}");
                    score.Notes.Add((voice, note));
                }
            }
        }
        score.Steps += steps;
    }

    static IEnumerable<Note> NotesOf(string token, int step, int held, Voice voice, Chord? chord)
    {
        string[] shares = token.Split(',');
        for (int i = 0; i < shares.Length; i++)
        {
            if (shares[i] is "." or "-")
                continue;
            // Only the last share is held: "c4,e4" followed by one "-" gives lengths of 0.5 and
            // 1.5.
            double length = 1.0 / shares.Length + (i == shares.Length - 1 ? held : 0);
            double velocity = shares[i][^1] switch { '!' => 1, '?' => 0.45, _ => 0.75 };
            foreach (string name in shares[i].TrimEnd('!', '?').Split('+'))
            {
                // Only the first and last pitch of a glide count; without ">" they are the same.
                int[] glide = [.. name.Split('>').Select(end => PitchOf(end, voice.Floor, chord) + 12 * voice.Octave)];
                yield return new Note(step + (double)i / shares.Length, length, glide[0], glide[^1], velocity);
            }
        }
    }

    /// <summary>
    /// The order matters: single characters other than x need a chord. Over C with floor 55, "R"
    /// gives 60, the lowest root, while "1" gives 55, the lowest chord tone.
    /// </summary>
    static int PitchOf(string name, int floor, Chord? chord) => name switch
    {
        "x" => UnpitchedNote,
        not [_] => Pitch.Parse(name),
        _ when chord is null => throw new FormatException($"'{name}' needs a line of chords"),
        "R" or "T" or "F" => chord.Member("RTF".IndexOf(name[0]), floor),
        _ => chord.Tone(int.Parse(name) - 1, floor),
    };
}
