using System.Runtime.InteropServices;

namespace Zoveth.Platform;

/// <summary>
/// Takes the host's input events and delivers them, in order, at the start of the next frame; so a press and its
/// release inside one frame still make a click. Positions are in world space.
/// </summary>
/// <remarks>
/// A tap on an area that holds taps (<see cref="TouchArea.HoldsTaps"/>) is not lost: it is kept for the control under the
/// area, and that control gets its press and click as soon as a touch on it reaches it, wherever it has moved meanwhile. It
/// is dropped when something else comes over the control, the player touches again, the scene leaves, or
/// <see cref="HoldSeconds"/> pass.
/// </remarks>
public sealed class InputRouter
{
    /// <summary>How long a tap waits for its control: longer than anything that the game plays out over its controls.</summary>
    public const float HoldSeconds = 5;

    // Farther than this between press and release, and the touch was a swipe, not a tap to keep.
    const float TapTravel = 12;

    readonly Engine engine;
    readonly Queue<Event> events = [];
    readonly List<Vector2> presses = [];
    SceneObject? touched;
    Component[] pressed = [];
    IDragHandler? dragged;
    Vector2 pressPosition;
    SceneObject? holdFor;
    (SceneObject Control, double Until)? held;

    internal InputRouter(Engine engine) => this.engine = engine;

    enum Kind
    {
        Move,
        Down,
        Up,
        Lost,
        Wheel,
        KeyDown,
        KeyRepeat,
        Text,
    }

    /// <summary>The host should send <see cref="TypeText"/> while this is true.</summary>
    public bool WantsText => Focus != null;

    internal Vector2 Position { get; private set; }
    internal bool IsHeld { get; private set; }
    internal ReadOnlySpan<Vector2> Presses => CollectionsMarshal.AsSpan(presses);
    internal HashSet<Key> FreshKeys { get; } = [];

    /// <summary>
    /// Whether the latest frame brought the player's pointer, keys or text, from the window or from a script that plays in
    /// the player's place; the window losing them is no input.
    /// </summary>
    internal bool HadInput { get; private set; }

    internal ITypingTarget? Focus
    {
        get;
        set
        {
            var old = field;
            field = value;
            if (old != value)
                old?.OnFocusLost();
        }
    }

    PointerEvent Pointer => new(Position, pressPosition);

    public void PointerMove(Vector2 position) => events.Enqueue(new Event(Kind.Move, position));

    public void PointerDown(Vector2 position) => events.Enqueue(new Event(Kind.Down, position));

    public void PointerUp(Vector2 position) => events.Enqueue(new Event(Kind.Up, position));

    /// <summary>The window lost the pointer and the keyboard: whatever is held is let go, without a click.</summary>
    public void FocusLost() => events.Enqueue(new Event(Kind.Lost));

    public void Wheel(Vector2 position, float notches) => events.Enqueue(new Event(Kind.Wheel, position, notches));

    public void KeyDown(Key key, bool isRepeat = false) =>
        events.Enqueue(new Event(isRepeat ? Kind.KeyRepeat : Kind.KeyDown, Key: key));

