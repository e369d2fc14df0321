namespace Wumble.Game;

/// <summary>What a dish takes from the catalogue. The fields' names and order are part of the save format.</summary>
[Serializable]
public class IteamInfo(int id, string name, int icon, string dec, int quality)
{
    private int m_id = id;
    private string m_name = name;
    private int m_icon = icon;
    private string m_dec = dec;
    private int m_quality = quality;

    /// <summary>The catalogue id; 0 marks an empty slot.</summary>
    public int Id { get => m_id; set => m_id = value; }

    public string Name { get => m_name; set => m_name = value; }

    /// <summary><c>ArtData</c> id.</summary>
    public int Icon { get => m_icon; set => m_icon = value; }

    public string Dec { get => m_dec; set => m_dec = value; }

    /// <summary>1 to 6; 0 in an empty slot.</summary>
    public int Quality { get => m_quality; set => m_quality = value; }
}
