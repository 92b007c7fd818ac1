using System.Text.Json.Nodes;

namespace Zoveth.Online;

/// <summary>How bodies are encoded. Either way they travel as Base64, and answers are compressed.</summary>
public enum ServerCryotogaphy { NONE, ENCRYPT }

/// <summary>The game server of this run, which the host supplies as a service.</summary>
/// <param name="key">The cipher key, shared with the server.</param>
/// <param name="handler">What carries the requests there.</param>
public sealed class ServerEndpoint(string url, string key, HttpMessageHandler handler)
{
    public const string Path = "/Prod/Run";
    public const int KeyLength = 24;

    public string Url => url;
    public string Key => key;
    public HttpMessageHandler Handler => handler;

    /// <summary>
    /// Told, with their ids, once the gifts of posts that the server handed over are granted and on disk; perhaps on the
    /// store's worker. The protocol has no such acknowledgement, so a server elsewhere never hears it: only one inside this
    /// process can wait for it before it marks the posts as taken.
    /// </summary>
    public Action<IReadOnlyList<long>>? OnGrantSaved { get; init; }
}

public static class SharedConstant
{
    public static string HTTP_CRYPTO_KEY => App.Service<ServerEndpoint>().Key;
}

/// <summary>
/// The way in to the game server: an envelope goes out and, whatever goes wrong, an <see cref="HttpResponse"/> comes back.
/// </summary>
public static class HttpConstant
{
    public const ServerCryotogaphy SERVER_CRYPTOGRAPHY = ServerCryotogaphy.ENCRYPT;

    public static string SERVER_URL => App.Service<ServerEndpoint>().Url;

    /// <summary>A routine for the caller to run. Its first step queues the request and its last calls the handler.</summary>
    public static IEnumerator<Wait> MakeHttpRequest(JsonObject envelope, Action<HttpResponse> onComplete) =>
        MakeHttpRequest(WireFormat.Serialize(envelope), onComplete);

    /// <inheritdoc cref="MakeHttpRequest(JsonObject, Action{HttpResponse})"/>
    public static IEnumerator<Wait> MakeHttpRequest(string envelope, Action<HttpResponse> onComplete)
    {
        if (HttpManager.IsApplicationQuitting)
            return Enumerable.Empty<Wait>().GetEnumerator();

        return SERVER_CRYPTOGRAPHY switch
        {
            ServerCryotogaphy.ENCRYPT => HttpManager.Instance.MakeHttpRequestWithEncrypt(SERVER_URL, envelope, onComplete),
            ServerCryotogaphy.NONE => HttpManager.Instance.MakeHttpRequestWithDebug(SERVER_URL, envelope, onComplete),
            _ => throw new InvalidOperationException($"Invalid Server Cryptography: {SERVER_CRYPTOGRAPHY}"),
        };
    }
}
