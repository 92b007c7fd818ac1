using Zoveth.Foundation;
using Zoveth.Meta;

namespace Zoveth.Headless;

/// <summary>Plays the guided tutorial as a new player does: by touching whatever the highlight points at.</summary>
public static class TutorialDriver
{
    /// <summary>Every touch of the tutorial, in order.</summary>
    public static IEnumerable<(TutorialFlag Step, int Index)> Touches =>
        TutorialScript.Steps.SelectMany((touches, step) => touches.Select((_, index) => ((TutorialFlag)step, index)));

    /// <summary>The touch that the tutorial is waiting for.</summary>
    public static (TutorialFlag Step, int Index) Position => (TutorialController.Flag, TutorialController.Instance.TutorialIndex);

    /// <summary>What the highlight points at, if anything.</summary>
    public static SceneObject? Highlighted => Scene.IsLoading ? null : HighlightViewController.Instance.Target;

    static bool IsFreePlay =>
        !Scene.IsLoading && !TouchBlockController.Instance.GetActive() && !HighlightViewController.Instance.IsGuiding;

    /// <summary>Opens the home scene as a player who has only answered the consent questions.</summary>
    public static HeadlessHost AsNewcomer(this HeadlessHost host)
    {
        Players.StoreConsent();
        host.Load(SceneNames.Home);
        return host;
    }

    /// <summary>Follows the tutorial until that touch is highlighted, or has been passed over.</summary>
    /// <param name="skipsStages">Stores the first nine stages as cleared instead of playing them.</param>
    public static void FollowTutorialTo(this HeadlessHost host, TutorialFlag step, int index = 0, bool skipsStages = true)
    {
        for (int moves = 0; moves < 100; moves++)
        {
            host.RunUntil(() => Highlighted != null || IsFreePlay, description: $"a highlight after {Position}");
            bool hasArrived = Position.CompareTo((step, index)) >= 0;
            if (TutorialController.Flag == TutorialFlag.FINISHED || (hasArrived && Highlighted != null))
                return;

            if (skipsStages && TutorialController.Flag == TutorialFlag.STEP_2 && Prefs.UnlockedLevelTotal == 0)
            {
                Players.StoreStages(TutorialScript.FirstStages - 1);
                Prefs.FirstTutorial = true;
            }
            else if (Highlighted == null)
            {
                host.PlayOn();
            }

            // The stored stages may have made the highlighted touch needless.
            host.Step();
            if (Highlighted != null && Position.CompareTo((step, index)) < 0)
                host.TouchHighlight();
        }

        throw new InvalidOperationException($"The tutorial does not get past {Position}.");
    }

    /// <summary>Follows the tutorial to its end, and lets its last dialog close.</summary>
    public static void FinishTutorial(this HeadlessHost host, bool skipsStages = true)
    {
        host.FollowTutorialTo(TutorialFlag.FINISHED, skipsStages: skipsStages);
        host.Run(0.5f);
    }

    /// <summary>Taps the highlighted control, or holds it for as long as the hand does.</summary>
    public static void TouchHighlight(this HeadlessHost host)
    {
        var target = Highlighted ?? throw new InvalidOperationException($"Nothing is highlighted at {Position}.");
        host.Press(target.WorldRect.Center);
        if (target.Get<UIButton>() != null)
            host.RunUntil(() => Highlighted != target);
        host.Release();
    }

    /// <summary>One move towards the next stage's result.</summary>
    static void PlayOn(this HeadlessHost host)
    {
        if (Scene.Name == SceneNames.Home)
            host.TapWhenReady("Main/Play");
        else if (DialogController.Instance.IsDialogShowing(DialogType.Win))
            host.TapWhenReady("Buttons/Next");
        else
            host.WinStage();
    }
}
