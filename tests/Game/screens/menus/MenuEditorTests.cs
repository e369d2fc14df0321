/*
 * Checks the editor in which dishes and a partner are put on a menu. Tests open a menu with
 * EditMenu, click cells, and read the result from three places: the marks on the cells, the goal
 * rows, and the saved player data. MenuGame.Start gives dishes worth 199 in one property and 80 in
 * the other two, so expected sums can be worked out by hand. CrashAndReturn kills and reloads the
 * game to show that a choice was saved.
 */
using static Wumble.Tests.MenuGame;

namespace Wumble.Tests;

public class MenuEditorTests
{
    private const string Next = Editor + "IndexBg/RightBtn", Previous = Editor + "IndexBg/LeftBtn";

    [Fact]
    public void DishesFillTheFirstFreeSlotAndLeaveByTheirCellOrTheirSlot()
    {
        using var game = Start();
        game.EditMenu(1);
        // The menu holds three dishes, so the fourth click changes nothing and dish 4 gets no
        // mark.
        game.ClickMenuDishes(1, 2, 3, 4);
        Assert.Equal([1, 2, 3], game.Parts(1));
        Assert.Equal("", game.MarkOf(game.MenuDish(4)));

        // Dish 1 leaves by its cell and dish 2 by its slot. Dish 3 stays in the third slot, as the
        // others don't close up, and dish 2 then returns to the first free one.
        game.ClickMenuDishes(1);
        ClickSlot(1);
        Assert.Equal([0, 0, 3], game.Parts(1));
        Assert.Equal("", game.MarkOf(game.MenuDish(2)));

        // The slot that the dish has left must not take it out of its new one.
        game.ClickMenuDishes(2);
        ClickSlot(1);
        Assert.Equal([2, 0, 3], game.Parts(1));
        // Dishes 2 and 3 give 80 + 80 = 160, 199 + 80 = 279 and 80 + 199 = 279. The first falls
        // short of 610, so the verdict is negative.
        Assert.Equal("160/610 279/230 279/195 未达标", game.Goals(Editor));

        game.CrashAndReturn();
        Assert.Equal([2, 0, 3], game.Parts(1));

        // Slots count from 0, so ClickSlot(1) empties the second.
        void ClickSlot(int slot) => game.Click($"{Editor}SelectEquipList//EquipBackground[{slot}]");
    }

    [Fact]
    public void ADishMovesBetweenMenusWhenConfirmedAndThereIsRoom()
    {
        using var game = Start();
        game.EditMenu(2);
        game.ClickMenuDishes(2, 5);
        game.Click(Previous);
        Assert.Equal("2", game.MarkOf(game.MenuDish(5)));

        game.ClickMenuDishes(1, 5);
        game.WaitUntil(() => game.ShowsText("该菜品已经加入人气必点菜单是否要将其挪到超值特惠菜单?"));
        game.Answer(yes: false);
        Assert.Equal([2, 5, 0], game.Parts(2));
        game.ClickMenuDishes(5);
        game.Answer(yes: true);
        Assert.Equal("✓", game.MarkOf(game.MenuDish(5)));
        Assert.Equal("279/610 279/230 160/195 未达标", game.Goals(Editor));

        game.CrashAndReturn();
        game.EditMenu(1);
        // Dish 4 takes the last free slot of menu 1. Confirming dish 2 then finds no room, and it
        // must stay on menu 2 instead of being lost from both.
        game.ClickMenuDishes(4, 2);
        game.Answer(yes: true);
        game.WaitUntil(() => game.ShowsText("菜品已达上限"));
        Assert.Equal([1, 5, 4, 2, 0, 0], [.. game.Parts(1), .. game.Parts(2)]);
    }

    [Fact]
    public void APercentageFollowsTheDishesAndComesOffExactly()
    {
        using var game = Start();
        game.EditMenu(1);
        game.ClickMenuDishes(1);
        game.ClickMenuPartner(Panda);
        // 5% on 199 gives 208.95, shown as 208. With three such dishes 597 becomes 626.85, shown
        // as 626, and taking the partner off must return exactly 597, with no rounding left
        // behind.
        Assert.StartsWith("208/610 80/230", game.Goals(Editor));
        game.ClickMenuDishes(4, 7);
        Assert.Equal("626/610 240/230 240/195 已达标", game.Goals(Editor));
        game.ClickMenuPartner(Panda);
        Assert.Equal("597/610 240/230 240/195 未达标", game.Goals(Editor));
        game.ClickMenuDishes(7);
        Assert.StartsWith("398/610", game.Goals(Editor));
    }

