using Zoveth.Foundation;

namespace Zoveth.Stage;

/// <summary>A fruit on a piece, or on its way to the basket.</summary>
public sealed class FruitsController : Component
{
    public const int PictureCount = 12;

    /// <summary>The order in which the board placed it.</summary>
    public int index;

    /// <summary>The picture's number, from 1.</summary>
    public int textureIndex = 1;

    /// <summary>The seconds of the flight to the basket.</summary>
    public float moveDuration = 1;

    public static SceneObject Build()
    {
        var fruit = Skeleton("Fruit", "fruit", "wait").Keep(out RigGraphic rig).With<FruitsController>();
        return fruit.Holding(
            Sprite("Image", "item/bigsize/item01").With(new BoneFollower { Target = rig, Bone = "fruit", FollowsScale = true }));
    }

    /// <summary>Shows the fruit with that picture number at its own size.</summary>
    public static void Show(Image? image, int picture, bool big = true)
    {
        image?.Picture = Resources.Picture($"item/{(big ? "bigsize/" : "")}item{picture:00}");
        image?.SetNativeSize();
    }

    public void SetTextureImage(int val)
    {
        textureIndex = val;
        ChangeFruitsImage();
    }

    public void ChangeFruitsImage() => Show(Object.FindInAllChild<Image>("Image"), textureIndex);

    /// <summary>Plays the clip once. The callback runs whenever a clip of this fruit ends, from now on.</summary>
    public void SetAnimation(string animName, Action? callback = null)
    {
        var graphic = Object.Require<RigGraphic>();
        graphic.Play(animName);
        if (callback != null)
            graphic.State.Ended.Add(_ => callback());
    }
}
