using static Wumble.Game.TaskManager.TaskType;

namespace Wumble.Game;

/// <summary>The rules of the task chain: when a task is met, how it reads, and what follows it.</summary>
public sealed partial class TaskManager
{
    private PlayerDataManager m_player = PlayerDataManager.GetInstance();
    private LevelStageManager m_stages = LevelStageManager.GetInstance();

    public static TaskManager GetInstance() => Run.Single<TaskManager>();

    public void Init() => Load();

    public void Load()
    {
        m_player = PlayerDataManager.GetInstance();
        m_stages = LevelStageManager.GetInstance();
    }

    public void Simulate(float fDeltaTime)
    {
    }

    public TaskData? GetTaskDataByID(int id) => m_player.FindTask(id);

    public bool CurrentTaskType(int type) => m_player.CurrentTaskData.TaskType == type;

    /// <summary>When the current task has this type: raises its counter, saves, and tells the task bar.</summary>
    public void Advance(TaskType type, int amount = 1)
    {
        TaskData task = m_player.CurrentTaskData;
        if (task.Is(type))
        {
            m_player.UpdateTaskProgress(task, task.CurrentProgress + amount);
            m_player.SaveAtOnce();
            Pages.Send(PageMessages.UpdateTaskShow);
        }
    }

    public bool CheckCompletionConditions(int taskid) =>
        GetTaskDataByID(taskid) is { } task && CheckCompletionConditions(task);

    public bool CheckCompletionConditions(TaskData taskData) => (TaskType)taskData.TaskType switch
    {
        E_MileageToNum => m_player.Mileage >= taskData.Condition1,
        E_GetBambooNumLevel => m_player.BambooLevel >= taskData.Condition2,
        E_CollectEntire => m_player.PuzzleCityID >= taskData.Condition2,
        E_StageDayNum => IsMetOnMap(taskData, m_stages.InitStageData()),
        E_StageBuildingNum => IsMetOnMap(taskData, m_stages.InitBuildData()),
        E_StageStarNum => IsMetOnMap(taskData, m_stages.InitStarData()),
        var type when ShowsCounter(type) => taskData.CurrentProgress >= taskData.Condition1,

        // The remaining types have no rule, and are met as soon as they come up.
        var type => Enum.IsDefined(type),
    };

    public string GetTaskProgressDec(TaskData taskData)
    {
        var tables = TableManager.GetInstance();
        (int first, int second) = (taskData.Condition1, taskData.Condition2);
        object?[]? arguments = (TaskType)taskData.TaskType switch
        {
            E_GetBambooNumLevel => [tables.GetBambooTrainDataDesc(second).Name],
            E_CollectEntire => [tables.GetCityPuzzleDesc(second).Name],
            E_StageDayNum or E_StageBuildingNum or E_StageStarNum =>
                [tables.GetMapResourceDesc(second).StageName, first],
            E_DressLevelEquipToNum or E_DressQualityEquipToNum or E_DressPartEquipToNum or E_PropertyToNum =>
                [first, second],
            var type => Enum.IsDefined(type) ? [first] : null,
        };
        return arguments is null ? "" : TableManager.Format(taskData.TaskDec, arguments);
    }

    /// <summary>The current task's progress, such as "(2/5)"; empty for a type that shows none.</summary>
    public string GetTaskProgressNum(TaskData taskData)
    {
        CatchUpWithPlayer(taskData);
        int target = taskData.Condition1;
        bool isMet = CheckCompletionConditions(taskData);
        return (TaskType)taskData.TaskType switch
        {
            E_GetBambooNumLevel or E_CollectEntire => Progress(isMet ? target : 0, target),
            E_StageDayNum or E_StageBuildingNum or E_StageStarNum =>
                Progress(isMet ? 1 : 0, m_stages.ShownMapID < taskData.Condition2 ? 0 : 1),
            var type when ShowsCounter(type) => Progress(Math.Min(taskData.CurrentProgress, target), target),
            _ => "",
        };
    }

    /// <summary>Moves the chain on and saves at once; false when nothing follows the current task.</summary>
    public bool SwitchToNextTask()
    {
        int nextID = m_player.CurrentTaskData.NextTaskID;
        if (nextID == 0 || GetTaskDataByID(nextID) is not { } next)
        {
            return false;
        }

        m_player.CurrentTaskData = next;
        m_player.CurrentTaskID = next.ID;
        m_player.SaveAtOnce();
        return true;
    }

    private static string Progress(int done, int target) => TableManager.Format("({0}/{1})", done, target);

    private static bool ShowsCounter(TaskType type) =>
        type is E_MileageToNum or E_EquipResolveNum or E_EquipResolveToCoin or E_BreakBambooNum
            or E_WumblaLevelToNum or E_GetSkillCoin or E_OkrNum or E_CollectPuzzleNum;

    /// <summary>A map that has been left behind was completed, so all its tasks are met.</summary>
    private bool IsMetOnMap(TaskData task, int countOnShownMap) =>
        m_stages.ShownMapID > task.Condition2
        || (m_stages.ShownMapID == task.Condition2 && countOnShownMap >= task.Condition1);

    /// <summary>Some counters only mirror a value of the player's.</summary>
    private void CatchUpWithPlayer(TaskData task)
    {
        int? value = (TaskType)task.TaskType switch
        {
            E_MileageToNum => m_player.Mileage,
            E_WumblaLevelToNum => m_player.RoleLevel,
            E_GetSkillCoin => m_player.SkillCoin,
            _ => null,
        };
        if (value is { } progress)
        {
            m_player.UpdateTaskProgress(task, progress);
        }
    }
}
