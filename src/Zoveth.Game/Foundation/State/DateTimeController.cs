namespace Zoveth.Foundation;

/// <summary>The clock of every timed rule: the device's local time. The game has no other.</summary>
public static class DateTimeController
{
    public static DateTime Now => App.Now;

    public static DateTime Min => DateTime.MinValue;

    public static DateTime Max => DateTime.MaxValue;

    /// <summary>Negative once the date has passed.</summary>
    public static double RemainSeconds(DateTime date) => (date - Now).TotalSeconds;

    /// <summary>Whether the date lies on an earlier calendar day, be it only a minute ago.</summary>
    public static bool IsElapsedOneDay(DateTime date) => date.Date < Now.Date;

    /// <summary>The whole seconds until the date; 0 once it has passed.</summary>
    public static int WholeSecondsUntil(DateTime date) => (int)Math.Clamp(RemainSeconds(date), 0, int.MaxValue);

    /// <summary>
    /// The whole seconds until the end of a period of that many seconds, never more than the period: a clock set back
    /// behind the period's start holds its countdown at the full length until the clock catches up.
    /// </summary>
    public static int Countdown(DateTime end, int periodSeconds) => Math.Min(WholeSecondsUntil(end), Math.Max(periodSeconds, 0));

    /// <summary>A countdown as "mm:ss". The minutes go on past 59.</summary>
    public static string FormatCountdown(int seconds) => $"{seconds / 60:D2}:{seconds % 60:D2}";
}
