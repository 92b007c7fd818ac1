using System.Text;

namespace Zoveth.Platform;

/// <summary>
/// A file of lines in the data folder that drops its older half whenever it outgrows its bound.
/// Any thread may append.
/// </summary>
public sealed class BoundedFile(DataFolder folder, string name, int maxBytes) : IDisposable
{
    readonly Lock gate = new();
    FileStream? stream;

    /// <summary>Hands the line to the system at once, so a kill loses nothing. False when the disk would not take it.</summary>
    public bool Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                stream ??= Open();
                if (stream.Length + bytes.Length > maxBytes)
                    DropOlderHalf();
                stream.Write(bytes);
                return true;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Dispose();
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    FileStream Open()
    {
        var opened = new FileStream(folder.PathOf(name), FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        DataFolder.KeepPrivate(opened.Name);
        return opened;
    }

    void DropOlderHalf()
    {
        Dispose();
        var all = File.ReadAllBytes(folder.PathOf(name)).AsSpan();
        var newer = all[Math.Max(all.Length - maxBytes / 2, 0)..];
        folder.Write(name, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        stream = Open();
    }
}
