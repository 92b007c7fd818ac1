using Microsoft.Data.Sqlite;

namespace Zoveth.Platform;

/// <summary>
/// The service behind <see cref="Preferences"/>:
/// every value in memory, and the changed ones written at each save.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "prefs.db";

    readonly PreferenceDatabase database;
    readonly ILogSink log;
    readonly Dictionary<string, PreferenceValue> values = [];
    readonly HashSet<string> unsaved = [];
    bool isFailing;

    /// <summary>Reads the store. A damaged file is moved aside, and the store starts empty.</summary>
    /// <param name="syncsToDisk">Whether the file must also survive a power cut, which makes opening and closing it slow.</param>
    /// <exception cref="IOException">The file cannot be read but may be sound, so it must not be overwritten.</exception>
    public PreferenceStore(DataFolder folder, ILogSink log, bool syncsToDisk)
    {
        this.log = log;
        database = new PreferenceDatabase(folder.PathOf(FileName), syncsToDisk);
        try
        {
            values = database.ReadAll();
        }
        catch (SqliteException exception) when (PreferenceDatabase.MeansDamage(exception))
        {
            string aside = database.MoveAside();
            log.Write(LogLevel.Error,
                $"[Preferences] The store is damaged: kept as {aside}, starting fresh. {exception.Message}");
        }
        catch (SqliteException exception)
        {
            database.Dispose();
            throw new IOException($"{FileName} cannot be read. {exception.Message}", exception);
        }
    }

    public void Dispose()
    {
        Save();
        database.Dispose();
    }

    internal PreferenceValue? Get(string key) => values.TryGetValue(key, out var value) ? value : null;

    internal void Set(string key, PreferenceValue value)
    {
        if (Get(key) == value)
            return;

        values[key] = value;
        unsaved.Add(key);
    }

    internal void Delete(string key)
    {
        if (values.Remove(key))
            unsaved.Add(key);
    }

    internal void DeleteAll()
    {
        unsaved.UnionWith(values.Keys);
        values.Clear();
    }

    internal void Save()
    {
        if (unsaved.Count == 0)
            return;

        try
        {
            database.Write(unsaved, values);
            unsaved.Clear();
            if (isFailing)
                log.Write(LogLevel.Info, "[Preferences] Saving works again.");
            isFailing = false;
        }
        catch (SqliteException exception)
        {
            // The game saves every second, so only the first failure in a row is worth a line.
            if (!isFailing)
                log.Write(LogLevel.Error, $"[Preferences] Saving failed and will be tried again. {exception.Message}");
            isFailing = true;
            database.Dispose();
        }
    }
}
