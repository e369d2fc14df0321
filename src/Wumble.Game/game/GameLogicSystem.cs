namespace Wumble.Game;

/// <summary>The game loop: starts the rule managers, drives their timers, and answers pause, focus and quit.</summary>
public sealed class GameLogicSystem
{
    private PlayerDataManager? m_DataManager;
    private SignInManager? m_SignManager;
    private SaveTips? m_saveTips;
    private UIPageMessage? m_frameMessage;

    /// <summary>When the pause began that no regained focus has accounted for yet.</summary>
    private DateTime? m_CurPauseTime;

    /// <summary>The last chance for a screen to put into the record what it has not paid yet.</summary>
    public event Action? Quitting;

    public static GameLogicSystem GetInstance() => Run.Single<GameLogicSystem>();

    public void Init()
    {
        // The record comes first: every other manager reads it.
        PlayerDataManager.GetInstance().Init();
        m_DataManager = PlayerDataManager.GetInstance();
        m_saveTips = new SaveTips(m_DataManager.LoadResult);
        EquipDataManager.GetInstance().Init();
        TaskManager.GetInstance().Init();
        SkillManager.GetInstance().Init();
        CityPuzzleManager.GetInstance().Init();
        m_SignManager = SignInManager.GetInstance();
        m_SignManager.Init();
        LevelStageManager.GetInstance().Init();
        CPManager.GetInstance().Init();
        StageLimitManager.GetInstance().Init();
    }

    public void Simulate(float fDeltaTime)
    {
        m_DataManager?.Simulate(fDeltaTime);
        m_SignManager?.Simulate(fDeltaTime);
        m_saveTips?.ShowIfDue();

        // One message serves every frame; only the frame time's box is new.
        m_frameMessage ??= new UIPageMessage(PageMessages.MainUpdate, [null]);
        m_frameMessage.ParamList![0] = fDeltaTime;
        UIPageManager.SendPageMessage(m_frameMessage, onlyActivePage: true);
    }

    public void OnPause(bool pause)
    {
        if (pause)
        {
            m_CurPauseTime = Clock.Now;
            m_DataManager?.SaveAtOnce();
        }
    }

    public void OnFocus(bool focus)
    {
        if (focus && m_CurPauseTime is { } pausedAt)
        {
            m_CurPauseTime = null;
            m_SignManager?.OnFocus((Clock.Now - pausedAt).TotalSeconds);
        }
    }

    /// <summary>Pays what is due, saves, and returns only once the save has been written.</summary>
    public void OnQuit()
    {
        if (m_DataManager is not { } player)
        {
            return;
        }

        // Nothing that fails here may cost the save.
        foreach (Action listener in Delegate.EnumerateInvocationList(Quitting))
        {
            Run.Guard(listener);
        }

        Run.Guard(RewardManager.GetInstance().PayWhatIsOwed);
        player.SaveAtOnce();
        Run.Guard(player, ReportLogout);
        StorageTool.Flush();
    }

    private static void ReportLogout(PlayerDataManager player)
    {
        ThirdPartReportManager.Event("Logout-reason");
        ThirdPartReportManager.Event("Logout-add_day", player.LoginDays);
        ThirdPartReportManager.Event("Logout-left_money", player.Coin);
        ThirdPartReportManager.Event("Logout-vitality", player.SkillCoinLevel);
        ThirdPartReportManager.Event("Logout-mileage", player.Mileage);
        ThirdPartReportManager.Event("Logout-grade", player.RoleLevel);
    }
}
