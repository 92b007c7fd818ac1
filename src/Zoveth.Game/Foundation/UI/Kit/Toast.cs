namespace Zoveth.Foundation;

/// <summary>
/// A short message that fades in below the middle of the screen and goes by itself. A new one replaces the last.
/// </summary>
public sealed class Toast : Component
{
    const float FadeSeconds = 0.2f, StaySeconds = 2.2f, Height = 96, UsualY = -170, Gap = 12;

    /// <param name="key">A localization key.</param>
    public static void Show(string key)
    {
        Scene.Find(nameof(Toast))?.DestroyImmediate();
        Sound.Instance.Play(Sound.Others.ToastPopup);
        Scene.Add(
            Layer(nameof(Toast), Layers.Toast,
                    Sprite("Plate", "UI/toast", Label("Text", key, 28).Colored(Palette.Cream).Stretched(30, 10, 30, 10))
                        .Sized(600, Height).At(0, HeightFor(DialogController.Existing?.current)))
                .With(new CanvasGroup { Alpha = 0 }).With<Toast>());
    }

    /// <summary>
    /// Below the middle of the screen; but where that would hide part of an open dialog, such as its buttons, below the
    /// dialog if there is room above the banner.
    /// </summary>
    static float HeightFor(Dialog? dialog)
    {
        if (dialog?.Object.Find("Content") is not { } content)
            return UsualY;

        // The dialog may still be swelling into place.
        Rect? panel = null;
        var (centre, scale) = (content.WorldPosition, content.Scale.Y);
        foreach (var part in content.Children)
        {
            if (part.ActiveSelf && scale > 0)
                panel = Rect.Around(centre + (part.WorldRect.Center - centre) / scale, part.WorldRect.Size / scale).Union(panel);
        }

        float below = (panel?.Bottom ?? 0) - Gap - Height / 2;
        bool hides = panel?.Bottom < UsualY + Height / 2, fits = below - Height / 2 >= Canvas.Bounds.Bottom + Layers.BannerHeight;
        return hides && fits ? below : UsualY;
    }

    protected override void OnFirstFrame() => StartRoutine(Live(Object.Require<CanvasGroup>()));

    IEnumerator<Wait> Live(CanvasGroup group)
    {
        yield return StartRoutine(TransformExtension.Over(FadeSeconds, t => group.Alpha = t));
        yield return Wait.Seconds(StaySeconds);
        yield return StartRoutine(TransformExtension.Over(FadeSeconds, t => group.Alpha = 1 - t));
        Object.Destroy();
    }
}
