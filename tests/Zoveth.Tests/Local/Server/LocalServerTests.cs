/*
 * Plays the client against the local server, which keeps its accounts in server.json, and follows
 * a gift through its steps: the server hands it over, the device grants it, and the server marks
 * it as taken. Killing the game or blocking the server's file forces a break between those steps,
 * to show that a gift is neither lost nor paid twice. Every test runs its own host, and Posts,
 * Receive and Connect send one request each and return what came of it.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using Zoveth.Online;

namespace Zoveth.Tests;

public sealed class LocalServerTests
{
    [Fact]
    public void TheWelcomeGiftIsTranslatedAndMarkedAsTakenOnceItsGrantIsSaved()
    {
        using var host = new HeadlessHost(new HeadlessOptions { Language = SystemLanguage.Japanese }).AtHome();
        var gift = Assert.Single(Posts(host));
        Assert.Equal("Zovethへようこそ！", gift.Title);

        // Handed over, but the game died before it could grant the gift.
        Assert.True(Receive(host, gift).IsSuccess);
        Assert.Empty(Posts(host));
        host.KillAndRestart();
        Assert.Single(Posts(host.AtHome()));

        Assert.True(Receive(host, gift).IsSuccess);
        // Receiving alone left the gift on offer after the restart above. This call grants it, and
        // from then on the server counts it as taken.
        PostGrants.Grant(gift);
        host.Restart();
        host.AtHome();

        Assert.True(Receive(host, gift).IsError);
        Assert.Empty(Posts(host));
        Assert.Empty(PostCommand.PostsIn(host.Ask(ReceiveAllUserPost.MakeRoutine))!);
        Assert.DoesNotContain(StoredAccount.Token, File.ReadAllText(host.Data.PathOf("server.json")).Replace("\\u002B", "+"));
    }

    [Fact]
    public void OnlyAnAccountsOwnTokenOpensIt()
    {
        using var host = new HeadlessHost().AtHome();
        // Read before the second account is created, because that replaces the stored id.
        var (firstId, firstGift) = (StoredAccount.Id, Posts(host)[0]);
        host.Ask(CreateUserAccount.MakeRoutine);
        string secondId = StoredAccount.Id;

        Assert.True(Receive(host, firstGift).IsError);
        // Only the id goes back to the first account. The token is still the second's, so the two
        // do not match.
        StoredAccount.Id = firstId;
        Assert.Equal(ServerResult.INVALID_PASSWORD, Connect(host));

        StoredAccount.Id = secondId;
        Assert.True(host.Ask(CreateUserSession.MakeRoutine).IsSuccess);
        Assert.True(host.Ask((owner, done) => CreateCustomToken.MakeRoutine(owner, "friend", done)).IsSuccess);
        Assert.True(host.Ask((owner, done) => GetUserTable.MakeRoutine(owner, 0, done)).IsSuccess);
        Assert.True(host.Ask(DeleteUserAccount.MakeRoutine).IsSuccess);

        Assert.Null(ModelContext.Instance.MyUserAccount);
        Assert.Equal(ServerResult.USER_ACCOUNT_NOT_EXIST, Connect(host));
        Assert.Equal(ServerResult.INVALID_PASSWORD, host.Ask(GetUserPostList.MakeRoutine).ServerResult);
    }

    [Fact]
    public void APostWhoseMarkIsLostIsNotOfferedAgainAndDamagedRecordsAreSetAside()
    {
        using var host = new HeadlessHost().AtHome();
        long hints = Balance(ID_MONEY.HINT);
        // A directory with the name of the server's new file keeps that file from being written,
        // so the gift is granted on the device but its mark is lost. It is removed before the
        // restart so that later saves can work.
        var obstacle = Directory.CreateDirectory(host.Data.PathOf("server.json.new"));
        PostGrants.GrantAll(PostCommand.PostsIn(host.Ask(ReceiveAllUserPost.MakeRoutine))!);
        obstacle.Delete();
        Assert.Contains(host.Log.Lines, line => line.Contains("could not be marked"));

        // The server still counts it and lists it again at the next start, but the badge does not count it, the mailbox does
        // not offer it, and the server hears again that it is taken.
        Assert.Matches("\"Received\": *false", File.ReadAllText(host.Data.PathOf("server.json")));
        host.Restart();
        host.AtHome();
        // How many rewards are due depends on the day, so they are counted instead of assumed.
        int monthly = MonthlyReward.DueToday().Count();
        Assert.Equal($"{monthly}", host.TextOf("ButtonPost/RemainQuantity"));
        Assert.Empty(Posts(host));
        host.Tap("ButtonPost");
        host.Run(0.5f);
        Assert.Equal(monthly, Scene.FindAll<PostItem>().Count());
        Assert.Equal(hints + 5, Balance(ID_MONEY.HINT));

        // Well-formed JSON, but its account has none of its values. Connecting must still succeed
        // once the file is set aside, and the gift must stay off the list.
        host.Data.Write("server.json", """{"Accounts":[{}]}"""u8);

        Assert.Equal(ServerResult.SUCCESS, Connect(host));
        Assert.True(File.Exists(host.Data.PathOf("server.json.bad")));
        Assert.Empty(Posts(host));
    }

    /// <summary>
    /// An older version kept one record of granted posts for every server. Its ids stay granted for the device's account: here
    /// that version died after the welcome gift's save and before the server's mark.
    /// </summary>
    [Fact]
    public void TheRecordOfAnOlderVersionStillKeepsItsPostsFromBeingPaidAgain()
    {
        using var host = new HeadlessHost().AtHome();
        long hints = Balance(ID_MONEY.HINT);
        // Puts the welcome gift's id into the old record without paying anything, so the balance
        // must still equal hints at the end.
        Preferences.SetString("granted_posts", "1");

        host.Restart();
        host.AtHome().Tap("ButtonPost");
        host.Run(0.5f);
        Assert.Equal(MonthlyReward.DueToday().Count(), Scene.FindAll<PostItem>().Count());
        Assert.False(Preferences.HasKey("granted_posts"));
        Assert.Empty(Posts(host));

        // The server lists it no more, so the record lets it go.
        host.Restart();
        host.AtHome().Tap("ButtonPost");
        host.Run(0.5f);
        Assert.Equal(hints, Balance(ID_MONEY.HINT));
        // Reads the stored rows directly. group_concat gives null when no row matches, so a
        // missing record and an empty one both pass.
        Assert.Empty(StoredRows.Query(host.Data.Location, "SELECT group_concat(value) FROM prefs WHERE key LIKE 'granted%'")
            as string ?? "");
    }

    [Fact]
    public void HotTimeComesEveryEvening()
    {
        using var host = new HeadlessHost().AtHome();
        var tomorrow = host.Clock.Now.Date.AddDays(1);

        // The filter is lazy and sets the clock as it runs, so the hours are tried in order when
        // the assertion reads them. Starting at tomorrow's midnight moves the clock forward only.
        var hotHours = Enumerable.Range(0, 24).Where(hour =>
        {
            host.Clock.Now = tomorrow.AddHours(hour);
            return HotTimeController.IsActivatedHotTimeGlobal();
        });

        Assert.Equal([19], hotHours);
    }

    static List<UserPost> Posts(HeadlessHost host) => PostCommand.PostsIn(host.Ask(GetUserPostList.MakeRoutine))!;

    /// <summary>
    /// Asks for the post without granting it; a test that wants it paid calls PostGrants itself.
    /// </summary>
    static HttpResponse Receive(HeadlessHost host, UserPost post) =>
        host.Ask((owner, done) => ReceiveUserPost.MakeRoutine(owner, done, post));

    static ServerResult Connect(HeadlessHost host) =>
        host.Ask((owner, done) => ConnectUserAccount.MakeRoutine(owner, 0, done)).ServerResult;
}
