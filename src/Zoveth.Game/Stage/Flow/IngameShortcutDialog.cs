/*
 * Slides in a notice with the stage's move limit and slides it out again. SetData starts the Show
 * clip, and the end of that clip calls OnLoaded, which allows dismissal. A press and the timer
 * from OnCreated both go through Dismiss, so whichever comes first plays Hide, and the end of Hide
 * closes the dialog.
 */
using Zoveth.Foundation;

namespace Zoveth.Stage;

/// <summary>Announces a stage's move limit. It goes at a touch, or by itself after a while.</summary>
public sealed class IngameShortcutDialog : Dialog, IPressHandler
{
    const float DURATION_AUTO_CLOSE = 10, ShowSeconds = 0.5f, HideSeconds = 0.2f;

    Animator animator = null!;
    Text labelButton = null!;

    /// <summary>The notice has come in and may be dismissed.</summary>
    bool isLoaded;

    public void SetData(int targetMoveCount)
    {
        animator.Play("Show");
        labelButton.Value = LocalizationManager.Format("ui_popup_ingame_shortcut", targetMoveCount);
    }

    public void OnLoaded() => isLoaded = true;

    public void OnPointerDown(PointerEvent pointer) => Dismiss();

    protected override void OnCreated()
    {
        base.OnCreated();
        Delay(DURATION_AUTO_CLOSE, Dismiss);
    }

    [Template("Dialogs/IngameShortcutDialog")]
    static SceneObject Build()
    {
        var dialog = new IngameShortcutDialog();
        var root = Layer(nameof(IngameShortcutDialog), Layers.Dialog,
                Dim(),
                Panel("Background", "ui_move_limit_title", new Vector2(600, 460),
                    Skeleton("Character", "pipi", "wait").At(-170, -70).Scaled(1.1f),
                    Label("LabelButton", size: 36).Sized(330, 200).At(84, 26).Keep(out dialog.labelButton),
                    Label("Prompt", "ui_move_limit_prompt", 26).Colored(Palette.SoftCocoa).Sized(480, 40)
                        .At(Anchor.Bottom, 0, 92))
                    .Keep(out var panel))
            .With(new CanvasGroup(), out var group);

        // Places the panel and fades the whole group together. In Show, x runs from 720 to 0 while
        // alpha rises three times as fast as the clip: at 0.1 of its 0.5 seconds alpha is already
        // 0.6, and the cap holds it at 1 from a third of the way on.
        void Pose(float x, float alpha)
        {
            panel.AnchoredPosition = new Vector2(x, 30);
            group.Alpha = alpha;
        }

        dialog.animator = new Animator(
            new("Show", ShowSeconds, t => Pose(720 * (1 - Ease.Back.At(t / ShowSeconds)), Math.Min(3 * t / ShowSeconds, 1)))
            {
                Events = [(ShowSeconds, dialog.OnLoaded)],
            },
            new("Hide", HideSeconds, t => Pose(-720 * Ease.In.At(t / HideSeconds), 1 - t / HideSeconds))
            {
                Events = [(HideSeconds, dialog.Close)],
            });
        return root.With(dialog.animator).With(dialog);
    }

    void Dismiss()
    {
        if (!isLoaded)
            return;

        // Cleared before Hide starts, so a second press, or the timer firing during the exit,
        // can't start the clip again.
        isLoaded = false;
        animator.Play("Hide");
    }
}
