using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>The dialogs that tell the player of money received.</summary>
public static class MoneyDialogs
{
    /// <summary>Tells the player of money that has been granted.</summary>
    public static void ShowConfirmGetMoneyDialog(
        this DialogController dialogs, ID_MONEY moneyID, int earn, Action? onOkListener, DialogShow option) =>
        dialogs.ShowWithCost(
            dialogs.GetOkDialog(DialogType.Ok, "notice", "popup_purchase_message", onOkListener),
            earn.ToString(), AssetController.GetAssetIconSprite(AssetType.GAME_MONEY, (long)moneyID), option);

    /// <summary>
    /// Opens box A, or box B for a <paramref name="type"/> other than 0. OK grants the coins or hints; other money is only shown.
    /// The grant and what <paramref name="onOkListener"/> stores are saved as one.
    /// </summary>
    public static void ShowConfirmDailyBonusDialog(
        this DialogController dialogs, string content, ID_MONEY moneyType, int earn, int type, Action? onOkListener,
        DialogShow option)
    {
        bool isGranted = moneyType is ID_MONEY.COIN or ID_MONEY.HINT;
        Action? grant = isGranted ? () => AssetController.AddAsset(AssetType.GAME_MONEY, (long)moneyType, earn) : null;
        var onOk = grant + onOkListener;
        Action? together = onOk == null ? null : () => Preferences.Together(onOk);
        if (dialogs.GetOkDialog(DialogType.DailyBonusResult, null, content, together) is not { } dialog)
            return;

        MyUtility.SetSpineGraphicAnimation(dialog.Object.Find("Content/Background/Spine"),
            type != 0 ? "B_open" : "A_open", false, false);
        var icon = isGranted ? Resources.Picture($"UI/ui_money{(int)moneyType}") : null;
        dialogs.ShowWithCost(dialog, earn.ToString(), icon, option);
    }
}
