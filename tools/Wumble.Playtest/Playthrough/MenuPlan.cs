/*
 * Finds one plan per menu by backtracking over the menus in order. For lists the candidates of
 * each menu that the stage uses, and Combine picks one from each so that none clash. The first
 * full set wins, not the best.
 */
namespace Wumble.Playtest;

/// <summary>Dishes and a partner, or none, that reach the goals of one menu.</summary>
internal sealed record MenuPlan(int Menu, IReadOnlyList<EquipInfo> Dishes, CPData? Partner)
{
    /// <summary>A plan for each menu of the stage, sharing no dish and no partner; null when there is none.</summary>
    public static List<MenuPlan>? For(LevelStageDesc stage, List<EquipInfo> dishes, List<CPData> partners)
    {
        var selections = Selections(dishes, Math.Min(PlayerData.MenuSlots, dishes.Count)).ToList();
        var menus = Enumerable.Range(1, PlayerData.MenuCount).Where(menu => MenuTotals.UsesMenu(stage, menu));
        return Combine([.. menus.Select(Candidates)], []);

        // The partner already on this menu is tried first and no partner last, since true sorts
        // first when descending.
        List<MenuPlan> Candidates(int menu) =>
        [
            .. partners.OrderByDescending(partner => partner.MenuIndex == menu).Append(null)
                .SelectMany(partner => selections.Select(selection => new MenuPlan(menu, selection, partner)))
                .Where(plan => plan.Reaches(MenuTotals.GoalsOf(stage, menu))),
        ];
    }

    /// <summary>
    /// Order does not matter: from A, B, C with count 2 it yields AB, AC and BC, as each dish is
    /// joined only by later ones. Count 0 yields one empty selection, which ends the recursion.
    /// </summary>
    private static IEnumerable<EquipInfo[]> Selections(List<EquipInfo> dishes, int count) => count == 0
        ? [[]]
        : dishes.SelectMany((first, index) =>
            Selections(dishes[(index + 1)..], count - 1).Select(rest => (EquipInfo[])[first, .. rest]));

    /// <summary>
    /// The query is lazy, so the next plan is tried only when the deeper call returned null.
    /// </summary>
    private static List<MenuPlan>? Combine(List<List<MenuPlan>> candidates, List<MenuPlan> chosen) =>
        chosen.Count == candidates.Count
            ? chosen
            : candidates[chosen.Count].Where(plan => !chosen.Exists(plan.Clashes))
                .Select(plan => Combine(candidates, [.. chosen, plan]))
                .FirstOrDefault(plans => plans is not null);

    private bool Reaches(float[] goals) =>
        goals.Index().All(goal => MenuTotals.DishSum(Dishes, goal.Index) >= goal.Item);

    private bool Clashes(MenuPlan other) =>
        (Partner is not null && Partner == other.Partner) || Dishes.Any(other.Dishes.Contains);
}
