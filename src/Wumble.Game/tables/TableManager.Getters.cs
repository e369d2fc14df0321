/*
 * Gives callers table records directly, loading the table on demand. Each getter selects the table
 * registered for its record type, then Find looks a key up in the index or All returns the rows.
 * Both call Load first, so the first request for a table blocks while the synchronous loader
 * fetches and the rows are parsed, and a malformed row throws out of the getter. Later requests
 * use the rows in memory. Init must have supplied a synchronous loader before a table that is not
 * yet loaded can be read.
 */
namespace Wumble.Game;

// A getter by key gives the first row with that key, or a record of zeros and nulls.
// A list getter gives the rows in file order, or null when the table cannot be loaded.
public sealed partial class TableManager
{
    /// <summary>
    /// A failed load and an unknown key give the same zeroed record. Where the difference matters,
    /// the list getter tells them apart, as it is null only after a failed load.
    /// </summary>
    public ActivityDesc GetActivityDesc(int ID) => Of<ActivityDesc>().Find(ID);
    /// <summary>
    /// The list is the table's own storage seen through a read-only interface, and repeated calls
    /// return the same object.
    /// </summary>
    public IReadOnlyList<ActivityDesc>? GetActivityDescList() => Of<ActivityDesc>().All();

    /// <summary>
    /// A missing picture has null Path and Name. Joined with + they give an empty address, not an
    /// exception.
    /// </summary>
    public ArtDataDesc GetArtDataDesc(int Id) => Of<ArtDataDesc>().Find(Id);
    public IReadOnlyList<ArtDataDesc>? GetArtDataDescList() => Of<ArtDataDesc>().All();

    /// <summary>
    /// Reward and RewardNum are read from separate cells and nothing here compares their lengths.
    /// Both are null when the award is missing, as for an id of 0 with no row.
    /// </summary>
    public AwardDesc GetAwardDesc(int Id) => Of<AwardDesc>().Find(Id);
    public IReadOnlyList<AwardDesc>? GetAwardDescList() => Of<AwardDesc>().All();

    public BambooTrainDataDesc GetBambooTrainDataDesc(int Type) => Of<BambooTrainDataDesc>().Find(Type);
    public IReadOnlyList<BambooTrainDataDesc>? GetBambooTrainDataDescList() => Of<BambooTrainDataDesc>().All();

    /// <summary>
    /// A missing step has Level 0, the same value as a skill's starting step, so test ID before
    /// relying on Level.
    /// </summary>
    public BuffDataDesc GetBuffDataDesc(int ID) => Of<BuffDataDesc>().Find(ID);
    public IReadOnlyList<BuffDataDesc>? GetBuffDataDescList() => Of<BuffDataDesc>().All();

    public BuffUpdateDesc GetBuffUpdateDesc(int ID) => Of<BuffUpdateDesc>().Find(ID);
    public IReadOnlyList<BuffUpdateDesc>? GetBuffUpdateDescList() => Of<BuffUpdateDesc>().All();

    /// <summary>
    /// Name, Signature and Discribe are TextData ids, so showing them takes a second lookup through
    /// GetText.
    /// </summary>
    public CharacterDesc GetCharacterDesc(int ID) => Of<CharacterDesc>().Find(ID);
    public IReadOnlyList<CharacterDesc>? GetCharacterDescList() => Of<CharacterDesc>().All();

    public CharacterSkillDesc GetCharacterSkillDesc(int Id) => Of<CharacterSkillDesc>().Find(Id);
    public IReadOnlyList<CharacterSkillDesc>? GetCharacterSkillDescList() => Of<CharacterSkillDesc>().All();

    public CityPuzzleDesc GetCityPuzzleDesc(int ID) => Of<CityPuzzleDesc>().Find(ID);
    public IReadOnlyList<CityPuzzleDesc>? GetCityPuzzleDescList() => Of<CityPuzzleDesc>().All();

    public EquipInfoDataDesc GetEquipInfoDataDesc(int EquipId) => Of<EquipInfoDataDesc>().Find(EquipId);
    public IReadOnlyList<EquipInfoDataDesc>? GetEquipInfoDataDescList() => Of<EquipInfoDataDesc>().All();

    /// <summary>
    /// WumbleLevel must equal the first column exactly. A level between two rows, or above the
    /// last, gives the zeroed record and not the nearest row.
    /// </summary>
    public EquipLevelDesc GetEquipLevelDesc(int WumbleLevel) => Of<EquipLevelDesc>().Find(WumbleLevel);
    public IReadOnlyList<EquipLevelDesc>? GetEquipLevelDescList() => Of<EquipLevelDesc>().All();

    public EquipPartsUnlockDesc GetEquipPartsUnlockDesc(int PartId) => Of<EquipPartsUnlockDesc>().Find(PartId);
    public IReadOnlyList<EquipPartsUnlockDesc>? GetEquipPartsUnlockDescList() => Of<EquipPartsUnlockDesc>().All();

