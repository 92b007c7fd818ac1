using System.Collections.Concurrent;

namespace Zoveth.Platform;

/// <summary>
/// The files of a content folder, and what has been loaded from them. Names are looked up in a listing rather than on disk,
/// which makes them case-sensitive on every system and keeps any name from reaching outside the folder.
/// </summary>
sealed class ContentIndex
{
    static readonly ConcurrentDictionary<string, ContentIndex> Indexes = [];

    readonly Dictionary<string, string> files;
    readonly ConcurrentDictionary<(string Folder, string Path, string Extension), object?> loaded = [];
    readonly ParsedPictures parsed;
    readonly Func<string, string, Picture> readPicture;

    internal ContentIndex(string folder)
    {
        files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'));
        parsed = new ParsedPictures(content: folder, recordings: IsBesideTheProgram(folder) ? RecordingsFolder : null);
        readPicture = (path, file) => new Picture(path, file, parsed);
    }

    /// <summary>
    /// Where the build records the pictures of the content folder that the program finds beside itself, so that they need not
    /// be parsed while the game runs (<see cref="RecordPictures"/>).
    /// </summary>
    public static string RecordingsFolder => Path.Combine(AppContext.BaseDirectory, "recordings");

    /// <summary>Records every picture of the content folder beside the program afresh; answers how many.</summary>
    public static int RecordPictures()
    {
        if (Directory.Exists(RecordingsFolder))
            Directory.Delete(RecordingsFolder, recursive: true);
        return ParsedPictures.Record(ContentFolder.Locate(), RecordingsFolder);
    }

    static bool IsBesideTheProgram(string folder) =>
        Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar)
        == Path.GetFullPath(ContentFolder.Locate()).TrimEnd(Path.DirectorySeparatorChar);

    /// <summary>The process's one index of that folder. What it loads never changes, so all engines share it.</summary>
    public static ContentIndex Of(string folder) => Indexes.GetOrAdd(folder, folder => new ContentIndex(folder));

    public IEnumerable<string> Names => files.Keys;

    /// <summary>What the pictures of this folder have been parsed to, shared by all that draw them.</summary>
    public ParsedPictures Parsed => parsed;

    /// <summary>The full path of the file with that name under the content folder, or null.</summary>
    public string? Locate(string name) => files.GetValueOrDefault(name);

    /// <summary>
    /// What <paramref name="read"/> makes of a resource, given its path and its file; made once. Null when there is no such file.
    /// </summary>
    public T? Load<T>(string folder, string path, string extension, Func<string, string, T> read) where T : class =>
        (T?)loaded.GetOrAdd(
            (folder, path, extension),
            static (key, state) =>
                state.Index.Locate(key.Folder + key.Path + key.Extension) is { } file ? state.read(key.Path, file) : null,
            (Index: this, read));

    public Picture? LoadPicture(string path) => Load("art/", path, ".svg", readPicture);
}
