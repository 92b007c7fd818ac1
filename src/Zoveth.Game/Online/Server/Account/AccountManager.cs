namespace Zoveth.Online;

public static class AccountManager
{
    /// <summary>
    /// Two to eight characters without white space, once the ends are trimmed and zero-width spaces are removed.
    /// </summary>
    public static bool IsValidName(string name)
    {
        string bare = name.Trim().Replace("\u200B", "");
        return bare.Length is >= 2 and <= 8 && !bare.Any(char.IsWhiteSpace);
    }
}

public static class LoginManager
{
    /// <summary>The 16 bytes of a random GUID as 24 characters of Base64.</summary>
    public static string MakeToken() => Convert.ToBase64String(Guid.NewGuid().ToByteArray());
}
