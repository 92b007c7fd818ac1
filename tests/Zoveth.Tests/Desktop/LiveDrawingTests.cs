using SkiaSharp;
using Zoveth.Desktop;
using Zoveth.Foundation;
using Zoveth.Headless;

namespace Zoveth.Tests;

public sealed class LiveDrawingTests
{
    static readonly Viewport Small = new(360, 640);

    [Fact]
    public void AFrameDrawnInStripesHasNoSeams()
    {
        using var host = new HeadlessHost().AtStage(0, 3, stagesCleared: 20);
        host.WinStage();
        using var whole = host.Render();
        using var striped = new SKBitmap(whole.Info);
        using var crew = new StripeCrew(striped);
        using var renderer = new Renderer(host.Engine);

        crew.Draw(renderer.Record(new Viewport(whole.Width, whole.Height)));

        int largestDifference = whole.Bytes.Zip(striped.Bytes, (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(largestDifference, 0, 16);
    }

    [Fact]
    public void RastersAreKeptWhileTheWindowIsResizedAndMadeAgainOnceItRests()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer(host.Engine);
        host.Engine.Rasters.IsLive = true;
        host.Show(Tree.Node("Logo").Sized(300).With(new Image { Picture = Resources.Picture("Icon/star") }));
        Raster DrawnAt(int width) => renderer.Record(new Viewport(width, 2000)).Calls[^1].Raster!;

        var first = DrawnAt(360);
        Assert.All(Enumerable.Range(361, 360), width => Assert.Same(first, DrawnAt(width)));

        var rested = Enumerable.Repeat(720, 60).Select(DrawnAt).ToList()[^1];
        Assert.Equal(2 * first.Width, rested.Width, tolerance: 1f);
        Assert.NotNull(rested.Image);
    }

    [Fact]
    public void AFrameThatChangesNothingDrawsNothingAndOneThatMovesAPictureDrawsWhereItWasAndIs()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer(host.Engine);
        var changes = new ChangedAreas();
        var star = host.Show(Tree.Node("Star").Sized(100).With(new Image { Picture = Resources.Picture("Icon/star") }));
        SKRectI Pixels(Rect reach) => SKRectI.Round(reach.ToSkia());
        SKRectI MoveBy(float x)
        {
            star.AnchoredPosition += new Vector2(x, 0);
            host.Step();
            var frame = renderer.Record(Small);
            changes.Update(frame);
            return Pixels(frame.Calls[^1].Reach);
        }

        var first = MoveBy(0);
        Assert.True(changes.IsWhole);
        Assert.Equal(new SKRectI(0, 0, Small.Width, Small.Height), Assert.Single(changes.Areas.ToArray()));

        MoveBy(0);
        Assert.True(changes.IsEmpty);

        var near = MoveBy(10);
        Assert.Equal(SKRectI.Union(first, near), Assert.Single(changes.Areas.ToArray()));

        var far = MoveBy(250);
        Assert.Equal([near, far], changes.Areas.ToArray().OrderBy(area => area.Left));

        star.SetActive(false);
        host.Step();
        changes.Update(renderer.Record(Small));
        Assert.Equal(far, Assert.Single(changes.Areas.ToArray()));
    }

    /// <summary>A move far under a pixel draws nothing, but such moves add up until they show.</summary>
    [Fact]
    public void MovesTooSmallToSeeAreDrawnOnceTheyAddUp()
    {
        using var host = new HeadlessHost();
        var star = host.Show(Tree.Node("Star").Sized(100).With(new Image { Picture = Resources.Picture("Icon/star") }));
        using var mover = new Mover(host, star);

        // Half a canvas unit to a pixel at this size: each move is a five-hundredth of a pixel.
        mover.IsDrawnAfterMovingBy(0);
        Assert.Equal([false, false, false, true], Enumerable.Range(0, 4).Select(_ => mover.IsDrawnAfterMovingBy(0.004f)));
    }

    /// <summary>While the player rests, a picture that creeps, as a character breathes, is drawn each quarter pixel.</summary>
    [Fact]
    public void MovesAtRestAreDrawnOnceTheyAddUpToAQuarterOfAPixel()
    {
        using var host = new HeadlessHost();
        var star = host.Show(Tree.Node("Star").Sized(100).With(new Image { Picture = Resources.Picture("Icon/star") }));
        using var mover = new Mover(host, star, rests: true);

        // Each move is a tenth of a pixel.
        mover.IsDrawnAfterMovingBy(0);
        var drawn = Enumerable.Range(0, 6).Select(_ => mover.IsDrawnAfterMovingBy(0.2f));
        Assert.Equal([false, false, true, false, false, true], drawn);
    }

