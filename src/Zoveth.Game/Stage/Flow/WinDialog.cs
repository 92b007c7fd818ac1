using Zoveth.Foundation;
using Zoveth.Meta;
using Zoveth.Online;
using Zoveth.Puzzle;

namespace Zoveth.Stage;

/// <summary>
/// The end of a stage: the stage's stars as fruits in a basket, and the ways on. A replay that scores fewer than stored, and
/// a skip, which plays nothing, show the stored stars; a replay that fails shows its failure.
/// </summary>
public sealed partial class WinDialog : Dialog
{
    const float ReplayDelay = 2, StarSoundGap = 0.1f, TreasureOpening = 0.8f;
    const int ReviewPeriod = 15;

    static readonly string[] ResultClips = ["result_3", "result2_2", "result2_1", "result1"];

    /// <summary>The line that the character said last, which it does not say again at the next stage.</summary>
    static readonly RunLocal<string?> lastLine = new();

    Text levelName = null!;
    RigGraphic spineCharacter = null!, spineLabel = null!;
    SceneObject baskets = null!, balloons = null!, balloonGroup = null!, defaultUI = null!;
    int numFruits, bestStars;

    static MainController Stage => MainController.instance!;

    static bool HasNextStage => StageResult.NextStage().World <= StageResult.LastWorld;

    /// <summary>Asks for a review on every fifteenth stage, once each, until the player has given one.</summary>
    public static void CheckReviewDialog()
    {
        int total = Prefs.CurrentLevelTotal;
        if ((total + 1) % ReviewPeriod != 0 || ReviewController.HasReviewRecordAll() || ReviewController.HasReviewRecord(total))
            return;

        ReviewController.RequestReview();
        ReviewController.SetReviewRecord(total, true);
    }

    public void OnNextClick()
    {
        Sound.Instance.PlayButton(Sound.Button.Positive);
        if (Stage.IsTrial || !HasNextStage)
        {
            GoHome();
        }
        else if (StageResult.NextStage() is var (world, stage)
                 && Utils.CanPlay(world, stage) && HeartController.UseHeart())
        {
            (Prefs.currentWorld, Prefs.currentLevel) = (world, stage);
            AdvertisementManager.AddInterstitialCount(1);
            Stage.EnterCurrentStage(this);
        }
    }

    public void WinDialogClose()
    {
        if (!Stage.IsTrial && bestStars > 0 && Prefs.currentLevel < StageResult.LastStage)
            Prefs.currentLevel++;
        GoHome();
    }

    public void WinDialogRestart() => Stage.Restart(this);

    public IEnumerator<Wait> ShowStars()
    {
        // A replay that does worse than before shows the stored best, which it cannot lower; but one that fails says so,
        // and the stored best still opens the next stage.
        var board = Board.instance!;
        bestStars = Stage.IsTrial ? board.Stars : Prefs.GetNumStar(Prefs.currentWorld, Prefs.currentLevel);
        numFruits = Stage.IsTrial || (board.isComplete && board.Stars == 0) ? board.Stars : bestStars;
        ShowBalloonMessage();

        // Before the wait, or a click in the first frame would lead on from a stage that was never cleared.
        FindButton("Next").Interactable = bestStars > 0;
        yield return Wait.Frame;

        spineCharacter.Frozen = spineLabel.Frozen = false;
        MyUtility.SetSpineGraphicSkin(spineCharacter, DataLoader.Instance.CurrentCharacter?.character_spine);
        spineCharacter.Play(ResultClips[numFruits], loop: true);
        Log.Info($"animationName : {ResultClips[numFruits]}");
        spineLabel.Play(numFruits > 0 ? "complete" : "fail");
        spineLabel.Object.Find<Text>("Text")!.Value =
            LocalizationManager.GetByKey(numFruits > 0 ? "ui_win_complete" : "ui_win_fail");
        SetFruits(numFruits);

        Log.Info($"numFruits : {numFruits}");
        if (numFruits == 0)
            Sound.Instance.Play(Sound.Others.StageFail);
        if (bestStars > 0 && !Stage.IsTrial)
            NoteClear();

        for (int star = 0; star < numFruits; star++)
        {
            Sound.Instance.Play(Sound.Others.StageSucsess);
            yield return Wait.Seconds(StarSoundGap);
        }

        if (Stage.Treasure is { } box)
            yield return StartRoutine(ShowTreasure(box));
    }

