using Zoveth.Foundation;

namespace Zoveth.Meta;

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

    protected override void Initialize()
    {
        scroll = Object.Get<ScrollView>();
        snap = Object.Get<PagedView>();
    }

    protected override void OnFlagChanged(TutorialFlag flag)
    {
        scroll?.Enabled = flag > TutorialFlag.STEP_7;
        snap?.CanSwipe = flag > TutorialFlag.STEP_7;
    }
}

/// <summary>Locks the toggle on its object while the first stages are played, and says so when it is tapped.</summary>
public sealed class TutorialToggleBlocker : TutorialFlagDispatcher, IPressHandler
{
    Toggle? toggle;
    SceneObject padlock = null!;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (padlock.ActiveSelf)
            Toast.Show("ui_tutorial_locked");
    }

    protected override void Initialize()
    {
        toggle = Object.Get<Toggle>();
        Object.Holding(Icon("Lock", "Icon/lock", 50).At(40, -22).Hidden().Keep(out padlock));
    }

    protected override void OnFlagChanged(TutorialFlag flag) => Delay(0, () =>
    {
        padlock.SetActive(flag == TutorialFlag.STEP_2);
        toggle?.Enabled = !padlock.ActiveSelf;
    });
}
