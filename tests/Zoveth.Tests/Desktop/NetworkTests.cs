/*
 * Answers HTTP requests from loopback listeners to check which redirects a client built on Network
 * follows. Each test starts its listeners first, since their ports are known only then, and lets
 * ServeAsync answer in the background while the client sends one request. The status that comes
 * back tells the outcome: 307 means that the redirect was handed to the caller, 200 that it was
 * followed.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zoveth.Desktop;

namespace Zoveth.Tests;

public sealed class NetworkTests
{
    [Theory]
    [InlineData("GET", "/elsewhere", HttpStatusCode.OK)]
    [InlineData("POST", "/elsewhere", HttpStatusCode.TemporaryRedirect)]
    [InlineData("GET", "http://localhost:{0}/", HttpStatusCode.TemporaryRedirect)]
    public async Task OnlyADownloadFollowsARedirectAndOnlyOnItsHost(string method, string location, HttpStatusCode expected)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        using var otherHost = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        otherHost.Start();
        string target = string.Format(CultureInfo.InvariantCulture, location, ((IPEndPoint)otherHost.LocalEndpoint).Port);
        _ = ServeAsync(listener, $"307 Temporary Redirect\r\nLocation: {target}", "200 OK");

        using var client = new HttpClient(new Network());
        using var response = await client.SendAsync(new(new HttpMethod(method), $"http://{listener.LocalEndpoint}"));

        Assert.Equal(expected, response.StatusCode);
        // The status alone would not show a connection that was opened and then dropped.
        Assert.False(otherHost.Pending());
    }

    /// <summary>Another port of the same host may be another program, which the start-up text's setting did not name.</summary>
    [Fact]
    public async Task ADownloadDoesNotFollowARedirectToAnotherPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        using var otherPort = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        otherPort.Start();
        int port = ((IPEndPoint)otherPort.LocalEndpoint).Port;
        _ = ServeAsync(listener, $"307 Temporary Redirect\r\nLocation: http://127.0.0.1:{port}/elsewhere");
        // This listener would answer 200, so a redirect that was followed would show in the
        // status.
        _ = ServeAsync(otherPort, "200 OK");

        using var client = new HttpClient(new Network());
        using var response = await client.GetAsync($"http://{listener.LocalEndpoint}");

        Assert.Equal(HttpStatusCode.TemporaryRedirect, response.StatusCode);
    }

    /// <summary>
    /// Gives one answer per connection, in order; "Connection: close" makes the client connect
    /// again for the next. Without a second request, the last accept just stays pending.
    /// </summary>
    static async Task ServeAsync(TcpListener listener, params string[] answers)
    {
        foreach (string answer in answers)
        {
            using var peer = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(peer.GetStream());
            // Reads up to the blank line that ends the request's headers, or to the end of the
            // stream.
            while (await reader.ReadLineAsync() is { Length: > 0 })
                continue;
            await peer.GetStream().WriteAsync(
                Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}\r\nConnection: close\r\nContent-Length: 0\r\n\r\n"));
        }
    }
}
