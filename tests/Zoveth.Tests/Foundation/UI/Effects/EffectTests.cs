/*
 * Checks visual effects and the small components that animate or recolour interface objects. The
 * constructor adds the two effect controllers to the scene, and the tests reach the first through
 * Effects and the second by touching the screen. Finished effects are switched off and kept for
 * reuse, so several tests wait for an object to become inactive and then ask for the next one.
 */
using Zoveth.Foundation;

namespace Zoveth.Tests;

public sealed class EffectTests : HostedTest
{
    public EffectTests()
    {
        Scene.Add(SpineEffectController.Build());
        Scene.Add(TouchEffectViewController.Build());
        // The step lets both controllers start before a test uses them.
        host.Step();
    }

    static SpineEffectController Effects => SpineEffectController.Instance;

    [Fact]
    public void AnEffectCallsBackOnceAndItsObjectIsReusedAsNew()
    {
        int calls = 0;
        var anchor = host.Show(Tree.Node("Anchor").At(40, -70));
        var first = Effects.ShowAnimation("ui_common", "hint", anchor, () => calls++)!;
        Assert.Equal(anchor.WorldPosition, first.Object.WorldPosition);
        // The effect is moved under the anchor, enlarged and turned while it plays, so that its
        // next use has something to undo.
        anchor.Holding(first.Object.Scaled(3).Turned(20));
        host.RunUntil(() => !first.Object.ActiveSelf);

        var second = Effects.ShowAnimation("ui_common", "hint")!;
        Assert.Same(first, second);
        // Shown without an anchor, the same object must be back at the origin with scale one and
        // no turn.
        Assert.Equal(
            (Vector2.Zero, Vector2.One, 0), (second.Object.WorldPosition, second.Object.WorldScale, second.Object.Rotation));
        host.RunUntil(() => !second.Object.ActiveSelf);
        // The second showing has no callback, and the one from the first must not run again.
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AnUnknownEffectIsLoggedAndTakesNoObject()
    {
        Assert.Null(Effects.ShowAnimation("nothing", "hint"));
        Assert.Equal(["[SpineEffectController] failed to find spine : nothing"], host.Log.Errors);
        Assert.Empty(Effects.Object.Children);
    }

    /// <summary>
    /// Character 0 wears "default", and any other id is added to "costume".
    /// </summary>
    [Theory]
    [InlineData(0, "default")]
    [InlineData(3, "costume3")]
    public void TheTraitEffectWearsTheCharactersSkin(int id, string skin) =>
        Assert.Equal(skin, Effects.ShowCharacterTraitAnimation(id, parent: null)!.Skin);

    [Fact]
    public void ATouchRipplesWhereItLandsAndStillReachesTheButton()
    {
        int clicks = 0;
        host.Show(Tree.Node("Button").Sized(100).At(50, 200).With(new Button(), out var button));
        button.OnClick.Add(() => clicks++);
        for (int tap = 1; tap <= 2; tap++)
        {
            host.Tap("Button");
            // The ripple lies over the button but must not catch the touch, so the clicks keep
            // pace with the taps.
            Assert.Equal((new Vector2(50, 200), tap), (host.Find("TouchEffect").WorldPosition, clicks));
            host.RunUntil(() => !host.Sees("TouchEffect"), limitSeconds: 1);
        }

        // Two taps leave one object in the pool: the second ripple reused the first.
        Assert.Single(ObjectPool.Instance.GetPoolItem("TouchEffect")!.poolList);
    }

    /// <summary>
    /// With a clip playing before, that clip returns and loops again. With none there is nothing to
    /// go back to, and the single clip stays without looping.
    /// </summary>
    [Theory]
    [InlineData("hint", "hint", true)]
    [InlineData(null, "use_heart", false)]
    public void PlayingOnceGoesBackToWhatWasPlaying(string? before, string after, bool loops)
    {
        var graphic = new RigGraphic { Rig = Resources.Rig("ui_common"), StartingClip = before, StartingLoop = true };
        MyUtility.SetSpineGraphicAnimationOnce(graphic, "use_heart");
        Assert.Equal("use_heart", graphic.CurrentClip);
        // Ten seconds are meant to carry the clip past its end in one go.
        graphic.State.Advance(10);
        Assert.Equal((after, loops), (graphic.CurrentClip, graphic.State.Current!.Loop));
    }

    [Fact]
    public void SettersWarnAboutWhatIsMissing()
    {
        // Clearing removes what start-up logged, so the list below holds only the setters' lines.
        // Three calls give two lines, because an empty skin name is passed over in silence.
        host.Log.Clear();
        MyUtility.SetSpineGraphicAnimation(Tree.Node("Empty"), "wait", loop: true);
        MyUtility.SetSpineGraphicSkin(new RigGraphic(), "");
        MyUtility.SetSpineGraphicSkin(new RigGraphic(), "hat");
        Assert.Equal(
            ["[SetSpineGraphicAnimation] graphic is null : wait", "[SetSpineGraphicSkin] Skeleton is null : hat"],
            host.Log.Lines);
    }

    [Fact]
    public void AHeldButtonReportsEachFrameUntilItsRelease()
    {
        string heard = "";
        host.Show(Tree.Node("Button").Sized(100).With(new UIButton(), out var button));
        button.onPointerDown.Add(() => heard += "v");
        button.onTouching.Add(() => heard += ".");
        button.onPointerUp.Add(() => heard += "^");
        host.Press("Button");
        host.Step(2);
        host.Release();
        host.Step(2);
        // Three dots are one more than the two steps, so a frame also passes during the press or
        // the release. The steps after the release add nothing.
        Assert.Equal("v...^", heard);
    }

    [Fact]
    public void APulseEndsAtTheOldScaleEvenWhenInterrupted()
    {
        var button = host.Show(
            Tree.Node("Button").Scaled(2).With(new CommonButtonAnimationDrawer { flagShowWaitAnimation = true }));
        // At 10.2 seconds a pulse is under way, at about 0.8 of the button's own scale of 2. A
        // second later it must be back at exactly 2.
        host.Run(10.2f);
        Assert.Equal(1.6f, button.Scale.X, tolerance: 0.08f);
        host.Run(1);
        Assert.Equal(2, button.Scale.X);

        host.RunUntil(() => button.Scale.X < 1.8f);
        // Switching the object off in the middle of a pulse must restore the scale at once, with
        // no further frame.
        button.SetActive(false);
        Assert.Equal(2, button.Scale.X);
    }

    [Fact]
    public void ContrastGoesBackToTheOriginalEvenWhenSetBeforeTheFirstFrame()
    {
        var original = new Material(Saturation: 0);
        var piece = Tree.Node("Piece").With(new Image { Material = original }, out var image)
            .With(new UIContrast(), out var contrast);
        // Loaded before the piece is shown, so the original material has to be remembered here
        // already. It must also survive the change from low to high contrast, as NONE has to bring
        // back that very object and not a copy.
        contrast.Load(UIContrastType.LOW_CONTRAST);
        host.Show(piece);
        Assert.True(image.Material!.Contrast < 1);
        contrast.Load(UIContrastType.HIGH_CONTRAST);
        Assert.True(image.Material.Contrast > 1);
        contrast.Load(UIContrastType.NONE);
        Assert.Same(original, image.Material);
    }
}
