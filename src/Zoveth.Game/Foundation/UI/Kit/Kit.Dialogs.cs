namespace Zoveth.Foundation;

public static partial class Kit
{
    const float ShowSeconds = 0.25f, HideSeconds = 0.14f;

    /// <summary>
    /// The usual dialog: a dimmed screen and "Content/Background", a <see cref="Panel"/> that holds the children.
    /// </summary>
    public static SceneObject DialogFrame(
        Dialog dialog, string? title, Vector2 size, params ReadOnlySpan<SceneObject?> children) =>
        DialogRoot(dialog, Panel("Background", title, size, children));

    /// <summary>
    /// A dialog with a layout of its own: a dimmed screen and "Content", which pops in with the children
    /// and is centred above the banner.
    /// </summary>
    public static SceneObject DialogRoot(Dialog dialog, params ReadOnlySpan<SceneObject?> children)
    {
        var root = Layer(dialog.GetType().Name, Layers.Dialog,
                Dim().Solid(),
                Node("Content", children).Stretched(bottom: Layers.BannerHeight / 2).Keep(out var content))
            .With(new CanvasGroup(), out var group);

        void Pose(float scale, float alpha)
        {
            content.Scale = new Vector2(scale);
            group.Alpha = alpha;
        }

        dialog.hidingAnimation = HideSeconds;
        return root
            .With(new Animator(
                    new(Dialog.IdleState, 0, _ => Pose(1, 1)),
                    new("Show", ShowSeconds, t =>
                        Pose(float.Lerp(0.75f, 1, Ease.Back.At(t / ShowSeconds)), Math.Min(2 * t / ShowSeconds, 1)))
                    {
                        Next = Dialog.IdleState,
                    },
                    new("Hide", HideSeconds, t => Pose(1 - 0.15f * t / HideSeconds, 1 - t / HideSeconds)))
                .OnTrigger(Dialog.ShowTrigger, to: "Show")
                .OnTrigger(Dialog.HideTrigger, to: "Hide"))
            .With(dialog);
    }

    /// <summary>
    /// A cream panel under a ribbon whose label is "Title/Text".
    /// Keep children 48 from the sides, 76 from the top and 64 from the bottom.
    /// </summary>
    public static SceneObject Panel(string name, string? title, Vector2 size, params ReadOnlySpan<SceneObject?> children) =>
        Sprite(name, "UI/panel", Ribbon("Title", title, size.X + 40).At(Anchor.Top, 0, -6))
            .Sized(size.X, size.Y).Holding(children);

    public static SceneObject Ribbon(string name, string? key, float width) =>
        Sprite(name, "UI/ribbon", Caption("Text", key, 46).Sized(width - 230, 64).At(0, 10)).Sized(width, 120);

    /// <summary>The round button on a panel's corner, which becomes the dialog's <see cref="Dialog.closeButton"/>.</summary>
    public static SceneObject CloseButton(Dialog dialog) =>
        Sprite("Button Close", "UI/close").At(Anchor.TopRight, -30, -4).Tappable().Clicky(Sound.Button.Negative)
            .Set<Button>(button => dialog.closeButton = button);

    /// <summary>An icon "Image" and a number "Value", centred together.</summary>
    public static SceneObject Amount(string name, string? icon, float size = 48) =>
        Row(name, 12, Icon("Image", icon, size * 1.7f), Label("Value", size: size).Fitted());
}

/// <summary>Makes its object spring into view whenever it is switched on.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.35f;

    Vector2 restingScale;

    protected override void OnCreated() => restingScale = Object.Scale;

    protected override void OnEnabled() =>
        StartRoutine(TransformExtension.Over(Seconds, t => Object.Scale = restingScale * float.Lerp(0.6f, 1, Ease.Back.At(t))));
}
