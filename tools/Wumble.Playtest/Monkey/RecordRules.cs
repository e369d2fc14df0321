/*
 * Tests a player's record against a table that pairs each fault text with a condition that has to
 * hold. The rules are tried in table order, so only the first broken one is reported.
 */
namespace Wumble.Playtest;

/// <summary>What is true of the player's record after every frame.</summary>
internal static class RecordRules
{
    private static readonly (string Fault, Func<PlayerData, bool> Holds)[] g_rules =
    [
        ("The coins are negative.", record => record.Coin >= 0),
        ("The energy is negative.", record => record is { Energy: >= 0, LimitEnergy: >= 0 }),
        ("More gifts or videos were used than there were.", record =>
            record.AdvertismentNum >= 0 && record.CPItemDatas.TrueForAll(gift => gift.Count >= 0)),

        // Until the first dish is worn, the mileage is the mascot's own.
        ("The mileage is not that of the worn dishes.", record =>
            record.GetEquipDatas().Sum(dish => dish.Mileage) is var worn && (worn == 0 || worn == record.Mileage)),
        ("A dish is on the menus twice.", record => AreDistinct(MenuDishes(record).Select(dish => dish.EquipPart))),
        ("A partner serves two menus.", record => AreDistinct(record.GetMenuPartner().Where(id => id != 0))),
    ];

    /// <summary>
    /// When no rule is broken, Find returns the default tuple, whose Fault is null.
    /// </summary>
    public static string? FaultOf(PlayerData record) => Array.Find(g_rules, rule => !rule.Holds(record)).Fault;

    /// <summary>
    /// Menus are numbered from 1, and OfType drops null entries before the parts are compared.
    /// </summary>
    private static IEnumerable<EquipInfo> MenuDishes(PlayerData record) =>
        Enumerable.Range(1, PlayerData.MenuCount).SelectMany(record.GetMenuEquipList).OfType<EquipInfo>();

    /// <summary>
    /// The values 3, 5, 3 fail because 3 is counted twice; an empty sequence passes.
    /// </summary>
    private static bool AreDistinct(IEnumerable<int> values) => values.CountBy(value => value).All(n => n.Value == 1);
}
