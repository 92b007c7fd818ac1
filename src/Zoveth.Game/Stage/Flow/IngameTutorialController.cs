/*
 * Runs the lesson of the first stage as a coroutine beside a looping finger. OnFirstFrame decides
 * whether the lesson is due, hides its graphics and locks the board; CoScript then frees one
 * piece, opens a hole in the shade around it and waits for the board to be complete. Meanwhile the
 * finger repeats its own cycle: Point plays the touch clip, the clip's "stop" event starts the
 * drag in HandleEvent, and OnFingerMoveComplete calls Point again after a second. CoScript has to
 * set fingerStartPos and the target's position before the first Point.
 */
using Zoveth.Foundation;

namespace Zoveth.Stage;

/// <summary>Teaches the slide in the very first stage, once: only one piece moves, and a finger shows how.</summary>
public sealed class IngameTutorialController : Singleton<IngameTutorialController>
{
    const float FadeSeconds = 0.5f, FingerSeconds = 0.5f, DimAlpha = 0.4f, RestingScale = 1.5f;

    /// <summary>The cut-off at which the hole in the shade clears the piece and its target.</summary>
    const float OpenCutOff = 5;

    /// <summary>
    /// The cell whose piece the player is taught to slide. If the board has no piece there, the
    /// lesson doesn't start.
    /// </summary>
    static readonly Vector3 TaughtCell = new(2, 0, 0);

    RigGraphic pig = null!, finger = null!, dotBox = null!;
    Text message = null!;
    Image messageBox = null!;
    SceneObject highLight = null!;
    Fill shade = null!;
    Vector2 fingerStartPos;
    Rect openHole;
    float cutOff;

    /// <summary>
    /// The "Tutorial" node, which Build leaves hidden. It is found by position, so it has to stay
    /// the first child.
    /// </summary>
    SceneObject Lesson => Object.Children[0];

    Graphic[] Props => [finger, dotBox, pig, messageBox, message];

    public static SceneObject Build()
    {
        var tutorial = new IngameTutorialController();
        return Node("IngameTutorial",
                Node("Tutorial",
                    Node("HighLight",
                        Node("Shade").Sized(1280).With(new Fill { Color = Palette.Shade, CornerRadius = 18 }, out tutorial.shade))
                        .Keep(out tutorial.highLight),
                    Skeleton("DotBox", "dot_box", "wait").Keep(out tutorial.dotBox),
                    // Beside the stage's sign, over the basket, which is empty until the pig walks: it covers no words.
                    Node("Message",
                        Sprite("MessageBox", "UI/balloon",
                                Label("Text", "ui_first_stage_lesson", 26).Stretched(16, 94, 16, 14).Keep(out tutorial.message))
                            .Sized(272, 256).Keep(out tutorial.messageBox),
                        Skeleton("Spine", "pipi", "wait").At(0, 40).Scaled(0.5f).Keep(out tutorial.pig)).At(214, 412)
                        .Overlaid(),
                    Skeleton("Finger", "finger").Keep(out tutorial.finger).Overlaid()).Hidden())
            .With(tutorial);
    }

    /// <summary>Fades the object's graphic, if it has one.</summary>
    public static IEnumerator<Wait> CoSetAlpha(SceneObject transform, float value, float duration) =>
        CoSetAlpha(transform.Graphic, value, duration);

    /// <summary>
    /// The starting alpha is read when this is called, not at the first step. With no graphic the
    /// routine still takes its full time but changes nothing.
    /// </summary>
    public static IEnumerator<Wait> CoSetAlpha(Graphic? image, float value, float duration)
    {
        float start = image?.Alpha ?? 0;
        return TransformExtension.Over(duration, t => image?.Alpha = float.Lerp(start, value, t));
    }

    public static IEnumerator<Wait> CoSetScale(SceneObject transform, float value, float duration) =>
        transform.SetScale(value, duration);

    public IEnumerator<Wait> CoHighlightCutOff(float value, float duration)
    {
        // Starts from the cut-off reached so far, which each step stores, so a later call carries
        // on from there. The hole grows about its centre with the eased ratio to OpenCutOff: a
        // cut-off of 2.5 feeds 0.5 to the easing, and 5 gives the full hole.
        float start = cutOff;
        return TransformExtension.Over(duration, t =>
        {
            cutOff = float.Lerp(start, value, t);
            shade.Hole = Rect.Around(openHole.Center, openHole.Size * Ease.Out.At(cutOff / OpenCutOff));
        });
    }

