namespace Wumble.Tests;

/// <summary>What the tests of the menu screens share.</summary>
internal static class MenuGame
{
    public const string Panel = "MenuPanel/", Editor = "MenuSelectPanel/";

    /// <summary>The first two partners, who raise full by 5% and warm by 6%.</summary>
    public const int Panda = 1, Fox = 2;

    /// <summary>The goals that the tests play against, so that the table's may be tuned freely.</summary>
    private static readonly IReadOnlyList<(int Day, int Menu, float[] Goals)> g_goals =
    [
        (1, 1, [80, 75, 70]),
        (3, 1, [70, 245, 85]),
        (10, 1, [610, 230, 195]),
        (10, 2, [190, 580, 230]),
        (10, 3, [235, 195, 620]),
    ];

    /// <summary>
    /// A game on the menu panel, with dishes worth 199 in one property and 80 in the others. The first and third
    /// menus of the tenth day then need a partner.
    /// </summary>
    public static TestGame Start(int day = 10)
    {
        var game = TestGame.StartLoggedIn(player =>
        {
            player.PlayDays(day - 1);
            player.WearSpecialities(strong: 199, weak: 80);
            player.Coin = 100_000;
        });
        game.GoToMenus();
        return game;
    }

    /// <summary>Kills the game once the delayed save has had its time, and returns to the menu panel.</summary>
    public static void CrashAndReturn(this TestGame game)
    {
        game.Wait(1);
        game.Kill();
        game.Launch();
        game.LogIn();
        game.GoToMenus();
    }

    /// <summary>The three goal rows and the verdict of a screen, as "597/610 240/230 240/195 未达标".</summary>
    public static string Goals(this TestGame game, string screen) => string.Join(' ', game
        .FindAll(screen + "MenuPropertyObj//Num").Append(game.Find(screen + "MenuPropertyObj//State"))
        .Select(label => game.TextOf(label)));

    /// <summary>The parts in a saved menu's slots; 0 for an empty one.</summary>
    public static int[] Parts(this TestGame game, int menu) =>
        [.. game.Player.Data.GetMenuEquipList(menu).Select(dish => dish?.EquipPart ?? 0)];

    public static void Answer(this TestGame game, bool yes)
    {
        game.ClickWhenReady(yes ? "UIMessageBox//OKBtn" : "UIMessageBox//CancelBtn");
        game.Settle();
    }

    /// <summary>"✓" for the edited menu, the number of another menu, or nothing.</summary>
    public static string MarkOf(this TestGame game, SceneObject cell) =>
        (cell.Find("OkImg")!.Active ? "✓" : "")
        + (cell.Find("MenuIndexBg")!.Active ? game.TextOf(cell.Find("MenuIndexBg/Index")!) : "");

    private static void GoToMenus(this TestGame game)
    {
        foreach (var (day, menu, goals) in g_goals)
        {
            goals.CopyTo(MenuTotals.GoalsOf(LevelStageManager.GetInstance().GetStage(day), menu), 0);
        }

        game.OpenMap();
        game.OpenMenus();
    }
}
