namespace Zoveth.Platform;

/// <summary>A pointer event, in world space.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="IsCancelled">
/// The press ended without a release: a scroll view took it, the window lost the pointer or the scene changed.
/// </param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, bool IsCancelled = false)
{
    public Vector2 Travel => Position - PressPosition;
}

/// <summary>
/// A component that makes its object's rectangle take touches. Each kind of event then goes to the nearest object, from the
/// touched one upwards, that has a handler for it.
/// </summary>
public interface IPointerTarget
{
    bool Contains(Vector2 worldPoint) => true;
}

/// <summary>
/// Every such component on the pressed object is told. A press always gets its release, inside the object or not.
/// </summary>
public interface IPressHandler : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After the release, when it was on the same object and the press never became a drag.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>A drag that has begun always gets its end.</summary>
public interface IDragHandler : IPointerTarget
{
    /// <summary>How far the pointer must travel before the drag begins.</summary>
    float DragThreshold => 12;

    /// <summary>False leaves the drag to a handler further up, as a list does with a sideways swipe.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerTarget
{
    /// <summary>Positive notches are the wheel turned away from the player, which scrolls up.</summary>
    void OnWheel(float notches);
}

/// <summary>What has the keyboard while something is typed.</summary>
interface ITypingTarget
{
    void OnText(string text);

    void OnKey(Key key);

    void OnFocusLost();
}

/// <summary>
/// Takes the touches on its object's rectangle and does nothing with them: they reach handlers on ancestors, and nothing behind.
/// </summary>
public sealed class TouchArea : Component, IPointerTarget
{
    /// <summary>Given a world point, whether a touch there passes through.</summary>
    public Func<Vector2, bool>? LetsThrough { get; set; }

    /// <summary>
    /// Given a world point, whether the area stands there only for a moment, over a control that stays in sight: a tap there
    /// is then kept for that control, and given to it as soon as the area lets it through.
    /// </summary>
    public Func<Vector2, bool>? HoldsTaps { get; set; }

    public bool Contains(Vector2 worldPoint) => LetsThrough?.Invoke(worldPoint) != true;

    internal bool Holds(Vector2 worldPoint) => Enabled && HoldsTaps?.Invoke(worldPoint) == true;
}
