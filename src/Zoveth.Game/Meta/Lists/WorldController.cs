using Zoveth.Foundation;
using Zoveth.LevelTools;

namespace Zoveth.Meta;

/// <summary>The plain list of worlds, whose items slide in from the right one after another.</summary>
public sealed class WorldController : BaseController
{
    static readonly RunLocal<WorldController?> latest = new();

    public required SceneObject rootCanvas;

    /// <summary>Holds one <see cref="WorldItem"/> for each world, in order.</summary>
    public required SceneObject scrollContent;

    public static WorldController? instance => latest.Value;

    public void UpdateUI() => scrollContent.GetInChildren<WorldItem>().ForEach(item => item.UpdateUI());

    protected override void OnCreated()
    {
        base.OnCreated();
        latest.Value = this;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();

        // The items are lined up once; left on, the layout would pull them straight back.
        var layout = scrollContent.Require<LayoutGroup>();
        layout.Arrange();
        layout.Enabled = false;
        foreach (var item in scrollContent.Children)
            item.LocalPosition = item.LocalPosition with { X = rootCanvas.Size.X };
        StartRoutine(SlideIn());
    }

    IEnumerator<Wait> SlideIn()
    {
        yield return Wait.Seconds(0.1f);
        foreach (var item in scrollContent.Children)
        {
            Tween.MoveTo(item, item.LocalPosition with { X = 0 }, 0.25f);
            yield return Wait.Seconds(0.05f);
        }
    }

    /// <summary>The scene's own objects.</summary>
    public static SceneObject[] BuildScene()
    {
        var items = Enumerable.Range(0, ShippedLevels.WorldCount).Select(WorldItem.Build);
        var canvas = DevScene.Frame(ListScreen.List(items, out var view));
        return [canvas.With(new WorldController { rootCanvas = canvas, scrollContent = view.Content })];
    }
}

/// <summary>One world of the list: locked, or open with its progress. A tap on an open one plays it.</summary>
public sealed class WorldItem : Component
{
    public required SceneObject lockedImage;
    public required Text progress;
    public int world;
    public bool isUnlocked;

    public void UpdateUI()
    {
        isUnlocked = removePrefsData.worldOpen || Prefs.IsWorldUnlocked(Prefs.currentMode, world);
        lockedImage.SetActive(!isUnlocked);
        if (isUnlocked)
            progress.Value = $"{Prefs.GetUnlockedLevel(Prefs.currentMode, world)}/{ShippedLevels.StagesPerWorld}";
    }

    public void OnClick()
    {
        if (!isUnlocked)
            return;

        Prefs.currentWorld = world;
        StageDeparture.ForFree();
    }

    internal static SceneObject Build(int world) =>
        ListScreen.Item($"World {world}", world, $"{LocalizationManager.GetByKey("editor_world")} {world + 1}",
                Label("Progress", size: 32).Colored(Palette.SoftCocoa).Sized(140, 50).At(Anchor.Right, -96, 2)
                    .Keep(out Text progress),
                ListScreen.Lock().Keep(out var locked))
            .Tappable().With(new WorldItem { lockedImage = locked, progress = progress });

    protected override void OnFirstFrame()
    {
        Object.Require<Button>().OnClick.Add(OnClick);
        world = Object.SiblingIndex;
        UpdateUI();
    }
}
