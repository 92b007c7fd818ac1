/*
 * Tells a player who could not pay which money fell short and offers a way to get more. Open shows
 * the dialog and SetData fills it in; for game money, SetDataGameMoney then picks one of three
 * button groups that Build leaves hidden. Each button handler leads somewhere and closes the
 * dialog.
 */
using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>Names the money that fell short, and leads to where it is earned.</summary>
public sealed class MoneyLackDialog : Dialog
{
    /// <summary>
    /// Tied to the label's offset of -26 in Build: change one without the other and the words sit
    /// off centre.
    /// </summary>
    const string MessageIndent = "     ";

    SceneObject groupFruits = null!, groupGacha = null!, groupShop = null!;
    Text message = null!;
    Image assetIcon = null!;

    /// <summary>Opens the dialog over any other, unless one of its kind is open already.</summary>
    public static void Open(int moneyID)
    {
        // While one is open, a second shortage is dropped and the first one's text stays.
        var controller = DialogController.Instance;
        if (!controller.dialogs.Any(dialog => dialog.dialogType == DialogType.MoneyLack)
            && controller.ShowDialog(DialogType.MoneyLack, DialogShow.OVER_CURRENT) is MoneyLackDialog opened)
            opened.SetData(AssetType.GAME_MONEY, moneyID);
    }

    /// <summary>Fills the open dialog. It closes for an asset that the player cannot go and earn.</summary>
    public void SetData(AssetType assetType, long assetID)
    {
        Initialize();
        if (assetType == AssetType.GAME_MONEY)
            SetDataGameMoney(assetID);
        else
            Close();

        message.Value = MessageIndent
            + LocalizationManager.Format("ui_popup_money_lack_message", AssetController.GetAssetName(assetType, assetID));
        assetIcon.Picture = AssetController.GetAssetIconSprite(assetType, assetID);
    }

    /// <summary>
    /// Finds the label by the path "ButtonOK/Text", so renaming the gacha button in Build breaks
    /// this.
    /// </summary>
    void Initialize()
    {
        // Away from home there is no gacha page to lead to, and the button must not promise one.
        if (HomeController.sInstance == null)
            groupGacha.Find<LocalizationTextRefresher>("ButtonOK/Text")!.SetKeycode("ui_ok");
    }

    void SetDataGameMoney(long assetID)
    {
        // Hearts, for example, give groupShop, so the fruits and gacha groups are switched off. An
        // unlisted id gives null, which equals no group: all three are hidden and the dialog
        // closes.
        var route = (ID_MONEY)assetID switch
        {
            ID_MONEY.HINT or ID_MONEY.HEART => groupShop,
            ID_MONEY.CASH => groupFruits,
            ID_MONEY.COIN or ID_MONEY.BRICK => groupGacha,
            _ => null,
        };
        foreach (var group in new[] { groupFruits, groupGacha, groupShop })
            group.SetActive(group == route);
        if (route == null)
            Close();
    }

    void GoToStage()
    {
        // Without a home screen there is nowhere to go, so the button just closes the dialog.
        HomeController.sInstance?.GoToCurrentStage();
        Close();
    }

    void GoToGacha()
    {
        // With no footer this only closes, which is why Initialize relabels the button "ui_ok".
        HomeFooterControl.Existing?.GoToPage(HomeFooterControl.GachaPage);
        Close();
    }

    void GoToShop()
    {
        DialogController.Instance.ShowDialog(DialogType.Shop, DialogShow.REPLACE_CURRENT);
        Close();
    }

    [Template("Dialogs/MoneyLackDialog")]
    static SceneObject Build()
    {
        // Created before its objects, so that they can fill its fields and the buttons can call
        // its methods.
        var dialog = new MoneyLackDialog();
        return DialogFrame(dialog, "ui_money_lack_title", new Vector2(600, 640),
            Icon("ImageIcon", null, 160).At(0, 150).With<PopIn>().Keep(out dialog.assetIcon),

            // Moved left by half its indent, so that the words are centred.
            Label("TextField", size: 38).Sized(480, 56).At(-26, 26).Keep(out dialog.message),
            Route("GroupFruits", "ui_money_lack_fruits",
                RouteButton("ButtonFruits", Tint.Blue, "Icon/shop", "ui_money_lack_to_shop", dialog.GoToShop),
                RouteButton("ButtonOK", Tint.Green, "Icon/play", "ui_money_lack_play", dialog.GoToStage))
                    .Keep(out dialog.groupFruits),
            Route("GroupGacha", "ui_money_lack_gacha",
                RouteButton("ButtonOK", Tint.Green, "Icon/tab_gacha", "ui_money_lack_to_gacha", dialog.GoToGacha))
                .Keep(out dialog.groupGacha),
            Route("GroupShop", "ui_money_lack_shop",
                RouteButton("ButtonOK", Tint.Green, "Icon/shop", "ui_money_lack_to_shop", dialog.GoToShop))
                    .Keep(out dialog.groupShop),
            CloseButton(dialog));
    }

    /// <summary>
    /// The advice is held by the row but ignored by its layout, so it keeps its own place above the
    /// buttons instead of being lined up as one more of them.
    /// </summary>
    static SceneObject Route(string name, string adviceKey, params ReadOnlySpan<SceneObject?> buttons) =>
        Row(name, 20, buttons).At(Anchor.Bottom, 0, 116).Hidden().Holding(
            Label("Advice", adviceKey, 28).Colored(Palette.SoftCocoa).Sized(480, 110).At(0, 140)
                .With(new LayoutElement { IsIgnored = true }));

    static SceneObject RouteButton(string name, Tint tint, string icon, string key, Action onClick) =>
        IconTextButton(name, tint, icon, key, onClick).Sized(240, 100).Clicky();
}
