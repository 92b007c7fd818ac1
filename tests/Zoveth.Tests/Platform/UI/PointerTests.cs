/*
 * Plays pointer, wheel and key input through the hosted engine and checks which controls react.
 * Item builds a button that adds its name to the shared clicks list, and List stacks twenty of
 * them in a scrolling view, so most tests end by comparing clicks with the names that should have
 * come through. Calls made straight to Engine.Input are followed by a host.Step, which lets a
 * frame handle them.
 */
using Zoveth.Foundation;
using static Zoveth.Foundation.Kit;
using static Zoveth.Platform.Tree;

namespace Zoveth.Tests;

public sealed class PointerTests : HostedTest
{
    readonly List<string> clicks = [];

    [Fact]
    public void AClickNeedsAPressAndAReleaseOnTheSameUsableButton()
    {
        var button = host.Show(Item("a")).Require<Button>();
        host.Engine.Input.PointerDown(Vector2.Zero);
        host.Engine.Input.PointerUp(Vector2.Zero);
        host.Step();
        Assert.Equal(["a"], clicks);

        // None of these may click: a release 300 units away from a button 100 high, a press cut
        // short by losing focus, and a tap on a button that is not interactable.
        host.Drag("a", new Vector2(0, 300));
        host.Press("a");
        host.Engine.Input.FocusLost();
        host.Release();
        button.Interactable = false;
        host.Tap("a");
        Assert.Equal(["a"], clicks);
    }

    [Fact]
    public void TheFrontCanvasTakesTheTouchUnlessItLetsItThrough()
    {
        var cover = Scene.Add(Layer("Cover", 5).Solid());
        host.Show(Item("a"));
        Assert.False(host.CanTouch("a"));

        cover.Require<Canvas>().TakesInput = false;
        Assert.True(host.CanTouch("a"));
    }

    public enum Meanwhile { Nothing, Covered, TooLong, Swiped }

    [Theory]
    [InlineData(Meanwhile.Nothing, "a")]
    [InlineData(Meanwhile.Covered, "")]
    [InlineData(Meanwhile.TooLong, "")]
    [InlineData(Meanwhile.Swiped, "")]
    public void ATapOnACoverThatHoldsTapsIsGivenToTheButtonUnderItWhenTheCoverGoes(Meanwhile meanwhile, string clicked)
    {
        host.Show(Item("a"));
        var cover = Scene.Add(Layer("Cover", 5, Node("Shield").Stretched().With(new TouchArea { HoldsTaps = _ => true })));
        if (meanwhile == Meanwhile.Swiped)
            host.Drag(Vector2.Zero, new Vector2(0, 100));
        else
            host.Tap(Vector2.Zero);
        // This second counts towards the hold, so HoldSeconds has to be longer, or the Nothing
        // case would lose its tap as well.
        host.Run(1);
        Assert.Empty(clicks);

        // Covered puts another layer over the button for a frame, which drops the held tap even
        // though that layer is gone before the cover. TooLong waits a full HoldSeconds on top of
        // the second already run.
        if (meanwhile == Meanwhile.Covered)
        {
            var dialog = Scene.Add(Layer("Dialog", 10).Solid());
            host.Step();
            dialog.Destroy();
        }
        else if (meanwhile == Meanwhile.TooLong)
            host.Run(InputRouter.HoldSeconds);
        cover.Destroy();
        host.Run(0.5f);
        Assert.Equal(clicked, string.Join(' ', clicks));
    }

    [Fact]
    public void ADragFromAButtonScrollsGlidesAndClicksNothing()
    {
        var scroll = host.Show(List()).Require<ScrollView>();
        // Four of the 100-high buttons fit in the 400-high view, so 5 starts out below it.
        Assert.False(host.CanTouch("5"));

        host.Drag("1", new Vector2(0, 120));
        float released = scroll.Offset;
        host.Run(3);
        Assert.InRange(released, 120, 150);
        Assert.InRange(scroll.Offset, 300, 600);
        Assert.Empty(clicks);

        host.Wheel(Vector2.Zero, -100);
        host.Run(1);
        Assert.Equal(0, scroll.NormalizedPosition);
        host.Tap("19");
        Assert.Equal(["19"], clicks);
    }

    /// <summary>
    /// Dragging left leads to the next page. 100 units in 60 frames are too few and too slow, the
    /// same 100 in 4 frames are a flick, and 330 pass half of the 600-wide page even when slow.
    /// Dragging right on the first page has nowhere to go, and the last, mostly upright drag
    /// scrolls the inner list instead.
    /// </summary>
    [Theory]
    [InlineData(-100, 0, 60, 0)]
    [InlineData(-100, 0, 4, 1)]
    [InlineData(-330, 0, 120, 1)]
    [InlineData(300, 0, 4, 0)]
    [InlineData(-20, 150, 4, 0)]
    public void PagesSnapByDistanceOrSpeedAndLeaveUprightDragsToTheirLists(float x, float y, int frames, int page)
    {
        var view = host.Show(
            Node("Pages", Node("Content", Node("First", List()), Node("Second")).Keep(out var content))
                .Sized(600, 800).With(new PagedView(content)));
        host.Drag("1", new Vector2(x, y), frames);
        host.Run(1);
        Assert.Equal(page, view.Require<PagedView>().CurrentPage);
        Assert.Equal(0, content.Children[page].WorldPosition.X);
        Assert.Equal(y > 0, view.GetInChildren<ScrollView>()[0].Offset > 0);
    }