    /// <summary>The box that this clear opened springs open, and shows what it has given.</summary>
    IEnumerator<Wait> ShowTreasure(FirstClearReward box)
    {
        var (type, id) = ((AssetType)box.firstclear_item_type, box.firstclear_item_id);
        treasureAmount.Find<Image>("Image")!.Picture = AssetController.GetAssetIconSprite(type, id);
        treasureAmount.Find<Text>("Value")!.Value = $"x{box.firstclear_item_quantity}";
        treasureAmount.SetActive(false);
        treasure.SetActive(true);
        treasureBox.Play("open_treasurebox");
        yield return Wait.Seconds(TreasureOpening);
        treasureAmount.SetActive(true);
        Sound.Instance.Play(Sound.Others.GachaResult);
    }

    public IEnumerator<Wait> CoActiveRestartButton()
    {
        var replay = FindButton("Replay");
        replay.Interactable = false;
        yield return Wait.Seconds(ReplayDelay);
        replay.Interactable = true;
    }

    /// <summary>Puts that many fruits in the basket, and has the character dream of the rest.</summary>
    public void SetFruits(int numStar)
    {
        Log.Info("SetFruits");

        // After a skip the stars are the stored ones, which may exceed what this play collected, or even what its board held.
        int[] pictures = [.. Board.collectFruitImgIndex.Union(Board.missedFruitImgIndex).Union([1, 2, 3]).Take(Level.FruitCount)];
        ShowFruits(baskets, pictures.Take(numStar));
        ShowFruits(balloons, numStar > 0 ? pictures.Skip(numStar) : []);
        ShowResultScenery(numStar);
        // The confetti falls within the panel, behind all that it holds, so that it crosses no text.
        if (numStar > 0)
            SpineEffectController.Instance.ShowWithin("ui_common", "paper_flower", confetti);
    }

    /// <summary>After a perfect result the character says one of its lines, not the one it said last.</summary>
    public void ShowBalloonMessage()
    {
        balloonGroup.SetActive(numFruits == Level.FruitCount);
        if (!balloonGroup.ActiveSelf)
            return;

        if (UserCharacterController.Instance.GetCurrentUserCharacter()?.character.GetSpeechList() is not { Length: > 0 } lines)
            return;

        string[] fresh = lines.Length > 1 ? [.. lines.Where(line => line != lastLine.Value)] : lines;
        lastLine.Value = fresh[Rng.Range(0, fresh.Length)];
        balloonGroup.Find<Text>("LabelMessage")!.Value = LocalizationManager.GetByKey(lastLine.Value);
    }

    /// <summary>The ribbon's words appear when it has unrolled.</summary>
    public void HandleEvent(RigEvent e)
    {
        if (e.Name == "text")
            spineLabel.Object.Children[0].SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        levelName.Value = Stage.IsTrial
            ? LocalizationManager.GetByKey("ui_stage_trial")
            : $"{Prefs.currentWorld + 1} - {Prefs.currentLevel + 1}";
        spineCharacter.Frozen = spineLabel.Frozen = true;
        spineLabel.State.Event.Add(HandleEvent);
        StartRoutine(ShowStars());
        StartRoutine(CoActiveRestartButton());
        if (!Stage.IsTrial)
            CheckReviewDialog();
    }

    /// <summary>Fills the holder's leading children and hides the others; with no pictures it hides the holder.</summary>
    static void ShowFruits(SceneObject holder, IEnumerable<int> pictures)
    {
        int[] shown = [.. pictures];
        holder.SetActive(shown.Length > 0);
        foreach (var (k, child) in holder.Children.Index())
        {
            child.SetActive(k < shown.Length);
            if (k < shown.Length)
                FruitsController.Show(child.Get<Image>(), shown[k]);
        }
    }

    Button FindButton(string name) => defaultUI.Find<Button>($"Inner/Buttons/{name}")!;

    void NoteClear()
    {
        if (Prefs.currentLevel == StageResult.LastStage)
            ClearLevelQueue.Instance.AboveTheWorldCurrentMode = Prefs.currentWorld + 1;

        if (TutorialController.Flag == TutorialFlag.STEP_2 && Prefs.currentLevel + 1 >= TutorialScript.FirstStages)
            FindButton("Menu").Object.Marked(TutorialTarget.Menu);
    }

    void GoHome()
    {
        Stage.Leave();
        Close();
    }
}
