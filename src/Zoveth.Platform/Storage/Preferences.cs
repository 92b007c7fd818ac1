using System.Globalization;

namespace Zoveth.Platform;

/// <summary>
/// The player's stored state: integers and texts by key. A missing key, or a value of another type, reads as the default.
/// Reads, and writes that change nothing, are dictionary look-ups; changes reach the disk at <see cref="Save"/> and on quitting.
/// </summary>
public static class Preferences
{
    const string DateFormat = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF";

    static PreferenceStore Store => App.Service<PreferenceStore>();

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) is { Text: null } value ? value.Number : fallback;

    public static void SetInt(string key, int value) => Store.Set(key, new PreferenceValue(value, null));

    public static string GetString(string key, string fallback = "") => Store.Get(key)?.Text ?? fallback;

    public static void SetString(string key, string value) => Store.Set(key, new PreferenceValue(0, value));

    /// <summary>Null when the key is missing or holds no date.</summary>
    public static DateTime? GetDate(string key) =>
        DateTime.TryParseExact(GetString(key), DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;

    /// <summary>Stores a local date and time as ISO 8601 text, the same under every culture and calendar.</summary>
    public static void SetDate(string key, DateTime value) =>
        SetString(key, value.ToString(DateFormat, CultureInfo.InvariantCulture));

    public static bool HasKey(string key) => Store.Get(key) != null;

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes all changes in one transaction. A failure is logged, and the changes wait for the next save.</summary>
    public static void Save() => Store.Save();

    /// <summary>
    /// The latest save failed (the disk is full, or the file cannot be written), so what the player has done since would be
    /// lost at quitting. Each later save tries again; the first that works clears it.
    /// </summary>
    public static bool IsFailing => Store.IsFailing;

    /// <summary>
    /// The name of the file in the data folder under which the stored state was put aside, damaged, as this run began; the
    /// run started without it. Null when the store was sound.
    /// </summary>
    public static string? KeptAside => Store.KeptAside;

    /// <summary>
    /// Saves, and runs <paramref name="action"/> once everything stored so far is on disk: in a group, after the group's
    /// save. When saves are written on a worker, so is the action; it may never run when the game dies first.
    /// </summary>
    public static void WhenSaved(Action action) => Store.WhenSaved(action);

    /// <summary>
    /// One change of the player's, such as a price and what it buys, or a gift and the mark that it was taken: what
    /// <paramref name="change"/> stores lands in one save when it returns, or not at all when it throws. A kill can never
    /// keep half of it. Saves inside wait for the end, and groups may nest.
    /// </summary>
    public static T Together<T>(Func<T> change) => Store.Together(change);

    /// <inheritdoc cref="Together{T}(Func{T})"/>
    public static void Together(Action change) => Store.Together(() =>
    {
        change();
        return true;
    });
}
