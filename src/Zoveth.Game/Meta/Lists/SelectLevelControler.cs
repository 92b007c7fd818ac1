/*
 * Builds the rows for the stages of the world in Prefs.unlockedWorld and starts the stage that is
 * tapped. BuildScene makes the rows and hands the controller the scroll view's content and window,
 * which its routine uses at the end of the first frame to centre the frontier row. A tap stores
 * the world and stage in Prefs before the stage scene is loaded.
 */
using Zoveth.Foundation;
using Zoveth.LevelTools;
using Zoveth.Puzzle;

namespace Zoveth.Meta;

/// <summary>The plain list of the frontier world's stages, which opens with the frontier stage in the middle.</summary>
public sealed class SelectLevelControler : BaseController
{
    /// <summary>Holds one item for each stage, in order.</summary>
    public required SceneObject scrollContent;

    /// <summary>The window through which the items are seen.</summary>
    public required SceneObject scrollRect;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(ScrollToFrontier());
    }

    IEnumerator<Wait> ScrollToFrontier()
    {
        yield return Wait.EndOfFrame;
        // The cap keeps the index inside the list: with 20 rows, a frontier of 25 centres row 19.
        // An empty list is not scrolled.
        if (scrollContent.Children is { Count: > 0 } items)
            scrollRect.Require<ScrollView>().CenterOn(items[Math.Min(Prefs.unlockedLevel, items.Count - 1)]);
    }

    /// <summary>The scene's own objects.</summary>
    public static SceneObject[] BuildScene()
    {
        var (world, frontier) = (Prefs.unlockedWorld, Prefs.unlockedLevel);
        // The frontier stage itself is open: a frontier of 3 opens indices 0 to 3, titled 1 to 4.
        var items = Enumerable.Range(0, ShippedLevels.StagesPerWorld).Select(stage => Item(world, stage, stage <= frontier));
        return
        [
                DevScene.Frame(ListScreen.List(items, out var view))
                .With(new SelectLevelControler { scrollContent = view.Content, scrollRect = view.Object }),
        ];
    }

    static SceneObject Item(int world, int stage, bool isOpen)
    {
        var item = ListScreen.Item($"Stage {stage}", world, $"{world + 1} - {stage + 1}");
        // A locked row returns before Tappable is applied, so it gets no tap action.
        if (!isOpen)
            return item.Holding(ListScreen.Lock());

        int stars = Prefs.GetNumStar(world, stage);
        var marks = Enumerable.Range(0, Level.FruitCount)
            .Select(star => Icon("Star", "Icon/star", 56).Colored(star < stars ? Color.White : Palette.Cocoa.WithAlpha(0.2f)));
        return item.Holding(Row("Stars", 4, [.. marks]).At(Anchor.Right, -116, 2)).Tappable(() =>
        {
            (Prefs.currentWorld, Prefs.currentLevel) = (world, stage);
            StageDeparture.ForFree();
        });
    }
}
