namespace Zoveth.Foundation;

/// <summary>The title on the home screen. It drops in, and leaves after a few seconds or when tapped.</summary>
public sealed class TitleLogoButton : Singleton<TitleLogoButton>
{
    const float MoveSeconds = 0.5f, Rise = 120;

    public float lifeTime = 4;

    float timer;
    bool wasUnderDialog;

    public static SceneObject Build()
    {
        var title = Node("TitleLogo", Sprite("Logo", "UI/title_logo").Keep(out var logo)).Sized(520, 200)
            .With<Button>().With(new CanvasGroup(), out var group).Overlaid();

        void Pose(float shown, float alpha)
        {
            logo.AnchoredPosition = new Vector2(0, Rise * (1 - shown));
            group.Alpha = alpha;
        }

        return title
            .With(new Animator(
                new("active", MoveSeconds, t => Pose(Ease.Back.At(t / MoveSeconds), Math.Min(2 * t / MoveSeconds, 1))),
                new("inactive", MoveSeconds, t =>
                    Pose(1 - Ease.Anticipate.At(t / MoveSeconds), 1 - Ease.In.At(t / MoveSeconds)))))
            .With<TitleLogoButton>();
    }

    public void SetActive(bool value)
    {
        if (value)
            timer = 0;

        // A title that has gone must neither leave a second time nor catch the taps meant for the map.
        var group = Object.Get<CanvasGroup>();
        if (value || group?.TakesInput != false)
            Object.Get<Animator>()?.Play(value ? "active" : "inactive");
        group?.TakesInput = value;
    }

    public void OnClickButton() => SetActive(false);

    protected override void OnFirstFrame()
    {
        Object.Get<Button>()?.OnClick.Add(OnClickButton);
        SetActive(true);
    }

    protected override void OnFrame()
    {
        // It comes back when the last dialog closes over the home screen, as it does when the screen comes back from the map.
        bool isUnderDialog = DialogController.Existing?.dialogs.Count > 0;
        if (wasUnderDialog && !isUnderDialog && Object.GetInParents<Canvas>()?.TakesInput == true)
            SetActive(true);
        wasUnderDialog = isUnderDialog;

        if (timer >= lifeTime)
            return;

        timer += Time.DeltaTime;
        if (timer >= lifeTime)
            SetActive(false);
    }
}
