/*
 * Checks that the tasks form one chain, that each has a type and conditions that can be met, and
 * that its reward, text and guide fit the task bar. CheckChain walks the NextId links once and
 * uses the resulting list for reach, for the end of the chain and for a task's place in it. The
 * other checks take each task by itself and use MostOnAMap to tell map tasks, which have an upper
 * limit and a map number, from the rest.
 */
using static Wumble.Game.TaskManager;

namespace Wumble.Content;

/// <summary>The task chain: one unbroken line of tasks that play can complete.</summary>
internal static class TaskRules
{
    /// <summary>
    /// Skill-coin levels count only while their task is current, so a late task could find none left to buy.
    /// </summary>
    private const int OpeningTasks = 15;

    private static readonly TaskType[] Playable =
    [
        TaskType.E_MileageToNum, TaskType.E_EquipResolveNum, TaskType.E_EquipResolveToCoin, TaskType.E_BreakBambooNum,
        TaskType.E_GetBambooNumLevel, TaskType.E_WumblaLevelToNum, TaskType.E_StageDayNum,
        TaskType.E_StageBuildingNum, TaskType.E_StageStarNum,
    ];

    private static readonly string[] GuideTargets =
        ["BreakBamboo", "LevelUpBamboo", "BackPack", "MainTask", "MainSkill", "LevelStageButton"];

    public static void Check(DesignTables tables)
    {
        CheckChain(tables.TaskData);
        CheckConditions(tables);
        CheckBar(tables);
    }

    private static void CheckChain(SourceTable<TaskDataDesc> tasks)
    {
        NamedIds.RequireRows(tasks, typeof(TaskIds));
        tasks.ReferUnless(0, tasks, nameof(TaskDataDesc.NextId));

        var chain = new List<int>();
        // The walk stops at an id that has no row or is already in the list, so a loop in the data
        // cannot keep it running. Tasks 1, 2 and 3 with 3 leading back to 2 give the list 1, 2, 3.
        for (int id = TaskIds.First; tasks.Has(id) && !chain.Contains(id); id = tasks[id].NextId)
        {
            chain.Add(id);
        }
        tasks.Require(nameof(TaskDataDesc.Id), row => chain.Contains(row.Id), "the chain never reaches this task");
        // Only the last task of the chain is tested. The walk ended there, so if its NextId has a
        // row, that row is already in the chain; in the loop 1, 2, 3, 2 the report falls on task
        // 3.
        tasks.Require(
            nameof(TaskDataDesc.NextId),
            row => row.Id != chain.LastOrDefault() || !tasks.Has(row.NextId),
            "leads back into the chain, which must end in a task whose NextId is 0");
        // The first 15 tasks have indexes 0 to 14. A task outside the chain has index -1 and
        // passes the test of its place, but the rule on Id has already reported it.
        tasks.Require(
            nameof(TaskDataDesc.TaskType),
            row => Playable.Contains((TaskType)row.TaskType)
                || (row.TaskType == (int)TaskType.E_OkrNum && chain.IndexOf(row.Id) < OpeningTasks),
            $"play cannot complete this type (type {(int)TaskType.E_OkrNum} only in the first {OpeningTasks} tasks)");
    }

    private static void CheckConditions(DesignTables tables)
    {
        int maps = MapRules.CountMaps(tables);
        // For a task that is not about a map the limit is null, and int.MaxValue then leaves only
        // the lower bound.
        tables.TaskData.Require(
            nameof(TaskDataDesc.Condition1),
            row => row.Condition1 > 0 && row.Condition1 <= (MostOnAMap(row) ?? int.MaxValue),
            "must be above 0, and no more than a map holds");
        tables.TaskData.Require(
            nameof(TaskDataDesc.Condition2),
            row => MostOnAMap(row) is null || (row.Condition2 >= 1 && row.Condition2 <= maps),
            $"must be a map, 1 to {maps}");
        // Goes from each level through its BuffID to the step and compares that step's Num. A
        // bamboo that is in BuffData but that no level brings does not count.
        tables.TaskData.Require(
            nameof(TaskDataDesc.Condition2),
            row => row.TaskType != (int)TaskType.E_GetBambooNumLevel || tables.BuffUpdate.Records
                .Select(level => tables.BuffData[level.BuffID])
                .Any(step => step.Type == (int)SkillManager.SkillType.BambooTrain && step.Num == row.Condition2),
            "no skill-coin level brings this bamboo");
    }

    private static void CheckBar(DesignTables tables)
    {
        var tasks = tables.TaskData;
        tasks.Refer(tables.Award, nameof(TaskDataDesc.RewardID));
        // An award with an empty reward list passes, as it has no first item to look up.
        tasks.Require(
            nameof(TaskDataDesc.RewardID),
            row => tables.Award[row.RewardID].Reward is not [var item, ..]
                || tables.ItemData[item].Type != CatalogueRules.GiftItemType,
            "the first reward must not be a gift, whose Quality is a price and has no frame");
        tasks.Require(
            nameof(TaskDataDesc.TaskDec),
            row => Formats.Fits(row.TaskDec, MostOnAMap(row) is null ? 1 : 2),
            "may use only {0}, and {1} in a task about a map");
        tasks.Refer(tables.UIGuideData, nameof(TaskDataDesc.Point));
        // This covers the whole guide table, including rows to which no task points.
        tables.UIGuideData.Require(
            nameof(UIGuideDataDesc.Type),
            row => GuideTargets.Contains(row.Type),
            $"must be one of {string.Join(", ", GuideTargets)}");
    }

    /// <summary>How many of the things that a task counts one map has; null if the task is not about a map.</summary>
    private static int? MostOnAMap(TaskDataDesc task) => (TaskType)task.TaskType switch
    {
        TaskType.E_StageDayNum => MapRules.Stages,
        TaskType.E_StageBuildingNum => MapRules.Buildings,
        TaskType.E_StageStarNum => MapRules.Stars,
        _ => null,
    };
}
