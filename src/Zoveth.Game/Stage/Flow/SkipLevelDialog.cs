using Zoveth.Foundation;
using Zoveth.Meta;

namespace Zoveth.Stage;

/// <summary>Offers to skip the stage for coins.</summary>
public sealed class SkipLevelDialog : Dialog
{
    /// <summary>The money that a skip costs, and the toast when there is too little of it.</summary>
    public const ID_MONEY Money = ID_MONEY.COIN;

    public const string ShortfallKey = "You don't have enough rubies";

    const string MessageKey = "ui_skip_message";

    Text message = null!;

    static int Cost => GameConfig.Current.skipLevelCost;

    /// <summary>Pays and skips. The coins and the stage to continue from are saved as one.</summary>
    public void OnYes()
    {
        Sound.Instance.PlayButton(Sound.Button.Positive);
        bool isPaid = Preferences.Together(() =>
        {
            if (!GameMoneyController.Instance.UseGameMoney(Money, Cost))
                return false;

            MainController.instance?.SkipToResult();
            return true;
        });
        if (!isPaid)
        {
            Toast.Show(ShortfallKey);
            return;
        }

        Close();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        message.Value = LocalizationManager.Format(MessageKey, Cost);
    }

    [Template("Dialogs/SkipLevelDialog")]
    static SceneObject Build()
    {
        var dialog = new SkipLevelDialog();
        return DialogFrame(dialog, "ui_skip_title", new Vector2(600, 500),
            Icon("Coin", "Icon/coin", 96).At(0, 118),
            Label("TextField", size: 32).Sized(490, 130).At(0, 0).Keep(out dialog.message),
            Row("Buttons", 20,
                TextButton("Button No", Tint.Blue, "ui_no", dialog.Close).Sized(230, 100).Clicky(Sound.Button.Negative),
                TextButton("Button Yes", Tint.Green, "ui_yes", dialog.OnYes).Sized(230, 100)).At(Anchor.Bottom, 0, 116));
    }
}
