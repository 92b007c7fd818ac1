namespace Zoveth.Puzzle;

/// <summary>
/// Loads shipped levels. Every call gives a new <see cref="Level"/> that the caller may change, or null, without a log line,
/// when there is no such level or its line is malformed. Indexes count from 0.
/// </summary>
public static class Utils
{
    /// <summary>A stage. The mode word is case-sensitive; the game's stages are under "fruits".</summary>
    public static Level? GetLevel(string levelMode, int worldIndex, int levelIndex) =>
        Load(LevelFile.WorldPath(levelMode, worldIndex), levelIndex);

    public static Level? GetMiniLevel(int index) => Load(LevelFile.MiniGamePath, index);

    static Level? Load(string path, int index) => Resources.LoadText(path) is { } file ? LevelFile.Read(file, index) : null;
}
