/*
 * Builds dialogs from templates and decides which one is on top. GetDialog makes one and adds it
 * to the scene; ShowDialog deals with the current dialog as the option says, puts the new one on
 * the stack and shows it. When a dialog finishes closing, its signal leads to OnOneDialogClosed,
 * which takes it off and brings back the one below. The stack also holds hidden dialogs and those
 * still playing their hide clip, so its size is not the number in view.
 */
namespace Zoveth.Foundation;

/// <summary>Opens dialogs by kind and keeps the scene's stack of them.</summary>
public sealed partial class DialogController : Singleton<DialogController>
{
    /// <summary>Each kind's template; an empty path opens nothing.</summary>
    public static readonly IReadOnlyDictionary<DialogType, string> DIC_DIALOG_PREFABS = new Dictionary<DialogType, string>
    {
        [DialogType.PromoteQuit] = "",
        [DialogType.PromotePopup] = "",
        [DialogType.QuitGame] = "Dialogs/QuitDialog",
        [DialogType.Pause] = "Dialogs/PauseDialog",
        [DialogType.Settings] = "Dialogs/Setting",
        [DialogType.YesNo] = "Dialogs/YesNoDialog",
        [DialogType.Ok] = "Dialogs/ConfirmDialog",
        [DialogType.Shop] = "Dialogs/Shop",
        [DialogType.InviteFriends] = "",
        [DialogType.RateGame] = "",
        [DialogType.Win] = "Dialogs/WinDialog",
        [DialogType.Reserved] = "",
        [DialogType.SkipLevel] = "Dialogs/SkipLevelDialog",
        [DialogType.Terms] = "Dialogs/Canvas_Terms",
        [DialogType.DailyBonusResult] = "Dialogs/DailyBonusDialog",
        [DialogType.MiniGame] = "Dialogs/MiniGame",
        [DialogType.SignIn] = "Dialogs/SignInDialog",
        [DialogType.SignIn2] = "Dialogs/SignInDialog2",
        [DialogType.Post] = "Dialogs/Post",
        [DialogType.BuildingImmediately] = "Dialogs/BuildingImmediately",
        [DialogType.GachaResult] = "Dialogs/GachaResultDialog",
        [DialogType.MoneyLack] = "Dialogs/MoneyLackDialog",
        [DialogType.IngameShortCut] = "Dialogs/IngameShortcutDialog",
        [DialogType.HotTime] = "Dialogs/HotTimeDialog",
        [DialogType.Privacy] = "Dialogs/PrivacyDialog",
        [DialogType.Review] = "Dialogs/ReviewDialog",
    };

    /// <summary>Raised after every show.</summary>
    public readonly Signal onDialogsOpened = new();

    /// <summary>Raised when a close empties the stack.</summary>
    public readonly Signal onDialogsClosed = new();

    /// <summary>
    /// In order of opening. A dialog is added once, on its first show, and coming back into view
    /// does not add it again.
    /// </summary>
    readonly List<Dialog> stack = [];

    /// <summary>The dialog on top.</summary>
    public Dialog? current { get => field is { IsAlive: true } ? field : null; private set; }

    /// <summary>Every dialog that has not finished closing, bottom first.</summary>
    public IReadOnlyList<Dialog> dialogs => stack;

    public bool IsDialogShowing() => current != null;

    /// <summary>
    /// Looks only at the top dialog: one of that kind hidden beneath it does not count.
    /// </summary>
    public bool IsDialogShowing(DialogType type) => current?.dialogType == type;

    /// <summary>
    /// A new dialog of that kind, for <see cref="ShowDialog(Dialog, DialogShow, bool)"/>; null when the kind has no template.
    /// </summary>
    public Dialog? GetDialog(DialogType type)
    {
        // A kind missing from the table is treated like one with an empty path.
        if (Resources.LoadTemplate(DIC_DIALOG_PREFABS.GetValueOrDefault(type, "")) is not { } template)
            return null;

        var dialog = template.Build().Require<Dialog>();
        dialog.dialogType = type;
        Scene.Add(dialog.Object);
        return dialog;
    }

    /// <summary>Shows the dialog only when no other is showing.</summary>
    public Dialog? ShowDialog(DialogType type) =>
        IsDialogShowing(type) ? null : ShowDialog(type, DialogShow.DONT_SHOW_IF_OTHERS_SHOWING);

    /// <summary>
    /// The dialog is built before the option is looked at, so even one that ends up discarded has
    /// been created.
    /// </summary>
    public Dialog? ShowDialog(DialogType type, DialogShow option) => ShowDialog(GetDialog(type), option);

    /// <summary>Null when there is no dialog, or it was discarded.</summary>
    public Dialog? ShowDialog(Dialog? dialog, DialogShow option, bool isShowAnimation = true)
    {
        if (dialog == null)
            return null;

        switch (option)
        {
            // GetDialog has already put the new dialog in the scene, so refusing it means
            // destroying it. With nothing showing, this case does not match and the dialog opens
            // normally.
            case DialogShow.DONT_SHOW_IF_OTHERS_SHOWING when current != null:
                dialog.Object.DestroyImmediate();
                return null;
            // With a hide clip to play, the old dialog is still on the stack when the new one is
            // added above it.
            case DialogShow.REPLACE_CURRENT:
                current?.Close();
                break;
            case DialogShow.STACK:
                current?.Hide();
                break;
        }

        // Set before Show, so that listeners to the opening signals already find the new dialog on
        // top.
        current = dialog;
        // A dialog shown again is still on the stack with its listeners attached; adding them
        // twice would handle its close twice.
        if (option != DialogShow.SHOW_PREVIOUS)
        {
            dialog.onDialogOpened.Add(OnOneDialogOpened);
            dialog.onDialogClosed.Add(OnOneDialogClosed);
            stack.Add(dialog);
        }

        dialog.Show(isShowAnimation);
        onDialogsOpened.Raise();
        return dialog;
    }

    /// <summary>
    /// The dialog remains current until its close completes, which may be after a hide clip.
    /// </summary>
    public void CloseCurrentDialog() => current?.Close();

    public void CloseDialog(DialogType type)
    {
        if (IsDialogShowing(type))
            CloseCurrentDialog();
    }

    static void OnOneDialogOpened(Dialog dialog) { }

    void OnOneDialogClosed(Dialog dialog)
    {
        // The signal comes before the object is destroyed, so the dialog still counts as alive and
        // RemoveGarbage would leave it in.
        stack.Remove(dialog);
        RemoveGarbage();
        // A replaced dialog ends its hide clip after another has become current, and must not
        // disturb that one.
        if (dialog != current)
            return;

        // With A below B, closing B shows A again without animation; closing A then empties the
        // stack and raises onDialogsClosed.
        current = null;
        if (stack is [.., var top])
            ShowDialog(top, DialogShow.SHOW_PREVIOUS, isShowAnimation: false);
        else
            onDialogsClosed.Raise();
    }

    /// <summary>
    /// Drops dialogs that were destroyed without closing, so that a dead one is not picked as the
    /// next to show.
    /// </summary>
    void RemoveGarbage() => stack.RemoveAll(dialog => !dialog.IsAlive);
}
