/*
 * Pictures the tutorial at each scripted touch, the gifts that fly in along the way, and a tab
 * that is still locked. TutorialDriver supplies the touches, and FollowTutorialTo plays a newcomer
 * up to the one wanted. Gift replays its way there for each of its three moments.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;

namespace Zoveth.Tools.Screens;

sealed class TutorialScreens : IScreenSet
{
    public IEnumerable<Screen> Screens =>
    [
        .. TutorialDriver.Touches.Select(touch => new Screen($"tutorial_{(int)touch.Step + 1}_{touch.Index + 1}", host =>
        {
            host.AsNewcomer().FollowTutorialTo(touch.Step, touch.Index);
            host.Run(1.5f);
        })),
        .. Gift("tutorial_1_1_gift", host => host.AsNewcomer()),
        .. Gift("tutorial_2_2_gift", host =>
        {
            host.AsNewcomer().FollowTutorialTo(TutorialFlag.STEP_2);
            // One short of the first stages, so that the win below is the one that completes them.
            Players.StoreStages(TutorialScript.FirstStages - 1);
            Prefs.FirstTutorial = true;
            host.TouchHighlight();
            // Waits for the scene's name and for the end of loading, so that the win doesn't come
            // too early.
            host.RunUntil(() => Scene.Name == SceneNames.Main && !Scene.IsLoading);
            host.WinStage();
        }),
        .. Gift("tutorial_5_1_gift", host =>
        {
            host.AsNewcomer().FollowTutorialTo(TutorialFlag.STEP_4, 5);
            host.TouchHighlight();
        }),
        new("tutorial_locked_tab", host =>
        {
            host.AsNewcomer().FollowTutorialTo(TutorialFlag.STEP_2);
            Players.StoreStages(3);
            // Loads home again, so that the scene starts with the three stages just stored.
            host.Load(SceneNames.Home);
            host.Run(1.5f);
            host.Tap("TabCloset");
            host.Run(0.5f);
        }),
    ];

    /// <summary>The gift that flies in before a touch, at three moments of its flight.</summary>
    static IEnumerable<Screen> Gift(string name, Action<HeadlessHost> reach) =>
        new[] { 0.5f, 1.5f, 2.5f }.Select(seconds => new Screen($"{name}_{seconds * 10:0}", host =>
        {
            reach(host);
            // Counts the seconds from the start of the gift's clip, so 0.5 gives the name ending
            // in _5. Effects without a RigGraphic yield null and are passed over.
            host.RunUntil(() => Scene.FindAll<SpineEffectObject>()
                .Exists(effect => effect.Object.Get<RigGraphic>()?.CurrentClip == "get_gift"));
            host.Run(seconds);
        }));
}
