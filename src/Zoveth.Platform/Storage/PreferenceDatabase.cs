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

    SqliteConnection? connection;

    public static bool MeansDamage(SqliteException exception) =>
        exception.SqliteErrorCode is WrongSchema or Corrupt or NotADatabase;

    public Dictionary<string, PreferenceValue> ReadAll()
    {
        Dictionary<string, PreferenceValue> values = [];
        if (!File.Exists(file))
            return values;

        // A broken index would not show in the rows, only in every later save.
        using (var check = Command("PRAGMA integrity_check(1)"))
        {
            if (check.ExecuteScalar() is string verdict and not "ok")
                throw new SqliteException(verdict, Corrupt);
        }

        using var select = Command("SELECT key, value FROM prefs WHERE key IS NOT NULL");
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            object value = rows.GetValue(1);
            if (value is string text)
                values[rows.GetString(0)] = new PreferenceValue(0, text);
            else if (value is long number and >= int.MinValue and <= int.MaxValue)
                values[rows.GetString(0)] = new PreferenceValue((int)number, null);
        }

        return values;
    }

    /// <summary>Stores the values and deletes the keys that have none: all of them, or on a failure none.</summary>
    public void Write(Dictionary<string, PreferenceValue?> changes)
    {
        if (mayCommit?.Invoke() == false)
            return;

        using var transaction = (connection ??= Open()).BeginTransaction();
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

        transaction.Commit();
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
