namespace Wumble.Game;

/// <summary>The player's permanent upgrades, unlocked by skill-coin levels.</summary>
public sealed class SkillManager
{
    /// <summary>The buff of a skill-coin level that unlocks none.</summary>
    public const int NoBuff = -1;

    /// <summary>The level of a skill's last step.</summary>
    public const int HighestLevel = -1;

    private PlayerDataManager m_playerManager = PlayerDataManager.GetInstance();

    /// <summary>What a skill's value means. The numbers are stored in tables and saves.</summary>
    public enum SkillType
    {
        BambooTrain = 1,

        /// <summary>The energy gained per regeneration tick.</summary>
        RecoverMileage = 2,

        /// <summary>The energy maximum.</summary>
        MaxMileage = 3,

        /// <summary>A decimal factor of a coin draw.</summary>
        MultipleCoin = 4,

        TimerMileage = 5,
        AutoBreakBamboo = 6,
        MaxMultiplicityBreakBamboo = 7,

        /// <summary>A whole factor of a coin draw.</summary>
        MaxCoin = 8,
    }

    public static SkillManager GetInstance() => Run.Single<SkillManager>();

    public void Init() => m_playerManager = PlayerDataManager.GetInstance();

    /// <summary>The current value of the player's skill of a type; 0 without one.</summary>
    public float GetValue(SkillType type) =>
        m_playerManager.Data.GetSkillDatas().FindLast(skill => skill.Type == (int)type)?.Num ?? 0;

    /// <summary>Applies the step that a skill-coin level has just unlocked to the skills of its type.</summary>
    public void SetSkillData(BuffUpdateDesc skillCoinData, BuffDataDesc skillData)
    {
        foreach (SkillData skill in m_playerManager.Data.GetSkillDatas().Where(skill => skill.Type == skillData.Type))
        {
            skill.Id = skillData.ID;
            skill.Num = skillData.Num;
            skill.Level = skillData.Level;
            skill.Dec = skillData.Discribe;
            skill.Icon = skillData.Icon;
            skill.Reward = skillCoinData.Reward;
            skill.Coin = skillCoinData.Coin;
            skill.IsUnLock = true;
            m_playerManager.Save();
        }
    }
}
