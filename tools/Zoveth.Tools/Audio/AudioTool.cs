/*
 * Provides the command that turns score files into Ogg files under the content folder. Choose
 * reads the scores and picks the wanted ones, then Render mixes each, checks its peak and encodes
 * it. Mistakes in a score and failed writes arrive as exceptions, which the command's action turns
 * into a message and exit code 1.
 */
using System.CommandLine;

namespace Zoveth.Tools.Audio;

sealed class AudioTool : ITool
{
    // Encoding moves peaks a little, so this leaves room under the -1 dBFS that the files promise.
    const double PeakCeiling = -2;

    public Command CreateCommand()
    {
        var names = new Argument<string[]>("pieces") { Description = "The pieces to render; all when none is named." };
        var command = new Command("audio", "Renders the music and the effects from their scores.") { names };
        command.SetAction(result =>
        {
            try
            {
                foreach (var score in Choose(result.GetValue(names) ?? []))
                    Render(score);
                return 0;
            }
            catch (Exception problem) when (problem is FormatException or IOException)
            {
                Console.Error.WriteLine(problem.Message);
                return 1;
            }
        });
        return command;
    }

    static string ContentRoot => ContentFolder.Locate();

    /// <summary>
    /// All score files are read even when one piece is named, so a mistake in any of them stops the
    /// run. Pieces go by the last part of their path, which must therefore be unique across the
    /// files. The names are looked up lazily: pieces ahead of an unknown name are already written
    /// when it fails.
    /// </summary>
    static IEnumerable<Score> Choose(string[] names)
    {
        string folder = Path.Combine(ContentRoot, "..", "tools", "Zoveth.Tools", "Audio", "Scores");
        var scores = Directory.GetFiles(folder, "*.score").Order().SelectMany(ScoreReader.Read)
            .ToDictionary(score => Path.GetFileName(score.Path));
        return names.Length == 0
            ? scores.Values
            : names.Select(name => scores.GetValueOrDefault(name) ?? throw new FormatException($"no piece is named {name}"));
    }

    static void Render(Score score)
    {
        float[][] channels = Mixer.Render(score);
        double peak = Levels.Peak(channels);
        // Checked before encoding, so a piece that is too loud leaves its existing file untouched.
        if (peak > PeakCeiling)
            throw new FormatException($"{score.Path} peaks at {peak:0.0} dBFS; lower its loudness");
        OggEncoder.Write(Path.Combine(ContentRoot, "audio", score.Path + ".ogg"), channels, quality: score.IsMusic ? 3 : 5);
        Console.WriteLine($"{score.Path,-24} {(double)channels[0].Length / Signal.Rate,6:0.00} s, peak {peak,5:0.0} dBFS");
    }
}
