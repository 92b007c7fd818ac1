using System.Text;

namespace Zoveth.Platform;

/// <summary>
/// One HTTP exchange, through the host's <see cref="HttpMessageHandler"/>. It never blocks and never throws: call
/// <see cref="Send"/>, then poll <see cref="IsDone"/> from a routine. Disposing it abandons the exchange.
/// </summary>
public sealed class WebRequest(HttpMethod method, string url, byte[]? body = null) : IDisposable
{
    const string TimedOut = "Request timeout", TooLong = "The answer is too long";

    readonly CancellationTokenSource cancellation = new();
    Task<Outcome>? exchange;
    Outcome? outcome;
    double deadline;

    /// <summary>Headers of the request and of its body alike.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>What carries the exchange, when that is not the host's network.</summary>
    public HttpMessageHandler? Handler { get; init; }

    public float TimeoutSeconds { get; set; } = 30;

    /// <summary>A longer answer is a transport error.</summary>
    public int MaxAnswerBytes { get; set; } = 4 << 20;

    public bool IsDone => (outcome ??= Poll()) != null;

    /// <summary>Why no answer came; null when one did, whatever its status.</summary>
    public string? Error => outcome?.Error;

    /// <summary>The error is that the answer was longer than <see cref="MaxAnswerBytes"/>.</summary>
    public bool IsTooLong => Error == TooLong;

    /// <summary>The HTTP status; 0 without an answer.</summary>
    public int Status => outcome?.Status ?? 0;

    public bool IsSuccess => Status is >= 200 and < 300;

    public byte[] Bytes => outcome?.Bytes ?? [];

    /// <summary>The answer as UTF-8 text, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public static WebRequest Post(string url, string body) => new(HttpMethod.Post, url, Encoding.UTF8.GetBytes(body));

    public static WebRequest Put(string url, string body) => new(HttpMethod.Put, url, Encoding.UTF8.GetBytes(body));

    public WebRequest Send()
    {
        deadline = Time.Elapsed + TimeoutSeconds;

        // The frame clock times out a request that is polled; this ends one that nobody waits for any more.
        cancellation.CancelAfter(TimeSpan.FromSeconds(TimeoutSeconds));
        exchange = ExchangeAsync(Handler ?? App.Service<HttpMessageHandler>());
        return this;
    }

    /// <summary>Sends the request; a routine of <paramref name="owner"/> yields the result to wait until it is done.</summary>
    public Routine SendAndWait(Component owner) => owner.StartRoutine(Send().UntilDone());

    public void Dispose() => cancellation.Cancel();

    IEnumerator<Wait> UntilDone()
    {
        do
            yield return Wait.Frame;
        while (!IsDone);
    }

    Outcome? Poll()
    {
        if (exchange == null || exchange.IsCompleted)
            return exchange?.Result;
        if (Time.Elapsed < deadline)
            return null;

        cancellation.Cancel();
        return Outcome.Failure(TimedOut);
    }

    async Task<Outcome> ExchangeAsync(HttpMessageHandler handler)
    {
        if (WebAddress.Parse(url) is not { } address)
            return Outcome.Failure("Not an http or https address");

        try
        {
            using var invoker = new HttpMessageInvoker(handler, disposeHandler: false);
            using var request = Compose(address);
            using var response = await invoker.SendAsync(request, cancellation.Token).ConfigureAwait(false);
            await response.Content.LoadIntoBufferAsync(MaxAnswerBytes, cancellation.Token).ConfigureAwait(false);
            byte[] answer = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            return new Outcome(null, (int)response.StatusCode, answer);
        }
        catch (Exception exception)
        {
            return Outcome.Failure(exception switch
            {
                OperationCanceledException => TimedOut,
                HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded } => TooLong,
                _ => exception.Message,
            });
        }
    }

    HttpRequestMessage Compose(Uri address)
    {
        var request = new HttpRequestMessage(method, address) { Content = body == null ? null : new ByteArrayContent(body) };
        foreach (var (name, value) in Headers)
        {
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                request.Content?.Headers.Add(name, value);
            else
                request.Headers.Add(name, value);
        }

        return request;
    }

    sealed record Outcome(string? Error, int Status, byte[] Bytes)
    {
        public static Outcome Failure(string error) => new(error, 0, []);
    }
}
