using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>Keeps the label on its object showing one balance; hearts as "3/5".</summary>
public class GameMoneyDrawer : Component
{
    public ID_MONEY idMoney;

    public void UpdateGameMoney()
    {
        var money = GameMoneyController.Instance.GetGameMoney(idMoney);
        Object.Require<Text>().Value = idMoney == ID_MONEY.HEART && money != null ? money.CountOverMax : $"{money?.count ?? 0}";
    }

    public void OnValueChanged() => UpdateGameMoney();

    protected override void OnFirstFrame()
    {
        UpdateGameMoney();
        GameMoneyController.Instance.OnValueChanged(idMoney).Add(this, OnValueChanged);
    }
}

/// <summary>Keeps the label on its object showing the number of hints.</summary>
public sealed class CurrencyHint : GameMoneyDrawer
{
    public CurrencyHint() => idMoney = ID_MONEY.HINT;

    public void UpdateHint() => UpdateGameMoney();

    public void OnHintChanged() => OnValueChanged();
}

/// <summary>Marks a label that shows a price. Its screen writes the text.</summary>
public sealed class RequireAssetDrawer : Component
{
    public Text? text => Object.Get<Text>();
}
