namespace Wumble.Playtest;

public static partial class Arrange
{
    /// <summary>Gives the dish these values in place of the rolled ones.</summary>
    public static EquipInfo With(this EquipInfo dish, int mileage, int full = 10, int speed = 10, int warm = 10)
    {
        (dish.Mileage, dish.Full, dish.Speed, dish.Warm) = (mileage, full, speed, warm);
        return dish;
    }

    /// <summary>Wears one dish and leaves another waiting, which the next click on the play button offers.</summary>
    public static void WearAndDraw(this PlayerDataManager player, EquipInfo worn, EquipInfo drawn)
    {
        player.DressPartEquip(worn);
        player.Mileage = player.Data.GetEquipDatas().Sum(dish => dish.Mileage);
        player.CacheEquip = drawn;
    }
}
