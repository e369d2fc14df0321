namespace Wumble.Game;

/// <summary>The rules of title ranks: each is left with a level and some tasks. No screen shows them yet.</summary>
public sealed class StageLimitManager
{
    private readonly PlayerDataManager m_Player = PlayerDataManager.GetInstance();
    private IReadOnlyList<TitleDataDesc> m_DescList = [];

    public static StageLimitManager GetInstance() => Run.Single<StageLimitManager>();

    public void Init() => m_DescList = TableManager.GetInstance().GetTitleDataDescList() ?? [];

    public void Simulate(float fDeltaTime)
    {
    }

    public StageLimitData GetCurrentStageInfo()
    {
        TitleDataDesc rank = FindRank(m_Player.RoleStage);
        return new StageLimitData
        {
            Desc = rank,
            NextDesc = FindRank(m_Player.RoleStage + 1),
            Tasks = [.. (rank.MissionID ?? []).Select(ViewOfTask)],
            RewardsDesc = TableManager.GetInstance().GetAwardDesc(rank.AwardID),
        };
    }

    /// <summary>Raises the rank when it may be left. The caller hands out <paramref name="rewards"/>.</summary>
    public StageLimitData UpStage(out AwardDesc rewards, out string error)
    {
        StageLimitData rank = GetCurrentStageInfo();
        error = rank.Desc.ID <= 0 ? "当前阶级无效"
            : rank.isMax ? "已满级"
            : m_Player.RoleLevel < rank.Desc.DataMax ? "未达到等级"
            : !rank.taskFinish ? "任务未完成"
            : "";
        if (error.Length > 0)
        {
            rewards = default;
            return rank;
        }

        rewards = rank.RewardsDesc;
        m_Player.RoleStage++;
        return GetCurrentStageInfo();
    }

    private static StageLimitTaskData ViewOfTask(int id)
    {
        var tasks = TaskManager.GetInstance();
        if (tasks.GetTaskDataByID(id) is { } held)
        {
            return new StageLimitTaskData { data = held, isFinish = tasks.CheckCompletionConditions(held) };
        }

        var unheld = new TaskData { ID = id };
        unheld.Init();
        return new StageLimitTaskData { data = unheld };
    }

    private TitleDataDesc FindRank(int id) => m_DescList.FirstOrDefault(rank => rank.ID == id);
}
