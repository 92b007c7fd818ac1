/*
 * Scans the scene's enabled, non-empty labels and yields one message for each faulty one, lazily,
 * as the caller enumerates.
 */
using System.Text.RegularExpressions;

namespace Zoveth.Headless;

/// <summary>Finds what a player would see wrong in the active labels.</summary>
public static partial class LabelCheck
{
    const float SmallestReadable = 20;

    public static IEnumerable<string> FindFaults()
    {
        foreach (var label in Scene.FindAll<Text>().Where(label => label.Enabled && label.Value != ""))
        {
            if (BareKey().IsMatch(label.Value))
                yield return $"{label.Object} shows a bare key or placeholder: \"{label.Value}\"";
            else if (label.FittedFontSize < SmallestReadable)
                yield return $"{label.Object} is set at size {label.FittedFontSize}: \"{label.Value}\"";
        }
    }

    /// <summary>
    /// Matches a whole label such as "menu_start", or {0} or %d anywhere; plain "menu" passes, as
    /// an underscore is required.
    /// </summary>
    [GeneratedRegex(@"^\s*[a-z]+(_[a-z0-9]+)+\s*$|\{0\}|%d")]
    private static partial Regex BareKey();
}
