/*
 * Checks the panel that shows a day's menus and starts the day. Menus are filled through the
 * editor, and the tests then read the panel's goal rows, tabs, bars and rings, or press its start
 * button. Rows include the partners' bonus, while the bars, the tab pictures and the start go by
 * the dishes alone, so a menu can read as met and still be refused. The helpers at the end cover
 * the set-up and turn pictures and rings into short strings to compare.
 */
using static Wumble.Tests.MenuGame;

namespace Wumble.Tests;

public class MenuPanelTests
{
    [Fact]
    public void ADayWithOneMenuStartsOnlyOnceItsGoalsAreMet()
    {
        using var game = Start(day: 3);
        Assert.False(game.IsShown(Panel + "ListBg/Grid/Toggle2"));
        game.Click(Panel + "ListBg/Item2");
        game.WaitForPage<UIMenuSelectPanel>();
        Assert.False(game.IsShown(Editor + "IndexBg/LeftBtn"));
        game.ClickMenuDishes(2);
        game.Click(Editor + "BackBtn");

        Assert.Equal("80/70 199/245 80/85 未达标", game.Goals(Panel));
        // Only the short rows show a lack: 245 - 199 = 46 and 85 - 80 = 5. The first row has 80 of
        // 70 and shows none.
        Assert.Equal(["还差46", "还差5"], game.FindAll(Panel + "/Lack/Text").Select(text => game.TextOf(text)));
        AssertStartIsRefused(game);

        // Adding dish 1 to dish 2 lifts the rows to 279, 279 and 160, which meets all three goals
        // without a partner.
        game.EditMenu(1);
        game.ClickMenuDishes(1);
        game.CloseMenuEditor();
        game.CrashAndReturn();
        Assert.Equal("279/70 279/245 160/85 已达标", game.Goals(Panel));
        game.Click(Panel + "StarBtn");
        game.WaitForPage<UIMenuFinishtPanel>();
        Assert.False(game.IsShown<UIMenuPanel>() || game.IsShown<UIStageInfoItem>());
    }

    [Fact]
    public void PartnersCountInTheRowsButTheBarsAndTheStartGoByTheDishes()
    {
        using var game = StartWithThreeMenus();

        // Each menu has 597 in its strong property and 240 in the others. Menu 1 needs 610 and
        // menu 3 needs 620, so both fall short, while menu 2 needs only 580. The bars are those of
        // menu 3, the last one edited.
        Assert.Equal("alert check alert", PicturesOf(game, "ListBg/Grid/*/StateImg"));
        Assert.Equal("bar_fill_green bar_fill_green bar_fill_red", PicturesOf(game, "MenuPropertyObj//Slider"));
        Assign(game, menu: 1, Panda);
        Assign(game, menu: 3, Fox);

        game.CrashAndReturn();
        // Panda lifts 597 to 626, past the 610 needed, yet the first bar stays red because the
        // dishes alone still give 597.
        Assert.Equal("626/610 240/230 240/195 已达标", game.Goals(Panel));
        Assert.Equal("bar_fill_red bar_fill_green bar_fill_green", PicturesOf(game, "MenuPropertyObj//Slider"));
        game.Click(Panel + "ListBg/Grid/Toggle3");
        Assert.Equal("240/235 240/195 632/620 已达标", game.Goals(Panel));
        Assert.Equal("bar_fill_green bar_fill_green bar_fill_red", PicturesOf(game, "MenuPropertyObj//Slider"));
        Assert.Equal("阿橘", game.TextOf(Panel + "WumbleBg/Locked/Name"));
        Assert.Equal("alert check alert", PicturesOf(game, "ListBg/Grid/*/StateImg"));
        AssertStartIsRefused(game);
        // The lack also leaves out the partner: 620 - 597 = 23, although the row reads 632.
        Assert.Equal("知识 还差23", RingedRows(game));
    }

    [Fact]
    public void ARefusedStartTurnsToAMenuThatFallsShortAndRingsItsShortRows()
    {
        using var game = StartWithThreeMenus();

        // Menu 2 meets its goals, so the refusal has to turn to another menu, here menu 1, which
        // lacks 610 - 597 = 13. Menu 3 falls short itself, so the second refusal stays on it.
        game.Click(Panel + "ListBg/Grid/Toggle2");
        Assert.Equal("", RingedRows(game));
        AssertStartIsRefused(game);
        Assert.Equal(LevelStageManager.m_menuArr[0], game.TextOf(Panel + "ListBg/MenuName"));
        Assert.Equal("创新 还差13", RingedRows(game));

        game.Click(Panel + "ListBg/Grid/Toggle3");
        Assert.Equal("", RingedRows(game));
        AssertStartIsRefused(game);
        Assert.Equal(LevelStageManager.m_menuArr[2], game.TextOf(Panel + "ListBg/MenuName"));
        Assert.Equal("知识 还差23", RingedRows(game));
    }

