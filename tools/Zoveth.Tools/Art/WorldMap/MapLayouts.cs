/*
 * Saves two text files per block, one for buttons and one for decorations, with fields joined by
 * slashes and encoded as UTF-16.
 */
using System.Text;

namespace Zoveth.Tools.Art;

/// <summary>Writes where a block's stage buttons and decorations sit, as fractions of the block from its bottom left.</summary>
static class MapLayouts
{
    public static void Write(ArtWriter art, int design, int index, MapBlock block)
    {
        void Save(string folder, IEnumerable<string> fields) =>
            art.File($"WorldMap/{folder}/map_{design}_{index}.json", string.Join('/', fields) + "\r\n", Encoding.Unicode);

        // The leading field is the number of buttons in the blocks before this one: index 2 gives
        // 20.
        Save("Coord", [
            $"{index * MapBlock.ButtonCount}",
            .. block.Buttons.Select((button, i) => $$"""{"index":{{i}},{{Position(button)}}}""")]);
        Save("AnimCoord", block.Decorations.Select(decoration =>
            $$"""{"anim":"{{decoration.Clip}}","flip":{{(decoration.Flip ? "true" : "false")}},"loop":true,""" +
            $$"""{{Position(decoration.Position)}},"x2":"0.0000","y2":"0.0000"}"""));
    }

    /// <summary>
    /// Flips y, since pictures count downwards: (180, 320) becomes 0.2500 and 0.7500.
    /// </summary>
    static string Position(Vector2 point) =>
        $"\"x\":\"{point.X / MapBlock.Width:N4}\",\"y\":\"{1 - point.Y / MapBlock.Height:N4}\"";
}
