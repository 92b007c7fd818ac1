using System.Text.Json.Nodes;
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using static Zoveth.Foundation.ID_MONEY;

namespace Zoveth.Tests;

/// <summary>
/// Plays one change of the player's, stops the data folder at each of its lasting writes in turn as a kill would, and reads
/// what the folder then holds. The store is the window's: saves go to a worker and are safe from a power cut.
/// </summary>
public sealed class CrashTests
{
    const string TakeOne = "PostItem/Button", TakeAll = "ExistGroup/Button";

    /// <summary>Dash's house needs 10 bricks, 300 seconds or 3 fruit, and 90 coins.</summary>
    const int Dash = 2;

    /// <summary>
    /// Keys that are no part of the change: what a run counts by itself, the analytics, and the count of videos watched,
    /// since watching one before a draw or a purchase is a change of its own.
    /// </summary>
    static readonly string[] Bookkeeping =
        ["TotalPlayTime", "numof_enter_scene_", "gamemoney_regen_", "first_event_", "TotalRewardShownCount"];

    /// <summary>Each change: how to get to the moment before it, and the player's taps that make it.</summary>
    static readonly Dictionary<string, (Action<HeadlessHost> Before, Action<HeadlessHost> Change)> changes = new()
    {
        ["gacha roll"] = (host => Rich(host.AtHome(stagesCleared: 12)), host => host.RollGacha(3)),
        ["gacha rewind"] = (host =>
            {
                Equip(Rich(host.AtHome(stagesCleared: 12)), CharacterTraitType.GACHA_REWIND);
                host.RollGacha(3);
                host.Run(1);
            },
            host =>
            {
                host.Tap("ButtonBonus");
                host.Run(1);
                host.AwaitPrizes();
            }
        ),
        ["video draw"] = (host =>
            {
                Rich(host.AtHome(stagesCleared: 12)).RollGacha(1);
                host.Run(1);
            },
            host =>
            {
                host.TapWhenReady("GroupAds/ButtonGacha");
                host.WatchAd();
                host.Run(1);
                host.AwaitPrizes();
            }
        ),
        ["shop"] = (host => Equip(host.AtHome(stagesCleared: 9), CharacterTraitType.REWARD_ADS_BONUS_FRUIT).Tap("ButtonShop"),
            host =>
            {
                host.TapWhenReady("Product2/Button");
                host.WatchAd();
                host.TapWhenReady("Button OK");
            }
        ),
        ["daily bonus"] = (host =>
            {
                host.AtHome(stagesCleared: 9).OpenMiniPuzzle().SolveMiniPuzzle();
                host.RunUntil(() => host.CanTouch("Button OK"));
            },
            host => Tap(host, "Button OK")),
        ["one post"] = (OpenMailbox, host => Tap(host, TakeOne)),
        ["all posts"] = (OpenMailbox, host => Tap(host, TakeAll)),
        ["monthly post"] = (host =>
            {
                OpenMailbox(host);
                Tap(host, TakeOne);
            },
            host => Tap(host, TakeOne)),
        ["bricks"] = (host => host.InCloset(bricks: 20).SelectCharacter(Dash), host => Tap(host, "ButtonBrick")),
        ["build"] = (ReadyToBuild, host => Tap(host, "ButtonBuilding")),
        ["finish on time"] = (host =>
            {
                ReadyToBuild(host);
                Tap(host, "ButtonBuilding");
            },
            host =>
            {
                host.Clock.Now = host.Clock.Now.AddMinutes(6);
                host.Run(2);
            }
        ),
        ["finish at once"] = (host =>
            {
                ReadyToBuild(host);
                Tap(host, "ButtonBuilding");
            },
            host =>
            {
                host.Tap("ButtonProgress");
                host.TapWhenReady("ButtonOK");
                host.Run(1);
            }
        ),
        ["call"] = (host =>
            {
                ReadyToBuild(host);
                Tap(host, "ButtonBuilding");
                host.Tap("ButtonProgress");
                host.TapWhenReady("ButtonOK");
                host.RunUntil(() => host.Sees("BalloonGroup"));
            },
            host =>
            {
                host.TapWhenReady("ButtonCallCharacter");
                host.DismissAd();
                host.Run(1);
            }
        ),
        ["first clear"] = (host => host.AtStage(0, 12, stagesCleared: 12), host => host.WinStage()),
        ["treasure box"] = (host =>
            {
                // The sixtieth stage asks for a review, a change of its own, unless the player has given one.
                host.AtStage(0, 59, stagesCleared: 59);
                Online.ReviewController.SetReviewRecordAll(true);
            },
            host => host.WinStage()),
        ["hint"] = (host => host.AtStage(0, 12, stagesCleared: 12), host => Tap(host, "Hint")),
        ["skip"] = (host =>
            {
                host.AtStage(0, 3, stagesCleared: 63);
                Prefs.SetNumStar(0, 3, 2, forcedOverwrite: true);
                GameMoneyController.Instance.SetGameMoney(COIN, 25);
            },
            host =>
            {
                host.Tap("Skip");
                host.TapWhenReady("Button Yes");
                host.AwaitResult();
            }
        ),
    };

