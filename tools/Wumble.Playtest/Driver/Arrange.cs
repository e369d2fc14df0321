namespace Wumble.Playtest;

/// <summary>Puts a record where play would have brought it; for the "arrange" step of a launch.</summary>
public static partial class Arrange
{
    /// <summary>A dish as a break would roll it, but of this part (from 1), quality and level.</summary>
    public static EquipInfo Dish(int part, int quality = 1, int level = 1) =>
        EquipDataManager.GetInstance().RandomEquipInfo(part, level, quality);

    /// <summary>Fills every slot with a dish of the mascot's level; without a quality, all six occur.</summary>
    public static void WearDishes(this PlayerDataManager player, int? quality = null)
    {
        for (int part = 1; part <= player.Data.GetEquipDatas().Count; part++)
        {
            player.DressPartEquip(Dish(part, quality ?? (part * 5 % 6) + 1, player.RoleLevel));
        }

        player.Mileage = player.Data.GetEquipDatas().Sum(dish => dish.Mileage);
    }

    /// <summary>Grants the skills of every level up to this one, for nothing and without their rewards.</summary>
    public static void LearnSkills(this PlayerDataManager player, int level)
    {
        var tables = TableManager.GetInstance();
        var skills = SkillManager.GetInstance();
        foreach (BuffUpdateDesc step in tables.GetBuffUpdateDescList()!.Where(step => step.ID <= level))
        {
            skills.SetSkillData(step, tables.GetBuffDataDesc(step.BuffID));
        }

        player.SkillCoinLevel = level;
        player.IsMaxmultiplicity = false;
        player.BambooLevel = (int)skills.GetValue(SkillManager.SkillType.BambooTrain);
        player.IsUnLockAutoBreak = player.Data.GetSkillDatas()
            .Exists(skill => skill is { Type: (int)SkillManager.SkillType.AutoBreakBamboo, IsUnLock: true });
    }

    /// <summary>Makes the chain's first task of this type the current one.</summary>
    public static void TakeTask(this PlayerDataManager player, TaskManager.TaskType type)
    {
        player.CurrentTaskData = player.GetTaskList().First(task => task.Is(type));
        player.CurrentTaskID = player.CurrentTaskData.ID;
    }
}
