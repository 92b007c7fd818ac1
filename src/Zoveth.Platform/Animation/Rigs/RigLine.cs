/*
 * Turns rig files into a lazy stream of statements, each with the file and line it came from.
 * ReadAll splits the text and calls itself for each include, so mistakes surface only as the
 * stream is read. Readers then take words by index and convert them, and a bad one throws an error
 * that names its place.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zoveth.Platform;

/// <summary>One statement of a rig file, split into words. It knows where it stands, so every complaint can say so.</summary>
sealed partial record RigLine(string File, int Number, string[] Words)
{
    public string this[int index] => index < Words.Length ? Words[index] : throw Error("The line is incomplete.");

    /// <summary>The statements of a rig, with those of the files that it includes in their places.</summary>
    public static IEnumerable<RigLine> ReadAll(ContentIndex content, string path) => ReadAll(content, [path]);

    public InvalidDataException Error(string message) => new($"{File}:{Number}: {message}");

    /// <summary>
    /// The finite check is needed because parsing also accepts "NaN" and turns "1e99" into
    /// infinity.
    /// </summary>
    public float ToNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw Error($"\"{word}\" is not a number.");

    public Color ToColor(string word) =>
        Color.TryParse(word, out var color) ? color : throw Error($"\"{word}\" is not a colour.");

    /// <summary>
    /// Letters only, as the enum parser would also take numbers such as "7" and lists such as
    /// "In,Out".
    /// </summary>
    public T ToEnum<T>(string word, string kind) where T : struct, Enum =>
        word.All(char.IsLetter) && Enum.TryParse(word, ignoreCase: true, out T value)
            ? value
            : throw Error($"There is no {kind} \"{word}\".");

    static IEnumerable<RigLine> ReadAll(ContentIndex content, string[] chain)
    {
        int number = 0;
        foreach (string text in System.IO.File.ReadLines(content.Locate(FileOf(chain[^1]))!))
        {
            // Quotes are still on here, so a quoted "#" does not start a comment. A word such as
            // #ff0000 is kept too, unless it opens the line.
            string[] words = [.. Word().Matches(text).Select(match => match.Value).TakeWhile(word => word != "#")];
            var line = new RigLine(FileOf(chain[^1]), ++number, Array.ConvertAll(words, word => word.Replace("\"", "")));
            if (words.Length == 0 || words[0][0] == '#')
                continue;

            if (line[0] != "include")
            {
                yield return line;
                continue;
            }

            if (content.Locate(FileOf(line[1])) == null)
                throw line.Error($"There is no rig \"{line[1]}\".");
            // The chain holds only the files now open, from the first to this one, so including a
            // file twice side by side is allowed.
            if (chain.Contains(line[1]))
                throw line.Error($"\"{line[1]}\" includes itself.");
            foreach (var included in ReadAll(content, [.. chain, line[1]]))
                yield return included;
        }
    }

    static string FileOf(string path) => $"rigs/{path}.rig";

    [GeneratedRegex("""(?:"[^"]*"|\S)+""")]
    private static partial Regex Word();
}
