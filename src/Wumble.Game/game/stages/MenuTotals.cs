namespace Wumble.Game;

/// <summary>
/// What a menu is worth against a stage's goals: its dishes' sum, and the bonus its partner shows beside it. Menus
/// are numbered 1 to 3, and properties 0 (full), 1 (speed) and 2 (warm).
/// </summary>
public static class MenuTotals
{
    private const int On = 1;

    /// <summary>Whether the day uses menu 1, 2 or 3.</summary>
    public static bool UsesMenu(LevelStageDesc stage, int menu) =>
        menu switch { 1 => stage.Switch1, 2 => stage.Switch2, 3 => stage.Switch3, _ => 0 } == On;

    /// <summary>The goals of menu 1, 2 or 3 of a day; none for another menu, or in a row that is missing.</summary>
    public static float[] GoalsOf(LevelStageDesc stage, int menu) =>
        menu switch { 1 => stage.GoalData1, 2 => stage.GoalData2, 3 => stage.GoalData3, _ => null } ?? [];

    public static int DishSum(IEnumerable<EquipInfo?> dishes, int property) =>
        Math.Max(0, dishes.Sum(dish => dish?.GetProperty(property) ?? 0));

    /// <summary>Applies the group's first skill for the property. A percentage is rounded down.</summary>
    public static int WithBonus(int dishSum, CPSKillGroup? skills, int property) =>
        skills?.Skills.Find(skill => skill.Row.Condition1 == property + 1)?.Row switch
        {
            { SkillType: CPSkill.Flat, Condition2: int amount } => dishSum + amount,
            { SkillType: CPSkill.Percent, Condition2: int percent } => (int)(dishSum * (100L + percent) / 100),
            _ => dishSum,
        };

    /// <summary>The partner who serves the menu; null for none, and while menus have no partner slot.</summary>
    public static CPData? PartnerOf(int menu) => LevelStageManager.GetInstance().CanPartnersServe
        ? CPManager.GetInstance().GetCPByID(PlayerDataManager.GetInstance().Data.GetMenuPartner()[menu - 1])
        : null;
}
