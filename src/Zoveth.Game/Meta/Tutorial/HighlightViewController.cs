using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>Dims the screen but for the tutorial's next target, frames it, points at it and has Pipi say why.</summary>
public sealed class HighlightViewController : Singleton<HighlightViewController>
{
    const float FadeSeconds = 0.2f, FrameWidth = 18, HoleMargin = 8, SubjectMargin = 26, MessageGap = 16;

    /// <summary>How far the hand reaches from its fingertip, to the side and up or down.</summary>
    const float HandReach = 150;

    /// <summary>How far the hand and the balloon keep from words, and the steps of the search for room.</summary>
    const float WordClearance = 20, SearchStep = 20, WordsRefreshSeconds = 0.25f;

    /// <summary>The fingertips tried across the target, in each direction.</summary>
    const int TipSteps = 7;

    /// <summary>The share of its target that the hand may lie over: it points at it, and leaves it mostly in view.</summary>
    const float TargetHidden = 0.25f;

    /// <summary>How far the hand moves about as it taps.</summary>
    const float HandSway = 10;

    /// <summary>The ring, the finger, and the palm with its cuff, from the fingertip of a hand hanging down and right.</summary>
    static readonly Rect[] HandParts = [new(-24, -24, 48, 48), new(-8, -66, 50, 66), new(8, -100, 110, 76)];

    static readonly Vector2[] HandSides = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    /// <summary>The sizes of the hand, for targets with little room beside their words.</summary>
    static readonly float[] HandScales = [1, 0.8f, 0.64f, 0.52f];

    static readonly Rect BalloonArea = Rect.Around(new Vector2(100, 0), new Vector2(490, 170));
    static readonly Rect PipiArea = Rect.Around(new Vector2(-262, -20), new Vector2(150, 190));

    /// <summary>The sizes of Pipi and the balloon, the largest first, for screens with little room.</summary>
    static readonly float[] MessageScales = [1, 0.86f, 0.74f];

    static readonly Vector2 MessageSize = new(700, 190);

    /// <summary>How far what the message group draws, Pipi jumping for joy among it, may reach past its rectangle.</summary>
    const float MessageOverhang = 30;

    /// <summary>The canvas above the banner.</summary>
    static readonly Rect Screen = Canvas.Bounds with
    {
        Y = Canvas.Bounds.Y + Layers.BannerHeight,
        Height = Canvas.Size.Y - Layers.BannerHeight,
    };

    readonly Fill dim = new() { Color = Palette.Shade, CornerRadius = 34 };
    readonly CanvasGroup group = new() { Alpha = 0, TakesInput = false };
    SceneObject? highlightRect, target, subject, messageGroup, messageBody;
    RigGraphic? spineTouch;
    Text? labelHold;

    // The words on screen, which the hand and the balloon leave in view, and the placement worked out for them.
    List<Text> screenWords = [];
    SecondTicker wordsRefresh;
    (Rect Area, Rect? Subject)? placedFor;
    (Vector2 Tip, Vector2 Side, Vector2 At, float Scale) placement;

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

