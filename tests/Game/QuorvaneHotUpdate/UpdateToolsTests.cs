/*
 * Checks the helpers behind the update: version comparison, speed texts, encryption, digests, key
 * files, zipping and folder copying. Most tests call static helpers directly; the bare run
 * supplies a folder for files through PathOf, the application settings and the log from which
 * errors are taken. Encryption tests use the shared key pair, and deciphering a text needs the
 * private key to be set in RSAKeyDefine first.
 */
using System.Security.Cryptography;
using System.Text;

namespace Wumble.Tests;

public sealed class UpdateToolsTests : IDisposable
{
    private readonly BareRun m_game = new();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Parts compare as numbers, so 1.2.0 is behind 1.10 because 2 is less than 10. A longer
    /// version beats its own beginning, and white space is ignored, so " 1. 1 2" reads as 1.12. A
    /// part that is no number makes even equal texts count as out of date, unless an earlier part
    /// has already decided, as in 2.x against 1.0.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("1", "", true)]
    [InlineData("", "1", false)]
    [InlineData("1.2.0", "1.10", false)]
    [InlineData("1.0.10", "1.0.9", true)]
    [InlineData("1.0.1", "1.0", true)]
    [InlineData("1.0", "1.0.0", false)]
    [InlineData(" 1. 1 2", "1.12\n", true)]
    [InlineData("1.x", "1.x", false)]
    [InlineData("2.x", "1.0", true)]
    public void VersionsCompareAsNumbers(string held, string offered, bool isUpToDate) =>
        Assert.Equal(isUpToDate, new HotUpdateLogic().CompareVersion(held, offered));

    /// <summary>
    /// A KB is 1024 bytes but an MB is 1000 KB: 2,048,000 / 1,024,000 gives 2.00. Below 1024 the
    /// fraction is cut off, not rounded.
    /// </summary>
    [Theory]
    [InlineData(1023.9, "1023B/s")]
    [InlineData(1024, "1.00KB/s")]
    [InlineData(1_023_999, "1000.00KB/s")]
    [InlineData(2_048_000, "2.00MB/s")]
    public void SpeedsAreWrittenInTheirUnit(double speed, string text) =>
        Assert.Equal(text, Tools.FormatDownloadSpeed(speed));

    [Fact]
    public void ATextEncipheredByAnotherToolDeciphers()
    {
        using var rsa = RSA.Create();
        using var aes = Aes.Create();
        rsa.FromXmlString(TestKeys.Public);
        aes.Key = Encoding.ASCII.GetBytes(AESHelper.BuildKey(16));
        byte[] keyBlock = rsa.Encrypt(aes.Key, RSAEncryptionPadding.Pkcs1);
        // The layout is a four-byte little-endian length (0, 1, 0, 0 is 256), the AES key
        // enciphered with RSA, then the text enciphered with AES. It is put together from the
        // platform's own classes, so an error shared by both halves of the helpers cannot hide.
        byte[] data = [0, 1, 0, 0, .. keyBlock, .. aes.EncryptEcb("竹 1.2"u8, PaddingMode.PKCS7)];
        RSAKeyDefine.PrivateKey = TestKeys.Private;

        Assert.Equal("竹 1.2", Tools.Decript(Convert.ToBase64String(data)));
    }

    [Fact]
    public void TheHelpersReverseEachOther()
    {
        // Each character takes three bytes in UTF-8, so the text has 246, one more than a 256-byte
        // RSA block holds with PKCS#1 padding. That forces a second block, hence 512 bytes.
        string text = new('竹', 82), key = AESHelper.BuildKey(24);
        string twoBlocks = RSAHelper.EncryptByKeyStr(text, TestKeys.Public);

        Assert.Equal(512, Convert.FromBase64String(twoBlocks).Length);
        Assert.Equal(text, RSAHelper.DecryptByKeyStr(twoBlocks, TestKeys.Private));
        Assert.Equal(text, AESHelper.AesDecrypt(AESHelper.AesEncrypt(text, key), key));
        Assert.Null(AESHelper.AesEncrypt("", key));
        Assert.Equal("3CD24FB0D6963F7D", MD5Helper.GetSmallMd5("abc"));
    }

    [Fact]
    public void TheKeyToolMakesAPairOnceAndKeepsIt()
    {
        // The key tool also writes a source file below DataPath, so that path is moved into the
        // run's own folder before keys are made.
        m_game.App = m_game.App with { DataPath = m_game.PathOf("app") };
        m_game.Restart();
        string folder = m_game.PathOf("keys");

        RSAHelper.GenerateKeys(folder, out string publicKey, out string privateKey);
        RSAHelper.GenerateKeys(folder, out string publicAgain, out string privateAgain);

        Assert.Equal((publicKey, privateKey), (publicAgain, privateAgain));
        Assert.Equal("竹", RSAHelper.Decrypt(RSAHelper.Encrypt("竹", folder + "/RSA.Pub"), folder + "/RSA.Private"));
        string definition = m_game.PathOf("app/QuorvaneHotUpdate/Script/Tools/RSAKeyDefine.cs");
        Assert.Contains(privateKey, File.ReadAllText(definition));
    }

    [Fact]
    public void AZippedFolderUnpacksButNeverOverwrites()
    {
        Tools.WriteText(m_game.PathOf("from/sub/a"), "a");
        Directory.CreateDirectory(m_game.PathOf("from/empty"));
        Tools.ZipFolder(m_game.PathOf("from"), m_game.PathOf("all.zip"));

        Tools.ReadZipFile(m_game.PathOf("all.zip"), m_game.PathOf("to"));

        Assert.Equal("a", File.ReadAllText(m_game.PathOf("to/sub/a")));
        Assert.Throws<IOException>(() => Tools.ReadZipFile(m_game.PathOf("all.zip"), m_game.PathOf("to")));
    }

    [Fact]
    public void CopyingMergesFoldersAndReportsAFailureInAnyOfThem()
    {
        Array.ForEach(["from/a/1", "from/b/1", "from/c/1"], file => Tools.WriteText(m_game.PathOf(file), "new"));
        // "to/b" is a file where a folder has to go, so copying b fails. The result is 0 with one
        // error, yet a and c are still copied, and "to/a/2", which has no counterpart, stays.
        Array.ForEach(["to/a/1", "to/a/2", "to/b"], file => Tools.WriteText(m_game.PathOf(file), "old"));

        Assert.Equal(0, Tools.CopyFolder(m_game.PathOf("from"), m_game.PathOf("to")));

        Assert.Single(m_game.TakeErrors());
        Assert.Equal(
            ["new", "old", "new"],
            new[] { "to/a/1", "to/a/2", "to/c/1" }.Select(file => File.ReadAllText(m_game.PathOf(file))));
    }
}
