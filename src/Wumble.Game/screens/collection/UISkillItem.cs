/*
 * Draws one skill in one of three states, worked out from its IsUnLock flag and its level.
 * SetUpSkillData switches the parts of each state on or off and then fills the texts of the state
 * that applies; ShowNextStep adds the figures of a skill in training. Each call sets the
 * visibility of the parts of all three states, so a row can be filled again with another skill.
 */
namespace Wumble.Game;

/// <summary>A row of the skill book: a skill that is locked, being trained, or at its highest level.</summary>
public sealed class UISkillItem : GamePage
{
    private Image m_SkillIcon = null!;
    private Label m_SkillName = null!;
    private SceneObject m_TitleBg = null!;
    private SceneObject m_UnLockBg = null!;
    private SceneObject m_UnLockLevelImge = null!;
    private SceneObject m_UnLockText = null!;
    private Label m_UnLockIconNumText = null!;
    private Label m_UnLockDec = null!;
    /// <summary>
    /// Shown only for a skill in training; a locked one shows m_UnLockBg.
    /// </summary>
    private SceneObject m_LockBg = null!;
    private SceneObject m_LevelImge = null!;
    private Label m_LevelNum = null!;
    private Label m_SkillDec = null!;
    private SceneObject m_CurrentLevel = null!;
    private Label m_CurrentLevelText = null!;
    private Label m_NextLevel = null!;
    private SceneObject m_CurrentLevelIcon = null!;
    private Label m_NumText = null!;
    private SceneObject m_MaxBg = null!;
    private SceneObject m_MaxLevelImge = null!;
    private Label m_MaxSkillDec = null!;

    private static TableManager Tables => TableManager.GetInstance();

    public override void RegisterComponents()
    {
        m_SkillIcon = Find<Image>("SkillBg/SkillIcon");
        m_SkillName = Find<Label>("SkillBg/SkillName");
        m_TitleBg = Find("TitleBg");
        m_UnLockBg = Find("UnLockBg");
        m_UnLockLevelImge = Find("UnLockLevelImge");
        m_UnLockText = Find("UnLockText");
        m_UnLockIconNumText = Find<Label>("UnLockText/UnLockIcon/Num");
        m_UnLockDec = Find<Label>("UnLockText/Dec");
        m_LockBg = Find("LockBg");
        m_LevelImge = Find("LevelImge");
        m_LevelNum = Find<Label>("LevelImge/LevelDec/LevelNum");
        m_SkillDec = Find<Label>("SkillDec");
        m_CurrentLevel = Find("CurrentLevelItem");
        m_CurrentLevelText = Find<Label>("CurrentLevelItem/LevelDec/CurrentLevel");
        m_NextLevel = Find<Label>("CurrentLevelItem/LevelDec/CurrentLevel/Arrow/NextLevel");
        m_CurrentLevelIcon = Find("Icon");
        m_NumText = Find<Label>("Icon/Num");
        m_MaxBg = Find("MaxBg");
        m_MaxLevelImge = Find("MaxLevelImge");
        m_MaxSkillDec = Find<Label>("MaxSkillDec");
    }

    /// <summary>Fills the row, and marks it if it has <paramref name="skillType"/>, which improves next.</summary>
    public void SetUpSkillData(int index, SkillData skillData, SceneObject obj, int skillType)
    {
        // Exactly one of the three is true, and a locked skill counts as locked whatever its
        // level.
        bool isLocked = !skillData.IsUnLock;
        bool isMastered = !isLocked && skillData.Level == SkillManager.HighestLevel;
        bool isInTraining = !isLocked && !isMastered;

        m_SkillIcon.ShowArt(skillData.Icon);
        m_SkillName.Text = skillData.Name ?? "";
        // Must come before the SetShown calls: it turns on m_CurrentLevelIcon and m_SkillDec for
        // any unlocked skill, and the call for training then turns them off again for one at its
        // highest level.
        SetStateShow(isLocked);
        m_UnLockBg.SetActive(isLocked);
        SetShown(isMastered, m_MaxBg, m_MaxLevelImge, m_MaxSkillDec.Object);
        SetShown(isInTraining, m_LockBg, m_LevelImge, m_SkillDec.Object, m_CurrentLevelIcon, m_CurrentLevel);
        m_TitleBg.SetActive(skillType == skillData.Type);

        if (isLocked)
        {
            // While a skill is locked, its id is the skill-coin level that unlocks it.
            m_UnLockIconNumText.Text = Tables.GetBuffUpdateDesc(skillData.Id).Numero ?? "";
            m_UnLockDec.Text = skillData.Dec ?? "";
            return;
        }

        // The two unlocked states have separate labels. Only the visible one is filled; the other
        // keeps its old text unseen.
        Label description = isMastered ? m_MaxSkillDec : m_SkillDec;
        description.Text = SkillTexts.Description(skillData.Dec, skillData.Type, skillData.Num);
        if (isInTraining)
        {
            ShowNextStep(skillData);
        }
    }

    /// <summary>True shows what unlocks the skill, and false what it does.</summary>
    public void SetStateShow(bool isActive)
    {
        SetShown(isActive, m_UnLockText, m_UnLockLevelImge);
        SetShown(!isActive, m_CurrentLevelIcon, m_SkillDec.Object);
    }

    private void ShowNextStep(SkillData skill)
    {
        // Bamboo training adds 1 to its present number, so 4 leads to 5. For the other types the
        // next value is in the buff row with the following id: skill 12 reads row 13. The levels
        // of such a skill therefore need consecutive ids, and a skill at its highest level must
        // not come here.
        float next = skill.Type == (int)SkillManager.SkillType.BambooTrain
            ? skill.Num + 1
            : Tables.GetBuffDataDesc(skill.Id + 1).Num;
        m_LevelNum.ShowNumber(skill.Level);
        m_CurrentLevelText.Text = SkillTexts.Value(skill.Type, next);
        m_NextLevel.Text = SkillTexts.Value(skill.Type, skill.Num);
        // A null label leaves the text as it is.
        m_NumText.Text = SkillTexts.NextStepLabel(skill.Type, skill.Level) ?? m_NumText.Text;
    }

    private static void SetShown(bool isShown, params ReadOnlySpan<SceneObject> parts)
    {
        foreach (SceneObject part in parts)
        {
            part.SetActive(isShown);
        }
    }
}
