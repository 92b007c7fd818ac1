using Zoveth.Foundation;
using Zoveth.Puzzle;

namespace Zoveth.Meta;

/// <summary>
/// A sixth of a world: a background, ten stage buttons and some decorations. It always holds its place in the column, but
/// shows them only near the view, and builds them only when they are first shown or asked for.
/// </summary>
public sealed class WorldMapBlockController : Component
{
    public const string TemplatePath = "Worldmap/Prefabs/map";
    public const int BlocksPerWorld = 6, LastBlock = BlocksPerWorld - 1, DesignCount = 4;

    /// <summary>Blocks this far from the one in view are on, so that their pictures are ready before they scroll in.</summary>
    const int ShownDistance = 2;

    /// <summary>How far the cloud, the pig and smoke reach past the block.</summary>
    const float Overhang = 320;

    public SceneObject levels = null!, background = null!, anim = null!;
    public int worldIndex, blockIndex;
    public WorldCloudControl cloud = null!;
    public ExportCoordToJson Exporter = null!;
    public ExportCoordToJsonAnimation AnimExporter = null!;

    bool awaitsContents;

    public WorldMapBlockController(int world = 0, int block = 0) => (worldIndex, blockIndex) = (world, block);

    int Design => worldIndex % DesignCount;

    /// <summary>A block's name, and its key in the pool.</summary>
    public static string NameOf(int world, int block) => $"WorldMap_{world}_{block}";

    /// <summary>The blocks of that many worlds, from the bottom up.</summary>
    public static IEnumerable<(int World, int Block)> Pairs(int worlds) =>
        Enumerable.Range(0, worlds * BlocksPerWorld).Select(index => Math.DivRem(index, BlocksPerWorld));

    /// <summary>A new block, switched off, as the parent's last child.</summary>
    public static WorldMapBlockController Create(Template template, SceneObject? parent, int world, int block)
    {
        var controller = template.Instantiate(parent).Require<WorldMapBlockController>();
        controller.Object.Name = NameOf(world, block);
        controller.Initialize(world, block);
        return controller;
    }

    public void Initialize(int world, int block)
    {
        (worldIndex, blockIndex) = (world, block);
        levels.DestroyChildren();
        anim.DestroyChildren();
        awaitsContents = Exporter.ImportBackground(world, Design, block);
        if (levels.ActiveSelf)
            BuildContents();
        StartRoutine(PlaceAfterLayout());
        SetCloud(block == LastBlock && world == Prefs.unlockedWorld, false);
    }

    /// <summary>Gives each button its stage, and so its look.</summary>
    public void SetLevelData()
    {
        foreach (var (index, button) in Buttons().Index())
            button.Set(worldIndex, Exporter.firstLevel + index);
    }

    /// <summary>The button of that stage of the block's world, when the block holds it.</summary>
    public LevelButton? FindButton(int level)
    {
        BuildContents();
        return Buttons().FirstOrDefault(button => button.level == level);
    }

    public void OnOff(bool value)
    {
        if (value == levels.ActiveSelf)
            return;

        if (value)
            BuildContents();
        levels.SetActive(value);
        background.SetActive(value);
        anim.SetActive(value);
    }

    public void SetCloud(bool value, bool clearAnimation)
    {
        cloud.Object.SetActive(value);
        if (clearAnimation)
            cloud.ClearAnimation();
    }

    public IndexPair GetNextWorldBlock() => WorldMapController.Instance!.Shift(new IndexPair(worldIndex, blockIndex), 1);

    public IndexPair GetBeforeWorldBlock() => WorldMapController.Instance!.Shift(new IndexPair(worldIndex, blockIndex), -1);

    protected override void OnEnabled()
    {
        StartRoutine(PlaceAfterLayout());
        DinamicScrollView.Instance?.OnCurrentBlockIndexChanged.Add(FollowView);
    }

    protected override void OnDisabled() => DinamicScrollView.Instance?.OnCurrentBlockIndexChanged.Remove(FollowView);

    // The decorations lie under the background's object, which leaves index 2, over the buttons, to the pig.
    [Template(TemplatePath)]
    static SceneObject Build()
    {
        var block = new WorldMapBlockController();
        var decorations = new ExportCoordToJsonAnimation { Template = new(() => Skeleton("Decoration", "WorldMap/decoration")) };
        var slots = new ExportCoordToJson { Template = new(() => Node("Slot", LevelButton.Build())) };
        return Node("map",
                Node("Background",
                        Node("Animation").Stretched().With(decorations, out block.AnimExporter).Hidden().Keep(out block.anim))
                    .Stretched().With<Image>().Hidden().Keep(out block.background),
                Node("Levels").Stretched().With(slots, out block.Exporter).Hidden().Keep(out block.levels),
                Skeleton("Cloud", "WorldMap/cloud", "wait").At(Anchor.Top, 0, 0)
                    .With(new WorldCloudControl(), out block.cloud).Hidden())
            .Do(root => root.CullMargin = Overhang).With<LayoutElement>().With(block);
    }

    IEnumerable<LevelButton> Buttons() => levels.Children.Select(slot => slot.Children[0].Require<LevelButton>());

    void BuildContents()
    {
        if (!awaitsContents)
            return;

        awaitsContents = false;
        Exporter.Import(worldIndex, Design, blockIndex);
        AnimExporter.Import(Design, blockIndex);
        SetLevelData();
    }

    void FollowView() => OnOff(Math.Abs(DinamicScrollView.Instance!.CurrentBlockIndex - Object.SiblingIndex) <= ShownDistance);

    IEnumerator<Wait> PlaceAfterLayout()
    {
        yield return Wait.EndOfFrame;
        Exporter.SetPosition();
        AnimExporter.SetPosition();
    }
}
