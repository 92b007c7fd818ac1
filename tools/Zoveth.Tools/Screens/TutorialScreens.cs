using Zoveth.Foundation;
using Zoveth.Headless;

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
        new("tutorial_locked_tab", host =>
        {
            host.AsNewcomer().FollowTutorialTo(TutorialFlag.STEP_2);
            Players.StoreStages(3);
            host.Load(SceneNames.Home);
            host.Run(1.5f);
            host.Tap("TabCloset");
            host.Run(0.5f);
        }),
    ];
}
