namespace Zoveth.Foundation;

/// <summary>
/// A plate over the banner for as long as progress cannot be saved, so that nobody plays on towards a loss at quitting.
/// The store tries again with every save, which play makes each second, and the plate goes with the first that works.
/// It takes no touches.
/// </summary>
public sealed class SaveNotice : Component
{
    SceneObject plate = null!;

    public static SceneObject Build()
    {
        var notice = new SaveNotice();
        return Layer(nameof(SaveNotice), Layers.Notice,
                Card("Plate",
                        Icon("Icon", "Icon/save", 52).At(Anchor.Left, 52, 0),
                        Label("Text", "ui_save_failing", 26).Stretched(96, 8, 26, 8).Aligned(Anchor.Left))
                    .Sized(680, 86).At(Anchor.Bottom, 0, Layers.BannerHeight / 2).Hidden().Keep(out notice.plate))
            .With(notice);
    }

    protected override void OnFrame()
    {
        bool isFailing = Preferences.IsFailing;
        if (plate.ActiveSelf != isFailing)
            plate.SetActive(isFailing);
    }
}
