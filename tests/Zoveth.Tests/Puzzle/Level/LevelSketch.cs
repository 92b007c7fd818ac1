using Zoveth.Foundation;
using Zoveth.Puzzle;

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

    /// <summary>The drawing that <see cref="Parse"/> reads, with the hint path left out.</summary>
    public static string Draw(Level level) => string.Join(" / ", Enumerable.Range(0, level.size).Reverse().Select(row =>
        string.Join(' ', level.maps.Skip(row * level.size).Take(level.size).Select(Draw))));

    static string Draw(TileP piece) => piece.type == PieceType.None
        ? "."
        : "SGFN"[(int)piece.type] + string.Concat(piece.paths.Select(side => "udlr"[(int)side])) + (piece.hasStar ? "*" : "");

    static TileP Piece(string text) => new()
    {
        type = (PieceType)"SGFN.".IndexOf(text[0]),
        paths = [.. text[1..].TrimEnd('*').Select(side => (Side)"udlr".IndexOf(side))],
        hasStar = text.EndsWith('*'),
    };
}
