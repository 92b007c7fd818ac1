using System.Security.Cryptography;
using System.Text;
using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Local;

/// <summary>Picks the run's game server by the settings "serverUrl" and "serverKey".</summary>
static class ServerChoice
{
    /// <summary>A name that resolves nowhere, for the endpoints that stay in this process.</summary>
    const string InProcessUrl = "https://server.invalid" + ServerEndpoint.Path;

    /// <summary>
    /// The server that is named; the stand-in when none is; and, after one error line, none when the settings are bad.
    /// </summary>
    public static ServerEndpoint FromSettings(HostServices host, EngineOptions engine)
    {
        string url = Settings.GetString("serverUrl"), key = Settings.GetString("serverKey");
        if (url == "")
        {
            key = NewKey();
            var server = new LocalServer(key, host.Data, engine.Clock, LocalizationManager.GetByKey, engine.Log);
            return new ServerEndpoint(InProcessUrl, key, server) { OnGrantSaved = server.MarkTaken };
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address is not ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true }))
            return None("\"serverUrl\" must be an https address, or an http address on this machine");
        if (key.Length != ServerEndpoint.KeyLength || !Ascii.IsValid(key))
            return None($"\"serverKey\" must be {ServerEndpoint.KeyLength} ASCII characters");

        var endpoint = address.AbsolutePath == "/" ? new Uri(address, ServerEndpoint.Path) : address;
        return new ServerEndpoint(endpoint.AbsoluteUri, key, host.Network);
    }

    // The line quotes neither setting, since either may hold a secret.
    static ServerEndpoint None(string reason)
    {
        Log.Error($"[Server] The setting {reason}. The game runs without a server.");
        return new ServerEndpoint(InProcessUrl, NewKey(), new NoServer());
    }

    static string NewKey() => RandomNumberGenerator.GetHexString(ServerEndpoint.KeyLength);

    sealed class NoServer : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            throw new HttpRequestException("No server is set up");
    }
}
