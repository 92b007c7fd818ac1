using System.Net;
using System.Net.Sockets;
using System.Text;
using Zoveth.Desktop;

namespace Zoveth.Tests;

public sealed class NetworkTests
{
    [Theory]
    [InlineData("GET", HttpStatusCode.OK)]
    [InlineData("POST", HttpStatusCode.TemporaryRedirect)]
    public async Task OnlyADownloadFollowsARedirect(string method, HttpStatusCode expected)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = ServeAsync(listener, "307 Temporary Redirect\r\nLocation: /elsewhere", "200 OK");

        using var client = new HttpClient(new Network());
        using var response = await client.SendAsync(new(new HttpMethod(method), $"http://{listener.LocalEndpoint}"));

        Assert.Equal(expected, response.StatusCode);
    }

    static async Task ServeAsync(TcpListener listener, params string[] answers)
    {
        foreach (string answer in answers)
        {
            using var peer = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(peer.GetStream());
            while (await reader.ReadLineAsync() is { Length: > 0 })
                continue;
            await peer.GetStream().WriteAsync(
                Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}\r\nConnection: close\r\nContent-Length: 0\r\n\r\n"));
        }
    }
}
