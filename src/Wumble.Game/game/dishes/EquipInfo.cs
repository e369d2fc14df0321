namespace Wumble.Game;

/// <summary>A dish. The fields' names and order are part of the save format.</summary>
[Serializable]
public sealed class EquipInfo(int id, string name, int icon, string dec, int quality)
    : IteamInfo(id, name, icon, dec, quality)
{
    private int m_level;
    private int m_equipPart;
    private int m_coin;
    private int m_experience;
    private int m_mileage;
    private int m_menuIndex;
    private int m_state;
    private int m_full;
    private int m_speed;
    private int m_warm;
    private int m_fullMin;
    private int m_fullMax;
    private int m_speedMin;
    private int m_speedMax;
    private int m_warmMin;
    private int m_warmMax;

    public int Level { get => m_level; set => m_level = value; }

    /// <summary>The slot the dish is worn in, from 1; 0 means that there is no dish.</summary>
    public int EquipPart { get => m_equipPart; set => m_equipPart = value; }

    /// <summary>The coins that resolving the dish brings.</summary>
    public int Coin { get => m_coin; set => m_coin = value; }

    /// <summary>The experience that resolving the dish brings.</summary>
    public int Experience { get => m_experience; set => m_experience = value; }

    public int Mileage { get => m_mileage; set => m_mileage = value; }

    /// <summary>The menu, 1 to 3, that holds the dish; 0 for none.</summary>
    public int MenuIndex { get => m_menuIndex; set => m_menuIndex = value; }

    /// <summary>1 while the dish is marked as chosen in the menu editor.</summary>
    public int State { get => m_state; set => m_state = value; }

    public int Full { get => m_full; set => m_full = value; }
    public int Speed { get => m_speed; set => m_speed = value; }
    public int Warm { get => m_warm; set => m_warm = value; }
    public int FullMin { get => m_fullMin; set => m_fullMin = value; }
    public int FullMax { get => m_fullMax; set => m_fullMax = value; }
    public int SpeedMin { get => m_speedMin; set => m_speedMin = value; }
    public int SpeedMax { get => m_speedMax; set => m_speedMax = value; }
    public int WarmMin { get => m_warmMin; set => m_warmMin = value; }
    public int WarmMax { get => m_warmMax; set => m_warmMax = value; }

    /// <summary>What an unused slot holds; with no part, the mark that no dish is waiting.</summary>
    public static EquipInfo Empty(int part = 0) => new(0, "", 0, "", 0) { EquipPart = part };

    /// <summary>Full (0), speed (1) or warm (2); 0 for any other index.</summary>
    public int GetProperty(int index) => index switch
    {
        0 => m_full,
        1 => m_speed,
        2 => m_warm,
        _ => 0,
    };

    /// <summary>Stores and returns the mileage of these values; -1, storing nothing, without valid weights.</summary>
    public int CountMileage(int _full, int _speed, int _warm) =>
        MileageWeights.Read() is { } weights ? m_mileage = weights.Apply(_full, _speed, _warm) : -1;
}
