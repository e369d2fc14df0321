/*
 * Guards the saved player record, both the member names and order in the file and the values that
 * come back from it. The constructor plays a little and restarts, so each test begins with a file
 * on disk and a record loaded from it. AssertGameInProgress expects just the values that the
 * constructor set, so the two must be changed together. It serves for the game's own reading and
 * writing and for a round trip through the platform's formatter.
 */
using System.Formats.Nrbf;

namespace Wumble.Tests;

/// <summary>Saves outlive versions of the game, so the members of the saved records are pinned here.</summary>
public sealed class SaveFormatTests : IDisposable
{
    private readonly RulesGame m_game = new();

    /// <summary>
    /// Each dish carries a different property and number, so one that came back in the wrong list
    /// would be noticed. The partner and the gift also put a CPData and a CPItemData into the file,
    /// without which the member test would find no record of those types.
    /// </summary>
    public SaveFormatTests()
    {
        PlayerDataManager player = m_game.Player;
        player.DressPartEquip(RulesGame.Dish(part: 2, full: 40));
        player.Data.GetMenu2EquipList()[1] = RulesGame.Dish(part: 2, speed: 8);
        player.Data.GetMultiplicityEquipDatas().Add(RulesGame.Dish(part: 3, warm: 6));
        player.LastSignInDate = new DateTime(2025, 3, 9, 8, 7, 6);
        // Of the 15 points, 10 complete level 1, so the partner is expected back at level 2 with
        // 5.
        CPManager.GetInstance().UnlockByStory(11)!.Exp = 15;
        CPManager.GetInstance().GetGift(SmallTables.Gift, 4, out _);
        TaskManager.GetInstance().SwitchToNextTask();
        TaskManager.GetInstance().Advance(TaskManager.TaskType.E_WumblaLevelToNum);
        // Restart quits first, which writes the file, and then loads it.
        m_game.Restart();
    }

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void TheFileHoldsTheSameMembersInTheSameOrderAsEver()
    {
        using FileStream file = File.OpenRead(m_game.SavePath);
        // The decoder reads names and values without creating the game's types, so the test sees
        // what is in the file and not what the classes now declare.
        var root = (ClassRecord)NrbfDecoder.Decode(file, out var records);

        Assert.Equal("PlayerData.data", Path.GetFileName(m_game.SavePath));
        Assert.Equal(64, root.MemberNames.Count());
        AssertMembers("PlayerData", """
            m_energy m_limitEnergy m_currentTaskID m_coin m_experience m_mileage m_full m_speed m_warm m_roleLevel
            m_rolestage m_bambooLevel m_multiplicityNum m_energyState m_isAutoResolve m_isUnLockAutoBreak
            m_isMaxmultiplicity m_cacheEquip m_equipInfos m_multiplicityEquipInfos m_taskDatas m_skillDatas
            m_skillCoin m_skillCoinLevel m_PuzzleNum m_PuzzleCityID m_PuzzleStage m_playerPhoneNum m_playerPassWord
            m_userID m_isLogin m_agree m_loginTime m_loginOutTime m_loginAllTime m_loginDayTime m_LoginDays
            m_advertismentNum m_hasSignDay m_LastSignInDate m_autoMeetConditionIndex m_autoQualityIndex
            m_mileageToggle m_PropertyToggle1 m_PropertyToggle2 m_PropertyToggle3 m_BgmVolume m_EffectVolume m_mapID
            m_stageID m_buildingID m_starNum m_levelStageState m_buildingState m_partnerIDList m_menuPartnerList
            m_menu1EquipInfos m_menu2EquipInfos m_menu3EquipInfos m_CPDatas m_CPItemDatas m_isShowMenuSlider
            m_vxLogin m_taptapLogin
            """);
        // The members of the base type come last, each with that type's name and a plus sign in
        // front, as the format writes inherited private fields.
        AssertMembers("EquipInfo", """
            m_level m_equipPart m_coin m_experience m_mileage m_menuIndex m_state m_full m_speed m_warm m_fullMin
            m_fullMax m_speedMin m_speedMax m_warmMin m_warmMax
            IteamInfo+m_id IteamInfo+m_name IteamInfo+m_icon IteamInfo+m_dec IteamInfo+m_quality
            """);
        AssertMembers("CPData", """
            UnlockOrder _Id _exp _Stage _Level _CurExp _MaxExp _MenuIndex _isNew _isSelect _isHaveReward _AllStorys
            _AllStoryData _OverStorys _RewardState
            """);
        AssertMembers("CPItemData", "Count _ID");
        AssertMembers("SkillData", "id reward coin buffId name type num level dec icon isUnLock");
        AssertMembers("TaskData", """
            m_iD m_nextTaskID m_taskType m_condition1 m_condition2 m_currentProgress m_rewardID m_taskDec
            """);

        // Looks at the first record of the type and compares whole sequences, so a moved member
        // fails just as a renamed one does. The names are split at spaces and line ends because
        // the lists are wrapped.
        void AssertMembers(string type, string names) => Assert.Equal(
            names.Split([' ', '\n']),
            records.Values.OfType<ClassRecord>().First(record => record.TypeName.Name == type).MemberNames);
    }

