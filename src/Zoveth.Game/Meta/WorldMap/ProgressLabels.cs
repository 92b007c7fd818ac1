/*
 * Writes the player's progress from Prefs into text and emblems. The two stage labels share Show
 * and differ in which stage they pass to it, while the panel shows a running total and follows the
 * paged view. Nothing here watches Prefs, so code that changes the progress must call Check or
 * Redraw.
 */
using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Meta;

/// <summary>Shows a stage in the descendants "Text" and "Image": its number, and the emblem of its landscape.</summary>
public abstract class StageLabel : Component
{
    public Text? label => Object.FindInAllChild<Text>("Text");

    public Image? image => Object.FindInAllChild<Image>("Image");

    /// <summary>
    /// The emblems repeat every DesignCount worlds: world 0 and world DesignCount both give
    /// ui_stageicon1.
    /// </summary>
    public static string EmblemOf(int world) => $"UI/ui_stageicon{world % WorldMapBlockController.DesignCount + 1}";

    protected void Show(int world, int level)
    {
        label?.Value = $"{world + 1} - {level + 1}";
        image?.Picture = Resources.Picture(EmblemOf(world));
    }
}

/// <summary>Shows the frontier stage.</summary>
public sealed class LastLevelLabel : StageLabel
{
    public bool modeFromContinue;

    public void Check() => Show(Prefs.unlockedWorld, Prefs.unlockedLevel);

    protected override void OnFirstFrame()
    {
        Check();
        // A cloud load can replace the stored frontier after the first Check, so the label is
        // drawn again when one succeeds.
        Delay(0, () => GPGSController.Instance.OnSucceedLoadFromCloud.Add(this, Check));
    }
}

/// <summary>Shows the current stage.</summary>
public sealed class CurrentLevelDrawer : StageLabel
{
    public void Redraw() => Show(Prefs.currentWorld, Prefs.currentLevel);

    protected override void OnFirstFrame() => Redraw();
}

/// <summary>Shows how far through all the stages the frontier is, on the main page only.</summary>
public sealed class WorldMapLevelPanelDrawer : Component
{
    public PagedView? scrollSnap;

    Text? labelNow;
    CanvasGroup? canvasGroup;

    public static SceneObject Build(PagedView view) =>
        MoneyWidgets.Pill("LevelPanel", Icon("Icon", "Icon/medal", MoneyWidgets.Height),
                MoneyWidgets.PillLabel("LabelStage").Colored(Color.Hex(0xD9442F)))
            .Sized(228, MoneyWidgets.Height).With<CanvasGroup>().With(new WorldMapLevelPanelDrawer { scrollSnap = view });

    /// <summary>
    /// Does nothing until the first frame has found the label. The total is raised by one, so a
    /// total of 0 shows as 1.
    /// </summary>
    public void Redraw() =>
        labelNow?.Value = $"{Prefs.UnlockedLevelTotal + 1}<color=#513A30>/{ShippedLevels.StageCount}</color>";

    public void OnPageSelected(int page) => canvasGroup?.Alpha = page == HomeFooterControl.MainPage ? 1 : 0;

    protected override void OnFirstFrame()
    {
        labelNow = Object.FindInAllChild<Text>("LabelStage");
        canvasGroup = Object.Get<CanvasGroup>();
        Redraw();
        if (scrollSnap == null)
            return;

        // The signal reports only later changes, so the page already open is applied by hand.
        OnPageSelected(scrollSnap.CurrentPage);
        scrollSnap.OnPageChanged.Add(this, OnPageSelected);
    }
}
