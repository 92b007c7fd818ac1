using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>The cloud that hides the worlds ahead, on the top edge of the frontier world's last block.</summary>
public sealed class WorldCloudControl : Component
{
    const float DrawnWidth = 720;

    public void ClearAnimation()
    {
        var graphic = Object.Require<RigGraphic>();
        MyUtility.SetSpineGraphicAnimation(graphic, "cloud_act", false);
        graphic.State.Ended.Add(ended =>
        {
            Log.Info($"애니메이션 끝{ended.Name}");
            Log.Info($"끝 : {DateTimeController.Now}");
        });
    }

    protected override void OnCreated() => Object.Scale *= Canvas.Size.X / DrawnWidth;

    protected override void OnEnabled() => Delay(0, Object.SetAsLastSibling);
}

/// <summary>Keeps the map's "Scroll View" clear of the banner.</summary>
public sealed class WorldMapBannerSizeControl : Component
{
    protected override void OnFirstFrame() => BannerSpace.Leave(Object.Find("Scroll View")!, "BannerSize");
}

/// <summary>Puts one world of each design into the pool, from which the map takes them when it starts later.</summary>
public sealed class WorldMapPreLoader : Singleton<WorldMapPreLoader>
{
    public Template template = Resources.LoadTemplate(WorldMapBlockController.TemplatePath)!;

    /// <summary>Preloads one block a frame.</summary>
    public IEnumerator<Wait> CoLoadMapBlock()
    {
        foreach (var (world, block) in Missing())
        {
            Preload(world, block);
            yield return Wait.Frame;
        }

        Log.Info("WorldMapLoadFinish");
    }

    protected override void OnFirstFrame()
    {
        foreach (var (world, block) in Missing())
            Preload(world, block);
    }

    static IEnumerable<(int World, int Block)> Missing() =>
        WorldMapBlockController.Pairs(WorldMapBlockController.DesignCount)
            .Where(pair => !ObjectPool.Instance.ContainsKey(WorldMapBlockController.NameOf(pair.World, pair.Block)));

    void Preload(int world, int block)
    {
        var created = WorldMapBlockController.Create(template, null, world, block).Object;
        ObjectPool.Instance.PushToPool(created.Name, created);
    }
}

/// <summary>Marks a scene that preloads the map.</summary>
public sealed class LoadWorldMapPreLoadScene : Component;
