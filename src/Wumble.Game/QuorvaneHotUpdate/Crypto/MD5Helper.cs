using System.Security.Cryptography;
using System.Text;

namespace QuorvaneHotUpdate;

/// <summary>MD5 digests as upper-case hexadecimal text: "big" is all 16 bytes, "small" the middle eight.</summary>
public static class MD5Helper
{
    public static string GetBigMd5(string str) => GetBigMd5(Encoding.UTF8.GetBytes(str));

    public static string GetBigMd5(byte[] data) => Convert.ToHexString(MD5.HashData(data));

    public static string GetSmallMd5(string str) => GetSmallMd5(Encoding.UTF8.GetBytes(str));

    public static string GetSmallMd5(byte[] data) => Convert.ToHexString(MD5.HashData(data), offset: 4, length: 8);
}
