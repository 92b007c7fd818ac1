using System.Collections.Concurrent;

namespace Zoveth.Desktop;

/// <summary>The real network. Requests start on a worker thread, because the first one loads the whole HTTP stack.</summary>
sealed class Network : HttpMessageHandler
{
    readonly ConcurrentDictionary<(bool IsDownload, bool IsLoopback), HttpMessageInvoker> clients = [];

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.Run(() => ClientFor(request).SendAsync(request, cancellationToken), cancellationToken);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            foreach (var client in clients.Values)
                client.Dispose();
        }

        base.Dispose(disposing);
    }

    // A command may travel unprotected only within this machine, so neither a redirect nor a proxy may carry it elsewhere.
    HttpMessageInvoker ClientFor(HttpRequestMessage request) =>
        clients.GetOrAdd((request.Method == HttpMethod.Get, request.RequestUri!.IsLoopback), static kind => new(
            new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = kind.IsDownload, UseProxy = !kind.IsLoopback }));
}
