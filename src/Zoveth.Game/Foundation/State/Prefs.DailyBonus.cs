namespace Zoveth.Foundation;

public static partial class Prefs
{
    const string DailyBonusDateKey = "lastgetdailybonus";
    const string DailyBonusCountKey = "todaygetdailybonuscount";
    const string DailyBonusChargeKey = "dailybonuschargedate";

    static readonly RunLocal<Signal> dailyBonusCountChanged = new(() => new Signal());

    /// <summary>Raised by every write of <see cref="TodayGetDailyBonusCount"/>, its daily reset included.</summary>
    public static Signal OnTodayGetDailyBonusCountChanged
    {
        get => dailyBonusCountChanged.Value;
        set => dailyBonusCountChanged.Value = value;
    }

    /// <summary>
    /// When the daily-bonus count last changed. A stamp that is missing, unreadable or more than a year ahead becomes now.
    /// Setting it starts the wait for the next bonus (<see cref="DailyBonusChargeStart"/>) at the same moment.
    /// </summary>
    public static DateTime LastGetDailyBonus
    {
        get => PrefsController.GetDate(DailyBonusDateKey) is { } stamp && stamp <= DateTimeController.Now.AddYears(1)
            ? stamp
            : LastGetDailyBonus = DateTimeController.Now;
        set
        {
            Preferences.SetDate(DailyBonusDateKey, value);
            Preferences.SetDate(DailyBonusChargeKey, value);
        }
    }

    /// <summary>
    /// When the wait for the next daily bonus began: the last bonus, or the moment the clock was first seen set back behind
    /// it. That wait then starts again from now, so the next bonus comes one whole charge later, neither sooner nor later.
    /// It is kept apart from <see cref="LastGetDailyBonus"/>, whose day the count keeps to. A save from before it was kept
    /// waits from the last bonus.
    /// </summary>
    public static DateTime DailyBonusChargeStart
    {
        get
        {
            var (now, start) = (DateTimeController.Now, PrefsController.GetDate(DailyBonusChargeKey) ?? LastGetDailyBonus);
            if (start <= now)
                return start;

            Preferences.SetDate(DailyBonusChargeKey, now);
            Preferences.Save();
            return now;
        }
    }

    /// <summary>
    /// The daily bonuses taken today. The first read on a later calendar day resets it and saves. A stamp on a day after
    /// today, left by a clock that was set back, counts as today, so moving the clock back renews nothing.
    /// </summary>
    public static int TodayGetDailyBonusCount
    {
        get
        {
            var (now, stamp) = (DateTimeController.Now, LastGetDailyBonus);
            if (stamp.Date >= now.Date)
                return GetUpTo(DailyBonusCountKey, int.MaxValue);

            TodayGetDailyBonusCount = 0;
            Preferences.Save();
            return 0;
        }
        set
        {
            Preferences.SetInt(DailyBonusCountKey, value);
            LastGetDailyBonus = DateTimeController.Now;
            OnTodayGetDailyBonusCountChanged.Raise();
        }
    }
}
