namespace Zoveth.Platform;

/// <summary>The loaded scene.</summary>
public static class Scene
{
    /// <summary>The loaded scene's name; while a scene is being built, already that one's.</summary>
    public static string Name => Engine.Current.Scenes.Name;

    /// <summary>A load has been asked for, or its fade still runs.</summary>
    public static bool IsLoading => Engine.Current.Scenes.IsBusy;

    /// <summary>Raised just before the old scene's objects are destroyed.</summary>
    public static Signal BeforeLoad => Engine.Current.Scenes.BeforeLoad;

    /// <summary>
    /// Replaces the scene at the start of the next frame, or once the screen has faded out. No input arrives meanwhile.
    /// </summary>
    public static void Load(string name, bool fade = false) =>
        Engine.Current.Scenes.Request(scene => scene.Name == name, name, fade);

    /// <inheritdoc cref="Load(string, bool)"/>
    public static void Load(int buildIndex, bool fade = false) =>
        Engine.Current.Scenes.Request(scene => scene.BuildIndex == buildIndex, $"with build index {buildIndex}", fade);

    /// <summary>Puts a new object at the top level of the scene.</summary>
    public static SceneObject Add(SceneObject node)
    {
        node.SetParent(null);
        return node;
    }

    /// <summary>The first active object, at any depth, with that name or at that path of names.</summary>
    public static SceneObject? Find(string path) => Matches(path).FirstOrDefault();

    /// <summary>Every such component on an active object, in tree order. It walks the scene: not for every frame.</summary>
    public static List<T> FindAll<T>() where T : class => Engine.Current.Root.GetInChildren<T>(includeInactive: false);

    internal static IEnumerable<SceneObject> Matches(string path)
    {
        string[] names = path.Split('/', 2);
        var pending = new Stack<SceneObject>([Engine.Current.Root]);
        while (pending.TryPop(out var node))
        {
            if (node.Name == names[0] && (names.Length == 1 ? node : node.Find(names[1])) is { ActiveInHierarchy: true } match)
                yield return match;

            for (int i = node.Children.Count - 1; i >= 0; i--)
            {
                if (node.Children[i].ActiveSelf)
                    pending.Push(node.Children[i]);
            }
        }
    }
}
