/*
 * Fills an empty record with the values of a new game, in an order that matters. Init sets the
 * plain values first, because the mileage is counted through PlayerDataManager, which reads the
 * level back out of this same record. The lists follow, built from the game's tables, and the
 * energy comes last because it is taken from the finished skill list. The lists of stars, stages
 * and buildings are left to be made on demand.
 */
namespace Wumble.Game;

public sealed partial class PlayerData
{
    private const int GiftItemType = 1;

    private static TableManager Tables => TableManager.GetInstance();

    /// <summary>Fills a fresh record, already held by <see cref="PlayerDataManager"/>, as a new game.</summary>
    public void Init()
    {
        m_currentTaskID = TaskIds.First;
        m_isMaxmultiplicity = true;
        m_roleLevel = m_rolestage = m_bambooLevel = m_multiplicityNum = 1;
        m_mapID = m_stageID = m_buildingID = m_PuzzleCityID = 1;
        m_autoMeetConditionIndex = 1;
        m_BgmVolume = m_EffectVolume = 1;

        var player = PlayerDataManager.GetInstance();
        // GetWumblaDataByLevel ignores its argument and uses the level held by the manager, so
        // m_roleLevel must be set by now. Without valid weights the result is -1.
        m_mileage = player.CountWumblaMileage(player.GetWumblaDataByLevel(m_roleLevel));

        InitEquips();
        InitMultiplicityEquips();
        InitMenuData();
        InitTask();
        InitSkill();
        InitCP();
        InitCPItems();
        // Needs InitSkill to have run: the cast drops any fraction of Num, and without a
        // MaxMileage skill the energy starts at 0.
        m_energy = (int)(m_skillDatas.Find(skill => skill.Type == (int)SkillManager.SkillType.MaxMileage)?.Num ?? 0);
    }

    /// <summary>
    /// Joins two tables: name, type, level and effect come from the step, while id, reward and
    /// price come from the first update row whose BuffID is unlockingBuff.
    /// </summary>
    private static SkillData NewSkill(BuffDataDesc step, int unlockingBuff)
    {
        BuffUpdateDesc unlock = (Tables.GetBuffUpdateDescList() ?? [])
            .FirstOrDefault(row => row.BuffID == unlockingBuff);
        return new SkillData
        {
            Id = unlock.ID,
            BuffId = unlock.BuffID,
            Reward = unlock.Reward,
            Coin = unlock.Coin,
            Name = step.Name,
            Dec = step.Discribe,
            Type = step.Type,
            Num = step.Num,
            Level = step.Level,
            Icon = step.Icon,
        };
    }

    private void InitEquips()
    {
        // Enumerable.Range throws on a negative count, so a negative or missing setting becomes 0.
        // A count of 4 gives dishes for parts 1 to 4; DressPartEquip only changes an entry it
        // finds.
        int parts = Math.Max(0, GameConfig.Int(ConfigIds.PartCount) ?? 0);
        m_equipInfos = [.. Enumerable.Range(1, parts).Select(EquipInfo.Empty)];
        m_cacheEquip = EquipInfo.Empty();
    }

    private void InitMultiplicityEquips() => m_multiplicityEquipInfos = [];

    /// <summary>
    /// Appends to the menus, so it must run once on a fresh record: a second run would give six
    /// slots where IsWhole demands three.
    /// </summary>
    private void InitMenuData()
    {
        foreach (List<EquipInfo?> menu in Menus)
        {
            menu.AddRange(new EquipInfo?[MenuSlots]);
        }

        m_partnerIDList = Zeros(MenuCount);
        m_menuPartnerList = Zeros(MenuCount);
    }

    private void InitTask()
    {
        foreach (TaskDataDesc row in Tables.GetTaskDataDescList() ?? [])
        {
            var task = new TaskData();
            task.Init(row);
            // This task measures the level itself, not the levels gained, so it starts at 1.
            // AddExperience later advances it by the difference, such as 2 on reaching level 3.
            task.CurrentProgress = task.Is(TaskManager.TaskType.E_WumblaLevelToNum) ? m_roleLevel : 0;
            m_taskDatas.Add(task);
        }
    }

    private void InitSkill()
    {
        foreach (BuffDataDesc step in Tables.GetBuffDataDescList() ?? [])
        {
            if (step.Level == 0)
            {
                // A skill starts at level 0 but is sold by the row of its next step: step 10 looks
                // for BuffID 11.
                m_skillDatas.Add(NewSkill(step, unlockingBuff: step.ID + 1));
            }
            else if (step.Type == (int)SkillManager.SkillType.AutoBreakBamboo)
            {
                // Automatic breaking has no starting step: its only step is the one to unlock.
                m_skillDatas.Add(NewSkill(step, unlockingBuff: step.ID));
            }
        }
    }

    private void InitCP() => m_CPDatas = [];

    /// <summary>
    /// Makes one entry for each gift in the table. PlayerData.With adds owed gifts to existing
    /// entries only.
    /// </summary>
    private void InitCPItems() =>
        m_CPItemDatas =
        [
            .. (Tables.GetItemDataDescList() ?? [])
                .Where(item => item.Type == GiftItemType)
                .Select(item => new CPItemData { ItemID = item.Id }),
        ];
}
