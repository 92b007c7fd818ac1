/*
 * Changes a control's look as its Selectable changes state: ButtonSkin swaps the picture and
 * shifts the children, SqueezeSkin scales the object. Both subscribe in OnCreated, when the object
 * needs its Selectable, and both remember what they last applied in order to undo it.
 */
namespace Zoveth.Foundation;

/// <summary>Shows a control as a button that sinks when pressed and turns grey when it cannot be used.</summary>
public sealed class ButtonSkin : Component
{
    const float SinkDepth = 6;

    float sunk;

    public Tint Tint
    {
        get;
        set
        {
            // Before the component has an object only the value is stored; OnCreated then draws
            // it.
            field = value;
            if (Object != null)
                Show(Object.Require<Selectable>().State);
        }
    }

    protected override void OnCreated()
    {
        var control = Object.Require<Selectable>();
        control.OnStateChanged.Add(Show);
        Show(control.State);
    }

    void Show(ControlState state)
    {
        string color = state == ControlState.Disabled ? "grey" : Tint.ToString().ToLowerInvariant();
        Object.Require<Image>().Picture = Resources.Picture($"UI/button_{color}{(state == ControlState.Pressed ? "_down" : "")}");

        float depth = state == ControlState.Pressed ? SinkDepth : 0;
        // Moves by the change in depth: a press gives 0 - 6 = -6, the release 6 - 0 = +6, a
        // repeated state 0.
        foreach (var child in Object.Children)
            child.AnchoredPosition += new Vector2(0, sunk - depth);
        sunk = depth;
    }
}

/// <summary>Shrinks a control a little while it is pressed.</summary>
public sealed class SqueezeSkin : Component
{
    const float Squeeze = 0.93f;

    Vector2? restingScale;

    protected override void OnCreated() => Object.Require<Selectable>().OnStateChanged.Add(Show);

    void Show(ControlState state)
    {
        // Undoes the last squeeze first, so two Pressed states in a row still give 0.93 and not
        // 0.93 * 0.93.
        Object.Scale = restingScale ?? Object.Scale;
        restingScale = state == ControlState.Pressed ? Object.Scale : null;
        if (restingScale != null)
            Object.Scale *= Squeeze;
    }
}
