/*
 * Shows the player's current task with its progress and first reward, and handles clicks on it.
 * InitTask fills the whole bar and ends in OnTaskShowUpdate, which alone is enough when only the
 * progress has changed. A click on the bar either points to where the task is done or opens the
 * reward, switches to the next task and fills the bar again. Nothing about the task is cached here
 * but the reward item, which the tips panel needs.
 */
namespace Wumble.Game;

// The task bar: a click shows the way to the task or, once it is done, claims its reward.
public sealed partial class UIMainUI
{
    private SceneObject m_TaskItemBg = null!;
    private SceneObject m_TaskDecBg = null!;
    private SceneObject m_TaskDecCompletBg = null!;
    private SceneObject m_TaskEffect = null!;
    private Label m_TaskDec = null!;
    private Label m_TaskCompletDec = null!;
    private Label m_TaskNum = null!;
    private Label m_TaskRewardNum = null!;
    private Image m_TaskRewardIcon = null!;
    private Image m_TaskRewardQuality = null!;
    private ItemDataDesc m_taskItemData;

    /// <summary>
    /// Read from the player at each use, so after SwitchToNextTask the same name gives the task
    /// that is then current.
    /// </summary>
    private static TaskData m_CurrentTask => Player.CurrentTaskData;

    private static bool m_isComplete => Tasks.CheckCompletionConditions(m_CurrentTask);

    public void InitTask()
    {
        // The chain's last task only marks its end.
        m_TaskItemBg.SetActive(m_CurrentTask.NextTaskID != 0);
        m_TaskDec.Text = m_TaskCompletDec.Text = Tasks.GetTaskProgressDec(m_CurrentTask);
        // Matches only if both lists have an entry, and shows just the first of each: rewards [7,
        // 9] with amounts [50, 1] appear as item 7 and 50. Without a match the reward parts stay
        // as they were.
        if (Tables.GetAwardDesc(m_CurrentTask.RewardID) is { Reward: [int itemId, ..], RewardNum: [int amount, ..] })
        {
            m_taskItemData = Tables.GetItemDataDesc(itemId);
            m_TaskRewardNum.Text = Number(amount);
            m_TaskRewardIcon.ShowArt(m_taskItemData.Icon);
            ExtendTool.SetQualityIcon(m_taskItemData.Quality, m_TaskRewardQuality);
        }

        OnTaskShowUpdate();
    }

    public void ChangeTaskColor()
    {
        // Checked once, so that the open and the completed look can't both be on.
        bool isComplete = m_isComplete;
        m_TaskDecBg.SetActive(!isComplete);
        m_TaskDec.Object.SetActive(!isComplete);
        m_TaskDecCompletBg.SetActive(isComplete);
        m_TaskCompletDec.Object.SetActive(isComplete);
        m_TaskEffect.SetActive(isComplete);
    }

    public void SetTaskNumTextColor()
    {
        m_TaskNum.Text = Tasks.GetTaskProgressNum(m_CurrentTask);
        if (m_isComplete)
        {
            m_TaskNum.Text = $"<color=#ffff00>{m_TaskNum.Text}</color> ";
        }
        else
        {
            // The tag above colours the text of a completed task; an open one gets its colour from
            // the label instead.
            ExtendTool.ChangeTextColor(m_TaskNum, false);
        }
    }

    private void BindTasks()
    {
        const string Bar = Bottom + "TaskItemBg";
        m_TaskItemBg = Find(Bar);
        m_TaskDecBg = Find(Bar + "/TaskDecBg");
        m_TaskDecCompletBg = Find(Bar + "/TaskDecCompletBg");
        m_TaskEffect = Find(Bar + "/TaskReward/TaskEffect");
        m_TaskDec = Find<Label>(Bar + "/TaskReward/TaskDec");
        m_TaskCompletDec = Find<Label>(Bar + "/TaskReward/TaskCompletDec");
        m_TaskNum = Find<Label>(Bar + "/TaskReward/TaskNum");
        m_TaskRewardNum = Find<Label>(Bar + "/TaskReward/TaskRewardNum");
        m_TaskRewardIcon = Find<Image>(Bar + "/TaskReward/TaskRewardIcon");
        m_TaskRewardQuality = Find<Image>(Bar + "/TaskReward/TaskRewardQuality");
        RegisterButtonClickEvent(Bar, OnGoToNextTask);
        RegisterButtonClickEvent(Bar + "/TaskReward/TaskRewardIcon", OnTaskRewardClick);
    }

    /// <summary>
    /// Refreshes progress and look without touching the description or reward, for the
    /// UpdateTaskShow message and as the last step of InitTask.
    /// </summary>
    private void OnTaskShowUpdate()
    {
        // The text comes first: making it brings the counters that mirror the player up to date.
        SetTaskNumTextColor();
        ChangeTaskColor();
    }

    private void OnGoToNextTask() => OnGoToNextTaskByCondition(m_CurrentTask);

    private void OnGoToNextTaskByCondition(TaskData task)
    {
        // Checked again at the click, as progress may have changed since the bar was last drawn.
        bool isComplete = Tasks.CheckCompletionConditions(task);
        m_TaskDecBg.SetActive(!isComplete);
        m_TaskDecCompletBg.SetActive(isComplete);
        if (!isComplete)
        {
            // The way is looked up in two steps: the task's row gives a Point, and the guide row
            // for that Point gives the Type to point at.
            SetSpinPosition(Tables.GetUIGuideDataDesc(Tables.GetTaskDataDesc(task.ID).Point).Type);
            return;
        }

        // Takes the reward from the task passed in, before the switch. InitTask and the reports
        // below read m_CurrentTask, which is then the task switched to.
        OpenWithSound<UIRewardPanel>(task.RewardID);
        Tasks.SwitchToNextTask();
        InitTask();
        ThirdPartReportManager.Event("Mission_reason");
        ThirdPartReportManager.Event("Mission_type", m_CurrentTask.TaskType);
        ThirdPartReportManager.Event("Mission_id", m_CurrentTask.ID);
        ThirdPartReportManager.Event("Mission_name", m_CurrentTask.TaskDec ?? "");
    }

    /// <summary>
    /// Uses the item that InitTask stored last, with the icon's object passed along.
    /// </summary>
    private void OnTaskRewardClick() =>
        Pages.Open<UITipsPanel>(m_taskItemData, m_TaskRewardIcon.Object, UITipsPanel.TaskReward);
}
