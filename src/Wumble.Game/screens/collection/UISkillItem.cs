namespace Wumble.Game;

/// <summary>A row of the skill book: a skill that is locked, being trained, or at its highest level.</summary>
public sealed class UISkillItem : GamePage
{
    private const string NextValuePath = "CurrentLevelItem/LevelDec/CurrentLevel";

    private static TableManager Tables => TableManager.GetInstance();

    /// <summary>Fills the row, and marks it if it has <paramref name="skillType"/>, which improves next.</summary>
    public void SetUpSkillData(int index, SkillData skillData, SceneObject obj, int skillType)
    {
        bool isLocked = !skillData.IsUnLock;
        bool isMastered = !isLocked && skillData.Level == SkillManager.HighestLevel;
        bool isInTraining = !isLocked && !isMastered;

        Find<Image>("SkillBg/SkillIcon").ShowArt(skillData.Icon);
        SetText("SkillBg/SkillName", skillData.Name);
        SetStateShow(isLocked);
        SetShown(isLocked, "UnLockBg");
        SetShown(isMastered, "MaxBg", "MaxLevelImge", "MaxSkillDec");
        SetShown(isInTraining, "LockBg", "LevelImge", "SkillDec", "Icon", "CurrentLevelItem");
        SetShown(skillType == skillData.Type, "TitleBg");

        if (isLocked)
        {
            // While a skill is locked, its id is the skill-coin level that unlocks it.
            SetText("UnLockText/UnLockIcon/Num", Tables.GetBuffUpdateDesc(skillData.Id).Numero);
            SetText("UnLockText/Dec", skillData.Dec);
            return;
        }

        string description = SkillTexts.Description(skillData.Dec, skillData.Type, skillData.Num);
        SetText(isMastered ? "MaxSkillDec" : "SkillDec", description);
        if (isInTraining)
        {
            ShowNextStep(skillData);
        }
    }

    /// <summary>True shows what unlocks the skill, and false what it does.</summary>
    public void SetStateShow(bool isActive)
    {
        SetShown(isActive, "UnLockText", "UnLockLevelImge");
        SetShown(!isActive, "Icon", "SkillDec");
    }

    private void ShowNextStep(SkillData skill)
    {
        float next = skill.Type == (int)SkillManager.SkillType.BambooTrain
            ? skill.Num + 1
            : Tables.GetBuffDataDesc(skill.Id + 1).Num;
        SetText("LevelImge/LevelDec/LevelNum", TableManager.Format("{0}", skill.Level));
        SetText(NextValuePath, SkillTexts.Value(skill.Type, next));
        SetText(NextValuePath + "/Arrow/NextLevel", SkillTexts.Value(skill.Type, skill.Num));
        SetText("Icon/Num", SkillTexts.NextStepLabel(skill.Type, skill.Level));
    }

    private void SetText(string path, string? text) => Find<Label>(path).Text = text ?? "";

    private void SetShown(bool isShown, params ReadOnlySpan<string> paths)
    {
        foreach (string path in paths)
        {
            Find(path).SetActive(isShown);
        }
    }
}