    /// <summary>A picture that moves under a plain fill, or under the opaque middle of a board, changes no pixel.</summary>
    [Theory]
    [InlineData("fill")]
    [InlineData("picture")]
    public void APictureThatMovesBehindSomethingOpaqueDrawsNothing(string cover)
    {
        using var host = new HeadlessHost();
        var star = Tree.Node("Star").Sized(40).With(new Image { Picture = Resources.Picture("Icon/star") });
        var over = Tree.Node("Cover").Sized(300).With(cover == "fill"
            ? new Fill { Color = Color.Hex(0x3D6B8A) }
            : new Image { Picture = Resources.Picture("stage1/board_stage1") });
        host.Show(Tree.Node("Both", star, over));
        using var mover = new Mover(host, star);

        mover.IsDrawnAfterMovingBy(0);
        Assert.False(mover.IsDrawnAfterMovingBy(0));
        Assert.False(mover.IsDrawnAfterMovingBy(10));
        Assert.True(mover.IsDrawnAfterMovingBy(300));
    }

    /// <summary>
    /// While the player rests, what lies behind a dialog's shade is drawn once, as it looked, and held: a change behind it draws
    /// nothing, one above it draws as ever. Once the rest ends, what moved behind the shade shows.
    /// </summary>
    [Fact]
    public void BehindAShadeThatStaysThePictureIsHeldWhileThePlayerRests()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer(host.Engine);
        var changes = new ChangedAreas();
        SceneObject Star(string name) => Tree.Node(name).Sized(100).With(new Image { Picture = Resources.Picture("Icon/star") });
        var (behind, above) = (Star("Behind"), Star("Above"));
        var shade = Tree.Node("Dim").Sized(4000).With(new Fill { Color = Color.Hex(0x2A1C16).WithAlpha(0.6f), Shades = true });
        host.Show(Tree.Node("Screen", behind, shade, above));
        above.AnchoredPosition = new Vector2(0, 400);
        DrawList Frame(bool rests)
        {
            host.Step();
            var frame = renderer.Record(Small, rests);
            changes.Update(frame);
            return frame;
        }

        using var live = Picture(Frame(rests: true));
        using var held = Picture(Frame(rests: true));
        Assert.Equal((0, 0), Differences(live, held));

        behind.AnchoredPosition += new Vector2(200, 0);
        Frame(rests: true);
        Assert.True(changes.IsEmpty);

        above.AnchoredPosition += new Vector2(200, 0);
        Frame(rests: true);
        Assert.False(changes.IsEmpty || changes.IsWhole);

