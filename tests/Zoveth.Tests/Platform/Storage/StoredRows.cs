using Microsoft.Data.Sqlite;

namespace Zoveth.Tests;

/// <summary>A data folder's prefs.db as another program sees it.</summary>
static class StoredRows
{
    /// <summary>Runs the statement and answers the first value of its result.</summary>
    public static object? Query(string dataFolder, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(dataFolder, "prefs.db")};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    public static object? Value(string dataFolder, string key) =>
        Query(dataFolder, $"SELECT value FROM prefs WHERE key = '{key}'");
}
