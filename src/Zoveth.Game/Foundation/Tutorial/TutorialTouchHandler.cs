namespace Zoveth;

/// <summary>Marks the control on its object as one touch of a tutorial step. It only listens: the control's own action still runs.</summary>
public sealed class TutorialTouchHandler : Component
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

    TutorialController? controller;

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
        switch (Object.Get<Selectable>())
        {
            case UIButton uiButton: uiButton.onPointerDown.Add(this, OnButtonClick); break;
            case Button button: button.OnClick.Add(this, OnButtonClick); break;
            case Toggle toggle: toggle.OnValueChanged.Add(this, OnToggleClick); break;
        }
    }

    protected override void OnDestroyed() => controller?.RemoveTouchHandler(this);
}
