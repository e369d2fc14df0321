namespace Wumble.Playtest;

/// <summary>
/// A newcomer's business days: it goes to the map once the guide has pointed there, builds on the sites that glow,
/// puts the best dishes that the list shows on each menu, and starts the day if the button glows. Refused, it comes
/// back only when its dishes have grown and a while has passed.
/// </summary>
internal sealed class Visits(GameDriver game, Guide guide) : Habit(game)
{
    private const string Editor = "MenuSelectPanel/";
    private const double PatienceMinutes = 2;
    private const int PropertyCount = 3;
    private const int MostSwaps = 3;

    private (int Mileage, double Minute, int Days)? m_refused;

    public override bool IsDue => guide.HasShownMap && !IsRefusedHere;

    private static LevelStageManager Stages => LevelStageManager.GetInstance();

    private double Minutes => Game.SecondsPlayed / 60;

    private int GlowingSite => Enumerable.Range(1, Stages.BuildCount)
        .FirstOrDefault(site => Game.IsShown(GameDriver.BuildingSite(site, "EnBuild")));

    public override void Act()
    {
        if (Main.IsMapClosed)
        {
            Game.OpenMap();
        }
        else if (GlowingSite is > 0 and int site)
        {
            Game.Build(site);
        }
        else if (IsDue && !Stages.AreAllStagesCleared)
        {
            TryDay();
        }
        else
        {
            Game.CloseMap();
        }
    }

    /// <summary>Refused on this day, and with no better dishes or no patience since.</summary>
    private bool IsRefusedHere => m_refused is { } refused && refused.Days == Standing.Of(Player).Days
        && !(Player.Mileage > refused.Mileage && Minutes - refused.Minute >= PatienceMinutes);

    private void TryDay()
    {
        Game.OpenMenus();
        int menus = Game.FindAll("MenuPanel/ListBg/Grid/*").Count;
        for (int menu = 1; menu <= menus; menu++)
        {
            Game.EditMenu(menu);
            FillMenu(menu);
            Game.CloseMenuEditor();
        }

        if (Game.IsShown("MenuPanel/StarBtn/Glow"))
        {
            Game.ClickThrough<UIMenuFinishtPanel>("MenuPanel/StarBtn");
            m_refused = null;
        }
        else
        {
            // To see why, as a person would.
            Game.Click("MenuPanel/StarBtn");
            Game.ReturnToMainScreen();
            m_refused = (Player.Mileage, Minutes, Standing.Of(Player).Days);
        }
    }

    /// <summary>
    /// Takes the first dishes of the list, which shows the greatest mileage first. While a goal is short, it sorts the
    /// list by that property and swaps the menu's weakest dish in it for the strongest that is free.
    /// </summary>
    private void FillMenu(int menu)
    {
        var cells = FreeCells();
        var wanted = cells.Take(PlayerData.MenuSlots).ToList();

        // Off first, for a full menu takes no more.
        var unwanted = cells.Where(cell => IsOnMenu(cell) && !wanted.Contains(cell));
        foreach (var cell in unwanted.Concat(wanted.Where(cell => !IsOnMenu(cell))).ToList())
        {
            Game.Click(cell);
        }

        for (int swap = 0; swap < MostSwaps && ShortestProperty(menu) is { } property; swap++)
        {
            SortBy(property);
            cells = FreeCells();
            var weakest = cells.Where(IsOnMenu).MinBy(cell => ValueOf(cell, property));
            var strongest = cells.FirstOrDefault(cell => !IsOnMenu(cell));
            if (weakest is null || strongest is null || ValueOf(strongest, property) <= ValueOf(weakest, property))
            {
                return;
            }

            Game.Click(weakest);
            Game.Click(strongest);
        }
    }

    /// <summary>The list's cells, in order, but for the dishes on other menus.</summary>
    private List<SceneObject> FreeCells() =>
        Game.FindAll(Editor + "EquipList/Viewport/Content/*").FindAll(cell => !cell.Find("MenuIndexBg")!.Active);

    private static bool IsOnMenu(SceneObject cell) => cell.Find("OkImg")!.Active;

    private static int ValueOf(SceneObject cell, int property) =>
        ResourceLoader.GetUIPageDic(cell) is UIMenuEquipItem { EquipInfo: { } dish } ? dish.GetProperty(property) : 0;

    /// <summary>Picks the property in the list's dropdown, and turns the list round if it shows the least first.</summary>
    private void SortBy(int property)
    {
        Game.Click(Editor + "EquipType");
        Game.Click($"DropdownList//Option{property}");
        if (FreeCells() is [var first, .., var last] && ValueOf(first, property) < ValueOf(last, property))
        {
            Game.Click(Editor + "BottomBg/ChangeBtn");
        }
    }

    /// <summary>The property whose row falls furthest short of its goal, as the editor's rows show; null if none.</summary>
    private int? ShortestProperty(int menu)
    {
        float[] goals = MenuTotals.GoalsOf(Stages.GetStage(Player.StageID), menu);
        var dishes = Player.Data.GetMenuEquipList(menu);
        var shortfalls = Enumerable.Range(0, PropertyCount)
            .Select(property => (property, ratio: MenuTotals.DishSum(dishes, property) / Math.Max(goals[property], 1)))
            .Where(each => each.ratio < 1).ToList();
        return shortfalls.Count == 0 ? null : shortfalls.MinBy(each => each.ratio).property;
    }
}
