/*
 * Instance returns the stored object while it is alive, and otherwise takes one from the scene or
 * adds a new object named after the type. OnCreated registers the first object and marks it to
 * survive scene loads, while a later copy destroys itself. Once OnQuit has set the flag, Instance
 * gives null instead of creating anything.
 */
namespace Zoveth.Foundation;

/// <summary>A service of which the run has one. It survives scene loads, and a second copy removes itself.</summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    /// <summary>
    /// Statics of a generic class are separate for each T, so each service has its own instance and
    /// quit flag.
    /// </summary>
    static readonly RunLocal<T?> _instance = new();
    static readonly RunLocal<bool> applicationIsQuitting = new();

    public static bool IsApplicationQuitting => applicationIsQuitting.Value;

    /// <summary>The instance, made on first use. Null only once <see cref="IsApplicationQuitting"/>.</summary>
    public static T Instance
    {
        get
        {
            if (IsApplicationQuitting)
            {
                Log.Info($"[Singleton] Instance '{typeof(T)}' already destroyed on application quit. " +
                    "Won't create again - returning null.");
                return null!;
            }

            if (_instance.Value is not { IsAlive: true })
                _instance.Value = FindOrCreate();
            return _instance.Value;
        }
    }

    protected override void OnCreated()
    {
        Log.Info($"[Singleton] {Object.Name} created");
        // Without the comparison with this, an object already stored as the instance would destroy
        // itself.
        if (_instance.Value is { IsAlive: true } first && first != this)
        {
            Log.Error($"{Object.Name} Destroy !!!");
            Object.Destroy();
            return;
        }

        // The cast holds only if a subclass passes itself as T.
        _instance.Value = (T)this;
        Object.SurvivesSceneLoad = true;
    }

    protected override void OnQuit()
    {
        Log.Info($"[Singleton] {Object.Name} quits");
        applicationIsQuitting.Value = true;
    }

    static T FindOrCreate()
    {
        switch (Scene.FindAll<T>())
        {
            case []:
                Log.Info("Start Create Singleton");
                var created = Scene.Add(new SceneObject(typeof(T).FullName!)).Add<T>();
                Log.Info($"[Singleton] An instance of {typeof(T)} was needed, so '{created.Object.Name}' was created.");
                return created;
            case [var only]:
                Log.Info($"[Singleton] Using instance already created: {only.Object.Name}");
                return only;
            case var several:
                Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! " +
                          "Reopenning the scene might fix it.");
                return several[0];
        }
    }
}
