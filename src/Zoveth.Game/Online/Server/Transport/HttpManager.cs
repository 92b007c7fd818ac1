/*
 * Carries encoded envelopes to the game server and brings back responses. The two encoding methods
 * wrap the caller's callback in Decoding and pass the body to MakeHttpRequest, which queues an
 * HttpRequest and checks it once a frame. Meanwhile the loop started in OnCreated takes requests
 * off the queue, and StartHttpRequest sends each and finishes it. The HttpRequest is the only link
 * between the two routines, so a request that is never finished leaves its caller waiting.
 */
using System.Net;
using System.Text;
using Zoveth.Foundation;
using WebRequest = Zoveth.Platform.WebRequest;

namespace Zoveth.Online;

/// <summary>A request on its way through the queue.</summary>
public sealed class HttpRequest(string url, string postData)
{
    public readonly string url = url;

    /// <summary>The encoded body.</summary>
    public readonly string postData = postData;

    /// <summary>
    /// The response doubles as the flag, so Finish must never be given null.
    /// </summary>
    public bool Finished => Response != null;

    public HttpResponse? Response { get; private set; }

    public void Finish(HttpResponse response) => Response = response;
}

/// <summary>
/// The queue of requests to the game server. It sends one at a time, in order, and outlives scenes: a request whose caller has
/// gone is still sent. It never retries, and logs neither envelopes nor answers.
/// </summary>
public sealed class HttpManager : PersistentSingleton<HttpManager>
{
    public const int REQUEST_TIMEOUT_SECOND = 30;

    const int TraceLength = 32;

    readonly Queue<HttpRequest> RequestQueue = [];

    /// <summary>The requests that wait, not counting the one in flight.</summary>
    public int GetRequestCount() => RequestQueue.Count;

    /// <summary>
    /// The body is encrypted as soon as this is called, but queued only when the returned routine
    /// takes its first step.
    /// </summary>
    public IEnumerator<Wait> MakeHttpRequestWithEncrypt(string url, string postData, Action<HttpResponse> onComplete) =>
        MakeHttpRequest(
            url, CryptographyManager.AesEncryptToBase64(Encoding.UTF8.GetBytes(postData), SharedConstant.HTTP_CRYPTO_KEY),
            Decoding(response => response.DecryptAndDecompress(), onComplete));

    public IEnumerator<Wait> MakeHttpRequestWithDebug(string url, string postData, Action<HttpResponse> onComplete) =>
        MakeHttpRequest(
            url, Convert.ToBase64String(Encoding.UTF8.GetBytes(postData)),
            Decoding(response => response.Decompress(), onComplete));

    /// <summary>A routine for the caller to run: it queues the encoded body and hands over the answer as it came.</summary>
    public IEnumerator<Wait> MakeHttpRequest(string url, string postData, Action<HttpResponse> onComplete)
    {
        Console.WriteLine("AddRequestQueue: " + (postData.Length > TraceLength ? postData[..TraceLength] + "..." : postData));
        var request = new HttpRequest(url, postData);
        RequestQueue.Enqueue(request);
        while (!request.Finished)
            yield return Wait.Frame;

        // Runs in the caller's routine, not in the queue's: if the caller is stopped, the request
        // still goes out but nobody is called back.
        onComplete(request.Response!);
    }

    protected override void OnCreated()
    {
        Console.WriteLine("HttpManager created");
        Object.SurvivesSceneLoad = true;
        // This single loop keeps the requests in order; a second one would send in parallel.
        StartRoutine(HandleRequestQueue());
    }

    protected override void OnFirstFrame() => Console.WriteLine("HttpManager started");

    /// <summary>
    /// The body must be decoded before it can be parsed, and parsed before the caller sees it.
    /// Failures pass through here too, with a null body.
    /// </summary>
    static Action<HttpResponse> Decoding(Action<HttpResponse> decode, Action<HttpResponse> onComplete) => response =>
    {
        decode(response);
        response.ParseResponseObject();
        onComplete(response);
    };

    static HttpResponse SendNetworkError(WebRequest exchange)
    {
        Log.Warning($"SendNetworkError{exchange.Error}");
        Log.Warning($"SendNetworkError: {exchange.Status}");
        return new HttpResponse(null, exchange.Error, HttpResponse.TransportFailure);
    }

    static HttpResponse SendHttpError(WebRequest exchange)
    {
        // The cast prints a known status by name, so 404 gives "HTTP NotFound"; a number without a
        // name stays a number.
        string error = $"HTTP {(HttpStatusCode)exchange.Status}";
        Log.Warning($"SendHttpError: {exchange.Status}, {error}");
        return new HttpResponse(null, error, exchange.Status);
    }

    static HttpResponse SendSuccess(WebRequest exchange)
    {
        Log.Info($"Received Bytes Length: {exchange.Bytes.Length}");
        return new HttpResponse(exchange.Text, null, exchange.Status);
    }

    IEnumerator<Wait> HandleRequestQueue()
    {
        while (true)
        {
            if (RequestQueue.TryDequeue(out var request))
            {
                // Waits for the whole exchange, so the next request cannot leave before this one
                // has its response.
                yield return StartRoutine(StartHttpRequest(request));
                Console.WriteLine("HandleRequestQueue Finished");
                yield return Wait.Frame;
            }

            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> StartHttpRequest(HttpRequest request) => StartHttpRequest(request.url, request.postData, request.Finish);

    IEnumerator<Wait> StartHttpRequest(string url, string postData, Action<HttpResponse> handler)
    {
        using var exchange = new WebRequest(HttpMethod.Post, url, Encoding.ASCII.GetBytes(WireFormat.FormEncode(postData)))
        {
            Handler = App.Service<ServerEndpoint>().Handler,
            Headers = { ["Content-Type"] = "application/json" },
            TimeoutSeconds = REQUEST_TIMEOUT_SECOND,
            MaxAnswerBytes = HttpResponse.MaxBytes,
        };
        yield return exchange.SendAndWait(this);

        // The order of the cases matters. An answer over the size limit is reported first, with
        // status Ok and IsTooLong set, even if the exchange also has an error. An error comes
        // before the status, so only an exchange without one is judged by its number: 404 goes to
        // SendHttpError, 200 to SendSuccess.
        handler(exchange switch
        {
            { IsTooLong: true } => new HttpResponse(null, null, HttpResponse.Ok) { IsTooLong = true },
            { Error: not null } => SendNetworkError(exchange),
            { Status: >= 400 } => SendHttpError(exchange),
            _ => SendSuccess(exchange),
        });
    }
}
