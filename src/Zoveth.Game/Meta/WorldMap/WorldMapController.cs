/*
 * Fills the scroll column with blocks, taken from the pool or newly made, and keeps clouds, cave
 * walls and the opening position in step with the player's progress. The first frame builds the
 * column, subscribes to scrolling and costume changes, and aims at the frontier; a delayed step
 * then sets the clouds, starts the pig and lets touches through. Children run from the top of the
 * map down, so child indexes run against world order. Before a scene load the blocks go back to
 * the pool under their names.
 */
using Zoveth.Foundation;
using Zoveth.Puzzle;
using static Zoveth.Meta.WorldMapBlockController;

namespace Zoveth.Meta;

/// <summary>The world map: one column of every world's blocks, the first at the bottom, opened on the frontier stage.</summary>
public sealed partial class WorldMapController : Component
{
    public const int MAXIMUM_WORLD_COUNT = ShippedLevels.WorldCount, MAXIMUM_LEVEL_COUNT = ShippedLevels.StagesPerWorld;

    const int CaveDesign = 3;

    static readonly RunLocal<WorldMapController?> sInstance = new();

    public int worldQuantity = DesignCount;
    public int levelQuantityEachWorld = MAXIMUM_LEVEL_COUNT, blockQuantityEachWorld = BlocksPerWorld;
    public int levelQuantityEachBlock = MAXIMUM_LEVEL_COUNT / BlocksPerWorld;

    /// <summary>How many blocks around the frontier are on at the start.</summary>
    public int maximumScrollContentsQuantity = 5;

    public int LoadBlockQuantityAtOnce = 2;

    public Canvas canvas = null!;
    public DinamicScrollView dinamicScroll = null!;
    public ScrollView scrollRect = null!;
    public SceneObject screenOverray = null!;

    SceneObject caveWalls = null!;

    public static WorldMapController? Instance => sInstance.Value;

    SceneObject Content => scrollRect.Content;

    /// <summary>
    /// Child 0 is the top block, so the index is turned round before dividing: with 12 blocks,
    /// index 0 gives 11 / 6 = world 1 and index 11 gives world 0.
    /// </summary>
    int WorldInView => (dinamicScroll.GetChildrenCount() - 1 - dinamicScroll.CurrentBlockIndex) / BlocksPerWorld;

    /// <summary>
    /// Levels count from 0 within the world: at ten a block, level 23 lies in block 2. The search
    /// builds that block's contents if they are still waiting, even while it is hidden.
    /// </summary>
    public LevelButton? GetLevelButton(int world, int level) =>
        GetWorldMapBlockController(world, level / levelQuantityEachBlock)?.FindButton(level);

    public LevelButton? GetCurrentLevelButton() => GetLevelButton(Prefs.unlockedWorld, Prefs.unlockedLevel);

    public WorldMapBlockController? GetWorldMapBlockController(int world, int block) =>
        Content.Children.Select(child => child.Require<WorldMapBlockController>())
            .FirstOrDefault(each => each.worldIndex == world && each.blockIndex == block);

    /// <summary>
    /// A switch, not a count: one call with false lifts the cover, whoever put it up.
    /// </summary>
    public void BlockTouch(bool value) => screenOverray.SetActive(value);

    /// <summary>There is nothing to load: the blocks place their own buttons.</summary>
    public void LoadLevelPosition() { }

    /// <summary>The (world, block) that many blocks further up. The world may be one that does not exist.</summary>
    public IndexPair Shift(IndexPair from, int blocks)
    {
        // DivRem rounds toward zero, so going down can leave a negative block, which borrows a
        // world: from (2, 1) by -3 gives worlds 0, block -2, and so (1, 4).
        var (worlds, block) = Math.DivRem(from.dest + blocks, blockQuantityEachWorld);
        return block < 0
            ? new IndexPair(from.sour + worlds - 1, block + blockQuantityEachWorld)
            : new IndexPair(from.sour + worlds, block);
    }

    protected override void OnCreated() => sInstance.Value ??= this;

    protected override void OnFirstFrame()
    {
        Content.DestroyChildren();
        GenerateWorldmap();
        Scene.BeforeLoad.Add(this, OnDestroyEvent);
        dinamicScroll.OnCurrentBlockIndexChanged.Add(OnCurrentWorldChanged);
        // The subscription reports only later changes, so the walls get their first state here.
        OnCurrentWorldChanged();
        scrollRect.OnValueChanged.Add(_ => KeepWallsInCave());
        Prefs.OnCurrentCostumeChanged.Add(this, OnCharacterChanged);
        OnCharacterChanged();
        ShowGoToPig(0);
        // Touches stay blocked until the delayed callback below ends; it does not wait for the
        // pig's one-second delay.
        BlockTouch(true);
        Initialize();
        Delay(0, () =>
        {
            dinamicScroll.CheckLimitHeight();
            LevelClearAnimation(() =>
            {
                RefreshWorldmapCloud();
                StartRoutine(CoMakePig(1));
                BlockTouch(false);
            });
        });
        HintNudge.RestartCount = 0;
    }

