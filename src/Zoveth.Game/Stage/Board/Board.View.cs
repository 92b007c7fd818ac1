using Zoveth.Puzzle;

namespace Zoveth.Stage;

public sealed partial class Board
{
    /// <summary>The side of the square of cells.</summary>
    public const float Side = 584;

    /// <summary>The fruits and roads under the hint's line must still show.</summary>
    const float HintAlpha = 0.72f;

    /// <summary>
    /// The framed board, centred on its cells, with the board itself on the child "BoardRegion". The frame's picture is left
    /// to <see cref="MonoUtils.boardImage"/>. Scale the whole to make it smaller.
    /// </summary>
    public SceneObject Build(string name, out Image frame) =>
        Node(name,
            Node("Frame").Sized(700, 730).With(new Image(), out frame),
            Region("HoleRegion").Keep(out holeRegion),
            Region("BoardRegion").With(this),
            Region("HintRegion").With(new CanvasGroup { Alpha = HintAlpha }).Keep(out hintRegion),
            Region("EffectRegion").Keep(out boardEffectRegion),
            Skeleton("Result", "board_result").Keep<RigGraphic>(out resultSpine),
            Region("BallRegion").Keep(out ballRegion),
            Region("StarFlyingRegion").Keep(out starFlyingRegion));

    /// <summary>The basket that collected fruits fly to, with its origin at its foot.</summary>
    public SceneObject BuildBasket()
    {
        var basket = Skeleton("Basket", "basket").Keep<RigGraphic>(out basketSpine);
        headerStarTransforms =
        [
            .. Enumerable.Range(0, Level.FruitCount).Select(slot =>
                Node($"Slot{slot}", Node("Image").Scaled(FRUIT_DEST_SCALE).With(new Image { Enabled = false }))
                    .With(new BoneFollower { Target = basketSpine, Bone = $"place{slot}" })),
        ];
        return basket.Holding(headerStarTransforms);
    }

    /// <summary>A square of cells around its parent's centre, measured from its bottom-left corner.</summary>
    public static SceneObject Region(string name) => Node(name).Pivoted(Anchor.BottomLeft).Sized(Side).At(-Side / 2, -Side / 2);
}
