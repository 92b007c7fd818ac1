using System.Text;
using Microsoft.Data.Sqlite;

namespace Zoveth.Platform;

/// <summary>
/// The service behind <see cref="Preferences"/>:
/// every value in memory, and the changed ones written at each save.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "prefs.db";

    /// <summary>
    /// The longest path of the file, in bytes, that SQLite opens: its limit of 512 less the journal's suffix. A longer one
    /// fails with no word of why, at the first read or at every save.
    /// </summary>
    public const int LongestPath = 512 - 8;

    readonly PreferenceWriter writer;
    readonly Dictionary<string, PreferenceValue> values = [];
    readonly HashSet<string> unsaved = [];
    readonly List<Action> afterSave = [];

    // While a group is open: how deep it is nested, and each key's value from before the group, null for a missing key.
    int groupDepth;
    readonly Dictionary<string, PreferenceValue?> beforeGroup = [];

    /// <summary>Reads the store. A damaged file is moved aside, and the store starts empty.</summary>
    /// <param name="syncsToDisk">
    /// Whether the file must also survive a power cut. That makes some writes slow, so a worker does them.
    /// </param>
    /// <exception cref="IOException">The file cannot be read but may be sound, so it must not be overwritten.</exception>
    public PreferenceStore(DataFolder folder, ILogSink log, bool syncsToDisk)
    {
        string path = Path.GetFullPath(folder.PathOf(FileName));
        if (Encoding.UTF8.GetByteCount(path) is var length and > LongestPath)
        {
            int most = LongestPath - (length - Encoding.UTF8.GetByteCount(folder.Location));
            throw new IOException($"the path of its data folder is too long: {folder.Location.Length} characters, where at most "
                + $"{most} can be used. Give it a shorter --data-dir.");
        }

        var database = new PreferenceDatabase(folder.PathOf(FileName), syncsToDisk, () => folder.WriteGate(FileName));
        writer = new PreferenceWriter(database, log, inBackground: syncsToDisk);
        try
        {
            values = database.ReadAll();
        }
        catch (SqliteException exception) when (PreferenceDatabase.MeansDamage(exception))
        {
            KeptAside = database.MoveAside();
            log.Write(LogLevel.Error,
                $"[Preferences] The store is damaged: kept as {KeptAside}, starting fresh. {exception.Message}");
        }
        catch (SqliteException exception)
        {
            database.Dispose();
            throw new IOException($"{FileName} cannot be read. {exception.Message}", exception);
        }
    }

    /// <summary>The name under which a damaged file was put aside when the store was read; null when it was sound.</summary>
    public string? KeptAside { get; }

    /// <summary>The latest save did not reach the disk. Each later save tries again; the first that works clears it.</summary>
    public bool IsFailing => writer.IsFailing;

    public void Dispose()
    {
        Save();
        writer.Dispose();
    }

    internal PreferenceValue? Get(string key) => values.TryGetValue(key, out var value) ? value : null;

    internal void Set(string key, PreferenceValue value)
    {
        if (Get(key) == value)
            return;

        RememberBeforeGroup(key);
        values[key] = value;
        unsaved.Add(key);
    }

    internal void Delete(string key)
    {
        RememberBeforeGroup(key);
        if (values.Remove(key))
            unsaved.Add(key);
    }

    internal void DeleteAll()
    {
        foreach (string key in values.Keys)
            RememberBeforeGroup(key);
        unsaved.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>Hands the changes to the writer as one transaction; inside a group, the group's end does.</summary>
    internal void Save()
    {
        if (groupDepth > 0)
            return;

        writer.Save(unsaved, values, afterSave);
        unsaved.Clear();
        afterSave.Clear();
    }

    /// <summary>Saves, and runs <paramref name="action"/> once that save and every one before it are on disk.</summary>
    internal void WhenSaved(Action action)
    {
        afterSave.Add(action);
        Save();
    }

    /// <summary>
    /// Makes what <paramref name="change"/> does one save: its changes reach the disk together when it returns, or, when it
    /// throws, are undone in memory and never written. Saves inside it wait for its end, and groups may nest.
    /// </summary>
    internal T Together<T>(Func<T> change)
    {
        groupDepth++;
        bool isDone = false;
        try
        {
            T result = change();
            isDone = true;
            return result;
        }
        finally
        {
            if (--groupDepth == 0)
            {
                if (!isDone)
                    UndoGroup();
                beforeGroup.Clear();
                Save();
            }
        }
    }

    void RememberBeforeGroup(string key)
    {
        if (groupDepth > 0)
            beforeGroup.TryAdd(key, Get(key));
    }

    // What was to follow the group's save follows nothing now.
    void UndoGroup()
    {
        afterSave.Clear();
        foreach (var (key, value) in beforeGroup)
        {
            if (value is { } old)
                values[key] = old;
            else
                values.Remove(key);
        }
    }
}