    protected override void OnDestroyed() => sInstance.Value = null;

    void GenerateWorldmap()
    {
        var (template, pool) = (Resources.LoadTemplate(TemplatePath)!, ObjectPool.Instance);
        foreach (var (world, block) in Pairs(MAXIMUM_WORLD_COUNT))
        {
            if (pool.PopFromPool(NameOf(world, block), Content) is { } pooled)
            {
                pooled.Scaled(1).SetActive(true);
                // Buttons built on an earlier visit may show older progress. A block without
                // contents has no buttons yet and sets them when it builds.
                pooled.Require<WorldMapBlockController>().SetLevelData();
            }
            else
            {
                Create(template, Content, world, block);
            }

            // Pairs run from the bottom up, so moving each new block to the front leaves world 0,
            // block 0 as the last child, which the index sums rely on.
            Content.Children[^1].SetAsFirstSibling();
        }
    }

    void Initialize()
    {
        levelQuantityEachBlock = levelQuantityEachWorld / blockQuantityEachWorld;
        var frontier = new IndexPair(Prefs.unlockedWorld, Prefs.unlockedLevel / levelQuantityEachBlock);
        for (int i = 0; i < maximumScrollContentsQuantity; i++)
        {
            // With a quantity of 5 the shifts run 2, 1, 0, -1, -2. Worlds past the frontier are
            // skipped, and a pair below world 0 finds no block.
            var near = Shift(frontier, maximumScrollContentsQuantity / 2 - i);
            if (near.sour <= frontier.sour)
                GetWorldMapBlockController(near.sour, near.dest)?.OnOff(true);
        }

        // At once as well, so that the scene never fades in on the wrong place.
        Content.Require<LayoutGroup>().Arrange();
        // Must come before the look, which clamps its target to the limit height.
        dinamicScroll.CheckLimitHeight();
        LookUnlockPos(false);
        // Blocks place their buttons at the end of a frame, so the first look may have used
        // positions that have since moved.
        Delay(0.1f, () => LookUnlockPos(false));
    }

    void OnCurrentWorldChanged() =>
        scrollRect.Viewport.Find<Animator>("Rock")?.SetFlag("On", WorldInView % DesignCount == CaveDesign);

    /// <summary>
    /// The walls stand still inside a cave and scroll away with its ends, so they never line another landscape.
    /// </summary>
    void KeepWallsInCave()
    {
        // The cave that the view is in, has just left, or comes to next.
        int cave = Math.Max(WorldInView - 1, 0) / DesignCount * DesignCount + CaveDesign;
        // Worlds 0 to 4 give cave 3, worlds 5 to 8 give cave 7. A cave beyond the last world has
        // no blocks to measure.
        if (cave >= MAXIMUM_WORLD_COUNT)
            return;

        float HeightOf(int block) =>
            Content.Children[^(cave * BlocksPerWorld + block + 1)].WorldPosition.Y - scrollRect.Viewport.WorldPosition.Y;

        // Zero while the cave's first block is below the viewport's position and its last above
        // it. If the first block stands at 300, the walls move to 300 with it.
        caveWalls.At(0, Math.Clamp(0, HeightOf(0), HeightOf(LastBlock)));
    }

    void RefreshWorldmapCloud()
    {
        int frontier = Prefs.unlockedWorld;
        // Earlier worlds are included because a pooled block may still show the cloud from when
        // its world was the frontier.
        for (int world = 0; world <= frontier; world++)
            GetWorldMapBlockController(world, LastBlock)?.SetCloud(world == frontier, false);
    }

    void LevelClearAnimation(Action callback)
    {
        var queue = ClearLevelQueue.Instance.GetQueue();
        foreach (var stage in queue.Reverse())
        {
            if (GetLevelButton(stage.sour, stage.dest) is { Object.ActiveInHierarchy: true })
                Log.Info($"DEQUEUE : {stage}");
        }

        // Runs before this method returns, while the queue still holds its stages.
        callback();
        queue.Clear();
    }

    void OnDestroyEvent()
    {
        // The marker sits inside a block and would otherwise go into the pool with it.
        pigController.SetParent(null);
        // Ends only because pushing a block takes it out of the column.
        while (Content.Children is [var block, ..])
        {
            Log.Info($"scrollRect.content.childCount : {Content.Children.Count}");
            ObjectPool.Instance.PushToPool(block.Name, block);
        }
    }
}
