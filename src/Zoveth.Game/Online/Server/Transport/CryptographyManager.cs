using System.Security.Cryptography;
using System.Text;

namespace Zoveth.Online;

/// <summary>
/// The game server's cipher: AES-CBC with PKCS#7 padding and a vector of zeros. The key's own length overrides the size asked
/// for, so the shared key of 24 characters makes it AES-192.
/// </summary>
public static class CryptographyManager
{
    const int KeySize = 256;

    static ReadOnlySpan<byte> Vector => [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static string AesEncryptToBase64(byte[] bytes, string key) => Convert.ToBase64String(AesEncrypt(bytes, key, KeySize));

    /// <summary>Null for no text.</summary>
    public static byte[]? AesDecryptFromBase64(string? encoded, string key) =>
        string.IsNullOrEmpty(encoded) ? null : AesDecrypt(Convert.FromBase64String(encoded), key, KeySize);

    public static byte[] AesEncrypt(byte[] bytes, string key, int keySize)
    {
        using var aes = Create(key, keySize);
        return aes.EncryptCbc(bytes, Vector);
    }

    public static byte[] AesDecrypt(byte[] bytes, string key, int keySize)
    {
        using var aes = Create(key, keySize);
        return aes.DecryptCbc(bytes, Vector);
    }

    static Aes Create(string key, int keySize)
    {
        var aes = Aes.Create();
        aes.KeySize = keySize;
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
