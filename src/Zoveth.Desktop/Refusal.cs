using System.Text;

namespace Zoveth.Desktop;

/// <summary>
/// Tells the player why the game cannot start: on the terminal, and in a window of its own, since a player who started the
/// game from a desktop has no terminal to read.
/// </summary>
static unsafe class Refusal
{
    /// <summary>The title of the message's window.</summary>
    public const string Title = "Zoveth cannot start";

    // The window does not wrap its lines, so a long path would run off the screen.
    const int LineLength = 72;

    /// <summary>Returns once the player has closed the window, or at once where there is no display to show one on.</summary>
    public static void Tell(string message)
    {
        Console.Error.WriteLine(message);
        Console.Error.Flush();

        // SDL needs no set-up for this; without a display it fails at once, and the terminal has said it all.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrap(message), null);
    }

    /// <summary>Breaks the text into lines of at most <see cref="LineLength"/> characters, between words where it can.</summary>
    internal static string Wrap(string text)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (string word in text.Split(' '))
        {
            for (string rest = word; rest.Length > 0;)
            {
                if (line.Length > 0 && line.Length + 1 + rest.Length > LineLength)
                    lines.Add(Take(line));
                string piece = rest[..Math.Min(rest.Length, LineLength - line.Length - (line.Length > 0 ? 1 : 0))];
                line.Append(line.Length > 0 ? " " : "").Append(piece);
                rest = rest[piece.Length..];
                if (rest.Length > 0)
                    lines.Add(Take(line));
            }
        }

        lines.Add(Take(line));
        return string.Join('\n', lines);

        static string Take(StringBuilder line)
        {
            string taken = line.ToString();
            line.Clear();
            return taken;
        }
    }
}
