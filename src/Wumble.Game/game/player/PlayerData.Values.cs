/*
 * Gives PlayerDataManager plain access to the private fields of the record. A getter returns the
 * field and a setter overwrites it, with no range check, no event and no mark for saving. A value
 * set here directly therefore reaches the disk only if something else causes a save, so game code
 * goes through the manager's property instead. The save format rests on the fields, not on these
 * property names.
 */
namespace Wumble.Game;

// The values are described on PlayerDataManager, through which the game reads and writes them.
public sealed partial class PlayerData
{
    public int Energy { get => m_energy; set => m_energy = value; }
    public int LimitEnergy { get => m_limitEnergy; set => m_limitEnergy = value; }
    public int CurrentTaskID { get => m_currentTaskID; set => m_currentTaskID = value; }
    public int Coin { get => m_coin; set => m_coin = value; }
    public int Experience { get => m_experience; set => m_experience = value; }
    /// <summary>
    /// A stored result, not a source: TriggeChangeEquip replaces it with the sum over the worn
    /// dishes.
    /// </summary>
    public int Mileage { get => m_mileage; set => m_mileage = value; }
    /// <summary>
    /// Full, Speed and Warm are stored totals of the level's values plus those of the worn dishes.
    /// CountProperties overwrites them at each recount, so a lasting change belongs in the dishes
    /// or the level data.
    /// </summary>
    public int Full { get => m_full; set => m_full = value; }
    public int Speed { get => m_speed; set => m_speed = value; }
    public int Warm { get => m_warm; set => m_warm = value; }
    /// <summary>
    /// The manager picks the table row and the formulas by this value. Writing it recounts neither
    /// mileage nor properties.
    /// </summary>
    public int RoleLevel { get => m_roleLevel; set => m_roleLevel = value; }
    public int RoleStage { get => m_rolestage; set => m_rolestage = value; }
    public int BambooLevel { get => m_bambooLevel; set => m_bambooLevel = value; }
    /// <summary>
    /// Nothing here checks the multiplier against those the player has unlocked.
    /// </summary>
    public int MultiplicityNum { get => m_multiplicityNum; set => m_multiplicityNum = value; }
    public int EnergyState { get => m_energyState; set => m_energyState = value; }
    public bool IsAutoResolve { get => m_isAutoResolve; set => m_isAutoResolve = value; }
    public bool IsUnLockAutoBreak { get => m_isUnLockAutoBreak; set => m_isUnLockAutoBreak = value; }
    public bool IsMaxmultiplicity { get => m_isMaxmultiplicity; set => m_isMaxmultiplicity = value; }
    public EquipInfo? CacheEquip { get => m_cacheEquip; set => m_cacheEquip = value; }
    public int SkillCoin { get => m_skillCoin; set => m_skillCoin = value; }
    public int SkillCoinLevel { get => m_skillCoinLevel; set => m_skillCoinLevel = value; }
    public int PuzzleNum { get => m_PuzzleNum; set => m_PuzzleNum = value; }
    public int PuzzleCityID { get => m_PuzzleCityID; set => m_PuzzleCityID = value; }
    public int PuzzleStage { get => m_PuzzleStage; set => m_PuzzleStage = value; }
    public string? PlayerPhoneNum { get => m_playerPhoneNum; set => m_playerPhoneNum = value; }

    /// <summary>As stored: see <see cref="PasswordVault"/>.</summary>
    public string? PlayerPassWord { get => m_playerPassWord; set => m_playerPassWord = value; }

    public string? UserID { get => m_userID; set => m_userID = value; }
    public bool IsLogin { get => m_isLogin; set => m_isLogin = value; }
    public bool Agree { get => m_agree; set => m_agree = value; }
    /// <summary>
    /// Ticks of 100 ns need a long: an int would overflow after about 214 seconds.
    /// </summary>
    public long LoginTime { get => m_loginTime; set => m_loginTime = value; }
    public long LoginOutTime { get => m_loginOutTime; set => m_loginOutTime = value; }
    public long LoginAllTime { get => m_loginAllTime; set => m_loginAllTime = value; }
    public long LoginDayTime { get => m_loginDayTime; set => m_loginDayTime = value; }
    public int LoginDays { get => m_LoginDays; set => m_LoginDays = value; }
    public int AdvertismentNum { get => m_advertismentNum; set => m_advertismentNum = value; }
    /// <summary>
    /// Accepts a lower number; the rule that it never goes down is kept by the manager's setter
    /// alone.
    /// </summary>
    public int HasSignDay { get => m_hasSignDay; set => m_hasSignDay = value; }
    public DateTime LastSignInDate { get => m_LastSignInDate; set => m_LastSignInDate = value; }
    public int AutoMeetConditionIndex { get => m_autoMeetConditionIndex; set => m_autoMeetConditionIndex = value; }
    public int AutoQualityIndex { get => m_autoQualityIndex; set => m_autoQualityIndex = value; }
    public bool MileageToggle { get => m_mileageToggle; set => m_mileageToggle = value; }
    public bool PropertyToggle1 { get => m_PropertyToggle1; set => m_PropertyToggle1 = value; }
    public bool PropertyToggle2 { get => m_PropertyToggle2; set => m_PropertyToggle2 = value; }
    public bool PropertyToggle3 { get => m_PropertyToggle3; set => m_PropertyToggle3 = value; }
    public float BgmVolume { get => m_BgmVolume; set => m_BgmVolume = value; }
    public float EffectVolume { get => m_EffectVolume; set => m_EffectVolume = value; }
    /// <summary>
    /// Setting it leaves the star, stage and building lists as they are, since those are created
    /// only while null.
    /// </summary>
    public int MapID { get => m_mapID; set => m_mapID = value; }
    public int StageID { get => m_stageID; set => m_stageID = value; }
    public int BuildingID { get => m_buildingID; set => m_buildingID = value; }
    /// <summary>
    /// Must hold neither null nor a null entry: IsWhole rejects such a record, and Complete calls
    /// into each partner. A copy made by With shares this list with the record.
    /// </summary>
    public List<CPData> CPDatas { get => m_CPDatas; set => m_CPDatas = value; }
    /// <summary>
    /// With builds a new list for its copy, so owed gifts do not show up here.
    /// </summary>
    public List<CPItemData> CPItemDatas { get => m_CPItemDatas; set => m_CPItemDatas = value; }
    public bool IsShowMenuSlider { get => m_isShowMenuSlider; set => m_isShowMenuSlider = value; }
    public bool VxLogin { get => m_vxLogin; set => m_vxLogin = value; }
    public bool TaptapLogin { get => m_taptapLogin; set => m_taptapLogin = value; }
}
