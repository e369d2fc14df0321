using System.Security.Cryptography;
using System.Text;

namespace Wumble.Game;

/// <summary>
/// Encrypts the stored password with AES-GCM. The key lies beside the save, sealed by DPAPI on Windows and readable
/// by its owner alone elsewhere. Without its key a password reads as null, which costs one login and nothing else.
/// </summary>
internal static class PasswordVault
{
    public const string KeyFileName = "login.key";

    private const string Prefix = "aes-gcm:";
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private static string KeyPath => Path.Combine(App.PersistentDataPath, KeyFileName);

    public static bool IsProtected(string stored) => stored.StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>The form to store; null when no key can be kept.</summary>
    public static string? Protect(string? password)
    {
        if (string.IsNullOrEmpty(password))
        {
            return password;
        }

        if ((ReadKey() ?? CreateKey()) is not { } key)
        {
            return null;
        }

        byte[] plain = Encoding.UTF8.GetBytes(password);
        var box = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(box.AsSpan(..NonceSize));
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(box.AsSpan(..NonceSize), plain, box.AsSpan(HeaderSize..), box.AsSpan(NonceSize..HeaderSize));
        return Prefix + Convert.ToBase64String(box);
    }

    /// <summary>The password behind a stored form. One that was stored as plain text is handed back as it is.</summary>
    public static string? Reveal(string? stored)
    {
        if (stored is null || !IsProtected(stored))
        {
            return stored;
        }

        var box = new byte[stored.Length];
        if (!Convert.TryFromBase64String(stored[Prefix.Length..], box, out int length) || length < HeaderSize
            || ReadKey() is not { } key)
        {
            return null;
        }

        try
        {
            var plain = new byte[length - HeaderSize];
            using var aes = new AesGcm(key, TagSize);
            aes.Decrypt(box[..NonceSize], box[HeaderSize..length], box[NonceSize..HeaderSize], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    private static byte[]? ReadKey()
    {
        try
        {
            byte[] kept = File.ReadAllBytes(KeyPath);
            byte[] key = OperatingSystem.IsWindows()
                ? ProtectedData.Unprotect(kept, null, DataProtectionScope.CurrentUser)
                : kept;
            return key.Length == KeySize ? key : null;
        }
        catch (Exception error) when (error is CryptographicException || Disk.IsFileError(error))
        {
            return null;
        }
    }

    private static byte[]? CreateKey()
    {
        try
        {
            byte[] key = RandomNumberGenerator.GetBytes(KeySize);
            byte[] kept = OperatingSystem.IsWindows()
                ? ProtectedData.Protect(key, null, DataProtectionScope.CurrentUser)
                : key;
            SecretFile.Write(KeyPath, kept);
            return key;
        }
        catch (Exception error) when (error is CryptographicException || Disk.IsFileError(error))
        {
            Debug.LogWarning($"The password cannot be remembered: {error.Message}");
            return null;
        }
    }
}
