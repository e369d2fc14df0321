/*
 * Photographs the menu screen and its editor, from a player with nothing to offer to three full
 * menus. The methods enter through StartAtMenus, which logs in with an arranged player and opens
 * the map and then the menus. After that they work through the editor by clicks, so popups and
 * message boxes must be dismissed before the next click can reach what lies beneath.
 */
namespace Wumble.Playtest;

internal sealed class MenusShots : ShotFamily
{
    private const string Editor = "MenuSelectPanel/";

    public void NothingToOffer()
    {
        StartAtMenus(_ => { });
        Shoot("empty");
        Game.EditMenu(1);
        Shoot("no-dishes");
        Game.Click(Editor + "ToggleGroup/Toggle2");
        Shoot("no-partners");
    }

    public void OneMenu()
    {
        StartAtMenus(player => player.WearDishes(quality: 2));
        Game.EditMenu(1);
        // Only two dishes are chosen, which leaves the menu short, and the start is refused below.
        Game.ClickMenuDishes(1, 4);
        Shoot("editor");
        Game.CloseMenuEditor();
        Shoot("short");
        Game.Click("MenuPanel/StarBtn");
        Shoot("refused");
    }

    public void ThreeMenus()
    {
        StartAtMenus(player =>
        {
            player.PlayDays(8);
            player.RoleLevel = 18;
            player.WearSpecialities(strong: 199, weak: 80);
        });
        Game.EditMenu(1);
        Game.ClickMenuDishes(1, 4, 7);
        Game.ClickMenuPartner(1);
        Game.Click(Editor + "IndexBg/RightBtn");
        Game.ClickMenuDishes(2, 5);
        Game.Click(Editor + "ShowSlider/Bg2");
        Shoot("numbers");
        Game.Click(Editor + "EquipType");
        Shoot("sorting");
        // Clicks in the corner to put away the sorting choices before a dish is clicked.
        Game.ClickAt(Vector2.One);
        // Dish 1 and partner 1 already belong to menu 1, so choosing them for menu 2 brings up a
        // question. Both questions are cancelled, and menu 1 keeps them.
        Game.ClickMenuDishes(1);
        Shoot("move-dish");
        Game.Click("UIMessageBox//CancelBtn");
        Game.ClickMenuPartner(1);
        Shoot("move-partner");
        Game.Click("UIMessageBox//CancelBtn");
        // Gives menu 2 its third dish, after 2 and 5. Nothing here fills menu 3, so the start is
        // still refused.
        Game.ClickMenuDishes(8);
        Game.CloseMenuEditor();
        Game.Click("MenuPanel/ListBg/Grid/Toggle1");
        Shoot("three");
        Game.Click("MenuPanel/ListBg/Grid/Toggle2");
        Game.Click("MenuPanel/StarBtn");
        Game.Wait(0.5);
        Shoot("refused-short-row");
    }

    public void LateGame()
    {
        StartAtMenus(player =>
        {
            player.PlayDays(29);
            player.RoleLevel = 120;
            player.WearSpecialities(strong: 123456, weak: 23456);
            // The experience falls with the square of the unlock order: 100,000 for 1, 25,000 for
            // 2 and 11,111 for 3 in whole numbers. An order of 0 would divide by zero.
            player.CPDatas.ForEach(partner => partner.Exp = 100_000 / partner.UnlockOrder / partner.UnlockOrder);
            CPManager.GetInstance().SetMenuPartner(2, player.CPDatas[1]);
            CPManager.GetInstance().SetMenuPartner(3, player.CPDatas[2]);
        });
        for (int menu = 3; menu >= 1; menu--)
        {
            Game.EditMenu(menu);
            // The steps of three keep the menus from sharing a dish: 3, 6, 9, then 2, 5, 8, then
            // 1, 4, 7. A dish in use elsewhere would bring up the question about moving it.
            Game.ClickMenuDishes(menu, menu + 3, menu + 6);
            Game.CloseMenuEditor();
        }

        Game.Click("MenuPanel//SelectBtn");
        Game.WaitForPage<UIMenuSelectPanel>();
        Game.ClickMenuPartner(1);
        Shoot("partners");
        Game.CloseMenuEditor();
        Game.Wait(0.6);
        Shoot("ready");
    }

    public void PartnersLocked()
    {
        StartAtMenus(player => player.WearDishes(), partnersFromMap: 2);
        Shoot("locked");
        Game.EditMenu(1);
        Shoot("locked-editor");
    }

    private void StartAtMenus(Action<PlayerDataManager> arrange, int partnersFromMap = 1)
    {
        StartLoggedIn(arrange);
        Game.OpenMap();
        // Set between the two openings, so that it replaces whatever opening the map has left and
        // is in place when the menus open. With 1 the partners can be used; with 2 they show as
        // locked.
        LevelStageManager.GetInstance().LockedMapNum = partnersFromMap;
        Game.OpenMenus();
    }
}
