namespace Zoveth;

/// <summary>A component that follows the tutorial's step.</summary>
public abstract class TutorialFlagDispatcher : Component
{
    protected override void OnFirstFrame()
    {
        Initialize();
        TutorialController.Instance.onFlagChanged.Add(this, OnFlagChanged);
        OnFlagChanged(TutorialController.Flag);
    }

    protected virtual void Initialize() { }

    protected virtual void OnFlagChanged(TutorialFlag flag) { }
}

/// <summary>Keeps the player from scrolling or swiping the view on its object until the tutorial is finished.</summary>
public sealed class TutorialScrollBlocker : TutorialFlagDispatcher
{
    ScrollView? scroll;
    PagedView? snap;

    protected override void Initialize() => (scroll, snap) = (Object.Get<ScrollView>(), Object.Get<PagedView>());

    protected override void OnFlagChanged(TutorialFlag flag)
    {
        scroll?.Enabled = flag > TutorialFlag.STEP_7;
        snap?.CanSwipe = flag > TutorialFlag.STEP_7;
    }
}

/// <summary>Switches the toggle on its object off while the player is sent to play the first stages.</summary>
public sealed class TutorialToggleBlocker : TutorialFlagDispatcher
{
    Toggle? toggle;

    protected override void Initialize() => toggle = Object.Get<Toggle>();

    protected override void OnFlagChanged(TutorialFlag flag) => Delay(0, () => toggle?.Enabled = flag != TutorialFlag.STEP_2);
}
