using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>Marks its control as one touch of a tutorial step. It only listens: the control's own action still runs.</summary>
public sealed class TutorialTouchHandler : Component, IDragHandler, IWheelHandler
{
    public TutorialFlag flag;
    public int tutorialIndex;

    /// <summary>The highlight goes off when this target is touched.</summary>
    public bool flagOffHighlight = true;

    /// <summary>The localization key of the message shown with the highlight; empty for none.</summary>
    public string keycodeMessage = "";

    /// <summary>The gift effect plays before this target is highlighted.</summary>
    public bool flagPreSpineEffect;

    /// <summary>The pointer shows a hold rather than a tap.</summary>
    public bool flagTouchSpineHold;

    /// <summary>The name of an object that stays lit together with the target.</summary>
    public string? subject;

    TutorialController? controller;

    // A drag or the wheel on a highlighted target would otherwise reach the map or the page under it, and carry the target off.
    float IDragHandler.DragThreshold => float.PositiveInfinity;

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => HighlightViewController.Instance.IsGuiding;

    void IWheelHandler.OnWheel(float notches) { }

    public void OnButtonClick() => controller?.TouchResponse(this);

    public void OnToggleClick(bool value)
    {
        if (value)
            OnButtonClick();
    }

    public Graphic? GetTargetGraphic() => Object.Get<Selectable>()?.TargetGraphic;

    protected override void OnFirstFrame()
    {
        if (flag < TutorialController.Flag)
        {
            Remove();
            return;
        }

        controller = TutorialController.Instance;
        controller.AddTouchHandler(this);
        controller.onFlagChanged.Add(this, reached => Enabled = flag >= reached);
        switch (Object.Get<Selectable>())
        {
            case UIButton uiButton: uiButton.onPointerDown.Add(this, OnButtonClick); break;
            case Button button: button.OnClick.Add(this, OnButtonClick); break;
            case Toggle toggle: toggle.OnValueChanged.Add(this, OnToggleClick); break;
        }
    }

    protected override void OnDestroyed() => controller?.RemoveTouchHandler(this);
}
