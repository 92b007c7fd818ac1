using Zoveth.Foundation;

namespace Zoveth.Online;

/// <summary>
/// One run of a server command. Each command's static <c>MakeRoutine</c> gives a routine for its owner to start, which ends by
/// calling the handler. If the owner goes first, the request is still sent but its answer reaches nobody.
/// </summary>
public abstract class ServerCommand
{
    /// <summary>Null until the answer is in.</summary>
    public HttpResponse? Response { get; protected set; }

    /// <summary>The request's routine, which ends with <see cref="Response"/> set and the command's effect applied.</summary>
    public abstract IEnumerator<Wait> MakeRequest();

    protected void Keep(HttpResponse response) => Response = response;

    /// <param name="waitSecond">The least time that passes before the handler is called.</param>
    protected IEnumerator<Wait> Run(Component owner, Action<HttpResponse>? handler, float waitSecond = 0)
    {
        yield return WaitForAnd.Wait(owner, MakeRequest(), BaseWait.WaitForSeconds(waitSecond));
        while (Response == null)
            yield return Wait.Frame;

        handler?.Invoke(Response);
    }
}
