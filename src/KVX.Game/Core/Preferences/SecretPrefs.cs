/*
 * Encrypts preferences with AES-GCM and keeps them as Base64 text in Prefs. The 32-byte key is
 * read when an instance is built, or made then if its file holds none of that length. SetString
 * and GetString must agree on the byte layout and on the preference's name, or the value no longer
 * decrypts.
 */
using System.Security.Cryptography;
using System.Text;

namespace KVX.Core.Preferences;

/// <summary>Preferences that are stored encrypted, under a key that is kept in a file of its own.</summary>
public sealed class SecretPrefs
{
    public const string KeyFile = "secrets.key";

    const int KeySize = 32, NonceSize = 12, TagSize = 16, HeadSize = NonceSize + TagSize;

    readonly byte[] secret = ReadOrMakeKey();

    public static SecretPrefs Current => Launch.Current.Hub<SecretPrefs>();

    /// <summary>Empty if the value is missing, was altered, or was written under another key file.</summary>
    public string GetString(string key)
    {
        var stored = Prefs.GetString(key);
        var box = new byte[stored.Length];
        if (!Convert.TryFromBase64String(stored, box, out int length) || length < HeadSize) return "";
        var plain = new byte[length - HeadSize];
        using var cipher = new AesGcm(secret, TagSize);
        try
        {
            // The preference's name is authenticated with the value, so text copied from one key
            // to another fails the tag check.
            cipher.Decrypt(box[..NonceSize], box[HeadSize..length], box[NonceSize..HeadSize], plain, Encoding.UTF8.GetBytes(key));
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            Log.LogWarning("The stored {Key} cannot be decrypted and is not used.", key);
            return "";
        }
    }

    public void SetString(string key, string value) => Prefs.SetString(key, value == "" ? "" : Encrypt(key, value));

    static byte[] ReadOrMakeKey()
    {
        var path = ProfileFiles.PathOf(KeyFile);
        // A file of another length counts as no key, and values encrypted under the earlier key
        // then read as empty.
        if (ProfileFiles.Read(path) is { Length: KeySize } kept) return kept;
        var made = RandomNumberGenerator.GetBytes(KeySize);
        ProfileFiles.TryWrite(path, made);
        return made;
    }

    string Encrypt(string key, string value)
    {
        byte[] plain = Encoding.UTF8.GetBytes(value), nonce = RandomNumberGenerator.GetBytes(NonceSize);
        byte[] encrypted = new byte[plain.Length], tag = new byte[TagSize];
        using var cipher = new AesGcm(secret, TagSize);
        cipher.Encrypt(nonce, plain, encrypted, tag, Encoding.UTF8.GetBytes(key));
        // Nonce in bytes 0 to 11, tag in 12 to 27, then the text: 5 bytes of it make 33, or 44
        // characters.
        return Convert.ToBase64String([.. nonce, .. tag, .. encrypted]);
    }
}
