using System.Collections.Concurrent;
using System.Net;

namespace Zoveth.Desktop;

/// <summary>The real network. Requests start on a worker thread, because the first one loads the whole HTTP stack.</summary>
sealed class Network : HttpMessageHandler
{
    const int MaxRedirects = 5;

    readonly ConcurrentDictionary<bool, HttpMessageInvoker> clients = [];

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.Run(() => request.Method == HttpMethod.Get
            ? DownloadAsync(request, cancellationToken)
            : ClientFor(request).SendAsync(request, cancellationToken), cancellationToken);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            foreach (var client in clients.Values)
                client.Dispose();
        }

        base.Dispose(disposing);
    }

    // A command may travel unprotected only within this machine, so no proxy may carry it elsewhere, and no redirect is
    // followed here.
    HttpMessageInvoker ClientFor(HttpRequestMessage request) =>
        clients.GetOrAdd(request.RequestUri!.IsLoopback, static isLoopback => new(
            new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false, UseProxy = !isLoopback }));

    /// <summary>
    /// Follows redirects to the scheme, host and port that were asked, and answers one to anywhere else as it came: what a
    /// setting names as the source of the start-up text must be where the text comes from, and another port of the same
    /// host may be another program.
    /// </summary>
    async Task<HttpResponseMessage> DownloadAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var origin = request.RequestUri!;
        var response = await ClientFor(request).SendAsync(request, cancellationToken).ConfigureAwait(false);
        for (int hops = 0; hops < MaxRedirects && Redirection(response) is { } next && IsSameOrigin(origin, next); hops++)
        {
            response.Dispose();
            var onward = new HttpRequestMessage(HttpMethod.Get, next);
            foreach (var (name, values) in request.Headers)
                onward.Headers.TryAddWithoutValidation(name, values);
            response = await ClientFor(onward).SendAsync(onward, cancellationToken).ConfigureAwait(false);
        }

        return response;
    }

    static Uri? Redirection(HttpResponseMessage response) =>
        response.StatusCode is HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther
            or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
        && response.Headers.Location is { } location
            ? new Uri(response.RequestMessage!.RequestUri!, location)
            : null;

    static bool IsSameOrigin(Uri origin, Uri next) =>
        string.Equals(origin.Scheme, next.Scheme, StringComparison.OrdinalIgnoreCase)
        && string.Equals(origin.IdnHost, next.IdnHost, StringComparison.OrdinalIgnoreCase)
        && origin.Port == next.Port;
}
