/*
 * Tests the rules for dishes: how they are rolled, weighed, compared, sorted and copied into
 * menus. Each test builds a RulesGame first, which sets up the tables and the player that
 * EquipDataManager works with, and then checks the manager's answers. RulesGame.Dish makes dishes
 * with chosen values, in the order part, full, speed, warm and mileage.
 */
namespace Wumble.Tests;

public sealed class DishTests
{
    /// <summary>
    /// Fetched at each use, so a test gets the manager after it has built its own game.
    /// </summary>
    private static EquipDataManager Dishes => EquipDataManager.GetInstance();

    [Fact]
    public void ARollTakesItsValuesFromBracketPartAndQuality()
    {
        using var game = new RulesGame();

        EquipInfo dish = Dishes.InitData(bamboolevel: 1, wumbleLevel: 4);

        Assert.Equal((23, "笋汤", 3, 2, 4), (dish.Id, dish.Name, dish.Quality, dish.EquipPart, dish.Level));
        Assert.Equal((14, 7), (dish.Coin, dish.Experience));
        Assert.Equal((100, 100, 100, 350), (dish.Full, dish.Speed, dish.Warm, dish.Mileage));
    }

    [Fact]
    public void ADishsLevelSpreadsAroundTheMascotsAndAnUnlistedPartGivesAnEmptyDish()
    {
        using var game = new RulesGame();

        // Levels run from two below the mascot's 15 to three above. Two hundred rolls make it very
        // unlikely that one of the six fails to appear.
        List<EquipInfo> dishes = [.. Enumerable.Range(0, 200).Select(_ => Dishes.InitData(2, 15))];

        Assert.Equal([13, 14, 15, 16, 17, 18], dishes.Select(dish => dish.Level).Distinct().Order());
        // A part without a table entry still leaves part, quality and level filled in, while the
        // id and the values stay 0.
        Assert.All(dishes, dish => Assert.Equal((3, 1, 0, 0), (dish.EquipPart, dish.Quality, dish.Id, dish.Full)));
    }

    /// <summary>
    /// The other two terms add up to between 9 and 10. With weight 1 the sum is 19 and a fraction.
    /// With -1.1 it is -1 and a fraction, which truncates to -1 where rounding down would give -2.
    /// A weight that is not a number also returns -1, but leaves the stored 5 alone.
    /// </summary>
    [Theory]
    [InlineData("1", 19, 19)]
    [InlineData("-1.1", -1, -1)]
    [InlineData("abc", -1, 5)]
    public void MileageIsTheTruncatedWeightedSum(string fullWeight, int result, int stored)
    {
        using var game = new RulesGame(RulesGame.Config(ConfigIds.FullWeight, fullWeight));
        EquipInfo dish = RulesGame.Dish(part: 1, mileage: 5);

        Assert.Equal((result, stored), (dish.CountMileage(10, 3, 4), dish.Mileage));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("full", true)]
    [InlineData("speed", false)]
    [InlineData("warm", false)]
    [InlineData("mileage", false)]
    [InlineData("full speed", false)]
    public void EveryTickedValueMustBeStrictlyBetter(string ticked, bool passes)
    {
        using var game = new RulesGame();
        game.Player.PropertyToggle1 = ticked.Contains("full");
        game.Player.PropertyToggle2 = ticked.Contains("speed");
        game.Player.PropertyToggle3 = ticked.Contains("warm");
        game.Player.MileageToggle = ticked.Contains("mileage");

        // The second dish is better in full, equal in speed and mileage, and worse in warm. Equal
        // is not enough, one failing value outweighs a better one, and with nothing ticked the
        // dish passes.
        Assert.Equal(passes, Dishes.CheckEquipCondition(RulesGame.Dish(1, 5, 5, 5, 5), RulesGame.Dish(1, 6, 5, 4, 5)));
    }

    /// <summary>
    /// Keys 0, 1 and 2 are full, speed and warm. Dishes 1 and 3 tie on full and on mileage, and the
    /// id then follows the same direction: 213 going up, but 312 going down. Key 5 matches no
    /// value, so the id alone decides.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "213")]
    [InlineData(1, 1, "321")]
    [InlineData(2, -1, "231")]
    [InlineData(EquipDataManager.ByMileage, -1, "312")]
    [InlineData(EquipDataManager.ByPart, 1, "132")]
    [InlineData(5, 1, "123")]
    public void DishesSortByAKeyAndThenById(int key, int up, string ids)
    {
        using var game = new RulesGame();
        List<EquipInfo> dishes =
        [
            RulesGame.Dish(1, 2, 9, 1, mileage: 7, id: 1),
            RulesGame.Dish(3, 1, 8, 5, mileage: 4, id: 2),
            RulesGame.Dish(2, 2, 7, 3, mileage: 7, id: 3),
        ];

        EquipDataManager.GetInstance().SortEquip(dishes, key, up, -up);

        Assert.Equal(ids, string.Concat(dishes.Select(dish => dish.Id)));
    }

    [Fact]
    public void AMenuCopyHasEveryValueButTheChosenMark()
    {
        using var game = new RulesGame();
        var dish = new EquipInfo(0, "name", 0, "text", 0);
        int next = 1;
        foreach (var property in typeof(EquipInfo).GetProperties().Where(found => found.PropertyType == typeof(int)))
        {
            // Each number property gets a different value, so one that is forgotten or mixed up in
            // the copy cannot go unnoticed.
            property.SetValue(dish, next++);
        }

        EquipInfo copy = EquipDataManager.GetInstance().CopyMenuEquipInfo(dish);

        // The copy is expected to start with this mark at 0. Clearing it on the original lets
        // everything else be compared at once.
        dish.State = 0;
        Assert.Equivalent(dish, copy);
    }

    [Fact]
    public void ClearingTheMenusTakesBothMarksOffTheWornDishes()
    {
        using var game = new RulesGame();
        game.Player.DressPartEquip(RulesGame.Dish(part: 2, speed: 6));
        EquipInfo worn = Assert.Single(Dishes.GetHavePartEquip());
        (worn.MenuIndex, worn.State) = (3, 1);
        game.Player.Data.GetMenu3EquipList()[2] = Dishes.CopyMenuEquipInfo(worn);
        // Shows that the menu really holds the dish before it is cleared. Key 1 adds up speed, as
        // in sorting.
        Assert.Equal((1, 6), (game.Player.GetEquipCount(3), Dishes.GetPropertyDataByEquipList(1)));

        Dishes.ClearMenuEquip();

        Assert.Equal((0, 0), (worn.MenuIndex, worn.State));
        Assert.Equal([null, null, null], game.Player.Data.GetMenu3EquipList());
    }
}