        messageGroup.Find<Text>("Body/Text")!.Value = message;
        var pipi = messageGroup.Find<RigGraphic>("Body/SpinePipi")!;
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
                        Node("Body",
                            Sprite("Balloon", "UI/balloon",
                                    Sprite("Tail", "UI/balloon_tail").At(Anchor.Left, -10, -16).Turned(-90))
                                .Sized(490, 170).At(100, 0),
                            Label("Text", size: 30).Sized(440, 138).At(100, 2),
                            Skeleton("SpinePipi", "pipi").At(-262, -88).Scaled(1.05f))
                        .Sized(MessageSize.X, MessageSize.Y).Keep(out messageBody))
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
        Rect? shownSubject = subject is { ActiveInHierarchy: true } ? subject.WorldRect : null;
        dim.Hole = area.Grow(HoleMargin).Union(shownSubject?.Grow(SubjectMargin));

        // The search is worked out again only when the words are looked up afresh or the target or the subject moves.
        if (placedFor != (area, shownSubject))
        {
            var words = screenWords.Where(text => text.Object.ActiveInHierarchy && text.Value.Length > 0)
                .Select(text => WorldRectOf(text).Grow(WordClearance)).ToList();
            // Of the best few hands on each side, the one that leaves the balloon a place where the two hide the fewest words.
            (Vector2 Tip, Vector2 Side, Vector2 At, float Scale, (float, float, float, MessageCost) Cost)? best = null;
            foreach (var (tip, side, off, covered, hidden) in PlaceHand(area, shownSubject, words))
            {
                // The word over a target that is to be held is the hand's too.
                Rect[] reach = [.. HandParts.Select(part => Placed(part, tip, side)),
                    .. spineTouch?.CurrentClip == "hold" && labelHold != null ? [WorldRectOf(labelHold)] : (Rect[])[]];
                var (at, scale, cost) = PlaceMessage(area, shownSubject, reach, words);
                var both = (off, covered + cost.Covered, hidden, cost);
                if (best == null || both.CompareTo(best.Value.Cost) < 0)
                    best = (tip, side, at, scale, both);
            }

            placement = (best!.Value.Tip, best.Value.Side, best.Value.At, best.Value.Scale);
            placedFor = (area, shownSubject);
        }

        var hand = spineTouch!.Object.Parent!;
        (hand.Scale, hand.WorldPosition) = (placement.Side, placement.Tip);
        messageGroup!.WorldPosition = placement.At;
        messageBody!.Scale = new Vector2(placement.Scale);
    }

    /// <summary>
    /// Where the fingertip goes on the target, and to which side the hand hangs from it: where the hand stays on the screen,
    /// off all words, leaving most of the target in view and, if it can, off the subject; the nearer to the usual place, down
    /// and to the right, the better.
    /// </summary>
    static IEnumerable<(Vector2 Tip, Vector2 Side, float Off, float Covered, float Hidden)> PlaceHand(
        Rect area, Rect? subject, List<Rect> words)
    {
        const int KeptEachSide = 3;
        var tried = new List<((Vector2 Tip, Vector2 Side) Hand,
            (float Off, float Covered, float Hidden, float OnSubject, float Away) Cost)>();
        var usual = new Vector2(area.Center.X + HandReach > Screen.Right ? -1 : 1,
            area.Center.Y - HandReach < Screen.Bottom || subject?.Top < area.Center.Y ? -1 : 1);
        var inside = area.Grow(-Math.Min(area.Width, area.Height) * 0.08f);
        foreach (float scale in HandScales)
            foreach (var direction in HandSides)
            {
                var side = direction * scale;
                var first = UsualTip(area, direction);
                for (int i = -1; i < TipSteps * TipSteps; i++)
                {
                    var tip = i < 0 ? first
                        : inside.Min + inside.Size * new Vector2(i % TipSteps, i / TipSteps) / (TipSteps - 1);
                    float off = 0, covered = 0, onSubject = 0, onTarget = 0;
                    foreach (var part in HandParts)
                    {
                        onTarget += Area(Placed(part, tip, side).Intersect(area));
                        var placed = Placed(part, tip, side).Grow(HandSway * scale);
                        off += Area(placed) - Area(placed.Intersect(Screen));
                        covered += words.Sum(word => Area(placed.Intersect(word)));
                        onSubject += subject is { } shown ? Area(placed.Intersect(shown)) : 0;
                    }

                    // Whole units, so that rounding in the areas decides nothing.
                    (off, covered, onSubject) = (MathF.Round(off), MathF.Round(covered), MathF.Round(onSubject));
                    // The hand points at its target from an edge, and hides no more than a little of it.
                    float hidden = MathF.Round(Math.Max(onTarget - Area(area) * TargetHidden, 0));
                    float away = Vector2.Distance(tip, first) + (direction == usual ? 0 : HandReach) + (1 - scale) * 1000;
                    tried.Add(((tip, side), (off, covered, hidden, onSubject, away)));
                }
            }

        tried.Sort((a, b) => a.Cost.CompareTo(b.Cost));
        return tried.GroupBy(hand => hand.Hand.Side).SelectMany(side => side.Take(KeptEachSide))
            .Select(hand => (hand.Hand.Tip, hand.Hand.Side, hand.Cost.Off, hand.Cost.Covered, hand.Cost.Hidden));
    }

    static Vector2 UsualTip(Rect area, Vector2 side) =>
        area.Center + side * new Vector2(Math.Max(area.Width - area.Height, 0) * 0.4f, -area.Height * 0.15f);

    /// <summary>
    /// Where Pipi and the balloon go, and at what size: off the target and the hand, off the screen's words and, if they can,
    /// off the subject; full size and above or below the target, on the side with more room, if that can be.
    /// </summary>
    static (Vector2 At, float Scale, MessageCost Cost) PlaceMessage(Rect area, Rect? subject, Rect[] hand, List<Rect> words)
    {
        var target = area.Grow(HoleMargin);
        var reached = hand.Aggregate(target, (all, part) => all.Union(part));
        float offset = MessageGap + MessageSize.Y / 2;
        float preferred = Screen.Top - reached.Top > reached.Bottom - Screen.Bottom
            ? reached.Top + offset
            : reached.Bottom - offset;

        (Vector2 At, float Scale) best = (new Vector2(0, Math.Min(preferred, Screen.Top - MessageSize.Y / 2)), 1);
        var least = new MessageCost(float.MaxValue, 0, 0, 0);
        for (int smaller = 0; smaller < MessageScales.Length; smaller++)
        {
            float scale = MessageScales[smaller];
            var half = MessageSize * scale / 2;
            // Pipi jumps a little out of the group.
            var reach = half + new Vector2(MessageOverhang * scale);
            for (float y = Screen.Bottom + reach.Y; y <= Screen.Top - reach.Y; y += SearchStep)
            {
                for (float dx = 0; dx <= Screen.Right - reach.X; dx += SearchStep)
                    foreach (float x in dx == 0 ? (float[])[0] : [dx, -dx])
                    {
                        var at = new Vector2(x, y);
                        Rect[] parts = [Scaled(BalloonArea, at, scale), Scaled(PipiArea, at, scale)];
                        if (Array.Exists(parts, part => part.Overlaps(target) || Array.Exists(hand, part.Overlaps)))
                            continue;

                        float covered = parts.Sum(part => words.Sum(word => Area(part.Intersect(word))));
                        float onSubject = subject is { } shown ? parts.Sum(part => Area(part.Intersect(shown))) : 0;
                        float away = Math.Abs(y - preferred) + Math.Abs(x);
                        var cost = new MessageCost(MathF.Round(covered), MathF.Round(onSubject), smaller, away);
                        if (cost.CompareTo(least) < 0)
                            (best, least) = ((at, scale), cost);
                    }
            }
        }

        return (best.At, best.Scale, least);
    }

    /// <summary>What a place of the balloon costs, weightiest first: the words, the subject, the size, the distance.</summary>
    readonly record struct MessageCost(float Covered, float OnSubject, int Smaller, float Away) : IComparable<MessageCost>
    {
        public int CompareTo(MessageCost other) => (Covered, OnSubject, Smaller, Away).CompareTo(
            (other.Covered, other.OnSubject, other.Smaller, other.Away));
    }

    static Rect Placed(Rect part, Vector2 tip, Vector2 side)
    {
        var (a, b) = (tip + part.Min * side, tip + part.Max * side);
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    static Rect Scaled(Rect part, Vector2 at, float scale) => new(at + part.Min * scale, part.Size * scale);

    static float Area(Rect part) => part.Width * part.Height;

    static Rect WorldRectOf(Text text)
    {
        var (a, b) = (text.Object.ToWorld(text.TextRect.Min), text.Object.ToWorld(text.TextRect.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    // The map's stage numbers are scenery behind the pages, not words to read, and the words behind a dialog's panel are out of
    // sight.
    void FindWords()
    {
        placedFor = null;
        var panels = DialogController.Instance.dialogs
            .Select(dialog => (Canvas: dialog.Object.Get<Canvas>(), Panel: dialog.Object.Find("Content")?.Children
                .FirstOrDefault(child => child.ActiveSelf && child.Graphic != null)))
            .Where(dialog => dialog.Canvas != null && dialog.Panel != null).ToList();
        screenWords = Scene.FindAll<Text>().FindAll(text =>
            !text.Object.IsWithin(Object) && text.Object.GetInParents<Canvas>() is { SortOrder: > Layers.Map } canvas
            && !panels.Exists(dialog => canvas.SortOrder < dialog.Canvas!.SortOrder
                && dialog.Panel!.WorldRect.Contains(WorldRectOf(text).Center)));
    }
}
