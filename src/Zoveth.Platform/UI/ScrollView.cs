namespace Zoveth.Platform;

/// <summary>
/// Moves <see cref="Content"/> inside its parent, the viewport, by drag, fling and wheel. Disabled, it moves only when told to.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float Friction = 2.6f, RestSpeed = 8, TopSpeed = 9000, CatchSpeed = 500;
    const float WheelDistance = 150, WheelRate = 16;

    readonly DragMotion motion;
    float wheelLeft;
    float reported = float.NaN;

    /// <param name="content">Anchored here to the top (or left) edge of its parent.</param>
    public ScrollView(SceneObject content, Axis axis = Axis.Vertical)
    {
        Content = content;
        Axis = axis;
        motion = new DragMotion(axis);
        content.Pivot = axis == Axis.Vertical ? Anchor.Top : Anchor.Left;
        (content.AnchorMin, content.AnchorMax) = axis == Axis.Vertical
            ? (Anchor.TopLeft, Anchor.TopRight)
            : (Anchor.BottomLeft, Anchor.TopLeft);
    }

    public SceneObject Content { get; }

    /// <summary>When above 0, the view comes to rest only on multiples of it, such as whole lines of a text.</summary>
    public float Step { get; set; }

    public SceneObject Viewport => Content.Parent!;

    public Axis Axis { get; }

    public bool IsDragging => motion.IsDragging;

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max((Content.Size - Viewport.Size)[(int)Axis], 0);

    /// <summary>How far the view is from the content's top (or left) edge. Setting it stops any glide.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X;
        set
        {
            StopGliding();
            Place(value);
        }
    }

    /// <summary>0 at the bottom (or left) end, 1 at the top (or right) end.</summary>
    public float NormalizedPosition
    {
        get => FromStart(Range > 0 ? Offset / Range : 0);
        set => Offset = FromStart(value) * Range;
    }

    /// <summary>
    /// Raised with the normalised position as (x, y), once in each frame in which it changed and before that frame is drawn.
    /// </summary>
    public Signal<Vector2> OnValueChanged { get; } = new();

    /// <summary>The sign that turns pointer movement into offset.</summary>
    float Direction => Axis == Axis.Vertical ? 1 : -1;

    /// <summary>Brings a descendant of the content to the middle of the view, as far as the range allows.</summary>
    public void CenterOn(SceneObject target) =>
        Offset = -Direction * Content.ToLocal(target.WorldRect.Center)[(int)Axis] - Viewport.Size[(int)Axis] / 2;

    // A drag across the axis is left to a handler above, when there is one.
    public bool AcceptsDrag(PointerEvent pointer) =>
        motion.RunsAlongAxis(pointer) || HitTester.Handler<IDragHandler>(Object.Parent) == null;

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopGliding();
        motion.Begin(Viewport, pointer);
    }

    public void OnDrag(PointerEvent pointer) => Place(Offset + Direction * motion.Follow(Viewport, pointer));

    public void OnEndDrag(PointerEvent pointer) => motion.End(pointer);

    public void OnWheel(float notches) => wheelLeft -= notches * WheelDistance;

    protected override void OnDisabled() => StopGliding();

    protected internal override void OnAnimate()
    {
        if (motion.IsDragging)
        {
            motion.Sample();
            return;
        }

        // A finger put down catches the content, also on a button.
        if (Input.PointerHeld && Input.Presses is [.., var press] && Viewport.WorldRect.Contains(press))
            Catch(press);

        float wheelStep = Math.Abs(wheelLeft) < 0.5f ? wheelLeft : wheelLeft * (1 - MathF.Exp(-WheelRate * Time.DeltaTime));
        wheelLeft -= wheelStep;
        float velocity = Math.Clamp(motion.Velocity, -TopSpeed, TopSpeed) * MathF.Exp(-Friction * Time.DeltaTime);
        motion.Velocity = Math.Abs(velocity) < RestSpeed ? 0 : velocity;

        float move = wheelStep + Direction * motion.Velocity * Time.DeltaTime;
        if (move != 0 && !Place(Offset + move))
            StopGliding();
        else if (move == 0 && Step > 0 && !Input.PointerHeld)
            Settle();
    }

    protected internal override void OnLateFrame()
    {
        // The content may have shrunk.
        Place(Offset);
        if (NormalizedPosition == reported)
            return;

        reported = NormalizedPosition;
        OnValueChanged.Raise(Axis == Axis.Vertical ? new Vector2(0, reported) : new Vector2(reported, 0));
    }

    float FromStart(float fraction) => Axis == Axis.Vertical ? 1 - fraction : fraction;

    // Nobody aims at a button that is flying past, so the press becomes a drag and clicks nothing.
    void Catch(Vector2 press)
    {
        if (Math.Abs(motion.Velocity) > CatchSpeed && Input.HitTest(press)?.IsWithin(Object) == true)
            Input.HandOverDrag(this);
        StopGliding();
    }

    /// <summary>Eases the view onto the nearest multiple of <see cref="Step"/>.</summary>
    void Settle()
    {
        float rest = Math.Clamp(MathF.Round(Offset / Step) * Step, 0, Range), left = rest - Offset;
        if (left != 0)
            Place(Math.Abs(left) < 0.5f ? rest : Offset + left * (1 - MathF.Exp(-WheelRate * Time.DeltaTime)));
    }

    void StopGliding()
    {
        motion.Velocity = 0;
        wheelLeft = 0;
    }

    /// <summary>False when the offset lay beyond an end.</summary>
    bool Place(float offset)
    {
        float allowed = Math.Clamp(offset, 0, Range);
        Content.AnchoredPosition = Axis == Axis.Vertical ? new Vector2(0, allowed) : new Vector2(-allowed, 0);
        return allowed == offset;
    }
}
