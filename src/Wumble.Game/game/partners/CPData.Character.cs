/*
 * Setting CharactorID calls UpdateDesc, which loads the character's row, lets Steps pair its level
 * entries with their skill ids, and builds the skill groups and story list from the pairs. A level
 * entry holds stage, level and story id, in that order. The skill lookups then find a group by
 * _Stage and _Level, and give null until UpdateDesc has run.
 */
namespace Wumble.Game;

// What a partner takes from its row of the Character table. None of it is saved; UpdateDesc rebuilds it.
public sealed partial class CPData
{
    private const int NoStory = -1;
    private const int LastStage = 3;
    private const int LastLevel = 3;

    [NonSerialized]
    private CharacterDesc _Desc;

    [NonSerialized]
    private int _StoryCount;

    [NonSerialized]
    private List<CPSKillGroup>? _Skills;

    [NonSerialized]
    private List<int[]>? m_lvs;

    public CharacterDesc Character => _Desc;

    /// <summary><c>TextData</c> id.</summary>
    public int Name => Character.Name;

    public TextDataDesc SignName => Tables.GetTextDataDesc(Character.Signature);

    public TextDataDesc Descs => Tables.GetTextDataDesc(Character.Discribe);

    public CPSKillGroup? CurrentSkills => FindGroup(_Stage, _Level);

    public int StoryCount { get => _StoryCount; set => _StoryCount = value; }

    /// <summary>Builds the skill groups and the story list, once per object.</summary>
    public void UpdateDesc()
    {
        // The group list doubles as the done flag; a row without steps leaves it empty, not null,
        // so it counts too.
        if (_Skills is not null)
        {
            return;
        }

        _Desc = Tables.GetCharacterDesc(_Id);
        List<(int[] Entry, int[] Skills)> steps = Steps();
        m_lvs = [.. steps.Select(step => step.Entry)];
        _Skills = [.. steps.Select((step, i) => NewGroup(step.Entry, step.Skills, isMax: i == steps.Count - 1))];
        // Steps without a story are dropped, so a story's position is not its step's: ids 7, -1, 9
        // give two stories.
        List<int> stories = [.. steps.Select(step => step.Entry[2]).Where(story => story != NoStory)];
        _StoryCount = stories.Count;
        _AllStorys ??= stories;
        // Called for its side effect: it pads the reward list to one entry per story, so the count
        // must be set first.
        GetRewardStateData();
    }

    /// <summary>The stage, level and story id of each step of favour.</summary>
    public List<int[]> GetLevelAndStoryData() => m_lvs ?? [];

    public void CalcSkills(out CPSKillGroup? currentSkills, out CPSKillGroup? nextSkills)
    {
        currentSkills = CurrentSkills;
        // Level 3 leads to level 1 of the next stage, so (1, 3) looks for (2, 1); (3, 3) has no
        // next group.
        nextSkills = (_Stage, _Level) switch
        {
            ( <= LastStage, < LastLevel) => FindGroup(_Stage, _Level + 1),
            ( < LastStage, LastLevel) => FindGroup(_Stage + 1, 1),
            _ => null,
        };
    }

    /// <summary>Whether the partner's favour has reached the step from which it can serve a menu.</summary>
    public void CalcCanUseAsSuggestor(out bool canbeSuggestor, out int reachStage, out int reachLevel)
    {
        (reachStage, reachLevel) = Character.Reference is [int stage, int level, ..] ? (stage, level) : (0, 0);
        // Stage outranks level: with (2, 1) required, (1, 3) is too low. A reference without two
        // numbers sets the bar at (0, 0).
        canbeSuggestor = _Stage > reachStage || (_Stage == reachStage && _Level >= reachLevel);
    }

    private static CPSKillGroup NewGroup(int[] entry, int[] skillIds, bool isMax) => new()
    {
        Stage = entry[0],
        Level = entry[1],
        isMax = isMax,
        Skills = [.. skillIds.Where(id => id > 0).Select(id => new CPSkill { ID = id })],
    };

    private CPSKillGroup? FindGroup(int stage, int level) =>
        _Skills?.Find(group => group.Stage == stage && group.Level == level);

    /// <summary>
    /// The order matters: the last step becomes the isMax group, and the stories are listed in it.
    /// </summary>
    private List<(int[] Entry, int[] Skills)> Steps()
    {
        CharacterDesc row = Character;
        return row.Level1 is null
            ? []
            :
            [
                (row.Level1, row.Skill1), (row.Level2, row.Skill2), (row.Level3, row.Skill3),
                (row.Level4, row.Skill4), (row.Level5, row.Skill5), (row.Level6, row.Skill6),
                (row.Level7, row.Skill7), (row.Level8, row.Skill8), (row.Level9, row.Skill9),
            ];
    }
}
