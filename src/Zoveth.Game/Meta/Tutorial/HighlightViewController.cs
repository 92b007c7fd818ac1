using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>Dims the screen but for the tutorial's next target, frames it, points at it and has Pipi say why.</summary>
public sealed class HighlightViewController : Singleton<HighlightViewController>
{
    const float FadeSeconds = 0.2f, FrameWidth = 18, HoleMargin = 8, SubjectMargin = 26, MessageGap = 16;

    /// <summary>How far the hand reaches from its fingertip, to the side and up or down.</summary>
    const float HandReach = 150;

    static readonly Vector2 MessageSize = new(700, 190);

    /// <summary>The canvas above the banner.</summary>
    static readonly Rect Screen = Canvas.Bounds with
    {
        Y = Canvas.Bounds.Y + Layers.BannerHeight,
        Height = Canvas.Size.Y - Layers.BannerHeight,
    };

    readonly Fill dim = new() { Color = Palette.Shade, CornerRadius = 34 };
    readonly CanvasGroup group = new() { Alpha = 0, TakesInput = false };
    SceneObject? highlightRect, target, subject, messageGroup;
    RigGraphic? spineTouch;
    Text? labelHold;

    /// <summary>
    /// Nothing but the target takes touches, and between two targets nothing at all. While this is off the highlight stands
    /// aside.
    /// </summary>
    public bool IsGuiding { get => group.TakesInput; set => group.TakesInput = value; }

    /// <summary>The control that the player is being shown, if it can be touched now.</summary>
    public SceneObject? Target =>
        IsGuiding && Marked is { } marked && Input.HitTest(marked.WorldRect.Center)?.IsWithin(marked) == true ? marked : null;

    SceneObject? Marked => GetActive() && target is { ActiveInHierarchy: true } ? target : null;

    public static SceneObject Build() => new HighlightViewController().BuildLayer();

    public bool GetActive() => highlightRect is { ActiveSelf: true };

    public void SetActive(bool value)
    {
        highlightRect?.SetActive(value);
        SetActiveMessage(value, "");
    }

    public void SetTarget(Graphic? graphic)
    {
        target = graphic?.Object;
        subject = null;
    }

    /// <summary>Null switches the highlight off.</summary>
    public void SetTarget(TutorialTouchHandler? handler)
    {
        SetActive(handler != null);
        if (handler == null)
            return;

        target = handler.GetTargetGraphic()?.Object ?? handler.Object;
        subject = handler.subject == null ? null : Scene.Find(handler.subject);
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
        pipi.Play("happy");
        pipi.Queue("wait", loop: true);
    }

    protected override void OnFirstFrame()
    {
        labelHold?.Alpha = 0;
        spineTouch?.State.Started.Add(playback => labelHold?.SetAlpha(playback.Name == "hold" ? 1 : 0, 0));
        spineTouch?.State.Event.Add(moment =>
        {
            if (moment.Name is "appear" or "disappear")
                labelHold?.SetAlpha(moment.Name == "appear" ? 1 : 0, FadeSeconds);
        });
    }

    protected override void OnLateFrame()
    {
        var shown = Target;
        group.Alpha = Math.Clamp(group.Alpha + (shown != null ? Time.DeltaTime : -Time.DeltaTime) / FadeSeconds, 0, 1);
        if (shown != null)
            UpdateTransform(shown.WorldRect.Intersect(Screen.Grow(-FrameWidth / 2)));
    }

    SceneObject BuildLayer() =>
        Layer("Highlight", Layers.Highlight,
                Node("Group",
                        Sprite("Frame", "UI/highlight").Inset(-FrameWidth),
                        Node("Hand", Skeleton("SpineTouch", "pointer").Keep<RigGraphic>(out spineTouch)),
                        Caption("LabelHold", "ui_tutorial_hold", 44).At(Anchor.Top, 0, 50).Keep<Text>(out labelHold))
                    .Hidden().Keep(out highlightRect),
                Node("MessageGroup",
                        Sprite("Balloon", "UI/balloon",
                            Sprite("Tail", "UI/balloon_tail").At(Anchor.Left, -10, -16).Turned(-90)).Sized(490, 170).At(100, 0),
                        Label("Text", size: 30).Sized(440, 138).At(100, 2),
                        Skeleton("SpinePipi", "pipi").At(-262, -88).Scaled(1.05f))
                    .Sized(MessageSize.X, MessageSize.Y).Hidden().With<PopIn>().Keep(out messageGroup))
            .With(dim).With(group).With(new TouchArea { LetsThrough = point => Marked?.WorldRect.Contains(point) == true })
            .With(this);

    void UpdateTransform(Rect area)
    {
        (highlightRect!.WorldPosition, highlightRect.Size) = (area.Center, area.Size);
        var lit = area.Grow(HoleMargin)
            .Union(subject is { ActiveInHierarchy: true } ? subject.WorldRect.Grow(SubjectMargin) : null);
        dim.Hole = lit;

        // The hand hangs down and to the right of its fingertip, so it is mirrored where the screen has no room for that,
        // or where it would cover the subject. It points below a wide button's words rather than at them.
        bool fromAbove = area.Center.Y - HandReach < Screen.Bottom || subject?.WorldRect.Top < area.Center.Y;
        var side = new Vector2(area.Center.X + HandReach > Screen.Right ? -1 : 1, fromAbove ? -1 : 1);
        var hand = spineTouch!.Object.Parent!;
        hand.Scale = side;
        hand.WorldPosition = area.Center + side * new Vector2(Math.Max(area.Width - area.Height, 0) * 0.4f, -area.Height * 0.15f);

        float handEnd = hand.WorldPosition.Y - side.Y * HandReach;
        float top = Math.Max(lit.Top, handEnd), bottom = Math.Min(lit.Bottom, handEnd), offset = MessageGap + MessageSize.Y / 2;
        float y = Screen.Top - top > bottom - Screen.Bottom ? top + offset : bottom - offset;
        messageGroup!.WorldPosition = new Vector2(0, Math.Min(y, Screen.Top - MessageSize.Y / 2));
    }
}
