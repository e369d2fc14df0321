/*
 * Hands table records to callbacks, for loaders that may deliver their data later. Each getter
 * fixes a record type and passes its callback to FindAsync or AllAsync, which call LoadAsync on
 * that type's table. A table that is already loaded calls back before the getter returns;
 * otherwise the callback runs when, and on the thread where, the asynchronous loader reports its
 * data. Callers must cope with both orders. The rows go into the same tables that the synchronous
 * getters read, so a load by either route serves both.
 */
namespace Wumble.Game;

// These call back once the table is loaded, and never when it cannot be.
public sealed partial class TableManager
{
    /// <summary>
    /// The key is compared with the first column. If no row has ID 5, asking for 5 still calls
    /// back, with a record whose ID is 0, so compare the record's ID with the one requested.
    /// </summary>
    public void GetActivityDescAsync(int ID, Action<ActivityDesc>? callBack) => FindAsync(ID, callBack);
    public void GetActivityDescListAsync(Action<IReadOnlyList<ActivityDesc>>? callBack) => AllAsync(callBack);

    public void GetArtDataDescAsync(int Id, Action<ArtDataDesc>? callBack) => FindAsync(Id, callBack);
    public void GetArtDataDescListAsync(Action<IReadOnlyList<ArtDataDesc>>? callBack) => AllAsync(callBack);

    public void GetAwardDescAsync(int Id, Action<AwardDesc>? callBack) => FindAsync(Id, callBack);
    public void GetAwardDescListAsync(Action<IReadOnlyList<AwardDesc>>? callBack) => AllAsync(callBack);

    /// <summary>
    /// Type is the bamboo level, held in the first column. For a level without a row the record's
    /// arrays, such as Weight and RewardID, are null rather than empty.
    /// </summary>
    public void GetBambooTrainDataDescAsync(int Type, Action<BambooTrainDataDesc>? callBack) =>
        FindAsync(Type, callBack);
    public void GetBambooTrainDataDescListAsync(Action<IReadOnlyList<BambooTrainDataDesc>>? callBack) =>
        AllAsync(callBack);

    public void GetBuffDataDescAsync(int ID, Action<BuffDataDesc>? callBack) => FindAsync(ID, callBack);
    public void GetBuffDataDescListAsync(Action<IReadOnlyList<BuffDataDesc>>? callBack) => AllAsync(callBack);

    /// <summary>
    /// A missing level yields a BuffID of 0, not the -1 that marks a level without a step. Check ID
    /// before reading BuffID.
    /// </summary>
    public void GetBuffUpdateDescAsync(int ID, Action<BuffUpdateDesc>? callBack) => FindAsync(ID, callBack);
    public void GetBuffUpdateDescListAsync(Action<IReadOnlyList<BuffUpdateDesc>>? callBack) => AllAsync(callBack);

    public void GetCharacterDescAsync(int ID, Action<CharacterDesc>? callBack) => FindAsync(ID, callBack);
    public void GetCharacterDescListAsync(Action<IReadOnlyList<CharacterDesc>>? callBack) => AllAsync(callBack);

    public void GetCharacterSkillDescAsync(int Id, Action<CharacterSkillDesc>? callBack) => FindAsync(Id, callBack);
    public void GetCharacterSkillDescListAsync(Action<IReadOnlyList<CharacterSkillDesc>>? callBack) =>
        AllAsync(callBack);

    public void GetCityPuzzleDescAsync(int ID, Action<CityPuzzleDesc>? callBack) => FindAsync(ID, callBack);
    public void GetCityPuzzleDescListAsync(Action<IReadOnlyList<CityPuzzleDesc>>? callBack) => AllAsync(callBack);

    public void GetEquipInfoDataDescAsync(int EquipId, Action<EquipInfoDataDesc>? callBack) =>
        FindAsync(EquipId, callBack);
    public void GetEquipInfoDataDescListAsync(Action<IReadOnlyList<EquipInfoDataDesc>>? callBack) => AllAsync(callBack);

    public void GetEquipLevelDescAsync(int WumbleLevel, Action<EquipLevelDesc>? callBack) =>
        FindAsync(WumbleLevel, callBack);
    public void GetEquipLevelDescListAsync(Action<IReadOnlyList<EquipLevelDesc>>? callBack) => AllAsync(callBack);

    /// <summary>
    /// The unlock and weight tables both take a PartId but are separate tables with separate loads.
    /// A callback from one says nothing about whether the other is ready.
    /// </summary>
    public void GetEquipPartsUnlockDescAsync(int PartId, Action<EquipPartsUnlockDesc>? callBack) =>
        FindAsync(PartId, callBack);
    public void GetEquipPartsUnlockDescListAsync(Action<IReadOnlyList<EquipPartsUnlockDesc>>? callBack) =>
        AllAsync(callBack);

    public void GetEquipPartsWeightDescAsync(int PartId, Action<EquipPartsWeightDesc>? callBack) =>
        FindAsync(PartId, callBack);
    public void GetEquipPartsWeightDescListAsync(Action<IReadOnlyList<EquipPartsWeightDesc>>? callBack) =>
        AllAsync(callBack);

    public void GetFavorLevelDescAsync(int ID, Action<FavorLevelDesc>? callBack) => FindAsync(ID, callBack);
    public void GetFavorLevelDescListAsync(Action<IReadOnlyList<FavorLevelDesc>>? callBack) => AllAsync(callBack);

