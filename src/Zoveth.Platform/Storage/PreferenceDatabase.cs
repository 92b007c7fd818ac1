using Microsoft.Data.Sqlite;

namespace Zoveth.Platform;

/// <summary>A stored value: a text, or when that is null a number.</summary>
readonly record struct PreferenceValue(int Number, string? Text);

/// <summary>
/// The SQLite file behind the <see cref="PreferenceStore"/>. It is opened on first use;
/// failures are <see cref="SqliteException"/>s.
/// </summary>
/// <param name="mayCommit">Asked before each commit; false drops it, as a kill just before it would.</param>
sealed class PreferenceDatabase(string file, bool syncsToDisk, Func<bool>? mayCommit = null) : IDisposable
{
    const int WrongSchema = 1, Corrupt = 11, NotADatabase = 26;

    /// <summary>
    /// The row that names the store, which no one else reads. Its key sorts first, so the page that holds it is the one
    /// that any other store's log, with its own name on it, would bring along too.
    /// </summary>
    const string NameKey = "!store";

    const string Log = "-wal", CheckSuffix = ".check";

    SqliteConnection? connection;

    public static bool MeansDamage(SqliteException exception) =>
        exception.SqliteErrorCode is WrongSchema or Corrupt or NotADatabase;

    /// <summary>
    /// Reads every value. A write-ahead log left by a kill carries the latest saves, and is applied; one that another store
    /// left, which would replace this one's rows with that store's, is damage.
    /// </summary>
    public Dictionary<string, PreferenceValue> ReadAll()
    {
        Dictionary<string, PreferenceValue> values = [];
        if (!File.Exists(file))
            return values;

        // Checked on copies: opening the file itself would apply the log to it, and closing it would keep that.
        if (HasLog() && NameOfCopy(withLog: false) is { } named && NameOfCopy(withLog: true) != named)
            throw new SqliteException($"{Path.GetFileName(file)}{Log} belongs to another store.", Corrupt);

        // A broken index would not show in the rows, only in every later save.
        using (var check = Command("PRAGMA integrity_check(1)"))
        {
            if (check.ExecuteScalar() is string verdict and not "ok")
                throw new SqliteException(verdict, Corrupt);
        }

        string? name = null;
        using (var select = Command("SELECT key, value FROM prefs WHERE key IS NOT NULL"))
        using (var rows = select.ExecuteReader())
        {
            while (rows.Read())
            {
                object value = rows.GetValue(1);
                if (rows.GetString(0) == NameKey)
                    name = value as string;
                else if (value is string text)
                    values[rows.GetString(0)] = new PreferenceValue(0, text);
                else if (value is long number and >= int.MinValue and <= int.MaxValue)
                    values[rows.GetString(0)] = new PreferenceValue((int)number, null);
            }
        }

        if (name == null)
            Name();
        return values;
    }

    /// <summary>Stores the values and deletes the keys that have none: all of them, or on a failure none.</summary>
    public void Write(Dictionary<string, PreferenceValue?> changes)
    {
        if (mayCommit?.Invoke() == false)
            return;

        bool isNew = connection == null && !File.Exists(file);
        using (var transaction = (connection ??= Open()).BeginTransaction())
        {
            Put(changes);
            transaction.Commit();
        }

        if (isNew)
            Name();
    }

    void Put(Dictionary<string, PreferenceValue?> changes)
    {
        using var put = Command("INSERT OR REPLACE INTO prefs(key, value) VALUES($key, $value)");
        using var delete = Command("DELETE FROM prefs WHERE key = $key");
        foreach (var (key, value) in changes)
        {
            var command = value != null ? put : delete;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value?.Text ?? (object)(value?.Number ?? 0));
            command.ExecuteNonQuery();
        }
    }

    /// <summary>
    /// Gives the store a name of its own, and puts it in the file itself, where no log can reach: what a later start reads
    /// there tells whether the log beside the file is this store's.
    /// </summary>
    void Name()
    {
        using var name = Command($"""
            INSERT OR IGNORE INTO prefs(key, value) VALUES('{NameKey}', '{Guid.NewGuid():N}');
            PRAGMA wal_checkpoint(TRUNCATE);
            """);
        name.ExecuteNonQuery();
    }

    bool HasLog() => new FileInfo(file + Log) is { Exists: true, Length: > 0 };

    /// <summary>
    /// The store's name in a copy of the file, as the last checkpoint left it or with the log applied; null for none.
    /// </summary>
    string? NameOfCopy(bool withLog)
    {
        string copy = file + CheckSuffix;
        try
        {
            File.Copy(file, copy, overwrite: true);
            DataFolder.KeepPrivate(copy);
            if (withLog)
            {
                File.Copy(file + Log, copy + Log, overwrite: true);
                DataFolder.KeepPrivate(copy + Log);
            }

            var address = new SqliteConnectionStringBuilder { DataSource = copy, Pooling = false, DefaultTimeout = 1 };
            using var opened = new SqliteConnection(address.ToString());
            opened.Open();
            using var select = opened.CreateCommand();
            select.CommandText = $"SELECT value FROM prefs WHERE key = '{NameKey}'";
            return select.ExecuteScalar() as string;
        }
        catch (SqliteException)
        {
            return null;
        }
        finally
        {
            foreach (string suffix in (string[])[Log, "-shm", ""])
                File.Delete(copy + suffix);
        }
    }

    /// <summary>Renames the file and its journal to a name not yet taken, and answers that name.</summary>
    public string MoveAside()
    {
        Dispose();
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
        foreach (string suffix in (string[])["-wal", "-shm", ""])
        {
            if (File.Exists(file + suffix))
                File.Move(file + suffix, aside + suffix, overwrite: true);
        }

        return Path.GetFileName(aside);
    }

    /// <summary>Closes the file; the next use opens it again.</summary>
    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    SqliteCommand Command(string sql)
    {
        var command = (connection ??= Open()).CreateCommand();
        command.CommandText = sql;
        return command;
    }

    SqliteConnection Open()
    {
        var address = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = 1 };
        var opened = new SqliteConnection(address.ToString());
        try
        {
            opened.Open();
            DataFolder.KeepPrivate(file);

            // With a write-ahead log a commit survives a kill without waiting for the disk.
            using var setUp = opened.CreateCommand();
            setUp.CommandText = $"""
                PRAGMA synchronous = {(syncsToDisk ? "NORMAL" : "OFF")};
                PRAGMA journal_mode = WAL;
                CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value);
                """;
            setUp.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
