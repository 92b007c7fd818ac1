namespace Zoveth.Meta;

/// <summary>The list screens' own coins and hints, which have nothing to do with the game's money.</summary>
public static class CurrencyController
{
    public const string CURRENCY = "ruby";
    public const int DEFAULT_CURRENCY = 10;

    static readonly RunLocal<Account> Coins = new(() => new Account("coins", DEFAULT_CURRENCY));
    static readonly RunLocal<Account> Hints = new(() => new Account("Hint", 0));

    /// <summary>Raised once by a set, and twice by a credit or a debit.</summary>
    public static Signal onBalanceChanged => Coins.Value.Changed;

    public static Signal<int> onBallanceIncreased => Coins.Value.Increased;

    /// <inheritdoc cref="onBalanceChanged"/>
    public static Signal onHintChanged => Hints.Value.Changed;

    public static Signal<int> onHintIncreased => Hints.Value.Increased;

    public static int GetBalance() => Coins.Value.Get();

    public static void SetBalance(int value) => Coins.Value.Set(value);

    public static void CreditBalance(int value) => Coins.Value.Credit(value);

    /// <summary>False, and nothing changes, when the balance does not cover the amount.</summary>
    public static bool DebitBalance(int value) => Coins.Value.Debit(value);

    public static int GetHint() => Hints.Value.Get();

    public static void SetHint(int value) => Hints.Value.Set(value);

    public static void CreditHint(int value) => Hints.Value.Credit(value);

    /// <inheritdoc cref="DebitBalance"/>
    public static bool DebitHint(int value)
    {
        Log.Info($"CurrentHint : {GetHint()}");
        return Hints.Value.Debit(value);
    }

    sealed class Account(string key, int initial)
    {
        public Signal Changed { get; } = new();

        public Signal<int> Increased { get; } = new();

        public int Get() => SecurePreferences.GetInt(key, initial);

        public void Set(int value)
        {
            SecurePreferences.SetInt(key, value);
            Preferences.Save();
            Changed.Raise();
        }

        public void Credit(int value)
        {
            Set(Get() + value);
            Changed.Raise();
            Increased.Raise(value);
        }

        public bool Debit(int value)
        {
            if (Get() < value)
                return false;

            Set(Get() - value);
            Changed.Raise();
            return true;
        }
    }
}
