namespace Wumble.Game;

// Every list is handed out as it is, to be changed in place.
public sealed partial class PlayerData
{
    public const int MenuCount = 3;
    public const int MenuSlots = 3;

    /// <summary>False for a record read from a file that lacks something every reader relies on.</summary>
    internal bool IsWhole =>
        IsFilled(m_equipInfos) && IsFilled(m_multiplicityEquipInfos) && IsFilled(m_taskDatas)
        && IsFilled(m_skillDatas) && IsFilled(m_CPDatas) && IsFilled(m_CPItemDatas)
        && m_menuPartnerList?.Count == MenuCount && Menus.All(menu => menu?.Count == MenuSlots);

    internal List<EquipInfo?>[] Menus => [m_menu1EquipInfos, m_menu2EquipInfos, m_menu3EquipInfos];

    /// <summary>The worn dishes in part order, with an empty dish where nothing is worn.</summary>
    public List<EquipInfo> GetEquipDatas() => m_equipInfos;

    /// <summary>The dishes of a multiple break that still wait for a decision.</summary>
    public List<EquipInfo> GetMultiplicityEquipDatas() => m_multiplicityEquipInfos;

    public List<TaskData> GetTaskDatas() => m_taskDatas;

    public List<SkillData> GetSkillDatas() => m_skillDatas;

    /// <summary>The stars of each stage of the map on show.</summary>
    public List<int> GetStarNum() => m_starNum ??= Zeros(LevelStageManager.CountStages());

    /// <summary>1 for each cleared stage of the map on show.</summary>
    public List<int> GetLevelStageState() => m_levelStageState ??= Zeros(LevelStageManager.CountStages());

    /// <summary>1 for each finished building of the map on show.</summary>
    public List<int> GetBuildingState() => m_buildingState ??= Zeros(LevelStageManager.CountBuildings());

    public List<int> GetPartnerState() => m_partnerIDList;

    /// <summary>The character id of each menu's partner, 0 for none.</summary>
    public List<int> GetMenuPartner() => m_menuPartnerList;

    public List<EquipInfo?> GetMenu1EquipList() => m_menu1EquipInfos;

    public List<EquipInfo?> GetMenu2EquipList() => m_menu2EquipInfos;

    public List<EquipInfo?> GetMenu3EquipList() => m_menu3EquipInfos;

    /// <summary>The three slots of menu 1, 2 or 3; an empty slot is null.</summary>
    public List<EquipInfo?> GetMenuEquipList(int menu) => Menus[menu - 1];

    /// <summary>Takes the menu marks off the worn dish of a part.</summary>
    public void ClearMenuSignByPart(int part)
    {
        if (m_equipInfos.Find(dish => dish.EquipPart == part) is { } worn)
        {
            worn.MenuIndex = 0;
            worn.State = 0;
        }
    }

    /// <summary>Creates the lists that are only made on demand, so that a written record has them all.</summary>
    internal void Complete()
    {
        InitLevelStage();
        m_CPDatas.ForEach(partner => partner.Complete());
    }

    private static List<int> Zeros(int count) => [.. new int[count]];

    private static bool IsFilled<T>(List<T>? list) => list?.TrueForAll(entry => entry is not null) == true;

    private void InitLevelStage()
    {
        GetStarNum();
        GetLevelStageState();
        GetBuildingState();
    }
}
