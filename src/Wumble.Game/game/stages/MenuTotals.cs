namespace Wumble.Game;

/// <summary>
/// What a menu is worth against a stage's goals: its dishes' sum, and the bonus its partner shows beside it. Menus
/// are numbered 1 to 3, and properties 0 (full), 1 (speed) and 2 (warm).
/// </summary>
public static class MenuTotals
{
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
