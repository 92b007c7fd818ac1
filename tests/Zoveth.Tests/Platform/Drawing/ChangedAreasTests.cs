namespace Zoveth.Tests;

/// <summary>
/// Small frames, each changed from the one before in one way, drawn as a window that keeps its picture draws them.
/// </summary>
public sealed class ChangedAreasTests
{
    enum Drawn
    {
        /// <summary>The frame is drawn in areas, not whole.</summary>
        InAreas,
        Whole,
        Nothing,
    }

    /// <summary>One frame and what is drawn of it: in pixels, y down, in the small window unless another is given.</summary>
    sealed record Frame(Drawn Drawn, params Item[] Items)
    {
        public Viewport? Size { get; init; }

        public float LeastMove { get; init; } = DrawList.Finest;

        /// <summary>The surface lost its pixels before this frame.</summary>
        public bool IsLost { get; init; }
    }

    static readonly Item Picture = Thing(Look.Picture, 10.25f, 10.5f), Dot = Thing(Look.Dot, 30.5f, 40.25f);
    static readonly Item Bar = Thing(Look.Fill, 5, 50, 40, 10), Rounded = Thing(Look.Rounded, 40, 90);
    static readonly Item Cover = Thing(Look.Fill, 10, 40, 60, 60), OnCover = Thing(Look.Picture, 28, 58);

    /// <summary>The frames of each case after the first, which is drawn whole.</summary>
    static readonly Dictionary<string, Frame[]> Cases = new()
    {
        ["a picture moved by a few pixels"] = [new(Drawn.Whole, Picture), new(Drawn.InAreas, Picture with { X = 16.75f })],
        ["calls added between two and at the end"] =
        [
            new(Drawn.Whole, Picture, Bar),
            new(Drawn.InAreas, Picture, Dot, Bar),
            new(Drawn.InAreas, Picture, Dot, Bar, Rounded),
        ],
        ["calls removed between two and at the end"] =
        [
            new(Drawn.Whole, Picture, Dot, Bar, Rounded),
            new(Drawn.InAreas, Picture, Bar, Rounded),
            new(Drawn.InAreas, Picture, Bar),
        ],
        ["a fill's colour changed"] =
        [
            new(Drawn.Whole, Thing(Look.Fill, 10, 10, 30, 20)),
            new(Drawn.InAreas, Thing(Look.Fill, 10, 10, 30, 20, hue: 1)),
        ],
        ["a copy moved across the rounding of its corner"] =
        [
            new(Drawn.Whole, Thing(Look.Backdrop, 10.45f, 20.45f)),
            new(Drawn.InAreas, Thing(Look.Backdrop, 10.55f, 20.55f)),
            new(Drawn.InAreas, Thing(Look.Backdrop, 10.45f, 20.45f)),
        ],
        ["two calls that overlap swapped"] =
        [
            new(Drawn.Whole, Picture, Dot with { X = 20, Y = 20 }, Bar),
            new(Drawn.InAreas, Dot with { X = 20, Y = 20 }, Picture, Bar),
        ],
        ["more than 64 small fills changed"] =
        [
            new(Drawn.Whole, Grid(hue: 0)),
            new(Drawn.InAreas, Grid(hue: 1)),
        ],
        ["a new window size"] =
        [
            new(Drawn.Whole, Picture),
            new(Drawn.Whole, Picture) { Size = new Viewport(120, 200) },
            new(Drawn.InAreas, Picture with { X = 40 }) { Size = new Viewport(120, 200) },
        ],
        ["the surface's pixels lost"] = [new(Drawn.Whole, Picture), new(Drawn.Whole, Picture) { IsLost = true }],
        ["a picture moved under a nine-slice and out of it"] =
        [
            new(Drawn.Whole, Thing(Look.Picture, 30, 30), Thing(Look.Panel, 10, 10, 60, 60)),
            new(Drawn.Nothing, Thing(Look.Picture, 32.5f, 31), Thing(Look.Panel, 10, 10, 60, 60)),
            new(Drawn.InAreas, Thing(Look.Picture, 50, 30), Thing(Look.Panel, 10, 10, 60, 60)),
            new(Drawn.InAreas, Thing(Look.Picture, 50, 30), Thing(Look.Panel, 11.5f, 10, 60, 60)),
        ],
        ["a fill changed under the smoothed edge of a stretched raster"] =
        [
            new(Drawn.Whole, Thing(Look.Fill, 16, 20, 6, 40), Thing(Look.Blot, 10, 10, 60, 60)),
            new(Drawn.InAreas, Thing(Look.Fill, 16, 20, 6, 40, hue: 1), Thing(Look.Blot, 10, 10, 60, 60)),
        ],
        ["pictures moved across the edges of covers over the window's top and left, under and over them"] =
        [
            new(Drawn.Whole, Covered(0)),
            new(Drawn.InAreas, Covered(3)),
        ],
        ["a fill as wide as the window changed colour"] =
        [
            new(Drawn.Whole, Thing(Look.Fill, -5, 20, 100, 60)),
            new(Drawn.InAreas, Thing(Look.Fill, -5, 20, 100, 60, hue: 1)),
        ],
        ["moves too small to draw that add up"] =
        [
            new(Drawn.Whole, Picture),
            new(Drawn.Nothing, Picture with { X = Picture.X + 0.003f }),
            new(Drawn.Nothing, Picture with { X = Picture.X + 0.006f }),
            new(Drawn.InAreas, Picture with { X = Picture.X + 0.009f }),
        ],
        ["moves at rest that add up to a quarter of a pixel"] =
        [
            new(Drawn.Whole, Picture) { LeastMove = 0.25f },
            new(Drawn.Nothing, Picture with { X = Picture.X + 0.1f }) { LeastMove = 0.25f },
            new(Drawn.Nothing, Picture with { X = Picture.X + 0.2f }) { LeastMove = 0.25f },
            new(Drawn.InAreas, Picture with { X = Picture.X + 0.3f }) { LeastMove = 0.25f },
        ],
        // A picture is left where it was drawn only where all four corners of its area have moved less than the least move.
        ["pictures stretched about each of their sides, and tilted ones about their middle, keeping two corners in place"] =
        [
            new(Drawn.Whole, Stretched(0)),
            new(Drawn.InAreas, Stretched(6)),
        ],
        // Its raster is made for its height, fourteen times the pixels across that it is drawn in: read one for each of the
        // window's, its dark edge would show where the picture was left at rest, and be gone from where it moved to.
        ["a picture squashed to a ninth of its width over a light fill, moved at rest by less than the least move"] =
        [
            new(Drawn.Whole, Thing(Look.Fill, 40, 90, 40, 70, hue: 3), Thing(Look.Picture, 52.921875f, 100, 6.671875f, 60)),
            new(Drawn.InAreas, Thing(Look.Fill, 40, 90, 40, 70, hue: 3), Thing(Look.Picture, 53.15625f, 100, 6.671875f, 60))
            {
                LeastMove = 0.25f,
            },
        ],
        ["a picture that stays in place shown more and less of by its clip"] =
        [
            new(Drawn.Whole, Thing(Look.Revealed, 20, 20, 12, 30)),
            new(Drawn.InAreas, Thing(Look.Revealed, 20, 20, 30, 30)),
            new(Drawn.InAreas, Thing(Look.Revealed, 20, 20, 30, 16)),
        ],
        // The cover stands at another place in each list: a call that went is judged by the covers of the frame that it was in,
        // one that came by those of the frame that it comes in.
        ["a picture over a cover added, removed and moved away while calls before the cover move it along the list"] =
        [
            new(Drawn.Whole, Cover, OnCover),
            new(Drawn.InAreas, Speck(5), Speck(15), Cover),
            new(Drawn.InAreas, Cover, OnCover, Speck(40)),
            new(Drawn.InAreas, Speck(5), Speck(15), Cover, Speck(40)),
            new(Drawn.InAreas, Cover, OnCover, Speck(40)),
            new(Drawn.InAreas, Speck(5), Speck(15), Cover, OnCover with { Y = 110 }),
            new(Drawn.InAreas, Cover, OnCover),
        ],
    };

