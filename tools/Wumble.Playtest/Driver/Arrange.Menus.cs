namespace Wumble.Playtest;

public static partial class Arrange
{
    /// <summary>
    /// Fills every slot with a dish that is strong in one property and weak in the others: parts 1, 4, 7 and 10 in
    /// full, parts 2, 5 and 8 in speed, and parts 3, 6 and 9 in warm.
    /// </summary>
    public static void WearSpecialities(this PlayerDataManager player, int strong, int weak)
    {
        player.WearDishes();
        foreach (EquipInfo dish in player.Data.GetEquipDatas())
        {
            (dish.Full, dish.Speed, dish.Warm) = (dish.EquipPart % 3) switch
            {
                1 => (strong, weak, weak),
                2 => (weak, strong, weak),
                _ => (weak, weak, strong),
            };
        }
    }
}
