using Zoveth.Foundation;
using Zoveth.Puzzle;

namespace Zoveth.Stage;

// The fruits, from their pieces to the basket.
public sealed partial class Board
{
    const float FRUIT_MIDDLE_SCALE = 1, FRUIT_DEST_SCALE = 0.8f;
    const float LeapSeconds = 1, LandingSeconds = 0.5f, FruitInset = 0.13f;

    static readonly RunLocal<List<int>> collected = new(() => []), missed = new(() => []);

    /// <summary>The places in the basket, each with a hidden "Image".</summary>
    public SceneObject[] headerStarTransforms = [];

    /// <summary>The places whose fruit has landed.</summary>
    readonly List<int> getFruitsIndex = [];

    readonly Queue<SceneObject> flyingStars = [];
    int starCollected;

    /// <summary>The picture numbers of the fruits picked up on the latest board, in that order.</summary>
    public static List<int> collectFruitImgIndex => collected.Value;

    /// <summary>The picture numbers of those that were not.</summary>
    public static List<int> missedFruitImgIndex => missed.Value;

    /// <summary>Sets a piece's fruit on its road: in the middle, or towards the inner corner of a bend.</summary>
    public static void SetStarPosition(Tile tile, SceneObject star) =>
        star.LocalPosition = tile.p.paths is [var one, var other, ..]
            ? (one.ToVector() + other.ToVector()).AsVector2() * FruitInset * tile.width
            : Vector2.Zero;

    public void CollectStar(SceneObject star)
    {
        int place = starCollected++, picture = star.Require<FruitsController>().textureIndex;
        var slot = headerStarTransforms[place];
        star.SetParent(starFlyingRegion, keepWorldPlace: true);
        flyingStars.Enqueue(star);
        if (missedFruitImgIndex.Remove(picture))
            collectFruitImgIndex.Add(picture);

        StartRoutine(CoMoveFruits(star, slot.WorldPosition, () =>
        {
            getFruitsIndex.Add(place);
            OnStarMoveComplete();
        }));
        FruitsController.Show(slot.FindInAllChild<Image>("Image"), picture);
    }

    /// <summary>The fruit leaps, flies to the world point <paramref name="dest"/> and settles there.</summary>
    public IEnumerator<Wait> CoMoveFruits(SceneObject obj, Vector2 dest, Action callback)
    {
        var fruit = obj.Require<FruitsController>();
        fruit.SetAnimation("get");
        yield return Wait.Seconds(LeapSeconds);

        fruit.SetAnimation("get2");
        var start = obj.WorldPosition;
        var scale = new AnimationCurve(
            (0, obj.Scale.X), (0.5f, FRUIT_MIDDLE_SCALE, Ease.Linear), (1, FRUIT_DEST_SCALE, Ease.Linear));
        yield return StartRoutine(TransformExtension.Over(
            fruit.moveDuration, t => obj.Scaled(scale.Evaluate(t)).WorldPosition = Vector2.Lerp(start, dest, t)));

        ShowBasketPopAnimation();
        fruit.SetAnimation("arrive");
        yield return Wait.Seconds(LandingSeconds);
        callback();
    }

    /// <summary>The basket's own picture takes the place of the fruit that has flown longest.</summary>
    public void OnStarMoveComplete()
    {
        foreach (int place in getFruitsIndex)
            headerStarTransforms[place].FindInAllChild<Image>("Image")?.Enabled = true;
        if (flyingStars.TryDequeue(out var landed))
            landed.Destroy();
    }

    public void ShowBasketPopAnimation()
    {
        basketSpine?.Play("basket_get");
        basketSpine?.Queue("basket_stay");
    }

    /// <summary>Gives each of the first three marked pieces a fruit of another kind, and unmarks the rest.</summary>
    void PlaceFruits()
    {
        var pictures = Enumerable.Range(1, FruitsController.PictureCount).ToList();
        pictures.Shuffle();
        foreach (var (index, tile) in tiles.Values.Where(tile => tile.p.hasStar).OrderBy(tile => tile.instanceIndex).Index())
        {
            if (index >= Level.FruitCount)
            {
                tile.p.hasStar = false;
                continue;
            }

            var fruit = tile.AddFruit();
            fruit.index = index;
            fruit.SetTextureImage(pictures[index]);
            missedFruitImgIndex.Add(pictures[index]);
        }
    }
}
