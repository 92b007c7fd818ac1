/*
 * Reads a score file line by line, with the first word of a line choosing what the rest means.
 * Piece lines begin a new Score, and later lines fill the current section with chords and voice
 * tokens. Nothing sounds until a play line appends sections to the score, using the voices as they
 * are at that moment. Each file gets a new reader, so voices defined in one file don't reach
 * another.
 */
namespace Zoveth.Tools.Audio;

/// <summary>Reads the text form that docs/scores.md describes.</summary>
sealed class ScoreReader
{
    readonly List<Score> scores = [];
    /// <summary>
    /// Unlike sections, voices outlive a piece line and serve all later pieces of the file.
    /// </summary>
    readonly Dictionary<string, Voice> voices = Instruments.ByName.ToDictionary(each => each.Key, each => new Voice(each.Value));
    readonly Dictionary<string, Section> sections = [];
    Section section = new();
    /// <summary>
    /// The line that a following "|" line continues: a voice's name or "chords".
    /// </summary>
    string previousLine = "";

    Score Score => scores.LastOrDefault() ?? throw new FormatException("'piece' must come first");

    /// <exception cref="FormatException">The file has a mistake; the message names its line.</exception>
    public static List<Score> Read(string file)
    {
        var reader = new ScoreReader();
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            try
            {
                // Blank lines and lines whose first word starts with # match nothing and are
                // skipped.
                if (Words(line) is [[not '#', ..] keyword, .. var rest])
                    reader.ReadLine(keyword, rest);
            }
            catch (FormatException mistake)
            {
                // Bad numbers, notes and chords raise the same exception type, so they get their
                // file and line here too.
                throw new FormatException($"{Path.GetFileName(file)}:{index + 1}: {mistake.Message}");
            }
        }
        return reader.scores;
    }

    void ReadLine(string keyword, string[] words)
    {
        switch (keyword, words)
        {
            case ("piece", [var path, .. var settings]):
                scores.Add(settings.Aggregate(new Score(path), WithSetting));
                sections.Clear();
                section = new Section();
                break;
            case ("voice", [var name, var basis, .. var settings]):
                // The basis may be the name itself, which adjusts a voice in place for the
                // sections played afterwards.
                voices[name] = settings.Aggregate(Find(voices, basis), WithSetting);
                break;
            case ("section", [var name]):
                sections[name] = section = new Section();
                break;
            case ("section", [var name, "like", var model]):
                // A copy, so that lines changed here leave the model as it was.
                sections[name] = section = Find(sections, model).Copy();
                break;
            case ("double", [var from, var to]):
                // Both names share one array, but continuing either line builds a new array and
                // leaves the other alone.
                section.Lines[to] = Find(section.Lines, from);
                break;
            case ("pass", [var from, var to]):
                section.Lines[to] = Find(section.Lines, from);
                section.Lines.Remove(from);
                break;
            case ("chords", _):
                previousLine = keyword;
                section.Chords.Clear();
                section.Chords.AddRange(Bars(words).SelectMany(ChordSteps));
                break;
            // Must stand before the general "|" case, which would look for a voice line called
            // chords.
            case ("|", _) when previousLine == "chords":
                section.Chords.AddRange(Bars(words).SelectMany(ChordSteps));
                break;
            case ("play", _):
                foreach (var played in words.Length == 0 ? [section] : words.Select(name => Find(sections, name)))
                    played.AppendTo(Score, name => Find(voices, name));
                break;
            case ("|", _):
                section.Lines[previousLine] = [.. Find(section.Lines, previousLine), .. NoteSteps(words)];
                break;
            default:
                // Any other keyword is taken as a voice's name, so a misspelt one is reported only
                // when the section is played.
                section.Lines[previousLine = keyword] = NoteSteps(words);
                break;
        }
    }

    /// <summary>
    /// A step is half a beat: a tempo of 120 gives 30 / 120 = 0.25 seconds.
    /// </summary>
    static Score WithSetting(Score score, string setting) => setting.Split('=') switch
    {
        ["tempo", var beatsAMinute] => score with { StepSeconds = 30 / double.Parse(beatsAMinute) },
        ["step", var seconds] => score with { StepSeconds = double.Parse(seconds) },
        ["bar", var steps] => score with { StepsPerBar = int.Parse(steps) },
        ["swing", var share] => score with { Swing = double.Parse(share) },
        ["loudness", var decibels] => score with { Loudness = double.Parse(decibels) },
        ["tail", var seconds] => score with { Tail = double.Parse(seconds) },
        ["loop"] => score with { Loops = true },
        _ => throw new FormatException($"a piece has no setting '{setting}'"),
    };

    static Voice WithSetting(Voice voice, string setting) => setting.Split('=') switch
    {
        ["level", var decibels] => voice with { Level = double.Parse(decibels) },
        ["pan", var place] => voice with { Pan = double.Parse(place) },
        ["room", var share] => voice with { Room = double.Parse(share) },
        ["floor", var note] => voice with { Floor = Pitch.Parse(note) },
        ["octave", var octaves] => voice with { Octave = int.Parse(octaves) },
        _ => throw new FormatException($"a voice has no setting '{setting}'"),
    };

    /// <summary>
    /// In a piece with bars each bar must be written out in full; with StepsPerBar at 0 any length
    /// passes.
    /// </summary>
    string[] NoteSteps(string[] words) =>
    [
        .. Bars(words).SelectMany((bar, index) => Score.StepsPerBar == 0 || bar.Length == Score.StepsPerBar
            ? bar
            : throw new FormatException($"bar {index + 1} has {bar.Length} steps, not {Score.StepsPerBar}")),
    ];

    /// <summary>
    /// Chords share a bar evenly: in a bar of 8 steps, two chords last 4 steps each and three are
    /// refused.
    /// </summary>
    IEnumerable<Chord> ChordSteps(string[] bar) =>
        bar.Length > 0 && Score.StepsPerBar > 0 && Score.StepsPerBar % bar.Length == 0
            ? bar.SelectMany(name => Enumerable.Repeat(Chord.Parse(name), Score.StepsPerBar / bar.Length))
            : throw new FormatException($"{bar.Length} chords can't share a bar of {Score.StepsPerBar} steps");

    /// <summary>
    /// Joining the words first lets a "|" divide bars with or without spaces around it.
    /// </summary>
    static IEnumerable<string[]> Bars(string[] words) => string.Join(' ', words).Split('|').Select(Words);

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static T Find<T>(Dictionary<string, T> known, string name) =>
        known.TryGetValue(name, out var found) ? found : throw new FormatException($"'{name}' is unknown here");
}