        using var moved = Picture(Frame(rests: false));
        using var again = new Renderer(host.Engine);
        using var fresh = Picture(again.Record(Small));
        Assert.Equal((0, 0), Differences(fresh, moved));
        Assert.NotEqual(0, Differences(held, moved).Bytes);
    }

    /// <summary>
    /// While the player rests, the calls that stay the same under and over a picture that keeps turning are drawn once, each run
    /// into a picture: an area that the turning changes is then drawn from a copy, the turning picture and a copy, and looks as
    /// it would drawn call by call. A call of a run that stands as a picture shows once it has moved by the least move drawn.
    /// </summary>
    [Fact]
    public void AtRestWhatStaysTheSameAroundATurningPictureIsHeldAsPictures()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer(host.Engine);
        var changes = new ChangedAreas();
        var (turning, over) = ShowATurningStar(host);
        DrawList Turn()
        {
            turning.Rotation += 3;
            host.Step();
            var frame = renderer.Record(Small, rests: true);
            changes.Update(frame);
            return frame;
        }

        int callsLive = renderer.Record(Small).Calls.Count;
        var frames = Enumerable.Range(0, 40).Select(_ => Turn().Calls.Count).ToList();
        Assert.True(frames[^1] <= callsLive - 3, $"{frames[^1]} calls at rest, {callsLive} live");
        Assert.False(changes.IsEmpty || changes.IsWhole);

        using var held = Picture(Turn());
        using var again = new Renderer(host.Engine);
        using var live = Picture(again.Record(Small));
        AssertAlike(live, held);

        // A tenth of a pixel a frame: the pictures hold until the heart has crept a quarter of a pixel.
        var kept = Enumerable.Range(0, 3).Select(_ =>
        {
            over[1].AnchoredPosition += new Vector2(0.2f, 0);
            Turn();
            return !renderer.HoldHasChanged;
        });
        Assert.Equal([true, true, false], kept);

        over[0].AnchoredPosition += new Vector2(0, 100);
        using var moved = Picture(Turn());
        using var movedLive = Picture(again.Record(Small));
        AssertAlike(movedLive, moved);
    }

    /// <summary>
    /// Where a held run is not found again, the pictures of the runs that stand in the frame as they were are taken back and
    /// go on showing, here the row of hearts over the star, while the board's, which lost the heart on it, is drawn anew: the
    /// frame looks as it would drawn call by call.
    /// </summary>
    [Fact]
    public void AtRestThePicturesOfTheRunsThatStayAreTakenBackAndTheOthersDrawnAnew()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer(host.Engine);
        var (turning, _) = ShowATurningStar(host);
        DrawList Turn()
        {
            turning.Rotation += 3;
            host.Step();
            return renderer.Record(Small, rests: true);
        }

        for (int frame = 0; frame < 40; frame++)
            Turn();
        Assert.True(renderer.Still.Count > 0);

        turning.Parent!.Find("Under")!.SetActive(false);
        using var held = Picture(Turn());
        Assert.True(renderer.HoldHasChanged);
        using var again = new Renderer(host.Engine);
        using var live = Picture(again.Record(Small));
        AssertAlike(live, held);
    }

    /// <summary>
    /// A heart that creeps by a tenth of a pixel a frame, as a breathing character's parts do, has moved by the least move
    /// drawn within a few frames of the watch: it is left out of the pictures, which then hold while it goes on creeping,
    /// rather than being drawn again each time it has crept that far.
    /// </summary>
    [Fact]
    public void ACallThatCreepsWhileTheCallsAreWatchedIsLeftOutOfThePictures()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer(host.Engine);
        var (turning, over) = ShowATurningStar(host);
        var changes = Enumerable.Range(0, 60).Count(_ =>
        {
            over[1].AnchoredPosition += new Vector2(0.1f, 0);
            turning.Rotation += 3;
            host.Step();
            renderer.Record(Small, rests: true);
            return renderer.HoldHasChanged;
        });

        Assert.True(renderer.Still.Count > 0);
        Assert.Equal(1, changes);
    }

    /// <summary>
    /// Each time the player rests again beside a turning star, the runs around it are drawn into pictures again; that leaves
    /// only what each new picture is, its raster and Skia's few objects for it. The calls, their groups and the runs are laid
    /// out in lists kept from one rest to the next, which grow only to the most that a screen needs.
    /// </summary>
    [Fact]
    public void RestingAgainDrawsTheHeldPicturesAgainWithLittleGarbageOnceTheirListsHaveGrown()
    {
        const int Rests = 6, Warm = 2, Frames = 25;
        using var host = new HeadlessHost();
        using var renderer = new Renderer(host.Engine);
        var (turning, _) = ShowATurningStar(host);
        var garbage = new List<long>();
        for (int rest = 0; rest < Rests; rest++)
        {
            long allocated = 0;
            for (int frame = 0; frame < Frames; frame++)
            {
                turning.Rotation += 3;
                host.Step();
                long before = GC.GetAllocatedBytesForCurrentThread();
                renderer.Record(Small, rests: frame > 0);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }

            Assert.True(renderer.Still.Count > 0, $"Rest {rest} held no pictures.");
            garbage.Add(allocated);
        }

        Assert.True(garbage[Warm..].Max() <= 2_000, $"Bytes allocated in each rest: {string.Join(", ", garbage)}.");
    }

    /// <summary>
    /// A character's parts overlap one another, and all of them move as it breathes: what is drawn again is the pixels that
    /// they cover together, not the whole window that their sizes add up to.
    /// </summary>
    [Fact]
    public void ManyOverlappingPartsThatMoveDrawOnlyThePixelsTheyCover()
    {
        using var host = new HeadlessHost();
        var parts = Enumerable.Range(0, 8)
            .Select(i => Tree.Node($"Part{i}").Sized(300).With(new Image { Picture = Resources.Picture("Icon/star") }));
        using var mover = new Mover(host, host.Show(Tree.Node("Character", [.. parts])));

        mover.IsDrawnAfterMovingBy(0);
        Assert.True(mover.IsDrawnAfterMovingBy(2));
        Assert.False(mover.Changes.IsWhole);
        Assert.InRange(mover.Changes.Share, 0.05f, 0.15f);
    }

    /// <summary>
    /// A stage's walk, its fruit and the win dialog, the home page, the map flung, and a dialog opened over it and shut, each
    /// frame against the frame shown drawn whole, its changed areas cut into parts that do not overlap as the window's are. As
    /// the stripes of a whole frame do, an area may leave a few pixels a shade off where its edge cuts a resampled picture; a
    /// picture left behind would differ far more.
    /// </summary>
    [Fact]
    public void DrawingOnlyWhatChangedGivesThePictureOfAWholeFrame()
    {
        using var host = new HeadlessHost().AtStage(0, 3, stagesCleared: 20);
        using var renderer = new Renderer(host.Engine);
        using var kept = new SKBitmap(Small.Width, Small.Height);
        using var whole = new SKBitmap(Small.Width, Small.Height);
        using var keptCrew = new StripeCrew(kept);
        using var wholeCrew = new StripeCrew(whole);
        var changes = new ChangedAreas();
        var disjoint = new DisjointParts();
        int frames = 0, partial = 0;
        host.AfterFrame = () =>
        {
            var frame = renderer.Record(Small);
            changes.Update(frame);
            keptCrew.Draw(changes.Shown, disjoint.Of(changes.Areas));
            wholeCrew.Draw(changes.Shown);
            frames++;
            partial += changes.IsWhole ? 0 : 1;
            var (bytes, largest) = Differences(kept, whole);
            if (bytes > 256 || largest > 16)
                Assert.Fail($"Frame {frames} in \"{Scene.Name}\" differs in {bytes} bytes by more than 3, by up to {largest}.");
        };

        host.WinStage();
        host.Run(1);
        host.Load(SceneNames.Home);
        host.Run(1);
        host.Drag(new Vector2(0, -200), new Vector2(0, 560), frames: 4);
        host.Run(1);
        host.Back();
        host.Run(0.5f);
        host.Back();
        host.Run(0.5f);

        Assert.InRange(partial, frames / 3, frames);
    }

    /// <summary>A star to turn over a board, with a heart under it and a row of four over it.</summary>
    static (SceneObject Turning, SceneObject[] Over) ShowATurningStar(HeadlessHost host)
    {
        SceneObject Sprite(string name, string picture, float size) =>
            Tree.Node(name).Sized(size).With(new Image { Picture = Resources.Picture(picture) });
        var turning = Sprite("Turning", "Icon/star", 300);
        var over = Enumerable.Range(0, 4).Select(i => Sprite($"Over{i}", "Icon/heart", 60)).ToArray();
        foreach (var (i, heart) in over.Index())
            heart.AnchoredPosition = new Vector2(-90 + 60 * i, 0);
        host.Show(Tree.Node("Screen", Sprite("Board", "stage1/board_stage1", 600), Sprite("Under", "Icon/heart", 200),
            turning, Tree.Node("Row", over)));
        return (turning, over);
    }

    /// <summary>Moves a picture across, then finds what the next frame changes.</summary>
    sealed class Mover(HeadlessHost host, SceneObject item, bool rests = false) : IDisposable
    {
        readonly Renderer renderer = new(host.Engine);

        public ChangedAreas Changes { get; } = new();

        public bool IsDrawnAfterMovingBy(float x)
        {
            item.AnchoredPosition += new Vector2(x, 0);
            host.Step();
            Changes.Update(renderer.Record(Small, rests));
            return !Changes.IsEmpty;
        }

        public void Dispose() => renderer.Dispose();
    }

    /// <summary>
    /// Pictures drawn over clear pixels and then copied over what lies behind give what the calls would, but for a few pixels
    /// a few shades off where the edge of one crosses that of another.
    /// </summary>
    static void AssertAlike(SKBitmap expected, SKBitmap actual)
    {
        var (bytes, largest) = Differences(expected, actual);
        Assert.True(bytes <= 256 && largest <= 16, $"{bytes} bytes differ by more than 3, by up to {largest}.");
    }

    static SKBitmap Picture(DrawList frame)
    {
        var bitmap = new SKBitmap(Small.Width, Small.Height);
        using var canvas = new SKCanvas(bitmap);
        using var player = new DrawListPlayer();
        player.Play(frame, canvas);
        return bitmap;
    }

    /// <summary>The bytes that differ by more than a small move left behind makes them, and the largest difference.</summary>
    static (int Bytes, int Largest) Differences(SKBitmap one, SKBitmap other)
    {
        const int Shade = 3;
        var (bytes, largest) = (0, 0);
        ReadOnlySpan<byte> first = one.GetPixelSpan(), second = other.GetPixelSpan();
        for (int i = 0; i < first.Length; i++)
        {
            int difference = Math.Abs(first[i] - second[i]);
            bytes += difference > Shade ? 1 : 0;
            largest = Math.Max(largest, difference);
        }

        return (bytes, largest);
    }
}
