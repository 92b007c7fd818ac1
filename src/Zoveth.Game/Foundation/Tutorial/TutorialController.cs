namespace Zoveth;

/// <summary>Leads a new player from one marked target to the next. The step is stored; the touch within it lives with the scene.</summary>
public sealed class TutorialController : Singleton<TutorialController>
{
    const float GiftSeconds = 3.03f;

    public readonly Signal<TutorialFlag> onFlagChanged = new();

    readonly List<TutorialFlow> listTutorialFlow =
    [
        new(TutorialFlag.STEP_1, 3),
        new(TutorialFlag.STEP_2, 2),
        new(TutorialFlag.STEP_3, 3),
        new(TutorialFlag.STEP_4, 6),
        new(TutorialFlag.STEP_5, 4),
        new(TutorialFlag.STEP_6, 3),
        new(TutorialFlag.STEP_7, 3),
    ];

    readonly Dictionary<(TutorialFlag Flag, int Index), TutorialTouchHandler> dicTouchHandler = [];
    Routine? step;

    /// <summary>A stored value that is no step counts as the nearest that is.</summary>
    public static TutorialFlag Flag
    {
        get => (TutorialFlag)Math.Clamp(Preferences.GetInt(PrefsKey.KEY_TUTORIAL_FLAG), 0, (int)TutorialFlag.FINISHED);
        set
        {
            var before = Flag;
            Preferences.SetInt(PrefsKey.KEY_TUTORIAL_FLAG, (int)value);
            if (Flag != before)
                Existing?.onFlagChanged.Raise(Flag);
        }
    }

    public bool IsProgressing => Flag < TutorialFlag.FINISHED;

    /// <summary>Null once the tutorial is finished.</summary>
    public TutorialFlow? CurrentFlow => IsProgressing ? listTutorialFlow[(int)Flag] : null;

    public int TutorialIndex => CurrentFlow?.index ?? 0;

    /// <summary>Moves past every step whose touches are done and waits for the next target.</summary>
    public void StartTutorialFlow()
    {
        for (; CurrentFlow is { } flow; Flag++)
        {
            if (flow.index >= flow.maximumIndex)
                continue;

            step?.Stop();
            step = StartRoutine(CoStep(flow.flag, flow.index));
            Log.Info($"[TutorialController] StartTutorialFlow, {flow}");
            return;
        }

        OnTutorialFinished();
    }

    /// <summary>Counts the touch when it was on the target that is next.</summary>
    public void TouchResponse(TutorialTouchHandler handler)
    {
        if (CurrentFlow is not { } flow || handler.flag != flow.flag || handler.tutorialIndex != flow.index)
            return;

        flow.index++;
        Log.Info($"[TutorialController] TouchResponse : {handler.Object.Name}");
        if (handler.flagOffHighlight)
            HighlightViewController.Instance.SetActive(false);
        StartTutorialFlow();
    }

    public void AddTouchHandler(TutorialTouchHandler? handler)
    {
        if (handler != null && !dicTouchHandler.TryAdd((handler.flag, handler.tutorialIndex), handler))
            Log.Error($"[TutorialController] Already exist : {handler.flag}-{handler.tutorialIndex}");
    }

    public void RemoveTouchHandler(TutorialTouchHandler handler)
    {
        if (GetHandler(handler.flag, handler.tutorialIndex) == handler)
            dicTouchHandler.Remove((handler.flag, handler.tutorialIndex));
    }

    public TutorialTouchHandler? GetHandler(TutorialFlag flag, int index) => dicTouchHandler.GetValueOrDefault((flag, index));

    public void OnTutorialFinished()
    {
        // The write redraws the mailbox's badge, which has been hidden until now.
        PostControl.NewPostQuantity = PostControl.NewPostQuantity;
        AchievementController.CheckTutorialClear();
    }

    IEnumerator<Wait> CoStep(TutorialFlag flag, int index)
    {
        while (GetHandler(flag, index) is not { Object.ActiveInHierarchy: true })
            yield return Wait.Frame;

        var handler = GetHandler(flag, index)!;
        if (handler.flagPreSpineEffect)
        {
            // The release is a call of its own, so the block ends even when this routine is stopped.
            TouchBlockController.Instance.SetActive(true);
            SpineEffectController.Instance.ShowAnimation("ui_get_gift", "get_gift");
            yield return Delay(GiftSeconds, () => TouchBlockController.Instance.SetActive(false));
        }

        HighlightViewController.Instance.SetTarget(handler);
    }
}
