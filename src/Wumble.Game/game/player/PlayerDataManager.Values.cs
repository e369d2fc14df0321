/*
 * Passes the game's reads and writes on to the record held as Data, and sees to it that changes
 * get saved. Most setters hand the held and the new value to Mark, which calls Save if they differ
 * and returns the value to store. A few switches use StoreAtOnce, which stores first and then
 * writes the record. RoleLevel, HasSignDay and PlayerPassWord add rules of their own. No setter
 * here raises a game event, so the code that changes a value announces it, as CountWumbleLevel
 * does for Coin.
 */
namespace Wumble.Game;

// Setting a value to something new marks the record for saving, or writes it at once.
public sealed partial class PlayerDataManager
{
    public int Energy { get => Data.Energy; set => Data.Energy = Mark(Energy, value); }

    /// <summary>Free breaks left in the free-energy spell.</summary>
    public int LimitEnergy { get => Data.LimitEnergy; set => Data.LimitEnergy = Mark(LimitEnergy, value); }

    /// <summary>
    /// CurrentTaskData keeps the task it found or was given, so setting this id does not switch it:
    /// assign CurrentTaskData as well.
    /// </summary>
    public int CurrentTaskID { get => Data.CurrentTaskID; set => Data.CurrentTaskID = Mark(CurrentTaskID, value); }
    /// <summary>
    /// Not limited at either end: a caller that spends must check the balance first.
    /// </summary>
    public int Coin { get => Data.Coin; set => Data.Coin = Mark(Coin, value); }

    /// <summary>Gathered towards the next level.</summary>
    public int Experience { get => Data.Experience; set => Data.Experience = Mark(Experience, value); }

    /// <summary>
    /// TriggeChangeEquip compares the value before and after its recount to announce the
    /// difference, so set it there rather than ahead of that call.
    /// </summary>
    public int Mileage { get => Data.Mileage; set => Data.Mileage = Mark(Mileage, value); }
    public int Full { get => Data.Full; set => Data.Full = Mark(Full, value); }
    public int Speed { get => Data.Speed; set => Data.Speed = Mark(Speed, value); }
    public int Warm { get => Data.Warm; set => Data.Warm = Mark(Warm, value); }

    /// <summary>The title rank.</summary>
    public int RoleStage { get => Data.RoleStage; set => Data.RoleStage = Mark(RoleStage, value); }

    public int BambooLevel { get => Data.BambooLevel; set => Data.BambooLevel = Mark(BambooLevel, value); }

    /// <summary>The chosen break multiplier.</summary>
    public int MultiplicityNum
    {
        get => Data.MultiplicityNum;
        set => Data.MultiplicityNum = Mark(MultiplicityNum, value);
    }

    /// <summary>1 during a free-energy spell, otherwise 0.</summary>
    public int EnergyState { get => Data.EnergyState; set => Data.EnergyState = Mark(EnergyState, value); }

    public bool IsAutoResolve { get => Data.IsAutoResolve; set => Data.IsAutoResolve = Mark(IsAutoResolve, value); }

    /// <summary>The dish waiting for a decision; null or a dish of part 0 means none.</summary>
    public EquipInfo? CacheEquip { get => Data.CacheEquip; set => Data.CacheEquip = Mark(CacheEquip, value); }

    public int SkillCoin { get => Data.SkillCoin; set => Data.SkillCoin = Mark(SkillCoin, value); }
    public int SkillCoinLevel { get => Data.SkillCoinLevel; set => Data.SkillCoinLevel = Mark(SkillCoinLevel, value); }
    public int PuzzleNum { get => Data.PuzzleNum; set => Data.PuzzleNum = Mark(PuzzleNum, value); }
    public int PuzzleCityID { get => Data.PuzzleCityID; set => Data.PuzzleCityID = Mark(PuzzleCityID, value); }
    public int PuzzleStage { get => Data.PuzzleStage; set => Data.PuzzleStage = Mark(PuzzleStage, value); }

    public string? PlayerPhoneNum
    {
        get => Data.PlayerPhoneNum;
        set => Data.PlayerPhoneNum = Mark(PlayerPhoneNum, value);
    }

    public string? UserID { get => Data.UserID; set => Data.UserID = Mark(UserID, value); }
    public bool IsLogin { get => Data.IsLogin; set => Data.IsLogin = Mark(IsLogin, value); }
    /// <summary>
    /// Stored in the record under the name Agree.
    /// </summary>
    public bool IsAgree { get => Data.Agree; set => Data.Agree = Mark(IsAgree, value); }

    /// <summary>In ticks of the local clock.</summary>
    public long LoginTime { get => Data.LoginTime; set => Data.LoginTime = Mark(LoginTime, value); }

    public long LoginOutTime { get => Data.LoginOutTime; set => Data.LoginOutTime = Mark(LoginOutTime, value); }
    public long LoginAllTime { get => Data.LoginAllTime; set => Data.LoginAllTime = Mark(LoginAllTime, value); }
    public long LoginDayTime { get => Data.LoginDayTime; set => Data.LoginDayTime = Mark(LoginDayTime, value); }
    public int LoginDays { get => Data.LoginDays; set => Data.LoginDays = Mark(LoginDays, value); }

    /// <summary>Rewarded videos left today.</summary>
    public int AdvertismentNum
    {
        get => Data.AdvertismentNum;
        set => Data.AdvertismentNum = Mark(AdvertismentNum, value);
    }

    /// <summary>
    /// DateTime equality compares ticks and ignores Kind, so a date that differs in Kind alone is
    /// stored but marks nothing.
    /// </summary>
    public DateTime LastSignInDate
    {
        get => Data.LastSignInDate;
        set => Data.LastSignInDate = Mark(LastSignInDate, value);
    }

