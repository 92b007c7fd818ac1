using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>The player's balance of one kind of money, and its refill clock.</summary>
public sealed class UserGameMoney
{
    public const string PREFIX_GAMEMONEY_COUNT = "gamemoney_";
    public const string PREFIX_GAMEMONEY_REGEN_DATE = "gamemoney_regen_";

    public int money_id;

    /// <summary>The balance. Whatever changes it keeps it within 0 and the kind's most (<see cref="Bounded"/>).</summary>
    public long count;
    public bool hasTimer;

    /// <summary>The moment from which the next unit is counted. It stands still while the purse is full.</summary>
    public DateTime regenBeginDate;

    public GameMoney gameMoney = new();

    public bool IsFull => count >= gameMoney.regenerate_max;

    /// <summary>At most one whole unit's wait, also while the clock lies behind the refill clock.</summary>
    public int SecondsToNextUnit =>
        DateTimeController.Countdown(regenBeginDate.AddSeconds(gameMoney.regenerate_rate), gameMoney.regenerate_rate);

    /// <summary>The balance over what it refills to, as "3/5".</summary>
    public string CountOverMax => OverMax(count, gameMoney.regenerate_max);

    public static string OverMax(long count, int max) => $"{count}/{max}";

    /// <summary>Reads the stored state of that kind and catches up on the refills that are due.</summary>
    public void Parse(GameMoney row)
    {
        gameMoney = row;
        money_id = row.id;
        int stored = Preferences.GetInt(PREFIX_GAMEMONEY_COUNT + money_id, row.initial_value);
        count = Bounded(stored);

        // A clock that lies ahead is waited for, so setting the device's forward gains nothing; but not for more than a year.
        var (stamp, now) = (PrefsController.GetDate(PREFIX_GAMEMONEY_REGEN_DATE + money_id), DateTimeController.Now);
        regenBeginDate = stamp <= now.AddYears(1) ? stamp.Value : now;
        hasTimer = row.has_timer == 1;
        if (count != stored)
        {
            Log.Warning($"[Money] The stored balance of {row.name}, {stored}, lies outside 0 to {row.Most}: it is now {count}.");
            Save();
        }

        RefreshTimer();
    }

    /// <summary>
    /// Adds the units that are due. The clock moves by whole units, so a part already waited carries over. A clock set back
    /// behind the refill clock starts the next unit's wait again from now: it comes one whole unit's wait later, neither
    /// sooner nor later, and the units already added stay as they are, so setting the clock forward and back pays nothing
    /// twice.
    /// </summary>
    public void RefreshTimer()
    {
        int rate = gameMoney.regenerate_rate;
        if (!hasTimer || IsFull || rate < 1)
            return;

        var now = DateTimeController.Now;
        if (now < regenBeginDate)
        {
            regenBeginDate = now;
            Save();
            Preferences.Save();
            GameMoneyController.Instance.InvokeOnValueChanged(money_id);
            return;
        }

        long due = (long)((now - regenBeginDate).TotalSeconds / rate);
        if (due < 1)
            return;

        count = Bounded(Math.Max(Math.Min(count + due, gameMoney.regenerate_max), gameMoney.regenerate_min));
        regenBeginDate += TimeSpan.FromSeconds(due * rate);
        Save();
        GameMoneyController.Instance.InvokeOnValueChanged(money_id);
    }

    /// <summary>Pays the amount if the balance covers it. Paying from a full purse starts the refill clock.</summary>
    public bool UseGameMoney(int count)
    {
        if (this.count < count)
            return false;

        if (hasTimer && IsFull)
            regenBeginDate = DateTimeController.Now;
        this.count = Bounded(this.count - count);
        Save();
        return true;
    }

    /// <summary>The nearest balance to <paramref name="balance"/> that this kind may hold.</summary>
    public long Bounded(long balance) => Math.Clamp(balance, 0, gameMoney.Most);

    /// <summary>Writes to the store, which holds 32 bits: a balance beyond them is stored as the nearest that fits.</summary>
    public void Save()
    {
        Preferences.SetInt(PREFIX_GAMEMONEY_COUNT + money_id, int.CreateSaturating(count));
        Preferences.SetDate(PREFIX_GAMEMONEY_REGEN_DATE + money_id, regenBeginDate);
    }
}
