using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>Dims the screen but for the tutorial's next target, frames it, points at it and has Pipi say why.</summary>
public sealed class HighlightViewController : Singleton<HighlightViewController>
{
    const float FadeSeconds = 0.2f, FrameWidth = 18, HoleMargin = 8, SubjectMargin = 26, MessageGap = 16;

    /// <summary>How far the hand reaches from its fingertip, to the side and up or down.</summary>
    const float HandReach = 150;

    /// <summary>How far the fingertip keeps from the target's words, and the steps of the balloon's search for room.</summary>
    const float WordClearance = 20, SearchStep = 20, WordsRefreshSeconds = 0.25f;

    static readonly Rect BalloonArea = Rect.Around(new Vector2(100, 0), new Vector2(490, 170));
    static readonly Rect PipiArea = Rect.Around(new Vector2(-262, -20), new Vector2(150, 190));
    static readonly float MessageTop = BalloonArea.Top, MessageBottom = PipiArea.Bottom;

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

    // The words on the target, which the hand leaves free, and those on screen, which the balloon covers only for want of room.
    List<Text> targetWords = [], screenWords = [];
    SecondTicker wordsRefresh;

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
        FindWords();
    }

    /// <summary>Null switches the highlight off.</summary>
    public void SetTarget(TutorialTouchHandler? handler)
    {
        SetActive(handler != null);
        if (handler == null)
            return;

        target = handler.GetTargetGraphic()?.Object ?? handler.Object;
        subject = handler.subject == null ? null : Scene.Find(handler.subject);
        FindWords();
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
        if (shown == null)
            return;

        if (wordsRefresh.Tick(WordsRefreshSeconds))
            FindWords();
        UpdateTransform(shown.WorldRect.Intersect(Screen.Grow(-FrameWidth / 2)));
    }

    SceneObject BuildLayer() =>
        Layer("Highlight", Layers.Highlight,
                Node("Group",
                        Sprite("Frame", "UI/highlight").Inset(-FrameWidth),
                        Node("Hand", Skeleton("SpineTouch", "pointer").Keep<RigGraphic>(out spineTouch)).OverlaidWhole(),
                        Caption("LabelHold", "ui_tutorial_hold", 44).At(Anchor.Top, 0, 50).Keep<Text>(out labelHold))
                    .Hidden().Keep(out highlightRect),
                Node("MessageGroup",
                        Sprite("Balloon", "UI/balloon",
                            Sprite("Tail", "UI/balloon_tail").At(Anchor.Left, -10, -16).Turned(-90)).Sized(490, 170).At(100, 0),
                        Label("Text", size: 30).Sized(440, 138).At(100, 2),
                        Skeleton("SpinePipi", "pipi").At(-262, -88).Scaled(1.05f))
                    .Sized(MessageSize.X, MessageSize.Y).Hidden().With<PopIn>().OverlaidWhole().Keep(out messageGroup))
            .With(dim).With(group).With(new TouchArea
            {
                LetsThrough = point => Marked?.WorldRect.Contains(point) == true,

                // Between two targets a tap is kept, and counts if it was on the next one.
                HoldsTaps = _ => Marked == null,
            })
            .With(this);

    void UpdateTransform(Rect area)
    {
        (highlightRect!.WorldPosition, highlightRect.Size) = (area.Center, area.Size);
        var lit = area.Grow(HoleMargin)
            .Union(subject is { ActiveInHierarchy: true } ? subject.WorldRect.Grow(SubjectMargin) : null);
        dim.Hole = lit;

        // The hand hangs down and to the right of its fingertip, so it is mirrored where the screen has no room for that,
        // or where it would cover the subject.
        bool fromAbove = area.Center.Y - HandReach < Screen.Bottom || subject?.WorldRect.Top < area.Center.Y;
        var side = new Vector2(area.Center.X + HandReach > Screen.Right ? -1 : 1, fromAbove ? -1 : 1);
        var hand = spineTouch!.Object.Parent!;
        hand.Scale = side;
        hand.WorldPosition = Fingertip(area, side);

        float handEnd = hand.WorldPosition.Y - side.Y * HandReach;
        float top = Math.Max(lit.Top, handEnd), bottom = Math.Min(lit.Bottom, handEnd), offset = MessageGap + MessageSize.Y / 2;
        float preferred = Screen.Top - top > bottom - Screen.Bottom ? top + offset : bottom - offset;
        preferred = Math.Min(preferred, Screen.Top - MessageSize.Y / 2);

        // In want of room the balloon may reach over the subject's margin, but never over the subject or the target.
        var shown = area.Union(subject is { ActiveInHierarchy: true } ? subject.WorldRect : null);
        float y = ClearPlace(preferred, Math.Max(shown.Top, handEnd), Math.Min(shown.Bottom, handEnd));
        messageGroup!.WorldPosition = new Vector2(0, y);
    }

    /// <summary>Beside the target's words, on the side to which the hand hangs, or else beyond them; never on them.</summary>
    Vector2 Fingertip(Rect area, Vector2 side)
    {
        var tip = area.Center + side * new Vector2(Math.Max(area.Width - area.Height, 0) * 0.4f, -area.Height * 0.15f);
        if (WordsOn(targetWords) is not { } words || !words.Grow(WordClearance).Contains(tip))
            return tip;

        float beside = side.X > 0 ? words.Right + WordClearance : words.Left - WordClearance;
        if (beside > area.Left && beside < area.Right)
            return new Vector2(beside, Math.Clamp(tip.Y, words.Bottom, words.Top));

        float beyond = side.Y > 0 ? words.Bottom - WordClearance : words.Top + WordClearance;
        return new Vector2(tip.X, Math.Clamp(beyond, area.Bottom, area.Top));
    }

    /// <summary>
    /// The height nearest to <paramref name="preferred"/> at which the balloon and Pipi keep clear of the band from
    /// <paramref name="bottom"/> to <paramref name="top"/>, which the target and the hand take, and hide no words; where
    /// every such height hides some, the one that hides least.
    /// </summary>
    float ClearPlace(float preferred, float top, float bottom)
    {
        float lowest = Screen.Bottom + MessageSize.Y / 2, highest = Screen.Top - MessageSize.Y / 2;
        (float Y, float Hidden) best = (preferred, float.MaxValue);
        for (float shift = 0; shift <= Screen.Height && best.Hidden > 0; shift += SearchStep)
        {
            Consider(preferred + shift);
            Consider(preferred - shift);
        }

        return best.Y;

        void Consider(float y)
        {
            if (y < lowest || y > highest || (y + MessageTop > bottom && y + MessageBottom < top))
                return;

            float hidden = 0;
            foreach (var text in screenWords)
                hidden += Hidden(text, y);
            if (hidden < best.Hidden)
                best = (y, hidden);
        }
    }

    /// <summary>How much of the text the balloon and Pipi would hide at that height.</summary>
    static float Hidden(Text text, float y)
    {
        if (!text.Object.ActiveInHierarchy || text.Value.Length == 0)
            return 0;

        var words = WorldRectOf(text);
        var at = new Vector2(0, y);
        return Area(words.Intersect(new Rect(BalloonArea.Min + at, BalloonArea.Size)))
            + Area(words.Intersect(new Rect(PipiArea.Min + at, PipiArea.Size)));

        static float Area(Rect part) => part.Width * part.Height;
    }

    static Rect? WordsOn(List<Text> texts)
    {
        Rect? all = null;
        foreach (var text in texts)
        {
            if (text.Object.ActiveInHierarchy && text.Value.Length > 0)
                all = WorldRectOf(text).Union(all);
        }

        return all;
    }

    static Rect WorldRectOf(Text text)
    {
        var (a, b) = (text.Object.ToWorld(text.TextRect.Min), text.Object.ToWorld(text.TextRect.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    // The map's stage numbers are scenery behind the pages, not words to read.
    void FindWords()
    {
        targetWords = target?.GetInChildren<Text>(includeInactive: false) ?? [];
        screenWords = Scene.FindAll<Text>().FindAll(text =>
            !text.Object.IsWithin(Object) && text.Object.GetInParents<Canvas>() is { SortOrder: > Layers.Map });
    }
}
