/*
 * Checks the partner, skill, favour, story and dialogue tables against each other and adds a
 * problem for each row that breaks a rule. TableCheck calls Check after the tables have loaded
 * without a fault, so the rules can look rows up by key. The favour ladder ties much of it
 * together: FavorAt turns a step counted from 0 into a stage and level, and both the partners'
 * level columns and the FavorLevel rows must follow it. Stories are checked both ways, from
 * partner to stage and from stage to partner.
 */
namespace Wumble.Content;

/// <summary>Partners with their skills, their favour and their stories.</summary>
internal static class PartnerRules
{
    private const int NoSkill = 0;
    private const int NoStory = -1;
    private const int NoSpeaker = 0;
    private const int LastLine = -1;
    private const int LevelsPerStage = 3;

    /// <summary>Favour stops at stage 3, level 1.</summary>
    private const int FavorSteps = 2 * LevelsPerStage + 1;

    /// <summary>
    /// The order matters: CheckStep builds the column names from the same index, so index 0 must
    /// read Level1 and Skill1, and index 8 Level9 and Skill9.
    /// </summary>
    private static readonly Func<CharacterDesc, (int[] Level, int[] Skills)>[] Steps =
    [
        row => (row.Level1, row.Skill1), row => (row.Level2, row.Skill2), row => (row.Level3, row.Skill3),
        row => (row.Level4, row.Skill4), row => (row.Level5, row.Skill5), row => (row.Level6, row.Skill6),
        row => (row.Level7, row.Skill7), row => (row.Level8, row.Skill8), row => (row.Level9, row.Skill9),
    ];

    public static void Check(DesignTables tables)
    {
        CheckPartners(tables);
        for (int step = 0; step < Steps.Length; step++)
        {
            CheckStep(tables, step);
        }
        CheckSkills(tables);
        CheckFavor(tables.FavorLevel);
        CheckStories(tables);
        CheckLines(tables);
    }

    private static void CheckPartners(DesignTables tables)
    {
        var partners = tables.Character;
        partners.Refer(
            tables.TextData,
            nameof(CharacterDesc.Name),
            nameof(CharacterDesc.Signature),
            nameof(CharacterDesc.Discribe));
        partners.Refer(
            tables.ArtData,
            nameof(CharacterDesc.HeadPortrait),
            nameof(CharacterDesc.PersonalImage),
            nameof(CharacterDesc.IdentificationPhoto));
        // The seven pairs that pass run from 1|1 to 2|3 and end with 3|1. A Reference of 3|2 is
        // refused, as is an array that does not hold exactly two numbers.
        partners.Require(
            nameof(CharacterDesc.Reference),
            row => row.Reference is [var stage, var level]
                && Enumerable.Range(0, FavorSteps).Any(step => FavorAt(step) == (stage, level)),
            "needs a stage and a level that favour can reach");

        // Add returns false for a story that an earlier partner has claimed, so the later row gets
        // the report. The rule therefore has to run just once per row, as Require does; a second
        // run would find each story already taken.
        var told = new HashSet<int>();
        partners.Require(
            nameof(CharacterDesc.Level1),
            row => row.Level1 is [_, _, var story] && tables.StoryChapter.Has(story) && told.Add(story)
                && tables.LevelStage.Records.Count(stage => stage.StoryID == story) == 1,
            "must end in a story of the partner's own, which exactly one stage carries");
    }

    private static void CheckStep(DesignTables tables, int step)
    {
        var partners = tables.Character;
        var (stage, level) = FavorAt(step);
        string levelColumn = $"Level{step + 1}";
        string skillColumn = $"Skill{step + 1}";

        partners.Require(
            levelColumn,
            row => Steps[step](row).Level is [var first, var second, _] && (first, second) == (stage, level),
            $"must be {stage}|{level}| and a story id");
        // An array of the wrong length passes here because the rule above reports it. What fails
        // is a third value other than -1 in a step after the first.
        partners.Require(
            levelColumn,
            row => step == 0 || Steps[step](row).Level is not [_, _, not NoStory],
            $"only a partner's first story can unlock, so this one must be {NoStory}");
        partners.ReferUnless(NoSkill, tables.CharacterSkill, skillColumn);
        // Ids without a row are dropped first, since they have no property to read. The rest are
        // counted by Condition1: skills on properties 1, 1 and 2 give counts of 2 and 1, so the
        // row fails. A row without skills passes.
        partners.Require(
            skillColumn,
            row => Steps[step](row).Skills.Where(tables.CharacterSkill.Has)
                .CountBy(skill => tables.CharacterSkill[skill].Condition1)
                .All(property => property.Value == 1),
            "only the first skill on each property counts");
    }