    [Fact]
    public void TheTabsFollowTheMenuOnShowAndKeepAnswering()
    {
        using var game = Start();
        game.EditMenu(1);
        // Left from menu 1 wraps to menu 3, and the panel must follow the editor there when it
        // closes.
        game.Click(Editor + "IndexBg/LeftBtn");
        game.CloseMenuEditor();
        AssertShows(3);
        game.Click(Panel + "ListBg/Grid/Toggle1");
        AssertShows(1);

        game.Click(Panel + "ListBg/Grid/Toggle2");
        game.Click(Panel + "BackBtn");
        // Opening the panel again starts at menu 1, though tab 2 was chosen before. The click on
        // tab 2 afterwards shows that the tabs still respond on this second visit.
        game.Click("StageInfoItem/MenuBtn");
        game.WaitForPage<UIMenuPanel>();
        AssertShows(1);
        game.Click(Panel + "ListBg/Grid/Toggle2");
        AssertShows(2);

        void AssertShows(int menu)
        {
            Assert.Equal(LevelStageManager.m_menuArr[menu - 1], game.TextOf(Panel + "ListBg/MenuName"));
            Assert.Equal($"Toggle{menu}", game.Find(Panel + "ListBg/Grid/*/Background").Transform.Parent!.Object.Name);
        }
    }

    [Fact]
    public void ADishThatIsReplacedIsReplacedOnItsMenuToo()
    {
        using var game = Start(day: 1);
        game.EditMenu(1);
        game.ClickMenuDishes(1);
        game.CloseMenuEditor();

        EquipInfo better = Arrange.Dish(part: 1);
        (better.Full, better.Speed, better.Warm) = (300, 200, 100);
        // The new dish is never clicked onto the menu. It takes over part 1, so the menu must show
        // its 300, 200 and 100 after the reload.
        game.Player.DressPartEquip(better);
        game.CrashAndReturn();
        Assert.Equal("300/80 200/75 100/70 已达标", game.Goals(Panel));
    }

    /// <summary>The tenth day, with three dishes on each of its menus.</summary>
    private static TestGame StartWithThreeMenus()
    {
        var game = Start();
        for (int menu = 1; menu <= 3; menu++)
        {
            game.EditMenu(menu);
            // Parts three apart share their strong property, so menu 1 gets 1, 4 and 7, each with
            // 199 in the first: 3 × 199 = 597, and 3 × 80 = 240 in the others.
            game.ClickMenuDishes(menu, menu + 3, menu + 6);
            game.CloseMenuEditor();
        }

        return game;
    }

    private static void Assign(TestGame game, int menu, int partner)
    {
        game.EditMenu(menu);
        game.ClickMenuPartner(partner);
        game.CloseMenuEditor();
    }

    /// <summary>
    /// Leaves the panel open with its rings still up, so callers can read RingedRows afterwards.
    /// </summary>
    private static void AssertStartIsRefused(TestGame game)
    {
        game.Click(Panel + "StarBtn");
        game.WaitUntil(() => game.ShowsText("有菜单未达到经营许可标准"));
        Assert.False(game.IsShown<UIMenuFinishtPanel>());
        game.Settle();
        game.ClickAt(Vector2.One);
    }

    /// <summary>
    /// Gives the name and the lack of each ringed row on show, or an empty string when no row has a
    /// ring.
    /// </summary>
    private static string RingedRows(TestGame game) => string.Join(' ', game.FindAll(Panel + "MenuPropertyObj//Alert")
        .Select(ring => ring.Transform.Parent!.Object)
        .SelectMany(row => new[] { game.TextOf(row.Find("Name")!), game.TextOf(row.Find("Lack/Text")!) }));

    /// <summary>
    /// Compares sprites by file name alone, in the order the path finds them, so the folder they
    /// lie in doesn't matter.
    /// </summary>
    private static string PicturesOf(TestGame game, string path) => string.Join(
        ' ', game.FindAll(Panel + path).Select(image => Path.GetFileName(image.Get<Image>()!.Sprite!.Name)));
}
