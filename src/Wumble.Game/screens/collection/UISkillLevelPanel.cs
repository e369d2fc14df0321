/*
 * Shows the buff of the skill-coin level just reached and puts it into effect. Refresh calls
 * InitSkillShow, which looks up the level and its buff, draws them with ShowBuff and then, if the
 * level is not yet applied, owes the reward, records the skill, and applies and reports the buff.
 * ShowLevelState follows, as it needs the buff row found there. The OK button claims the owed
 * awards and opens UIRewardPanel for them; the other button opens UISkillBookPanel.
 */
using static Wumble.Game.SkillManager;

namespace Wumble.Game;

/// <summary>
/// Celebrates the skill-coin level that its opener has just raised. The level's buff takes effect when the popup is
/// shown; its reward is owed from then on, and paid by the OK button or when the game quits.
/// </summary>
public class UISkillLevelPanel : GamePage
{
    /// <summary>
    /// Awards that this popup has promised and its OK button has not yet claimed. RewardManager is
    /// told of each one too.
    /// </summary>
    private readonly List<int> m_owedAwards = [];

    private Image m_SkillIcon = null!;
    private Label m_NextLevelNum = null!;
    private Label m_CurrentLevel = null!;
    private Label m_SkillName = null!;
    private Label m_LastLevel = null!;
    private Label m_LevelNum = null!;
    private Label m_SkillDec = null!;
    private SceneObject m_LevelMaxImge = null!;
    private SceneObject m_LevelImge = null!;
    private SceneObject m_newAbility = null!;
    private SceneObject m_nextLevelText = null!;
    private SceneObject m_lastLevelText = null!;
    private SkeletonGraphic m_confetti = null!;
    private SkeletonGraphic m_burst = null!;

    private BuffUpdateDesc m_skillCoinData;
    private BuffDataDesc m_skillData;
    /// <summary>
    /// The last level whose buff was applied here. It starts at 0, so level 1 is the first that can
    /// count as new.
    /// </summary>
    private int m_appliedLevel;

    private static PlayerDataManager Player => PlayerDataManager.GetInstance();

    private static TableManager Tables => TableManager.GetInstance();

    private SkillType BuffType => (SkillType)m_skillData.Type;

    public override void RegisterComponents()
    {
        m_SkillIcon = Find<Image>("SkillBg/SkillIcon");
        m_NextLevelNum = Find<Label>("NextLevelDec/SkillCoinIcon/NextLevelNum");
        m_CurrentLevel = Find<Label>("SkillBg/LastLevel/Arrow/CurrentLevel");
        m_SkillName = Find<Label>("SkillBg/SkillName");
        m_LastLevel = Find<Label>("SkillBg/LastLevel");
        m_LevelNum = Find<Label>("LevelImge/LevelNum");
        m_SkillDec = Find<Label>("SkillBg/SkillDec");
        m_LevelMaxImge = Find("LevelMaxImge");
        m_LevelImge = Find("LevelImge");
        m_newAbility = Find("SkillBg/NewAbility");
        m_nextLevelText = Find("NextLevelDec/Next");
        m_lastLevelText = Find("NextLevelDec/Last");
        m_confetti = Find<SkeletonGraphic>("Confetti");
        m_burst = Find<SkeletonGraphic>("SkillBg/Burst");
        RegisterButtonClickEvent("OkBtn", OnOkBtn_ButtonClick);
        RegisterButtonClickEvent("OopenBtn", OnOopenBtn_ButtonClick);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        InitSkillShow();
        ShowLevelState();
        m_confetti.Play("burst");
        m_burst.Play("upgrade");
    }

    public void InitSkillShow()
    {
        m_skillCoinData = Tables.GetBuffUpdateDesc(Player.SkillCoinLevel);
        m_skillData = Tables.GetBuffDataDesc(m_skillCoinData.BuffID);
        // Drawn first, because ReportBuff reads the new value back from m_CurrentLevel.
        ShowBuff();

        // A second refresh must not raise the bamboo again, or promise the reward twice.
        if (m_appliedLevel != Player.SkillCoinLevel)
        {
            m_appliedLevel = Player.SkillCoinLevel;
            OweReward();

            // First, because some buffs write the save at once.
            SetSkillData();
            ApplyBuff();
            ReportBuff();
        }
    }

    public void ShowLevelState()
    {
        bool isHighest = m_skillData.Level == HighestLevel;
        m_LevelImge.SetActive(!isHighest);
        m_LevelMaxImge.SetActive(isHighest);
        m_nextLevelText.SetActive(!isHighest);
        m_lastLevelText.SetActive(isHighest);
        m_LevelNum.ShowNumber(m_skillData.Level);
    }

