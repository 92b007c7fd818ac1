using Zoveth.Foundation;

namespace Zoveth.Meta;

// For a column that holds only a few blocks and is extended at one end as it is shortened at the other.
public sealed partial class DinamicScrollView
{
    public float prevContentHeight;

    /// <summary>By how much the last step has shifted the blocks that stayed.</summary>
    public float offset;

    bool isLoading;

    public float prevRatio { get; private set; }

    static WorldMapController Map => WorldMapController.Instance!;

    static Template BlockTemplate => Resources.LoadTemplate(WorldMapBlockController.TemplatePath)!;

    /// <summary>Adds the next few open blocks above or below the column.</summary>
    public IEnumerator<Wait> CoLoadContent(bool isUpSide, Action? callback)
    {
        Log.Info("CoLoadContent");
        if (isLoading)
        {
            Log.Info("NowLoading");
            yield break;
        }

        (isLoading, scrollRect!.Enabled) = (true, false);
        prevRatio = scrollRect.NormalizedPosition;
        prevContentHeight = Content.Size.Y;
        offset = 0;
        Log.Info($"진짜 prevContentHeight : {prevContentHeight}");
        for (int i = 0; i < Map.LoadBlockQuantityAtOnce; i++)
        {
            var end = Content.Children[isUpSide ? 0 : ^1].Require<WorldMapBlockController>();
            var next = isUpSide ? end.GetNextWorldBlock() : end.GetBeforeWorldBlock();
            if (next.sour < 0 || next.sour > Prefs.unlockedWorld)
            {
                Log.Info($"BREAK : {next.sour}");
                break;
            }

            Extend(isUpSide, next.sour, next.dest);
        }

        isLoading = false;
        scrollRect.Enabled = true;
        callback?.Invoke();
    }

    /// <summary>Adds a new block at one end, and destroys one at the other when the column was full.</summary>
    public WorldMapBlockController MakeBlock(bool upside, int world, int block)
    {
        bool wasFull = Content.Children.Count >= Map.maximumScrollContentsQuantity;
        var made = WorldMapBlockController.Create(BlockTemplate, Content, world, block);
        if (upside)
            made.Object.SetAsFirstSibling();
        if (wasFull)
            Content.Children[upside ? Map.maximumScrollContentsQuantity : 0].Destroy();
        return made;
    }

    void Extend(bool isUpSide, int world, int block)
    {
        string name = WorldMapBlockController.NameOf(world, block);
        var added = ObjectPool.Instance.PopFromPool(name, Content) ?? BlockTemplate.Instantiate(Content);
        added.Name = name;
        added.Scaled(1).SetActive(true);
        added.Require<WorldMapBlockController>().Initialize(world, block);
        if (isUpSide)
            added.SetAsFirstSibling();
        else
            offset = added.Size.Y;

        if (Content.Children.Count <= Map.maximumScrollContentsQuantity)
            return;

        var dropped = Content.Children[isUpSide ? ^1 : 0];
        ObjectPool.Instance.PushToPool(dropped.Name, dropped);
        if (isUpSide)
        {
            offset = -dropped.Size.Y;
            Log.Info($"destroyHeight : {dropped.Size.Y}");
        }
    }
}
