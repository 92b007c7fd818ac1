using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>The balances at the top of a screen. For hearts with their timers, see <see cref="HeartDrawer.Build"/>.</summary>
public static class MoneyWidgets
{
    public const float Width = 176, Height = 64;

    /// <summary>A balance that keeps itself current; its label is "Value".</summary>
    public static SceneObject BalancePill(string name, ID_MONEY money) =>
        Pill(name, IconOf(money), PillLabel("Value").With(new GameMoneyDrawer { idMoney = money }));

    /// <summary>A cream pill that holds the children, with an icon over its left end.</summary>
    internal static SceneObject Pill(string name, SceneObject icon, params ReadOnlySpan<SceneObject?> children) =>
        Node(name, Sprite("Pill", "UI/pill", children).Stretched(Height / 2, 8, 0, 8), icon.At(Anchor.Left, Height / 2, 0))
            .Sized(Width, Height);

    internal static SceneObject PillLabel(string name) =>
        Label(name, size: 28).Set<Text>(label => label.Wrap = false).Stretched(34, 4, 16, 4);

    internal static SceneObject IconOf(ID_MONEY money) => Icon("Icon", null, Height).With(new MoneyIcon(money));

    /// <summary>Looks the picture up on its first frame, since a scene is built before its game data is loaded.</summary>
    sealed class MoneyIcon(ID_MONEY money) : Component
    {
        protected override void OnFirstFrame() =>
            Object.Require<Image>().Picture = AssetController.GetGameMoneyIconSprite((int)money);
    }
}
