/*
 * Opens every design table once and gives the rule classes typed access to them. The constructor
 * passes the same problem list to each table, so whatever the tables and the rules report ends up
 * in one place. Rules take this object, look rows up across tables, and the caller reads Problems
 * when they have run.
 */
namespace Wumble.Content;

/// <summary>All the table files of a source folder, and the faults found in them so far.</summary>
internal sealed class DesignTables
{
    private readonly string m_source;
    /// <summary>
    /// Created by its initializer before the constructor body runs, which is why Read can already
    /// hand it to the first table.
    /// </summary>
    private readonly List<Problem> m_problems = [];

    public DesignTables(string source)
    {
        m_source = source;
        // The first argument is the file name as it stands on disk, so its spelling and case must
        // follow the file and not the property, as "test" for Test shows.
        Activity = Read("Activity", cells => new ActivityDesc(cells));
        ArtData = Read("ArtData", cells => new ArtDataDesc(cells));
        Award = Read("Award", cells => new AwardDesc(cells));
        BambooTrainData = Read("BambooTrainData", cells => new BambooTrainDataDesc(cells));
        BuffData = Read("BuffData", cells => new BuffDataDesc(cells));
        BuffUpdate = Read("BuffUpdate", cells => new BuffUpdateDesc(cells));
        Character = Read("Character", cells => new CharacterDesc(cells));
        CharacterSkill = Read("CharacterSkill", cells => new CharacterSkillDesc(cells));
        CityPuzzle = Read("CityPuzzle", cells => new CityPuzzleDesc(cells));
        EquipInfoData = Read("EquipInfoData", cells => new EquipInfoDataDesc(cells));
        EquipLevel = Read("EquipLevel", cells => new EquipLevelDesc(cells));
        EquipPartsUnlock = Read("EquipPartsUnlock", cells => new EquipPartsUnlockDesc(cells));
        EquipPartsWeight = Read("EquipPartsWeight", cells => new EquipPartsWeightDesc(cells));
        FavorLevel = Read("FavorLevel", cells => new FavorLevelDesc(cells));
        GameConfig = Read("GameConfig", cells => new GameConfigDesc(cells));
        ItemData = Read("ItemData", cells => new ItemDataDesc(cells));
        LevelStage = Read("LevelStage", cells => new LevelStageDesc(cells));
        LinesData = Read("LinesData", cells => new LinesDataDesc(cells));
        MapResource = Read("MapResource", cells => new MapResourceDesc(cells));
        NewPlayerSignIn = Read("NewPlayerSignIn", cells => new NewPlayerSignInDesc(cells));
        WumbelLevelData = Read("WumbelLevelData", cells => new WumbelLevelDataDesc(cells));
        WumbleLevelCaculate = Read("WumbleLevelCaculate", cells => new WumbleLevelCaculateDesc(cells));
        SoundResource = Read("SoundResource", cells => new SoundResourceDesc(cells));
        StoryChapter = Read("StoryChapter", cells => new StoryChapterDesc(cells));
        TaskData = Read("TaskData", cells => new TaskDataDesc(cells));
        Test = Read("test", cells => new TestDesc(cells));
        TextData = Read("TextData", cells => new TextDataDesc(cells));
        TitleData = Read("TitleData", cells => new TitleDataDesc(cells));
        UIGuideData = Read("UIGuideData", cells => new UIGuideDataDesc(cells));
    }

    /// <summary>
    /// This is the live list, not a snapshot: faults reported after it was fetched show up in it as
    /// well.
    /// </summary>
    public IReadOnlyList<Problem> Problems => m_problems;

    public SourceTable<ActivityDesc> Activity { get; }
    public SourceTable<ArtDataDesc> ArtData { get; }
    public SourceTable<AwardDesc> Award { get; }
    /// <summary>
    /// Holds both draws of a break: Weight for the quality of a dish, and ItemWeight for the award,
    /// entry by entry with RewardID.
    /// </summary>
    public SourceTable<BambooTrainDataDesc> BambooTrainData { get; }
    public SourceTable<BuffDataDesc> BuffData { get; }
    public SourceTable<BuffUpdateDesc> BuffUpdate { get; }
    public SourceTable<CharacterDesc> Character { get; }
    public SourceTable<CharacterSkillDesc> CharacterSkill { get; }
    public SourceTable<CityPuzzleDesc> CityPuzzle { get; }
    /// <summary>
    /// The dishes, of which DishRules wants exactly one for each pair of part and quality.
    /// </summary>
    public SourceTable<EquipInfoDataDesc> EquipInfoData { get; }
    public SourceTable<EquipLevelDesc> EquipLevel { get; }
    /// <summary>
    /// Keyed by part, with one row for each, unlike EquipPartsWeight, whose rows are level brackets
    /// holding a weight for every part.
    /// </summary>
    public SourceTable<EquipPartsUnlockDesc> EquipPartsUnlock { get; }
    public SourceTable<EquipPartsWeightDesc> EquipPartsWeight { get; }
    public SourceTable<FavorLevelDesc> FavorLevel { get; }
    /// <summary>
    /// Whole-number settings are best read through Setting, which copes with malformed text.
    /// </summary>
    public SourceTable<GameConfigDesc> GameConfig { get; }
    public SourceTable<ItemDataDesc> ItemData { get; }
    /// <summary>
    /// Ten rows for each map, in order, so a row's position gives its map and stage.
    /// </summary>
    public SourceTable<LevelStageDesc> LevelStage { get; }
    public SourceTable<LinesDataDesc> LinesData { get; }
    /// <summary>
    /// Two kinds of row share this table: the first five are buildings, and those after them carry
    /// map names.
    /// </summary>
    public SourceTable<MapResourceDesc> MapResource { get; }
    public SourceTable<NewPlayerSignInDesc> NewPlayerSignIn { get; }
    /// <summary>
    /// One row for each level up to the limit; WumbleLevelCaculate takes over above it with
    /// brackets of formulas.
    /// </summary>
    public SourceTable<WumbelLevelDataDesc> WumbelLevelData { get; }
    public SourceTable<WumbleLevelCaculateDesc> WumbleLevelCaculate { get; }
    public SourceTable<SoundResourceDesc> SoundResource { get; }
    public SourceTable<StoryChapterDesc> StoryChapter { get; }
    public SourceTable<TaskDataDesc> TaskData { get; }
    public SourceTable<TestDesc> Test { get; }
    public SourceTable<TextDataDesc> TextData { get; }
    public SourceTable<TitleDataDesc> TitleData { get; }
    public SourceTable<UIGuideDataDesc> UIGuideData { get; }

    /// <summary>A whole-number setting, or 0 if it is absent or malformed.</summary>
    public int Setting(int id) => Cell.TryInt(GameConfig[id].Num, out int value) ? value : 0;

    /// <summary>
    /// Turns "Award" into Data/Award.bytes under the source folder. The parse function builds one
    /// row from its cells.
    /// </summary>
    private SourceTable<T> Read<T>(string name, Func<string[], T> parse) =>
        new(name, Path.Combine(m_source, "Data", name + ".bytes"), parse, m_problems);
}