    public void SetHighlightAlpha(float value, float duration)
    {
        foreach (var child in highLight.Children)
            StartRoutine(CoSetAlpha(child, value, duration));
    }

    public void SetHighlightCutOff(float value, float duration) => StartRoutine(CoHighlightCutOff(value, duration));

    /// <summary>Once the finger has pressed, it holds that pose and drags to the target.</summary>
    public void HandleEvent(RigEvent e)
    {
        if (e.Name != "stop")
            return;

        // Freezing holds the pressed pose while the tween carries the finger to the target;
        // OnFingerMoveComplete has to unfreeze it before the clip can play again.
        finger.Frozen = true;
        Tween.MoveTo(finger.Object, dotBox.Object.WorldPosition, FingerSeconds, Ease.Linear, Space.World, OnFingerMoveComplete);
    }

    public void OnFingerMoveComplete()
    {
        finger.Frozen = false;
        Delay(1, Point);
    }

    protected override void OnFirstFrame()
    {
        // A lesson already learned switches the whole object off. Otherwise it starts only at
        // stage total 0, outside a trial, with a piece on the taught cell; in the remaining cases
        // the lesson just stays hidden.
        if (Prefs.FirstTutorial)
        {
            Object.SetActive(false);
        }
        else if (Prefs.CurrentLevelTotal == 0 && MainController.instance is { IsTrial: false }
            && Board.instance is { } board && board.GetTile(TaughtCell) is { } piece)
        {
            Lesson.SetActive(true);
            // The lesson is active from here on, so its graphics go to zero alpha first and
            // CoScript can fade them in one after another.
            Array.ForEach(Props, prop => prop.Alpha = 0);
            SetHighlightAlpha(0, 0);
            highLight.Scaled(RestingScale);
            board.Untouchable = true;
            finger.State.Event.Add(HandleEvent);
            finger.Frozen = true;
            StartRoutine(CoScript(board, piece));
        }
    }

    IEnumerator<Wait> CoScript(Board board, Tile piece)
    {
        yield return Wait.Frame;
        SetHighlightAlpha(DimAlpha, 1);
        yield return Wait.Seconds(1);

        // Nothing else can move, so the piece is still on its cell.
        piece.isAbleToMoveOnBoardUntouchableState = true;
        fingerStartPos = piece.Object.WorldPosition;
        // The target lies one piece width above the piece, and the highlight is centred on it.
        highLight.WorldPosition = dotBox.Object.WorldPosition = fingerStartPos + new Vector2(0, piece.width);
        // The hole is measured inside the highlight, which is scaled by 1.5, so the width is
        // divided by that first. A piece 120 wide gives a cell of 80 and a hole from y -120 to 40
        // before growing: the upper half is the target's cell, the lower half the piece's.
        float cell = piece.width / RestingScale;
        openHole = Rect.Around(new Vector2(0, -cell / 2), new Vector2(cell, 2 * cell)).Grow(5);
        SetHighlightCutOff(OpenCutOff, 1);
        finger.Frozen = false;
        Point();
        Fade(1, finger, dotBox, pig, messageBox);
        yield return Wait.Seconds(FadeSeconds);

        Fade(1, message);
        while (!board.isComplete)
            yield return Wait.Frame;

        // Stored only once the board is complete, so a player who leaves earlier gets the lesson
        // again on returning to this stage.
        Prefs.FirstTutorial = true;
        Fade(0, Props);
        SetHighlightAlpha(0, 1);
        // The highlight swells to scale 10 while it fades. Waiting for that keeps the lesson
        // active until both have run their second.
        yield return StartRoutine(CoSetScale(highLight, 10, 1));
        Lesson.SetActive(false);
    }

    void Point()
    {
        finger.Object.WorldPosition = fingerStartPos;
        finger.Play("touch");
    }

    void Fade(float alpha, params ReadOnlySpan<Graphic> graphics)
    {
        foreach (var graphic in graphics)
            graphic.SetAlpha(alpha, FadeSeconds);
    }
}