    public void TypeText(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    internal void Dispatch()
    {
        presses.Clear();
        FreshKeys.Clear();
        HadInput = false;
        DropVanished();
        Engine.Guard(this, static router => router.DeliverHeld());
        while (events.TryDequeue(out var next))
        {
            HadInput |= next.Kind != Kind.Lost;
            Engine.Guard((router: this, next), static call => call.router.Deliver(call.next));
            DropVanished();
        }
    }

    internal void CancelPointer() =>
        Engine.Guard(this, static router => router.Release(router.Pointer with { IsCancelled = true }));

    internal void HandOverDrag(IDragHandler heir)
    {
        if (!IsHeld)
            return;

        EndDrag(Pointer with { IsCancelled = true });
        pressPosition = Position;
        BeginDrag(heir);
    }

    // A widget that went away under the finger is let go before it hears of anything else.
    void DropVanished()
    {
        if (dragged is Component { IsActiveAndEnabled: false })
            CancelPointer();
        else if (pressed is [{ Object.ActiveInHierarchy: false }, ..])
            Engine.Guard(this, static router => router.EndPress(router.Pointer with { IsCancelled = true }));
    }

    void Deliver(Event input)
    {
        bool isOpen = !engine.Scenes.IsLeaving;
        switch (input.Kind)
        {
            case Kind.Move:
                Move(input.Position);
                break;
            case Kind.Down when isOpen:
                Press(input.Position);
                break;
            case Kind.Up:
                Move(input.Position);
                Release(Pointer with { IsCancelled = !isOpen });
                break;
            case Kind.Lost:
                held = null;
                CancelPointer();
                break;
            case Kind.Wheel when isOpen:
                HitTester.Handler<IWheelHandler>(HitTester.Find(input.Position))?.OnWheel(input.Notches);
                break;
            case Kind.KeyDown or Kind.KeyRepeat or Kind.Text when engine.Canvases.KeyCapture is { } capture:
                if (input.Kind == Kind.KeyDown)
                    capture(input.Key);
                break;
            case Kind.KeyDown or Kind.KeyRepeat when Focus != null:
                Focus.OnKey(input.Key);
                break;
            case Kind.KeyDown when isOpen:
                FreshKeys.Add(input.Key);
                break;
            case Kind.Text:
                Focus?.OnText(input.Text!);
                break;
        }
    }

    void Press(Vector2 position)
    {
        CancelPointer();
        Position = position;
        pressPosition = position;
        IsHeld = true;
        presses.Add(position);
        touched = HitTester.Find(position);
        held = null;
        holdFor = touched != null && HitTester.Holds(touched, position)
            ? PressTarget(HitTester.FindUnderHolders(position))
            : null;
        var target = PressTarget(touched);
        if (Focus is Component field && field.Object != target)
            Focus = null;

        pressed = target == null
            ? []
            : Array.FindAll(target.Components.ToArray(), component => component is IPressHandler && component.Enabled);

        // Read afresh each time round: a handler may end the press, and the rest would then never get their release.
        for (int i = 0; i < pressed.Length; i++)
            ((IPressHandler)pressed[i]).OnPointerDown(Pointer);
    }

    void Move(Vector2 position)
    {
        bool hasMoved = position != Position;
        Position = position;
        if (!IsHeld || !hasMoved)
            return;

        if (dragged == null && FindDragHandler() is { } handler && Pointer.Travel.Length() >= handler.DragThreshold)
            BeginDrag(handler);
        dragged?.OnDrag(Pointer);
    }

    IDragHandler? FindDragHandler() => HitTester.Handler<IDragHandler>(touched, handler => handler.AcceptsDrag(Pointer));

    void BeginDrag(IDragHandler handler)
    {
        if (pressed is [var first, ..] && first.Object != ((Component)handler).Object)
            EndPress(Pointer with { IsCancelled = true });
        dragged = handler;
        handler.OnBeginDrag(Pointer);
    }

    void Release(PointerEvent pointer)
    {
        var clicked = !pointer.IsCancelled && dragged == null && pressed is [var first, ..]
            && PressTarget(HitTester.Find(Position)) == first.Object
            ? pressed
            : [];
        bool isTap = !pointer.IsCancelled && dragged == null && pointer.Travel.Length() < TapTravel;
        IsHeld = false;
        touched = null;
        EndPress(pointer);
        EndDrag(pointer);
        foreach (var component in clicked)
        {
            if (component.IsAlive)
                ((IPressHandler)component).OnPointerClick(pointer);
        }

        if (isTap && holdFor != null)
        {
            held = (holdFor, engine.Elapsed + HoldSeconds);
            DeliverHeld();
        }

        holdFor = null;
    }

    /// <summary>Gives the kept tap to its control once a touch reaches it, and forgets it once none can.</summary>
    void DeliverHeld()
    {
        if (held is not var (control, until))
            return;

        // A control that pops in or slides into place has moved from under the finger by the time it can be touched.
        var point = control.WorldRect.Center;
        var hit = HitTester.Find(point);
        bool isGone = engine.Scenes.IsLeaving || engine.Elapsed > until || !control.ActiveInHierarchy;
        if (!isGone && hit != null && HitTester.Holds(hit, point))
            return;

        held = null;
        if (isGone || PressTarget(hit) != control)
            return;

        var pointer = new PointerEvent(point, point);
        var handlers = Array.FindAll(control.Components.ToArray(), component => component is IPressHandler && component.Enabled);
        foreach (IPressHandler handler in handlers)
            handler.OnPointerDown(pointer);
        foreach (var handler in handlers)
        {
            if (handler.IsAlive)
                ((IPressHandler)handler).OnPointerUp(pointer);
        }

        foreach (var handler in handlers)
        {
            if (handler.IsAlive)
                ((IPressHandler)handler).OnPointerClick(pointer);
        }
    }

    void EndPress(PointerEvent pointer)
    {
        var ending = pressed;
        pressed = [];
        foreach (var component in ending)
        {
            if (component.IsAlive)
                ((IPressHandler)component).OnPointerUp(pointer);
        }
    }

    void EndDrag(PointerEvent pointer)
    {
        var ending = dragged;
        dragged = null;
        if (ending is Component { IsAlive: true })
            ending.OnEndDrag(pointer);
    }

    static SceneObject? PressTarget(SceneObject? hit) => ((Component?)HitTester.Handler<IPressHandler>(hit))?.Object;

    readonly record struct Event(
        Kind Kind, Vector2 Position = default, float Notches = 0, Key Key = Key.None, string? Text = null);
}
