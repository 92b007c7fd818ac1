/*
 * Tests the client's protocol from the envelope a command sends to the result it makes of the
 * answer. One test talks over a real loopback socket and compares whole requests with fixed cipher
 * texts; the others put a fake network under the headless host and answer in memory. A request is
 * JSON, encrypted, base64 and then URL-escaped, while an answer is also compressed before it is
 * encrypted. Commands are routines that the shared HttpManager runs, so nothing is sent or timed
 * out until the host steps.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Online;

namespace Zoveth.Tests;

public sealed class WireTests
{
    // Worked out with `openssl enc -aes-192-cbc` and, for the answers, the DEFLATE data that gzip makes.
    static readonly (string Request, string Answer)[] FirstLogin =
    [
        // The answer, behind a byte-order mark: {"ServerResult":0,"Token":"a+b/c=","UserAccount":{"Id":77}}
        ("doQILY1XGpeyLypeMxvD9jbK7ehWTS3fDPZWB%2fmZt80hJh4%2fQodASAbRm%2bMwE6TL9KDx1lkG%2fU0xGiLMIYR7XA%3d%3d",
         "9Vo59smY8RtjnfM3jINEBZgYdFqKixaEUNGHWhPQ55blpvhbXQAzKzZ5KzqHCmx5XzVAFBiN3yky05NZho97MA=="),

        // The request: {"Handler":"Login","Action":"ConnectUserAccount","Token":"a+b/c=","UserAccountId":"77"}
        ("doQILY1XGpeyLypeMxvD9op%2bIPKoB0oogVlo1bJFvackDD1gt%2bop1hHSyHOTAcd8%2fncGuX%2f93DZcYp09vZi%2fQ%2fJ8TheQp2tMMYWW"
         + "eiGFk66RF2NH6%2buqHviMJoHR3SwN",
         "V6uhF6hoVVA8czMiardvs95E0LkZ47igh3wpBMaWsI8hbSiYAeIDlAXWH/p6PJqwLJk/8OlWMlkxFlg9y0WJGOJF4fQDjZymIf0wlrbVBwuZ9ZyBOxto"
         + "fc2yhJn8BtDP"),
    ];

    [Fact]
    public async Task AFirstLoginOverLoopbackMatchesAnotherToolsCipherTexts()
    {
        // Port 0 asks the system for a free port, which LocalEndpoint tells once the listener has
        // started.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The server needs its own thread, because this one is busy stepping the host. ToList
        // makes the lazy Select run here; without it no connection would be accepted before the
        // final comparison, and the login would wait in vain.
        var serving = Task.Run(() => FirstLogin.Select(exchange => ServeOnce(listener, exchange.Answer)).ToList());

        // A proxy set on the machine must not catch the loopback requests. The address has no
        // path, yet the requests are expected at /Prod/Run.
        using (var host = ScriptedServer.HostFor(new SocketsHttpHandler { UseProxy = false }, $"http://{listener.LocalEndpoint}"))
        {
            host.Load(SceneNames.Home);

            // Frames without duration, so that the game's clock cannot outrun the real exchange.
            Assert.True(SpinWait.SpinUntil(
                () => { host.Step(seconds: 0); return LoginController.isLogon; }, TimeSpan.FromMinutes(1)));
            Assert.Equal("돼지", ModelContext.Instance.MyUserAccount!.Name);
        }

        // The second request carries the token and account number that came in the first answer,
        // so a match also proves that this answer was decoded. The token's plus, slash and equals
        // sign show that it passes through unchanged.
        Assert.Equal(
            FirstLogin.Select(exchange => string.Join('\n',
                "POST /Prod/Run HTTP/1.1", "Content-Type: application/json",
                $"Content-Length: {exchange.Request.Length}", exchange.Request)),
            await serving);
    }

    [Fact]
    public void EveryCommandSendsItsExactEnvelopeInTheOrderStarted()
    {
        var server = new ScriptedServer();
        using var host = server.StartHost();
        // The stored token belongs in the envelopes of all these commands but the first, which is
        // expected without one.
        StoredAccount.Token = "t";
        var owner = HttpManager.Instance;
        (IEnumerator<Wait> Routine, string Envelope)[] commands =
        [
            (CreateUserSession.MakeRoutine(owner, null), """{"Handler":"Login","Action":"CreateUserSession"}"""),
            (CreateCustomToken.MakeRoutine(owner, "<é🐷>\"\\\n\u0001", null),
                """{"Handler":"Login","Action":"CreateCustomToken","Token":"t","SocialKey":"<é🐷>\"\\\n\u0001"}"""),
            (DeleteUserAccount.MakeRoutine(owner, null), """{"Handler":"Account","Action":"DeleteUserAccount","Token":"t"}"""),
            (GetUserTable.MakeRoutine(owner, 0, null), """{"Handler":"Account","Action":"GetUserTable","Token":"t"}"""),
            (GetUserPostList.MakeRoutine(owner, null), """{"Handler":"Post","Action":"GetUserPostList","Token":"t"}"""),
            (ReceiveAllUserPost.MakeRoutine(owner, null), """{"Handler":"Post","Action":"ReceiveAllUserPost","Token":"t"}"""),
            (ReceiveUserPost.MakeRoutine(owner, null, new UserPost { Id = 5_000_000_000 }),
                """{"Handler":"Post","Action":"ReceiveUserPost","Token":"t","UserPostId":5000000000}"""),
        ];

        foreach (var command in commands)
            owner.StartRoutine(command.Routine);
        // This is 29 seconds in steps of a third. Requests go out one at a time, so the unanswered
        // first one still holds back the other six.
        host.Step(frames: 3 * 29, seconds: 1 / 3f);
        Assert.Equal((1, 6), (server.Heard.Count, owner.GetRequestCount()));
        // An unanswered request gives up after 29 to 31 seconds, so eight in a row have all been
        // sent after about 210 of the 229 seconds. The eighth is GetUserTable again, which goes
        // behind the commands already waiting instead of straight after its first try.
        host.Step(frames: 3 * 200, seconds: 1 / 3f);

        // No command is answered, and only this one tries again by itself.
        Assert.Equal(
            [.. commands.Select(command => command.Envelope), commands[3].Envelope],
            server.Heard.Select(heard => heard.Envelope));
    }

    /// <summary>
    /// No answer at all counts as status 400. A status other than 200 is kept and fails even with a
    /// good body, as "created" shows. A body that arrives with 200 but cannot be decoded turns the
    /// status into 415, except an empty one, which leaves it at 200.
    /// </summary>
    [Theory]
    [InlineData("refused", 400)]
    [InlineData("silent", 400)]
    [InlineData("error", 503)]
    [InlineData("created", 201)]
    [InlineData("empty", 200)]
    [InlineData("page", 415)]
    [InlineData("other key", 415)]
    [InlineData("not compressed", 415)]
    [InlineData("too long", 415)]
    [InlineData("inflates too far", 415)]
    public void AnAnswerThatDoesNotDecodeIsAFailure(string kind, int status)
    {
        byte[] success = Encoding.UTF8.GetBytes(ScriptedServer.Success);
        // Each bad body fails at a different stage. The other key has a valid length of 24 bytes,
        // so only the decryption can go wrong. The byte 0xFF announces a DEFLATE block type that
        // does not exist. "too long" passes the limit as received, while the last case is small on
        // the wire and passes it only when inflated.
        using var host = ScriptedServer.HostFor(new FakeNetwork(_ => kind switch
        {
            "refused" => throw new HttpRequestException("refused"),
            "silent" => null,
            "error" or "created" => Reply(ScriptedServer.Seal(ScriptedServer.Success), status),
            "empty" => Reply(""),
            "page" => Reply("<html>"),
            "other key" => Reply(CryptographyManager.AesEncryptToBase64(success, new string('k', 24))),
            "not compressed" => Reply(CryptographyManager.AesEncryptToBase64([0xFF, .. success], ScriptedServer.Key)),
            "too long" => Reply(ScriptedServer.Seal(ScriptedServer.Success) + new string(' ', HttpResponse.MaxBytes)),
            _ => Reply(ScriptedServer.Seal(ScriptedServer.Success + new string(' ', HttpResponse.MaxBytes))),
        }));

        var response = host.Ask(CreateUserSession.MakeRoutine);

        Assert.Equal((status, ServerResult.PARSING_FAIL, true), (response.StatusCode, response.ServerResult, response.IsError));
        Assert.Equal(status == 415, response.ErrorMessage == "DecryptAndDecompress Failed");
    }

    /// <summary>
    /// A success drops its message. A lone surrogate costs only the message and the result is still
    /// read, but a ServerResult that is missing, repeated or not a number fails the whole answer.
    /// </summary>
    [Theory]
    [InlineData("""{"ServerResult":0,"Message":"ignored"}""", ServerResult.SUCCESS, null)]
    [InlineData("""{"ServerResult":5,"Message":"gone"}""", ServerResult.USER_ACCOUNT_NOT_EXIST, "gone")]
    [InlineData("""{"ServerResult":1,"Message":"\ud800"}""", ServerResult.FAILED, null)]
    [InlineData("""{"ServerResult":"fine"}""", ServerResult.PARSING_FAIL, null)]
    [InlineData("""{"ServerResult":1,"ServerResult":0}""", ServerResult.PARSING_FAIL, null)]
    [InlineData("""{"Message":"no result"}""", ServerResult.PARSING_FAIL, null)]
    [InlineData("[0]", ServerResult.PARSING_FAIL, null)]
    [InlineData("{", ServerResult.PARSING_FAIL, null)]
    public void ADecodedAnswerGivesItsResultAndMessage(string json, ServerResult result, string? message)
    {
        var response = new HttpResponse(json, null, 200);

        response.ParseResponseObject();

        Assert.Equal((result, message), (response.ServerResult, response.ErrorMessage));
    }

    [Fact]
    public void ThePlainVariantSkipsOnlyTheCipher()
    {
        string? sent = null;
        using var host = ScriptedServer.HostFor(new FakeNetwork(request =>
        {
            sent = new StreamReader(request.Content!.ReadAsStream()).ReadToEnd();
            // Undoing the cipher of a sealed answer leaves its compressed bytes, so the reply is
            // base64 of those alone.
            byte[] packed =
                CryptographyManager.AesDecryptFromBase64(ScriptedServer.Seal(ScriptedServer.Success), ScriptedServer.Key)!;
            return Reply(Convert.ToBase64String(packed));
        }));

        var response = host.Ask((_, done) => HttpManager.Instance.MakeHttpRequestWithDebug(HttpConstant.SERVER_URL, "{}", done));

        // The two bytes of "{}" are "e30=" in base64, and escaping turns the equals sign into %3d.
        // The request is therefore not compressed either.
        Assert.Equal(("e30%3d", true), (sent, response.IsSuccess));
    }

    static HttpResponseMessage Reply(string body, int status = 200) =>
        new((HttpStatusCode)status) { Content = new StringContent(body) };

    /// <summary>Answers one request and returns its lines, without the host's.</summary>
    static string ServeOnce(TcpListener listener, string answer)
    {
        using var client = listener.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        List<string> lines = [];
        // The headers end at the first empty line.
        while (reader.ReadLine() is { Length: > 0 } line)
            lines.Add(line);

        // The body has no line end, and the client keeps the connection open for its answer, so
        // reading another line would wait for ever. The body is read by its announced length
        // instead, and ReadBlock goes on until it has all of it.
        char[] body = new char[int.Parse(lines.Single(line => line.StartsWith("Content-Length")).Split(' ')[1])];
        reader.ReadBlock(body);
        // Closing the connection makes the client open a new one for its next request, which the
        // next call accepts. The answer is base64, so its characters and bytes are equally many.
        client.GetStream().Write(
            Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {answer.Length}\r\n\r\n{answer}"));
        // The Host line holds the port, which differs from run to run.
        return string.Join('\n', [.. lines.Where(line => !line.StartsWith("Host")), new string(body)]);
    }
}
