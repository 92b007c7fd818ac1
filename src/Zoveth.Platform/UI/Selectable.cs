namespace Zoveth.Platform;

public enum ControlState
{
    Normal,
    Pressed,
    Disabled,
}

/// <summary>The base of controls. It has no look of its own: a skin listens to <see cref="OnStateChanged"/>.</summary>
public abstract class Selectable : Component, IPressHandler
{
    bool isPressed;

    /// <summary>A control that is not interactable still takes its touches, and ignores them.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>The graphic that stands for the control, for whatever points at it.</summary>
    public Graphic? TargetGraphic { get => field ?? Object.Graphic; set; }

    public ControlState State { get; private set; }

    public Signal<ControlState> OnStateChanged { get; } = new();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        isPressed = true;
        RefreshState();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        isPressed = false;
        RefreshState();
    }

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && Enabled)
            OnClicked();
    }

    protected virtual void OnClicked() { }

    void RefreshState()
    {
        var state = !Interactable ? ControlState.Disabled : isPressed ? ControlState.Pressed : ControlState.Normal;
        if (state == State)
            return;

        State = state;
        OnStateChanged.Raise(state);
    }
}

public class Button : Selectable
{
    public Signal OnClick { get; } = new();

    protected override void OnClicked() => OnClick.Raise();
}
