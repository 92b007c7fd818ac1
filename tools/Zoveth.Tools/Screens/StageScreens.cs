/*
 * Pictures a stage in play, its hint, pause and skip dialogs, and its results. Stage finds a level
 * by what the screen needs rather than by number, starts it and hands the host to the screen's
 * action. Most actions wait for the board before they touch it, then run for the time that picks
 * the moment to show. Screens that need a particular stage or stored progress build their own
 * start.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using Zoveth.Puzzle;
using Zoveth.Stage;

namespace Zoveth.Tools.Screens;

sealed class StageScreens : IScreenSet
{
    public IEnumerable<Screen> Screens =>
    [
        .. from theme in Enum.GetValues<NAME_WORLD>()
           from size in Enumerable.Range(4, 3)
           let name = $"{theme.ToString().ToLowerInvariant()}_{size}"
           select Stage(name, level => level.size == size && !level.flagShortcut, Idle, theme),
        Stage("hint", level => level.size == 5, host => TapAndWait(host, "Hint", 2)),
        Stage("press", level => level.targetMove > 3, host =>
        {
            // The first move of the solution, so the drag is one the board allows.
            var (from, to) = StageDriver.Solution(Board.instance!.Level!)[0];
            Idle(host);
            host.Press(StageDriver.PointOf(from));
            // Goes only 15% of the way and never lets go, so the picture shows the piece still
            // held.
            host.MoveTo(StageDriver.PointOf(Vector3.Lerp(from, to, 0.15f)));
        }),
        Stage("walk", level => level.hintPath.Length > 8, host =>
        {
            Idle(host);
            host.SolveBoard();
            host.Run(1.9f);
        }),
        Stage("goal", level => level.size == 5, host =>
        {
            host.SolveBoard();
            // The time to the goal depends on the level's path, so the wait is for the clip
            // itself, and the 1.7 seconds count from there.
            host.RunUntil(() => PigController.Instance.graphic.CurrentClip == "goal1");
            host.Run(1.7f);
        }),
        Stage("move_limit_notice", level => level.flagShortcut, host => host.Run(2)),
        Stage("move_limit", level => level.flagShortcut, Idle),
        Stage("pause", _ => true, host =>
        {
            TapAndWait(host, "Pause", 0.5f);
            TapAndWait(host, "Content/Background/Music", 0.5f);
        }),
        new("stage_skip", host => TapAndWait(host.AtStage(0, 3, stagesCleared: 63), "Skip", 1)),
        new("stage_skip_short", host =>
        {
            // The same start as stage_skip, then on through two more buttons, each tapped once it
            // is ready.
            TapAndWait(host.AtStage(0, 3, stagesCleared: 63), "Skip", 1);
            host.TapWhenReady("Button Yes");
            host.TapWhenReady("Button Close");
            host.Run(0.5f);
        }),
        Stage("gift", _ => true, host =>
        {
            RewardIngameSuprise.Instance.ShowAnimationImmediate();
            host.Run(5.6f);
        }),
        new("stage_tutorial", host =>
        {
            host.Load(SceneNames.Main);
            host.Run(3.8f);
        }),
        new("stage_missing", host =>
        {
            // An empty level, to show what the player sees when there is nothing to play.
            MainController.PlayTrial(new Level(), SceneNames.Home);
            host.Run(1.5f);
        }),
        Stage("win_3", level => level.targetMove > 3, host =>
        {
            host.WinStage();
            host.Run(2.2f);
        }),
        .. new[] { 0.3f, 1f }.Select(seconds => Stage($"win_3_confetti_{seconds * 10:0}", level => level.targetMove > 3, host =>
        {
            host.WinStage();
            host.Run(seconds);
        })),
        new("stage_win_treasure", host =>
        {
            host.AtStage(0, StageResult.LastStage, stagesCleared: StageResult.LastStage);
            host.WinStage();
            // Closes the review dialog, which would otherwise cover the result.
            DialogController.Instance.CloseDialog(DialogType.Review);
            host.Run(3.5f);
        }),
        SkippedWith(stars: 2),
        SkippedWith(stars: 1),
        Stage("win_0", level => level.flagShortcut, OverTheLimit),
        Stage("win_0_replay", level => level.flagShortcut, host =>
        {
            // Stores a full star count for this stage first, so that the bad result comes on a
            // stage already won.
            Prefs.SetNumStar(Prefs.currentWorld, Prefs.currentLevel, Level.FruitCount, forcedOverwrite: true);
            OverTheLimit(host);
        }),
    ];

    /// <summary>
    /// Wins with moves to spare against the player. The first move of the solution is made and
    /// taken back, which leaves the board as it began but spends two slides, and WinStage then
    /// plays on from there. The move is read before the slides, while the board is still in its
    /// first state.
    /// </summary>
    static void OverTheLimit(HeadlessHost host)
    {
        host.AwaitBoard();
        var (from, to) = StageDriver.Solution(Board.instance!.Level!)[0];
        host.Slide(from, to);
        host.Slide(to, from);
        host.WinStage();
        host.Run(2.2f);
    }

    static void Idle(HeadlessHost host)
    {
        host.AwaitBoard();
        host.Run(2.6f);
    }

    static void TapAndWait(HeadlessHost host, string widget, float seconds)
    {
        host.AwaitBoard();
        host.TapWhenReady(widget);
        host.Run(seconds);
    }

    /// <summary>A screen of the theme's first stage that suits it.</summary>
    static Screen Stage(string name, Predicate<Level> suits, Action<HeadlessHost> play, NAME_WORLD theme = NAME_WORLD.Forest) =>
        new($"stage_{name}", host =>
        {
            // Looked up when the screen is played, not when the list is built, so listing the
            // screens searches no levels.
            var (world, stage) = StageDriver.FindStage(suits, theme);
            play(host.AtStage(world, stage));
        });

    /// <summary>
    /// The star count also picks the world, so 2 stars are stored for stage 3 of world 2, and 1
    /// star for stage 3 of world 1.
    /// </summary>
    static Screen SkippedWith(int stars) => new($"stage_win_{stars}", host =>
    {
        host.AtStage(stars, 3, stagesCleared: 200);
        // Stored before the skip, so that the result which follows finds this count.
        Prefs.SetNumStar(stars, 3, stars, forcedOverwrite: true);
        host.AwaitBoard();
        host.Tap("Skip");
        host.AwaitResult();
        host.Run(3.2f);
    });
}
