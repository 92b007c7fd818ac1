using Zoveth.Foundation;

namespace Zoveth.Local;

/// <summary>
/// A screen of an outside service. It lies over the whole game, takes all input until it is gone, and outlives a scene load.
/// The back key closes it.
/// </summary>
sealed class Overlay(Action? onClosed) : Component
{
    const float FadeSeconds = 0.2f;

    readonly CanvasGroup group = new() { Alpha = 0 };

    public bool IsClosing { get; private set; }

    public void Open(string name, params ReadOnlySpan<SceneObject?> children)
    {
        var root = Node(name, children).Stretched().Solid().With(group).With(this)
            .With(new Canvas { SortOrder = Layers.Overlay, CaptureKeys = OnKey });
        root.SurvivesSceneLoad = true;
        Scene.Add(root);
        Sound.Instance.Play(Sound.Others.OpenPopup);
        StartRoutine(TransformExtension.Over(FadeSeconds, t => group.Alpha = t));
    }

    public void Close()
    {
        if (IsClosing)
            return;

        IsClosing = true;

        // While it fades, a tap is on the game that shows through it, and is kept for that; but for one on a panel, which
        // may be a second tap on the button that closed it.
        var panel = Object.Find("Panel")?.WorldRect;
        Node("Closing").Stretched().With(new TouchArea { HoldsTaps = point => panel?.Contains(point) != true }).SetParent(Object);
        Sound.Instance.Play(Sound.Others.ClosePopup);
        StopAllRoutines();
        StartRoutine(CoClose());
    }

    /// <summary>The round button for a top right corner.</summary>
    public SceneObject CloseButton(float x, float y) =>
        Sprite("Button Close", "UI/close").At(Anchor.TopRight, x, y).Tappable(Close);

    /// <summary>Opens as a panel over the dimmed game.</summary>
    public void OpenPanel(string name, string title, Vector2 size, params ReadOnlySpan<SceneObject?> children) =>
        Open(name,
            Wash("Dim", Palette.Shade),
            Panel("Panel", title, size, children).Holding(CloseButton(-30, -4)).With<PopIn>());

    void OnKey(Key key)
    {
        if (key == Key.Escape)
            Close();
    }

    IEnumerator<Wait> CoClose()
    {
        float alpha = group.Alpha;
        yield return StartRoutine(TransformExtension.Over(FadeSeconds, t => group.Alpha = alpha * (1 - t)));
        Object.Destroy();
        onClosed?.Invoke();
    }
}
