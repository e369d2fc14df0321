using System.Text;

namespace Wumble.Engine;

/// <summary>The stored form of an asset, as its parser receives it.</summary>
/// <param name="Path">Where it is stored, for error messages.</param>
/// <param name="Name">What becomes <see cref="Asset.Name"/>.</param>
/// <param name="Settings">What the file's own format has no room for, such as a picture's nine-slice borders.</param>
public sealed record AssetFile(string Path, string Name, byte[] Bytes, string Settings = "")
{
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
