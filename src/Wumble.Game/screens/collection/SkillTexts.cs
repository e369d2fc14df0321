namespace Wumble.Game;

/// <summary>How the skill book and the level-up popup word a skill.</summary>
internal static class SkillTexts
{
    private static TableManager Tables => TableManager.GetInstance();

    /// <summary>A skill's value as the player reads it: a number, or the name of a bamboo.</summary>
    public static string Value(int type, float num) => type == (int)SkillManager.SkillType.BambooTrain
        ? Tables.GetBambooTrainDataDesc((int)num).Name ?? ""
        : TableManager.Format("{0}", num);

    public static string Description(string? format, int type, float num) =>
        TableManager.Format(format, $"<color=#02FFFF>{Value(type, num)}</color> ");

    /// <summary>
    /// The name of the skill-coin level that brings a skill's next step or, failing that, its last one; null if no
    /// level brings either.
    /// </summary>
    public static string? NextStepLabel(int type, int level) =>
        StepLabel(type, level == 0 ? 2 : level + 1) ?? StepLabel(type, SkillManager.HighestLevel);

    private static string? StepLabel(int type, int level) => (Tables.GetBuffDataDescList() ?? [])
        .Where(step => step.Type == type && step.Level == level)
        .Select(step => (Tables.GetBuffUpdateDescList() ?? []).FirstOrDefault(row => row.BuffID == step.ID).Numero)
        .LastOrDefault(label => label is not null);
}