    /// <summary>
    /// GameConfig reads this table through the synchronous getter. Once this has called back, those
    /// reads find the table loaded and no longer need the synchronous loader.
    /// </summary>
    public void GetGameConfigDescAsync(int Id, Action<GameConfigDesc>? callBack) => FindAsync(Id, callBack);
    public void GetGameConfigDescListAsync(Action<IReadOnlyList<GameConfigDesc>>? callBack) => AllAsync(callBack);

    public void GetItemDataDescAsync(int Id, Action<ItemDataDesc>? callBack) => FindAsync(Id, callBack);
    public void GetItemDataDescListAsync(Action<IReadOnlyList<ItemDataDesc>>? callBack) => AllAsync(callBack);

    public void GetLevelStageDescAsync(int ID, Action<LevelStageDesc>? callBack) => FindAsync(ID, callBack);
    public void GetLevelStageDescListAsync(Action<IReadOnlyList<LevelStageDesc>>? callBack) => AllAsync(callBack);

    public void GetLinesDataDescAsync(int ID, Action<LinesDataDesc>? callBack) => FindAsync(ID, callBack);
    public void GetLinesDataDescListAsync(Action<IReadOnlyList<LinesDataDesc>>? callBack) => AllAsync(callBack);

    public void GetMapResourceDescAsync(int ID, Action<MapResourceDesc>? callBack) => FindAsync(ID, callBack);
    public void GetMapResourceDescListAsync(Action<IReadOnlyList<MapResourceDesc>>? callBack) => AllAsync(callBack);

    /// <summary>
    /// Two requests made before the data arrives both reach the loader. The first delivery fills
    /// the table; the second finds it loaded, skips the fill and still calls back, so rows are not
    /// added twice.
    /// </summary>
    public void GetNewPlayerSignInDescAsync(int ID, Action<NewPlayerSignInDesc>? callBack) => FindAsync(ID, callBack);
    public void GetNewPlayerSignInDescListAsync(Action<IReadOnlyList<NewPlayerSignInDesc>>? callBack) =>
        AllAsync(callBack);

    public void GetWumbelLevelDataDescAsync(int Level, Action<WumbelLevelDataDesc>? callBack) =>
        FindAsync(Level, callBack);
    public void GetWumbelLevelDataDescListAsync(Action<IReadOnlyList<WumbelLevelDataDesc>>? callBack) =>
        AllAsync(callBack);

    public void GetWumbleLevelCaculateDescAsync(int ID, Action<WumbleLevelCaculateDesc>? callBack) =>
        FindAsync(ID, callBack);
    public void GetWumbleLevelCaculateDescListAsync(Action<IReadOnlyList<WumbleLevelCaculateDesc>>? callBack) =>
        AllAsync(callBack);

    public void GetSoundResourceDescAsync(int Id, Action<SoundResourceDesc>? callBack) => FindAsync(Id, callBack);
    public void GetSoundResourceDescListAsync(Action<IReadOnlyList<SoundResourceDesc>>? callBack) => AllAsync(callBack);

    public void GetStoryChapterDescAsync(int ID, Action<StoryChapterDesc>? callBack) => FindAsync(ID, callBack);
    public void GetStoryChapterDescListAsync(Action<IReadOnlyList<StoryChapterDesc>>? callBack) => AllAsync(callBack);

    public void GetTaskDataDescAsync(int Id, Action<TaskDataDesc>? callBack) => FindAsync(Id, callBack);
    public void GetTaskDataDescListAsync(Action<IReadOnlyList<TaskDataDesc>>? callBack) => AllAsync(callBack);

    public void GetTestDescAsync(int ID, Action<TestDesc>? callBack) => FindAsync(ID, callBack);
    public void GetTestDescListAsync(Action<IReadOnlyList<TestDesc>>? callBack) => AllAsync(callBack);

    /// <summary>
    /// Content arrives with its placeholders unfilled. Pass it through Format, which also accepts
    /// the null Content of a missing row.
    /// </summary>
    public void GetTextDataDescAsync(int Id, Action<TextDataDesc>? callBack) => FindAsync(Id, callBack);
    public void GetTextDataDescListAsync(Action<IReadOnlyList<TextDataDesc>>? callBack) => AllAsync(callBack);

    public void GetTitleDataDescAsync(int ID, Action<TitleDataDesc>? callBack) => FindAsync(ID, callBack);
    public void GetTitleDataDescListAsync(Action<IReadOnlyList<TitleDataDesc>>? callBack) => AllAsync(callBack);

    public void GetUIGuideDataDescAsync(int Id, Action<UIGuideDataDesc>? callBack) => FindAsync(Id, callBack);
    public void GetUIGuideDataDescListAsync(Action<IReadOnlyList<UIGuideDataDesc>>? callBack) => AllAsync(callBack);

    /// <summary>
    /// Find calls Load again, but LoadAsync runs this lambda only when the table holds rows, so
    /// that second Load returns at once without touching a loader. A null callback still starts the
    /// load, which makes the call usable as a preload. The table is looked up by type before
    /// loading starts, so an unregistered record type throws here and not in the callback.
    /// </summary>
    private void FindAsync<T>(int key, Action<T>? callBack) where T : struct =>
        Of<T>().LoadAsync(() => callBack?.Invoke(Of<T>().Find(key)));

    /// <summary>
    /// All returns null only when loading fails, and the lambda runs only after it succeeded; the
    /// null-forgiving mark rests on that. The callback receives the table's own row list, not a
    /// copy, and shares it with the other list getters.
    /// </summary>
    private void AllAsync<T>(Action<IReadOnlyList<T>>? callBack) where T : struct =>
        Of<T>().LoadAsync(() => callBack?.Invoke(Of<T>().All()!));
}
