/*
 * Reshapes text without keeping state, either into Pascal case or cut to a length.
 */
namespace Zoveth.Foundation;

public static class StringExtension
{
    /// <summary>"hello world-2x" becomes "HelloWorld2x".</summary>
    public static string ToPascalCase(this string text) =>
        string.Concat(
            string.Concat(text.Select(letter => char.IsLetterOrDigit(letter) ? char.ToLowerInvariant(letter) : '_'))
                .Split('_', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    /// <summary>
    /// The dots come on top of the length: "abcdef" with 3 gives "abc...", while "abc" stays as it
    /// is.
    /// </summary>
    public static string Ellipsis(this string text, int length) => text.Length > length ? text[..length] + "..." : text;
}