    public EquipPartsWeightDesc GetEquipPartsWeightDesc(int PartId) => Of<EquipPartsWeightDesc>().Find(PartId);
    public IReadOnlyList<EquipPartsWeightDesc>? GetEquipPartsWeightDescList() => Of<EquipPartsWeightDesc>().All();

    public FavorLevelDesc GetFavorLevelDesc(int ID) => Of<FavorLevelDesc>().Find(ID);
    public IReadOnlyList<FavorLevelDesc>? GetFavorLevelDescList() => Of<FavorLevelDesc>().All();

    /// <summary>
    /// GameConfig depends on the zeroed record: for an unknown id its Num is null, which fails to
    /// parse and so becomes a null setting.
    /// </summary>
    public GameConfigDesc GetGameConfigDesc(int Id) => Of<GameConfigDesc>().Find(Id);
    public IReadOnlyList<GameConfigDesc>? GetGameConfigDescList() => Of<GameConfigDesc>().All();

    public ItemDataDesc GetItemDataDesc(int Id) => Of<ItemDataDesc>().Find(Id);
    public IReadOnlyList<ItemDataDesc>? GetItemDataDescList() => Of<ItemDataDesc>().All();

    public LevelStageDesc GetLevelStageDesc(int ID) => Of<LevelStageDesc>().Find(ID);
    public IReadOnlyList<LevelStageDesc>? GetLevelStageDescList() => Of<LevelStageDesc>().All();

    public LinesDataDesc GetLinesDataDesc(int ID) => Of<LinesDataDesc>().Find(ID);
    public IReadOnlyList<LinesDataDesc>? GetLinesDataDescList() => Of<LinesDataDesc>().All();

    public MapResourceDesc GetMapResourceDesc(int ID) => Of<MapResourceDesc>().Find(ID);
    public IReadOnlyList<MapResourceDesc>? GetMapResourceDescList() => Of<MapResourceDesc>().All();

    public NewPlayerSignInDesc GetNewPlayerSignInDesc(int ID) => Of<NewPlayerSignInDesc>().Find(ID);
    public IReadOnlyList<NewPlayerSignInDesc>? GetNewPlayerSignInDescList() => Of<NewPlayerSignInDesc>().All();

    public WumbelLevelDataDesc GetWumbelLevelDataDesc(int Level) => Of<WumbelLevelDataDesc>().Find(Level);
    public IReadOnlyList<WumbelLevelDataDesc>? GetWumbelLevelDataDescList() => Of<WumbelLevelDataDesc>().All();

    public WumbleLevelCaculateDesc GetWumbleLevelCaculateDesc(int ID) => Of<WumbleLevelCaculateDesc>().Find(ID);
    public IReadOnlyList<WumbleLevelCaculateDesc>? GetWumbleLevelCaculateDescList() =>
        Of<WumbleLevelCaculateDesc>().All();

    public SoundResourceDesc GetSoundResourceDesc(int Id) => Of<SoundResourceDesc>().Find(Id);
    public IReadOnlyList<SoundResourceDesc>? GetSoundResourceDescList() => Of<SoundResourceDesc>().All();

    public StoryChapterDesc GetStoryChapterDesc(int ID) => Of<StoryChapterDesc>().Find(ID);
    public IReadOnlyList<StoryChapterDesc>? GetStoryChapterDescList() => Of<StoryChapterDesc>().All();

    public TaskDataDesc GetTaskDataDesc(int Id) => Of<TaskDataDesc>().Find(Id);
    public IReadOnlyList<TaskDataDesc>? GetTaskDataDescList() => Of<TaskDataDesc>().All();

    public TestDesc GetTestDesc(int ID) => Of<TestDesc>().Find(ID);
    public IReadOnlyList<TestDesc>? GetTestDescList() => Of<TestDesc>().All();

    /// <summary>
    /// GetText builds on this and turns a null Content into an empty string; direct callers must
    /// handle the null themselves.
    /// </summary>
    public TextDataDesc GetTextDataDesc(int Id) => Of<TextDataDesc>().Find(Id);
    public IReadOnlyList<TextDataDesc>? GetTextDataDescList() => Of<TextDataDesc>().All();

    public TitleDataDesc GetTitleDataDesc(int ID) => Of<TitleDataDesc>().Find(ID);
    public IReadOnlyList<TitleDataDesc>? GetTitleDataDescList() => Of<TitleDataDesc>().All();

    /// <summary>
    /// When two rows share an Id, this finds the earlier one, while the list below contains both.
    /// </summary>
    public UIGuideDataDesc GetUIGuideDataDesc(int Id) => Of<UIGuideDataDesc>().Find(Id);
    public IReadOnlyList<UIGuideDataDesc>? GetUIGuideDataDescList() => Of<UIGuideDataDesc>().All();
}
