using System.Security.Cryptography;

namespace Wumble.Tests;

/// <summary>One key pair for all tests, because making one is slow.</summary>
internal static class TestKeys
{
    static TestKeys()
    {
        using var rsa = RSA.Create(RSAHelper.RsaKeySize);
        (Public, Private) = (rsa.ToXmlString(false), rsa.ToXmlString(true));
    }

    public static string Public { get; }

    public static string Private { get; }
}
