using Zoveth.Foundation;

namespace Zoveth.Meta;

public sealed partial class GachaViewController
{
    /// <summary>The opaque page, 720 x 1180. Its top and bottom 110 are left free for the balances and the footer.</summary>
    public static SceneObject BuildPage() =>
        Sprite("Gacha", "gacha/background",
                Ribbon("Title", "ui_gacha_title", 560).At(Anchor.Top, 0, -178),
                Skeleton("SpineGacha", "gacha", WaitClip).Pivoted(Anchor.Bottom).Sized(630, 570).At(Anchor.Top, 0, -812),
                Row("NormalGroup", 16,
                    PushButton("BottomPanel", Tint.Blue, onClick: null,
                        Caption("LabelCount", size: 34).Stretched(22, 8, 66, 8 + 2 * FaceLift),
                        Icon("Image", "Icon/plus", 44).At(Anchor.Right, -44, FaceLift)).Sized(250, 104),
                    PushButton("ButtonGacha", Tint.Green, onClick: null,
                        Caption("Text", "ui_gacha_draw", 44).Stretched(22, 8, 196, 8 + 2 * FaceLift),
                        Sprite("Price", "UI/pill",
                            Icon("Image", "Icon/fruit", 66).At(Anchor.Left, 10, 2),
                            Label("LabelFruits", size: 32).Stretched(left: 44, right: 12)
                        ).Sized(146, 48).At(Anchor.Right, -95, FaceLift)).Sized(400, 104)
                        .Marked(TutorialTarget.Draw)
                ).At(Anchor.Top, 0, -968))
            .Solid().With<GachaViewController>();
}
