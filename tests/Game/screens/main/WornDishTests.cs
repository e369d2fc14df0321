/*
 * Runs a game to check what worn dishes do to the main screen, the backpack and the player's
 * totals. Each test arranges the player in the callback of StartLoggedIn, acts by clicks, page
 * calls or messages, and compares labels or player data with values taken from the worn dishes.
 * Each test owns its game and disposes of it at the end, so the tests don't share a player.
 */
namespace Wumble.Tests;

public sealed class WornDishTests
{
    private const string Slots = GameDriver.MainBottom + "EquipBg/EquipGrid/*";

    [Fact]
    public void EverySlotsCardNamesItsDishAndLiesBesideItAfterAnyOther()
    {
        using var game = TestGame.StartLoggedIn(player => player.WearDishes());
        // Zip pairs dishes and slots by position, so both lists must run in the same order, and it
        // stops at the shorter one. One game serves the whole loop, so from the second slot on a
        // card opens after another has been shown.
        foreach (var (dish, slot) in game.Player.Data.GetEquipDatas().Zip(game.FindAll(Slots)))
        {
            game.Click(slot.Find("EquipBackground")!);
            game.Settle();
            Assert.Equal(dish.Name, game.TextOf("SingleEquipPropertyPanel/Bg/PropertyTitle"));
            game.AssertCardIsPlacedBy("SingleEquipPropertyPanel/Bg", slot, towardMiddle: 72, up: -96);
            Assert.True(slot.Find("Jiantou")!.Active);

            game.ClickAt(new Vector2(540, 1700));
            Assert.False(slot.Find("Jiantou")!.Active);
        }
    }

    [Fact]
    public void AnEmptySlotOpensNoCard()
    {
        using var game = TestGame.StartLoggedIn();
        game.Click(Slots + "[0]/EquipBackground");

        Assert.False(game.IsShown<UISingleEquipPropertyPanel>());
    }

    [Fact]
    public void TheBackpackZigzagsThroughTheWornDishesAndReplacesItsRowsWhenRefreshed()
    {
        using var game = TestGame.StartLoggedIn(player =>
            Array.ForEach([1, 3, 4], part => player.DressPartEquip(Arrange.Dish(part, level: 10 + part))));
        game.Click(GameDriver.MainBottom + "EquipButton");
        // Refreshing the page once it is open is what tests the replacement: rows added to the old
        // ones would give more than the three pictures expected below.
        game.WaitForPage<UIEquipBackPackUI>().RefreshSelf();

        var pictures = game.FindAll("EquipBackPackUI//ShowPart");
        Assert.Equal(["11", "13", "14"], pictures.Select(picture => game.TextOf(picture.Find("Num")!)));
        Assert.Equal(
            ["ShowRightObj", "ShowLeftObj", "ShowRightObj"],
            pictures.Select(picture => picture.Transform.Parent!.Object.Name));
    }

    /// <summary>Above the level limit the mileage count sets the totals to the level's own, which must not stay so.</summary>
    [Fact]
    public void TheHeadUpCountersKeepTheWornDishesInTheTotalsAboveTheLevelLimit()
    {
        using var game = TestGame.StartLoggedIn(player =>
        {
            player.RoleLevel = GameConfig.Int(ConfigIds.LevelLimit)!.Value + 1;
            player.WearDishes();
        });
        PlayerDataManager player = game.Player;
        int full = player.LevelProperties(player.GetWumblaDataByLevel(player.RoleLevel)).Full
            + player.Data.GetEquipDatas().Sum(dish => dish.Full);
        // Holds before the message too, so a failure after it points at the message's handling and
        // not at the starting totals.
        Assert.Equal(full, player.Full);

        Pages.Send(PageMessages.WumblaDataUpdate);

        Assert.Equal(full, player.Full);
    }

    [Fact]
    public void TheMascotsRowsLeaveTheTotalsAloneAboveTheLevelLimit()
    {
        using var game = TestGame.StartLoggedIn(player =>
        {
            player.RoleLevel = GameConfig.Int(ConfigIds.LevelLimit)!.Value + 1;
            player.WearDishes();
        });
        // The count runs before full is read, so the expected number is what the main screen's own
        // count leaves. Opening the level page must show it and leave it as it was.
        UIMainUI.CountPropertyData();
        int full = game.Player.Full;
        game.Click(GameDriver.MainTop + "LevelBg");

        Assert.Equal($"{full}", game.TextOf("WumblaLevelUI//PropertyItem[0]/PropertyIcon/PropertyName/PropertyNum"));
        Assert.Equal(full, game.Player.Full);
    }
}
