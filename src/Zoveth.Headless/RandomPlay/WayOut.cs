using Zoveth.Foundation;
using Zoveth.Meta;
using Zoveth.Stage;

namespace Zoveth.Headless;

/// <summary>Finds its way from any state by what is on the screen, as a player does who only wants to play on.</summary>
public static class WayOut
{
    const int MaxLooks = 600, LastLesson = TutorialScript.FirstStages - 1;

    /// <summary>The buttons that lead out of something, the most direct first.</summary>
    static readonly string[] Exits =
    [
        "Buttons/Menu", "Background/Home", "Button Home", "ButtonOK", "Button OK", "Button No", "Button Close",
    ];

    /// <summary>A touch here dismisses a notice or an open list, and meets no button.</summary>
    static readonly Vector2 Margin = new(-355, 0);

    /// <summary>The screen of an outside service that covers the game.</summary>
    internal static SceneObject? Overlay =>
        Engine.Current.Canvases.BackToFront.LastOrDefault(canvas => canvas.CaptureKeys != null)?.Object;

    static bool IsBusy =>
        Scene.IsLoading || Scene.Name is SceneNames.Logo or SceneNames.Intro
        || TouchBlockController.Instance.GetActive() || PopupManager.Instance.IsLoading();

    static bool IsInTutorial => TutorialController.Flag < TutorialFlag.FINISHED;

    /// <summary>
    /// Closes what is open, goes home, finishes the tutorial and starts a stage; throws when that cannot be done. The tutorial's
    /// first nine stages are stored as cleared rather than played, and hearts are waited for.
    /// </summary>
    public static void FindWayToStage(this HeadlessHost host)
    {
        host.Engine.Input.FocusLost();
        bool hasPressedPlay = false;
        for (int looks = 0; looks < MaxLooks; looks++)
        {
            host.Step(3, 0.1f);
            if (Overlay != null)
                host.Back();
            else if (IsBusy)
                continue;
            else if (hasPressedPlay && Scene.Name == SceneNames.Main && Board.instance is { Level: not null })
                return;
            else
                hasPressedPlay = host.MoveOn();
        }

        throw new InvalidOperationException(
            $"No way to a stage from \"{Scene.Name}\": dialogs [{string.Join(", ", Stack())}], tutorial at "
            + $"{TutorialDriver.Position}, {TouchBlockController.Instance.RefCount} touch blocks, "
            + $"{GameMoneyController.Instance.GetGameMoneyCount(ID_MONEY.HEART)} hearts, a touch on the middle goes to "
            + $"{Input.HitTest(Vector2.Zero)}.");

        static IEnumerable<DialogType> Stack() => DialogController.Instance.dialogs.Select(dialog => dialog.dialogType);
    }

    /// <summary>Takes back the slides made, and drags along the solution as far as the game lets it.</summary>
    internal static void TrySolveBoard(this HeadlessHost host, float frameSeconds)
    {
        var board = Board.instance!;
        while (board.currentMove > 0 && host.TryTap("Buttons/Undo") && !board.isComplete && !Scene.IsLoading)
            host.Step(1, 0.1f);

        var slides = StageDriver.Solution(board.Level!);
        foreach (var (from, to) in slides.TakeWhile(_ => board is { IsAlive: true, isComplete: false }))
        {
            host.Drag(StageDriver.PointOf(from), StageDriver.PointOf(to) - StageDriver.PointOf(from), frames: 1);
            host.Step(1, frameSeconds);
        }
    }

    /// <summary>One move; true when it was Play, with the tutorial done.</summary>
    static bool MoveOn(this HeadlessHost host)
    {
        var dialogs = DialogController.Instance;
        if (dialogs.IsDialogShowing(DialogType.MoneyLack))
            host.Clock.Advance(TimeSpan.FromDays(30));
        if (TutorialController.Flag == TutorialFlag.STEP_2 && Scene.Name == SceneNames.Home
            && Prefs.UnlockedLevelTotal < LastLesson)
        {
            Players.StoreStages(LastLesson);
        }

        if (TutorialDriver.Highlighted != null)
            host.TouchHighlight();
        else if (Scene.Name == SceneNames.Consent && dialogs.current != null)
            host.Consent();
        else if (HighlightViewController.Instance.IsGuiding || Exits.Any(host.TryTap))
            return false;
        else if (dialogs.current != null || Scene.Name is not (SceneNames.Home or SceneNames.Main))
            host.Tap(Margin);
        else if (Scene.Name == SceneNames.Home)
            return host.PressPlay();
        else if (IsInTutorial && Prefs.CurrentLevelTotal == LastLesson && MainController.instance is { IsTrial: false })
            host.TrySolveBoard(0.1f);
        else
            host.TryTap("TopBar/Pause");
        return false;
    }

    static void Consent(this HeadlessHost host)
    {
        if (host.TryTap("ButtonConfirm") || host.TryTap("Background/Button"))
            return;

        foreach (var toggle in Scene.FindAll<Toggle>().Where(toggle => !toggle.IsOn && host.CanTouch(toggle.Object)))
            host.Tap(toggle.Object);
    }

    static bool PressPlay(this HeadlessHost host)
    {
        if (host.TryTap("TabHome"))
            return false;
        if (!AssetController.FlagEventListener && host.CanTouch("Main/Play"))
            throw new InvalidOperationException("Money notifications are left off.");

        return host.TryTap("Main/Play") && !IsInTutorial;
    }

    static bool TryTap(this HeadlessHost host, string path)
    {
        var widget = Scene.Matches(path)
            .FirstOrDefault(each => each.Get<Selectable>()?.Interactable == true && host.CanTouch(each));
        if (widget != null)
            host.Tap(widget);
        return widget != null;
    }
}
