namespace Zoveth.Headless;

/// <summary>
/// Answers each request at once, on the engine's thread. Throwing is a transport error;
/// null is an answer that never comes.
/// </summary>
public sealed class FakeNetwork(Func<HttpRequestMessage, HttpResponseMessage?> answer) : HttpMessageHandler
{
    public static FakeNetwork Offline { get; } = new(_ => throw new HttpRequestException("The network is unreachable."));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        answer(request) is { } response
            ? Task.FromResult(response)
            : new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellationToken);
}
