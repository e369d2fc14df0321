/*
 * Prepares a well-advanced save, and walks a running game through its screens while listeners on
 * the driver can time the frames. PrepareSave works on a driver of its own; Play expects a game
 * started on such a save that has yet to log in. Login runs first because the later steps start
 * from the main screen, to which Leave returns. Look reaches screens by clicks, while Open and
 * Visit post them to the game.
 */
using static Wumble.Playtest.GameDriver;

namespace Wumble.Playtest;

/// <summary>Visits every screen of the game, from the title screen of the save that it prepares.</summary>
internal sealed class Tour(GameDriver game)
{
    /// <summary>
    /// PrepareSave tops the record up to this many, so that PartnerScreens and Stories find a card
    /// and a story for each.
    /// </summary>
    private const int Partners = 6;
    private const int Days = 10;
    /// <summary>
    /// PrepareSave asks for one building fewer, sites 0 to 3, which leaves the fifth for Map to
    /// click.
    /// </summary>
    private const int Sites = 5;

    /// <summary>How long each screen is looked at.</summary>
    private const double Glance = 0.5;

    /// <summary>A game that has quit, with every partner and dish, and one building short of its second map.</summary>
    public static GameDriver PrepareSave()
    {
        var game = new GameDriver();
        game.Launch(player =>
        {
            (player.RoleLevel, player.Coin) = (18, 50_000);
            player.LearnSkills(14);
            player.PlayDays(Days, buildings: Sites - 1);
            player.WearDishes();
            // The days played may have brought partners already: with two in the record, only 3 to
            // 6 are won here. The count is read once, before the loop adds to it.
            for (int partner = player.CPDatas.Count + 1; partner <= Partners; partner++)
            {
                player.WinPartner(partner);
            }
        });
        game.Quit();
        return game;
    }

    public void Play()
    {
        Login();
        Breaks();
        MainPopups();
        Offers();
        PartnerScreens();
        Stories();
        Map();
        Visit<UIAntiAddictionUI>();
    }

    private void Login()
    {
        game.Wait(2 * Glance);
        Look(ConsentPanel + "/Mask/OKBtn", Title + "/AgeLimitBtn", Title + "/AgeLimitUI/CloseBtn");
        game.PressStart();
        game.Wait(Glance);
        game.Register("13800138000", "bamboo77");
        game.Wait(Glance);
        game.VerifyAge(30);
        game.WaitForPage<UIMainUI>();
        Leave();
    }

    private void Breaks()
    {
        game.Break(Draw.Coins);
        game.WaitForPage<UICoinRewardPanel>();
        // Nothing clicks the coin panel away, so it has to close by itself before the next break.
        game.WaitForClose<UICoinRewardPanel>();
        game.Break(Draw.Dish);
        game.WaitForPage<UIEquipPanel>();
        Look("EquipPanel//ChangeBtn");
        Leave();
    }

    private void MainPopups()
    {
        string[][] routes =
        [
            [MainBottom + "EquipBg/EquipGrid/*[0]/EquipBackground"],
            ["MainUI//TaskRewardIcon"],
            [MainBottom + "EquipButton"],
            [MainBottom + "IntercalateBtn"],
            [MainBottom + "SkillButton", "SkillBookPanel/RewardBox"],
            [MainTop + "LevelBg", "WumblaLevelUI/BambooBtn"],
            [MainTop + "SkillBookBtn", "SkillLevelPanel/OkBtn"],
        ];
        foreach (string[] route in routes)
        {
            Look(route);
            Leave();
        }

        Visit<UISkillCoinBuyPanel>();
        game.Run.Post(() => Pages.Toast("当前体力不足"));
        game.Wait(Glance);
        game.ClickAt(Vector2.One);
        game.Run.Post(() => Pages.Confirm("是否继续？", confirmed: null));
        Look("UIMessageBox//CancelBtn");
    }

    private void Offers()
    {
        Visit<UIDailyRewardPanel>();
        Visit<UISignInPanel>(SignInManager.GetInstance().GetSignDataList());
        Look(AdvertButton, AdvertOk);
        game.WatchVideo();
        Leave();
    }

    private void PartnerScreens()
    {
        Look(MainBottom + "PartnerButton");
        // Cards count from 0, partners in Stories from 1. Closing the info panel uncovers the list
        // for the next card, so Leave comes only after the last.
        for (int card = 0; card < Partners; card++)
        {
            Look(
                $"PartnerListPanel//PartnerItem[{card}]/Bg",
                "PartnerInfoPanel/StoryBtn",
                "PartnerStoryPanel/CloseBtn",
                "PartnerInfoPanel/CloseBtn");
        }

        Leave();
    }

    private void Stories()
    {
        var tables = TableManager.GetInstance();
        for (int partner = 1; partner <= Partners; partner++)
        {
            Open<UIStoryPanel>(
                tables.GetStoryChapterDesc(partner), UIStoryPanel.FirstShowing, tables.GetCharacterDesc(partner), true);
            game.ReadStory();
            Look("StoryPanel/CloseBtn");
            Leave();
        }
    }

    private void Map()
    {
        game.OpenMap();
        game.ClickOnMap(BuildingSite(Sites));
        game.Wait(2 * Glance);
        game.WaitForMap();
        game.OpenCurrentStage();
        Look("StageInfoItem/MenuBtn", "MenuPanel/MeunBtn");
        game.ClickMenuDishes(1, 4);
        Look("MenuSelectPanel/ToggleGroup/Toggle2");
        Leave();
        Visit<UIMenuFinishtPanel>(1);
    }

    /// <summary>
    /// A button may lie on the page that the one before it opened, because each click first waits
    /// for its target to be reachable.
    /// </summary>
    private void Look(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            game.ClickWhenReady(button);
            game.Wait(Glance);
        }
    }

    /// <summary>For the screens that no click leads to in this game. They open within a frame, as the others do.</summary>
    private void Open<T>(params object?[]? data)
        where T : UIPage, new()
    {
        // Posting makes the game's own run open the page, so the cost falls within a frame that
        // WindowedGame times; a direct call would fall between frames.
        game.Run.Post(() => Pages.Open<T>(data));
        game.WaitForPage<T>();
        game.Wait(Glance);
    }

    private void Visit<T>(params object?[]? data)
        where T : UIPage, new()
    {
        Open<T>(data);
        Pages.Close<T>();
    }

    /// <summary>Has a last look, and closes whatever lies over the main screen.</summary>
    private void Leave()
    {
        game.Wait(Glance);
        // Asks for the current page anew on each pass, so stacked pages close from the top down,
        // until the main screen or no page is left.
        while (UIPageManager.CurrentPage is { } page and not UIMainUI)
        {
            UIPageManager.ClosePage(page);
        }
    }
}
