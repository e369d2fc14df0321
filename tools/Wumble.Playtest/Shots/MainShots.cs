/*
 * Photographs and films the main screen in states that would take long to reach by playing. Most
 * methods log in with a callback that arranges the player, usually through Advance, then fix the
 * outcome of the coming draws with Break or NextDraw and shoot what follows. Many pictures are
 * taken inside running animations, so the lengths of the waits and the order of the steps matter.
 */
using static Wumble.Playtest.GameDriver;

namespace Wumble.Playtest;

internal sealed class MainShots : ShotFamily
{
    private const string TaskBar = MainBottom + "TaskItemBg";
    /// <summary>
    /// Seconds the play button is held to start automatic mode, where a short click would not.
    /// </summary>
    private const double LongPress = 0.7;

    public void NewGame()
    {
        StartLoggedIn();
        Shoot("new-game");
        Game.Click(TaskBar);
        Game.Click(MainTop + "SkillBookBtn");
        Game.Wait(0.4);
        Shoot("guide-and-notice");
        // The earlier 0.4 seconds catch the guide and the notice while they show; these three
        // seconds give them time to go before the spell is played.
        Game.Wait(3);
        Game.Break(Draw.FreeEnergy);
        Game.Wait(1);
        Shoot("spell");
    }

    public void MidGame()
    {
        StartLoggedIn(player =>
        {
            Advance(player, level: 18, skills: 14, coins: 12_800);
            player.Energy = 72;
        });
        Game.Click(MainBottom + "MultiplicityBtn");
        Shoot("multiplier");
        Game.Break(Draw.Dish, quality: 1);
        Game.ClickWhenReady("EquipPanel/CloseButton");
        Game.Wait(0.5);
        Shoot("dish-waiting");
    }

    public void LateGame()
    {
        StartLoggedIn(player =>
        {
            Advance(player, level: 64, skills: 40, coins: 987_654);
            player.TakeTask(TaskManager.TaskType.E_MileageToNum);
            player.MultiplicityNum = 3;
        });
        Game.Click(MainBottom + "MultiplicityBtn");
        Shoot("late-game");
    }

    public void Automatic()
    {
        StartLoggedIn(player => Advance(player, level: 12, skills: 9, coins: 640));
        // Both outcomes are set before the hold, because automatic play draws by itself from then
        // on: coins first, then the free energy that brings the spell.
        Game.NextDraw(Draw.Coins);
        Game.NextDraw(Draw.FreeEnergy);
        Game.Hold(Game.PlayButton, LongPress);
        Game.Wait(0.3);
        Shoot("automatic", buttonsBlocked: true);
        // Waits on the player's state, not for a fixed time, since the second draw comes only when
        // the first has played out.
        Game.WaitUntil(() => Game.Player.EnergyState != 0);
        Game.Wait(0.7);
        Shoot("automatic-spell", buttonsBlocked: true);
    }

    public void TaskWithAdvice()
    {
        StartLoggedIn(player =>
        {
            Advance(player, level: 7, skills: 4, coins: 120);
            // Picks the task with the longest description, the hardest one to fit on the screen.
            // MaxBy passes over null descriptions while another task has one, and the ! holds only
            // as long as the task list isn't empty.
            player.CurrentTaskID = player.GetTaskList().MaxBy(task => task.TaskDec?.Length)!.ID;
        });
        Shoot("task-with-advice");
    }

    public void GuideToSkills()
    {
        StartLoggedIn(player =>
        {
            Advance(player, level: 3, skills: 0, coins: 260);
            player.TakeTask(TaskManager.TaskType.E_OkrNum);
        });
        Game.Click(TaskBar);
        Game.Wait(0.4);
        Shoot("guide-to-skills");
    }

    public void Films()
    {
        StartLoggedIn(player =>
        {
            Advance(player, level: 9, skills: 9, coins: 640);
            // Must come after Advance, which sets the experience to 70 percent. One point short of
            // the next level, the player levels up as soon as the dish below is resolved.
            player.Experience = player.GetRoleExperience() - 1;
        });
        Game.Break(Draw.Coins);
        Film("film-coins", 2.2);
        Game.Break(Draw.Dish, quality: 1, part: 1);
        Film("film-dish", 1.1);
        Game.ClickWhenReady("EquipPanel/EquipContrast/ResolveBtn");
        Game.Wait(0.4);
        Shoot("level-up");
        Film("film-level-up", 1.4);
    }

    /// <summary>The mascot's own animations, then its swing at each of the six bamboos.</summary>
    public void Mascot()
    {
        StartLoggedIn();
        var mascot = Game.Find<SkeletonGraphic>("TufaBren");
        Film("film-idle", seconds: 4.8, area: Stage);
        foreach (string swing in (string[])["atk_hand", "atk_nose", "atk_head"])
        {
            Swing(mascot, swing);
            Film("film-" + swing.Replace('_', '-'), seconds: 1, area: Stage);
        }

        // The skins are named by the numbers 1 to 6 as text. The skin is set before the swing, so
        // that the film starts with the new bamboo in place.
        for (int skin = 1; skin <= 6; skin++)
        {
            mascot.Skin = $"{skin}";
            Swing(mascot, "atk_hand");
            Film($"film-bamboo-{skin}", seconds: 0.75, frames: 6, area: Bamboo);
        }
    }

    /// <summary>The guide hand, the glows of an affordable skill and of automatic mode, and the spell's ribbon.</summary>
    public void Glows()
    {
        // The 5,000 coins make a skill affordable, which its glow depends on.
        StartLoggedIn(player => Advance(player, level: 12, skills: 9, coins: 5_000));
        Game.Click(TaskBar);
        Film("film-guide", seconds: 1.2, area: new Rect(200, 0, 680, 560));
        Film("film-skill-glow", seconds: 1.2, frames: 6, area: new Rect(700, 1620, 380, 300));
        Game.Break(Draw.FreeEnergy);
        Film("film-ribbon", seconds: 1.2, frames: 6, area: new Rect(160, 1480, 760, 300));
        Game.NextDraw(Draw.Coins);
        // Automatic mode comes last, since the game goes on drawing by itself after the hold and
        // would disturb the other films.
        Game.Hold(Game.PlayButton, LongPress);
        Film("film-automatic-glow", seconds: 1.2, frames: 6, area: new Rect(200, 0, 680, 360));
    }

    /// <summary>
    /// Position first, then size. Both areas run from 880 to 1880 down the screen; Stage takes the
    /// full width of 1080, while Bamboo keeps only 620 to 1020.
    /// </summary>
    private static readonly Rect Stage = new(0, 880, 1080, 1000), Bamboo = new(620, 880, 400, 1000);

    /// <summary>
    /// Plays the swing once and returns to the looping idle when it completes, so that a film
    /// longer than the swing doesn't end on a frozen mascot.
    /// </summary>
    private static void Swing(SkeletonGraphic mascot, string swing) =>
        mascot.Play(swing).OnComplete(() => mascot.Play("idle", loop: true));

    private static void Advance(PlayerDataManager player, int level, int skills, int coins)
    {
        (player.RoleLevel, player.Coin) = (level, coins);
        // Runs after the level is set, so that the experience needed is that of the new level.
        // Multiplying first matters in whole numbers: a need of 250 gives 175, whereas 7 / 10 on
        // its own would be 0.
        player.Experience = player.GetRoleExperience() * 7 / 10;
        player.LearnSkills(skills);
        player.WearDishes();
    }
}
