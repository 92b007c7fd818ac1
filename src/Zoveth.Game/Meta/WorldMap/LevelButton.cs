/*
 * Builds the button of one stage, gives it one of three looks from stored progress, and starts the
 * stage when it is tapped. Build fills the references to the graphics; Set must run before a tap
 * or the clear animation, as both use the world and level that it stores. Set reads the progress
 * once, so a later change shows only when it is called again. The clear animation hides the
 * background and leaves it hidden, and Set turns it back on.
 */
using Zoveth.Foundation;
using Zoveth.Online;
using Zoveth.Puzzle;

namespace Zoveth.Meta;

/// <summary>A stage on the world map: cleared, next to play, or locked. Its look is fixed when its block sets it.</summary>
public sealed class LevelButton : Component
{
    public Text levelName = null!;
    public Image background = null!;
    public Picture? passed, current, locked;
    public Button button = null!;
    public FirstClearReward? firstClearReward;
    public int world, level;
    public RigGraphic graphicPint = null!, graphicBox = null!;
    public Image stars = null!;

    public static SceneObject Build()
    {
        // Made ahead of the tree, so that the out arguments below can fill its fields while the
        // nodes are being built; the last call then attaches it.
        var stage = new LevelButton
        {
            passed = ResourcesLoader.Find(ResourcesKey.level_fruits_clear),
            current = ResourcesLoader.Find(ResourcesKey.level_fruits_nonclear),
            locked = ResourcesLoader.Find(ResourcesKey.level_Lock),
        };
        return Node("LevelButton",
                Skeleton("Pointer", "WorldMap/pointer").Keep(out stage.graphicPint),
                Node("Face").Stretched().With(new Image(), out stage.background),
                Caption("Text", size: 26).Sized(84, 36).At(0, 3).Set<Text>(label => label.Wrap = false).Keep(out stage.levelName),
                Node("Stars").Sized(112, 52).At(0, -40).With(new Image(), out stage.stars),
                Skeleton("Box", "WorldMap/treasure").At(77, -22).Keep(out stage.graphicBox))
            .Sized(112, 100).Tappable().Keep(out stage.button).With(stage);
    }

    public void Set(int world, int level)
    {
        (this.world, this.level) = (world, level);
        levelName.Value = $"{world + 1}-{level + 1}";

        int open = Prefs.GetUnlockedLevel(LevelMode.Fruits, world), earned = Prefs.GetNumStar(world, level);
        bool isPassed = TreasureBoxes.IsPassed(world, level);
        // A passed stage counts as cleared even without stars. If open is 4, stage 4 with neither
        // is current, and stage 5 with neither is locked.
        bool isCleared = isPassed || earned > 0, isCurrent = !isCleared && level == open;

        firstClearReward = DataLoader.Existing?.GetFirstClearReward(LevelMode.Fruits, world + 1, level + 1);
        graphicBox.Object.SetActive(firstClearReward != null);
        // A passed stage plays the opening clip once; otherwise the box loops its waiting clip.
        if (firstClearReward != null)
            graphicBox.Play(isPassed ? "open_treasurebox2" : "treasurebox", loop: !isPassed);

        background.Object.SetActive(true);
        background.Picture = isCleared ? passed : isCurrent ? current : locked;
        button.Interactable = isCleared || isCurrent;
        stars.Object.SetActive(isCleared);
        // The star count is the index here, so it must stay within level_stars. If no picture is
        // found, the previous one stays.
        stars.Picture = ResourcesLoader.Find(ResourcesKey.level_stars[earned]) ?? stars.Picture;
        graphicPint.Object.SetActive(isCurrent);
        if (isCurrent)
            graphicPint.Play("wait", loop: true);
    }

    public void OnClick()
    {
        Sound.Instance.Play(Sound.Others.WorldMapStage);
        // The order matters: a stage that can't be played returns before UseHeart is called, so
        // the refused tap spends no heart.
        if (!Utils.CanPlay(world, level) || !HeartController.UseHeart())
            return;

        StageDeparture.Begin(this, beforeLoad: () =>
        {
            Prefs.currentLevel = level;
            Prefs.currentWorld = world;
        });
        AdvertisementManager.Instance.ShowInterstitial(ADS_INTERSTITIAL.STAGE_START_ON_WORLD_MAP);
    }

    /// <summary>Shows the stage turning cleared and its box, if any, opening.</summary>
    public void SetClearAnimation(Action? callback)
    {
        // Set may already have shown the box open, so it goes back to the waiting clip before the
        // routine opens it.
        if (firstClearReward != null)
            graphicBox.Play("treasurebox", loop: true);
        StartRoutine(CoClearAnimation(callback));
    }

    protected override void OnFirstFrame() => button.OnClick.Add(OnClick);

    /// <summary>
    /// The clip runs for 0.1 seconds, is held for 1, then runs on. The callback comes after about
    /// 1.1 seconds without a reward, and about 3.1 with one, as the box adds a second before and
    /// after it opens.
    /// </summary>
    IEnumerator<Wait> CoClearAnimation(Action? callback)
    {
        Log.Info("Start CoClearAnimation");
        string mode = Prefs.GetCurrentMode() == LevelMode.Fruits ? "fruite" : "classic";
        string clip = $"{mode}_clear_star{Prefs.GetNumStar(world, level)}";
        background.Object.SetActive(false);
        graphicPint.Object.SetActive(true);
        graphicPint.Play(clip);
        Log.Info($"[LevelButton] CoClearAnimation : {clip}");
        yield return Wait.Seconds(0.1f);

        Log.Info("WaitForSeconds CoClearAnimation");
        graphicPint.Frozen = true;
        graphicBox.Object.SetActive(firstClearReward != null);
        yield return Wait.Seconds(1);

        graphicPint.Frozen = false;
        if (firstClearReward != null)
        {
            yield return Wait.Seconds(1);
            graphicBox.Play("open_treasurebox");
            yield return Wait.Seconds(1);
        }

        callback?.Invoke();
    }
}
