using System.Globalization;

namespace Zoveth.Online;

/// <summary>
/// The commands of the server's "Login" handler. Each routine applies a success and then calls back, success or not.
/// </summary>
public static class LoginRequest
{
    const string Handler = "Login";

    public static IEnumerator<Wait> CreateUserSession(Action<HttpResponse> callback)
    {
        Console.WriteLine("LoginRequest::CreateUserSession");
        return HttpConstant.MakeHttpRequest(RequestUtility.CreateObject(Handler, nameof(CreateUserSession)), callback);
    }

    public static IEnumerator<Wait> CreateUserAccount(Action<HttpResponse> callback) =>
        RequestUtility.Send(RequestUtility.CreateObjectWithSession(Handler, nameof(CreateUserAccount)), callback,
            isComplete: response => TokenIn(response) != null && AccountIn(response) != null,
            effect: response => Preferences.Together(() =>
            {
                StoredAccount.Token = TokenIn(response)!;
                SaveUserAccount(response);
                GrantedPosts.StartAfresh(StoredAccount.Id);
            }));

    /// <summary>A success brings the account's row, the hot-time windows and the count for the mailbox's badge.</summary>
    public static IEnumerator<Wait> ConnectUserAccount(Action<HttpResponse> callback)
    {
        var envelope = RequestUtility.CreateObjectWithSession(Handler, nameof(ConnectUserAccount));
        envelope["UserAccountId"] = StoredAccount.Id;
        return RequestUtility.Send(envelope, callback,
            isComplete: response => AccountIn(response) != null && HotTimesIn(response) != null && PostCountIn(response) != null,
            effect: response =>
            {
                AddOrUpdateUserAccount(response);
                GetResourceTable(response);
                OnlineHooks.Current.PostsWaiting(PostCountIn(response)!.Value);
            });
    }

    public static IEnumerator<Wait> CreateCustomToken(string socialKey, Action<HttpResponse> callback)
    {
        var envelope = RequestUtility.CreateObjectWithSession(Handler, nameof(CreateCustomToken));
        envelope["SocialKey"] = socialKey;
        return HttpConstant.MakeHttpRequest(envelope, callback);
    }

    /// <summary>Makes the answer's account this device's, for this run and the next.</summary>
    public static void SaveUserAccount(HttpResponse response)
    {
        if (AddOrUpdateUserAccount(response) is not { } account)
            return;

        Console.WriteLine($"Write UserAccountId: {account.Id}");
        StoredAccount.Id = account.Id.ToString(CultureInfo.InvariantCulture);
        Console.WriteLine($"Get UserAccountId: {StoredAccount.Id}");
    }

    public static UserAccount? AddOrUpdateUserAccount(HttpResponse response) =>
        ModelContext.Instance.MyUserAccount = AccountIn(response);

    public static void GetResourceTable(HttpResponse response) =>
        RequestUtility.AddOrUpdateRange(ModelContext.Instance.ControlHotTimeTable, HotTimesIn(response) ?? []);

    /// <summary>The player's state lives on the device, so none of the account's tables is taken over.</summary>
    public static void GetUserTable(HttpResponse response) { }

    internal static UserAccount? AccountIn(HttpResponse response) => response.Read<UserAccount>("UserAccount");

    static string? TokenIn(HttpResponse response) => response.Read<string>("Token");

    static ControlHotTime?[]? HotTimesIn(HttpResponse response) => response.Read<ControlHotTime?[]>("ControlHotTimeList");

    static int? PostCountIn(HttpResponse response) => response.Read<int?>("PostCount");
}
