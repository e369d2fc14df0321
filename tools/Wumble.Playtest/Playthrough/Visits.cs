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
            // To see why, as a person would; the menus stay as they are.
            Game.Click("MenuPanel/StarBtn");
            Game.ReturnToMainScreen();
            m_refused = (Player.Mileage, Minutes, Standing.Of(Player).Days);
        }
    }

    /// <summary>Takes the first free dishes of the list, which shows the greatest mileage first; if a goal is
    /// short, it sorts the list by that property and takes the first ones again.</summary>
    private void FillMenu(int menu)
    {
        PickFirstDishes();
        if (ShortestProperty(menu) is { } property)
        {
            Game.Click(Editor + "EquipType");
            Game.Click($"DropdownList//Option{property}");
            PickFirstDishes();
        }
    }

    private void PickFirstDishes()
    {
        var cells = Game.FindAll(Editor + "EquipList/Viewport/Content/*")
            .Where(cell => !cell.Find("MenuIndexBg")!.Active).ToList();
        var wanted = cells.Take(PlayerData.MenuSlots).ToList();
        foreach (var cell in cells.Where(cell => cell.Find("OkImg")!.Active && !wanted.Contains(cell)))
        {
            Game.Click(cell);
        }

        foreach (var cell in wanted.Where(cell => !cell.Find("OkImg")!.Active))
        {
            Game.Click(cell);
        }
    }

    /// <summary>The property whose row falls furthest short of its goal, as the editor's rows show; null if none.</summary>
    private int? ShortestProperty(int menu)
    {
        float[] goals = Stages.GetStage(Player.StageID).GoalsOf(menu);
        var dishes = Player.Data.GetMenuEquipList(menu);
        var shortfalls = Enumerable.Range(0, PropertyCount)
            .Select(property => (property, ratio: MenuTotals.DishSum(dishes, property) / Math.Max(goals[property], 1)))
            .Where(each => each.ratio < 1).ToList();
        return shortfalls.Count == 0 ? null : shortfalls.MinBy(each => each.ratio).property;
    }
}