    [Fact]
    public void APartnerWhoMovesReleasesTheEarlierOne()
    {
        using var game = Start();
        game.EditMenu(1);
        game.ClickMenuDishes(1, 3);
        game.ClickMenuPartner(Panda);
        // Going back from menu 1 wraps round to menu 3, and Next returns from 3 to 1.
        game.Click(Previous);
        game.ClickMenuDishes(4, 6);
        game.ClickMenuPartner(Fox);
        Assert.StartsWith("279/235 160/195 295/620", game.Goals(Editor));
        game.Click(Next);
        Assert.StartsWith("292/610 160/230 279/195", game.Goals(Editor));
        Assert.Equal("3", game.MarkOf(game.MenuPartner(Fox)));

        // Fox takes Panda's place on menu 1: full drops from 292 to the bare 279, while warm rises
        // from 279 to 295, which is 279 × 1.06 cut to a whole number.
        game.ClickMenuPartner(Fox);
        game.Answer(yes: true);
        Assert.StartsWith("279/610 160/230 295/195", game.Goals(Editor));
        Assert.Equal(("", "✓"), (game.MarkOf(game.MenuPartner(Panda)), game.MarkOf(game.MenuPartner(Fox))));

        game.CrashAndReturn();
        Assert.Equal([Fox, 0, 0], game.Player.Data.GetMenuPartner());
        // The partners' own records must agree with the menu list: Panda is free with index 0, Fox
        // is chosen for menu 1.
        Assert.Equal([(false, 0), (true, 1)], game.Player.CPDatas.Select(each => (each.IsSelect, each.MenuIndex)));
    }

    [Fact]
    public void ALongPressOpensThePartnerWhoseGiftsThenCountInTheRowAndTheGoals()
    {
        using var game = Start();
        game.EditMenu(1);
        game.ClickMenuDishes(1);
        game.ClickMenuPartner(Panda);

        // The rows of the first visit are gone, and must not hear of the gifts.
        game.CloseMenuEditor();
        game.Click(Panel + "/OtherPartnerBtn");
        game.WaitForPage<UIMenuSelectPanel>();
        game.Hold(game.MenuPartner(Panda), 0.8);
        game.WaitForPage<UIPartnerInfoPanel>();
        // The limit of 50 gifts keeps the loop from running forever if the level never rises; the
        // level label below then fails the test.
        for (int gifts = 0; gifts < 50 && game.Player.CPDatas[0].Level == 1; gifts++)
        {
            game.ClickWhenReady("PartnerInfoPanel/SendBtn");
        }

        game.Click("PartnerInfoPanel/CloseBtn");
        Assert.Equal("2级", game.TextOf(game.MenuPartner(Panda).Find("StageText/StageImg/Level")!));
        // At level 2 the bonus is 7%, so 199 becomes 212.93, shown as 212.
        Assert.StartsWith("212/610", game.Goals(Editor));
        Assert.True(game.ShowsText("菜单创新+7%"));
        game.ClickMenuPartner(Panda);
        Assert.StartsWith("199/610", game.Goals(Editor));
    }

    /// <summary>A visit lists the greatest first by the choice of the last one, and its sort button goes on from it.</summary>
    [Fact]
    public void SortingReordersTheCellsAndLeavesTheWornDishesInPartOrder()
    {
        using var game = Start();
        game.EditMenu(1);
        game.ClickMenuDishes(2);
        Assert.Equal(Listed().OrderByDescending(dish => dish.Mileage), Listed());

        game.Click(Editor + "EquipType");
        game.Click("DropdownCover//Option1");
        // Dishes 2, 5 and 8 are those with 199 in the second property. Choosing it in the list
        // puts them last, and the button turns the order round.
        Assert.Equal([2, 5, 8], Listed().TakeLast(3).Select(dish => dish.EquipPart));
        game.Click(Editor + "BottomBg/ChangeBtn");
        Assert.Equal([8, 5, 2], Listed().Take(3).Select(dish => dish.EquipPart));
        Assert.Equal("✓", game.MarkOf(game.MenuDish(2)));

        game.CloseMenuEditor();
        game.EditMenu(1);
        Assert.True(game.ShowsText("按技艺"));
        Assert.Equal([8, 5, 2], Listed().Take(3).Select(dish => dish.EquipPart));
        game.Click(Editor + "BottomBg/ChangeBtn");
        Assert.Equal([2, 5, 8], Listed().TakeLast(3).Select(dish => dish.EquipPart));

        game.CrashAndReturn();
        // Sorting must work on a list of its own: the worn dishes are still in part order, 1 to
        // 10, after a reload.
        Assert.Equal(Enumerable.Range(1, 10), game.Player.Data.GetEquipDatas().Select(dish => dish.EquipPart));

        List<EquipInfo> Listed() =>
        [
            .. game.FindAll(Editor + "EquipList/Viewport/Content/*")
                .Select(cell => ((UIMenuEquipItem)ResourceLoader.GetUIPageDic(cell)!).EquipInfo!),
        ];
    }
}
