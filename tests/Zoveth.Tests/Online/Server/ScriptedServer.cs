using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;
using Zoveth.Headless;
using Zoveth.Online;

namespace Zoveth.Tests;

/// <summary>A remote game server that says what a test tells it to, and records what it hears.</summary>
sealed class ScriptedServer
{
    public const string Key = "pigs-walk-home-by-sunset";
    public const string Success = """{"ServerResult":0}""", Failure = """{"ServerResult":1}""";

    public List<(string Action, string Envelope)> Heard { get; } = [];

    /// <summary>The JSON that answers each action. An action without one gets no answer at all.</summary>
    public Dictionary<string, string> Answers { get; } = new()
    {
        ["CreateUserAccount"] = """{"ServerResult":0,"Token":"secret-token","UserAccount":{"Id":77}}""",
        ["ConnectUserAccount"] = """{"ServerResult":0,"UserAccount":{"Id":77},"ControlHotTimeList":[],"PostCount":3}""",
    };

    /// <param name="dataFolder">A data folder to use and leave behind; without one the host makes a temporary one.</param>
    public static HeadlessHost HostFor(
        HttpMessageHandler network, string url = "https://game.test/Prod/Run", string key = Key, string? dataFolder = null) =>
        new(new HeadlessOptions
        {
            Network = network,
            Settings = $$"""{"serverUrl":"{{url}}","serverKey":"{{key}}"}""",
            DataFolder = dataFolder,
        });

    public static string Seal(string json)
    {
        using var packed = new MemoryStream();
        using (var deflater = new DeflateStream(packed, CompressionLevel.Fastest))
            deflater.Write(Encoding.UTF8.GetBytes(json));
        return CryptographyManager.AesEncryptToBase64(packed.ToArray(), Key);
    }

    /// <inheritdoc cref="HostFor"/>
    public HeadlessHost StartHost(string? dataFolder = null) => HostFor(new FakeNetwork(Answer), dataFolder: dataFolder);

    public int TimesHeard(string action) => Heard.Count(request => request.Action == action);

    HttpResponseMessage? Answer(HttpRequestMessage request)
    {
        string body = Uri.UnescapeDataString(new StreamReader(request.Content!.ReadAsStream()).ReadToEnd());
        string envelope = Encoding.UTF8.GetString(CryptographyManager.AesDecryptFromBase64(body, Key)!);
        string action = (string)JsonNode.Parse(envelope)!["Action"]!;
        Heard.Add((action, envelope));
        return Answers.TryGetValue(action, out string? json)
            ? new HttpResponseMessage { Content = new StringContent(Seal(json)) }
            : null;
    }
}

static class CommandRuns
{
    /// <summary>Runs a command's routine to its end, on an owner that outlives scenes.</summary>
    public static HttpResponse Ask(this HeadlessHost host, Func<Component, Action<HttpResponse>, IEnumerator<Wait>> makeRoutine)
    {
        HttpResponse? answer = null;
        HttpManager.Instance.StartRoutine(makeRoutine(HttpManager.Instance, response => answer = response));
        host.RunUntil(() => answer != null, limitSeconds: 31);
        return answer!;
    }
}