    public void SetSkillData() => SkillManager.GetInstance().SetSkillData(m_skillCoinData, m_skillData);

    private void ShowBuff()
    {
        int type = m_skillData.Type;
        // Automatic breaking is either there or not, so it has no old and new value to compare:
        // the new-ability mark takes their place, and the description is shown as it stands.
        bool hasValue = BuffType != SkillType.AutoBreakBamboo;
        m_SkillName.Text = m_skillData.Name;
        m_SkillIcon.ShowArt(m_skillData.Icon);
        m_NextLevelNum.Text = SkillTexts.NextStepLabel(type, m_skillData.Level) ?? m_NextLevelNum.Text;
        m_SkillDec.Text = hasValue
            ? SkillTexts.Description(m_skillData.Discribe, type, m_skillData.Num)
            : m_skillData.Discribe;

        m_newAbility.SetActive(!hasValue);
        m_LastLevel.Object.SetActive(hasValue);
        // The old value comes from the buff row just before this one: buff 7 is compared with buff
        // 6. A skill's levels therefore need consecutive ids.
        m_LastLevel.Text = SkillTexts.Value(type, Tables.GetBuffDataDesc(m_skillCoinData.BuffID - 1).Num);
        m_CurrentLevel.Text = SkillTexts.Value(type, m_skillData.Num);
    }

    private void OweReward()
    {
        // A Reward of 0 means that the level has none.
        if (m_skillCoinData.Reward != 0)
        {
            m_owedAwards.Add(m_skillCoinData.Reward);
            RewardManager.GetInstance().Owe(m_skillCoinData.Reward);
        }
    }

    /// <summary>The other kinds of skill are read from the record whenever they are needed.</summary>
    private void ApplyBuff()
    {
        // The cast cuts off any fraction, so 12.5 is sent as 12.
        int value = (int)m_skillData.Num;
        switch (BuffType)
        {
            case SkillType.AutoBreakBamboo:
                Player.IsUnLockAutoBreak = true;
                Pages.Send(PageMessages.AutoBreakBambooSkill);
                break;
            case SkillType.BambooTrain:
                // Adds a level on every call, unlike the cases that send a value, so it relies on
                // the m_appliedLevel check in InitSkillShow.
                Player.BambooLevel++;
                TaskManager.GetInstance().Advance(TaskManager.TaskType.E_GetBambooNumLevel);
                break;
            case SkillType.MaxMultiplicityBreakBamboo:
                Pages.Send(PageMessages.UpdateMultiplicityNum, value);
                break;
            case SkillType.MaxMileage:
                Pages.Send(PageMessages.UpdateMaxMileage, value);
                break;
            case SkillType.RecoverMileage:
                Pages.Send(PageMessages.UpdateRecoverMileage, value);
                break;
        }
    }

    private void ReportBuff()
    {
        // An automatic-breaking buff reports nothing. Bamboo training adds the reason event and
        // leaves out the value; the other types report their new value as the label shows it.
        if (BuffType == SkillType.AutoBreakBamboo)
        {
            return;
        }

        if (BuffType == SkillType.BambooTrain)
        {
            ThirdPartReportManager.Event("Function_unlocking_reason");
        }

        ThirdPartReportManager.Event("Function_unlocking", m_skillData.Discribe);
        ThirdPartReportManager.Event("Function_unlocking", m_skillData.ID);
        if (BuffType != SkillType.BambooTrain)
        {
            ThirdPartReportManager.Event("Function_unlocking_change_type", m_CurrentLevel.Text);
        }
    }

    protected virtual void OnOkBtn_ButtonClick()
    {
        // More than one only when another level was bought before this popup could cover the button.
        List<int> due = m_owedAwards.FindAll(RewardManager.GetInstance().TakeOwed);
        // TakeOwed has now been asked about each award, and due holds those it accepted. With the
        // list empty, a second click finds nothing to claim.
        m_owedAwards.Clear();
        if (due.Count > 0)
        {
            Sound.PlayOpen();
            // UIRewardPanel takes a single award as its id alone, and several as 0 followed by the
            // list, whose items it merges. Ids 5 and 8 go as 0 and [5, 8].
            Pages.Open<UIRewardPanel>(due is [int only] ? [only] : [0, due]);
        }

        CloseWithSound();
    }

    protected virtual void OnOopenBtn_ButtonClick()
    {
        Sound.PlayOpen();
        // The book reads the first value as the current level's row, from which it measures
        // progress.
        Pages.Open<UISkillBookPanel>(m_skillCoinData, m_skillData);
    }
}
