namespace Zoveth.Foundation;

/// <summary>The template in which a reward box opens. Only OK leaves it, since OK is what grants the prize.</summary>
static class DailyBonusDialog
{
    [Template("Dialogs/DailyBonusDialog")]
    static SceneObject Build()
    {
        var dialog = new OkDialog { enableEscape = false };
        return DialogFrame(dialog, "Daily Bonus", new Vector2(600, 740),
            Rays().At(0, 110),
            Skeleton("Spine", "reward_box").At(0, 70).Scaled(1.9f),
            Label("TextField", size: 32).Sized(490, 56).At(0, -72).Set<Text>(text => dialog.message = text),
            Amount("Cost", "Icon/coin", 52).At(0, -146),
            TextButton("Button OK", Tint.Green, "ui_ok", dialog.OnOkClick).At(Anchor.Bottom, 0, 116));
    }
}
