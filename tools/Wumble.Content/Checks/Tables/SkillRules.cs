/*
 * Checks BuffData, where a row is one step of a skill, and BuffUpdate, where a row is a level that
 * may bring a step. Steps are linked by id: the row whose id is one lower is the step before, and
 * the rules on values and levels look back through that link. IsFirstStep tells which rows need no
 * step before them.
 */
using static Wumble.Game.SkillManager;

namespace Wumble.Content;

/// <summary>The steps of the skills, and the skill-coin levels that bring them.</summary>
internal static class SkillRules
{
    private const int NoBuff = -1;
    private const int NoReward = 0;

    /// <summary>The skills whose value the game reads from its first minute, so that each needs a start.</summary>
    private static readonly SkillType[] StartingSkills =
    [
        SkillType.BambooTrain, SkillType.RecoverMileage, SkillType.MaxMileage, SkillType.MultipleCoin,
        SkillType.MaxMultiplicityBreakBamboo, SkillType.MaxCoin,
    ];

    public static void Check(DesignTables tables)
    {
        CheckSteps(tables);
        CheckValues(tables);
        CheckLevels(tables);
    }

    private static void CheckSteps(DesignTables tables)
    {
        var steps = tables.BuffData;
        steps.Refer(tables.ArtData, nameof(BuffDataDesc.Icon));
        steps.Require(nameof(BuffDataDesc.Type), row => Enum.IsDefined((SkillType)row.Type), "is not a skill type");
        foreach (SkillType type in StartingSkills)
        {
            if (steps.Records.Count(row => row.Type == (int)type && row.Level == 0) != 1)
            {
                steps.Report(nameof(BuffDataDesc.Level), $"skill type {(int)type} needs exactly one row of level 0");
            }
        }
        // A later step with id 12 needs row 11 to have the same type, while a first step may
        // follow a row of another skill.
        steps.Require(
            nameof(BuffDataDesc.ID),
            row => IsFirstStep(row) || steps[row.ID - 1].Type == row.Type,
            "a skill's steps must have consecutive ids, starting with its level 0");
        steps.Require(
            nameof(BuffDataDesc.Discribe),
            row => Formats.Fits(row.Discribe, IsFirstStep(row) ? 0 : 1),
            "may use only {0}, and not in a skill's first step, which is shown as it stands");
    }

    private static void CheckValues(DesignTables tables)
    {
        var steps = tables.BuffData;
        // Narrows a rule to one skill: rows of other types pass without the rule being called.
        void Require(SkillType type, Func<BuffDataDesc, bool> rule, string message) =>
            steps.Require(nameof(BuffDataDesc.Num), row => row.Type != (int)type || rule(row), message);

        Require(SkillType.MaxMultiplicityBreakBamboo, row => row.Level != 0 || row.Num == 1, "must start at 1");
        // If ids 20, 21 and 22 are the bamboo steps and 20 has level 0, they must hold 1, 2 and 3.
        Require(
            SkillType.BambooTrain,
            row => row.Num == (row.Level == 0 ? 1 : steps[row.ID - 1].Num + 1),
            "bamboo steps start at 1 and rise by one");
        Require(
            SkillType.BambooTrain,
            row => tables.BambooTrainData.Has((int)row.Num),
            "must name a row of BambooTrainData");
    }

    private static void CheckLevels(DesignTables tables)
    {
        var levels = tables.BuffUpdate;
        levels.Require(nameof(BuffUpdateDesc.ID), (row, index) => row.ID == index + 1, "the levels count up from 1");
        levels.Require(nameof(BuffUpdateDesc.Coin), row => row.Coin > 0, "must be above 0, which ends the levels");
        levels.ReferUnless(NoBuff, tables.BuffData, nameof(BuffUpdateDesc.BuffID));
        levels.ReferUnless(NoReward, tables.Award, nameof(BuffUpdateDesc.Reward));
        levels.Require(
            nameof(BuffUpdateDesc.Reward),
            row => row.BuffID != NoBuff || row.Reward == NoReward,
            "a level without a buff never pays its reward");

        var held = tables.BuffData.Records.Where(step => step.Level == 0).Select(step => step.ID).ToHashSet();
        // Add comes first, so a repeated step or one of level 0 fails at once, and a step that
        // comes too early still counts as held. With 10 held, levels that bring 12 and then 11 get
        // one report, for 12. The answer depends on earlier calls, so the rule must run once per
        // row, in file order.
        bool Advances(BuffDataDesc step) => held.Add(step.ID) && (IsFirstStep(step) || held.Contains(step.ID - 1));
        levels.Require(
            nameof(BuffUpdateDesc.BuffID),
            row => !tables.BuffData.Has(row.BuffID) || Advances(tables.BuffData[row.BuffID]),
            "a skill's steps must come once each, in order");
    }

    /// <summary>
    /// AutoBreakBamboo rows count as first steps at any level, so they need no row before them,
    /// their text may hold no placeholder, and levels may bring them in any order.
    /// </summary>
    private static bool IsFirstStep(BuffDataDesc step) =>
        step.Level == 0 || step.Type == (int)SkillType.AutoBreakBamboo;
}