    public static TheoryData<string> Changes => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void EachFrameDrawnInItsChangedAreasIsTheFrameDrawnWhole(string change)
    {
        using var frames = new KeptFrames();
        foreach (var (index, frame) in Cases[change].Index())
        {
            if (frame.IsLost)
                frames.Changes.Forget();
            var faults = frames.Draw(frame.Items, frame.Size, frame.LeastMove);
            var changes = frames.Changes;
            var drawn = changes.IsWhole ? Drawn.Whole : changes.IsEmpty ? Drawn.Nothing : Drawn.InAreas;

            Assert.Equal((index, frame.Drawn, Faults.None), (index, drawn, faults));
        }
    }

    /// <summary>A fill too small to hide anything, down by the window's bottom.</summary>
    static Item Speck(float x) => Thing(Look.Fill, x, 140, 4, 4);

    /// <summary>
    /// Pictures shrunk by <paramref name="change"/> pixels about their top, bottom, left and right sides, and tilted ones about
    /// their middle, down and across: each keeps two of its corners where they were, and moves the other two. They shrink, as
    /// a picture grown by more than a little is drawn from a larger raster.
    /// </summary>
    static Item[] Stretched(float change) =>
    [
        Thing(Look.Picture, 5, 5, 24, 24 - change),
        Thing(Look.Picture, 35, 5 + change, 24, 24 - change),
        Thing(Look.Picture, 65, 5, 24 - change, 24),
        Thing(Look.Picture, 5 + change, 45, 24 - change, 24),
        Thing(Look.Tilted, 35, 45 + change / 2, 24, 24 - change),
        Thing(Look.Tilted, 62 + change / 2, 45, 24 - change, 24),
    ];

    static Item Thing(Look look, float x, float y, float width = 24, float height = 24, int hue = 0) =>
        new(look, x, y, width, height, Hue: hue);

    /// <summary>
    /// Pictures that cross the edges of opaque fills over the window's top and its left, and the lower edge of a narrow one,
    /// moved down and right.
    /// </summary>
    static Item[] Covered(float move) =>
    [
        Thing(Look.Picture, 60 + move, 100 + move),
        Thing(Look.Fill, 65, 60, 10, 50, hue: 3),
        Thing(Look.Picture, 30 + move, 40 + move),
        Thing(Look.Fill, -5, -5, 100, 55),
        Thing(Look.Picture, 20 + move, 90 + move),
        Thing(Look.Fill, -5, -5, 35, 170, hue: 2),
        Thing(Look.Picture, 50 + move, 45 + move),
    ];

    /// <summary>A hundred small fills, apart from one another.</summary>
    static Item[] Grid(int hue) =>
        [.. Enumerable.Range(0, 100).Select(i => new Item(Look.Fill, 2 + i % 10 * 9, 2 + i / 10 * 16, 3, 3, Hue: hue))];
}
