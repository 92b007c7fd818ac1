using Zoveth.Foundation;

namespace Zoveth.Local;

/// <summary>The strip at the bottom of the screen, which moves on to another tip now and then.</summary>
sealed class TipBanner(AdRotation rotation) : Component
{
    const float StaySeconds = 20, FadeSeconds = 0.4f;

    Text label = null!;

    public static SceneObject Build(AdRotation rotation)
    {
        var banner = new TipBanner(rotation);
        return Layer(LocalAds.BannerName, Layers.Banner,
                Node("Strip",
                        Label("Text", size: 26).Colored(Color.Hex(0xEBD9B4)).Stretched(28, 10, 28, 10).Keep(out banner.label))
                    .Sized(Canvas.Size.X, Layers.BannerHeight).At(Anchor.Bottom, 0, Layers.BannerHeight / 2)
                    .With(new Fill { Color = Color.Hex(0x3D2C25) }).Solid())
            .With(banner);
    }

    protected override void OnFirstFrame() => StartRoutine(CoRotate());

    // The fades are this routine's own frames rather than routines of their own, which would be made anew for each tip.
    IEnumerator<Wait> CoRotate()
    {
        while (true)
        {
            label.Value = LocalizationManager.Format("ad_tip", LocalizationManager.GetByKey(rotation.NextTip().Key));
            for (float t = 0; t < FadeSeconds; t += Time.DeltaTime)
            {
                label.Alpha = t / FadeSeconds;
                yield return Wait.Frame;
            }

            label.Alpha = 1;
            yield return Wait.Seconds(StaySeconds);
            for (float t = 0; t < FadeSeconds; t += Time.DeltaTime)
            {
                label.Alpha = 1 - t / FadeSeconds;
                yield return Wait.Frame;
            }

            label.Alpha = 0;
        }
    }
}
