namespace Zoveth.Online;

/// <summary>The commands of the server's "Account" handler.</summary>
public static class AccountRequest
{
    const string Handler = "Account";

    /// <summary>A success forgets the account's row. The stored id and token stay.</summary>
    public static IEnumerator<Wait> DeleteUserAccount(Action<HttpResponse> callback) =>
        RequestUtility.Send(RequestUtility.CreateObjectWithSession(Handler, nameof(DeleteUserAccount)), callback,
            isComplete: response => LoginRequest.AccountIn(response) != null,
            effect: _ => ModelContext.Instance.MyUserAccount = null);

    public static IEnumerator<Wait> GetUserTable(Action<HttpResponse> callback) =>
        HttpConstant.MakeHttpRequest(RequestUtility.CreateObjectWithSession(Handler, nameof(GetUserTable)), callback);
}
