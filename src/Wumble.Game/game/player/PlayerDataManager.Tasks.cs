namespace Wumble.Game;

public sealed partial class PlayerDataManager
{
    private TaskData? currentTask;

    /// <summary>The record's task of <see cref="CurrentTaskID"/>, or an empty task when it has none.</summary>
    public TaskData CurrentTaskData
    {
        get => currentTask ??= FindTask(CurrentTaskID) ?? new TaskData();
        set => currentTask = value;
    }

    public List<TaskData> GetTaskList() => Data.GetTaskDatas();

    /// <summary>Sets the progress of a task and of its entry in the record. It marks nothing for saving.</summary>
    public void UpdateTaskProgress(TaskData taskData, int progress)
    {
        if (FindTask(taskData.ID) is { } saved)
        {
            saved.CurrentProgress = progress;
            taskData.CurrentProgress = progress;
        }
    }

    internal TaskData? FindTask(int id) => GetTaskList().Find(task => task.ID == id);
}
