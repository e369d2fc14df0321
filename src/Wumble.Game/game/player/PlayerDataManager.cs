namespace Wumble.Game;

/// <summary>
/// The one way to the player's record. It loads the record at start-up, and writes it half a second after the last
/// change, so that a burst of changes costs one write. Changes that keep coming, as in automatic breaking, are
/// written at least every <see cref="m_fLongestDelayTime"/>, so that a crash loses less than a second of play.
/// </summary>
public sealed partial class PlayerDataManager
{
    private const float m_fDelayTime = 0.5f;
    private const float m_fLongestDelayTime = 0.75f;

    private PlayerData? m_Data;

    /// <summary>Seconds since the last change. It starts at 0, so even an untouched record is written once.</summary>
    private float m_fCurTime;

    /// <summary>Seconds since the oldest change that has not been written.</summary>
    private float m_fPendingTime;

    /// <summary>The live record. Changing it directly marks nothing: follow that with <see cref="Save"/>.</summary>
    public PlayerData Data
    {
        get => m_Data ?? StartNewGame();
        set
        {
            m_Data = value;
            currentTask = null;
        }
    }

    /// <summary>Where the record came from at start-up.</summary>
    public SaveLoadResult LoadResult { get; private set; }

    public static PlayerDataManager GetInstance() => Run.Single<PlayerDataManager>();

    public void Init()
    {
        m_wumbleLevelCaculateList = m_tableManager.GetWumbleLevelCaculateDescList() ?? [];
        m_wumbleLevelList = [.. m_wumbleLevelCaculateList.Select(row => row.WumbleLevel)];
        m_levelLimit = GameConfig.Int(ConfigIds.LevelLimit) ?? m_levelLimit;
        Load();
    }

    public void Simulate(float fDeltaTime) => SimulateSave(fDeltaTime);

    public void SimulateSave(float fDeltaTime)
    {
        if (m_fCurTime >= m_fDelayTime)
        {
            return;
        }

        m_fCurTime += fDeltaTime;
        m_fPendingTime += fDeltaTime;
        if (m_fCurTime >= m_fDelayTime || m_fPendingTime >= m_fLongestDelayTime)
        {
            SaveAtOnce();
        }
    }

    /// <summary>Marks the record for saving.</summary>
    public void Save()
    {
        if (m_fCurTime >= m_fDelayTime)
        {
            m_fPendingTime = 0;
        }

        m_fCurTime = 0;
    }

    /// <summary>Captures the record now and hands it to the save worker.</summary>
    public void SaveAtOnce()
    {
        if (m_Data is not null)
        {
            m_fCurTime = m_fDelayTime;
            m_Data.Complete();
            StorageTool.SaveClassToLocal(m_Data.With(RewardManager.GetInstance().OwedItems));
        }
    }

    private PlayerData StartNewGame()
    {
        // Held before it is filled: the new-game values are worked out through this manager.
        Data = new PlayerData();
        Data.Init();
        return Data;
    }

    private void Load()
    {
        PlayerData record = StartNewGame();
        LoadResult = StorageTool.LoadClassFromLocal(ref record, saved => saved.IsWhole);
        Data = record;
        CPDatas.ForEach(partner => partner.UpdateDesc());
        if (record.PlayerPassWord is { } stored && !PasswordVault.IsProtected(stored))
        {
            record.PlayerPassWord = PasswordVault.Protect(stored);
        }
    }
}
