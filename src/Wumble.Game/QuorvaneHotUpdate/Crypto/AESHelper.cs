/*
 * Encrypts and decrypts bytes under a text key; the string forms wrap the byte methods in UTF-8
 * and Base64, and each call disposes its own cipher object.
 */
using System.Security.Cryptography;
using System.Text;

namespace QuorvaneHotUpdate;

/// <summary>AES as the content server speaks it: ECB mode, PKCS7 padding, the key text's UTF-8 bytes as key.</summary>
public static class AESHelper
{
    private const string KeyCharacters = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    public static string? AesEncrypt(string? str, string key) =>
        string.IsNullOrEmpty(str) ? null : Convert.ToBase64String(AesEncript(Encoding.UTF8.GetBytes(str), key));

    public static string? AesDecrypt(string? str, string key) =>
        string.IsNullOrEmpty(str) ? null : Encoding.UTF8.GetString(AesDecrypt(Convert.FromBase64String(str), key));

    public static byte[] AesEncript(byte[] data, string key)
    {
        using Aes aes = Create(key);
        // Padding adds 1 to 16 bytes, so 16 bytes of data become 32.
        return aes.EncryptEcb(data, PaddingMode.PKCS7);
    }

    public static byte[] AesDecrypt(byte[] data, string key)
    {
        using Aes aes = Create(key);
        return aes.DecryptEcb(data, PaddingMode.PKCS7);
    }

    /// <summary>
    /// Each character is one UTF-8 byte, so count is also the key's size in bytes.
    /// </summary>
    public static string BuildKey(int count) => RandomNumberGenerator.GetString(KeyCharacters, count);

    private static Aes Create(string key)
    {
        var aes = Aes.Create();
        // Throws unless the text encodes to 16, 24 or 32 bytes.
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