    /// <summary>
    /// The changes after which the player, started again, takes whatever the mailbox still holds. However the kill fell,
    /// that must come to the same balances: every gift paid once.
    /// </summary>
    static readonly HashSet<string> mailboxChanges = ["one post", "all posts", "monthly post"];

    /// <summary>
    /// Each change on the window's store, and on one that commits each save at once: there saves that come close together
    /// are never merged, so a change made of two saves always leaves a moment between them.
    /// </summary>
    public static TheoryData<string, bool> Changes()
    {
        var data = new TheoryData<string, bool>();
        foreach (string change in changes.Keys)
        {
            data.Add(change, true);
            data.Add(change, false);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AKillAtAnyWriteKeepsTheWholeChangeOrNoneOfIt(string change, bool savesLikeTheWindow)
    {
        var whole = Play(change, savesLikeTheWindow, allowedWrites: int.MaxValue);
        var changed = whole.Before.Keys.Union(whole.After.Keys)
            .Where(key => !Bookkeeping.Any(key.StartsWith) && Value(whole.Before, key) != Value(whole.After, key)).ToList();
        Assert.NotEmpty(changed);
        Assert.InRange(whole.Writes, 1, 60);

        for (int allowed = 0; allowed <= whole.Writes; allowed++)
        {
            var cut = Play(change, savesLikeTheWindow, allowed);
            string state = string.Join(", ", changed.Select(key => $"{key} {Value(cut.After, key)}"));
            bool isBefore = changed.All(key => Value(cut.After, key) == Value(whole.Before, key));
            bool isAfter = changed.All(key => Value(cut.After, key) == Value(whole.After, key));
            Assert.True(isBefore || isAfter, $"Killed after {allowed} of {whole.Writes} writes: {state}");
            Assert.All(cut.After.Where(row => row.Key.StartsWith("gamemoney_", StringComparison.Ordinal)),
                row => Assert.True(row.Value is not long balance || balance >= 0, $"{row.Key} {state}"));

            // The server may mark a post as taken only once its gift is safe.
            var granted = GrantedPosts(cut.After);
            Assert.True(cut.TakenPosts.All(granted.Contains),
                $"Killed after {allowed} of {whole.Writes} writes, the server has marked {string.Join(' ', cut.TakenPosts)}");
            if (mailboxChanges.Contains(change))
                Assert.Equal(Balances(whole.AfterTakingTheRest!), Balances(cut.AfterTakingTheRest!));
        }
    }

    /// <summary>
    /// Plays up to the change, saves, lets only that many more writes through, and reads the folder after the engine has
    /// gone: the stored rows, and the posts that the server has marked as taken.
    /// </summary>
    static Outcome Play(string change, bool savesLikeTheWindow, int allowedWrites)
    {
        var gate = new KillSwitch();
        string folder = Directory.CreateTempSubdirectory("zoveth-crash-").FullName;
        try
        {
            Dictionary<string, object> before;
            using (var host = new HeadlessHost(new HeadlessOptions
            {
                DataFolder = folder,
                SavesLikeTheWindow = savesLikeTheWindow,
                WriteGate = gate.MayWrite,
            }))
            {
                var (getThere, make) = changes[change];
                getThere(host);
                AwaitSaves();
                before = Rows(folder);

                gate.Arm(allowedWrites);
                make(host);
                AwaitSaves();
            }

            var (after, taken) = (Rows(folder), TakenPosts(folder));
            Dictionary<string, object>? afterTakingTheRest = null;
            if (mailboxChanges.Contains(change))
            {
                var options = new HeadlessOptions { DataFolder = folder, SavesLikeTheWindow = savesLikeTheWindow };
                using var again = new HeadlessHost(options);
                OpenMailbox(again);
                if (again.Sees(TakeAll))
                    Tap(again, TakeAll);
                AwaitSaves();
                afterTakingTheRest = Rows(folder);
            }

            return new Outcome(before, after, taken, gate.Writes, afterTakingTheRest);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void AwaitSaves()
    {
        using var saved = new ManualResetEventSlim();
        Preferences.WhenSaved(saved.Set);
        Assert.True(saved.Wait(TimeSpan.FromSeconds(10)));
    }

    static Dictionary<string, object> Rows(string folder)
    {
        using var database = new PreferenceDatabase(Path.Combine(folder, PreferenceStore.FileName), syncsToDisk: false);
        return database.ReadAll().ToDictionary(row => row.Key, row => row.Value.Text ?? (object)(long)row.Value.Number);
    }

    static IEnumerable<long> TakenPosts(string folder)
    {
        string file = Path.Combine(folder, "server.json");
        if (!File.Exists(file))
            return [];

        return JsonNode.Parse(File.ReadAllText(file))!["Accounts"]!.AsArray()
            .SelectMany(account => account!["Posts"]!.AsArray())
            .Where(post => post!["Received"]!.GetValue<bool>()).Select(post => post!["Id"]!.GetValue<long>()).ToList();
    }

    /// <summary>The ids of every server and account that the rows record as granted.</summary>
    static HashSet<long> GrantedPosts(Dictionary<string, object> rows) =>
    [
        .. rows.Where(row => row.Key.StartsWith("granted_posts", StringComparison.Ordinal))
            .SelectMany(row => ((string)row.Value).Split(',')).Select(long.Parse),
    ];

    static string? Value(Dictionary<string, object> rows, string key) => rows.GetValueOrDefault(key)?.ToString();

    static List<string> Balances(Dictionary<string, object> rows) =>
        [.. rows.Where(row => row.Key.StartsWith("gamemoney_", StringComparison.Ordinal) && row.Value is long)
            .OrderBy(row => row.Key, StringComparer.Ordinal).Select(row => $"{row.Key} {row.Value}")];

    static HeadlessHost Rich(HeadlessHost host)
    {
        GameMoneyController.Instance.SetGameMoney(CASH, 500);
        return host;
    }

    static HeadlessHost Equip(HeadlessHost host, CharacterTraitType trait)
    {
        int id = DataLoader.Instance.CharacterDictionary.Values.First(row => row.Trait == trait).id;
        Closets.Own(id);
        UserCharacterController.Instance.EquipCharacter(id);
        return host;
    }

    static void OpenMailbox(HeadlessHost host) => Tap(host.AtHome(), "ButtonPost");

    static void ReadyToBuild(HeadlessHost host)
    {
        host.InCloset(bricks: 20, coins: 90, fruit: 3).SelectCharacter(Dash);
        host.FillHouse();
    }

    static void Tap(HeadlessHost host, string widget)
    {
        host.TapWhenReady(widget);
        host.Run(1);
    }

    sealed record Outcome(
        Dictionary<string, object> Before, Dictionary<string, object> After, IEnumerable<long> TakenPosts, int Writes,
        Dictionary<string, object>? AfterTakingTheRest);

    /// <summary>Once armed, lets that many writes through and drops every later one, as a process that has died.</summary>
    sealed class KillSwitch
    {
        readonly Lock gate = new();
        int? left;

        public int Writes { get; private set; }

        public void Arm(int allowedWrites)
        {
            lock (gate)
                left = allowedWrites;
        }

        public bool MayWrite(string file)
        {
            lock (gate)
            {
                if (left == null)
                    return true;

                Writes++;
                return left-- > 0;
            }
        }
    }
}
