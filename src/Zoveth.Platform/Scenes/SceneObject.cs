namespace Zoveth.Platform;

/// <summary>
/// A named node of the scene tree with a rectangle and components. A new object is outside any scene, and nothing on it
/// runs, until <see cref="SetParent"/> joins it to one; so a whole tree can be built and configured first.
/// </summary>
public sealed partial class SceneObject(string name)
{
    readonly List<SceneObject> children = [];
    SceneObject? parent;
    bool isRoot;

    public string Name { get; set; } = name;

    /// <summary>Null at the top level of a scene.</summary>
    public SceneObject? Parent => parent is { isRoot: false } ? parent : null;

    /// <summary>In drawing order: later children cover earlier ones.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public bool IsAlive { get; private set; } = true;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and active along with every ancestor.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Keeps a top-level object when the scene changes.</summary>
    public bool SurvivesSceneLoad { get; set; }

    /// <summary>A number for the game to sort objects by; the engine does not read it.</summary>
    public int Layer { get; set; }

    /// <summary>The template that built this object, from which a pristine copy can be made.</summary>
    public Template? Origin { get; internal set; }

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent == null || !IsAlive)
                return;

            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.IsLayoutStale = true;
        }
    }

    internal List<SceneObject> ChildList => children;

    /// <summary><see cref="Destroy"/> has been called.</summary>
    internal bool IsDoomed { get; private set; }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;

        ActiveSelf = active;
        parent?.IsLayoutStale = true;
        RefreshActive();
    }

    /// <summary>
    /// Makes this the last child of <paramref name="newParent"/>, or for null a top-level object of the scene.
    /// It keeps its anchors and
    /// offsets, or with <paramref name="keepWorldPlace"/> its position and scale on screen. A destroyed object stays out
    /// of the tree, and one given to a destroyed parent is destroyed too.
    /// </summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPlace = false)
    {
        if (!IsAlive || newParent is { IsAlive: false })
        {
            DestroyImmediate();
            return;
        }

        var (position, scale) = keepWorldPlace ? (WorldPosition, WorldScale) : default;
        Link(newParent ?? Engine.Current.Root);
        if (keepWorldPlace)
        {
            var inherited = parent!.WorldScale;
            if (inherited.X != 0 && inherited.Y != 0)
                Scale = scale / inherited;
            WorldPosition = position;
        }

        RefreshActive();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    /// <summary>The child with that name, or the descendant at a path of names such as "Content/Title"; active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Destroys the object and its descendants at the end of this frame. They take no more touches.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Engine.Current.QueueDestruction(this);
    }

    public void DestroyImmediate()
    {
        if (!IsAlive)
            return;

        // Off the parent's list first, since a destruction step may clear that list. The steps can still look upwards.
        parent?.children.Remove(this);
        parent?.IsLayoutStale = true;
        End();
        parent = null;
    }

    /// <summary>Destroys every child at once.</summary>
    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[0].DestroyImmediate();
    }

    /// <summary>The names from the top level down to this object.</summary>
    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal static SceneObject CreateRoot() =>
        new("") { isRoot = true, ActiveInHierarchy = true, SizeDelta = Platform.Canvas.Size };

    /// <summary>Adds objects to this one so that all are in place before the first is created.</summary>
    internal void Adopt(IEnumerable<SceneObject> newcomers)
    {
        var changed = new List<Component>();
        foreach (var newcomer in newcomers)
        {
            newcomer.Link(this);
            newcomer.PropagateActive(changed);
        }

        changed.ForEach(static component => component.Sync());
    }

    void Link(SceneObject newParent)
    {
        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become its own descendant.");

        parent?.children.Remove(this);
        parent?.IsLayoutStale = true;
        parent = newParent;
        parent.children.Add(this);
        parent.IsLayoutStale = true;
    }

    bool ShouldBeActive => IsAlive && ActiveSelf && parent is { ActiveInHierarchy: true };

    void RefreshActive()
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;

        // Flags first and steps after, since a step may change the tree.
        var changed = new List<Component>();
        PropagateActive(changed);
        changed.ForEach(static component => component.Sync());
    }

    void PropagateActive(List<Component> changed)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (var component in components)
        {
            component.StopAllRoutines();
            changed.Add(component);
        }

        foreach (var child in children)
            child.PropagateActive(changed);
    }

    void End()
    {
        IsAlive = false;
        ActiveInHierarchy = false;
        foreach (var component in components)
            component.End();

        // From the back, where taking a child off the list is cheap.
        while (children.Count > 0)
        {
            var child = children[^1];
            children.RemoveAt(children.Count - 1);
            child.End();
            child.parent = null;
        }
    }
}