    [Fact]
    public void AGameInProgressSurvivesARestart() => AssertGameInProgress();

    [Fact]
    public void AGameInProgressSurvivesThePlatformsFormatter()
    {
        var read = NrbfTests.ReadWithPlatform<PlayerData>(File.ReadAllBytes(m_game.SavePath));
        // The platform's output replaces the file, and Init reads it in place. Restart would not
        // do here, since quitting would first save over it.
        File.WriteAllBytes(m_game.SavePath, NrbfTests.WriteWithPlatform(read));

        m_game.Player.Init();

        AssertGameInProgress();
    }

    /// <summary>
    /// An unfilled PlayerData decodes without error but lacks what a game needs, so being readable
    /// is not enough for Init to accept it. The dish with 40 shows that the backup's contents were
    /// loaded and not a new game.
    /// </summary>
    [Fact]
    public void AReadableRecordThatCannotBePlayedGivesWayToTheBackup()
    {
        File.WriteAllBytes(m_game.SavePath, NrbfWriter.Write(new PlayerData()));

        m_game.Player.Init();

        Assert.Equal(SaveLoadResult.RestoredFromBackup, m_game.Player.LoadResult);
        Assert.Equal(40, m_game.Player.Data.GetEquipDatas()[1].Full);
    }

    private void AssertGameInProgress()
    {
        PlayerDataManager player = m_game.Player;
        // Checked first, because the values below could also have come from the backup.
        Assert.Equal(SaveLoadResult.Loaded, player.LoadResult);
        Assert.Equivalent(RulesGame.Dish(part: 2, full: 40), player.Data.GetEquipDatas()[1]);
        Assert.Equal([null, 8, null], player.Data.GetMenu2EquipList().Select(dish => dish?.Speed));
        Assert.Equal(6, Assert.Single(player.Data.GetMultiplicityEquipDatas()).Warm);
        Assert.Equal(new DateTime(2025, 3, 9, 8, 7, 6), player.LastSignInDate);
        Assert.Equal((100002, 2), (player.CurrentTaskData.ID, player.CurrentTaskData.CurrentProgress));
        // Only the count and the ID of a gift are saved, so the name shows that it was looked up
        // again after loading.
        Assert.Equal((4, "桂花糕"), (player.CPItemDatas[0].Count, player.CPItemDatas[0].Name));

        CPData partner = Assert.Single(player.CPDatas);
        // Skills are not among the saved members either; they are worked out from the stage and
        // level.
        partner.CalcSkills(out CPSKillGroup? skills, out _);
        Assert.Equal((2, 5, 1, 2), (partner.Level, partner.CurExp, partner.StoryCount, skills!.Skills.Count));
        Assert.Equal([11], partner.GetStoryData());
        Assert.Equal([11], partner.GetOverStorysData());
    }
}
