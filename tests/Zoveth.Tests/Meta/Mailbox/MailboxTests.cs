/*
 * Plays the mailbox through its widgets, from the badge on the home screen to the balances that a
 * take leaves. Some tests use the device's own server, the others a ScriptedServer, whose answers
 * are set by action name and swapped between steps to make it fail, repeat itself or send odd
 * posts. An answer has to be set before the step that asks for it. Most tests then start a host,
 * go home, open the mailbox, tap a take button and compare rows, balances and the requests heard.
 * The day's monthly rewards are listed after the server's posts, so many expected lists end with
 * them.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using Zoveth.Online;

namespace Zoveth.Tests;

public sealed class MailboxTests
{
    const string TakeOne = "PostItem/Button", TakeAll = "ExistGroup/Button", Badge = "ButtonPost/RemainQuantity";
    const string List = "GetUserPostList", Receive = "ReceiveUserPost", ReceiveAll = "ReceiveAllUserPost";

    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so answers changed
    /// in one case do not reach another.
    /// </summary>
    readonly ScriptedServer server = new();

    /// <summary>
    /// Each read builds a new list from the rows now in the scene, so a list kept from before a tap
    /// can be compared with the rows after it.
    /// </summary>
    static List<string> Quantities =>
        [.. Scene.FindAll<PostItem>().Select(row => row.Object.Find<Text>("IconBack/Quantity")!.Value)];

    [Fact]
    public void ANewPlayerTakesTheWelcomeGiftOnceAndTheMonthlyRewardsEachDay()
    {
        using var host = new HeadlessHost().AtHome();
        // Balances are noted before anything is taken, because the checks below are on what the
        // gifts add.
        long hints = Balance(ID_MONEY.HINT), coins = Balance(ID_MONEY.COIN);
        var monthly = MonthlyReward.DueToday().Select(reward => $"x{reward.Quantity}").ToList();
        // The one on top of the monthly rewards is the welcome gift, the row of x5 that comes
        // first in the open mailbox.
        Assert.Equal($"{monthly.Count + 1}", host.TextOf(Badge));

        Open(host);
        Assert.False(host.Sees(Badge));
        Assert.Equal(["x5", .. monthly], Quantities);

        // Take all takes today's gifts too, and goes with the last row.
        Tap(host, TakeAll);
        Assert.Empty(Quantities);
        Assert.True(host.Sees("NonExistGroup") && !host.Sees(TakeAll));
        Assert.Equal(hints + 5, Balance(ID_MONEY.HINT));
        Assert.True(Balance(ID_MONEY.COIN) > coins);

        // What was taken has to be known after a restart on the same day, so neither the badge nor
        // a row may come back.
        host.Restart();
        Assert.False(host.AtHome().Sees(Badge));
        Assert.Empty(Open(host));

        // A new day brings the monthly rewards back but not the welcome gift, so the list is the
        // monthly one alone.
        host.Clock.Now = host.Clock.Now.Date.AddDays(1);
        Assert.Equal(monthly, Open(host.AtHome()));
        // With a single reward the loop below could not show that one take leaves the other rows,
        // and Take all, in place.
        Assert.True(monthly.Count > 1);
        foreach (var _ in monthly)
        {
            Assert.True(host.Sees(TakeAll));
            Tap(host, TakeOne);
        }

        Assert.True(host.Sees("NonExistGroup"));
        host.Restart();
        Assert.Empty(Open(host.AtHome()));
    }

    [Theory]
    [InlineData(TakeOne, false)]
    [InlineData(TakeOne, true)]
    [InlineData(TakeAll, false)]
    [InlineData(TakeAll, true)]
    public void ALateAnswerIsStillGrantedAndSaved(string button, bool leavesScene)
    {
        using var host = OpenWithPosts(7);
        long hints = Balance(ID_MONEY.HINT);
        // The take now waits behind a command without an answer, so the mailbox, and in two cases
        // the scene, is gone by the time its own answer comes.
        StallTheQueue();

        Tap(host, button);
        Tap(host, "Button Close");
        if (leavesScene)
            host.Load(SceneNames.Home);
        host.RunUntil(() => Balance(ID_MONEY.HINT) != hints);

        // Reads the row stored on disk and not the balance in memory, so a grant that was made but
        // not saved fails here.
        Assert.Equal(hints + 7, StoredRows.Value(host.Data.Location, $"gamemoney_{(int)ID_MONEY.HINT}"));
    }

    [Fact]
    public void APostThatTheServerConfirmsTwiceIsGrantedOnce()
    {
        // The answer to Take all lists both posts, 7 and 100, even when one of them was taken
        // singly just before. The player must gain 107, not 7 or 100 more.
        using var host = OpenWithPosts(7, 100);
        long hints = Balance(ID_MONEY.HINT);
        StallTheQueue();

        // All four taps fall while the queue is stalled. The second tap on each button must send
        // nothing, so each action is heard once.
        foreach (string button in (string[])[TakeOne, TakeOne, TakeAll, TakeAll])
            Tap(host, button);
        // The run has to outlast the time-out of the stalled command, or the takes would still be
        // waiting when the sums are checked.
        host.Run(31);

        Assert.Equal((hints + 107, 1, 1), (Balance(ID_MONEY.HINT), server.TimesHeard(Receive), server.TimesHeard(ReceiveAll)));
    }

    /// <summary>
    /// Take all has to be told which posts it took, so the bare Success that confirms a single take
    /// counts as a failure for it.
    /// </summary>
    [Theory]
    [InlineData(TakeOne, Receive, ScriptedServer.Failure)]
    [InlineData(TakeAll, ReceiveAll, ScriptedServer.Success)]
    public void AFailedTakeChangesNothingAndCanBeTriedAgain(string button, string action, string failure)
    {
        using var host = OpenWithPosts(7);
        // The good answer is kept to be put back for the second try, which must pay the full 7
        // from the same row.
        var (hints, rows, success) = (Balance(ID_MONEY.HINT), Quantities, server.Answers[action]);

        server.Answers[action] = failure;
        Tap(host, button);
        Assert.Equal(rows, Quantities);

        server.Answers[action] = success;
        Tap(host, button);
        Assert.Equal(hints + 7, Balance(ID_MONEY.HINT));
    }

    /// <summary>
    /// An empty list clears the server's rows, a null list leaves the x7 shown before, and a null
    /// entry is passed over while the post beside it is shown. The monthly rows must stand once
    /// after each of them.
    /// </summary>
    [Theory]
    [InlineData("[]", "")]
    [InlineData("null", "x7")]
    [InlineData("""[null,{"Id":9,"AssetType":1,"AssetId":2,"AssetCount":2}]""", "x2")]
    public void ARebuiltListShowsEachMonthlyRewardOnce(string list, string serverRows)
    {
        using var host = OpenWithPosts(7);
        // The first row is the server's only post, so what follows it are the monthly rewards.
        string monthly = string.Concat(Quantities.Skip(1));
        server.Answers[List] = $$"""{"ServerResult":0,"UserPostList":{{list}}}""";

        // Called with the mailbox already open, so that the changed answer meets the rows of the
        // earlier list.
        PostControl.Instance.OnSucceedLoad();
        host.Run(1);

        // Without a monthly reward the comparison below would prove nothing about doubled rows.
        Assert.NotEmpty(monthly);
        Assert.Equal(serverRows + monthly, string.Concat(Quantities));
    }

    /// <summary>
    /// What the server lists at the second start, whose count at the login is 3 whatever it lists, and how many of its posts
    /// the badge and the mailbox show, with the day's rewards: post 3 was taken at the first start, but the server's mark of
    /// it did not last. Without a list the mailbox shows nothing until one comes.
    /// </summary>
    public static TheoryData<string, int?> ListsAtLogin => new()
    {
        {
            $$"""
            {"ServerResult":0,"UserPostList":[{{Hints(3, 3)}},{{Hints(4, 4)}},{{Hints(5, -5)}},{{Hints(0, 5)}},
                {"Id":6,"AssetType":99,"AssetId":2,"AssetCount":5}]}
            """,
            1
        },
        { ScriptedServer.Failure, null },
    };

    /// <summary>
    /// Of the five posts in the first list only post 4 counts: 3 was taken before, 5 has a negative
    /// amount, one has the id 0 and 6 has the asset type 99.
    /// </summary>
    [Theory]
    [MemberData(nameof(ListsAtLogin))]
    public void TheBadgeCountsOnlyThePostsThatTheMailboxShows(string list, int? counted)
    {
        // The first start lists post 3 and takes it, so that the device has it on record when the
        // second start lists it again.
        server.Answers[List] = server.Answers[ReceiveAll] = $$"""{"ServerResult":0,"UserPostList":[{{Hints(3, 3)}}]}""";
        using var host = server.StartHost().AtHome();
        Open(host);
        Tap(host, TakeAll);

        server.Answers[List] = list;
        // The next day makes the monthly rewards due again, so that they are part of the count.
        host.Clock.Now = host.Clock.Now.Date.AddDays(1);
        host.Restart();
        host.AtHome().Run(1);
        Assert.NotEmpty(MonthlyReward.DueToday());
        // The sum binds tighter than ??, so a null count makes the whole sum null and then 0: with
        // two rewards due, 1 gives 3 and null gives 0, not 2.
        int shown = counted + MonthlyReward.DueToday().Count() ?? 0;
        // A badge with nothing to count must be hidden rather than show 0, hence the null on both
        // sides.
        Assert.Equal(shown > 0 ? $"{shown}" : null, host.Sees(Badge) ? host.TextOf(Badge) : null);
        Assert.Equal(shown, Open(host).Count);
    }

    [Fact]
    public void TheListIsAskedForOnlyWhenLoggedOnAndRetriedOnlyWhileOpen()
    {
        // Success carries no list of posts, so each request for the list stays unfulfilled and
        // gives the mailbox a reason to ask again.
        server.Answers[List] = ScriptedServer.Success;
        string connected = server.Answers["ConnectUserAccount"];
        // With the login failing, even opening the mailbox must not ask for the list.
        server.Answers["ConnectUserAccount"] = ScriptedServer.Failure;
        using var host = server.StartHost().AtHome();
        Assert.Empty(Open(host));
        Assert.Equal(0, server.TimesHeard(List));

        server.Answers["ConnectUserAccount"] = connected;
        // Going home again with the good answer in place logs the player on, and from here on
        // requests are counted.
        Assert.Empty(Open(host.AtHome()));
        host.Run(11);
        Tap(host, "Button Close");
        // As long a wait as the one before, but with the mailbox closed, so it must add no
        // request.
        host.Run(11);

        // Once for the badge after the login, which is not retried, and three times while the mailbox is open.
        Assert.Equal(4, server.TimesHeard(List));
    }

    /// <summary>
    /// The gifts of steps 1 and 3 are fixed amounts. For step 5 the null stands for the price of
    /// character 1, which is read from the game's data in the test.
    /// </summary>
    [Theory]
    [InlineData(TutorialFlag.STEP_1, ID_MONEY.HEART, 20)]
    [InlineData(TutorialFlag.STEP_3, ID_MONEY.BRICK, 6)]
    [InlineData(TutorialFlag.STEP_5, ID_MONEY.COIN, null)]
    public void TheTutorialsGiftOutlastsReceiveAllAndNeedsNoServer(TutorialFlag step, ID_MONEY money, int? amount)
    {
        using var host = server.StartHost().AtHome();
        var (tutorial, before, lists) = (TutorialController.Instance, Balance(money), server.TimesHeard(List));
        amount ??= DataLoader.Instance.CharacterDictionary[1].GetPrice();
        // Step and index are set by hand, which puts the player right at the gift without playing
        // the steps before it.
        TutorialController.Flag = step;
        tutorial.CurrentFlow!.index = 1;

        Open(host);
        // Neither Take all nor a reload may remove the gift, which is the only row: the monthly
        // rewards are not listed during the tutorial.
        PostControl.Instance.OnClickGetAllPostButton();
        PostControl.Instance.OnSucceedLoad();
        host.Run(1);
        Assert.Equal([$"x{amount}"], Quantities);
        Tap(host, TakeOne);

        Assert.Equal(before + amount, Balance(money));
        Assert.DoesNotContain(server.Heard, heard => heard.Action.Contains("Receive"));
        Assert.Equal(lists, server.TimesHeard(List));

        // The count is kept but not shown while the tutorial runs, and the badge appears with it
        // once the tutorial is finished.
        PostBadge.Count = 2;
        Assert.False(host.Sees(Badge));
        TutorialController.Flag = TutorialFlag.FINISHED;
        tutorial.OnTutorialFinished();
        Assert.Equal("2", host.TextOf(Badge));
    }

    [Fact]
    public void EachServerNumbersItsOwnPosts()
    {
        // The three hosts below share this folder one after the other, so each finds what the one
        // before it stored. Each is disposed before the next starts.
        string folder = Directory.CreateTempSubdirectory("zoveth-servers-").FullName;
        try
        {
            // The device's own server gives its welcome gift the id 1.
            using (var own = new HeadlessHost(new HeadlessOptions { DataFolder = folder }).AtHome())
            {
                Assert.Contains("x5", Open(own));
                Tap(own, TakeAll);
            }

            long hints;
            var posts = $$"""[{"Id":1,"AssetType":1,"AssetId":2,"AssetCount":7}]""";
            server.Answers[List] = server.Answers[ReceiveAll] = $$"""{"ServerResult":0,"UserPostList":{{posts}}}""";
            using (var remote = server.StartHost(folder).AtHome())
            {
                // Read after the first host's gift of 5, so the 7 from the remote server is the
                // only gain counted from here.
                hints = Balance(ID_MONEY.HINT);
                // Post 1 of this server must appear although post 1 of the device's server was
                // taken. The monthly rewards are missing because the first host took them today.
                Assert.Equal(["x7"], Open(remote));
                Tap(remote, TakeAll);
                Assert.Equal((hints + 7, 1), (Balance(ID_MONEY.HINT), server.TimesHeard(ReceiveAll)));
            }

            // Without this file the next host on the folder is back on the device's own server,
            // whose post 1 must still count as taken.
            File.Delete(Path.Combine(folder, "settings.json"));
            using var ownAgain = new HeadlessHost(new HeadlessOptions { DataFolder = folder }).AtHome();
            Assert.Empty(Open(ownAgain));
            Assert.Equal(hints + 7, Balance(ID_MONEY.HINT));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A post's asset and what its row shows: nothing when it is no gift. Every balance starts at 10.
    /// </summary>
    public static TheoryData<string, string> HostilePosts => new()
    {
        { """ "AssetType":1,"AssetId":1,"AssetCount":-1000 """, "" },
        { """ "AssetType":1,"AssetId":1,"AssetCount":0 """, "" },
        { """ "AssetType":1,"AssetId":1,"AssetCount":9223372036854775807 """, "x999999" },
        { """ "AssetType":1,"AssetId":2,"AssetCount":1099511627776 """, "x999999" },
        { """ "AssetType":99,"AssetId":1,"AssetCount":5 """, "" },
        { """ "AssetType":1,"AssetId":77,"AssetCount":5 """, "" },
        { """ "AssetType":1,"AssetId":4294967298,"AssetCount":5 """, "" },
        { """ "AssetType":2,"AssetId":999,"AssetCount":1 """, "" },
        { """ "AssetType":4,"AssetId":0,"AssetCount":2147483647 """, "x900" },
        { """ "AssetType":4,"AssetId":0,"AssetCount":-600 """, "" },
        { """ "AssetType":4,"AssetId":0,"AssetCount":0 """, "" },
    };

    /// <summary>
    /// Some numbers are chosen to go wrong when cut to 32 bits: 4294967298 is 2 to the power of 32
    /// plus 2 and would become asset 2, which exists, and 1099511627776 would become 0. The first
    /// must give no row, the second a full one.
    /// </summary>
    [Theory]
    [MemberData(nameof(HostilePosts))]
    public void APostPaysNoMoreThanABalanceHoldsAndOneThatIsNoGiftIsLeftOutForGood(string asset, string row)
    {
        ID_MONEY[] kinds = [.. Enum.GetValues<ID_MONEY>()];
        // Post 42 is a good gift behind the odd one, which shows that the odd one does not stop
        // the rest of the list.
        string posts = $$"""[{"Id":41,{{asset}}},{"Id":42,"AssetType":1,"AssetId":101,"AssetCount":3}]""";
        server.Answers[List] = server.Answers[ReceiveAll] = $$"""{"ServerResult":0,"UserPostList":{{posts}}}""";
        using var host = server.StartHost().AtHome();
        Array.ForEach(kinds, money => GameMoneyController.Instance.SetGameMoney(money, 10));
        var monthly = MonthlyReward.DueToday().Select(reward => $"x{reward.Quantity}").ToList();

        Assert.Equal([.. row == "" ? [] : (string[])[row], "x3", .. monthly], Open(host));
        Tap(host, TakeAll);

        // Every kind of money is checked, not just the one named in the post, so an amount that
        // lands in the wrong balance or turns negative is found.
        Assert.All(kinds, money =>
            Assert.InRange(Balance(money), 0, DataLoader.Instance.MoneyDictionary[(int)money].value_max));
        // The start of 10 and the 3 from post 42.
        Assert.Equal(13, Balance(ID_MONEY.STRAW));
        Assert.InRange(HotTimeController.RemainingSeconds, 0, HotTimeController.LongestGiven);
        // Pins the limit itself, since the range above would also hold with a larger one.
        Assert.Equal(900, HotTimeController.LongestGiven);

        host.Restart();
        Assert.Empty(Open(host.AtHome()));
        // A post that is no gift is warned of exactly once in this log, and one that has a row is
        // not warned of.
        int warnings = host.Log.Lines.Count(line => line.Contains("Post 41 is no gift"));
        Assert.Equal(row == "" ? 1 : 0, warnings);
    }

    /// <summary>
    /// The posts, each of an asset and an amount; what the player holds before and after, and what the bursts show of a take
    /// (of Take all, when there are several).
    /// Coins stop at 999999; hot time from the mailbox tops up what is left after the server's window to 900 s at most, or
    /// half as long again with the character whose trait lengthens hot time. A clock set back a day leaves what was left.
    /// </summary>
    public static TheoryData<string, string, string, string> Fills => new()
    {
        { "coin 50", "coin 999990", "+9", "coin 999999" },
        { "coin 50, coin 50", "coin 999999", "Full Full", "coin 999999" },
        { "hot 900, hot 900, hot 600", "hot 0", "+900 Full Full", "hot 900" },
        { "hot 900", "hot 300", "+600", "hot 900" },
        { "hot 900", "hot 1200", "Full", "hot 1200" },
        { "hot 600, hot 600", "window 3600", "+600 +300", "hot 900" },
        { "hot 900, hot 900", "lengthened 0", "+1350 Full", "hot 1350" },
        { "hot 900", "back 300", "+600", "hot 900" },
    };

    /// <summary>
    /// Traced for two rows: 50 coins on 999990 have room for 9, so the burst says +9. Two gifts of
    /// 600 s after an hour's window give 600 and then the 300 left up to 900, as the window's own
    /// time does not count. Hot time already above the limit, such as 1200 s, is left as it is and
    /// the burst says Full.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fills))]
    public void ABurstShowsWhatATakeAddedAndHotTimeFromTheMailboxStopsAtTheLongestGiven(
        string gifts, string before, string bursts, string after)
    {
        // Ids follow the order of the gifts, starting at 1. Hot time has the asset type 4; a coin
        // gift is asset 1 of type 1.
        var posts = gifts.Split(", ").Select((gift, i) => gift.Split(' ') is [var kind, var count]
            ? $$"""{"Id":{{i + 1}},"AssetType":{{(kind == "hot" ? 4 : 1)}},"AssetId":1,"AssetCount":{{count}}}"""
            : "");
        server.Answers[List] = server.Answers[ReceiveAll] =
            $$"""{"ServerResult":0,"UserPostList":[{{string.Join(',', posts)}}]}""";
        server.Answers[Receive] = ScriptedServer.Success;
        using var host = server.StartHost().AtHome();
        // With the monthly rewards out of the way, Take all and its bursts concern only the posts
        // of this case. The list is copied first, as marking a reward may change what is due.
        foreach (var reward in MonthlyReward.DueToday().ToList())
            reward.MarkTaken();
        // From noon, an hour's window and the hot time after it end on the same day.
        host.Clock.Now = host.Clock.Now.Date.AddHours(12);
        Open(host);
        // Read after Open, so that time spent opening is not counted. The variable window is the
        // moment from which the remaining hot time is measured, and some cases below move it.
        var (noon, window) = (host.Clock.Now, host.Clock.Now);
        string kind = before.Split(' ')[0];
        int amount = int.Parse(before.Split(' ')[1]);
        switch (kind)
        {
            case "coin":
                GameMoneyController.Instance.SetGameMoney(ID_MONEY.COIN, amount);
                break;
            case "hot" or "back":
                // The end is set from the clock before it goes back a day, so 300 s must still be
                // left afterwards and the gift can add 600.
                HotTimeController.SetLocalHotTimeEndDate(noon.AddSeconds(amount));
                if (kind == "back")
                    window = host.Clock.Now = noon.AddDays(-1);
                break;
            case "lengthened":
                Prefs.CurrentCostumeId = Characters.Single(row => row.Trait == CharacterTraitType.HOTTIME_DURATION).id;
                break;
            // The minus makes the remainder negative, so adding it drops the part of a second: an
            // end at 13:00:00.5 becomes 13:00:00. Hot time is then measured from that end.
            case "window":
                // A window counts in whole seconds of the day.
                window = noon.AddSeconds(amount).AddTicks(-noon.Ticks % TimeSpan.TicksPerSecond);
                ModelContext.Instance.ControlHotTimeTable.Add(new() { HotTimeBegin = noon, HotTimeEnd = window, active = true });
                break;
        }

        Tap(host, gifts.Contains(',') ? TakeAll : TakeOne);

        // Rounding to whole seconds absorbs the short time between noon and the grant.
        string held = after.StartsWith("coin", StringComparison.Ordinal)
            ? $"coin {Balance(ID_MONEY.COIN)}"
            : $"hot {Math.Round((HotTimeController.GetHotTimeEndDate() - window).TotalSeconds)}";
        Assert.Equal(after, held);
        var shown = Scene.FindAll<Text>().Where(text => text.Object.Parent?.Parent?.Name == "Taken").Select(text => text.Value);
        Assert.Equal(bursts, string.Join(' ', shown));
    }

    /// <summary>
    /// The half second lets the answer arrive and the rows be redrawn. Checks made right after the
    /// tap could still see the old state.
    /// </summary>
    static void Tap(HeadlessHost host, string widget)
    {
        host.Tap(widget);
        host.Run(0.5f);
    }

    /// <summary>
    /// Expects the home screen, where the button is, and returns the rows shown after the wait.
    /// </summary>
    static List<string> Open(HeadlessHost host)
    {
        Tap(host, "ButtonPost");
        return Quantities;
    }

    static IEnumerable<Character> Characters => DataLoader.Instance.CharacterDictionary.Values;

    static string Hints(long id, long count) => $$"""{"Id":{{id}},"AssetType":1,"AssetId":2,"AssetCount":{{count}}}""";

    /// <summary>Sends a command that is never answered, so that whatever follows waits for its time-out.</summary>
    static void StallTheQueue() => HttpManager.Instance.StartRoutine(CreateUserSession.MakeRoutine(HttpManager.Instance, null));

    /// <summary>
    /// Each amount doubles as the id of its post, so the amounts given must differ. Take all is
    /// answered with the whole list whatever was taken before, and balances should be read after
    /// this call.
    /// </summary>
    HeadlessHost OpenWithPosts(params int[] hints)
    {
        var posts = hints.Select(count => $$"""{"Id":{{count}},"AssetType":1,"AssetId":2,"AssetCount":{{count}}}""");
        server.Answers[List] = server.Answers[ReceiveAll] =
            $$"""{"ServerResult":0,"UserPostList":[{{string.Join(',', posts)}}]}""";
        server.Answers[Receive] = ScriptedServer.Success;
        var host = server.StartHost().AtHome();
        Open(host);
        return host;
    }
}