    private static void CheckSkills(DesignTables tables)
    {
        var skills = tables.CharacterSkill;
        skills.Require(
            nameof(CharacterSkillDesc.SkillType),
            row => row.SkillType is CPSkill.Flat or CPSkill.Percent,
            "must be 1 (flat) or 2 (per cent)");
        skills.Require(
            nameof(CharacterSkillDesc.Condition1),
            row => row.Condition1 is >= 1 and <= 3,
            "must be a property, 1 to 3");
        skills.Refer(tables.TextData, nameof(CharacterSkillDesc.Desc));
        skills.Require(
            nameof(CharacterSkillDesc.Desc),
            row => Formats.Fits(tables.TextData[row.Desc].Content, 2),
            "its text may use only {0} and {1}");
    }

    private static void CheckFavor(SourceTable<FavorLevelDesc> favor)
    {
        // A wrong count belongs to no single row, so it is reported on the header line, and the
        // rules below still run on the rows there are.
        if (favor.Count != FavorSteps)
        {
            favor.Report(nameof(FavorLevelDesc.Stage), $"needs {FavorSteps} steps: favour stops at stage 3, level 1");
        }
        // The row's place in the file is its step: the fifth row has index 4 and must hold stage
        // 2, level 2.
        favor.Require(
            nameof(FavorLevelDesc.Level),
            (row, step) => (row.Stage, row.Level) == FavorAt(step),
            $"the steps run in order, {LevelsPerStage} levels to a stage");
        favor.Require(
            nameof(FavorLevelDesc.Favor),
            (row, step) => step == FavorSteps - 1 ? row.Favor == 0 : row.Favor > 0,
            "must be 0 at stage 3, level 1 and above 0 before it");
    }

    private static void CheckStories(DesignTables tables)
    {
        var stories = tables.StoryChapter;
        stories.Refer(tables.TextData, nameof(StoryChapterDesc.Title), nameof(StoryChapterDesc.Outline));
        stories.Refer(tables.Award, nameof(StoryChapterDesc.Award));
        stories.Refer(tables.LinesData, nameof(StoryChapterDesc.StartConversation));
        stories.Refer(
            tables.ArtData,
            nameof(StoryChapterDesc.SceneRes),
            nameof(StoryChapterDesc.PhotoRes),
            nameof(StoryChapterDesc.Thumbnail));
        stories.Require(nameof(StoryChapterDesc.ShowType), row => row.ShowType is >= 1 and <= 3, "must be 1, 2 or 3");
        // CheckPartners gives each partner's story its one stage. This is the way back, which
        // stops a stage from carrying a story that no partner starts with.
        tables.LevelStage.Require(
            nameof(LevelStageDesc.StoryID),
            row => row.StoryID == 0
                || tables.Character.Records.Any(partner => partner.Level1 is [_, _, var story] && story == row.StoryID),
            "must be 0 or a partner's first story");
    }

    private static void CheckLines(DesignTables tables)
    {
        var lines = tables.LinesData;
        lines.Refer(tables.TextData, nameof(LinesDataDesc.LineID));
        lines.Refer(tables.ArtData, nameof(LinesDataDesc.CharacterImage));
        lines.ReferUnless(NoSpeaker, tables.TextData, nameof(LinesDataDesc.CharacterID));
        lines.Require(nameof(LinesDataDesc.Position), row => row.Position is >= 0 and <= 2, "must be 0, 1 or 2");
        lines.Require(
            nameof(LinesDataDesc.NextID),
            row => row.NextID == LastLine || (row.NextID == row.ID + 1 && lines.Has(row.NextID)),
            $"must be {LastLine}, or name the line whose id is one higher");
    }

    /// <summary>
    /// The quotient gives the stage and the remainder the level, both moved up to count from 1:
    /// step 4 gives 4 / 3 + 1 = 2 and 4 % 3 + 1 = 2. Steps 7 and 8 give 3|2 and 3|3, beyond the
    /// favour limit, but CheckStep still asks for them.
    /// </summary>
    private static (int Stage, int Level) FavorAt(int step) => (step / LevelsPerStage + 1, step % LevelsPerStage + 1);
}
