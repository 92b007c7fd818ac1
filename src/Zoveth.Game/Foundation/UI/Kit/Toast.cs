namespace Zoveth.Foundation;

/// <summary>
/// A short message that fades in below the middle of the screen and goes by itself. A new one replaces the last.
/// </summary>
public sealed class Toast : Component
{
    const float FadeSeconds = 0.2f, StaySeconds = 2.2f;

    /// <param name="key">A localization key.</param>
    public static void Show(string key)
    {
        Scene.Find(nameof(Toast))?.DestroyImmediate();
        Sound.Instance.Play(Sound.Others.ToastPopup);
        Scene.Add(
            Layer(nameof(Toast), Layers.Toast,
                    Sprite("Plate", "UI/toast", Label("Text", key, 28).Colored(Palette.Cream).Stretched(30, 10, 30, 10))
                        .Sized(600, 96).At(0, -170))
                .With(new CanvasGroup { Alpha = 0 }).With<Toast>());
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
