/*
 * Photographs the screens around dishes: an offer beside the worn dish, the cards, the backpack,
 * the settings and the gallery. Scenario finds each public method by reflection and plays it on an
 * instance of its own, so a method must take no parameters and start its own game before it clicks
 * or shoots. Helpers stay private, or they would run as scenarios.
 */
using static Wumble.Playtest.GameDriver;

namespace Wumble.Playtest;

internal sealed class DishesShots : ShotFamily
{
    public void FirstDish()
    {
        StartLoggedIn().Break(Draw.Dish);
        Game.WaitForPage<UIEquipPanel>();
        Shoot("first");
        Game.Click("EquipPanel/EquipGet/DressBtn");
        Shoot("mileage-up");
    }

    public void Comparison()
    {
        // The pair shows each kind of change at once: 120 to 155 and 128 to 186 rise, 204 stays,
        // and 96 to 84 falls.
        Offer(player => player.WearAndDraw(
            Arrange.Dish(2, 3, 16).With(120, 128, 204, 96), Arrange.Dish(2, 5, 19).With(155, 186, 204, 84)));
        Shoot("better");
        Game.Click("EquipPanel//ResolveBtn");
        Shoot("confirm");
        Game.Click("UIMessageBox//CancelBtn");
        Game.Click("EquipPanel//ChangeBtn");
        // The mileage notice must be gone before the shot, or it would lie over the comparison,
        // which now offers the dish that was worn before.
        Game.WaitForClose<UIMileageChangePanel>();
        Shoot("worse");
        Game.Click("EquipPanel//ChangeBtn");
        Shoot("mileage-down");
    }

    public void LateGame()
    {
        // Six-digit values, and one that grows from 0 to 99999, try the room that the texts have.
        Offer(player => player.WearAndDraw(
            Arrange.Dish(4, 1, 118).With(123456, 123456, 0, 654321),
            Arrange.Dish(4, 6, 120).With(654321, 654321, 99999, 123456)));
        Shoot("late-game");
    }

    public void Protected()
    {
        Offer(player =>
        {
            player.MileageToggle = true;
            player.WearAndDraw(Arrange.Dish(1, 2, 9), Arrange.Dish(1, 4, 11));
        });
        Shoot("protected");
    }

    public void Worn()
    {
        StartLoggedIn(player =>
        {
            player.RoleLevel = 18;
            player.WearDishes();
        });
        foreach (int slot in (int[])[0, 7])
        {
            Game.Click($"{MainBottom}EquipBg/EquipGrid/*[{slot}]/EquipBackground");
            Shoot($"card-{slot}");
            // The card has to close before the next slot can be clicked.
            Game.Click("SingleEquipPropertyPanel/CloseBtn");
        }

        Game.Click(MainBottom + "EquipButton");
        Shoot("backpack");
    }

    public void EmptyBackpack()
    {
        StartLoggedIn().Click(MainBottom + "EquipButton");
        Shoot("backpack-empty");
    }

    public void Settings()
    {
        StartLoggedIn().Click(MainBottom + "IntercalateBtn");
        Shoot("settings");
        Game.Click("IntercalatePanel//MileageToggle");
        Game.Click("IntercalatePanel//MeetConditionDropdown");
        Game.Click("DropdownList//Option0");
        Shoot("settings-loose");
        // Picking an option closes the list, so it is opened again for the next one.
        Game.Click("IntercalatePanel//MeetConditionDropdown");
        Game.Click("DropdownList//Option2");
        Shoot("settings-strict");
        Game.Click("IntercalatePanel//QualityDropdown");
        Shoot("settings-quality");
    }

    public void Pictures()
    {
        // Steps by as many parts as the gallery shows at once, with a fresh game for each picture;
        // Start disposes of the one before.
        for (int first = 1; first <= 10; first += UIDishGallery.PartsShown)
        {
            StartLoggedIn().Open<UIDishGallery>(first);
            Shoot($"pictures-{first}");
        }
    }

    /// <summary>
    /// The game starts before the argument Game.PlayButton is read; read any earlier, Game would
    /// throw for want of a game.
    /// </summary>
    private void Offer(Action<PlayerDataManager> arrange) => StartLoggedIn(arrange).Click(Game.PlayButton);
}
