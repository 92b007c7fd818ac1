namespace Zoveth.Foundation;

/// <summary>A service of which each scene has one: the one that the scene carries, or else one made on first use.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static readonly RunLocal<T?> _instance = new();
    static readonly RunLocal<bool> appIsClosing = new();

    /// <summary>
    /// The scene's instance. Null only once the application is quitting, so steps that run then use <see cref="Existing"/>.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (appIsClosing.Value)
                return null!;
            if (Existing is { } existing)
                return existing;

            // Stored before it is attached, since its creation step may already ask for it.
            var created = _instance.Value = new T();
            string name = typeof(T).FullName!;
            return (Scene.Find(name) ?? Scene.Add(new SceneObject(name))).Add(created);
        }
    }

    /// <summary>The scene's instance when it has one; never creates it. A search that finds nothing walks the scene.</summary>
    public static T? Existing
    {
        get
        {
            if (_instance.Value is { IsAlive: true } known)
                return known;

            var found = Scene.FindAll<T>().FindAll(instance => instance.IsAlive);
            if (found.Count > 1)
                Log.Error($"There is more than one {typeof(T).Name} in the scene.");
            _instance.Value = found.FirstOrDefault();
            return _instance.Value;
        }
    }

    protected override void OnEnabled() => appIsClosing.Value = false;

    protected override void OnQuit() => appIsClosing.Value = true;
}
