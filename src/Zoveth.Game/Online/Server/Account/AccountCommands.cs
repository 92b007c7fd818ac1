/*
 * Turns the account requests into routines that a component can run. MakeRoutine builds a new
 * command and hands the owner and the handler to the inherited Run; MakeRequest supplies the
 * request itself, with the inherited Keep as its callback. GetUserTable alone wraps Run in a loop
 * and calls the handler itself.
 */
namespace Zoveth.Online;

public sealed class CreateUserSession : ServerCommand
{
    /// <summary>
    /// Not an iterator, so the trace is written when the routine is made, not when it is first
    /// stepped.
    /// </summary>
    public static IEnumerator<Wait> MakeRoutine(Component owner, Action<HttpResponse>? handler)
    {
        Console.WriteLine("StartCreateUserSession");
        return new CreateUserSession().Run(owner, handler);
    }

    public override IEnumerator<Wait> MakeRequest() => LoginRequest.CreateUserSession(Keep);
}

public sealed class CreateUserAccount : ServerCommand
{
    public static IEnumerator<Wait> MakeRoutine(Component owner, Action<HttpResponse>? handler) =>
        new CreateUserAccount().Run(owner, handler);

    public override IEnumerator<Wait> MakeRequest() => LoginRequest.CreateUserAccount(Keep);
}

public sealed class ConnectUserAccount : ServerCommand
{
    public static IEnumerator<Wait> MakeRoutine(Component owner, float waitSecond, Action<HttpResponse>? handler) =>
        new ConnectUserAccount().Run(owner, handler, waitSecond);

    public override IEnumerator<Wait> MakeRequest() => LoginRequest.ConnectUserAccount(Keep);
}

public sealed class CreateCustomToken(string socialKey) : ServerCommand
{
    public static IEnumerator<Wait> MakeRoutine(Component owner, string socialKey, Action<HttpResponse>? handler) =>
        new CreateCustomToken(socialKey).Run(owner, handler);

    public override IEnumerator<Wait> MakeRequest() => LoginRequest.CreateCustomToken(socialKey, Keep);
}

public sealed class DeleteUserAccount : ServerCommand
{
    public static IEnumerator<Wait> MakeRoutine(Component owner, Action<HttpResponse>? handler) =>
        new DeleteUserAccount().Run(owner, handler);

    public override IEnumerator<Wait> MakeRequest() => AccountRequest.DeleteUserAccount(Keep);
}

public sealed class GetUserTable : ServerCommand
{
    /// <summary>Repeats the command, without a pause, until it succeeds.</summary>
    public static IEnumerator<Wait> MakeRoutine(Component owner, float waitSecond, Action<HttpResponse>? handler)
    {
        var command = new GetUserTable();
        // A null Response fails the test too, so the first pass always runs. Only that pass gets
        // the caller's wait: with 3, the runs get 3, 0, 0 and so on.
        for (; command.Response is not { IsSuccess: true }; waitSecond = 0)
        {
            // Clears the last failure, so that the test above judges only what this pass brings.
            command.Response = null;
            // The handler is withheld here, so that the caller hears of the final success once and
            // of no failed pass.
            yield return owner.StartRoutine(command.Run(owner, null, waitSecond));
        }

        handler?.Invoke(command.Response);
    }

    public override IEnumerator<Wait> MakeRequest() => AccountRequest.GetUserTable(Keep);
}
