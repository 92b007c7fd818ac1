/*
 * Pictures the closet along one continuous story, then its info dialog, some owned rooms and the
 * finished houses. The story is the Road table: a step's screen starts on a fresh host and replays
 * the table from the top, so a change to one step also changes the screens after it. The index is
 * part of the file name, so a new step in the middle renames those that follow.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using Zoveth.Online;

namespace Zoveth.Tools.Screens;

sealed class ClosetScreens : IScreenSet
{
    const int Friend = 2;

    /// <summary>From the first brick to the equipped character. Each screen takes every step up to its own.</summary>
    static readonly (string Name, Action<HeadlessHost> Take, float Seconds)[] Road =
    [
        ("start", host => host.InCloset(bricks: 14, coins: 40, fruit: 12), 0),
        ("plan", host => host.SelectCharacter(Friend), 0),
        ("bricks", host => host.Press("ButtonBrick"), 1.45f),
        ("bricks_full", host => host.FillHouse(), 1),
        ("building", host => host.Tap("ButtonBuilding"), 1.4f),
        ("finish_now", host => host.Tap("ButtonProgress"), 0.6f),
        ("house_rises", host => host.Tap("ButtonOK"), 0.9f),
        ("coin_lack", host => host.RunUntil(() => host.Sees("BalloonGroup")), 0.5f),
        ("call", _ => GameMoneyController.Instance.AddGameMoney(ID_MONEY.COIN, 100), 0.5f),
        ("walks_in", Call, 1),
        ("moved_in", host => host.RunUntil(() => host.Sees("ButtonEquip")), 1),
        ("equipped", host => host.Tap("ButtonEquip"), 3),
    ];

    public IEnumerable<Screen> Screens =>
    [
        .. Road.Select((last, index) => new Screen($"closet_{index:D2}_{last.Name}", host =>
        {
            // The slice takes in the screen's own step. With index 2, closet_02_bricks plays
            // start, plan and bricks, and waits 0, 0 and 1.45 seconds after them.
            foreach (var (_, take, seconds) in Road[..(index + 1)])
            {
                take(host);
                host.Run(seconds);
            }
        })),
        new("closet_info", host =>
        {
            host.InCloset().SelectCharacter(6);
            host.Tap("ButtonInfo");
            host.Run(0.5f);
        }),
        Room(1), Room(13), Room(14), Room(25),
        .. Enumerable.Range(1, 25).Select(House),
    ];

    /// <summary>
    /// The step for "walks_in". It relies on the step before it, which adds 100 coins after the
    /// house has asked for them.
    /// </summary>
    static void Call(HeadlessHost host)
    {
        // An ad would cover the show.
        AdvertisementManager.Instance.blockInterstitial = true;
        host.Tap("ButtonCallCharacter");
    }

    /// <summary>A finished house that waits for its coins.</summary>
    static Screen House(int id) => new($"closet_house_{id}", host =>
    {
        host.InCloset();
        UserCharacterController.Instance.AddBuilding(id);
        host.SelectCharacter(id);
    });

    static Screen Room(int id) => new($"closet_room_{id}", host =>
    {
        host.InCloset();
        Closets.Own(id);
        host.SelectCharacter(id);
    });
}
