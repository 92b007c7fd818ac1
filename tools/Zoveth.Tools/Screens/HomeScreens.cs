/*
 * Pictures the home scene at chosen points of a player's progress, and the map scrolled away from
 * them. Map is Home with a turn of the wheel as its extra action, so both share the same start and
 * the same wait before the picture.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;

namespace Zoveth.Tools.Screens;

sealed class HomeScreens : IScreenSet
{
    public IEnumerable<Screen> Screens =>
    [
        new("home_title", host => host.AtHome()),
        Home("home_first_stage", 0),
        Home("home_forest", 14),
        Home("home_last_stage", 3000),
        Home("home_hot_time", 85, _ =>
        {
            // Runs once home is up, and the 3.5 seconds that follow give the scene time to show
            // both changes.
            HotTimeController.AddHotTime(1500);
            Prefs.TodayGetDailyBonusCount = 2;
        }),
        new("home_title_settled", host => { host.AtHome(); host.Run(1); }),
        Home("home_debug", 9, host => host.Tap("ButtonDebug")) with { DevMode = true },
        Map("map_forest", 32),
        Map("map_snow", 104),
        Map("map_desert", 145),
        Map("map_cave", 207),
        Map("map_cloud", 56, notches: 20),
        Map("map_pig_below", 2, notches: 12),
        Map("map_pig_above_at_the_end", 32, notches: -60),
        .. Enumerable.Range(1, 4).Select(world => Map($"map_border_{world}", world * 60, notches: -2)),
        Map("map_cave_mouth", 182, notches: -1),
        Map("map_cave_exit", 240, notches: -5),
    ];

    /// <summary>
    /// The wait comes after the action, so that whatever the action sets moving can come to rest.
    /// </summary>
    static Screen Home(string name, int stagesCleared, Action<HeadlessHost>? then = null) => new(name, host =>
    {
        host.AtHome(stagesCleared);
        then?.Invoke(host);
        host.Run(3.5f);
    });

    static Screen Map(string name, int stagesCleared, float notches = 0) =>
        Home(name, stagesCleared, host => host.Wheel(Vector2.Zero, notches));
}
