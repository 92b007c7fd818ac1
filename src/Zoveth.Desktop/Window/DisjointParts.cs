using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zoveth.Desktop;

/// <summary>
/// The changed areas of a frame cut into rectangles that do not overlap, so that no pixel is drawn and sent to the window
/// twice: the parts of a breathing character that each move mark areas that overlap by a quarter or more of their pixels.
/// Drawing a pixel once gives what drawing it again would, as every area is drawn from the calls that reach it.
/// </summary>
sealed class DisjointParts
{
    // Cutting much overlap into many small parts costs more in the calls that each part goes through than it saves.
    const int MostPartsPerArea = 4;

    readonly List<SKRectI> parts = [];
    readonly List<SKRectI> pieces = [];

    /// <summary>
    /// The parts that cover <paramref name="areas"/> once each, or the areas themselves where cutting them would give too many
    /// parts; good until the next call.
    /// </summary>
    public ReadOnlySpan<SKRectI> Of(ReadOnlySpan<SKRectI> areas)
    {
        parts.Clear();
        foreach (var area in areas)
        {
            pieces.Clear();
            pieces.Add(area);
            foreach (var part in parts)
            {
                for (int i = pieces.Count - 1; i >= 0; i--)
                {
                    if (pieces[i].IntersectsWith(part))
                        CutAway(i, part);
                }
            }

            parts.AddRange(pieces);
            if (parts.Count > MostPartsPerArea * areas.Length)
                return areas;
        }

        return CollectionsMarshal.AsSpan(parts);
    }

    /// <summary>Puts what lies outside <paramref name="hole"/> of the piece at <paramref name="index"/> in its place.</summary>
    void CutAway(int index, SKRectI hole)
    {
        var piece = pieces[index];
        pieces.RemoveAt(index);
        int top = Math.Max(piece.Top, hole.Top), bottom = Math.Min(piece.Bottom, hole.Bottom);
        Add(new SKRectI(piece.Left, piece.Top, piece.Right, top));
        Add(new SKRectI(piece.Left, bottom, piece.Right, piece.Bottom));
        Add(new SKRectI(piece.Left, top, Math.Max(piece.Left, hole.Left), bottom));
        Add(new SKRectI(Math.Min(piece.Right, hole.Right), top, piece.Right, bottom));
    }

    void Add(SKRectI piece)
    {
        if (piece.Width > 0 && piece.Height > 0)
            pieces.Add(piece);
    }
}
