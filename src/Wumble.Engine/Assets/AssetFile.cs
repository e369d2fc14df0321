using System.Text;

namespace Wumble.Engine;

/// <summary>The stored form of an asset, as its parser receives it. What nobody asks for is not read.</summary>
/// <param name="Path">Where it is stored, for error messages.</param>
/// <param name="Name">What becomes <see cref="Asset.Name"/>.</param>
/// <param name="Length">Its size in bytes.</param>
/// <param name="Read">Fills a buffer from the start of the file, at any time and on any thread.</param>
/// <param name="Settings">What the file's own format has no room for, such as a picture's nine-slice borders.</param>
public sealed record AssetFile(string Path, string Name, int Length, Action<Span<byte>> Read, string Settings = "")
{
    public AssetFile(string path, string name, byte[] bytes, string settings = "")
        : this(path, name, bytes.Length, buffer => bytes.AsSpan(0, buffer.Length).CopyTo(buffer), settings)
    {
    }

    public byte[] Bytes
    {
        get
        {
            byte[] bytes = new byte[Length];
            Read(bytes);
            return bytes;
        }
    }

    public string Text => Decode(Bytes);

    internal static string Decode(byte[] text) => Encoding.UTF8.GetString(text).TrimStart('\uFEFF');
}
