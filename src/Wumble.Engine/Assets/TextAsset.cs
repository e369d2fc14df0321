namespace Wumble.Engine;

/// <summary>A file that the engine hands over as it is, such as a table.</summary>
public sealed class TextAsset : Asset
{
    private readonly AssetFile m_file;

    public TextAsset(AssetFile file)
    {
        m_file = file;
        Name = file.Name;
    }

    public byte[] Bytes => m_file.Bytes;

    public string Text => m_file.Text;
}
