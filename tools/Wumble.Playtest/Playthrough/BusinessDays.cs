/*
 * Drives the map screen one step per Act: open it, put up a building, run a day, or close it.
 * IsDue decides whether the trip is worth making; once the map is open the bot calls Act without
 * asking IsDue, so the last branch must lead back to the main screen. Both rest on Plans, which
 * keeps the result of the last search along with the state it was made for.
 */
namespace Wumble.Playtest;

/// <summary>Goes to the map once a day's goals can be met, runs the day, builds what it allows, and returns.</summary>
internal sealed class BusinessDays(GameDriver game) : Habit(game)
{
    private (Run Run, int Day, int Mileage, int Bonuses) m_plannedFor;
    private List<MenuPlan>? m_plans;

    public override bool IsDue => ReadySite > 0 || Plans is not null || (Stages.IsMapComplete && Stages.HasNextMap);

    private static LevelStageManager Stages => LevelStageManager.GetInstance();

    /// <summary>The first site, from 1, whose building has its stars but does not stand; 0 for none.</summary>
    private int ReadySite => Enumerable.Range(1, Stages.BuildCount).FirstOrDefault(site =>
        Player.Data.GetBuildingState()[site - 1] == 0
        && Tables.GetMapResourceDesc(site).StarNum <= Stages.InitStarData());

    /// <summary>The search is long, so it is repeated only when something that it depends on has changed.</summary>
    private List<MenuPlan>? Plans
    {
        get
        {
            if (Stages.AreAllStagesCleared)
            {
                return null;
            }

            int bonuses = Player.CPDatas.SelectMany(partner => partner.CurrentSkills?.Skills ?? [])
                .Sum(skill => skill.Row.Condition2);
            var now = (Game.Run, Standing.Of(Player).Days, Player.Mileage, bonuses);
            if (now != m_plannedFor)
            {
                // The key is stored even when the search returns null, so a failed search is not
                // run again until the run, the day count, the mileage or the bonuses change.
                m_plannedFor = now;
                m_plans = MenuPlan.For(
                    Stages.GetStage(Player.StageID),
                    EquipDataManager.GetInstance().GetHavePartEquip(),
                    Stages.CanPartnersServe ? Player.CPDatas : []);
            }

            return m_plans;
        }
    }

    public override void Act()
    {
        if (Main.IsMapClosed)
        {
            Game.OpenMap();
        }
        else if (ReadySite is > 0 and int site)
        {
            Game.Build(site);
        }
        else if (Plans is { } plans)
        {
            RunDay(plans);
        }
        else
        {
            Game.CloseMap();
        }
    }

    private void RunDay(List<MenuPlan> plans)
    {
        Game.OpenMenus();
        foreach (var plan in plans)
        {
            Game.EditMenu(plan.Menu);
            Game.ClickMenuDishes([.. plan.Dishes.Select(dish => dish.EquipPart)]);
            if (plan.Partner is { } partner && partner.MenuIndex != plan.Menu)
            {
                Assign(partner);
            }

            Game.CloseMenuEditor();
        }

        Game.ClickThrough<UIMenuFinishtPanel>("MenuPanel/StarBtn");
        Game.WaitUntil(() => Game.IsShown("MenuFinishtPanel/RewardObj"), what: "the day to end");
    }

    private void Assign(CPData partner)
    {
        // Read before the click, which may change MenuIndex. RunDay calls this only when the index
        // differs from the plan's menu, so a nonzero one means that the partner serves elsewhere,
        // and that move has to be confirmed.
        bool servesAnotherMenu = partner.MenuIndex != 0;
        Game.ClickMenuPartner(partner.CharactorID);
        if (servesAnotherMenu)
        {
            Game.ClickWhenReady("UIMessageBox//OKBtn");
        }
    }
}
