namespace Wumble.Game;

// The cabinet: a slot for each worn dish, and their property totals.
public sealed partial class UIMainUI
{
    public static void CountPropertyData() => Player.CountProperties(Player.GetWumblaDataByLevel(Player.RoleLevel));

    private static void BindDishes() { }

    private static void InitDishes() => CountPropertyData();

    private static void OnChangeEquip(EquipInfo dish) => CountPropertyData();

    private static void OnHideJiantou(int slot) { }
}
