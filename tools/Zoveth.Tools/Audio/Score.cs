namespace Zoveth.Tools.Audio;

/// <summary>One sound file as written: its settings and its notes. docs/scores.md describes the text form.</summary>
sealed record Score(string Path)
{
    public double StepSeconds { get; init; } = 0.25;

    /// <summary>0 in a piece without bars.</summary>
    public int StepsPerBar { get; init; }

    /// <summary>How late every second step falls, as a share of a step.</summary>
    public double Swing { get; init; }

    /// <summary>The level of the finished mix, as <see cref="Levels.Loudness"/> measures it.</summary>
    public double Loudness { get; init; } = -18;

    /// <summary>How long the sound rings on after its last step, in seconds.</summary>
    public double Tail { get; init; } = 3;

    public bool Loops { get; init; }
    public int Steps { get; set; }
    public List<(Voice Voice, Note Note)> Notes { get; } = [];

    public bool IsMusic => Path.StartsWith("music/", StringComparison.Ordinal);

    public double SecondsAt(double step) => (step + Swing * (1 - Math.Abs(step % 2 - 1))) * StepSeconds;
}

/// <summary>An instrument with its place in the mix.</summary>
sealed record Voice(Instrument Instrument)
{
    /// <summary>Loudness against the other voices in decibels, however loud the instrument is by nature.</summary>
    public double Level { get; init; }

    /// <summary>-1 is left, 1 is right.</summary>
    public double Pan { get; init; }

    /// <summary>The share sent to the reverb.</summary>
    public double Room { get; init; } = 0.25;

    /// <summary>The lowest pitch that chord tones are taken from.</summary>
    public int Floor { get; init; } = 55;

    /// <summary>Octaves added to every note.</summary>
    public int Octave { get; init; }
}

/// <summary>Times are in steps and pitches are MIDI numbers; a note glides when <paramref name="EndPitch"/> differs.</summary>
readonly record struct Note(double Start, double Length, int Pitch, int EndPitch, double Velocity);
