using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>Leads a new player from target to target. The step is stored; the touch within it lives with the scene.</summary>
public sealed class TutorialController : Singleton<TutorialController>
{
    const float GiftSeconds = 3.03f;

    /// <summary>Where and at what size the gift flies in over a dialog in which someone speaks.</summary>
    const float GiftUnderSpeechScale = 0.75f;

    static readonly Vector2 GiftUnderSpeech = new(0, 0);

    public readonly Signal<TutorialFlag> onFlagChanged = new();

    readonly List<TutorialFlow> listTutorialFlow =
        [.. TutorialScript.Steps.Select((touches, flag) => new TutorialFlow((TutorialFlag)flag, touches.Count))];

    readonly Dictionary<(TutorialFlag Flag, int Index), TutorialTouchHandler> dicTouchHandler = [];
    Routine? step;

    /// <inheritdoc cref="StoredTutorial.Flag"/>
    public static TutorialFlag Flag
    {
        get => StoredTutorial.Flag;
        set
        {
            var before = Flag;
            Preferences.SetInt(PrefsKey.KEY_TUTORIAL_FLAG, (int)value);
            if (Flag != before)
                Existing?.onFlagChanged.Raise(Flag);
        }
    }

    public bool IsProgressing => StoredTutorial.IsProgressing;

    /// <summary>Null once the tutorial is finished.</summary>
    public TutorialFlow? CurrentFlow => IsProgressing ? listTutorialFlow[(int)Flag] : null;

    public int TutorialIndex => CurrentFlow?.index ?? 0;

    /// <summary>The touch that the player is being led to; null until the flow is started, and once it has ended.</summary>
    public TutorialTouch? CurrentTouch => step != null && CurrentFlow is { } flow ? flow.Touches[flow.index] : null;

    /// <summary>Moves past every touch that is done, and waits for the next target.</summary>
    public void StartTutorialFlow()
    {
        step?.Stop();
        step = null;
        for (; CurrentFlow is { } flow; Flag++)
        {
            flow.index = flow.FirstOpenIndex();
            if (flow.index >= flow.maximumIndex)
                continue;

            step = StartRoutine(CoStep(flow.flag, flow.index, flow.Touches[flow.index]));
            Guard();
            Log.Info($"[TutorialController] StartTutorialFlow, {flow}");
            return;
        }

        Guard();
        OnTutorialFinished();
    }

    /// <summary>Counts the touch when it was on the target that is next.</summary>
    public void TouchResponse(TutorialTouchHandler handler)
    {
        if (CurrentFlow is not { } flow || handler.flag != flow.flag || handler.tutorialIndex != flow.index)
            return;

        flow.Touches[flow.index++].OnTouched?.Invoke();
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
        PostBadge.Count = PostBadge.Count;
        AchievementController.CheckTutorialClear();
    }

    // The home scene has its checker. A stage has only the end of the second step to show.
    protected override void OnFirstFrame()
    {
        if (Scene.Name == SceneNames.Main && Flag == TutorialFlag.STEP_2)
            StartTutorialFlow();
    }

    // The game can move on without a touch: a build ends by itself, a notice takes a dialog's place.
    protected override void OnFrame()
    {
        if (step == null || CurrentFlow is not { } flow)
            return;

        int index = flow.FirstOpenIndex();
        if (index == flow.index && HasLostItsDialog(flow))
            index--;
        if (index != flow.index)
        {
            flow.index = index;
            HighlightViewController.Instance.SetActive(false);
            StartTutorialFlow();
        }

        Guard();
    }

    /// <summary>The target's dialog has gone, and the touch before, which opens it, can be made again.</summary>
    static bool HasLostItsDialog(TutorialFlow flow) =>
        flow.Touches[flow.index].Dialog != null && !DialogController.Instance.IsDialogShowing()
        && flow.Touches[flow.index - 1].IsDone == null;

    /// <summary>Keeps the player to the tutorial's road, but for free play and for dialogs that are none of its own.</summary>
    void Guard() =>
        HighlightViewController.Instance.IsGuiding =
            CurrentTouch is { } touch && touch.SceneName == Scene.Name
            && (!touch.FollowsFreePlay || GetHandler(Flag, TutorialIndex) != null)
            && (DialogController.Instance.current is not { } dialog || !dialog.IsShowing() || dialog.dialogType == touch.Dialog);

    IEnumerator<Wait> CoStep(TutorialFlag flag, int index, TutorialTouch touch)
    {
        if (touch.SceneName != Scene.Name)
            yield break;

        do
            yield return Wait.Frame;
        while (Scene.IsLoading || (Scene.Name == SceneNames.Home && ClosetControl.Instance.IsShowRunning));

        yield return Wait.Seconds(touch.PauseSeconds);
        touch.Prepare?.Invoke();
        while (GetHandler(flag, index) is not { Object.ActiveInHierarchy: true })
            yield return Wait.Frame;

        var handler = GetHandler(flag, index)!;
        if (handler.flagPreSpineEffect)
        {
            // The release is a call of its own, so the block ends even when this routine is stopped.
            TouchBlockController.Instance.SetActive(true);
            ShowGift();
            yield return Delay(GiftSeconds, () => TouchBlockController.Instance.SetActive(false));
        }

        HighlightViewController.Instance.SetTarget(handler);
    }

    /// <summary>
    /// The gift flies in over the screen; over a dialog in which someone speaks, beneath the speech bubble and smaller, so
    /// that its rays wash out neither the bubble's words nor the others of the dialog.
    /// </summary>
    static void ShowGift()
    {
        var effects = SpineEffectController.Instance;
        var bubble = DialogController.Instance.current?.Object.GetInChildren<Overlay>(includeInactive: false)
            .Find(overlay => overlay.Object.Get<SpineEffectObject>() == null);
        if (bubble == null)
            effects.ShowAnimation("ui_get_gift", "get_gift");
        else
            effects.ShowBeneath("ui_get_gift", "get_gift", bubble.Object, GiftUnderSpeech)?.Object.Scaled(GiftUnderSpeechScale);
    }
}
