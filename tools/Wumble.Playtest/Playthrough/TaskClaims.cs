/*
 * Once the task manager's check passes for the player's current task, waits for the task bar to
 * show it and then clicks through the reward panel.
 */
namespace Wumble.Playtest;

/// <summary>Claims each task as soon as it is met.</summary>
internal sealed class TaskClaims(GameDriver game) : Habit(game)
{
    private const string Bar = GameDriver.MainBottom + "TaskItemBg";

    public override bool IsDue => TaskManager.GetInstance().CheckCompletionConditions(Player.CurrentTaskData);

    public override void Act()
    {
        // The check reads the task data, not the screen, so the bar may lag behind it.
        Game.WaitUntil(() => Game.IsShown(Bar + "/TaskDecCompletBg"), what: "the task bar to show that it is met");
        Game.ClickThrough<UIRewardPanel>(Bar);
    }
}