    public int AutoMeetConditionIndex
    {
        get => Data.AutoMeetConditionIndex;
        set => Data.AutoMeetConditionIndex = Mark(AutoMeetConditionIndex, value);
    }

    public int AutoQualityIndex
    {
        get => Data.AutoQualityIndex;
        set => Data.AutoQualityIndex = Mark(AutoQualityIndex, value);
    }

    public bool MileageToggle { get => Data.MileageToggle; set => Data.MileageToggle = Mark(MileageToggle, value); }

    public bool PropertyToggle1
    {
        get => Data.PropertyToggle1;
        set => Data.PropertyToggle1 = Mark(PropertyToggle1, value);
    }

    public bool PropertyToggle2
    {
        get => Data.PropertyToggle2;
        set => Data.PropertyToggle2 = Mark(PropertyToggle2, value);
    }

    public bool PropertyToggle3
    {
        get => Data.PropertyToggle3;
        set => Data.PropertyToggle3 = Mark(PropertyToggle3, value);
    }

    /// <summary>
    /// Stored as given, without limiting it to a range; each different value of a moving slider
    /// marks the record again.
    /// </summary>
    public float BgmVolume { get => Data.BgmVolume; set => Data.BgmVolume = Mark(BgmVolume, value); }
    public float EffectVolume { get => Data.EffectVolume; set => Data.EffectVolume = Mark(EffectVolume, value); }

    /// <summary>Moves on with a map's last stage, ahead of <see cref="LevelStageManager.ShownMapID"/>.</summary>
    public int MapID { get => Data.MapID; set => Data.MapID = Mark(MapID, value); }

    public int StageID { get => Data.StageID; set => Data.StageID = Mark(StageID, value); }
    public int BuildingID { get => Data.BuildingID; set => Data.BuildingID = Mark(BuildingID, value); }

    public bool IsShowMenuSlider
    {
        get => Data.IsShowMenuSlider;
        set => Data.IsShowMenuSlider = Mark(IsShowMenuSlider, value);
    }

    /// <summary>
    /// The comparison is made before StoreAtOnce runs, so setting the value already held costs no
    /// write. The other switches that use StoreAtOnce work the same way.
    /// </summary>
    public bool IsMaxmultiplicity
    {
        get => Data.IsMaxmultiplicity;
        set => StoreAtOnce(IsMaxmultiplicity != value, () => Data.IsMaxmultiplicity = value);
    }

    public bool IsUnLockAutoBreak
    {
        get => Data.IsUnLockAutoBreak;
        set => StoreAtOnce(IsUnLockAutoBreak != value, () => Data.IsUnLockAutoBreak = value);
    }

    public bool VxLogin
    {
        get => Data.VxLogin;
        set => StoreAtOnce(VxLogin != value, () => Data.VxLogin = value);
    }

    public bool TaptapLogin
    {
        get => Data.TaptapLogin;
        set => StoreAtOnce(TaptapLogin != value, () => Data.TaptapLogin = value);
    }

    /// <summary>
    /// Marks the record even when the level stays the same. It leaves mileage and properties alone,
    /// which lets AddExperience raise several levels and recount once at the end.
    /// </summary>
    public int RoleLevel
    {
        get => Data.RoleLevel;
        set
        {
            Data.RoleLevel = value;
            Save();
        }
    }

    /// <summary>The sign-in days taken. It never goes down.</summary>
    public int HasSignDay
    {
        get => Data.HasSignDay;
        // With 5 days held, setting 3 gives 5 again, which Mark sees as no change; setting 6
        // stores 6 and marks the record.
        set => Data.HasSignDay = Mark(HasSignDay, Math.Max(HasSignDay, value));
    }

    /// <summary>The plain password, kept encrypted in the record; null when its key has been lost.</summary>
    public string? PlayerPassWord
    {
        // For an encrypted password each read loads the key file and decrypts, so keep the result
        // instead of reading it in a loop.
        get => PasswordVault.Reveal(Data.PlayerPassWord);
        set
        {
            // Plain passwords are compared because Protect draws a new nonce each time, so equal
            // passwords give different stored forms. Null must pass even if the getter gives null:
            // with a lost key the old encrypted form is still in the record and has to be cleared.
            if (value != PlayerPassWord || value is null)
            {
                // Mark compares the stored forms here, so clearing an empty field marks nothing.
                // If no key can be kept, Protect returns null and the previous password is dropped
                // too.
                Data.PlayerPassWord = Mark(Data.PlayerPassWord, PasswordVault.Protect(value));
            }
        }
    }

    /// <summary>The record's own list: call <see cref="Save"/> after changing a partner.</summary>
    public List<CPData> CPDatas => Data.CPDatas;

    /// <summary>
    /// The record's own list as well, so a changed gift count needs a call to Save.
    /// </summary>
    public List<CPItemData> CPItemDatas => Data.CPItemDatas;

    /// <summary>
    /// Runs before the caller's assignment, so the record still holds the old value when Save is
    /// called. This works because Save only marks; writing at this point would store the old value.
    /// An object changed in place and set again equals itself and marks nothing, so a dish edited
    /// that way needs its own Save.
    /// </summary>
    private T Mark<T>(T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            Save();
        }

        return value;
    }

    /// <summary>
    /// Takes the assignment as an action because SaveAtOnce must come after it, unlike the mark in
    /// Mark. When nothing changed, neither runs.
    /// </summary>
    private void StoreAtOnce(bool changed, Action store)
    {
        if (changed)
        {
            store();
            SaveAtOnce();
        }
    }
}
