namespace Zoveth.Platform;

/// <summary>
/// The owner-only folder that holds everything written on this device.
/// The game gets it from <see cref="App.Service{T}"/>.
/// </summary>
public sealed class DataFolder
{
    const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

    /// <summary>Creates the folder when it is missing.</summary>
    public DataFolder(string path)
    {
        var folder = Directory.CreateDirectory(path);
        Location = folder.FullName;

        // A folder that holds other things too, such as a home folder named by mistake, keeps its permissions.
        if (!OperatingSystem.IsWindows() && folder.UnixFileMode != OwnerFolder && IsOurs(folder))
            folder.UnixFileMode = OwnerFolder;
    }

    public string Location { get; }

    /// <summary>
    /// Asked, with the file's name, before each lasting write into the folder: each commit of the store, and each file that
    /// <see cref="Write"/> replaces. False drops that write, as though the process had died just before it, so a crash test
    /// can stop a run at each write in turn. Otherwise every write goes ahead.
    /// </summary>
    public Func<string, bool> WriteGate { get; init; } = _ => true;

    /// <summary>
    /// Whether <see cref="Write"/> must also survive a power cut, as the store's commits do where it is set. Without that, a
    /// cut soon after the rename can leave the new name on a file whose contents never reached the disk.
    /// </summary>
    public bool SyncsToDisk { get; init; } = true;

    public string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>
    /// Replaces a file with an owner-only one, in one step: a kill leaves the old contents or the new. With
    /// <see cref="SyncsToDisk"/> the new contents are on disk before they take the name.
    /// </summary>
    public void Write(string name, ReadOnlySpan<byte> contents)
    {
        if (!WriteGate(name))
            return;

        string draft = PathOf(name + ".new");
        using (var stream = new FileStream(draft, OwnerOnly(FileMode.Create, FileAccess.Write, FileShare.Read)))
        {
            stream.Write(contents);
            if (SyncsToDisk)
                stream.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(name), overwrite: true);
    }

    /// <summary>Claims the folder until the result is disposed or the process ends; null when it is claimed already.</summary>
    public IDisposable? TryLock()
    {
        string file = PathOf("game.lock");
        try
        {
            var claim = new FileStream(file, OwnerOnly(FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            KeepPrivate(file);
            return claim;
        }
        catch (IOException) when (File.Exists(file))
        {
            return null;
        }
    }

    /// <summary>Makes a file owner-only where the disk allows it, since the folder may have kept wider permissions.</summary>
    internal static void KeepPrivate(string file)
    {
        try
        {
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(file, OwnerFile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A memory stick without permissions is still a place to save the game.
        }
    }

    static FileStreamOptions OwnerOnly(FileMode mode, FileAccess access, FileShare share)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerFile;
        return options;
    }

    static bool IsOurs(DirectoryInfo folder) =>
        folder.EnumerateFileSystemInfos()
            .All(entry => entry.Name == SettingsStore.FileName || entry.Name.StartsWith("prefs.", StringComparison.Ordinal));
}
