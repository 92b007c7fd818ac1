/*
 * Checks layout, painting and text by building small node trees on a hosted canvas and reading
 * back rectangles, pixel colours or whole pictures. Each test gives a tree to host.Show, takes a
 * kept node or a component out of it, and compares it with numbers worked out by hand. The canvas
 * is 720 by 1280 units with its origin in the middle and y pointing up.
 */
using Zoveth.Foundation;
using static Zoveth.Foundation.Kit;
using static Zoveth.Platform.Tree;

namespace Zoveth.Tests;

public sealed class DrawingTests : HostedTest
{
    static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void LayoutFollowsAnchorsAndChangesInTheSameFrame()
    {
        host.Show(
            Node("Panel",
                Node("Corner").Sized(20).At(Anchor.TopRight, -10, -10).Keep(out var corner),
                Grid("Grid", 2, 10,
                    Node("a").Sized(100).Keep(out var a),
                    Node("b").Sized(100),
                    Node("c").Sized(100).Keep(out var c))).Inset(100));
        // Inset by 100, the panel reaches 260 to the right and 540 up. A centre 10 units in from
        // that corner is (250, 530), so the 20-unit square starts at (240, 520).
        Assert.Equal(new Rect(240, 520, 20, 20), corner.WorldRect);
        // Two columns of 100 with a gap of 10 have their centres at -55 and 55. The third cell is
        // alone in its row and is centred there.
        Assert.Equal((new Vector2(-55, 55), new Vector2(0, -55)), (a.WorldPosition, c.WorldPosition));

        a.SetActive(false);
        host.Step();
        Assert.Equal(new Vector2(55, 0), c.WorldPosition);
    }

    [Fact]
    public void HolesClipsAndGroupAlphaShowWhatIsBehind()
    {
        host.Show(
            Wash("Paper", Color.White).Holding(
                Node("Holed").Sized(200).At(0, 300)
                    .With(new Fill { Color = Red, Hole = new Rect(-50, -50, 100, 100), CornerRadius = 50 }),
                Node("Clip", Wash("Large", Red).Inset(-100)).Sized(100).Clipped(),
                Node("Group", Wash("Faded", Red)).Sized(100).At(0, -300).With(new CanvasGroup { Alpha = 0.5f })));
        // The corner radius of 50 makes the hole a circle: (45, 345) is about 64 from its centre,
        // so it is red although the hole's square covers it. The clip ends at 50, between the
        // samples at 40 and 60.
        Assert.Equal([Color.White, Red, Red, Color.White],
            [host.ColorAt(0, 300), host.ColorAt(45, 345), host.ColorAt(40, 0), host.ColorAt(60, 0)]);
        Assert.Equal(0.5, host.ColorAt(0, -300).G, 0.01);
    }

    [Fact]
    public void AnImageIsTintedSlicedAndFilled()
    {
        host.Show(Wash("Paper", Color.White).Holding(
            Sprite("Panel", "UI/panel").Sized(600, 900).Colored(Red).Set<Image>(image => image.FillAmount = 0.5f)));

        // Stretched whole, the wooden rim would reach this far in.
        Assert.Equal([Red, Color.White], [host.ColorAt(-260, 0), host.ColorAt(20, 0)]);
    }

    [Theory]
    [InlineData("one two three four", 2, false)]
    [InlineData("<color=#FF0000>one</color> <color=#00FF00>two</color>", 1, false)]
    [InlineData("果物を集めてゴールへ", 2, false)]
    [InlineData("과일을 모아서 집으로", 2, false)]
    [InlineData("Incomprehensibilities", 1, true)]
    public void TextWrapsAndShrinksRatherThanCuttingAWord(string value, int lines, bool shrinks)
    {
        var text = host.Show(Label("Text", size: 30).Reads(value).Sized(200, 90)).Require<Text>();
        Assert.InRange(text.TextRect.Width, 90, 200.5f);
        Assert.Equal(lines, (int)(text.TextRect.Height / text.FittedFontSize));
        Assert.Equal(shrinks, text.FittedFontSize < 30);
    }

    [Fact]
    public void AWrappedTextLeavesNoCharacterAloneOnItsLastLine()
    {
        // Eight characters about 30 wide need some 240 units. Seven on the first line would make
        // it 210 wide, which the upper limit rejects.
        var text = host.Show(Label("Text", size: 30).Reads("把路连到任一宝箱").Sized(220, 90)).Require<Text>();
        Assert.InRange(text.TextRect.Width, 60, 150);
    }

    [Fact]
    public void AFittedLabelFollowsItsFontSize()
    {
        var text = host.Show(Label("Text", size: 20).Reads("Zoveth").Sized(0, 100).Fitted()).Require<Text>();
        float before = text.Object.Size.X;
        text.FontSize = 40;
        Assert.Equal(2 * before, text.Object.Size.X, 0.1f);
    }

    /// <summary>
    /// A label whose text changes lays it out again in the lists of the text before, longer or shorter, and draws it into new
    /// rasters, the same size or not.
    /// </summary>
    [Theory]
    [InlineData("04:59", "04:58")]
    [InlineData("one two three four five six seven", "<color=#FF0000>eight</color> nine")]
    [InlineData("9", "<color=#00FF00>one two three</color> four five six")]
    public void ALabelWhoseTextChangesLooksAsANewLabelOfThatText(string before, string after)
    {
        var label = host.Show(Label("Changed", size: 30).Reads(before).Sized(200, 90)).Require<Text>();
        // This first picture makes the rasters of the old text, which the change must then
        // replace.
        host.Render().Dispose();
        label.Value = after;
        host.Step();
        using var changed = host.Render();

        label.Object.DestroyImmediate();
        host.Show(Label("New", size: 30).Reads(after).Sized(200, 90));
        using var fresh = host.Render();
        Assert.Equal(fresh.Bytes, changed.Bytes);
    }

    /// <summary>
    /// The scale is the smaller of width / 720 and height / 1280. For 2000 by 640 it is 0.5, so the
    /// canvas is 360 pixels wide and begins at (2000 - 360) / 2 = 820. Pixel y runs down, so 640 is
    /// the bottom edge.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 0, 360, 640)]
    [InlineData(2000, 640, 820, 640, -360, -640)]
    public void PixelsMapOntoTheLetterboxedCanvas(int width, int height, float pixelX, float pixelY, float x, float y) =>
        Assert.Equal(new Vector2(x, y), new Viewport(width, height).ToWorld(new Vector2(pixelX, pixelY)));
}
