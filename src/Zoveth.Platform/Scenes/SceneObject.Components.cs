namespace Zoveth.Platform;

public sealed partial class SceneObject
{
    // Replaced, never changed in place, so it can be walked while steps add and remove components.
    Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>What the object draws; it has at most one.</summary>
    public Graphic? Graphic { get; private set; }

    internal Canvas? Canvas { get; private set; }
    internal CanvasGroup? Group { get; private set; }

    /// <summary>
    /// Attaches the component. On an object that is active in the scene its creation step runs before this returns.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object != null || (component is Graphic && Graphic != null))
            throw new InvalidOperationException($"{this} cannot take this {component.GetType().Name}.");

        component.Object = this;
        components = [.. components, component];
        CacheComponents();
        component.Sync();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the object is known to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>Every such component on this object and below it, in tree order.</summary>
    public List<T> GetInChildren<T>(bool includeInactive = true) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The same, into a list of the caller's that is kept for the next time.</summary>
    public void GetInChildren<T>(List<T> found, bool includeInactive = true) where T : class
    {
        found.Clear();
        Collect(found, includeInactive);
    }

    internal void Detach(Component component)
    {
        components = Array.FindAll(components, other => other != component);
        CacheComponents();
    }

    void CacheComponents()
    {
        Graphic = Get<Graphic>();
        Canvas = Get<Canvas>();
        Group = Get<CanvasGroup>();
    }

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
