namespace Wumble.Engine;

/// <summary>A file that the engine hands over as it is, such as a table.</summary>
public sealed class TextAsset : Asset
{
    public TextAsset(AssetFile file) => (Name, Bytes) = (file.Name, file.Bytes);

    public byte[] Bytes { get; }

    public string Text => AssetFile.Decode(Bytes);
}
