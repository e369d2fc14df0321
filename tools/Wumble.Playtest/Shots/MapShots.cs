/*
 * Photographs the map, its building sites, the journey to the next map and a business day.
 * StartOnMap and StartDay put the finished days into the player during login, so the progress is
 * there before the map opens. The shots then depend on that progress: a site or stage is clicked
 * because the arranged days and buildings make it the next one, or keep it locked.
 */
namespace Wumble.Playtest;

internal sealed class MapShots : ShotFamily
{
    public void FirstVisit()
    {
        StartLoggedIn();
        Game.Click(GameDriver.MainBottom + "MapButton");
        Film("opening", seconds: 1.6);
        Game.WaitForMap();
        Shoot("new-game");
        Game.Click(GameDriver.BuildingSite(1));
        Shoot("stars-lacking");
        // A click in the corner, at (1, 1), clears away what the building site brought up, so that
        // the stage node can be reached.
        Game.ClickAt(Vector2.One);
        Game.Click(GameDriver.StageNode(3));
        Shoot("stage-locked");
        Game.Click("UIMessageBox//OKBtn");
        Game.OpenCurrentStage();
        Shoot("stage-popup");
        Game.Click("StageInfoItem/Bg/CloseBtn");
        Game.Click("MainUI/HomeBtn");
        Film("closing", seconds: 1.6);
    }

    public void Building()
    {
        StartOnMap(days: 5, buildings: 2);
        Shoot("midway");
        // Two buildings stand already, so site 3 is next. The film keeps the part of the screen
        // from 560 to 1080 across and 390 to 1050 down.
        Game.Click(GameDriver.BuildingSite(3));
        Film("building", seconds: 1.8, area: new Rect(new Vector2(560, 390), new Vector2(520, 660)));
    }

    public void LaterMaps()
    {
        StartOnMap(days: 13, buildings: 1);
        Shoot("second");
        StartOnMap(days: 28, buildings: 3);
        Shoot("third");
    }

    public void Journey()
    {
        // Four buildings stand, so site 5 is the last one, and building it sets off the journey.
        // The clouds have to be filmed before WaitForMap, which lets the journey finish.
        StartOnMap(days: 10, buildings: 4);
        Game.Click(GameDriver.BuildingSite(5));
        Game.Wait(1);
        Shoot("complete", buttonsBlocked: true);
        Film("clouds", seconds: 7.5, frames: 18);
        Game.WaitForMap();
        Shoot("arrived");
    }

    public void LastMap()
    {
        StartOnMap(days: 30, buildings: 5);
        Shoot("all-complete");
    }

    public void BusinessDay()
    {
        StartDay(stage: 1);
        Game.Wait(1.2);
        Shoot("day-one-menu", buttonsBlocked: true);
        Game.Wait(2.4);
        Shoot("day-reward");

        StartDay(stage: 10);
        Game.Wait(2.4);
        Shoot("day-three-menus", buttonsBlocked: true);
        Game.Wait(1.4);
        Shoot("day-three-rewards");
        Game.Click("MenuFinishtPanel//EquipGrid//EquipBackground[2]");
        Shoot("day-reward-tip");
    }

    private void StartOnMap(int days, int buildings)
    {
        StartLoggedIn(player => player.PlayDays(days, buildings));
        Game.OpenMap();
    }

    private void StartDay(int stage)
    {
        StartLoggedIn(player =>
        {
            // The days before the wanted stage are played: none for stage 1, nine for stage 10.
            player.PlayDays(stage - 1);
            player.WearSpecialities(strong: 300, weak: 300);
        });
        Game.OpenMap();
        Game.StartDay();
    }
}
