namespace Zoveth.Foundation;

public static partial class Prefs
{
    const string DailyBonusDateKey = "lastgetdailybonus";
    const string DailyBonusCountKey = "todaygetdailybonuscount";

    static readonly RunLocal<Signal> dailyBonusCountChanged = new(() => new Signal());

    /// <summary>Raised by every write of <see cref="TodayGetDailyBonusCount"/>, its daily reset included.</summary>
    public static Signal OnTodayGetDailyBonusCountChanged
    {
        get => dailyBonusCountChanged.Value;
        set => dailyBonusCountChanged.Value = value;
    }

    /// <summary>
    /// When the daily-bonus count last changed. A stamp that is missing, unreadable or more than a year ahead becomes now.
    /// </summary>
    public static DateTime LastGetDailyBonus
    {
        get => PrefsController.GetDate(DailyBonusDateKey) is { } stamp && stamp <= DateTimeController.Now.AddYears(1)
            ? stamp
            : LastGetDailyBonus = DateTimeController.Now;
        set => Preferences.SetDate(DailyBonusDateKey, value);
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
