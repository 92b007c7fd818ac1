namespace Zoveth.Foundation;

/// <summary>The kinds of money, by the ids of their <see cref="GameMoney"/> rows.</summary>
public enum ID_MONEY
{
    COIN = 1,
    HINT = 2,

    /// <summary>The fruit that is earned on the board.</summary>
    CASH = 3,
    BRICK = 4,
    HEART = 5,
    STRAW = 101,
    BRANCH = 102,
}

/// <summary>A game-data row: one kind of money.</summary>
public sealed class GameMoney
{
    public int id;
    public string description = "";

    /// <summary>The key of the display name.</summary>
    public string name = "";

    /// <summary>A picture under "Icon/".</summary>
    public string icon = "";

    /// <summary>1 when the balance refills over time.</summary>
    public int has_timer;

    /// <summary>Seconds for each refilled unit.</summary>
    public int regenerate_rate;

    /// <summary>With <see cref="regenerate_max"/>, the range that a refill keeps to. Grants may go beyond it.</summary>
    public int regenerate_min;

    public int regenerate_max;
    public int initial_value;

    /// <summary>A note for designers: no rule reads it. No balance is ever below 0.</summary>
    public int value_min;

    /// <summary>The most that a balance of this kind holds, whatever adds to it; see <see cref="Most"/>.</summary>
    public int value_max;

    /// <summary><see cref="value_max"/>; where the sheet sets none (0 or less), the most that the store can hold.</summary>
    public long Most => value_max > 0 ? value_max : int.MaxValue;

    public override string ToString() => $"{id}, {name}";
}
