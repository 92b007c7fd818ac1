using Microsoft.Data.Sqlite;

namespace Zoveth.Platform;

/// <summary>
/// Takes saves to the database. Each arrives whole and in order, though several may share a transaction; one that fails is
/// tried again with the next.
/// </summary>
sealed class PreferenceWriter(PreferenceDatabase database, ILogSink log, bool inBackground) : IDisposable
{
    readonly Lock queueGate = new(), fileGate = new();

    // Null stands for a deleted key.
    readonly Dictionary<string, PreferenceValue?> queued = [], writing = [];
    volatile bool isFailing;

    public void Save(HashSet<string> keys, Dictionary<string, PreferenceValue> values)
    {
        if (keys.Count == 0 && !isFailing)
            return;

        lock (queueGate)
        {
            foreach (string key in keys)
                queued[key] = values.TryGetValue(key, out var value) ? value : null;
        }

        if (inBackground)
            ThreadPool.QueueUserWorkItem(static writer => writer.Write(), this, preferLocal: false);
        else
            Write();
    }

    /// <summary>Finishes every save, and closes the file.</summary>
    public void Dispose()
    {
        lock (fileGate)
        {
            Write();
            writing.Clear();
            database.Dispose();
        }
    }

    void Write()
    {
        lock (fileGate)
        {
            lock (queueGate)
            {
                foreach (var (key, value) in queued)
                    writing[key] = value;
                queued.Clear();
            }

            if (writing.Count > 0)
                Commit();
        }
    }

    void Commit()
    {
        try
        {
            database.Write(writing);
            writing.Clear();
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