    [Fact]
    public void ATapThatStopsAFastGlideClicksNothing()
    {
        var scroll = host.Show(List()).Require<ScrollView>();
        host.Drag("1", new Vector2(0, 120), frames: 4);
        host.Tap(Vector2.Zero);
        float caught = scroll.Offset;
        host.Run(1);
        Assert.Equal((caught, 0), (scroll.Offset, clicks.Count));
    }

    /// <summary>
    /// The window slows once the player rests, and asks the router whether a frame brought input: a script that plays in the
    /// player's place brings it as the window's events do, in each frame of a fling, and the window losing focus brings none.
    /// </summary>
    [Fact]
    public void EachFrameOfAPlayedDragBringsInputAndAQuietOneOrALostFocusNone()
    {
        host.Show(List());
        var input = host.Engine.Input;
        host.Press("1");
        // Building the array plays the moves: HadInput is read after the press and again after
        // each MoveTo, before the release. The release then adds the fifth true.
        bool[] frames = [input.HadInput, .. Enumerable.Range(1, 3).Select(step => MovedBy(step * 40))];
        host.Release();
        Assert.Equal([true, true, true, true, true], [.. frames, input.HadInput]);

        host.Step();
        bool quiet = input.HadInput;
        input.FocusLost();
        host.Step();
        Assert.Equal((false, false), (quiet, input.HadInput));

        bool MovedBy(float y)
        {
            host.MoveTo(new Vector2(0, y));
            return input.HadInput;
        }
    }

    [Fact]
    public void AListDestroyedUnderTheFingerHearsNoMoreOfTheDrag()
    {
        var list = host.Show(List());
        host.Press("1");
        host.MoveTo(new Vector2(0, 150));
        list.Destroy();
        host.MoveTo(new Vector2(0, 250), frames: 3);
        // No release was sent, so the hold has to end with the list itself.
        Assert.False(Input.PointerHeld);
    }

    [Fact]
    public void TwoClicksInOneLongFrameReachAVanishingButtonOnce()
    {
        var item = host.Show(Item("a"));
        item.Require<Button>().OnClick.Add(item.Destroy);
        for (int i = 0; i < 2; i++)
        {
            // Both clicks are in before one step handles them. The first destroys the button, so
            // the second must find nothing there.
            host.Engine.Input.PointerDown(Vector2.Zero);
            host.Engine.Input.PointerUp(Vector2.Zero);
        }

        host.Step();
        Assert.Equal(["a"], clicks);
    }

    [Fact]
    public void APressThatOpensAModalLayerLeavesNothingHeld()
    {
        int repeats = 0;
        host.Show(Node("Hold").Sized(200).With(new UIButton(), out var first).With(new Button(), out var second));
        // The layer opens in the middle of the press, so both controls must let go: a counted
        // repeat or a state other than Normal would show one still held.
        first.onPointerDown.Add(() => Scene.Add(Node("Modal").With(new Canvas { CaptureKeys = _ => { } })));
        first.onTouching.Add(() => repeats++);
        host.Tap("Hold");
        host.Step(5);
        Assert.Equal((0, ControlState.Normal), (repeats, second.State));
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var toggles = host.Show(Row("Group", 10, Choice("a"), Choice("b")).With<ToggleGroup>()).GetInChildren<Toggle>();
        // The second tap on b must not turn it off, as the group would then have none on.
        foreach (string name in (string[])["a", "b", "b"])
            host.Tap(name);
        Assert.Equal([false, true], toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void AFieldEditsItsTextAndKeepsKeysFromTheGame()
    {
        var field = host.Show(Field("Field", "old")).Require<InputField>();
        host.Tap("Field");
        // Typing replaces the old text. Left puts the caret before the 3, and Backspace removes
        // the emoji whole although it is two UTF-16 units, which leaves 13 with the caret in
        // between for the 2.
        host.Type("1😀3");
        host.PressKey(Key.Left);
        host.PressKey(Key.Backspace);
        host.Type("2");
        host.Back();
        Assert.Equal(("123", false, false), (field.Value, field.IsFocused, Input.KeyDown(Key.Escape)));
    }

    [Fact]
    public void DropdownsAndSlidersTakeTheirValueFromThePointer()
    {
        var panel = host.Show(
            Column("Panel", 20, DropdownList("List", ["one", "two"]), Node("Slider").Sized(200, 40).With<Slider>()));
        host.Tap("List");
        host.Tap("two");
        // The drag starts in the middle of the 200-wide slider, so 50 to the right ends at 150 /
        // 200 = 0.75.
        host.Drag("Slider", new Vector2(50, 0));
        Assert.Equal(("two", 0.75f), (host.TextOf("List"), panel.Find<Slider>("Slider")!.Value));
    }

    SceneObject Item(string name) => Node(name).Sized(200, 100).Tappable(() => clicks.Add(name));

    SceneObject List() =>
        ScrollList("List", Axis.Vertical, 0, 0, [.. Enumerable.Range(0, 20).Select(i => Item($"{i}"))]).Sized(300, 400);
}
