/*
 * Loads the pictures shared by the stage buttons into one dictionary keyed by resource path. The
 * key class builds the paths from a common folder, and creating the loader fills the dictionary in
 * a single step. Lookups only read that dictionary, so they find nothing until the loader has been
 * created.
 */
using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>The pictures of the stage buttons.</summary>
public static class ResourcesKey
{
    public const string level_fruits_clear = Folder + "fruits_clear";
    public const string level_shortcut_clear = Folder + "shortcut_clear";
    public const string level_fruits_nonclear = Folder + "fruits_nonclear";
    public const string level_shortcut_nonclear = Folder + "shortcut_nonclear";
    public const string level_Lock = Folder + "lock";

    /// <summary>By the number of stars.</summary>
    public static readonly IReadOnlyList<string> level_stars =
        [Folder + "star0", Folder + "star1", Folder + "star2", Folder + "star3"];

    const string Folder = "WorldMap/Prefabs/Button/";
}

/// <summary>Loads the pictures that all stage buttons share, when it is created.</summary>
public sealed class ResourcesLoader : Singleton<ResourcesLoader>
{
    static readonly RunLocal<Dictionary<string, Picture?>> Loaded = new(() => []);

    public static IReadOnlyDictionary<string, Picture?> sprites => Loaded.Value;

    /// <summary>
    /// Gives null both for a path outside the loaded set and for a listed path whose picture came
    /// back null; it never loads on a miss.
    /// </summary>
    public static Picture? Find(string path) => sprites.GetValueOrDefault(path);

    protected override void OnCreated()
    {
        string[] paths =
        [
            ResourcesKey.level_fruits_clear, ResourcesKey.level_shortcut_clear, ResourcesKey.level_fruits_nonclear,
            ResourcesKey.level_shortcut_nonclear, ResourcesKey.level_Lock, .. ResourcesKey.level_stars,
        ];
        // Replaces the whole dictionary. ToDictionary throws on a repeated key, so the paths must
        // all differ.
        Loaded.Value = paths.ToDictionary(path => path, Resources.Picture);
    }
}
