using System.Text.Json.Nodes;

namespace Zoveth.Online;

/// <summary>Builds the envelopes of commands, and takes their answers in.</summary>
public static partial class RequestUtility
{
    public static JsonObject CreateObject(string handler, string action) => new() { ["Handler"] = handler, ["Action"] = action };

    /// <summary>An envelope with the stored token, which is empty until there is an account.</summary>
    public static JsonObject CreateObjectWithSession(string handler, string action)
    {
        var envelope = CreateObject(handler, action);
        envelope["Token"] = StoredAccount.Token;
        return envelope;
    }

    /// <summary>
    /// The request routine of a command that reads its answer. A success that is not <paramref name="isComplete"/> becomes a
    /// failure, so the effect happens whole or not at all. The callback gets the response either way.
    /// </summary>
    internal static IEnumerator<Wait> Send(
        JsonObject envelope, Action<HttpResponse> callback, Predicate<HttpResponse> isComplete,
        Action<HttpResponse>? effect = null) =>
        HttpConstant.MakeHttpRequest(envelope, response =>
        {
            if (response.IsSuccess && !isComplete(response))
                response.ResponseObject = null;
            if (response.IsSuccess)
                effect?.Invoke(response);
            callback(response);
        });
}
