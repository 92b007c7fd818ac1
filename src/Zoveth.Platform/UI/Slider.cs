namespace Zoveth.Platform;

/// <summary>A value from 0 to 1 along its object's width. Not interactable, it is a progress bar.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    public float Value
    {
        get;
        set
        {
            float old = field;
            field = Math.Clamp(value, 0, 1);
            Show();
            if (field != old)
                OnValueChanged.Raise(field);
        }
    }

    /// <summary>Filled as far as the value.</summary>
    public Image? Bar { get; init; }

    /// <summary>A child that sits at the value.</summary>
    public SceneObject? Handle { get; init; }

    public Signal<float> OnValueChanged { get; } = new();

    float IDragHandler.DragThreshold => 0;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool AcceptsDrag(PointerEvent pointer) => Interactable;

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable)
            Value = (Object.ToLocal(pointer.Position).X - Object.Rect.Left) / Object.Size.X;
    }

    protected override void OnCreated() => Show();

    void Show()
    {
        Bar?.FillAmount = Value;
        Handle?.At(new Vector2(Value, 0.5f), 0, 0);
    }
}
