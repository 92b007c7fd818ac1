/*
 * Drives the world list, the stage list, the list currency and the upload of progress through a
 * headless game. All but the currency test start with Open, which stores a player with 90 cleared
 * stages before it loads the scene, because the lists are built from what is stored. The upload
 * test also hands Open a fake network that records each request, so that the number, order, path
 * and body of the requests can be checked after the run.
 */
using System.Net;
using System.Text.Json.Nodes;
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.LevelTools;
using Zoveth.Meta;

namespace Zoveth.Tests;

public sealed class ListScreenTests
{
    [Fact]
    public void TheWorldListShowsProgressAndPlaysOnlyOpenWorlds()
    {
        using var host = Open(SceneNames.WorldList);
        Assert.Equal(("59/60", "30/60"), (host.TextOf("World 0/Progress"), host.TextOf("World 1/Progress")));
        // World 2 is still closed, so this tap must start no scene load. The same tap leads to the
        // stage once the world is open and the list is redrawn.
        host.Tap("World 2");
        Assert.False(Scene.IsLoading);

        removePrefsData.OpenWorld();
        WorldController.instance!.UpdateUI();
        host.Tap("World 2");
        host.RunUntilScene(SceneNames.Main);
        Assert.Equal(2, Prefs.currentWorld);
    }

    [Fact]
    public void TheStageListOpensWithTheFrontierInTheMiddle()
    {
        using var host = Open(SceneNames.StageList);
        // World 1 stands at 30/60 for this player, so Stage 30 is the row that must lie level with
        // the middle of the list.
        Assert.Equal(host.Find("List").WorldRect.Center.Y, host.Find("Stage 30").WorldPosition.Y, tolerance: 0.5);
    }

    [Fact]
    public void TheListCurrencyCreditsAndRefusesAnOverdraft()
    {
        using var host = new HeadlessHost();
        List<string> notices = [];
        CurrencyController.onBalanceChanged.Add(() => notices.Add("changed"));
        CurrencyController.onBallanceIncreased.Add(amount => notices.Add($"+{amount}"));
        CurrencyController.CreditBalance(5);

        // The credit of 5 makes the balance 15, so 16 is one too many, and the later debit of 15
        // must leave exactly 0. As the first debit returns false, the second one is run too.
        Assert.False(CurrencyController.DebitBalance(16) || CurrencyController.DebitHint(1));
        Assert.Equal(["changed", "changed", "+5"], notices);
        Assert.True(CurrencyController.DebitBalance(15));
        Assert.Equal(0, CurrencyController.GetBalance());
    }

    /// <summary>
    /// No user means no request. Otherwise a query comes first: an empty result leads to a POST, a
    /// known row to a PUT with its id escaped ("../x?y" becomes "..%2Fx%3Fy"), and an id of ".." or
    /// an unreadable answer to no upload.
    /// </summary>
    [Theory]
    [InlineData("", """{"results":[]}""", 0, null)]
    [InlineData("a\"}&b=é", """{"results":[]}""", 2, "POST /parse/classes/GameProgress")]
    [InlineData("ann", """{"results":[{"objectId":"../x?y"}]}""", 2, "PUT /parse/classes/GameProgress/..%2Fx%3Fy")]
    [InlineData("ann", """{"results":[{"objectId":".."}]}""", 1, null)]
    [InlineData("ann", "<html>", 1, null)]
    public void ACoinChangeIsUploadedWithItsIdsEscaped(string user, string answer, int requests, string? upload)
    {
        List<(string Line, string Query, Stream? Body)> sent = [];
        using var host = Open(SceneNames.TestTools, new FakeNetwork(request =>
        {
            // The body is copied while the request is at hand and rewound, since the copy leaves
            // the position at the end and the row is parsed later.
            var body = new MemoryStream();
            request.Content?.CopyTo(body, null, default);
            body.Position = 0;
            sent.Add(($"{request.Method} {request.RequestUri!.AbsolutePath}", request.RequestUri.Query, body));
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(answer) };
        }));
        ProgressController.instance!.userID = user;
        GameMoneyController.Instance.SetGameMoney(ID_MONEY.COIN, 77);
        host.Run(0.2f);

        Assert.Equal(requests, sent.Count);
        if (upload == null)
            return;

        // The user comes back whole only if it was escaped for both JSON and the query: a bare &
        // in it would end the parameter early.
        string where = System.Web.HttpUtility.ParseQueryString(sent[0].Query)["where"]!;
        var row = JsonNode.Parse(sent[1].Body!)!;
        Assert.Equal(user, (string?)JsonNode.Parse(where)!["userId"]);
        Assert.Equal((upload, user, 77), (sent[1].Line, (string?)row["userId"], (int)row["ruby"]!));
    }

    static HeadlessHost Open(string scene, FakeNetwork? network = null)
    {
        const string Backend = """{"progressUrl":"https://progress.test"}""";
        var host = new HeadlessHost(new HeadlessOptions { Network = network, Settings = Backend });
        Players.StoreRegular(stagesCleared: 90);
        host.Load(scene);
        host.Run(1);
        return host;
    }
}
