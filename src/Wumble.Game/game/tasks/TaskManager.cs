using static Wumble.Game.TaskManager.TaskType;

namespace Wumble.Game;

/// <summary>The rules of the task chain: when a task is met, how it reads, and what follows it.</summary>
public sealed partial class TaskManager
{
    private PlayerDataManager playerData = PlayerDataManager.GetInstance();
    private LevelStageManager levelStageManager = LevelStageManager.GetInstance();

    public static TaskManager GetInstance() => Run.Single<TaskManager>();

    public void Init() => Load();

    public void Load()
    {
        playerData = PlayerDataManager.GetInstance();
        levelStageManager = LevelStageManager.GetInstance();
    }

    public void Simulate(float fDeltaTime)
    {
    }

    public TaskData? GetTaskDataByID(int id) => playerData.FindTask(id);

    public bool CurrentTaskType(int type) => playerData.CurrentTaskData.TaskType == type;

    /// <summary>When the current task has this type: raises its counter, saves, and tells the task bar.</summary>
    public void Advance(TaskType type, int amount = 1)
    {
        TaskData task = playerData.CurrentTaskData;
        if (task.Is(type))
        {
            playerData.UpdateTaskProgress(task, task.CurrentProgress + amount);
            playerData.SaveAtOnce();
            Pages.Send(PageMessages.UpdateTaskShow);
        }
    }

    public bool CheckCompletionConditions(int taskid) =>
        GetTaskDataByID(taskid) is { } task && CheckCompletionConditions(task);

    public bool CheckCompletionConditions(TaskData taskData) => (TaskType)taskData.TaskType switch
    {
        E_MileageToNum => playerData.Mileage >= taskData.Condition1,
        E_GetBambooNumLevel => playerData.BambooLevel >= taskData.Condition2,
        E_CollectEntire => playerData.PuzzleCityID >= taskData.Condition2,
        E_StageDayNum => IsMetOnMap(taskData, levelStageManager.InitStageData()),
        E_StageBuildingNum => IsMetOnMap(taskData, levelStageManager.InitBuildData()),
        E_StageStarNum => IsMetOnMap(taskData, levelStageManager.InitStarData()),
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
                Progress(isMet ? 1 : 0, levelStageManager.ShownMapID < taskData.Condition2 ? 0 : 1),
            var type when ShowsCounter(type) => Progress(Math.Min(taskData.CurrentProgress, target), target),
            _ => "",
        };
    }

    /// <summary>Moves the chain on and saves at once; false when nothing follows the current task.</summary>
    public bool SwitchToNextTask()
    {
        int nextID = playerData.CurrentTaskData.NextTaskID;
        if (nextID == 0 || GetTaskDataByID(nextID) is not { } next)
        {
            return false;
        }

        playerData.CurrentTaskData = next;
        playerData.CurrentTaskID = next.ID;
        playerData.SaveAtOnce();
        return true;
    }

    private static string Progress(int done, int target) => TableManager.Format("({0}/{1})", done, target);

    private static bool ShowsCounter(TaskType type) =>
        type is E_MileageToNum or E_EquipResolveNum or E_EquipResolveToCoin or E_BreakBambooNum
            or E_WumblaLevelToNum or E_GetSkillCoin or E_OkrNum or E_CollectPuzzleNum;

    /// <summary>A map that has been left behind was completed, so all its tasks are met.</summary>
    private bool IsMetOnMap(TaskData task, int countOnShownMap) =>
        levelStageManager.ShownMapID > task.Condition2
        || (levelStageManager.ShownMapID == task.Condition2 && countOnShownMap >= task.Condition1);

    /// <summary>Some counters only mirror a value of the player's.</summary>
    private void CatchUpWithPlayer(TaskData task)
    {
        int? value = (TaskType)task.TaskType switch
        {
            E_MileageToNum => playerData.Mileage,
            E_WumblaLevelToNum => playerData.RoleLevel,
            E_GetSkillCoin => playerData.SkillCoin,
            _ => null,
        };
        if (value is { } progress)
        {
            playerData.UpdateTaskProgress(task, progress);
        }
    }
}
