namespace Wumble.Game;

/// <summary>A task of the saved chain. The fields' names and order are part of the save format.</summary>
[Serializable]
public sealed class TaskData
{
    private int m_iD;
    private int m_nextTaskID;
    private int m_taskType;
    private int m_condition1;
    private int m_condition2;
    private int m_currentProgress;
    private int m_rewardID;
    private string? m_taskDec;

    public int ID { get => m_iD; set => m_iD = value; }

    /// <summary>0 ends the chain.</summary>
    public int NextTaskID { get => m_nextTaskID; set => m_nextTaskID = value; }

    /// <summary>A <see cref="TaskManager.TaskType"/>.</summary>
    public int TaskType { get => m_taskType; set => m_taskType = value; }

    public int Condition1 { get => m_condition1; set => m_condition1 = value; }
    public int Condition2 { get => m_condition2; set => m_condition2 = value; }
    public int CurrentProgress { get => m_currentProgress; set => m_currentProgress = value; }
    public int RewardID { get => m_rewardID; set => m_rewardID = value; }
    public string? TaskDec { get => m_taskDec; set => m_taskDec = value; }

    public bool Is(TaskManager.TaskType type) => m_taskType == (int)type;

    /// <summary>Starts the task afresh from the table row of its id.</summary>
    public void Init() => Init(TableManager.GetInstance().GetTaskDataDesc(m_iD));

    internal void Init(TaskDataDesc row)
    {
        m_iD = row.Id;
        m_nextTaskID = row.NextId;
        m_taskType = row.TaskType;
        m_condition1 = row.Condition1;
        m_condition2 = row.Condition2;
        m_currentProgress = 0;
        m_rewardID = row.RewardID;
        m_taskDec = row.TaskDec;
    }
}
