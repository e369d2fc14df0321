/*
 * Declares the state that the rest of the class works on. Init fills it for a new game, IsWhole
 * tests a record that was read from a file, Complete creates the missing lists before writing, and
 * With makes a copy that includes owed items.
 */
namespace Wumble.Game;

/// <summary>
/// The whole saved game. The names, order and types of these fields are the save format: never rename, move or
/// remove one. Changes made here mark nothing for saving; <see cref="PlayerDataManager"/> does that.
/// </summary>
[Serializable]
public sealed partial class PlayerData
{
    private int m_energy;
    private int m_limitEnergy;
    private int m_currentTaskID;
    private int m_coin;
    private int m_experience;
    private int m_mileage;
    private int m_full;
    private int m_speed;
    private int m_warm;
    private int m_roleLevel;
    private int m_rolestage;
    private int m_bambooLevel;
    private int m_multiplicityNum;
    private int m_energyState;
    private bool m_isAutoResolve;
    private bool m_isUnLockAutoBreak;
    private bool m_isMaxmultiplicity;
    /// <summary>
    /// Both null and a dish of part 0 stand for no waiting dish.
    /// </summary>
    private EquipInfo? m_cacheEquip;
    private List<EquipInfo> m_equipInfos = [];
    private List<EquipInfo> m_multiplicityEquipInfos = [];
    /// <summary>
    /// Starts empty rather than null because Init appends to it, as it does to the skills and the
    /// menus.
    /// </summary>
    private List<TaskData> m_taskDatas = [];
    private List<SkillData> m_skillDatas = [];
    private int m_skillCoin;
    private int m_skillCoinLevel;
    private int m_PuzzleNum;
    private int m_PuzzleCityID;
    private int m_PuzzleStage;
    private string? m_playerPhoneNum;
    /// <summary>
    /// Holds the output of PasswordVault.Protect, or plain text that Reveal passes through
    /// unchanged.
    /// </summary>
    private string? m_playerPassWord;
    private string? m_userID;
    private bool m_isLogin;
    private bool m_agree;
    private long m_loginTime;
    private long m_loginOutTime;
    private long m_loginAllTime;
    private long m_loginDayTime;
    private int m_LoginDays;
    private int m_advertismentNum;
    private int m_hasSignDay;
    private DateTime m_LastSignInDate;
    private int m_autoMeetConditionIndex;
    private int m_autoQualityIndex;
    private bool m_mileageToggle;
    private bool m_PropertyToggle1;
    private bool m_PropertyToggle2;
    private bool m_PropertyToggle3;
    private float m_BgmVolume;
    private float m_EffectVolume;
    private int m_mapID;
    private int m_stageID;
    private int m_buildingID;
    /// <summary>
    /// These three stay null until first asked for, because their length depends on the map on
    /// show. Complete forces them into being.
    /// </summary>
    private List<int>? m_starNum;
    private List<int>? m_levelStageState;
    private List<int>? m_buildingState;
    private List<int> m_partnerIDList = [];
    /// <summary>
    /// IsWhole demands exactly MenuCount entries, so an untouched record does not count as whole.
    /// </summary>
    private List<int> m_menuPartnerList = [];
    /// <summary>
    /// Null entries are valid here, as empty slots; IsWhole checks only that each menu has
    /// MenuSlots entries.
    /// </summary>
    private List<EquipInfo?> m_menu1EquipInfos = [];
    private List<EquipInfo?> m_menu2EquipInfos = [];
    private List<EquipInfo?> m_menu3EquipInfos = [];
    private List<CPData> m_CPDatas = [];
    private List<CPItemData> m_CPItemDatas = [];
    private bool m_isShowMenuSlider;
    private bool m_vxLogin;
    private bool m_taptapLogin;
}
