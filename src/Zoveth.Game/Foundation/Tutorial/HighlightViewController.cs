/*
 * Shows the player where to touch next in the tutorial. TutorialController passes a handler to
 * SetTarget once its object is active, which switches the frame on and sets the message and the
 * pointer's animation. From then on OnLateFrame decides frame by frame whether the target can be
 * reached, fades the whole layer to match and moves its parts onto the target. Being active
 * therefore means that a highlight is wanted, while the group's alpha tells how much of it is
 * seen.
 */
namespace Zoveth;

/// <summary>
/// Dims the screen but for the tutorial's next target, frames it and points at it. Only the target takes touches meanwhile.
/// While something else covers the target the highlight stands aside, so that the player can deal with that.
/// </summary>
public sealed class HighlightViewController : Singleton<HighlightViewController>
{
    const float FadeSeconds = 0.2f, HoleMargin = 8, MessageDistance = 330;

    readonly Fill dim = new() { Color = Palette.Shade.WithAlpha(0.5f), CornerRadius = 30 };
    readonly CanvasGroup group = new() { Alpha = 0, TakesInput = false };
    SceneObject? highlightRect, target, messageGroup;
    RigGraphic? spineTouch;
    Text? labelHold;

    /// <summary>What is highlighted now.</summary>
    public SceneObject? Target => GetActive() && target is { ActiveInHierarchy: true } ? target : null;

    public static SceneObject Build()
    {
        var view = new HighlightViewController();
        // With no target the comparison is null != false, which is true, so touches pass
        // everywhere; with one, they pass only inside its rectangle. The parts are assigned before
        // the view is attached because OnCreated skips its wiring when they are null.
        return Layer("Highlight", Layers.Highlight,
                Node("Group",
                    Sprite("Frame", "UI/highlight").Inset(-22),
                    Skeleton("SpineTouch", "pointer").Keep(out RigGraphic pointer),
                    Caption("LabelHold", "ui_tutorial_hold", 34).At(Anchor.Top, 0, 44).Keep(out Text hold)).Hidden().Keep(out var frame),
                Node("MessageGroup",
                    Sprite("Balloon", "UI/balloon").Sized(500, 170).At(80, 0),
                    Label("Text", size: 29).Sized(440, 134).At(84, 0),
                    Skeleton("SpinePipi", "pipi").At(-252, -86).Scaled(1.15f)).Hidden().With<PopIn>().Keep(out var message))
            .With(view.dim).With(view.group).With(new TouchArea { LetsThrough = point => view.Target?.WorldRect.Contains(point) != false })
            .Do(_ => (view.highlightRect, view.spineTouch, view.labelHold, view.messageGroup) = (frame, pointer, hold, message))
            .With(view);
    }

    /// <summary>
    /// Stays true while the target is covered or inactive, since OnLateFrame changes only the
    /// group.
    /// </summary>
    public bool GetActive() => highlightRect is { ActiveSelf: true };

    /// <summary>
    /// Switching on shows an empty balloon until SetActiveMessage fills or hides it. Switching off
    /// ends touch blocking at once, while the picture fades out in OnLateFrame.
    /// </summary>
    public void SetActive(bool value)
    {
        highlightRect?.SetActive(value);
        SetActiveMessage(value, "");
        if (!value)
            group.TakesInput = false;
    }

    /// <summary>
    /// Changes only the target: whether the highlight is on, and its message, stay as they were.
    /// </summary>
    public void SetTarget(Graphic? graphic) => target = graphic?.Object;

    /// <summary>Null switches the highlight off.</summary>
    public void SetTarget(TutorialTouchHandler? handler)
    {
        SetActive(handler != null);
        if (handler == null)
            return;

        // A marked object without a Selectable, or whose Selectable has no target graphic, is
        // framed itself.
        target = handler.GetTargetGraphic()?.Object ?? handler.Object;
        SetActiveMessage(handler.keycodeMessage != "", LocalizationManager.GetByKey(handler.keycodeMessage));
        spineTouch?.Play(handler.flagTouchSpineHold ? "hold" : "touch", loop: true);
    }

    public void SetActiveMessage(bool value, string message)
    {
        messageGroup?.SetActive(value);
        if (!value || messageGroup == null)
            return;

        messageGroup.Find<Text>("Text")!.Value = message;
        var pipi = messageGroup.Find<RigGraphic>("SpinePipi")!;
        // Plays once, then the queued animation loops until the next message.
        pipi.Play("happy");
        pipi.Queue("wait", loop: true);
    }

    protected override void OnCreated()
    {
        labelHold?.Alpha = 0;
        // The label belongs to the hold animation alone: starting any other hides it immediately,
        // and events within the animation fade it in and out.
        spineTouch?.State.Started.Add(playback => labelHold?.SetAlpha(playback.Name == "hold" ? 1 : 0, 0));
        spineTouch?.State.Event.Add(moment =>
        {
            if (moment.Name is "appear" or "disappear")
                labelHold?.SetAlpha(moment.Name == "appear" ? 1 : 0, FadeSeconds);
        });
    }

    protected override void OnLateFrame()
    {
        // The hit test at the target's centre must find the target or something inside it. A
        // dialog on top is found instead, which makes this false and lets the highlight fade.
        bool isShown = Target is { } shown && Input.HitTest(shown.WorldRect.Center)?.IsWithin(shown) == true;
        group.TakesInput = isShown;
        // A full fade takes 0.2 seconds: a frame of 0.05 seconds moves alpha by 0.25.
        group.Alpha = Math.Clamp(group.Alpha + (isShown ? Time.DeltaTime : -Time.DeltaTime) / FadeSeconds, 0, 1);
        // While fading out the parts stay where they were last placed, as there may be no target
        // left to follow.
        if (isShown)
            UpdateTransform(target!.WorldRect);
    }

    void UpdateTransform(Rect area)
    {
        (highlightRect!.WorldPosition, highlightRect.Size) = (area.Center, area.Size);
        dim.Hole = area.Grow(HoleMargin);

        // The hand hangs down and to the right of its fingertip, so near those edges it is mirrored.
        spineTouch!.Object.Scale = new Vector2(area.Center.X > 180 ? -1 : 1, area.Center.Y < -400 ? -1 : 1);
        // The message goes to the side with more room: a target at height 200 puts it at -130, one
        // at 0 puts it at 330.
        messageGroup!.WorldPosition = new Vector2(0, area.Center.Y + (area.Center.Y > 100 ? -MessageDistance : MessageDistance));
    }
}
