namespace Zoveth.Foundation;

/// <summary>
/// Takes every touch while anyone holds the block; a tap on a control that stays in sight is kept for it until the block ends.
/// Pair each <c>SetActive(true)</c> with a <c>SetActive(false)</c>.
/// </summary>
public sealed class TouchBlockController : Singleton<TouchBlockController>
{
    static readonly Color destColor = Color.White;

    Graphic? fadeImage;
    Canvas? raycaster;
    Routine? blink;
    int refCount;

    /// <summary>The number of holders.</summary>
    public int RefCount
    {
        get => refCount;
        set => Log.Info($"[TouchBlockController] RefCount : {refCount = Math.Max(value, 0)}");
    }

    public static SceneObject Build() =>
        Layer("TouchBlock", Layers.TouchBlock,
                Wash("FadeImage", destColor.WithAlpha(0)).With(new TouchArea { HoldsTaps = _ => true }))
            .With<TouchBlockController>();

    public bool GetActive() => raycaster is { TakesInput: true };

    public void SetActive(bool active)
    {
        RefCount += active ? 1 : -1;
        Switch(RefCount > 0);
    }

    /// <summary>Flashes the screen white, holding the block meanwhile.</summary>
    public void Blink(float duration)
    {
        if (blink is { IsRunning: true })
        {
            StopAllRoutines();
            RefCount--;
        }

        if (fadeImage != null)
            blink = StartRoutine(CoBlink(fadeImage, duration));
    }

    // At creation rather than on the first frame, so that a hold taken by an earlier first frame is not switched off.
    protected override void OnCreated()
    {
        fadeImage = Object.FindInAllChild<Graphic>("FadeImage");
        raycaster = Object.Get<Canvas>();
        Switch(RefCount > 0);
    }

    // What holds touches off is played out for the player to watch, and so is worth every frame.
    void Switch(bool on)
    {
        App.IsPlayingOut = on;
        raycaster?.TakesInput = on;
        fadeImage?.Enabled = on;
    }

    IEnumerator<Wait> CoBlink(Graphic image, float duration)
    {
        SetActive(true);
        float start = image.Alpha;
        yield return StartRoutine(TransformExtension.Over(duration / 2, t => image.Alpha = float.Lerp(start, 1, t)));
        yield return StartRoutine(TransformExtension.Over(duration / 2, t => image.Alpha = 1 - t));
        SetActive(false);
    }
}
