/*
 * Checks how tasks measure progress, describe themselves and follow one another, on the small
 * tables. The first test swaps in a single task row per case, and the second walks the chain of
 * three tasks to its end and restarts.
 */
namespace Wumble.Tests;

public sealed class TaskTests
{
    private static TaskManager Tasks => TaskManager.GetInstance();

    /// <summary>
    /// The counter does not decide each type: type 3 with 7 of 5 is capped at "(5/5)", while type 1
    /// ignores a counter of 99 and shows "(19/20)", and type 9 is met with a counter of 0.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 0, 4, false, "(4/5)", "5")]
    [InlineData(3, 5, 0, 7, true, "(5/5)", "5")]
    [InlineData(1, 20, 0, 99, false, "(19/20)", "20")]
    [InlineData(9, 1, 0, 0, true, "(1/1)", "1")]
    [InlineData(8, 1, 2, 9, false, "(0/1)", "老竹")]
    [InlineData(8, 1, 1, 0, true, "(1/1)", "嫩竹")]
    [InlineData(23, 1, 3, 0, false, "(0/1)", "丙城")]
    [InlineData(24, 1, 2, 0, false, "(0/0)", "渡口")]
    [InlineData(12, 5, 0, 0, true, "", "5")]
    [InlineData(0, 0, 0, 0, false, "", "")]
    [InlineData(27, 0, 0, 0, false, "", "")]
    public void ATaskIsCheckedAndShownByItsType(
        int type, int first, int second, int counter, bool isMet, string progress, string text)
    {
        // The doubled braces leave a literal {0} in the row, so the task's text is just the value
        // filled in. Next id 0 makes it a chain of one.
        using var game = new RulesGame(("TaskData", $"100001 0 {type} {first} {second} - 1 1 {{0}} -"));
        TaskData task = game.Player.CurrentTaskData;
        game.Player.UpdateTaskProgress(task, counter);

        Assert.Equal(progress, Tasks.GetTaskProgressNum(task));
        Assert.Equal((isMet, text), (Tasks.CheckCompletionConditions(task.ID), Tasks.GetTaskProgressDec(task)));
    }

    [Fact]
    public void OnlyTheCurrentTaskAdvancesAndTheChainStopsAtItsEnd()
    {
        using var game = new RulesGame();
        Tasks.Advance(TaskManager.TaskType.E_BreakBambooNum, 2);
        Tasks.Advance(TaskManager.TaskType.E_WumblaLevelToNum);
        Assert.Equal([2, 1, 0], game.Player.GetTaskList().Select(task => task.CurrentProgress));

        // Three tasks allow two switches, and the third returns false and stays on 100003. ToList
        // runs the switches once, before the comparison.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => Tasks.SwitchToNextTask()).ToList());
        game.CrashAndRestart();

        Assert.Equal(100003, game.Player.CurrentTaskData.ID);
    }
}
