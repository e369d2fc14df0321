/*
 * Keeps one table per record type and connects it to the loaders given to Init. The constructor
 * registers the tables without reading anything. A getter finds its table with Of, and the table
 * then calls back into LoadData or LoadDataAsync, which fetch the bytes and pass them through
 * Decrypt before parsing. Init should come before the first request, since without a loader
 * requests only log an error; such a request can be repeated successfully later.
 */
namespace Wumble.Game;

/// <summary>The store of the design tables. Each is read on its first request and kept for the run.</summary>
public sealed partial class TableManager
{
    /// <summary>The tables ship as plain text.</summary>
    private const string cfg_EncryptKey = "";

    private const string NoLoader = "未设置任何表数据读取方法";

    /// <summary>
    /// Keyed by record type, which lets Of find a table from its type argument alone.
    /// </summary>
    private readonly Dictionary<Type, Table> m_tables = [];
    private TableLoader? m_LoaderBack;
    private TableLoaderAsync? m_AsyncLoaderBack;

    public TableManager()
    {
        // The name is what the loader receives and what preloading matches. The delegate builds
        // one record from one row's cells and runs only during loading.
        Add("Activity", cells => new ActivityDesc(cells));
        Add("ArtData", cells => new ArtDataDesc(cells));
        Add("Award", cells => new AwardDesc(cells));
        Add("BambooTrainData", cells => new BambooTrainDataDesc(cells));
        Add("BuffData", cells => new BuffDataDesc(cells));
        Add("BuffUpdate", cells => new BuffUpdateDesc(cells));
        Add("Character", cells => new CharacterDesc(cells));
        Add("CharacterSkill", cells => new CharacterSkillDesc(cells));
        Add("CityPuzzle", cells => new CityPuzzleDesc(cells));
        Add("EquipInfoData", cells => new EquipInfoDataDesc(cells));
        Add("EquipLevel", cells => new EquipLevelDesc(cells));
        Add("EquipPartsUnlock", cells => new EquipPartsUnlockDesc(cells));
        Add("EquipPartsWeight", cells => new EquipPartsWeightDesc(cells));
        Add("FavorLevel", cells => new FavorLevelDesc(cells));
        Add("GameConfig", cells => new GameConfigDesc(cells));
        Add("ItemData", cells => new ItemDataDesc(cells));
        Add("LevelStage", cells => new LevelStageDesc(cells));
        Add("LinesData", cells => new LinesDataDesc(cells));
        Add("MapResource", cells => new MapResourceDesc(cells));
        Add("NewPlayerSignIn", cells => new NewPlayerSignInDesc(cells));
        Add("WumbelLevelData", cells => new WumbelLevelDataDesc(cells));
        Add("WumbleLevelCaculate", cells => new WumbleLevelCaculateDesc(cells));
        Add("SoundResource", cells => new SoundResourceDesc(cells));
        Add("StoryChapter", cells => new StoryChapterDesc(cells));
        Add("TaskData", cells => new TaskDataDesc(cells));
        Add("test", cells => new TestDesc(cells));
        Add("TextData", cells => new TextDataDesc(cells));
        Add("TitleData", cells => new TitleDataDesc(cells));
        Add("UIGuideData", cells => new UIGuideDataDesc(cells));
    }

    /// <summary>Every table of the game, loaded or not.</summary>
    public IReadOnlyCollection<Table> Tables => m_tables.Values;

    public static TableManager GetInstance() => Run.Single<TableManager>();

    /// <summary>AES in ECB mode; with no key the data is handed back as it is.</summary>
    public static byte[]? Decrypt(byte[]? data, string? key) =>
        data is null || string.IsNullOrEmpty(key) ? data : AESHelper.AesDecrypt(data, key);

    /// <summary>Sets where table files come from. Tables that are already loaded stay loaded.</summary>
    public void Init(
        TableLoader? talbleLoader = null, TableLoaderAsync? tableAsyncLoader = null, string[]? preloadTables = null)
    {
        // The loaders must be set before preloading, which fetches through the synchronous one. An
        // omitted argument clears the loader set earlier.
        m_LoaderBack = talbleLoader;
        m_AsyncLoaderBack = tableAsyncLoader;
        DoPreload(preloadTables ?? []);
    }

    internal byte[]? LoadData(string name)
    {
        if (m_LoaderBack is null)
        {
            Debug.LogError(NoLoader);
            return null;
        }

        return Decrypt(m_LoaderBack(name), cfg_EncryptKey);
    }

    internal void LoadDataAsync(string name, Action<byte[]?> callBack)
    {
        // callBack is not invoked here, so an asynchronous getter stays silent when no loader is
        // set.
        if (m_AsyncLoaderBack is null)
        {
            Debug.LogError(NoLoader);
            return;
        }

        m_AsyncLoaderBack(name, data => callBack(Decrypt(data, cfg_EncryptKey)));
    }

    private void DoPreload(string[] preloadTables)
    {
        foreach (string name in preloadTables)
        {
            if (LoadData(name) is null)
            {
                Debug.LogError($"{name}表无数据");
                continue;
            }

            // The match is case-sensitive: "test" finds its table, "Test" does not and is passed
            // over without a message. A malformed row throws out of Init and leaves the remaining
            // names unread.
            Tables.FirstOrDefault(table => table.Name == name)?.Load();
        }
    }

    /// <summary>
    /// Registering the same record type twice throws, so two tables cannot share one record struct.
    /// </summary>
    private void Add<T>(string name, Func<string[], T> build) where T : struct =>
        m_tables.Add(typeof(T), new Table<T>(this, name, build));

    /// <summary>
    /// The cast holds because Add stores a Table&lt;T&gt; under typeof(T). A record type that was
    /// not registered throws KeyNotFoundException.
    /// </summary>
    private Table<T> Of<T>() where T : struct => (Table<T>)m_tables[typeof(T)];
}
