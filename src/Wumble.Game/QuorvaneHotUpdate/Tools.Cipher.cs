using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace QuorvaneHotUpdate;

// The list cipher: the length of the key block, an AES key encrypted with RSA, and the content under that key.
public static partial class Tools
{
    private const int AesKeyLength = 32;

    /// <summary>Enough for any key text; without a bound a server could ask for minutes of RSA work.</summary>
    private const int MaxKeyBlockLength = 4096;

    public static string Decript(string str) => Encoding.UTF8.GetString(Decript(Convert.FromBase64String(str)));

    public static byte[] Decript(byte[] data)
    {
        if (!BinaryPrimitives.TryReadInt32LittleEndian(data, out int length)
            || length <= 0 || length > Math.Min(MaxKeyBlockLength, data.Length - sizeof(int)))
        {
            throw new CryptographicException("The length of the key block does not match the data.");
        }

        int contentStart = sizeof(int) + length;
        byte[] key = RSAHelper.DecryptByKeyStr(data[sizeof(int)..contentStart], RSAKeyDefine.PrivateKey);
        return AESHelper.AesDecrypt(data[contentStart..], Encoding.UTF8.GetString(key));
    }

    /// <summary>The server's side of the cipher, with a fresh AES key.</summary>
    public static string Encript(string text, string publicKey)
    {
        string key = AESHelper.BuildKey(AesKeyLength);
        byte[] keyBlock = RSAHelper.EncryptByKeyStr(Encoding.UTF8.GetBytes(key), publicKey);
        byte[] length = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, keyBlock.Length);
        byte[] content = AESHelper.AesEncript(Encoding.UTF8.GetBytes(text), key);
        return Convert.ToBase64String([.. length, .. keyBlock, .. content]);
    }
}
