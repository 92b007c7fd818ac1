namespace Zoveth.Tests;

/// <summary>Builds levels from small drawings.</summary>
static class LevelSketch
{
    /// <summary>
    /// Rows run from the top and are divided by "/". A cell is "." or a kind (S start, G goal, F fixed, N normal) followed by
    /// its sides (u, d, l, r) and "*" for a fruit. The hint path is given as cell indexes.
    /// </summary>
    public static Level Parse(string drawing, params int[] hintPath)
    {
        string[] rows = drawing.Split('/');
        var level = new Level
        {
            mode = LevelMode.Fruits,
            size = rows.Length,
            maps = [.. rows.Reverse().SelectMany(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Select(Piece)],
        };
        level.hintPath = [.. hintPath.Select(level.CellAt)];
        return level;
    }

    static TileP Piece(string text) => new()
    {
        type = (Tile.Type)"SGFN.".IndexOf(text[0]),
        paths = [.. text[1..].TrimEnd('*').Select(side => (Tile.Path)"udlr".IndexOf(side))],
        hasStar = text.EndsWith('*'),
    };
}
