using System.Security.Cryptography;
using System.Text;

namespace QuorvaneHotUpdate;

/// <summary>RSA with PKCS#1 v1.5 padding and keys in XML form, and the tool that makes a key pair.</summary>
public static class RSAHelper
{
    public const string privateKeyFileName = "RSA.Private";
    public const string publicKeyFileName = "RSA.Pub";
    public const int RsaKeySize = 2048;

    public static readonly string KeyFile = """
        // Written by the key tool. These are the values of the game's key settings: keep them out of version control.
        namespace QuorvaneHotUpdate;

        public static class RSAKeyDefine
        {
            public static string PublicKey = "{@pub}";
            public static string PrivateKey = "{@pvt}";
        }

        """;

    private const string KeyDefinitionFolder = "/QuorvaneHotUpdate/Script/Tools";
    private const int PaddingSize = 11;

    private static RSAEncryptionPadding Padding => RSAEncryptionPadding.Pkcs1;

    public static string EncryptByKeyStr(string plainText, string PublicKeyStr) =>
        Convert.ToBase64String(EncryptByKeyStr(Encoding.UTF8.GetBytes(plainText), PublicKeyStr));

    /// <summary>Encrypts data of any length, block by block.</summary>
    public static byte[] EncryptByKeyStr(byte[] plainText, string PublicKeyStr)
    {
        using RSA rsa = Load(PublicKeyStr);
        return [.. plainText.Chunk((rsa.KeySize / 8) - PaddingSize).SelectMany(block => rsa.Encrypt(block, Padding))];
    }

    public static string DecryptByKeyStr(string encryptedText, string PrivateKeyStr) =>
        Encoding.UTF8.GetString(DecryptByKeyStr(Convert.FromBase64String(encryptedText), PrivateKeyStr));

    public static byte[] DecryptByKeyStr(byte[] encryptedText, string PrivateKeyStr)
    {
        using RSA rsa = Load(PrivateKeyStr);
        return [.. encryptedText.Chunk(rsa.KeySize / 8).SelectMany(block => rsa.Decrypt(block, Padding))];
    }

    /// <summary>Encrypts a short text, as UTF-16, in one block.</summary>
    public static string Encrypt(string plainText, string pathToPublicKey)
    {
        using RSA rsa = Load(File.ReadAllText(pathToPublicKey));
        return Convert.ToBase64String(rsa.Encrypt(Encoding.Unicode.GetBytes(plainText), Padding));
    }

    public static string Decrypt(string encryptedText, string pathToPrivateKey)
    {
        using RSA rsa = Load(File.ReadAllText(pathToPrivateKey));
        return Encoding.Unicode.GetString(rsa.Decrypt(Convert.FromBase64String(encryptedText), Padding));
    }

    /// <summary>
    /// Gives the key pair kept in the folder, making one when it has none. A new pair is also written as a key
    /// definition under the app's data folder.
    /// </summary>
    public static void GenerateKeys(string path, out string pubkey, out string pvtkey) =>
        GenerateKeys(path, App.DataPath, out pubkey, out pvtkey);

    /// <summary>The same for a tool, which runs outside the app and so names the data folder itself.</summary>
    public static void GenerateKeys(string path, string dataFolder, out string pubkey, out string pvtkey)
    {
        string publicPath = Path.Combine(path, publicKeyFileName);
        string privatePath = Path.Combine(path, privateKeyFileName);
        if (File.Exists(publicPath) && File.Exists(privatePath))
        {
            pubkey = File.ReadAllText(publicPath);
            pvtkey = File.ReadAllText(privatePath);
            return;
        }

        using var rsa = RSA.Create(RsaKeySize);
        pubkey = rsa.ToXmlString(includePrivateParameters: false);
        pvtkey = rsa.ToXmlString(includePrivateParameters: true);
        WriteOwnerOnly(publicPath, pubkey);
        WriteOwnerOnly(privatePath, pvtkey);
        WriteOwnerOnly(
            Path.Combine(dataFolder + KeyDefinitionFolder, nameof(RSAKeyDefine) + ".cs"),
            KeyFile.Replace("{@pub}", pubkey).Replace("{@pvt}", pvtkey));
    }

    private static RSA Load(string xml)
    {
        var rsa = RSA.Create();
        rsa.FromXmlString(xml);
        return rsa;
    }

    private static void WriteOwnerOnly(string path, string text) =>
        SecretFile.Write(path, Encoding.UTF8.GetBytes(text));
}
