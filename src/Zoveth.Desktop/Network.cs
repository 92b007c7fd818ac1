namespace Zoveth.Desktop;

/// <summary>The real network. Requests start on a worker thread, because the first one loads the whole HTTP stack.</summary>
sealed class Network : HttpMessageHandler
{
    readonly Lazy<HttpMessageInvoker> sockets = new(() => new HttpMessageInvoker(new SocketsHttpHandler { UseCookies = false }));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.Run(() => sockets.Value.SendAsync(request, cancellationToken), cancellationToken);

    protected override void Dispose(bool disposing)
    {
        if (disposing && sockets.IsValueCreated)
            sockets.Value.Dispose();
        base.Dispose(disposing);
    }
}
