/*
 * Turns preference values into Base64 text and back. The constructor loads the key or makes one in
 * memory, which the first Encrypt writes to the folder; after an IOException the next Encrypt
 * tries again. Both directions slice the box by the same ranges: nonce, ciphertext, tag.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zoveth.Platform;

/// <summary>
/// AES-GCM under a random key of this install.
/// A value is bound to its name, so it cannot be copied to another.
/// </summary>
sealed class PreferenceCipher
{
    const string KeyFile = "prefs.key";
    const int KeySize = 32, NonceSize = 12, TagSize = 16, Overhead = NonceSize + TagSize;

    static readonly Range Nonce = ..NonceSize, Body = NonceSize..^TagSize, Tag = ^TagSize..;

    readonly DataFolder folder;
    readonly byte[] key;
    bool isKeyStored;

    public PreferenceCipher(DataFolder folder)
    {
        this.folder = folder;
        // A key file of another length counts as missing: a new key is made, and text encrypted
        // under the former one decrypts to null.
        isKeyStored = new FileInfo(folder.PathOf(KeyFile)) is { Exists: true, Length: KeySize };
        key = isKeyStored ? File.ReadAllBytes(folder.PathOf(KeyFile)) : RandomNumberGenerator.GetBytes(KeySize);
    }

    public string Encrypt(string name, ReadOnlySpan<byte> value)
    {
        if (!isKeyStored)
            StoreKey();

        Span<byte> box = new byte[value.Length + Overhead];
        RandomNumberGenerator.Fill(box[Nonce]);
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(box[Nonce], value, box[Body], box[Tag], Encoding.UTF8.GetBytes(name));
        return Convert.ToBase64String(box);
    }

    public byte[]? Decrypt(string name, string text)
    {
        // Base64 never decodes to more bytes than it has characters, so this buffer suffices. Even
        // an empty value makes 28 bytes, 12 of nonce and 16 of tag, so anything shorter is
        // refused.
        Span<byte> box = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, box, out int size) || size < Overhead)
            return null;

        box = box[..size];
        try
        {
            using var aes = new AesGcm(key, TagSize);
            aes.Decrypt(box[Nonce], box[Body], box[Tag], box[Body], Encoding.UTF8.GetBytes(name));
            return box[Body].ToArray();
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    void StoreKey()
    {
        try
        {
            folder.Write(KeyFile, key);
            isKeyStored = true;
        }
        catch (IOException exception)
        {
            Log.Error($"[Preferences] Writing {KeyFile} failed and will be tried again. {exception.Message}");
        }
    }
}
