using Zoveth.Foundation;
using Zoveth.Meta;
using Zoveth.Online;
using Zoveth.Puzzle;

namespace Zoveth.Stage;

/// <summary>The stage scene's controller: it plays the stored current stage, or a level on trial.</summary>
public sealed partial class MainController : BaseController
{
    const float ResultDelay = 2, ClearCountDelay = 1, HeartSeconds = 1.5f;

    static readonly RunLocal<MainController?> Current = new();
    static readonly RunLocal<Trial?> NextTrial = new();

    Trial? trial;
    bool isLeaving;

    /// <summary>Null outside the stage scene.</summary>
    public static MainController? instance => Current.Value is { IsAlive: true } stage ? stage : null;

    /// <summary>The path has closed or the stage was skipped; the board takes no more input.</summary>
    public bool isComplete { get; private set; }

    /// <summary>The treasure box that this play's result opened, which the win dialog shows; null for none.</summary>
    public FirstClearReward? Treasure { get; set; }

    /// <summary>The level came from <see cref="PlayTrial"/>.</summary>
    public bool IsTrial => trial != null;

    /// <summary>
    /// Plays a level from memory. A trial costs, pays, stores and reports nothing, and every way out of it leads to
    /// <paramref name="returnScene"/>.
    /// </summary>
    public static void PlayTrial(Level level, string returnScene = SceneNames.LevelEditor)
    {
        NextTrial.Value = new Trial(level, returnScene);
        Scene.Load(SceneNames.Main, fade: true);
    }

    /// <summary>The path has closed or the stage is skipped: the board takes no more input.</summary>
    public void OnComplete() => isComplete = true;

    /// <summary>Stores the stage after this one as the one to continue from, as part of the result.</summary>
    public void StoreContinuePlay()
    {
        if (!IsTrial)
            StoreContinuePlay(StageResult.NextStage());
    }

    /// <summary>Opens the win dialog after a while, and with it releases the touch block that the caller holds.</summary>
    public void OnBallToGoal() => Delay(ResultDelay, OnBallToGoalInternal);

    public void OnBallToGoalInternal()
    {
        if (!IsTrial && AdMobManager.Instance is { } ads)
            ads.Delay(ClearCountDelay, () => ads.CheckInterstitialClear++);

        var dialogs = DialogController.Instance;
        dialogs.ShowDialog(DialogType.Win, DialogShow.REPLACE_CURRENT);
        TouchBlockController.Instance.SetActive(false);

        // However the dialog goes, nothing is left to do on a finished board.
        dialogs.onDialogsClosed.Add(this, Leave);
    }

    /// <summary>Goes straight to the result of a stage that has stars. It costs coins at the frontier's stage number.</summary>
    public void SkipLevel()
    {
        if (Prefs.unlockedLevel != Prefs.currentLevel)
            SkipToResult();
        else
            DialogController.Instance.ShowDialog(DialogType.SkipLevel, DialogShow.REPLACE_CURRENT);
    }

    public void SkipToResult()
    {
        TouchBlockController.Instance.SetActive(true);
        OnComplete();
        StoreContinuePlay();
        OnBallToGoal();
    }

    /// <summary>Starts this stage again, for a heart like any start.</summary>
    public void Restart(Dialog from)
    {
        if (trial != null)
        {
            isLeaving = true;
            PlayTrial(trial.Level, trial.ReturnScene);
        }
        else if (Utils.CanPlay(Prefs.currentWorld, Prefs.currentLevel) && HeartController.UseHeart())
        {
            EnterCurrentStage(from);
        }
    }

    /// <summary>Loads the stored current stage once the heart that paid for it has been seen to go.</summary>
    public void EnterCurrentStage(Dialog from)
    {
        isLeaving = true;
        TouchBlockController.Instance.SetActive(true);
        Delay(HotTimeController.IsActivatedHotTime() ? 0 : HeartSeconds, () =>
        {
            TouchBlockController.Instance.SetActive(false);
            Scene.Load(SceneNames.Main, fade: true);
            from.Close();
        });
    }

    /// <summary>Goes home, or back to where a trial came from, unless the player is already on the way elsewhere.</summary>
    public void Leave()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        Scene.Load(trial?.ReturnScene ?? SceneNames.Home, fade: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Current.Value = this;
        trial = NextTrial.Value;
        NextTrial.Value = null;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var level = trial?.Level ?? Utils.GetLevel(Prefs.currentMode, Prefs.currentWorld, Prefs.currentLevel);
        if (level == null || Utils.FaultOf(level) != null)
        {
            Utils.Refuse(Prefs.currentWorld, Prefs.currentLevel, Utils.FaultOf(level)!);
            LeaveWithApology();
            return;
        }

        Board.instance!.LoadLevel(level);
        Music.Instance.PlayIngameBGM();
        if (IsTrial)
            return;

        StoreContinuePlay((Prefs.currentWorld, Prefs.currentLevel));
        StageResult.LogStageEvent("stage_play", level);
        LogController.LogFirstEvent("first_stage");
    }

    static void StoreContinuePlay((int World, int Stage) position)
    {
        Prefs.continuePlayMode = Prefs.currentMode;
        (Prefs.continuePlayWorld, Prefs.continuePlayLevel) = position;
    }

    void LeaveWithApology()
    {
        isComplete = true;
        Object.Find("Play")!.SetActive(false);
        DialogController.Instance.onDialogsClosed.Add(this, Leave);
    }

    sealed record Trial(Level Level, string ReturnScene);
}
