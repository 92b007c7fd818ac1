using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>
/// The player's purse in this scene. A kind that the game data lacks reads as 0, and cannot be changed or spent.
/// </summary>
public sealed class GameMoneyController : Singleton<GameMoneyController>
{
    readonly Dictionary<int, UserGameMoney> tableUserGameMoney = [];
    SecondTicker timer;

    /// <summary>The change notification of each kind, by id.</summary>
    public Dictionary<int, Signal> onValueChanged { get; } = [];

    /// <summary>A kind's change notification. It may be listened to before the balances are loaded.</summary>
    public Signal OnValueChanged(ID_MONEY id)
    {
        if (!onValueChanged.TryGetValue((int)id, out var slot))
            onValueChanged[(int)id] = slot = new Signal();
        return slot;
    }

    public void LoadGameMoney()
    {
        tableUserGameMoney.Clear();
        foreach (var row in DataLoader.Instance.MoneyDictionary.Values)
        {
            onValueChanged.TryAdd(row.id, new Signal());
            (tableUserGameMoney[row.id] = new UserGameMoney()).Parse(row);
        }
    }

    public void SaveGameMoney()
    {
        foreach (var money in tableUserGameMoney.Values)
            money.Save();
    }

    public UserGameMoney? GetGameMoney(int id) => tableUserGameMoney.GetValueOrDefault(id);

    public UserGameMoney? GetGameMoney(ID_MONEY id) => GetGameMoney((int)id);

    public long GetGameMoneyCount(int id) => GetGameMoney(id)?.count ?? 0;

    public long GetGameMoneyCount(ID_MONEY id) => GetGameMoneyCount((int)id);

    /// <summary>Adds, or with a negative amount takes away; the balance stays within 0 and the kind's most.</summary>
    public void AddGameMoney(int id, long count) => Store(id, long.CreateSaturating((Int128)GetGameMoneyCount(id) + count));

    /// <inheritdoc cref="AddGameMoney(int, long)"/>
    public void AddGameMoney(ID_MONEY id, long count) => AddGameMoney((int)id, count);

    public void SetGameMoney(int id, int count) => Store(id, count);

    public void SetGameMoney(ID_MONEY id, int count) => SetGameMoney((int)id, count);

    /// <summary>Spends, and answers whether the player could pay. If not, it can tell them where to get more.</summary>
    public bool UseGameMoney(int id, int count, bool showMoneyLackPopup = true)
    {
        if (GetGameMoney(id) is not { } money)
            return false;

        bool paid = money.UseGameMoney(count);
        InvokeOnValueChanged(id);
        if (!paid && showMoneyLackPopup)
            MoneyLackDialog.Open(id);
        return paid;
    }

    /// <inheritdoc cref="UseGameMoney(int, int, bool)"/>
    public bool UseGameMoney(ID_MONEY id, int count, bool showMoneyLackPopup = true) =>
        UseGameMoney((int)id, count, showMoneyLackPopup);

    public void InvokeOnValueChanged(int id)
    {
        if (AssetController.FlagEventListener)
            onValueChanged.GetValueOrDefault(id)?.Raise();
    }

    public void InvokeOnValueChangedAll()
    {
        foreach (int id in onValueChanged.Keys.ToArray())
            InvokeOnValueChanged(id);
    }

    // The tables come first on this object, so they are filled by now.
    protected override void OnFirstFrame() => LoadGameMoney();

    protected override void OnFrame()
    {
        if (!timer.Tick())
            return;

        foreach (var money in tableUserGameMoney.Values)
            money.RefreshTimer();
    }

    // Whoever held the notifications back, such as a gacha draw on show, ends with this scene.
    protected override void OnDestroyed() => AssetController.FlagEventListener = true;

    void Store(int id, long balance)
    {
        if (GetGameMoney(id) is not { } money)
            return;

        money.count = money.Bounded(balance);
        money.Save();
        InvokeOnValueChanged(id);
    }
}
