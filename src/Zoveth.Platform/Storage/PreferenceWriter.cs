using Microsoft.Data.Sqlite;

namespace Zoveth.Platform;

/// <summary>
/// Takes saves to the database. Each arrives whole and in order, though several may share a transaction; one that fails is
/// tried again with the next. What a save asks to run afterwards runs once it is on disk, in the order of the saves.
/// </summary>
sealed class PreferenceWriter(PreferenceDatabase database, ILogSink log, bool inBackground) : IDisposable
{
    readonly Lock queueGate = new(), fileGate = new();

    // Null stands for a deleted key.
    readonly Dictionary<string, PreferenceValue?> queued = [], writing = [];
    readonly List<Action> queuedAfter = [], writingAfter = [];
    volatile bool isFailing;

    /// <summary>The latest commit failed, so its changes wait for the next save; any thread may ask.</summary>
    public bool IsFailing => isFailing;

    public void Save(HashSet<string> keys, Dictionary<string, PreferenceValue> values, List<Action> then)
    {
        if (keys.Count == 0 && then.Count == 0 && !isFailing)
            return;

        lock (queueGate)
        {
            foreach (string key in keys)
                queued[key] = values.TryGetValue(key, out var value) ? value : null;
            queuedAfter.AddRange(then);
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
            writingAfter.Clear();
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
                writingAfter.AddRange(queuedAfter);
                queuedAfter.Clear();
            }

            if (writing.Count > 0)
                Commit();
            if (writing.Count == 0)
                RunAfterwards();
        }
    }

    void RunAfterwards()
    {
        foreach (var action in writingAfter)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                // On a worker nobody else would hear of it.
                log.Write(LogLevel.Error, $"[Preferences] What was to follow a save failed. {exception}");
            }
        }

        writingAfter.Clear();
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
