/*
 * Tests how the game creates an account, connects with it and checks its settings, against a
 * scripted server that records each request. Answers are set before the host starts, since login
 * begins on its own at home. Creating comes first and stores the id and token that each later
 * connection uses. The last test needs no host and checks player names alone.
 */
using Zoveth.Headless;
using Zoveth.Meta;
using Zoveth.Online;

namespace Zoveth.Tests;

public sealed class LoginTests
{
    const string Create = "CreateUserAccount", Connect = "ConnectUserAccount", List = "GetUserPostList";

    readonly ScriptedServer server = new();

    [Fact]
    public void TheAccountIsCreatedOnceAndItsTokenIsNowhereInTheClear()
    {
        server.Answers[List] = """{"ServerResult":0,"UserPostList":[]}""";
        using var host = server.StartHost().AtHome();
        Assert.Equal("77", StoredRows.Value(host.Data.Location, "UserAccountId"));
        Assert.DoesNotContain("secret-token", (string)StoredRows.Value(host.Data.Location, "Token")!);

        host.Restart();
        host.AtHome();
        // Raised by hand to stand for a finished cloud load, after which the game must connect
        // again.
        GPGSController.Instance.OnSucceedLoadFromCloud.Raise();
        host.Run(1);

        // One connection for each run, one for the cloud load and one for the scene that it reloads, besides the lists that the
        // badge asks for after them, since the server counts posts.
        var heard = server.Heard.Select(heard => heard.Action).Where(action => action != List);
        Assert.Equal([Create, Connect, Connect, Connect, Connect], heard);
        // The token does travel in the request, so its absence from the log is not for want of
        // use.
        Assert.Contains("secret-token", server.Heard[^1].Envelope);
        Assert.DoesNotContain(host.Log.Lines, line => line.Contains("secret-token"));
    }

    [Theory]
    [InlineData(Create, ScriptedServer.Failure, 6)]
    [InlineData(Create, """{"ServerResult":0,"Token":"half"}""", 6)]
    [InlineData(Create, """{"ServerResult":0,"Token":5,"UserAccount":{"Id":77}}""", 6)]
    [InlineData(Connect, """{"ServerResult":5}""", 1)]
    [InlineData(Connect, """{"ServerResult":6}""", 8)]
    [InlineData(Connect, """{"ServerResult":0,"UserAccount":{},"ControlHotTimeList":[{"Id":1}]}""", 8)]
    [InlineData(Connect, """{"ServerResult":0,"UserAccount":{},"ControlHotTimeList":[{"HotTimeEnd":"noon"}],"PostCount":1}""", 8)]
    public void AFailedStepTakesNoEffectAndIsRetriedByItsRule(string action, string answer, int attemptsIn40Seconds)
    {
        server.Answers[action] = answer;
        using var host = server.StartHost().AtHome();

        host.Run(38.5f);

        Assert.Equal(attemptsIn40Seconds, server.TimesHeard(action));
        // A failed creation stores nothing, not even the token it received, while a failed
        // connection keeps the account made before it.
        Assert.Equal(action == Create ? ("", "") : ("77", "secret-token"), (StoredAccount.Id, StoredAccount.Token));
        // The last case carries a post count of 1, which must not reach the badge when another
        // part of the answer is bad.
        Assert.Equal((false, 0), (LoginController.isLogon, PostBadge.Count));
        Assert.Empty(ModelContext.Instance.ControlHotTimeTable);
    }

    [Theory]
    [InlineData("http://game.test/Prod/Run", ScriptedServer.Key)]
    [InlineData("http://127.0.0.1.game.test/Prod/Run", ScriptedServer.Key)]
    [InlineData("game.test", ScriptedServer.Key)]
    [InlineData("https://game.test/Prod/Run", "")]
    [InlineData("https://game.test/Prod/Run", "sixteen-letters!")]
    [InlineData("https://game.test/Prod/Run", "pigs-walk-home-by-sunsét")]
    public void BadSettingsGiveOneErrorLineAndNoServer(string url, string key)
    {
        bool wasReached = false;
        var network = new FakeNetwork(request =>
        {
            // Notes any post, so the test also fails if a request is sent despite the bad
            // settings.
            wasReached |= request.Method == HttpMethod.Post;
            return null;
        });
        using var host = ScriptedServer.HostFor(network, url, key).AtHome();

        host.Run(6);

        Assert.Contains(key == ScriptedServer.Key ? "serverUrl" : "serverKey", Assert.Single(host.Log.Errors));
        Assert.False(wasReached || LoginController.isLogon);
    }

    [Theory]
    [InlineData("a", false)]
    [InlineData("a b", false)]
    [InlineData("ninechars", false)]
    [InlineData("ab", true)]
    [InlineData(" eight\u200B888 ", true)]
    public void ANameHasTwoToEightLettersAndNoSpace(string name, bool isValid) =>
        Assert.Equal(isValid, AccountManager.IsValidName(name));
}
