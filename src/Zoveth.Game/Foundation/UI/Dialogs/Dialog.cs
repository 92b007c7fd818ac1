namespace Zoveth.Foundation;

/// <summary>
/// The root of a dialog. It is created to be shown, by <see cref="DialogController"/>, and destroyed when it has closed.
/// </summary>
public class Dialog : Component
{
    public const string IdleState = "Idle", ShowTrigger = "show", HideTrigger = "hide";

    public Animator? anim;

    /// <summary>The length in seconds of the animator's hide clip, which delays the close; null when there is none.</summary>
    public float? hidingAnimation;

    public readonly Signal<Dialog> onDialogOpened = new();

    /// <summary>Raised when the close completes, while the dialog still exists.</summary>
    public readonly Signal<Dialog> onDialogClosed = new();

    public readonly Signal onDialogCompleteClosed = new();
    public DialogType dialogType;

    /// <summary>The back key closes the dialog.</summary>
    public bool enableEscape = true;

    public Button? closeButton;

    bool isShowing, isClosing;

    /// <summary>
    /// The back key is this dialog's to answer: it allows it and is not under another. Over a stage's move-limit notice
    /// the key pauses, which is for <c>GameMaster</c> to do.
    /// </summary>
    public bool TakesBackKey =>
        enableEscape && dialogType != DialogType.IngameShortCut && (DialogController.Instance.current ?? this) == this;

    public bool IsShowing() => isShowing;

    public bool IsIdle() => anim?.IsIn(IdleState) == true;

    public virtual void Show(bool isShowAnim)
    {
        if (!IsAlive || isClosing)
            return;

        Object.SetActive(true);
        isShowing = true;
        if (!IsIdle())
            return;

        if (isShowAnim)
            anim!.SetTrigger(ShowTrigger);
        onDialogOpened.Raise(this);
    }

    /// <summary>Plays the hide clip and then completes the close. Until then the dialog stays the current one.</summary>
    public virtual void Close()
    {
        if (!isShowing)
            return;

        isShowing = false;
        isClosing = true;

        // A second tap on a vanishing button would run its action, and grant its prize, again. A tap beside the dialog's
        // panels and controls is on what it uncovers, and is kept for that.
        var parts = Object.Find("Content")?.Children.Where(part => part.ActiveSelf)
            .Concat(Object.GetInChildren<Selectable>(includeInactive: false).Select(control => control.Object))
            .Select(part => part.WorldRect).ToList();
        Node("Closing").Stretched()
            .With(new TouchArea { HoldsTaps = point => parts?.TrueForAll(part => !part.Contains(point)) == true })
            .SetParent(Object);
        if (IsIdle() && hidingAnimation is { } seconds)
        {
            anim!.SetTrigger(HideTrigger);
            Delay(seconds, DoClose);
        }
        else
        {
            DoClose();
        }
    }

    /// <summary>Takes the dialog off the screen but leaves it on the stack.</summary>
    public void Hide()
    {
        Object.SetActive(false);
        isShowing = false;
    }

    protected override void OnCreated() => anim ??= Object.Get<Animator>();

    protected override void OnFirstFrame()
    {
        onDialogCompleteClosed.Add(OnDialogCompleteClosed);
        closeButton?.OnClick.Add(Close);
        Sound.Instance.Play(Sound.Others.OpenPopup);
    }

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.Escape) && TakesBackKey && Input.TakeKey(Key.Escape) && BackKey.IsAllowed())
            Close();
    }

    protected virtual void OnDialogCompleteClosed() => onDialogCompleteClosed.Remove(OnDialogCompleteClosed);

    void DoClose()
    {
        Sound.Instance.Play(Sound.Others.ClosePopup);
        onDialogClosed.Raise(this);
        Object.Destroy();
        onDialogCompleteClosed.Raise();
    }
}
