using System.Text;

namespace Zoveth.Platform;

/// <summary>
/// Values kept in <see cref="Preferences"/> in encrypted form. One that has been tampered with, or whose key file is lost,
/// reads as the default. Reading does not depend on the mode, so it makes no difference which component starts first.
/// </summary>
public static class SecurePreferences
{
    static readonly RunLocal<bool> Encrypts = new();
    static readonly RunLocal<PreferenceCipher> Cipher = new(() => new PreferenceCipher(App.Service<DataFolder>()));

    /// <summary>Switches the encrypted mode on for the rest of the run. Until then numbers are written as they are.</summary>
    public static void EnableEncryption() => Encrypts.Value = true;

    public static int GetInt(string key, int fallback = 0) => DecryptInt(key) ?? Preferences.GetInt(key, fallback);

    public static void SetInt(string key, int value)
    {
        if (!Encrypts.Value)
            Preferences.SetInt(key, value);
        else if (DecryptInt(key) != value)
            Preferences.SetString(key, Cipher.Value.Encrypt(key, BitConverter.GetBytes(value)));
    }

    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static string GetString(string key, string fallback = "") =>
        Decrypt(key) is { } bytes ? Encoding.UTF8.GetString(bytes) : fallback;

    /// <summary>Texts are secrets, so they are encrypted in either mode.</summary>
    public static void SetString(string key, string value) =>
        Preferences.SetString(key, Cipher.Value.Encrypt(key, Encoding.UTF8.GetBytes(value)));

    /// <summary>Encrypts a secret that is kept outside the store, under the same key.</summary>
    public static string Seal(string name, byte[] secret) => Cipher.Value.Encrypt(name, secret);

    /// <summary>Null when the text was not sealed under that name on this install.</summary>
    public static byte[]? Unseal(string name, string text) => Cipher.Value.Decrypt(name, text);

    static int? DecryptInt(string key) => Decrypt(key) is { Length: sizeof(int) } bytes ? BitConverter.ToInt32(bytes) : null;

    static byte[]? Decrypt(string key) =>
        Preferences.GetString(key) is { Length: > 0 } text ? Cipher.Value.Decrypt(key, text) : null;
}
