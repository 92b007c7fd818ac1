using CsCheck;
using SkiaSharp;
using Zoveth.Desktop;

namespace Zoveth.Tests;

public sealed class DisjointPartsTests
{
    const int Side = 48;

    static readonly Gen<SKRectI> Area =
        from left in Gen.Int[0, Side - 1]
        from top in Gen.Int[0, Side - 1]
        from width in Gen.Int[1, 24]
        from height in Gen.Int[1, 24]
        select SKRectI.Create(left, top, Math.Min(width, Side - left), Math.Min(height, Side - top));

    /// <summary>
    /// The parts cover every pixel of the areas and no other, each once; where cutting would give too many parts, the areas
    /// come back as they were.
    /// </summary>
    [Fact]
    public void ThePartsCoverTheAreasEachPixelOnce()
    {
        int cut = 0;
        Area.Array[1, 12].Sample(areas =>
        {
            var parts = new DisjointParts().Of(areas).ToArray();
            if (parts.SequenceEqual(areas) && areas.Length > 1)
                return;

            Interlocked.Increment(ref cut);
            var covered = new int[Side, Side];
            foreach (var part in parts)
                Mark(covered, part);
            var wanted = new bool[Side, Side];
            foreach (var area in areas)
                Mark(wanted, area);
            for (int x = 0; x < Side; x++)
            {
                for (int y = 0; y < Side; y++)
                    Assert.Equal(wanted[x, y] ? 1 : 0, covered[x, y]);
            }
        }, iter: 2000);

        Assert.True(cut > 1000, $"only {cut} samples were cut");
    }

    /// <summary>A breathing character's head and ears: the overlap is drawn once, and far areas stay as they are.</summary>
    [Fact]
    public void OverlappingAreasLoseTheirCommonPixelsAndOthersStayWhole()
    {
        SKRectI head = SKRectI.Create(20, 20, 40, 30), ear = SKRectI.Create(10, 10, 20, 20), far = SKRectI.Create(100, 0, 5, 5);
        var parts = new DisjointParts().Of([head, ear, far]).ToArray();

        Assert.Equal(head, parts[0]);
        Assert.Equal(far, parts[^1]);
        Assert.Equal(40 * 30 + 20 * 20 - 10 * 10 + 5 * 5, parts.Sum(part => part.Width * part.Height));
    }

    static void Mark(int[,] covered, SKRectI part)
    {
        for (int x = part.Left; x < part.Right; x++)
        {
            for (int y = part.Top; y < part.Bottom; y++)
                covered[x, y]++;
        }
    }

    static void Mark(bool[,] wanted, SKRectI area)
    {
        for (int x = area.Left; x < area.Right; x++)
        {
            for (int y = area.Top; y < area.Bottom; y++)
                wanted[x, y] = true;
        }
    }
}
