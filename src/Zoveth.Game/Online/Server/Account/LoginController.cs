using System.Globalization;
using Zoveth.Foundation;

namespace Zoveth.Online;

/// <summary>
/// Connects the device's anonymous account whenever its scene starts, and creates it first if there is none. The player is told
/// of no failure: the game runs on without the server.
/// </summary>
public sealed class LoginController : Singleton<LoginController>
{
    public const int NETWORK_ERROR_REPEAT_COUNT = 5;

    const float RetrySeconds = 5;

    static readonly RunLocal<bool> hasConnected = new();

    /// <summary>The retries of account creation that are left.</summary>
    int repeatCount = NETWORK_ERROR_REPEAT_COUNT;

    /// <summary>A connection has succeeded in this run, whatever later ones reported.</summary>
    public static bool isLogon => hasConnected.Value;

    public void Login()
    {
        if (IsSavedUserAccount())
        {
            StartConnectUserAccount();
            return;
        }

        if (HasAccountId())
            Log.Warning($"[Login] The token of account {StoredAccount.Id} cannot be read, so a new account is made.");
        StartCreateUserAccount();
    }

    /// <summary>
    /// An account is stored, with a token that opens it. A token that cannot be decrypted (its key file lost or from another
    /// install) would be refused for ever, so that account counts as none.
    /// </summary>
    public bool IsSavedUserAccount() => HasAccountId() && StoredAccount.Token != "";

    static bool HasAccountId() => long.TryParse(StoredAccount.Id, CultureInfo.InvariantCulture, out long id) && id != 0;

    public void StartCreateUserAccount() => StartRoutine(CreateUserAccount.MakeRoutine(this, HandleResponseCreateUserAccount));

    public void StartConnectUserAccount() =>
        StartRoutine(ConnectUserAccount.MakeRoutine(this, 0, HandleResponseConnectUserAccount));

    public void HandleResponseCreateUserAccount(HttpResponse response)
    {
        if (response.IsSuccess)
        {
            StartConnectUserAccount();
        }
        else if (repeatCount > 0)
        {
            repeatCount--;
            Delay(RetrySeconds, StartCreateUserAccount);
        }
    }

    /// <summary>Retries without end, unless the server does not know the account.</summary>
    public void HandleResponseConnectUserAccount(HttpResponse response)
    {
        if (response.IsSuccess)
            hasConnected.Value = true;
        else if (response.ServerResult != ServerResult.USER_ACCOUNT_NOT_EXIST)
            Delay(RetrySeconds, StartConnectUserAccount);
    }

    // A frame later, because the game services replace their events on their own first frame.
    protected override void OnFirstFrame() => Delay(0, () =>
    {
        Login();
        GPGSController.Instance.OnSucceedLoadFromCloud.Add(this, Login);
    });
}
