namespace Zoveth.Foundation;

/// <summary>Counters, flags and dates in the preference store, under keys that their users own.</summary>
public static class PrefsController
{
    public const string KEY_SUFFIX_DATE = "_date";
    public const string KEY_SUFFIX_COUNT = "_count";

    /// <summary>Stores the value and saves.</summary>
    public static void SaveInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    /// <summary>Adds to a counter and saves.</summary>
    public static void AddInt(string key, int value) => SaveInt(key, int.CreateSaturating((long)Preferences.GetInt(key) + value));

    /// <summary>Any stored number but 0 is true.</summary>
    public static bool GetBool(string key, bool defaultValue = false) => Preferences.GetInt(key, defaultValue ? 1 : 0) != 0;

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// A stored date; null when it is missing, unreadable, or so late that adding to it could run off the calendar.
    /// </summary>
    public static DateTime? GetDate(string key) => Preferences.GetDate(key) is { Year: < 9000 } date ? date : null;

    /// <summary>Stores the date and saves.</summary>
    public static void SaveDate(string key, DateTime date)
    {
        Preferences.SetDate(key, date);
        Preferences.Save();
    }

    /// <summary>Today's value of a counter that starts at 0 on each calendar day. Reading never changes the store.</summary>
    public static int GetIntRelatedDay(string key) =>
        GetDate(key + KEY_SUFFIX_DATE) is { } written && DateTimeController.IsElapsedOneDay(written)
            ? 0
            : Preferences.GetInt(key + KEY_SUFFIX_COUNT);

    /// <summary>Sets today's value of a per-day counter and saves.</summary>
    public static void SetIntRelatedDay(string key, int value)
    {
        Preferences.SetDate(key + KEY_SUFFIX_DATE, DateTimeController.Now);
        SaveInt(key + KEY_SUFFIX_COUNT, value);
    }

    /// <summary>Counts one more for today and saves.</summary>
    public static void CountToday(string key) => SetIntRelatedDay(key, GetIntRelatedDay(key) + 1);
}
