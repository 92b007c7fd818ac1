namespace Zoveth.Online;

/// <summary>What the device keeps of its account. A write is saved at once.</summary>
public static class StoredAccount
{
    const string IdKey = "UserAccountId", TokenKey = "Token";

    /// <summary>The id as decimal text; empty when there is none.</summary>
    public static string Id
    {
        get => Preferences.GetString(IdKey);
        set
        {
            Preferences.SetString(IdKey, value);
            Preferences.Save();
        }
    }

    /// <summary>The account's only credential: it is stored encrypted and must never reach a log.</summary>
    public static string Token
    {
        get => SecurePreferences.GetString(TokenKey);
        set
        {
            SecurePreferences.SetString(TokenKey, value);
            Preferences.Save();
        }
    }
}
