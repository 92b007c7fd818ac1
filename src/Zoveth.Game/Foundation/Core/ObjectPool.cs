namespace Zoveth.Foundation;

/// <summary>One named pool: its idle objects, oldest first, and the template for more.</summary>
public sealed class PooledObject(string poolItemName, Template template, int poolCount = 0)
{
    public readonly string poolItemName = poolItemName;
    public Template template = template;
    public readonly int poolCount = poolCount;
    public readonly List<SceneObject> poolList = [];

    public void Initialize(SceneObject parent)
    {
        for (int i = 0; i < poolCount; i++)
            poolList.Add(CreateItem(parent));
    }

    public SceneObject CreateItem(SceneObject? parent)
    {
        var item = template.Build().Hidden();
        item.Name = poolItemName;
        item.SetParent(parent);
        return item;
    }

    public void PushToPool(SceneObject item, SceneObject parent)
    {
        item.SetActive(false);
        item.SetParent(parent);

        // An object returned twice would later be handed to two takers at once.
        if (!poolList.Contains(item))
            poolList.Add(item);
    }

    public SceneObject PopFromPool(SceneObject? parent)
    {
        poolList.RemoveAll(static idle => !idle.IsAlive);
        if (poolList is not [var item, ..])
            return CreateItem(parent);

        poolList.RemoveAt(0);
        if (parent != null)
            item.SetParent(parent);
        return item;
    }
}

/// <summary>The scene's pools of repeated visuals, found by exact name.</summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    /// <summary>Pools added before the object is created are filled in advance.</summary>
    public readonly List<PooledObject> objectPool = [];

    /// <summary>
    /// Deactivates the item and keeps it. The first item under a new name starts that pool, which then makes more like it.
    /// </summary>
    public bool PushToPool(string itemName, SceneObject item, SceneObject? parent = null)
    {
        var pool = GetPoolItem(itemName);
        if (pool == null)
        {
            pool = new PooledObject(itemName, item.Origin ?? new Template(() => throw NoTemplate(itemName)));
            objectPool.Add(pool);
        }

        pool.PushToPool(item, parent ?? Object);
        return true;
    }

    /// <summary>An inactive object for the caller to activate; null when no pool has that name.</summary>
    public SceneObject? PopFromPool(string itemName, SceneObject? parent = null) => GetPoolItem(itemName)?.PopFromPool(parent);

    /// <summary>Adds <paramref name="count"/> copies of the template at the resource path to the pool.</summary>
    public void CreateObject(string itemName, string path, int count)
    {
        if (Resources.LoadTemplate(path) is not { } template)
        {
            Log.Fault($"There is no template \"{path}\".");
            return;
        }

        for (int i = 0; i < count; i++)
            PushToPool(itemName, template.Build());
    }

    public void SetPooledItemAll(string itemName, Template template)
    {
        foreach (var pool in objectPool.Where(pool => pool.poolItemName == itemName))
            pool.template = template;
    }

    public bool ContainsKey(string key) => GetPoolItem(key) != null;

    public PooledObject? GetPoolItem(string itemName)
    {
        foreach (var pool in objectPool)
        {
            if (pool.poolItemName == itemName)
                return pool;
        }

        return null;
    }

    protected override void OnCreated() => objectPool.ForEach(pool => pool.Initialize(Object));

    static InvalidOperationException NoTemplate(string itemName) =>
        new($"The pool \"{itemName}\" is empty, and its first object came from no template.");
}
