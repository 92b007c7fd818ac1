/*
 * Fills the common dialogs with texts, costs and actions before they are shown. Each method builds
 * its dialog through GetDialog, sets it up and passes it to ShowDialog, which applies the show
 * option. A kind that yields no dialog passes through as null, so nothing is shown and none of the
 * listeners run.
 */
using System.Globalization;

namespace Zoveth.Foundation;

// The dialogs that are filled from code.
// A title or content is looked up as a localization key, which leaves a finished text as it is.
public sealed partial class DialogController
{
    const string CloseButtonPath = "Content/Background/Button Close", CostPath = "Content/Background/Cost";

    public enum SIGNIN_MODE
    {
        LOGIN,
        SAVE,
    }

    /// <summary>
    /// The template is shared with the cost dialogs, so the parts a plain question has no use for
    /// are hidden on this copy.
    /// </summary>
    public void ShowYesNoDialog(string title, string content, Action? onYesListener, Action? onNoListenter, DialogShow option)
    {
        var dialog = GetYesNoDialog(title, content, onYesListener, onNoListenter);
        dialog?.Object.Find(CloseButtonPath)?.SetActive(false);
        dialog?.Object.Find(CostPath)?.SetActive(false);
        ShowDialog(dialog, option);
    }

    public void ShowOkDialog(string title, string content, Action? onOkListener, DialogShow option)
    {
        var dialog = GetOkDialog(DialogType.Ok, title, content, onOkListener);
        dialog?.Object.Find(CostPath)?.SetActive(false);
        Log.Info($"Show : {content}");
        ShowDialog(dialog, option);
    }

    public void ShowConsumeMoneyDialog(
        string title, string content, int cost, Action? onYesListener, Action? onNoListener, DialogShow option) =>
        ShowWithCost(GetYesNoDialog(title, content, onYesListener, onNoListener), cost.ToString(), null, option);

    /// <summary>
    /// Shows two decimals in the player's number format, so 1234.5 reads 1,234.50 in US English.
    /// The type of the argument picks the overload: an int is shown as plain digits.
    /// </summary>
    public void ShowConsumeMoneyDialog(
        string title, string content, float cost, Action? onYesListener, Action? onNoListener, DialogShow option) =>
        ShowWithCost(GetYesNoDialog(title, content, onYesListener, onNoListener),
            cost.ToString("N2", CultureInfo.CurrentCulture), null, option);

    public void ShowTermsDialog(Action? onOkListener, DialogShow option)
    {
        var dialog = GetDialog(DialogType.Terms) as TermsControl;
        dialog?.onOkClick = onOkListener;
        ShowDialog(dialog, option);
    }

    public void ShowSignInDialog(SIGNIN_MODE mode, DialogShow option)
    {
        // An enum can hold a number that names no member; without this check such a mode would
        // open the login dialog.
        if (mode is not (SIGNIN_MODE.LOGIN or SIGNIN_MODE.SAVE))
            return;

        Log.Info($"Show : {mode}");
        ShowDialog(mode == SIGNIN_MODE.SAVE ? DialogType.SignIn2 : DialogType.SignIn, option);
    }

    YesNoDialog? GetYesNoDialog(string title, string content, Action? onYes, Action? onNo)
    {
        if (GetDialog(DialogType.YesNo) is not YesNoDialog dialog)
            return null;

        dialog.SetTexts(title, content);
        dialog.onYesClick = onYes;
        dialog.onNoClick = onNo;
        return dialog;
    }

    /// <summary>
    /// The kind is a parameter because several templates, the daily bonus among them, have an
    /// OkDialog at their root. A root of another type gives null.
    /// </summary>
    internal OkDialog? GetOkDialog(DialogType type, string? title, string content, Action? onOk)
    {
        if (GetDialog(type) is not OkDialog dialog)
            return null;

        dialog.SetTexts(title, content);
        dialog.onOkClick = onOk;
        return dialog;
    }

    /// <summary>
    /// A null icon keeps the picture that the template came with. A template without the cost nodes
    /// is shown unchanged.
    /// </summary>
    internal void ShowWithCost(Dialog? dialog, string value, Picture? icon, DialogShow option)
    {
        dialog?.Object.Find<Text>($"{CostPath}/Value")?.Value = value;
        if (icon != null)
            dialog?.Object.Find<Image>($"{CostPath}/Image")?.Picture = icon;
        ShowDialog(dialog, option);
    }
}
