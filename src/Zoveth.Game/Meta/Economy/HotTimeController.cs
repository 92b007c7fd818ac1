using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Meta;

/// <summary>
/// Hot time, in which stages cost no heart. The global kind is a daily window set by the game server; the local kind is
/// an end date on the device, which grants extend. An end date that is not ahead means that none runs.
/// </summary>
public static class HotTimeController
{
    public const string KEY_HOTTIME_END_DATE = "HotTimeEndDate";

    /// <summary>When local hot time was last seen running, or its end stored: what was left of it then is all it has.</summary>
    public const string KEY_HOTTIME_SET_DATE = "HotTimeSetDate";

    const int LocalHotTimeID = 99;

    /// <summary>The whole seconds of hot time that are left, of either kind.</summary>
    public static int RemainingSeconds => DateTimeController.WholeSecondsUntil(GetHotTimeEndDate());

    // These read the end before the clock: with no hot time the end is "now", which must not lie after the reading.
    public static bool IsActivatedHotTimeGlobal() => GetActivatedGlobalHotTimeEndDate() > DateTimeController.Now;

    public static bool IsActivatedHotTimeLocal() => GetLocalHotTimeEndDate() > DateTimeController.Now;

    public static bool IsActivatedHotTime() => IsActivatedHotTimeGlobal() || IsActivatedHotTimeLocal();

    /// <summary>Today's end of the first active window that is open, or now. Only a row's times of day count.</summary>
    public static DateTime GetActivatedGlobalHotTimeEndDate()
    {
        var now = DateTimeController.Now;
        foreach (var row in ControlHotTimeWrapper.GetList(ModelContext.Instance))
        {
            if (row.active && Today(row.HotTimeBegin) <= now && now <= Today(row.HotTimeEnd))
                return Today(row.HotTimeEnd);
        }

        return now;

        DateTime Today(DateTime time) => now.Date + new TimeSpan(time.Hour, time.Minute, time.Second);
    }

    /// <summary>
    /// The stored end, or now. With it is kept the last moment at which the hot time was seen running, or seen over: a clock
    /// set back behind that moment would leave the time run since then to run again, so the hot time then keeps only what
    /// was left at that moment, and counts down from now. A clock set forward has run that time, and setting it back again
    /// gives none of it back.
    /// </summary>
    public static DateTime GetLocalHotTimeEndDate()
    {
        var now = DateTimeController.Now;
        if (PrefsController.GetDate(KEY_HOTTIME_END_DATE) is not { } end)
            return now;
        var seen = PrefsController.GetDate(KEY_HOTTIME_SET_DATE) ?? DateTime.MinValue;
        if (seen <= now)
        {
            // Noted while it runs, and once more when it is seen over, only in memory: cheap enough for every reading, and
            // on the disk with the next save.
            if (seen < end)
                Preferences.SetDate(KEY_HOTTIME_SET_DATE, now);
            return end;
        }

        var left = end - seen;
        end = left > TimeSpan.Zero ? now + left : now;
        SetLocalHotTimeEndDate(end);
        return end;
    }

    /// <summary>Stores the end and the moment it was stored, and saves.</summary>
    public static void SetLocalHotTimeEndDate(DateTime date)
    {
        Preferences.SetDate(KEY_HOTTIME_SET_DATE, DateTimeController.Now);
        PrefsController.SaveDate(KEY_HOTTIME_END_DATE, date);
    }

    /// <summary>The later of the two ends; never before now.</summary>
    public static DateTime GetHotTimeEndDate()
    {
        var (global, local) = (GetActivatedGlobalHotTimeEndDate(), GetLocalHotTimeEndDate());
        return global > local ? global : local;
    }

    /// <summary>For analytics: 99 in local hot time, otherwise <see cref="GetCurrentGlobalHotTimeID"/>.</summary>
    public static int GetCurrentHotTimeID() => IsActivatedHotTimeLocal() ? LocalHotTimeID : GetCurrentGlobalHotTimeID();

    /// <summary>In global hot time, the id of the first row whose whole dates contain now; otherwise 0.</summary>
    public static int GetCurrentGlobalHotTimeID()
    {
        var now = DateTimeController.Now;
        var row = ControlHotTimeWrapper.GetList(ModelContext.Instance)
            .Find(row => row.HotTimeBegin <= now && now <= row.HotTimeEnd);
        return row != null && IsActivatedHotTimeGlobal() ? (int)row.Id : 0;
    }

    /// <summary>
    /// Adds local hot time behind whatever hot time runs, so none of it is wasted. Negative seconds shorten it.
    /// </summary>
    public static void AddHotTime(long seconds) => SetLocalHotTimeEndDate(GetHotTimeEndDate().AddSeconds(Lengthened(seconds)));

    /// <summary>
    /// Adds hot time as <see cref="AddHotTime"/> does, but tops it up only: the local hot time left after the server's window
    /// that runs, if any, ends up no longer than <paramref name="most"/> seconds, lengthened as any grant is. What was left
    /// already stays whole. Answers the whole seconds added, 0 when the hot time left is at its most already.
    /// </summary>
    public static long AddHotTimeUpTo(long seconds, long most)
    {
        // With no end stored, the local end is a reading of the clock that may lie a moment after the window's.
        var end = PrefsController.GetDate(KEY_HOTTIME_END_DATE) != null ? GetLocalHotTimeEndDate() : DateTime.MinValue;
        var window = GetActivatedGlobalHotTimeEndDate();
        var local = end > window ? end : window;
        double room = Lengthened(most) - (local - window).TotalSeconds;
        long added = Math.Min((long)Math.Max(Math.Floor(room), 0), Math.Max(Lengthened(seconds), 0));
        if (added > 0)
            SetLocalHotTimeEndDate(local.AddSeconds(added));
        return added;
    }

    /// <summary>The seconds that a grant of so many gives, with the equipped trait's lengthening.</summary>
    static long Lengthened(long seconds)
    {
        // A post from the server may name any number, and the calendar has an end.
        seconds = int.CreateSaturating(seconds);
        if (EquippedTrait.Is(CharacterTraitType.HOTTIME_DURATION))
            seconds = Math.Max(seconds + (long)(EquippedTrait.Value * seconds), 0);
        return seconds;
    }

    public static void Save() => Preferences.Save();

    /// <summary>
    /// The most seconds of hot time that one reward of the game's own data gives, in the shop, the mailbox's daily rewards, the
    /// daily bonus, the gacha or a treasure box: the bound of what a gift from elsewhere may give. 0 when none gives any.
    /// </summary>
    public static long LongestGiven
    {
        get
        {
            var data = DataLoader.Instance;
            IEnumerable<(int Type, int Seconds)> rewards =
            [
                .. data.StoreProductDictionary.Values.SelectMany(product => new[]
                {
                    ((int)product.storeproduct_item1_type, product.storeproduct_item1_quantity),
                    ((int)product.storeproduct_item2_type, product.storeproduct_item2_quantity),
                }),
                .. data.DailyBonusProductDictionary.Values
                    .Select(row => ((int)row.dailybonus_item_type, row.dailybonus_item_quantity)),
                .. data.RandomRewardDictionary.Values.Select(row => (row.asset_type, row.asset_count_max)),
                .. data.FirstClearRewardDictionary.Values.Select(row => (row.firstclear_item_type, row.firstclear_item_quantity)),
            ];
            return rewards.Where(reward => reward.Type == (int)AssetType.HOTTIME).Select(reward => (long)reward.Seconds)
                .DefaultIfEmpty(0).Max();
        }
    }
}
